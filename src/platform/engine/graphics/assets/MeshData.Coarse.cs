namespace Quorvane.Engine;

public sealed partial class MeshData
{
    /// <summary>Below this share of its triangles left, a coarse copy is worth keeping.</summary>
    private const float WorthCoarsening = 0.8f;

    /// <summary>
    /// The same model with the corners that lie in one cube of side <paramref name="cell"/> and face the same way
    /// gathered into one, and the triangles that this flattens left out: a copy for the distance, where a cube is about
    /// a pixel. Each gathered corner takes the mean of their places, directions, texture coordinates and colours, so the
    /// faces keep their edges and their textures stay put. A model that would hardly shrink comes back as it is.
    /// </summary>
    public MeshData Coarsened(float cell)
    {
        var parts = Parts.Select(part => Coarsened(part, cell)).ToArray();
        return parts.Sum(part => part.Indices.Length / 3) < TriangleCount * WorthCoarsening
            ? new MeshData(parts)
            : this;
    }

    private static MeshPart Coarsened(MeshPart part, float cell)
    {
        Dictionary<(int X, int Y, int Z, int Facing), int> gathered = [];
        List<(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color, int Count)> sums = [];
        var into = new int[part.Vertices.Length];
        for (int i = 0; i < into.Length; i++)
        {
            ref readonly var vertex = ref part.Vertices[i];
            var cube = vertex.Position / cell;
            // Each axis of the direction in five steps, so that corners of faces that meet at an edge stay apart.
            var facing = Vector3.Round(vertex.Normal.Normalized * 2) + new Vector3(2);
            var key = (
                (int)MathF.Floor(cube.X),
                (int)MathF.Floor(cube.Y),
                (int)MathF.Floor(cube.Z),
                (int)(facing.X * 25 + facing.Y * 5 + facing.Z)
            );
            if (!gathered.TryGetValue(key, out int corner))
            {
                gathered[key] = corner = sums.Count;
                sums.Add(default);
            }
            var sum = sums[corner];
            sums[corner] = (
                sum.Position + vertex.Position,
                sum.Normal + vertex.Normal,
                sum.Uv + vertex.Uv,
                sum.Color + vertex.Color.Rgba,
                sum.Count + 1
            );
            into[i] = corner;
        }

        var vertices = sums.Select(sum => new Vertex(
                sum.Position / sum.Count,
                sum.Normal.Normalized,
                sum.Uv / sum.Count,
                Color.From(sum.Color / sum.Count)
            ))
            .ToArray();
        List<int> indices = [];
        HashSet<(int, int, int)> seen = [];
        for (int i = 0; i < part.Indices.Length; i += 3)
        {
            int a = into[part.Indices[i]],
                b = into[part.Indices[i + 1]],
                c = into[part.Indices[i + 2]];
            if (a == b || b == c || c == a)
                continue;
            // The same triangle twice, whichever corner it starts from, is drawn once.
            var turned =
                a < b && a < c ? (a, b, c)
                : b < c ? (b, c, a)
                : (c, a, b);
            if (seen.Add(turned))
                indices.AddRange([a, b, c]);
        }
        return new MeshPart(part.Material, vertices, [.. indices]);
    }
}
