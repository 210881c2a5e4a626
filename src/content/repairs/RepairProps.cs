/*
 * Declares the models for the generator, fuel drum, barred doors, drain lever and charging bench,
 * each as a function that draws on a mesh builder in metres. Small props have their origin where
 * they are held, fixed or turned, so that code placing them needs no offsets of its own. The
 * generator's frame and engine share one origin and fit together when put on the same place. Some
 * measures are public because scene code puts handles, fumes and interaction points by them, and a
 * change to a shape may need a matching change there.
 */
namespace Quorvane.Content;

/// <summary>The things that tools and fuel are used on.</summary>
internal static class RepairProps
{
    /// <summary>
    /// Fuelling halves this to find the generator's front, 0.35 m from the middle, where the tank
    /// and the cord are worked from.
    /// </summary>
    public const float GeneratorDepth = 0.7f;

    /// <summary>How far from the generator's middle its filler is on one side, and its cord on the other.</summary>
    public const float GeneratorSpan = 0.36f;

    /// <summary>How far below the hasp the drain's lever turns.</summary>
    public const float LeverLength = 0.56f;

    /// <summary>
    /// Shared by the generator's painted parts and the grip of the drain lever, so a new colour
    /// changes both.
    /// </summary>
    private const uint Enamel = 0xC8502C;

    /// <summary>The cradle that the engine shakes in.</summary>
    public static readonly Prop GeneratorFrame = new(
        "generator frame",
        new(1.4f, 1, GeneratorDepth),
        mesh =>
        {
            var tube = mesh.With(Materials.PaintedMetal, 0x50545A);
            // One side is drawn at positive x and repeated at negative x.
            foreach (var side in tube.BothSides())
            {
                // A single bent tube goes up the front, over the top and down the back. It starts
                // at 0.08, the top of the plank under it, since a Block is measured up from its
                // base.
                side.Tube(
                    0.022f,
                    [
                        new(0.68f, 0.08f, 0.32f),
                        new(0.68f, 0.98f, 0.32f),
                        new(0.68f, 0.98f, -0.32f),
                        new(0.68f, 0.08f, -0.32f),
                    ],
                    0.1f,
                    8
                );
                side.With(Materials.Planks).Block(new(0.5f, 0, 0), new(0.14f, 0.08f, 0.8f));
            }
            foreach (float z in (float[])[-0.32f, 0.32f])
                tube.Box(new(0, 0.11f, z), new(1.4f, 0.06f, 0.05f));
            // The power cable trails well beyond the frame: it runs to x = 2.6 and z = -1.1, then
            // climbs to 1.1 m. Whatever it is meant to reach has to stand there.
            mesh.With(Materials.Plain, 0x282624)
                .Tube(
                    0.014f,
                    [
                        new(0.6f, 0.4f, -0.2f),
                        new(0.85f, 0.03f, -0.3f),
                        new(1.5f, 0.02f, -0.9f),
                        new(2.6f, 0.02f, -1.08f),
                        new(2.6f, 1.1f, -1.1f),
                    ],
                    0.2f
                );
        }
    )
    {
        Footing = Footings.Metal,
    };

