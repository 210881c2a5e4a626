/*
 * Pictures the yard in running weather, and supplies the scenery for the vaulting and climbing
 * clips. Open builds a level with or without power and lets it run; Settle then brings the snow to
 * a viewpoint, and Take does that before each capture. Sheet shares one opened world among all its
 * views, so the snow has to be moved again for every one. The lightning shot calls Open and Settle
 * itself because it must set off the flash between settling and capturing.
 */
namespace Quorvane.Dev;

/// <summary>The yard with its weather running: without power, with it, and in a flash of lightning.</summary>
public sealed class YardShots : IShotSource, IClipSheets
{
    public IEnumerable<Shot> Shots()
    {
        string[] sheds = ["woodshed", "tool-shed", "hut", "workshop", "garage"];
        // Yard views match by prefix, sheds by their exact name. The array is made once and serves
        // both the dark and the powered sheet.
        var views = LevelShots
            .Views()
            .Where(view => view.Name.StartsWith("yard-") || sheds.Contains(view.Name))
            .ToArray();
        yield return new("yard-dark", studio => Sheet(studio, views, power: false));
        yield return new("yard-powered", studio => Sheet(studio, views, power: true));
        yield return new(
            "yard-memorial",
            studio => Take(studio, Open(studio, power: true), new(new(17, 1.65f, -25), new(9, 3, -8)), Studio.Width)
        );
        yield return new(
            "yard-lightning",
            studio =>
            {
                var world = Open(studio, power: true);
                var storm = world.Scenes.All<rayo>().Single();
                Vantage view = new(new(30, 1.65f, 5), new(50, 8, 17));
                storm.camara = storm.Object.Parent!.Child("watcher", view.Eye);
                // Settling runs the world for 3 s, so it comes before the strike; the picture is
                // then taken just 0.15 s after the flash is set off.
                Settle(world, view);
                storm.HandlePos(storm.Object.Parent.Child("strike", new(58, 22, 30)));
                storm.HandleRelampago(true);
                Studio.Run(world, 0.15f);
                return studio.Capture(world, view, Studio.Width, Studio.Height);
            }
        );
    }

    public IEnumerable<ClipSheet> Sheets() =>
        [
            new(TraversalActions.Vault, _ => Stand(Fences.Stile, TraversalActions.TakeOff)),
            new(
                TraversalActions.ClimbUp,
                _ =>
                    Stand(
                        Landmarks.Dock(new(4.2f, TraversalActions.LedgeHeight, 2)),
                        TraversalActions.LedgeReach + 1,
                        narrowed: 0.25f
                    )
            ),
        ];

    /// <summary>
    /// Only the width is scaled, so a narrowed prop keeps the height the action needs: at 0.25 the
    /// dock's 4.2 becomes 1.05.
    /// </summary>
    private static void Stand(Prop prop, float ahead, float narrowed = 1) =>
        new SceneObject("scenery").Place(prop, Vector3.Forward * ahead, yaw: 180, movable: true).Object.LocalScale =
            new(narrowed, 1, 1);

    private static World Open(Studio studio, bool power)
    {
        var world = studio.Open(() =>
        {
            // Set while the level is being built, before the world runs, because the flag is meant
            // for the start.
            var level = new Level();
            level.Yard.PowerOn.ExecuteInStart = power;
        });
        Studio.Run(world, 4);
        world.Graphics.LampsOn = true;
        // Done after the 4 s run, so canvases created during it are switched off too and don't
        // cover the view.
        foreach (var canvas in world.Scenes.All<Canvas>())
            canvas.Enabled = false;
        return world;
    }

    private static Bitmap Sheet(Studio studio, (string Name, Vantage View)[] views, bool power)
    {
        var world = Open(studio, power);
        return ContactSheet.Of(3, views.Select(view => (view.Name, Take(studio, world, view.View, 640))));
    }

    private static Bitmap Take(Studio studio, World world, Vantage view, int width)
    {
        Settle(world, view);
        // Multiplies before dividing to keep 16:9 in whole numbers: a width of 640 gives 360.
        return studio.Capture(world, view, width, width * 9 / 16);
    }

    private static void Settle(World world, Vantage view)
    {
        // Single requires exactly one snowfall in the world. The 3 s run gives the snow time to
        // fall around its new target before a capture.
        var fall = world.Scenes.All<snow>().Single();
        fall.target = fall.Object.Child("watcher", view.Eye.Flat);
        Studio.Run(world, 3);
    }
}
