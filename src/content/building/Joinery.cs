/*
 * Builds the models of doors, casings, windows, boards, beams, pillars and a hipped roof from a
 * few measurements and materials. The public methods return props made of a name, a size and a
 * callback that draws into a MeshBuilder. Names spell out the arguments that shape a model,
 * because two different models must not share a name. Finished picks the material for a door
 * style, Reveal lines the inside of an opening and Architrave frames its face. Openings stand on
 * the origin, centred on x, with the thickness of the wall along z.
 */
namespace Quorvane.Content;

public enum DoorStyle
{
    Panelled,
    Painted,
    Planked,
    Steel,
}

/// <summary>The models of doors, windows and roofs. What lines an opening stands in the middle of the wall.</summary>
public static class Joinery
{
    public static readonly Vector2 WindowSize = new(1.3f, 1.7f);

    /// <summary>
    /// The full thickness of a wall: a room's plot takes in one half, and the next room or the
    /// facade brings the other.
    /// </summary>
    private const float Wall = 2 * Building.HalfWall;

    /// <summary>A door that is only for show, nailed shut against a wall.</summary>
    public static readonly Prop BoardedDoor = Prop.Trinket(
        "boarded door",
        new(1.55f, 2.6f, 0.16f),
        mesh =>
        {
            var size = Interior.DoorSize;
            Architrave(mesh.Walnut.At(0, 0, -0.06f), size);
            // DoorLeaf hangs from its hinge along -z. Turning it by -90 sends that to +x, so a
            // hinge at the left edge makes the leaf fill the opening.
            mesh.At(-size.X / 2, 0, -0.065f).Turned(-90).Add(DoorLeaf(size, DoorStyle.Panelled).Model);
            mesh.At(0, 0.3f, -0.02f).Add(Boards(size with { Y = 1.9f }).Model);
        }
    );

    public static Prop Casing(Vector2 size, DoorStyle style) =>
        Prop.Trinket(
            $"casing {size} {style}",
            new(size, Wall),
            mesh =>
            {
                var timber = Finished(mesh, style).Shaded(0.9f);
                Reveal(timber, timber, size);
                // The jambs are 0.05 deep and centred 0.015 outside the wall face, so they sink
                // 0.01 into the wall and stand 0.04 proud of it.
                Architrave(timber.At(0, 0, Wall / 2 + 0.015f), size);
                Architrave(timber.At(0, 0, -Wall / 2 - 0.015f), size);
            }
        );

    public static Prop Lining(Vector2 size, Finish finish) =>
        Prop.Trinket(
            $"lining {size} {finish.Wall.Name} {finish.Floor.Name}",
            new(size, Wall),
            mesh => Reveal(mesh.With(finish.Wall), mesh.With(finish.Floor), size)
        );

