/*
 * Plays two-player online matches to picture a keypad and a tile board in use, and takes three
 * views of the level itself. Keypad and Tiles get their match from Presented, which puts the
 * device on a bare wall; client 0 works it through a bot while client 1 stands by. Each moment is
 * captured in both clients' worlds, and the user's pictures go on the sheet ahead of the
 * team-mate's. Play, Run, RunUntil and Finish move the match on, so a picture shows the moment
 * where the last of them stopped.
 */
namespace Quorvane.Dev;

/// <summary>The keypad in use, in each language, and the tile board half solved, from the user's eyes and a team-mate's.</summary>
public sealed class BoardShots : IShotSource
{
    private const int Width = 480;
    private const int Height = 270;

    private static readonly Vector3 Site = new(0, 0, 3);
    /// <summary>
    /// The index is also the number that Speak writes to the game's setting, so this order must
    /// match the game's or the captions name the wrong language.
    /// </summary>
    private static readonly string[] languages = ["English", "Spanish", "Russian", "Portuguese"];
    private static readonly Mesh wall = Mesh.Box(new(3, 3, 0.1f), Materials.Plaster);

    public IEnumerable<Shot> Shots() =>
        [new("board-keypad", Keypad), new("board-tiles", Tiles), new("board-places", Places)];

    /// <summary>Where the level has them: the keypad by the front door with its clue, and the shaft head's two locks.</summary>
    private static Bitmap Places(Studio studio)
    {
        var world = studio.Shared(Level.Scene);
        // Single throws unless the level holds exactly one, here and for the clue and the board.
        var panel = world.Scenes.All<PanelNumber>().Single();
        var clue = world.Scenes.All<Password>().Single();
        var board = world.Scenes.All<Jigsaw>().Single();
        return ContactSheet.Of(
            3,
            [
                ("front door keypad", studio.Capture(world, Approach(panel.posHelper.point, 1.6f, 2.2f), 640, 360)),
                (
                    "its code by the fuses",
                    studio.Capture(
                        world,
                        new(clue.Object.ToWorld(new(0.7f, 0.15f, 1.5f)), clue.Object.ToWorld(new(0.4f, 0.1f, 0)), true),
                        640,
                        360
                    )
                ),
                ("shaft head", studio.Capture(world, Approach(board.posHelper.point, 2.2f, 3.5f), 640, 360)),
            ]
        );
    }

    /// <summary>From behind and to the side of whoever would stand at a point, looking at what it faces.</summary>
    private static Vantage Approach(SceneObject stand, float up, float back) =>
        new(stand.ToWorld(new(-0.6f, up, -back)), stand.ToWorld(new(0, 1.2f, 0.6f)), Flashlight: true);

    private static Bitmap Keypad(Studio studio)
    {
        using var match = Presented("keypad", (stage, at) => BoardSites.PoweredKeypad(stage, at));
        var (user, mate) = (match[0], match[1]);
        var panel = user.Find<PanelNumber>();
        List<(string, Bitmap)> own = [];
        List<(string, Bitmap)> seen = [];
        var beside = Beside(panel);

        // Changes the language for the user alone, so the team-mate's captions name none. The
        // match is not stepped between the two captures, which keeps them a pair.
        void Snap(int language, string caption)
        {
            Speak(user, language);
            own.Add(($"{caption}, {languages[language]}", studio.Capture(user.World, Width, Height)));
            seen.Add(("team-mate", studio.Capture(mate.World, beside, Width, Height)));
        }

        user.Play(async bot =>
        {
            await bot.Start(panel);
            await bot.Until(() => panel.isInit);
        });
        match.Run(0.5f);
        Snap(0, "settled");
        user.Play(bot => bot.PressKeys(panel, ["4", "8", "2", "1"]));
        Snap(1, "typed");
        user.Play(bot => bot.PressKeys(panel, [BoardProps.Enter], settle: false));
        // A run is rounded to whole frames of 1/60 s: 18 of them here for the check, then 48 more
        // for the refusal.
        match.Run(0.3f);
        Snap(2, "checking");
        match.Run(0.8f);
        Snap(3, "wrong");
        // Begin and not Play, which would run on until the script ended. RunUntil stops at the
        // frame where isInit turns false, and the pictures follow 0.2 s and 1.7 s after it.
        user.Begin(bot => bot.EnterCode(panel, panel.password));
        match.RunUntil(() => !panel.isInit, within: 20);
        match.Run(0.2f);
        Snap(0, "right");
        match.Run(1.5f);
        Snap(0, "unlocked");
        return ContactSheet.Of(3, [.. own, .. seen]);
    }

    private static Bitmap Tiles(Studio studio)
    {
        using var match = Presented("tile board", (stage, at) => stage.PutTileBoard(at));
        var (user, mate) = (match[0], match[1]);
        var board = user.Find<Jigsaw>();
        var beside = Beside(board);
        List<(string, Bitmap)> own = [];
        List<(string, Bitmap)> seen = [];

        // Dealing inside the script means the user's world is the current one. A deal with six
        // pieces out of place is dealt again, one with seven is kept, and all this comes before
        // the bot starts on the board.
        user.Play(async bot =>
        {
            // A deal a few slides from home makes a poor picture of the work.
            while (board.jigsawPoints.Count(cell => !cell.HasCorrectPiece()) < 7)
                board.GeneratePuzzle();
            await bot.Start(board);
            await bot.Until(() => board.isInit);
        });
        // Left running, so that the pictures fall at 0.45, 0.9, 1.35 and 1.8 s into the script.
        // The loop's counter also picks the language.
        user.Begin(bot => bot.SlideHome(board));
        for (int moment = 0; moment < 4; moment++)
        {
            match.Run(0.45f);
            Speak(user, moment);
            own.Add(($"sliding, {languages[moment]}", studio.Capture(user.World, Width, Height)));
            seen.Add(("team-mate", studio.Capture(mate.World, beside, Width, Height)));
        }
        match.Finish(within: 120);
        match.Run(1);
        own.Add(("solved", studio.Capture(user.World, Width, Height)));
        seen.Add(("team-mate", studio.Capture(mate.World, beside, Width, Height)));
        return ContactSheet.Of(3, [.. own, .. seen]);
    }

    /// <summary>
    /// Looks from 1.2 to the side of the user's standing point at a spot just in front of it. The
    /// points come from the user's copy but serve in the team-mate's world, which works because
    /// both worlds build the device at the same Site.
    /// </summary>
    private static Vantage Beside(ActionObject thing)
    {
        var stand = thing.posHelper.point;
        return new(stand.ToWorld(new(1.2f, 1.55f, -0.2f)), stand.ToWorld(new(0, 1.25f, 0.5f)));
    }

    /// <summary>As the pause menu's choice would, also while the client's bot is busy.</summary>
    private static void Speak(Client client, int language) => client.Game.ps.idioma!.Value = language;

    private static Match Presented(string name, Func<Stage, SceneObject, PickupObj> put) =>
        new(
            new MatchOptions(
                Sandbox.Scene(
                    $"{name} in use",
                    box =>
                    {
                        var place = box.Root.Child("wall", Site, yaw: 180);
                        place.Child("plaster", new(0, 1.5f, -0.05f)).Add(new MeshRenderer { Mesh = wall });
                        put(box.Stage, place);
                    }
                )
            )
            {
                Players = 2,
                Online = true,
                Presented = true,
            }
        );
}
