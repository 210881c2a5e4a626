/*
 * Builds the meshes of the slots' props from the measurements in SlotClips, so that what is seen
 * agrees with where the hands go. Most props are drawn about the point they are placed at, with +z
 * towards the user, so Slots has to place them at their site's Height; parts that must meet the
 * floor or the ceiling subtract or allow for that height. FuseBoard is a method because its width
 * depends on the type, and it adds WallCase for the wall. Conduit and Bolt are shared by the
 * cabinet and the wall case.
 */
using static Quorvane.Content.SlotClips;

namespace Quorvane.Content;

/// <summary>The models of the item slots. Those on a wall are drawn about the point of the wall behind their middle.</summary>
internal static class SlotProps
{
    public const float CabinetHeight = 0.52f;

    private const uint CabinetPaint = 0x8CA494;
    private const uint Warning = 0xF0C030;

    /// <summary>
    /// Drawn about the keyhole. The dark hole ends at z 0.04, which is Keyhole.Proud, and so shows
    /// in front of the brass plate, whose face is at 0.039.
    /// </summary>
    public static readonly Prop Lock = Trinket(
        "rim lock",
        mesh =>
        {
            mesh.Iron.Box(new(0, 0.01f, 0.018f), new(0.15f, 0.17f, 0.036f));
            mesh.Brass.Box(new(0, 0, 0.036f), new(0.06f, 0.1f, 0.006f), 0.002f);
            mesh.Soot.Rod(default, new(0, 0, 0.04f), 0.009f).Box(new(0, -0.016f, 0.02f), new(0.008f, 0.03f, 0.04f), 0);
            // Corners spreads its points over a level plane, so it is pitched by 90 degrees to put
            // the four screws on the upright face.
            foreach (var corner in mesh.Brass.At(0, 0.01f, 0.036f).Turned(pitch: 90).Corners(0.115f, 0.135f))
                corner.Ball(default, 0.007f, 6);
        }
    );

    public static readonly Prop Cabinet = Trinket(
        "switch cabinet",
        mesh =>
        {
            var paint = mesh.With(Materials.PaintedMetal, CabinetPaint);
            // Ends the case just behind the lid. With Proud 0.2 the depth is 0.185, while the
            // closed lid spans 0.184 to 0.2, so no gap shows between them.
            float depth = CabinetCatch.Proud - 0.015f;
            paint.Frame(new(0, 0, depth / 2), new(CabinetWidth, CabinetHeight, depth), 0.012f, 0.003f);
            paint.Shaded(0.5f).Box(new(0, 0, 0.006f), new(CabinetWidth, CabinetHeight, 0.012f), 0);
            // Runs from the case's lower edge to the floor, which is CabinetCatch.Height below the
            // prop's middle.
            Conduit(mesh, 0.1f, -CabinetHeight / 2, -CabinetCatch.Height);
        }
    );

    /// <summary>About its hinge, reaching along -x.</summary>
    public static readonly Prop CabinetLid = Trinket(
        "switch cabinet lid",
        mesh =>
        {
            // Shifts the drawing by half the width, so that the origin is the hinge and turning
            // the lid's object swings it like a door.
            var lid = mesh.At(-CabinetWidth / 2, 0, 0);
            var paint = lid.With(Materials.PaintedMetal, CabinetPaint);
            paint.Box(default, new(CabinetWidth, CabinetHeight, 0.016f), 0.005f);
            for (int louvre = 0; louvre < 4; louvre++)
                paint.Shaded(0.6f).Box(new(0, -0.12f - louvre * 0.026f, 0.009f), new(0.22f, 0.01f, 0.008f), 0.002f);
            lid.At(0, 0.08f, 0.009f).Add(Bolt);
            // The rusty catch is 0.39 from the hinge, near the free edge, where AtCatch puts the
            // knife.
            lid.With(Materials.Rust).Box(new(0.03f - CabinetWidth / 2, 0, 0.012f), new(0.04f, 0.09f, 0.012f), 0.003f);
        }
    );

