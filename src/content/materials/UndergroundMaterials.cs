using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>The surfaces of the drains and the mine.</summary>
public static class UndergroundMaterials
{
    public static readonly Material WetBrick = Materials.Layered("wet brick", 2.1f, Sodden);

    /// <summary>The same brick below the old flood line.</summary>
    public static readonly Material Slime = WetBrick with { Name = "slime", Color = Color.Hex(0xB4C8AC) };

    /// <summary>Too foul to see into, which also makes it cheap to draw.</summary>
    public static readonly Material Water = Materials.Layered("foul water", 3, Scum, 128) with
    {
        Ripples = 1,
        Scroll = new(0.006f, 0.015f),
    };

    /// <summary>What grows where the creature and its mother feed.</summary>
    public static readonly Material Fungus = new("fungus") { Glow = 1.6f, Gloss = 0.8f };

    private static Coat Sodden(Vector2 uv)
    {
        var brick = StonePatterns.Brick(uv);
        float runs = SmoothStep(0.42f, 0.62f, Tiled(uv, 14, 2, 4, 301));
        float moss = SmoothStep(0.52f, 0.68f, Tiled(uv, 4, 3, 6, 302));
        var faded = brick.Stained(new(0.4f, 0.39f, 0.33f), 0.3f).Stained(new(0.2f, 0.27f, 0.15f), moss * 0.7f);
        return faded.Shaded(1.32f - runs * 0.3f) with { Gloss = 0.35f + runs * 0.6f };
    }

    private static Coat Scum(Vector2 uv)
    {
        float film = SmoothStep(0.56f, 0.7f, Tiled(uv, 5, 5, 5, 303));
        return new Coat(0.13f, 0.19f, 0.18f, 1).Under(new(0.27f, 0.3f, 0.21f, 0.6f, 0.3f), film * 0.7f);
    }
}
