/*
 * Builds the meshes and lights of the drains: lamps, outfalls, pumps, vaults, gates and litter.
 * Shapes that come in one form are static fields, while those that vary in size, colour or variant
 * are methods that write their arguments into the prop's name. Inside each mesh callback, pens
 * taken from the builder carry a material and a placement, and calls to At, Turned and Scaled
 * build on the placement before them, so their order matters. Several numbers are tied together:
 * Vault rests on Springing, VaultRise and VaultRadius, and the falling water of an outfall shares
 * TrickleLength and TrickleFrames with its texture and with the code that hangs it.
 */
using static Quorvane.Content.UndergroundMaterials;

namespace Quorvane.Content;

/// <summary>The brickwork, ironwork and filth of the drains.</summary>
public static class DrainProps
{
    /// <summary>The height at which a tunnel's vault leaves its walls.</summary>
    public const float Springing = 2.55f;
    /// <summary>
    /// The crown comes to 2.55 + 1.1 = 3.65 m. Drains adds 0.02 to the same sum for its tunnel
    /// height, so the flat ceiling at 3.67 stays just above the brickwork.
    /// </summary>
    public const float VaultRise = 1.1f;

    /// <summary>
    /// Half the span at the springing, so a vault is 3.7 m wide whatever its length. It suits
    /// tunnels laid out 4 m across and no others.
    /// </summary>
    private const float VaultRadius = 1.85f;
    private const uint Bone = 0xC8BC9C;

    /// <summary>A caged wall lamp that runs on its own battery.</summary>
    public static Prop Bulkhead(Color color, float intensity = 2.3f) =>
        Prop.Trinket(
            $"bulkhead {color.R} {color.G}",
            new(0.3f, 0.2f, 0.16f),
            mesh =>
            {
                // The plate's front is at z = -0.04, where the cage wires below begin and end.
                // Intensity plays no part in the mesh, only in the Glow.
                mesh.With(Materials.Rust).Box(new(0, 0.1f, -0.06f), new(0.32f, 0.2f, 0.04f), 0);
                mesh.With(Materials.Flame, color * 0.7f).Scaled(1.7f, 1, 1).Ball(new(0, 0.1f, -0.02f), 0.065f, 6);
                // The wires stand out to z = 0.055, which clears the bulb, whose front is at -0.02
                // + 0.065 = 0.045.
                foreach (float x in (float[])[-0.05f, 0.05f])
                    mesh.With(Materials.Rust)
                        .Tube(
                            0.006f,
                            [
                                new(x, 0.01f, -0.04f),
                                new(x, 0.04f, 0.055f),
                                new(x, 0.16f, 0.055f),
                                new(x, 0.19f, -0.04f),
                            ],
                            sides: 3
                        );
            }
        ) with
        {
            Glow = new(new(0, 0.1f, 0.3f), color, intensity, 6 + 2 * intensity, LightSets.Both)
            {
                Radius = 0.36f,
                Halo = 0.7f,
            },
        };

    /// <summary>A pipe that ends in the wall and never stops dribbling. Hang it a metre up.</summary>
    public static readonly Prop Outfall = Prop.Trinket(
        "outfall",
        new(0.6f, 0.6f, 0.4f),
        mesh =>
        {
            // Pitching by 90 lays the lathe's axis along +z, so heights in the profile become
            // distances out from the wall. The lip, at height 0.36, ends up at z = -0.2 + 0.36 =
            // 0.16.
            var mouth = mesh.With(Materials.Rust).At(0, 0.3f, -0.2f).Turned(pitch: 90);
            mouth.Lathe(10, (0.26f, 0), (0.26f, 0.3f), (0.3f, 0.3f), (0.3f, 0.36f), (0.22f, 0.36f), (0.22f, 0.02f));
            // A black disc a centimetre in front of the bore's inner end, so that the pipe looks
            // deep instead of closed.
            mouth.Soot.Lathe(10, (0.22f, 0.03f), (0, 0.03f));
            // The puddle belongs to the outfall and lies 0.985 m under its origin. Hung a metre
            // up, it comes 1.5 cm above the floor; at another height it would float or sink.
            mesh.With(Water).At(0, -0.985f, 0.25f).Lathe(9, (0.5f, 0), (0, 0));
        }
    );

