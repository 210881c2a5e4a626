namespace Quorvane.Engine.Tests;

public sealed class FarCutsTests
{
    /// <summary>A square of <paramref name="across"/> by <paramref name="across"/> quads in the floor, seen from above or below.</summary>
    private static void Grid(List<Vector3> positions, List<int> indices, int across, float side, bool fromBelow)
    {
        int first = positions.Count;
        for (int z = 0; z <= across; z++)
        for (int x = 0; x <= across; x++)
            positions.Add(new Vector3(x, 0, z) * (side / across));
        for (int z = 0; z < across; z++)
        for (int x = 0; x < across; x++)
        {
            int a = first + z * (across + 1) + x;
            int[] quad = [a, a + across + 1, a + 1, a + 1, a + across + 1, a + across + 2];
            if (fromBelow)
                Array.Reverse(quad);
            indices.AddRange(quad);
        }
    }

    [Fact]
    public void A_far_cut_gathers_the_corners_of_fine_surfaces_keeps_the_two_sides_of_a_leaf_apart_and_leaves_plain_ones_whole()
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        var ranges = new List<IndexRange>();
        var corners = new List<(int First, int Count)>();
        // A finely divided leaf, both of its faces in the same place, and a plain square.
        foreach (var (across, side, fromBelow) in new[] { (16, 0.4f, false), (16, 0.4f, true), (1, 3f, false) })
        {
            var (start, first) = (indices.Count, positions.Count);
            Grid(positions, indices, across, side, fromBelow);
            ranges.Add(new IndexRange(start, indices.Count - start));
            corners.Add((first, positions.Count - first));
        }
        var vertices = positions.Select(at => new PackedVertex(at, default, default, default, default)).ToArray();
        Cluster[] clusters = [.. ranges.Select(range => new Cluster(Bounds.Empty, range, default))];
        var chunk = new SceneryChunk(
            RoomSet.Of(0),
            Bounds.Empty,
            vertices,
            [],
            [],
            [.. indices],
            [new SceneryBatch(Material.Plain, Bounds.Empty, clusters)]
        );

        var cuts = FarCuts.Of(chunk, wait: true)!;
        int cut = FarCuts.For(0.1f);
        Assert.Equal(0, cut);
        var shorts = cuts.ShortIndices(cut);
        bool Faces(int a, int b, int c) =>
            Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).Y > 0;
        foreach (int cluster in (ReadOnlySpan<int>)[0, 1])
        {
            bool facing = Faces(
                indices[ranges[cluster].Start],
                indices[ranges[cluster].Start + 1],
                indices[ranges[cluster].Start + 2]
            );
            var range = Assert.NotNull(cuts.Range(cut, 0, cluster));
            Assert.InRange(range.Count / 3, 1, ranges[cluster].Count / 3 / 4);
            for (int i = range.Start; i < range.Start + range.Count; i += 3)
            {
                // Every corner is one of the leaf's own, and every triangle still faces the leaf's way.
                var (first, count) = corners[cluster];
                Assert.All(shorts.AsSpan(i, 3).ToArray(), corner => Assert.InRange(corner, first, first + count - 1));
                Assert.Equal(facing, Faces(shorts[i], shorts[i + 1], shorts[i + 2]));
            }
        }
        Assert.Null(cuts.Range(cut, 0, 2));
        // The coarsest cut is as far as gathering goes, and a cube under the finest gathers nothing.
        Assert.Equal(FarCuts.Count - 1, FarCuts.For(1000));
        Assert.Equal(-1, FarCuts.For(FarCuts.FinestCube / 2));
    }
}