    /// <summary>A door on its hinge at the origin, reaching along -z.</summary>
    public static Prop DoorLeaf(Vector2 size, DoorStyle style) =>
        Prop.Trinket(
            $"door {size} {style}",
            new(0.06f, size.Y, size.X),
            mesh =>
            {
                // The leaf is drawn upright with its width along x, then turned so that +x becomes
                // -z. Local -x is therefore the hinge edge and +x the free edge, which the brace
                // and the lock below rely on.
                var leaf = Finished(mesh, style).At(0, 0, -size.X / 2).Turned(90);
                // A door moves, so no shadow is baked into its recesses.
                leaf.Shaded(style is DoorStyle.Panelled or DoorStyle.Painted ? 0.6f : 0.85f)
                    .Block(default, new(size, 0.03f), 0);
                var middle = Vector3.Up * size.Y / 2;
                if (style == DoorStyle.Planked)
                {
                    // Ledges cross the leaf 0.35 from its bottom and top. The rusty strap on each
                    // is centred a quarter width towards the hinge and is half a width long, so it
                    // runs from the hinge edge to the middle.
                    foreach (float y in (float[])[0.35f, size.Y - 0.35f])
                        leaf.Box(new(0, y, 0), new(size.X - 0.06f, 0.16f, 0.07f))
                            .With(Materials.Rust)
                            .Box(new(-size.X * 0.25f, y, 0), new(size.X / 2, 0.05f, 0.08f), 0);
                    leaf.Beam(new(-size.X * 0.4f, 0.42f, 0), new(size.X * 0.4f, size.Y - 0.42f, 0), 0.064f, 0.14f);
                }
                else
                {
                    // The cross rail fits between stiles of 0.14, hence the 0.28. It is 0.002
                    // thinner than the frame, so their faces never share a plane.
                    leaf.Frame(middle, new(size, 0.06f), 0.14f).Box(new(0, 1, 0), new(size.X - 0.28f, 0.2f, 0.058f));
                }
                if (style is DoorStyle.Panelled or DoorStyle.Painted)
                {
                    leaf.Box(middle, new(0.12f, size.Y - 0.28f, 0.056f));
                    // Half the leaf less the 0.14 stile and half of the 0.12 middle post: a leaf 1
                    // m wide leaves 0.3 on each side. The panels keep 0.05 clear all round, the
                    // lower from 0.19 to 0.85 and the upper from 1.15 to 0.19 below the top, so a
                    // leaf has to be well over 1.34 high.
                    float width = size.X / 2 - 0.2f;
                    foreach (var half in leaf.Shaded(0.88f).BothSides())
                        half.Box(new(0.06f + width / 2, 0.52f, 0), new(width - 0.1f, 0.66f, 0.056f), 0.02f)
                            .Box(
                                new(0.06f + width / 2, size.Y / 2 + 0.48f, 0),
                                new(width - 0.1f, size.Y - 1.34f, 0.056f),
                                0.02f
                            );
                }
                var lockPlate = (style is DoorStyle.Steel or DoorStyle.Planked ? leaf.Steel : leaf.Brass).At(
                    size.X / 2 - 0.08f,
                    1.05f,
                    0
                );
                // The keyhole is 0.072 deep against 0.07 for the plate, so it shows on both faces.
                lockPlate
                    .Box(new(0, -0.03f, 0), new(0.06f, 0.22f, 0.07f), 0.004f)
                    .Soot.Box(new(0, -0.09f, 0), new(0.012f, 0.035f, 0.072f), 0);
                // One bent tube passes through the leaf and makes the handles of both sides, each
                // pointing back towards the hinge.
                lockPlate.Tube(
                    0.011f,
                    [
                        new(-0.13f, 0.02f, 0.08f),
                        new(0, 0.02f, 0.08f),
                        new(0, 0.02f, -0.08f),
                        new(-0.13f, 0.02f, -0.08f),
                    ],
                    0.02f
                );
            }
        );

