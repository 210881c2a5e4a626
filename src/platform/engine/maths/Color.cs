namespace Quorvane.Engine;

/// <summary>A colour as it looks on a screen (sRGB), with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float level) => new(level, level, level);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The amount of light the colour stands for, on the same gamma of 2 that the shaders use.</summary>
    public Vector3 Linear => Rgb * Rgb;

    public Color LerpTo(Color to, float t) => From(Vector4.Lerp(Rgba, to.Rgba, Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => From(new Vector4(color.Rgb * gain, color.A));
}
