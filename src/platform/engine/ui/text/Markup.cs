using System.Globalization;

namespace Quorvane.Engine;

/// <summary>
/// Colour in a text: <c>&lt;color=#rrggbb&gt;</c> or <c>#rrggbbaa</c>, up to <c>&lt;/color&gt;</c>. A doubled
/// opening bracket is one plain bracket, and anything else is drawn as it stands.
/// </summary>
public static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    /// <summary>Makes a player's own words safe to put in a marked-up text: drawn as typed, and on one line.</summary>
    public static string Literal(string words) => OneLine(words).Replace("<", "<<");

    public static string OneLine(string words) =>
        string.Concat(words.Select(letter => char.IsControl(letter) ? ' ' : letter));

    /// <summary>The text as it is drawn.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters) =>
        ParseRun(text, letters, null, depth: 0);

    /// <returns>What follows the tag that closes this run.</returns>
    private static ReadOnlySpan<char> ParseRun(ReadOnlySpan<char> text, List<Letter> letters, Color? color, int depth)
    {
        const int deepest = 16;
        while (!text.IsEmpty)
        {
            if (depth > 0 && text.StartsWith(Close))
                return text[Close.Length..];
            if (depth < deepest && ReadOpening(text, out int length) is { } inner)
            {
                text = ParseRun(text[length..], letters, inner, depth + 1);
                continue;
            }
            letters.Add(new(text[0], color));
            text = text[(text.StartsWith("<<") ? 2 : 1)..];
        }
        return text;
    }

    private static Color? ReadOpening(ReadOnlySpan<char> text, out int length)
    {
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        int digits = length - Open.Length - 1;
        if (
            digits is not (6 or 8)
            || !uint.TryParse(text.Slice(Open.Length, digits), NumberStyles.AllowHexSpecifier, null, out uint hex)
        )
            return null;
        return digits == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8) with { A = (hex & 255) / 255f };
    }
}

/// <summary>A character with its markup colour and, once set, its place: ems from its line's start.</summary>
internal record struct Letter(char Character, Color? Color, float X = 0);
