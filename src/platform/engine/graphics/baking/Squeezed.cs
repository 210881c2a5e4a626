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
        // A column at a time, which is small enough to be collected young.
        var column = new byte[count];
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            for (int b = 0; b < width; b++)
            {
                for (int i = 0; i < count; i++)
                    column[i] = records[i * size + from + b];
                deflate.Write(column);
            }
        return packed.ToArray();
    }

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
