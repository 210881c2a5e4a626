/*
 * Builds three hand-work widgets on one shared frame. Face makes a canvas with a root that holds
 * the fade group and, under it, a face that holds all that is drawn. Ring and Gauge add their
 * mark, needle and bar to the face and pass through Wire, which sets the common fields, the stop
 * button and the tap button. TapToFill skips Wire and puts an AnimationMachine on the root
 * instead. The root starts at alpha 0, and GoneWhenFaded keeps the face inactive until that rises.
 */
namespace Quorvane.Content;

/// <summary>The three widgets of work done by hand: the timing ring, the charger's gauge and tap-to-fill.</summary>
internal static class WorkWidgets
{
    /// <summary>Over the controls, so that their keys come here first.</summary>
    private const int Depth = 5;
    /// <summary>
    /// Both the drawn mark and the spotPoint of the timing widgets come from this, so what the
    /// player sees and the value the widget works with change together.
    /// </summary>
    private const float Window = 20;

    private static readonly Color good = Color.Hex(0x8FD26A);
    /// <summary>
    /// All three widgets use this one place, so two shown at once would overlap.
    /// </summary>
    private static readonly Anchoring middle = Anchoring.Around(Anchor.Centre, 290, 30, 200, 200);

    private static readonly Phrase stopIt = new(
        "Press as the needle crosses the mark",
        "Pulsa cuando la aguja pase por la marca",
        "Нажмите, когда стрелка дойдёт до метки",
        "Aperte quando o ponteiro passar pela marca"
    );
    private static readonly Phrase tapFast = new(
        "Tap fast. Pull back to give up",
        "Pulsa rápido. Retrocede para dejarlo",
        "Жмите часто. Шаг назад — отмена",
        "Aperte rápido. Recue para desistir"
    );
    private static readonly Phrase stop = new("Stop", "Dejarlo", "Отмена", "Parar");

    private static readonly Sprite dial = Drawing.Sprite("ring dial", sheet => Dial(sheet, 0, 360), 320);
    private static readonly Sprite halfDial = Drawing.Sprite("gauge dial", sheet => Dial(sheet, -90, 90), 320);

    // These two point to the right, which is the angle 0.
    private static readonly Sprite mark = Drawing.Sprite(
        "timing mark",
        sheet =>
        {
            // Nine arcs, at radii 35 to 43, are 1.6 wide and one apart, so they merge into a solid
            // band. Each runs from 71 to 109 degrees, centred on 90 and one degree short of Window
            // at either end.
            for (float radius = 35; radius <= 43; radius += 1)
                sheet.Stroke(Outline.Arc(50, 50, radius, 91 - Window, 89 + Window), 1.6f);
            sheet.Wear(0.12f, 2);
        },
        320
    );
    private static readonly Sprite needle = Drawing.Sprite(
        "timing needle",
        sheet =>
        {
            sheet.Stroke("M73 50 L97 50", 4.2f, taperTo: 1.2f);
            sheet.Halo(Color.Black, 2.5f);
        },
        320
    );

    /// <summary>
    /// The "on" state is not played by the clock: Tocar, measured against Full, sets the place in
    /// the clip. The fill keys lie on a straight line, so half the taps show half a ring. Leave
    /// fades to "empty" over 0.3.
    /// </summary>
    private static readonly MachineDefinition filling = new(
        "tap to fill",
        graph =>
        {
            var alpha = TrackProperty.Of<WidgetGroup>(group => group.Alpha, (group, value) => group.Alpha = value);
            var fill = TrackProperty.Of<Picture>(picture => picture.Fill, (picture, value) => picture.Fill = value);
            graph.MomentaryTriggers(BotonTimeEvents.Leave);
            var empty = graph.Base.State("empty", new Clip("empty"));
            var shown = new Clip("on")
                .Track(Clip.Itself, alpha, (0, 1), (1, 1))
                .Track("fill", fill, (0, 0), (0.1f, 0.1f), (0.9f, 0.9f), (1, 1));
            graph
                .Base.State("on", shown)
                .ScrubbedBy(BotonTimeEvents.Tocar, BotonTimeEvents.Full)
                .To(empty, 0.3f)
                .On(BotonTimeEvents.Leave);
        }
    );

    public static puzzleGenerator Ring()
    {
        var face = Face("timing ring", stopIt, dial, out _);
        return Wire(
            face,
            new puzzleGenerator
            {
                speedRotation = 230,
                succes = good,
                back = face.Image(mark, Anchoring.Fill()),
                front = face.Image(needle, Anchoring.Fill()),
                bar = face.Meter("progress", Below(34, 170, 16), Palette.Brass),
            }
        );
    }

