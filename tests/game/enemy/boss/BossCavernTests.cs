/*
 * Follows the cavern's boss in the real mine scene, from its sleep through waking and five stuns
 * to its death, and checks the grille and the mission hint that depend on it. Hub and Grille find
 * the boss and the gateway on a given client, so the same facts can be compared on both. The first
 * test runs the whole fight online, and each phase is waited for before the next blow; the second
 * plays alone and asks for the hint before and after the boss wakes.
 */
namespace Quorvane.Game.Tests;

public sealed class BossCavernTests
{
    private static AIController Hub(Client client) => client.Find<AIController>();

    /// <summary>The grille between the cavern and the air shaft: of all gateways, the nearest to the pit.</summary>
    private static Gateway Grille(Client client)
    {
        var pit = client.Find<DeathBoss>().Object.Position;
        return client.World.Scenes.All<Gateway>().MinBy(gate => gate.Object.Position.DistanceTo(pit))!;
    }

    [Fact]
    public void It_sleeps_until_somebody_comes_in_rises_untouchable_everywhere_and_its_death_opens_the_air_shaft()
    {
        using var match = new Match(
            new MatchOptions(MineScene.StartingIn(mine => mine.Cavern))
            {
                Players = 2,
                Online = true,
                Lag = 0.15f,
            }
        );
        match.Run(2);
        // Fails if the boss is awake or the grille is open on either client.
        Assert.All(match, client => Assert.False(Hub(client).Object.Active || Grille(client).IsOpen));

        var threshold = match[1].Find<TriggersMultiplayer>("boss wakes").Object.Position;
        // Takes the trigger's place but the bot's own height, so the walk stays level.
        match[1].Begin(bot => bot.WalkTo(threshold with { Y = bot.Position.Y }));
        var rising = match[1].Find<RisingBoss>();
        match.RunUntil(() => Hub(match[1]).actualState == rising, within: 10);
        double woke = match.Seconds;
        match.RunUntil(() => match.All(client => Hub(client).actualState is RisingBoss), within: 1);
        match.RunUntil(() => rising.isInit, within: 3);
        // The rise takes hold waitBeforeExecute after the state was entered, give or take a few
        // steps.
        Assert.InRange(match.Seconds - woke, rising.waitBeforeExecute - 0.05, rising.waitBeforeExecute + 0.1);
        // As much damage as a stun takes, dealt while it rises. Five lives are still there
        // afterwards on both clients, so it did not count.
        match[1].Find<HealthEnemy>().Damage(Boss.Health, Vector3.Zero, 0);
        double rose = match.Seconds;
        match.RunUntil(() => match.All(client => Hub(client).SelectedState is IdleState or AttackBoss), within: 10);
        Assert.InRange(match.Seconds - rose, rising.duracion, rising.duracion + 0.6);
        Assert.All(match, client => Assert.Equal(5, client.Find<HealthEnemy>().life));

        for (int stun = 0; stun < 5; stun++)
        {
            // A new blow waits until nobody shows the stun any more, so that the five are counted
            // separately.
            match.RunUntil(() => match.All(client => Hub(client).SelectedState is not StunnedBoss), within: 8);
            match.Run(0.3f);
            // The two clients take turns, so damage from either one has to count for both.
            match[stun % 2].Find<HealthEnemy>().Damage(Boss.Health, Vector3.Zero, 0);
            match.RunUntil(() => match.All(client => Hub(client).SelectedState is StunnedBoss), within: 2);
        }
        match.RunUntil(() => match.All(client => Hub(client).SelectedState is DeathBoss), within: 8);
        // The grille is still shut when the dying begins and opens some time into it.
        Assert.All(match, client => Assert.False(Grille(client).IsOpen));
        match.RunUntil(() => match.All(client => Grille(client).IsOpen), within: 6);
        Assert.All(match, client => Assert.True(client.Game.pistas.mision.ThisMisionIsComplete("cavern")));
    }

    [Fact]
    public void While_it_lives_a_hint_leads_to_it_and_not_to_the_air_shaft_that_it_keeps_shut()
    {
        using var match = new Match(new MatchOptions(MineScene.StartingIn(mine => mine.PitBottom)));
        var player = match[0];
        var hints = player.Game.pistas;
        // Catches the current reward again so that the hint works out its target afresh, then
        // reads where the arrow points.
        SceneObject? Hinted()
        {
            hints.CatchReward(hints.rewardId);
            return hints.mision.pointer.target;
        }
        match.Run(1);
        Assert.Equal(MineMission.AirShaftExit, Hinted()?.Name);

        var threshold = player.Find<TriggersMultiplayer>("boss wakes").Object.Position;
        // Drops the player 1.5 below the trigger's centre, which wakes the boss without a walk.
        player.Player.Teleport(threshold + Vector3.Down * 1.5f, Quaternion.Identity);
        match.RunUntil(() => Hub(player).Object.Active, within: 3);
        // The same reward now leads to the boss itself instead of the exit.
        Assert.Same(Hub(player).Object, Hinted());
    }
}
