namespace Quorvane.Content;

/// <summary>
/// The company's house: its rooms, and handles on whatever in them can be made to work. The front is to the south,
/// with the ground floor at height 0. A corridor runs from west to east on each of three levels, with a stairwell at
/// either end, so that a chase can always go round.
/// </summary>
public sealed partial class House
{
    private const float Upstairs = Building.Storey;
    private const float Downstairs = -Building.Storey;
    private const float CellarHeight = 3;

    /// <summary>The ground that the house takes up, to the outer faces of its walls.</summary>
    public static readonly Bounds[] Footprint =
    [
        new Bounds(new(0, Downstairs, 0), new(24, 7, 19)).Widened(Building.HalfWall),
        new Bounds(new(1, -1, -4), new(5, 3, 0)).Widened(Building.HalfWall),
        new Bounds(new(16.5f, -1, -5), new(23.5f, 3, 0)).Widened(Building.HalfWall),
    ];

    private readonly Building building;

    public House(SceneObject estate)
    {
        building = new(estate.Child("house"), Materials.Brick);
        var red = Finish.Panelled with { Wall = Materials.RedWallpaper };
        var scullery = Finish.Tiled with { Dado = Materials.WhiteTile, DadoHeight = 1.5f };
        var vault = Finish.Bricked with { Wall = Materials.Stone };

        Porch = building.Room(
            "porch",
            at: (16.5f, -5),
            size: (7, 5),
            Finish.Papered with
            {
                Dado = Materials.Panelling,
                Ceiling = Materials.Planks,
            }
        );
        Hall = building.Room(
            "hall",
            at: (8, 0),
            size: (8, 10),
            red with
            {
                Floor = Materials.Chequer,
                Footing = Footings.Tile,
            },
            height: Upstairs + Building.RoomHeight
        );
        Library = building.Room("library", at: (0, 0), size: (8, 10), Finish.Panelled);
        Strongroom = building.Room("strongroom", at: (1, -4), size: (4, 4), vault);
        DiningRoom = building.Room("dining room", at: (16, 0), size: (8, 10), red);
        Corridor = building.Room("corridor", at: (0, 10), size: (24, 3), Finish.Tiled);
        LampRoom = building.Room(
            "lamp room",
            at: (4, 13),
            size: (6, 6),
            Finish.Plastered with
            {
                Floor = Materials.Concrete,
                Footing = Footings.Stone,
                Dado = Materials.Brick,
            }
        );
        Kitchen = building.Room("kitchen", at: (10, 13), size: (10, 6), scullery with { Floor = Materials.QuarryTile });

        Dormitory = building.Room("dormitory", at: (0, 0), size: (8, 10), Finish.Papered, Upstairs);
        Sickroom = building.Room(
            "sickroom",
            at: (16, 0),
            size: (8, 10),
            Finish.Tiled with
            {
                Floor = Materials.Floorboards,
                Footing = Footings.Wood,
            },
            Upstairs
        );
        UpperCorridor = building.Room(
            "upper corridor",
            at: (0, 10),
            size: (24, 3),
            Finish.Panelled with
            {
                Wall = Materials.StripedWallpaper,
                Floor = Materials.Floorboards,
            },
            Upstairs
        );
        Washroom = building.Room(
            "washroom",
            at: (4, 13),
            size: (9, 6),
            scullery with
            {
                Trim = Materials.PaintedWood,
            },
            Upstairs
        );
        Office = building.Room("office", at: (13, 13), size: (7, 6), Finish.Panelled, Upstairs);

        CellarPassage = building.Room(
            "cellar passage",
            at: (0, 10),
            size: (24, 3),
            Finish.Bricked,
            Downstairs,
            CellarHeight
        );
        Cellar = building.Room("cellar", at: (4, 13), size: (9, 6), Finish.Bricked, Downstairs, CellarHeight);
        Stores = building.Room(
            "stores",
            at: (13, 13),
            size: (7, 6),
            vault with
            {
                Floor = Materials.Stone,
                Ceiling = Materials.Planks,
            },
            Downstairs,
            CellarHeight
        );

        WestStairs = building.Room(
            "west stairs",
            at: (0, 13),
            size: (4, 6),
            Finish.Plastered,
            Downstairs,
            2 * Upstairs + Building.RoomHeight
        );
        EastStairs = building.Room(
            "east stairs",
            at: (20, 13),
            size: (4, 6),
            Finish.Bricked,
            Downstairs,
            2 * Upstairs + Building.RoomHeight
        );

        FrontDoor = Hall.Door(Side.South, 4, shut: true);
        OfficeDoor = Office.Door(Side.South, 2);
        SecretWay = Strongroom.Arch(Side.North, 2, Interior.DoorSize.X, Interior.DoorSize.Y);
        Vent = Washroom.Crawlway(Side.South, 4.5f);
        SlidingShelf = Library.Put(Storage.Bookcase(0, gap: true), Side.South, 3, movable: true);
        SlidingShelf.Object.Blockers(new Bounds(new(-0.75f, 0, -0.2f), new(0.75f, 2.75f, -0.15f)));
        Desk = Office.Put(Tables.Desk, 4.4f, 3.6f);

        FurnishGroundFloor();
        FurnishUpperFloor();
        FurnishCellar();
        FinishOutside();
        building.Raise();
        Ambience.House.Fill(Object, Footprint);
        Ambience.Cellar.Fill(Object, Footprint[0].Between(Downstairs, Downstairs + CellarHeight));
    }

