/*
 * Assembles the health of one match on a single object under the stage's root: the wound overlays,
 * the playerHealth, the death screen, the revive cinematics and the event handlers that tie them
 * together. Dying runs the voice cue of the body type and the morir cue, which brings up the death
 * screen; the event of rising hides it again. The cues look up the game's sound and effects when
 * they play, not when they are built.
 */
namespace Quorvane.Content;

/// <summary>Fits a match with wounds, death and the three revives, and with all that is seen and heard of them.</summary>
internal sealed class Vitals
{
    /// <summary>Under everything else on the screen.</summary>
    private const int OverlayDepth = -5;

    /// <summary>The menu's number for the hunter whose victims rise as from a trance.</summary>
    private const int GhostHunter = 1;

    private readonly Stage stage;
    private readonly SceneObject root;

    private Vitals(Stage stage) => (this.stage, root) = (stage, stage.Root.Child("health"));

    private ManageGame Game => stage.Game;

    public static playerHealth Build(Stage stage) => new Vitals(stage).Build();

    private playerHealth Build()
    {
        var overlays = Canvas.OnScreen("wounds", OverlayDepth);
        var health = root.Add(
            new playerHealth
            {
                blood = overlays.Image(Overlays.Blood, Anchoring.Fill(), Color.Clear),
                heal = overlays.Image(Overlays.Relief, Anchoring.Fill(), Color.White.Faded(0)),
                DeadColor = Color.Hex(0xB08080),
                hideButton = [stage.Hud.Controls.Object, .. stage.Hud.Buttons],
                MaleDie = Dying(BodySounds.Male),
                FemaleDie = Dying(BodySounds.Female),
            }
        );
        // The button needs the health's CheckRevive and the morir cue needs the screen, so health
        // comes first, then the screen, then the cue.
        var screen = new DeathScreen(health.CheckRevive);
        health.morir = Cues().Then(screen.Show).Then(() => Game.sm.PlayInHead(HealthSounds.Knell));

        // The type names do not tell which revive is meant: RisingCueva serves Floor and
        // RisingPlayerBoss serves Cavern. What links a revive point to its cinematic is the id.
        health.RisingCinematica.AddRange([
            Cinematic<RisingCueva>(Revive.Floor, ReviveClips.FloorAction, HealthSounds.Pulse, voice => voice.ComingTo),
            Cinematic<RisingGhost>(Revive.Ghost, ReviveClips.GhostAction, HealthSounds.Return, voice => voice.Gasp),
            Cinematic<RisingPlayerBoss>(
                Revive.Cavern,
                ReviveClips.CavernAction,
                HealthSounds.Ringing,
                voice => voice.Coughing
            ),
        ]);
        root.Shakes(ShakePresets.Jolt(playerHealth.HurtShake, degrees: 4.5f));

        var events = stage.Root.Get<ManageEvent>();
        events.PlayerIsRising.Add(screen.Hide);
        // The argument is ignored, so a light wound and a heavy one give the same flash.
        events.SetDamagePlayer.Add(_ => Game.mpp.HurtPlayer(0.35f, 0.08f, 0.5f, 0));
        // Put off until the match starts, so that Haunt finds the revive points added while the
        // level is being built.
        stage.AtStart(Haunt);
        return health;
    }

    /// <summary>
    /// Each call adds a separate list, so steps added to one cue never play with another.
    /// </summary>
    private Eventos Cues() => root.Add(new Eventos());

    /// <summary>
    /// Scream and flash come at once, and the thud waits 1.85 s for the body in ReviveClips.Death
    /// to land.
    /// </summary>
    private Eventos Dying(PlayerVoice voice) =>
        Cues()
            .Then(() => Game.sm.PlayInHead(voice.Scream))
            .Then(() => Game.mpp.HurtPlayer(0.6f, 0.15f, 2.5f, 0.5f))
            .Then(() => Game.sm.PlayInHead(BodySounds.Fall), after: ReviveClips.HitsTheFloor);

    /// <summary>
    /// The screen effect lasts as long as the mood sound, for instance 4 s with Pulse and 1.8 s
    /// with Return. The voice is passed as a selector, so that one choice of utterance serves both
    /// body types.
    /// </summary>
    private T Cinematic<T>(Revive id, int accion, SoundClip mood, Func<RisingVoice, SoundClip> voice)
        where T : RisingCinematic, new() =>
        root.Add(
            new T
            {
                idRising = (int)id,
                idAnim = accion,
                Rising = Cues()
                    .Then(() => Game.sm.PlayInHead(mood))
                    .Then(() => Game.mpp.HurtPlayer(0.5f, 0, mood.Length, 0)),
                Male = Cues().Then(() => Game.sm.PlayInHead(voice(HealthSounds.Male))),
                Female = Cues().Then(() => Game.sm.PlayInHead(voice(HealthSounds.Female))),
            }
        );

    private void Haunt()
    {
        if (Game.EnemigoID != GhostHunter)
            return;
        // Only points marked Floor are changed, and in place; those of the cavern keep their own
        // cinematic.
        foreach (var point in Game.cr.packPoints.SelectMany(pack => pack.points))
            if (point.idRinsingCinematic == (int)Revive.Floor)
                point.idRinsingCinematic = (int)Revive.Ghost;
    }
}
