namespace Quorvane.Content;

/// <summary>
/// Draws shapes into a mesh. A builder is a pen: a material, a tint and a frame. <see cref="With(Material, uint)"/>,
/// <see cref="At(Vector3)"/> and their kind return another pen on the same mesh and leave this one as it is; shapes
/// return the pen that drew them, so they chain. Texture coordinates are in metres.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly Dictionary<Material, (List<Vertex> Vertices, List<int> Indices)> parts;
    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private readonly Material material;
    private readonly Color tint;
    private readonly Matrix4x4 frame;
    private readonly Matrix4x4 normalFrame;

    public MeshBuilder()
        : this([], Material.Plain, Color.White, Matrix4x4.Identity) { }

    private MeshBuilder(
        Dictionary<Material, (List<Vertex>, List<int>)> parts,
        Material material,
        Color tint,
        Matrix4x4 frame
    )
    {
        (this.parts, this.material, this.tint, this.frame) = (parts, material, tint, frame);
        Matrix4x4.Invert(frame, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
        if (!parts.TryGetValue(material, out var part))
            parts[material] = part = ([], []);
        (vertices, indices) = part;
    }

    /// <summary>Declares a mesh that <paramref name="model"/> draws when it is first needed. Keep it in a static field.</summary>
    public static Mesh Declare(string name, Action<MeshBuilder> model) =>
        new(
            name,
            () =>
            {
                var builder = new MeshBuilder();
                model(builder);
                return builder.Build();
            }
        );

    public MeshData Build() =>
        new(parts.Select(part => new MeshPart(part.Key, [.. part.Value.Vertices], [.. part.Value.Indices])));

    /// <summary>A pen of another material, tinted 0xRRGGBB.</summary>
    public MeshBuilder With(Material other, uint rgb = 0xFFFFFF) => With(other, Color.Hex(rgb));

    public MeshBuilder With(Material other, Color color) => new(parts, other, color, frame);

    public MeshBuilder Shaded(float gain) => With(material, tint * gain);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 origin) => Transformed(Matrix4x4.CreateTranslation(origin));

    public MeshBuilder Turned(float yaw = 0, float pitch = 0, float roll = 0) =>
        Turned(Quaternion.Euler(pitch, yaw, roll));

    public MeshBuilder Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative scale mirrors.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transformed(Matrix4x4 local) => new(parts, material, tint, local * frame);

    /// <summary>This pen and its mirror image in x.</summary>
    public MeshBuilder[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>Pens at the four corners of a rectangle about the origin, each mirrored to look outwards along +x and +z.</summary>
    public MeshBuilder[] Corners(float width, float depth) =>
        [.. BothSides().Concat(Scaled(1, 1, -1).BothSides()).Select(pen => pen.At(width / 2, 0, depth / 2))];

    /// <summary>Draws another model with this pen's frame.</summary>
    public MeshBuilder Add(Action<MeshBuilder> model)
    {
        model(this);
        return this;
    }

    private int Corner(Vector3 position, Vector3 normal, Vector2 uv)
    {
        normal = Vector3.TransformNormal(normal, normalFrame).Normalized;
        vertices.Add(new(Vector3.Transform(position, frame), normal, uv, tint));
        return vertices.Count - 1;
    }

    // The corners' normals decide the winding, so no shape has to mind its order or a mirrored frame.
    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins a lattice of corners, which <paramref name="corner"/> makes row by row.</summary>
    private MeshBuilder Lattice(int columns, int rows, Action<int, int> corner)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            corner(column, row);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int at = first + row * (columns + 1) + column;
            Quad(at, at + 1, at + columns + 2, at + columns + 1);
        }
        return this;
    }
}
