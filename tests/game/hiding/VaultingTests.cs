/*
 * Checks the two ways over an obstacle: a stile, which is vaulted by walking on into it, and a
 * ledge, which is climbed on use. Stile and Ledge build the scene, with the obstacle at z = Ahead
 * in front of the players. Bots then cross it, and the tests compare body positions, the
 * obstacle's owner and what other clients see. An obstacle has one owner at a time, so the tests
 * also cover two players reaching for it together and an owner who disconnects.
 */
namespace Quorvane.Game.Tests;

public sealed class VaultingTests
{
    private const float Ahead = 3;

    private static void Stile(Sandbox box) => box.Stage.PutStile(box.Root.Child("gap", new(0, 0, Ahead)));

    private static void Ledge(Sandbox box)
    {
        // The dock is 4 deep and placed 2 beyond Ahead, which puts its front at Ahead, where the
        // ledge is. The ledge is only 4 wide on a front of 8.
        box.Root.Place(Landmarks.Dock(new(8, TraversalActions.LedgeHeight, 4)), new(0, 0, Ahead + 2), yaw: 180);
        box.Stage.PutLedge(box.Root.Child("face", new(0, 0, Ahead), yaw: 180), width: 4);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.85f, false)]
    public void A_stile_is_vaulted_there_and_back_and_shown_unless_the_news_is_late(float lag, bool shown)
    {
        using var match = Match.Online(players: 2, lag, Stile);
        // The second pass vaults back. Multiplying by side lets one range serve both: z = 2.1
        // after the return gives -0.9 times -1, or 0.9.
        foreach (float side in (float[])[1, -1])
        {
            bool seen = false;
            match[0].Begin(bot => bot.Vault(match[0].Find<Edges>()));
            match.RunUntil(
                () =>
                {
                    // Gathered at every step, because the action is over by the time the vaulter
                    // is idle and a single look afterwards would miss it.
                    seen |= match[1].CopyOf(match[0])!.Accion == Edges.VaultAction;
                    return match[0].IsIdle;
                },
                within: 20
            );
            // Leaves time for the last news to arrive: 1.1 seconds at the short lag, 2.7 at the
            // long one.
            match.Run(1 + 2 * lag);

            Assert.Equal(shown, seen);
            Assert.InRange((match[0].Player.BodyPosition.Z - Ahead) * side, 0.5f, 1.3f);
            Assert.True(match[1].CopyOf(match[0])!.BodyPosition.DistanceTo(match[0].Player.BodyPosition) < 0.2f);
            Assert.All(match, client => Assert.True(client.Find<Edges>() is { owner: "", col: [{ Enabled: true }] }));
        }
    }

    [Fact]
    public void A_vault_needs_an_open_stile_and_a_player_who_faces_it_and_pushes_on()
    {
        using var match = Match.Offline(box =>
        {
            Stile(box);
            box.Stage.PutItem(ItemId.Key, box.Root.Child("key", new(0.5f, 0, 0.5f)));
        });
        var (player, stile) = (match[0], match[0].Find<Edges>());
        player.Play(async bot =>
        {
            await bot.Take(ItemId.Key);
            await bot.LookAt(stile.center.Position + Vector3.Up);
        });
        // Three cases that must not start a vault: pushing while the stile is blocked, standing at
        // it once opened, and pushing while turned about 63 degrees aside.
        stile.blockEdge = true;
        player.Play(bot => bot.Hold(Key.W, 3));
        stile.HabilitarEdge();
        match.Run(2);
        player.Play(async bot =>
        {
            await bot.LookAt(bot.Eye.Position + new Vector3(1, 0, 0.5f));
            await bot.Hold(Key.W, 0.1f);
            await bot.Wait(2);
        });
        Assert.InRange(player.Player.BodyPosition.Z, Ahead - 0.7f, Ahead);

        player.Play(async bot =>
        {
            await bot.Select(ItemId.Key);
            await bot.LookAt(stile.center.Position + Vector3.Up);
            // The same short push as before, now facing the stile, is enough to start the vault.
            await bot.Hold(Key.W, 0.1f);
            await bot.Wait(2.5f);
        });
        Assert.True(player.Player.BodyPosition.Z > Ahead + 0.5f);
        // It starts by itself, so nothing is left in hand by it.
        Assert.Null(player.Game.iv.ActualItemSelected);
        Assert.Equal(1, player.Game.iv.GetItemControl(ItemId.Key)?.item.amount);
    }

    [Fact]
    public void Of_two_who_reach_for_a_ledge_together_one_climbs_and_the_other_may_follow()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Ledge);
        // Each keeps its own x and changes only z, so the two do not make for one spot. Finish
        // then waits for both before they tap together.
        foreach (var client in match)
            client.Begin(bot => bot.Approach(client.Find<Climb>().Object, bot.Position with { Z = Ahead - 1 }));
        match.Finish();
        match.Each(bot => bot.Tap(Key.E));
        match.Run(3.5f);

        // Fails unless exactly one player is still on the ground.
        var below = Assert.Single(match, client => client.Player.BodyPosition.Y < 0.1f);
        below.Play(bot => bot.ClimbUp(below.Find<Climb>()));
        match.Run(1.5f);
        Assert.All(
            match,
            client =>
            {
                Assert.Equal(TraversalActions.LedgeHeight, client.Player.BodyPosition.Y, 0.05f);
                Assert.True(client.Player.BodyPosition.Z > Ahead + 0.25f && client.Bot.IsFree);
            }
        );
        Assert.True(match[1].CopyOf(match[0])!.BodyPosition.DistanceTo(match[0].Player.BodyPosition) < 0.2f);
    }

    [Fact]
    public void A_ledge_is_climbed_within_its_width_and_freed_when_the_climber_leaves()
    {
        using var match = Match.Online(players: 3, lag: 0.05f, Ledge);
        var (watcher, climber) = (match[0], match[2]);
        var ledge = watcher.Find<Climb>();
        // For this player GetPos must give the limit of the ledge's width, not a point beyond it.
        Assert.Equal(ledge.widthLimitPos, ledge.GetPos(climber.Nickname).Position.X, 0.01f);

        climber.Begin(bot => bot.ClimbUp(climber.Find<Climb>()));
        match.RunUntil(() => ledge.owner != "", within: 20);
        // Dropped as soon as the watcher's copy has an owner, so the climb is unfinished and the
        // climber cannot release the ledge.
        match.Drop(climber);
        match.RunUntil(() => ledge.owner == "", within: 20);
        watcher.Play(bot => bot.ClimbUp(ledge));
        Assert.True(watcher.Player.BodyPosition.Y > 1);
    }
}
