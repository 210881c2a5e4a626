using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Packs an array of small records without loss. The bytes are laid out field byte by field byte, so that the like bytes
/// of neighbouring records, as the same normal along a wall, lie together and deflate well.
/// </summary>
internal static class Squeezed
{
    public static unsafe byte[] Pack<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var raw = MemoryMarshal.AsBytes(items);
        var planes = new byte[raw.Length];
        Shuffle(raw, planes, sizeof(T), items.Length, apart: true);
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(planes, 0, raw.Length);
        return packed.ToArray();
    }

    /// <summary>Fills <paramref name="into"/>, which must be as long as what was packed.</summary>
    public static unsafe void Unpack<T>(byte[] packed, Span<T> into)
        where T : unmanaged
    {
        var raw = MemoryMarshal.AsBytes(into);
        var planes = new byte[raw.Length];
        using (var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
        {
            deflate.ReadExactly(planes, 0, raw.Length);
            if (deflate.ReadByte() >= 0)
                throw new InvalidDataException("More was packed than there is room for.");
        }
        Shuffle(planes, raw, sizeof(T), into.Length, apart: false);
    }

    /// <summary>Moves byte b of record i to b * count + i, or back.</summary>
    private static void Shuffle(ReadOnlySpan<byte> from, Span<byte> to, int size, int count, bool apart)
    {
        for (int i = 0; i < count; i++)
        for (int b = 0; b < size; b++)
        {
            if (apart)
                to[b * count + i] = from[i * size + b];
            else
                to[i * size + b] = from[b * count + i];
        }
    }
}
