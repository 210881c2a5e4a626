/*
 * Photographs the handheld items in a furnished room, first from the user's view and then on a
 * team-mate's client. Room returns the action that furnishes the sandbox, Presented starts the
 * match and Ready has the bot collect the items, aim and select one. The sheets then tap keys and
 * run the match in small steps, so a picture's moment is the sum of the runs before it. The Snap
 * local to each sheet takes the picture as things stand and lets no time pass itself.
 */
namespace Quorvane.Dev;

/// <summary>The bottle, the bandage, the candle and the camera in view, in use, and in a team-mate's hands.</summary>
public sealed class HandheldShots : IShotSource
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly Mesh wall = Mesh.Box(new(6, 3, 0.2f), Materials.Plaster);
    private static readonly Mesh side = Mesh.Box(new(0.2f, 3, 8), Materials.Plaster);
    private static readonly Mesh ceiling = Mesh.Box(new(6, 0.2f, 8), Materials.Planks);

    public IEnumerable<Shot> Shots() =>
        [
            new("handheld-bottle", Bottle),
            new("handheld-bandage", Bandage),
            new("handheld-candle", Candle),
            new("handheld-camera", Camera),
            new("handheld-team-mate", TeamMate),
        ];

    /// <summary>A shut, unlit room: the items on its floor, a wall ahead to break a bottle on.</summary>
    private static Action<Sandbox> Room(params int[] items) => Room(dark: false, items);

    private static Action<Sandbox> Room(bool dark, params int[] items) =>
        scene =>
        {
            // Both the lamp and the ambient light have to go, or the candle and the night vision
            // would have little darkness to show against. The lamp must exist under the sandbox's
            // root.
            if (dark)
            {
                scene.Root.FindChild("lamp")!.Active = false;
                scene.Root.Get<Atmosphere>().Ambient = Color.Grey(0.02f);
            }
            // The side walls and the ceiling are 8 long and centred at z 1, so they run from -3 to
            // 5 and meet the back wall there.
            Put(scene, "back", new(0, 1.5f, 5), new(6, 3, 0.2f), wall);
            Put(scene, "left", new(-3, 1.5f, 1), new(0.2f, 3, 8), side);
            Put(scene, "right", new(3, 1.5f, 1), new(0.2f, 3, 8), side);
            Put(scene, "ceiling", new(0, 3, 1), new(6, 0.2f, 8), ceiling);
            scene.Root.Place(Tables.Table(1.2f, 0.7f), new(-1.6f, 0, 3.6f), 20);
            scene.Root.Place(Storage.Crate(0.7f), new(1.8f, 0, 3.9f), -15);
            scene.Root.Place(Seats.Chair, new(-0.8f, 0, 4.2f), 160);
            // Items lie 0.4 apart from x -0.6, so five of them end at 1.0.
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i * 0.4f - 0.6f, 0.05f, 0.9f)));
        };

    /// <summary>
    /// The size is for the collider alone and has to match the box the mesh was built with, or
    /// things would hit where nothing is seen.
    /// </summary>
    private static void Put(Sandbox scene, string name, Vector3 at, Vector3 size, Mesh mesh)
    {
        var part = scene.Root.Child(name, at);
        part.Tag = "stone";
        part.Add(new BoxCollider { Size = size });
        part.Add(new MeshRenderer { Mesh = mesh });
    }

    private static Match Presented(int players, Action<Sandbox> furnish) =>
        new(
            new MatchOptions(Sandbox.Scene("dark room", furnish))
            {
                Presented = true,
                Online = players > 1,
                Players = players,
            }
        );

    /// <summary>
    /// Selecting comes last, after the walking and turning, so the item's raising starts at the
    /// end. With a settle of 0 the caller can photograph the raising itself; with a longer one the
    /// item is already held.
    /// </summary>
    private static void Ready(Client client, int item, float settle, params int[] take) =>
        client.Play(async bot =>
        {
            foreach (int each in take)
                await bot.Take(each);
            await bot.LookAt(new(0.2f, 1.6f, 5));
            await bot.Select(item);
            await bot.Wait(settle);
        });

    private static Bitmap Bottle(Studio studio)
    {
        // Two bottles, so that one is left to come up for "the next" after the first is thrown.
        using var match = Presented(1, Room(ItemId.Bottle, ItemId.Bottle));
        var player = match[0];
        Ready(player, ItemId.Bottle, 1.2f, ItemId.Bottle, ItemId.Bottle);
        List<(string, Bitmap)> pictures = [("held", Snap())];
        player.Bot.Feed.Tap(Key.MouseRight);
        // The three short runs add up, so the pictures fall 0.14, 0.28 and 0.4 after the tap.
        match.Run(0.14f);
        pictures.Add(("wind-up", Snap()));
        match.Run(0.14f);
        pictures.Add(("let go", Snap()));
        match.Run(0.12f);
        pictures.Add(("flying", Snap()));
        // Waits for the glass to report a hit instead of guessing the flight time. All is also
        // true of an empty list, so the thrown bottle has to exist by now for this to wait.
        match.RunUntil(() => player.World.Scenes.All<HitThrow>().All(glass => glass.amount > 0), 3);
        match.Run(0.12f);
        pictures.Add(("broken", Snap()));
        match.Run(0.25f);
        pictures.Add(("shards falling", Snap()));
        match.Run(0.5f);
        pictures.Add(("the next", Snap()));
        return ContactSheet.Of(3, pictures);

        Bitmap Snap() => studio.Capture(player.World, Width, Height);
    }

    private static Bitmap Bandage(Studio studio)
    {
        using var match = Presented(1, Room(ItemId.Bandage));
        var player = match[0];
        Ready(player, ItemId.Bandage, 1, ItemId.Bandage);
        // Set directly before the bandage is used, as nothing in this room would change it.
        player.Game.ph.heridas = 50;
        List<(string, Bitmap)> pictures = [("held", Snap())];
        player.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.4f);
        pictures.Add(("winding", Snap()));
        match.Run(0.5f);
        pictures.Add(("winding on", Snap()));
        match.Run(0.6f);
        pictures.Add(("done", Snap()));
        return ContactSheet.Of(2, pictures);

        Bitmap Snap() => studio.Capture(player.World, Width, Height);
    }

    private static Bitmap Candle(Studio studio)
    {
        using var match = Presented(1, Room(dark: true, ItemId.Lighter, ItemId.Candle));
        var player = match[0];
        // A settle of 0 leaves the raising of the candle to the loop below. The lighter is taken
        // as well, though only the candle is selected.
        Ready(player, ItemId.Candle, 0, ItemId.Lighter, ItemId.Candle);
        List<(string, Bitmap)> pictures = [];
        // No key is tapped here: selecting the candle is enough to start the lighting. Each time
        // counts from the picture before, so they fall at 0.22, 0.32, 0.52, 0.97 and 2.17, and
        // changing one moves those after it.
        foreach (
            var (name, after) in new[]
            {
                ("raised", 0.22f),
                ("spark", 0.1f),
                ("second spark", 0.2f),
                ("catching", 0.45f),
                ("lit", 1.2f),
            }
        )
        {
            match.Run(after);
            pictures.Add((name, Snap()));
        }
        // The point is just over the table that Room places at x -1.6 and z 3.6, so the
        // candlelight has furniture to fall on.
        player.Play(bot => bot.LookAt(new(-1.6f, 0.8f, 3.6f)));
        match.Run(0.5f);
        pictures.Add(("the room by candlelight", Snap()));
        return ContactSheet.Of(3, pictures);

        Bitmap Snap() => studio.Capture(player.World, Width, Height);
    }

    private static Bitmap Camera(Studio studio)
    {
        using var match = Presented(1, Room(dark: true, ItemId.Camera, ItemId.CameraBattery));
        var player = match[0];
        // The battery is picked up now because the loading pictures near the end need one to load.
        // The settle of 0 lets the raising be caught 0.25 later.
        Ready(player, ItemId.Camera, 0, ItemId.Camera, ItemId.CameraBattery);
        List<(string, Bitmap)> pictures = [];
        match.Run(0.25f);
        pictures.Add(("raising", Snap()));
        match.Run(1);
        pictures.Add(("through the camera", Snap()));
        // Night vision stays on for the next picture too, which only turns the view to the table.
        player.Bot.Feed.Tap(Key.V);
        match.Run(1);
        pictures.Add(("night vision", Snap()));
        player.Play(bot => bot.LookAt(new(-1.6f, 0.8f, 3.6f)));
        match.Run(0.3f);
        pictures.Add(("night vision, aside", Snap()));
        // Caught twice after one tap, at 0.7 and at 2.2.
        player.Bot.Feed.Tap(Key.X);
        match.Run(0.7f);
        pictures.Add(("loading", Snap()));
        match.Run(1.5f);
        pictures.Add(("loaded", Snap()));
        return ContactSheet.Of(3, pictures);

        Bitmap Snap() => studio.Capture(player.World, Width, Height);
    }

    /// <summary>
    /// The first client uses the items and the second watches, so the pictures show what reaches
    /// another client. All five items are collected in one go, before any picture, and the room
    /// stays lit.
    /// </summary>
    private static Bitmap TeamMate(Studio studio)
    {
        using var match = Presented(
            2,
            Room(ItemId.Bottle, ItemId.Bandage, ItemId.Lighter, ItemId.Candle, ItemId.Camera)
        );
        var (mate, watcher) = (match[0], match[1]);
        mate.Play(async bot =>
        {
            foreach (int item in new[] { ItemId.Bottle, ItemId.Bandage, ItemId.Lighter, ItemId.Candle, ItemId.Camera })
                await bot.Take(item);
            await bot.LookAt(new(0.2f, 1.4f, 5));
        });
        // Set once, ahead of the bandage's turn further down.
        mate.Game.ph.heridas = 50;
        List<(string, Bitmap)> pictures = [];
        Show(ItemId.Bottle, "bottle", 1.2f);
        mate.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.5f);
        pictures.Add(("throwing", Snap()));
        // Lets the throw end before another item is selected; the run after the bandaging does the
        // same.
        match.Run(1.5f);
        Show(ItemId.Bandage, "bandage", 1);
        mate.Bot.Feed.Tap(Key.MouseRight);
        match.Run(0.7f);
        pictures.Add(("bandaging", Snap()));
        match.Run(1.5f);
        Show(ItemId.Candle, "candle", 2);
        Show(ItemId.Camera, "camera", 1.2f);
        // Six pictures, four from Show and two in mid-use, fill two rows of three.
        return ContactSheet.Of(3, pictures);

        // Selects an item and photographs it once it has settled. The item stays selected
        // afterwards, so a caller can tap the use key straight after.
        void Show(int item, string name, float settle)
        {
            mate.Play(async bot =>
            {
                await bot.Select(item);
                await bot.Wait(settle);
            });
            pictures.Add((name, Snap()));
        }

        // From ahead and to the right of the team-mate, whichever way they face.
        Bitmap Snap()
        {
            var body = watcher.CopyOf(mate)!.Object;
            var chest = body.Position + Vector3.UnitY * 1.3f;
            var eye = chest + body.Forward * 1.8f + body.Right * 0.9f + Vector3.UnitY * 0.15f;
            return studio.Capture(watcher.World, new Vantage(eye, chest), Width, Height);
        }
    }
}
