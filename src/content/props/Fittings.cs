/*
 * Builds the plumbing, heating and kitchen props, each from a size and a drawing function. Two
 * private helpers draw shared details: Tap and Firebox work at the origin of the builder they
 * receive, so the caller places, turns and scales that builder first. The range, stove, boiler and
 * fireplace also carry a light, set in the initialiser after the constructor call. That light's
 * position is written out separately from the mesh, so moving a fire means changing both. Many
 * heights are chained by hand, one part starting where another ends.
 */
namespace Quorvane.Content;

/// <summary>Plumbing and heating.</summary>
public static class Fittings
{
    private const uint PipePaint = 0xB8A898;

    public static readonly Prop Basin = new(
        "basin",
        new(0.66f, 0.9f, 0.52f),
        mesh =>
        {
            // The stretch in x makes the round profile oval: a radius of 0.26 becomes 0.325 across
            // and stays 0.26 deep, which matches the prop's width and depth. The profile runs up
            // the pedestal, over the rim at 0.9 and down into the bowl.
            mesh.China.Scaled(1.25f, 1, 1)
                .Lathe(
                    14,
                    (0.11f, 0),
                    (0.07f, 0.08f),
                    (0.06f, 0.62f),
                    (0.2f, 0.73f),
                    (0.26f, 0.87f),
                    (0.25f, 0.9f),
                    (0.215f, 0.89f),
                    (0.15f, 0.77f),
                    (0, 0.75f)
                );
            mesh.China.Block(new(0, 0.8f, -0.21f), new(0.6f, 0.14f, 0.1f), 0.025f);
            // The taps stand at 0.94, the top of the shelf block, which starts at 0.8 and is 0.14
            // high.
            foreach (var side in mesh.BothSides())
                Tap(side.At(0.1f, 0.94f, -0.2f));
            mesh.Steel.Frame(new(0, 1.6f, -0.25f), new(0.56f, 0.76f, 0.024f), 0.025f, 0.005f);
            mesh.With(Materials.Metal, 0x8C9A9C).Box(new(0, 1.6f, -0.252f), new(0.52f, 0.72f, 0.01f), 0);
            // The squared term makes the gaps uneven, widening from 54 to 84 degrees. Each box is
            // centred at half its length, so every crack starts at the shared point, and z places
            // it against the front of the glass at -0.247.
            for (int crack = 0; crack < 7; crack++)
                mesh.Soot.At(0.08f, 1.66f, -0.246f)
                    .Turned(roll: crack * 51 + crack * crack * 3)
                    .Box(new(0.09f, 0, 0), new(0.18f, 0.003f, 0.002f), 0);
        }
    );

    public static readonly Prop Bath = new(
        "bath",
        new(1.85f, 0.68f, 0.84f),
        mesh =>
        {
            // The stretch of 2.2 turns the widest radius, 0.42, into a tub about 1.85 long and
            // 0.84 wide. Shapes drawn from this builder keep the stretch, so the feet and tap
            // start from the plain mesh instead.
            var tub = mesh.China.Scaled(2.2f, 1, 1);
            tub.Lathe(
                20,
                (0, 0.13f),
                (0.26f, 0.14f),
                (0.35f, 0.27f),
                (0.385f, 0.62f),
                (0.42f, 0.635f),
                (0.415f, 0.675f),
                (0.37f, 0.675f),
                (0.345f, 0.44f)
            );
            // The tub's inner wall stops at 0.44 and has no bottom of its own. This surface at
            // 0.45 closes it, slightly wider than the wall there; lowered below 0.44, it would
            // leave an open ring.
            tub.With(Materials.DarkGlass, 0x2A1410).Lathe(20, (0.35f, 0.45f), (0, 0.45f));
            foreach (var corner in mesh.Brass.Corners(1, 0.42f))
                corner
                    .Tube(
                        0.03f,
                        [new(-0.03f, 0.22f, -0.02f), new(0.04f, 0.13f, 0.04f), new(0.03f, 0.02f, 0.03f)],
                        0.05f
                    )
                    .Ball(new(0.035f, 0.035f, 0.04f), 0.042f, 6);
            // The scale comes after At, so it enlarges the tap without moving it. The turn points
            // the spout along the tub, and x -0.87 lies on the rim, which spans roughly 0.81 to
            // 0.92 from the middle.
            Tap(mesh.At(-0.87f, 0.67f, 0).Turned(90).Scaled(1.5f));
        }
    );

