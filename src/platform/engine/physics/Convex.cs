using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine;

/// <summary>
/// The one shape that colliders are made of: a core, grown by a radius. The core is a triangle or a box, and a box
/// may shrink to a line (a capsule) or a point (a sphere).
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    private const float Tolerance = 1e-4f;

    // A triangle keeps its corners in Center, Half and third.
    private readonly Vector3 third;

    public Convex(Vector3 center, Quaternion rotation, Vector3 half, float radius = 0) =>
        (Center, Rotation, Half, Radius) = (center, rotation, half, radius);

    public Convex(Vector3 a, Vector3 b, Vector3 c) => (Center, Half, third, IsTriangle) = (a, b, c, true);

    public bool IsTriangle { get; }
    public Vector3 Center { get; }
    public Quaternion Rotation { get; }
    public Vector3 Half { get; }
    public float Radius { get; }

    public (Vector3 A, Vector3 B, Vector3 C) Corners => (Center, Half, third);

    public Bounds Bounds
    {
        get
        {
            if (IsTriangle)
                return new Bounds(Center, Center).Including(Half).Including(third);
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center };
            return new Bounds(-Half, Half).Transformed(matrix).Grown(Radius);
        }
    }

    private Vector3 TriangleNormal => Vector3.Normalize(Vector3.Cross(Half - Center, third - Center));

    /// <summary>Exactly the same shape.</summary>
    public bool SameAs(in Convex other) =>
        (IsTriangle, Center, Rotation, Half, Radius, third)
        == (other.IsTriangle, other.Center, other.Rotation, other.Half, other.Radius, other.third);

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public Convex Moved(Vector3 by, Quaternion turn) =>
        IsTriangle
            ? new Convex(by + turn * Center, by + turn * Half, by + turn * third)
            : new Convex(by + turn * Center, turn * Rotation, Half, Radius);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestOnCore(point).MoveTowards(point, Radius);

    /// <summary>From the core to a point; exactly zero inside a box.</summary>
    public Vector3 Gap(Vector3 point)
    {
        if (IsTriangle)
            return point - Triangles.ClosestPoint(point, Center, Half, third);
        var local = Rotation.Inverted * (point - Center);
        return Rotation * (local - Vector3.Clamp(local, -Half, Half));
    }

    /// <summary>The point of a line that is nearest to the core.</summary>
    public Vector3 NearestOnLine(Vector3 from, Vector3 to)
    {
        // The distance to a convex shape has one valley along any line, so halving finds it.
        var along = to - from;
        if (Vector3.Dot(Gap(from), along) >= 0)
            return from;
        if (Vector3.Dot(Gap(to), along) <= 0)
            return to;
        for (int i = 0; i < 12; i++)
        {
            var middle = (from + to) / 2;
            float slope = Vector3.Dot(Gap(middle), along);
            if (slope == 0)
                return middle;
            (from, to) = slope < 0 ? (middle, to) : (from, middle);
        }
        return (from + to) / 2;
    }

    /// <summary>The shortest way out for a point inside the core.</summary>
    public (Vector3 Direction, float Depth) WayOut(Vector3 point)
    {
        if (IsTriangle)
            return (TriangleNormal, 0);
        var local = Rotation.Inverted * (point - Center);
        var room = Half - Vector3.Abs(local);
        int axis =
            room.X <= room.Y && room.X <= room.Z ? 0
            : room.Z <= room.Y ? 2
            : 1;
        return (Rotation * Axis(axis, local[axis]), room[axis]);
    }

    /// <summary>The most level of the faces that meet at a point of the surface.</summary>
    public Vector3 FloorNormal(Vector3 point)
    {
        if (IsTriangle)
            return TriangleNormal * MathF.CopySign(1, TriangleNormal.Y);
        if (Radius > 0)
            return Gap(point).Normalized;
        var local = Rotation.Inverted * (point - Center);
        var best = Vector3.Down;
        for (int axis = 0; axis < 3; axis++)
        {
            var face = Rotation * Axis(axis, local[axis]);
            if (Half[axis] - MathF.Abs(local[axis]) < 10 * Tolerance && face.Y > best.Y)
                best = face;
        }
        return best;
    }

    public bool Overlaps(in Convex other)
    {
        if (other is { IsTriangle: false, Half: { X: 0, Z: 0 } })
        {
            var axis = other.Rotation * other.Half;
            return Gap(NearestOnLine(other.Center - axis, other.Center + axis)).Length() <= Radius + other.Radius;
        }
        return this is { IsTriangle: false, Half: { X: 0, Z: 0 } }
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Where a ball, or a point for radius 0, first touches. One that starts in the shape misses it.</summary>
    public bool Cast(in Ray ray, float radius, float reach, out float distance, out Vector3 normal)
    {
        radius += Radius;
        if (radius == 0)
            return (
                    IsTriangle
                        ? CastAtTriangle(ray, out distance, out normal)
                        : CastAtBox(ray, out distance, out normal)
                )
                && distance <= reach;

        // Each round advances to the plane that touches the shape at its nearest point, and so never overshoots.
        (distance, normal) = (0, default);
        for (int i = 0; i < 32 && distance <= reach; i++)
        {
            var gap = Gap(ray.At(distance));
            float clearance = gap.Length() - radius;
            if (i == 0 && clearance < 0)
                return false;
            normal = gap.Normalized;
            float closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0)
                return false;
            if (clearance < Tolerance)
                return true;
            distance += clearance / closing;
        }
        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        if (IsTriangle)
        {
            var best = Vector3.Dot(Center - Half, toward) > 0 ? Center : Half;
            result = Vector3.Dot(best - third, toward) > 0 ? best : third;
            return;
        }
        var corner = Center + Rotation * Vector3.CopySign(Half, Rotation.Inverted * toward);
        float length = toward.Length();
        result = length > 0 ? corner + toward * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = IsTriangle ? (Center + Half + third) / 3 : Center;

    private static Vector3 Axis(int index, float sign) => Vector3.Zero.WithElement(index, sign < 0 ? -1 : 1);

    private Vector3 ClosestOnCore(Vector3 point) => point - Gap(point);

    private bool CastAtBox(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = Rotation.Inverted * (ray.Origin - Center);
        var direction = Rotation.Inverted * ray.Direction;
        (distance, normal) = (float.NegativeInfinity, default);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis] + Tolerance / 10)
                    return false;
                continue;
            }
            float side = MathF.CopySign(Half[axis], direction[axis]);
            float entry = (-side - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Axis(axis, -direction[axis]));
        }
        normal = Rotation * normal;
        // The allowances keep a ray from slipping through a seam, or through the floor it starts on.
        bool hit = distance >= -Tolerance && distance <= exit + Tolerance / 10;
        distance = MathF.Max(distance, 0);
        return hit;
    }

    private bool CastAtTriangle(in Ray ray, out float distance, out Vector3 normal)
    {
        normal = TriangleNormal;
        float closing = Vector3.Dot(normal, ray.Direction);
        distance = Vector3.Dot(normal, Center - ray.Origin) / closing;
        normal *= -MathF.CopySign(1, closing);
        return distance >= 0 && Gap(ray.At(distance)).Length() < Tolerance;
    }
}
