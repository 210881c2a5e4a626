namespace Quorvane.Engine;

/// <summary>Points of a rectangle, as fractions from its bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// Where a widget lies in its parent. The anchors span a part of the parent, <paramref name="Extra"/> is added to
/// that span's size, and <paramref name="Offset"/> moves the pivot. Lengths are canvas units, y up.
/// </summary>
public readonly record struct Anchoring(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Offset,
    Vector2 Extra
)
{
    public static Anchoring Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Anchoring Fill(float left, float bottom, float right, float top) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Anchor.Centre,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top)
        );

    /// <summary>The widget's own corner or edge lies at an offset from the same corner or edge of the parent.</summary>
    public static Anchoring At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new(x, y), new(width, height));

    /// <summary>The widget's centre lies at an offset from a point of the parent.</summary>
    public static Anchoring Around(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Anchor.Centre, new(x, y), new(width, height));

    /// <summary>In the middle of the parent, or wherever its stack puts it.</summary>
    public static Anchoring Sized(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    /// <summary>As wide as the parent less a margin, <paramref name="down"/> below its top or wherever its stack puts it.</summary>
    public static Anchoring Row(float height, float down = 0, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -down), new(-2 * margin, height));

    /// <summary>As tall as the parent, between two fractions of its width.</summary>
    public static Anchoring Span(float from, float to) =>
        new(new(from, 0), new(to, 1), Anchor.Centre, default, default);
}
