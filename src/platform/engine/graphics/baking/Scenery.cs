using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A vertex as the graphics card reads it. The tangent's fourth value says which way v runs.</summary>
public readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, Bytes4 Normal, Bytes4 Tangent, Bytes4 Color)
{
    /// <summary>Packs vertices, with tangents worked out from the triangles that use them.</summary>
    public static PackedVertex[] Pack(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var packed = new PackedVertex[vertices.Length];
        Pack(vertices, indices, packed, new (Vector3, Vector3)[vertices.Length]);
        return packed;
    }

    /// <summary>
    /// Packs vertices into a span of as many, summing the triangles' directions in <paramref name="axes"/>, which
    /// holds as many and is cleared.
    /// </summary>
    internal static void Pack(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Span<PackedVertex> packed,
        Span<(Vector3 U, Vector3 V)> axes
    )
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]],
                b = vertices[indices[i + 1]],
                c = vertices[indices[i + 2]];
            Vector3 first = b.Position - a.Position,
                second = c.Position - a.Position;
            Vector2 s = b.Uv - a.Uv,
                t = c.Uv - a.Uv;
            float sign = s.X * t.Y < s.Y * t.X ? -1 : 1;
            Vector3 u = (first * t.Y - second * s.Y) * sign,
                v = (second * s.X - first * t.X) * sign;
            foreach (int corner in indices.Slice(i, 3))
                axes[corner] = (axes[corner].U + u, axes[corner].V + v);
        }

        for (int i = 0; i < packed.Length; i++)
        {
            var normal = vertices[i].Normal.Normalized;
            // The sums are tiny on small triangles, too tiny for Normalized.
            var tangent = (axes[i].U * 1e8f).OnPlane(normal).Normalized;
            float side = Vector3.Dot(Vector3.Cross(normal, tangent), axes[i].V) < 0 ? -1 : 1;
            packed[i] = new PackedVertex(
                vertices[i].Position,
                vertices[i].Uv,
                Bytes4.FromSigned(normal),
                Bytes4.FromSigned(tangent, side),
                Bytes4.FromUnit(vertices[i].Color.Rgba)
            );
        }
    }
}

/// <summary>Four amounts of light, each 0 to <see cref="Brightest"/>.</summary>
public readonly record struct Light4(ushort X, ushort Y, ushort Z, ushort W)
{
    public const float Brightest = 16;

    public static Light4 From(Vector3 light, float extra)
    {
        var scaled =
            Vector4.ClampNative(new Vector4(light, extra) / Brightest, Vector4.Zero, Vector4.One) * ushort.MaxValue;
        return new Light4((ushort)scaled.X, (ushort)scaled.Y, (ushort)scaled.Z, (ushort)scaled.W);
    }

    public Vector4 Value => new Vector4(X, Y, Z, W) * (Brightest / ushort.MaxValue);
}

/// <summary>One vertex's baked light in one set.</summary>
/// <param name="Bounced">Light from all round; then openness to the ambient light.</param>
/// <param name="Direct">Light from the lamps; then exposure to the sky.</param>
/// <param name="Toward">Where the direct light mostly comes from.</param>
public readonly record struct BakedLight(Light4 Bounced, Light4 Direct, Bytes4 Toward);

public readonly record struct IndexRange(int Start, int Count);

/// <summary>Neighbouring triangles that are culled together. <paramref name="Plain"/> is the same surface before it was divided for light.</summary>
public readonly record struct Cluster(Bounds Bounds, IndexRange Lit, IndexRange Plain);

public sealed record SceneryBatch(Material Material, Bounds Bounds, Cluster[] Clusters);

/// <summary>
/// The merged scenery of one room, of one stretch of a large one, or of the threshold between rooms. The sieve reads only
/// the positions, so the rest of each vertex is kept squeezed until the graphics card needs it again, and so are both
/// light sets, which it needs only when the lamps change.
/// </summary>
public sealed class SceneryChunk
{
    /// <summary>Where the bytes of a vertex after its position begin.</summary>
    private const int LookStart = 12;

    /// <summary>All of each vertex but its position.</summary>
    private readonly byte[] looks;

    /// <summary>Each vertex's light in either set, squeezed.</summary>
    private readonly byte[] lampsOff,
        lampsOn;

    /// <param name="lampsOff">A light for each vertex, or none for darkness.</param>
    public SceneryChunk(
        RoomSet rooms,
        Bounds bounds,
        ReadOnlySpan<PackedVertex> vertices,
        ReadOnlySpan<BakedLight> lampsOff,
        ReadOnlySpan<BakedLight> lampsOn,
        ReadOnlySpan<int> indices,
        SceneryBatch[] batches
    )
        : this(rooms, bounds, vertices, lampsOff, lampsOn, indices, batches, new Squeezer()) { }

    /// <summary>A chunk whose arrays are squeezed with working room that the caller keeps for the next.</summary>
    internal SceneryChunk(
        RoomSet rooms,
        Bounds bounds,
        ReadOnlySpan<PackedVertex> vertices,
        ReadOnlySpan<BakedLight> lampsOff,
        ReadOnlySpan<BakedLight> lampsOn,
        ReadOnlySpan<int> indices,
        SceneryBatch[] batches,
        Squeezer squeezer
    )
    {
        (Rooms, Bounds, Batches) = (rooms, bounds, batches);
        this.lampsOff = SqueezeLight(squeezer, lampsOff, vertices.Length);
        this.lampsOn = SqueezeLight(squeezer, lampsOn, vertices.Length);
        if (vertices.Length <= ushort.MaxValue + 1)
        {
            (ShortIndices, Indices) = (new ushort[indices.Length], []);
            for (int i = 0; i < indices.Length; i++)
                ShortIndices[i] = checked((ushort)indices[i]);
        }
        else
            (ShortIndices, Indices) = ([], indices.ToArray());
        Positions = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            Positions[i] = vertices[i].Position;
        looks = squeezer.Pack(MemoryMarshal.AsBytes(vertices), Unsafe.SizeOf<PackedVertex>(), LookStart);
    }