    /// <summary>A lavatory with a high cistern and a partition on one side.</summary>
    public static readonly Prop Stall = new(
        "stall",
        new(1.1f, 2, 0.9f),
        mesh =>
        {
            var bowl = mesh
                .China.At(0, 0, -0.05f)
                .Scaled(1, 1, 1.25f)
                .Lathe(12, (0.14f, 0), (0.1f, 0.14f), (0.19f, 0.33f), (0.2f, 0.41f), (0.15f, 0.41f), (0.08f, 0.24f));
            // The seat keeps the bowl's position and stretch, and the further halving in y also
            // halves its height: 0.85 becomes 0.425, just over the rim at 0.41.
            bowl.Soot.Lathe(12, (0.09f, 0.25f), (0, 0.25f))
                .Walnut.Scaled(1, 0.5f, 1)
                .Ring(new(0, 0.85f, 0), 0.175f, 0.035f, 12);
            mesh.With(Materials.PaintedMetal)
                .Box(new(0, 2.1f, -0.34f), new(0.5f, 0.3f, 0.2f), 0.03f)
                .Tube(0.02f, [new(0, 2, -0.38f), new(0, 0.33f, -0.38f), new(0, 0.33f, -0.22f)], 0.08f);
            mesh.Iron.Tube(0.004f, [new(0.28f, 2.1f, -0.3f), new(0.28f, 1.4f, -0.3f)], sides: 3)
                .China.Ball(new(0.28f, 1.38f, -0.3f), 0.025f, 6);
            // After the turn, the panel's width runs along z. It is 1.84 high about a centre of
            // 1.08, so its lower edge is at 0.16, and the post below it fills the space down to
            // the floor.
            var partition = mesh.With(Materials.PaintedWood, 0x98B0A4).At(0.53f, 1.08f, 0).Turned(90);
            partition
                .Frame(default, new(0.9f, 1.84f, 0.05f), 0.09f)
                .Box(default, new(0.74f, 1.68f, 0.02f), 0)
                .Box(new(-0.41f, -1, 0), new(0.05f, 0.16f, 0.04f), 0);
        }
    );

    public static readonly Prop Radiator = new(
        "radiator",
        new(1, 0.8f, 0.22f),
        mesh =>
        {
            var iron = mesh.With(Materials.PaintedMetal, 0xC8C0A8);
            // The two end fins stand on the floor and are 0.8 high; the others start at 0.1 and
            // are 0.7 high, so the tops are level at 0.8.
            for (int fin = -5; fin <= 5; fin++)
                iron.Block(
                    new(fin * 0.08f, Math.Abs(fin) == 5 ? 0 : 0.1f, 0.02f),
                    new(0.052f, Math.Abs(fin) == 5 ? 0.8f : 0.7f, 0.16f),
                    0.022f
                );
            iron.Shaded(0.7f)
                .Tube(0.024f, [new(-0.4f, 0.72f, 0.02f), new(0.49f, 0.72f, 0.02f), new(0.49f, 0, 0.02f)], 0.04f)
                .Tube(0.024f, [new(-0.4f, 0.18f, 0.02f), new(0.4f, 0.18f, 0.02f)]);
        }
    );

