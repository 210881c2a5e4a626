/*
 * Builds the cage, its panel, the two call posts and the two landing gates round a single elevator
 * component. The constructor makes the cage and the elevator first, because the boarding volume,
 * the buttons and the gate events are all wired to that elevator. Completing a button press gives
 * the elevator its order; its startMove and EndMove events then work the gates and the winding
 * sound, and free the buttons again. The cage starts at the top, so the upper gate begins open and
 * the lower one shut.
 */
namespace Quorvane.Content;

/// <summary>The cage in the mine's shaft, with a gate and a call button at each landing and a button inside.</summary>
public sealed class Hoist
{
    /// <summary>
    /// Handed to the elevator as a fraction per second, 1 / 13 or about 0.077. Trip is flat for the
    /// first and last 0.13 of the way, which is 13 * 0.13 = 1.69 seconds, and the gate delays in
    /// Wind have to fit into that pause.
    /// </summary>
    private const float TripSeconds = 13;

    /// <summary>The cage waits at either end, so that the gates are shut before it moves.</summary>
    private static readonly Curve Trip = Curve.Eased((0, 0), (0.13f, 0), (0.87f, 1), (1, 1));

    private readonly Stage stage;
    /// <summary>
    /// Filled by Fit with one lamp for each button, and recoloured together by Powered.
    /// </summary>
    private readonly List<Renderer> pilotLamps = [];

    public Hoist(Stage stage, Mine mine)
    {
        this.stage = stage;
        var top = mine.Object.Child("top of the shaft", mine.Shaft.Point(2, 2) with { Y = Mine.Top });
        var cage = mine.Object.Place(HoistProps.Cage, top.Position, movable: true).Object;
        cage.Tag = Footings.Metal;
        // The collider's upper face lies at the cage's own origin (-0.1 + 0.2 / 2 = 0), so the
        // elevator's two end points are the heights at which the cage floor is level with the
        // landings.
        cage.Add(new BoxCollider { Center = Vector3.Down * 0.1f, Size = new(3.66f, 0.2f, 3.66f) });
        cage.Add(new RigidBody { IsKinematic = true });
        cage.Shine(new(new(0, 2.35f, 0), Glow.Warm, 1.5f, 6, LightSets.None) { Halo = 0.6f });

        var inside = cage.Child("inside", Vector3.Up * 1.4f);
        inside.Layer = Layers.Volume;
        // Stops 1.55 from the middle along z while the floor runs on to 1.83, so that a rider
        // counts as aboard only when clear of the open ends. Growing by 1.1 takes the depth from
        // 3.1 to 3.41, still within the floor's 3.66.
        inside.Add(new BoxCollider { Size = new(3.6f, 2.8f, 3.1f), IsTrigger = true });
        Elevator = stage.Register(
            cage,
            new elevator
            {
                curva = Trip,
                origin = top,
                target = top.Child("bottom of the shaft", Vector3.Down * Mine.Depth),
                clonePlayer = cage.Child("rider"),
                trigger = inside,
                TimeMoveTarget = 1 / TripSeconds,
                TimeReset = 1 / TripSeconds,
                startMove = cage.Add(new Eventos()),
                EndMove = cage.Add(new Eventos()),
            }
        );
        inside.Add(new colliderElevator(Elevator));

        // The volume grows round whoever is in it, so that standing on its edge does not board and leave by turns.
        Elevator.EnterOwner.Add(() => Elevator.ModifierScaleZ(1.1f));
        Elevator.ExitOwner.Add(Elevator.ResetScaleTrigger);

        Inside = Fit(
            cage.Child("panel", Vector3.Right * 1.6f, yaw: -90),
            HoistClips.Plunger,
            HoistProps.SendPanel,
            new BotonIn { elevator = Elevator, elevatorIsMoving = MineTexts.CageIsMoving },
            Elevator.MoveElevator
        );
        Above = Call(mine.TopLanding, up: true);
        Below = Call(mine.BottomLanding, up: false);
        Wind(cage, Gate(mine.TopLanding, shut: false), Gate(mine.BottomLanding, shut: true));
        // Must come after the three buttons are fitted, since the setter writes to each of them
        // and to the lamps.
        Powered = true;
    }

    public elevator Elevator { get; }
    public BotonIn Inside { get; }
    public BotonOut Above { get; }
    public BotonOut Below { get; }

