/*
 * Turns the live visuals of a world's canvases into one list of triangle corners, cut into batches
 * where the texture, clip or space changes. Build settles the layout, then walks the canvases
 * depth first, and visuals draw themselves by calling back into the internal methods, as a label
 * does with Glyph. Those methods read the matrix, clip and space that the walk has just set, so
 * they have meaning only during a Build.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The triangles that show a world's canvases, for a renderer to draw in order.</summary>
public sealed class DrawList
{
    /// <summary>The position is in pixels for a screen canvas and in metres for one in the world.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

    /// <summary>Corners that share a texture (none: the glyph atlas) and a clipping rectangle in pixels.</summary>
    public readonly record struct Batch(int First, int Count, Texture? Texture, Rect? Clip, bool InWorld);

    private const float WorldGlyphPixels = 64;
    private const float LargestGlyphPixels = 256;
    private const float SubpixelSteps = 3;
    private const float UnusableAlpha = 0.4f;

    private readonly List<Corner> corners = [];
    private readonly List<Batch> batches = [];
    private Batch open;
    private Matrix4x4 matrix;
    private Rect? clip;
    private bool inWorld;

    public GlyphAtlas Atlas { get; } = new();
    /// <summary>
    /// The span looks straight into the list's storage, so don't hold it across the next Build.
    /// </summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Build(World world)
    {
        using var _ = world.Enter();
        world.Interface.Layout();
        DrawAll(world.Interface);
        if (!Atlas.IsFull)
            return;
        // Letters that found no room were left out, and corners already made point into the old
        // sheet, so everything is drawn again on an empty one.
        Atlas.Clear();
        DrawAll(world.Interface);
    }

    /// <summary>
    /// Call this before adding corners, since they join whichever batch is open.
    /// </summary>
    internal void Use(Texture? texture)
    {
        if (texture == open.Texture && clip == open.Clip && inWorld == open.InWorld)
            return;
        CloseBatch();
        open = new(corners.Count, 0, texture, clip, inWorld);
    }

    internal void Vertex(Vector2 local, Vector2 uv, Color color) =>
        corners.Add(new(Vector3.Transform(new Vector3(local, 0), matrix), uv, color));

    internal void Quad(Rect local, Rect uv, Color color)
    {
        ReadOnlySpan<Vector2> order = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        foreach (var corner in order)
            Vertex(local.At(corner), uv.At(corner), color);
    }

    internal void Glyph(Font font, char letter, float size, Vector2 pen, Color color)
    {
        float scale = new Vector2(matrix.M11, matrix.M12).Length();
        // Quarter-pixel steps let close sizes share atlas entries: 18.8 at scale 1 is kept as
        // 18.75.
        float pixels = inWorld
            ? WorldGlyphPixels
            : Math.Clamp(MathF.Round(size * scale * 4) / 4, 1, LargestGlyphPixels);
        float unitsPerPixel = size / pixels;
        float shift = 0;
        // At the size cap an atlas pixel may have to cover more than one screen pixel, so such
        // letters keep the stretched mapping.
        if (!inWorld && matrix is { M12: 0, M11: > 0 } && matrix.M11 == matrix.M22 && pixels < LargestGlyphPixels)
        {
            // Upright text lands texel on pixel, with the baseline on a pixel's edge.
            var origin = matrix.Translation.AsVector2();
            var onScreen = origin + pen * scale;
            var snapped = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            // Three shifts at most per letter and size: a pen at 10.5 snaps to 10 and takes the
            // shift 1/3.
            shift = MathF.Floor((onScreen.X - snapped.X) * SubpixelSteps) / SubpixelSteps;
            (pen, unitsPerPixel) = ((snapped - origin) / scale, 1 / scale);
        }

        // Blank letters, and those a full atlas turned away, have an empty quad.
        var (quad, uv) = Atlas.Find(font, letter, pixels, shift);
        if (quad.Width == 0)
            return;
        Use(null);
        Quad(Rect.Between(pen + quad.Min * unitsPerPixel, pen + quad.Max * unitsPerPixel), uv, color);
    }

    private void DrawAll(Interface source)
    {
        corners.Clear();
        batches.Clear();
        // The default equals an unclipped screen batch on the atlas starting at corner 0, so a
        // matching first Use opens nothing.
        open = default;
        for (int i = 0; i < source.Canvases.Count; i++)
        {
            inWorld = !source.Canvases[i].IsOnScreen;
            Draw(source.Canvases[i].Object, 1, null);
        }
        CloseBatch();
    }

    private void Draw(SceneObject node, float alpha, Rect? within)
    {
        alpha *= node.Find<WidgetGroup>()?.Alpha ?? 1;
        alpha *= node.Find<Control>() is { Usable: false } ? UnusableAlpha : 1;
        if (alpha <= 0)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual { IsLive: true } visual)
                continue;
            var color = visual.Color * visual.Tint;
            (matrix, clip) = (node.Matrix, within);
            // Clamping before the fade keeps a bright tint from undoing it.
            if (color.A > 0)
                visual.Draw(this, color with { A = Maths.Clamp01(color.A) * alpha });
        }

        // Narrowed only after the node's own visuals, so a frame clips its descendants and not
        // itself.
        if (!inWorld && node.Find<Widget>() is { ClipsChildren: true } frame)
            within = within?.Intersect(frame.ScreenRect) ?? frame.ScreenRect;
        // A nested canvas is drawn from the interface's own list, and would appear twice if
        // followed here.
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active && node.Children[i].Find<Canvas>() is null)
                Draw(node.Children[i], alpha, within);
    }

    private void CloseBatch()
    {
        // Batches that gained no corners are dropped.
        if (corners.Count > open.First)
            batches.Add(open with { Count = corners.Count - open.First });
    }
}
