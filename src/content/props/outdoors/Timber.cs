/*
 * Draws cut wood: a chopping block, loose and stacked logs, and a lean-to roof. Log makes the
 * single pieces for the splits, the pit props and the woodpile, lying along z about the middle of
 * the frame it is given. Places, turns and shades come from hashes of the loop indices, so that
 * logs differ without any stored state.
 */
namespace Quorvane.Content;

/// <summary>Firewood and rough carpentry.</summary>
public static class Timber
{
    private const uint Bark = 0x787068;
    private const uint Heartwood = 0xC8A878;

    public static readonly Prop ChoppingBlock = new(
        "chopping block",
        new(0.6f, 0.6f, 0.6f),
        mesh =>
        {
            mesh.With(Materials.Planks, Bark).Lathe(10, (0.36f, 0), (0.3f, 0.15f), (0.29f, 0.6f));
            mesh.With(Materials.Plain, Heartwood).Lathe(10, (0.29f, 0.6f), (0, 0.6f));
        }
    );

    public static readonly Prop Splits = Prop.Trinket(
        "split logs",
        default,
        mesh =>
        {
            // Different second arguments to the hash keep x, z and the turn from following one
            // another.
            for (int i = 0; i < 6; i++)
                Log(
                    mesh.At(Noise.Hash(i) * 1.2f - 0.6f, 0.06f, Noise.Hash(i, 1) * 1.4f - 0.7f)
                        .Turned(Noise.Hash(i, 2) * 180),
                    0.07f,
                    0.4f,
                    i
                );
        }
    );

    /// <summary>A roof on two posts, with its high side against a wall at -z.</summary>
    public static readonly Prop LeanTo = Prop.Trinket(
        "lean-to",
        default,
        mesh =>
        {
            var wood = mesh.With(Materials.Planks);
            foreach (var side in wood.BothSides())
                side.Block(new(3.1f, 0, 1.5f), new(0.16f, 2.5f, 0.16f))
                    .Beam(new(3.1f, 1.8f, 1.5f), new(2.4f, 2.45f, 1.5f), 0.08f, 0.1f, 0);
            wood.Box(new(0, 2.5f, 1.5f), new(6.7f, 0.16f, 0.14f), 0);
            // The roof falls towards +z. Its front edge, 1.9 from the middle, comes to a height of
            // 2.92 - 1.9 * sin 10° = 2.59 at z = 1.97, which is where the icicles start.
            var roof = wood.At(0, 2.92f, 0.1f).Turned(pitch: 10);
            for (int rafter = -3; rafter <= 3; rafter++)
                roof.Box(new(rafter * 1.05f, -0.07f, 0), new(0.07f, 0.12f, 3.7f), 0);
            roof.With(Materials.Rust).Box(default, new(6.8f, 0.03f, 3.8f), 0);
            roof.With(Materials.Snow).Box(new(0, 0.11f, 0), new(6.85f, 0.2f, 3.85f), 0.08f);
            // Drawn from mesh and not from roof, so that icicles hang straight down and don't lean
            // with the slope.
            for (int icicle = 0; icicle < 22; icicle++)
                mesh.With(Materials.Snow)
                    .At(Noise.Hash(icicle, 4) * 6.6f - 3.3f, 2.6f, 1.98f)
                    .Lathe(3, (0, -0.12f - 0.45f * MathF.Pow(Noise.Hash(icicle, 5), 3)), (0.03f, 0));
        }
    );

    /// <summary>Long pit props, stacked three, two and one along z.</summary>
    public static readonly Prop PitProps = new(
        "pit props",
        new(1.4f, 1.2f, 4),
        mesh =>
        {
            // Logs in a row are 0.46 apart, twice their radius, so they touch. Half a step for
            // each row sets them over the gaps below: row 1 lies at x = -0.23 and 0.23, row 2 at
            // 0.
            for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
                Log(
                    mesh.At((i - 1 + row / 2f) * 0.46f, 0.22f + row * 0.39f, Noise.Hash(i, row) * 0.3f - 0.15f),
                    0.23f,
                    3.8f,
                    i + row,
                    sides: 8
                );
            foreach (var (x, y) in new[] { (0f, 1.17f), (-0.33f, 0.76f), (0.33f, 0.76f) })
                Drifts.Cap(mesh.At(x, y, 0).Turned(90), 3.6f, 0.32f);
        }
    );

    /// <summary>Logs stacked with their ends to the front.</summary>
    public static Prop Woodpile(float length, float height) =>
        new(
            $"woodpile {length} {height}",
            new(length, height, 0.55f),
            mesh =>
            {
                const float Pitch = 0.24f;
                mesh.Soot.Block(default, new(length - 0.2f, height - 0.15f, 0.3f), 0);
                // Odd rows shift by half a pitch and hold one log fewer, to stay within the
                // length. A length of 2 gives 8 and 7 by turns. Rows are 0.87 of a pitch apart, so
                // that logs settle into the hollows beneath.
                for (int row = 0; row < (int)(height / (Pitch * 0.87f)); row++)
                for (int i = 0; i < (int)(length / Pitch) - row % 2; i++)
                    Log(
                        mesh.At(
                            (i + 0.5f + row % 2 * 0.5f) * Pitch - length / 2,
                            (row + 0.55f) * Pitch * 0.87f,
                            Noise.Hash(i, row, 1) * 0.1f - 0.05f
                        ),
                        Pitch * (0.42f + 0.12f * Noise.Hash(i, row)),
                        0.48f,
                        i * 31 + row
                    );
            }
        );

    private static void Log(MeshBuilder middle, float radius, float length, int seed, int sides = 6)
    {
        // The pitch lays the lathe's axis along z. The second turn is then about the log's own
        // length, and shows different flats on different logs.
        var upright = middle.Turned(pitch: 90).Turned(Noise.Hash(seed) * 90);
        upright.With(Materials.Planks, Bark).Lathe(sides, (radius, -length / 2), (radius, length / 2));
        // The side is an open tube, so two flat discs close it. Their points run in opposite
        // directions, inwards at one end and outwards at the other, as the two face opposite ways.
        upright
            .With(Materials.Plain, Heartwood)
            .Shaded(0.5f + 0.4f * Noise.Hash(seed, 7))
            .Lathe(sides, (radius, length / 2), (0, length / 2))
            .Lathe(sides, (0, -length / 2), (radius, -length / 2));
    }
}