    /// <summary>From the outfall's lip to the floor under it.</summary>
    public static readonly Vector3 TrickleFrom = new(0, 0.08f, 0.2f);

    /// <summary>
    /// From the lip at y = 0.08 down to the puddle at -0.985. Change it together with TrickleFrom
    /// and the puddle's height.
    /// </summary>
    public const float TrickleLength = 1.065f;

    /// <summary>Frames of <see cref="Trickle"/>'s sheet, side by side.</summary>
    public const int TrickleFrames = 24;

    /// <summary>
    /// The sheet is 24 × 16 = 384 pixels across. It must not repeat, as its left and right edges
    /// belong to different frames, and it is two-sided because the strips have no thickness.
    /// </summary>
    private static readonly Material FallingWater = new("falling water")
    {
        Texture = new Texture("falling water", () => Bitmap.Paint(TrickleFrames * 16, 128, Runnel)) { Repeats = false },
        Blending = Blending.Transparent,
        TwoSided = true,
        Gloss = 0.9f,
    };

    /// <summary>
    /// The thread of water that falls from an outfall: two crossed strips about their middle, which show one frame of
    /// a sheet at a time, so that the water runs down them.
    /// </summary>
    public static readonly Mesh Trickle = MeshBuilder.Declare(
        "trickle",
        mesh =>
        {
            var pen = mesh.With(FallingWater);
            // The strip is centred on the origin, so whoever hangs the mesh has to lower it by
            // half of TrickleLength to bring its top to the lip.
            pen.Picture(default, 0.045f, TrickleLength);
            pen.Turned(yaw: 90).Picture(default, 0.045f, TrickleLength);
        }
    );

    /// <summary>
    /// One frame of the thread per sixteen pixels across. From one frame to the next its beads slip down a little, by
    /// two whole repeats over the sheet, so that the last frame runs on into the first.
    /// </summary>
    private static Color Runnel(float u, float v)
    {
        // Splits u into a whole frame and a place across it: u = 0.52 gives 12.48, which is frame
        // 12 and 0.48 across.
        float frame = MathF.Floor(u * TrickleFrames);
        float across = u * TrickleFrames - frame;
        // One in the middle of a frame and zero at both its edges. The alpha below is therefore
        // zero where two frames meet, and neither shows in the other.
        float core = 1 - MathF.Abs(across - 0.5f) * 2;
        // Each frame moves the pattern on by 2/24. Frame 23 stands at 1.917, and one more step
        // makes exactly 2, which matches frame 0 only while the total shift is a whole number.
        float along = 3 * v + 2 * frame / TrickleFrames;
        float beads = Noise.Tiled(new(across * 0.999f, along), 2, 7, 3, 311);
        // Between the beads the middle of the thread keeps an alpha of 0.15, so the water never
        // breaks off entirely; in a bead it rises to 0.95.
        float alpha = Maths.SmoothStep(0.1f, 0.7f, core) * (0.15f + 0.8f * Maths.SmoothStep(0.4f, 0.65f, beads));
        return new Color(0.72f, 0.84f, 0.8f, alpha);
    }

