using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// Keeps meshes on the graphics card from their first use until two scenes have passed without one, and textures from
/// their first use on, with no copy of their pixels left behind. Of a scenery's two light sets only the one in use is
/// held, and the other is copied in over it when the lamps change.
/// </summary>
internal sealed class GpuStore(GL gl, bool accelerated)
{
    private const uint BakedLightLocation = 5;
    private const uint SkinLocation = 5;

    /// <summary>Keeps floors and walls seen at a slant from turning to mush.</summary>
    private const float SlantBias = -0.5f;

    private readonly Dictionary<object, Resident> residents = new(ReferenceEqualityComparer.Instance);
    private readonly bool anisotropic = accelerated && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    private int scene;

    /// <summary>The colour texture, and the relief texture or 0.</summary>
    public (uint Color, uint Relief) Of(Texture texture)
    {
        var names = (Find(texture) ?? Upload(texture)).Textures;
        return (names[0], names[1]);
    }

    /// <summary>The vertex array of one part of a loose model.</summary>
    public uint Of(MeshPart part) => (Find(part) ?? Upload(part)).Arrays[0];

    /// <summary>The vertex array of all of a scene's scenery, chunk after chunk, in one of its light sets.</summary>
    public uint Of(Scenery scenery, bool lampsOn)
    {
        var resident = Find(scenery) ?? Upload(scenery, lampsOn);
        if (resident.LampsOn != lampsOn)
        {
            gl.BindBuffer(GLEnum.ArrayBuffer, resident.Buffers[1]);
            FillLight(scenery, lampsOn);
            resident.LampsOn = lampsOn;
        }
        return resident.Arrays[0];
    }

    public void BeginScene()
    {
        scene++;
        foreach (
            var (key, resident) in residents
                .Where(entry => entry.Key is not Texture && entry.Value.LastScene < scene - 2)
                .ToArray()
        )
        {
            gl.DeleteVertexArrays(resident.Arrays);
            gl.DeleteBuffers(resident.Buffers);
            gl.DeleteTextures(resident.Textures);
            residents.Remove(key);
        }
    }

