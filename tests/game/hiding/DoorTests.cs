/*
 * Plays simulated matches with one or more clients to check doors, a key lock, a drawer, and
 * movement through the whole level. Hut returns a furnishing action that the first tests hand to a
 * match, which runs it to build a small scene; the last two tests load the real Level instead.
 * Each client holds its own copy of the scene, so a test acts through one client, lets simulated
 * time pass, and then compares the copies. Play waits for a bot's script to end, while Run and
 * RunUntil only advance the match.
 */
namespace Quorvane.Game.Tests;

public sealed class DoorTests
{
    /// <summary>
    /// World position of the doorway. The hut's origin lies at x -2, so Hut passes X + 2 = 2.75 as
    /// the offset along the wall, which comes out at 0.75 in the world.
    /// </summary>
    private static readonly Vector3 Threshold = new(0.75f, 0, 2);

    /// <summary>A room north of the players, with a shut door towards them and a dresser in it.</summary>
    private static Action<Sandbox> Hut(bool locked = false, bool keyed = false, bool hunted = false) =>
        scene =>
        {
            var hut = new Building(scene.Root.Child("hut", new(-2, 0, Threshold.Z)));
            var room = hut.Room("room", at: (0, 0), size: (6, 5), Finish.Plastered);
            var doorway = room.Door(Side.South, Threshold.X + 2, shut: true);
            var dresser = room.Put(Tables.Dresser, Side.North, 3);
            hut.Raise();
            scene.Stage.Fit(room);
            // The flags are independent: locked only bars the door, keyed adds a lock and a key on
            // a shelf outside, and hunted adds a hunter. Tests combine the last two.
            if (locked)
                scene.Stage.LockedDoor(doorway);
            if (keyed)
            {
                scene.Stage.PutLock(doorway);
                scene.Stage.PutItem(ItemId.Key, scene.Root.Child("shelf", new(-1, 1, -1)));
            }
            if (hunted)
            {
                var hunter = Hunters.Hagwen.Put(
                    scene.Stage,
                    scene.Root.Child("lair", new(0, 0, -5), yaw: 180),
                    new Round()
                );
                // With the list emptied first, Fatality1 is the kill left for the hunter to use,
                // so the test does not depend on which one is picked.
                hunter.Kills.fatalities.Clear();
                var kill = hunter.Kill(nameof(Fatality1), new Fatality1());
                // The victim's point is 1.2 in front of the kill and turned by 180 degrees to face
                // it; PosHelper must be given this same point.
                kill.pointPlayer = kill.Object.Child("victim", new(0, 0, 1.2f), yaw: 180);
                kill.Object.Add(new PosHelper { point = kill.pointPlayer });
            }
            var inside = dresser.Drawers[0].Inside("inside");
            scene.Stage.Usable(inside, "trinket", new(0, 0.04f, 0), new(0.12f), new Trinket());
        };

    /// <summary>
    /// A type of its own lets Find&lt;Trinket&gt;() pick out this one object on each client.
    /// </summary>
    private sealed class Trinket : PickupObj;

    /// <summary>
    /// Signed turn of the door leaf from shut: an angle kept as 270 reads as -90, so the sign tells
    /// which way the door swung.
    /// </summary>
    private static float Yaw(Client client) => Maths.DeltaAngle(0, client.Find<Door>().door.LocalEulerAngles.Y);