    /// <summary>
    /// Lies along z on its plinth: motor at the back, then the flywheel on its shaft, then the pump
    /// housing with the riser and a gauge. The riser climbs well past the stated height of 2.1 m.
    /// </summary>
    public static readonly Prop Pump = new(
        "pump",
        new(1.5f, 2.1f, 3),
        mesh =>
        {
            mesh.With(Materials.Concrete).Block(default, new(1.5f, 0.3f, 3), 0.03f);
            var paint = mesh.With(Materials.PaintedMetal, 0x6C9484)
                .Block(new(0, 0.3f, -0.7f), new(0.8f, 0.3f, 1.2f), 0.02f);
            // The lathe's axis now points along +z at a height of 1 m, starting at z = -1.4. All
            // the turned parts and the flywheel are given along this axis, so height 2 means z =
            // 0.6.
            var shaft = paint.At(0, 1, -1.4f).Turned(pitch: 90);
            shaft.Lathe(
                12,
                (0, 0),
                (0.34f, 0.03f),
                (0.46f, 0.2f),
                (0.46f, 1.15f),
                (0.3f, 1.3f),
                (0.07f, 1.32f),
                (0.07f, 2)
            );
            // Cooling bands. They start at the casing's radius of 0.46 and so must stay on its
            // straight stretch, between 0.2 and 1.15.
            foreach (float along in (float[])[0.3f, 0.65f, 1])
                shaft.Lathe(12, (0.46f, along), (0.5f, along + 0.03f), (0.46f, along + 0.06f));
            // The radius of 0.7 about an axis 1 m up brings its underside to 0.3, the top of the
            // plinth. It starts at 1.95 to swallow the end of the shaft at 2.
            var rust = shaft
                .With(Materials.Rust)
                .Lathe(14, (0, 1.95f), (0.5f, 2), (0.7f, 2.15f), (0.7f, 2.45f), (0.5f, 2.6f), (0, 2.65f));
            rust.Ring(new(0, 1.62f, 0), 0.62f, 0.06f);
            // Each box spans the whole wheel, so three of them, 60 degrees apart, make six spokes.
            for (int spoke = 0; spoke < 3; spoke++)
                rust.Turned(spoke * 60).Box(new(0, 1.62f, 0), new(1.2f, 0.04f, 0.07f), 0);
            // Starts at 1.4, inside the housing, whose top is at 1.7, and ends at 1.4 + 3 = 4.4 m,
            // the height of the pump room.
            mesh.With(Materials.Rust)
                .At(0.3f, 1.4f, 0.9f)
                .Lathe(10, (0.24f, 0), (0.24f, 0.6f), (0.33f, 0.6f), (0.33f, 0.7f), (0.24f, 0.7f), (0.24f, 3));
            // The china disc is narrower than the brass one but 5 mm longer at each end, which
            // leaves a white dial with a brass rim on both sides.
            mesh.Brass.Rod(new(-0.3f, 1.5f, 0.9f), new(-0.3f, 1.9f, 0.9f), 0.015f, 4)
                .Rod(new(-0.33f, 2, 0.9f), new(-0.27f, 2, 0.9f), 0.12f, 10)
                .China.Rod(new(-0.335f, 2, 0.9f), new(-0.265f, 2, 0.9f), 0.1f, 10);
        }
    )
    {
        Footing = Footings.Metal,
    };

    public static readonly Prop Switchgear = new(
        "switchgear",
        new(1.1f, 2, 0.5f),
        mesh =>
        {
            mesh.With(Materials.PaintedMetal, 0x8894A0)
                .Block(default, new(1.1f, 2, 0.46f), 0.02f)
                .Frame(new(0, 0.65f, 0.23f), new(0.95f, 1.1f, 0.03f), 0.04f, 0);
            foreach (float x in (float[])[-0.3f, 0, 0.3f])
            {
                // The needle's tip is at x * 1.15 + 0.02, so the dials at -0.3, 0 and 0.3 lean by
                // -0.025, 0.02 and 0.065 and read differently. Its depth of 0.268 keeps it in
                // front of the china, which ends at 0.264. The cables rise to 3.3 m, the switch
                // room's height.
                mesh.Soot.Rod(new(x, 1.65f, 0.2f), new(x, 1.65f, 0.26f), 0.11f, 10)
                    .Box(new(x, 1.36f, 0.26f), new(0.04f, 0.13f, 0.06f), 0)
                    .Beam(new(x, 1.62f, 0.268f), new(x * 1.15f + 0.02f, 1.72f, 0.268f), 0.006f, 0.006f, 0)
                    .Tube(0.03f, [new(x, 2, 0), new(x, 3.3f, 0)], sides: 5);
                mesh.China.Rod(new(x, 1.65f, 0.25f), new(x, 1.65f, 0.264f), 0.09f, 10);
            }
        }
    )
    {
        Footing = Footings.Metal,
    };

