/*
 * Follows the player's health through wounds, healing, death and revival, on the player's own
 * client and on the copy that a team-mate sees. Scenes are built by small callbacks, then bots
 * press keys while the match runs for set times. Play carries a bot's script through before the
 * test goes on, whereas Begin leaves it under way so that the test can run the match and strike in
 * the middle. The helpers for eye height and walking tell lying from standing and show that
 * control has really come back.
 */
namespace Quorvane.Game.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// The first of four revive slots; slot i lies i metres to the right of it, so the second
    /// player is expected at RevivePoint + Vector3.Right.
    /// </summary>
    private static readonly Vector3 RevivePoint = new(-6, 0, 5);

    /// <summary>Two seconds of work, during which the player can be hurt.</summary>
    private sealed class Chore : MissionObject
    {
        protected override float LagLimit => 0.9f;

        /// <summary>
        /// Each yield holds the routine until that phase is over. The two seconds in the middle
        /// leave time for a hit to land while the action is still running.
        /// </summary>
        protected override Routine IAction(object[] datos)
        {
            yield return After.Running(IApproach(pitch: 15, offset: -0.15f));
            yield return After.Seconds(2);
            ActionLock.Play(0);
            yield return After.Running(IStepBack(pitch: 15));
        }

        protected override Routine IActionClone(object[] datos) => IApproachClone();
    }

    /// <summary>
    /// Returns a scene builder instead of building at once, so it can be handed to Sandbox.Scene or
    /// called inside a larger callback that adds more to the same scene.
    /// </summary>
    private static Action<Sandbox> Points(Revive cinematic) =>
        scene =>
            scene.Stage.RevivePoints(
                "ward",
                cinematic,
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => scene.Root.Child("bed", RevivePoint + Vector3.Right * i, yaw: 90)),
                ]
            );

    /// <summary>
    /// Camera height above the avatar's own position, which makes it independent of the floor. The
    /// tests take less than 0.5 as lying and more than 1.4 as standing.
    /// </summary>
    private static float EyeHeight(controlador avatar) => avatar.posCamara[0].Position.Y - avatar.Object.Position.Y;

    /// <summary>
    /// Clearing the death flag alone would not prove that input works again, so this holds the
    /// forward key for a second and asks for more than a metre of movement.
    /// </summary>
    private static void AssertWalks(Client player)
    {
        var from = player.Player.Object.Position;
        player.Play(bot => bot.Hold(Key.W, 1));
        Assert.True(player.Player.Object.Position.DistanceTo(from) > 1);
    }

    [Fact]
    public void Wounds_show_as_blood_and_a_bandage_takes_them_off_with_a_flash_that_ends()
    {
        using var match = Match.Offline();
        var health = match[0].Game.ph;
        // This factor doubles the damage: a hit of 20 gives 40 wounds, and those show as a blood
        // alpha of 40 / 100 = 0.4.
        match[0].Player.motor.dureza = 2;
        health.DamagePlayer(20);
        match.Run(12);
        Assert.Equal((40, 0.4f), (health.heridas, MathF.Round(health.blood.Alpha, 3)));

        // While healing is set the next hit must not count: 40 - 50 gives the expected -10,
        // whereas a doubled hit of 20 would leave 40 + 40 - 50 = 30. The result also shows that
        // wounds may go below zero.
        health.healing = true;
        health.DamagePlayer(20);
        health.HealPlayer(50);
        // The flash is caught on its way, hence the wide tolerance; a second later it has to be
        // exactly gone.
        match.Run(0.3f);
        Assert.Equal(0.7f, health.heal.Alpha, 0.08f);
        match.Run(1);
        Assert.Equal((-10, 0), (health.heridas, health.heal.Alpha));
        Assert.InRange(health.blood.Alpha, 0, 0.02f);
    }

    [Fact]
    public void A_hunter_standing_by_the_revive_point_sees_the_risen_player_only_after_a_moment()
    {
        // She faces the points from 4 m, and the player falls out of her sight.
        using var match = Match.Offline(scene =>
        {
            Points(Revive.Floor)(scene);
            // Four metres along Z from the first slot and turned by 180 degrees, so that she looks
            // back at it.
            Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", RevivePoint + new Vector3(0, 0, 4), 180), new());
        });
        var (player, health) = (match[0], match[0].Game.ph);
        var hunter = player.Find<AIController>();
        health.forceDamage = true;
        health.DamagePlayer(100);
        match.Run(4);
        player.Begin(bot => bot.Revive());
        match.RunUntil(() => !health.muerto, within: 20);
        Assert.True(player.Player.Object.Position.DistanceTo(RevivePoint) < 1);

        // Stops half a second short of the grace time to show that she still holds back, then
        // allows 3 seconds for the attack. Without that second wait a hunter who noticed nobody at
        // all would pass.
        match.Run(Mortality.UnseenAfterRevive - 0.5f);
        Assert.NotEqual(StateNames.Attack, hunter.SelectedState!.nameState);
        match.RunUntil(() => hunter.SelectedState!.nameState == StateNames.Attack, within: 3);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void A_player_who_dies_at_a_run_lies_where_it_fell_on_every_client(float lag)
    {
        using var match = Match.Online(players: 2, lag);
        var (dead, other) = (match[0], match[1]);
        match.Run(1);
        // Begun and not played, so the three-second run is still going when the hit lands at 1.5
        // seconds. The forward key stays held for a while after death, and the body must not be
        // carried on by it.
        dead.Begin(async bot =>
        {
            bot.Feed.KeyDown(Key.Shift);
            await bot.Hold(Key.W, 3);
        });
        match.Run(1.5f);
        dead.Game.ph.DamagePlayer(100);
        match.Run(4);

        Assert.True(dead.Game.ph.muerto);
        // After four seconds the body on the dead player's client and its copy on the other must
        // agree to 5 cm and 5 degrees, whatever the lag.
        var (own, copy) = (dead.Player.Object, other.CopyOf(dead)!.Object);
        Assert.InRange(own.Position.DistanceTo(copy.Position), 0, 0.05f);
        Assert.InRange(own.Rotation.AngleTo(copy.Rotation), 0, 5);
    }

    [Fact]
    public void Self_healing_waits_three_seconds_after_the_last_hit()
    {
        using var match = Match.Offline(scene => scene.Stage.Game.ph.AutoHealth = true);
        var health = match[0].Game.ph;
        health.DamagePlayer(10);
        // The second hit comes before the first wait is over and has to start it afresh. Counted
        // from the first hit, healing would have begun by the next check, 5.4 seconds after it,
        // and the wounds would be below 20.
        match.Run(2.5f);
        health.DamagePlayer(10);
        match.Run(2.9f);
        Assert.Equal(20, health.heridas);
        // This is 2.9 + 3.45 = 6.35 seconds after the last hit, so healing has had 3.35 seconds.
        // Losing 10 wounds in that time means about 3 per second, and the 4 seconds that follow
        // are enough for the other 10.
        match.Run(3.45f);
        Assert.Equal(10, health.heridas, 0.3f);
        match.Run(4);
        Assert.Equal(0, health.heridas, 0.1f);
    }

    /// <summary>
    /// The last value is the time from the wounds being cleared to the player counting as alive. It
    /// depends on both the cinematic and the enemy: with enemy 1 the floor takes 1.7 seconds but
    /// the cavern still takes 5.7.
    /// </summary>
    [Theory]
    [InlineData(Revive.Floor, 0, 5.7f)]
    [InlineData(Revive.Floor, 1, 1.7f)]
    [InlineData(Revive.Cavern, 1, 5.7f)]
    public void A_team_mate_sees_the_fall_and_the_rising_at_the_slots_point(Revive cinematic, int enemy, float seconds)
    {
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("ward", Points(cinematic)))
            {
                Players = 2,
                Online = true,
                Lag = 0.1f,
                Enemy = enemy,
            }
        );
        var (witness, victim) = (match[0], match[1]);
        match.Each(bot => bot.UntilFree());
        // The two hits add up to 99 and must still bring the victim down.
        victim.Game.ph.DamagePlayer(95);
        victim.Game.ph.DamagePlayer(4);
        match.Run(3.9f);
        // At 3.9 seconds the body already lies on the team-mate's screen, while the revive scene
        // must not have been loaded yet.
        Assert.Null(victim.World.Scenes.Find("revive"));
        Assert.True(EyeHeight(witness.CopyOf(victim)!) < 0.5f);

        victim.Begin(bot => bot.Revive());
        // The wounds dropping to zero mark the moment from which the rising is timed, since the
        // script has steps of its own before that.
        match.RunUntil(() => victim.Game.ph.heridas == 0);
        double pressed = match.Seconds;
        match.RunUntil(() => !victim.Game.ph.muerto);
        Assert.Equal(seconds, match.Seconds - pressed, 0.15);
        match.Finish();

        var copy = witness.CopyOf(victim)!;
        // The victim is the second player and so gets the second slot, one metre to the right.
        Assert.True(copy.Object.Position.DistanceTo(RevivePoint + Vector3.Right) < 0.1f);
        Assert.True(EyeHeight(copy) > 1.4f);
        Assert.Equal(0, victim.Game.ph.blood.Alpha);
        AssertWalks(victim);
        match.Run(1);
        Assert.True(copy.Object.Position.DistanceTo(victim.Player.Object.Position) < 0.2f);
    }

    [Fact]
    public void Whoever_dies_inside_an_action_frees_the_object_and_stays_down()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.1f,
            scene =>
                scene
                    .Stage.Usable(scene.Root, "chore", new Vector3(0, 1.4f, 1.5f), new Vector3(0.4f), new Chore())
                    .Object.Add(new PosHelper { point = scene.Root.Child("stand", new Vector3(0, 0, 0.8f)) })
        );
        var victim = match[0];
        victim.Play(bot => bot.Use("chore"));
        match.Run(1.5f);
        // During the action an ordinary hit of 100 does not kill. Only with forceDamage set does
        // the same hit go through, which is what the rest of the test needs.
        victim.Game.ph.DamagePlayer(100);
        Assert.False(victim.Game.ph.muerto);
        victim.Game.ph.forceDamage = true;
        victim.Game.ph.DamagePlayer(100);
        match.Run(4);

        var corpse = victim.Player.Object.Position;
        // Holding the key checks that the dead player cannot move, even though death cut short an
        // action that had control of the avatar.
        victim.Play(bot => bot.Hold(Key.W, 1));
        Assert.True(victim.Player.Object.Position.DistanceTo(corpse) < 0.01f);
        Assert.True(victim.Game.View.bloqueado && EyeHeight(victim.Player) < 0.5f);
        Assert.True(EyeHeight(match[1].CopyOf(victim)!) < 0.5f);
        // The action has to count as finished on both clients, or the object would stay taken for
        // the team-mate.
        Assert.All(match, client => Assert.True(client.Find<Chore>().executeMisionComplete));

        victim.Play(bot => bot.Revive());
        victim.Play(bot => bot.Hold(Key.S, 2));
        Assert.True(victim.Player.Object.Position.Z < -1);
    }

    [Fact]
    public void The_death_without_wounds_ends_with_the_player_standing_where_it_fell()
    {
        using var match = new Match(new MatchOptions(Infirmary.Scene));
        var (player, death) = (match[0], match[0].Find<deathPlayer>());
        player.Play(bot => bot.WalkTo(new Vector3(1.5f, 0, 3)));
        Assert.True(player.Find<myObject>().IsCarryObject());
        // Death is expected somewhere on the way across, so the walk ends early on it; the carried
        // object must have been dropped by then.
        player.Play(bot => bot.WalkTo(new Vector3(-1.5f, 0, 3), orUntil: () => death.muerto));
        Assert.False(player.Find<myObject>().IsCarryObject());
        match.Run(3.5f);
        var spot = player.Player.Object.Position;
        Assert.True(EyeHeight(player.Player) < 0.5f);

        // No bot asks for a revival here: 3.5 + 5.2 = 8.7 seconds after the fall the player must
        // be up again on the same spot.
        match.Run(5.2f);
        Assert.False(death.muerto);
        Assert.True(player.Player.Object.Position.DistanceTo(spot) < 0.05f && EyeHeight(player.Player) > 1.4f);
        AssertWalks(player);
    }

    [Fact]
    public void Every_revive_point_of_the_level_has_room_to_lie()
    {
        using var match = new Match(new MatchOptions(Level.Scene));
        var (world, packs) = (match[0].World, match[0].Game.cr.packPoints);
        var cramped = packs
            .Where(pack => pack.idPack is not (PackPoints.Start or WaitingRoom.Places))
            .SelectMany(pack => pack.points.Select(point => (Name: $"{pack.idPack} {point.idPoint}", point.point)))
            .Where(spot =>
                world.Physics.AnyWithin(spot.point.Position + Vector3.Up * 0.5f, 0.32f, Layers.Ground)
                || world.Physics.AnyWithin(spot.point.ToWorld(new Vector3(0, 0.4f, -1)), 0.25f, Layers.Ground)
            );
        // Comparing names and not just a count makes a failure say which points are cramped.
        Assert.Empty(cramped.Select(spot => spot.Name));
    }
}
