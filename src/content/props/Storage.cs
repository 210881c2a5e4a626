/*
 * Models storage furniture and containers, all of them solid. Bookcases and racks fill their
 * shelves from a generator seeded with the variant, which is also in the name, so one variant
 * gives one fixed arrangement. A bookcase makes a frame for each shelf with its origin on the
 * board's top and passes it to RowOfBooks or MatchedSet, both of which set down books through
 * Spine. The shelf constants tie the gap in the model to BookGap, the place a missing book takes.
 * Trunks and crates are marked as tables, so things can be left on them.
 */
namespace Quorvane.Content;

/// <summary>Shelves, cupboards and containers.</summary>
public static class Storage
{
    /// <summary>
    /// From the top of one board to the next. Boards are 0.03 thick, which leaves 0.39 of clear
    /// height for books of up to 0.35.
    /// </summary>
    private const float BookcaseShelfPitch = 0.42f;
    private const float BookcaseFirstShelf = 0.14f;
    private const int ShelfWithGap = 3;

    /// <summary>Where the missing book stands in a bookcase with a gap.</summary>
    public static readonly Vector3 BookGap = new(0, BookcaseFirstShelf + ShelfWithGap * BookcaseShelfPitch, 0.05f);

    private static readonly uint[] Bindings = [0x8A3C34, 0x4A6650, 0x46546E, 0xA88A5C, 0x5E4636, 0x3A3634, 0xC8B890];

    public static readonly Prop Wardrobe = new(
        "wardrobe",
        new(1.4f, 2.25f, 0.62f),
        mesh =>
        {
            mesh.Walnut.Block(new(0, 0.1f, 0), new(1.3f, 2.05f, 0.54f))
                .Block(default, new(1.38f, 0.12f, 0.6f), 0.02f)
                .Block(new(0, 2.14f, 0), new(1.42f, 0.11f, 0.64f), 0.035f);
            foreach (var door in mesh.Walnut.BothSides())
            {
                // The upper panel spans 0.75 to 2.09 and the lower one 0.17 to 0.75, so they meet;
                // at 0.305 from the middle they leave 1 cm between the doors.
                Tables.Panel(door.At(0.305f, 1.42f, 0.275f), 0.6f, 1.34f);
                Tables.Panel(door.At(0.305f, 0.46f, 0.275f), 0.6f, 0.58f);
                door.Brass.Ball(new(0.035f, 1.1f, 0.305f), 0.018f, 6);
            }
        }
    );

    public static readonly Prop FilingCabinet = new(
        "filing cabinet",
        new(0.52f, 1.4f, 0.66f),
        mesh =>
        {
            var steel = mesh.With(Materials.PaintedMetal, 0x94A08C).Block(default, new(0.52f, 1.4f, 0.62f), 0.012f);
            for (int drawer = 0; drawer < 4; drawer++)
            {
                // Fronts are 0.3 high at a pitch of 0.33, which shows 3 cm between drawers. They
                // belong to the one mesh and do not slide.
                var front = steel.At(0, 0.22f + drawer * 0.33f, 0.315f).Box(default, new(0.45f, 0.3f, 0.025f));
                front.Steel.Box(new(0, -0.03f, 0.025f), new(0.14f, 0.02f, 0.025f), 0);
                front.With(Materials.Plain, 0xD8CFB0).Box(new(0, 0.06f, 0.013f), new(0.1f, 0.05f, 0.004f), 0);
            }
        }
    )
    {
        Footing = Footings.Metal,
    };

    public static readonly Prop Safe = new(
        "safe",
        new(0.85f, 1.2f, 0.75f),
        mesh =>
        {
            var steel = mesh.With(Materials.PaintedMetal, 0x586A60)
                .Block(new(0, 0.08f, 0), new(0.85f, 1.12f, 0.7f), 0.04f);
            steel.Box(new(0, 0.64f, 0.35f), new(0.66f, 0.92f, 0.05f), 0.015f);
            // Centred 1 mm in front of the door's face at 0.375, so that the thin line shows.
            mesh.Brass.Frame(new(0, 0.64f, 0.376f), new(0.56f, 0.82f, 0.003f), 0.01f, 0)
                .Rod(new(0, 0.84f, 0.37f), new(0, 0.84f, 0.41f), 0.06f, 12);
            // The pitch points the wheel's axis out of the door, and the rod's -0.05 takes the
            // axle back to z = 0.37, just inside the door.
            var wheel = mesh
                .Steel.At(0, 0.56f, 0.42f)
                .Turned(pitch: 90)
                .Ring(default, 0.11f, 0.012f)
                .Rod(new(0, -0.05f, 0), new(0, 0.015f, 0), 0.022f);
            wheel
                .Tube(0.008f, [new(-0.11f, 0, 0), new(0.11f, 0, 0)])
                .Tube(0.008f, [new(0, 0, -0.11f), new(0, 0, 0.11f)]);
            foreach (var corner in mesh.Iron.Corners(0.66f, 0.52f))
                corner.Block(default, new(0.1f, 0.09f, 0.1f));
        }
    )
    {
        Footing = Footings.Metal,
    };

