/*
 * Defines small decorative props, each from a name, a size given as width, height and depth, and a
 * function that draws it through a mesh builder. Fixed items are static fields built once; the
 * rug, papers and rubble are methods, so each call makes a new prop whose name carries its
 * arguments. In a drawing function, With, At, Turned and Scaled set the material and frame for the
 * shapes that follow them in a chain. Their order matters: a turn or scale written after At acts
 * about the new spot. Block stands on the point it is given, while Box is centred on it.
 */
namespace Quorvane.Content;

/// <summary>Small things left on tables, shelves and floors.</summary>
public static class Clutter
{
    public static readonly Prop Bottles = Prop.Trinket(
        "bottles",
        new(0.3f, 0.31f, 0.2f),
        mesh =>
        {
            foreach (
                var (x, z, glass, scale) in new[]
                {
                    (-0.1f, 0f, 0x24402Au, 1f),
                    (0.02f, 0.06f, 0x4A2C14u, 0.8f),
                    (0.11f, -0.04f, 0x2A3A30u, 0.95f),
                }
            )
            {
                var bottle = mesh.With(Materials.DarkGlass, glass).At(x, 0, z).Scaled(scale);
                // A lathe profile is a list of radius and height pairs. Ending it at radius 0
                // closes the neck; at scale 1 the top is 0.31, the height given in the prop's
                // size.
                bottle.Lathe(7, (0.04f, 0), (0.04f, 0.18f), (0.015f, 0.23f), (0.015f, 0.31f), (0, 0.31f));
                // The label starts from the bottle's own frame, so it shrinks with it. Its radius
                // is 2 mm more than the glass, before scaling, which keeps the two surfaces from
                // coinciding.
                bottle.With(Materials.Enamel, 0xD8C8A0).Lathe(7, (0.042f, 0.06f), (0.042f, 0.14f));
            }
        }
    );

    public static readonly Prop Tins = Prop.Trinket(
        "tins",
        new(0.32f, 0.26f, 0.2f),
        mesh =>
        {
            // The third tin's y of 0.13 is the height of one tin, so it stands on the other two
            // and the stack ends at 0.26. A change to the tin's height must be made there too.
            foreach (
                var (x, y, label) in new[] { (-0.06f, 0f, 0xC86050u), (0.06f, 0f, 0xD8C070u), (0f, 0.13f, 0x7898A8u) }
            )
                mesh.With(Materials.PaintedMetal, label)
                    .At(x, y, x * 0.3f)
                    .Lathe(8, (0.055f, 0), (0.055f, 0.13f))
                    .Steel.Lathe(8, (0.056f, 0.12f), (0.056f, 0.13f), (0, 0.13f));
        }
    );

    public static readonly Prop Jars = Prop.Trinket(
        "jars",
        new(0.36f, 0.22f, 0.16f),
        mesh =>
        {
            // Squaring x sets both outer jars forward whatever their sign: z is about 0.059 at x
            // -0.14, 0 in the middle and 0.068 at 0.15.
            foreach (var (x, contents) in new[] { (-0.14f, 0x6A5A20u), (0f, 0x5A1E18u), (0.15f, 0x4A5630u) })
                mesh.With(Materials.DarkGlass, contents)
                    .At(x, 0, x * x * 3)
                    .Lathe(8, (0.062f, 0), (0.062f, 0.16f), (0.045f, 0.19f))
                    .Brass.Lathe(8, (0.05f, 0.19f), (0.05f, 0.215f), (0, 0.215f));
        }
    );

    public static readonly Prop Carton = Prop.Trinket(
        "carton",
        new(0.4f, 0.28f, 0.32f),
        mesh =>
        {
            var card = mesh.With(Materials.Plain, 0x8C7250).Block(default, new(0.4f, 0.26f, 0.32f), 0);
            // Each flap's box is centred 0.095 inwards and is 0.19 wide, so one edge lies on the
            // frame's origin at the carton's rim. The roll therefore tilts the flap about that
            // edge, as a hinge would.
            foreach (var side in card.Shaded(0.9f).BothSides())
                side.At(0.2f, 0.262f, 0).Turned(roll: -12).Box(new(-0.095f, 0, 0), new(0.19f, 0.005f, 0.32f), 0);
            // The carton's front face is at z 0.16, half its depth, so the picture sits 2 mm clear
            // of it.
            mesh.With(Materials.Paper).Picture(new(0.06f, 0.13f, 0.162f), 0.14f, 0.1f);
        }
    );