    [Fact]
    public void Two_players_opening_at_once_leave_the_door_open_away_from_them_and_one_can_shut_it_half_way()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Hut());
        // Each bot is told to stand where it already is, so neither walks and the two taps fall
        // together, before either client can have heard of the other's.
        match.Each(bot => bot.Approach(bot.World.Scenes.All<Door>().Single().Object, standAt: bot.Position));
        match.Each(bot => bot.Tap(Key.E));
        match.Run(2);
        Assert.All(match, client => Assert.Equal(-90, Yaw(client), tolerance: 0.1f));

        // One client starts to shut the open door, and the other uses it again once the leaf has
        // passed half way, which has to turn the swing round.
        match[1].Find<Door>().Interactuar();
        match.RunUntil(() => Yaw(match[0]) > -45);
        match[0].Find<Door>().Interactuar();
        // Compares each step with the one before for 120 steps. A leaf that snapped from -44 back
        // to -90 would change by 46 in one step and fail the limit of 6.
        for (float before = Yaw(match[0]), left = 120; left > 0; left--, before = Yaw(match[0]))
        {
            match.Step();
            Assert.InRange(Yaw(match[0]) - before, -6, 6);
        }
        Assert.All(match, client => Assert.True(client.Find<Door>().isOpen));
    }

    [Fact]
    public void A_locked_door_says_so_until_unlocked_and_a_kick_opens_only_the_kicker_s_copy()
    {
        using var match = Match.Online(players: 2, furnish: Hut(locked: true));
        var door = match[0].Find<Door>();
        match[0].Play(bot => bot.Use(door.Object));
        match.Run(0.5f);
        Assert.False(door.isOpen);
        Assert.Contains(match[0].Game.papel.AllInChildren<Label>(), label => label.Text == Openings.Locked.Ing);

        door.UnlockDoor();
        // The lock is gone by now, so if the door stays shut it is Bloquear alone that holds it.
        door.Bloquear(true);
        match[0].Play(bot => bot.Use(door.Object));
        match.Run(0.5f);
        Assert.False(door.isOpen);

        // AddRange flattens the arguments of each call into one list, so the two values expected
        // below also prove that the event was raised just once.
        List<object> told = [];
        match[0].Find<ManageEvent>().IgnoreObstacle.Add(told.AddRange);
        // The first call names a different door and must do nothing; the second carries this
        // door's id. Both give a point north of the threshold, opposite the players, so the leaf
        // swings to 90 and not to -90.
        ManageEvent.eventos.DoorRemote.Invoke([true, true, Threshold + Vector3.Forward, "another door", 0.8f]);
        ManageEvent.eventos.DoorRemote.Invoke([true, true, Threshold + Vector3.Forward, door.idDoor, 0.8f]);
        match.Run(2);
        Assert.Equal([true, door.idDoor], told);
        // The second client still reads 0 because the event is raised locally and is not passed
        // on.
        Assert.Equal([90, 0], match.Select(client => MathF.Round(Yaw(client))));
    }

    /// <summary>
    /// In the last column 0 means an offline match and 1 an online match with nobody else in it.
    /// The first flag picks the moment of death, the second what causes it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 2)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void A_player_killed_while_unlocking_still_opens_the_door_for_everybody(
        bool turning,
        bool byHunter,
        int players
    )
    {
        var hut = Hut(keyed: true, hunted: byHunter);
        using var match = players == 0 ? Match.Offline(hut) : Match.Online(players, lag: 0.1f, hut);
        // With fewer than two players both names refer to the same client, and the check by an
        // onlooker at the end is skipped.
        var (user, watcher) = (match[0], match[match.Count - 1]);
        var slot = user.Find<llave>();
        user.Play(bot => bot.Take(ItemId.Key));
        user.Play(bot => bot.Select(ItemId.Key));
        user.Play(bot => bot.Use(slot.Object));
        // Either stops as soon as the lock has an owner, or waits until the player's own action
        // has begun.
        match.RunUntil(() => turning ? user.Player.Accion != 0 : slot.owner != "", within: 20);
        if (byHunter)
        {
            user.Find<AIController>().PlayerFound("", local: false);
            // The fatality is requested from the user's client, so every copy must first agree
            // that this client owns the hunter.
            match.RunUntil(() => match.All(client => client.Find<AIController>().owner == user.Nickname));
            user.Find<AIController>().Request(StateNames.Fatality, local: false, forceEnter: false, 1);
            match.RunUntil(() => user.Game.ph.muerto, within: 10);
        }
        else
            user.Game.ph.KillPlayer(0, 0, simpleDeath: true);
        match.Run(6);

        Assert.All(match, client => Assert.False(client.Find<Door>().IsLock));
        Assert.All(match, client => Assert.True(client.Find<llave>().executeMisionComplete));
        // The key is used up although its user died: its entry stays in the list with an amount of
        // 0.
        Assert.Equal(0, user.Game.dataBaseIv.GetObjFromList(ItemId.Key)!.amount);
        if (watcher == user)
            return;
        watcher.Play(bot => bot.Use(watcher.Find<Door>().Object));
        match.Run(1);
        Assert.All(match, client => Assert.True(client.Find<Door>().isOpen));
    }

    [Fact]
    public void What_lies_in_a_drawer_is_within_reach_only_while_it_is_open()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Hut());
        var trinket = match[0].Find<Trinket>().Object;
        var drawer = trinket.FindInParents<Drawer>()!;
        match[0]
            .Play(async bot =>
            {
                await bot.WalkTo(drawer.Object.Position.Flat + Vector3.Back * 1.2f);
                await bot.LookAt(trinket.Position);
                // The bot looks straight at the trinket, yet the shut drawer must keep it from
                // being the thing aimed at.
                Assert.NotEqual(trinket, bot.Player.AimedAt);
                await bot.Use(drawer.Object);
                await bot.Wait(1);
                await bot.Approach(trinket);
            });
        // Two parents up from the trinket is the part that slides. Its offset must equal openPos
        // on both clients, though only one of them used the drawer.
        Assert.All(
            match,
            client => Assert.Equal(drawer.openPos, client.Find<Trinket>().Object.Parent!.Parent!.LocalPosition.Z)
        );
    }

    [Fact]
    public void A_bot_gets_through_the_whole_house_however_its_doors_stand()
    {
        // Filled in by the scene's factory while the match is being built, so it can be read only
        // after the constructor returns.
        Level level = null!;
        using var match = new Match(new(new SceneDefinition(Level.SceneName, () => level = new Level())));
        var house = level.House;
        // The walk outlasts the head start, and a hunter that kills would end it.
        match[0].Find<ManageAI>().enemies.Clear();
        match[0]
            .Play(async bot =>
            {
                await bot.UntilFree();
                // A fixed seed gives the same door positions on every run, so a failure can be
                // repeated.
                var rng = new Rng(1);
                foreach (var doorway in house.Doors.Where(doorway => doorway != house.FrontDoor).ToArray())
                {
                    // Before each leg the doors more than 2 away are unlocked and set anew; nearer
                    // ones keep their state, so none changes right beside the bot. ToArray fixes
                    // the selection before any door is touched.
                    foreach (
                        var door in bot
                            .World.Scenes.All<Door>()
                            .Where(door => door.door.Position.DistanceTo(bot.Position) > 2)
                            .ToArray()
                    )
                    {
                        door.UnlockDoor();
                        door.AccionDoor([rng.Range(-1, 2)]);
                    }
                    await bot.WalkTo(doorway.Approach(1.8f));
                }
            });
    }

    [Fact]
    public void A_crouched_player_gets_through_the_vent_without_standing_up_in_it_and_opens_a_cabinet_for_what_it_holds()
    {
        Level level = null!;
        using var match = new Match(new(new SceneDefinition(Level.SceneName, () => level = new Level())));
        var (vent, cabinet) = (level.House.Vent, level.House.Washroom.All(PropKind.Cabinet).Single());
        // Found by distance, so another pickup placed nearer to the cabinet would be taken for the
        // bandage.
        var bandage = match[0]
            .World.Scenes.All<ItemPickup>()
            .MinBy(item => item.Object.Position.DistanceTo(cabinet.Object.Position))!
            .Object;
        match[0]
            .Play(async bot =>
            {
                await bot.UntilFree();
                bot.Player.BodyPosition = vent.Approach(-1);
                await bot.LookAt(vent.Approach(5));
                await bot.Tap(Key.Control);
                bot.Keep(Key.W, true);
                await bot.Until(() => bot.Player.ventilacion);
                // A second tap inside the vent would normally stand the player up. Here it must
                // not, which the crouch check after the exit confirms; only the third tap, out in
                // the open, ends the crouch.
                await bot.Tap(Key.Control);
                await bot.Until(() => !bot.Player.ventilacion);
                await bot.Wait(1);
                bot.Keep(Key.W, false);
                Assert.True(bot.Game.inputMobile.crouch);
                await bot.Tap(Key.Control);
                await bot.Until(() => !bot.Game.inputMobile.crouch);

                await bot.WalkTo(cabinet.Object.ToWorld(new(0, -1.2f, 1)));
                await bot.LookAt(bandage.Position);
                // While the cabinet is shut, a look at the bandage meets the leaf, so the E that
                // follows opens the cabinet.
                Assert.Equal(cabinet.Leaf, bot.Player.AimedAt);
                await bot.Tap(Key.E);
                await bot.Wait(1);
                await bot.Approach(bandage);
            });
    }
}
