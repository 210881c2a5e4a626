namespace Quorvane.Engine;

/// <summary>Letters broken into lines. Measures are in ems.</summary>
internal sealed class TextBlock
{
    public readonly record struct Line(int Start, int End, float Width);

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(Font font, float tracking, float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        for (int start = 0; start <= Letters.Count; )
            start = SetLine(start, font, tracking, maxWidth);
    }

    /// <returns>Where the next line starts.</returns>
    private int SetLine(int start, Font font, float tracking, float maxWidth)
    {
        float pen = 0,
            width = 0;
        Line? toLastSpace = null;
        for (int i = start; i < Letters.Count; i++)
        {
            char character = Letters[i].Character;
            if (character == '\n')
                return Add(new(start, i, width)) + 1;
            if (character == ' ')
                toLastSpace = new(start, i, width);
            if (i > start)
                pen += font.Kerning(Letters[i - 1].Character, character) + tracking;
            Letters[i] = Letters[i] with { X = pen };
            pen += font.Advance(character);

            if (pen > maxWidth && character != ' ' && i > start)
            {
                SplitsAWord |= toLastSpace is null;
                return toLastSpace is { } line ? Add(line) + 1 : Add(new(start, i, width));
            }
            width = pen;
        }
        return Add(new(start, Letters.Count, width)) + 1;
    }

    private int Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        return line.End;
    }
}
