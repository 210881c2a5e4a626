/*
 * Plays the yard's missions and checks where the hint pointer leads at chosen stages of them. One
 * test runs the whole route; the others start from HuntlessLevel and mark earlier steps as done by
 * invoking MisionComplete, which saves playing them. Hint then asks for the current target, and
 * TakeHinted checks it and picks the item up. The order of the steps matters, because each hint
 * depends on what has been completed and what the player carries by then.
 */
namespace Quorvane.Game.Tests;

public sealed class YardMissionTests
{
    [Fact]
    public void The_yard_is_played_through_to_a_drive_out_of_the_gate_with_nothing_usable_too_soon()
    {
        Level level = null!;
        using var match = new Match(
            new(new SceneDefinition(Level.SceneName, () => level = new Level())) { Layout = 1 }
        );
        var (player, yard) = (match[0], level.YardMissions);
        // Nobody is left to hunt the player, so nothing interrupts the long route.
        player.Find<ManageAI>().enemies.Clear();
        player.Play(bot => bot.UntilFree());
        player.Player.Teleport(new(-8, 0, 5), Quaternion.Identity);

        var cord = yard.Generator.Cord;
        player.Play(async bot =>
        {
            await bot.WalkTo(cord.posHelper.point.Position);
            await bot.LookAt(cord.Object.Position);
            await bot.Tap(Key.E);
            await bot.Wait(0.2f);
        });
        // Pulling the cord before the generator is ready must bring up a line of explanation and
        // change nothing else.
        Assert.Contains(player.Game.papel.AllInChildren<Label>(), line => line.Text == RepairTexts.CordIsNoUse.Now);
        // Fails if even one of the three is already on or open: the hoist's power, the bench's
        // crank or the drain cover.
        Assert.False(level.MineMission.Hoist.Powered || yard.Bench.Crank.energy || level.Drains.Cover.IsOpen);

        new Playthrough(match, [.. YardRoute.ToPower, .. YardRoute.ByCar]).Run();
        Assert.True(level.MineMission.Hoist.Powered);
        match.Run(6.5f);
        Assert.True(player.Player.Object.Position.Z < Yard.South);
        // Being beyond the gate is not enough: the player must also be within 1 of the car, which
        // tells a drive out from a walk.
        Assert.InRange(player.Player.Object.Position.DistanceTo(level.Yard.Car.Object.Position), 0, 1);
    }

    [Fact]
    public void Down_the_drain_stairs_a_hint_leads_on_through_the_drains_rather_than_back_to_the_car()
    {
        using var match = HuntlessLevel(out var level);
        var (player, drains) = (match[0], level.DrainsMission);

        // The control for the check below: from the start position the hint is not the lever, so
        // going down the stairs is what changes it.
        Assert.NotEqual(drains.Lever.Object, Hint(player));
        player.Player.Teleport(level.Drains.Stairs.Point(1, 10.5f), Quaternion.Identity);
        match.Run(1);
        Assert.Equal(drains.Lever.Object, Hint(player));
        // Completing the lever's step by its id moves the hint on to the valve without the bot
        // having to work the lever.
        drains.WayOn[0].Finish(drains.Lever.SubMisionID);
        Assert.Equal(drains.PumpValve.Object, Hint(player));
    }

    [Fact]
    public void Once_the_car_is_ready_a_hint_leads_to_the_caretaker_then_to_his_key_and_only_then_to_the_ignition()
    {
        using var match = HuntlessLevel(out var level);
        var (player, yard) = (match[0], level.YardMissions);
        var hints = player.Game.pistas;

        // Everything up to the gate is done, as on the way out by car, but for the trade.
        var missions = hints.mision.typeMision;
        // The + 1 keeps the gate itself in the slice: with the gate at index 5, missions 0 to 5
        // are taken. The car key is then left out, as the trade for it is what the test follows.
        var done = missions[..(missions.FindIndex(mission => mission.MisionID == "gate") + 1)]
            .Where(mission => mission.MisionID != "car key")
            .SelectMany(mission => mission.subMisiones.Select(step => (mission.MisionID, step.idSubMision)));
        foreach (var (mission, step) in done)
            ManageEvent.eventos.MisionComplete.Invoke(mission, step);
        Assert.True(hints.mision.ThisMisionIsComplete("gate") && !hints.mision.ThisMisionIsComplete("car key"));
        // He wants a can of fuel, which the player has yet to fill.
        Assert.Equal(ItemId.Hose, Hint(player)?.Find<ItemPickup>()?.idDataIv);
        // Brings out a full can by its index in place of filling one at the drum, so the hint can
        // move from the hose to the can.
        yard.Drum.Object.FindInParents<ManageJerryCan>()!.SetActive(0);
        TakeHinted(player, ItemId.GasCan, east: 1.2f);
        Assert.Equal(yard.Caretaker.Trade.Object, Hint(player));

        // Ends the trade as completed without playing it, after which the key is the next thing to
        // fetch.
        yard.Caretaker.Trade.LeaveRpc(wasComplete: true);
        Assert.Equal(yard.CarKey.Object, Hint(player));
        player.Player.Teleport(yard.CarKey.Object.Position + new Vector3(1.5f, 0, 0), Quaternion.Identity);
        player.Play(bot => bot.Take(ItemId.CarKey));
        Assert.Equal(yard.Escape.Object, Hint(player));
    }

