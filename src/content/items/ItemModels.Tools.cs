/*
 * Builds the keys, tools and other finds, each as a name, a size and a drawing function that puts
 * solids of one material after another on a mesh. Solids run into each other instead of being cut
 * to fit, which hides the seams. Where one covers another it is slightly larger, as two surfaces
 * in the same plane would flicker. When you move or resize a solid, check both the overlap with
 * its neighbours and the hand-written size, which WorldItems uses to enlarge small pickups.
 */
namespace Quorvane.Content;

/// <summary>The models of everything that can be picked up.</summary>
public static partial class ItemModels
{
    public static readonly ItemModel Key = new(
        "key",
        new(0.05f, 0.13f, 0.012f),
        mesh =>
        {
            // Brass alone is hard to tell from the bottom of a drawer.
            mesh.With(Materials.Plain, 0xB02820).At(0, -0.042f, 0).Turned(pitch: 90).Ring(default, 0.018f, 0.0065f);
            var brass = mesh.Brass;
            // The shaft starts inside the red ring's upper edge, and the ball covers the joint.
            brass.Rod(new(0, -0.026f, 0), new(0, 0.065f, 0), 0.0045f).Ball(new(0, -0.016f, 0), 0.008f);
            // The bit starts at x 0, on the shaft's axis, so the two are joined. The step back to
            // x 0.014 between y 0.04 and 0.049 is the notch between its two teeth.
            brass.Extrude(
                0.005f,
                [
                    new(0, 0.032f),
                    new(0.024f, 0.032f),
                    new(0.024f, 0.04f),
                    new(0.014f, 0.04f),
                    new(0.014f, 0.049f),
                    new(0.024f, 0.049f),
                    new(0.024f, 0.058f),
                    new(0, 0.058f),
                ]
            );
        },
        iconRoll: 45
    );

    public static readonly ItemModel CarKey = new(
        "car key",
        new(0.045f, 0.15f, 0.01f),
        mesh =>
        {
            // The right-hand edge swings between x 0.003 and 0.009 to make the teeth. The base at
            // y 0.02 lies within the round head, which reaches 0.027.
            mesh.Steel.Extrude(
                0.003f,
                [
                    new(-0.005f, 0.02f),
                    new(0.008f, 0.02f),
                    new(0.004f, 0.04f),
                    new(0.009f, 0.047f),
                    new(0.003f, 0.055f),
                    new(0.008f, 0.063f),
                    new(-0.001f, 0.075f),
                    new(-0.005f, 0.07f),
                ]
            );
            mesh.Steel.Rod(new(0, 0.012f, -0.002f), new(0, 0.012f, 0.002f), 0.015f, 12);
            // Pitched by 90 degrees to stand in the key's plane. It spans y 0.003 to -0.025, so it
            // crosses both the head's lower edge at -0.003 and the fob's top at -0.02, and links
            // them.
            mesh.Steel.At(0, -0.011f, 0).Turned(pitch: 90).Ring(default, 0.014f, 0.0018f);
            mesh.With(Materials.Leather, 0xE05038).Cushion(new(0, -0.048f, 0), new(0.04f, 0.056f, 0.008f));
            // Starts at the fob's middle and ends 0.002 beyond its face, so the stud shows on the
            // +z side only.
            mesh.Brass.Rod(new(0, -0.05f, 0), new(0, -0.05f, 0.006f), 0.011f, 10);
        },
        iconRoll: 40
    );

    public static readonly ItemModel Fuse = new(
        "fuse",
        new(0.046f, 0.15f, 0.046f),
        mesh =>
        {
            mesh.China.Rod(new(0, -0.04f, 0), new(0, 0.04f, 0), 0.02f, 12);
            mesh.With(Materials.Plain, 0xC03428).Rod(new(0, -0.01f, 0), new(0, 0.01f, 0), 0.0206f, 12);
            // The sign mirrors cap and blade in y. For 1 the cap runs from 0.034 to 0.056, lapping
            // the china's end at 0.04, and the blade goes on from 0.055 to 0.075.
            foreach (int end in (int[])[-1, 1])
                mesh.Brass.Rod(new(0, end * 0.034f, 0), new(0, end * 0.056f, 0), 0.023f, 12)
                    .Box(new(0, end * 0.065f, 0), new(0.022f, 0.02f, 0.004f), 0.001f);
        },
        iconRoll: 40
    );

