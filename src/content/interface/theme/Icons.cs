/*
 * Pairs a name with a drawing routine for each symbol; the routine is only stored here and runs
 * when a picture made by Icon is rendered. Steps within a routine are ordered, since later ink
 * covers earlier ink and the eraser removes only what is already there. Shapes given no ink take
 * the sheet's own, which lets Icon paint the same symbol white or in the colours of a disc. The
 * private methods at the end draw the parts that several symbols share.
 */
namespace Quorvane.Content;

/// <summary>The symbols of the controls and menus.</summary>
public static class Icons
{
    /// <summary>
    /// The name is more than a label: Icon sums its letters to seed the wear on a disc. "hand"
    /// gives 411 % 97 = 23, and another name may wear differently.
    /// </summary>
    public static readonly Icon Hand = new(
        "hand",
        sheet =>
        {
            sheet.Fill("M29 48 H77 L76 66 Q74 82 65 88 V98 H38 V88 Q30 82 27 70 Z");
            // Each finger starts inside the palm, whose top is at y 48, so that its round base
            // merges with it, and narrows towards the tip.
            foreach (string finger in new[] { "M35 52 L31 16", "M48 50 L47 7", "M60 50 L63 11", "M71 56 L79 26" })
                sheet.Stroke(finger, 11.5f, taperTo: 9);
            sheet.Stroke("M38 80 L22 65 L12 51", 16, taperTo: 9.5f);
            sheet.Stroke("M40 60 Q52 64 52 80", 2.2f, Ink.Eraser, taperTo: 0.5f);
        }
    );

    public static readonly Icon Run = new(
        "run",
        sheet =>
        {
            Person(
                sheet,
                head: new(70, 13),
                "M62 30 L48 55",
                "M62 30 L43 27 L31 40 M62 31 L73 46 L89 40",
                "M48 55 L68 66 L62 91 M48 55 L38 75 L14 78"
            );
            sheet.Stroke("M24 24 H6 M20 52 H0 M28 63 H10", 3.5f, taperTo: 1);
        }
    );

    public static readonly Icon Jump = new(
        "jump",
        sheet =>
        {
            Person(
                sheet,
                head: new(56, 11),
                "M53 28 L47 51",
                "M53 28 L71 30 L83 14 M52 28 L34 29 L22 42",
                "M47 51 L69 54 L63 75 M47 51 L39 68 L20 73"
            );
            sheet.Stroke("M26 97 H74 M38 89 V82 M50 89 V78", 3.5f);
        }
    );

    public static readonly Icon Crouch = new(
        "crouch",
        sheet =>
        {
            Person(
                sheet,
                head: new(66, 26),
                "M55 41 L33 63",
                "M55 42 L66 57 L84 56",
                "M33 64 L60 69 L52 89 M33 64 L38 85 L17 88"
            );
            sheet.Stroke("M20 10 V32 M11 24 L20 34 L29 24", 5);
        }
    );

    public static readonly Icon LookBack = new(
        "look back",
        sheet =>
        {
            // Scaled by 0.85, the glance of -9 puts the pupil 7.65 units left of the eye's centre,
            // on the arrowhead's side.
            Eye(sheet, 46, 66, 0.85f, glance: -9);
            sheet.Stroke("M90 48 C98 22 70 14 32 19", 3, taperTo: 8);
            sheet.Fill("M10 23 L34 3 L38 35 Z");
        }
    );

    public static readonly Icon Flashlight = new("flashlight", sheet => Torch(sheet, 6));

    public static readonly Icon FlashlightOn = new(
        "flashlight on",
        sheet =>
        {
            Torch(sheet, -6);
            // A plain string has no Turned, hence the cast. The rays take the torch's angle of -40
            // to stay in line with it.
            sheet.Stroke(((Outline)"M78 50 H102 M76 36 L96 24 M76 64 L96 76").Turned(-40), 5.5f, taperTo: 2.5f);
        }
    );

    public static readonly Icon Fire = new(
        "fire",
        sheet =>
        {
            // Drawn upright and then turned about the centre, so the tip at y -4 lands on the
            // sheet, near (85, 9).
            sheet.Fill(
                (
                    (Outline)
                        "M36 36 Q36 10 50 -4 Q64 10 64 36 Z M34 41 H66 V86 H34 Z M38 89 H62 V93 H67 V100 H33 V93 H38 Z"
                ).Turned(40)
            );
            sheet.Stroke(((Outline)"M42 48 V79 M43 30 Q43 18 48 11").Turned(40), 3, Ink.Eraser);
        }
    );

