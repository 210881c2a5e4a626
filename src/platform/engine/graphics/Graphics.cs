namespace Quorvane.Engine;

/// <summary>Everything a world would show. It draws nothing itself: a host reads it after each step.</summary>
public sealed class Graphics(World world)
{
    public const int BestQuality = 0;
    public const int LowestQuality = 2;

    public World World => world;

    /// <summary>0 is the best; 2 is for machines without a graphics card.</summary>
    public int Quality
    {
        get;
        set => field = Math.Clamp(value, BestQuality, LowestQuality);
    }

    /// <summary>Light that reaches everywhere, less in corners.</summary>
    public Color Ambient { get; set; } = Atmosphere.DefaultAmbient;

    /// <summary>Which of the two sets of baked light is shown.</summary>
    public bool LampsOn { get; set; }

    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>The camera being shown, if any.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    public Vector2 ScreenSize => world.Input.ScreenSize;

    /// <summary>The playing scene's baked scenery. A world that nobody sees has none.</summary>
    public Scenery? Scenery => world.Scenes.Active.Bake?.Scenery;

    internal List<ParticleEmitter> Emitters { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal HashSet<Renderer> Renderers { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<LensFlare> Flares { get; } = [];
}
