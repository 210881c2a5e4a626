/*
 * Checks that a SceneryChunk returns its vertices, indices and both sets of light exactly as they
 * went in. The one test builds patterned data of a given length, makes a chunk of it and compares
 * what each accessor unpacks. It ends with destinations of the wrong length and a chunk without
 * light.
 */
namespace Quorvane.Engine.Tests;

public sealed class SceneryChunkTests
{
    /// <summary>
    /// With 65,536 vertices the highest index is 65,535, the last that fits 16 bits; 70,000 goes
    /// beyond that.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(65_536)]
    [InlineData(70_000)]
    public void A_chunk_gives_back_every_vertex_corner_and_light_as_it_was_given(int count)
    {
        var vertices = new PackedVertex[count];
        for (int i = 0; i < count; i++)
        {
            // Runs of like vertices, as on a wall, among others that vary in every byte.
            uint h = (uint)(i / 5) * 2654435761u;
            // The mask clears the lowest exponent bit, so the exponent is never all ones and the
            // float is neither infinite nor NaN.
            vertices[i] = new PackedVertex(
                new(i * 0.25f, -i, h * 1e-6f),
                new(BitConverter.UInt32BitsToSingle(h & 0x7f7fffff), i % 3 == 0 ? 0.5f : -h),
                new((byte)h, (byte)(h >> 8), (byte)(h >> 16), (byte)(h >> 24)),
                new((byte)i, 0, 255, (byte)(i >> 8)),
                new(255, 255, (byte)(h >> 3), 255)
            );
        }
        int[] indices = [.. Enumerable.Range(0, count).Reverse()];
        var off = new BakedLight[count];
        var on = new BakedLight[count];
        for (int i = 0; i < count; i++)
        {
            uint h = (uint)(i / 3) * 2246822519u;
            off[i] = new(new((ushort)h, 0, 0, 9000), new((ushort)(h >> 16), 1, 2, 3), vertices[i].Normal);
            on[i] = off[i] with { Direct = new((ushort)i, ushort.MaxValue, (ushort)(h >> 5), (ushort)(h >> 11)) };
        }
        var chunk = new SceneryChunk(RoomSet.Of(0), Bounds.Empty, vertices, off, on, indices, []);

        Assert.Equal(vertices, chunk.Vertices());
        Assert.Equal(off, chunk.Light(lampsOn: false));
        Assert.Equal(on, chunk.Light(lampsOn: true));
        Assert.Equal(vertices.Select(vertex => vertex.Position), chunk.Positions);
        Assert.Equal(indices, Enumerable.Range(0, chunk.IndexCount).Select(chunk.IndexAt));
        Assert.Throws<ArgumentException>(() =>
            chunk.CopyVertices(new PackedVertex[count + 1], new byte[chunk.ScratchBytes + 20])
        );
        Assert.Throws<ArgumentException>(() =>
            chunk.CopyLight(lampsOn: true, new BakedLight[count + 1], new byte[chunk.ScratchBytes + 20])
        );
        // Without baked light, each vertex still gets a light, at its default value.
        Assert.Equal(
            new BakedLight[count],
            new SceneryChunk(RoomSet.Of(0), Bounds.Empty, vertices, [], [], indices, []).Light(true)
        );
    }
}
