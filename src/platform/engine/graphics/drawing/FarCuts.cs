using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// Coarser cuts of a scenery chunk for the distance, for a quality that allows them. In each cut, the corners that lie
/// in one cube and face the same way are gathered onto one of them, and the triangles that this flattens are left out.
/// A gathered corner keeps its own light and texture coordinates, so a cut holds nothing but indices. Each cube is
/// twice the side of the last cut's.
/// </summary>
public sealed class FarCuts
{
    /// <summary>The side of the finest cut's cubes.</summary>
    public const float FinestCube = 0.1f;
    public const int Count = 4;

    /// <summary>A cluster that would keep more than this share of its triangles is drawn whole.</summary>
    private const float WorthCutting = 0.85f;

    private static readonly ConditionalWeakTable<SceneryChunk, Task<FarCuts>> made = [];

    /// <summary>By cut: the chunk's indices, as short as its own.</summary>
    private readonly ushort[][] shortIndices = new ushort[Count][];
    private readonly int[][] indices = new int[Count][];

    /// <summary>By cut, batch and cluster: where its triangles lie, or a count of -1 where it is drawn whole.</summary>
    private readonly IndexRange[][][] ranges = new IndexRange[Count][][];

    public FarCuts(SceneryChunk chunk)
    {
        var facing = Facings(chunk);
        bool isShort = chunk.ShortIndices.Length > 0;
        for (int cut = 0; cut < Count; cut++)
        {
            var into = Gathered(chunk.Positions, facing, FinestCube * (1 << cut));
            List<int> kept = [];
            HashSet<(int, int, int)> seen = [];
            ranges[cut] = new IndexRange[chunk.Batches.Length][];
            for (int b = 0; b < chunk.Batches.Length; b++)
            {
                var clusters = chunk.Batches[b].Clusters;
                var cutRanges = ranges[cut][b] = new IndexRange[clusters.Length];
                for (int c = 0; c < clusters.Length; c++)
                {
                    var source = Source(clusters[c]);
                    int start = kept.Count;
                    seen.Clear();
                    for (int i = source.Start; i < source.Start + source.Count; i += 3)
                    {
                        int x = into[chunk.IndexAt(i)],
                            y = into[chunk.IndexAt(i + 1)],
                            z = into[chunk.IndexAt(i + 2)];
                        if (x == y || y == z || z == x)
                            continue;
                        // The same triangle twice, whichever corner it starts from, is drawn once.
                        var turned =
                            x < y && x < z ? (x, y, z)
                            : y < z ? (y, z, x)
                            : (z, x, y);
                        if (seen.Add(turned))
                            kept.AddRange([x, y, z]);
                    }
                    if (kept.Count - start > source.Count * WorthCutting)
                    {
                        kept.RemoveRange(start, kept.Count - start);
                        cutRanges[c] = new IndexRange(0, -1);
                    }
                    else
                        cutRanges[c] = new IndexRange(start, kept.Count - start);
                }
            }
            shortIndices[cut] = isShort ? [.. kept.Select(static index => (ushort)index)] : [];
            indices[cut] = isShort ? [] : [.. kept];
        }
    }

    /// <summary>The triangles that a far cluster is drawn with, whole.</summary>
    public static IndexRange Source(in Cluster cluster) => cluster.Plain.Count > 0 ? cluster.Plain : cluster.Lit;

    /// <summary>The cuts of a chunk; null while they are being made, unless <paramref name="wait"/>.</summary>
    public static FarCuts? Of(SceneryChunk chunk, bool wait)
    {
        var task = made.GetValue(chunk, static chunk => Task.Run(() => new FarCuts(chunk)));
        return wait || task.IsCompleted ? task.Result : null;
    }

    /// <summary>The coarsest cut whose cubes are no wider than <paramref name="cube"/>, or -1.</summary>
    public static int For(float cube) =>
        cube < FinestCube ? -1 : Math.Min(Count - 1, (int)MathF.Log2(cube / FinestCube));

    /// <summary>Where a cluster's triangles lie in <see cref="ShortIndices"/> or <see cref="Indices"/>, or null if whole.</summary>
    public IndexRange? Range(int cut, int batch, int cluster) =>
        ranges[cut][batch][cluster] is { Count: >= 0 } range ? range : null;

    public ushort[] ShortIndices(int cut) => shortIndices[cut];

    public int[] Indices(int cut) => indices[cut];

    /// <summary>Which way each corner faces, in one of 125 directions, from the first triangle that uses it.</summary>
    private static int[] Facings(SceneryChunk chunk)
    {
        var facing = new int[chunk.VertexCount];
        Array.Fill(facing, -1);
        var positions = chunk.Positions;
        for (int i = 0; i < chunk.IndexCount; i += 3)
        {
            int a = chunk.IndexAt(i),
                b = chunk.IndexAt(i + 1),
                c = chunk.IndexAt(i + 2);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (normal == Vector3.Zero)
                continue;
            // Each axis in five steps, so that corners of faces that meet at an edge stay apart.
            var step = Vector3.Round(Vector3.Normalize(normal) * 2) + new Vector3(2);
            int key = (int)(step.X * 25 + step.Y * 5 + step.Z);
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                if (facing[corner] < 0)
                    facing[corner] = key;
        }
        return facing;
    }

    /// <summary>For each corner, the first corner in its cube that faces its way.</summary>
    private static int[] Gathered(Vector3[] positions, int[] facing, float cube)
    {
        Dictionary<(int X, int Y, int Z, int Facing), int> first = [];
        var into = new int[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var at = positions[i] / cube;
            var key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z), facing[i]);
            into[i] = first.TryAdd(key, i) ? i : first[key];
        }
        return into;
    }
}
