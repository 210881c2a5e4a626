/*
 * OnCreate stores the colours that the pictures and labels start with, Color paints them all from
 * one text, and ReturnOriginalColor puts the stored ones back. Alpha is left as it is both ways,
 * so a fade survives a change of colour.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>Recolours a set of pictures and labels from a colour written as six hexadecimal digits, and can restore them.</summary>
public sealed class SetColor : Component
{
    public Picture?[] butCol = [];
    public Label?[] textCol = [];
    public readonly List<Color> butList = [];
    public readonly List<Color> textList = [];

    public void Color(string hexColor)
    {
        // The text needs its six digits with nothing before them: a shorter one throws, and so
        // does a letter past F. FF8000 gives 1, about 0.502 and 0.
        var colour = GetColor(hexColor);
        foreach (var picture in butCol.OfType<Picture>())
            picture.Color = colour with { A = picture.Color.A };
        foreach (var label in textCol.OfType<Label>())
            label.Color = colour with { A = label.Color.A };
    }

    public void ReturnOriginalColor()
    {
        for (int i = 0; i < butCol.Length; i++)
            if (butCol[i] is { } picture)
                picture.Color = butList[i] with { A = picture.Color.A };
        for (int i = 0; i < textCol.Length; i++)
            if (textCol[i] is { } label)
                label.Color = textList[i] with { A = label.Color.A };
    }

    /// <summary>Red, green and blue from the pairs at 0, 2 and 4; opaque.</summary>
    public static Color GetColor(string hexColor) =>
        new(
            HexToFloatNormalized(hexColor.Substring(0, 2)),
            HexToFloatNormalized(hexColor.Substring(2, 2)),
            HexToFloatNormalized(hexColor.Substring(4, 2))
        );

    public static int HexToDec(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public static string DecToHex(int value) => value.ToString("X2", CultureInfo.InvariantCulture);

    public static float HexToFloatNormalized(string hex) => HexToDec(hex) / 255f;

    /// <summary>
    /// 0.5 becomes 127.5, is rounded to 128 and gives 80. Values from 0 to 1 give two digits.
    /// </summary>
    public static string FloatNormalizedToHex(float value) => DecToHex((int)MathF.Round(value * 255));

    protected override void OnCreate()
    {
        // An empty place still adds an entry, so that butList[i] belongs to butCol[i]. The arrays
        // have to be filled before this runs and must not grow afterwards.
        butList.AddRange(butCol.Select(picture => picture?.Color ?? default));
        textList.AddRange(textCol.Select(label => label?.Color ?? default));
    }
}