    /// <summary>
    /// Everything from here to the block belongs to the tank side, at positive x. The block and its
    /// parts are at negative x, where the cord is.
    /// </summary>
    public static readonly Prop GeneratorEngine = Prop.Trinket(
        "generator engine",
        default,
        mesh =>
        {
            var paint = mesh.With(Materials.PaintedMetal, Enamel);
            paint.Box(new(0.28f, 0.86f, 0), new(0.7f, 0.24f, 0.58f), 0.06f);
            // The filler neck stands at GeneratorSpan, in line with the point from which the tank
            // is filled. It begins at 0.98, the top of the tank: 0.86 plus half of 0.24, as a Box
            // is measured from its centre.
            mesh.Steel.At(GeneratorSpan, 0.98f, 0.21f).Lathe(12, (0.045f, 0), (0.045f, 0.04f), (0.035f, 0.04f));
            // The dark filling ends at 1.005, 15 mm below the rim at 1.02, so the neck looks open.
            mesh.Soot.Rod(new(GeneratorSpan, 0.98f, 0.21f), new(GeneratorSpan, 1.005f, 0.21f), 0.036f, 12);
            paint.Shaded(0.8f).Rod(new(0.02f, 0.42f, 0), new(0.62f, 0.42f, 0), 0.25f, 18);
            // The bands are 1 cm wider in radius than the drum they go round; at the same radius
            // the surfaces would coincide.
            foreach (float x in (float[])[0.08f, 0.56f])
                mesh.Iron.Rod(new(x, 0.42f, 0), new(x + 0.03f, 0.42f, 0), 0.26f, 18);
            mesh.Soot.Box(new(0.32f, 0.5f, 0.27f), new(0.36f, 0.24f, 0.08f));
            // Each dial is a stack: brass to 0.316, white face to 0.319, needle at 0.321. Every
            // layer must lie in front of the last, or it would be hidden. The face is 8 mm smaller
            // in radius, which leaves a brass rim.
            foreach (float x in (float[])[0.23f, 0.41f])
                mesh.Brass.Rod(new(x, 0.54f, 0.3f), new(x, 0.54f, 0.316f), 0.052f, 14)
                    .China.Rod(new(x, 0.54f, 0.3f), new(x, 0.54f, 0.319f), 0.044f, 14)
                    .Soot.Rod(new(x, 0.53f, 0.321f), new(x - 0.025f, 0.565f, 0.321f), 0.003f, 4);

            // From here on x is measured from the middle of the block, 0.36 m to the cord's side.
            var block = mesh.At(-GeneratorSpan, 0, 0);
            block.Iron.Block(new(0, 0.14f, 0), new(0.5f, 0.46f, 0.5f), 0.04f);
            // Eight fins, 4 cm apart, from 0.62 to 0.9. They reach 6 cm past the core on each
            // side, which runs from 0.6 up to the cover at 0.93.
            for (int fin = 0; fin < 8; fin++)
                block.Steel.Shaded(0.7f).Block(new(0, 0.62f + fin * 0.04f, -0.02f), new(0.36f, 0.014f, 0.38f), 0);
            block
                .Iron.Block(new(0, 0.6f, -0.02f), new(0.24f, 0.33f, 0.26f))
                .With(Materials.PaintedMetal, Enamel)
                .Block(new(0, 0.93f, 0.02f), new(0.5f, 0.05f, 0.54f), 0.02f);
            // The quarter turn points the builder's y axis out of the front, so heights in the
            // starter's shapes are distances towards the player.
            var starter = block.At(0, 0.58f, 0.24f).Turned(pitch: 90);
            starter
                .With(Materials.PaintedMetal, Enamel)
                .Lathe(18, (0.22f, 0), (0.22f, 0.06f), (0.17f, 0.1f), (0, 0.1f));
            // Twelve slots at 30 degrees make the full circle.
            for (int slot = 0; slot < 12; slot++)
                starter.Soot.Turned(slot * 30).Box(new(0.115f, 0.1f, 0), new(0.08f, 0.004f, 0.022f), 0);
            starter.Steel.Rod(default, new(0, 0.115f, 0), 0.04f, 10);
            block.Iron.Rod(new(0, 0.76f, 0.3f), new(0, 0.82f, 0.35f), 0.016f);
            // The pipe's upper end is where Fuelling puts the exhaust fumes, so the two must be
            // changed together.
            block
                .With(Materials.Rust)
                .Rod(new(-0.1f, 0.72f, -0.27f), new(0.2f, 0.72f, -0.27f), 0.07f, 10)
                .Tube(
                    0.024f,
                    [new(-0.08f, 0.72f, -0.27f), new(-0.22f, 0.72f, -0.27f), new(-0.22f, 1.3f, -0.27f)],
                    0.08f,
                    8
                );
        }
    );

    /// <summary>Along a grip, as the two ends below are.</summary>
    public static readonly Prop CordHandle = Prop.Trinket(
        "cord handle",
        default,
        mesh => mesh.With(Materials.Plain, 0xE0B838).Rod(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.014f)
    );

    /// <summary>
    /// Reaches further above the grip, 0.11 m, than below it, 0.05 m, so that the end stands out of
    /// the hand.
    /// </summary>
    public static readonly Prop HoseEnd = Prop.Trinket(
        "hose end",
        default,
        mesh => mesh.Brass.Rod(new(0, -0.05f, 0), new(0, 0.11f, 0), 0.014f)
    );

    /// <summary>
    /// Exactly one metre long, so that a stretch along z by some factor gives that many metres of
    /// line.
    /// </summary>
    public static readonly Mesh CordLength = Length("cord", 0xD8D0B8, 0.005f);
    public static readonly Mesh HoseLength = Length("hose", 0x58A060, 0.012f);

