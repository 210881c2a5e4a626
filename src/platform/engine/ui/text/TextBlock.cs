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

    /// <summary>A paragraph of up to this many lines is evened out; a longer one keeps its full lines.</summary>
    private const int EvenedLines = 3;

    /// <summary>
    /// Breaks each paragraph into as few lines as fit. A short paragraph is then narrowed as far as it goes without
    /// taking another line, so that its lines come out of about one length; a longer one only as far as it takes to
    /// bring a lone last word company.
    /// </summary>
    public void Break(Font font, float tracking, float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        for (int start = 0; start <= Letters.Count; )
            start = SetParagraph(start, font, tracking, maxWidth);
        Width = Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);
    }

    /// <returns>Where the next paragraph starts.</returns>
    private int SetParagraph(int start, Font font, float tracking, float maxWidth)
    {
        int first = Lines.Count;
        int next = SetLines(start, font, tracking, maxWidth);
        int count = Lines.Count - first;
        if (count < 2 || SplitsAWord || count > EvenedLines && !EndsInOneWord())
            return next;

        float narrow = Lines.Skip(first).Sum(line => line.Width) / count,
            wide = Lines.Skip(first).Max(line => line.Width),
            best = wide;
        while (wide - narrow > 0.01f)
        {
            float middle = (narrow + wide) / 2;
            Lines.RemoveRange(first, Lines.Count - first);
            SetLines(start, font, tracking, middle);
            bool tooNarrow = Lines.Count - first != count || SplitsAWord;
            SplitsAWord = false;
            if (tooNarrow)
                narrow = middle;
            else if (count <= EvenedLines)
                wide = best = middle;
            else if (EndsInOneWord())
                wide = middle;
            else
                narrow = best = middle;
        }
        Lines.RemoveRange(first, Lines.Count - first);
        return SetLines(start, font, tracking, best);
    }

    private bool EndsInOneWord()
    {
        var last = Lines[^1];
        for (int i = last.Start; i < last.End; i++)
            if (Letters[i].Character == ' ')
                return false;
        return true;
    }

    /// <returns>Where the next paragraph starts.</returns>
    private int SetLines(int start, Font font, float tracking, float maxWidth)
    {
        while (true)
        {
            int next = SetLine(start, font, tracking, maxWidth);
            if (next > Letters.Count || Letters[next - 1].Character == '\n')
                return next;
            start = next;
        }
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
        return line.End;
    }
}
