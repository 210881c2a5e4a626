/*
 * Builds the interactive controls on a parent widget. A typical method lays down a face, adds the
 * pictures and labels that the control will drive, then attaches the control and hands it those
 * parts as Highlight, Caption, Mark or Handle. Children are added from back to front, so strokes
 * come before words. Buttons, toggles, dropdowns and text fields pass through Audible for their
 * click and tag, optional callbacks are joined to the control's signals, and WithKey can be
 * chained onto the finished control.
 */
using static Quorvane.Content.Palette;

namespace Quorvane.Content;

public static partial class Theme
{
    private const float TextInset = 14;

    extension(Widget parent)
    {
        /// <summary>A button named after its English words. The main one of a screen is red even at rest.</summary>
        public Button Button(Phrase words, Action? onClick = null, Anchoring? place = null, bool main = false)
        {
            var face = parent.Image(Skin.Slot, place ?? Row, name: words.Ing).Widget;
            // This resting stroke is separate from the highlight, which is the same shape in a
            // brighter red, so a main button still changes when highlighted.
            if (main)
                face.Image(Skin.Smear, Anchoring.Fill(2), Blood * 0.72f);
            var button = face.Add(new Button { Highlight = face.Image(Skin.Smear, Anchoring.Fill(2), Blood * 1.2f) });
            // Says also registers the label with its translator, so the caption follows a change
            // of language.
            button.Caption = face.Text("words", Anchoring.Fill(TextInset, 2, TextInset, 2), TextStyle.Action)
                .Says(words);
            return button.OnClick(onClick);
        }

        /// <summary>Large bare words that a red stroke appears behind, for a menu over a scene.</summary>
        public Button MenuEntry(Phrase words, Action? onClick = null, Anchoring? place = null)
        {
            var face = parent.Image(null, place ?? Anchoring.Row(52), Color.Clear, words.Ing).Widget;
            var button = face.Add(new Button { Highlight = face.Image(Skin.Smear, Anchoring.Fill(), Blood * 1.2f) });
            // Text derives the smallest size from the Heading style, 28 * 0.65 = 18.2, and the
            // size of 24 set next does not alter that limit.
            button.Caption = face.Text("words", Anchoring.Fill(28, 2, TextInset, 2), TextStyle.Heading, Anchor.Left)
                .Says(words);
            (button.Caption.FontSize, button.Caption.Font, button.Caption.Shadow) = (24, Font.Regular, 1);
            return button.OnClick(onClick);
        }

        /// <summary>A round button. Its picture is on the same object.</summary>
        public Button IconButton(string name, Icon icon, Anchoring place, Action? onClick = null)
        {
            var face = parent.Image(icon.Disc, place, name: name).Widget;
            var highlight = face.Image(Skin.Dot, Anchoring.Fill(2), Ivory.Faded(0.16f));
            // With no Caption set, WithKey puts the key badge at the foot of this button.
            return face.Add(new Button { Highlight = highlight }).OnClick(onClick);
        }

        public Toggle Toggle(string name, Action<bool>? onChange = null, Anchoring? place = null)
        {
            var area = parent.Image(null, place ?? Anchoring.Fill(), Color.Clear, name).Widget;
            var box = area.Image(Skin.Slot, Anchoring.At(Anchor.Left, 0, 0, 32, 32)).Widget;
            // The toggle sits on the whole area, while its highlight and tick belong to the small
            // box at the left.
            var toggle = area.Add(new Toggle { Highlight = box.Image(Skin.Edge, Anchoring.Fill(), Ivory) });
            toggle.Mark = box.Image(Icons.Tick.Plain, Anchoring.Fill(4), Alarm);
            Listen(toggle.Changed, onChange);
            return toggle.Audible();
        }

