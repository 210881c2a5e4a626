using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

internal sealed partial class RayTree
{
    private const int Bins = 12;
    private const int WorthAThread = 4000;

    /// <summary>Stands for the root of a tree over no triangles: no node has this index, nor any leaf this complement.</summary>
    private const int Nothing = int.MinValue;

    public RayTree(Blocker[] blockers)
    {
        Blockers = blockers;
        var entries = new Entry[blockers.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var (a, b, c, _, _) = blockers[i];
            entries[i] = new Entry(
                Vector3.MinNative(a, Vector3.MinNative(b, c)),
                Vector3.MaxNative(a, Vector3.MaxNative(b, c)),
                i
            );
        }
        var built = new Builder(blockers);
        root = entries.Length > 0 ? built.Add(entries) : Nothing;
        (nodes, leaves) = ([.. built.Nodes], [.. built.Leaves]);
        stackSize = (Width - 1) * built.Depth + Width;
    }

    /// <summary>Lays out a tree, or a branch of one that is grown on another thread and then appended.</summary>
    private sealed class Builder(Blocker[] blockers)
    {
        public List<Node> Nodes { get; } = [];
        public List<Leaf> Leaves { get; } = [];

        /// <summary>The most nodes on a path from the top to a leaf.</summary>
        public int Depth { get; private set; }

        /// <summary>Adds a branch over the entries and returns its child code.</summary>
        public int Add(Memory<Entry> entries, int depth = 1)
        {
            Depth = Math.Max(Depth, depth);
            if (entries.Length <= Width)
                return ~AddLeaf(entries.Span);

            List<Memory<Entry>> groups = new(Width) { entries };
            while (groups.Count < Width)
            {
                int largest = 0;
                for (int i = 1; i < groups.Count; i++)
                    if (groups[i].Length > groups[largest].Length)
                        largest = i;
                var group = groups[largest];
                if (group.Length <= Width)
                    break;
                int middle = Partition(group.Span);
                groups[largest] = group[..middle];
                groups.Add(group[middle..]);
            }

            var node = new Node { Used = (1u << groups.Count) - 1 };
            for (int lane = 0; lane < groups.Count; lane++)
            {
                var box = Extent.Empty;
                foreach (ref readonly var entry in groups[lane].Span)
                    box.Add(entry.Min, entry.Max, 1);
                node.Min.Set(lane, box.Min - new Vector3(1e-4f));
                node.Max.Set(lane, box.Max + new Vector3(1e-4f));
            }

            int index = Nodes.Count;
            Nodes.Add(default);
            if (entries.Length > WorthAThread)
            {
                var branches = new Builder[groups.Count];
                var codes = new int[groups.Count];
                Parallel.For(
                    0,
                    groups.Count,
                    lane => codes[lane] = (branches[lane] = new Builder(blockers)).Add(groups[lane], depth + 1)
                );
                for (int lane = 0; lane < groups.Count; lane++)
                    node.Children[lane] = Append(branches[lane], codes[lane]);
            }
            else
                for (int lane = 0; lane < groups.Count; lane++)
                    node.Children[lane] = Add(groups[lane], depth + 1);
            Nodes[index] = node;
            return index;
        }

        /// <summary>Moves a branch in after what is here and returns the new code of its top.</summary>
        private int Append(Builder branch, int top)
        {
            int nodeOffset = Nodes.Count,
                leafOffset = Leaves.Count;
            int Moved(int code) => code >= 0 ? code + nodeOffset : ~(~code + leafOffset);
            foreach (var node in branch.Nodes)
            {
                var moved = node;
                for (int lane = 0; lane < Width; lane++)
                    if ((node.Used & 1u << lane) != 0)
                        moved.Children[lane] = Moved(node.Children[lane]);
                Nodes.Add(moved);
            }
            Leaves.AddRange(branch.Leaves);
            Depth = Math.Max(Depth, branch.Depth);
            return Moved(top);
        }

        private int AddLeaf(Span<Entry> entries)
        {
            var leaf = new Leaf();
            for (int lane = 0; lane < entries.Length; lane++)
            {
                var (a, b, c, _, _) = blockers[leaf.Triangles[lane] = entries[lane].Index];
                leaf.Corner.Set(lane, a);
                leaf.First.Set(lane, b - a);
                leaf.Second.Set(lane, c - a);
            }
            Leaves.Add(leaf);
            return Leaves.Count - 1;
        }
    }

    /// <summary>Parts the entries along their longest spread where the two boxes' areas cost least; returns the size of the first part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Span<Entry> entries)
    {
        var centers = Extent.Empty;
        foreach (ref readonly var entry in entries)
            centers.Add(entry.Min + entry.Max, entry.Min + entry.Max, 1);
        var spread = centers.Max - centers.Min;
        var axis =
            spread.X >= spread.Y && spread.X >= spread.Z ? Vector3.UnitX
            : spread.Y >= spread.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        if (Vector3.Dot(spread, axis) < 1e-5f)
            return entries.Length / 2;
        var toBin = axis * (Bins - 0.01f) / Vector3.Dot(spread, axis);

        Span<Extent> bins = stackalloc Extent[Bins];
        bins.Fill(Extent.Empty);
        foreach (ref readonly var entry in entries)
            bins[entry.Bin(centers.Min, toBin)].Add(entry.Min, entry.Max, 1);

        Span<float> costs = stackalloc float[Bins];
        Extent below = Extent.Empty,
            above = Extent.Empty;
        for (int i = 1; i < Bins; i++)
        {
            below.Add(bins[i - 1].Min, bins[i - 1].Max, bins[i - 1].Count);
            above.Add(bins[^i].Min, bins[^i].Max, bins[^i].Count);
            costs[i] += below.Cost;
            costs[^i] += above.Cost;
        }
        int cut = 1;
        for (int i = 2; i < Bins; i++)
            if (costs[i] < costs[cut])
                cut = i;

        int first = 0;
        for (int i = 0; i < entries.Length; i++)
            if (entries[i].Bin(centers.Min, toBin) < cut)
                (entries[i], entries[first], first) = (entries[first], entries[i], first + 1);
        return first;
    }

    private readonly record struct Entry(Vector3 Min, Vector3 Max, int Index)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Bin(Vector3 start, Vector3 toBin) => (int)Vector3.Dot(Min + Max - start, toBin);
    }

    private record struct Extent(Vector3 Min, Vector3 Max, int Count)
    {
        public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue), 0);

        public readonly float Cost
        {
            get
            {
                var size = Max - Min;
                return (size.X * size.Y + size.Y * size.Z + size.Z * size.X) * ((Count + Width - 1) / Width);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Add(Vector3 min, Vector3 max, int count) =>
            (Min, Max, Count) = (Vector3.MinNative(Min, min), Vector3.MaxNative(Max, max), Count + count);
    }
}
