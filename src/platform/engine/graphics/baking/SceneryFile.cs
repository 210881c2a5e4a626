using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorvane.Engine;

/// <summary>
/// A finished bake as it is kept: a header with the bake's key, the probe grids, the chunks, and a SHA-256 of all that
/// comes before it. The room map and the materials are not kept: they are made again from the scene, whose key is the
/// same, and each batch names its material by its place in <see cref="SceneryPlan.Materials"/>.
/// </summary>
internal static class SceneryFile
{
    /// <summary>Changes whenever the layout below does.</summary>
    public const int Version = 1;

    private const int DigestBytes = 32;

    private static ReadOnlySpan<byte> Magic => "QVBAKE\r\n"u8;

    public static void Write(Stream stream, byte[] key, Scenery scenery, Material[] materials)
    {
        var numbers = materials
            .Select((material, i) => (material, i))
            .ToDictionary(entry => entry.material, entry => entry.i);
        var writer = new Writer(stream);
        writer.Span(Magic);
        writer.Value(Version);
        writer.Span<byte>(key);
        writer.Value(materials.Length);
        writer.Value(scenery.Probes.Length);
        foreach (var grid in scenery.Probes)
            writer.Array(grid.Totals);
        writer.Value(scenery.Chunks.Length);
        foreach (var chunk in scenery.Chunks)
        {
            writer.Value(chunk.Rooms.Bits);
            writer.Value(chunk.Bounds);
            writer.Array<Vector3>(chunk.Positions);
            writer.Array<ushort>(chunk.ShortIndices);
            writer.Array<int>(chunk.Indices);
            var (looks, lampsOff, lampsOn) = chunk.Packed;
            writer.Array<byte>(looks);
            writer.Array<byte>(lampsOff);
            writer.Array<byte>(lampsOn);
            writer.Value(chunk.Batches.Length);
            foreach (var batch in chunk.Batches)
            {
                writer.Value(numbers[batch.Material]);
                writer.Value(batch.Bounds);
                writer.Array<Cluster>(batch.Clusters);
            }
        }
        writer.Finish();
    }

    /// <summary>
    /// The bake kept in a stream, if it is whole and was made with this key; else null. Nothing is allocated for a count
    /// before it is known to fit in what is left of the stream.
    /// </summary>
    public static Scenery? Read(Stream stream, byte[] key, RoomMap map, Material[] materials)
    {
        try
        {
            var reader = new Reader(stream);
            if (!reader.Span(Magic.Length).SequenceEqual(Magic) || reader.Value<int>() != Version)
                return null;
            if (!reader.Span(DigestBytes).SequenceEqual(key) || reader.Value<int>() != materials.Length)
                return null;
            if (reader.Value<int>() != map.Rooms.Length)
                return null;
            var probes = new ProbeGrid[map.Rooms.Length];
            for (int room = 0; room < probes.Length; room++)
                probes[room] = new ProbeGrid(map.Rooms[room], reader.Array<LightCube>());
            var chunks = new SceneryChunk[reader.Count(minimumBytes: 64)];
            for (int i = 0; i < chunks.Length; i++)
                chunks[i] = ReadChunk(reader, materials);
            return reader.IsWhole() ? new Scenery(map, probes, chunks) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    private static SceneryChunk ReadChunk(Reader reader, Material[] materials)
    {
        var rooms = new RoomSet(reader.Value<UInt128>());
        var bounds = reader.Value<Bounds>();
        var positions = reader.Array<Vector3>();
        var shortIndices = reader.Array<ushort>();
        var indices = reader.Array<int>();
        (byte[], byte[], byte[]) packed = (reader.Array<byte>(), reader.Array<byte>(), reader.Array<byte>());
        int count = shortIndices.Length + indices.Length;
        bool fitsShort = positions.Length <= ushort.MaxValue + 1;
        if ((fitsShort ? indices.Length : shortIndices.Length) > 0 || count % 3 != 0)
            throw new InvalidDataException("The corners are kept in the wrong form.");
        foreach (int index in indices)
            if ((uint)index >= (uint)positions.Length)
                throw new InvalidDataException("A corner lies beyond the vertices.");
        foreach (int index in shortIndices)
            if (index >= positions.Length)
                throw new InvalidDataException("A corner lies beyond the vertices.");

        var batches = new SceneryBatch[reader.Count(minimumBytes: 32)];
        for (int i = 0; i < batches.Length; i++)
        {
            int material = reader.Value<int>();
            var batchBounds = reader.Value<Bounds>();
            var clusters = reader.Array<Cluster>();
            if ((uint)material >= (uint)materials.Length)
                throw new InvalidDataException("A batch names a material that the scene does not have.");
            foreach (var cluster in clusters)
                if (!Within(cluster.Lit, count) || !Within(cluster.Plain, count))
                    throw new InvalidDataException("A cluster reaches beyond the corners.");
            batches[i] = new SceneryBatch(materials[material], batchBounds, clusters);
        }
        return new SceneryChunk(rooms, bounds, positions, shortIndices, indices, batches, packed);
    }

    private static bool Within(IndexRange range, int count) =>
        range.Start >= 0 && range.Count >= 0 && (long)range.Start + range.Count <= count;

    /// <summary>Writes values as their bytes, and hashes them on the way.</summary>
    private sealed class Writer(Stream stream)
    {
        private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        public void Value<T>(T value)
            where T : unmanaged => Span(new ReadOnlySpan<T>(in value));

        public void Array<T>(ReadOnlySpan<T> values)
            where T : unmanaged
        {
            Value(values.Length);
            Span(values);
        }

        public void Span<T>(ReadOnlySpan<T> values)
            where T : unmanaged
        {
            var bytes = MemoryMarshal.AsBytes(values);
            hash.AppendData(bytes);
            stream.Write(bytes);
        }

        public void Finish()
        {
            stream.Write(hash.GetHashAndReset());
            hash.Dispose();
        }
    }

    /// <summary>Reads what <see cref="Writer"/> wrote, checking each count against the bytes that are left.</summary>
    private sealed class Reader(Stream stream)
    {
        private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        private readonly long length = stream.Length;
        private long position;

        private long Left => length - DigestBytes - position;

        public T Value<T>()
            where T : unmanaged
        {
            T value = default;
            Fill(MemoryMarshal.AsBytes(new Span<T>(ref value)));
            return value;
        }

        public byte[] Span(int count)
        {
            var bytes = new byte[count];
            Fill(bytes);
            return bytes;
        }

        /// <summary>A count of things that each take at least so many bytes of what is left.</summary>
        public int Count(int minimumBytes)
        {
            int count = Value<int>();
            if (count < 0 || (long)count * minimumBytes > Left)
                throw new InvalidDataException($"{count} things cannot fit in {Left} bytes.");
            return count;
        }

        public T[] Array<T>()
            where T : unmanaged
        {
            var values = new T[Count(Unsafe.SizeOf<T>())];
            Fill(MemoryMarshal.AsBytes(values.AsSpan()));
            return values;
        }

        /// <summary>Whether the stream ends here with the digest of all that was read.</summary>
        public bool IsWhole()
        {
            if (Left != 0)
                return false;
            var digest = new byte[DigestBytes];
            stream.ReadExactly(digest);
            bool whole = hash.GetHashAndReset().AsSpan().SequenceEqual(digest);
            hash.Dispose();
            return whole;
        }

        private void Fill(Span<byte> bytes)
        {
            if (bytes.Length > Left)
                throw new InvalidDataException("The file ends too soon.");
            stream.ReadExactly(bytes);
            hash.AppendData(bytes);
            position += bytes.Length;
        }
    }
}