        /// <summary>Fills its parent unless placed; <c>Captioned</c> makes such a parent.</summary>
        public Slider Slider(string name, float min, float max, Action<float>? onChange = null, Anchoring? place = null)
        {
            const float knob = 28;
            // The track is inset by half a knob at each end, so a knob centred on either end stays
            // inside the area. In a width of 200 the track is 172 and the knob's centre can run
            // from 14 to 186.
            var area = parent
                .Child(name, place ?? Anchoring.Fill())
                .Child("track", Anchoring.Fill(knob / 2, 0, knob / 2, 0));
            // Grows back by the same half knob to cover the full width, so that an invisible
            // surface takes the pointer beyond the track's ends too.
            area.Image(null, Anchoring.Fill(-knob / 2, 0, -knob / 2, 0), Color.Clear).TakesPointer = true;
            // Meter returns the fill inside the slot, and that picture is what the slider gets as
            // its Bar.
            var bar = area.Meter(
                "groove",
                new(Anchor.Left, Anchor.Right, Anchor.Centre, default, new(knob / 2, 12)),
                Blood * 1.15f
            );
            var handle = area.Image(Skin.Knob, Anchoring.Sized(knob, knob)).Widget;
            var slider = area.Add(new Slider(min, max) { Bar = bar, Handle = handle });
            slider.Highlight = handle.Image(Skin.Dot, Anchoring.Fill(3), Color.White.Faded(0.5f));
            Listen(slider.Changed, onChange);
            return slider;
        }

        /// <summary>Fills its parent unless placed.</summary>
        public Dropdown Dropdown(string name, Phrase[] options, Action<int>? onChange = null, Anchoring? place = null)
        {
            var face = parent.Image(Skin.Slot, place ?? Anchoring.Fill(0, 2, 0, 2), name: name).Widget;
            // The arrow takes 12 + 18 = 30 units at the right; the caption's right inset of 38
            // keeps long options clear of it.
            face.Image(Icons.Down.Plain, Anchoring.At(Anchor.Right, -12, 0, 18, 18), Ash);
            var dropdown = face.Add(
                new Dropdown
                {
                    Options = [.. options.Select(option => option.Now)],
                    Highlight = face.Image(Skin.Edge, Anchoring.Fill(), Ivory),
                    Caption = face.Text("chosen", Anchoring.Fill(TextInset, 2, 38, 2), align: Anchor.Left),
                    DressRow = DressOption,
                }
            );
            // Options holds plain strings in the current language, so the translator is given the
            // phrases and the dropdown to write them anew when the language changes.
            TranslatorOf(dropdown).DropdownTextos.Add(new DropDownText(options, dropdown));
            Listen(dropdown.Changed, onChange);
            return dropdown.Audible();
        }

        /// <summary>Fills its parent unless placed.</summary>
        public TextField Field(string name, Phrase placeholder, int maxLength, Anchoring? place = null)
        {
            var face = parent.Image(Skin.Slot, place ?? Anchoring.Fill(0, 2, 0, 2), name: name).Widget;
            var window = face.Child("window", Anchoring.Fill(TextInset, 2, TextInset, 2));
            // Typed text can outgrow the slot; the window cuts it off at the insets.
            window.ClipsChildren = true;
            var display = window.Text("typed", Anchoring.Fill(), align: Anchor.Left);
            // Text has set a limit of 19 * 0.65 = 12.35; clearing it keeps typed words from
            // shrinking to fit, and the window clips them instead.
            display.SmallestSize = null;
            var hint = window.Text("hint", Anchoring.Fill(), align: Anchor.Left).Says(placeholder);
            hint.Color = Ash.Faded(0.7f);
            return face.Add(
                    new TextField
                    {
                        MaxLength = maxLength,
                        Display = display,
                        Placeholder = hint,
                        Caret = display.Widget.Image(null, Anchoring.At(Anchor.Left, 0, 0, 2, 22), Alarm),
                        Highlight = face.Image(Skin.Edge, Anchoring.Fill(), Ivory),
                    }
                )
                .Audible();
        }

