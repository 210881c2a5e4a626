using System.IO.Compression;

namespace Quorvane.Engine;

/// <summary>
/// Packs the bytes of records from one offset on, without loss. They are laid out byte by byte of the record, so that
/// the like bytes of neighbouring records, as the same normal along a wall, lie together and deflate well.
/// </summary>
internal static class Squeezed
{
    public static byte[] Pack(ReadOnlySpan<byte> records, int size, int from) =>
        new Squeezer().Pack(records, size, from);

    /// <summary>
    /// Writes what <see cref="Pack"/> took back into records of the same number, leaving their bytes before
    /// <paramref name="from"/> alone. <paramref name="scratch"/> holds at least a byte a record.
    /// </summary>
    public static void Unpack(byte[] packed, Span<byte> records, int size, int from, Span<byte> scratch)
    {
        int count = records.Length / size,
            width = size - from;
        var column = scratch[..count];
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        for (int b = 0; b < width; b++)
        {
            deflate.ReadExactly(column);
            for (int i = 0; i < count; i++)
                records[i * size + from + b] = column[i];
        }
        if (deflate.ReadByte() >= 0)
            throw new InvalidDataException("More was packed than there is room for.");
    }
}

/// <summary>
/// Packs as <see cref="Squeezed.Pack"/> does, in working room that is kept from one call to the next, so that packing
/// many in a row leaves only what it returns.
/// </summary>
internal sealed class Squeezer
{
    private readonly MemoryStream packed = new();
    private byte[] column = [];

    public byte[] Pack(ReadOnlySpan<byte> records, int size, int from)
    {
        int count = records.Length / size,
            width = size - from;
        if (column.Length < count)
            column = new byte[count];
        var part = column.AsSpan(0, count);
        packed.SetLength(0);
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            for (int b = 0; b < width; b++)
            {
                for (int i = 0; i < count; i++)
                    part[i] = records[i * size + from + b];
                deflate.Write(part);
            }
        return packed.ToArray();
    }
}
