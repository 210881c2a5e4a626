namespace Quorvane.Engine;

/// <summary>Text in a widget. See <see cref="Markup"/> for colours.</summary>
public sealed class Label : Visual, IArranges
{
    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.5f;

    private readonly record struct Setting(
        string Text,
        Font Font,
        float FontSize,
        float? SmallestSize,
        float Tracking,
        float LineHeight,
        bool Wraps,
        bool IsLiteral,
        bool Capitals,
        Vector2 Room
    );

    private readonly TextBlock block = new();
    private Setting set;
    private float fittedSize;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Regular;

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set; } = 20;

    /// <summary>Lets the text shrink as far as this to fit its widget.</summary>
    public float? SmallestSize { get; set; }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Draws the text as it stands and on one line, for a player's own words.</summary>
    public bool IsLiteral { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>In ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>The strength of a dark edge that keeps the text legible over the scene, 0..1.</summary>
    public float Shadow { get; set; }

    /// <summary>Makes the widget exactly as tall as the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText => IsLiteral ? Markup.OneLine(Text) : Markup.Strip(Text);

    /// <summary>The room the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            Typeset();
            return Extent;
        }
    }

    /// <summary>The text's lines as they are drawn, without markup.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Typeset();
            return
            [
                .. block.Lines.Select(line => new string([
                    .. block.Letters.Skip(line.Start).Take(line.End - line.Start).Select(l => l.Character),
                ])),
            ];
        }
    }

    /// <summary>Whether the text, shrunk as far as it may, still spills out of its widget or has a word cut in two.</summary>
    public bool IsClipped
    {
        get
        {
            Typeset();
            return !Fits;
        }
    }

    private Vector2 Extent => new Vector2(block.Width, block.Lines.Count * LineHeight) * fittedSize;
    private bool Fits => !block.SplitsAWord && Extent.X <= set.Room.X + Tolerance && Extent.Y <= set.Room.Y + Tolerance;

    void IArranges.Arrange()
    {
        if (FitsHeight)
            Widget.Size = Widget.Size with { Y = TextSize.Y };
    }

    /// <summary>How far along a single line the letter of that index starts.</summary>
    internal float OffsetOf(int index)
    {
        Typeset();
        return (index < block.Letters.Count ? block.Letters[index].X : block.Width) * fittedSize;
    }

    internal override void Draw(DrawList list, Color color)
    {
        Typeset();
        if (Shadow > 0)
        {
            var shade = Color.Black with { A = color.A * color.A * Shadow };
            float reach = MathF.Max(1, fittedSize * 0.05f);
            foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, 1), new(1, 1), new(-1, -1)])
                DrawLines(list, side * reach * 0.8f, shade with { A = shade.A * 0.6f }, coloured: false);
            DrawLines(list, new Vector2(reach, -reach), shade, coloured: false);
        }
        DrawLines(list, Vector2.Zero, color, coloured: true);
    }

    private void DrawLines(DrawList list, Vector2 shift, Color color, bool coloured)
    {
        var rect = Widget.Rect;
        float top = rect.Max.Y - (rect.Height - Extent.Y) * (1 - Align.Y);
        float baseline = top - (LineHeight + Font.CapHeight) / 2 * fittedSize;
        foreach (var line in block.Lines)
        {
            float left = rect.X + (rect.Width - line.Width * fittedSize) * Align.X;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var ink = coloured && letter.Color is { } own ? own with { A = own.A * color.A } : color;
                list.Glyph(
                    Font,
                    letter.Character,
                    fittedSize,
                    new Vector2(left + letter.X * fittedSize, baseline) + shift,
                    ink
                );
            }
            baseline -= LineHeight * fittedSize;
        }
    }

    private void Typeset()
    {
        var room = FitsHeight ? Widget.Size with { Y = float.PositiveInfinity } : Widget.Size;
        Setting wanted = new(
            Text,
            Font,
            FontSize,
            SmallestSize,
            Tracking,
            LineHeight,
            Wraps,
            IsLiteral,
            Capitals,
            room
        );
        if (wanted == set)
            return;
        set = wanted;

        block.Letters.Clear();
        Markup.Parse(IsLiteral ? Markup.Literal(Text) : Text, block.Letters);
        for (int i = 0; Capitals && i < block.Letters.Count; i++)
            block.Letters[i] = block.Letters[i] with { Character = char.ToUpperInvariant(block.Letters[i].Character) };

        float smallest = SmallestSize ?? FontSize;
        for (fittedSize = FontSize; ; fittedSize = MathF.Max(smallest, fittedSize * ShrinkStep))
        {
            block.Break(Font, Tracking, Wraps && !IsLiteral ? room.X / fittedSize : float.PositiveInfinity);
            if (Fits || fittedSize <= MathF.Max(smallest, 1))
                return;
        }
    }
}
