namespace Quorvane.Engine;

/// <summary>One sheet of coverage, onto which each letter is drawn at the very size it is shown. Rows run upwards.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;
    private const int SolidSide = 4;

    internal readonly record struct Entry(Rect Quad, Rect Uv);

    private readonly Dictionary<(Font, char, float, float), Entry> entries = [];
    private int x,
        y,
        shelfHeight;
    private (int From, int To) changedRows;

    internal GlyphAtlas() => Clear();

    public byte[] Coverage { get; } = new byte[Side * Side];

    /// <summary>A spot of full coverage, for plain colours.</summary>
    internal static Vector2 Solid => new(SolidSide / 2f / Side);

    internal bool IsFull { get; private set; }

    /// <summary>The rows that were drawn on since the last call.</summary>
    public (int From, int Count) TakeChangedRows()
    {
        var (from, to) = changedRows;
        changedRows = (Side, 0);
        return (from, Math.Max(0, to - from));
    }

    internal void Clear()
    {
        entries.Clear();
        Array.Clear(Coverage);
        for (int row = 0; row < SolidSide; row++)
            Coverage.AsSpan(row * Side, SolidSide).Fill(255);
        (x, y, shelfHeight, IsFull, changedRows) = (SolidSide + 1, 0, SolidSide, false, (0, Side));
    }

    /// <summary>The quad is in pixels from the pen.</summary>
    internal Entry Find(Font font, char letter, float pixelsPerEm, float shift)
    {
        var key = (font, letter, pixelsPerEm, shift);
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Place(font.Rasterise(letter, pixelsPerEm, shift));
        return entry;
    }

    private Entry Place(GlyphImage image)
    {
        // An empty rim lets a letter that is turned or scaled fade out rather than end at its quad.
        int width = image.Width + 2,
            height = image.Height + 2;
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        IsFull |= y + height > Side;
        if (IsFull || image.Coverage.Length == 0)
            return default;

        for (int row = 0; row < image.Height; row++)
            image
                .Coverage.AsSpan(row * image.Width, image.Width)
                .CopyTo(Coverage.AsSpan((y + image.Height - row) * Side + x + 1));
        changedRows = (Math.Min(changedRows.From, y), Math.Max(changedRows.To, y + height));
        var uv = Rect.Between(new Vector2(x, y) / Side, new Vector2(x + width, y + height) / Side);
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return new(new(image.Left - 1, image.Bottom - 1, width, height), uv);
    }
}
