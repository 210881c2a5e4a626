/*
 * Builds the ore train beside the loading bay and wires the ride that ends the match. The
 * constructor lays the tunnel and wagons, then the boarding trigger, the timer and its gauge, and
 * last the event chains that need them. When Passengers reports that everybody is aboard,
 * Departure moves the revive points to the seats, shuts the train in, and starts HoldOut and then
 * Ride. While it runs, Ride raises Warned and Struck, which Menace turns into messages, sounds,
 * shaking and falling rock. MineMission takes HoldOut.end as the train ending.
 */
using static Quorvane.Content.TrainProps;
using static Quorvane.Game.RideHazard;

namespace Quorvane.Content;

/// <summary>The train in the loading bay. It leaves when everybody is aboard, and the match is won by lasting the ride.</summary>
public sealed class OreTrain
{
    /// <summary>
    /// HoldOut starts counting at Departure but the train moves 1.6 seconds later, so it rolls for
    /// about 64.4 of these. The last hazard, at 60, has to fit inside.
    /// </summary>
    public const float RideSeconds = 66;

    /// <summary>
    /// Odd, so that the sections run from -3 to 3 with the platform in the middle. An even count
    /// would leave them lopsided inside a fog box that is symmetrical.
    /// </summary>
    private const int Sections = 7;
    /// <summary>
    /// How far the train's origin lies from the bay doorway, which puts the platform edge at x = -2
    /// in the train's own space. The deck, the fog box and the drop side are all measured from it.
    /// </summary>
    private const float FromBay = 2;
    private const float WagonMiddle = 1.9f;
    /// <summary>
    /// Both the time the shutter takes to close and the wait before the train moves, so that nobody
    /// sees the bay slide away.
    /// </summary>
    private const float ShutterSeconds = 1.6f;
    /// <summary>
    /// These names tie a shake preset to the SendEvent that sets it off, so both ends must use the
    /// same constant.
    /// </summary>
    private const string Rolling = "rolling";
    private const string Impact = "impact";

    /// <summary>
    /// Seconds and what comes then, in rising order, with gaps that tighten from 7 to 4.5. The
    /// rockfalls alternate between front and rear, so the wagon that was the refuge is the next to
    /// be hit.
    /// </summary>
    private static readonly (float, RideHazard)[] Hazards =
    [
        (10, LowBeam),
        (17, RocksAhead),
        (24, RocksBehind),
        (30, LowBeam),
        (36, RocksAhead),
        (41, LowBeam),
        (46.5f, RocksBehind),
        (51, RocksAhead),
        (55.5f, LowBeam),
        (60, LowBeam),
    ];

    private static readonly Colores[] Liveries =
    [
        new("yellow", 0, Color.Hex(0xF0C050)),
        new("red", 1, Color.Hex(0xD86048)),
        new("green", 2, Color.Hex(0x78B088)),
    ];

