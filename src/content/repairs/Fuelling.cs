/*
 * Builds the things in a scene that take or give fuel: a generator with its tank and starter cord,
 * a vehicle's filler neck, and a drum with a hose. Each method on the stage fits a game component
 * to a place, then adds the gauge, sounds and events that go with it. Both kinds of tank pass
 * through Filled, so they share capacity, message and pouring sound. Clips reach the models by
 * name, through constants that the clips and the objects have in common. The caller decides when
 * the cord may be used, by running the action returned with the generator.
 */
using static Quorvane.Content.FuelClips;

namespace Quorvane.Content;

/// <summary>A generator: its tank, and the cord that starts it.</summary>
/// <param name="AllowStart">Puts the cord into use. Until then it says what is missing.</param>
public sealed record GeneratorSet(Generator Tank, GeneratorOn Cord, Action AllowStart);

/// <summary>Puts generators, tanks and drums of fuel into a scene.</summary>
public static class Fuelling
{
    /// <summary>
    /// A tank holds 2 * 10 = 20 litres, so two cans fill an empty one.
    /// </summary>
    private const int LitresPerCan = 10;
    private const int CansPerTank = 2;
    /// <summary>
    /// The clips turn whatever bears this name, and PutGenerator gives it to the engine model. If
    /// the two differed, Shudder would have nothing to shake.
    /// </summary>
    private const string Engine = "engine";
    private const string Running = "running";
    private const string Can = "can being filled";

    /// <summary>
    /// The parameter Generador holds a GeneratorOn.Cord value cast to int, and it alone picks the
    /// state. Pulled and Slipped lead from still to a cough; Started leads to running.
    /// </summary>
    private static readonly MachineDefinition generatorMachine = new(
        "generator",
        graph =>
        {
            var still = graph.Base.State("still", new Clip("still"));
            var running = graph.Base.State(Running, Shudder(Running, 0.12f, 0.35f).Looping());
            // A slip throws the engine harder than a pull, 2.2 degrees against 1.2. The enum
            // value's name serves as both state and clip name, which keeps the two coughs apart.
            foreach (var (cord, degrees) in new[] { (GeneratorOn.Cord.Pulled, 1.2f), (GeneratorOn.Cord.Slipped, 2.2f) })
            {
                var cough = graph.Base.State($"{cord}", Shudder($"{cord}", 0.4f, degrees));
                still.To(cough, 0.05f).When(GeneratorOn.Generador, (int)cord);
                // The condition for leaving is that the parameter no longer has this value, so a
                // cough gives way to still only once something else is set.
                cough.To(still).Unless(GeneratorOn.Generador, (int)cord);
            }
            // Reachable from any state, because the cord can catch while the engine is still
            // coughing.
            graph.Base.AnyTo(running, 0.4f).When(GeneratorOn.Generador, (int)GeneratorOn.Cord.Started);
        }
    );

    /// <summary>
    /// The can is hidden at 0 s, shown at 0.6 s and hidden again at SiphonEnd. PutFuelDrum reads
    /// its visibility to decide whether the hose has a user, so moving these times moves that as
    /// well.
    /// </summary>
    private static readonly MachineDefinition hoseMachine = MachineDefinition.Of(
        "hose",
        new Clip(barril.HoseAtRest),
        new Clip(barril.HoseInUse, 6.8f).Show(Can, (0, false), (0.6f, true), (SiphonEnd, false))
    );

