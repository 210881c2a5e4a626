/*
 * Checks the yard outside the house: its walkable places, short cuts, lamps, hunter and gate.
 * Outside builds the full level, waits until the player is free and places them by the front door,
 * from where the tests set out. Enemies are cleared unless a test asks to be hunted. Positions are
 * compared along z, where smaller values lie further out through the gate and Yard.South marks its
 * line.
 */
namespace Quorvane.Game.Tests;

public sealed class YardTests
{
    private static Match Outside(out Level level, bool hunted = false)
    {
        Level built = null!;
        var match = new Match(new(new SceneDefinition(Level.SceneName, () => built = new Level())));
        level = built;
        // Done before the wait for the player to be free, so that no hunter can interfere in that
        // time.
        if (!hunted)
            match[0].Find<ManageAI>().enemies.Clear();
        match[0].Play(bot => bot.UntilFree(within: 60));
        match[0].Player.BodyPosition = level.House.FrontDoor.Approach(-1.5f);
        return match;
    }

    [Fact]
    public void Every_place_kept_for_somebody_can_be_walked_to()
    {
        using var match = Outside(out var level);
        var (yard, navigation, path) = (level.Yard, match[0].World.Navigation, new NavPath());
        // Keeps this client's world entered until the test ends, as the marks below are made
        // outside any bot's script.
        using var _ = match[0].World.Enter();
        bool Joined(Vector3 from, Vector3 to)
        {
            navigation.FindPath(from, to, path);
            // A path may stop short or end beside the goal, so it must be complete and its last
            // corner must lie within 0.3 of the place asked for.
            return path.IsComplete && path.Corners[^1].DistanceTo(to) < 0.3f;
        }

        SceneObject[] marks =
        [
            .. yard.MarkPatrol(),
            .. yard.MarkCaretakerRound(),
            .. yard.MarkClownWalk(),
            .. yard.MarkKillerAtWindow(),
            .. match[0].Game.cr.GetPackPoint(-1, "yard")!.points.Select(point => point.Object),
        ];
        var door = level.House.FrontDoor.Approach(-1.5f);
        Assert.All(marks.Select(mark => mark.Position), place => Assert.True(Joined(door, place)));
        Assert.All(yard.Doors, doorway => Assert.True(Joined(door, doorway.Approach(1)), doorway.Name));

        var murder = yard.MarkMurder();
        // These marks are checked from the first of them and not from the front door, so the test
        // asks only that they are joined to one another.
        Assert.All(murder[1..], mark => Assert.True(Joined(murder[0].Position, mark.Position)));
    }

    [Fact]
    public void A_player_takes_every_short_cut_and_the_cache_on_the_dock()
    {
        using var match = Outside(out var level);
        var yard = level.Yard;
        match[0]
            .Play(async bot =>
            {
                foreach (var stile in yard.Stiles)
                {
                    await bot.Vault(stile);
                    // A stile can be vaulted from either side, so ending near its back or its
                    // front will do; being stuck halfway is what fails.
                    Assert.True(
                        stile.back.Position.DistanceTo(bot.Position) < 0.4f
                            || stile.front.Position.DistanceTo(bot.Position) < 0.4f
                    );
                }
                await bot.WalkTo(yard.Barrier.startPos.Position);
                await bot.WalkTo(yard.Barrier.endPos.Position, within: 1);
                await bot.ClimbUp(yard.Ledge);
                await bot.Take(
                    bot.World.Scenes.All<ItemPickup>()
                        .Single(item =>
                            item.idDataIv == ItemId.Bandage && item.Object.Position.DistanceTo(bot.Position) < 4
                        )
                );
                Assert.Equal(1, bot.Holds(ItemId.Bandage));
            });
        Assert.Equal("yard", match[0].Game.ph.PackPointId);
    }

    [Fact]
    public void The_first_step_out_trips_the_house_lamps_for_a_moment_and_the_yard_waits_for_its_own_power()
    {
        using var match = Outside(out var level);
        var world = match[0].World;
        var lamps = world.Scenes.All<lightControl>().Where(lamp => lamp.Object.IsWithin(level.Yard.Object)).ToArray();
        level.Yard.DoorLamp.LightOn();
        match[0].Play(bot => bot.WalkTo(new(12, 0, -4)));
        match.Run(1.5f);
        // Checked in mid-outage: the lamps are off 1.5 seconds after the walk and back on 3
        // seconds later.
        Assert.False(world.Graphics.LampsOn);
        match.Run(3);
        Assert.True(world.Graphics.LampsOn);
        // The house has its light again, but the yard's lamps must still be dark, although one of
        // them was switched on above.
        Assert.DoesNotContain(lamps, lamp => lamp.luz.Range > 0);

        level.Yard.PowerOn.Accion();
        match.Run(4);
        Assert.Equal(lamps.Length, lamps.Count(lamp => lamp.luz.Range > 5));
        // With no lamps found, the comparison above would be 0 against 0 and pass, so the list
        // must not be empty.
        Assert.NotEmpty(lamps);
    }

    [Fact]
    public void The_hunter_comes_out_once_the_front_door_has_opened()
    {
        using var match = Outside(out var level, hunted: true);
        var (door, body) = (level.HouseMission.FrontDoor, match[0].Find<ManageAI>().enemies.First().enemy[0]);
        door.UnlockDoor();
        match[0].Play(bot => bot.Use(door.Object));
        match.RunUntil(() => body.Active, within: 120);
        body.Get<AIController>().vision!.EnemigoCiego(true);
        // Either limit means that the hunter has left the house: z of -8 or 22 passes, while 0 or
        // 20 does not.
        match.RunUntil(() => body.Position.Z < -7 || body.Position.Z > 21, within: 300);
    }

    [Fact]
    public void The_gate_bars_the_road_until_it_swings_outwards()
    {
        using var match = Outside(out var level);
        var (player, gate) = (match[0], level.Yard.Gate);
        player.Player.BodyPosition = gate.Object.ToWorld(new(1, 0, 2));
        player.Play(bot => bot.LookAt(gate.Object.ToWorld(new(1, 1.6f, -9))));
        player.Play(bot => bot.Hold(Key.W, 3));
        // Three seconds of walking at the shut gate must leave the player on the inner side of its
        // line.
        Assert.True(player.Player.BodyPosition.Z > Yard.South);

        gate.Open();
        match.Run(3.5f);
        // For a direction of length 1, a z below -0.9 means that the leaf points within about 26
        // degrees of straight outwards, so both a half-open leaf and one swung inwards fail.
        Assert.All(gate.Leaves, leaf => Assert.True(leaf.Right.Z < -0.9f));
        player.Play(bot => bot.Hold(Key.W, 3));
        Assert.True(player.Player.BodyPosition.Z < Yard.South - 2);
    }
}