    public static readonly Icon Aim = new(
        "aim",
        sheet =>
        {
            sheet.Stroke(Outline.Circle(50, 50, 34), 6);
            // Each arm is drawn inwards, so it narrows towards the dot, and its path stops 18
            // units from the centre to leave a gap.
            sheet.Stroke("M50 2 V32 M50 98 V68 M2 50 H32 M98 50 H68", 7, taperTo: 3);
            sheet.Fill(Outline.Circle(50, 50, 5));
        }
    );

    public static readonly Icon Reload = new(
        "reload",
        sheet =>
        {
            sheet.Stroke(Outline.Arc(50, 52, 42, 50, 345), 3, taperTo: 8);
            sheet.Fill("M35 -3 L61 9 L39 26 Z");
            foreach (int x in new[] { 33, 53 })
                sheet.Fill(((Outline)"M0 46 Q0 36 7 30 Q14 36 14 46 Z M0 49 H14 V75 H0 Z").Moved(x, 0));
        }
    );

    public static readonly Icon Throw = new(
        "throw",
        sheet =>
        {
            // The last rectangle lies within the body, and runs that overlap in one fill leave a
            // hole, so it is cut out. Turned comes before Moved, so the move follows the sheet's
            // axes and not the tilted ones.
            sheet.Fill(
                (
                    (Outline)
                        "M44 2 H56 V9 H55 V26 Q66 32 66 44 V88 Q66 93 61 93 H39 Q34 93 34 88 V44 Q34 32 45 26 V9 H44 Z M38 52 H62 V74 H38 Z"
                )
                    .Turned(38)
                    .Moved(12, -2)
            );
            sheet.Stroke("M40 22 Q14 32 4 62 M30 44 Q16 56 13 82", 5, taperTo: 1);
        }
    );

    public static readonly Icon Bandage = new(
        "bandage",
        sheet =>
        {
            sheet.Fill(Outline.Box(-4, 32, 108, 36, 16).Turned(-40));
            sheet.Stroke(((Outline)"M30 30 V70 M70 30 V70").Turned(-40), 3, Ink.Eraser);
            // The one part left unturned, so the cross stays upright on the slanted strip.
            sheet.Fill("M46 38 H54 V46 H62 V54 H54 V62 H46 V54 H38 V46 H46 Z", Ink.Eraser);
            foreach (
                var (x, y) in new[] { (10, 44), (10, 56), (20, 44), (20, 56), (80, 44), (80, 56), (90, 44), (90, 56) }
            )
                sheet.Fill(Outline.Circle(x, y, 2).Turned(-40), Ink.Eraser);
        }
    );

    public static readonly Icon NightVision = new(
        "night vision",
        sheet =>
        {
            Eye(sheet, 50, 50, 0.8f, glance: 0);
            sheet.Stroke("M6 32 V16 H24 M76 16 H94 V32 M94 68 V84 H76 M24 84 H6 V68", 5.5f);
        }
    );

    public static readonly Icon Pause = new(
        "pause",
        sheet => sheet.Fill(Outline.Box(24, 16, 18, 68, 2) + Outline.Box(58, 16, 18, 68, 2))
    );

    public static readonly Icon Chat = new(
        "chat",
        sheet =>
        {
            sheet.Fill("M18 16 H82 Q94 16 94 28 V60 Q94 72 82 72 H46 L24 92 V72 H18 Q6 72 6 60 V28 Q6 16 18 16");
            sheet.Stroke("M24 36 H76 M24 52 H60", 6, Ink.Eraser);
        }
    );

    public static readonly Icon Microphone = new("microphone", Mike);
    public static readonly Icon MicrophoneOff = new("microphone off", sheet => Struck(sheet, Mike));
    public static readonly Icon Speaker = new("speaker", Horn);
    public static readonly Icon SpeakerOff = new("speaker off", sheet => Struck(sheet, Horn));
    public static readonly Icon Close = new(
        "close",
        sheet => sheet.Stroke("M20 20 L80 80 M80 20 L20 80", 13, taperTo: 9)
    );
    public static readonly Icon Tick = new("tick", sheet => sheet.Stroke("M14 54 L39 80 L88 18", 16, taperTo: 9));
    public static readonly Icon Down = Chevron("down", 0);
    public static readonly Icon Left = Chevron("left", 90);
    public static readonly Icon Up = Chevron("up", 180);
    public static readonly Icon Right = Chevron("right", 270);

    public static readonly Icon MouseLeft = Mouse("left button", "M50 8 V48 H22 V34 Q22 8 50 8");
    public static readonly Icon MouseRight = Mouse("right button", "M50 8 V48 H78 V34 Q78 8 50 8");

