/*
 * Builds the meshes of the ore train and its tunnel, with the beam and rocks that go with them.
 * Both tunnel sections come from the one Section method, told apart by its platform flag, while
 * the props each hand a building lambda to Prop.Trinket. Wheels, rails, timbers and the tunnel
 * floor are all set out from Trackbed, 0.65 below the wagons' floor, so that they meet. Other
 * neighbouring sizes are plain numbers that must be changed together.
 */
namespace Quorvane.Content;

/// <summary>The ore train and its tunnel. All of it runs along z, with the wagons' floor at height 0.</summary>
internal static class TrainProps
{
    public const float SectionLength = 8;
    public const float HalfWidth = 1.15f;
    public const float HalfLength = 3.5f;
    public const float Sideboard = 0.75f;

    private const float Trackbed = -0.65f;

    public static readonly Mesh PlainSection = MeshBuilder.Declare(
        "tunnel section",
        mesh => Section(mesh, platform: false)
    );
    public static readonly Mesh PlatformSection = MeshBuilder.Declare(
        "platform section",
        mesh => Section(mesh, platform: true)
    );

    /// <summary>Two wagons with a plate between them, open on the platform's side.</summary>
    public static readonly Prop Wagons = Prop.Trinket(
        "wagons",
        default,
        mesh =>
        {
            mesh.With(Materials.Rust).Box(new(0, -0.03f, 0), new(2 * HalfWidth, 0.07f, 0.4f), 0);
            mesh.At(HalfWidth, 0, 0).Add(DropSide.Model);
            // The body is written for the wagon at positive z, and the second builder mirrors it.
            // Its floor runs from 1.82 - 1.68 = 0.14 to 3.5, which is HalfLength, so the 0.4 long
            // plate above bridges a gap of 0.28.
            foreach (var wagon in (MeshBuilder[])[mesh, mesh.Scaled(1, 1, -1)])
            {
                wagon
                    .With(Materials.Planks)
                    .Box(new(0, -0.1f, 1.82f), new(2 * HalfWidth, 0.2f, 3.36f), 0)
                    .Block(new(0, 0, HalfLength), new(2 * HalfWidth, Sideboard, 0.07f), 0)
                    .At(0, Trackbed, 1.8f)
                    .Add(MineProps.Wheels(1.8f));
                for (int i = 0; i < 6; i++)
                    MineProps.Lump(
                        wagon.At(i * 0.36f - 0.9f, 0, 3.25f - Noise.Hash(i) * 0.15f).Turned(i * 50),
                        new Vector3(0.4f, 0.2f, 0.36f) * (0.6f + Noise.Hash(i, 1)),
                        2
                    );
            }
            mesh.Iron.Tube(
                0.022f,
                [new(HalfWidth, 0, 0), new(HalfWidth, 1.3f, 0), new(HalfWidth - 0.2f, 1.3f, 0)],
                0.08f
            );
            mesh.At(HalfWidth - 0.2f, 0.88f, 0).Add(Lamps.Lantern.Model);
            mesh.At(0, Sideboard, -HalfLength).Add(Lamps.Emergency.Model);
        }
    );

    /// <summary>The long side of both wagons, hinged at its foot.</summary>
    public static Prop DropSide =>
        Prop.Trinket(
            "drop side",
            default,
            mesh =>
            {
                // The foot stays on the model's own origin, so that turning the prop swings it
                // about that edge.
                foreach (var wagon in (MeshBuilder[])[mesh, mesh.Scaled(1, 1, -1)])
                {
                    wagon.With(Materials.Planks, 0xC8B8A8).Block(new(0, 0, 1.82f), new(0.06f, Sideboard, 3.36f), 0);
                    var iron = wagon.With(Materials.Rust).Box(new(0, Sideboard, 1.82f), new(0.09f, 0.05f, 3.4f), 0);
                    foreach (float z in (float[])[0.2f, 1.8f, 3.4f])
                        iron.Block(new(0, 0, z), new(0.09f, Sideboard, 0.09f), 0);
                }
            }
        );

    /// <summary>A battery locomotive, pale so that it can be painted.</summary>
    public static readonly Prop Locomotive = Prop.Trinket(
        "locomotive",
        default,
        mesh =>
        {
            var paint = mesh.With(Materials.PaintedMetal)
                .Box(new(0, -0.15f, 0), new(1.8f, 0.4f, 3.2f), 0.04f)
                .Block(new(0, 0, 0.5f), new(1.4f, 1, 2), 0.14f)
                .Block(new(0, 0, -1.5f), new(1.7f, 0.7f, 0.06f), 0.01f);
            foreach (var side in paint.BothSides())
            {
                side.Block(new(0.82f, 0, -1), new(0.06f, 0.7f, 1), 0.01f);
                // The black rim ends at z = -0.53 and the narrower lit dial at -0.54, so the face
                // stands 0.01 proud and isn't hidden by the rim.
                side.Soot.Rod(new(0.35f, 0.78f, -0.53f), new(0.35f, 0.78f, -0.49f), 0.1f, 10);
                side.With(Materials.Lampshade with { Name = "dial", GlowsWithLamps = false }, Glow.Warm)
                    .Rod(new(0.35f, 0.78f, -0.54f), new(0.35f, 0.78f, -0.5f), 0.08f, 10);
                for (int i = 0; i < 5; i++)
                    side.Soot.Box(new(0.7f, 0.55f, i * 0.25f), new(0.02f, 0.4f, 0.1f), 0);
            }
            mesh.Iron.Rod(new(0, 1.1f, 1.1f), new(0, 1.1f, 1.45f), 0.16f, 10)
                .Tube(0.02f, [new(0, 0.4f, -0.5f), new(0, 0.95f, -0.85f)])
                .Ball(new(0, 0.95f, -0.85f), 0.04f, 6)
                .Box(new(0, -0.2f, -1.8f), new(0.15f, 0.1f, 0.6f), 0)
                .At(0, Trackbed, 0)
                .Add(MineProps.Wheels(1.6f));
        }
    );