    public static readonly Prop KitchenSink = new(
        "kitchen sink",
        new(1.5f, 0.92f, 0.66f),
        mesh =>
        {
            // The frame is drawn upright and pitched flat, so its depth of 0.26 becomes the sink's
            // height, from 0.66 to 0.92. The box at local z 0.1 ends up low down and forms the
            // bottom.
            mesh.China.At(-0.3f, 0.79f, 0)
                .Turned(pitch: 90)
                .Frame(default, new(0.9f, 0.62f, 0.26f), 0.05f, 0.018f)
                .Box(new(0, 0, 0.1f), new(0.82f, 0.54f, 0.04f), 0);
            mesh.With(Materials.Planks).Box(new(0.45f, 0.89f, 0), new(0.6f, 0.04f, 0.62f));
            foreach (var side in mesh.With(Materials.Brick).BothSides())
                side.Block(new(0.64f, 0, 0), new(0.14f, 0.67f, 0.56f));
            // This x comes to 0.64, the right-hand pier. The extra 0.2 raises that pier from 0.67
            // to 0.87, the underside of the draining board; the left one stops beneath the sink.
            mesh.With(Materials.Brick).Block(new(-0.64f + 1.28f, 0.67f, 0), new(0.14f, 0.2f, 0.56f));
            mesh.With(Materials.Rust)
                .Tube(0.025f, [new(-0.3f, 0.68f, 0), new(-0.3f, 0.35f, 0), new(-0.3f, 0.35f, -0.33f)], 0.1f);
            Tap(mesh.At(-0.3f, 0.92f, -0.28f).Scaled(2));
            // Plates rise by 0.016 though each rim is 0.022 high, so they nest. The remainder
            // shifts every other plate by 12 mm, and the first rests on the board's top at 0.91.
            for (int plate = 0; plate < 5; plate++)
                mesh.China.At(0.45f + plate % 2 * 0.012f, 0.91f + plate * 0.016f, 0)
                    .Lathe(10, (0.07f, 0), (0.135f, 0.022f), (0, 0.012f));
        }
    );

    public static readonly Prop Range = new(
        "range",
        new(1.9f, 0.95f, 0.85f),
        mesh =>
        {
            mesh.Iron.Block(new(0, 0.08f, 0), new(1.8f, 0.82f, 0.76f), 0.02f)
                .Block(new(0, 0.9f, 0), new(1.9f, 0.05f, 0.85f), 0.015f)
                .Soot.Block(default, new(1.7f, 0.08f, 0.66f), 0);
            // The flue runs from the hob's top at 0.95 to 2.3, ending inside the hood, which
            // begins at 2.05.
            mesh.Iron.Tube(0.1f, [new(0.6f, 0.95f, -0.25f), new(0.6f, 2.3f, -0.25f)], sides: 10);
            mesh.With(Materials.PaintedMetal, 0xB08060)
                .At(0, 2.05f, 0)
                .Turned(-90)
                .Extrude(
                    2,
                    new(-0.42f, 0),
                    new(0.45f, 0),
                    new(0.45f, 0.12f),
                    new(-0.05f, 0.7f),
                    new(-0.05f, 1.25f),
                    new(-0.42f, 1.25f)
                );
            mesh.Brass.Tube(
                0.012f,
                [
                    new(-0.85f, 0.84f, 0.38f),
                    new(-0.85f, 0.84f, 0.48f),
                    new(0.85f, 0.84f, 0.48f),
                    new(0.85f, 0.84f, 0.38f),
                ],
                0.04f
            );
            foreach (var side in mesh.BothSides())
            {
                side.China.Box(new(0.58f, 0.47f, 0.385f), new(0.52f, 0.56f, 0.04f), 0.018f)
                    .Steel.Box(new(0.4f, 0.52f, 0.42f), new(0.025f, 0.14f, 0.03f));
                side.Soot.Rod(new(0.3f, 0.95f, 0.1f), new(0.3f, 0.958f, 0.1f), 0.16f, 12);
            }
            Firebox(mesh.At(0, 0.42f, 0.385f), 0.4f, 0.3f);
        }
    )
    {
        Footing = Footings.Metal,
        Glow = new(new(0, 0.42f, 0.62f), Glow.Fire * 0.9f, 0.8f, 5, LightSets.Both) { Halo = 0.4f },
    };

