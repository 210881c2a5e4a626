/*
 * Draws the interface's surfaces in code: each sprite gets a name and a painter that washes, fills
 * or strokes a sheet. A wash works out a colour point by point, mostly from noise and the distance
 * to an edge, while worn shapes are drawn first and roughened afterwards, so the order of calls in
 * a painter matters. White sprites such as Smear, Edge and Dot are tinted by the Picture showing
 * them; Plate, Slot and KeyCap carry their own colours. Theme shares these sprites between
 * widgets, so a change here shows wherever one is used.
 */
using static Quorvane.Content.Palette;

namespace Quorvane.Content;

/// <summary>The surfaces that screens are made of. White ones take their colour from the picture that shows them.</summary>
public static class Skin
{
    /// <summary>Rusting sheet iron, stretched over a panel.</summary>
    public static readonly Sprite Plate = Drawing.Sprite(
        "plate",
        400,
        300,
        2,
        sheet =>
            sheet.Wash(
                new Ink(point =>
                {
                    // Zero in the middle and 1 at the edges on each axis: x = 300 of 400 gives 300
                    // / 400 * 2 - 1 = 0.5.
                    var fromMiddle = Vector2.Abs(point / sheet.Size * 2 - Vector2.One);
                    float rim = Maths.SmoothStep(0.55f, 1.05f, MathF.Max(fromMiddle.X, fromMiddle.Y));
                    float blotches = Noise.Layered(new Vector3(point / 34, 1), 5, 0.68f);
                    // X is divided by 5 and Y by 110, so the noise changes 22 times faster across
                    // than down and forms upright streaks. The third coordinate differs from that
                    // of the blotches, which keeps the two patterns apart.
                    float streaks = Noise.Layered(new Vector3(point.X / 5, point.Y / 110, 5), 3);
                    var iron = Iron * (0.5f + 0.5f * blotches + 0.35f * streaks - 0.3f * point.Y / sheet.Size.Y);
                    // Rust starts where the blotches pass 0.68 in the middle, but already near
                    // 0.48 where the rim is full, so edges rust first. The factor 0.75 lets a
                    // quarter of the iron through even in the thickest rust.
                    return iron.LerpTo(
                        Rust * (0.3f + 0.6f * streaks),
                        Maths.SmoothStep(0.6f, 0.74f, blotches + 0.2f * rim - 0.08f) * 0.75f
                    );
                })
            )
    );

    /// <summary>The riveted edge of a panel.</summary>
    public static readonly Sprite Frame = Drawing.Sprite(
        "frame",
        400,
        300,
        2.5f,
        sheet =>
        {
            sheet.Stroke(Outline.Box(1, 1, 398, 298), 2, Ash.Faded(0.6f));
            sheet.Stroke(Outline.Box(7, 7, 386, 286), 0.8f, Ash.Faded(0.3f));
            sheet.Wear(0.62f, 5);
            // The rivets come after the wear, which therefore leaves them whole. Each lies 17 from
            // two sides, and its shadow reaches at most 17 + 1 + 4.4 = 22.4, within the border of
            // 26; a larger rivet needs a wider border.
            foreach (var (x, y) in new[] { (17, 17), (383, 17), (17, 283), (383, 283) })
            {
                sheet.Fill(Outline.Circle(x + 0.6f, y + 1, 4.4f), Color.Black.Faded(0.7f));
                sheet.Fill(Outline.Circle(x, y, 3.5f), Ink.Radial(x - 1.2f, y - 1.5f, 5.5f, Ash, Rust, Soot));
            }
        },
        border: 26
    );

    /// <summary>A soft white box for shadows and glows; it fades out over its border.</summary>
    public static readonly Sprite Glow = Drawing.Sprite(
        "glow",
        84,
        84,
        1,
        sheet =>
            sheet.Wash(
                new Ink(point =>
                {
                    // Distance from a 4 by 4 square in the middle: 84 is a border of 40, the
                    // square, and 40 again. At the middle of a side the distance is 40, past the
                    // 39 where the fade ends, so the glow is gone before the sprite stops.
                    var outside = Vector2.Max(Vector2.Abs(point - new Vector2(42)) - new Vector2(2), Vector2.Zero);
                    return Color.White.Faded(1 - Maths.SmoothStep(0, 39, outside.Length()));
                })
            ),
        border: 40
    );

