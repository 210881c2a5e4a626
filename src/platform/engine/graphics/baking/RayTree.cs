using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Quorvane.Engine;

/// <summary>A triangle that stops light. <paramref name="Albedo"/> is linear.</summary>
internal readonly record struct Blocker(Vector3 A, Vector3 B, Vector3 C, Bytes4 Albedo, bool TwoSided)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A);
}

/// <summary>What a ray learns of the triangle it hits; the corners themselves stay in the tree's leaves.</summary>
internal readonly record struct Surface(Vector3 Normal, Bytes4 Albedo, bool TwoSided);

/// <summary>
/// A tree of boxes over a scene's triangles, eight to a node and eight to a leaf so that a ray tests them at once. Nodes and
/// leaves lie in two flat arrays; a child is a node's index, or the complement of a leaf's.
/// </summary>
internal sealed partial class RayTree
{
    private const int Width = 8;

    private readonly Node[] nodes;
    private readonly Leaf[] leaves;

    /// <summary>Where a ray starts: a node, a leaf's complement, or nothing at all in an empty scene.</summary>
    private readonly int root;

    /// <summary>The most children a walk down the tree can have waiting at once.</summary>
    private readonly int stackSize;

    /// <summary>Each triangle's face, by the index that <see cref="Nearest"/> gives.</summary>
    public Surface[] Surfaces { get; }

    public bool IsBlocked(Vector3 origin, Vector3 direction, float distance) =>
        Trace(origin, direction, ref distance, anyWillDo: true) >= 0;

    /// <summary>The index of the nearest triangle within <paramref name="distance"/>, which becomes its distance; or -1.</summary>
    public int Nearest(Vector3 origin, Vector3 direction, ref float distance) =>
        Trace(origin, direction, ref distance, anyWillDo: false);

    /// <summary>
    /// Walks the tree with a stack of its own. Looking for the nearest hit, the nearer children are opened first and any that
    /// begins beyond the best hit so far is passed over; looking for any hit, the first one ends the walk.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private int Trace(Vector3 origin, Vector3 direction, ref float distance, bool anyWillDo)
    {
        if (root == Nothing)
            return -1;
        // A zero component would turn the slab test into 0 x infinity.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        var ray = new Probe(new Triple(origin), new Triple(direction), new Triple(inverse), distance, -1);

        Span<int> waiting = stackalloc int[stackSize];
        Span<float> entered = stackalloc float[stackSize];
        ref var firstNode = ref MemoryMarshal.GetArrayDataReference(nodes);
        ref var firstLeaf = ref MemoryMarshal.GetArrayDataReference(leaves);
        int count = 1;
        (waiting[0], entered[0]) = (root, 0);
        while (count > 0)
        {
            count--;
            if (entered[count] > ray.Distance)
                continue;
            int child = waiting[count];
            if (child < 0)
            {
                if (Visit(in Unsafe.Add(ref firstLeaf, ~child), ref ray, anyWillDo) && anyWillDo)
                    break;
                continue;
            }

            ref readonly var node = ref Unsafe.Add(ref firstNode, child);
            uint crossed = Crossed(in node, in ray, out var enter);
            if (crossed == 0)
                continue;
            int first = count;
            for (; crossed != 0; crossed &= crossed - 1)
            {
                int lane = BitOperations.TrailingZeroCount(crossed);
                (waiting[count], entered[count]) = (node.Children[lane], enter.GetElement(lane));
                count++;
            }
            if (!anyWillDo)
                FarthestFirst(waiting[first..count], entered[first..count]);
        }
        distance = ray.Distance;
        return ray.Hit;
    }

