/*
 * Lays pictures out in equal cells, left to right and top to bottom, and writes the captions over
 * them. The largest width and height set the cell size, and smaller pictures leave black around
 * them.
 */
namespace Quorvane.Dev;

/// <summary>Many small pictures on one page, each with a caption.</summary>
public static class ContactSheet
{
    private const int Gap = 4;
    private const float CaptionSize = 14;

    /// <summary>
    /// Needs at least one cell, since Max throws on an empty sequence.
    /// </summary>
    public static Bitmap Of(int columns, IEnumerable<(string Caption, Bitmap Picture)> cells)
    {
        var all = cells.ToArray();
        int width = all.Max(cell => cell.Picture.Width) + Gap;
        int height = all.Max(cell => cell.Picture.Height) + Gap;
        // Rounds up: 5 cells in 2 columns give (5 + 1) / 2 = 3 rows.
        int rows = (all.Length + columns - 1) / columns;
        var sheet = new Bitmap(Math.Min(columns, all.Length) * width + Gap, rows * height + Gap);
        Array.Fill(sheet.Pixels, new Bytes4(0, 0, 0, 255));
        foreach (var (index, (caption, picture)) in all.Index())
        {
            // Pixel rows count from the bottom, so the row is flipped: with 3 rows, row 0 gets
            // offset 2.
            var (left, bottom) = (Gap + index % columns * width, Gap + (rows - 1 - index / columns) * height);
            for (int y = 0; y < picture.Height; y++)
                picture
                    .Pixels.AsSpan(y * picture.Width, picture.Width)
                    .CopyTo(sheet.Pixels.AsSpan((bottom + y) * sheet.Width + left));
            // Black first, one pixel right and down, as a shadow under the white text.
            Write(sheet, caption, left + 7, bottom + 6, left + picture.Width, Color.Black);
            Write(sheet, caption, left + 6, bottom + 7, left + picture.Width, Color.White);
        }
        return sheet;
    }

    private static void Write(Bitmap sheet, string text, float pen, int baseline, int right, Color ink)
    {
        foreach (char letter in text)
        {
            var glyph = Font.Strong.Rasterise(letter, CaptionSize, pen % 1);
            for (int i = 0; i < glyph.Width * glyph.Height; i++)
            {
                // Glyph coverage runs from the top row down, hence the subtraction.
                var (x, y) = (
                    (int)pen + glyph.Left + i % glyph.Width,
                    baseline + glyph.Bottom + glyph.Height - 1 - i / glyph.Width
                );
                if (x < right && y < sheet.Height)
                    sheet[x, y] = sheet[x, y].LerpTo(ink, glyph.Coverage[i] / 255f);
            }
            pen += Font.Strong.Advance(letter) * CaptionSize;
        }
    }
}