    /// <summary>A pot-bellied stove with its flue up to the ceiling of an ordinary room.</summary>
    public static readonly Prop Stove = new(
        "stove",
        new(0.66f, 1.1f, 0.66f),
        mesh =>
        {
            mesh.With(Materials.Rust, 0x909090).Block(default, new(1.1f, 0.015f, 1.1f), 0);
            // Body, top plate and flue are one profile, so the pipe is simply its last points, up
            // to 3.3. The size above gives only the body's height, 1.1. For another ceiling
            // height, change the points from 2 upwards.
            mesh.Iron.Lathe(
                14,
                (0, 0.16f),
                (0.27f, 0.16f),
                (0.27f, 0.22f),
                (0.22f, 0.27f),
                (0.3f, 0.45f),
                (0.31f, 0.62f),
                (0.25f, 0.85f),
                (0.2f, 1),
                (0.28f, 1.02f),
                (0.28f, 1.06f),
                (0.075f, 1.07f),
                (0.075f, 2),
                (0.085f, 2.02f),
                (0.075f, 2.06f),
                (0.075f, 3.26f),
                (0.18f, 3.3f)
            );
            foreach (var corner in mesh.Iron.Corners(0.32f, 0.32f))
                corner.Tube(0.025f, [new(0, 0.2f, 0), new(0.06f, 0.12f, 0.06f), new(0.07f, 0, 0.07f)], 0.04f);
            Firebox(mesh.At(0, 0.55f, 0.31f), 0.3f, 0.26f);
        }
    )
    {
        Footing = Footings.Metal,
        Glow = new(new(0, 0.55f, 0.55f), Glow.Fire, 1.1f, 6, LightSets.Both) { Halo = 0.4f },
    };

    public static readonly Prop Icebox = new(
        "icebox",
        new(0.85f, 1.75f, 0.75f),
        mesh =>
        {
            // The door is centred at z 0.32 and reaches back to 0.275, behind the body's front at
            // 0.3, so no gap shows. Its own front is at 0.365, where the handle begins.
            mesh.China.Block(new(0, 0.08f, -0.03f), new(0.85f, 1.67f, 0.66f), 0.06f)
                .Box(new(0, 1.02f, 0.32f), new(0.79f, 1.36f, 0.09f), 0.04f);
            mesh.Steel.Box(new(0.3f, 1.05f, 0.385f), new(0.035f, 0.26f, 0.04f), 0.012f)
                .Box(new(0, 1.5f, 0.367f), new(0.2f, 0.035f, 0.006f), 0);
            mesh.Soot.Block(default, new(0.76f, 0.09f, 0.6f), 0).Box(new(0, 0.22f, 0.3f), new(0.6f, 0.1f, 0.01f), 0);
        }
    );

