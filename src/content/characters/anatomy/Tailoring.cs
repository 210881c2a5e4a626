/*
 * Makes coats, trousers, boots and collars as clay fitted round fixed body measurements, and adds
 * pockets, plackets and straps. Each garment method clears OnHead, sets its frame and binding,
 * creates its clay, shapes it and then stains it. Coat takes its measurements from a CoatCut and
 * leaves the arms to Sleeve. Pocket and Placket work on clay that already exists, so they come
 * after the garment, and they reach only its front.
 */
namespace Quorvane.Content;

/// <summary>The cut of a coat or a jumper. Ease is the centimetres it stands off the body.</summary>
public sealed record CoatCut(Stuff Stuff, Color Color)
{
    public double Ease { get; init; } = 1.5;

    /// <summary>The height of the lower edge; below 80 it swings with the legs.</summary>
    public double Hem { get; init; } = 88;
    /// <summary>
    /// Centimetres added to the front of the chest; zero or less adds no shape at all.
    /// </summary>
    public double Bust { get; init; }
    /// <summary>
    /// Centimetres added at the waist in full, and in smaller shares to the rows above and below
    /// it.
    /// </summary>
    public double Belly { get; init; }

    /// <summary>How far down the arm the sleeves go: the elbow is at 29 and the wrist at 55.</summary>
    public double Sleeve { get; init; } = 53;
    /// <summary>
    /// A factor on the folds at the waist and on the sleeves; 0 leaves those smooth, but not the
    /// pleats of a long coat.
    /// </summary>
    public double Creasing { get; init; } = 1;
    public int Triangles { get; init; } = 5600;
}

/// <summary>Plain garments, each returned as clay for pockets, stains and tears to be added.</summary>
public static class Tailoring
{
    public static readonly Color Mud = Color.Hex(0x2e261d);
    public static readonly Color Brass = Color.Hex(0xa8863f);
    public static readonly Color Steel = Color.Hex(0x85888a);

    /// <summary>Leaves the sculpture in the body's frame.</summary>
    public static Clay Coat(this Sculpture s, CoatCut cut)
    {
        s.OnHead = false;
        // The coat is bound as a skirt for any hem under 90, while the pleats further down begin
        // only under 80.
        s.In(Frames.Body, cut.Hem < 90 ? Binding.Skirt : Binding.Torso);
        var coat = s.Clay(cut.Stuff, cut.Color, 0.85, cut.Triangles);
        // The skirt widens by 1 for every 10 that the hem is below 88, so a hem at 68 flares by 2.
        var (ease, belly, flare) = (cut.Ease, cut.Belly, Math.Max(88 - cut.Hem, 0) * 0.1);
        // Each row is a height, a half width, a half depth and a shift in Z, from the hem up to
        // the neck. The second row moves up with a high hem to stay above it; the hem must remain
        // under 107, or that row would pass the one at 111.
        coat.Loft(
            (cut.Hem, 17 + ease + flare, 11.4 + ease + flare, -0.4),
            (Math.Max(98, cut.Hem + 4), 15.8 + ease + belly * 0.5, 10.6 + ease + belly * 0.6, belly * 0.3),
            (111, 13.6 + ease + belly * 0.8, 9.4 + ease + belly, 0.4 + belly * 0.6),
            (128, 14.8 + ease + belly * 0.3, 10.2 + ease + belly * 0.3, 0.6),
            (138, 14.2 + ease, 8.8 + ease, -0.4),
            (145, 10.5 + ease, 6.2 + ease, -1.6),
            (150, 5.5, 5, -1.8)
        );
        if (cut.Bust > 0)
            s.Both(() => coat.Egg((6.4, 128.5, 5.4 + ease + cut.Bust), (6, 6, 5)).Soft(4));
        coat.Box((0, 106, 0), (30, 6, 30), 1).Swell(0.7 * cut.Creasing, 16, Patterns.Folds(5));
        if (cut.Hem < 80)
            coat.Below(cut.Hem + 5).Swell(1.1, 95 - cut.Hem, Patterns.Pleats(11));
        s.Both(() => Sleeve(s, coat, cut));
        coat.All().Stain(cut.Color.LerpTo(Mud, 0.5f), 1, 0.35, Patterns.Blotches(11, 0.4, 0.3));
        // Whatever the coat itself was bound to, details that callers add next follow the torso
        // unless they rebind.
        s.Bind(Binding.Torso);
        return coat;
    }

