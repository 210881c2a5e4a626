namespace Quorvane.Engine;

/// <summary>What is done to the picture of the camera on the same object. A camera without one gets these defaults.</summary>
public sealed class PostEffect : Component
{
    /// <summary>0..1: how dark the corners are.</summary>
    public float Vignette { get; set; } = 0.7f;

    /// <summary>0..1: how far in from the corners the darkness reaches.</summary>
    public float VignetteSoftness { get; set; } = 0.5f;
    public float Grain { get; set; } = 0.028f;

    public bool Bloom { get; set; } = true;
    public float BloomAmount { get; set; } = 0.35f;

    public bool Blur { get; set; }

    /// <summary>0..1.</summary>
    public float BlurAmount { get; set; } = 1;

    public bool Distortion { get; set; }

    /// <summary>0..1: how far the lens bulges.</summary>
    public float DistortionAmount { get; set; }

    public bool ChromaticAberration { get; set; }

    /// <summary>0..1: how far red and blue part towards the corners.</summary>
    public float ChromaticAmount { get; set; } = 0.3f;

    /// <summary>Whether colours are mapped through <see cref="Grade"/>.</summary>
    public bool ColorLookUp { get; set; } = true;
    public ColorGrade Grade { get; set; } = ColorGrade.Winter;

    /// <summary>Whether <see cref="Tint"/> and <see cref="Exposure"/> apply.</summary>
    public bool ImageFiltering { get; set; } = true;
    public Color Tint { get; set; } = Color.White;
    public float Exposure { get; set; } = 1;
}

/// <summary>A mapping of screen colours: what black and white become, and how much colour is kept between them.</summary>
public readonly record struct ColorGrade(Color Black, Color White, float Saturation)
{
    public static readonly ColorGrade Neutral = new(Color.Black, Color.White, 1);

    /// <summary>Cold shadows under slightly warm light.</summary>
    public static readonly ColorGrade Winter = new(new Color(0, 0.008f, 0.016f), new Color(1, 0.985f, 0.95f), 0.9f);
}

/// <summary>While enabled, shows the picture of the camera on the same object as a camcorder would.</summary>
public sealed class NightVision : Component
{
    /// <summary>Metres reached by the infrared lamp. Above 0 the picture turns green.</summary>
    public float LightRange { get; set; }

    /// <summary>0.5 leaves the brightness as it is.</summary>
    public float Luminance { get; set; } = 0.5f;

    /// <summary>Heavy noise, a rolling band and a tight lens.</summary>
    public bool ExtraEffects { get; set; }
}