    /// <summary>
    /// The stone sill and the snow lie on -z, so a window has to be placed with +z facing indoors.
    /// </summary>
    public static Prop Window(bool clear) =>
        Prop.Trinket(
            $"window {clear}",
            new(WindowSize, Wall),
            mesh =>
            {
                var (width, height) = (WindowSize.X, WindowSize.Y);
                var paint = mesh.With(Materials.PaintedWood, 0xC0BCB0);
                Reveal(paint, paint, WindowSize);
                Architrave(paint.At(0, 0, Wall / 2 + 0.015f), WindowSize);
                paint.Box(new(0, -0.02f, Wall / 2), new(width + 0.3f, 0.05f, 0.16f), 0.012f);
                var sash = paint
                    .At(0, height / 2, -0.06f)
                    .Frame(default, new(WindowSize, 0.06f), 0.07f)
                    .Box(default, new(0.05f, height - 0.14f, 0.05f), 0);
                // Bars a sixth of the height above and below the middle cut the sash into thirds;
                // with the upright bar that makes two columns of three panes.
                sash.Box(new(0, height / 6, 0), new(width - 0.14f, 0.035f, 0.04f), 0)
                    .Box(new(0, -height / 6, 0), new(width - 0.14f, 0.035f, 0.04f), 0);
                mesh.With(Materials.Concrete)
                    .Box(new(0, -0.05f, -0.17f), new(width + 0.3f, 0.11f, 0.16f), 0.015f)
                    .Box(new(0, height + 0.11f, -0.15f), new(width + 0.4f, 0.22f, 0.06f), 0.015f);
                // The stone sill tops out at 0.005 and the snow starts at -0.005, so they overlap
                // and leave no gap.
                mesh.With(Materials.Snow).Box(new(0, 0.03f, -0.17f), new(width + 0.2f, 0.07f, 0.15f), 0.03f);
                if (clear)
                {
                    // Drawn once facing each way, so that the glass shows from indoors and
                    // outdoors.
                    sash.With(Materials.Glass)
                        .Picture(default, width, height)
                        .Turned(180)
                        .Picture(default, width, height);
                    return;
                }
                // A single darker picture serves the outside, while the six panes below face the
                // room. Pane 3, for one, falls in the right column and middle row, at x 0.325 and
                // y 0. Panes 0 and 3 are mirrored, which breaks up the repeated picture.
                sash.With(Materials.FrostedPane, 0x485058).Turned(180).Picture(new(0, 0, 0.004f), width, height);
                for (int pane = 0; pane < 6; pane++)
                    sash.With(Materials.FrostedPane)
                        .At((pane % 2 - 0.5f) * width / 2, (pane / 2 - 1) * height / 3, 0)
                        .Scaled(pane % 3 == 0 ? -1 : 1, 1, 1)
                        .Picture(default, width / 2, height / 3);
            }
        );

    /// <summary>Planks nailed across an opening in a hurry.</summary>
    public static Prop Boards(Vector2 size) =>
        Prop.Trinket(
            $"boards {size}",
            new(size, 0.12f),
            mesh =>
            {
                for (int i = 0; i < 4; i++)
                {
                    // For a height of 1.9 the planks sit at about 0.27, 0.72, 1.18 and 1.63. Odd
                    // ones stand 0.02 further out, and the hash tilts each by up to 14 degrees
                    // either way.
                    var plank = mesh.With(Materials.Planks)
                        .At(0, size.Y * (i + 0.6f) / 4.2f, i % 2 * 0.02f)
                        .Turned(roll: (Noise.Hash(i, 9) - 0.5f) * 28);
                    plank.Box(default, new(size.X + 0.36f, 0.17f, 0.025f), 0.005f);
                    // Nails go 0.07 beyond the opening, where there is something to hold them; the
                    // plank itself runs on for 0.18.
                    foreach (var end in plank.Iron.BothSides())
                        end.Box(new(size.X / 2 + 0.07f, 0, 0.013f), new(0.018f, 0.018f, 0.008f), 0);
                }
            }
        );

    /// <summary>
    /// The block is 0.02 taller than the size it declares. Interior.Hang goes by the declared
    /// height, so the top sinks into the ceiling instead of leaving a crack.
    /// </summary>
    public static Prop Beam(Material material, float length) =>
        Prop.Trinket(
            $"beam {material.Name} {length}",
            new(0.26f, 0.24f, length),
            mesh => mesh.With(material, 0xC0B4AC).Block(default, new(0.26f, 0.26f, length), 0.02f)
        );

    /// <summary>
    /// The declared size is that of the shaft, and Placing makes the collider of a solid prop from
    /// it. The foot and the head stick out 0.04 and 0.05 further.
    /// </summary>
    public static Prop Pillar(Material material, float side, float height) =>
        new(
            $"pillar {material.Name} {side} {height}",
            new(side, height, side),
            mesh =>
                mesh.With(material)
                    .Block(default, new(side, height, side), 0.025f)
                    .Shaded(0.8f)
                    .Block(default, new(side + 0.08f, 0.22f, side + 0.08f), 0.025f)
                    .Block(new(0, height - 0.16f, 0), new(side + 0.1f, 0.16f, side + 0.1f), 0.03f)
        );

