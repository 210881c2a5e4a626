/*
 * Builds tables, a desk, a workbench and small chests as props, each with a function that draws
 * the model up from the floor with its front at +z. Chest works out one set of measurements and
 * uses it for both the fixed cupboard and the loose drawers, so that the two line up. Carcass
 * leaves a hollow at the top, Drawer makes what slides into it, and Panel covers the rest with
 * doors that belong to the fixed mesh. Block takes the height of a piece's underside, while Box is
 * centred on its point.
 */
namespace Quorvane.Content;

/// <summary>Furniture with a top to leave things on, some of it with drawers.</summary>
public static class Tables
{
    private const float Height = 0.8f;

    public static readonly Prop Nightstand = Chest("nightstand", new(0.55f, 0.74f, 0.46f), columns: 1, rows: 1);
    public static readonly Prop Dresser = Chest("dresser", new(1.2f, 1.05f, 0.55f), columns: 1, rows: 2);
    public static readonly Prop Sideboard = Chest("sideboard", new(1.9f, 0.95f, 0.55f), columns: 2, rows: 1);
    public static readonly Prop Counter = Chest("counter", new(2, 0.95f, 0.68f), columns: 2, rows: 1, painted: true);

    /// <summary>A pedestal desk. Whoever sits at it, and its two drawers, are at the front.</summary>
    public static readonly Prop Desk = new(
        "desk",
        new(1.9f, Height, 0.9f),
        mesh =>
        {
            mesh.Walnut.Block(new(0, Height - 0.045f, 0), new(1.9f, 0.045f, 0.9f), 0.015f)
                .Block(new(0, 0.25f, -0.36f), new(0.8f, 0.5f, 0.03f));
            mesh.With(Materials.Leather, 0x4C6650).Box(new(0, Height, 0), new(1.1f, 0.004f, 0.6f), 0);
            foreach (var side in mesh.Walnut.BothSides())
            {
                var pedestal = side.At(0.64f, 0, 0);
                Carcass(pedestal, new(0.52f, Height - 0.045f, 0.8f), 0, 0.2f);
                pedestal.Shaded(0.7f).Block(default, new(0.55f, 0.08f, 0.83f));
                // The front panel stops at 0.53, below the hollow that starts at 0.555, so the
                // drawer stays free. The back one reaches 0.71 and hides the hollow too.
                Panel(pedestal.At(0, 0.32f, 0.4f), 0.44f, 0.42f);
                Panel(pedestal.At(0, 0.42f, -0.4f).Turned(180), 0.44f, 0.58f);
            }
        }
    )
    {
        // A drawer's base is at 0.8 - 0.235 = 0.565, 0.01 above the hollow's floor. At z = 0.12
        // its depth of 0.56 ends at 0.4, level with the pedestal's front.
        Kind = PropKind.Table,
        Drawers =
        [
            .. new[] { 0.64f, -0.64f }.Select(x => new MovingPart(
                Drawer(0.46f, 0.56f, false),
                new(x, Height - 0.235f, 0.12f)
            )),
        ],
    };

    public static Prop Table(float length, float width) =>
        new(
            $"table {length}x{width}",
            new(length, Height, width),
            mesh =>
            {
                mesh.Oak.Block(new(0, Height - 0.04f, 0), new(length, 0.04f, width), 0.014f);
                mesh.Walnut.Block(new(0, Height - 0.15f, 0), new(length - 0.16f, 0.11f, width - 0.16f), 0);
                foreach (var corner in mesh.Walnut.Corners(length - 0.2f, width - 0.2f))
                    TurnedLeg(corner, Height - 0.04f, 0.045f);
            }
        )
        {
            Kind = PropKind.Table,
        };

    public static Prop Workbench(float length) =>
        new(
            $"workbench {length}",
            new(length, 0.92f, 0.9f),
            mesh =>
            {
                var planks = mesh.With(Materials.Planks);
                planks
                    .Block(new(0, 0.84f, 0), new(length, 0.08f, 0.9f), 0.012f)
                    .Block(new(0, 0.2f, 0), new(length - 0.2f, 0.03f, 0.7f));
                foreach (var corner in planks.Shaded(0.8f).Corners(length - 0.24f, 0.7f))
                    corner.Block(default, new(0.09f, 0.84f, 0.09f));
                // Both stand on the shelf, whose top is at 0.2 + 0.03 = 0.23.
                mesh.At(length * 0.2f, 0.23f, 0).Add(Clutter.Pot.Model);
                mesh.At(-length * 0.22f, 0.23f, 0).Add(Clutter.Tins.Model);
            }
        )
        {
            Kind = PropKind.Table,
        };

    /// <summary>
    /// The profile is pairs of radius and height in units of one, scaled afterwards, so a radius of
    /// 0.045 makes the widest rings, at 1.1, come to 0.0495.
    /// </summary>
    internal static void TurnedLeg(MeshBuilder wood, float height, float radius) =>
        wood.Scaled(radius, height, radius)
            .Lathe(7, (0.5f, 0), (0.8f, 0.07f), (0.5f, 0.12f), (1.1f, 0.6f), (0.6f, 0.7f), (1.1f, 0.76f), (1, 1));

    /// <summary>A raised panel in a frame, facing +z.</summary>
    internal static void Panel(MeshBuilder wood, float width, float height)
    {
        // The border is 0.055 wide and the inner board 0.17 smaller than the whole, which leaves a
        // groove of 0.03 on each side. Width and height must both be above 0.17, or the inner
        // board has no size left.
        wood.Frame(default, new(width, height, 0.03f), 0.055f, 0.006f);
        wood.Shaded(0.85f).Box(default, new(width - 0.17f, height - 0.17f, 0.026f), 0.011f);
    }