    /// <summary>
    /// A copy of the ordinary drum with a new name and model; whatever else the drum defines is
    /// kept.
    /// </summary>
    public static readonly Prop FuelDrum = Storage.Drum(0xD03828) with
    {
        Name = "fuel drum",
        Model = mesh =>
        {
            // The new model replaces the old one entirely, so the plain drum has to be drawn here
            // before the bung and the sign are added.
            mesh.Add(Storage.Drum(0xD03828).Model);
            mesh.Brass.Ring(new(0, 0.89f, 0.17f), 0.036f, 0.012f)
                .Soot.Rod(new(0, 0.86f, 0.17f), new(0, 0.893f, 0.17f), 0.03f);
            var sign = mesh.At(0, 0.44f, 0.292f);
            // A square turned by 45 degrees gives the diamond of a warning sign, about 0.12 m from
            // its centre to each corner.
            sign.With(Materials.Enamel, 0xE8C840).Turned(roll: 45).Box(default, new(0.17f, 0.17f, 0.008f), 0);
            // At 12 mm the flame is deeper than the 8 mm plate, so the plate doesn't swallow it.
            sign.Soot.Extrude(
                0.012f,
                [
                    new(0, -0.06f),
                    new(0.045f, -0.025f),
                    new(0.03f, 0.03f),
                    new(0.016f, 0.005f),
                    new(-0.005f, 0.075f),
                    new(-0.042f, -0.02f),
                ]
            );
        },
    };

    /// <summary>Half of a board across a door, reaching along +x from its nails.</summary>
    public static readonly Prop HalfBoard = Prop.Trinket(
        "half board",
        default,
        mesh =>
        {
            var wood = mesh.With(Materials.Planks, 0xE8D0B0);
            // Three strips of unequal reach make the broken end ragged. They are 0.06 apart and
            // 0.062 broad, so they overlap by 2 mm and show no gaps.
            foreach (var (y, reach) in new[] { (-0.06f, 0.72f), (0, 0.66f), (0.06f, 0.74f) })
                wood.Beam(new(-0.06f, y, 0), new(reach, y, 0), 0.03f, 0.062f, 0.003f);
            foreach (float y in (float[])[-0.045f, 0.045f])
                mesh.Iron.Rod(new(0, y, 0), new(0, y, 0.022f), 0.009f, 6);
        }
    );

    /// <summary>Wound round two gate leaves, about the point where they meet.</summary>
    public static readonly Prop GateChain = Prop.Trinket(
        "gate chain",
        default,
        mesh =>
        {
            // Thirteen links make one turn, so 26 go round twice. Each sits 5 mm lower than the
            // last: link 13 has the same angle as link 0 but hangs 65 mm below it, which keeps the
            // turns apart.
            for (int link = 0; link < 26; link++)
            {
                var (sin, cos) = MathF.SinCos(link * MathF.Tau / 13);
                // The links follow an oval, 0.17 by 0.075. The first turn lays a link along the
                // oval's direction at that point, the second stands every other link on edge as in
                // a real chain, and the stretch comes last so that it acts on the link's own
                // length.
                mesh.Steel.At(0.17f * sin, 0.035f - link * 0.005f - 0.02f * cos, 0.075f * cos - 0.04f)
                    .Turned(float.RadiansToDegrees(MathF.Atan2(0.075f * sin, 0.17f * cos)))
                    .Turned(pitch: link % 2 * 90)
                    .Scaled(1.7f, 1, 1)
                    .Ring(default, 0.022f, 0.007f, 8);
            }
            Padlock(mesh.At(0.07f, -0.17f, 0.05f));
        }
    );

    /// <summary>About the point where the bar goes in.</summary>
    public static readonly Prop Hasp = Prop.Trinket(
        "hasp",
        default,
        mesh =>
        {
            // The plate's front face is 5 mm behind the origin, which leaves the bar's point just
            // clear of the metal.
            mesh.With(Materials.Rust).Box(new(0, 0.04f, -0.015f), new(0.34f, 0.08f, 0.02f), 0.004f);
            foreach (var side in mesh.Iron.BothSides())
                side.Ball(new(0.14f, 0.04f, -0.003f), 0.012f, 6);
            Padlock(mesh.At(-0.07f, -0.04f, 0.012f));
        }
    );

    public static readonly Prop LeverPost = new(
        "lever post",
        new(0.3f, 1.5f, 0.2f),
        mesh =>
        {
            mesh.With(Materials.Concrete).Block(default, new(0.4f, 0.16f, 0.34f), 0.03f);
            mesh.With(Materials.Rust).Block(new(0, 0.16f, -0.02f), new(0.22f, 1.34f, 0.12f));
            // Puts the axle 0.56 - 0.14 = 0.42 m below the hasp's height, so the upright lever
            // ends 0.14 m above it. A longer lever lowers the axle and leaves the top where it
            // was.
            float axle = ToolClips.Hasp.Height + 0.14f - LeverLength;
            mesh.Iron.Rod(new(-0.17f, axle, 0.1f), new(0.17f, axle, 0.1f), 0.06f, 12)
                .Tube(0.018f, [new(0.15f, axle, 0.1f), new(0.15f, 0.1f, 0), new(0.15f, 0.06f, -0.7f)], 0.05f);
            mesh.With(Materials.Enamel, 0xE8C840).Box(new(0, 0.6f, 0.045f), new(0.18f, 0.2f, 0.008f), 0);
            // The arrow points down: its tip is the lowest point, at -0.07.
            mesh.Soot.At(0, 0.6f, 0.05f)
                .Extrude(
                    0.004f,
                    [
                        new(0, -0.07f),
                        new(0.06f, 0),
                        new(0.02f, 0),
                        new(0.02f, 0.07f),
                        new(-0.02f, 0.07f),
                        new(-0.02f, 0),
                        new(-0.06f, 0),
                    ]
                );
        }
    );