    /// <summary>The headframe by moonlight, in nine wooden pieces, about the missing one.</summary>
    public static readonly Prop Picture = Trinket(
        "pieced picture",
        mesh =>
        {
            const float Piece = 0.18f;
            // The pieces are centred at z 0.018 + 0.016 = 0.034, which is the depth PutPicture
            // gives the fitted piece so that it lies flush with them.
            var middle = mesh.At(0, 0, 0.018f);
            // The outer side is 3 * 0.18 + 0.12 = 0.66, the same as the usable box in PutPicture.
            middle.Walnut.Frame(new(0, 0, 0.01f), new(3 * Piece + 0.12f, 3 * Piece + 0.12f, 0.056f), 0.06f, 0.014f);
            middle.Soot.Box(new(0, 0, -0.006f), new(3 * Piece, 3 * Piece, 0.02f), 0);
            middle.Brass.Ring(default, 0.03f, 0.008f).Rod(default, new(0, 0, 0.01f), 0.02f, 10);
            for (int row = -1; row <= 1; row++)
            for (int column = -1; column <= 1; column++)
                if (row != 0 || column != 0)
                    middle
                        .With(
                            Materials.Plain,
                            row switch
                            {
                                -1 => 0x343840u,
                                0 => 0x587C94u,
                                _ => 0x405C78u,
                            }
                        )
                        .Box(
                            new(column * Piece, row * Piece, 0.016f),
                            new(Piece - 0.006f, Piece - 0.006f, 0.012f),
                            0.003f
                        );

            // The drawing lies 0.001 in front of the pieces, whose faces are at 0.022 here. Its
            // shapes keep out of the middle square, 0.09 to each side, since that piece has a
            // model of its own.
            var ink = middle.With(Materials.Plain, 0x22242A).At(0, 0, 0.023f);
            ink.Extrude(
                0.002f,
                [new(-0.265f, -0.09f), new(-0.095f, -0.09f), new(-0.095f, -0.01f), new(-0.19f, 0.06f), new(-0.265f, 0)]
            );
            foreach (var leg in ink.At(0.18f, 0, 0).BothSides())
                leg.Rod(new(0.07f, -0.1f, 0), new(0.02f, 0.15f, 0), 0.006f, 4)
                    .Rod(new(0.06f, -0.05f, 0), new(-0.04f, 0.05f, 0), 0.004f, 4);
            ink.At(0.18f, 0.18f, 0).Turned(pitch: 90).Ring(default, 0.042f, 0.005f);
            foreach (float x in (float[])[-0.2f, -0.16f, 0.02f])
                middle.With(Materials.Plain, 0xF0C860).Box(new(x, -0.17f, 0.023f), new(0.02f, 0.03f, 0.002f), 0);
        }
    );

    /// <summary>A brake drum with its studs, and the jack that holds it up.</summary>
    public static readonly Prop BareHub = Trinket(
        "bare hub",
        mesh =>
        {
            // A lathe turns about y, so the pitch makes that axis point out of the wall and
            // heights in the profile become distances towards the user.
            var axle = mesh.Turned(pitch: 90);
            axle.With(Materials.Rust)
                .Lathe(
                    16,
                    (0.04f, -0.15f),
                    (0.04f, -0.02f),
                    (0.15f, -0.02f),
                    (0.15f, 0.05f),
                    (0.13f, 0.06f),
                    (0, 0.06f)
                );
            // Five studs at 72 degrees go once round. Their tips are at 0.1, which is Hub.Proud,
            // the depth at which the wheel comes to rest.
            for (int stud = 0; stud < 5; stud++)
                axle.Turned(stud * 72).Steel.Rod(new(0.087f, 0.05f, 0), new(0.087f, 0.1f, 0), 0.008f, 6);
            // The jack starts on the ground, Hub.Height below the axle. Its top comes to 0.29 -
            // 0.32 = -0.03, just inside the axle's radius of 0.04, so the two touch.
            mesh.With(Materials.PaintedMetal, 0xC04030)
                .At(0, -Hub.Height, -0.1f)
                .Lathe(8, (0.08f, 0), (0.08f, 0.015f), (0.04f, 0.025f), (0.04f, 0.18f), (0.02f, 0.18f), (0.02f, 0.29f));
        }
    );

    /// <summary>A cloth with the shotgun's outline chalked on it.</summary>
    public static readonly Prop GunCloth = Trinket(
        "gun cloth",
        mesh =>
        {
            mesh.With(Materials.Fabric, 0x486048).Block(default, new(1.2f, 0.004f, 0.42f), 0);
            // Given upright and laid flat below by turning y into -z. The first point is repeated
            // at the end to close the line.
            Vector2[] outline =
            [
                new(-0.52f, -0.12f),
                new(-0.26f, -0.07f),
                new(-0.05f, -0.06f),
                new(0.44f, -0.03f),
                new(0.53f, 0.06f),
                new(-0.52f, 0.05f),
                new(-0.52f, -0.12f),
            ];
            mesh.China.Tube(0.003f, [.. outline.Select(point => new Vector3(point.X, 0.004f, -point.Y))], sides: 4);
        }
    );

    public static readonly Prop CrackedShotgun = Trinket(
        "cracked shotgun",
        mesh =>
        {
            // The gun is modelled upright; the pitch lays it on its side, a little above the
            // cloth.
            var lying = mesh.At(0, 0.026f, 0).Turned(pitch: -90);
            // Draws the catalogue's own parts in their places, except that the stock is shifted
            // and rolled by 13 degrees so that it looks broken off.
            foreach (var (part, at) in ItemModels.ShotgunParts)
                (
                    part == ItemModels.GunStock
                        ? lying.At(at + new Vector3(-0.025f, -0.03f, 0)).Turned(roll: 13)
                        : lying.At(at)
                ).Add(part.Draw);
        }
    );

