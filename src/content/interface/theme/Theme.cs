using static Quorvane.Content.Palette;

namespace Quorvane.Content;

public enum TextStyle
{
    Body,

    /// <summary>Small and grey: captions and footnotes.</summary>
    Quiet,

    /// <summary>Wide capitals at the top of a panel.</summary>
    Heading,

    /// <summary>The one large line of a screen.</summary>
    Title,

    /// <summary>Shown straight over the scene.</summary>
    Message,

    /// <summary>The capitals on a button.</summary>
    Action,

    /// <summary>Dark, for a sheet of paper.</summary>
    Written,
}

/// <summary>
/// Builds the pieces of a screen on any widget. A <see cref="Phrase"/> follows the chosen language, and a piece
/// without a place is a row for a <c>Column</c>.
/// </summary>
public static partial class Theme
{
    public const float RowHeight = 44;

    private const float PanelMargin = 36;
    private const float ShrinkLimit = 0.65f;

    private static Anchoring Row => Anchoring.Row(RowHeight);

    extension(Widget parent)
    {
        public Picture Image(Sprite? sprite, Anchoring place, Color? color = null, string? name = null) =>
            parent
                .Child(name ?? sprite?.Texture.Name ?? "colour", place)
                .Add(new Picture { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A label whose text the game writes.</summary>
        public Label Text(string name, Anchoring? place = null, TextStyle style = TextStyle.Body, Vector2? align = null)
        {
            Label label = style switch
            {
                TextStyle.Quiet => new() { FontSize = 16, Color = Ash },
                TextStyle.Heading => new()
                {
                    FontSize = 28,
                    Color = Ivory,
                    Font = Font.Light,
                    Capitals = true,
                    Tracking = 0.2f,
                },
                TextStyle.Title => new()
                {
                    FontSize = 54,
                    Color = Ivory,
                    Font = Font.Light,
                    Capitals = true,
                    Tracking = 0.24f,
                    Shadow = 1,
                },
                TextStyle.Message => new()
                {
                    FontSize = 23,
                    Color = Ivory,
                    Font = Font.Strong,
                    Shadow = 1,
                },
                TextStyle.Action => new()
                {
                    FontSize = 17,
                    Color = Ivory,
                    Font = Font.Strong,
                    Capitals = true,
                    Tracking = 0.12f,
                    Wraps = false,
                },
                TextStyle.Written => new()
                {
                    FontSize = 21,
                    Color = Sepia,
                    LineHeight = 1.45f,
                },
                _ => new() { FontSize = 19, Color = Ivory },
            };
            (label.SmallestSize, label.Align) = (label.FontSize * ShrinkLimit, align ?? Anchor.Centre);
            return parent.Child(name, place ?? Row).Add(label);
        }

        public Label Text(
            Phrase words,
            Anchoring? place = null,
            TextStyle style = TextStyle.Body,
            Vector2? align = null
        ) => parent.Text(words.Ing, place, style, align).Says(words);

        /// <summary>Wrapped text that is as tall as it needs to be, for a column.</summary>
        public Label Paragraph(Phrase words, TextStyle style = TextStyle.Body, Vector2? align = null)
        {
            var label = parent.Text(words, Row, style, align);
            label.FitsHeight = true;
            return label;
        }

        /// <summary>A heading over a red rule.</summary>
        public Label Heading(Phrase words, Anchoring? place = null)
        {
            var box = parent.Child("heading", place ?? Anchoring.Row(58));
            box.Image(
                Skin.Rule,
                new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, 4), new(0, 7)),
                Blood * 1.15f
            );
            return box.Text(words, Anchoring.Fill(0, 16, 0, 0), TextStyle.Heading);
        }

        /// <summary>The game's name, centred on a point.</summary>
        public Picture Logo(Vector2 anchor, float x, float y, float width) =>
            parent.Image(
                Wordmark.Sprite,
                Anchoring.Around(anchor, x, y, width, width * Wordmark.Height / Wordmark.Width)
            );