    /// <summary>Where bricks have been clawed out, down to the floor. It is only skin deep.</summary>
    public static readonly Prop Burrow = Prop.Trinket(
        "burrow",
        new(2, 1.7f, 0.02f),
        mesh =>
        {
            // Fifteen points along half an ellipse, from (0.8, 0) over the top to (-0.8, 0), each
            // pulled in or pushed out by a hash that depends on its index alone, so the outline is
            // ragged but the same every time. Both ends keep y = 0, so the shape closes along the
            // floor.
            var rim = Enumerable
                .Range(0, 15)
                .Select(i =>
                    new Vector2(float.CosPi(i / 14f) * 0.8f, float.SinPi(i / 14f) * 1.5f)
                    * (0.85f + 0.25f * Noise.Hash(i, 5))
                )
                .ToArray();
            // Unlit, so that no lamp can show up the hole as a flat plate.
            mesh.With(new Material("void") { Unlit = true }, 0x010101).Extrude(0.02f, rim);
            for (int i = 0; i < rim.Length; i++)
            {
                var brick = mesh.With(Slime);
                brick
                    .At(new(rim[i], 0.04f))
                    .Turned(Noise.Hash(i) * 50 - 25, 0, Noise.Hash(i, 1) * 30)
                    .Box(default, new(0.3f, 0.17f, 0.2f), 0);
                // For each brick left on the rim another lies on the floor, 0.2 to 1.2 m out from
                // the wall. The second number given to Hash keeps the places and turns independent
                // of one another.
                brick
                    .At(Noise.Hash(i, 2) * 2.6f - 1.3f, 0.03f, 0.2f + Noise.Hash(i, 3))
                    .Turned(i * 47, i % 3 * 9)
                    .Box(default, new(0.24f, 0.08f, 0.12f), 0);
            }
        }
    );

    /// <summary>The black mouth of a shaft, with what is left of its grating. Hang it from a ceiling.</summary>
    public static readonly Prop BrokenGrating = Prop.Trinket(
        "broken grating",
        new(1.5f, 0.1f, 1.5f),
        mesh =>
        {
            // Covers the frame's inner opening, which is 1.5 - 2 × 0.1 = 1.3 m, close under the
            // top of the prop.
            mesh.Soot.Box(new(0, 0.09f, 0), new(1.3f, 0.01f, 1.3f), 0);
            var iron = mesh.With(Materials.Rust);
            iron.At(0, 0.05f, 0).Turned(pitch: 90).Frame(default, new(1.5f, 1.5f, 0.1f), 0.1f, 0);
            // The bars are held at one side only, bend at z = -0.45 and hang 0.3 to 0.9 m down,
            // which leaves the rest of the opening free. Their tips are spaced wider than their
            // roots, so they splay.
            for (int bar = 0; bar < 6; bar++)
                iron.Tube(
                    0.016f,
                    [
                        new(bar * 0.22f - 0.55f, 0.03f, -0.7f),
                        new(bar * 0.22f - 0.55f, 0, -0.45f),
                        new(bar * 0.26f - 0.65f, -0.3f - Noise.Hash(bar) * 0.6f, -0.4f),
                    ],
                    sides: 4
                );
        }
    );

    /// <summary>
    /// The variant turns the whole heap by 70 degrees a step and scatters the six long bones. Ribs
    /// and skull keep the same shape and arrangement in all of them.
    /// </summary>
    public static Prop Bones(int variant) =>
        Prop.Trinket(
            $"bones {variant}",
            new(1.4f, 0.2f, 1.4f),
            mesh =>
            {
                var bone = mesh.With(Materials.Plain, Bone).Turned(variant * 70);
                // A pitch of 88 instead of 90 lifts the far end of a bone by 0.4 × cos 88° = 1.4
                // cm.
                for (int i = 0; i < 6; i++)
                    bone.At(Noise.Hash(i, variant) * 1.3f - 0.65f, 0.03f, Noise.Hash(i, variant, 1) * 1.3f - 0.65f)
                        .Turned(i * 83, 88)
                        .Lathe(
                            4,
                            (0, 0),
                            (0.035f, 0.02f),
                            (0.014f, 0.08f),
                            (0.014f, 0.32f),
                            (0.035f, 0.38f),
                            (0, 0.4f)
                        );
                for (int rib = 0; rib < 4; rib++)
                    bone.Tube(
                        0.011f,
                        [
                            new(-0.13f, 0, rib * 0.06f),
                            new(-0.13f, 0.13f, rib * 0.07f),
                            new(0, 0.2f, rib * 0.07f),
                            new(0.13f, 0.13f, rib * 0.07f),
                            new(0.13f, 0, rib * 0.06f),
                        ],
                        sides: 3
                    );
                bone.Ball(new(0.05f, 0.1f, 0.48f), 0.095f, 7).Box(new(0.05f, 0.04f, 0.54f), new(0.1f, 0.07f, 0.08f), 0);
                // Eye sockets: soot balls set far enough forward to break through the skull's
                // surface.
                foreach (var side in bone.Soot.At(0.05f, 0.11f, 0.553f).BothSides())
                    side.Ball(new(0.035f, 0, 0), 0.024f, 4);
            }
        );

