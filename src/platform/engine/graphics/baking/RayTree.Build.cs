using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

internal sealed partial class RayTree
{
    private const int Bins = 12;

    /// <summary>Entries enough for a branch of their own, grown on one thread.</summary>
    private const int WorthAThread = 4000;

    /// <summary>Stands for the root of a tree over no triangles: no node has this index, nor any leaf this complement.</summary>
    private const int Nothing = int.MinValue;

    public RayTree(Blocker[] blockers)
    {
        Surfaces = Array.ConvertAll(blockers, blocker => new Surface(blocker.Normal, blocker.Albedo, blocker.TwoSided));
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
        if (entries.Length == 0)
            (nodes, leaves, root, stackSize) = ([], [], Nothing, 0);
        else
            (nodes, leaves, root, stackSize) = new Layout(blockers).Build(entries);
    }

    /// <summary>
    /// Lays a tree out in two steps: the few nodes near the top on one thread, then the branches below them each on its own,
    /// copied at the end into arrays of just the right size.
    /// </summary>
    private sealed class Layout(Blocker[] blockers)
    {
        private readonly List<Node> top = [];
        private readonly List<Memory<Entry>> waiting = [];
        private int topDepth;

        public (Node[] Nodes, Leaf[] Leaves, int Root, int StackSize) Build(Memory<Entry> entries)
        {
            int root = AddTop(entries, 1);
            var branches = new Builder[waiting.Count];
            Parallel.For(
                0,
                waiting.Count,
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                i => (branches[i] = new Builder(blockers, waiting[i].Length)).Start = branches[i].Add(waiting[i], 1)
            );

            // A branch's nodes come after the top's and those of the branches before it, and so do its leaves.
            var (nodeStarts, leafStarts) = (new int[branches.Length], new int[branches.Length]);
            int nodeCount = top.Count,
                leafCount = 0,
                depth = 0;
            for (int i = 0; i < branches.Length; i++)
            {
                (nodeStarts[i], leafStarts[i]) = (nodeCount, leafCount);
                (nodeCount, leafCount) = (nodeCount + branches[i].Nodes.Count, leafCount + branches[i].Leaves.Count);
                depth = Math.Max(depth, branches[i].Depth);
            }
            var (nodes, leaves) = (new Node[nodeCount], new Leaf[leafCount]);
            int Moved(int branch, int code) => code >= 0 ? code + nodeStarts[branch] : ~(~code + leafStarts[branch]);

            for (int i = 0; i < top.Count; i++)
            {
                var node = top[i];
                for (int lane = 0; lane < Width; lane++)
                    if ((node.Used & 1u << lane) != 0 && node.Children[lane] is < 0 and var branch)
                        node.Children[lane] = Moved(~branch, branches[~branch].Start);
                nodes[i] = node;
            }
            Parallel.For(
                0,
                branches.Length,
                i =>
                {
                    var branch = branches[i];
                    branch.Leaves.CopyTo(leaves, leafStarts[i]);
                    for (int j = 0; j < branch.Nodes.Count; j++)
                    {
                        var node = branch.Nodes[j];
                        for (int lane = 0; lane < Width; lane++)
                            if ((node.Used & 1u << lane) != 0)
                                node.Children[lane] = Moved(i, node.Children[lane]);
                        nodes[nodeStarts[i] + j] = node;
                    }
                }
            );
            return (
                nodes,
                leaves,
                root >= 0 ? root : Moved(~root, branches[~root].Start),
                (Width - 1) * (topDepth + depth) + Width
            );
        }

        /// <summary>A node of the top, whose children are nodes of the top or, as complements, branches still to grow.</summary>
        private int AddTop(Memory<Entry> entries, int depth)
        {
            if (entries.Length <= WorthAThread)
            {
                waiting.Add(entries);
                return ~(waiting.Count - 1);
            }
            topDepth = Math.Max(topDepth, depth);
            int index = top.Count;
            top.Add(default);
            var (node, groups) = Split(entries);
            for (int lane = 0; lane < groups.Count; lane++)
                node.Children[lane] = AddTop(groups[lane], depth + 1);
            top[index] = node;
            return index;
        }
    }

