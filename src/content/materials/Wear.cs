using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>The layers that years of neglect put on every surface, and the grids that tiles and boards lie in.</summary>
public static class Wear
{
    public static readonly Vector3 Grime = new(0.19f, 0.15f, 0.1f);
    public static readonly Vector3 Damp = new(0.28f, 0.22f, 0.14f);

    public static float Grit(Vector2 uv) => Tiled(uv, 96, 96, 2, 5);

    public static float Blotches(Vector2 uv, int seed) => Tiled(uv, 5, 5, 6, seed, 0.62f);

    /// <summary>Where water has run down.</summary>
    public static float Streaks(Vector2 uv, int seed) => SmoothStep(0.45f, 0.8f, Tiled(uv, 28, 2, 4, seed));

    /// <summary>Thin wandering lines: the contour of a noise.</summary>
    public static float Cracks(Vector2 uv, int seed, float width = 0.005f) =>
        1 - SmoothStep(0, width, MathF.Abs(Tiled(uv, 5, 5, 5, seed) - 0.5f));

    /// <summary>Finds the brick, tile or board under a point. Each row is moved on by <paramref name="stagger"/> cells.</summary>
    public static GridCell Cell(Vector2 uv, int across, int up, float stagger = 0)
    {
        int row = (int)(uv.Y * up);
        float x = uv.X * across + row * stagger;
        var inside = new Vector2(x - (int)x, uv.Y * up - row);
        var margin = Vector2.Min(inside, Vector2.One - inside) / new Vector2(across, up);
        return new((int)x % across, row, inside, MathF.Min(margin.X, margin.Y));
    }
}

/// <summary>A cell of a grid, the place inside it in 0..1, and the distance to its edge in texture widths.</summary>
public readonly record struct GridCell(int Column, int Row, Vector2 Inside, float Edge)
{
    /// <summary>A value in 0..1 that is the same all over this cell.</summary>
    public float Luck(int seed) => Hash(Column, Row, seed);

    /// <summary>0 in the joint, 1 on the face.</summary>
    public float Face(float joint) => SmoothStep(joint * 0.25f, joint, Edge);

    /// <summary>The height of a face that was laid a little crooked.</summary>
    public float Tilt => (Inside.X - 0.5f) * (Luck(2) - 0.5f) + (Inside.Y - 0.5f) * (Luck(3) - 0.5f);
}
