using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Quorvane.Engine;

/// <summary>One weight of the game's typeface, Latin and Cyrillic. Measures are in ems.</summary>
public sealed unsafe class Font
{
    public static readonly Font Light = new("Inter-Light.ttf");
    public static readonly Font Regular = new("Inter-Regular.ttf");
    public static readonly Font Strong = new("Inter-SemiBold.ttf");
    public static readonly Font Bold = new("Inter-Bold.ttf");

    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    private readonly Lazy<stbtt_fontinfo> face;
    private readonly ConcurrentDictionary<char, float> advances = [];
    private readonly ConcurrentDictionary<(char, char), float> kernings = [];

    private Font(string file) => face = new(() => CreateFont(ReadPacked(file), 0));

    private float EmsPerUnit => stbtt_ScaleForMappingEmToPixels(face.Value, 1);

    public bool Has(char letter) => stbtt_FindGlyphIndex(face.Value, letter) != 0;

    public float Advance(char letter) =>
        advances.GetOrAdd(
            letter,
            static (letter, font) =>
            {
                int advance,
                    bearing;
                stbtt_GetCodepointHMetrics(font.face.Value, letter, &advance, &bearing);
                return advance * font.EmsPerUnit;
            },
            this
        );

    public float Kerning(char left, char right) =>
        kernings.GetOrAdd(
            (left, right),
            static (pair, font) =>
                stbtt_GetCodepointKernAdvance(font.face.Value, pair.Item1, pair.Item2) * font.EmsPerUnit,
            this
        );

    /// <summary>A letter's coverage at a size in pixels, shifted right by a part of a pixel.</summary>
    public GlyphImage Rasterise(char letter, float pixelsPerEm, float shift = 0)
    {
        float scale = EmsPerUnit * pixelsPerEm;
        int left,
            top,
            right,
            bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(face.Value, letter, scale, scale, shift, 0, &left, &top, &right, &bottom);
        int width = right - left,
            height = bottom - top;
        var coverage = new byte[width * height];
        fixed (byte* pixels = coverage)
            stbtt_MakeCodepointBitmapSubpixel(face.Value, pixels, width, height, width, scale, scale, shift, 0, letter);
        return new(left, -bottom, width, height, coverage);
    }

    // The font package is an assembly with a single resource: a length, an index of files, and their bytes.
    private static byte[] ReadPacked(string file)
    {
        using var package = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", "inter.bin")));
        int resources = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var block = package.GetSectionData(resources);
        using var reader = new BinaryReader(new UnmanagedMemoryStream(block.Pointer, block.Length));
        _ = reader.ReadInt32();
        long data = reader.ReadInt32() + reader.BaseStream.Position;
        _ = reader.ReadInt32();
        for (int files = reader.ReadInt32(); files > 0; files--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(file, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = data + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The font package has no {file}.");
    }
}

/// <summary>Rows run from the top; <paramref name="Left"/> and <paramref name="Bottom"/> count from the pen on the baseline.</summary>
public readonly record struct GlyphImage(int Left, int Bottom, int Width, int Height, byte[] Coverage);