    /// <summary>A chunk as it was kept, its arrays taken as they are: the caller has checked that they fit together.</summary>
    internal SceneryChunk(
        RoomSet rooms,
        Bounds bounds,
        Vector3[] positions,
        ushort[] shortIndices,
        int[] indices,
        SceneryBatch[] batches,
        (byte[] Looks, byte[] LampsOff, byte[] LampsOn) packed
    )
    {
        (Rooms, Bounds, Positions, ShortIndices, Indices, Batches) = (
            rooms,
            bounds,
            positions,
            shortIndices,
            indices,
            batches
        );
        (looks, lampsOff, lampsOn) = packed;
    }

    /// <summary>What is kept squeezed, as <see cref="Squeezed.Pack"/> left it.</summary>
    internal (byte[] Looks, byte[] LampsOff, byte[] LampsOn) Packed => (looks, lampsOff, lampsOn);

    public RoomSet Rooms { get; }
    public Bounds Bounds { get; }

    /// <summary>Where each vertex is, which is all that sifting needs.</summary>
    public Vector3[] Positions { get; }

    public int VertexCount => Positions.Length;

    /// <summary>The triangles' corners, while the chunk has few enough vertices for them; else empty.</summary>
    public ushort[] ShortIndices { get; }

    /// <summary>The triangles' corners, where there are too many vertices for <see cref="ShortIndices"/>; else empty.</summary>
    public int[] Indices { get; }

    public int IndexCount => ShortIndices.Length + Indices.Length;

    public int IndexAt(int i) => Indices.Length > 0 ? Indices[i] : ShortIndices[i];

    public SceneryBatch[] Batches { get; }

    /// <summary>Where this chunk's vertices begin among those of the whole scenery, taken chunk by chunk.</summary>
    public int FirstVertex { get; internal set; }

    /// <summary>Bytes of scratch that <see cref="CopyVertices"/> needs.</summary>
    public int ScratchBytes => Positions.Length;

    /// <summary>
    /// Writes the vertices as the graphics card reads them into a span of <see cref="VertexCount"/>, working in a
    /// scratch span of at least <see cref="ScratchBytes"/>.
    /// </summary>
    public void CopyVertices(Span<PackedVertex> into, Span<byte> scratch)
    {
        if (into.Length != Positions.Length)
            throw new ArgumentException($"{Positions.Length} vertices do not fit in {into.Length}.", nameof(into));
        Squeezed.Unpack(looks, MemoryMarshal.AsBytes(into), Unsafe.SizeOf<PackedVertex>(), LookStart, scratch);
        for (int i = 0; i < into.Length; i++)
            into[i] = into[i] with { Position = Positions[i] };
    }

    public PackedVertex[] Vertices()
    {
        var vertices = new PackedVertex[Positions.Length];
        CopyVertices(vertices, new byte[ScratchBytes]);
        return vertices;
    }

    /// <summary>
    /// Writes one light set into a span of <see cref="VertexCount"/>, working in a scratch span of at least
    /// <see cref="ScratchBytes"/>.
    /// </summary>
    public void CopyLight(bool lampsOn, Span<BakedLight> into, Span<byte> scratch)
    {
        if (into.Length != Positions.Length)
            throw new ArgumentException($"{Positions.Length} lights do not fit in {into.Length}.", nameof(into));
        var packed = lampsOn ? this.lampsOn : lampsOff;
        if (packed.Length == 0)
            into.Clear();
        else
            Squeezed.Unpack(packed, MemoryMarshal.AsBytes(into), LightSize, 0, scratch);
    }

    /// <summary>One light set, a light for each vertex.</summary>
    public BakedLight[] Light(bool lampsOn)
    {
        var light = new BakedLight[Positions.Length];
        CopyLight(lampsOn, light, new byte[ScratchBytes]);
        return light;
    }

    private static int LightSize => Unsafe.SizeOf<BakedLight>();

    private static byte[] SqueezeLight(Squeezer squeezer, ReadOnlySpan<BakedLight> light, int vertexCount)
    {
        if (light.Length != vertexCount && light.Length > 0)
            throw new ArgumentException($"{light.Length} lights for {vertexCount} vertices.", nameof(light));
        return light.Length == 0 ? [] : squeezer.Pack(MemoryMarshal.AsBytes(light), LightSize, 0);
    }
}

/// <summary>A scene's static geometry with its baked light. Shared between worlds and unchanging.</summary>
public sealed class Scenery
{
    internal Scenery(RoomMap map, ProbeGrid[] probes, SceneryChunk[] chunks)
    {
        (Map, Probes, Chunks) = (map, probes, chunks);
        foreach (var chunk in chunks)
        {
            chunk.FirstVertex = VertexCount;
            VertexCount += chunk.VertexCount;
        }
    }

    public SceneryChunk[] Chunks { get; }

    /// <summary>The vertices of all the chunks together.</summary>
    public int VertexCount { get; }

    internal RoomMap Map { get; }
    internal ProbeGrid[] Probes { get; }

    /// <summary>The baked light that would fall on a loose surface at a point.</summary>
    public Vector3 LightAt(Vector3 point, Vector3 normal, bool lampsOn) =>
        Probes[Map.Locate(point)].Total(point, normal, lampsOn).AsVector3();
}
