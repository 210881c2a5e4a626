namespace Quorvane.Engine;

/// <summary>The triangles of one material. Seen from its front, a triangle runs clockwise: (b - a) x (c - a) is its normal.</summary>
public sealed record MeshPart(Material Material, Vertex[] Vertices, int[] Indices);

/// <summary>A generated model.</summary>
public sealed partial class MeshData
{
    public MeshData(params IEnumerable<MeshPart> parts)
    {
        Parts = [.. parts.Where(part => part.Indices.Length > 0)];
        var bounds = Bounds.Empty;
        foreach (var part in Parts)
        foreach (ref readonly var vertex in part.Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = Parts.Length > 0 ? bounds : default;
    }

    public MeshPart[] Parts { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Parts.Sum(part => part.Indices.Length / 3);
}

/// <summary>A model that is generated when somebody first has to see it.</summary>
public sealed class Mesh(string name, Func<MeshData> recipe) : Asset<MeshData>(name, recipe)
{
    /// <summary>
    /// Lets the model go once it lies only in a bake: the scenery holds what is drawn of it. A later reader, such as the
    /// next load of the scene, which has to see whether the bake can be used again, has it made anew.
    /// </summary>
    internal void ReleaseBaked() => Release();

    /// <summary>
    /// The side of the cubes in which a rigid model's first far copy gathers its corners. Figures go over to their far
    /// meshes where such a cube covers about a pixel at every quality; each further copy has cubes twice the size, for
    /// twice the distance.
    /// </summary>
    public const float FarCell = 0.04f;

    public const int FarCopies = 3;

    private readonly Mesh?[] far = new Mesh?[FarCopies];

    /// <summary>This model for the distance, 0 for the nearest copy; each is made when first asked for.</summary>
    public Mesh Far(int copy) => far[copy] ??= new($"{Name} far {copy}", () => Value.Coarsened(FarCell * (1 << copy)));

    /// <summary>A plain white square of side 1 in the xy plane, facing back (-z), with v running up.</summary>
    public static Mesh Square { get; } =
        new("square", () => new MeshData(Face(Material.Plain, Vector3.Zero, Vector3.Right, Vector3.Up)));

    /// <summary>A box about the origin, for stand-ins and tests. Texture coordinates are in metres.</summary>
    public static Mesh Box(Vector3 size, Material? material = null) =>
        new(
            $"box {size}",
            () =>
            {
                Vector3 x = Vector3.Right * size,
                    y = Vector3.Up * size,
                    z = Vector3.Forward * size;
                (Vector3 Out, Vector3 Right, Vector3 Up)[] sides =
                [
                    (-z, x, y),
                    (z, -x, y),
                    (x, z, y),
                    (-x, -z, y),
                    (y, x, z),
                    (-y, x, -z),
                ];
                var faces = sides
                    .Select(side => Face(material ?? Material.Plain, side.Out / 2, side.Right, side.Up))
                    .ToArray();
                return new MeshData(
                    new MeshPart(
                        faces[0].Material,
                        [.. faces.SelectMany(face => face.Vertices)],
                        [.. faces.SelectMany((face, i) => face.Indices.Select(index => index + 4 * i))]
                    )
                );
            }
        );

    private static MeshPart Face(Material material, Vector3 center, Vector3 right, Vector3 up)
    {
        Vertex Corner(float u, float v) =>
            new(
                center + right * (u - 0.5f) + up * (v - 0.5f),
                Vector3.Cross(up, right).Normalized,
                new Vector2(u * right.Length(), v * up.Length())
            );
        return new MeshPart(material, [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }
}
