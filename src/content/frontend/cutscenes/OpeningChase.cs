/*
 * Stages the chase to the gate on the Roadside set while the level loads behind it. An
 * Introduction on the runner drives both figures, and the set's script tells it when to run, fall
 * and strike. The fall's place is computed from the run speed and the Trip time, and the cameras
 * and the pursuer's last position are set from it. At the end, or on a skip, the scene gives way
 * to the loaded level.
 */
namespace Quorvane.Content;

/// <summary>How the player came to wake in the dormitory. The level loads while it plays.</summary>
public static class OpeningChase
{
    /// <summary>
    /// The number of the section that holds the pursuer's renderer, used to hide it by script.
    /// </summary>
    private const int Pursuer = 0;
    /// <summary>
    /// The runner's place at this moment is -36 plus speed times Trip, so a change here moves the
    /// later cameras and the pursuer's mark as well.
    /// </summary>
    private const float Trip = 5.4f;
    private const float Blow = 9.6f;

    /// <summary>The first words shown.</summary>
    public static readonly Phrase Stranded = new(
        "The storm had closed the pass, and the car would go no further.",
        "La tormenta había cerrado el puerto y el coche no daba más de sí.",
        "Буря закрыла перевал, и машина дальше не пошла.",
        "A tempestade tinha fechado a estrada, e o carro não ia mais longe."
    );
    private static readonly Phrase lights = new(
        "The only lights for miles belonged to a mine that shut years ago.",
        "Las únicas luces en kilómetros eran las de una mina cerrada hacía años.",
        "На много миль вокруг светились только огни давно закрытого рудника.",
        "As únicas luzes em quilômetros eram as de uma mina fechada havia anos."
    );
    private static readonly Phrase hiring = new(
        "Quorvane was still taking people on.",
        "Quorvane seguía contratando.",
        "«Кворвейну» всё ещё были нужны люди.",
        "Quorvane ainda estava contratando."
    );

    public static SceneDefinition Scene { get; } = new("Intro", Build);

    private static void Build()
    {
        var set = new Roadside(new NightSky(), new Fog(new Color(0.08f, 0.105f, 0.13f), 0.045f));
        var runner = Figure.OfPlayer(set.Root.Child("runner", new(0.2f, 0, -36)), Tableaux.Fleeing);
        var killer = new Figure(set.Root.Child("pursuer", new(-0.5f, 0, -43)), KillerBody.Model, Tableaux.Pursuing);
        // The section is given the pursuer's renderer and not its object, so the figure can be
        // hidden while its object is moved and animated.
        var sections = set.Root.Add(
            new ManageScene(new SceneControl(Pursuer, [], [killer.Show(killer.Model).Get<SkinnedRenderer>()]))
        );
        // The pursuer starts 7 units behind and runs 12 percent faster, so the gap closes steadily
        // until the fall. The mark for its last position lies 0.3 units past the place where the
        // runner trips.
        var chase = runner.Object.Add(
            new Introduction
            {
                playerObj = runner.Object,
                playerAnim = runner.Machine,
                brannockObj = killer.Object,
                brannockAnim = killer.Machine,
                speed = Gait.Run.Speed,
                speedBrannockRun = Gait.Run.Speed * 1.12f,
                PosBrannock =
                [
                    new(0, set.Root.Child("over the fallen", new(-0.35f, 0, -36 + Gait.Run.Speed * Trip + 0.3f))),
                ],
            }
        );
        // The names sent by the running gait and the falling clip arrive at this Introduction, and
        // these two handlers give them their sounds, picked at random.
        chase.footStep.Add(() => set.Speaker.PlayOnce(set.Root.World.Rng.Pick(FootstepSounds.Snow.Steps), 0.6f));
        chase.handStep.Add(() => set.Speaker.PlayOnce(set.Root.World.Rng.Pick(FootstepSounds.Snow.Landings), 0.5f));
        var voice = runner.Model.Skeleton.Build == Survivors.Woman ? BodySounds.Female : BodySounds.Male;
        // About where the body ends up: the falling clip carries its root 2.1 units beyond the
        // place of the trip.
        float fallen = -36 + Gait.Run.Speed * Trip + 2;

        set.Cut(0, new(2.4f, 0.6f, -24), new(0, 1.3f, -32));
        // Mounted on the runner, so this camera travels 2.3 units ahead of the face and looks back
        // towards the pursuer.
        set.Cut(2.6f, new(0.7f, 1.5f, 2.3f), new(-0.3f, 1.35f, -1), runner.Object);
        set.Cut(Trip - 0.2f, new(1.6f, 1.3f, fallen - 6), new(0, 1.6f, 0));
        set.Cut(Trip + 1.2f, new(0.9f, 0.35f, fallen + 3.6f), new(0, 0.95f, fallen - 0.6f));
        set.Say(Stranded, 0.4f, 3.8f);
        set.Say(lights, 4, 8.4f);
        // Shown from 10 to 12.6 seconds, when the curtain is already black; the captions lie above
        // it.
        set.Say(hiring, Blow + 0.4f, Blow + 3);
        // The load is asked for first, so it has the whole scene to finish in. Root motion is off
        // during the run because the Introduction moves the figures at the speeds given above.
        set.Script.Then(() => set.Scenes.Load(Level.SceneName))
            .Then(chase.Ejecutar)
            .Then(() => chase.UseRoot(false))
            .Then(() => set.Speaker.PlayOnce(MatchMusic.Unease, 0.7f))
            .Then(() => sections.Desactive(Pursuer), Trip - 0.2f)
            .Then(
                () =>
                {
                    // The forward run has to stop before root motion takes over, or both would
                    // move the runner. The falling clip then supplies the slide and the crawl by
                    // itself.
                    chase.StopRunPlayer();
                    chase.UseRoot(true);
                    chase.SetAnimationPlayer(Tableaux.Falls);
                    set.Speaker.PlayOnce(voice.Hurt[0]);
                },
                Trip
            )
            .Then(() => chase.brannockAnim.Set(Anim.Accion, Tableaux.Falls), Trip + 0.8f)
            .Then(
                () =>
                {
                    // The pursuer has been hidden since Trip - 0.2. It is moved first and shown
                    // after, at the very time of the camera's cut, so the jump to the new place is
                    // not seen.
                    chase.SetPosBrannock(0);
                    sections.ActiveAll();
                    set.Speaker.PlayOnce(MatchMusic.Fright[0], 0.7f);
                    // The times to reach the vignette are given before the amounts they apply to.
                    set.Director.TimeToReachVignetteAmount(2.5f);
                    set.Director.TimeToReachVignetteSoftness(3);
                    set.Director.VignetteAmount(1);
                    set.Director.VignetteSoftness(0.8f);
                },
                Trip + 1.2f
            )
            .Then(() => set.Curtain.FadeTo(1, 0.08f), Blow)
            .Then(() => set.Speaker.PlayOnce(BodySounds.Blow[0]), Blow);

        // Seen only on a machine that is slower than the scene is long, or by a player who skips it.
        var loading = LoadingScreens.Following(set.Titles).Hidden();
        set.End(
            Blow + 3,
            () =>
            {
                // True only while a load is running and has not reached Ready; with no load the
                // pattern fails and the screen stays hidden.
                loading.Active = set.Root.World.Scenes.Loading is { Progress: < SceneLoad.Ready };
                // The camera's layers are cleared before the level is let in, so the set is no
                // longer drawn behind the loading screen.
                set.Eye.Get<Camera>().Layers = default;
                set.Scenes.ActivarEscena();
            }
        );
    }
}
