/*
 * Describes light fixtures as props: a size, a recipe that shapes the model, and the light it
 * sheds. The recipe is handed over when Prop.Mesh is first read for a name, while Glow is added
 * outside it by a with-expression, so light and mesh can be changed apart. Material and light set
 * go together: models with Materials.Flame parts ask for LightSets.Both, and those with Bulb or
 * Lampshade parts keep the default LampsOn. Wall lamps put their back at half their depth behind
 * the origin.
 */
namespace Quorvane.Content;

/// <summary>Lights. Electric ones are baked into the lamps-on set only; flames and battery lamps into both.</summary>
public static class Lamps
{
    /// <summary>
    /// The single light sits at arm height, and its Radius of 0.7 takes in the cups, which reach
    /// 0.66 from the axis, so the arms throw no shadows of their own.
    /// </summary>
    public static readonly Prop Chandelier = Prop.Trinket(
        "chandelier",
        new(1.3f, 1.5f, 1.3f),
        mesh =>
        {
            mesh.Brass.Lathe(
                8,
                (0, 0),
                (0.05f, 0.06f),
                (0.02f, 0.12f),
                (0.09f, 0.22f),
                (0.025f, 0.34f),
                (0.05f, 0.55f),
                (0.012f, 0.65f),
                (0.012f, 1.42f),
                (0.12f, 1.5f)
            );
            for (int arm = 0; arm < 6; arm++)
            {
                var branch = mesh
                    .Brass.Turned(arm * 60)
                    .Tube(
                        0.012f,
                        [
                            new(0.05f, 0.24f, 0),
                            new(0.25f, 0.36f, 0),
                            new(0.42f, 0.08f, 0),
                            new(0.6f, 0.12f, 0),
                            new(0.6f, 0.3f, 0),
                        ],
                        0.12f,
                        5
                    );
                // The cup starts where the branch tube ends, at (0.6, 0.3), so the two must move
                // together.
                var cup = branch
                    .At(0.6f, 0.3f, 0)
                    .Lathe(7, (0.012f, -0.02f), (0.06f, 0.01f), (0.016f, 0.01f), (0.016f, 0.12f));
                // Arm 2 carries a dead bulb. The scale moves the ball's centre too: 0.11 * 1.4 =
                // 0.154, less a half-height of 0.039, puts its bottom at 0.115, just inside the
                // stem that ends at 0.12.
                cup.With(arm == 2 ? Materials.DarkGlass : Materials.Bulb, arm == 2 ? Color.Grey(0.2f) : Glow.Warm)
                    .Scaled(1, 1.4f, 1)
                    .Ball(new(0, 0.11f, 0), 0.028f, 6);
            }
        }
    ) with
    {
        Glow = new(new(0, 0.3f, 0), Glow.Warm, 3.6f, 12) { Radius = 0.7f },
    };

    public static readonly Prop Sconce = Prop.Trinket(
        "sconce",
        new(0.2f, 0.35f, 0.3f),
        mesh =>
        {
            // The plate starts at z = -0.15, half the depth of 0.3, so that it lies flat on a
            // wall.
            mesh.Brass.Rod(new(0, 0.08f, -0.15f), new(0, 0.08f, -0.13f), 0.06f, 10)
                .Tube(
                    0.01f,
                    [new(0, 0.08f, -0.14f), new(0, -0.02f, 0), new(0, 0.03f, 0.06f), new(0, 0.15f, 0.06f)],
                    0.06f,
                    5
                );
            mesh.With(Materials.Lampshade, Glow.Warm)
                .At(0, 0.14f, 0.06f)
                .Lathe(10, (0.02f, 0), (0.065f, 0.05f), (0.06f, 0.12f), (0.09f, 0.18f));
        }
    ) with
    {
        Glow = new(new(0, 0.25f, 0.1f), Glow.Warm, 1.1f, 6) { Radius = 0.2f },
    };

    public static readonly Prop DeskLamp = Prop.Trinket(
        "desk lamp",
        new(0.36f, 0.55f, 0.36f),
        mesh =>
        {
            mesh.Brass.Lathe(
                10,
                (0.085f, 0),
                (0.08f, 0.02f),
                (0.02f, 0.04f),
                (0.04f, 0.14f),
                (0.012f, 0.24f),
                (0.012f, 0.4f)
            );
            // The profile never reaches radius 0, which leaves the shade open above and below. Its
            // lower rim is about 0.21 from the light, inside the Radius of 0.24, so the shade
            // casts no shadow.
            mesh.With(Materials.Lampshade, 0xD8A868).Lathe(12, (0.18f, 0.34f), (0.09f, 0.55f));
        }
    ) with
    {
        Glow = new(new(0, 0.45f, 0), Glow.Warm, 1, 5) { Radius = 0.24f },
    };

