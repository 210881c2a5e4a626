/*
 * Shapes a gaunt figure in a long gown with a spiked halo, and publishes the recipe as a
 * CharacterModel. Sculpt calls Face first, because Halo works in the head frame and binding is
 * then set on top of it; Gown moves the Sculpture off the head and into body coordinates. The hair
 * waits until last but the hands, since its locks are laid against the head, the hair cap and the
 * gown. Random offsets come from the generator on the Sculpture, so adding or reordering draws
 * alters the later ones.
 */
namespace Quorvane.Content;

/// <summary>
/// The owner's daughter, who waited at the shaft head in her wedding dress until she froze. She wears a halo of
/// miners' candle spikes, and her scream has never closed.
/// </summary>
public static class MorvessaBody
{
    private static readonly Color Skin = Color.Hex(0x9cacb8);
    private static readonly Color Ink = Color.Hex(0x0c0e14);
    private static readonly Color Silk = Color.Hex(0xb0b6b8);
    private static readonly Color Ice = Color.Hex(0xb8d8e6);

    public static CharacterModel Model { get; } =
        new(
            "Morvessa",
            new(1.86f, Shoulders: 0.8f, Hips: 0.82f, Arms: 1.12f, Legs: 1.1f, Neck: 1.6f, Head: 1.05f, Hands: 1.25f),
            Sculpt
        );

    private static void Sculpt(Sculpture s)
    {
        var head = Face(s);
        Halo(s);
        var gown = Gown(s);
        var hair = s.HairCap(head, Ink * 1.6f, 0.5, 6);
        s.Bind(Binding.Mane);
        for (int i = 0; i < 90; i++)
        {
            // Integer division puts locks in mirrored pairs: i = 0 and 1 give -10 and 10 degrees,
            // and i = 88 and 89 give -177.2 and 177.2. The fall direction below is held to at
            // least 62 degrees from the front, which keeps the face clear.
            double yaw = (10 + i / 2 * 3.8) * (i % 2 * 2 - 1);
            s.Lock(
                Ink * 1.8f,
                hair.Towards(yaw, s.Rng.Range(44f, 66f)),
                default(Spot).Around(Math.Sign(yaw) * Math.Max(Math.Abs(yaw), 62), 1, 1) - (0, 0.6, 0),
                s.Rng.Range(34f, 68f),
                s.Rng.Range(0.4f, 1.2f),
                2.5,
                hair,
                head,
                gown
            );
        }
        s.Hands(Stuff.Hide, Skin, 0.62, claws: 4.5, nails: Ice).Below(-15).Stain(Ink, 11, 0.95);
    }