    /// <summary>Up to eight groups of entries, and a node whose lanes hold their boxes.</summary>
    private static (Node, List<Memory<Entry>>) Split(Memory<Entry> entries)
    {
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
        return (node, groups);
    }

    /// <summary>Lays out one branch on one thread.</summary>
    private sealed class Builder(Blocker[] blockers, int entries)
    {
        // Leaves are most of them five or more full, and there are a few leaves to a node.
        public List<Node> Nodes { get; } = new(entries / 16 + 1);
        public List<Leaf> Leaves { get; } = new(entries / 5 + 1);

        /// <summary>The most nodes on a path from the branch's top to a leaf.</summary>
        public int Depth { get; private set; }

        /// <summary>The code of the branch's top.</summary>
        public int Start { get; set; }

        /// <summary>Adds a branch over the entries and returns its child code.</summary>
        public int Add(Memory<Entry> entries, int depth)
        {
            Depth = Math.Max(Depth, depth);
            if (entries.Length <= Width)
                return ~AddLeaf(entries.Span);
            var (node, groups) = Split(entries);
            int index = Nodes.Count;
            Nodes.Add(default);
            for (int lane = 0; lane < groups.Count; lane++)
                node.Children[lane] = Add(groups[lane], depth + 1);
            Nodes[index] = node;
            return index;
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

    /// <summary>Parts the entries where the two boxes' areas cost least, along whichever axis does best; returns the size of the first part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Span<Entry> entries)
    {
        var centers = Extent.Empty;
        foreach (ref readonly var entry in entries)
            centers.Add(entry.Min + entry.Max, entry.Min + entry.Max, 1);
        var spread = centers.Max - centers.Min;
        // An axis with no spread puts everything in its first bin, where no cut parts anything.
        var toBin = new Vector3(Bins - 0.01f) / Vector3.Max(spread, new Vector3(1e-5f));

        Span<Extent> bins = stackalloc Extent[3 * Bins];
        bins.Fill(Extent.Empty);
        foreach (ref readonly var entry in entries)
        {
            var (x, y, z) = entry.Bins(centers.Min, toBin);
            bins[x].Add(entry.Min, entry.Max, 1);
            bins[Bins + y].Add(entry.Min, entry.Max, 1);
            bins[2 * Bins + z].Add(entry.Min, entry.Max, 1);
        }

        (int Axis, int Cut, float Cost) best = (0, 0, float.MaxValue);
        Span<float> costs = stackalloc float[Bins];
        for (int axis = 0; axis < 3; axis++)
        {
            if (spread[axis] < 1e-5f)
                continue;
            var axisBins = bins.Slice(axis * Bins, Bins);
            costs.Clear();
            Extent below = Extent.Empty,
                above = Extent.Empty;
            for (int i = 1; i < Bins; i++)
            {
                below.Add(axisBins[i - 1].Min, axisBins[i - 1].Max, axisBins[i - 1].Count);
                above.Add(axisBins[^i].Min, axisBins[^i].Max, axisBins[^i].Count);
                costs[i] += below.Cost;
                costs[^i] += above.Cost;
            }
            for (int i = 1; i < Bins; i++)
                if (costs[i] < best.Cost)
                    best = (axis, i, costs[i]);
        }
        if (best.Cut == 0)
            return entries.Length / 2;

        int first = 0;
        for (int i = 0; i < entries.Length; i++)
            if (entries[i].Bin(centers.Min, toBin, best.Axis) < best.Cut)
                (entries[i], entries[first], first) = (entries[first], entries[i], first + 1);
        return first;
    }

    private readonly record struct Entry(Vector3 Min, Vector3 Max, int Index)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int X, int Y, int Z) Bins(Vector3 start, Vector3 toBin)
        {
            var place = (Min + Max - start) * toBin;
            return ((int)place.X, (int)place.Y, (int)place.Z);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Bin(Vector3 start, Vector3 toBin, int axis) => (int)((Min + Max - start)[axis] * toBin[axis]);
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