    public static readonly Prop Lever = Prop.Trinket(
        "drain lever",
        default,
        mesh =>
        {
            // The origin is the axle, so turning the prop swings the lever. The arms are at 0.13
            // on either side and pass the post, which is only 0.11 from middle to edge.
            foreach (var side in mesh.Iron.BothSides())
                side.Beam(new(0.13f, 0, 0), new(0.13f, LeverLength, 0), 0.02f, 0.035f);
            mesh.With(Materials.PaintedMetal, Enamel)
                .Rod(new(-0.16f, LeverLength, 0), new(0.16f, LeverLength, 0), 0.02f);
        }
    );

    /// <summary>Shows where something belongs on a bench.</summary>
    public static readonly Prop Mat = Prop.Trinket(
        "bench mat",
        default,
        mesh =>
        {
            mesh.With(Materials.Plain, 0x383430).Box(default, new(0.36f, 0.006f, 0.26f), 0);
            // The frame is drawn upright and turned to lie flat. Its 8 mm against the mat's 6 lift
            // it 1 mm clear of the surface, so the border shows.
            mesh.With(Materials.Plain, 0xE0B838).Turned(pitch: 90).Frame(default, new(0.36f, 0.26f, 0.008f), 0.012f, 0);
        }
    );

    public static readonly Prop Knob = Prop.Trinket(
        "charger knob",
        default,
        mesh =>
        {
            mesh.Soot.Rod(default, new(0, 0, 0.02f), 0.034f, 12)
                .Box(new(0, 0, 0.028f), new(0.016f, 0.066f, 0.022f), 0.004f);
            // The white mark is off the centre, so that the eye can tell how far the knob is
            // turned.
            mesh.China.Box(new(0, 0.02f, 0.04f), new(0.005f, 0.022f, 0.002f), 0);
        }
    );

    /// <summary>From a charger on the origin to a battery <paramref name="apart"/> along x, and to the wall behind.</summary>
    public static Prop Leads(float apart) =>
        Prop.Trinket(
            $"leads {apart}",
            default,
            mesh =>
            {
                // The offset x parts the two leads along their whole way. With apart = 1 they
                // leave the charger at -0.1 and -0.05 and end on posts at 0.9 and 1.1. The
                // distance is in the prop's name, so leads of different spans have different
                // names.
                foreach (var (x, colour) in new[] { (-0.1f, 0xD03020u), (0.1f, 0x585858u) })
                {
                    Vector3 post = new(apart + x, 0.1f, 0.045f);
                    mesh.With(Materials.Plain, colour)
                        .Tube(
                            0.006f,
                            [
                                new(-0.075f + x / 4, -0.06f, 0.1f),
                                new(-0.1f, -0.11f, 0.17f + x / 6),
                                new(apart / 2, -0.11f, 0.15f + x / 5),
                                post + new Vector3(0.06f, 0.09f, 0.06f),
                                post,
                            ],
                            0.06f
                        )
                        .Beam(post, post + new Vector3(0.03f, 0.06f, 0.03f), 0.024f, 0.014f, 0.003f);
                }
                // The charger's own supply, which does not depend on the distance to the battery.
                mesh.With(Materials.Plain, 0x282624)
                    .Tube(
                        0.007f,
                        [new(0, -0.05f, -0.08f), new(0, -0.11f, -0.25f), new(0, -0.1f, -0.44f), new(0, 0.4f, -0.46f)],
                        0.06f
                    );
            }
        );

    /// <summary>
    /// The point given is the middle of the body. The quarter turn stands the shackle upright and
    /// carries its centre from z = -0.045 to 0.045 above that point, so its lower part sinks into
    /// the brass.
    /// </summary>
    private static void Padlock(MeshBuilder at)
    {
        at.Brass.Box(default, new(0.08f, 0.07f, 0.03f));
        at.Steel.Turned(pitch: 90).Ring(new(0, 0, -0.045f), 0.026f, 0.006f, 10);
    }

    /// <summary>A metre of line along z.</summary>
    private static Mesh Length(string name, uint colour, float radius) =>
        MeshBuilder.Declare(
            $"length of {name}",
            mesh => mesh.With(Materials.Plain, colour).Rod(default, Vector3.Forward, radius, 6)
        );
}