    public static readonly Prop Pot = Prop.Trinket(
        "pot",
        new(0.3f, 0.22f, 0.3f),
        mesh =>
        {
            // The profile climbs the outside, turns over the lip at 0.205 and comes down the
            // inside to 0.08. It stops there with the bottom open, and the soot disc closes it;
            // the disc is 1 mm wider than the wall, so no gap shows.
            mesh.Steel.Lathe(
                    12,
                    (0.13f, 0),
                    (0.145f, 0.02f),
                    (0.145f, 0.2f),
                    (0.155f, 0.205f),
                    (0.138f, 0.2f),
                    (0.135f, 0.08f)
                )
                .Soot.Lathe(12, (0.136f, 0.08f), (0, 0.08f));
            foreach (var side in mesh.Iron.BothSides())
                side.Tube(0.006f, [new(0.14f, 0.16f, -0.04f), new(0.2f, 0.17f, 0), new(0.14f, 0.16f, 0.04f)], 0.04f, 4);
        }
    );

    public static readonly Prop Kettle = Prop.Trinket(
        "kettle",
        new(0.3f, 0.28f, 0.22f),
        mesh =>
            mesh.With(Materials.Metal, 0xD08860)
                .Lathe(
                    12,
                    (0.1f, 0),
                    (0.115f, 0.05f),
                    (0.095f, 0.13f),
                    (0.045f, 0.165f),
                    (0.012f, 0.172f),
                    (0.015f, 0.195f),
                    (0, 0.2f)
                )
                .Tube(0.014f, [new(0.1f, 0.06f, 0), new(0.16f, 0.08f, 0), new(0.19f, 0.17f, 0)], 0.04f)
                .Iron.Tube(
                    0.007f,
                    [new(-0.08f, 0.14f, 0), new(-0.08f, 0.28f, 0), new(0.08f, 0.28f, 0), new(0.08f, 0.14f, 0)],
                    0.07f,
                    4
                )
    );

    /// <summary>
    /// The bail's ends sit at x 0.165, just outside a wall that is about 0.157 wide at that height.
    /// Its middle drops to y 0.2 and z 0.19, so it hangs down the front.
    /// </summary>
    public static readonly Prop Bucket = Prop.Trinket(
        "bucket",
        new(0.34f, 0.32f, 0.34f),
        mesh =>
            mesh.With(Materials.PaintedMetal, 0xC0C4C8)
                .Lathe(12, (0.12f, 0), (0.16f, 0.3f), (0.17f, 0.31f), (0.153f, 0.3f), (0.118f, 0.03f), (0, 0.03f))
                .Iron.Tube(
                    0.005f,
                    [new(-0.165f, 0.28f, 0), new(-0.15f, 0.2f, 0.19f), new(0.15f, 0.2f, 0.19f), new(0.165f, 0.28f, 0)],
                    0.12f,
                    4
                )
    );

    /// <summary>A plate, a cup and cutlery, for someone sitting at +z.</summary>
    public static readonly Prop PlaceSetting = Prop.Trinket(
        "place setting",
        new(0.45f, 0.1f, 0.3f),
        mesh =>
        {
            mesh.China.Lathe(12, (0.07f, 0), (0.135f, 0.022f), (0.08f, 0.008f), (0, 0.008f));
            mesh.China.At(-0.2f, 0, -0.13f)
                .Lathe(8, (0.025f, 0), (0.042f, 0.085f), (0.037f, 0.085f), (0.022f, 0.012f), (0, 0.012f));
            // The scale applies to the ball's centre as well as its radius: the centre falls from
            // 0.04 to 0.012 and the half height becomes 0.0165. The food thus sinks a little into
            // the plate, whose middle is at 0.008.
            mesh.With(Materials.Earth).Scaled(1, 0.3f, 0.8f).Ball(new(0.01f, 0.04f, 0), 0.055f, 5);
            mesh.Steel.Beam(new(0.17f, 0.004f, 0.1f), new(0.18f, 0.004f, -0.09f), 0.018f, 0.004f, 0)
                .Beam(new(-0.17f, 0.004f, 0.12f), new(-0.2f, 0.004f, -0.06f), 0.014f, 0.004f, 0);
        }
    );

