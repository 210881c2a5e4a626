/*
 * Plays a short reel of slides in place of a network's advert, through the same service interface.
 * Load hands out a Reel at once, and showing it starts the IPlay routine on this component. That
 * routine builds the canvas, steps through the slides in real time, pays the reward if the reel
 * was watched to its end, then clears IsPlaying and raises the reel's Closed event. Outside a room
 * it also stops game time and sound while it plays.
 */
namespace Quorvane.Content;

/// <summary>The advert service of a desktop: one reel, the mining company's own, which needs no network.</summary>
public sealed class HouseAdverts : Component, IAdvertService
{
    public const float SlideSeconds = 2.5f;

    /// <summary>
    /// Higher than the 80 of the panel in RewardOffers.
    /// </summary>
    private const int Depth = 90;

    /// <summary>How large the reel plays in a room, where it leaves the rest of the screen to the match.</summary>
    private const float CornerScale = 0.34f;

    private static readonly Phrase presents = new(
        "A message from the Quorvane Mining Company",
        "Un mensaje de la Compañía Minera Quorvane",
        "Сообщение горнорудной компании «Кворвейн»",
        "Uma mensagem da Companhia de Mineração Quorvane"
    );
    private static readonly Phrase keepWatching = new(
        "Watch to the end for your hint",
        "Mira hasta el final para recibir la pista",
        "Досмотрите до конца, чтобы получить подсказку",
        "Assista até o fim para receber a dica"
    );
    /// <summary>
    /// The order counts: the last slide gets a different sound, and the number of slides sets the
    /// length of the reel. IPlay reads the first entry before its loop, so the list must not be
    /// empty.
    /// </summary>
    private static readonly (Icon Symbol, Phrase Slogan)[] slides =
    [
        (
            Icons.Flashlight,
            new(
                "Steady work, deep down",
                "Trabajo fijo, muy abajo",
                "Надёжная работа на глубине",
                "Trabalho fixo, bem lá embaixo"
            )
        ),
        (
            Icons.Bandage,
            new(
                "A bed for every worker",
                "Una cama para cada obrero",
                "Каждому рабочему — койка",
                "Uma cama para cada operário"
            )
        ),
        (
            Icons.Skull,
            new(
                "Nobody has ever left us",
                "Nadie nos ha dejado jamás",
                "От нас ещё никто не ушёл",
                "Ninguém jamais nos deixou"
            )
        ),
    ];

    /// <summary>
    /// Three slides of 2.5 seconds make 7.5, and a slide added to the list lengthens the reel by
    /// itself.
    /// </summary>
    public static float Seconds => slides.Length * SlideSeconds;

    /// <summary>A reel is on the screen.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// There is nothing to set up, so the callback runs before Start returns.
    /// </summary>
    public void Start(string application, Action started) => started();

    /// <summary>
    /// Calls back before it returns, and with a fresh reel each time, since a reel can be spent
    /// only once.
    /// </summary>
    public void Load(AdvertRequest request, Action<Advert?> loaded) => loaded(new Reel(this));

    /// <summary>
    /// Takes the slot only when it is empty, so a service registered earlier stays in use.
    /// </summary>
    protected override void OnCreate() => World.Services.Adverts ??= this;