    /// <summary>A dark well with a worn edge: buttons, fields, inventory cells.</summary>
    public static readonly Sprite Slot = Drawing.Sprite(
        "slot",
        220,
        56,
        3,
        sheet =>
        {
            var edge = Outline.Box(1, 1, 218, 54, 2);
            sheet.Fill(edge, Ink.Linear(0, 0, 0, 56, Iron.Faded(0.88f), Soot.Faded(0.92f)));
            // The rim has a layer to itself so that the wear eats only the stroke and not the dark
            // fill beneath.
            sheet.Layer(rim =>
            {
                rim.Stroke(edge, 1.4f, Ash.Faded(0.62f));
                rim.Wear(0.55f, 4, seed: 2);
            });
        },
        border: 10
    );

    /// <summary>A white worn edge alone.</summary>
    public static readonly Sprite Edge = Drawing.Sprite(
        "edge",
        220,
        56,
        3,
        sheet =>
        {
            // Same size, outline and wear seed as Slot, because controls lay this over a Slot as
            // their highlight; change the two together.
            sheet.Stroke(Outline.Box(1, 1, 218, 54, 2), 1.6f);
            sheet.Wear(0.35f, 4, seed: 2);
        },
        border: 10
    );

    /// <summary>One white stroke of a dry brush.</summary>
    public static readonly Sprite Smear = Drawing.Sprite(
        "smear",
        320,
        56,
        2.5f,
        sheet =>
            sheet.Wash(
                new Ink(point =>
                {
                    // Stretched along X and very fine along Y, which gives long thin bristle
                    // marks.
                    float bristles = Noise.Layered(new Vector3(point.X / 90, point.Y / 1.7f, 3), 3, 0.6f);
                    float grit = Noise.Layered(new Vector3(point / 3, 8), 2);
                    float across = MathF.Min(point.Y, 56 - point.Y) / 9;
                    // The stroke fills within 22 units on the left but takes 95 to run out on the
                    // right, so it has a blunt start and a trailing end.
                    float along = MathF.Min(point.X / 22, (320 - point.X) / 95);
                    // Paint left after noise is taken off: with both noises at 0.5 the middle
                    // keeps 1.1 - 0.425 - 0.1 = 0.575 and is opaque, while 19 units from the right
                    // end 0.2 - 0.525 is negative and clear.
                    float load = MathF.Min(1.1f, MathF.Min(across, along)) - bristles * 0.85f - grit * 0.2f;
                    return Color.Grey(0.72f + 0.4f * bristles).Faded(Maths.SmoothStep(-0.08f, 0.16f, load));
                })
            )
    );

    /// <summary>A white line that thins away at both ends.</summary>
    public static readonly Sprite Rule = Drawing.Sprite(
        "rule",
        400,
        8,
        3,
        sheet =>
        {
            // Two curves that meet in points at the ends; halfway they pass through y = 2.25 and
            // 5.75, so the line is 3.5 thick there.
            sheet.Fill("M0 4 Q200 0.5 400 4 Q200 7.5 0 4");
            sheet.Wear(0.45f, 3, seed: 5);
        }
    );

    /// <summary>
    /// Painted about a centre of (50, 50). Each factor rises with the distance from the nearest
    /// side, and multiplying them also softens the corners: at (11, 50) the result is 0.5 * 1.
    /// </summary>
    private static readonly Sprite shade = Drawing.Sprite(
        "shade",
        sheet =>
            sheet.Wash(
                new Ink(point =>
                    Color.Black.Faded(
                        Maths.SmoothStep(0, 22, 50 - MathF.Abs(point.X - 50))
                            * Maths.SmoothStep(0, 30, 50 - MathF.Abs(point.Y - 50))
                    )
                )
            ),
        64
    );

