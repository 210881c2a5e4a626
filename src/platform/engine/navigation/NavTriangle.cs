namespace Quorvane.Engine;

/// <summary>A piece of walkable floor; seen from above, its corners run clockwise.</summary>
public readonly record struct NavTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Bounds { get; } = new Bounds(A, A).Including(B).Including(C);

    public float Area => Side(A, B, C) / 2;

    internal (Vector3 From, Vector3 To)[] Edges => [(A, B), (B, C), (C, A)];

    internal static NavTriangle Clockwise(Vector3 a, Vector3 b, Vector3 c) =>
        Side(a, b, c) >= 0 ? new NavTriangle(a, b, c) : new NavTriangle(a, c, b);

    /// <summary>Positive when, seen from above, the point lies to the right of the line.</summary>
    internal static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    internal Vector3 ClosestPoint(Vector3 point) => Triangles.ClosestPoint(point, A, B, C);

    /// <summary>The point of the triangle that is nearest on the map, whatever the heights.</summary>
    internal Vector3 ClosestFromAbove(Vector3 point)
    {
        var flat = Triangles.ClosestPoint(point.Flat, A.Flat, B.Flat, C.Flat);
        float whole = Side(A, B, C);
        float rise = whole > 1e-6f ? (Side(C, A, flat) * (B.Y - A.Y) + Side(A, B, flat) * (C.Y - A.Y)) / whole : 0;
        return flat with { Y = Maths.Clamp(A.Y + rise, Bounds.Min.Y, Bounds.Max.Y) };
    }
}

/// <summary>The way from one triangle into another, with its ends as somebody walking through sees them.</summary>
internal readonly record struct NavPortal(int From, int To, Vector3 Left, Vector3 Right);

/// <summary>A point on the mesh, and the triangle it lies in.</summary>
internal readonly record struct NavSpot(Vector3 Position, int Triangle);
