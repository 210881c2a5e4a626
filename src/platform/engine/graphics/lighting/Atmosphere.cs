namespace Quorvane.Engine;

/// <summary>Colour and thickness of the air. A density of 0.07 halves what is ten metres away.</summary>
public readonly record struct Fog(Color Color, float Density);

/// <summary>A night of storm clouds. The moon and the sky's glow are baked into both light sets.</summary>
public sealed record NightSky
{
    /// <summary>The direction in which the moon is seen.</summary>
    public Vector3 Moon { get; init; } = new Vector3(-0.45f, 0.55f, -0.7f).Normalized;
    public Color MoonLight { get; init; } = new(0.42f, 0.5f, 0.64f);

    /// <summary>The light that the open sky sheds.</summary>
    public Color Glow { get; init; } = new(0.2f, 0.25f, 0.34f);
}

/// <summary>The scene's air and sky; one to a scene. Enabling it sets the world's ambient light and lamps.</summary>
public sealed class Atmosphere : Component
{
    public static readonly Color DefaultAmbient = new(0.2f, 0.235f, 0.27f);
    public static readonly Fog DefaultFog = new(new Color(0.07f, 0.09f, 0.105f), 0.05f);

    public Color Ambient { get; set; } = DefaultAmbient;
    public bool LampsOn { get; set; }

    /// <summary>The fog wherever a <see cref="RoomVolume"/> has none of its own. Without a sky it is also the background.</summary>
    public Fog Fog { get; set; } = DefaultFog;
    public NightSky? Sky { get; set; }

    /// <summary>Multiplies all light before it is mapped to the screen.</summary>
    public float Exposure { get; set; } = 1;

    protected override void OnEnable()
    {
        World.Graphics.Atmosphere = this;
        World.Graphics.Ambient = Ambient;
        World.Graphics.LampsOn = LampsOn;
    }

    protected override void OnDisable()
    {
        if (World.Graphics.Atmosphere == this)
            World.Graphics.Atmosphere = null;
    }
}
