/*
 * Defines one scene for each value of Ending and builds it on the Roadside set. Build lets Drive
 * or Walk stage the departure, places a lurking hunter by the gate, and then writes cameras,
 * captions and cues on the set's script. The first shot shows the survivor leaving, the second
 * turns to the hunter at Reverse, and the picture goes dark at Black before the title appears. Cue
 * times count from the start of the script and not from the cue before, so most are written
 * relative to those two constants.
 */
namespace Quorvane.Content;

/// <summary>The endings: the way out is shown at first light, and then who stayed behind.</summary>
public static class ClosingScenes
{
    /// <summary>
    /// The clip finds the object it moves by this name, so Drive has to give the same name to the
    /// child of the track.
    /// </summary>
    private const string Ride = "ride";
    /// <summary>
    /// When the camera turns back to the gate. The hunter's appearance and the change of caption
    /// hang on it.
    /// </summary>
    private const float Reverse = 6.5f;
    private const float Black = 10.5f;

    private static readonly NightSky dawn = new()
    {
        MoonLight = new(0.95f, 0.72f, 0.55f),
        Glow = new(0.36f, 0.38f, 0.47f),
    };
    /// <summary>
    /// Each entry is a time and a place. The ride covers 11 units in the first 4 seconds and 33 in
    /// the next 5, so it gathers speed, and it ends short of the far end of the set at 48.
    /// </summary>
    private static readonly MachineDefinition leaving = MachineDefinition.Of(
        "leaving",
        new Clip("leave").Move(Ride, (0, 0, 0, 0), (4, 0, 0, -11), (9, 0, 0, -44))
    );

    /// <summary>
    /// Build looks the ending up by index, which throws for a missing key, so a new Ending needs
    /// its words here as well.
    /// </summary>
    private static readonly Dictionary<Ending, Phrase> epilogues = new()
    {
        [Ending.Road] = new(
            "You walked until the snow turned grey with morning, and never looked back.",
            "Caminaste hasta que el alba tiñó de gris la nieve, sin mirar atrás.",
            "Вы шли, не оглядываясь, пока снег не посерел от рассвета.",
            "Você andou até a manhã tingir a neve de cinza, sem olhar para trás."
        ),
        [Ending.Car] = new(
            "The engine held. By dawn the gate was a speck in the mirror.",
            "El motor aguantó. Al alba, la verja era un punto en el retrovisor.",
            "Мотор выдержал. К рассвету ворота стали точкой в зеркале.",
            "O motor aguentou. Ao amanhecer, o portão era um ponto no retrovisor."
        ),
        [Ending.Shaft] = new(
            "The air shaft let you out beyond the fence. Below, at last, nothing stirred.",
            "El pozo de ventilación te dejó al otro lado de la valla. Abajo, por fin, nada se movía.",
            "Вентиляционный ствол вывел вас за ограду. Внизу наконец всё стихло.",
            "O poço de ventilação deu para fora da cerca. Lá embaixo, enfim, nada se mexia."
        ),
        [Ending.Train] = new(
            "The ore train brought up its last load: you.",
            "El tren minero sacó su última carga: tú.",
            "Рудничный поезд вывез свой последний груз — вас.",
            "O trem de minério trouxe sua última carga: você."
        ),
    };
    private static readonly Phrase vacancy = new(
        "There are four empty beds at Quorvane.",
        "En Quorvane hay cuatro camas libres.",
        "В «Кворвейне» освободились четыре койки.",
        "Há quatro camas vazias em Quorvane."
    );
    private static readonly Phrase theEnd = new("The end", "Fin", "Конец", "Fim");

    /// <summary>
    /// Each definition keeps its own kind in the lambda, and nothing is staged until that scene is
    /// built. The names come from Finale.SceneName, so the scenes answer to the names that method
    /// gives.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
        Enum.GetValues<Ending>().Select(kind => new SceneDefinition(Finale.SceneName(kind), () => Build(kind)));

