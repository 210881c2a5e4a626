/*
 * Builds three loading screens on one shared layout from Screen: the opening, the loader between
 * scenes, and Following, which a caller lays over its own scene. Screen returns the bar and the
 * percentage, and each builder hands them to the component that moves them. Opening and Loader are
 * scene definitions whose builders set up a whole scene. In both, loading and entering the next
 * scene are separate steps, joined here by cues and events.
 */
namespace Quorvane.Content;

/// <summary>The opening screen, and the screen that stands between scenes.</summary>
public static class LoadingScreens
{
    /// <summary>The level table's number for a match played alone.</summary>
    public const int SoloLevel = 1;

    private const string Prompt = "prompt";

    private static readonly TrackProperty alpha = TrackProperty.Of<Label>(
        label => label.Alpha,
        (label, value) => label.Alpha = value
    );

    /// <summary>
    /// The pulse goes from 1 down to 0.45 and is back at 1 after 1.6 seconds, so the loop has no
    /// jump. LoadAsync.Dismissed leads to the state that holds the text invisible.
    /// </summary>
    private static readonly MachineDefinition prompting = new(
        Prompt,
        graph =>
            graph
                .Base.State(
                    "pulse",
                    new Clip("pulse").Track(Clip.Itself, alpha, (0, 1), (0.8f, 0.45f), (1.6f, 1)).Looping()
                )
                .To(graph.Base.State("out", new Clip("out").Track(Clip.Itself, alpha, (0, 0), (0.1f, 0))), 0.2f)
                .When(LoadAsync.Dismissed)
    );

    public static SceneDefinition Opening { get; } = new("Opening", BuildOpening);
    public static SceneDefinition Loader { get; } = new(pausa.LoadingScene, BuildLoader);

    /// <summary>A whole screen that follows a load begun elsewhere.</summary>
    public static Widget Following(Widget parent)
    {
        var (screen, bar, percentage) = Screen(parent);
        screen.Add(new LoadProgress(bar, percentage));
        AddAdvice(screen);
        return screen;
    }

    /// <summary>
    /// The stored language is clamped, so a number outside the range still picks a language: with
    /// four languages, 7 becomes 3. It is set before the canvas is built, so the first texts
    /// already use it.
    /// </summary>
    private static void BuildOpening()
    {
        RunLong.Build();
        // Nothing has read the settings yet, and a player who comes back should be greeted in their own language.
        SaveLoad.idioma = Math.Clamp(World.Current.Preferences.GetInt(Settings.Language), 0, Phrase.Languages - 1);
        var root = new SceneObject("opening");
        root.Add(new SetFrame { frameRate = 60 });
        root.Add<Permiso>();
        root.Add<ConsentGdpr>();
        var scenes = root.Add<LoadScene>();

        var canvas = Canvas.OnScreen("opening");
        var (screen, bar, percentage) = Screen(canvas);
        screen.Text(FrontTexts.Tagline, Anchoring.Around(Anchor.Centre, 0, -50, 900, 40), TextStyle.Action).Color =
            Palette.Ash;
        // The first cue begins loading the menu and the second lets it appear. They act on
        // LoadScene, while the consent's Accept event calls the LoadMenu's own ActivarEscena.
        var opening = root.Add(
            new LoadMenu
            {
                loadingBar = bar,
                porcentage = percentage,
                ActiveSceneEvt = root.Cues("load the menu").Then(() => scenes.Load(LoadScene.MainMenu)),
                LoadSceneEvt = root.Cues("show the menu").Then(scenes.ActivarEscena),
            }
        );
        root.Add(new Privacy(new ConsentDialog(canvas))).Accept.Add(opening.ActivarEscena);
    }

    private static void BuildLoader()
    {
        RunLong.Build();
        var root = new SceneObject("loader");
        var (screen, bar, percentage) = Screen(Canvas.OnScreen("loader"));
        AddAdvice(screen);
        var prompt = screen.Text(FrontTexts.GoOn, Anchoring.At(Anchor.Bottom, 0, 44, 700, 36), TextStyle.Action).Object;
        prompt.Add(new AnimationMachine(prompting));
        var curtain = Curtain.Hang(drawn: false);
        // SceneToLoad pairs level numbers with scene names, so a new level needs an entry here: 0
        // is the menu and SoloLevel the solo match.
        var loader = root.Add(
            new LoadAsync
            {
                SceneToLoad = [new(0, LoadScene.MainMenu), new(SoloLevel, OpeningChase.Scene.Name)],
                loadingBar = bar,
                porcentage = percentage,
                skipText = prompt,
                loadingPanel = screen.Object,
                autoLoad = true,
                suavizarCarga = 6,
            }
        );
        // The fade takes 0.3 and the scene is activated with a delay of 0.35, so the screen is
        // dark before the change.
        loader.EndLoading.Add(
            root.Cues("go on").Then(() => curtain.FadeTo(1, 0.3f)).Then(loader.ActivarEscena, 0.35f).Accion
        );
    }

    private static (Widget Screen, Picture Bar, Label Percentage) Screen(Widget parent)
    {
        // The pictures are laid from back to front, with solid black first so that nothing behind
        // shows through.
        var screen = parent.Backdrop("loading");
        screen.Image(null, Anchoring.Fill(), Color.Black);
        screen.Image(Skin.Plate, Anchoring.Fill(), Color.Grey(0.9f));
        screen.Image(Skin.Smear, Anchoring.Around(Anchor.Centre, 0, 66, 900, 230), Palette.Blood.Faded(0.22f));
        screen.Image(Skin.Vignette, Anchoring.Fill(), Color.White.Faded(0.8f));
        screen.Logo(Anchor.Centre, 0, 70, 700);
        var track = screen.Child("progress", Anchoring.At(Anchor.Bottom, 0, 96, 620, 44));
        track.Text(FrontTexts.Loading, Anchoring.Row(24), TextStyle.Quiet, Anchor.Left);
        var percentage = track.Text("percentage", Anchoring.Row(24), TextStyle.Quiet, Anchor.Right);
        var bar = track.Meter("bar", Anchoring.Row(14, down: 28), Palette.Blood * 1.2f);
        (bar.Fill, percentage.Text) = (0, "0 %");
        return (screen, bar, percentage);
    }

    /// <summary>
    /// The advice is picked once, as the screen is built, so a screen that is kept and shown later
    /// repeats the same one.
    /// </summary>
    private static void AddAdvice(Widget screen) =>
        screen.Text(screen.World.Rng.Pick(FrontTexts.Advice), Anchoring.Around(Anchor.Centre, 0, -90, 820, 64));
}