    public static readonly Prop Trunk = new(
        "trunk",
        new(0.95f, 0.52f, 0.52f),
        mesh =>
        {
            // The lid starts 2 mm above the base, which draws the seam.
            mesh.With(Materials.Leather, 0x6E6450)
                .Block(default, new(0.95f, 0.37f, 0.52f), 0.015f)
                .Block(new(0, 0.372f, 0), new(0.95f, 0.145f, 0.52f), 0.03f);
            // The straps are 1 cm proud at front and back and slightly taller than the lid, so
            // they wrap round it.
            foreach (var side in mesh.Walnut.BothSides())
                side.Block(new(0.28f, 0, 0), new(0.06f, 0.525f, 0.54f), 0.02f);
            mesh.Brass.Box(new(0, 0.36f, 0.262f), new(0.08f, 0.11f, 0.016f), 0.005f);
        }
    )
    {
        Kind = PropKind.Table,
    };

    public static readonly Prop Sacks = new(
        "sacks",
        new(1.1f, 0.55f, 0.85f),
        mesh =>
        {
            // Two sacks lie side by side, and the third, turned across them, sinks about 5 cm into
            // both.
            foreach (var (x, y, yaw) in new[] { (-0.27f, 0.14f, 5f), (0.27f, 0.14f, -9f), (0, 0.39f, 70f) })
                mesh.With(Materials.Upholstery, 0xD0B88C)
                    .At(x, y, 0)
                    .Turned(yaw)
                    .Cushion(default, new(0.52f, 0.3f, 0.8f), 0.7f, 0.025f, cuts: 5)
                    .Ball(new(0, 0.02f, 0.42f), 0.05f, 5);
        }
    )
    {
        Footing = Footings.Carpet,
    };

    public static Prop Crate(float side) =>
        new(
            $"crate {side}",
            new(side),
            mesh =>
            {
                var middle = mesh.With(Materials.Planks).At(0, side / 2, 0);
                // The core is 2 cm inside the outer faces and darker, so the battens stand out
                // from it.
                middle.Shaded(0.85f).Box(default, new(side - 0.04f), 0);
                for (int face = 0; face < 4; face++)
                {
                    // At side / 2 - 0.012 with a depth of 0.024 the frame ends flush with the
                    // crate's size. It is 0.026 narrower than the side, so its ends stop within
                    // the thickness of the neighbouring frames and share no plane with them.
                    var batten = middle
                        .Turned(face * 90)
                        .At(0, 0, side / 2 - 0.012f)
                        .Frame(default, new(side - 0.026f, side, 0.024f), 0.08f, 0);
                    // Thinner than the frame, the diagonal stays 3 mm behind its face. On a 1 m
                    // crate its ends reach about 0.45 from the middle, under the frame, whose
                    // inner edge is at 0.407.
                    batten.Turned(roll: 45).Box(default, new(side * 1.2f, 0.08f, 0.018f), 0);
                }
                // The four frames leave the top open; this lid closes it 2 mm below the rim.
                middle.Block(new(0, side / 2 - 0.02f, 0), new(side - 0.05f, 0.018f, side - 0.05f), 0);
            }
        )
        {
            Kind = PropKind.Table,
        };

    /// <summary>
    /// One profile from the floor up: two ribs at 0.295 and 0.595, a rim at 0.89, then back inside
    /// to a lid sunk to 0.86. The cap on the lid ends at 0.88, below the rim.
    /// </summary>
    public static Prop Drum(uint paint) =>
        new(
            $"drum {paint:x}",
            new(0.6f, 0.89f, 0.6f),
            mesh =>
                mesh.With(Materials.PaintedMetal, paint)
                    .Lathe(
                        16,
                        (0.3f, 0),
                        (0.3f, 0.03f),
                        (0.285f, 0.04f),
                        (0.285f, 0.27f),
                        (0.302f, 0.295f),
                        (0.285f, 0.32f),
                        (0.285f, 0.57f),
                        (0.302f, 0.595f),
                        (0.285f, 0.62f),
                        (0.285f, 0.85f),
                        (0.3f, 0.86f),
                        (0.3f, 0.89f),
                        (0.28f, 0.89f),
                        (0.275f, 0.86f),
                        (0, 0.86f)
                    )
                    .Iron.Rod(new(0.17f, 0.86f, 0), new(0.17f, 0.88f, 0), 0.035f)
        )
        {
            Footing = Footings.Metal,
        };

