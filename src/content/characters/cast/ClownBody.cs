/*
 * Models the clown from head to foot. Sculpt calls Face, Cap and Motley in turn on one shared
 * Sculpture, then adds gloves and curled shoes. Bell draws in whatever frame and binding are
 * current, so it serves the cap's horns and the toes alike, but has to be called while the right
 * ones are set. Later stains lie over earlier ones, so the order of strokes decides what shows.
 */
namespace Quorvane.Content;

/// <summary>
/// Hired for the company's last winter fair and never paid off: a pear of a man in rotting motley, with a ruff, a
/// two-horned cap and a grin that was widened by hand.
/// </summary>
public static class ClownBody
{
    private static readonly Color Chalk = Color.Hex(0xc8c2b0);
    private static readonly Color Crimson = Color.Hex(0x682426);
    private static readonly Color Ochre = Color.Hex(0x8e7c4c);
    private static readonly Color Teal = Color.Hex(0x283c40);

    public static CharacterModel Model { get; } =
        new(
            "Clown",
            new(
                1.84f,
                Shoulders: 1.12f,
                Hips: 1.2f,
                Arms: 1.16f,
                Legs: 0.86f,
                Neck: 0.9f,
                Head: 1.32f,
                Hands: 1.45f,
                Feet: 1.35f
            ),
            Sculpt
        );

    private static void Sculpt(Sculpture s)
    {
        Face(s);
        Cap(s);
        Motley(s);
        s.Hands(Stuff.Cloth, Chalk, 1.12).Below(-13).Stain(Heads.Blood, 11, 1, Patterns.Blotches(2, 0.6));
        var shoe = s.Boots(Crimson * 0.8f, 16);
        shoe.Curve(4.6, 0.8, (0, 4.4, 14), (0, 5, 22), (0, 10, 27), (0, 14, 24.5)).Soft(2);
        // The bell is written in the same coordinates as the toe's curl, which ends at (0, 14,
        // 24.5). Move one and the other must follow.
        s.Both(() => Bell(s, (0, 14, 23), 1.7));
    }

    private static void Face(Sculpture s)
    {
        var head = s.Head(
            new(Chalk, Color.Hex(0xd8a82c), Decay.Soot)
            {
                Stuff = Stuff.Hide,
                Lips = Crimson,
                EyeWhite = Color.Hex(0xcabf98),
                Pupil = 0.45,
                EyeSize = 1.15,
                EyeOpening = 1.75,
                Brow = 0.5,
                Frown = 0.7,
                Cheeks = 0.8,
                Age = 1,
                Neck = 1.15,
                Jaw = 1.3,
                Nose = 0.8,
                Nostrils = 1.2,
                Gape = 3,
                MouthWidth = 2.2,
                Smile = 3.5,
                LipFullness = 1.1,
            }
        );
        head.Egg((0, -13, 3.4), (5.2, 2.6, 4)).Soft(1);
        head.Ball((0, -3.2, 10.4), 1.45).Rough(0.08, Patterns.Lumps(0.5)).Soft(0.3).Paint(Color.Hex(0x2c1010));
        s.Both(() =>
        {
            head.Ball((4.3, -2.2, 6.6), 1.5).Soft(0.9);
            head.Ball((3.2, 0, 7.8), 1.6).Stain(Decay.Soot, 0.6, 0.95);
            head.Limb(head.Front(3.2, 1), head.Front(3.6, 5.6), 0.85, 0.02).Stain(Teal * 0.7f, 0.2);
            head.Limb(head.Front(3.2, -1.2), head.Front(3, -4.2), 0.6, 0.02).Stain(Teal * 0.7f, 0.2);
            head.Curve(0.06, 0.2, head.Front(5.6, 3), head.Front(3.8, 4.6), head.Front(1.1, 2.2))
                .Stain(Decay.Soot, 0.2);
            // The curve starts at x 0, so it joins its mirror image in one unbroken painted grin.
            head.Curve(1.1, 0.3, (0, -10.2, 8.8), (3.4, -8.8, 7.6), (5.4, -5, 6), (6.1, -2.4, 5))
                .Stain(Crimson, 0.4, 0.95);
            s.Stitch(head.Gash(Heads.Gullet, 0.2, (5.1, -4.4), (5.8, -2.8), (6, -1.4)), Tailoring.Steel, 1.2, 2);
        });
        // Grime goes on after the greasepaint and before the teeth are made, so it dulls the first
        // and misses the second.
        head.All().Stain(Color.Hex(0x7c6656), 1, 0.75, Patterns.Blotches(1.4, 0.1, 0.03));
        head.Bloody((0.8, -12, 8), 2, 0.55);
        // The two rows are 3.4 apart and their teeth 1.6 and 1.5 long, which leaves a gap of only
        // 0.3 in the middle.
        s.Teeth((0, -6.7, 9), (5, 2.7, 4.6), 20, -1.6, 0.85, 0.3, Decay.Ivory);
        s.Teeth((0, -10.1, 8.8), (4.7, 3.6, 4.4), 19, 1.5, 0.85, 0.35, Decay.Ivory);
    }