    /// <summary>
    /// The hunter shown is the one of the match, by EnemigoID. Without a match it is the first in
    /// the list, and an index outside the list is clamped to its nearest end.
    /// </summary>
    private static void Build(Ending kind)
    {
        var set = new Roadside(dawn, new Fog(new Color(0.3f, 0.29f, 0.33f), 0.04f));
        set.Root.Child("music").PlaysMusic(EndingMusic.Theme);
        if (kind is Ending.Car or Ending.Train)
            Drive(set, kind);
        else
            Walk(set, kind);

        // The match is still playing while this scene is built.
        var model = Figure
            .Hunters[Math.Clamp(ManageGame.IfPresent?.EnemigoID ?? 0, 0, Figure.Hunters.Count - 1)]
            .Model();
        var hunter = new Figure(set.Root.Child("hunter", new(-1.5f, 0, -1.6f), yaw: 215), model, Tableaux.Lurking);
        hunter.Show(model);
        // The LookIk is added while the initializer runs, so it exists before the LookAtTarget
        // that steers it.
        var gaze = hunter.Object.Add(new LookAtTarget { control = hunter.Object.Add<LookIk>() });
        var last = set.Root.Add(new EndManage(gaze, set.Eye));
        // Put out of sight once its components are in place, because the first camera looks
        // towards the gate and would show it. The script brings it back at Reverse, together with
        // the cut.
        hunter.Object.Active = false;

        // Hung on the set's titles, which lie one step above the curtain, so it can be read on the
        // black screen.
        var title = set.Titles.Child("title", Anchoring.Fill());
        title.Logo(Anchor.Centre, 0, 50, 620);
        title.Text(theEnd, Anchoring.Around(Anchor.Centre, 0, -70, 600, 50), TextStyle.Heading);
        title.Hidden();

        // The first camera stands low, 17 units down the road, and looks back to the gate. The
        // second stands under 3 units from the hunter at the height of its face.
        set.Cut(0, new(3, 1.1f, -17), new(0, 1.7f, -4));
        set.Cut(Reverse, new(-0.5f, 1.5f, -4.1f), new(-1.4f, 1.55f, -1.6f));
        // The epilogue runs from 0.8 to 6.2 seconds and the second caption from 6.9 to 10.5, so
        // they never share the line.
        set.Say(epilogues[kind], 0.8f, Reverse - 0.3f);
        set.Say(vacancy, Reverse + 0.4f, Black);
        // The hunter appears at 6.5, looks round with the sting at 8.7, the curtain drops at 10.5
        // and the title follows at 11.1.
        set.Script.Then(() => hunter.Object.Active = true, Reverse)
            .Then(last.LookAtTarget, Black - 1.8f)
            .Then(() => set.Speaker.PlayOnce(MatchMusic.Fright[0], 0.6f), Black - 1.8f)
            .Then(() => set.Curtain.FadeTo(1, 0.15f), Black)
            .Then(() => title.Object.Active = true, Black + 0.6f);
        set.End(Black + 4.5f, set.Scenes.GoToMenu);
    }

    private static void Walk(Roadside set, Ending kind)
    {
        var walker = Figure.OfPlayer(set.Root.Child("survivor", new(0.9f, 0, -8.5f), yaw: 178), Tableaux.Trudging);
        // The object is moved here by the steps of its own animation; without this handler nothing
        // in this method would carry the walker down the road.
        walker.Machine.RootMoved.Add((step, _) => walker.Object.Position += step.Flat);
        if (kind != Ending.Shaft)
            return;
        // Stands 2 units behind the walker's starting place, so the survivor seems to have just
        // come out of it.
        var mouth = set.Root.Child("shaft mouth", new(1.2f, 0, -6.5f));
        mouth.Place(MineProps.Timbers(1.8f, 2.3f));
        mouth.Place(MineProps.Boulder(1, new(3.4f, 2.9f, 2.4f)), new(0, 0, 1.4f));
        // A nearly black block set between the timbers hides the boulder and makes the opening
        // look deep.
        mouth.Scenery(
            "shaft's dark",
            mesh => mesh.With(Materials.Plain, 0x040404).Block(new(0, 0, 0.4f), new(1.6f, 2.2f, 0.9f), 0)
        );
    }

    private static void Drive(Roadside set, Ending kind)
    {
        var track = set.Root.Child("track");
        // The machine sits on the track and moves its child, so whatever is placed on the ride
        // travels along, while things placed on the track stay put.
        track.Add(new AnimationMachine(leaving));
        var ride = track.Child(Ride, new(0, 0, -1), yaw: 180);
        ride.Emits(MachineSounds.MotorRunning, volume: 0.7f, reach: 30);
        ride.Child("headlamps", new(0, 0.9f, 2.5f))
            .Add(
                new Light
                {
                    Shape = LightShape.Spot,
                    Color = Glow.Warm,
                    Intensity = 4,
                    Range = 18,
                    SpotAngle = 60,
                }
            );
        if (kind == Ending.Car)
        {
            ride.Place(CarBody.Shell, movable: true);
            ride.Place(CarBody.Bonnet, CarBody.BonnetHinge, movable: true);
            ride.Place(CarBody.Tailgate, CarBody.BootHinge, movable: true);
            foreach (int side in (int[])[-1, 1])
            foreach (bool front in (bool[])[true, false])
            {
                // The two loops visit the four corners of the car, and each pass adds one wheel
                // and one door.
                var (axle, seat) = front
                    ? (CarBody.FrontAxle, CarBody.FrontSeat)
                    : (CarBody.RearAxle, CarBody.RearSeat);
                // The same tyre serves both sides; on the negative side it is turned half round so
                // that its outer face still points outwards.
                ride.Place(
                    CarBody.Tyre,
                    new(side * CarBody.HalfTrack, CarBody.WheelRadius, axle),
                    side > 0 ? 0 : 180,
                    movable: true
                );
                ride.Place(
                    CarBody.Door(side, front),
                    new(side * CarBody.HalfWidth, 0, seat + CarBody.HingeAhead),
                    movable: true
                );
            }
            return;
        }
        // Laid on the track and not on the ride, so the tubs roll over the rails.
        track.Place(MineProps.Rails(50), new(0, 0, -18));
        // The tubs stand at 1.2, -0.9 and -3, the first being the leading one. The survivor is
        // placed at 1.2 as well, and so rides in front.
        for (int tub = 0; tub < 3; tub++)
            ride.Place(MineProps.Tub, new(0, 0.1f, 1.2f - 2.1f * tub), movable: true);
        Figure.OfPlayer(ride.Child("survivor", new(0, 0.4f, 1.2f)), Tableaux.Waiting);
    }
}
