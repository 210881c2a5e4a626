namespace Quorvane.Content;

/// <summary>
/// The car, with four working seats and handles on what has to be mended. It faces the +z of its place, and needs
/// 2.7 m of floor to either side of its middle line. Its front wheel on the side away from the driver is missing.
/// </summary>
public sealed class EstateCar
{
    /// <summary>The pitches at which the bonnet and the boot stand open.</summary>
    public const float BonnetOpen = -55;
    public const float BootOpen = 128;

    private static readonly MachineDefinition nearDoor = SeatClips.DoorMachine(-1);
    private static readonly MachineDefinition farDoor = SeatClips.DoorMachine(1);

    private static readonly Phrase wayOutOnTheRight = new(
        "Look to the right and move forward to get out.",
        "Mira a la derecha y avanza para salir.",
        "Посмотрите направо и двигайтесь вперёд, чтобы выйти.",
        "Olhe para a direita e avance para sair."
    );

    private readonly Stage stage;

    public EstateCar(Stage stage, SceneObject place)
    {
        this.stage = stage;
        Object = place.Place(CarBody.Shell, movable: true).Object;
        Bulk = Object
            .Solids(
                "bulk",
                Footings.Metal,
                new Bounds(new(-CarBody.HalfWidth, 0, CarBody.Tail), new(CarBody.HalfWidth, 1.68f, 0.85f))
            )
            .Get<BoxCollider>();
        Object.Solids(
            "nose",
            Footings.Metal,
            new Bounds(new(-CarBody.HalfWidth, 0, 0.85f), new(CarBody.HalfWidth, 0.7f, CarBody.Nose))
        );
        Bonnet = Object.Place(CarBody.Bonnet, CarBody.BonnetHinge, movable: true).Object;
        Boot = Object.Place(CarBody.Tailgate, CarBody.BootHinge, movable: true).Object;
        Wheels = [Wheel(-1, CarBody.FrontAxle), Wheel(-1, CarBody.RearAxle), Wheel(1, CarBody.RearAxle)];
        Hub = Object.Child("hub", new(CarBody.HalfTrack - 0.1f, 0, CarBody.FrontAxle), yaw: 90);
        FillerCap = Object.Place(CarBody.FillerCap, CarBody.FillerNeck, yaw: 90, movable: true).Object;
        BatteryBay = Object.Child("battery bay", CarBody.BatteryTray);
        BootFloor = Object.Child("boot floor", new(0, CarBody.BootFloor, CarBody.Tail + 0.42f), yaw: 180);
        Ignition = Object.Child("ignition", CarBody.IgnitionLock, yaw: 180);

        Seats =
        [
            Seat(-1, CarBody.FrontSeat),
            Seat(1, CarBody.FrontSeat),
            Seat(-1, CarBody.RearSeat),
            Seat(1, CarBody.RearSeat),
        ];
        Status = Object.Add(new CarStatus { DoorCarPlace = [.. Seats.Select(seat => seat.hidePlace)] });
    }

    /// <summary>The whole car. Nothing of it is baked, so it can be driven off.</summary>
    public SceneObject Object { get; }

    /// <summary>The solid of the cabin and the boot.</summary>
    public BoxCollider Bulk { get; }

    /// <summary>On their hinges, shut at no rotation.</summary>
    public SceneObject Bonnet { get; }
    public SceneObject Boot { get; }

    /// <summary>The three that are on, each on its hub.</summary>
    public SceneObject[] Wheels { get; }

    /// <summary>On the ground under the inner face of the missing wheel, facing out.</summary>
    public SceneObject Hub { get; }

    /// <summary>The cap itself, behind the rear wheel on the same side, facing out.</summary>
    public SceneObject FillerCap { get; }

    /// <summary>The middle of the empty tray under the bonnet.</summary>
    public SceneObject BatteryBay { get; }

    /// <summary>Behind the back seats, facing the tailgate.</summary>
    public SceneObject BootFloor { get; }

    /// <summary>On the dashboard, facing the driver.</summary>
    public SceneObject Ignition { get; }

    /// <summary>The driver's first.</summary>
    public CarSeat[] Seats { get; }
    public DoorCar Driver => (DoorCar)Seats[0];
    public CarStatus Status { get; }

    private SceneObject Wheel(int side, float axle) =>
        Object
            .Place(
                CarBody.Tyre,
                new(side * CarBody.HalfTrack, CarBody.WheelRadius, axle),
                side > 0 ? 0 : 180,
                movable: true
            )
            .Object;

    private CarSeat Seat(int side, float z)
    {
        bool front = z == CarBody.FrontSeat;
        var seat = Object.Child("seat", new(side * CarBody.SeatX, 0, z));
        float flank = side * (CarBody.HalfWidth - CarBody.SeatX);
        seat.Place(CarBody.Door(side, front), new(flank, 0, CarBody.HingeAhead), movable: true).Object.Name =
            SeatClips.Leaf;

        var kerb = seat.Child("kerb", SeatClips.Kerb with { X = -side * SeatClips.Kerb.X }, yaw: side * -90);
        float bearing = -side * SeatClips.HunterBearing;
        PosCheckPlace[] points =
        [
            new()
            {
                posCheck = seat.Child("check", new(side * 1.17f, 0, 0.1f), yaw: side * -90),
                posFind = seat.Child(
                    "find",
                    Quaternion.Euler(0, bearing, 0) * Vector3.Forward * Hauling.Distance,
                    bearing + 180
                ),
            },
        ];
        var door = Bounds.Around(
            new(flank, 0.95f, CarBody.HingeAhead - CarBody.DoorLength / 2),
            new(0.12f, 1.2f, CarBody.DoorLength)
        );

        if (front && side < 0)
        {
            var driver = new DoorCar
            {
                enterPoint = kerb,
                exitPoint = seat,
                findPlayer = seat,
            };
            return Join(driver, new CarPlace { doorCar = driver, points = points });
        }
        var passenger = new DoorCarPassenger
        {
            enterPoint = kerb,
            exitPoint = seat,
            findPlayer = seat,
            isLeftDoor = side > 0,
        };
        return Join(passenger, new CarPassengerPlace { doorCar = passenger, points = points });

        CarSeat Join(CarSeat hideout, SearchedPlace place)
        {
            hideout.endExitPoint = kerb;
            hideout.partsAnim = seat.Add(new AnimationMachine(side < 0 ? nearDoor : farDoor));
            return stage.Hideout(seat, door, Bulk, hideout, place, side < 0 ? HidingPlaces.WayOut : wayOutOnTheRight);
        }
    }
}
