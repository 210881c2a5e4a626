/*
 * Builds a locker, a barrel and beds, marking each with a kind. The locker and barrel are open
 * shells whose door or lid is a separate prop, attached as a leaf at a hinge point. Each leaf is
 * drawn with its hinge edge on its own origin, so turning it there swings it correctly. Static
 * fields are initialised from top to bottom, so the door and lid must stay above the props that
 * use them, or those would receive null.
 */
namespace Quorvane.Content;

/// <summary>Furniture with room for a person in it or under it.</summary>
public static class Hideouts
{
    /// <summary>The free height under a bed.</summary>
    public const float BedClearance = 0.48f;

    private const uint LockerPaint = 0x9DB8C2;
    private static readonly uint[] Blankets = [0x77806A, 0x8A5A50, 0x6C7686, 0xD8D2C0];

    private static readonly Prop LockerDoor = Prop.Trinket(
        "locker door",
        new(0.72f, 1.92f, 0.02f),
        mesh =>
        {
            // The shift of half the width puts the left edge, where the hinge rods are, on x 0.
            var door = mesh.With(Materials.PaintedMetal, LockerPaint).At(0.36f, 0, 0);
            door.Frame(new(0, 0.96f, 0), new(0.72f, 1.92f, 0.026f), 0.09f, 0.005f);
            door.Block(new(0, 0.09f, 0), new(0.54f, 1.3f, 0.012f), 0);
            door.Block(new(0, 1.72f, 0), new(0.54f, 0.11f, 0.012f), 0);
            // The upper louvres are real gaps: whoever hides here looks out through them.
            for (int slat = 0; slat < 5; slat++)
            {
                // The panels leave an opening from 1.39 to 1.72. Slats 0.026 high, set every
                // 0.066, cannot fill it.
                door.At(0, 1.42f + slat * 0.066f, 0.004f)
                    .Turned(pitch: -35)
                    .Box(default, new(0.54f, 0.026f, 0.004f), 0);
                door.Soot.Box(new(0, 0.22f + slat * 0.045f, 0.007f), new(0.36f, 0.016f, 0.004f), 0);
            }
            door.Steel.Tube(
                0.009f,
                [new(0.315f, 0.95f, 0), new(0.315f, 0.95f, 0.055f), new(0.315f, 1.11f, 0.055f), new(0.315f, 1.11f, 0)],
                0.02f
            );
            door.Brass.Box(new(0, 1.28f, 0.008f), new(0.11f, 0.055f, 0.006f), 0.002f);
            door.Iron.Rod(new(-0.36f, 0.25f, 0.012f), new(-0.36f, 0.37f, 0.012f), 0.012f)
                .Rod(new(-0.36f, 1.55f, 0.012f), new(-0.36f, 1.67f, 0.012f), 0.012f);
        }
    );

    /// <summary>A miner's locker. Its door opens outwards by a negative yaw.</summary>
    public static readonly Prop Locker = new(
        "locker",
        new(0.8f, 2.08f, 0.7f),
        mesh =>
        {
            var steel = mesh.With(Materials.PaintedMetal, LockerPaint).Shaded(0.85f);
            foreach (var side in steel.BothSides())
                side.Block(new(0.38f, 0.08f, 0), new(0.04f, 1.95f, 0.68f));
            steel.Block(new(0, 0.08f, -0.33f), new(0.72f, 1.95f, 0.02f), 0);
            steel.Block(new(0, 2.03f, 0), new(0.8f, 0.05f, 0.7f));
            steel.Shaded(0.6f).Block(default, new(0.79f, 0.1f, 0.67f));
            steel.Iron.Tube(
                0.006f,
                [new(0.2f, 1.8f, -0.32f), new(0.2f, 1.75f, -0.26f), new(0.2f, 1.8f, -0.23f)],
                0.03f
            );
        }
    )
    {
        Kind = PropKind.Locker,
        Footing = Footings.Metal,
        Leaf = new(LockerDoor, new(-0.36f, 0.105f, 0.335f)),
    };

    private static readonly Prop BarrelLid = Prop.Trinket(
        "barrel lid",
        new(0.86f, 0.04f, 0.86f),
        mesh =>
        {
            // Moving the disc forward by its radius puts its back edge on the origin; the leaf's z
            // of -0.43 then centres it over the barrel again.
            var lid = mesh.At(0, 0, 0.43f);
            lid.With(Materials.Planks, 0xC8B8A8).Lathe(16, (0, 0), (0.43f, 0), (0.43f, 0.03f), (0, 0.03f));
            lid.Oak.Block(new(0, 0.03f, 0.2f), new(0.66f, 0.025f, 0.07f))
                .Block(new(0, 0.03f, -0.2f), new(0.66f, 0.025f, 0.07f));
        }
    );

