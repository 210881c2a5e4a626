/*
 * Writes a bitmap to a PNG file, replacing one already there, with its rows reversed because the
 * bitmap starts at the bottom and a PNG at the top.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Quorvane.Desktop;

public static class Png
{
    public static void Save(Bitmap bitmap, string path)
    {
        int row = bitmap.Width * 4;
        var bottomUp = MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan());
        var topDown = new byte[bottomUp.Length];
        // With a height of 3, row 0 goes to row 2.
        for (int y = 0; y < bitmap.Height; y++)
            bottomUp.Slice(y * row, row).CopyTo(topDown.AsSpan((bitmap.Height - 1 - y) * row));
        using var file = File.Create(path);
        new ImageWriter().WritePng(topDown, bitmap.Width, bitmap.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
