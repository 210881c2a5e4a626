/*
 * Models the creature as two large clays, head and body, with teeth and spines added as separate
 * strands. Sculpt runs Head before Body, since Body clears OnHead, and finishes with the webbed,
 * clawed hands. Head calls Ear inside Both, so one ear is described and mirrored. Body finds its
 * ribs and spines by probing the clay already laid down, so the loft and the hollows must come
 * before them.
 */
namespace Quorvane.Content;

/// <summary>
/// What grew up in the drains: a white, wet, starved thing with skin over its eyes, ears like sails, a round mouth
/// ringed with teeth and a comb of spines.
/// </summary>
public static class CreatureBody
{
    private static readonly Color Pale = Color.Hex(0x908f84);
    private static readonly Color Raw = Color.Hex(0x683e40);
    private static readonly Color Slime = Color.Hex(0x3a4430);

    public static CharacterModel Model { get; } =
        new(
            "Creature",
            new(
                1.8f,
                Shoulders: 1.05f,
                Hips: 0.85f,
                Arms: 1.42f,
                Legs: 0.98f,
                Neck: 1.4f,
                Head: 1.25f,
                Hands: 1.75f,
                Feet: 1.4f
            ),
            Sculpt
        );

    private static void Sculpt(Sculpture s)
    {
        Head(s);
        Body(s);
        var hand = s.Hands(Stuff.Flesh, Pale, 0.6, claws: 5, nails: Decay.Soot);
        hand.Egg((0, -11, 0), (0.42, 4.6, 4.2)).Soft(0.3).Paint(Raw);
        hand.Below(-16).Stain(Slime * 0.6f, 16, 0.9);
    }