    public SceneObject Object => building.Object;
    public IReadOnlyList<Interior> Rooms => building.Rooms;

    /// <summary>The waiting room. It has no way out.</summary>
    public Interior Porch { get; }
    public Interior Hall { get; }
    public Interior Library { get; }

    /// <summary>Hidden behind <see cref="SlidingShelf"/>.</summary>
    public Interior Strongroom { get; }
    public Interior DiningRoom { get; }
    public Interior Corridor { get; }

    /// <summary>Where the miners changed and drew their lamps.</summary>
    public Interior LampRoom { get; }
    public Interior Kitchen { get; }
    public Interior Dormitory { get; }
    public Interior Sickroom { get; }
    public Interior UpperCorridor { get; }
    public Interior Washroom { get; }
    public Interior Office { get; }
    public Interior CellarPassage { get; }

    /// <summary>The boiler room.</summary>
    public Interior Cellar { get; }
    public Interior Stores { get; }
    public Interior WestStairs { get; }
    public Interior EastStairs { get; }

    public Doorway FrontDoor { get; }

    /// <summary>The only way into the office. It faces into it.</summary>
    public Doorway OfficeDoor { get; }
    public Doorway SecretWay { get; }

    /// <summary>A hole between the washroom and the upper corridor, too low for a hunter.</summary>
    public Doorway Vent { get; }

    /// <summary>Stands before <see cref="SecretWay"/>. It lacks a book at <see cref="Storage.BookGap"/>, and has room to slide 1.5 m along its +x.</summary>
    public Furnishing SlidingShelf { get; }

    /// <summary>The director's desk in the office.</summary>
    public Furnishing Desk { get; }

    /// <summary>Every doorway that has a door.</summary>
    public IEnumerable<Doorway> Doors =>
        Rooms.SelectMany(room => room.Doorways).Where(doorway => doorway.Leaf is not null);
    public IEnumerable<SlidingDrawer> Drawers => Rooms.SelectMany(room => room.Drawers);

    public IEnumerable<Furnishing> All(PropKind kind) => Rooms.SelectMany(room => room.All(kind));

    // Places kept free for what the missions need. Each call makes an empty object there, facing into the room.
    public SceneObject MarkKeypad() => Hall.Mark("keypad", Side.South, 5.25f, up: 1.4f);

    public SceneObject MarkFuseBox() => Cellar.Mark("fuse box", Side.North, 5.2f, up: 1.4f);

    public SceneObject MarkDoorbell() => Object.Child("doorbell", new(13.15f, 1.4f, -Building.HalfWall), yaw: 180);

    /// <summary>The middle of a gap 1.6 m wide between two stacks of crates, facing along the way through it.</summary>
    public SceneObject MarkBarrier() => CellarPassage.Mark("barrier", BarrierX, 1.5f, yaw: 90);
}
