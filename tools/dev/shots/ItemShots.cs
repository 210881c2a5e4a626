/*
 * Shows the items as flat icons, on a table and in the bag, in the house's mission, and in use at
 * each kind of slot. The icons need no match. The bag and the slots use small sandbox scenes that
 * Presented opens, while House plays the real level along HouseRoute. Pictures of an action are
 * timed from the moment the player's Accion leaves zero, so the walk up to the slot does not
 * count.
 */
namespace Quorvane.Dev;

/// <summary>The items in the bag and on a table, and each slot's action as its user and a team-mate see it.</summary>
public sealed class ItemShots : IShotSource
{
    private const int Width = 400;
    private const int Height = 250;

    /// <summary>
    /// One mesh serves all the slot scenes. Action sets it 1.5 up and 0.05 back, half its height
    /// and half its thickness, so that it stands on the floor with its face level with the slot.
    /// </summary>
    private static readonly Mesh wall = Mesh.Box(new(3, 3, 0.1f), Materials.Plaster);

    public IEnumerable<Shot> Shots() =>
        [
            new("items-icons", Icons),
            new("items-bag", Bag),
            new("items-house", House),
            Action("lock", ItemId.Key, (stage, place) => stage.PutLock(place), 1.5f),
            Action(
                "book",
                ItemId.Book,
                (stage, place) => stage.PutBookGap(place.Place(Storage.Bookcase(0, gap: true), new(0, 0, 0.2f))),
                1.1f
            ),
            Action("picture", ItemId.PicturePiece, (stage, place) => stage.PutPicture(place), 1.1f),
            Action("wheel", ItemId.Wheel, (stage, place) => stage.PutHub(place.Child("car", new(0, 0, 0.2f))), 1.5f),
            Action("fuse", ItemId.Fuse, (stage, place) => stage.PutFuseBox(place), 1),
            Action("generator-fuse", ItemId.Fuse, (stage, place) => stage.PutGeneratorFuseBox(place), 1),
            Action("cabinet", ItemId.Knife, Cabinet, 1.6f),
        ];

    /// <summary>
    /// The fuse box is tied to the cabinet, but the cabinet is what is returned, because the caller
    /// names the returned object as the slot the knife is used on.
    /// </summary>
    private static BoxGenerator Cabinet(Stage stage, SceneObject place)
    {
        var cabinet = stage.PutCabinet(place);
        stage.PutGeneratorFuseBox(place, cabinet);
        return cabinet;
    }

    private static Bitmap Icons(Studio studio) =>
        ContactSheet.Of(8, ItemCatalogue.All.Select(kind => (kind.Name, OnGrey(kind.Model.Icon.Texture.Value))));

    /// <summary>
    /// Lays the icon over dark grey by its own alpha: at 0 the grey shows, at 0.5 an even mix, at 1
    /// the icon's colour. The pixel's alpha is set to 1 before mixing, so that transparency counts
    /// once, as the weight. The pattern is there to give the pixel a name and matches whatever it
    /// holds.
    /// </summary>
    private static Bitmap OnGrey(Bitmap icon) =>
        Bitmap.Paint(
            icon.Width,
            icon.Height,
            (u, v) =>
                icon[(int)(u * icon.Width), (int)(v * icon.Height)] is var pixel
                    ? Color.Grey(0.12f).LerpTo(pixel with { A = 1 }, pixel.A)
                    : default
        );

    private static Bitmap Bag(Studio studio)
    {
        using var match = Presented(
            players: 1,
            scene =>
            {
                var table = scene.Root.Place(Tables.Table(3.2f, 1.6f), new(0, 0, 1.6f));
                // The items lie in rows of eight, 0.38 apart. The division is between integers, so
                // item 10 falls in column 2 of row 1, at x = 0.76 - 1.3 = -0.54 and z = 0.38 - 0.6
                // = -0.22.
                foreach (var (i, kind) in ItemCatalogue.All.Index())
                    scene.Stage.PutItem(
                        kind.Id,
                        table.OnTop("place", i % 8 * 0.38f - 1.3f, i / 8 * 0.38f - 0.6f, yaw: 200)
                    );
                scene.Stage.PutGunBench(
                    scene.Root.Place(Tables.Workbench(1.6f), new(0, 0, 3.2f), yaw: 180).OnTop("bench")
                );
            }
        );
        match[0]
            .Play(async bot =>
            {
                // The items are taken one after another, and the knife is selected once they are
                // in the bag. The rest stay on the table in front of the view.
                foreach (var kind in ItemCatalogue.All.Take(7))
                    await bot.Take(kind.Id);
                await bot.Select(ItemId.Knife);
                await bot.LookAt(new(0, 0.7f, 1.6f));
                await bot.Wait(3);
            });
        return studio.Capture(match[0].World);
    }

