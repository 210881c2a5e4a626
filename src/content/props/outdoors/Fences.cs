/*
 * Makes fences, a stile and the parts of a gate out of many small repeated pieces. Railings and
 * Palings centre their length on x = 0 and work from the left end: bars or boards at a close
 * spacing, piers or posts at the ends and between bays, and banks of snow from Drifts on both
 * sides. Bar and Paling draw one upright from a builder already placed at its foot. Noise.Hash,
 * seeded by index or position, varies heights, tilts and shades so that neighbours differ.
 */
namespace Quorvane.Content;

/// <summary>Fences, which run along their x, and the gate.</summary>
public static class Fences
{
    /// <summary>The top of <see cref="Stile"/>'s rail.</summary>
    public const float StileHeight = 0.95f;

    private const float LeafWidth = YardGate.Width / 2 - 0.03f;

    /// <summary>
    /// Size is 6 high while the model ends at about 3.6, so take heights from the model: the slab's
    /// top is at 3.4, where GateArch begins.
    /// </summary>
    public static readonly Prop GatePier = new(
        "gate pier",
        new(0.9f, 6, 0.9f),
        mesh =>
        {
            mesh.With(Materials.Stone).Block(default, new(0.9f, 3.2f, 0.9f), 0.03f);
            mesh.With(Materials.Concrete).Block(new(0, 3.2f, 0), new(1.1f, 0.2f, 1.1f), 0.03f);
            mesh.With(Materials.Snow).Cushion(new(0, 3.45f, 0), new(1.12f, 0.26f, 1.12f), 0.5f, cuts: 2);
        }
    )
    {
        Footing = Footings.Stone,
    };

    /// <summary>The company's crossed hammers, on an iron bow from pier to pier.</summary>
    public static readonly Prop GateArch = Prop.Trinket(
        "gate arch",
        default,
        mesh =>
        {
            // t runs from -1 at one pier to 1 at the other. The lower bow ends at y = 3.4, the top
            // of a pier's slab, and the parabola adds 1.1 in the middle, so the bows peak at 4.5
            // and 4.95.
            static Vector3 Bow(float t, float lift) => new(t * 2.9f, 3.4f + lift + 1.1f * (1 - t * t), 0);
            foreach (float lift in (float[])[0, 0.45f])
                mesh.Iron.Tube(0.035f, [.. Enumerable.Range(-6, 13).Select(i => Bow(i / 6f, lift))], sides: 4);
            // Sixteen struts zigzag between the bows, each starting where the last one ended: even
            // i goes up, odd i comes down. Testing against 0 matters for negative i, as -7 % 2 is
            // -1.
            for (int i = -8; i < 8; i++)
                mesh.Iron.Tube(
                    0.016f,
                    [Bow(i / 8f, i % 2 == 0 ? 0 : 0.45f), Bow((i + 1) / 8f, i % 2 == 0 ? 0.45f : 0)],
                    sides: 3
                );
            // The ring's lowest point is 5.45 - 0.52 = 4.93, so it rests on the upper bow.
            var badge = mesh.With(Materials.Rust).At(0, 5.45f, 0);
            badge.Turned(pitch: 90).Ring(default, 0.52f, 0.035f);
            foreach (var hammer in badge.BothSides())
                hammer
                    .Turned(roll: 40)
                    .Box(default, new(0.05f, 0.85f, 0.04f), 0)
                    .Box(new(0, 0.32f, 0), new(0.3f, 0.11f, 0.06f), 0);
        }
    );

    /// <summary>Hinged at its origin, and reaching along +x.</summary>
    public static readonly Prop GateLeaf = Prop.Trinket(
        "gate leaf",
        default,
        mesh =>
        {
            var iron = mesh.With(Materials.Rust, 0xA09890);
            iron.Frame(new(LeafWidth / 2, 1.25f, 0), new(LeafWidth, 2.3f, 0.06f), 0.06f, 0);
            iron.Box(new(LeafWidth / 2, 1.2f, 0), new(LeafWidth, 0.09f, 0.04f), 0);
            iron.Beam(new(0, 0.15f, 0), new(LeafWidth, 1.2f, 0), 0.03f, 0.05f, 0);
            mesh.With(Materials.Snow).Box(new(LeafWidth / 2, 2.42f, 0), new(LeafWidth, 0.04f, 0.06f), 0);
            // Bars grow with the square of their distance from the hinge, so the top sweeps up
            // towards the free end: at x = 0.87 the extra is about 0.07.
            for (float x = 0.17f; x < LeafWidth; x += 0.175f)
                Bar(iron.At(x, 0.1f, 0), 2.5f + 0.09f * x * x);
        }
    );

    /// <summary>Where the palings are down and only the rails are left, rubbed bare of snow in the middle.</summary>
    public static readonly Prop Stile = new(
        "stile",
        new(2, StileHeight, 0.16f),
        mesh =>
        {
            var wood = mesh.With(Materials.Planks);
            wood.Box(new(0, StileHeight - 0.05f, 0), new(2, 0.1f, 0.14f))
                .Box(new(0, 0.35f, 0), new(2, 0.12f, 0.05f), 0);
            // Stumps of at most 0.8 plus 0.1 of slant stay below the rail's top at 0.95.
            for (int i = 0; i < 8; i++)
                Paling(wood.At(i * 0.24f - 0.96f, 0, 0.04f), 0.22f, 0.45f + 0.35f * Noise.Hash(i, 9), 0.1f);
            // A rag, which catches the eye from across the yard.
            mesh.With(Materials.Fabric, 0xE8C050)
                .At(0.45f, StileHeight + 0.004f, 0)
                .Sheet(
                    2,
                    6,
                    (u, v) =>
                        new(
                            u * 0.3f + 0.05f * MathF.Sin(v * 5),
                            -MathF.Max(0, MathF.Abs(v - 0.5f) - 0.17f) * (1 + u * 0.5f),
                            Maths.Clamp((v - 0.5f) * 0.5f, -0.085f, 0.085f)
                        )
                );
            foreach (var end in mesh.With(Materials.Snow).BothSides())
                end.Cushion(new(0.88f, StileHeight + 0.02f, 0), new(0.24f, 0.07f, 0.14f), 0.6f, cuts: 2);
        }
    );

