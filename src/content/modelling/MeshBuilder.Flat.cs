namespace Quorvane.Content;

public sealed partial class MeshBuilder
{
    public const float DefaultBevel = 0.008f;

    /// <summary>A box whose edges catch the light. It takes 44 triangles, or 12 with no bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = DefaultBevel)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        bool grain = Materials.HasGrain(material);

        // Like boxes side by side must not show the same knots and stains.
        var shift = Vector3.Transform(center, frame);
        var offset = new Vector2(shift.X * 1.7f + shift.Z * 2.3f + shift.Y * 0.6f, shift.Y + shift.X * 0.4f);
        var made = new int[8 * 3 * 3];

        // A corner's three bits are its signs. Each has a point on three faces, textured as seen along some axis.
        int Point(int corner, int face, int seenAlong)
        {
            ref int slot = ref made[(corner * 3 + face) * 3 + seenAlong];
            if (slot > 0)
                return slot - 1;
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero.WithElement(face, signs[face]);
            var point = signs * (half - new Vector3(bevel)) + normal * bevel;
            var (u, v) = (seenAlong == 0 ? 2 : 0, seenAlong == 1 ? 2 : 1);
            if (grain && size[u] > size[v])
                (u, v) = (v, u);
            slot = Corner(center + point, normal, new Vector2(point[u], point[v]) + offset) + 1;
            return slot - 1;
        }

        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                var (a, b) = (axis == 0 ? 1 : 0, axis == 2 ? 1 : 2);
                var (alongA, alongB, along) = (corner | 1 << a, corner | 1 << b, corner | 1 << axis);
                if (alongA != corner && alongB != corner)
                    Quad(
                        Point(corner, axis, axis),
                        Point(alongA, axis, axis),
                        Point(alongA | alongB, axis, axis),
                        Point(alongB, axis, axis)
                    );
                if (bevel > 0 && along != corner)
                    Quad(Point(corner, a, a), Point(along, a, a), Point(along, b, a), Point(corner, b, a));
            }
            if (bevel > 0)
                Triangle(Point(corner, 0, 0), Point(corner, 1, 0), Point(corner, 2, 0));
        }
        return this;
    }

    /// <summary>A box standing on the point <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = DefaultBevel) =>
        Box(foot + Vector3.Up * size.Y / 2, size, bevel);

    /// <summary>A squared timber between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = DefaultBevel)
    {
        At((from + to) / 2)
            .Turned(Quaternion.LookAlong(to - from))
            .Box(default, new(width, height, from.DistanceTo(to)), bevel);
        return this;
    }

    /// <summary>
    /// A flat polygon, seen from the side that <paramref name="facing"/> points to. Its texture is upright and laid out
    /// from the pen's origin, so neighbouring faces join without a seam.
    /// </summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> outline)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        if (normal == Vector3.Zero)
            return this;
        normal = Vector3.Normalize(Vector3.Dot(normal, facing) < 0 ? -normal : normal);
        var right = MathF.Abs(normal.Y) > 0.999f ? Vector3.Right : Vector3.Cross(normal, Vector3.Up).Normalized;
        var up = Vector3.Cross(right, normal);

        int first = vertices.Count;
        var flat = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            flat[i] = new(Vector3.Dot(outline[i], right), Vector3.Dot(outline[i], up));
            Corner(outline[i], normal, flat[i]);
        }
        foreach (var (a, b, c) in Polygon.Triangulate(flat))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>One side of a box, where <paramref name="outwards"/> is the axis it looks along.</summary>
    public MeshBuilder SideOf(Bounds box, Vector3 outwards, bool fromInside = false)
    {
        var half = box.Size / 2;
        var middle = box.Center + outwards * half;
        var a = new Vector3(outwards.Y, outwards.Z, outwards.X) * half;
        var b = new Vector3(outwards.Z, outwards.X, outwards.Y) * half;
        return Face(fromInside ? -outwards : outwards, middle - a - b, middle + a - b, middle + a + b, middle - a + b);
    }

    /// <summary>A rectangle facing +z that shows its texture exactly once.</summary>
    public MeshBuilder Picture(Vector3 center, float width, float height) =>
        Lattice(
            1,
            1,
            (u, v) =>
                Corner(
                    center + new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0),
                    Vector3.Forward,
                    new Vector2(u, v) / material.Tiling
                )
        );

    /// <summary>An outline in the xy plane, convex or not, given a thickness in z about the origin.</summary>
    public MeshBuilder Extrude(float depth, params ReadOnlySpan<Vector2> outline)
    {
        var front = new Vector3[outline.Length];
        var back = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            (front[i], back[i]) = (new(outline[i], depth / 2), new(outline[i], -depth / 2));
        float turn = MathF.Sign(Polygon.Area(outline));
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
            Face(
                Vector3.Cross(front[i] - front[last], Vector3.Forward) * turn,
                front[last],
                front[i],
                back[i],
                back[last]
            );
        return Face(Vector3.Forward, front).Face(Vector3.Back, back);
    }

    /// <summary>Four bars round a rectangle in the xy plane; the size is the outer one.</summary>
    public MeshBuilder Frame(Vector3 center, Vector3 size, float bar, float bevel = DefaultBevel)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Box(center + Vector3.Right * side * (size.X - bar) / 2, size with { X = bar }, bevel);
            Box(center + Vector3.Up * side * (size.Y - bar) / 2, new(size.X - 2 * bar, bar, size.Z), bevel);
        }
        return this;
    }
}
