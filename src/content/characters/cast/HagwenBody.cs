/*
 * Shapes and colours one hunched character and offers the recipe to other code as a
 * CharacterModel. Sculpt is the entry point: Face builds the head, Clothes builds the dress, keys
 * and shawl, and Hair then takes the head and shawl, because its locks are laid against both. The
 * Sculpture carries state between these steps (current frame, binding, OnHead), so a step works in
 * whatever the one before it left unless it sets its own. The bare limbs and hands come last.
 */
namespace Quorvane.Content;

/// <summary>
/// The estate's housekeeper, who never handed in her keys: a humped crone in mourning black and a butcher's apron,
/// with arms that reach her knees.
/// </summary>
public static class HagwenBody
{
    private static readonly Color Skin = Color.Hex(0xa0957e);
    private static readonly Color Grey = Color.Hex(0x8a867c);

    /// <summary>
    /// Static initialisers run in textual order, so the colours stand above Model and are set even
    /// if the constructor runs Sculpt at once.
    /// </summary>
    public static CharacterModel Model { get; } =
        new(
            "Hagwen",
            new(1.96f, Shoulders: 0.98f, Hips: 0.9f, Arms: 1.27f, Neck: 1.1f, Head: 1.14f, Hands: 1.5f, Feet: 1.1f),
            Sculpt
        );

    private static void Sculpt(Sculpture s)
    {
        var head = Face(s);
        var shawl = Clothes(s);
        Hair(s, head, shawl);

        // Hair leaves OnHead true, so it is put back to false before work on the limbs starts.
        s.OnHead = false;
        var limbs = s.Clay(Stuff.Hide, Skin, 0.6, 900);
        limbs.Twinned = true;
        s.BareArm(limbs, 0.05, 1.9);
        // A field is negative inside its region, so this removes the arm where y is above -24 and
        // x above -12. The point (0, -10, 0) gives max(-14, -12) = -12 and goes; (0, -30, 0) gives
        // 6 and stays.
        limbs.Where(p => MathF.Max(-24 - p.Y, -12 - p.X)).Cut(1);
        limbs.Ball((0, -58, 0), 4).Stain(Heads.Blood, 22, 0.9, Patterns.Runs(1.5, 7, 0.55));
        s.BareShin(limbs, 0.1);
        limbs.Box((0, 54, 0), (12, 16, 12), 1).Cut(1);
        limbs.Below(3).Stain(Decay.Soot, 22, 0.8);
        limbs.Soil(Color.Hex(0x4c4234), 0.5, 4);
        var hands = s.Hands(Stuff.Hide, Skin, 0.68, claws: 3.4, nails: Color.Hex(0x2c2218));
        hands.Below(-11).Stain(Heads.Blood, 13, 0.9, Patterns.Blotches(2, 0.75, 0.2));
    }

