/*
 * Builds separate pieces of headgear straight onto a Sculpture, in head coordinates with y up and
 * z forward. Most of them start with Begin, which selects the head's frame and binding and opens a
 * clay; Dome adds a hat crown on top of that, and Band a brim that fits Dome's rim. Straps, studs
 * and extra clays made later in a method rely on the frame and binding Begin left behind, and
 * these stay set on the Sculpture when the method returns.
 */
namespace Quorvane.Content;

/// <summary>Hats, glasses and masks, large enough to go over any survivor's hair and beard.</summary>
internal static class Headwear
{
    private static readonly Color Webbing = Color.Hex(0x24262a);

    /// <summary>
    /// The lift is added to the centre height of crown, band and peak, so a lift of 1 moves the
    /// crown's centre from 8.8 to 9.8.
    /// </summary>
    public static void FlatCap(this Sculpture s, Color color, double lift)
    {
        var cap = Begin(s, Stuff.Sacking, color, 600);
        Spot top = (0, 8.8 + lift, 1);
        cap.Egg(top, (8.8, 3.8, 11.8)).Turn(top, 9, 0, 5).Rough(0.25, Patterns.Lumps(3));
        cap.Ring((0, 6.4 + lift, -0.5), 6.6, 8.6, 0.9, 1.6).Turn(top, -6);
        cap.Egg((0, 5.8 + lift, 9), (6.8, 0.65, 5.8)).Turn((0, 6, 9), 12).Soft(0.5);
    }

    public static void BobbleHat(Sculpture s)
    {
        var (plum, ochre) = (Color.Hex(0x54385c), Color.Hex(0xc09a4c));
        var hat = Dome(s, Stuff.Knit, plum, 10.6);
        // The thin tilted slab reaches past the wool on both sides, so staining where it meets the
        // surface leaves a stripe right round the hat.
        hat.Box((0, 9.4, 0), (12, 0.8, 14), 0.1).Turn((0, 9, 0), -16).Stain(ochre, 0.3);
        Band(hat, 1, 2.6).Paint(plum * 0.85f);
        hat.Ball((0, 16.4, -3), 3).Rough(0.5, Patterns.Lumps(0.8)).Soft(0.3).Paint(ochre);
    }

    public static void TrapperHat(Sculpture s)
    {
        var hat = Dome(s, Stuff.Leather, Color.Hex(0x4e3422), 9.8);
        s.Both(() => hat.Egg((10, -2, -0.6), (1.2, 7, 4.4)).Soft(1));
        var fleece = s.Clay(Stuff.Fleece, Color.Hex(0xb8a888), 0.4, 800);
        // The ring is kept in front of z = 4, where the side curves below begin. Those run down
        // round the ear flap and end at x = 0, where the two mirrored halves meet behind the head.
        fleece.Ring((0, 7.4, 0.4), 8.6, 10.4, 1.3, 3).Until((0, 0, 4), (0, 0, -1), 1.5);
        s.Both(() =>
            fleece.Curve(
                1.3,
                1.1,
                (9, 5, 4),
                (9.8, -3, 3.6),
                (9.8, -8.6, -0.4),
                (9.6, -3, -5),
                (6, -2, -10),
                (0, -2, -11.4)
            )
        );
        fleece.All().Swell(0.3, 1, Patterns.Lumps(0.9));
    }

    public static void HardHat(Sculpture s)
    {
        var hat = Dome(s, Stuff.Leather, Color.Hex(0xd4a824), 10.2);
        hat.Egg((0, 3.6, 0.6), (11, 0.95, 14.4)).Turn((0, 3.6, 0), -12).Soft(0.8);
        hat.Egg((0, 4.4, -0.6), (1.3, 10.6, 12)).Until((0, 6, 0), (0, -1, 0)).Soft(0.4);
        // The plane at z = 12 slices the rounded end flat, giving the lamp a face to sit on; the
        // stud starts at 11.9, sunk by 0.1.
        hat.Limb((0, 9.4, 8), (0, 9.4, 12), 1.7, 2.3).Until((0, 0, 12), (0, 0, 1)).Soft(0.2).Paint(Webbing);
        s.Stud(Stuff.Enamel, Color.Hex(0xe0e4dc), (0, 9.4, 11.9), (0, 0, 1), 1.8);
    }

    public static void RoundGlasses(Sculpture s)
    {
        // No clay is opened here, so the frame and binding that Begin would have chosen are set by
        // hand.
        s.In(Frames.Head, Binding.To(Bone.Head));
        var wire = Color.Hex(0x3a2416);
        s.Strand(Stuff.Enamel, wire, 0.23, 0.23, (-1, 0.4, 10), (0, 0.8, 10.2), (1, 0.4, 10));
        s.Both(() =>
        {
            // Seventeen points a sixteenth of a turn apart close the loop. The outermost point is
            // x = 3.3 + 2.3 = 5.6 at z = 9.5, where the side arm below starts; the innermost is x
            // = 1, where the bridge ends.
            s.Strand(
                Stuff.Enamel,
                wire,
                0.23,
                0.23,
                [
                    .. Enumerable
                        .Range(0, 17)
                        .Select(i => Math.SinCos(i * Math.Tau / 16))
                        .Select(on => (Spot)(3.3 + 2.3 * on.Sin, 2.1 * on.Cos - 0.1, 9.8 - on.Sin * 0.3)),
                ]
            );
            s.Strand(Stuff.Enamel, wire, 0.23, 0.23, (5.6, 0.5, 9.5), (7.2, 0.7, 7), (7.7, 1.2, 0), (7.4, -0.6, -2.6));
        });
    }