    /// <summary>Three stubs in their own wax, which somebody has lit.</summary>
    public static readonly Prop Candles = Prop.Trinket(
        "candles",
        new(0.22f, 0.26f, 0.22f),
        mesh =>
        {
            mesh.Brass.Lathe(10, (0.08f, 0), (0.115f, 0.018f), (0.08f, 0.008f), (0, 0.008f));
            foreach (
                var (x, z, height) in new[] { (-0.04f, 0.02f, 0.19f), (0.04f, 0.035f, 0.08f), (0.015f, -0.045f, 0.13f) }
            )
            {
                // The last point dips 5 mm below the rim to leave a hollow round the wick.
                var wax = mesh.With(Materials.Plain, 0xF0E4C0)
                    .At(x, 0, z)
                    .Lathe(7, (0.035f, 0.008f), (0.02f, 0.025f), (0.019f, height), (0, height - 0.005f));
                // Lathe hands back the builder in the same frame, so height is measured from this
                // candle's foot.
                Flame(wax.At(0, height, 0));
            }
        }
    ) with
    {
        Glow = new(new(0, 0.28f, 0), Glow.Fire, 1.15f, 6.5f, LightSets.Both) { Radius = 0.2f, Halo = 0.6f },
    };

    /// <summary>A miner's oil lamp.</summary>
    public static readonly Prop Lantern = Prop.Trinket(
        "lantern",
        new(0.2f, 0.42f, 0.2f),
        mesh =>
        {
            var tin = mesh.With(Materials.PaintedMetal, 0xA05848)
                .Lathe(10, (0.085f, 0), (0.085f, 0.05f), (0.04f, 0.085f), (0, 0.085f));
            tin.Lathe(10, (0, 0.24f), (0.07f, 0.24f), (0.04f, 0.28f), (0.035f, 0.31f), (0, 0.32f));
            // The 45 degree offset keeps the bars clear of the handle, whose ends come down on the
            // x axis.
            for (int bar = 0; bar < 4; bar++)
                mesh.Iron.Turned(bar * 90 + 45)
                    .Tube(0.004f, [new(0.06f, 0.06f, 0), new(0.085f, 0.15f, 0), new(0.06f, 0.24f, 0)], sides: 4);
            mesh.Iron.Tube(
                0.004f,
                [new(-0.06f, 0.25f, 0), new(-0.06f, 0.42f, 0), new(0.06f, 0.42f, 0), new(0.06f, 0.25f, 0)],
                0.06f,
                4
            );
            // At twice its size the flame is 0.104 tall and ends at 0.194, below the lid at 0.24.
            Flame(mesh.At(0, 0.09f, 0).Scaled(2));
        }
    ) with
    {
        Glow = new(new(0, 0.25f, 0), Glow.Fire, 1.6f, 8, LightSets.Both) { Radius = 0.24f, Halo = 0.7f },
    };

    /// <summary>A caged red wall lamp that runs on its own battery.</summary>
    public static readonly Prop Emergency = Prop.Trinket(
        "emergency lamp",
        new(0.2f, 0.2f, 0.2f),
        mesh =>
        {
            // The pitch turns the builder's y axis to point out of the wall, so heights below are
            // distances from the wall: the cage's 0.18 ends at z = 0.08.
            var outwards = mesh
                .Iron.At(0, 0.1f, -0.1f)
                .Turned(pitch: 90)
                .Lathe(10, (0.09f, 0), (0.09f, 0.04f), (0, 0.04f));
            outwards
                .With(Materials.Flame, 0xFF4830)
                .Lathe(8, (0.05f, 0.04f), (0.05f, 0.11f), (0.03f, 0.145f), (0, 0.155f));
            // Each hoop crosses the whole lamp, so two of them give bars on four sides.
            for (int bar = 0; bar < 2; bar++)
                outwards
                    .Turned(bar * 90)
                    .Tube(
                        0.005f,
                        [new(-0.07f, 0.04f, 0), new(-0.07f, 0.18f, 0), new(0.07f, 0.18f, 0), new(0.07f, 0.04f, 0)],
                        0.06f,
                        4
                    );
        }
    ) with
    {
        Glow = new(new(0, 0.1f, 0.2f), Glow.Red, 1.6f, 7, LightSets.Both) { Radius = 0.25f },
    };

    /// <summary>A bulb under an enamel shade, on its flex.</summary>
    public static Prop Pendant(Color color, float intensity = 2.2f) =>
        Prop.Trinket(
            $"pendant {color.R} {color.G}",
            new(0.44f, 0.62f, 0.44f),
            mesh =>
            {
                // Intensity stays out of the name because it changes only the Glow, not the mesh.
                mesh.With(Materials.PaintedMetal, 0x70907C)
                    .Lathe(12, (0.22f, 0.06f), (0.15f, 0.13f), (0.045f, 0.18f), (0.035f, 0.25f), (0, 0.25f));
                // The lining meets the outer shell at the same rim, (0.22, 0.06), and stays below
                // it elsewhere.
                mesh.China.Lathe(12, (0, 0.17f), (0.148f, 0.125f), (0.22f, 0.06f));
                mesh.Soot.Lathe(5, (0.006f, 0.25f), (0.006f, 0.58f), (0.06f, 0.62f));
                mesh.With(Materials.Bulb, color).Ball(new(0, 0.065f, 0), 0.048f);
            }
        ) with
        {
            Glow = new(new(0, 0.02f, 0), color, intensity, 9) { Radius = 0.1f },
        };

    /// <summary>
    /// The caller's builder decides place and scale, with its origin at the foot of the flame; its
    /// material is replaced here.
    /// </summary>
    private static void Flame(MeshBuilder wick) =>
        wick.With(Materials.Flame, 0xFFB860).Lathe(5, (0, 0), (0.009f, 0.014f), (0.006f, 0.03f), (0, 0.052f));
}