    private static Clay Face(Sculpture s)
    {
        var head = s.Head(
            new(Skin, Color.Hex(0x9a8e5c), Color.Hex(0x2a2420))
            {
                Stuff = Stuff.Hide,
                Lips = Color.Hex(0x5c3436),
                EyeWhite = Color.Hex(0x4a2a1c),
                Eyeshine = true,
                Pupil = 0.4,
                EyeSize = 1.12,
                EyeOpening = 1.35,
                Brow = 0.5,
                Frown = 1.1,
                Cheeks = -1.25,
                Age = 1.5,
                Neck = 0.72,
                Jaw = 0.85,
                Nose = 1.25,
                Gape = 4.6,
                MouthWidth = 1.45,
                LipFullness = 0.6,
                Smile = 1.1,
                Triangles = 7400,
            }
        );
        head.Curve(0.55, 0.42, (0, 0, 8.8), (0.15, -1.7, 11), (0.1, -3.6, 12.1), (0, -5, 11.6)).Soft(0.7);
        head.Limb((0, -14, 7.8), (0, -15.2, 9.6), 1.3, 0.85).Soft(1);
        s.Both(() =>
        {
            head.Curve(0.75, 0.5, (0.9, 1.1, 8.5), (3, 2.2, 8.4), (5.2, 2.2, 6.6)).Soft(0.7);
            head.Limb((3.9, -2.3, 7.3), (6, -1.5, 4), 0.9, 0.6).Soft(0.8);
            head.Egg((3.1, -0.1, 7.8), (1.8, 1.25, 2)).Stain(Color.Hex(0x24141a), 1.3, 0.92);
            head.Ball((4.6, -7, 5.6), 0.6).Stain(Decay.Bruise, 2.8, 0.6);
            s.Stitch(head.Gash(Heads.Blood, 0.26, (3.4, -7.4), (4.4, -5.8), (5.3, -4.2)), Decay.Soot, 1.3, 2);
        });
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-1.9, -3.4), (2.2, 4.4), (-1.2, -13.6)])
            head.Ball(head.Front(x, y), 0.33).Soft(0.2).Paint(Color.Hex(0x6a4c3c));
        head.Soil(Color.Hex(0x5c5040), 0.4, 3);
        head.Bloody((0, -12.6, 8.6), 2.7, 0.6);
        s.Teeth((0, -6.5, 8.8), (3.1, 0.7, 3.4), 11, -1.75, 0.75, 0.8, Decay.Ivory);
        s.Teeth((0, -11.7, 8.7), (2.7, 1.5, 3), 10, 1.6, 0.8, 1, Decay.Ivory);
        // The flesh inside the mouth is made after this switch so that it moves with the chin. The
        // binding is built from s.Mouth, so the head has to exist first.
        s.Bind(Binding.Chin(s.Mouth));
        s.Clay(Stuff.Flesh, Color.Hex(0x4a1c24), 0.3, 120)
            .Curve(1.3, 0.9, (0, -9.4, 3), (0, -10, 5.4), (0.3, -10.9, 7.2));
        return head;
    }

    private static Clay Clothes(Sculpture s)
    {
        var (black, linen, wool) = (Color.Hex(0x302b2e), Color.Hex(0x8c846e), Color.Hex(0x54423a));
        var dress = s.Coat(
            new(Stuff.Cloth, black)
            {
                Ease = 0.2,
                Hem = 20,
                Belly = -1.6,
                Sleeve = 31,
                Creasing = 1.4,
                Triangles = 3300,
            }
        );
        dress.Box((0, 76, 20), (13.5, 34, 17), 3).Swell(0.7, 0.8).Paint(linen);
        dress.Box((0, 120, 20), (8, 14, 17), 1).Swell(0.6, 0.8).Paint(linen);
        dress.Box((0, 109, 0), (18, 1.2, 20), 0.2).Swell(0.6, 0.8).Paint(linen * 0.8f);
        dress.Soil(Tailoring.Mud, 0.6);
        dress.Bloody((4, 92, 13), 12, 2.4);
        dress.Bloody((-3, 124, 10), 6, 1.6);
        dress.Tatter(30, 13, 3.4);

        s.Bind(Binding.Skirt);
        var hook = dress.Front(-13, 104, 1.2);
        // Eleven points a tenth of a turn apart put the last on top of the first, which closes the
        // ring of radius 4.
        s.Strand(
            Stuff.Iron,
            Tailoring.Steel,
            0.35,
            0.35,
            [
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => hook + (4 * Math.Sin(i * Math.Tau / 10), 4 * Math.Cos(i * Math.Tau / 10), 1)),
            ]
        );
        for (int i = -2; i <= 2; i++)
        {
            // The i * i term hangs the middle key lowest: its lower end is at y = 88, its
            // neighbours' at 88.8 and the outer two at 91.2.
            var (bow, bit) = (hook + (i * 1.2, -3.6, 1.6), dress.Front(-13 + i * 2.2, 88 + i * i * 0.8, 1.5));
            s.Strand(Stuff.Iron, Tailoring.Brass, 0.5, 0.35, bow, bit);
            s.Strand(Stuff.Iron, Tailoring.Brass, 0.8, 0.8, bit + (0, 1, 0), bit + (1.6, 1, 0));
        }

        s.Bind(Binding.Torso);
        var shawl = s.Clay(Stuff.Knit, wool, 0.8, 2200);
        shawl.Blend = 5;
        shawl.Egg((1, 143, -11), (15, 17, 13));
        shawl.Egg((0, 138, -1), (17, 13, 12.6));
        shawl.Limb((0, 135, -12), (0, 112, -11), 13, 3);
        s.Both(() =>
        {
            s.In(Frames.Arm, Binding.Arm);
            // Keeps the sleeve above y = -17 + 9 * noise, so a noise of 0.5 lifts the edge to
            // -12.5. Zeroing y in the noise input gives one edge height for each x and z, which
            // makes a ragged hem without loose scraps.
            shawl
                .Limb((-1.5, -1, -1), (0, -13, -0.5), 6.4, 6.6)
                .Within(p => (-12 - p.Y + 9 * Noise.At(p * new Vector3(0.5f, 0, 0.5f)) - 5) * 0.4f);
        });
        shawl.All().Swell(0.8, 1, Patterns.Folds(5));
        // The throat is cut open before the knot and its tails are added, as the cut would
        // otherwise bite into the knot.
        shawl.Limb((0, 131, 15), (0, 156, 2), 2, 6.5).Cut(1.5);
        shawl.Ball((0, 128, 12), 2.4).Soft(1);
        s.Both(() => shawl.Curve(1.9, 0.7, (0, 128, 12.5), (3, 121, 13), (3.6, 111, 12.4)).Soft(0.5));
        shawl.Soil(Decay.Soot, 0.6);
        return shawl;
    }

    private static void Hair(Sculpture s, Clay head, Clay shawl)
    {
        s.OnHead = true;
        s.In(Frames.Head, Binding.Mane);
        for (int i = 0; i < 125; i++)
        {
            // Even i gives the left factor -1 and odd i gives +1, so locks alternate sides and
            // none is rooted within 20 degrees of the front. Roots nearer than 70 degrees start at
            // 48 or higher, which keeps them off the face.
            double yaw = s.Rng.Range(20f, 178f) * (i % 2 * 2 - 1);
            var root = head.Towards(yaw, s.Rng.Range(Math.Abs(yaw) < 70 ? 48f : 20f, 84f), -0.1);
            // A lock rooted at yaw 30 is sent out at 58 instead, so that it falls beside the face
            // and not across it.
            var fall = default(Spot).Around(Math.Sign(yaw) * Math.Max(Math.Abs(yaw), 58), 1, 1) - (0, 0.5, 0);
            s.Lock(
                Grey * s.Rng.Range(0.6f, 1.1f),
                root,
                fall,
                s.Rng.Range(20f, 46f),
                s.Rng.Range(0.14f, 0.62f),
                1.6,
                head,
                shawl
            );
        }
    }
}
