/*
 * Computes wooden surfaces at a texture point. The methods share Grain, which draws fibres along
 * the second coordinate, so a piece is turned by swapping uv before the call. A seed taken from
 * the board, block or panel gives it a figure of its own. Shading, joints, nails and dirt are then
 * layered over the grain.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Content.Wear;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>Timber, from polished furniture to weathered boards. The grain runs along the second coordinate.</summary>
internal static class WoodPatterns
{
    private static readonly Vector3 Oak = new(0.52f, 0.4f, 0.28f);

    public static Coat Polished(Vector2 uv)
    {
        float dirt = Blotches(uv, 12);
        float scuffs = SmoothStep(0.66f, 0.78f, Tiled(uv, 40, 9, 3, 61)) * SmoothStep(0.45f, 0.6f, dirt);
        return Grain(uv, 4, Oak, 0.5f).Stained(Oak * 1.25f, scuffs * 0.6f).Shaded(0.72f + 0.56f * dirt);
    }

    /// <summary>Boards side by side, <paramref name="lengths"/> of them end to end, nailed at their ends.</summary>
    public static Coating Boards(int across, int lengths, Vector3 color, float gloss) =>
        uv =>
        {
            // Coordinates are swapped so that a row is one board and a column one length of it;
            // Inside.X therefore runs along the board. The stagger of 0.37 keeps end joints of
            // neighbouring boards out of line.
            var board = Cell(new(uv.Y, uv.X), lengths, across, 0.37f);
            float dirt = Blotches(uv, 14);
            var fromEnd = Vector2.Abs(board.Inside - new Vector2(0.5f));
            // Nails sit 0.016 from an end, at a quarter and three quarters of the width. Dividing
            // by the cell counts gives texture widths on both axes, which keeps the heads round.
            var toNail = new Vector2((0.5f - fromEnd.X) / lengths - 0.016f, (fromEnd.Y - 0.25f) / across);
            return Grain(uv, board.Row * 7 + board.Column, color, gloss)
                .Shaded((0.78f + 0.4f * board.Luck(1)) * (0.66f + 0.68f * dirt))
                .Raised(board.Tilt * 2)
                .Stained(Grime, SmoothStep(0.55f, 0.75f, dirt) * 0.35f)
                .Grooved(SmoothStep(0.005f, 0.002f, toNail.Length()))
                .Grooved((1 - board.Face(0.005f)) * 1.25f, 1.2f);
        };

    /// <summary>Squares of short blocks, each square turned against its neighbours.</summary>
    public static Coat Parquet(Vector2 uv)
    {
        var square = Cell(uv, 4, 4);
        var along = (square.Column + square.Row) % 2 == 0 ? uv : new(uv.Y, uv.X);
        // Twenty columns over four squares put exactly five blocks in a square, whichever way it
        // is turned.
        var block = Cell(along, 20, 4);
        float dirt = Blotches(uv, 15);
        return Grain(along, block.Column + block.Row * 20, Oak * 0.9f, 0.6f)
            .Shaded((0.72f + 0.45f * block.Luck(square.Row)) * (0.7f + 0.6f * dirt))
            .Raised(block.Tilt)
            .Stained(new(0.36f, 0.33f, 0.28f), SmoothStep(0.52f, 0.72f, dirt) * 0.5f)
            .Grooved(1 - block.Face(0.003f));
    }

    /// <summary>Two raised panels in a moulded frame.</summary>
    public static Coat Panelling(Vector2 uv)
    {
        var panel = Cell(uv, 2, 1);
        // Negative on the frame, positive on the panel. The frame is 0.055 wide, but 0.155 at the
        // bottom because of the 0.1 taken from uv.Y.
        float inset = MathF.Min(panel.Edge, uv.Y - 0.1f) - 0.055f;
        // Rises to 1 in the moulding, then drops to 0.3 on the panel's field, so the groove is 6
        // deep and the field 1.8 below the frame.
        float sunk = SmoothStep(0, 0.014f, inset) - 0.7f * SmoothStep(0.03f, 0.06f, inset);
        // A side post takes 0.055 of a panel 0.5 wide, or 0.11 of the cell, which leaves 0.39
        // either side of the centre for the crosswise rails.
        bool rail = inset < 0 && MathF.Abs(panel.Inside.X - 0.5f) < 0.39f;
        return Grain(rail ? new(uv.Y, uv.X) : uv, inset < 0 ? 3 : 8 + panel.Column, Oak * 0.72f, 0.5f)
            .Shaded((1 - 0.5f * sunk * sunk) * (0.7f + 0.6f * Blotches(uv, 16)))
            .Shaded(1 + 0.35f * SmoothStep(0.005f, 0, MathF.Abs(inset)))
            .Raised(-6 * sunk);
    }

    /// <summary>Pale paint flaking off along the grain.</summary>
    public static Coat Painted(Vector2 uv)
    {
        var wood = Grain(uv, 2, new(0.45f, 0.39f, 0.32f), 0.05f);
        // Half the wood's height carries through, so the grain still shows faintly in the paint.
        var paint = new Coat(0.68f, 0.67f, 0.61f, 0.35f, wood.Height * 0.5f + 0.6f);
        return paint
            .Under(wood, SmoothStep(0.63f, 0.65f, Tiled(uv, 24, 6, 4, 63, 0.75f)))
            .Stained(Damp, Streaks(uv, 64) * 0.35f)
            .Shaded(0.75f + 0.5f * Blotches(uv, 17));
    }

    private static Coat Grain(Vector2 uv, int seed, Vector3 color, float gloss)
    {
        float fibre = Tiled(uv, 96, 3, 3, seed * 7);
        // The sine turns smooth noise into bands, nearly nine as the noise goes from 0 to 1.
        float rings = 0.5f + 0.5f * MathF.Sin(Tiled(uv, 12, 2, 2, seed) * 55);
        return new(
            color * (0.58f + 0.55f * fibre + 0.15f * rings),
            gloss * (0.5f + fibre),
            fibre * 0.5f + rings * 0.06f
        );
    }
}