    private static readonly ParticleStyle exhaust = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 9,
        Life = 1.8f,
        Velocity = new(0, 0.7f, 0),
        Acceleration = new(0.3f, 0, 0.2f),
        Scatter = 0.15f,
        Size = (0.08f, 0.6f),
        Color = (new Color(0.6f, 0.6f, 0.62f, 0.45f), new Color(0.6f, 0.6f, 0.62f, 0)),
    };

    /// <summary>
    /// One burst with no steady rate. Scatter aside, a drop goes 2 * 0.6 = 1.2 m forward in its
    /// life and ends 7 * 0.36 / 2 - 0.12, about 1.1 m, lower.
    /// </summary>
    private static readonly ParticleStyle spray = new()
    {
        Shape = ParticleShape.Streak,
        Burst = 50,
        Life = 0.6f,
        Velocity = new(0, 0.2f, 2),
        Scatter = 0.6f,
        Acceleration = Vector3.Down * 7,
        Size = (0.008f, 0.012f),
        Color = (Color.Hex(0xE0C070), Color.Hex(0xB08838)),
    };

    private static readonly Template mouthful = new(
        "mouthful",
        root => root.Add(new ParticleEmitter { Style = spray })
    );

    extension(Stage stage)
    {
        /// <summary>A generator 1.4 m wide that stands on the place. It runs from its cord's <c>CompleteEvt</c> on.</summary>
        public GeneratorSet PutGenerator(SceneObject place)
        {
            place.Place(RepairProps.GeneratorFrame);
            // Kept apart from the frame, so that the engine can shake while its cradle stands
            // still.
            var engine = place.Loose(RepairProps.GeneratorEngine);
            engine.Name = Engine;
            var machine = place.Add(new AnimationMachine(generatorMachine));

            var atTank = Front(RepairProps.GeneratorSpan);
            var tank = stage.Filled(GeneratorFiller, atTank, "generator tank", new Generator());
            (tank.info, tank.bar) = engine.FuelGauge(new(0.16f, 0.86f, 0.293f));
            // Filled has put one event into both PullGasLocal and pullgasClone, so this second
            // pour is added for both. The event must exist already, hence the place after that
            // call. A vehicle's filler goes without it.
            tank.PullGasLocal!.Then(() => tank.Object.Sound(RepairSounds.Pouring), 2.4f);

            var atCord = Front(-RepairProps.GeneratorSpan);
            var cord = CordHandle.Fit(
                stage,
                atCord,
                "starter cord",
                new(0.55f, 0.6f, 0.3f),
                new GeneratorOn { puzzle = stage.Ring, animGenerator = machine }
            );
            var handle = atCord.Loose(RepairProps.CordHandle, CordHandle.Point);
            // The handle is modelled along y; the quarter turn lays it along x, across the front.
            handle.LocalEulerAngles = new(0, 0, 90);
            // The line is given a person only while somebody owns the cord and HasCord holds for
            // that person's animator. Otherwise the function gives null.
            atCord
                .Child("cord", CordHandle.Point + new Vector3(0, -0.03f, -0.05f))
                .Add(
                    new Tether(
                        RepairProps.CordLength,
                        handle,
                        () => UserOf(cord) is { } user && HasCord(user.anim) ? user : null
                    )
                    {
                        EndRests = true,
                    }
                );

            // The mouth of the exhaust pipe in GeneratorEngine: x is -0.36 - 0.22 = -0.58, and 1.3
            // and -0.27 are the pipe's own end. Move the pipe and this has to follow.
            var fumes = place.Child("exhaust", new(-RepairProps.GeneratorSpan - 0.22f, 1.3f, -0.27f));
            fumes.Active = false;
            fumes.Add(new ParticleEmitter { Style = exhaust });
            fumes.Emits(MachineSounds.MotorRunning, 0.5f, 22);
            cord.ExitMisionComplete = cord.Object.Add(new Eventos()).Then(place.Noise(), 1);
            // Smoke and motor noise hang on one object that starts inactive, so waking it brings
            // both. The parameter then sends the machine to its running state.
            cord.CompleteEvt!.Then(() => fumes.Active = true)
                .Then(() => machine.Set(GeneratorOn.Generador, (int)GeneratorOn.Cord.Started));
            // Nothing here looks at the tank or the fuses. Whoever holds the set must run
            // AllowStart once the conditions named in the message are met.
            return new(tank, cord, cord.Object.Withheld(cord.icon, RepairTexts.CordIsNoUse));

            SceneObject Front(float x) => place.Child("front", new(x, 0, RepairProps.GeneratorDepth / 2));
        }

        /// <summary>A vehicle's filler neck. The place is on the ground under it, looking out.</summary>
        public TankGas PutFiller(SceneObject place)
        {
            var tank = stage.Filled(CarFiller, place, "filler", new TankGas { pistas = stage.Game.pistas });
            (tank.info, tank.bar) = place.FuelGauge(CarFiller.Point + new Vector3(0, -0.16f, 0.01f));
            return tank;
        }

        /// <summary>A drum that stands on the place. Each can that is filled appears in a row beside it.</summary>
        public barril PutFuelDrum(SceneObject place, int cans)
        {
            place.Place(RepairProps.FuelDrum);
            var hose = place.Child("hose");
            var can = hose.Fitted(ItemModels.EmptyCan, CanOnTheGround + Vector3.Up * 0.21f, yaw: 90);
            can.Name = Can;
            var drum = Bung.Fit(
                stage,
                place,
                "fuel drum",
                new(0.6f, 0.7f, 0.4f),
                new barril
                {
                    amountToCharge = cans,
                    rootManguera = hose,
                    mangueraAnim = hose.Add(new AnimationMachine(hoseMachine)),
                    items = [new(ItemId.Hose, RepairTexts.FindHose), new(ItemId.EmptyCan, RepairTexts.FindEmptyCan)],
                    EmptyBarrel = RepairTexts.DrumIsDry,
                    vomit = mouthful,
                }
            );
            drum.icon!.LocalPosition = Bung.Point + Vector3.Up * 0.15f;
            (drum.info, drum.bar) = place.FuelGauge(new(0, 0.72f, 0.305f));
            drum.startEvtMale = Siphoning(() => RepairSounds.MaleSiphon);
            drum.startEvtFemale = Siphoning(() => RepairSounds.FemaleSiphon);
            // The voice is chosen when the sound is due, since nobody is using the drum while the
            // scene is built. If no user is found the comparison is false and the male voice
            // plays.
            drum.startEvtClone = Siphoning(() =>
                UserOf(drum)?.genero == Genero.Female ? RepairSounds.FemaleSiphon : RepairSounds.MaleSiphon
            );
            place
                .Child("bung", Bung.Point + Vector3.Down * 0.05f)
                .Add(
                    new Tether(
                        RepairProps.HoseLength,
                        place.Loose(RepairProps.HoseEnd),
                        () => can.Active ? UserOf(drum) : null
                    )
                    {
                        Slack = 0.4f,
                    }
                );

            // There are as many hidden cans as the drum has fillings, both taken from the same
            // count. The 0 passed on completion is the idBarril that Prepared gives to each can.
            var filled = place.Add(new ManageJerryCan([.. Enumerable.Range(0, cans).Select(Prepared)]));
            drum.CompleteEvt!.Then(() => filled.SetActive(0));
            return drum;

            Eventos Siphoning(Func<SoundClip> voice) =>
                drum
                    .Object.Sounding(4.6f, RepairSounds.Pouring)
                    .Then(() => drum.Object.Sound(voice()), Mouthful - 1.85f);

            JerryCan Prepared(int number)
            {
                // Five to a row, then a new row behind. Can 6 is second in the second row: x =
                // -0.62 - 0.34 = -0.96 and z = 0.3 - 0.42 = -0.12.
                var spot = place.Child(
                    "can place",
                    new(-0.62f - number % 5 * 0.34f, 0, 0.3f - number / 5 * 0.42f),
                    yaw: 80
                );
                // The full can is a real item from the start, only hidden until a filling is
                // complete.
                var full = stage.PutItem(ItemId.GasCan, spot).Object;
                full.Active = false;
                return new(full, spot, idBarril: 0);
            }
        }

        private T Filled<T>(SlotSite site, SceneObject place, string name, T tank)
            where T : FuelTank
        {
            // Must come first: the icon and the object used below are relied on only after the
            // fitting.
            site.Fit(stage, place, name, new(0.55f, 0.5f, 0.45f), tank);
            (tank.amountPerGasCan, tank.maxAmount, tank.msm) = (
                LitresPerCan,
                CansPerTank * LitresPerCan,
                RepairTexts.FindFuel
            );
            tank.icon!.LocalPosition += Vector3.Up * 0.1f;
            tank.PullGasLocal = tank.pullgasClone = tank.Object.Sounding(1, RepairSounds.Pouring);
            return tank;
        }
    }

    /// <summary>
    /// An empty owner means that nobody is using the thing, and gives null without a look-up.
    /// </summary>
    private static controlador? UserOf(PickupObj thing) =>
        thing.owner == "" ? null : ManageGame.mg.AvatarOf(thing.owner);

    /// <summary>
    /// One jolt forward, half as much back, then rest. With 0.4 s and 2.2 degrees the keys are 2.2
    /// at 0.1 s, -1.1 at 0.28 s and 0 at 0.4 s. Both ends are at rest, so a looping clip joins
    /// without a jump.
    /// </summary>
    private static Clip Shudder(string name, float seconds, float degrees) =>
        new Clip(name).Turn(
            Engine,
            (0, 0, 0, 0),
            (seconds * 0.25f, degrees, 0, degrees / 2),
            (seconds * 0.7f, -degrees / 2, 0, -degrees / 2),
            (seconds, 0, 0, 0)
        );
}
