/*
 * Drives the non-gun hand items through keys and bag selections, checking what they use up, what
 * they show and what they leave behind when put away. The helpers take items from the floor,
 * select or press with a settling time, and read amounts or animation states. Online tests act on
 * one client and look at that player's copy on the other, so their waits also cover the lag. The
 * last test opens the real level instead and checks that the items can be found and are resupplied
 * there.
 */
namespace Quorvane.Game.Tests;

/// <summary>The bottle, the bandage, the candle and the night-vision camera, held and used through the keys.</summary>
public sealed class HandheldTests
{
    /// <summary>Items in rows on the floor a little ahead of the players.</summary>
    private static Action<Sandbox> Lying(params int[] items) =>
        scene =>
        {
            // Five to a row, by integer division: index 4 lies at x = 1.2, z = 1.6, and index 5
            // starts the next row at x = -1.2, z = 2.2.
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i % 5 * 0.6f - 1.2f, 0, 1.6f + i / 5 * 0.6f)));
        };

    private static void Take(Client client, params int[] items) =>
        client.Play(async bot =>
        {
            // Items are taken one after another in the order given, which the tests that select by
            // number key rely on.
            foreach (int item in items)
                await bot.Take(item);
        });

    /// <summary>
    /// The default settling time covers a hand change. Tests that watch the change itself pass a
    /// shorter one.
    /// </summary>
    private static void Select(Client client, int item, float settle = 1.5f) =>
        client.Play(async bot =>
        {
            await bot.Select(item);
            await bot.Wait(settle);
        });

    private static void Press(Client client, Key key, float settle = 0) =>
        client.Play(async bot =>
        {
            await bot.Tap(key);
            await bot.Wait(settle);
        });

    /// <summary>
    /// The record outlasts its last unit, so a used-up candle reads as 0 here; an item never taken
    /// would throw.
    /// </summary>
    private static int Holds(Client client, int item) => client.Game.dataBaseIv.GetObjFromList(item)!.amount;

    private static T Held<T>(Client client)
        where T : Weapon => client.Find<T>();

    /// <summary>
    /// Looks at the holder's copy in the viewer's world, so it tests what was sent across, not the
    /// holder's own animation.
    /// </summary>
    private static bool CopyIsIn(Client viewer, Client holder, string state) =>
        viewer.CopyOf(holder)!.anim.IsIn(state, HandLayer(state));

    /// <summary>
    /// Bottle states are looked up on layer 1 and the other hand states on layer 4; asking on the
    /// wrong layer would not find them.
    /// </summary>
    private static int HandLayer(string state) => state.Contains("bottle") ? 1 : 4;

    private static List<Vector3> Noises(Client client)
    {
        var heard = new List<Vector3>();
        // The returned list goes on filling as noises happen, so it must be asked for before the
        // event under test.
        client.Find<ManageEvent>().soundPos.Add(at => heard.Add(at.Position));
        return heard;
    }

    [Fact]
    public void A_thrown_bottle_breaks_where_it_lands_on_every_client_and_a_second_press_in_the_wind_up_throws_nothing()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Lying(ItemId.Bottle, ItemId.Bottle));
        var (thrower, mate) = (match[0], match[1]);
        Take(thrower, ItemId.Bottle, ItemId.Bottle);
        // ToArray makes both clients start listening now; left lazy, the query would attach its
        // listeners only after the throw.
        var noises = match.Select(Noises).ToArray();
        Select(thrower, ItemId.Bottle);
        Assert.True(CopyIsIn(mate, thrower, "hold bottle"));

        thrower.Play(async bot =>
        {
            // The second tap falls in the wind-up of the first. Of two bottles one must remain,
            // and each client must hear a single break.
            await bot.Tap(Key.MouseRight);
            await bot.Tap(Key.MouseRight);
        });
        match.Run(3);

        Assert.Equal(1, Holds(thrower, ItemId.Bottle));
        Assert.All(noises, heard => Assert.Single(heard));
        // The clients may differ a little about the landing point, but by no more than 0.5.
        Assert.InRange(noises[0][0].DistanceTo(noises[1][0]), 0, 0.5f);
        Assert.InRange(noises[0][0].DistanceTo(thrower.Bot.Position), 3, 15);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void A_bottle_broken_near_the_hunter_brings_it_to_where_the_glass_fell()
    {
        var lair = new Vector3(6, 0, 10);
        using var match = Match.Offline(scene =>
        {
            Lying(ItemId.Bottle)(scene);
            // Turned by 90 degrees she looks along +x, away from the throw's target at x = 2, so
            // the sound has to draw her.
            Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", lair, 90), new Round());
        });
        var player = match[0];
        var heard = Noises(player);
        player.Play(bot => bot.ThrowBottleAt(new Vector3(2, 1.8f, 9)));
        match.RunUntil(() => heard.Count > 0, 4);
        // The test goes by where the glass was heard to break, not by the point aimed at.
        var glass = heard[0];
        var hunter = player.Find<AIController>();
        match.RunUntil(
            () => hunter.Object.Position.Flat.DistanceTo(glass.Flat) < 1.5f,
            15,
            "the hunter reaches the glass"
        );
        // She has come to search; being in the attack state would mean that she had found the
        // player instead.
        Assert.NotEqual(StateNames.Attack, hunter.SelectedState!.nameState);
    }

    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10, true)]
    public void A_bandage_treats_wounds_from_ten_deep_and_a_team_mate_sees_it_put_on(float wounds, bool heals)
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Lying(ItemId.Bandage, ItemId.Bandage));
        var (patient, mate) = (match[0], match[1]);
        Take(patient, ItemId.Bandage, ItemId.Bandage);
        // The wounds are set directly so that 9.9 and 10 lie on either side of the limit: the
        // first is refused and the second treated.
        patient.Game.ph.heridas = wounds;
        Select(patient, ItemId.Bandage);
        // Half a second is enough for the state to cross the lag and still falls within the
        // treatment.
        Press(patient, Key.MouseRight, settle: 0.5f);

        Assert.Equal(heals, CopyIsIn(mate, patient, "bandaging"));
        match.Run(1.5f);
        // Two bandages are carried, so a treatment leaves one and a refusal leaves both.
        Assert.Equal(heals ? 1 : 2, Holds(patient, ItemId.Bandage));
        Assert.Equal(heals ? 0 : wounds, patient.Game.ph.heridas, 3);
        Assert.False(patient.Game.ph.healing);
        // A refusal must also be explained: the note on screen has to contain the bandage's own
        // wording.
        if (!heals)
            Assert.Contains(
                patient.Game.papel.AllInChildren<Label>(),
                line => line.PlainText.Contains(ItemCatalogue.Of(ItemId.Bandage).Enough.Ing)
            );
    }

    [Fact]
    public void Putting_the_bandage_away_mid_treatment_heals_nothing_keeps_the_bandage_and_frees_the_bag()
    {
        using var match = Match.Offline(Lying(ItemId.Bandage));
        var patient = match[0];
        Take(patient, ItemId.Bandage);
        patient.Game.ph.heridas = 40;
        Select(patient, ItemId.Bandage);
        // Stops 0.6 seconds in, when curandose is set but nothing has been healed or used up yet.
        Press(patient, Key.MouseRight, settle: 0.6f);
        Assert.True(Held<Venda>(patient).curandose);

        // The bag is locked during a treatment, so it is put away as a death does it.
        patient.Game.iv.DeselectedAll();
        // Long enough for the treatment to have finished had it gone on, so unchanged wounds show
        // that it was really broken off.
        match.Run(2);
        Assert.Equal(40, patient.Game.ph.heridas);
        Assert.Equal(1, Holds(patient, ItemId.Bandage));
        Assert.False(patient.Game.iv.GetItemControl(ItemId.Bandage)!.IsLocked);
        Assert.False(patient.Player.mascara);
    }

    [Fact]
    public void Each_candle_burns_fifty_seconds_and_the_next_takes_over_without_new_sparks()
    {
        using var match = Match.Offline(Lying(ItemId.Lighter, ItemId.Candle, ItemId.Candle));
        var player = match[0];
        Take(player, ItemId.Lighter, ItemId.Candle, ItemId.Candle);
        // Counting starts before the candle is selected, because the strikes belong to lighting
        // it. A sound without a clip counts as nothing.
        var sparks = 0;
        player.World.Audio.Started += played =>
            sparks += played.Clip?.Name.StartsWith("lighter strike") == true ? 1 : 0;
        Select(player, ItemId.Candle, settle: 0);
        var candle = Held<Candle>(player);
        // Burning time is counted from isInit, so the length of the lighting does not blur the 50
        // seconds.
        match.RunUntil(() => candle.isInit, 2);
        Assert.Equal(2, sparks);

        // The samples fall at 49.5, 50.5 and 100.5 seconds, half a second either side of the first
        // change and just after the second: two candles, then one, then none.
        match.Run(49.5f);
        Assert.Equal(2, Holds(player, ItemId.Candle));
        match.Run(1);
        Assert.Equal(1, Holds(player, ItemId.Candle));
        Assert.True(candle.isInit);
        // Still two strikes, so the second candle was lit without repeating the lighter.
        Assert.Equal(2, sparks);

        match.Run(50);
        Assert.Equal(0, Holds(player, ItemId.Candle));
        Assert.False(candle.Object.Active);
        // The light belongs to the player, not to the candle, and outlives it briefly: still on
        // just after the candle goes, off 1.2 seconds later.
        var light = player.Player.manageCandle!;
        Assert.True(light.luz.Object.Active);
        match.Run(1.2f);
        Assert.False(light.luz.Object.Active);
    }

    [Fact]
    public void A_half_burnt_candle_put_away_goes_on_from_half_and_a_team_mate_sees_its_flame_only_while_held()
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Lying(ItemId.Lighter, ItemId.Candle));
        var (holder, mate) = (match[0], match[1]);
        Take(holder, ItemId.Lighter, ItemId.Candle);
        Select(holder, ItemId.Candle, settle: 1.4f);
        var flame = mate.CopyOf(holder)!.manageCandle!;
        Assert.True(flame.FlameBurns);

        match.Run(25);
        holder.Play(bot => bot.Deselect());
        match.Run(0.5f);
        Assert.False(flame.FlameBurns);
        var candle = Held<Candle>(holder);
        // What is left is kept as a share of one candle: 25 of 50 seconds gives 0.5, and the
        // tolerance of 0.02 allows one second.
        Assert.Equal(0.5f, candle.duracion, 0.02f);

        Select(holder, ItemId.Candle, settle: 1.3f);
        // A fresh candle would last another 50 seconds. This one must run out about 25 seconds
        // after being lit again, so the two samples lie just before and just after that.
        match.Run(24);
        Assert.Equal(1, Holds(holder, ItemId.Candle));
        match.Run(1.5f);
        Assert.Equal(0, Holds(holder, ItemId.Candle));
    }

    [Fact]
    public void Without_a_lighter_the_candle_says_so_and_stays_in_the_bag()
    {
        using var match = Match.Offline(Lying(ItemId.Candle));
        var player = match[0];
        Take(player, ItemId.Candle);
        player.Play(bot => bot.Tap(Key.Digit1));
        match.Run(0.5f);
        // The refusal must leave nothing selected, besides leaving the candle's object inactive.
        Assert.Null(player.Game.iv.ActualItemSelected);
        Assert.False(Held<Candle>(player).Object.Active);
        Assert.Contains(
            player.Game.papel.AllInChildren<Label>(),
            line => line.PlainText.Contains("You need a lighter")
        );
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(2, 150)]
    public void Night_vision_lasts_fifty_seconds_a_battery_and_then_asks_for_more(int loose, float seconds)
    {
        // The same list lays the items out and picks them up: the camera first, then as many
        // batteries as the case asks for.
        int[] items = [ItemId.Camera, .. Enumerable.Repeat(ItemId.CameraBattery, loose)];
        using var match = Match.Offline(Lying(items));
        var player = match[0];
        Take(player, items);
        Select(player, ItemId.Camera);
        var camera = Held<Handcam>(player);
        var lens = player.Game.View.Eye.Get<Camera>();
        // Holding the camera narrows the view to 52; the test of putting it away expects 62
        // afterwards.
        Assert.Equal(52, lens.FieldOfView);
        if (loose > 0)
            Press(player, Key.X, settle: 2);
        // The camera comes with one charge, and a single load takes in all loose batteries: 1 + 2
        // = 3, hence 150 seconds.
        Assert.Equal(loose > 0 ? 3 : 1, Holds(player, ItemId.Camera));

        Press(player, Key.V);
        Assert.True(camera.onVision);
        // Checks one second before the end and one second after it, at 49 and 51 seconds for a
        // single charge.
        match.Run(seconds - 1);
        Assert.True(camera.onVision);
        match.Run(2);
        Assert.False(camera.onVision);

        // With the charge gone the key must leave vision off and put up a message.
        Press(player, Key.V, settle: 0.2f);
        Assert.False(camera.onVision);
        Assert.Contains(player.Game.papel.AllInChildren<Label>(), line => line.PlainText.Contains("battery is flat"));
    }

    [Fact]
    public void Putting_the_camera_away_during_a_load_leaves_no_camera_view_and_restores_the_scene()
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Lying(ItemId.Camera, ItemId.CameraBattery));
        var (holder, mate) = (match[0], match[1]);
        Take(holder, ItemId.Camera, ItemId.CameraBattery);
        // Read before the camera comes out, so that the final comparison is with the untouched
        // scene.
        var ambient = holder.World.Graphics.Ambient;
        Select(holder, ItemId.Camera);
        Assert.True(CopyIsIn(mate, holder, "hold camera"));
        // Night vision is on when the load starts, so putting the camera away has both to undo.
        Press(holder, Key.V);
        Press(holder, Key.X, settle: 0.3f);
        Assert.True(CopyIsIn(mate, holder, "load camera"));

        // Late in the load, so that its end would come while the camera is still being lowered.
        match.Run(1.1f);
        holder.Play(bot => bot.Deselect());
        // Runs well past both the lowering and the moment the load would have ended, so a late
        // ending that brought the view back would show.
        match.Run(3);
        var lens = holder.Game.View.Eye;
        Assert.False(lens.Get<NightVision>().Enabled);
        Assert.Equal(62, lens.Get<Camera>().FieldOfView);
        Assert.Equal(ambient, holder.World.Graphics.Ambient);
        Assert.False(Held<Handcam>(holder).Object.Active);
        Assert.False(holder.Player.isWeapon);
        Assert.True(mate.CopyOf(holder)!.anim.IsIn(Anim.NoWeapon, 4));
    }

    [Fact]
    public void Taking_out_the_candle_while_the_bottle_is_out_puts_the_bottle_away_first_and_lights_after()
    {
        using var match = Match.Offline(Lying(ItemId.Bottle, ItemId.Lighter, ItemId.Candle));
        var player = match[0];
        Take(player, ItemId.Bottle, ItemId.Lighter, ItemId.Candle);
        Select(player, ItemId.Bottle);
        var (bottle, candle) = (Held<Throw>(player), Held<Candle>(player));
        // Gathered over every frame with |=, because an overlap lasting a few frames would be gone
        // by the end.
        var both = false;
        player.Play(async bot =>
        {
            // The candle was taken third, so key 3 asks for it while the bottle is still out.
            await bot.Tap(Key.Digit3);
            // The candle's first child is watched because a weapon's own object can be active
            // while it still waits for the hands, as the shotgun's is.
            for (float until = bot.Now + 2.5f; bot.Now < until; await bot.Frame())
                both |= bottle.Object.Active && candle.Object.Children[0].Active;
        });

        Assert.False(both);
        Assert.False(bottle.Object.Active);
        Assert.True(candle.isInit);
        Assert.True(player.Player.isWeapon);
        Assert.False(player.Player.cuerpo!.Enabled);
    }

    [Fact]
    public void House_and_yard_each_hold_the_hand_items_and_what_is_used_up_comes_back()
    {
        // Loads the real level, since this test is about where things are placed rather than how
        // they work.
        using var match = new Match(new(Level.Scene));
        var world = match[0].World;
        var pickups = world.Scenes.All<ItemPickup>().ToList();
        foreach (var zone in new[] { "house", "yard" })
        {
            // The zone must exist under this name, or the check fails here.
            var inside = world.Scenes.Find(zone)!;
            foreach (
                int item in new[] { ItemId.Bottle, ItemId.Bandage, ItemId.Candle, ItemId.Lighter, ItemId.CameraBattery }
            )
                Assert.Contains(
                    pickups,
                    pickup => pickup.idDataIv == item && pickup.pos.Any(place => place.IsWithin(inside))
                );
        }
        // Only one camera is needed, in either zone, so it is left out of the list for each.
        Assert.Contains(pickups, pickup => pickup.idDataIv == ItemId.Camera);
        // Gathers the kinds offered by the resupply points. Superset allows further kinds but
        // fails if one of the four is missing; the lighter is not used up and so is not asked for.
        var resupplied = world.Scenes.All<ManageAmmo>().SelectMany(source => source.Ammo).Select(box => box.idDataIv);
        Assert.Superset(
            new HashSet<int> { ItemId.Bottle, ItemId.Bandage, ItemId.Candle, ItemId.CameraBattery },
            resupplied.ToHashSet()
        );
    }
}