    public static readonly Prop Boiler = new(
        "boiler",
        new(1.7f, 2.2f, 1.7f),
        mesh =>
        {
            mesh.With(Materials.Brick).Block(default, new(1.7f, 0.25f, 1.7f), 0.02f);
            var shell = mesh.With(Materials.PaintedMetal, 0x8C8478)
                .Lathe(18, (0.76f, 0.25f), (0.76f, 1.85f), (0.62f, 2.1f), (0.22f, 2.25f), (0.2f, 3));
            // The cast gives the list a type, which foreach needs because a bare collection
            // expression has none.
            foreach (float y in (float[])[0.3f, 1.2f, 1.8f])
            {
                mesh.With(Materials.Rust)
                    .Lathe(18, (0.76f, y - 0.05f), (0.78f, y - 0.04f), (0.78f, y + 0.04f), (0.76f, y + 0.05f));
                // Eighteen rivets at 20 degree steps go once round the shell. The turn must come
                // before At, so that the offset of 0.778 points a new way each time; the other way
                // round, the rivets would pile up in one spot.
                for (int rivet = 0; rivet < 18; rivet++)
                    mesh.Iron.Turned(rivet * 20 + 10)
                        .At(0, y, 0.778f)
                        .Turned(pitch: 90)
                        .Lathe(5, (0.02f, 0), (0, 0.016f));
            }
            foreach (var side in shell.BothSides())
            {
                side.Tube(0.07f, [new(0.7f, 1.5f, 0), new(1.05f, 1.5f, 0), new(1.05f, 3, 0)], 0.2f, 8);
                // After the pitch, the gauge's own y axis points out of the shell. The heights
                // below are therefore distances from its base: the face ends at 0.06 and the
                // needle lies just over it at 0.064.
                var gauge = side.Turned(18).At(0, 1.52f, 0.75f).Turned(pitch: 90);
                gauge
                    .Brass.Ring(new(0, 0.06f, 0), 0.09f, 0.014f, 12)
                    .China.Rod(default, new(0, 0.06f, 0), 0.09f, 12)
                    .Soot.Beam(new(0, 0.064f, 0), new(0.05f, 0.064f, -0.05f), 0.008f, 0.003f, 0);
            }
            mesh.Iron.Box(new(0, 0.72f, 0.68f), new(0.72f, 0.6f, 0.26f), 0.03f);
            Firebox(mesh.At(0, 0.72f, 0.815f), 0.56f, 0.42f);
        }
    )
    {
        Footing = Footings.Metal,
        Glow = new(new(0, 0.72f, 1.1f), new(1, 0.55f, 0.3f), 1.7f, 8, LightSets.Both) { Halo = 0.6f },
    };

    public static readonly Prop Fireplace = new(
        "fireplace",
        new(2, 1.45f, 0.6f),
        mesh =>
        {
            // The parts stack by height: hearth to 0.05, piers to 1.05, lintel to 1.37, mantel to
            // 1.45, then the brick breast to 3.3. Changing one height means moving what rests on
            // it.
            var stone = mesh.With(Materials.Concrete, 0xE0D8C8)
                .Block(new(0, 0, 0.1f), new(2, 0.05f, 0.8f), 0.015f)
                .Block(new(0, 1.05f, -0.03f), new(1.8f, 0.32f, 0.52f), 0.02f);
            mesh.Walnut.Block(new(0, 1.37f, 0), new(2.05f, 0.08f, 0.62f), 0.025f);
            mesh.With(Materials.Brick, 0x484440).Block(new(0, 0, -0.2f), new(1.3f, 1.1f, 0.1f), 0);
            mesh.With(Materials.Brick).Block(new(0, 1.45f, -0.14f), new(1.7f, 1.85f, 0.3f), 0);
            foreach (var side in stone.BothSides())
                side.Block(new(0.74f, 0.05f, -0.03f), new(0.28f, 1, 0.48f), 0.02f)
                    .Block(new(0.74f, 0.05f, -0.02f), new(0.34f, 0.16f, 0.54f), 0.02f);
            // The fixed seed gives the same bed of embers each time the mesh is built. Even
            // numbers glow and odd ones are dark, eleven of each.
            var rng = new Rng(3);
            for (int ember = 0; ember < 22; ember++)
                mesh.With(ember % 2 == 0 ? Materials.Flame : Materials.Plain, ember % 2 == 0 ? 0x8A3410u : 0x201C1Au)
                    .Ball(new(rng.Signed * 0.33f, 0.07f, rng.Signed * 0.12f + 0.03f), rng.Range(0.025f, 0.05f), 4);
            mesh.Soot.Rod(new(-0.35f, 0.15f, 0.08f), new(0.3f, 0.18f, -0.02f), 0.055f, 6)
                .Rod(new(-0.2f, 0.24f, -0.08f), new(0.36f, 0.14f, 0.12f), 0.045f, 6);
            for (int bar = -4; bar <= 4; bar++)
                mesh.Iron.Tube(0.009f, [new(bar * 0.1f, 0.05f, 0.2f), new(bar * 0.1f, 0.3f, 0.24f)], sides: 4);
        }
    )
    {
        Glow = new(new(0, 0.4f, 0.3f), new(1, 0.6f, 0.34f), 1.4f, 7, LightSets.Both) { Halo = 0.4f },
    };

