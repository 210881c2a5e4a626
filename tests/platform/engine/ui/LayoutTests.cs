/*
 * Checks where widgets end up, which of them a point hits, how markup and text are treated, and
 * how much of a picture is drawn. Placement tests build a small tree on the canvas of ScreenTest
 * and read rectangles after a layout. Text tests read the size and lines of a label straight after
 * placing it. The markup and font tests need no widgets and call static helpers.
 */
namespace Quorvane.Engine.Tests;

public sealed class LayoutTests : ScreenTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: a window of 2560 by 720 allows 2
    /// and 1, so it gets 1, and 640 by 1400 gets 0.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(2560, 720, 1)]
    [InlineData(640, 1400, 0.5f)]
    public void A_corner_widget_keeps_its_corner_in_any_window(int width, int height, float scale)
    {
        var corner = Canvas
            .Child("inset", Anchoring.Fill(10))
            .Child("corner", Anchoring.At(Anchor.TopRight, -10, -10, 100, 40));
        World.Input.ScreenSize = new(width, height);
        Settle();
        // Screen coordinates grow upwards from the lower left. The left edge is 10 of inset, 10 of
        // offset and 100 of width away from the right side, and the bottom edge is 10, 10 and 40
        // away from the top; both sums scale.
        Assert.Equal(new Rect(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale), corner.ScreenRect);
    }

    [Fact]
    public void A_widget_stays_where_it_was_moved_or_reparented_to()
    {
        var cell = Canvas.Child("cell", Anchoring.At(Anchor.TopLeft, 0, 0, 100, 100));
        var stack = Canvas.Child("stack", Anchoring.At(Anchor.BottomRight, 0, 0, 50, 50));
        stack.ScreenPosition = new(300, 400);
        stack.Object.SetParent(cell.Object);
        stack.Reanchor(Anchor.Centre);
        World.Interface.Layout();
        // On a screen of 1280 by 720 the cell's centre is (50, 670), so a widget kept at (300,
        // 400) has an offset of (250, -270). Neither the new parent nor the new anchor may move
        // it.
        Assert.Equal((new Vector2(300, 400), new Vector2(250, -270)), (stack.ScreenPosition, stack.Offset));
    }

    [Fact]
    public void Hits_come_topmost_first_and_skip_what_is_clipped_or_lets_the_pointer_pass()
    {
        var under = Put(new Control());
        var over = Put(new Control());
        // Canvas depth outranks the order of placing: this control beats those put later on the
        // base canvas.
        var upper = Put(Canvas.OnScreen("upper", depth: 1), Anchoring.Fill(), new Control());
        // This control and the clipped one below are placed after over, so they would come ahead
        // of it if they were not skipped.
        Put(new Control()).Widget.Add(new WidgetGroup { TakesPointer = false });
        var window = Canvas.Child("window", Anchoring.Sized(10, 10));
        window.ClipsChildren = true;
        Put(window, Anchoring.Sized(5000, 5000), new Control());

        Assert.Equal(
            [upper.Object, over.Object, under.Object],
            World.Interface.HitTest(new(110, 110)).Select(hit => hit.Object)
        );
    }

    /// <summary>
    /// Tags with six or eight hex digits vanish. A closing tag with nothing open, a colour that is
    /// not hex and a tag cut off at the end stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000ff>red</color> <color=#00ff00>green</color>", "red green")]
    [InlineData("a < b </color> <color=#zzzzzz> <color=#ff", "a < b </color> <color=#zzzzzz> <color=#ff")]
    public void Markup_hides_only_well_formed_tags(string text, string shown) =>
        Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void A_players_words_cannot_close_a_colour_or_start_a_line()
    {
        string line = $"<color=#00ffffff>{Markup.Literal("</color><color=#ff0000>x\n<")}</color>";
        // The tags inside the player's words are shown as typed instead of taking effect, and the
        // line break has become a space.
        Assert.Equal("</color><color=#ff0000>x <", Markup.Strip(line));
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_says_when_neither_is_enough()
    {
        var label = Put(new Label { Text = "Найдите ключ от кабинета на втором этаже", FontSize = 20 });
        // Put makes a box of 200 by 40. At size 20 the text wraps within the width but needs more
        // height than that.
        Assert.True(label.IsClipped);
        Assert.InRange(label.TextSize.X, 120, 200);

        label.SmallestSize = 10;
        Assert.False(label.IsClipped);
        // Shrinking stops once the text fits: the upper bound is the box height with half a unit
        // to spare, and the lower one catches a label shrunk much further than needed.
        Assert.InRange(label.TextSize.Y, 26, 40.5f);

        // One word without spaces has nowhere to wrap and is too wide even at the smallest size.
        label.Text = new string('W', 30);
        Assert.True(label.IsClipped);
    }

    private const string Lampman =
        "The front door is on the mains, and the director has pulled the fuses. Start with his office, at the east end of this floor.";

    [Theory]
    [InlineData("Both valves are open. The cistern is draining: its way on lies at the bottom.", 2)]
    [InlineData("Las dos válvulas están abiertas. La cisterna se vacía: el camino sigue por el fondo.", 2)]
    [InlineData("Обе задвижки открыты. Цистерна уходит: путь дальше лежит на её дне.", 2)]
    [InlineData("As duas válvulas estão abertas. A cisterna está esvaziando: o caminho segue pelo fundo.", 2)]
    [InlineData(Lampman, 3)]
    [InlineData(Lampman, 5)]
    public void Wrapped_lines_leave_no_word_alone_and_only_short_paragraphs_are_narrowed(string text, int lines)
    {
        // The box is as wide as filling each line as far as it goes needs to leave the last word alone.
        var words = text.Split(' ');
        // An even share of the text's whole width is the starting point. The loop widens the box
        // until greedy filling needs no more than the wanted lines and leaves one word on the
        // last.
        float width = Measure(words) / lines;
        while (Greedy(width) is var taken && (taken.Count > lines || taken[^1] != 1))
            width += 1;
        var greedy = Greedy(width);
        // The loop also accepts fewer lines than wanted, so the count is checked before the label
        // is judged against it.
        Assert.Equal(lines, greedy.Count);

        var label = Put(Canvas, Anchoring.At(Anchor.BottomLeft, 0, 0, width, 400), new Label { Text = text });
        Assert.False(label.IsClipped);
        Assert.InRange(label.TextSize.X, 0, width);
        Assert.Equal(lines, label.Lines.Count);
        Assert.Equal(text, string.Join(' ', label.Lines));
        Assert.All(label.Lines, line => Assert.Contains(' ', line));
        // Beyond three lines the paragraph is not narrowed, so its first line takes as many words
        // as greedy filling gives it, although the last word still must not stand alone.
        if (lines > 3)
            Assert.Equal(greedy[0], label.Lines[0].Split(' ').Length);

        // How many words each line takes when each is filled as far as it goes.
        List<int> Greedy(float room)
        {
            List<int> taken = [];
            // The words from first up to but not including last form a line, which takes at least
            // one word even if that is too wide. Five words of which two fit per line give 2, 2
            // and 1.
            for (int first = 0, last = 1; first < words.Length; first = last++)
            {
                while (last < words.Length && Measure(words[first..(last + 1)]) <= room)
                    last++;
                taken.Add(last - first);
            }
            return taken;
        }
        // Measures with a real unwrapped label, so that the widths come from the same font and
        // size as the label under test.
        float Measure(string[] some) => Put(new Label { Text = string.Join(' ', some), Wraps = false }).TextSize.X;
    }

    [Fact]
    public void Paragraphs_are_evened_out_one_by_one()
    {
        // The short first paragraph stays as it is, while the second splits into two lines of 28
        // characters instead of filling its first line.
        const string text = "A short first line.\nThen a second paragraph that is long enough to wrap once.";
        var label = Put(Canvas, Anchoring.At(Anchor.BottomLeft, 0, 0, 300, 400), new Label { Text = text });
        Assert.Equal(
            ["A short first line.", "Then a second paragraph that", "is long enough to wrap once."],
            label.Lines
        );
    }

    [Fact]
    public void The_font_has_the_letters_of_all_four_languages() =>
        Assert.All("AzñÑ¿¡áãçêõüЖяЁёъ«»—…", letter => Assert.True(Font.Regular.Has(letter) && Font.Bold.Has(letter)));

    [Theory]
    [InlineData(FillStyle.Rightwards, 0.3f)]
    [InlineData(FillStyle.Clockwise, 0.25f)]
    [InlineData(FillStyle.Clockwise, 0.625f)]
    public void A_filled_picture_covers_its_share(FillStyle style, float fill)
    {
        Canvas.Child("bar", Anchoring.Sized(100, 100)).Add(new Picture { FillStyle = style, Fill = fill });
        var list = new DrawList();
        list.Build(World);
        // Corners come in threes, one triangle each, and half the length of the cross product of
        // two sides is a triangle's area. The full picture is 10000, so a fill of 0.625 must cover
        // 6250.
        float area = list
            .Corners.ToArray()
            .Chunk(3)
            .Sum(c => Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position).Length() / 2);
        Assert.Equal(10000 * fill, area, 1f);
    }
}