    public static void SnowGoggles(Sculpture s)
    {
        var frame = Begin(s, Stuff.Leather, Color.Hex(0xcfd0cc), 700);
        var nose = Fields.Egg((0, -3.4, 10), (1.9, 3, 6));
        // nose is negative inside, so its negation keeps what lies outside and leaves a notch for
        // the nose. The lens uses 0.6 - nose, which holds it back a little further than the frame.
        frame.Ring((0, 0.4, 1), 7, 8.4, 1.2, 3.2).Until((0, 0, 3.6), (0, 0, -1), 1.5).Within(p => -nose(p));
        // The strap is kept behind z = 5 and the frame in front of 3.6, so they overlap and no gap
        // shows at the temples.
        frame.Ring((0, 0.8, -1), 8.6, 10, 0.45, 2.2).Until((0, 0, 5), (0, 0, 1)).Soft(0.4).Paint(Webbing);
        s.Clay(Stuff.Enamel, Color.Hex(0xa85a1c), 0.25, 300)
            .Ring((0, 0.4, 1.2), 7.6, 9.1, 0.8, 2.2)
            .Until((0, 0, 5), (0, 0, -1), 1.5)
            .Within(p => 0.6f - nose(p));
    }

    public static void Bandana(Sculpture s)
    {
        var cloth = Begin(s, Stuff.Cloth, Color.Hex(0x27406a), 1600);
        cloth.Egg((0, -5.4, 1.6), (7.8, 8.4, 9.4));
        cloth.Limb((0, -3.2, 10), (0, -15.5, 9.6), 1.9, 0.7).Soft(4);
        s.Both(() => cloth.Limb((5, -7, 5.6), (0, -15, 9.2), 2, 0.7).Soft(2));
        cloth.All().Swell(0.3, 1, Patterns.Folds(2));
        // The two cuts leave cloth between y = -8 - 0.9z and y = -2.9 + 0.1z. At z = 0 that is -8
        // to -2.9, at z = 10 it is -17 to -1.9, so it hangs long in front and short at the sides.
        cloth.Where(p => (-2.9f + p.Z * 0.1f - p.Y) * 0.9f).Cut(0.3);
        cloth.Where(p => (p.Y + 8 + p.Z * 0.9f) * 0.7f).Cut(0.3);
        // Added after the cuts, because its centre lies in the region the second one removes.
        cloth.Ball((0, -4.6, -8.4), 1.6).Soft(0.4);
        cloth
            .All()
            .Stain(
                Color.Hex(0xd0ccc0),
                1,
                0.9,
                p => Maths.SmoothStep(0.72f, 0.9f, MathF.Cos(p.X * 1.7f) * MathF.Cos(p.Y * 1.7f))
            );
    }

    public static void DustMask(Sculpture s)
    {
        var mask = Begin(s, Stuff.Leather, Color.Hex(0x4c5256), 600);
        mask.Egg((0, -7.2, 8), (4.6, 4.6, 4.2));
        mask.Limb((0, -2.6, 9.6), (0, -6, 11), 1.5, 2.2);
        s.Stud(Stuff.Iron, Tailoring.Steel, (0, -8, 12.6), (0, -0.3, 1), 1.6);
        s.Both(() =>
        {
            // The length of axis is about 0.99, so the factors below act as distances: the filter
            // disc sits at 2.2, just inside the rim at 2.4.
            Spot axis = (0.75, -0.25, 0.6);
            Spot seat = (3.4, -7.6, 9.6);
            s.Tube(Stuff.Leather, 12, [new(seat, 2.6, Webbing), new(seat + axis * 2.4, 2.8, Color.Hex(0xb89a38))]);
            s.Stud(Stuff.Sacking, Color.Hex(0xc8c4b8), seat + axis * 2.2, axis, 2.2);
            s.Strap(
                Stuff.Cloth,
                Webbing,
                1.3,
                (1, 0, 0),
                (3.6, -5, 9),
                (6.5, -4.6, 4.4),
                (6.4, -4.8, -2),
                (4.6, -4.4, -7.2),
                (0, -4.2, -8.8)
            );
        });
    }

    /// <summary>
    /// Frame and binding are chosen before the clay is opened, so callers can place shapes in head
    /// coordinates at once.
    /// </summary>
    private static Clay Begin(Sculpture s, Stuff stuff, Color color, int triangles)
    {
        s.In(Frames.Head, Binding.To(Bone.Head));
        return s.Clay(stuff, color, 0.28, triangles);
    }

    private static Clay Dome(Sculpture s, Stuff stuff, Color color, double height)
    {
        var hat = Begin(s, stuff, color, 1400);
        // The tilted plane puts the rim at y = 2.8 + 0.22z: 5 at z = 10 over the brow, 0.6 at z =
        // -10 on the nape. The height is measured up from y = 3.6, so 10.6 tops out at 14.2.
        hat.Egg((0, 3.6, -0.6), (9.4, height, 11.4)).Until((0, 2.8, 0), (0, -1, 0.22));
        return hat;
    }

    /// <summary>
    /// The turn of 13 degrees nearly matches the slope of Dome's rim, whose 0.22 is about 12.4
    /// degrees; change one and the other has to follow. The shape is returned so that the caller
    /// can paint it.
    /// </summary>
    private static Shape Band(Clay hat, double radius, double height) =>
        hat.Ring((0, 4, -0.6), 8.9, 11, radius, height).Turn((0, 4, 0), -13).Soft(0.2);
}