    /// <summary>The house's mission by flashlight, as a bot plays it.</summary>
    private static Bitmap House(Studio studio)
    {
        using var match = new Match(new MatchOptions(Level.Scene) { Presented = true });
        var player = match[0];
        // With the list emptied, no hunter from it can break into the tour.
        player.Find<ManageAI>().enemies.Clear();
        List<(string, Bitmap)> pictures = [];
        void Snap(string caption) => pictures.Add((caption, studio.Capture(player.World, 640, 360)));
        // Escape closes the note again, so that the next step starts with the player out of the
        // reader.
        void Read(string note)
        {
            player.Play(bot => bot.Use(note));
            match.Run(1.2f);
            Snap(note);
            player.Play(bot => bot.Tap(Key.Escape));
        }
        // The errand is begun and left running so that two moments inside it can be caught: when
        // the player aims at something to pick up, and 0.45 s into the action that follows. Aiming
        // at nothing counts as not yet. Finish then completes the errand, since the next one
        // starts from its result.
        void Fill(int errand)
        {
            player.Begin(HouseRoute.ToPower[errand].Attempt);
            match.RunUntil(() => player.Game.Player.AimedAt?.Find<ItemPickup>() is not null, within: 90);
            Snap("");
            match.RunUntil(() => player.Player.Accion != 0, within: 120);
            match.Run(0.45f);
            Snap(HouseRoute.ToPower[errand].Name);
            match.Finish();
        }

        player.Play(bot => bot.UntilFree(within: 60));
        player.Play(bot => bot.Tap(Key.F));
        Read("lampman's note");
        Fill(0);
        Fill(1);
        player.Play(bot => bot.WalkTo(new(3, 0, -0.6f)));
        player.Play(bot => bot.LookAt(new(3.2f, 0.9f, -3.4f)));
        Fill(2);
        match.Run(2);
        player.Play(bot => bot.LookAt(new(5.5f, -2.4f, 17.5f)));
        Snap("the lamps are on");
        return ContactSheet.Of(3, pictures);
    }

    /// <summary>
    /// Whatever kind of object the callback puts up is renamed "slot", so the bot can find it by
    /// that one name in its own world.
    /// </summary>
    private static Shot Action(string name, int item, Func<Stage, SceneObject, MissionObject> put, float seconds) =>
        new(
            $"items-slot-{name}",
            studio =>
            {
                using var match = Presented(
                    players: 2,
                    scene =>
                    {
                        var place = scene.Root.Child("wall", new(0, 0, 1.8f), yaw: 180);
                        place.Child("plaster", new(0, 1.5f, -0.05f)).Add(new MeshRenderer { Mesh = wall });
                        put(scene.Stage, place).Object.Name = "slot";
                        scene.Stage.PutItem(item, scene.Root.Child("shelf", new(-1, 1, 1)));
                    }
                );
                var (user, mate) = (match[0], match[1]);
                user.Begin(bot => bot.UseWith(item, bot.World.Scenes.Find("slot")!));
                match.RunUntil(() => user.Player.Accion != 0);

                List<(string, Bitmap)> own = [];
                List<(string, Bitmap)> seen = [];
                for (int moment = 1; moment <= 4; moment++)
                {
                    // Four steps of 0.23 put the last picture at 92% of the given time: for 1 s
                    // they fall at 0.23, 0.46, 0.69 and 0.92 s. Both views are taken at the same
                    // moment and go into separate lists, which makes two matching rows.
                    match.Run(seconds * 0.23f);
                    own.Add(($"{seconds * 0.23f * moment:0.00} s", studio.Capture(user.World, Width, Height)));
                    seen.Add(
                        ("", studio.Capture(mate.World, new(new(1.5f, 1.5f, 0.7f), new(0, 1.1f, 1.4f)), Width, Height))
                    );
                }
                return ContactSheet.Of(4, [.. own, .. seen]);
            }
        );

    /// <summary>
    /// Only a match with more than one player goes online, so the bag is shown offline and the
    /// slots online.
    /// </summary>
    private static Match Presented(int players, Action<Sandbox> furnish) =>
        new(
            new MatchOptions(Sandbox.Scene("items", furnish))
            {
                Presented = true,
                Online = players > 1,
                Players = players,
            }
        );
}