    public static readonly Icon Skull = new(
        "skull",
        sheet =>
        {
            sheet.Fill("M50 5 C80 5 92 28 86 52 Q88 68 72 72 L70 92 H30 L28 72 Q12 68 14 52 C8 28 20 5 50 5");
            sheet.Fill(
                "M24 42 L44 47 Q44 61 33 60 Q22 58 24 42 M76 42 L56 47 Q56 61 67 60 Q78 58 76 42 M50 58 L57 73 H43 Z",
                Ink.Eraser
            );
            sheet.Stroke("M40 82 V94 M50 82 V94 M60 82 V94 M58 5 L54 17 L61 24 L57 33", 2.6f, Ink.Eraser);
        }
    );

    /// <summary>
    /// The path points down and turns clockwise: 90 degrees take its tip from (50, 67) to (33, 50),
    /// which makes it point left.
    /// </summary>
    private static Icon Chevron(string name, float turn) =>
        new(name, sheet => sheet.Stroke(((Outline)"M18 35 L50 67 L82 35").Turned(turn), 12));

    private static Icon Mouse(string name, string button) =>
        new(
            name,
            sheet =>
            {
                // Both inks are given here, so the sheet's own ink does not recolour them. The
                // outline comes second, to cover the edges of the button.
                sheet.Fill(button, Palette.Blood * 1.2f);
                sheet.Stroke(Outline.Box(22, 8, 56, 84, 26) + "M22 48 H78 M50 8 V48", 8, Palette.Soot);
            }
        );

    /// <summary>
    /// Strokes taper along each run, so limbs must be written from the shoulder or hip outwards. An
    /// arm of three points is 9.5 thick, then 8, then 6.5.
    /// </summary>
    private static void Person(Drawing sheet, Vector2 head, Outline trunk, Outline arms, Outline legs)
    {
        sheet.Fill(Outline.Circle(head.X, head.Y, 9.5f));
        sheet.Stroke(trunk, 17, taperTo: 14);
        sheet.Stroke(arms, 9.5f, taperTo: 6.5f);
        sheet.Stroke(legs, 13.5f, taperTo: 8);
    }

    private static void Eye(Drawing sheet, float x, float y, float scale, float glance)
    {
        // Scales about the eye's own centre and then moves it into place, so the shapes below are
        // measured from (0, 0).
        Outline Placed(Outline outline) => outline.Map(point => point * scale + new Vector2(x, y));
        sheet.Fill(Placed("M-50 0 Q0 -56 50 0 Q0 56 -50 0"));
        // The pupil is filled after this larger circle is erased; in the other order it would
        // vanish.
        sheet.Fill(Placed(Outline.Circle(glance, 0, 20)), Ink.Eraser);
        sheet.Fill(Placed(Outline.Circle(glance, 0, 10)));
    }

    private static void Torch(Drawing sheet, float shift)
    {
        // Moving before turning makes the shift run along the torch; the other order would slide
        // it level across the sheet.
        Outline Placed(Outline outline) => outline.Moved(shift, 0).Turned(-40);
        sheet.Fill(Placed("M4 40 H50 L64 30 V70 L50 60 H4 Q1 50 4 40 M67 29 H75 V71 H67 Z"));
        sheet.Stroke(Placed("M32 50 H42"), 6, Ink.Eraser);
        sheet.Stroke(Placed("M12 38 V62 M18 38 V62"), 2, Ink.Eraser);
    }

    private static void Mike(Drawing sheet)
    {
        // A rounding of 15 is half the width, which makes both ends semicircles.
        sheet.Fill(Outline.Box(35, 4, 30, 58, 15));
        // The arc goes from three o'clock through six to nine, the lower half of a circle. Its
        // lowest point is at y 74, where the stand takes over.
        sheet.Stroke(Outline.Arc(50, 46, 28, 90, 270) + "M50 75 V93 M34 94 H66", 6.5f);
    }

    private static void Horn(Drawing sheet)
    {
        sheet.Fill("M6 36 H24 L50 14 V86 L24 64 H6 Z");
        sheet.Stroke(Outline.Arc(50, 50, 20, 45, 135) + Outline.Arc(50, 50, 39, 42, 138), 7);
    }

    private static void Struck(Drawing sheet, Action<Drawing> symbol)
    {
        symbol(sheet);
        // Clears a band 18 wide before the bar of 8 goes in, which leaves 5 units bare on each
        // side to set it off from the symbol.
        sheet.Stroke("M12 10 L88 90", 18, Ink.Eraser);
        sheet.Stroke("M12 10 L88 90", 8, Palette.Alarm);
    }
}