    private Resident Upload(Texture texture)
    {
        var bitmap = texture.Value;
        var resident = Keep(
            texture,
            textures: [Mipmapped(bitmap.Pixels), bitmap.Relief is null ? 0 : Mipmapped(bitmap.Relief)]
        );
        texture.ReleasePixels();
        return resident;

        uint Mipmapped(Bytes4[] pixels)
        {
            // Without a graphics card, blending two mip levels doubles the cost of every texel.
            var shrinking = accelerated ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
            uint name = gl.NewTexture(shrinking, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            gl.TexImage2D<Bytes4>(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)bitmap.Width,
                (uint)bitmap.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels
            );
            gl.GenerateMipmap(GLEnum.Texture2D);
            if (!anisotropic)
                gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SlantBias);
            if (anisotropic)
                gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, 8f);
            return name;
        }
    }

    private Resident Upload(MeshPart part)
    {
        uint array = NewArray();
        uint vertices = gl.NewBuffer<PackedVertex>(GLEnum.ArrayBuffer, PackedVertex.Pack(part.Vertices, part.Indices));
        DescribeVertices();
        uint skin = gl.NewBuffer<SkinVertex>(
            GLEnum.ArrayBuffer,
            Array.ConvertAll(part.Vertices, vertex => new SkinVertex(vertex.Bones, Bytes4.FromUnit(vertex.Weights)))
        );
        gl.Layout<SkinVertex>(SkinLocation, (4, GLEnum.UnsignedByte), (4, GLEnum.UnsignedByte));
        return Keep(part, [array], [vertices, skin, gl.NewBuffer<int>(GLEnum.ElementArrayBuffer, part.Indices)]);
    }

    private Resident Upload(Scenery scenery, bool lampsOn)
    {
        uint array = NewArray();
        uint vertices = JoinedVertices(scenery);
        DescribeVertices();
        uint light = JoinedLight(scenery, lampsOn);
        gl.Layout<BakedLight>(
            BakedLightLocation,
            (4, GLEnum.UnsignedShort),
            (4, GLEnum.UnsignedShort),
            (4, GLEnum.UnsignedByte)
        );
        var resident = Keep(scenery, [array], [vertices, light]);
        resident.LampsOn = lampsOn;
        return resident;
    }

    /// <summary>A buffer of every chunk's light in one set, one after another; left bound.</summary>
    private unsafe uint JoinedLight(Scenery scenery, bool lampsOn)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)(scenery.VertexCount * sizeof(BakedLight)), null, GLEnum.StaticDraw);
        FillLight(scenery, lampsOn);
        return buffer;
    }

    /// <summary>
    /// Writes every chunk's light in one set into the bound buffer. Unpacking is what takes the time, so every core
    /// unpacks chunks, into memory outside the collector's heap that is let go at once.
    /// </summary>
    private unsafe void FillLight(Scenery scenery, bool lampsOn)
    {
        if (scenery.VertexCount == 0)
            return;
        int scratchBytes = scenery.Chunks.Max(static chunk => chunk.ScratchBytes);
        var all = (BakedLight*)NativeMemory.Alloc((nuint)scenery.VertexCount, (nuint)sizeof(BakedLight));
        try
        {
            Parallel.ForEach(
                scenery.Chunks,
                () => new byte[scratchBytes],
                (chunk, _, scratch) =>
                {
                    chunk.CopyLight(lampsOn, new Span<BakedLight>(all + chunk.FirstVertex, chunk.VertexCount), scratch);
                    return scratch;
                },
                static _ => { }
            );
            gl.BufferSubData(GLEnum.ArrayBuffer, 0, (nuint)(scenery.VertexCount * sizeof(BakedLight)), all);
        }
        finally
        {
            NativeMemory.Free(all);
        }
    }

    /// <summary>A buffer of every chunk's vertices, each unpacked in turn into one spare array, so that little is left to collect; left bound.</summary>
    private unsafe uint JoinedVertices(Scenery scenery)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)(scenery.VertexCount * sizeof(PackedVertex)), null, GLEnum.StaticDraw);
        var spare = new PackedVertex[scenery.Chunks.Select(static chunk => chunk.VertexCount).DefaultIfEmpty().Max()];
        var scratch = new byte[scenery.Chunks.Select(static chunk => chunk.ScratchBytes).DefaultIfEmpty().Max()];
        foreach (var chunk in scenery.Chunks)
        {
            var vertices = spare.AsSpan(0, chunk.VertexCount);
            chunk.CopyVertices(vertices, scratch);
            gl.BufferSubData<PackedVertex>(GLEnum.ArrayBuffer, chunk.FirstVertex * sizeof(PackedVertex), vertices);
        }
        return buffer;
    }

    private uint NewArray()
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        return array;
    }

    private void DescribeVertices() =>
        gl.Layout<PackedVertex>(
            0,
            (3, GLEnum.Float),
            (2, GLEnum.Float),
            (4, GLEnum.UnsignedByte),
            (4, GLEnum.UnsignedByte),
            (4, GLEnum.UnsignedByte)
        );

    private Resident? Find(object key)
    {
        if (residents.TryGetValue(key, out var resident))
            resident.LastScene = scene;
        return resident;
    }

    private Resident Keep(object key, uint[]? arrays = null, uint[]? buffers = null, uint[]? textures = null) =>
        residents[key] = new Resident(arrays ?? [], buffers ?? [], textures ?? []) { LastScene = scene };

    private readonly record struct SkinVertex(Bytes4 Bones, Bytes4 Weights);

    private sealed record Resident(uint[] Arrays, uint[] Buffers, uint[] Textures)
    {
        public int LastScene { get; set; }

        /// <summary>Which of a scenery's light sets its second buffer holds.</summary>
        public bool LampsOn { get; set; }
    }
}