    /// <summary>
    /// Unlike Ring, it keeps the scale picture, as tacometro. Here front holds the mark and aguja
    /// the needle, whereas in Ring front is the needle.
    /// </summary>
    public static PuzzleBattery Gauge()
    {
        var face = Face("charge gauge", stopIt, halfDial, out var scale);
        return Wire(
            face,
            new PuzzleBattery
            {
                speedRotation = 170,
                anglesToSet = [40, 65, 90, 115, 140],
                sucess = good,
                tacometro = scale,
                front = face.Image(mark, Anchoring.Fill()),
                aguja = face.Image(needle, Anchoring.Fill(), Palette.Alarm),
                bar = face.Meter("charge", Below(34, 170, 16)),
            }
        );
    }

    public static BotonTimeEvents TapToFill()
    {
        var face = Face("tap to fill", tapFast, dial, out _);
        // The name "fill" must match the track in the filling machine, which drives this picture's
        // Fill from 0.
        var fill = face.Image(Skin.Ring, Anchoring.Fill(12), Palette.Brass, "fill");
        (fill.FillStyle, fill.Fill) = (FillStyle.Clockwise, 0);
        var root = face.Object.Parent!;
        root.Add(new AnimationMachine(filling));
        var widget = root.Add<BotonTimeEvents>();
        TapButton(face, widget.click);
        return widget;
    }

    /// <summary>
    /// Measures down from 16 above the bottom edge: 34 gives an offset of -18 for the bar, and 78
    /// gives -62 for the stop button beneath it.
    /// </summary>
    private static Anchoring Below(float down, float width, float height) =>
        Anchoring.Around(Anchor.Bottom, 0, 16 - down, width, height);

    private static Widget Face(string name, Phrase advice, Sprite scale, out Picture shown)
    {
        var root = Canvas.OnScreen(name, Depth).Child("widget", middle);
        var face = root.Child("face", Anchoring.Fill());
        // The watcher sits on the root, not on the face it switches off, so it keeps running and
        // can bring the face back.
        root.Add(new GoneWhenFaded(root.Add(new WidgetGroup { Alpha = 0 }), face.Object));
        face.Image(Skin.Dot, Anchoring.Fill(-4), Palette.Soot.Faded(0.72f));
        shown = face.Image(scale, Anchoring.Fill(), Palette.Ivory);
        face.Text(advice, Anchoring.Around(Anchor.Top, 0, 26, 440, 34), TextStyle.Message, Anchor.Centre);
        return face;
    }

    /// <summary>
    /// Expects a face from Face, since it takes the WidgetGroup from the face's parent. The widget
    /// joins the root last, when its fields and buttons are already set.
    /// </summary>
    private static T Wire<T>(Widget face, T widget)
        where T : TimingWidget
    {
        var root = face.Object.Parent!;
        (widget.spotPoint, widget.normal, widget.fail) = (Window, Palette.Brass, Palette.Alarm);
        widget.fadeList = [root.Add(new SetFade { cg = root.Get<WidgetGroup>() })];
        widget.buttonCancel = face.Button(stop, widget.CancelPuzzle, Below(78, 170, 40)).WithKey(Key.Escape);
        TapButton(face, widget.Click);
        return root.Add(widget);
    }

    // It acts as it goes down: waiting for the release would spoil the timing.
    private static void TapButton(Widget face, Action tap) =>
        face.IconButton("tap", Icons.Hand, Anchoring.Sized(84, 84)).WithKey(Key.E).Pressed.Add(_ => tap());

    private static void Dial(Drawing sheet, float from, float to)
    {
        sheet.Stroke(Outline.Circle(50, 50, 48.5f), 1.6f);
        sheet.Stroke(Outline.Arc(50, 50, 33, from, to), 0.6f);
        // Both ends are included, so the half dial gets 19 ticks. Multiples of 30, negative ones
        // too, start at radius 40 and the others at 43.5.
        for (float angle = from; angle <= to; angle += 10)
            sheet.Stroke(
                Outline.Through([
                    Outline.Polar(50, 50, angle % 30 == 0 ? 40 : 43.5f, angle),
                    Outline.Polar(50, 50, 46, angle),
                ]),
                0.8f
            );
        sheet.Wear(0.22f, 2);
    }

    /// <summary>Keeps a widget that cannot be seen from taking presses and keys.</summary>
    private sealed class GoneWhenFaded(WidgetGroup group, SceneObject face) : Component
    {
        /// <summary>
        /// Checks once at creation, so a widget that starts at alpha 0 is off before its first late
        /// frame.
        /// </summary>
        protected override void OnCreate() => OnLateFrame();

        protected override void OnLateFrame() => face.Active = group.Alpha > 0;
    }
}