    public static Prop Roof(float width, float depth, float rise) =>
        Prop.Trinket(
            $"roof {width} {depth} {rise}",
            new(width, rise, depth),
            mesh =>
            {
                const float Eaves = 0.55f;
                const float Fascia = 0.24f;
                var (x, z) = (width / 2 + Eaves, depth / 2 + Eaves);
                mesh.With(Materials.PaintedWood, 0x908C84).Block(default, new(2 * x, Fascia, 2 * z), 0);
                // The slopes climb inwards by the shorter half-extent, so they meet in a ridge
                // along the longer side, or in a point over a square.
                float hip = MathF.Min(x, z);
                // Each quarter turn swaps the half-extents, so x is always half the eaves being
                // drawn and z its distance from the centre. A roof of 10 by 6 has halves of 5.55
                // and 3.55: its long sides end in a ridge about 4 m long, its short ones almost in
                // a point. The 0.01 keeps that top edge from shrinking to nothing.
                for (int side = 0; side < 4; side++, (x, z) = (z, x))
                {
                    var slope = mesh.Turned(side * 90).At(0, Fascia, 0);
                    slope
                        .With(Materials.Slates)
                        .Face(
                            Vector3.Up,
                            new(-x, 0, z),
                            new(x, 0, z),
                            new(x - hip + 0.01f, rise, z - hip),
                            new(hip - x - 0.01f, rise, z - hip)
                        );
                    slope.With(Materials.Snow).Box(new(0, 0.05f, z - 0.12f), new(2 * x + 0.1f, 0.2f, 0.4f), 0.08f);
                    // About five icicles for each metre of x, scattered by hash. Cubing the hash
                    // keeps middling ones short: 0.5 gives 0.39 m, while the longest come near 1
                    // m.
                    for (int icicle = 0; icicle < x * 5; icicle++)
                        slope
                            .With(Materials.Snow)
                            .At((Noise.Hash(icicle, side) * 2 - 1) * x, 0, z + 0.03f)
                            .Lathe(3, (0, -0.3f - 0.7f * MathF.Pow(Noise.Hash(icicle, side, 1), 3)), (0.035f, 0));
                }
            }
        );

    private static MeshBuilder Finished(MeshBuilder mesh, DoorStyle style) =>
        style switch
        {
            DoorStyle.Painted => mesh.With(Materials.PaintedWood, 0xA8B8A8),
            DoorStyle.Planked => mesh.With(Materials.Planks),
            DoorStyle.Steel => mesh.With(Materials.PaintedMetal, 0x8C9C98),
            _ => mesh.With(Materials.Wood, 0xAC9488),
        };

    /// <summary>
    /// Lines the four inner faces of an opening through the whole wall; the bottom one has its own
    /// builder, so that a floor can run on through it.
    /// </summary>
    private static void Reveal(MeshBuilder sides, MeshBuilder sill, Vector2 size)
    {
        var hole = Bounds.Around(Vector3.Up * size.Y / 2, new(size, Wall));
        sides.SideOf(hole, Vector3.Left, true).SideOf(hole, Vector3.Right, true).SideOf(hole, Vector3.Up, true);
        sill.SideOf(hole, Vector3.Down, true);
    }

    /// <summary>
    /// Draws the trim round the middle of the z plane it is given. The head rests on the jambs and
    /// passes them by 0.03 at each end.
    /// </summary>
    private static void Architrave(MeshBuilder timber, Vector2 size)
    {
        foreach (var side in timber.BothSides())
            side.Block(new(size.X / 2 + 0.06f, 0, 0), new(0.12f, size.Y, 0.05f), 0.012f);
        timber.Block(new(0, size.Y, 0), new(size.X + 0.3f, 0.15f, 0.07f), 0.018f);
    }
}