    /// <summary>Under a long coat they can end at a low top, which keeps the thighs from showing through it.</summary>
    public static Clay Trousers(this Sculpture s, Color color, double ease = 1, double hem = 17, double top = 110)
    {
        s.OnHead = false;
        s.In(Frames.Body, Binding.Torso);
        // The budget follows the length, so that short trousers are not meshed more densely: the
        // default 93 centimetres get 2604 triangles.
        var trousers = s.Clay(Stuff.Cloth, color, 1, (int)(28 * (top - hem)));
        trousers.Egg((0, 93, -0.6), (14.6, 11.5, 9.8));
        s.Both(() =>
        {
            s.In(Frames.Leg, Binding.Leg);
            var folds = Patterns.Folds(5);
            // Creases are strongest at the knee, near Y = -43, and towards the ankle, where the
            // factor reaches 1.3; between them it falls to 0.3.
            float Creases(Vector3 p) =>
                folds(p)
                * (0.3f + Maths.SmoothStep(14, 0, MathF.Abs(p.Y + 43)) * 0.7f + Maths.SmoothStep(-58, -74, p.Y));
            trousers
                .Curve(7.8 + ease * 0.6, 5.2 + ease, (-0.6, -2, 0), (0, -20, 0.8), (0, -41, 0.6))
                .Rough(0.5, Creases);
            // The leg's frame has its origin 92 above the ground, so hem - 92 turns a height into
            // a position along the leg: a hem of 17 ends the curve at -75, and the cut follows at
            // -76.
            trousers
                .Curve(5.3 + ease, 4.1 + ease, (0, -43, 0.4), (0, -56, -0.8), (0, hem - 92, -0.2))
                .Rough(0.5, Creases)
                .Until((0, hem - 93, 0), (0, -1, 0))
                .Soft(0.6);
            trousers.Ball((0, -41, 7), 2).Stain(color * 1.35f, 7, 0.6);
            trousers
                .Curve(0.1, 0.1, (7.6, -4, 0), (5.8 + ease, -41, 0), (4.4 + ease, -75, 0))
                .Stain(color * 0.6f, 1.1, 0.7);
        });
        s.In(Frames.Body, Binding.Leg);
        // Cut in the body's frame once both legs are on, so that nothing of them is left above the
        // top either.
        trousers.Above(top).Cut(1);
        trousers.Below(22).Stain(Mud, 35, 0.7, Patterns.Blotches(7, 0.6, 0.2));
        return trousers;
    }

    /// <summary>A pair of boots, laced if a colour is given for it.</summary>
    public static Clay Boots(this Sculpture s, Color color, double height = 20, Color? laces = null)
    {
        s.OnHead = false;
        s.In(Frames.Foot, Binding.Leg);
        var boot = s.Clay(Stuff.Leather, color, 0.6, 650);
        boot.Twinned = true;
        // The shaft leans by 0.07 for each centimetre above 8, reaching X = -0.84 at a height of
        // 20. The laces use the same slope to stay on its middle.
        boot.Limb((0, 5, -1), (-0.07 * (height - 8), height, -0.4), 4.3, 3.9 + height * 0.045)
            .Rough(0.25, Patterns.Folds(3))
            .Until((0, height, 0), (0, 1, 0));
        boot.Limb((0, 6, 1), (0, 3, 12), 4.2, 3.6).Soft(2.5);
        boot.Egg((0, 3, 13.5), (4.8, 3.5, 7));
        // Flattens the underside before the sole is laid; afterwards it would cut into the sole.
        boot.Below(1).Cut(0.2);
        var sole = Color.Hex(0x1d1a18);
        boot.Box((0, 1.4, 12), (5.1, 1.4, 8.9), 1)
            .Within(Fields.Egg((0, 1.4, 11), (5.4, 20, 10)))
            .Soft(0.2)
            .Paint(sole);
        boot.Box((0, 1.6, -0.5), (4.5, 1.6, 5.6), 1.4).Soft(0.2).Paint(sole);
        boot.Ball((0, 4, 19), 2).Stain(color * 1.4f, 4, 0.6);
        // One lace every 2 centimetres from 7.5 up to 1 below the top, so six on a boot of 20.
        // Strands are not part of the twinned clay, hence s.Both.
        if (laces is { } cord)
            for (double y = 7.5; y < height - 1; y += 2)
            {
                var middle = boot.Front(-0.07 * (y - 8), y, 0.2);
                s.Both(() =>
                    s.Strand(
                        Stuff.Cloth,
                        cord,
                        0.19,
                        0.19,
                        middle + (-1.8, 0.5, -0.6),
                        middle,
                        middle + (1.8, -0.5, -0.6)
                    )
                );
            }
        return boot;
    }

    /// <summary>A roll round the neck, which also closes the hole that the first-person body's head leaves.</summary>
    public static Clay Collar(this Sculpture s, Stuff stuff, Color color, double thickness, double height)
    {
        s.OnHead = false;
        s.In(Frames.Body, Binding.Torso);
        var collar = s.Clay(stuff, color, 0.55, 700);
        Spot centre = (0, 148.5, -1.2);
        collar
            .Ring(centre, 5 + thickness, 5.3 + thickness, thickness, height)
            .Turn(centre, 16)
            .Rough(0.22, Patterns.Folds(2.4));
        // Fills the middle of the ring with a darker disc, which is what closes the hole.
        collar.Egg(centre, (6, 2, 6)).Paint(color * 0.5f);
        return collar;
    }