        /// <summary>Dims the screen and puts everything under it out of reach of pointer and keys.</summary>
        public Widget Backdrop(string name)
        {
            var picture = parent.Image(Skin.Vignette, Anchoring.Fill(), name: name);
            (picture.IsModal, picture.Object.Tag) = (true, Tags.Control);
            return picture.Widget;
        }

        /// <summary>A riveted iron plate.</summary>
        public Widget Plate(string name, Anchoring place)
        {
            var plate = parent.Child(name, place);
            plate.Image(Skin.Glow, Anchoring.Fill(-34), Color.Black.Faded(0.8f));
            var sheet = plate.Image(Skin.Plate, Anchoring.Fill(), Color.White.Faded(0.97f));
            (sheet.TakesPointer, sheet.Object.Tag) = (true, Tags.Control);
            plate.Image(Skin.Frame, Anchoring.Fill());
            return plate;
        }

        /// <summary>A plate in the middle with a heading. Returns the column to put its rows in.</summary>
        public Widget Card(Phrase heading, float width, float height)
        {
            var plate = parent.Plate(heading.Ing, Anchoring.Sized(width, height));
            var column = plate.Column(Anchoring.Fill(PanelMargin, PanelMargin, PanelMargin, PanelMargin - 10));
            column.Heading(heading);
            return column;
        }

        /// <summary>Stacks its children downwards.</summary>
        public Widget Column(Anchoring place, float spacing = 10, float justify = 0) =>
            parent.Child("column", place).Add(new StackLayout { Spacing = spacing, Justify = justify }).Widget;

        /// <summary>Lines its children up from left to right, centred unless told otherwise.</summary>
        public Widget Strip(Anchoring? place = null, float spacing = 12, float justify = 0.5f) =>
            parent
                .Child("strip", place ?? Row)
                .Add(
                    new StackLayout
                    {
                        Horizontal = true,
                        Spacing = spacing,
                        Justify = justify,
                    }
                )
                .Widget;

        public void Gap(float length) => parent.Child("gap", Anchoring.Sized(length, length));

        /// <summary>A row with a caption on its left. Returns the right part, for a control to fill.</summary>
        public Widget Captioned(Phrase caption, float split = 0.48f)
        {
            var row = parent.Child(caption.Ing, Row);
            row.Text("caption", Anchoring.Span(0, split - 0.02f), align: Anchor.Left).Says(caption);
            return row.Child("control", Anchoring.Span(split, 1));
        }

        /// <summary>A scrolling column; add its rows to the view's content.</summary>
        public ScrollView Scroller(string name, Anchoring place, float spacing = 6)
        {
            var window = parent.Image(null, place, Color.Clear, name).Widget;
            var content = window.Child("content", Anchoring.Row(0) with { Offset = new(-5, 0), Extra = new(-10, 0) });
            content.Add(new StackLayout { Spacing = spacing, FitsContent = true });
            var thumb = window.Image(null, Anchoring.At(Anchor.TopRight, 0, 0, 3, 30), Ash.Faded(0.7f));
            return window.Add(new ScrollView { Content = content, Thumb = thumb });
        }

        /// <summary>A bar in a dark slot. Returns the picture whose fill is to be set.</summary>
        public Picture Meter(string name, Anchoring place, Color? color = null)
        {
            var bar = parent
                .Image(Skin.Slot, place, name: name)
                .Widget.Image(null, Anchoring.Fill(3), color ?? Blood, "fill");
            bar.FillStyle = FillStyle.Rightwards;
            return bar;
        }
    }

    /// <summary>Has a label show a phrase, now and after every change of language.</summary>
    public static Label Says(this Label label, Phrase words)
    {
        label.Text = words.Now;
        TranslatorOf(label).textos.Add(new Texto(words, label));
        return label;
    }

    /// <summary>Like <see cref="Says"/>, for a label whose words change: what it said before is forgotten.</summary>
    public static Label SaysInstead(this Label label, Phrase words)
    {
        TranslatorOf(label).textos.RemoveAll(texto => texto.papel is [var only] && only == label);
        return label.Says(words);
    }

    private static Traductor TranslatorOf(WidgetPart part) =>
        part.Object.Find<Traductor>() ?? part.Object.Add<Traductor>();
}