    /// <summary>A clump of pale toadstools that shine a little.</summary>
    public static Prop Toadstools(int variant, float scale = 1) =>
        Prop.Trinket(
            $"toadstools {variant} {scale}",
            new Vector3(0.8f, 0.4f, 0.8f) * scale,
            mesh =>
            {
                for (int i = 0; i < 7; i++)
                {
                    // The order matters. Turning first and then stepping out sets the stalks in a
                    // spiral, 0 to 0.36 m from the middle, with 137 degrees between neighbours so
                    // that they don't line up. The pitch then leans the outer ones outwards by up
                    // to 18 degrees, and the last scaling changes a stalk's size without moving
                    // its foot.
                    var stalk = mesh.Scaled(scale)
                        .Turned(i * 137 + variant * 50)
                        .At(0, 0, 0.06f * i)
                        .Turned(pitch: i * 3)
                        .Scaled(0.45f + Noise.Hash(i, variant));
                    stalk.With(Materials.Plain, 0xB0C0A8).Lathe(4, (0.02f, 0), (0.01f, 0.24f));
                    stalk.With(Fungus, 0x58C8A0).Lathe(6, (0, 0.23f), (0.075f, 0.21f), (0.045f, 0.26f), (0, 0.28f));
                }
            }
        ) with
        {
            Glow = new(
                Vector3.Up * 0.6f * scale,
                new(0.45f, 0.95f, 0.75f),
                1.15f * scale,
                4 + 3 * scale,
                LightSets.Both
            )
            {
                Radius = 0.6f * scale,
                Halo = 0.2f,
            },
        };

    /// <summary>A barrel vault with stone ribs and a pipe, running along z about its origin on the floor.</summary>
    public static Prop Vault(float length) =>
        Prop.Trinket(
            $"vault {length}",
            default,
            mesh =>
            {
                // Share 0 is the springing at +x, 0.5 the crown and 1 the springing at -x. Inset
                // shrinks both half axes, which moves a point inwards from the brick.
                static Vector3 Arc(float share, float inset, float z) =>
                    new(
                        float.CosPi(share) * (VaultRadius - inset),
                        Springing + float.SinPi(share) * (VaultRise - inset),
                        z
                    );
                // One strip for every two whole metres, so a length of 11 gives 5. A length under
                // 2 would ask for none.
                mesh.With(WetBrick).Sheet((int)(length / 2), 8, (u, v) => Arc(v, 0, (0.5f - u) * length));
                var stone = mesh.With(Materials.Stone, 0xB8C0B0);
                foreach (var side in stone.BothSides())
                    side.Box(new(VaultRadius, Springing + 0.06f, 0), new(0.16f, 0.12f, length), 0);
                // Starting at one half centres the ribs, with half a gap at either end. A length
                // of 16 gives 5 ribs, at z = -6.4, -3.2, 0, 3.2 and 6.4. The eight blocks of each
                // follow the sheet's eight divisions.
                for (float ribs = MathF.Round(length / 3.2f), i = 0.5f; i < ribs; i++)
                for (int block = 0; block < 8; block++)
                {
                    float z = (i / ribs - 0.5f) * length;
                    stone.Beam(Arc(block / 8f, 0.05f, z), Arc((block + 1) / 8f, 0.05f, z), 0.36f, 0.26f, 0);
                }
                // These places are plain numbers chosen to fit under the arc, so they have to be
                // moved by hand if the vault's shape changes.
                mesh.With(Materials.Rust)
                    .Tube(0.11f, [new(1.2f, 2.85f, -length / 2), new(1.2f, 2.85f, length / 2)])
                    .Tube(0.05f, [new(0.9f, 3.02f, -length / 2), new(0.9f, 3.02f, length / 2)], sides: 5);
            }
        );