    private static void Head(Sculpture s)
    {
        var head = s.HeadClay(Stuff.Flesh, Pale, new(-6.8, 4, Gape: 12, Smile: 0, Travel: 0.45f), 6000, 0.27);
        // The weight is 0.2 behind z 0 and rises to 1.2 at z 7, which favours the face six to one
        // over the back of the skull.
        head.Importance = p => 0.2f + Maths.SmoothStep(0, 7, p.Z);
        // The neck is bound to the trunk, and the face binding is restored straight after it, or
        // the features below would follow the trunk too.
        s.Bind(Binding.Trunk);
        head.Limb((0, -4, -2), (0, -17, -2.2), 3.6, 3.3).Rough(0.25, Patterns.Quilting(1.6));
        s.Bind(s.Face);
        head.Egg((0, 3, -2.5), (6.2, 6.4, 11)).Turn((0, 3, 0), 16);
        head.Egg((0, -4.5, 4), (5.2, 8, 5.6)).Soft(2.5);
        Spot maw = (0, -6.8, 10);
        head.Egg(maw - (0, 0, 3), (4.9, 6.4, 4.4)).Soft(2);
        head.Ring(maw, 3.5, 4.8, 0.6).Turn(maw, 92).Soft(1.6);
        // Seventeen creases run round the mouth, a whole number so that they close, and the noise
        // makes them waver. The 6.8 is the height of maw with its sign turned, so the two must
        // change together. Dent and blood share this pattern, which keeps the blood in the
        // creases.
        float Puckers(Vector3 p) =>
            Maths.SmoothStep(0.2f, 1, MathF.Sin(MathF.Atan2(p.X, p.Y + 6.8f) * 17 + 5 * Noise.At(p * 0.5f)));
        head.Egg(maw, (3.6, 4.9, 2)).Swell(-0.35, 3.6, Puckers);
        head.Egg(maw, (3.4, 4.7, 1.4)).Stain(Raw * 0.8f, 2.4, 0.85);
        head.Egg(maw, (3.6, 4.9, 2)).Stain(Heads.Blood, 3.6, 0.85, Puckers);
        head.Curve(0.7, 0.4, (0, 1, 8), (0, 6.6, 4), (0, 10, -5)).Soft(1.2);
        s.Both(() =>
        {
            head.Curve(1, 0.6, (0.8, 1.8, 7.8), (3.4, 3.6, 6.2), (5.6, 4, 2.4)).Soft(1);
            head.Limb((4.4, -1.6, 6), (6, 0, 0), 1, 0.7).Soft(1);
            // The socket is hollowed and then partly filled again with flesh. The dark stain on
            // that bulge shows as an eye under skin; no eyeball is made.
            head.Egg((3.2, 0.9, 8.2), (1.9, 1.3, 1.7)).Cut(1);
            head.Ball((3, 0.9, 5.9), 1.4).Soft(0.5);
            head.Ball((3.1, 0.9, 7), 0.9).Stain(Color.Hex(0x2c2c3e), 1.6, 0.85);
            head.Limb((0.7, -0.9, 9.6), (1.1, 0.6, 8.6), 0.42, 0.2).Cut(0.3).Paint(Heads.Gullet);
            for (int gill = 0; gill < 3; gill++)
                head.Curve(
                        0.4,
                        0.2,
                        head.Towards(66 + gill * 14, -22),
                        head.Towards(62 + gill * 16, -40),
                        head.Towards(56 + gill * 18, -54)
                    )
                    .Cut(0.4)
                    .Paint(Heads.Blood);
            s.Bind(Binding.To(Bone.Head));
            Ear(head);
        });
        head.Egg(maw + (0, 0, 0.5), (3.2, 4.5, 8)).Cut(0.5).Paint(Heads.Gums);
        head.Ball(maw - (0, 0, 6), 2.6).Stain(Color.Black, 3);
        head.Soil(Slime, 0.45, 3.5);
        head.Bloody((0, -11.6, 10), 2.6, 0.6);
        s.Bind(s.Face);
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 18 - row * 3; i++)
        {
            // The rows have 18, 15 and 12 teeth on shrinking ovals, set deeper one by one. Half a
            // step of shift puts the second row out of line with an even start. The first row's
            // oval is 0.2 wider than the hollow cut above, so its roots are buried in the gum.
            var (sin, cos) = Math.SinCos((i + row * 0.5) * Math.Tau / (18 - row * 3));
            Spot outward = (sin * (3.4 - row * 0.25), cos * (4.7 - row * 0.35), 0);
            var centre = maw + (0, 0, 0.6 - row * 1.7);
            // This is the fraction of the oval at which the tip ends, so a smaller value is a
            // longer tooth: 0.38 to 0.6 in front, 0.22 to 0.44 in the last row.
            double bite = s.Rng.Range(0.38f, 0.6f) - row * 0.08;
            s.Strand(
                Stuff.Enamel,
                Decay.Ivory * (1.1f - row * 0.25f),
                0.42,
                0.03,
                centre + outward,
                centre + outward * 0.78 + (0, 0, 0.8),
                centre + outward * bite + (0, 0, 0.7)
            );
        }
    }

    private static void Ear(Clay head)
    {
        Spot root = (5.4, 1, -1);
        Spot middle = (12.4, 6, -2.4);
        head.Egg(middle, (10, 5.8, 1.5)).Turn(middle, 0, 10, 36).Soft(1).Paint(Pale.LerpTo(Raw, 0.35f));
        // The carving egg is smaller than the ear and lies 1.5 further forward, so it scoops out a
        // dish and leaves a rim and a thin back. The ridge and struts come afterwards, or it would
        // shave them off.
        head.Egg(middle + (0.2, 0, 1.5), (9.4, 5, 2)).Turn(middle, 0, 10, 36).Cut(0.4).Paint(Raw);
        head.Curve(0.9, 0.2, root + (0, 3, 0.5), (11, 11, -1.4), (22, 16.5, -3.6)).Soft(0.6);
        foreach (Spot tip in (ReadOnlySpan<Spot>)[(21.5, 10, -3.8), (19.5, 4.6, -3.4), (14.5, 0, -2.4)])
            head.Limb(root, tip, 0.6, 0.3).Soft(0.4).Paint(Pale * 0.85f);
        // The notches are cut last and reach 4 either way in z, deeper than the ear is thick, so
        // they go right through rim and struts.
        foreach (
            Spot notch in (ReadOnlySpan<Spot>)[(19.4, 7.4, -3), (17.4, 1.6, -2.6), (10.6, -1.4, -2), (19.6, 13, -3.4)]
        )
            head.Egg(notch, (2.4, 1.7, 4)).Cut(0.3).Paint(Heads.Blood);
    }

    private static void Body(Sculpture s)
    {
        s.OnHead = false;
        s.In(Frames.Body, Binding.Torso);
        var body = s.Clay(Stuff.Flesh, Pale, 0.66, 9500);
        body.Blend = 2.5;
        body.Loft(
            (88, 7, 6, 0),
            (98, 12, 7.4, -1),
            (109, 7, 5, -2),
            (119, 11, 9, 0),
            (131, 13.6, 11.6, -0.5),
            (142, 12, 8.6, -2),
            (151, 3.6, 3.8, -2)
        );
        body.Egg((0, 139, -7), (10, 12, 8));
        body.Egg((0, 112, 10.5), (6, 10, 6.5)).Cut(3);
        body.Ball((0, 113, 4), 3).Stain(Decay.Bruise, 8, 0.8);
        for (double y = 119; y < 142; y += 3.9)
        {
            double level = y;
            // Probes from 24 out towards the body's axis and returns a point just under the skin,
            // so a rib follows whatever shape the clay has there.
            Spot Rib(double bearing, double rise) =>
                body.Hit(
                    ((Spot)(0, level + rise, 0)).Around(bearing, 24, 24),
                    default(Spot).Around(bearing, -1, -1),
                    -0.25
                );
            // Low ribs start further from the breastbone: bearing 33.4 at height 119, but 10 from
            // 128 upwards, which opens an arch over the belly. The points are found before the
            // curves are laid, so a rib does not climb on itself.
            Spot[] rib = [Rib(10 + Math.Max(128 - y, 0) * 2.6, 0), Rib(52, -2.4), Rib(95, -0.6), Rib(150, 2.6)];
            s.Both(() =>
            {
                // The dark line lies 1.9 lower, about half the spacing of 3.9, and so falls
                // between two ribs.
                body.Curve(0.5, 0.5, [.. rib.Select(at => at - (0, 1.9, 0))]).Stain(Raw * 0.55f, 1.3, 0.85);
                body.Curve(1.05, 0.95, rib).Soft(0.7);
            });
        }
        s.Both(() =>
        {
            body.Curve(2, 1.3, (11, 102, -3), (11.5, 101, 3.6), (4, 92, 5.6)).Soft(1.6);
            body.Egg((8, 139, -12), (4.6, 7, 1.8)).Soft(1.2);
            s.Bind(Binding.Arm);
            body.Curve(1.1, 1.4, (1.5, 144, 5.4), (9, 146.4, 3.4), (18, 146.6, -0.4)).Soft(1);
            body.Limb((3, 149, -3.4), (16, 143.6, -2), 2.4, 2.8);
            s.BareArm(body, 0.18, 2);
            body.Limb((0, -28, -1), (0, -23, -10), 1.8, 0.4).Soft(1.5).Paint(Decay.Ivory);
            body.Ball((0, -56, 0), 3).Stain(Slime, 20, 0.55);
            s.BareLeg(body, 0.2);
        });
        // The limbs leave their own binding behind, so the trunk's is set again for the spines.
        s.Bind(Binding.Torso);
        for (double y = 98; y < 150; y += 4.6)
        {
            var root = body.Back(0, y);
            // Spines grow from 4 at the lowest to about 20.4 at the twelfth, at height 148.6. The
            // 98 has to match the loop's start: a lower height would raise a negative number to
            // the power 1.4, which is not a number.
            double length = 4 + 17 * Math.Pow((y - 98) / 52, 1.4);
            body.Ball(root, 1.7).Soft(1).Paint(Raw);
            s.Strand(
                Stuff.Enamel,
                Decay.Ivory * 0.7f,
                1.1,
                0.05,
                root,
                root + (0, length * 0.25, -length * 0.55),
                root + (s.Rng.Signed * 2, length * 0.75, -length * 0.85)
            );
        }
        body.Soil(Slime, 0.7);
        body.All().Stain(Decay.Bruise, 1, 0.55, Patterns.Blotches(5, 0.3, 0.15));
        body.Below(12).Stain(Slime * 0.6f, 55, 0.9, Patterns.Runs(3, 12, 0.85, 0.2));
        // Blood from the mouth goes on last, so that slime and bruises do not cover it.
        body.Limb((0, 146, 7), (0, 122, 12), 4, 2).Stain(Heads.Blood, 6, 0.9, Patterns.Runs(1.4, 10, 0.55));
    }
}