    /// <summary>A soft dark band that keeps pale words legible where the flashlight falls.</summary>
    public static Picture ShadeBehindText() => new() { Sprite = shade, Alpha = 0.6f };

    public static readonly Sprite Dot = Drawing.Sprite("dot", sheet => sheet.Fill(Outline.Circle(50, 50, 48)), 96);

    /// <summary>A white ring, for radial fills.</summary>
    public static readonly Sprite Ring = Drawing.Sprite(
        "ring",
        sheet =>
        {
            sheet.Stroke(Outline.Circle(50, 50, 44), 8);
            sheet.Wear(0.25f, 3);
        },
        320
    );

    public static readonly Sprite Knob = Drawing.Sprite(
        "knob",
        sheet =>
        {
            // The disc stops at 38 of 50, which leaves room for the halo of 9 around it. The light
            // is centred off the middle, at (40, 36), to make it look round.
            sheet.Fill(
                Outline.Circle(50, 50, 38),
                Ink.Radial(40, 36, 58, Ivory, Ash, Ash * 0.5f).Stained(Rust.Faded(0.5f), 0.4f)
            );
            sheet.Stroke(Outline.Circle(50, 50, 24), 3, Soot.Faded(0.35f));
            sheet.Halo(Color.Black.Faded(0.7f), 9);
        }
    );

    public static readonly Sprite KeyCap = Drawing.Sprite(
        "key cap",
        24,
        24,
        5,
        sheet =>
        {
            sheet.Fill(Outline.Box(0.5f, 0.5f, 23, 23, 4), Soot);
            sheet.Fill(Outline.Box(1.5f, 1.5f, 21, 21, 3), Ash * 0.55f);
            // The face is 18.6 high over a side of 21, so 2.4 of the darker side stays visible, as
            // on a raised key.
            sheet.Fill(Outline.Box(1.5f, 1.5f, 21, 18.6f, 3), Ink.Linear(0, 0, 0, 22, Ivory * 0.92f, Ash));
        },
        border: 7
    );

    /// <summary>Darkens the screen, most at its corners.</summary>
    public static readonly Sprite Vignette = Drawing.Sprite(
        "vignette",
        sheet => sheet.Wash(Ink.Radial(50, 50, 70, Soot.Faded(0.6f), Soot.Faded(0.72f), Soot.Faded(0.96f)))
    );

    /// <summary>A stained, folded sheet with torn edges, for notes.</summary>
    public static readonly Sprite Sheet = Drawing.Sprite(
        "sheet",
        300,
        380,
        2.4f,
        sheet =>
            sheet.Wash(
                new Ink(point =>
                {
                    var toEdge = Vector2.Min(point, sheet.Size - point);
                    // Noise moves the edge inwards by a varying amount, which makes it look torn.
                    // The last step turns this into alpha: 0 or less is clear, and 0.5 or more is
                    // opaque.
                    float inside =
                        MathF.Min(toEdge.X, toEdge.Y) - 9 * Noise.Layered(new Vector3(point / 16, 2), 4, 0.6f);
                    float damp = Noise.Layered(new Vector3(point / 70, 6), 5, 0.62f);
                    // A crease that slants from y = 186 on the left to 192 on the right and halves
                    // in strength with each unit away from it.
                    float fold = MathF.Exp(-MathF.Abs(point.Y - 186 - point.X * 0.02f) * 0.7f);
                    float browning =
                        0.5f * MathF.Exp(-inside / 13) + 0.3f * Maths.SmoothStep(0.52f, 0.72f, damp) + 0.16f * fold;
                    return (Paper * (0.95f + 0.1f * Noise.At(new Vector3(point * 1.3f, 0))))
                        .LerpTo(Rust, browning)
                        .Faded(Maths.Clamp01(inside * 2));
                })
            )
    );
}