        /// <summary>A key cap centred on a point of the parent. A touch device does not show it.</summary>
        public Widget KeyBadge(Key key, Vector2 anchor, float x = 0, float y = 0)
        {
            // Digit keys lose their prefix, so Digit1 reads 1. A mouse button gets an empty
            // legend, which later selects a picture instead.
            string legend = key switch
            {
                Key.Escape => "Esc",
                Key.Control => "Ctrl",
                Key.MouseLeft or Key.MouseRight => "",
                _ => key.ToString().Replace("Digit", ""),
            };
            // Advances are scaled by the font size of 12, with 12 more for the sides: a sum of 2
            // gives 36. Short or empty legends fall back to 22, which makes the cap square.
            float width = MathF.Max(22, 12 + 12 * legend.Sum(Font.Bold.Advance));
            var cap = parent.Image(Skin.KeyCap, Anchoring.Around(anchor, x, y, width, 22), name: "key").Widget;
            // A key's legend is no Phrase, so the label is made directly and has no translator.
            cap.Child("legend", Anchoring.Fill(0, 2, 0, 0))
                .Add(
                    new Label
                    {
                        Text = legend,
                        Font = Font.Bold,
                        FontSize = 12,
                        Color = Soot,
                    }
                );
            if (legend == "")
                cap.Image(
                    (key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight).Bare,
                    Anchoring.Fill(2, 3.5f, 2, 1.5f)
                );
            // Read once, when the badge is built. On a touch device the badge still exists and is
            // returned, but inactive.
            cap.Object.Active = !parent.World.Input.IsTouchDevice;
            return cap;
        }
    }

    /// <summary>Lets keys press a control, and shows the first of them at its foot, or at the right end of a wide one.</summary>
    public static T WithKey<T>(this T control, params Key[] keys)
        where T : Control
    {
        // Needs at least one key, since keys[0] is read for the badge; all the keys go to
        // KeyPress, though only the first is shown.
        var widget = control.Widget;
        widget.Add(new KeyPress(keys));
        // Depends on Caption being set already: Button and MenuEntry get the badge at their right
        // end, while icon buttons and other controls get it at the foot.
        if (control is Button { Caption: not null })
            widget.KeyBadge(keys[0], Anchor.Right, -32);
        else
            widget.KeyBadge(keys[0], Anchor.Bottom, 0, -1);
        return control;
    }

    private static Button OnClick(this Button button, Action? onClick)
    {
        // Done even without a callback, so a button whose listeners are added later through
        // Clicked still sounds.
        button.Audible();
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>Gives a control its click, and the tag that keeps a press on it from turning the view.</summary>
    private static T Audible<T>(this T control)
        where T : Control
    {
        control.Object.Tag = Tags.Control;
        // The canvas is looked up at the click and not when the control is built, so the control
        // must be under a canvas by then. The first click adds a source and later ones reuse it;
        // one already on the canvas is used with its own settings. Ignoring the pause keeps clicks
        // audible in a paused game.
        control.Clicked.Add(() =>
        {
            // The canvas plays it, since a button often hides its own panel.
            var canvas = control.Widget.Canvas!.Object;
            var source =
                canvas.Find<SoundSource>()
                ?? canvas.Add(
                    new SoundSource
                    {
                        SpatialBlend = 0,
                        IgnoresPause = true,
                        Volume = 0.5f,
                    }
                );
            source.PlayOnce(InterfaceSounds.Click);
        });
        return control;
    }

    private static void Listen<T>(Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
            signal.Add(listener);
    }

    /// <summary>
    /// Dresses a row that the dropdown supplies through DressRow. The text comes from Options and
    /// is already translated, so it is set directly and not through Says.
    /// </summary>
    private static void DressOption(Button row, string text, bool chosen)
    {
        var face = row.Audible().Widget;
        // An opaque backing, because Slot's fill is slightly transparent and whatever lies behind
        // the open list would show through.
        face.Add(new Picture { Color = Soot });
        face.Image(Skin.Slot, Anchoring.Fill(-0.5f));
        row.Highlight = face.Image(Skin.Smear, Anchoring.Fill(2), Blood * 1.2f);
        row.Caption = face.Text("words", Anchoring.Fill(TextInset, 2, TextInset, 2), align: Anchor.Left);
        (row.Caption.Text, row.Caption.Color) = (text, chosen ? Brass : Ivory);
    }
}
