/*
 * Declares props whose meshes are drawn by callbacks on MeshBuilder pens, with sizes in metres.
 * The medicine cabinet refers to a separate door prop as its leaf, so the door can move apart from
 * the case. The loose grille stands alone.
 */
namespace Quorvane.Content;

/// <summary>Small things with a door or a cover.</summary>
public static class Cabinets
{
    private const uint White = 0xE0DCCC;

    /// <summary>The free place on the lower shelf of a <see cref="Medicine"/> cabinet.</summary>
    public static readonly Vector3 Shelf = new(0.06f, 0.03f, -0.02f);

    /// <summary>
    /// Must stay above Medicine: static fields are initialized in textual order, and Medicine reads
    /// this one for its Leaf.
    /// </summary>
    private static readonly Prop MedicineDoor = Prop.Trinket(
        "medicine cabinet door",
        new(0.52f, 0.62f, 0.025f),
        mesh =>
        {
            // Half the width and height, so the origin is the lower hinge corner. The Leaf offset
            // of -0.26 then centres the closed door on the cabinet, and 0.11 puts it at the front.
            var door = mesh.At(0.26f, 0.31f, 0.012f);
            door.With(Materials.PaintedWood, White)
                .Frame(default, new(0.52f, 0.62f, 0.024f), 0.06f)
                .Shaded(0.85f)
                .Box(default, new(0.42f, 0.52f, 0.01f), 0);
            // The bars differ in depth by 0.001, which keeps their front faces from flickering
            // where they cross.
            door.With(Materials.PaintedWood, 0x4E8A5A)
                .Box(default, new(0.2f, 0.065f, 0.014f), 0)
                .Box(default, new(0.065f, 0.2f, 0.015f), 0);
            door.Brass.Ball(new(0.228f, -0.04f, 0.026f), 0.014f, 6);
        }
    );

    /// <summary>Hangs on a wall.</summary>
    public static readonly Prop Medicine = Prop.Trinket(
        "medicine cabinet",
        new(0.52f, 0.62f, 0.22f),
        mesh =>
        {
            var wood = mesh.With(Materials.PaintedWood, White);
            wood.Frame(new(0, 0.31f, 0), new(0.52f, 0.62f, 0.22f), 0.022f, 0.004f)
                .Block(new(0, 0.62f, 0.01f), new(0.57f, 0.03f, 0.26f));
            wood.Shaded(0.6f)
                .Box(new(0, 0.31f, -0.1f), new(0.48f, 0.58f, 0.01f), 0)
                .Box(new(0, 0.34f, 0), new(0.48f, 0.014f, 0.19f), 0);
            // The heights are surfaces to stand on: 0.022 is the thickness of the frame's floor,
            // and 0.347 is the top of the shelf, 0.34 plus half of 0.014.
            foreach (
                var (x, y, tall) in new[]
                {
                    (-0.18f, 0.022f, 0.16f),
                    (-0.15f, 0.347f, 0.13f),
                    (-0.04f, 0.347f, 0.18f),
                    (0.14f, 0.347f, 0.1f),
                }
            )
            {
                var bottle = mesh.At(x, y, -0.02f);
                bottle
                    .With(Materials.DarkGlass, 0x5A3414)
                    .Lathe(8, (0.032f, 0), (0.032f, tall * 0.7f), (0.012f, tall * 0.82f), (0.012f, tall), (0, tall));
                // The label is 0.001 wider in radius than the glass and ends below the shoulder at
                // 0.7 of the height.
                bottle.With(Materials.Paper).Lathe(8, (0.033f, tall * 0.2f), (0.033f, tall * 0.55f));
            }
        }
    ) with
    {
        Kind = PropKind.Cabinet,
        Leaf = new(MedicineDoor, new(-0.26f, 0, 0.11f)),
    };

    /// <summary>A vent's cover, torn off and left leaning against the wall behind it.</summary>
    public static readonly Prop LooseGrille = Prop.Trinket(
        "loose grille",
        new(1, 1.2f, 0.3f),
        mesh =>
        {
            // The last call acts first: the grille is raised onto its lower edge, tilted back
            // about that edge, then moved forward.
            var grille = mesh.With(Materials.Rust).At(0, 0, 0.12f).Turned(pitch: -12).At(0, 0.6f, 0);
            grille.Frame(default, new(1, 1.2f, 0.03f), 0.05f);
            for (int slat = -5; slat <= 5; slat++)
                grille
                    .At(0, slat * 0.095f, 0)
                    .Turned(pitch: 40, roll: slat == 2 ? 7 : 0)
                    .Box(default, new(0.9f, 0.06f, 0.005f), 0);
        }
    );
}