    private static void Cap(Sculpture s)
    {
        s.Bind(Binding.To(Bone.Head));
        var cap = s.Clay(Stuff.Cloth, Crimson, 0.5, 1400);
        cap.Egg((0, 3.4, -1), (8, 8.6, 9.8)).Until((0, 3, 0), (0, -1, 0.5));
        cap.Curve(5, 0.8, (3, 7.5, -1), (11, 13.5, -1), (19, 12, 0), (22, 3, 2)).Rough(0.35, Patterns.Lumps(1.4, 5, 5));
        cap.Curve(5, 0.8, (-3, 7.5, -1), (-10, 15, -1), (-18, 16, -1), (-23, 10, 1))
            .Rough(0.35, Patterns.Lumps(1.4, 5, 5));
        // A value below zero counts as inside, so this colours the half where x is negative. The
        // suit's test of -p.X picks the opposite half.
        cap.Where(p => p.X).Stain(Ochre, 0.3);
        cap.Ring((0, 2.9, -0.6), 7.5, 9.7, 0.9).Turn((0, 2.9, -0.6), -26).Soft(0.3).Paint(Teal);
        cap.Soil(Decay.Soot, 0.55, 4);
        // The bells hang just below the tips of the two horns, and are made while the head binding
        // holds so that they move with the cap.
        Bell(s, (22.2, 1, 2.2), 1.8);
        Bell(s, (-23.8, 8.4, 1.3), 1.8);
    }

    private static void Motley(Sculpture s)
    {
        var suit = s.Coat(
            new(Stuff.Cloth, Ochre)
            {
                Ease = 2.4,
                Hem = 90,
                Belly = 8,
                Triangles = 7000,
            }
        );
        suit.Egg((0, 104, 5), (24, 21, 22)).Soft(5);
        s.Both(() =>
        {
            // One clay covers trunk, legs and arms, so frame and binding are switched before the
            // strokes for a limb.
            s.In(Frames.Leg, Binding.Leg);
            suit.Egg((1.5, -19, 0.5), (11, 25, 13)).Rough(0.7, Patterns.Pleats(9)).Soft(2);
            suit.Limb((0, -40, 0), (0, -79, 0), 5.2, 3.4).Soft(1);
            suit.Ring((0, -43, 0), 5.6, 5.8, 1.6).Rough(0.6, Patterns.Pleats(10)).Soft(0.3);
            s.In(Frames.Arm, Binding.Arm);
            suit.Egg((0, -12, 0), (8.4, 14, 8.8)).Rough(0.6, Patterns.Pleats(8));
            suit.Ring((0, -52, 0), 5.2, 5.2, 1.7).Rough(0.8, Patterns.Pleats(10)).Soft(0.3);
        });
        static float Diamonds(Vector3 p)
        {
            // Two slanting sine waves multiplied give diamonds, and the factor 5 with the clamp
            // sharpens their edges. At height 0 and 18 degrees round, both sines are 1 and the
            // result is 1; straight ahead at height 10 the product is about -1 and the result 0.
            // Five is a whole number, so the pattern meets itself where the angle jumps at the
            // back.
            float round = MathF.Atan2(p.X, p.Z) * 5;
            return Maths.Clamp01(0.5f + 5 * MathF.Sin(round + p.Y * 0.15f) * MathF.Sin(round - p.Y * 0.15f));
        }
        suit.Where(p => -p.X).Stain(Crimson, 0.4);
        suit.Box((0, 117, 0), (24, 31, 40), 8).Stain(Teal, 0.5, 1, Diamonds);
        suit.Below(46).Stain(Chalk * 0.8f, 0.5, 1, Patterns.Stripes((0, 1, 0), 9));
        suit.Soil(Decay.Soot, 0.6);
        s.Bind(Binding.Torso);
        s.Stitch(suit.Gash(Heads.Gullet, 1.3, (-16, 112), (-10, 104), (-7, 96)), Chalk, 5, 3);
        suit.Bloody((2, 130, 18), 8, 2);
        s.Bind(Binding.Torso);
        var trim = s.Clay(Stuff.Cloth, Chalk * 0.92f, 0.5, 2400);
        foreach (double y in (ReadOnlySpan<double>)[101, 114, 127])
            trim.Ball(suit.Front(0, y, 1.5), 2.8).Rough(0.5, Patterns.Lumps(0.9));
        Spot neck = (0, 148, 0);
        // The ruff is a disc of radius 20 and thickness 3.8, tilted so that it drops in front. Its
        // 19 folds are a whole number, so they close at the back, and they deepen outwards: 0.65
        // at a reach of 5, 2.6 at 20. Their slope comes to 19 × 0.13, about 2.5, which the factor
        // 0.4 brings back to about 1. The raised rear edge lies some 23.3 from the neck, just
        // inside the 24 given above, so deeper folds need a larger number there.
        trim.Where(
            neck,
            24,
            p =>
            {
                p -= neck.Vector;
                float reach = p.Flat.Length();
                float wave = MathF.Sin(MathF.Atan2(p.X, p.Z) * 19) * reach * 0.13f;
                return MathF.Max(reach - 20, (MathF.Abs(p.Y + p.Z * 0.3f - wave - 1.5f) - 1.9f) * 0.4f);
            }
        );
        trim.Ball(neck, 20).Stain(Crimson, 0.6, 0.9, p => Maths.SmoothStep(18, 19, (p - neck.Vector).Flat.Length()));
        trim.Soil(Tailoring.Mud, 0.5, 5);
        trim.Bloody((1, 147, 13), 4.5, 1.2);
    }

    /// <summary>
    /// Six beads follow a circle from 0.2 to 2.95 radians, just short of both poles, so the ends
    /// are narrow but not points: radius 1.7 starts 0.34 wide at height 1.67. Bead 3 lies slightly
    /// below the middle and is darker, which makes the band.
    /// </summary>
    private static void Bell(Sculpture s, Spot at, double radius) =>
        s.Tube(
            Stuff.Iron,
            8,
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => new Bead(
                        at + (0, radius * Math.Cos(0.2 + i * 0.55), 0),
                        radius * Math.Sin(0.2 + i * 0.55),
                        Tailoring.Brass * (i == 3 ? 0.6f : 1.3f)
                    )),
            ]
        );
}
