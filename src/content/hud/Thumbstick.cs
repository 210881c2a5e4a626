/*
 * Builds the movement stick. Rest makes what is seen when no finger is down: a clear area over the
 * left half, a faint home ring and four key badges. Build calls Rest and adds the live base, the
 * knob, the touch control and the keyboard drag, while Preview stops at Rest, so the editor's copy
 * has the same names and places as the real stick.
 */
using static Quorvane.Content.Palette;

namespace Quorvane.Content;

/// <summary>The stick that a finger finds anywhere on the left half of the screen, and that W, A, S and D work.</summary>
internal static class Thumbstick
{
    public const string Home = "home";
    public const string Keys = "keys";
    public static readonly Phrase Name = new(
        "Movement stick",
        "Palanca de movimiento",
        "Джойстик движения",
        "Alavanca de movimento"
    );

    /// <summary>
    /// Sizes the live base and the home ring alike, and is also the Reach of the keyboard drag, so
    /// a change here alters all three.
    /// </summary>
    private const float BaseSize = 140;
    private const float KnobSize = 62;

    private static readonly Sprite ring = Drawing.Sprite(
        "stick ring",
        sheet =>
        {
            sheet.Fill(Outline.Circle(50, 50, 47), Soot.Faded(0.7f));
            sheet.Layer(marks =>
            {
                marks.Stroke(Outline.Circle(50, 50, 47), 2.2f, Ivory);
                // One arrowhead at the top is turned by 0, 90, 180 and 270 degrees to mark the
                // four directions.
                for (int quarter = 0; quarter < 4; quarter++)
                    marks.Fill(((Outline)"M50 8 L56 16 H44 Z").Turned(quarter * 90), Ivory);
                marks.Wear(0.5f, 3);
            });
        },
        384
    );

    public static myJoystick Build(Widget parent)
    {
        var (area, home) = Rest(parent);
        var stick = area.Add(
            new myJoystick
            {
                Area = area.Add(new Control { DragThreshold = 0 }),
                Base = area.Image(ring, Anchoring.Sized(BaseSize, BaseSize), name: "base"),
                Knob = area.Image(Skin.Knob, Anchoring.Sized(KnobSize, KnobSize)),
                tiempoVolver = 3,
            }
        );
        // Comes after the stick is made because IsFollowed reads it. The comparison runs at each
        // call, so it uses the touch the stick holds at that moment.
        home.Add(
            new KeyDrag(Key.W, Key.A, Key.S, Key.D) { Reach = BaseSize, IsFollowed = finger => stick.toqueId == finger }
        );
        return stick;
    }

    /// <summary>The stick's resting ring and its keys alone, as the layout editor shows them outside a match.</summary>
    public static void Preview(Widget parent) => Rest(parent);

    private static (Widget Area, Widget Home) Rest(Widget parent)
    {
        var area = parent.Image(null, Anchoring.Span(0, 0.5f), Color.Clear, "thumbstick").Widget;
        var home = area.Image(
            ring,
            Anchoring.Around(Anchor.BottomLeft, 124, 122, BaseSize, BaseSize),
            Color.White.Faded(0.22f),
            Home
        );
        home.TakesPointer = true;
        // The badges hang beside the home ring with the same anchoring, not inside it, so whoever
        // moves the ring must move this widget too.
        var badges = area.Child(Keys, home.Widget.Anchoring);
        badges.Add(new WidgetGroup { Alpha = ActionButtons.BadgeAlpha });
        foreach (
            var (key, side) in new[]
            {
                (Key.W, Anchor.Top),
                (Key.A, Anchor.Left),
                (Key.S, Anchor.Bottom),
                (Key.D, Anchor.Right),
            }
        )
            badges.KeyBadge(key, side);
        return (area, home.Widget);
    }
}
