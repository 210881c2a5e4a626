/*
 * Turns a widget's rectangle into quads or triangles on a draw list, showing the whole of it or
 * the share set by Fill. Draw selects the texture first, then picks a helper by style and border.
 * DrawPart and DrawSector use the same 0..1 fractions for position and texture, so a partial fill
 * crops the sprite and does not squeeze it.
 */
namespace Quorvane.Engine;

public enum FillStyle
{
    /// <summary>
    /// Only this style honours a sprite's Border; the partial ones stretch the sprite plainly.
    /// </summary>
    Whole,
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite stretched over a widget, or a plain colour.</summary>
public sealed class Picture : Visual
{
    public Sprite? Sprite { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>How much is shown, 0..1, unless the style is <see cref="FillStyle.Whole"/>.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(DrawList list, Color color)
    {
        var rect = Widget.Rect;
        list.Use(Sprite?.Texture);
        if (FillStyle == FillStyle.Clockwise)
            DrawSector(list, rect, color);
        else if (FillStyle != FillStyle.Whole)
            DrawPart(list, rect, FillStyle == FillStyle.Rightwards ? new(0, 0, Fill, 1) : new(0, 0, 1, Fill), color);
        else if (Sprite is { Border: > 0 })
            DrawSlices(list, rect, Sprite, color);
        else
            DrawPart(list, rect, new Rect(0, 0, 1, 1), color);
    }

    private void DrawPart(DrawList list, Rect rect, Rect part, Color color) =>
        list.Quad(Rect.Between(rect.At(part.Min), rect.At(part.Max)), Rect.Between(Uv(part.Min), Uv(part.Max)), color);

    private static void DrawSlices(DrawList list, Rect rect, Sprite sprite, Color color)
    {
        // Capped at half the shorter side so that opposite borders never overlap: a border of 16
        // on a 100 by 20 rectangle becomes 10, and the middle row has no height.
        var border = new Vector2(MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, sprite.BorderShare, Vector2.One - sprite.BorderShare, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            list.Quad(Cell(cuts, x, y), Cell(uvs, x, y), color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    // An eighth of a turn never crosses a corner, so each is one triangle out to the rectangle's edge.
    private void DrawSector(DrawList list, Rect rect, Color color)
    {
        // A fill of 0.3 gives triangles for 0 to 0.125, 0.125 to 0.25 and 0.25 to 0.3; a fill of 0
        // gives none.
        for (float from = 0; from < Fill; from += 0.125f)
        {
            Vector2 a = OnEdge(from),
                b = OnEdge(MathF.Min(from + 0.125f, Fill));
            list.Vertex(rect.Centre, Uv(Anchor.Centre), color);
            list.Vertex(rect.At(a), Uv(a), color);
            list.Vertex(rect.At(b), Uv(b), color);
        }

        static Vector2 OnEdge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            // Dividing by twice the larger part pushes the point out to the edge: 0 turns gives
            // the top middle, 0.125 the top right corner (1, 1).
            return Anchor.Centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    /// <summary>
    /// Without a sprite each vertex gets the same texture point, which leaves a plain colour.
    /// </summary>
    private Vector2 Uv(Vector2 fractions) => Sprite is null ? GlyphAtlas.Solid : fractions;
}
