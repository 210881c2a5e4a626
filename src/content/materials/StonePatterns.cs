/*
 * Computes stone, brick, soil, snow and slate as a Coat of colour, gloss and height at one texture
 * point, by layering noise and grid cells. Brick and Blocks choose a cell and a colour, pass them
 * to Laid for joints, grime and shading, then stain what comes back. Slates calls Snow for its top
 * layer. Nothing is stored between calls; the noise seeds keep the layers from lining up.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Content.Wear;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>Masonry and the ground.</summary>
internal static class StonePatterns
{
    private static readonly Vector3 Saltpetre = new(0.6f, 0.59f, 0.53f);
    private static readonly Vector3 Moss = new(0.16f, 0.19f, 0.12f);

    public static Coat Brick(Vector2 uv)
    {
        // In row 1 the half-cell stagger puts u = 0.95 at 8.1, which wraps to column 0, the same
        // brick that starts the row at u = 0. An even row count keeps the bond alternating where
        // the texture repeats upwards.
        var brick = Cell(uv, 8, 24, 0.5f);
        var clay = new Vector3(0.47f, 0.27f, 0.2f).LerpTo(new(0.33f, 0.24f, 0.21f), brick.Luck(4));
        return Laid(uv, brick, clay, 0.005f).Stained(Saltpetre, SmoothStep(0.58f, 0.75f, Blotches(uv, 71)) * 0.55f);
    }

    /// <summary>Big dressed blocks, for foundations and flagged floors.</summary>
    public static Coat Blocks(Vector2 uv)
    {
        var block = Cell(uv, 4, 6, 0.5f);
        var stone = new Vector3(0.44f, 0.43f, 0.4f).LerpTo(new(0.4f, 0.36f, 0.3f), block.Luck(4));
        return Laid(uv, block, stone, 0.008f).Stained(Moss, SmoothStep(0.55f, 0.75f, Blotches(uv, 72)) * 0.6f);
    }

    public static Coat Concrete(Vector2 uv)
    {
        float grit = Grit(uv);
        float dirt = Blotches(uv, 73);
        float wet = SmoothStep(0.56f, 0.62f, Tiled(uv, 3, 3, 6, 74));
        // Pits are cut before the wet layer, which partly hides them; cracks come last and so run
        // through wet patches too.
        return new Coat(0.46f, 0.45f, 0.42f, 0.08f, grit * 0.6f + dirt * 2)
            .Shaded(0.5f + 0.3f * grit + 0.7f * dirt)
            .Grooved(SmoothStep(0.8f, 0.88f, grit) * 0.7f)
            .Under(new(0.27f, 0.26f, 0.23f, 0.9f, 1.2f), wet * 0.7f)
            .Grooved(Cracks(uv, 75, 0.004f) * SmoothStep(0.45f, 0.55f, dirt), 1);
    }

    public static Coat Rock(Vector2 uv)
    {
        float lumps = Tiled(uv, 5, 7, 7, 76, 0.58f);
        var (edge, stone) = Cells(uv + new Vector2(lumps * 0.12f), 4, 7, 77);
        float strata = Tiled(uv + new Vector2(0, lumps * 0.1f), 2, 26, 3, 78);
        var color = new Vector3(0.37f, 0.36f, 0.35f).LerpTo(new(0.42f, 0.33f, 0.25f), SmoothStep(0.4f, 0.7f, strata));
        return new Coat(color, 0.15f + lumps * 0.4f, lumps * 22 + strata * 4 + MathF.Min(edge, 0.35f) * 14)
            .Shaded(0.45f + 0.8f * lumps + 0.25f * stone)
            .Grooved(SmoothStep(0.05f, 0, edge) * SmoothStep(0.6f, 0.4f, lumps));
    }

    public static Coat Earth(Vector2 uv)
    {
        var (edge, stone) = Cells(uv, 36, 36, 79);
        float lumps = Blotches(uv, 80);
        var soil = new Coat(0.3f, 0.25f, 0.19f, 0.1f, lumps * 8 + Grit(uv)).Shaded(0.5f + lumps);
        var pebble = new Coat(new Vector3(0.42f, 0.4f, 0.37f) * (0.3f + stone * 0.7f), 0.3f, soil.Height + edge * 4);
        // Cells at 0.7 or below stay soil, so a visible pebble's brightness factor starts at about
        // 0.79.
        return soil.Under(pebble, stone > 0.7f ? SmoothStep(0.1f, 0.25f, edge) : 0);
    }

    public static Coat Snow(Vector2 uv)
    {
        float drifts = Tiled(uv, 4, 7, 6, 81, 0.5f);
        float grit = Grit(uv);
        var color = new Vector3(0.72f, 0.77f, 0.85f).LerpTo(new(0.9f, 0.91f, 0.93f), drifts + grit * 0.3f - 0.15f);
        return new(color, 0.15f + SmoothStep(0.75f, 0.85f, grit) * 0.8f, drifts * 16 + grit * 0.5f);
    }

    public static Coat Slates(Vector2 uv)
    {
        var slate = Cell(uv, 8, 10, 0.5f);
        // Height falls from 4 at a slate's lower edge to 0 at its top, making a step where the
        // next row begins. Snow gathers there first: noise of 0.3 gives none at the bottom, but
        // reaches 0.55, full cover, at the top.
        return new Coat(0.27f, 0.29f, 0.32f, 0.4f, (1 - slate.Inside.Y) * 4 + slate.Tilt * 2 + Grit(uv) * 0.3f)
            .Shaded((0.7f + 0.5f * slate.Luck(1)) * (1.15f - 0.5f * slate.Inside.Y))
            .Grooved(1 - slate.Face(0.004f))
            .Under(Snow(uv), SmoothStep(0.36f, 0.46f, Tiled(uv, 9, 9, 4, 82) + slate.Inside.Y * 0.25f));
    }

    private static Coat Laid(Vector2 uv, GridCell cell, Vector3 color, float joint)
    {
        float grit = Grit(uv);
        float pitting = Tiled(uv, 24, 24, 4, 70, 0.65f);
        var face = new Coat(color, 0.12f, 1.6f + cell.Tilt * 2 + pitting * 2.5f + cell.Luck(6)).Shaded(
            (0.8f + 0.35f * cell.Luck(1)) * (0.6f + 0.6f * pitting + 0.2f * grit)
        );
        // Pitting shifts the joint line to chip the edges: with a joint of 0.005, pitting of 0.2
        // takes 0.00225 off the edge distance. Grime and blotches come afterwards so that they
        // cross mortar and face alike.
        return new Coat(0.25f, 0.235f, 0.2f, 0, grit + 0.8f)
            .Under(face, SmoothStep(joint * 0.3f, joint, cell.Edge + (pitting - 0.5f) * joint * 1.5f))
            .Stained(Grime, Streaks(uv, 69) * 0.4f)
            .Shaded(0.65f + 0.7f * Blotches(uv, 68));
    }
}