    /// <summary>An empty cask to crouch in. Its lid is hinged at the back and lifts by a negative pitch.</summary>
    public static readonly Prop Barrel = new(
        "barrel",
        new(0.94f, 1.15f, 0.94f),
        mesh =>
        {
            var staves = mesh.With(Materials.Planks, 0xD8C0A8);
            // This is the outer wall and rim. The next profile runs back down from the rim as the
            // inner wall and ends in a floor at 0.04.
            staves.Lathe(18, (0.4f, 0), (0.46f, 0.28f), (0.48f, 0.56f), (0.46f, 0.84f), (0.41f, 1.12f), (0.38f, 1.12f));
            staves.Shaded(0.6f).Lathe(18, (0.38f, 1.12f), (0.45f, 0.56f), (0.38f, 0.04f), (0, 0.04f));
            // The flare changes sign above the middle so that each hoop follows the bulge,
            // standing 8 to 9 mm off the staves.
            foreach (
                var (y, radius, flare) in new[]
                {
                    (0.05f, 0.419f, 0.013f),
                    (0.29f, 0.469f, 0.005f),
                    (0.77f, 0.474f, -0.005f),
                    (1.02f, 0.437f, -0.011f),
                }
            )
                mesh.With(Materials.Rust, 0x909AA0)
                    .Lathe(
                        18,
                        (radius - 0.01f, y),
                        (radius, y),
                        (radius + flare, y + 0.06f),
                        (radius + flare - 0.01f, y + 0.06f)
                    );
        }
    )
    {
        Kind = PropKind.Barrel,
        Leaf = new(BarrelLid, new(0, 1.12f, -0.43f)),
    };

    /// <summary>A high iron bed. It lies along x with its head at -x, so its front and back are the long sides.</summary>
    public static Prop Bed(int variant) =>
        new(
            $"bed {variant}",
            new(2.15f, 0.7f, 1.05f),
            mesh =>
            {
                var iron = mesh.With(Materials.PaintedMetal, 0xD8D4C4);
                BedEnd(iron.At(-1.05f, 0, 0), 1.25f);
                BedEnd(iron.At(1.05f, 0, 0), 0.98f);
                // The frame is 0.04 thick once laid flat, so lifting its centre by half of that
                // puts its underside exactly at BedClearance. The mattress, pillow and blanket
                // heights are plain numbers and must be moved by hand if the clearance changes.
                iron.Shaded(0.7f)
                    .At(0, BedClearance + 0.02f, 0)
                    .Turned(pitch: 90)
                    .Frame(default, new(2.1f, 1, 0.04f), 0.04f, 0);
                for (int slat = -3; slat <= 3; slat++)
                    mesh.With(Materials.Rust)
                        .Box(new(slat * 0.27f, BedClearance + 0.035f, 0), new(0.04f, 0.008f, 0.94f), 0);
                mesh.With(Materials.Ticking).Cushion(new(0, 0.61f, 0), new(2.04f, 0.16f, 0.98f), 0.2f, 0.008f);
                mesh.With(Materials.Upholstery, 0xF0EADA)
                    .At(-0.76f, 0.745f, 0)
                    .Turned(variant * 9 - 12, roll: -8)
                    .Cushion(default, new(0.42f, 0.14f, 0.66f), 0.55f, 0.015f);
                // The remainder wraps the colours, so variant 5 uses index 1. A negative variant
                // can give a negative index, which throws.
                mesh.With(Materials.Upholstery, Blankets[variant % Blankets.Length])
                    .Sheet(12, 14, (u, v) => Blanket(u, v, variant));
            }
        )
        {
            Kind = PropKind.Bed,
            Footing = Footings.Carpet,
        };

    private static void BedEnd(MeshBuilder iron, float height)
    {
        iron.Tube(0.021f, [new(0, 0, -0.5f), new(0, height, -0.5f), new(0, height, 0.5f), new(0, 0, 0.5f)], 0.2f, 7);
        for (int bar = -2; bar <= 2; bar++)
            iron.Tube(
                0.009f,
                [new(0, Hideouts.BedClearance + 0.03f, bar * 0.16f), new(0, height, bar * 0.16f)],
                sides: 5
            );
    }

    // Thrown back from the pillow, and hanging no lower than the frame, so that it hides no one's view.
    private static Vector3 Blanket(float u, float v, int variant)
    {
        // The first hash places the turned-back edge and the second slants it across the bed. If
        // both were 0.5, the edge would lie straight at x -0.2.
        float head = -0.45f + 0.5f * Noise.Hash(variant) + (v - 0.5f) * (Noise.Hash(variant, 1) - 0.5f);
        float x = Maths.Lerp(head, 1, u);
        float across = (v - 0.5f) * 1.36f;
        // This is how far the cloth extends past 0.48 from the centre line, a width unrelated to
        // BedClearance. At v 1, across is 0.68 and over is 0.2, which lowers the edge by 0.24.
        float over = MathF.Max(0, MathF.Abs(across) - 0.48f);
        float rumple = Noise.Layered(new(x * 6 + across * 3, across * 3, variant * 5), 2);
        // Rumples are strongest at the turned-back edge, with a factor of 0.13 against 0.03 at the
        // foot. Sideways the cloth stops near 0.52, so beyond that it falls rather than spreads,
        // and CopySign restores the side that Abs removed.
        return new(
            x,
            0.7f + rumple * (0.03f + 0.1f * (1 - u) * (1 - u)) - over * over * 6,
            MathF.CopySign(MathF.Min(MathF.Abs(across), 0.52f + over * rumple * 0.3f), across)
        );
    }
}
