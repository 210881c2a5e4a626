/*
 * Builds wall coatings: the public methods take colours and settings and return a function that
 * computes the Coat at a texture point. Damask and Stripes supply only a print, a function giving
 * the strength of ink, and Wallpaper turns it into aged paper. Plaster and Wallpaper both pass
 * their finished coat through Peeled, then stain and shade the result, so that dirt also lies over
 * the bare patches. Tiles works alone, on a grid of cells.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Content.Wear;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>What is put on walls and ceilings: plaster, paper and tile.</summary>
internal static class WallPatterns
{
    /// <summary>Paint on plaster. The lower <paramref name="intact"/> is, the more has flaked off.</summary>
    public static Coating Plaster(Vector3 paint, float intact, float streaks) =>
        uv =>
        {
            float dirt = Blotches(uv, 9);
            var coat = new Coat(paint, 0.25f, Grit(uv) * 0.12f + dirt * 0.8f);
            // Cracks fade in from dirt = 0.5, where their strength is 0, so the test on dirt saves
            // the noise lookup without leaving a visible edge.
            return Peeled(uv, coat, intact, seed: 1)
                .Stained(Damp, Streaks(uv, 3) * streaks)
                .Shaded(0.72f + 0.55f * dirt)
                .Grooved(dirt > 0.5f ? Cracks(uv, 40, 0.004f) * SmoothStep(0.5f, 0.62f, dirt) * 0.8f : 0);
        };

    public static Coating Damask(Vector3 ground, Vector3 ink) =>
        Wallpaper(ground, ink, 21, uv => Flower(Cell(uv, 8, 6, 0.5f).Inside));

    public static Coating Stripes(Vector3 ground, Vector3 ink) =>
        Wallpaper(
            ground,
            ink,
            33,
            uv =>
            {
                var cell = Cell(uv, 12, 20);
                float x = MathF.Abs(cell.Inside.X - 0.5f);
                float diamond = SmoothStep(0.15f, 0.11f, x + MathF.Abs(cell.Inside.Y - 0.5f) * 0.45f);
                float rule = SmoothStep(0.035f, 0.015f, MathF.Abs(x - 0.26f));
                // The wide stripe lies at the cell's sides and joins its neighbour's. Taking the
                // maximum keeps overlapping shapes from adding up to more than full ink.
                return MathF.Max(SmoothStep(0.33f, 0.36f, x) * 0.8f, MathF.Max(diamond, rule));
            }
        );

    /// <summary>Glazed tiles in two alternating colours, a few cracked and a few fallen off their mortar.</summary>
    public static Coating Tiles(int across, int up, Vector3 even, Vector3 odd, float stagger = 0) =>
        uv =>
        {
            var cell = Cell(uv, across, up, stagger);
            float grit = Grit(uv);
            // A fallen tile returns early with a combed mortar bed, set below the height of 1 that
            // tiles start from.
            if (cell.Luck(across) < 0.045f)
            {
                float comb = MathF.Sin(cell.Inside.Y * 36);
                return new Coat(0.32f, 0.29f, 0.25f, 0, grit * 0.7f + comb * 0.15f - 0.6f).Shaded(
                    (0.55f + 0.6f * grit + 0.1f * comb) * (0.4f + 0.6f * cell.Face(0.012f))
                );
            }

            float dirt = Blotches(uv, 10 + across);
            // With no stagger, across and up must both be even for the two colours to keep
            // alternating where the texture repeats.
            var glaze = ((cell.Column + cell.Row) % 2 == 0 ? even : odd) * (0.86f + 0.24f * cell.Luck(7));
            // Grime favours the edges: dirt of 0.5 stains about 0.04 in the middle of a tile but
            // 0.37 at its rim. The crack seed depends on the cell, so a crack stops at the tile's
            // edge instead of running on into the next.
            var tile = new Coat(glaze, 0.9f, 1 + cell.Tilt * 1.5f + dirt * 0.5f)
                .Stained(Grime, 0.7f * SmoothStep(0.45f, 0.8f, dirt + (1 - cell.Face(0.02f)) * 0.13f))
                .Grooved(cell.Luck(5) > 0.75f ? Cracks(uv, 50 + cell.Column + cell.Row * 13, 0.006f) : 0);
            return new Coat(0.14f, 0.125f, 0.1f, 0, grit * 0.3f).Under(tile, cell.Face(0.004f));
        };

    private static Coating Wallpaper(Vector3 ground, Vector3 ink, int seed, Func<Vector2, float> print) =>
        uv =>
        {
            float dirt = Blotches(uv, seed);
            float inked = print(uv) * (0.55f + 0.6f * Grit(uv));
            // Distance to the nearest quarter of the width, in strips, so seams fall at u = 0,
            // 0.25, 0.5 and 0.75.
            float seam = SmoothStep(0.008f, 0, MathF.Abs(Repeat(uv.X * 4 + 0.5f, 1) - 0.5f));
            // Uses the same noise as the damp stain, whose edge lies at 0.58 to 0.61, so the line
            // follows the patch's outline.
            float tideMark = SmoothStep(0.02f, 0, MathF.Abs(dirt - 0.59f));
            var paper = new Coat(ground.LerpTo(ink, inked), 0.12f + inked * 0.2f, inked * 0.15f + dirt * 1.5f)
                .Grooved(seam * 0.6f)
                .Stained(Damp, SmoothStep(0.58f, 0.61f, dirt) * 0.3f + tideMark * 0.2f);
            return Peeled(uv, paper, 0.62f, seed + 1)
                .Stained(Grime, Streaks(uv, seed) * 0.45f)
                .Shaded(0.7f + 0.6f * dirt);
        };

    /// <summary>A mirrored flower in an ogee frame.</summary>
    private static float Flower(Vector2 inside)
    {
        var p = new Vector2(MathF.Abs(inside.X - 0.5f), (inside.Y - 0.5f) * 1.25f);
        float angle = MathF.Atan2(p.X, p.Y);
        // The angle is 0 straight up and mirrored left to right, which gives seven petals. The
        // last factor stretches them upwards and narrows them sideways: reach is 0.43 at the top
        // and about 0.19 at the side.
        float reach = (0.2f + 0.12f * MathF.Abs(MathF.Cos(angle * 3.5f))) * (1 + 0.35f * MathF.Cos(angle * 2));
        float radius = p.Length() / reach;
        float petals = SmoothStep(1, 0.9f, radius) * SmoothStep(0.03f, 0.1f, MathF.Abs(radius - 0.45f));
        // The frame line is 0.48 from the centre halfway up the cell and 0.02 at its top and
        // bottom.
        float frame = MathF.Abs(p.X - 0.25f - 0.25f * MathF.Cos((inside.Y - 0.5f) * MathF.Tau) * 0.92f);
        return MathF.Max(petals, SmoothStep(0.035f, 0.012f, frame) * 0.7f);
    }

    /// <summary>Tears holes in a coat, with lifted pale lips, down to two depths of bare plaster.</summary>
    private static Coat Peeled(Vector2 uv, Coat coat, float intact, int seed)
    {
        // Above 0 is a hole. With intact at 0.62, the lip starts to lift at noise 0.59, the hole
        // opens at 0.62 and the deeper layer shows from 0.695.
        float rot = Tiled(uv, 4, 4, 7, seed, 0.6f) - intact;
        float grit = Grit(uv);
        float lip = SmoothStep(-0.03f, 0, rot);
        var bare = new Coat(0.46f, 0.42f, 0.36f, 0, grit * 0.6f - 0.5f)
            .Under(new(0.33f, 0.28f, 0.24f, 0, grit * 0.8f - 1.3f), SmoothStep(0.075f, 0.085f, rot))
            .Shaded((0.8f + 0.4f * grit) * (0.62f + 0.38f * SmoothStep(0.005f, 0.03f, rot)));
        // The bare layer goes on last, because lip stays at 1 inside the hole and would otherwise
        // brighten and raise the plaster there.
        return coat.Shaded(1 + lip * 0.16f).Raised(lip * 0.7f).Under(bare, SmoothStep(0, 0.007f, rot));
    }
}
