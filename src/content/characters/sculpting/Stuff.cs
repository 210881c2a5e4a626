/*
 * Holds the fixed set of materials that characters are made of. Textured ones are built from a
 * pattern method, which is evaluated across a square bitmap and returns a colour, a height and a
 * gloss for each place. The patterns mix tiled noise with waves that fit the square a whole number
 * of times, so that opposite edges meet when the texture repeats. The plain and derived materials
 * skip that step and set or copy the material directly.
 */
namespace Quorvane.Content;

/// <summary>What a part of a character is made of. The textures are nearly white: the colour is painted on the model.</summary>
public sealed class Stuff
{
    private Stuff(Material material) => Material = material;

    public Material Material { get; }

    public static Stuff Skin { get; } = Textured("skin", 256, 0.09f, Pores);
    public static Stuff Hide { get; } = Textured("withered skin", 512, 0.2f, uv => Withered(uv, 0.3f));
    public static Stuff Flesh { get; } = Textured("wet flesh", 512, 0.34f, uv => Withered(uv, 0.7f));
    public static Stuff Cloth { get; } = Textured("cloth", 256, 0.22f, uv => Weave(uv, 64, 0.1f));
    public static Stuff Sacking { get; } = Textured("sacking", 256, 0.13f, uv => Weave(uv, 32, 0.42f));
    public static Stuff Lace { get; } = Textured("lace", 256, 0.17f, Rosettes);
    public static Stuff Knit { get; } = Textured("knit", 128, 0.07f, Stitches);
    public static Stuff Fleece { get; } = Textured("fleece", 128, 0.07f, Curls);
    public static Stuff Leather { get; } = Textured("leather", 256, 0.25f, Grain);
    public static Stuff Hair { get; } = Textured("hair", 256, 0.1f, Fibres);
    public static Stuff Stone { get; } = Textured("crust", 256, 0.35f, Crust);
    /// <summary>
    /// Static initialisers run in the order they are written, so Stone has to stay above Iron, and
    /// Flesh above Pus, or there would be no material to copy. The copy keeps the crust's texture
    /// but repeats it 7 times a metre instead of about 3.
    /// </summary>
    public static Stuff Iron { get; } = new(Stone.Material with { Name = "pitted iron", Tiling = 7, Metal = 0.6f });
    public static Stuff Enamel { get; } = new(new("enamel") { Gloss = 0.8f });
    public static Stuff Pus { get; } = new(Flesh.Material with { Name = "glowing flesh", Glow = 0.55f });
    public static Stuff Ember { get; } = new(new("ember") { Gloss = 0.8f, Glow = 2.5f });

    /// <summary>
    /// The metres are the width of one repeat: 0.09 for skin gives a tiling of about 11.
    /// </summary>
    private static Stuff Textured(string name, int size, float metres, Func<Vector2, Texel> surface) =>
        new(
            new(name)
            {
                Texture = new(name, () => Bitmap.Surface(size, (u, v) => surface(new(u, v)))),
                Tiling = 1 / metres,
            }
        );

    /// <summary>
    /// Draws thin lines where the noise passes through 0.5: the result is 1 there and falls to 0 at
    /// width to either side, so a width of 0.016 ends the line at 0.484 and 0.516.
    /// </summary>
    private static float Ridge(float noise, float width) => Maths.SmoothStep(width, 0, MathF.Abs(noise - 0.5f));

    private static Texel Pores(Vector2 uv)
    {
        float pores = Noise.Tiled(uv, 80, 80, 1, 1);
        float flush = Noise.Tiled(uv, 9, 9, 4, 2, 0.8f);
        return new(new(1, 1 - flush * 0.09f, 1 - flush * 0.1f), pores * 0.001f, 0.2f + pores * 0.14f);
    }

    private static Texel Withered(Vector2 uv, float gloss)
    {
        float blotch = Noise.Tiled(uv, 8, 8, 5, 3, 0.75f);
        // The second factor fades the veins out wherever its broad noise is below 0.4, so they
        // come in patches.
        float vein =
            Ridge(Noise.Tiled(uv, 6, 4, 4, 4, 0.5f), 0.016f)
            * Maths.SmoothStep(0.4f, 0.7f, Noise.Tiled(uv, 4, 4, 1, 5));
        float crease = Ridge(Noise.Tiled(uv, 10, 44, 2, 6), 0.13f);
        float spot = Maths.SmoothStep(0.72f, 0.82f, Noise.Tiled(uv, 36, 36, 2, 7));
        var color = Color.White.LerpTo(
            new(0.74f, 0.64f, 0.6f),
            Maths.SmoothStep(0.42f, 0.75f, blotch) * 0.7f + spot * 0.7f
        );
        color = color.LerpTo(new(0.48f, 0.4f, 0.52f), vein * 0.65f) * (1 - crease * 0.08f);
        return new(color, blotch * 0.005f - crease * 0.0007f + vein * 0.0008f, gloss * (0.6f + blotch * 0.8f));
    }