    /// <summary>Spiked iron bars on a low wall, between brick piers.</summary>
    public static Prop Railings(float length) =>
        new(
            $"railings {length}",
            new(length, 2.6f, 0.4f),
            mesh =>
            {
                var start = mesh.At(-length / 2, 0, 0);
                mesh.With(Materials.Stone).Block(default, new(length, 0.6f, 0.4f), 0);
                Drifts.Cap(mesh.At(0, 0.6f, 0), length, 0.44f);
                foreach (float y in (float[])[0.9f, 2.2f])
                    mesh.Iron.Box(new(0, y, 0), new(length, 0.05f, 0.03f), 0);
                for (float x = 0.1f; x < length; x += 0.24f)
                    Bar(start.Iron.At(x, 0.6f, 0).Turned(roll: (Noise.Hash((int)(x * 9)) - 0.5f) * 2), 1.95f);
                // Rounding up keeps a bay at 5 or less, and one more pier than bays closes both
                // ends: a length of 12 gives 3 bays of 4 and 4 piers. length must be above 0,
                // since bays is a divisor.
                int bays = (int)MathF.Ceiling(length / 5);
                for (int i = 0; i <= bays; i++)
                {
                    var pier = start.At(i * length / bays, 0, 0);
                    pier.With(Materials.Brick).Block(default, new(0.5f, 2.6f, 0.5f), 0);
                    // A lathe with four sides makes a pyramid, and the turn of 45 degrees squares
                    // it to the pier. A radius of 0.44 gives sides of about 0.62, which overhang
                    // the brick by 0.06 all round.
                    pier.With(Materials.Snow)
                        .At(0, 2.6f, 0)
                        .Turned(45)
                        .Lathe(4, (0, 0), (0.44f, 0), (0.4f, 0.13f), (0, 0.24f));
                }
                Drifts.Bank(mesh.At(0, 0, 0.15f), length, 0.4f);
                // Turning before moving carries this bank to -z. Both banks start 0.15 out, inside
                // the wall's half thickness of 0.2, so no gap shows.
                Drifts.Bank(mesh.Turned(180).At(0, 0, 0.15f), length, 0.4f);
            }
        )
        {
            Footing = Footings.Stone,
        };

    /// <summary>Weathered boards, too high to see over.</summary>
    public static Prop Palings(float length) =>
        new(
            $"palings {length}",
            new(length, 2.1f, 0.16f),
            mesh =>
            {
                var wood = mesh.With(Materials.Planks).At(-length / 2, 0, 0);
                // Rounding down and then spreading the boards over the length keeps them at least
                // 0.24 apart: a length of 4 gives 16 boards at 0.25, with gaps of 0.035. A length
                // under 0.24 gets none.
                int count = (int)(length / 0.24f);
                for (int i = 0; i < count; i++)
                    Paling(
                        wood.Shaded(0.7f + 0.3f * Noise.Hash(i, count))
                            .At(i * length / count, 0, 0.05f)
                            .Turned(roll: (Noise.Hash(i, 1) - 0.5f) * 2.5f),
                        0.215f,
                        1.9f + 0.25f * Noise.Hash(i, 2),
                        (Noise.Hash(i, 3) - 0.5f) * 0.2f
                    );
                foreach (float y in (float[])[0.6f, 1.6f])
                {
                    wood.Box(new(length / 2, y, 0), new(length, 0.1f, 0.07f), 0);
                    wood.With(Materials.Snow).Box(new(length / 2, y + 0.07f, -0.005f), new(length, 0.04f, 0.08f), 0);
                }
                int bays = (int)MathF.Ceiling(length / 2.6f);
                for (int i = 0; i <= bays; i++)
                {
                    var post = wood.At(i * length / bays, 0, -0.02f).Block(default, new(0.16f, 2.2f, 0.16f), 0);
                    post.With(Materials.Snow)
                        .At(0, 2.2f, 0)
                        .Turned(45)
                        .Lathe(4, (0.13f, 0), (0.11f, 0.07f), (0, 0.12f));
                }
                Drifts.Bank(mesh, length, 0.42f);
                // Bank feeds its height into the noise, so 0.42 and 0.34 give the two sides
                // different humps and not just different heights.
                Drifts.Bank(mesh.Turned(180), length, 0.34f);
            }
        );

    // There are hundreds of bars and boards, so each has only the faces that show.
    private static void Bar(MeshBuilder foot, float height) =>
        foot.Lathe(3, (0.02f, 0), (0.024f, height - 0.16f), (0, height));

    /// <summary>
    /// Two faces 0.024 apart stand for a board, with no edges between them. It runs from the foot
    /// towards +x, so the foot is its left edge, and slant shifts only the far top corner: a height
    /// of 1.9 with 0.1 gives 1.9 on the left and 2 on the right.
    /// </summary>
    private static void Paling(MeshBuilder foot, float width, float height, float slant)
    {
        foreach (var facing in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            var skin = facing * 0.012f;
            foot.Face(
                facing,
                skin,
                skin + new Vector3(width, 0, 0),
                skin + new Vector3(width, height + slant, 0),
                skin + new Vector3(0, height, 0)
            );
        }
    }
}
