/*
 * Walks a visitor through the game's screens and cut scenes and collects the pictures on contact
 * sheets. Sheet hands each tour a callback; whenever the tour calls it with a screen's name, the
 * visitor's world is captured as it stands at that moment. Tours that start beyond the menu are
 * wrapped by FromMenu, which brings the visitor there first.
 */
namespace Quorvane.Dev;

/// <summary>Every screen outside play. Each language and size is one sheet, with the screens at their full size.</summary>
public sealed class ScreenShots : IShotSource
{
    private static readonly string[] languages = ["english", "spanish", "russian", "portuguese"];

    public IEnumerable<Shot> Shots()
    {
        // The visitor is given the position in the array, not the name, so reordering the names
        // would mislabel the sheets.
        foreach (var (language, name) in languages.Index())
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080) })
        {
            yield return Sheet($"screens-menus-{name}-{height}", language, width, height, ScreenTour.Menus);
            yield return Sheet($"screens-match-{name}-{height}", language, width, height, FromMenu(ScreenTour.Match));
        }
        yield return Sheet(
            "cut-scene-intro",
            0,
            640,
            360,
            FromMenu(
                (visitor, look) =>
                    ScreenTour.CutScene(visitor, OpeningChase.Scene.Name, look, 1.8f, 3.6f, 5.9f, 7.2f, 9.2f, 11)
            )
        );
        yield return Sheet(
            "cut-scene-endings",
            0,
            640,
            360,
            FromMenu(
                (visitor, look) =>
                {
                    // The Road ending is seen at four moments, the others only at 3.
                    foreach (var kind in Enum.GetValues<Ending>())
                        ScreenTour.CutScene(
                            visitor,
                            Finale.SceneName(kind),
                            look,
                            kind == Ending.Road ? [3, 7.5f, 9.6f, 12] : [3]
                        );
                }
            )
        );
        yield return new Shot(
            "main-menu",
            studio =>
            {
                using var visitor = ScreenTour.Visitor(0, Studio.Width, Studio.Height, presented: true);
                visitor.Play(async bot =>
                {
                    await bot.ReachMenu();
                    await bot.Wait(1);
                });
                return studio.Capture(visitor.World);
            }
        );
    }

    /// <summary>
    /// The menus tour is passed without this wrapper, so it starts from wherever a new visitor
    /// stands.
    /// </summary>
    private static Action<Visitor, Action<string>> FromMenu(Action<Visitor, Action<string>> tour) =>
        (visitor, look) =>
        {
            visitor.Play(bot => bot.ReachMenu());
            tour(visitor, look);
        };

    private static Shot Sheet(string name, int language, int width, int height, Action<Visitor, Action<string>> tour) =>
        new(
            name,
            studio =>
            {
                List<(string, Bitmap)> pictures = [];
                using var visitor = ScreenTour.Visitor(language, width, height, presented: true);
                // The visitor brings its own world, which the studio didn't start, so the quality
                // has to be copied over.
                visitor.World.Graphics.Quality = studio.Quality;
                tour(
                    visitor,
                    screen =>
                    {
                        // Blocks until the assets still cold have been warmed, so the picture
                        // doesn't depend on loading speed.
                        Parallel.ForEach(Asset.Cold(), asset => asset.Warm());
                        pictures.Add((screen, studio.Capture(visitor.World, width, height)));
                    }
                );
                return ContactSheet.Of(pictures.Count > 4 ? 3 : 2, pictures);
            }
        );
}
