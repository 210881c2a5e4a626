/*
 * Draws the mine's scenery in code: a prop is a name, a size and a callback that shapes its mesh
 * through a MeshBuilder. Pieces of one fixed shape are static fields, while those that vary in
 * length, height or variant come from methods that write their arguments into the prop's name.
 * Irregularity comes from Noise and from index arithmetic, so equal arguments draw the same shape.
 * Tub and the track share Gauge, and Boulder and Rockfall both draw their stone through Lump.
 */
namespace Quorvane.Content;

/// <summary>Timber, track and spoil.</summary>
public static class MineProps
{
    /// <summary>
    /// Rails sets its two rails at x = ±0.38 from this and Wheels spaces its wheels by it, so both
    /// follow a change. The sleepers stay 1.2 wide whatever it is.
    /// </summary>
    public const float Gauge = 0.76f;

    private const uint Tarred = 0xD8C8B4;

    /// <summary>The cloud that a fall of rock raises.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 14,
        Life = 1.4f,
        Area = new(1.8f, 0.6f, 2.6f),
        Scatter = 1,
        Acceleration = new(0, 0.4f, -3),
        Size = (0.5f, 1.3f),
        Color = (new(0.6f, 0.52f, 0.44f, 0.6f), new(0.6f, 0.52f, 0.44f, 0)),
    };

    /// <summary>A lantern on an iron hook, for a wall.</summary>
    public static readonly Prop WallLantern = Prop.Trinket(
        "wall lantern",
        new(0.2f, 0.5f, 0.8f),
        mesh =>
        {
            mesh.Add(Lamps.Lantern.Model);
            // The hook starts 0.7 behind the lamp and climbs to just above it, so the prop's
            // origin is at the lamp and not at the wall.
            mesh.Iron.Tube(0.01f, [new(0, 0.3f, -0.7f), new(0, 0.41f, 0), new(0, 0.46f, 0.04f)], sides: 4);
        }
    ) with
    {
        Glow = Lamps.Lantern.Glow! with { Intensity = 2.7f, Range = 11 },
    };

    /// <summary>An ore tub on its wheels, lying along z.</summary>
    public static readonly Prop Tub = new(
        "ore tub",
        new(1.1f, 1.25f, 1.9f),
        mesh =>
        {
            // The rim frame is drawn upright, 1.9 by 1.1, then pitched flat and turned so that its
            // long side runs along z at the lip.
            mesh.Add(Wheels(1))
                .With(Materials.Rust)
                .Turned(90)
                .At(0, 1.1f, 0)
                .Turned(pitch: 90)
                .Frame(default, new(1.9f, 1.1f, 0.08f), 0.08f, 0);
            mesh.With(Materials.PaintedMetal, 0x9C8068)
                .Extrude(1.8f, new(-0.36f, 0.38f), new(0.36f, 0.38f), new(0.52f, 1.08f), new(-0.52f, 1.08f));
            // The bands follow the body's slanting profile about 0.03 further out, so that they
            // stand proud of the paint. Reshaping the body means moving these points too.
            foreach (float z in (float[])[-0.6f, 0.6f])
                mesh.With(Materials.Rust)
                    .At(0, 0, z)
                    .Extrude(0.08f, new(-0.39f, 0.3f), new(0.39f, 0.3f), new(0.55f, 1.07f), new(-0.55f, 1.07f));
            mesh.With(Materials.Rock, 0x908880).Cushion(new(0, 1.08f, 0), new(0.95f, 0.45f, 1.7f), 0.7f, 0.09f, 3);
        }
    )
    {
        Footing = Footings.Metal,
    };

    /// <summary>A drum of cable and its gearing.</summary>
    public static readonly Prop Winder = new(
        "winder",
        new(2.6f, 2.1f, 2.1f),
        mesh =>
        {
            mesh.With(Materials.Concrete).Block(default, new(2.6f, 0.25f, 2.1f), 0.03f);
            var axle = mesh.At(0, 1.2f, 0).Turned(roll: 90);
            // Thirteen rings from -0.72 to 0.72 along the axle alternate between radius 0.6 and
            // 0.635, and the ridges pass for turns of cable.
            axle.Iron.Lathe(14, [.. Enumerable.Range(0, 13).Select(i => (0.6f + i % 2 * 0.035f, i * 0.12f - 0.72f))]);
            foreach (var side in mesh.With(Materials.PaintedMetal, 0xA86050).BothSides())
            {
                // The cheeks begin at 0.72, where the drum ends, and are wider than its ridges.
                // Below, the bearing stands rise from 0.25, the top of the concrete, to 1.4, which
                // is enough to enclose the axle at 1.2.
                side.Rod(new(0.72f, 1.2f, 0), new(0.8f, 1.2f, 0), 0.88f, 16);
                side.With(Materials.Rust)
                    .Rod(new(0.8f, 1.2f, 0), new(1.25f, 1.2f, 0), 0.1f)
                    .At(1.08f, 0.25f, 0)
                    .Turned(90)
                    .Extrude(0.16f, new(-0.7f, 0), new(0.7f, 0), new(0.16f, 1.15f), new(-0.16f, 1.15f));
            }
            // The cable leaves at 1.8, the top of the drum (1.2 + 0.6), and runs far above the 2.1
            // given as the prop's height.
            mesh.Iron.Tube(0.025f, [new(0, 1.8f, 0), new(0, 5.4f, -2)], sides: 4);
        }
    )
    {
        Footing = Footings.Metal,
    };

    /// <summary>Two axles so far apart, on the rails.</summary>
    public static Action<MeshBuilder> Wheels(float apart) =>
        mesh =>
        {
            // The rolling surface has radius 0.18 and hangs from 0.27, so it meets the rail at
            // 0.09, just inside the rail's top at 0.1. The 0.21 flange reaches down to 0.06,
            // beside the rail. Raise the rails and the 0.27 must follow.
            foreach (var corner in mesh.With(Materials.Rust).Corners(Gauge, apart))
                corner
                    .At(0, 0.27f, 0)
                    .Turned(roll: -90)
                    .Lathe(
                        10,
                        (0, -0.05f),
                        (0.21f, -0.05f),
                        (0.18f, -0.02f),
                        (0.18f, 0.04f),
                        (0.05f, 0.03f),
                        (0, 0.08f)
                    );
        };

    /// <summary>Track along z, about its origin.</summary>
    public static Prop Rails(float length) =>
        Prop.Trinket(
            $"rails {length}",
            default,
            mesh =>
            {
                // A rail's foot is at 0.04 and a sleeper's top at 0.045, so the two overlap
                // slightly and no gap shows.
                foreach (var side in mesh.With(Materials.Metal, 0x988C84).BothSides())
                    side.Block(new(Gauge / 2, 0.04f, 0), new(0.05f, 0.06f, length), 0);
                // Sleepers sit in the middle of equal shares of the length, so tracks laid end to
                // end keep their spacing. A length of 4 gives five, from z = -1.6 to 1.6; a length
                // of 3 rounds 3.75 up to four, 0.75 apart. Below 0.4 there are none.
                for (float count = MathF.Round(length / 0.8f), i = 0.5f; i < count; i++)
                    mesh.With(Materials.Planks, Tarred)
                        .At(0, 0, (i / count - 0.5f) * length)
                        .Turned(Noise.Hash((int)i) * 8 - 4)
                        .Block(default, new(1.2f, 0.045f, 0.18f), 0);
            }
        );

    /// <summary>Two props and a cap across x, which hold the roof up.</summary>
    public static Prop Timbers(float width, float height) =>
        Prop.Trinket(
            $"timbers {width} {height}",
            default,
            mesh =>
            {
                var timber = mesh.With(Materials.Planks, Tarred);
                // The props lean in by 0.2: for a width of 3 they stand at ±1.5 and meet the cap
                // at ±1.3. The cap runs on to ±1.7 and rises 0.04 across, so it is not quite
                // level.
                float top = width / 2 - 0.2f;
                timber.Beam(new(-top - 0.4f, height, 0), new(top + 0.4f, height + 0.04f, 0), 0.28f, 0.26f, 0);
                foreach (var side in timber.BothSides())
                    side.Beam(new(width / 2, 0, 0), new(top, height, 0), 0.24f, 0.24f, 0)
                        .Beam(new(top, height - 0.65f, 0), new(top - 0.65f, height, 0), 0.13f, 0.13f, 0)
                        .Beam(new(top / 2.4f, height + 0.18f, -1), new(top / 2.2f, height + 0.16f, 1), 0.24f, 0.05f, 0);
            }
        );

    /// <summary>
    /// The size given to the prop is 0.85 of the mesh in x and z, so the rounded edge overhangs it:
    /// a boulder 2 wide counts as 1.7. The variant turns the stone by 17 degrees a step.
    /// </summary>
    public static Prop Boulder(int variant, Vector3 size) =>
        new(
            $"boulder {variant} {size}",
            size * new Vector3(0.85f, 1, 0.85f),
            mesh => Lump(mesh.Turned(variant * 17), size, 4)
        )
        {
            Footing = Footings.Stone,
        };

    /// <summary>A heap of fallen rock, 3 m along x.</summary>
    public static Prop Rockfall(int variant) =>
        new(
            $"rockfall {variant}",
            new(2.6f, 1.2f, 0.9f),
            mesh =>
            {
                // The first four stones form the ridge at z = 0. The other five are scaled by 0.4
                // and strewn to either side, where they may lie outside the declared depth of 0.9.
                for (int i = 0; i < 9; i++)
                {
                    float x = Noise.Hash(i, variant) * 2.6f - 1.3f;
                    // Stones shrink away from the middle, which makes a heap: 1.3 at x = 0, but
                    // about 0.59 at x = 1.3, or 0.23 for a small one.
                    float size = (1.3f - MathF.Abs(x) * 0.55f) * (i < 4 ? 1 : 0.4f);
                    Lump(
                        mesh.At(x, 0, i < 4 ? 0 : Noise.Hash(i, variant, 1) * 1.4f - 0.7f).Turned(i * 53, i * 5),
                        new(size),
                        2
                    );
                }
            }
        )
        {
            Footing = Footings.Stone,
        };

    /// <summary>A waisted column of rock left standing to carry the roof.</summary>
    public static Prop Column(int variant, float height) =>
        new(
            $"rock column {variant} {height}",
            new(2, height, 2),
            mesh =>
                mesh.With(Materials.Rock)
                    .Sheet(
                        12,
                        10,
                        (u, v) =>
                        {
                            Vector3 outwards = new(float.CosPi(2 * u), 0, float.SinPi(2 * u));
                            var rise = Vector3.Up * v * height;
                            // The waist is at 0.36 of the height, with a radius of 0.72 before
                            // noise. The cube widens it to about 1.14 at the floor and 3.08 at the
                            // roof, where the column spreads into the rock.
                            float girth = 0.72f + 9 * MathF.Pow(MathF.Abs(v - 0.36f), 3);
                            // Noise is sampled at the point on the circle and not at u, so u = 0
                            // and u = 1 agree and the seam closes. The variant moves the sample
                            // elsewhere.
                            return rise
                                + outwards
                                    * (
                                        girth
                                        + 0.7f
                                            * Noise.Layered(outwards * 1.2f + rise * 0.7f + new Vector3(variant * 7), 2)
                                    );
                        }
                    )
        )
        {
            Footing = Footings.Stone,
        };

    /// <summary>Spikes of stone hanging from the origin.</summary>
    public static Prop Stalactites(int variant) =>
        Prop.Trinket(
            $"stalactites {variant}",
            default,
            mesh =>
            {
                // Steps of 137 degrees, each 0.35 further out, spread the spikes in a spiral
                // without lining them up. Scaling comes after the move, so it changes a spike's
                // size but not its place.
                for (int i = 0; i < 7; i++)
                    mesh.With(Materials.Rock)
                        .Turned(i * 137 + variant * 40)
                        .At(0, 0, i * 0.35f)
                        .Scaled(0.6f + Noise.Hash(i, variant) * 0.7f)
                        .Lathe(5, (0, -3.4f), (0.14f, -2.4f), (0.32f, -1.3f), (0.7f, 0));
            }
        );

    public static Prop Ladder(float height) =>
        Prop.Trinket(
            $"mine ladder {height}",
            new(0.6f, height, 0.5f),
            mesh =>
            {
                var iron = mesh.With(Materials.Rust);
                foreach (var side in iron.BothSides())
                    side.Block(new(0.28f, 0, 0.1f), new(0.04f, height, 0.07f), 0);
                // Rungs start at 0.3 and stop short of the top: a height of 3 gets nine, the last
                // at 2.86.
                for (float y = 0.3f; y < height; y += 0.32f)
                    iron.Tube(0.016f, [new(-0.28f, y, 0.1f), new(0.28f, y, 0.1f)], sides: 4);
            }
        );

    /// <summary>
    /// The cushion is centred at 0.4 of the height and is 1.2 times as tall, so it spans -0.2 to
    /// 1.0 of size.Y. The sunken fifth hides the rounded underside on uneven ground.
    /// </summary>
    internal static void Lump(MeshBuilder mesh, Vector3 size, int cuts) =>
        mesh.With(Materials.Rock)
            .Cushion(Vector3.Up * size.Y * 0.4f, size * new Vector3(1, 1.2f, 1), 0.62f, size.Y * 0.12f, cuts);
}