    /// <summary>
    /// Threads must be even: 64 gives 32 whole waves across the tile, while an odd number would
    /// flip the sign at the seam and swap which thread lies on top there. The sign of the product
    /// alternates from square to square, which makes the over and under of the weave.
    /// </summary>
    private static Texel Weave(Vector2 uv, int threads, float depth)
    {
        var (warp, weft) = (MathF.Sin(uv.X * threads * MathF.PI), MathF.Sin(uv.Y * threads * MathF.PI));
        float thread = warp * weft > 0 ? MathF.Abs(warp) : MathF.Abs(weft);
        float slub = (Noise.Tiled(uv, threads, 6, 1, 8) + Noise.Tiled(uv, 6, threads, 1, 9)) / 2;
        float crumple = Noise.Tiled(uv, 4, 6, 4, 10);
        float shade = 1 - depth * (1 - thread) - (0.1f + depth / 2) * slub + (crumple - 0.5f) * 0.14f;
        return new(Color.Grey(shade), thread * depth * 0.008f + crumple * 0.022f, 0.06f);
    }

    private static Texel Stitches(Vector2 uv)
    {
        // Folds each of six columns about its middle, 0 there and 1 at its edges, so the slanted
        // yarn below mirrors into a V.
        float across = MathF.Abs(Maths.Repeat(uv.X * 6, 1) - 0.5f) * 2;
        float yarn =
            MathF.Abs(MathF.Sin((uv.Y * 9 + across * 0.9f) * MathF.PI))
            * MathF.Sqrt(MathF.Abs(MathF.Sin(across * MathF.PI)));
        return new(Color.Grey(0.72f + yarn * 0.22f + Noise.Tiled(uv, 24, 24, 2, 11) * 0.1f), yarn * 0.014f, 0.02f);
    }

    private static Texel Rosettes(Vector2 uv)
    {
        static float Flower(Vector2 at)
        {
            at = new Vector2(Maths.Repeat(at.X, 1), Maths.Repeat(at.Y, 1)) - new Vector2(0.5f);
            // Six petals: the radius is stretched by 1.2 or 0.8 around the circle, so the flower
            // ends between 0.275 and 0.41 from the centre and is not cut by its cell's edge at
            // 0.5.
            float petals = at.Length() * (1 + 0.2f * MathF.Cos(6 * MathF.Atan2(at.Y, at.X)));
            return Maths.SmoothStep(0.33f, 0.3f, petals) * Maths.SmoothStep(-0.6f, 0.2f, MathF.Cos(petals * 46));
        }
        // The second grid is shifted by half a cell, so its flowers fill the gaps between those of
        // the first.
        float thread = MathF.Max(Flower(uv * 2), Flower(uv * 2 + new Vector2(0.5f)));
        var ground = Weave(uv, 64, 0.3f);
        return new((ground.Color * 0.92f).LerpTo(Color.White, thread * 0.8f), ground.Height + thread * 0.003f, 0.1f);
    }

    private static Texel Curls(Vector2 uv)
    {
        float curl = Noise.Tiled(uv, 10, 10, 3, 17, 0.7f);
        return new(Color.Grey(0.62f + curl * 0.55f), curl * 0.07f, 0);
    }

    private static Texel Grain(Vector2 uv)
    {
        float crack = Ridge(Noise.Tiled(uv, 7, 14, 3, 12), 0.04f);
        float wear = Noise.Tiled(uv, 5, 5, 5, 13, 0.7f);
        return new(
            Color.Grey(0.76f + wear * 0.28f + crack * 0.06f),
            wear * 0.007f - crack * 0.0005f,
            0.62f - wear * 0.45f
        );
    }

    private static Texel Fibres(Vector2 uv)
    {
        // 48 cells across but only 2 along draw the noise out into long strands.
        float fibre = Noise.Tiled(uv, 48, 2, 3, 14, 0.8f);
        return new(Color.Grey(0.58f + fibre * 0.55f), fibre * 0.008f, 0.22f);
    }

    private static Texel Crust(Vector2 uv)
    {
        float lumps = Noise.Tiled(uv, 6, 6, 5, 15, 0.65f);
        float crack = Ridge(Noise.Tiled(uv, 4, 4, 3, 16), 0.02f);
        // Gloss runs against height: it is 0.7 where lumps is 0 and nothing where it is 1, so
        // hollows shine and raised parts are dull.
        return new(
            Color.Grey(0.55f + lumps * 0.6f - crack * 0.25f),
            lumps * 0.03f - crack * 0.002f,
            0.7f - lumps * 0.7f
        );
    }
}
