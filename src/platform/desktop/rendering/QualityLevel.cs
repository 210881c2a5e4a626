namespace Quorvane.Desktop;

/// <summary>What one of the three quality levels pays for.</summary>
/// <param name="Scale">The scene's resolution as a share of the window's. The interface is always sharp.</param>
/// <param name="ShadowSize">The side of the held beam's shadow map; at 0 the beam casts no shadows.</param>
/// <param name="PixelLights">Unbaked lights per pixel besides the shadowed beam, 1 or 3; further ones are lit per vertex.</param>
/// <param name="Fine">Relief and highlights.</param>
internal sealed record QualityLevel(float Scale, int ShadowSize, int PixelLights, int Halos, bool Fine)
{
    private static readonly QualityLevel[] levels =
    [
        new(Scale: 1, ShadowSize: 832, PixelLights: 3, Halos: 6, Fine: true),
        new(Scale: 0.75f, ShadowSize: 640, PixelLights: 3, Halos: 4, Fine: true),
        new(Scale: 0.4f, ShadowSize: 0, PixelLights: 1, Halos: 3, Fine: false),
    ];

    public static QualityLevel Of(int level) => levels[level];
}
