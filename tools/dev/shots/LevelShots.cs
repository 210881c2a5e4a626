/*
 * Turns each NamedView object in the level into two room shots, then adds two contact sheets of
 * all the views. The viewpoints are read once, from a world that is disposed before any picture is
 * taken, so only names and vectors outlive it. The pictures come from the studio's shared level,
 * which keeps its state from one take to the next.
 */
namespace Quorvane.Dev;

/// <summary>Every named view of the level: lamps on, and lamps off by flashlight.</summary>
public sealed class LevelShots : IShotSource
{
    /// <summary>Reads the level's viewpoints from a headless copy, which costs next to nothing.</summary>
    public static (string Name, Vantage View)[] Views()
    {
        using var world = new World(scenes: SceneList.All);
        world.Scenes.Open(Level.Scene);
        return Views(world);
    }

    public static (string Name, Vantage View)[] Views(World world)
    {
        // The array is filled before the return, so the caller may dispose the world. "back
        // stairs" would become "back-stairs".
        return
        [
            .. world
                .Scenes.All<NamedView>()
                .Select(view => view.Object)
                .Select(at => (at.Name.Replace(' ', '-'), new Vantage(at.Position, at.Position + at.Forward))),
        ];
    }

    public IEnumerable<Shot> Shots()
    {
        var views = Views();
        foreach (var (name, view) in views)
        {
            yield return new($"room-{name}-on", studio => Take(studio, view, lampsOn: true));
            yield return new(
                $"room-{name}-off",
                studio => Take(studio, view with { Flashlight = true }, lampsOn: false)
            );
        }
        foreach (var (name, lampsOn) in new[] { ("rooms-on", true), ("rooms-off", false) })
            yield return new(
                name,
                studio =>
                    ContactSheet.Of(4, views.Select(entry => (entry.Name, Take(studio, entry.View, lampsOn, 480, 270))))
            );
    }

    private static Bitmap Take(
        Studio studio,
        Vantage view,
        bool lampsOn,
        int width = Studio.Width,
        int height = Studio.Height
    )
    {
        var world = studio.Shared(Level.Scene);
        // Set on every take, as the shared world still has the last take's lamps.
        world.Graphics.LampsOn = lampsOn;
        return studio.Capture(world, view, width, height);
    }
}
