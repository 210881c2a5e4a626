using System.IO.Compression;

namespace Quorvane.Engine;

/// <summary>
/// Packs the bytes of records from one offset on, without loss. They are laid out byte by byte of the record, so that
/// the like bytes of neighbouring records, as the same normal along a wall, lie together and deflate well.
/// </summary>
internal static class Squeezed
{
    public static byte[] Pack(ReadOnlySpan<byte> records, int size, int from)
    {
        int count = records.Length / size,
            width = size - from;
        var columns = new byte[count * width];
        for (int i = 0; i < count; i++)
        for (int b = 0; b < width; b++)
            columns[b * count + i] = records[i * size + from + b];
        using var packed = new MemoryStream(columns.Length / 3);
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(columns);
        return packed.ToArray();
    }

    /// <summary>
    /// Writes what <see cref="Pack"/> took back into records of the same number, leaving their bytes before
    /// <paramref name="from"/> alone. <paramref name="scratch"/> holds at least the packed bytes unpacked.
    /// </summary>
    public static void Unpack(byte[] packed, Span<byte> records, int size, int from, Span<byte> scratch)
    {
        int count = records.Length / size,
            width = size - from;
        var columns = scratch[..(count * width)];
        using (var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
        {
            deflate.ReadExactly(columns);
            if (deflate.ReadByte() >= 0)
                throw new InvalidDataException("More was packed than there is room for.");
        }
        for (int i = 0; i < count; i++)
        for (int b = 0; b < width; b++)
            records[i * size + from + b] = columns[b * count + i];
    }
}
