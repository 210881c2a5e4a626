using Silk.NET.OpenGL;

namespace Quorvane.Dev;

/// <summary>Opens worlds and photographs them, with no display.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Frame = 1 / 60f;

    /// <summary>For tests: the window's video system takes one studio at a time.</summary>
    public const string OnePerProcess = "one studio at a time";

    private const string CameraName = "studio camera";
    private const float WakingSeconds = 6.5f;

    private readonly GameWindow window = GameWindow.OpenHidden();
    private readonly RenderTarget target;
    private readonly List<World> worlds = [];
    private (string Name, World World)? shared;

    public Studio()
    {
        target = new RenderTarget(window.Gl, InternalFormat.Rgba8);
        Renderer = new WorldRenderer(window.Gl);
    }

    public WorldRenderer Renderer { get; }

    /// <summary>What the worlds have logged as errors during this shot.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The quality level that new worlds start with.</summary>
    public int Quality { get; init; }

    /// <summary>A new world that has played one frame of a scene. It lasts until the shot has been taken.</summary>
    public World Open(SceneDefinition scene)
    {
        worlds.Add(Start(scene));
        return worlds[^1];
    }

    public World Open(Action build) => Open(new SceneDefinition("shot", build));

    /// <summary>Like <see cref="Open(SceneDefinition)"/>, but shots in a row that ask for the same scene get the same world.</summary>
    public World Shared(SceneDefinition scene)
    {
        if (shared?.Name != scene.Name)
        {
            shared?.World.Dispose();
            shared = (scene.Name, Start(scene));
        }
        return shared.Value.World;
    }

    public static void Run(World world, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            world.Step(Frame);
    }

    /// <summary>Neutral three-point light and clear air, for showing a model that faces forward. Call it while building a scene.</summary>
    public static void AddLights()
    {
        var rig = new SceneObject("studio lights");
        rig.Add(new Atmosphere { Ambient = Color.Grey(0.36f), Fog = new Fog(new Color(0.16f, 0.17f, 0.19f), 0) });
        foreach (
            var (pitch, yaw, color) in new[]
            {
                (35, 215, new Color(0.95f, 0.9f, 0.82f)),
                (20, 50, new Color(0.55f, 0.63f, 0.75f)),
            }
        )
        {
            var light = rig.Child("light");
            light.EulerAngles = new Vector3(pitch, yaw, 0);
            light.Add(new Light { Shape = LightShape.Directional, Color = color });
        }
    }

    /// <summary>Puts the studio's own camera at a viewpoint, in front of any other, and returns it.</summary>
    public static Camera Aim(World world, Vantage view)
    {
        using var _ = world.Enter();
        var holder = world.Scenes.Find(CameraName) ?? NewCamera();
        holder.Position = view.Eye;
        holder.LookAt(view.Target);
        holder.Children[0].Active = view.Flashlight;
        holder.Get<Camera>().FieldOfView = view.FieldOfView;
        return holder.Get<Camera>();
    }

    /// <summary>Takes the studio's camera away again, so that the world's own camera is seen.</summary>
    public static void Unaim(World world)
    {
        using var _ = world.Enter();
        world.Scenes.Find(CameraName)?.DestroyNow();
    }

    public Bitmap Capture(World world, Vantage view, int width = Width, int height = Height)
    {
        Aim(world, view);
        return Capture(world, width, height);
    }

    /// <summary>What the world's own camera sees.</summary>
    public Bitmap Capture(World world, int width = Width, int height = Height)
    {
        Draw(world, width, height);
        return target.Read();
    }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw(World world, int width = Width, int height = Height)
    {
        target.Bind(width, height);
        Renderer.Draw(world, width, height);
        window.Gl.Finish();
    }

    /// <summary>Ends one of the worlds opened for this shot before the others.</summary>
    public void Close(World world)
    {
        if (worlds.Remove(world))
            world.Dispose();
    }

    /// <summary>Ends the worlds that were opened for one shot.</summary>
    public void Clear()
    {
        worlds.ForEach(world => world.Dispose());
        worlds.Clear();
        Errors.Clear();
    }

    public void Dispose()
    {
        Clear();
        shared?.World.Dispose();
        window.Dispose();
    }

    private static SceneObject NewCamera()
    {
        var holder = new SceneObject(CameraName);
        holder.Add(new Camera { Priority = int.MaxValue });
        var hand = holder.Child("flashlight", new Vector3(0.24f, -0.26f, 0.1f));
        hand.LocalEulerAngles = new Vector3(-2.5f, -3, 0);
        hand.Add(
            new Light
            {
                Shape = LightShape.Spot,
                Color = new Color(1, 0.96f, 0.88f),
                Intensity = 3,
                Range = 20,
                SpotAngle = 66,
                CastsShadows = true,
            }
        );
        return holder;
    }

    private World Start(SceneDefinition scene)
    {
        var world = new World(scenes: SceneList.All) { IsPresented = true };
        world.Graphics.Quality = Quality;
        world.Log.Written += entry =>
        {
            if (entry.Severity == Severity.Error)
                Errors.Add(entry.Text);
        };
        world.Scenes.Open(scene);
        world.Step(Frame);
        // The level opens on a black screen, with the player in bed.
        if (world.Scenes.All<wakeup>().Any())
            Run(world, WakingSeconds);
        return world;
    }
}