    [Fact]
    public void A_hint_for_fuel_with_no_full_can_lying_leads_to_the_hose_and_an_empty_can_then_to_the_drum()
    {
        using var match = HuntlessLevel(out var level);
        var (player, yard) = (match[0], level.YardMissions);

        // All is done before the generator's fuel but for its tank, so the one can filled so far has been poured.
        var missions = player.Game.pistas.mision.typeMision;
        // The slice stops before the generator's fuel, and only that mission's siphon step is
        // added, so filling the tank is what remains to be done.
        var done = missions[..missions.FindIndex(mission => mission.MisionID == "generator fuel")]
            .SelectMany(mission => mission.subMisiones.Select(step => (mission.MisionID, step.idSubMision)))
            .Append(("generator fuel", "siphon"));
        foreach (var (mission, step) in done)
            ManageEvent.eventos.MisionComplete.Invoke(mission, step);
        // The order is the one the hints must give: hose, empty can and, with both in hand, the
        // drum.
        TakeHinted(player, ItemId.Hose, east: 0.6f);
        TakeHinted(player, ItemId.EmptyCan, east: -1.4f);
        Assert.Equal(yard.Drum.Object, Hint(player));

        yard.Drum.Object.FindInParents<ManageJerryCan>()!.SetActive(0);
        TakeHinted(player, ItemId.GasCan, east: 1.2f);
        Assert.Equal(yard.Generator.Tank.Object, Hint(player));
    }

    [Fact]
    public void A_hint_for_fuel_once_the_drum_is_dry_leads_neither_to_the_drum_nor_to_what_it_is_filled_with()
    {
        using var match = HuntlessLevel(out var level);
        var (player, yard) = (match[0], level.YardMissions);

        var missions = player.Game.pistas.mision.typeMision;
        var done = missions[..missions.FindIndex(mission => mission.MisionID == "generator fuel")]
            .SelectMany(mission => mission.subMisiones.Select(step => (mission.MisionID, step.idSubMision)));
        foreach (var (mission, step) in done)
            ManageEvent.eventos.MisionComplete.Invoke(mission, step);
        TakeHinted(player, ItemId.Hose, east: 0.6f);
        TakeHinted(player, ItemId.EmptyCan, east: -1.4f);
        Assert.Equal(yard.Drum.Object, Hint(player));

        // Every can it held has been filled and carried away.
        yard.Drum.amountToCharge = 0;
        ManageEvent.eventos.MisionComplete.Invoke("generator fuel", "siphon");
        Assert.Equal(yard.Generator.Tank.Object, Hint(player));
    }

    /// <summary>Checks that a hint points at an item of that kind, and takes it from the side that is clear.</summary>
    private static void TakeHinted(Client player, int item, float east)
    {
        // Reads the hint once and keeps it, since taking the item may change the next answer. If
        // there is no target, or it is no pickup, the comparison below fails before lying is used.
        var lying = Hint(player);
        Assert.Equal(item, lying?.Find<ItemPickup>()?.idDataIv);
        // Flat drops the item's height so that the player lands at ground level, and the offset to
        // the east, negative for west, keeps clear of what stands beside the item.
        player.Player.Teleport(lying!.Position.Flat + new Vector3(east, 0, 0), Quaternion.Identity);
        player.Play(bot => bot.Take(item));
    }

    /// <summary>The level with nobody hunting, and its player free to move.</summary>
    private static Match HuntlessLevel(out Level level)
    {
        // A lambda cannot capture an out parameter, so the level goes through this local and is
        // handed over once the match has been built. The caller owns the returned match and
        // disposes of it.
        Level made = null!;
        var match = new Match(new(new SceneDefinition(Level.SceneName, () => made = new Level())));
        match[0].Find<ManageAI>().enemies.Clear();
        match[0].Play(bot => bot.UntilFree());
        level = made;
        return match;
    }

    /// <summary>
    /// Asks for the hint again on each call before reading the pointer, so the answer reflects the
    /// steps completed since the last one. It is null when the pointer has no target.
    /// </summary>
    private static SceneObject? Hint(Client player)
    {
        var hints = player.Game.pistas;
        hints.CatchReward(hints.rewardId);
        return hints.mision.pointer.target;
    }
}
