/*
 * Projects the point onto the triangle, or takes the nearest edge point when the projection falls
 * outside.
 */
namespace Quorvane.Engine;

/// <summary>Nearest points on triangles and their edges.</summary>
internal static class Triangles
{
    public static Vector3 ClosestPoint(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Without area the normal is zero and each Inside passes, so the length check must divert
        // to the edges.
        if (Inside(a, b) && Inside(b, c) && Inside(c, a) && normal.LengthSquared() > 1e-14f)
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(Nearer(ClosestOnEdge(point, a, b), ClosestOnEdge(point, b, c)), ClosestOnEdge(point, c, a));

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }

    /// <summary>
    /// For an edge of no length, the clamp in LerpTo turns the NaN of 0 / 0 into 1, giving the end
    /// point.
    /// </summary>
    public static Vector3 ClosestOnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        from.LerpTo(to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
}