    /// <summary>A patch pocket with a flap on the front of a garment.</summary>
    public static void Pocket(this Clay garment, Color color, double x, double y, double halfWidth, double halfHeight)
    {
        // The boxes span Z from 4 to 32, so they meet the garment's front and leave its back
        // alone. The order layers the pocket: a dark outline, then the raised patch, and the flap
        // over its upper edge.
        garment.Box((x, y, 18), (halfWidth + 0.3, halfHeight + 0.3, 14), 1).Stain(color * 0.6f, 0.7);
        garment.Box((x, y, 18), (halfWidth - 0.5, halfHeight - 0.5, 14), 1).Swell(0.7, 0.9).Paint(color);
        garment.Box((x, y + halfHeight - 1, 18), (halfWidth, 1.2, 14), 0.5).Swell(0.6, 0.7).Paint(color * 1.1f);
    }

    /// <summary>The overlap down a garment's front, with a row of buttons.</summary>
    public static void Placket(
        this Sculpture s,
        Clay garment,
        Color color,
        double bottom,
        double top,
        int buttons,
        Color button
    )
    {
        garment.Box((0, (bottom + top) / 2, 18), (2.2, (top - bottom) / 2, 16), 0.2).Stain(color * 0.5f, 0.6);
        garment.Box((0, (bottom + top) / 2, 18), (1.3, (top - bottom) / 2, 16), 0.2).Swell(0.6, 0.7).Paint(color);
        // Buttons follow the skirt so that those low on a long coat move with the cloth under
        // them. The torso is bound again at the end, whatever was bound before the call.
        s.Bind(Binding.Skirt);
        // Buttons are evenly spaced, with 0.6 of a step above the first and a whole step below the
        // last. Four on a placket of 46 sit 6, 16, 26 and 36 below the top. Front is asked after
        // the overlap is raised, so they rest on it.
        for (int i = 0; i < buttons; i++)
            s.Stud(
                Stuff.Enamel,
                button,
                garment.Front(0, top - (top - bottom) * (i + 0.6) / (buttons + 0.6), 0.2),
                (0, 0, 1),
                0.95
            );
        s.Bind(Binding.Torso);
    }

    /// <summary>A flat strap through the points, lying against the given side.</summary>
    public static void Strap(
        this Sculpture s,
        Stuff stuff,
        Color color,
        double width,
        Spot facing,
        params Spot[] points
    ) =>
        s.Tube(
            stuff,
            6,
            [.. Spot.Smooth(points, 3).Select(at => new Bead(at, width / 1.73, color))],
            facing,
            (float)(0.6 / width)
        );

    /// <summary>
    /// Joins a shoulder piece in the body's frame to a sleeve in the arm's frame, and leaves the
    /// arm's binding set, which Coat then replaces.
    /// </summary>
    private static void Sleeve(Sculpture s, Clay coat, CoatCut cut)
    {
        double ease = cut.Ease * 0.7;
        s.In(Frames.Body, Binding.Arm);
        coat.Limb((6, 145.6 - ease * 0.5, -1.8), (16, 140.6 - ease * 0.6, -1), 3.4 + ease, 3.8 + ease).Soft(2);
        s.In(Frames.Arm, Binding.Arm);
        var folds = Patterns.Folds(4.2);
        // Folds gather round the elbow at Y = -29 and again towards the wrist, from -40 to -50.
        float Creases(Vector3 p) =>
            folds(p) * (0.35f + Maths.SmoothStep(13, 0, MathF.Abs(p.Y + 29)) + Maths.SmoothStep(-40, -50, p.Y) * 0.6f);
        // The sleeve is always shaped for the whole arm and then cut at cut.Sleeve, so a short one
        // keeps the width it has at that point.
        coat.Curve(4.5 + ease, 2.8 + ease, (-1.8 - ease * 0.4, -3, 0), (-0.4, -15, 0), (0, -29, -0.3), (0, -54, 0))
            .Rough(0.55 * cut.Creasing, Creases)
            .Until((0, -cut.Sleeve, 0), (0, -1, 0));
        // The cuff follows the taper of the sleeve, losing 1.8 over 54 centimetres. With the
        // default cut, ease is 1.05 and the cuff comes to about 3.58.
        double cuff = 4.3 + ease - 1.8 * cut.Sleeve / 54;
        coat.Ring((0, 1.6 - cut.Sleeve, 0), cuff - 0.5, cuff - 0.3, 1, 2.4).Soft(0.4).Paint(cut.Color * 0.72f);
        coat.Ball((0, -cut.Sleeve, 0), 2.4).Stain(cut.Color * 0.3f, 1.2);
    }
}