    /// <summary>
    /// Height is shared out from the top down: 0.035 of top, 0.2 for each row of drawers, the
    /// doors, then 0.12 of feet. The sideboard's doors get 0.915 - 0.2 - 0.12 = 0.595, and its bays
    /// are (1.9 - 0.06) / 2 = 0.92 wide. More rows take height from the doors, so size.Y has to
    /// leave room.
    /// </summary>
    private static Prop Chest(string name, Vector3 size, int columns, int rows, bool painted = false)
    {
        const float Pitch = 0.2f;
        const float Feet = 0.12f;
        float bay = (size.X - 0.06f) / columns;
        float under = size.Y - 0.035f;
        // Centres the columns on x = 0: one column gives 0, two give half a bay to either side.
        float Across(int column) => (column + 0.5f - columns / 2f) * bay;
        // One drawer prop serves the whole chest. It is 0.06 narrower than its bay and the carcass
        // sides take 0.05, so 0.005 stays free at each side.
        var drawer = Drawer(bay - 0.06f, size.Z - 0.1f, painted);
        return new(
            name,
            size,
            mesh =>
            {
                var wood = Timber(mesh, painted);
                mesh.Oak.Block(new(0, under, 0), size with { Y = 0.035f }, 0.012f);
                foreach (var corner in wood.Corners(size.X - 0.15f, size.Z - 0.15f))
                    corner.Lathe(7, (0.02f, 0), (0.04f, 0.07f), (0.03f, Feet));
                float cupboard = under - rows * Pitch - Feet;
                int doors = bay > 0.7f ? 2 : 1;
                for (int column = 0; column < columns; column++)
                {
                    Carcass(wood.At(Across(column), 0, 0), new(bay, under, size.Z - 0.06f), Feet, rows * Pitch);
                    for (int door = 0; door < doors; door++)
                    {
                        float width = (bay - 0.05f) / doors;
                        var front = wood.At(
                            Across(column) + (door + 0.5f - doors / 2f) * width,
                            Feet + cupboard / 2,
                            size.Z / 2 - 0.03f
                        );
                        Panel(front, width - 0.008f, cupboard - 0.05f);
                        // The sign of 0.5 - door puts the knob near the right edge of door 0 and
                        // the left edge of door 1, so a pair's knobs sit together in the middle.
                        front.Brass.Ball(new((0.5f - door) * (width - 0.07f), 0.06f, 0.028f), 0.015f, 6);
                    }
                }
            }
        )
        {
            // Rows count from 1 because a drawer's base lies a whole number of pitches below the
            // top; row 1 is the highest. The added 0.01 centres a drawer of 0.18 in its pitch of
            // 0.2.
            Kind = PropKind.Table,
            Drawers =
            [
                .. from row in Enumerable.Range(1, rows)
                from column in Enumerable.Range(0, columns)
                select new MovingPart(drawer, new(Across(column), under - row * Pitch + 0.01f, 0.02f)),
            ],
        };
    }

    /// <summary>A cupboard whose top <paramref name="hollow"/> metres are open at the front, for drawers.</summary>
    private static void Carcass(MeshBuilder wood, Vector3 size, float feet, float hollow)
    {
        // Everything from feet to floor is one solid block; only above it are there a separate
        // back and sides. size.Y must exceed hollow plus feet.
        float floor = size.Y - hollow;
        wood.Shaded(0.9f).Block(new(0, feet, 0), size with { Y = floor - feet }, 0);
        wood.Block(new(0, floor, 0.01f - size.Z / 2), new(size.X - 0.05f, hollow, 0.02f), 0);
        foreach (var side in wood.Shaded(0.9f).BothSides())
            side.Block(new(size.X / 2 - 0.0125f, floor, 0), new(0.025f, hollow, size.Z), 0);
    }

    private static Prop Drawer(float width, float depth, bool painted) =>
        Prop.Trinket(
            $"drawer {width}x{depth} {painted}",
            new(width, 0.18f, depth),
            mesh =>
            {
                Timber(mesh, painted).Block(new(0, 0, depth / 2 + 0.004f), new(width + 0.02f, 0.18f, 0.026f), 0.01f);
                mesh.Oak.Block(default, new(width, 0.012f, depth), 0)
                    .Block(new(0, 0, 0.006f - depth / 2), new(width - 0.024f, 0.13f, 0.012f), 0);
                foreach (var side in mesh.Oak.BothSides())
                    side.Block(new(width / 2 - 0.006f, 0.012f, 0), new(0.012f, 0.12f, depth), 0);
                mesh.Brass.At(0, 0.1f, depth / 2 + 0.015f)
                    .Tube(
                        0.007f,
                        [
                            new(-0.06f, 0, 0),
                            new(-0.055f, -0.02f, 0.035f),
                            new(0.055f, -0.02f, 0.035f),
                            new(0.06f, 0, 0),
                        ],
                        0.02f,
                        5
                    );
            }
        );

    /// <summary>
    /// Chooses the pen for body, doors and drawer fronts. Tops and drawer boxes ask for Oak
    /// themselves, so painted does not reach them.
    /// </summary>
    private static MeshBuilder Timber(MeshBuilder mesh, bool painted) =>
        painted ? mesh.With(Materials.PaintedWood, 0xB4C4B0) : mesh.Walnut;
}