    public static Prop Bookcase(int variant, bool gap = false) =>
        new(
            $"bookcase {variant} {gap}",
            new(1.5f, 2.75f, 0.4f),
            mesh =>
            {
                var rng = new Rng(variant);
                mesh.Walnut.Block(default, new(1.5f, 0.11f, 0.41f))
                    .Block(new(0, 2.63f, 0.01f), new(1.5f, 0.12f, 0.44f), 0.03f);
                mesh.Walnut.Shaded(0.6f).Block(new(0, 0.1f, -0.185f), new(1.4f, 2.55f, 0.02f), 0);
                foreach (var side in mesh.Walnut.BothSides())
                    side.Block(new(0.72f, 0.1f, 0), new(0.06f, 2.55f, 0.39f));
                for (int shelf = 0; shelf < 6; shelf++)
                {
                    var board = mesh.Walnut.At(0, BookcaseFirstShelf + shelf * BookcaseShelfPitch, 0);
                    board.Box(new(0, -0.015f, 0), new(1.38f, 0.03f, 0.36f), 0);
                    // The matched shelf draws nothing from rng, so the shelves above it hold other
                    // books than in the same variant without a gap.
                    if (gap && shelf == ShelfWithGap)
                        MatchedSet(board);
                    else
                        RowOfBooks(board, rng);
                }
            }
        );

    /// <summary>Rough open shelving full of stores.</summary>
    public static Prop Rack(int variant) =>
        new(
            $"rack {variant}",
            new(1.7f, 2.05f, 0.5f),
            mesh =>
            {
                var rng = new Rng(variant);
                // Carton is listed twice to come up more often.
                Prop[] stores =
                [
                    Clutter.Tins,
                    Clutter.Bottles,
                    Clutter.Jars,
                    Clutter.Carton,
                    Clutter.Carton,
                    Clutter.Pot,
                ];
                var planks = mesh.With(Materials.Planks);
                foreach (var corner in planks.Shaded(0.8f).Corners(1.64f, 0.44f))
                    corner.Block(default, new(0.06f, 2.05f, 0.06f));
                // Gives four shelves, at 0.25, 0.77, 1.29 and 1.81; y is the top of the board,
                // where the stores stand.
                for (float y = 0.25f; y < 2; y += 0.52f)
                {
                    planks.Box(new(0, y - 0.015f, 0), new(1.68f, 0.03f, 0.48f), 0);
                    for (int place = -1; place <= 1; place++)
                        if (rng.Chance(0.7f))
                            mesh.At(place * 0.52f + rng.Signed * 0.05f, y, 0)
                                .Turned(rng.Signed * 25)
                                .Add(rng.Pick(stores).Model);
                }
            }
        );

    /// <summary>A full row of red volumes, but for the middle one.</summary>
    private static void MatchedSet(MeshBuilder shelf)
    {
        foreach (var half in shelf.With(Materials.Leather, 0xC04438).BothSides())
            for (float x = 0.045f; x < 0.62f; x += 0.07f)
                Spine(half.At(x, 0, BookGap.Z), new(0.066f, 0.3f, 0.2f));
    }

    private static void RowOfBooks(MeshBuilder shelf, Rng rng)
    {
        // The body moves x on. Each pass starts below 0.58 and the set below runs while x < 0.6,
        // so at least one book is placed and the loop ends.
        for (float x = -0.68f; x < 0.58f; )
        {
            // Books come in sets of one binding, with gaps where some were taken.
            var binding = shelf.With(Materials.Leather, rng.Pick(Bindings));
            var size = new Vector3(rng.Range(0.045f, 0.075f), rng.Range(0.23f, 0.35f), 0.2f);
            // The last book starts before 0.6 and is at most 0.075 wide, so it ends before the
            // upright at 0.69.
            for (int left = rng.Range(1, 6); left > 0 && x < 0.6f; left--, x += size.X + 0.004f)
                Spine(binding.Shaded(rng.Range(0.7f, 1)).At(x, 0, rng.Range(0.02f, 0.05f)), size);
            // Seven times in ten the next set follows at once; past 0.4 there is no room for a
            // leaning book.
            if (!rng.Chance(0.3f) || x > 0.4f)
                continue;
            // 0.37 is about sin 22°, so the foot moves out by as much as the top leans back, and
            // the book rests against the last one. It takes up at most about 0.2, less than the
            // smallest step of 0.22 below.
            Spine(binding.At(x + size.Y * 0.37f, 0, 0.03f).Turned(roll: 22), size);
            x += rng.Range(0.22f, 0.4f);
        }
    }

    // Only what shows of a shelved book: a library has thousands.
    private static void Spine(MeshBuilder binding, Vector3 size)
    {
        // Width runs from 0 to size.X and depth is centred, so callers place a book by its left
        // edge.
        var book = new Bounds(new(0, 0, -size.Z / 2), size with { Z = size.Z / 2 });
        binding
            .SideOf(book, Vector3.Forward)
            .SideOf(book, Vector3.Left)
            .SideOf(book, Vector3.Right)
            .SideOf(book, Vector3.Up);
        // The label is 2 mm in front of the spine so that the two faces don't flicker, and scales
        // with the book's height.
        var label = new Bounds(
            new(0.006f, size.Y * 0.68f, 0),
            new(size.X - 0.006f, size.Y * 0.8f, size.Z / 2 + 0.002f)
        );
        binding.With(Materials.Leather, 0xB89858).SideOf(label, Vector3.Forward);
    }
}