    private static Clay Face(Sculpture s)
    {
        var head = s.Head(
            new(Skin, Ice, Ink)
            {
                Stuff = Stuff.Hide,
                Lips = Color.Hex(0x2a3044),
                EyeWhite = Ink,
                Eyeless = true,
                Brow = 0.5,
                Frown = -1.3,
                Cheeks = -0.8,
                Age = 0.3,
                Neck = 0.68,
                Jaw = 0.72,
                Nose = 0.7,
                Nostrils = 0.85,
                Gape = 7.5,
                MouthWidth = 0.92,
                LipFullness = 0.8,
                Smile = -0.7,
            }
        );
        s.Both(() =>
        {
            Spot socket = (3.1, -0.1, 8);
            head.Egg(socket, (1.75, 1.4, 2.7)).Turn(socket, roll: -24).Cut(0.6);
            // Slightly larger than the cut above, so that the stain covers the walls of the hollow
            // as well.
            head.Egg(socket, (1.75, 1.45, 3)).Turn(socket, roll: -24).Stain(Color.Black, 0.55);
            head.Ball(socket, 1.6).Stain(Color.Hex(0x2c3448), 1.9, 0.7);
            // At z = 6.2 the ember lies inside the socket, whose floor is near 5.3, so it glows
            // from within.
            s.Stud(Stuff.Ember, Ice, (3, -0.1, 6.2), (0, 0, 1), 0.23);
        });
        // Each streak starts at y = -1 and reaches end at i = 7, with its points taken from the
        // face's surface so that it follows the cheek. The i * i term draws it inwards by about a
        // fifth: x = -3.2 ends near -2.6, before the random shift.
        foreach (
            var (x, end) in (ReadOnlySpan<(double, double)>)
                [(-4.2, -7), (-3.2, -13), (-2.3, -4.6), (2.5, -6), (3.4, -14), (4.3, -5)]
        )
            head.Curve(
                    0.34,
                    0.04,
                    [
                        .. Enumerable
                            .Range(0, 8)
                            .Select(i =>
                                head.Front(x * (1 - i * i * 0.004) + s.Rng.Signed * 0.1, -1 + (end + 1) * i / 7)
                            ),
                    ]
                )
                .Stain(Ink, 0.4, 0.92);
        var veins = Patterns.Lumps(0.9, 2.4, 2);
        s.Both(() =>
            head.Ball((3, 1, 8), 1.5)
                .Stain(Color.Hex(0x1c2434), 4.6, 0.9, p => Maths.SmoothStep(0.28f, 0, MathF.Abs(veins(p))))
        );
        head.Egg((0, -10.8, 6), (2, 3.7, 3.4)).Stain(Ink * 0.5f, 0.9);
        head.All().Stain(Color.Hex(0x66788e), 1, 0.4, Patterns.Blotches(2.2, 0.35, 0.25));
        s.Teeth((0, -6.9, 8.7), (1.7, -0.9, 2), 8, -1.3, 0.9, 0.3, Ice * 0.9f);
        s.Teeth((0, -14.3, 8.4), (1.5, 1, 1.8), 7, 1.3, 0.9, 0.4, Ice * 0.8f);
        // The icicles are bound to the chin so that they move with the jaw. Their lengths fall off
        // from the middle: 5.5, 3.9 and 2.3.
        s.Bind(Binding.Chin(s.Mouth));
        for (int i = -2; i <= 2; i++)
            Icicle(s, (i * 0.8, -17.6 + i * i * 0.2, 7.4 - i * i * 0.3), 5.5 - Math.Abs(i) * 1.6, 0.4);
        return head;
    }

    private static void Halo(Sculpture s)
    {
        s.Bind(Binding.To(Bone.Head));
        // Degrees run from straight up towards +x, around a centre at y = 2 on the plane z = -3.
        // At 0 degrees and radius 13.5 this gives (0, 15.5, -3).
        static Spot At(double degrees, double radius) =>
            (Math.Sin(degrees * Maths.ToRadians) * radius, 2 + Math.Cos(degrees * Maths.ToRadians) * radius, -3);
        // Fifteen points from -105 to 105 degrees leave the hoop open at the bottom, where the
        // neck is.
        s.Strand(Stuff.Iron, Tailoring.Steel, 0.45, 0.45, [.. Enumerable.Range(-7, 15).Select(i => At(i * 15, 13.5))]);
        for (int i = -6; i <= 6; i++)
        {
            // Even spikes are long, from 26 at the top to 29 at the sides, and carry an ember
            // where they cross the hoop; odd ones stop at 19. The parity test also holds for
            // negative i, whose odd remainders are -1.
            double reach = i % 2 == 0 ? 26 + Math.Abs(i) * 0.5 : 19;
            s.Strand(
                Stuff.Iron,
                Tailoring.Steel * 1.2f,
                0.95,
                0.1,
                At(i * 16, 7),
                At(i * 16 + s.Rng.Signed * 2, reach)
            );
            if (i % 2 == 0)
                s.Stud(Stuff.Ember, Color.Hex(0x6fa6c8), At(i * 16, 13.5) + (0, 0, 0.6), (0, 0, 1), 0.55);
        }
    }