    public static readonly ItemModel Book = new(
        "book",
        new(0.17f, 0.24f, 0.045f),
        mesh =>
        {
            var cover = mesh.With(Materials.Plain, 0x9C2820);
            // Smaller than the covers by 0.005 at the sides and 0.006 at top and bottom, so that
            // they overhang the pages.
            mesh.With(Materials.Paper).Box(default, new(0.16f, 0.228f, 0.035f), 0);
            cover.Box(new(-0.081f, 0, 0), new(0.01f, 0.24f, 0.045f), 0.004f);
            // The bands reach x -0.0875, 0.0015 beyond the spine, and so stand out as ridges.
            foreach (float y in (float[])[-0.085f, -0.06f, 0.06f, 0.085f])
                mesh.Brass.Box(new(-0.083f, y, 0), new(0.009f, 0.006f, 0.046f), 0.001f);
            foreach (int face in (int[])[-1, 1])
            {
                // Each board fills z 0.0175 to 0.0225, starting just where the pages end.
                cover.Box(new(0, 0, face * 0.02f), new(0.17f, 0.24f, 0.005f), 0.002f);
                // Centred on the board's outer face, so half of the 0.002 thick gilding is sunk
                // and half shows. The shift in x moves it away from the spine.
                var gilt = mesh.Brass.At(0.004f, 0, face * 0.0225f);
                gilt.Frame(default, new(0.13f, 0.2f, 0.002f), 0.004f, 0);
                // The company's crossed hammers.
                foreach (var side in gilt.BothSides())
                    side.Turned(roll: 40)
                        .Box(default, new(0.006f, 0.09f, 0.002f), 0)
                        .Box(new(0, 0.04f, 0), new(0.034f, 0.013f, 0.002f), 0);
            }
        },
        iconRoll: 8
    );

    public static readonly ItemModel PicturePiece = new(
        "picture piece",
        new(0.18f, 0.18f, 0.016f),
        mesh =>
        {
            mesh.Oak.Box(default, new(0.18f, 0.18f, 0.012f), 0.003f);
            // Leaves 0.008 of oak showing all round as a frame.
            mesh.With(Materials.Plain, 0x587C94).Box(new(0, 0, 0.006f), new(0.164f, 0.164f, 0.002f), 0);
            var paint = mesh.At(0, 0, 0.0075f);
            paint.With(Materials.Plain, 0xF0E0A8).Rod(new(0.035f, 0.04f, 0), new(0.035f, 0.04f, 0.001f), 0.022f, 14);
            // The outline reaches x -0.082 and 0.082, the very edges of the blue ground. Its front
            // is level with the pale disc's, so keep the two from overlapping.
            paint
                .With(Materials.Plain, 0x2C3038)
                .Extrude(
                    0.002f,
                    [
                        new(-0.082f, -0.082f),
                        new(0.082f, -0.082f),
                        new(0.082f, -0.04f),
                        new(0.03f, -0.015f),
                        new(0, -0.03f),
                        new(-0.045f, 0.03f),
                        new(-0.082f, -0.005f),
                    ]
                );
        },
        iconRoll: -8
    );

    public static readonly ItemModel Knife = new(
        "knife",
        new(0.04f, 0.28f, 0.022f),
        mesh =>
        {
            mesh.Oak.Cushion(new(0, -0.085f, 0), new(0.028f, 0.11f, 0.021f), 0.35f);
            // The guard spans y -0.0315 to -0.0245 and hides both the handle's top at -0.03 and
            // the blade's base at -0.026.
            mesh.Brass.Box(new(0, -0.028f, 0), new(0.044f, 0.007f, 0.02f), 0.002f);
            // The rivets go right through and stand 0.0005 out of each side of the handle.
            foreach (float y in (float[])[-0.11f, -0.06f])
                mesh.Brass.Rod(new(0, y, -0.011f), new(0, y, 0.011f), 0.004f);
            mesh.Steel.Extrude(
                0.003f,
                [
                    new(-0.012f, -0.026f),
                    new(0.018f, -0.026f),
                    new(0.018f, 0.07f),
                    new(0.009f, 0.11f),
                    new(-0.01f, 0.14f),
                    new(-0.012f, 0.08f),
                ]
            );
        },
        iconRoll: 45
    );

    public static readonly ItemModel Axe = new(
        "axe",
        new(0.22f, 0.8f, 0.04f),
        mesh =>
        {
            mesh.Oak.Tube(
                    0.018f,
                    [new(-0.02f, -0.39f, 0), new(0.008f, -0.25f, 0), new(-0.008f, 0.05f, 0), new(0, 0.39f, 0)],
                    0.1f,
                    8
                )
                .Ball(new(-0.02f, -0.385f, 0), 0.023f);
            // The head is 0.038 thick and the shaft 0.036, so the head encloses it with 0.001 to
            // spare on each side. A thicker shaft would break through the paint.
            mesh.With(Materials.PaintedMetal, 0xD03828)
                .Extrude(
                    0.038f,
                    [
                        new(-0.05f, 0.3f),
                        new(0.04f, 0.3f),
                        new(0.1f, 0.27f),
                        new(0.1f, 0.39f),
                        new(0.04f, 0.375f),
                        new(-0.05f, 0.375f),
                    ]
                );
            // The blade starts at x 0.09, 0.01 inside the head, and is much thinner, so it seems
            // to come out of it.
            mesh.Steel.Extrude(
                0.012f,
                [new(0.09f, 0.275f), new(0.14f, 0.24f), new(0.16f, 0.325f), new(0.15f, 0.4f), new(0.09f, 0.388f)]
            );
        },
        iconRoll: 40
    );

