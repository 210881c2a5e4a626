/*
 * Plays pistol and shotgun through scripted key presses and checks magazines, hand changes,
 * aiming, noise and what other clients see. A test lays items in a sandbox scene, lets the bot
 * take and select them, then steps the match clock and reads the result from the client. Loaded
 * rounds live in the gun's item record and loose rounds in the ammunition's own stack, so both are
 * inspected to follow a reload. Time matters throughout: waits are chosen to fall inside or beyond
 * a reload, a hand change or the pause between shots.
 */
namespace Quorvane.Game.Tests;

/// <summary>The players start in a row at z = 0 facing +z; the guns and their rounds lie just ahead.</summary>
public sealed class FirearmTests
{
    /// <summary>
    /// Returns a delegate that the match runs on its scene. Items are spaced by position in the
    /// list, so repeated ids still get separate places: three items lie at x = -0.6, -0.15 and 0.3.
    /// </summary>
    private static Action<Sandbox> Lying(params int[] items) =>
        scene =>
        {
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i * 0.45f - 0.6f, 0.9f, 1.4f)));
        };

    /// <summary>
    /// The gun's amount in this record is its loaded count. The item must already be in the bag,
    /// since the result is used without a null check.
    /// </summary>
    private static Item Record(Client client, int id) => client.Game.dataBaseIv.GetObjFromList(id)!;

    private static WeaponManage Hands(Client client) => client.Player.Object.Get<WeaponManage>();

    /// <summary>
    /// Throws for an id whose weapon is not a firearm, so it cannot be used for the bottle or the
    /// candle.
    /// </summary>
    private static Firearm Gun(Client client, int id) => (Firearm)Hands(client).GetWeapon(id)!;

    /// <summary>Sets what is loaded and what is loose, as if it had been found so.</summary>
    private static void Stock(Client client, int gun, int loaded, int ammunition, int loose)
    {
        // The record is changed before UpdateAmount is called, so that the bag control refreshes
        // from the new number.
        Record(client, gun).amount = loaded;
        client.Game.iv.GetItemControl(gun)!.UpdateAmount();
        var stack = client.Game.iv.GetItemControl(ammunition)!;
        // Loose rounds are set through the control's own item, so the stack must still be in the
        // bag; a stack that has been used up has no control.
        stack.item.amount = loose;
        stack.UpdateAmount();
    }

    private static void Arm(Client client, int gun, int ammunition) => client.Play(bot => bot.Arm(gun, ammunition));

    [Fact]
    public void A_second_gun_waits_for_the_first_to_go_away_and_something_else_empties_the_hands()
    {
        using var match = Match.Offline(Lying(ItemId.Pistol, ItemId.Shotgun, ItemId.Key));
        var player = match[0];
        player.Play(async bot =>
        {
            foreach (int item in new[] { ItemId.Pistol, ItemId.Shotgun, ItemId.Key })
                await bot.Take(item);
        });
        var (pistol, shotgun) = (Gun(player, ItemId.Pistol), Gun(player, ItemId.Shotgun));
        player.Play(bot => bot.Select(ItemId.Pistol));
        // A second lets the draw finish, so that the next request meets a pistol fully in hand.
        match.Run(1);
        Assert.True(pistol.Object.Active && player.Player.isWeapon);

        // The shotgun is asked for while the pistol is out: it comes only once the pistol has gone.
        int shells = Record(player, ItemId.Shotgun).amount;
        player.Play(bot => bot.Select(ItemId.Shotgun));
        match.Run(0.2f);
        // The waiting shotgun's object is already active while the pistol is busy leaving, so
        // Active alone does not mean that a gun is ready.
        Assert.True(pistol.haciendo && shotgun.Object.Active);

        // A shotgun that waits for the hands cannot yet fire.
        player.Play(bot => bot.Tap(Key.MouseRight));
        Assert.Equal(shells, Record(player, ItemId.Shotgun).amount);
        match.Run(1.3f);
        Assert.False(pistol.Object.Active);
        // By 1.5 seconds after the request the change is over: haciendo is clear, and only now
        // does the multiplayer data name the shotgun.
        Assert.True(shotgun.Object.Active && !shotgun.haciendo && player.Player.isWeapon);
        Assert.Equal(HandItemId.Shotgun, player.Game.dataMultiplayerMine.actualWeapon);

        // While one goes and the other comes, the bag cannot be worked.
        player.Play(bot => bot.Select(ItemId.Pistol));
        // Sampled in the middle of the change, when the lock must be on; the next run goes past
        // its end, where the lock must be off again.
        match.Run(0.2f);
        Assert.True(player.Game.iv.GetItemControl(ItemId.Shotgun)!.IsLocked);
        match.Run(1.5f);
        Assert.True(pistol.Object.Active && !pistol.haciendo && !pistol.block);
        Assert.False(shotgun.Object.Active || player.Game.iv.GetItemControl(ItemId.Shotgun)!.IsLocked);

        // Something that is no hand item empties the hands.
        player.Play(bot => bot.Select(ItemId.Key));
        match.Run(1);
        Assert.False(pistol.Object.Active || player.Player.isWeapon);
        Assert.Equal(HandItemId.None, player.Game.dataMultiplayerMine.actualWeapon);
        Assert.False(player.Game.iv.GetItemControl(ItemId.Key)!.lockByWeapon);
    }

    [Fact]
    public void The_pistol_fills_its_magazine_at_once_from_what_is_loose()
    {
        using var match = Match.Offline(Lying(ItemId.Pistol, ItemId.Bullets));
        var player = match[0];
        Arm(player, ItemId.Pistol, ItemId.Bullets);
        // Ten loaded and three loose leave room in the magazine, so a reload takes the whole stack
        // and ends at 13.
        Stock(player, ItemId.Pistol, loaded: 10, ItemId.Bullets, loose: 3);
        var pistol = Gun(player, ItemId.Pistol);

        // Aiming comes first so that the later check proves the reload itself drops the aim.
        player.Play(bot => bot.Tap(Key.Z));
        Assert.True(pistol.apuntando);
        player.Play(bot => bot.Tap(Key.X));
        Assert.True(pistol.recargando);
        Assert.False(pistol.apuntando);
        // The record is read while the reload is still running: the rounds count from its start,
        // not its end.
        Assert.Equal(13, Record(player, ItemId.Pistol).amount);
        // A loose stack that reaches zero loses its control, so null here means that all three
        // rounds were taken.
        Assert.Null(player.Game.iv.GetItemControl(ItemId.Bullets));

        // Aiming is refused while the reload lasts.
        player.Play(bot => bot.Tap(Key.Z));
        Assert.False(pistol.apuntando);
        match.Run(pistol.reloadTime);
        Assert.False(pistol.recargando);
    }

    [Fact]
    public void The_shotgun_takes_one_shell_at_a_time_while_shells_last_and_then_settles()
    {
        using var match = Match.Offline(Lying(ItemId.Shotgun, ItemId.Shells));
        var player = match[0];
        Arm(player, ItemId.Shotgun, ItemId.Shells);
        Stock(player, ItemId.Shotgun, loaded: 2, ItemId.Shells, loose: 2);
        var shotgun = Gun(player, ItemId.Shotgun);

        player.Play(bot => bot.Tap(Key.X));
        // The samples fall at about 0.5, 1.5 and 2.5 reload times, midway between shells, so small
        // timing differences cannot change the expected 2, 3 and 4.
        match.Run(shotgun.reloadTime * 0.5f);
        Assert.Equal(2, Record(player, ItemId.Shotgun).amount);
        match.Run(shotgun.reloadTime);
        Assert.Equal(3, Record(player, ItemId.Shotgun).amount);
        match.Run(shotgun.reloadTime);
        Assert.Equal(4, Record(player, ItemId.Shotgun).amount);
        Assert.Null(player.Game.iv.GetItemControl(ItemId.Shells));
        // The last shell is in and none are loose, yet the reload still holds the gun until its
        // closing movement ends.
        Assert.True(shotgun.recargando);
        // The count is read again after settling, to show that the closing movement adds no
        // further shell.
        match.RunUntil(() => !shotgun.recargando, within: 2);
        Assert.Equal(4, Record(player, ItemId.Shotgun).amount);
        Assert.True(shotgun.anim.IsIn(Weapon.IdleState));
    }

    [Fact]
    public void A_team_mate_sees_and_hears_each_shell_go_into_the_shotgun()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Lying(ItemId.Shotgun, ItemId.Shells));
        var (loader, mate) = (match[0], match[1]);
        Arm(loader, ItemId.Shotgun, ItemId.Shells);
        Stock(loader, ItemId.Shotgun, loaded: 3, ItemId.Shells, loose: 3);
        match.Run(1);

        // The loader's figure as the mate's client shows it; the pushes and the sound positions
        // are measured on this copy, not on the loader.
        var copy = mate.CopyOf(loader)!;
        List<Playback> heard = [];
        mate.World.Audio.Started += sound =>
        {
            // Only clips from the shell-in set are kept, so other sounds in the mate's world do
            // not disturb the count.
            if (mate.Game.sm.shellIn.Contains(sound.Clip))
                heard.Add(sound);
        };
        int pushes = 0;
        bool pushing = false;
        // Begin leaves the script running while the loop below steps the match, so the animation
        // can be sampled after each step.
        loader.Begin(bot => bot.Tap(Key.X));
        for (double end = match.Seconds + 6; match.Seconds < end; match.Step())
        {
            // Outside the shell state the progress counts as 0, which ends the current push and
            // arms the count for the next.
            float into = copy.anim.IsIn("shotgun shell seen", layer: 1) ? copy.anim.Progress(1) : 0;
            // Counts entries into the second half, not frames spent there. Progress of 0.3, 0.6,
            // 0.8, 0 and 0.7 gives two pushes. The old value of pushing is needed here, so it is
            // updated only afterwards.
            pushes += !pushing && into is > 0.5f and < 1 ? 1 : 0;
            pushing = into is > 0.5f and < 1;
        }
        Assert.Equal(6, Record(loader, ItemId.Shotgun).amount);
        Assert.Equal(3, heard.Count);
        // Each sound must come from beside the copy, within 2 units, rather than from the listener
        // or the scene's origin.
        Assert.All(heard, sound => Assert.True(sound.Source.Object.Position.DistanceTo(copy.Object.Position) < 2));
        Assert.Equal(3, pushes);
    }

    [Fact]
    public void Shots_keep_to_the_rate_the_last_leaves_the_gun_in_hand_and_an_empty_gun_reloads_or_clicks()
    {
        using var match = Match.Offline(Lying(ItemId.Pistol, ItemId.Bullets));
        var player = match[0];
        Arm(player, ItemId.Pistol, ItemId.Bullets);
        Stock(player, ItemId.Pistol, loaded: 2, ItemId.Bullets, loose: 5);

        player.Play(async bot =>
        {
            // The second pull comes 0.2 seconds after the first, too soon for the gun's rate, so
            // two pulls take only one round: 2 becomes 1.
            await bot.Tap(Key.MouseRight);
            await bot.Wait(0.2f);
            await bot.Tap(Key.MouseRight);
        });
        Assert.Equal(1, Record(player, ItemId.Pistol).amount);
        // With the earlier wait this passes the rate limit, so the next pull fires the last round.
        match.Run(0.6f);
        player.Play(bot => bot.Tap(Key.MouseRight));
        Assert.Equal(0, Record(player, ItemId.Pistol).amount);
        // Unlike a loose stack, a gun whose amount is zero keeps its place in the bag and stays in
        // hand.
        Assert.NotNull(player.Game.iv.GetItemControl(ItemId.Pistol));
        Assert.True(player.Player.isWeapon);

        // Empty, with rounds loose: the trigger reloads.
        match.Run(0.7f);
        player.Play(bot => bot.Tap(Key.MouseRight));
        Assert.True(Gun(player, ItemId.Pistol).recargando);
        // The trigger moved all five loose rounds into the empty magazine: 0 + 5, with no shot
        // fired.
        Assert.Equal(5, Record(player, ItemId.Pistol).amount);
        Assert.Null(player.Game.iv.GetItemControl(ItemId.Bullets));
        // The reload must be over before the next pull, or its refusal could be put down to the
        // reload still running.
        match.Run(2);

        // Empty, with none loose: a click, and nothing else changes.
        Record(player, ItemId.Pistol).amount = 0;
        player.Play(bot => bot.Tap(Key.MouseRight));
        Assert.False(Gun(player, ItemId.Pistol).recargando);
        Assert.Equal(0, Record(player, ItemId.Pistol).amount);
    }

    [Fact]
    public void Two_players_shooting_the_hunter_stun_her_on_every_client_and_each_sees_the_others_gun()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.1f,
            scene =>
            {
                // Two guns and two stacks, one pair for each player. The hunter stands 12 ahead,
                // turned by 180 degrees to face them.
                Lying(ItemId.Pistol, ItemId.Bullets, ItemId.Pistol, ItemId.Bullets)(scene);
                Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", new(0.75f, 0, 12), 180), new Round());
            }
        );
        match.Each(bot => bot.Arm(ItemId.Pistol, ItemId.Bullets));
        // Both scripts must have ended before each client is asked about the other's gun.
        match.Finish();
        Assert.All(
            match,
            client =>
                Assert.True(
                    client
                        .CopyOf(client == match[0] ? match[1] : match[0])!
                        .Hands.GetWeaponInHand(HandModel.Pistol)!
                        .weapon.Active
                )
        );

        // Each bot looks up the hunter in its own world, because every client has its own object
        // for her.
        match.Each(bot => bot.FireAt(bot.World.Scenes.All<AIController>().Single().Object, shots: 7));
        match.RunUntil(
            () => match.All(client => client.Find<AIController>().SelectedState!.nameState == StateNames.Stunned),
            within: 12,
            "she is stunned everywhere"
        );
        var health = match.Select(client => client.Find<HealthEnemy>()).ToArray();
        // Comparing with the first client's value tests agreement between clients without fixing
        // how much a shot hurts.
        Assert.All(health, each => Assert.Equal(health[0].Health, each.Health));
        // Two entries match the two shooters, so the hits of both have reached her.
        Assert.Equal(2, health[0].listDamage.Count);
    }

    [Fact]
    public void A_shot_into_the_air_is_heard_by_a_hunter_who_has_her_back_turned_on_every_client()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.1f,
            scene =>
            {
                Lying(ItemId.Pistol, ItemId.Bullets)(scene);
                // With no turn given she faces +z, the way the players face, and so has her back
                // to them.
                Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", new(0, 0, 14)), new Round());
            }
        );
        var shooter = match[0];
        Arm(shooter, ItemId.Pistol, ItemId.Bullets);
        // She must be idle everywhere first, or the later change to listening could have come from
        // the arming.
        match.Run(1);
        Assert.All(
            match,
            client => Assert.Equal(StateNames.Idle, client.Find<AIController>().SelectedState!.nameState)
        );

        // The point lies 20 above the eye and only 4 ahead, so the round passes over her and the
        // noise alone can rouse her.
        shooter.Play(bot => bot.FireAt(bot.Eye.Position + new Vector3(0, 20, 4)));
        match.RunUntil(
            () => match.All(client => client.Find<AIController>().SelectedState!.nameState == StateNames.Listen),
            within: 3,
            "she listens everywhere"
        );
    }

    [Fact]
    public void Shots_from_the_hip_scatter_sideways_whichever_way_the_player_faces_and_aimed_shots_do_not()
    {
        using var match = Match.Offline(scene =>
        {
            Lying(ItemId.Pistol, ItemId.Bullets)(scene);
            var wall = scene.Root.Child("wall", new(6, 1.5f, 0));
            wall.Tag = "stone";
            // The wall is 0.2 thick around x = 6, so the face towards the player is at x = 5.9; it
            // reaches from z = -4 to 4.
            wall.Add(new BoxCollider { Size = new(0.2f, 3, 8) });
        });
        var player = match[0];
        Arm(player, ItemId.Pistol, ItemId.Bullets);
        // Six hip shots and three aimed ones use nine of the 15 rounds, so no reload interrupts
        // the series.
        Stock(player, ItemId.Pistol, loaded: 15, ItemId.Bullets, loose: 10);
        var target = new Vector3(6, 1.5f, 0);
        // Each mark against the point the view was on when it fired, on the wall's face.
        List<Vector3> Scatter(int shots)
        {
            player.Play(bot => bot.LookAt(target, tolerance: 0.3f));
            match.Run(0.5f);
            List<Vector3> off = [];
            for (int shot = 0; shot < shots; shot++)
            {
                // Marks from earlier shots stay in the scene. The set taken before the pull
                // singles out the new one, and Single fails if a shot leaves none or several.
                var before = player.World.Scenes.All<Decal>().ToHashSet();
                player.Play(bot => bot.Tap(Key.MouseRight));
                var mark = player.World.Scenes.All<Decal>().Single(made => !before.Contains(made)).Object.Position;
                var eye = player.Game.View.Object;
                // Follows the view's ray to the mark's own x. With the eye at x = 0, the mark at
                // 5.9 and Forward.X at 0.5, the ray is 11.8 long. Forward.X must not be zero. The
                // difference then lies only in y and z.
                var onWall = eye.Position + eye.Forward * ((mark.X - eye.Position.X) / eye.Forward.X);
                off.Add(mark - onWall);
                // Longer than the gun's pause between shots, so the next pull is sure to fire.
                match.Run(0.7f);
            }
            return off;
        }

        // Facing along x, a scatter in the world's x and y would never move a mark sideways.
        Assert.Contains(Scatter(6), off => MathF.Abs(off.Z) > 0.02f);
        player.Play(bot => bot.Tap(Key.Z));
        // Aimed marks are held to 0.01 in any direction, half the sideways shift that at least one
        // hip shot must exceed.
        Assert.All(Scatter(3), off => Assert.InRange(off.Length(), 0, 0.01f));
    }
}