    /// <summary>The lanes of a node whose boxes the ray passes through before its end, and where it enters each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Crossed(in Node node, in Probe ray, out Lanes enter)
    {
        Lanes x0 = (node.Min.X - ray.Origin.X) * ray.Inverse.X,
            x1 = (node.Max.X - ray.Origin.X) * ray.Inverse.X;
        Lanes y0 = (node.Min.Y - ray.Origin.Y) * ray.Inverse.Y,
            y1 = (node.Max.Y - ray.Origin.Y) * ray.Inverse.Y;
        Lanes z0 = (node.Min.Z - ray.Origin.Z) * ray.Inverse.Z,
            z1 = (node.Max.Z - ray.Origin.Z) * ray.Inverse.Z;
        enter = Max(Max(Min(x0, x1), Min(y0, y1)), Max(Min(z0, z1), Lanes.Zero));
        var leave = Min(Min(Max(x0, x1), Max(y0, y1)), Min(Max(z0, z1), Vector256.Create(ray.Distance)));
        return Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & node.Used;
    }

    /// <summary>Sorts a node's crossed children so that the nearest is on top of the stack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void FarthestFirst(Span<int> children, Span<float> enter)
    {
        for (int i = 1; i < children.Length; i++)
        {
            var (child, distance) = (children[i], enter[i]);
            int j = i;
            for (; j > 0 && enter[j - 1] < distance; j--)
                (children[j], enter[j]) = (children[j - 1], enter[j - 1]);
            (children[j], enter[j]) = (child, distance);
        }
    }

    /// <summary>Tests a leaf's triangles and keeps the nearest hit; true if there was one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Visit(in Leaf leaf, ref Probe ray, bool anyWillDo)
    {
        // The slack keeps rays from slipping between two triangles that share an edge.
        const float Slack = 1e-4f;
        var p = Cross(ray.Direction, leaf.Second);
        var scale = Lanes.One / Dot(leaf.First, p);
        var s = new Triple(ray.Origin.X - leaf.Corner.X, ray.Origin.Y - leaf.Corner.Y, ray.Origin.Z - leaf.Corner.Z);
        var q = Cross(s, leaf.First);
        Lanes u = Dot(s, p) * scale,
            v = Dot(ray.Direction, q) * scale,
            t = Dot(leaf.Second, q) * scale;
        var inside =
            Vector256.GreaterThan(Min(u, v), Vector256.Create(-Slack))
            & Vector256.LessThan(u + v, Vector256.Create(1 + Slack))
            & Vector256.GreaterThan(t, Lanes.Zero)
            & Vector256.LessThan(t, Vector256.Create(ray.Distance));
        uint hits = inside.ExtractMostSignificantBits();
        if (hits == 0)
            return false;
        if (anyWillDo)
        {
            int any = BitOperations.TrailingZeroCount(hits);
            (ray.Distance, ray.Hit) = (t.GetElement(any), leaf.Triangles[any]);
            return true;
        }
        for (; hits != 0; hits &= hits - 1)
        {
            int lane = BitOperations.TrailingZeroCount(hits);
            if (t.GetElement(lane) < ray.Distance)
                (ray.Distance, ray.Hit) = (t.GetElement(lane), leaf.Triangles[lane]);
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Min(Lanes a, Lanes b) => Vector256.MinNative(a, b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Max(Lanes a, Lanes b) => Vector256.MaxNative(a, b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Dot(in Triple a, in Triple b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Triple Cross(in Triple a, in Triple b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Eight vectors, one to a lane.</summary>
    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    private struct Triple(Lanes x, Lanes y, Lanes z)
    {
        public Lanes X = x,
            Y = y,
            Z = z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Triple(Vector3 all)
            : this(Vector256.Create(all.X), Vector256.Create(all.Y), Vector256.Create(all.Z)) { }

        public void Set(int lane, Vector3 value) =>
            (X, Y, Z) = (X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));
    }

    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    private struct Probe(Triple origin, Triple direction, Triple inverse, float distance, int hit)
    {
        public readonly Triple Origin = origin,
            Direction = direction,
            Inverse = inverse;

        public float Distance = distance;
        public int Hit = hit;
    }

    private struct Node
    {
        public Triple Min,
            Max;
        public uint Used;
        public Eight<int> Children;
    }

    /// <summary>Unused lanes stay zero, which no ray hits.</summary>
    private struct Leaf
    {
        public Triple Corner,
            First,
            Second;
        public Eight<int> Triangles;
    }

    [InlineArray(Width)]
    private struct Eight<T>
    {
        private T first;
    }
}