    public static readonly Prop Books = Prop.Trinket(
        "books",
        new(0.25f, 0.17f, 0.3f),
        mesh =>
        {
            uint[] bindings = [0x5E4636, 0x8A3C34, 0x4A6650];
            for (int i = 0; i < bindings.Length; i++)
            {
                // One book is 0.055 thick over its boards, so a step of 0.056 leaves 1 mm between
                // books. The turns are 0, 14 and 56 degrees and the footprint shrinks by 8% a
                // book; y stays at scale 1, or the spacing would no longer fit.
                var book = mesh.With(Materials.Leather, bindings[i])
                    .At(0, 0.028f + i * 0.056f, 0)
                    .Turned(i * i * 14)
                    .Scaled(1 - i * 0.08f, 1, 1 - i * 0.08f);
                book.Box(new(0, 0.024f, 0), new(0.22f, 0.007f, 0.3f), 0)
                    .Box(new(0, -0.024f, 0), new(0.22f, 0.007f, 0.3f), 0)
                    .Box(new(-0.11f, 0, 0), new(0.012f, 0.054f, 0.3f), 0);
                // The pages are 0.042 thick and the boards' inner faces 0.041 apart, so they
                // overlap slightly and leave no slit.
                book.With(Materials.Plain, 0xC8BC98).Box(default, new(0.205f, 0.042f, 0.285f), 0);
            }
        }
    );

    public static readonly Prop Typewriter = Prop.Trinket(
        "typewriter",
        new(0.4f, 0.35f, 0.36f),
        mesh =>
        {
            // The turn lays the profile's x along z, so its first numbers run from back to front
            // and the 0.32 becomes the width.
            mesh.Iron.Turned(-90)
                .Extrude(
                    0.32f,
                    new(-0.16f, 0),
                    new(0.18f, 0),
                    new(0.18f, 0.025f),
                    new(0.03f, 0.08f),
                    new(0, 0.15f),
                    new(-0.16f, 0.15f)
                );
            mesh.Soot.Rod(new(-0.2f, 0.17f, -0.1f), new(0.2f, 0.17f, -0.1f), 0.026f);
            // Integer division gives the row and the remainder the column, for three rows of nine.
            // Key 26 is column 8 of row 2, at x 0.13, y 0.082, z 0.066. The steps in y and z
            // follow the sloping case and hold each row about 15 mm above it.
            for (int key = 0; key < 27; key++)
                mesh.China.At(
                        key % 9 * 0.031f - 0.13f + key / 9 * 0.006f,
                        0.05f + key / 9 * 0.016f,
                        0.15f - key / 9 * 0.042f
                    )
                    .Lathe(5, (0.011f, 0), (0, 0.002f));
            // The second picture is the same sheet turned half round, which gives the paper a
            // back.
            mesh.With(Materials.Paper)
                .At(0, 0.27f, -0.14f)
                .Turned(pitch: -18)
                .Picture(default, 0.21f, 0.2f)
                .Turned(180)
                .Picture(default, 0.21f, 0.2f);
        }
    );

    public static readonly Prop Telephone = Prop.Trinket(
        "telephone",
        new(0.24f, 0.16f, 0.2f),
        mesh =>
        {
            var bakelite = mesh.With(Materials.DarkGlass, 0x1E1C1C);
            bakelite
                .Turned(-90)
                .Extrude(0.15f, new(-0.09f, 0), new(0.1f, 0), new(0.1f, 0.025f), new(0, 0.105f), new(-0.07f, 0.105f));
            bakelite.Tube(
                0.016f,
                [
                    new(-0.1f, 0.11f, -0.03f),
                    new(-0.08f, 0.145f, -0.03f),
                    new(0.08f, 0.145f, -0.03f),
                    new(0.1f, 0.11f, -0.03f),
                ],
                0.03f
            );
            bakelite.Ball(new(-0.105f, 0.105f, -0.03f), 0.034f).Ball(new(0.105f, 0.105f, -0.03f), 0.034f);
            // The sloping face falls 0.08 over a run of 0.1, an angle of about 39 degrees, and the
            // dial's pitch matches it. Change the body's profile and this pitch and position must
            // follow.
            mesh.Brass.At(0, 0.068f, 0.052f).Turned(pitch: 39).Ring(default, 0.034f, 0.009f, 10);
        }
    );

