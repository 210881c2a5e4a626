/*
 * Photographs the guns in a small furnished range and the touch layout editor in the pause and
 * main menus. Range returns the action that furnishes the sandbox, Presented builds a match from
 * it, and Arm has a bot pick up, select and aim a gun. From there the gun sheets tap keys through
 * the bot's feed and step the match by short times, so the pictures fall at chosen points of an
 * animation. The waits between actions let one finish before the next key is tapped.
 */
namespace Quorvane.Dev;

/// <summary>Each gun in view at rest, aimed, firing and reloading; the marks it leaves; and both in a team-mate's hands.</summary>
public sealed class FirearmShots : IShotSource
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly Mesh wall = Mesh.Box(new(6, 3, 0.2f), Materials.Plaster);
    private static readonly Mesh planks = Mesh.Box(new(1.2f, 1.2f, 0.1f), Materials.Planks);

    public IEnumerable<Shot> Shots() =>
        [
            new("guns-pistol", studio => InView(studio, ItemId.Pistol, ItemId.Bullets, 0.12f, 0.5f, 1.1f)),
            new("guns-shotgun", studio => InView(studio, ItemId.Shotgun, ItemId.Shells, 0.2f, 0.3f, 1.5f)),
            new("guns-marks", Marks),
            new("guns-team-mate", TeamMate),
            new("guns-layout-editor", LayoutEditing),
            new("guns-layout-menu", studio => MenuLayout(studio, Studio.Width, Studio.Height)),
            new("guns-layout-menu-540", studio => MenuLayout(studio, 960, 540)),
            new("guns-layout-menu-1080", studio => MenuLayout(studio, 1920, 1080)),
        ];

    /// <summary>The same editor from the main menu's settings, in Portuguese, over copies of the controls.</summary>
    private static Bitmap MenuLayout(Studio studio, int width, int height)
    {
        // The visitor's screen and the capture use the same size, so the layout is shown as it is
        // at that resolution.
        using var visitor = ScreenTour.Visitor(3, width, height, presented: true);
        visitor.Play(async bot =>
        {
            await bot.ReachMenu();
            await bot.Press(FrontTexts.Settings.Ing);
            await bot.Press(LayoutEditor.Title.Ing);
            // Looked up only after the editor has been opened from the settings.
            var stick = bot.World.Scenes.Find("home")!.Get<Widget>();
            await bot.Drag(stick.ScreenCentre, stick.ScreenCentre + new Vector2(120, 90));
            await bot.Wait(0.3f);
        });
        return studio.Capture(visitor.World, width, height);
    }

    /// <summary>The pause menu's layout editor with the jump button picked and moved.</summary>
    private static Bitmap LayoutEditing(Studio studio)
    {
        using var match = Presented(1, Range());
        var player = match[0];
        var editor = player.Find<CustomizeButton>();
        // The button is fetched before the menu opens, but its screen position is read inside the
        // play, once the editor is up.
        var jump = editor.GetButton(Boton.Jump)!.rootBut[0];
        player.Play(async bot =>
        {
            await bot.Tap(Key.Escape);
            await bot.Click(bot.World.Scenes.Find(LayoutEditor.Title.Ing)!.Get<Widget>());
            var from = jump.ScreenCentre;
            await bot.Drag(from, from + new Vector2(-260, 140));
            await bot.Slide(editor.escala!, 0.4f);
        });
        match.Run(0.2f);
        return studio.Capture(player.World);
    }

    /// <summary>A range: a plastered wall ahead, a board nailed to it, and the gun and its rounds on the floor.</summary>
    private static Action<Sandbox> Range(params int[] items) =>
        scene =>
        {
            // The wall is centred at z 5 and 0.2 thick, so its face is at 4.9. The board, centred
            // at 4.85 and 0.1 thick, fills 4.8 to 4.9 and lies flush against it. Collider sizes
            // repeat those of the meshes, so change them together.
            var back = scene.Root.Child("wall", new(0, 1.5f, 5));
            back.Tag = "stone";
            back.Add(new BoxCollider { Size = new(6, 3, 0.2f) });
            back.Add(new MeshRenderer { Mesh = wall });
            var board = scene.Root.Child("board", new(0.9f, 1.3f, 4.85f));
            board.Tag = "wood";
            board.Add(new BoxCollider { Size = new(1.2f, 1.2f, 0.1f) });
            board.Add(new MeshRenderer { Mesh = planks });
            // Two items land at x -0.2 and 0.2, within the bot's way at z 0.9. With no items the
            // range is just the wall and the board.
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i * 0.4f - 0.2f, 0.05f, 0.9f)));
        };

    /// <summary>
    /// Goes online only when there is a second player to watch.
    /// </summary>
    private static Match Presented(int players, Action<Sandbox> furnish) =>
        new(
            new MatchOptions(Sandbox.Scene("range", furnish))
            {
                Presented = true,
                Online = players > 1,
                Players = players,
            }
        );

    /// <summary>
    /// The gun and its rounds must be on the range's floor already. The closing wait gives the gun
    /// time to come up, so that callers can take the "held" picture straight away.
    /// </summary>
    private static void Arm(Client client, int gun, int ammo) =>
        client.Play(async bot =>
        {
            await bot.Take(gun);
            await bot.Take(ammo);
            await bot.Select(gun);
            await bot.LookAt(new(0.3f, 1.5f, 5));
            await bot.Wait(1.2f);
        });

    /// <summary>
    /// The three times fit the sheet to each gun. fireAt runs on from the "fired" picture, while
    /// reloadAt and reloadLate both count from the tap of X. For the pistol the reload is caught at
    /// 0.5 and then, after 1.1 - 0.5 = 0.6 more, at 1.1, so reloadLate must not be the smaller.
    /// </summary>
    private static Bitmap InView(Studio studio, int gun, int ammo, float fireAt, float reloadAt, float reloadLate)
    {
        using var match = Presented(1, Range(gun, ammo));
        var player = match[0];
        Arm(player, gun, ammo);
        List<(string, Bitmap)> pictures = [("held", Snap())];

        // Tapped through the feed rather than played by the bot, so time moves on only by the runs
        // that follow and the muzzle can be caught 0.03 after the tap.
        player.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.03f);
        pictures.Add(("fired", Snap()));
        match.Run(fireAt);
        pictures.Add(("recoil", Snap()));
        match.Run(1);

        // One tap of Z serves both pictures that follow, the aim and the shot from it.
        player.Bot.Feed.Tap(Key.Z);
        match.Run(0.6f);
        pictures.Add(("aimed", Snap()));
        player.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.03f);
        pictures.Add(("aimed shot", Snap()));
        match.Run(1);

        player.Bot.Feed.Tap(Key.X);
        match.Run(reloadAt);
        pictures.Add(("reloading", Snap()));
        match.Run(reloadLate - reloadAt);
        pictures.Add(("reloading later", Snap()));
        // Seven pictures in four columns, so the second row has one cell empty.
        return ContactSheet.Of(4, pictures);

        Bitmap Snap() => studio.Capture(player.World, Width, Height);
    }

    /// <summary>Three shots in quick succession, at the plaster and at the board; marks last only moments.</summary>
    private static Bitmap Marks(Studio studio)
    {
        using var match = Presented(1, Range(ItemId.Pistol, ItemId.Bullets));
        var player = match[0];
        Arm(player, ItemId.Pistol, ItemId.Bullets);
        // A much tighter tolerance than elsewhere, because the start has to be just left of the
        // board, whose edge is at x 0.9 - 0.6 = 0.3.
        player.Play(bot => bot.LookAt(new(0.2f, 1.4f, 5), tolerance: 0.3f));
        // The moves add up, since the view is not turned back between shots: sideways the totals
        // are -60, 20 and 45, which spreads the shots over both surfaces.
        foreach (var turn in new Vector2[] { new(-60, 0), new(80, -30), new(25, 45) })
        {
            player.Bot.Feed.MoveMouseBy(turn);
            player.Bot.Feed.Tap(Key.MouseRight);
            match.Run(0.62f);
        }
        return studio.Capture(player.World);
    }

    /// <summary>
    /// The first client acts and the second only watches. Pictures come from the watcher's world,
    /// so they show the gun as it reaches another client. The extra run after Arm gives that client
    /// time to catch up.
    /// </summary>
    private static Bitmap TeamMate(Studio studio)
    {
        using var match = Presented(
            2,
            scene =>
            {
                // Range only returns an action, so it is called here with the scene. The shotgun
                // and shells then go further right, clear of the pistol's row.
                Range(ItemId.Pistol, ItemId.Bullets)(scene);
                scene.Stage.PutItem(ItemId.Shotgun, scene.Root.Child("shotgun", new(2, 0.05f, 0.9f)));
                scene.Stage.PutItem(ItemId.Shells, scene.Root.Child("shells", new(2.4f, 0.05f, 0.9f)));
            }
        );
        var (mate, watcher) = (match[0], match[1]);
        Arm(mate, ItemId.Pistol, ItemId.Bullets);
        match.Run(1);
        List<(string, Bitmap)> pictures = [("pistol", Snap())];
        mate.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.05f);
        pictures.Add(("shot", Snap()));
        match.Run(1);
        mate.Bot.Feed.Tap(Key.X);
        match.Run(0.5f);
        pictures.Add(("reload", Snap()));
        // Long enough for the pistol's reload to be over before the bot goes for the shotgun.
        match.Run(2);

        mate.Play(async bot =>
        {
            await bot.Take(ItemId.Shotgun);
            await bot.Take(ItemId.Shells);
            await bot.Select(ItemId.Shotgun);
            await bot.LookAt(new(0.3f, 1.5f, 5));
            await bot.Wait(1.5f);
        });
        match.Run(1);
        pictures.Add(("shotgun", Snap()));
        mate.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.05f);
        pictures.Add(("shot", Snap()));
        return ContactSheet.Of(3, pictures);

        // From ahead and to the right of the team-mate, whichever way they face.
        Bitmap Snap()
        {
            // The copy is looked up for each picture, so the camera follows the team-mate as they
            // move to pick things up. It must exist in the watcher's world by then.
            var body = watcher.CopyOf(mate)!.Object;
            var chest = body.Position + Vector3.UnitY * 1.3f;
            var eye = chest + body.Forward * 2.2f + body.Right * 1.1f + Vector3.UnitY * 0.2f;
            return studio.Capture(watcher.World, new Vantage(eye, chest), Width, Height);
        }
    }
}