    public static readonly ItemModel Hammer = new(
        "hammer",
        new(0.14f, 0.36f, 0.05f),
        mesh =>
        {
            // The profile closes at radius 0 at both ends and is slimmest at y 0.08, below the
            // head.
            mesh.Oak.Lathe(
                8,
                (0, -0.18f),
                (0.018f, -0.178f),
                (0.017f, -0.08f),
                (0.013f, 0.08f),
                (0.015f, 0.182f),
                (0, 0.182f)
            );
            // The head ends at y 0.177 and the handle at 0.182, so the wood shows on top as if
            // driven through.
            mesh.With(Materials.Metal, 0x909498).Box(new(0, 0.15f, 0), new(0.14f, 0.054f, 0.05f), 0.01f);
        },
        iconRoll: 40
    );

    public static readonly ItemModel Crowbar = new(
        "crowbar",
        new(0.13f, 0.7f, 0.03f),
        mesh =>
        {
            mesh.With(Materials.PaintedMetal, 0x4C84C0)
                .Tube(
                    0.013f,
                    [
                        new(0.012f, -0.31f, 0),
                        new(0, -0.26f, 0),
                        new(0, 0.33f, 0),
                        new(0.07f, 0.35f, 0),
                        new(0.1f, 0.29f, 0),
                    ],
                    0.04f
                );
            // Both claws start about 0.01 before the bar's end and carry on roughly in its
            // direction, so move them along with the first and last points of the bar.
            mesh.Steel.Beam(new(0.011f, -0.3f, 0), new(0.03f, -0.35f, 0), 0.03f, 0.012f, 0.004f);
            mesh.Steel.Beam(new(0.096f, 0.3f, 0), new(0.114f, 0.25f, 0), 0.03f, 0.012f, 0.004f);
        },
        iconRoll: 42
    );

    public static readonly ItemModel Pliers = new(
        "pliers",
        new(0.16f, 0.44f, 0.03f),
        mesh =>
        {
            // One half is drawn at x 0 and above, and the loop repeats it for the other side.
            // Anything placed on the middle line would be drawn twice.
            foreach (var side in mesh.BothSides())
            {
                side.Steel.Extrude(
                    0.014f,
                    [new(0, 0.09f), new(0.03f, 0.1f), new(0.038f, 0.16f), new(0.012f, 0.22f), new(0.001f, 0.165f)]
                );
                // The arm starts inside the jaw, and the grip below begins 0.01 before the arm
                // ends.
                side.With(Materials.PaintedMetal, 0xE0A830)
                    .Tube(0.01f, [new(0.014f, 0.11f, 0), new(0.022f, 0.02f, 0), new(0.046f, -0.1f, 0)], 0.04f);
                side.With(Materials.Plain, 0xB03028).Rod(new(0.044f, -0.09f, 0), new(0.068f, -0.22f, 0), 0.014f);
                // The rivet is 0.022 long against the jaw's 0.014, so 0.004 shows on each face.
                side.Iron.Rod(new(0.017f, 0.125f, -0.011f), new(0.017f, 0.125f, 0.011f), 0.007f);
            }
        },
        iconRoll: 42
    );

    public static readonly ItemModel Tape = new(
        "tape",
        new(0.11f, 0.11f, 0.04f),
        mesh =>
        {
            // A lathe turns about y; the pitch lays that axis along z, so the roll faces the
            // viewer.
            var roll = mesh.Turned(pitch: 90);
            // The profile never reaches radius 0, which leaves the hole. Its inner side is open
            // and is closed by the paper core, whose profile runs the other way, down the inside.
            roll.With(Materials.Plain, 0x4878B8)
                .Lathe(16, (0.034f, -0.02f), (0.054f, -0.02f), (0.054f, 0.02f), (0.034f, 0.02f));
            roll.With(Materials.Paper)
                .Lathe(16, (0.034f, 0.0205f), (0.03f, 0.0205f), (0.03f, -0.0205f), (0.034f, -0.0205f));
            // The loose end is drawn on the unturned mesh. It leaves the roll's lowest point, at
            // radius 0.054, along +x.
            mesh.With(Materials.Plain, 0x4878B8).Box(new(0.035f, -0.053f, 0), new(0.07f, 0.002f, 0.04f), 0);
        }
    );
}