    /// <summary>A sagging baulk at the height of a standing head, striped and hung with red lamps.</summary>
    public static readonly Prop Baulk = Prop.Trinket(
        "low beam",
        default,
        mesh =>
        {
            // Ten stripes of 0.38 make 3.8 in all, from x = -1.9 to 1.9, which carries both ends
            // past the tunnel wall's mean half-width of 1.66.
            for (int stripe = 0; stripe < 10; stripe++)
                mesh.With(Materials.PaintedWood, stripe % 2 == 0 ? 0xF0C838u : 0x282420)
                    .Box(new(stripe * 0.38f - 1.71f, 1.66f, 0), new(0.38f, 0.36f, 0.3f), 0);
            foreach (var side in mesh.BothSides())
            {
                side.With(Materials.Planks).Beam(new(1.5f, 1.8f, 0), new(0.3f, 3, 0), 0.2f, 0.2f, 0);
                side.With(Materials.Flame with { Name = "signal lamp", IgnoresFog = true }, 0xFF3020)
                    .Ball(new(0.8f, 1.92f, -0.1f), 0.08f, 6);
            }
        }
    );

    /// <summary>What comes down on one wagon.</summary>
    public static readonly Prop Rocks = Prop.Trinket(
        "falling rocks",
        default,
        mesh =>
        {
            for (int i = 0; i < 9; i++)
                MineProps.Lump(
                    mesh.At(i % 3 * 0.65f - 0.65f, Noise.Hash(i, 2) * 0.9f, i * 0.3f - 1.2f).Turned(i * 70, i * 31),
                    new Vector3(0.3f + Noise.Hash(i) * 0.35f),
                    2
                );
        }
    );

    private static void Section(MeshBuilder mesh, bool platform)
    {
        const float Half = SectionLength / 2;
        const int Columns = 16;

        // Round from the foot of the west wall. The bumps repeat from one section to the next.
        static Vector3 Wall(float round, float along)
        {
            // Round 0 gives x = -1, the west, and 1 the east. The sine is held at 0 or more
            // because a fractional power of a negative number is NaN.
            var (cos, sin) = (-float.CosPi(round), MathF.Max(0, float.SinPi(round)));
            float bump = Noise.Tiled(new(along, round), 6, 7, 2, 311) * 0.6f - 0.3f;
            // The sign is taken off for the power and put back after, again to avoid NaN. An
            // exponent below 1 steepens the walls and flattens the roof: a cosine of 0.5 becomes
            // about 0.73.
            float across = MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.45f), cos);
            return new(
                across * (1.66f + bump * 0.6f),
                Trackbed + MathF.Pow(sin, 0.9f) * (3.75f + bump),
                (along - 0.5f) * SectionLength
            );
        }

        var rock = mesh.With(Materials.Rock);
        // A platform section leaves out the west wall up to this point. Before bumps, 0.37 lies at
        // about x = -1.1 and height 2.8, inside the long roof beam added below, which covers the
        // cut edge. Change this number and the beam together.
        float from = platform ? 0.37f : 0;
        rock.Sheet(Columns, 14, (u, v) => Wall(Maths.Lerp(from, 1, v), u));
        mesh.With(Materials.Earth).SideOf(new Bounds(new(-1.9f, -1, -Half), new(1.9f, Trackbed, Half)), Vector3.Up);
        mesh.At(0, Trackbed, 0).Add(MineProps.Rails(SectionLength).Model);
        mesh.At(0, Trackbed, Half - 0.3f).Add(MineProps.Timbers(3.1f, 3.25f).Model);
        mesh.With(Materials.Flame, 0xC08040).Ball(new(1.2f, 2.1f, Half - 0.5f), 0.04f, 5);
        if (!platform)
        {
            // The timbers at 3.7 and -0.3 are 4 apart, and so is the next section's first one at
            // -4.3, which keeps the spacing even across joins.
            mesh.At(0, Trackbed, -0.3f).Add(MineProps.Timbers(3.1f, 3.25f).Model);
            return;
        }
        // The platform's edge is at x = -1.2 and its top at -0.04. A wagon centred on the rails
        // reaches 1.15, and 1.195 with the iron of its drop side, so there is hardly any room to
        // widen either.
        var boards = mesh.With(Materials.Planks)
            .Block(new(-1.55f, Trackbed, 0), new(0.7f, -Trackbed - 0.04f, SectionLength), 0)
            .Block(new(-1.3f, 2.72f, 0), new(1.1f, 0.3f, SectionLength), 0);
        foreach (float z in (float[])[-Half + 0.25f, Half - 0.25f])
            boards.Block(new(-1.62f, 0, z), new(0.5f, 2.8f, 0.5f), 0);
    }
}