    /// <summary>
    /// Let go 2.8 above the wagon, a grain falls 1.5 × 0.7 + 4 × 0.7² ≈ 3 in its lifetime, just
    /// enough to reach the deck. Shorten Life and the grit vanishes in mid-air.
    /// </summary>
    private static readonly ParticleStyle Grit = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 160,
        Life = 0.7f,
        Area = new(2, 0, 3),
        Velocity = new(0, -1.5f, 0),
        Acceleration = new(0, -8, 0),
        Size = (0.025f, 0.02f),
        Color = (Color.Hex(0xD8B890), Color.Hex(0x907860)),
        Glow = 0.5f,
    };

    /// <summary>
    /// The rocks drop from 3.2 and hit the deck at 0.25 seconds, bounce, and have sunk through it
    /// by 0.8. Menace shows them 0.25 before the blow and hides them 0.55 after it, so retime both
    /// together.
    /// </summary>
    private static readonly MachineDefinition RocksMachine = MachineDefinition.Of(
        "falling rocks",
        new Clip("falling").Move(
            Clip.Itself,
            (0, 0, 3.2f, 0),
            (0.12f, 0, 2.2f, 0),
            (0.25f, 0, -0.1f, 0),
            (0.45f, 0, 0.1f, -0.2f),
            (0.8f, 0, -1.7f, -0.6f)
        )
    );

    private readonly Stage stage;

    public OreTrain(Stage stage, Mine mine)
    {
        // The order matters: everything hangs from Object, and Depart and Menace use Seats,
        // HoldOut and Ride at once, so these must be set before either is called.
        this.stage = stage;
        Object = mine.Object.Child("ore train", mine.Bay.Approach(-FromBay));
        Ride = Object.Add(LayTunnel());
        BuildTrain();
        // Front and rear wagons take turns, so the first two players to be placed are not put in
        // the same one. PullAboard and the revive points both rely on there being four.
        Seats = [.. new[] { 0.7f, -0.7f, 2.2f, -1.9f }.Select(z => Object.Child("seat", new(0.3f, 0, z)))];

        var aboard = Object.Child("aboard");
        aboard.Layer = Layers.Volume;
        // Spans x from -0.3 to 1.1, well in from the platform edge at -2, so standing at the edge
        // does not count as being aboard.
        aboard.Add(
            new BoxCollider
            {
                Center = new(0.4f, 1, 0),
                Size = new(1.4f, 2, 2 * HalfLength),
                IsTrigger = true,
            }
        );
        Passengers = stage.Register(aboard, new Pasajeros());
        aboard.Add(new colliderElevator(Passengers));
        Passengers.IncompletePlayer.Add(CountHeads);
        // A full train both stops the passenger check and starts the departure; the stop is
        // subscribed first.
        Passengers.CompletePlayer.Add(Passengers.StopExecution);
        Departure = Object.Add(new Eventos());
        Passengers.CompletePlayer.Add(Departure.Accion);

        var gauge = stage.Hud.Canvas.Child("ride", Anchoring.At(Anchor.Top, 0, -18, 420, 52));
        gauge.Text(MineTexts.HoldOn, Anchoring.Row(28), TextStyle.Message, Anchor.Centre);
        // Hidden until Departure shows it, since the meter means nothing before the ride.
        gauge.Object.Active = false;
        HoldOut = stage.Register(
            Object,
            new Resistir
            {
                timeToResist = RideSeconds,
                bar = gauge.Meter("way out", Anchoring.Row(18, down: 32), Palette.Brass),
            }
        );

        Depart(mine.Bay, gauge.Object);
        Menace();
    }

    /// <summary>On the floor between the two wagons, facing the way the train goes.</summary>
    public SceneObject Object { get; }
    public SceneObject[] Seats { get; }
    public Pasajeros Passengers { get; }
    public TrainRide Ride { get; }
    public Resistir HoldOut { get; }

    /// <summary>Runs on every client when the last player is aboard.</summary>
    public Eventos Departure { get; }

    private TrainRide LayTunnel()
    {
        // Half the tunnel's length: seven sections centred on the train reach 3.5 section lengths
        // each way, and the fog box covers just that.
        const float Reach = Sections * SectionLength / 2;
        Object.Add(
            new RoomVolume
            {
                Box = new(new(Building.HalfWall - FromBay, -0.7f, -Reach), new(FromBay, 3.4f, Reach)),
                Fog = new(Color.Hex(0x0C0A09), 0.1f),
            }
        );
        // One baulk, hidden until the ride needs it, is handed over to serve the low beams in
        // Hazards.
        var beam = Object.Place(Baulk, movable: true).Object;
        beam.Active = false;
        return new TrainRide
        {
            tunnel = [.. Enumerable.Range(-Sections / 2, Sections).Select(Section)],
            sectionLength = SectionLength,
            plainSection = PlainSection,
            beam = beam,
            hazards = Hazards,
        };

        SceneObject Section(int number) =>
            Object
                .Child("tunnel", Vector3.Forward * number * SectionLength)
                .Add(new MeshRenderer { Mesh = number == 0 ? PlatformSection : PlainSection, CastsShadow = false })
                .Object;
    }

    private void BuildTrain()
    {
        Object.Place(Wagons, movable: true);
        Bounds deck = new(new(-FromBay, -0.3f, -HalfLength), new(HalfWidth, 0, HalfLength));
        // The space 3 high above the deck is walled on the far side and at both ends. The side
        // towards the bay stays open for boarding until the drop side shuts.
        var air = deck.Between(0, 3);

        // Off the navigation mesh, so that nothing follows the players aboard.
        Object
            .Solids(
                "deck",
                Footings.Wood,
                deck,
                air.Skin(Vector3.Right, 0.3f),
                air.Skin(Vector3.Forward, 0.3f),
                air.Skin(Vector3.Back, 0.3f)
            )
            .Add<NotBaked>();
        Object.Shine(new(new(0.7f, 1.3f, 0), Glow.Fire, 2, 9, LightSets.None) { Halo = 0.3f }).Flicker = 0.15f;

        var engine = Object.Place(Locomotive, Vector3.Forward * (HalfLength + 2), movable: true).Object;
        var paint = engine.Add(new PaintTrain(engine.Get<Renderer>(), Liveries));
        // The colour is read when the match starts and not while the train is built, because the
        // lambda looks up the game's values only then.
        stage.MatchStart.Then(() => paint.SetColorByIdNumber(stage.Game.ColorTrain + stage.Game.randomIndex));
        var headlamp = engine.Shine(new(new(0, 1.1f, 1.5f), Glow.Warm, 5, 24, LightSets.None) { Halo = 0 });
        (headlamp.Shape, headlamp.SpotAngle) = (LightShape.Spot, 100);
        Object.View("ore-train", new(-0.4f, 1.62f, -2.6f), new(0.2f, 1, 8));
    }

    private void Depart(Doorway bay, SceneObject gauge)
    {
        // These bounds are in the side's own space, HalfWidth to the left of the origin. From
        // HalfWidth - 2 to 0 there is the strip from the platform edge to the wagon.
        var side = Object
            .Child("drop side", Vector3.Left * HalfWidth)
            .Add(new Gateway(0.7f, UndergroundSounds.GateSwing))
            .Moving(DropSide, turn: Vector3.Forward * 91)
            .Stopping(new Bounds(new(HalfWidth - FromBay, 0, -HalfLength), new(0, 3, HalfLength)));
        var shutter = bay
            .Object.Add(new Gateway(ShutterSeconds, UndergroundSounds.GateSlide))
            .Moving(DrainProps.Plate(bay.Size), shift: Vector3.Up * (bay.Size.Y - 0.1f));
        var wheels = Object.Child("wheels");
        // The rolling sound starts silent, and Departure raises it to 0.8 over five seconds, so
        // the train seems to gather speed.
        wheels.Emits(UndergroundSounds.Rolling, volume: 0, reach: 30);
        var swell = wheels.Add(new SetVolume { TimeToReach = 5 });
        var shakes = Object.Shakes(ShakePresets.Rumble(Rolling, degrees: 0.3f, swingsPerSecond: 9));
        var aboard = stage.RevivePoints("ore train", Revive.Cavern, Seats);

        // Delays count from the start of the chain. Revives move to the seats first, so that
        // nobody comes back in a mine the train has left, and stragglers are pulled in before the
        // side shuts on them.
        Departure
            .Then(() => stage.ReviveAt(aboard))
            .Then(PullAboard)
            .Then(side.Shut)
            .Then(shutter.Shut)
            .Then(() => Object.Sound(UndergroundSounds.Horn))
            .Then(() => gauge.Active = true)
            .Then(HoldOut.Resistiendo)
            .Then(Ride.Depart, after: ShutterSeconds)
            .Then(() => swell.SetVolumeTo(0.8f), after: ShutterSeconds)
            .Then(() => shakes.SendEvent(Rolling), after: ShutterSeconds + 2);
    }

    private void CountHeads()
    {
        // When the last player steps off again the count is zero, and a message would only nag an
        // empty train.
        if (Passengers.Players.Count > 0)
            stage.Game.ShowText($"{MineTexts.Aboard.Now} {Passengers.Players.Count}/{Pasajeros.Expected}", 3);
    }

    // Whoever stepped off while the last boarding was still on its way would be left behind.
    private void PullAboard()
    {
        var player = stage.Game.Player;
        // Point ids count from 1, so id 3 takes Seats[2]; an id of 0 falls back to the first seat.
        // The id must not exceed the number of seats.
        if (Passengers.amountParent == 0)
            player.BodyPosition = Seats[Math.Max(0, stage.Game.ourPointId - 1)].Position;
    }

    private void Menace()
    {
        var shakes = Object.Shakes(ShakePresets.Jolt(Impact, degrees: 1.6f));
        Ride.Struck.Add(hazard =>
        {
            shakes.SendEvent(Impact);
            if (hazard == LowBeam)
                stage.Game.sm.PlayInHead(UndergroundSounds.BeamPasses);
        });
        Ride.Warned.Add(hazard =>
        {
            stage.Game.ShowText(
                hazard switch
                {
                    RocksAhead => MineTexts.RocksAhead,
                    RocksBehind => MineTexts.RocksBehind,
                    _ => MineTexts.Duck,
                },
                TrainRide.WarningSeconds
            );
            // Only beams get the horn, as rockfalls announce themselves with the cracking roof
            // below.
            if (hazard == LowBeam)
                Object.Sound(UndergroundSounds.Horn);
        });
        foreach (var (hazard, z) in ((RideHazard, float)[])[(RocksAhead, WagonMiddle), (RocksBehind, -WagonMiddle)])
        {
            var wagon = Object.Child("wagon", Vector3.Forward * z);
            var grit = wagon
                .Child("grit", Vector3.Up * 2.8f)
                .Add(new ParticleEmitter { Style = Grit, PlayOnEnable = false });
            var dust = wagon.Add(new ParticleEmitter { Style = MineProps.Dust, PlayOnEnable = false });
            var rocks = wagon.Place(Rocks, movable: true).Object.Add(new AnimationMachine(RocksMachine));
            rocks.Object.Active = false;
            // Times count from the warning. If it lasted 3 seconds, grit would fall at once, the
            // rocks appear at 2.75 and land at 3 with the dust and the crash, and be hidden at
            // 3.55, ready for the next fall.
            var fall = wagon
                .Add(new Eventos())
                .Then(grit.Play)
                .Then(() => grit.Object.Sound(UndergroundSounds.RoofCracks))
                .Then(() => rocks.Object.Active = true, TrainRide.WarningSeconds - 0.25f)
                .Then(grit.Stop, TrainRide.WarningSeconds)
                .Then(dust.Play, TrainRide.WarningSeconds)
                .Then(() => wagon.Sound(UndergroundSounds.Rockfall), TrainRide.WarningSeconds)
                .Then(() => rocks.Object.Active = false, TrainRide.WarningSeconds + 0.55f);
            // Both wagons hear every warning and answer only their own hazard, so a low beam sets
            // off neither.
            Ride.Warned.Add(warned =>
            {
                if (warned == hazard)
                    fall.Accion();
            });
        }
    }
}