    /// <summary>Dressed stone round an opening, on both faces of its wall, with the upper corners corbelled in.</summary>
    public static Prop Quoins(Vector2 size) =>
        Prop.Trinket(
            $"quoins {size}",
            default,
            mesh =>
            {
                // Lintel, jambs and corner pieces are 0.42, 0.38 and 0.34 deep, so no two of their
                // faces lie in one plane and flicker.
                var stone = mesh.With(Materials.Stone, 0xD0D8C8)
                    .Block(Vector3.Up * (size.Y - 0.02f), new(size.X + 0.5f, 0.3f, 0.42f), 0);
                foreach (var side in stone.BothSides())
                {
                    var jamb = side.At(size.X / 2 - 0.02f, 0, 0);
                    for (int course = 0; course < 4; course++)
                    {
                        float width = course % 2 == 0 ? 0.4f : 0.26f;
                        // The inner edge stays put while the width alternates, so the long and
                        // short stones show on the outer side. Two centimetres off each height
                        // leave a joint.
                        jamb.Block(new(width / 2, course * size.Y / 4, 0), new(width, size.Y / 4 - 0.02f, 0.38f), 0);
                    }
                    // The corner piece reaches 0.6 m inwards and 0.5 m down. The opening should be
                    // at least 1.24 m wide, or the two would overlap.
                    jamb.At(0, size.Y, 0).Extrude(0.34f, new(0, 0), new(-0.6f, 0), new(-0.22f, -0.16f), new(0, -0.5f));
                }
            }
        );

    /// <summary>A shallow channel of water between kerbs, along z.</summary>
    public static Prop Gutter(float length) =>
        Prop.Trinket(
            $"gutter {length}",
            default,
            mesh =>
            {
                // The kerbs start at 0.78 - 0.09 = 0.69, a centimetre inside the water's edge at
                // 0.7, so no gap shows. The 1.4 is repeated by the water underfoot in
                // Drains.Vaulted.
                mesh.Add(Pool(1.4f, length).Model);
                foreach (var side in mesh.With(Materials.Stone, 0xA0A898).BothSides())
                    side.Block(new(0.78f, 0, 0), new(0.18f, 0.07f, length), 0);
            }
        );

    /// <summary>
    /// Only the upper face of a thin slab is drawn, so the water has no sides and no bottom.
    /// </summary>
    public static Prop Pool(float width, float length) =>
        Prop.Trinket(
            $"pool {width} {length}",
            default,
            mesh => mesh.With(Water).SideOf(Bounds.Around(default, new(width, 0.05f, length)), Vector3.Up)
        );

    /// <summary>A gate of bars, hinged at its origin and reaching along +x.</summary>
    public static Prop Bars(Vector2 size) =>
        Prop.Trinket(
            $"bars {size}",
            new(size, 0.06f),
            mesh =>
            {
                // Centred on half the size, so that the hinge edge falls at x = 0. The rail at
                // 1.15 m is where Drains.MarkPadlock hangs the lock.
                var iron = mesh.With(Materials.Rust)
                    .Frame(new(size / 2, 0), new(size, 0.05f), 0.06f, 0)
                    .Box(new(size.X / 2, 1.15f, 0), new(size.X, 0.14f, 0.04f), 0);
                // Both ends are left out because the frame stands there. A width of 1.6 makes 11
                // gaps, hence 10 bars.
                for (float bars = MathF.Round(size.X / 0.15f), i = 1; i < bars; i++)
                    iron.Tube(0.013f, [new(size.X * i / bars, 0, 0), new(size.X * i / bars, size.Y, 0)], sides: 4);
            }
        );

    /// <summary>A braced iron plate standing on the middle of its lower edge.</summary>
    public static Prop Plate(Vector2 size) =>
        Prop.Trinket(
            $"iron plate {size}",
            new(size, 0.1f),
            mesh =>
            {
                mesh.With(Materials.PaintedMetal, 0x788478).Block(default, new(size, 0.04f), 0);
                // Frame and braces are thicker than the 0.04 plate, so they stand out on both its
                // faces.
                var iron = mesh.With(Materials.Rust).Frame(Vector3.Up * size.Y / 2, new(size, 0.09f), 0.08f, 0);
                // Braces stop 0.2 m short of the top edge: a plate 2.75 m high gets them at 0.6,
                // 1.2, 1.8 and 2.4, and one of 0.8 or less gets none.
                for (float y = 0.6f; y < size.Y - 0.2f; y += 0.6f)
                    iron.Box(Vector3.Up * y, new(size.X - 0.16f, 0.07f, 0.08f), 0);
            }
        );
}