    /// <summary>
    /// Runs one pass of its loop per frame. Closing early, or losing the canvas, ends the loop just
    /// as running out of time does, and the code after it tells these cases apart.
    /// </summary>
    private Routine IPlay(Reel reel, Action rewarded)
    {
        // Set by the close button or Escape, and read by the loop on its next pass.
        bool closed = false;
        // A game played alone waits behind a reel that fills the screen. A room goes on without its players, so there
        // the reel plays small on the left, between the news at the top and the stick, with the match in sight, heard
        // and under the player's keys.
        bool inRoom = World.Network.InRoom;
        var canvas = Canvas.OnScreen("advert", Depth);
        var screen = inRoom
            ? canvas.Child("reel", Anchoring.At(Anchor.Left, 20, 70, Canvas.DesignSize.X, Canvas.DesignSize.Y))
            : canvas.Backdrop("reel");
        // The reel is laid out at full design size and then shrunk as a whole, so one layout
        // serves both cases. The poster, 860 wide, comes out at about 292.
        if (inRoom)
            screen.Object.LocalScale = new Vector3(CornerScale, CornerScale, 1);
        screen.Image(null, Anchoring.Fill(), Palette.Soot);
        var poster = screen.Image(Skin.Sheet, Anchoring.Around(Anchor.Centre, 0, 20, 860, 520));
        poster.Widget.Text(presents, Anchoring.Row(40, 56, 80), TextStyle.Written);
        var symbol = poster.Widget.Image(
            slides[0].Symbol.Plain,
            Anchoring.Around(Anchor.Centre, 0, 30, 210, 210),
            Palette.Sepia
        );
        var slogan = poster.Widget.Text("slogan", Anchoring.At(Anchor.Bottom, 0, 60, 720, 100), TextStyle.Heading);
        (slogan.Color, slogan.Font) = (Palette.Blood, Font.Bold);
        var watched = screen.Meter("watched", Anchoring.At(Anchor.Bottom, 0, 74, 560, 14), Palette.Brass);
        screen.Text(keepWatching, Anchoring.At(Anchor.Bottom, 0, 34, 700, 32), TextStyle.Quiet);
        screen
            .IconButton(
                "close advert",
                Icons.Close,
                Anchoring.Around(Anchor.TopRight, -52, -48, 56, 56),
                () => closed = true
            )
            .WithKey(Key.Escape);
        // The source must ignore the pause, because the world's audio is paused just below when
        // the reel fills the screen.
        var speaker = canvas.Object.Child("projector").Add(new SoundSource { IgnoresPause = true, Volume = 0.6f });

        // Keeps the values found here rather than assuming 1 and false, so a game that was already
        // paused is still paused afterwards.
        var before = (Time.Scale, World.Audio.Paused);
        if (!inRoom)
            (Time.Scale, World.Audio.Paused) = (0, true);
        // No slide has this number, so the first pass sets the first slide's slogan and plays its
        // sound.
        int shown = -1;
        // Counts real time because the game's scale may be 0. The cap on a step keeps one long
        // frame from jumping over a large part of the reel.
        for (
            float time = 0;
            time < Seconds && !closed && canvas.Exists;
            time += MathF.Min(Time.RealDelta, Clock.LongestFrame)
        )
        {
            // Acts only when the slide changes: 2.4 seconds gives slide 0 and 2.6 gives slide 1.
            // As time stays under Seconds, the index stays inside the list.
            if ((int)(time / SlideSeconds) != shown)
            {
                shown = (int)(time / SlideSeconds);
                (symbol.Sprite, slogan.Text) = (slides[shown].Symbol.Plain, slides[shown].Slogan.Now);
                speaker.PlayOnce(shown < slides.Length - 1 ? InterfaceSounds.Confirm : InterfaceSounds.Refuse);
            }
            // Starts again from 0 with each slide. The picture and slogan are fully opaque after a
            // third of a second, and the picture grows from 200 to 230 over the slide.
            float age = time % SlideSeconds;
            symbol.Alpha = slogan.Alpha = MathF.Min(age * 3, 1);
            symbol.Widget.Size = new Vector2(200 + 12 * age);
            // The product of two sines of different speed flickers unevenly, like a projector,
            // with the grey staying between 0.88 and 0.98.
            poster.Color = Color.Grey(0.93f + 0.05f * MathF.Sin(time * 47) * MathF.Sin(time * 13));
            watched.Fill = time / Seconds;
            yield return After.Frame;
        }
        if (canvas.Exists)
        {
            // The reward is paid while the game is still stopped, and the restore below overwrites
            // any change the callback makes to the time scale or the audio pause.
            if (!closed)
                rewarded();
            if (!inRoom)
                (Time.Scale, World.Audio.Paused) = before;
            canvas.Object.Destroy();
        }
        // Cleared before Closed is raised, so a handler that asks already finds no reel on the
        // screen.
        IsPlaying = false;
        reel.Closed.Invoke();
    }

    /// <summary>
    /// One showing of the reel. It is no component itself, so it borrows the projector to run the
    /// routine.
    /// </summary>
    private sealed class Reel(HouseAdverts projector) : Advert
    {
        private bool spent;

        public override bool CanShow => !spent;

        public override void Show(Action rewarded)
        {
            // Spent as soon as it is shown, not when it ends, so CanShow is false during the
            // playing too.
            spent = true;
            projector.IsPlaying = true;
            projector.StartRoutine(projector.IPlay(this, rewarded));
        }

        /// <summary>
        /// Only bars a later showing; a reel already on the screen plays on.
        /// </summary>
        public override void Destroy() => spent = true;
    }
}