    /// <summary>Three flanged pipes along x, to hang from a ceiling.</summary>
    public static Prop Pipes(float length) =>
        Prop.Trinket(
            $"pipes {length}",
            new(length, 0.3f, 0.5f),
            mesh =>
            {
                foreach (var (z, radius) in new[] { (-0.15f, 0.07f), (0.03f, 0.035f), (0.16f, 0.045f) })
                {
                    // Raising each pipe by its own radius puts the undersides of the three at y 0,
                    // whatever their thickness.
                    var pipe = mesh.With(Materials.PaintedMetal, PipePaint)
                        .At(0, radius, z)
                        .Tube(radius, [new(-length / 2, 0, 0), new(length / 2, 0, 0)], sides: 7);
                    // The z term staggers the flanges: the first lies 0.45, 0.99 or 1.38 from the
                    // left end, and the rest follow every 2.4. At length 6 the thickest pipe has
                    // them at -2.55, -0.15 and 2.25. A pipe too short for its first offset gets
                    // none.
                    for (float x = 0.9f + z * 3 - length / 2; x < length / 2; x += 2.4f)
                        pipe.With(Materials.Rust)
                            .Rod(new(x, 0, 0), new(x + 0.07f, 0, 0), radius * 1.4f, 7)
                            .Block(new(x + 0.035f, 0, 0), new(0.02f, 0.3f - radius, 0.01f), 0);
                }
            }
        );

    /// <summary>
    /// The base is at the builder's origin and the spout points along +z. Callers use scales from 1
    /// to 2, so these sizes are those of the basin's taps.
    /// </summary>
    private static void Tap(MeshBuilder mesh) =>
        mesh
            .Brass.Tube(0.011f, [default, new(0, 0.07f, 0), new(0, 0.07f, 0.1f), new(0, 0.035f, 0.11f)], 0.025f, 5)
            .Box(new(0, 0.095f, 0.01f), new(0.06f, 0.012f, 0.012f), 0)
            .Box(new(0, 0.08f, 0.01f), new(0.012f, 0.03f, 0.012f), 0);

    /// <summary>A barred door with a dying fire behind it.</summary>
    private static void Firebox(MeshBuilder mesh, float width, float height)
    {
        // The layers are ordered by z: soot at the back, the fire's face 3 mm in front of it, then
        // the bars. Width and height must stay well above 0.08, since the inner parts subtract up
        // to that much.
        mesh.Iron.Frame(default, new(width, height, 0.05f), 0.04f);
        mesh.Soot.Box(default, new(width - 0.06f, height - 0.06f, 0.006f), 0);
        // The with expression makes a changed copy, so the shared rust material does not start to
        // glow. The fire reaches from 0.37 of the height below the centre to 0.13 above it, which
        // keeps it low behind the bars.
        mesh.With(Materials.Rust with { Glow = 9 }, 0xFFB070)
            .Box(new(0, -height * 0.12f, 0.003f), new(width - 0.08f, height * 0.5f, 0.006f), 0);
        // Bars start 0.08 in from the left and stop short of the right edge. A width of 0.4 gives
        // five, from -0.12 to 0.12; a width of 0.3 gives three.
        for (float x = 0.08f - width / 2; x < width / 2 - 0.05f; x += 0.06f)
            mesh.Iron.Box(new(x, 0, 0.015f), new(0.025f, height - 0.06f, 0.015f), 0);
    }
}