    public static readonly Prop Helmet = Prop.Trinket(
        "helmet",
        new(0.3f, 0.15f, 0.32f),
        mesh =>
            mesh.With(Materials.PaintedMetal, 0xE0B850)
                .Lathe(10, (0, 0.01f), (0.15f, 0), (0.11f, 0.025f), (0.1f, 0.085f), (0.06f, 0.135f), (0, 0.15f))
                .Steel.Rod(new(0, 0.08f, 0.08f), new(0, 0.085f, 0.14f), 0.032f)
    );

    public static readonly Prop Boots = Prop.Trinket(
        "boots",
        new(0.32f, 0.32f, 0.3f),
        mesh =>
        {
            // The 8 degree turn comes before the split and moves the pair as a whole; the 10
            // degrees inside the loop turn each boot about its own spot.
            foreach (var boot in mesh.With(Materials.Leather, 0x54463A).Turned(8).BothSides())
                boot.At(0.08f, 0, 0)
                    .Turned(10)
                    .Cushion(new(0, 0.05f, 0.06f), new(0.11f, 0.1f, 0.29f), 0.5f, cuts: 3)
                    .At(0, 0, -0.02f)
                    .Lathe(8, (0.052f, 0.05f), (0.05f, 0.16f), (0.062f, 0.32f), (0.054f, 0.32f), (0, 0.15f));
        }
    );

    /// <summary>
    /// The pitch of -90 lays an upright picture flat, and the 12 mm lift keeps it off the floor's
    /// surface.
    /// </summary>
    public static Prop Rug(float width, float length) =>
        Prop.Trinket(
            $"rug {width}x{length}",
            new(width, 0.012f, length),
            mesh => mesh.With(Materials.Rug).At(0, 0.012f, 0).Turned(pitch: -90).Picture(default, width, length)
        );

    /// <summary>Loose sheets, strewn up to <paramref name="spread"/> metres from the middle.</summary>
    public static Prop Papers(int count, float spread) =>
        Prop.Trinket(
            $"papers {count} {spread}",
            new(spread * 2, 0.02f, spread * 2),
            mesh =>
            {
                // The seed is the count, so a given count keeps its arrangement and spread only
                // stretches it. Adding or reordering a draw in the loop moves the sheets that come
                // after it.
                var rng = new Rng(count);
                // Each sheet lies 0.7 mm above the one before, so overlapping sheets do not share
                // a plane. A count of zero or less draws nothing.
                for (int i = 0; i < count; i++)
                    mesh.With(Materials.Paper)
                        .Shaded(rng.Range(0.7f, 1))
                        .At(rng.Signed * spread, 0.016f + i * 0.0007f, rng.Signed * spread)
                        .Turned(rng.Signed * 180, -90 + rng.Signed * 3)
                        .Picture(default, 0.21f, 0.29f);
            }
        );

    /// <summary>What has come down from the ceiling: lumps of plaster and a few laths.</summary>
    public static Prop Rubble(int variant) =>
        Prop.Trinket(
            $"rubble {variant}",
            new(1.4f, 0.06f, 1.4f),
            mesh =>
            {
                var rng = new Rng(variant);
                for (int i = 0; i < 24; i++)
                {
                    // The reach grows from 0.25 for the first lump to 0.94 for the last while the
                    // largest size shrinks, so big pieces stay near the middle.
                    var at = rng.InUnitSphere.Flat * (0.25f + i * 0.03f);
                    // The upper limit is 0.038 at the last lump, still above the lower one of
                    // 0.025. With more than 27 lumps it would drop below it.
                    float size = rng.Range(0.025f, 0.13f - i * 0.004f);
                    var lump = mesh.With(Materials.Whitewash).Shaded(rng.Range(0.6f, 1)).At(at with { Y = 0.012f });
                    lump.Turned(rng.Signed * 180, 90 + rng.Signed * 14)
                        .Extrude(
                            0.02f,
                            new(-size, -size * 0.5f),
                            new(size * rng.Value, -size),
                            new(size, size * 0.4f),
                            new(-size * rng.Value, size)
                        );
                }
                // The laths rise by their own thickness of 12 mm, so they can cross without
                // cutting into each other. They draw from the same generator after the lumps, so a
                // change to the lumps' draws moves them too.
                for (int i = 0; i < 3; i++)
                    mesh.With(Materials.Planks)
                        .At(rng.Signed * 0.3f, 0.02f + i * 0.012f, rng.Signed * 0.3f)
                        .Turned(rng.Signed * 180)
                        .Box(default, new(0.05f, 0.012f, rng.Range(0.5f, 1)), 0);
            }
        );
}