    /// <summary>
    /// Makes a new prop at each call.
    /// </summary>
    public static Prop FuseBoard(BoxFuseType type) =>
        Trinket(
            $"fuse board {type}",
            mesh =>
            {
                // Gives 4 * 0.105 + 0.06 = 0.48 for the wall and 0.27 for a generator, which fits
                // into the cabinet's 0.42.
                float width = Holders(type) * FusePitch + 0.06f;
                mesh.Soot.Box(new(0, 0, 0.04f), new(width, 0.3f, 0.08f));
                for (int holder = 0; holder < Holders(type); holder++)
                {
                    // The offset is to the user's right and Slots negates it for the fuses, but
                    // here the sign makes no difference, as the holders are spaced evenly about
                    // the middle.
                    var seat = mesh.At(HolderOffset(type, holder), 0, 0.08f);
                    seat.China.Shaded(0.55f).Box(default, new(0.07f, 0.21f, 0.014f), 0.004f);
                    foreach (var jaw in seat.Brass.Turned(pitch: 90).Corners(0.014f, 0.13f))
                        jaw.Box(new(0, 0.024f, 0), new(0.005f, 0.045f, 0.024f), 0.001f);
                }
                // The case is 0.08 wider than the board, which leaves 0.04 on either side.
                if (type == BoxFuseType.wall)
                    WallCase(mesh, width + 0.08f);
            }
        );

    private static void WallCase(MeshBuilder mesh, float width)
    {
        // The case is raised by 0.06 and spans -0.22 to 0.34, which leaves room above the 0.15 top
        // of the board for the sign and the two dials.
        var paint = mesh.With(Materials.PaintedMetal, 0x9C9C90).At(0, 0.06f, 0);
        paint.Frame(new(0, 0, 0.07f), new(width, 0.56f, 0.14f), 0.014f, 0.004f);
        paint.Shaded(0.6f).Box(new(0, 0, 0.008f), new(width, 0.56f, 0.016f), 0);
        mesh.At(0, 0.235f, 0.018f).Add(Bolt);
        foreach (var side in mesh.At(0, 0.235f, 0).BothSides())
        {
            side.Iron.Rod(new(0.17f, 0, 0), new(0.17f, 0, 0.05f), 0.056f, 14);
            // The white face ends 0.002 in front of the iron rim, and the needle lies just before
            // it, so that none is hidden by another.
            side.China.Rod(new(0.17f, 0, 0), new(0.17f, 0, 0.052f), 0.047f, 14);
            side.Soot.Rod(new(0.17f, -0.015f, 0.053f), new(0.2f, 0.022f, 0.053f), 0.0025f, 4);
        }
        // The door hangs wide open on the user's left.
        paint.At(width / 2, 0, 0.14f).Turned(12).Box(new(width / 2, 0, 0), new(width, 0.56f, 0.012f), 0.004f);
        // These start at the top of the case. The board hangs at 1.48, so they end at 1.48 + 1.55
        // = 3.03, just through a 3 m ceiling.
        foreach (float x in (float[])[-0.16f, 0, 0.16f])
            Conduit(mesh, x, 0.34f, 1.55f);
    }

    /// <summary>
    /// The ends may come in either order, as the clamp goes to their mean: -0.26 and -1.3 put it at
    /// -0.78.
    /// </summary>
    private static void Conduit(MeshBuilder mesh, float x, float from, float to) =>
        mesh
            .Iron.Rod(new(x, from, 0.03f), new(x, to, 0.03f), 0.016f)
            .Box(new(x, (from + to) / 2, 0.024f), new(0.06f, 0.025f, 0.05f), 0.004f);

    /// <summary>
    /// Drawn flat about the builder's own origin, so that callers can pass it to Add. The dark bolt
    /// is extruded deeper than its triangle and therefore stands out from it.
    /// </summary>
    private static void Bolt(MeshBuilder mesh)
    {
        mesh.With(Materials.Plain, Warning).Extrude(0.002f, [new(-0.08f, -0.06f), new(0.08f, -0.06f), new(0, 0.075f)]);
        mesh.Soot.Extrude(
            0.005f,
            [
                new(-0.01f, 0.035f),
                new(0.02f, -0.012f),
                new(0.003f, -0.012f),
                new(0.012f, -0.05f),
                new(-0.02f, 0),
                new(-0.003f, 0),
            ]
        );
    }

    private static Prop Trinket(string name, Action<MeshBuilder> model) => Prop.Trinket(name, default, model);
}
