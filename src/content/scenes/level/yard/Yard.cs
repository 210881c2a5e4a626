namespace Quorvane.Content;

/// <summary>
/// The fenced ground round the house, with its outbuildings, and handles on whatever in it can be made to work. Fences
/// cut it into courts. Each has an open gap, so that a chase can circle the house, and a short cut for players only.
/// </summary>
public sealed partial class Yard
{
    public const float West = -20;
    public const float East = 46;
    public const float South = -32;
    public const float North = 30;

    /// <summary>The road, the gate and the car's bay lie on this line.</summary>
    public const float RoadX = 29;

    private const float ShedHeight = 2.9f;

    /// <summary>The open air within the fence.</summary>
    public static readonly Bounds Air = new(new(West, -0.5f, South), new(East, 14, North));

    /// <summary>Where the ground is cut away for a way down.</summary>
    private static readonly Bounds[] Openings = [Drains.Footprint];

    private readonly Building timber;
    private readonly Building masonry;

    public Yard(SceneObject estate, Stage stage)
    {
        Object = estate.Child("yard");
        timber = new(Object.Child("sheds"), Materials.Planks);
        masonry = new(Object.Child("outbuildings"), Materials.Brick);
        var works = Finish.Bricked with { Ceiling = Materials.Planks };

        Woodshed = Roofed(
            timber,
            "woodshed",
            (-15, 19),
            (7, 5),
            Finish.Boarded with
            {
                Floor = Materials.Earth,
                Footing = Footings.Gravel,
            }
        );
        ToolShed = Roofed(timber, "tool shed", (11, 24.5f), (4.5f, 4), Finish.Boarded);
        Hut = Roofed(timber, "hut", (-16, -27), (6, 6), Finish.Boarded);
        Workshop = Roofed(masonry, "workshop", (-17, -7), (8, 8), works, Building.RoomHeight);
        Garage = Roofed(masonry, "garage", (RoadX - 4.5f, -21), (9, 9), works with { Dado = Materials.Concrete }, 3.7f);

        WorkshopDoor = Workshop.Door(Side.East, 4, DoorStyle.Planked, shut: true);
        ToolShedDoor = ToolShed.Door(Side.South, 1.5f, DoorStyle.Planked, shut: true);
        HutDoor = Hut.Door(Side.East, 4.3f, DoorStyle.Planked);
        WeaponBench = Workshop.Put(Tables.Workbench(2.4f), Side.West, 5.4f);
        ChargerBench = Workshop.Put(Tables.Workbench(2.4f), Side.North, 4.6f);
        RepairBench = Garage.Put(Tables.Workbench(2.4f), Side.North, 2.2f);
        HutTable = Hut.Put(Tables.Table(1.3f, 0.8f), Side.South, 3.6f);
        ChoppingBlock = Woodshed.Put(Timber.ChoppingBlock, 3.2f, 2.6f);
        Gate = new YardGate(Object.Child("gate", new(RoadX, 0, South)));

        FurnishSheds();
        FurnishWorks();
        timber.Raise();
        masonry.Raise();
        LayGround();
        RaiseFences();
        OpenShortCuts(stage);
        Dress();
        WireLamps();
        BringWeather(stage);
        stage.Fit(Rooms);
        standing.ForEach(stage.Fit);
        Car = new EstateCar(stage, MarkCar());
    }

    public SceneObject Object { get; }
    public IEnumerable<Interior> Rooms => timber.Rooms.Concat(masonry.Rooms);

    public EstateCar Car { get; }

    public Interior Woodshed { get; }
    public Interior ToolShed { get; }

    /// <summary>The caretaker's.</summary>
    public Interior Hut { get; }
    public Interior Workshop { get; }
    public Interior Garage { get; }

    /// <summary>The only way in, shut and to be boarded over. It faces into the workshop.</summary>
    public Doorway WorkshopDoor { get; }

    /// <summary>The only way in, shut and to be pried. It faces into the shed.</summary>
    public Doorway ToolShedDoor { get; }
    public Doorway HutDoor { get; }
    public YardGate Gate { get; }

    public Edges[] Stiles { get; private set; } = [];
    public obstaculo Barrier { get; private set; } = null!;

    /// <summary>The way onto the ore dock, where <see cref="Cache"/> stands.</summary>
    public Climb Ledge { get; private set; } = null!;

    /// <summary>A table with supplies on it, as a reward for the climb.</summary>
    public Furnishing Cache { get; private set; } = null!;

    // The tops of these are kept clear.
    public Furnishing WeaponBench { get; }
    public Furnishing ChargerBench { get; }
    public Furnishing RepairBench { get; }
    public Furnishing HutTable { get; }
    public Furnishing ChoppingBlock { get; }

    /// <summary>Every doorway that has a door.</summary>
    public IEnumerable<Doorway> Doors =>
        Rooms.SelectMany(room => room.Doorways).Where(doorway => doorway.Leaf is not null);
    public IEnumerable<SlidingDrawer> Drawers => Rooms.SelectMany(room => room.Drawers);

    /// <summary>The furniture of a kind, indoors and out.</summary>
    public IEnumerable<Furnishing> All(PropKind kind) =>
        Rooms.SelectMany(room => room.All(kind)).Concat(standing.Where(piece => piece.Prop.Kind == kind));

    /// <summary>Once the front door is open the hunter's round takes in the yard, and whoever has been outside comes to there.</summary>
    public void Haunt(Stage stage, Round round, Signal wayOut)
    {
        round.Through(MarkPatrol()).OpensWith(wayOut);

        // By the fire behind the workshop, which no part of the round looks into.
        SceneObject Point(float x, float z) => Mark("revive point", x, z, yaw: 80);
        var pack = stage.RevivePoints(
            "yard",
            Revive.Floor,
            Point(-16.2f, -9.6f),
            Point(-17.6f, -10.8f),
            Point(-15.8f, -11.9f),
            Point(-17.5f, -13.1f)
        );
        SteppedOut.Add(() => stage.ReviveAt(pack));
    }

    private Interior Roofed(
        Building building,
        string name,
        (float X, float Z) at,
        (float X, float Z) size,
        Finish finish,
        float height = ShedHeight
    )
    {
        var room = building.Room(name, at, size, finish, height: height);
        building.Roof(at, size, height, rise: MathF.Min(size.X, size.Z) * 0.32f);
        return room;
    }
}