    private static Clay Gown(Sculpture s)
    {
        // Ends the head work: the heights that follow are measured in the body's frame.
        s.OnHead = false;
        s.In(Frames.Body, Binding.Gown);
        var gown = s.Clay(Stuff.Lace, Silk, 1, 6000);
        // Each row is a height, a half-width, a half-depth and a shift in z, from the hem up to
        // the neck.
        gown.Loft(
            (1, 38, 41, -6),
            (34, 31, 31, -3),
            (72, 23.5, 21, -1),
            (98, 16.5, 12.5, -0.5),
            (112, 10.4, 8, 0.4),
            (128, 14.4, 10.4, 0.6),
            (140, 14.6, 8.6, -0.6),
            (149, 6, 5.4, -1.6)
        );
        gown.Below(55).Swell(2, 55, Patterns.Pleats(15));
        // The swell grows downwards through each band, so that it stands out at its lower edge
        // like a flounce. For 80 it is nothing at y = 87 and full at 74; the noise makes the
        // band's limits uneven.
        foreach (double tier in (ReadOnlySpan<double>)[80, 48])
            gown.Where(p => MathF.Abs(p.Y - (float)tier) - 7 + 3 * Noise.At(p * 0.3f))
                .Swell(1.5, 1.2, p => Maths.SmoothStep((float)tier + 7, (float)tier - 6, p.Y));
        s.Both(() =>
        {
            gown.Egg((6, 129, 6.6), (5.6, 5.4, 4.8)).Soft(3);
            gown.Curve(0.2, 0.2, (7, 124, 10), (4.4, 112, 8), (1, 100, 12)).Stain(Silk * 0.5f, 1.2);
            // The shoulder piece is still placed in body coordinates but already moves with the
            // arm, which bridges gown and sleeve. The next call changes the frame too, so the
            // sleeve is measured down the arm.
            s.Bind(Binding.Arm);
            gown.Limb((5, 145.5, -1.5), (16, 141, -1), 3.4, 4);
            s.In(Frames.Arm, Binding.Arm);
            gown.Egg((-2.5, -5.5, 0), (6.4, 8.5, 7)).Rough(0.5, Patterns.Pleats(9)).Soft(2);
            gown.Limb((0, -4, 0), (0, -30, 0), 3.5, 3.1).Rough(0.3, Patterns.Folds(3));
            gown.Limb((0, -30, 0), (0, -54, -3.5), 3.2, 9.5)
                .Rough(0.7, Patterns.Pleats(8))
                .Within(p =>
                    (-50 - p.Y + MathF.Min(p.Z, 0) * 1.1f + 7 * Noise.At(p * new Vector3(0.4f, 0, 0.4f)) - 5) * 0.4f
                );
            gown.Ball((0, -58, -4), 8).Stain(Color.Hex(0x3c4a58), 14, 0.8);
        });
        s.Bind(Binding.Trunk);
        // The sloping plane trims the collar at y = 152 - 0.4z, lower at the front than behind.
        gown.Limb((0, 147, -1.6), (0, 152, -1.4), 4.8, 4).Until((0, 152, 0), (0, 1, 0.4));
        gown.Soil(Color.Hex(0x444e56), 0.65);
        gown.Below(8).Stain(Ink * 2, 62, 1, Patterns.Runs(3, 26, 0.8, 0.2));
        gown.Limb((0, 146, 8), (0, 118, 11), 3, 1).Stain(Ink, 6, 0.95, Patterns.Runs(1.6, 14, 0.6));
        gown.Tatter(6, 7, 4);
        s.Bind(Binding.Torso);
        // Ten buttons, from y = 108 to 144, placed on the gown's surface once its shapes are
        // finished.
        for (double y = 108; y < 146; y += 4)
            s.Stud(Stuff.Enamel, Ice, gown.Front(0, y), (0, 0, 1), 0.65);
        return gown;
    }

    /// <summary>
    /// The root starts 0.6 above the given point so that the icicle is sunk into what it hangs
    /// from.
    /// </summary>
    private static void Icicle(Sculpture s, Spot root, double length, double radius) =>
        s.Strand(Stuff.Enamel, Ice, radius, 0.03, root + (0, 0.6, 0), root - (0, length, 0));
}