    /// <summary>Whether the buttons work. Whatever supplies the power clears this while building, and sets it on every client.</summary>
    public bool Powered
    {
        get => Inside.Energy;
        set
        {
            Inside.Energy = Above.Energy = Below.Energy = value;
            pilotLamps.ForEach(lamp => lamp.Tint = value ? new(0.3f, 1, 0.4f) : Glow.Red);
        }
    }

    private static Gateway Gate(Doorway landing, bool shut)
    {
        var size = landing.Size;
        // It fills the wall, so that a rider finds no ledge on the way past.
        var block = Bounds.Around(Vector3.Up * size.Y / 2, new(size, 2 * Building.HalfWall));
        // The bars open by rising size.Y - 0.2, which is 2.4 for the shaft's opening, so their
        // lowest 0.2 still shows below the lintel.
        var gate = landing
            .Object.Add(new Gateway(0.8f, UndergroundSounds.GateSlide) { StartsShut = shut })
            .Moving(DrainProps.Bars(size), at: Vector3.Left * size.X / 2, shift: Vector3.Up * (size.Y - 0.2f))
            .Stopping(block);
        gate.Leaf.Blockers(new Bounds(Vector3.Zero, new(size, 0.05f)));
        return gate;
    }

    private void Wind(SceneObject cage, Gateway upper, Gateway lower)
    {
        var gear = cage.Child("winding gear", Vector3.Up * 3);
        gear.Emits(UndergroundSounds.Winding, volume: 0.7f, reach: 30);
        gear.Active = false;

        // Even added together the two delays come to 1.6 seconds, just inside the 1.69 for which
        // the cage stands still.
        var leaving = Elevator
            .startMove!.Then(() => gear.Active = true)
            .Then(upper.Shut, after: 0.8f)
            .Then(lower.Shut, after: 0.8f);
        // The leaving chain is stopped before a gate opens, so that a shutting still pending
        // cannot close it again. goToTarget tells which end was reached: the target is the bottom,
        // so true opens the lower gate.
        Elevator.EndMove!.Then(() =>
        {
            leaving.Detener();
            gear.Active = false;
            (Elevator.goToTarget ? lower : upper).Open();
            foreach (var button in (ElevatorButton[])[Inside, Above, Below])
                button.ResetButton();
        });
    }

    /// <summary>
    /// The upper post brings the cage back to its origin and the lower one sends it to its target.
    /// The post stands 2 to the side, clear of an opening that reaches 1.2 from its middle.
    /// </summary>
    private BotonOut Call(Doorway landing, bool up) =>
        Fit(
            landing.Object.Child("call post", new(-2, 0, 0.55f)),
            HoistClips.Bell,
            HoistProps.CallPost,
            new BotonOut
            {
                elevator = Elevator,
                buttonUp = up,
                isExecuteMsm = MineTexts.CageIsComing,
                elevatorIsHere = MineTexts.CageIsHere,
            },
            up ? Elevator.ResetElevator : Elevator.StartElevator
        );

    private T Fit<T>(SceneObject place, SlotSite site, Prop model, T button, Action order)
        where T : ElevatorButton
    {
        place.Place(model, movable: button is BotonIn);
        pilotLamps.Add(
            place
                .Place(HoistProps.PilotLamp, site.Point + new Vector3(0, 0.15f, -0.04f), movable: true)
                .Object.Get<Renderer>()
        );
        stage.Usable(place, "elevator button", site.Point, new(0.36f, 0.5f, 0.16f), button);
        button.Object.Add(new PosHelper { point = site.StandPoint(place) });
        button.icon = place.UseMarker(site.Point + new Vector3(0, 0.32f, 0.06f));
        button.botones = new(stage.Hud.Buttons);
        button.NoEnergy = MineTexts.NoPower;
        // The order hangs on Complete and not on the start of the press, so the cage gets it only
        // once the press is done. The click goes by the start events, delayed to the moment the
        // hand arrives.
        button.Complete = button.Object.Add(new Eventos()).Then(order);
        button.startEvt = button.startCloneEvt = button
            .Object.Add(new Eventos())
            .Then(() => button.Object.Sound(UndergroundSounds.Button), after: HoistClips.Contact);
        return button;
    }
}
