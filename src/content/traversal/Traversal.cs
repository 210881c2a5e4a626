/*
 * Builds a stile and a ledge out of child points, sounds and an interaction component. PutStile
 * registers an Edges that can be crossed from either side, and Zone starts and stops its check as
 * the local player comes and goes. PutLedge makes a one-way Climb with a use marker instead. Both
 * take their starting distances from TraversalActions, because the clips there are posed from the
 * same spots.
 */
namespace Quorvane.Content;

/// <summary>Ways over and up that only players can take.</summary>
public static class Traversal
{
    private static readonly Phrase IsClimbing = new(
        " is climbing",
        " está trepando",
        " карабкается наверх",
        " está escalando"
    );

    /// <summary>
    /// The wooden strike at 0.35 falls beside the Vault key at 0.36 that sets both hands on the
    /// rail, so retiming one means retiming the other.
    /// </summary>
    private static readonly SoundClip[] vaulting = Synth.Variants(
        "stile-vault",
        2,
        1.5f,
        s =>
            s.Add(s.Rustle(0.9f), 0.3f, at: 0.15f)
                .Add(s.Strike(Resonance.Wood, s.Vary(150), decay: 0.16f), 0.7f, at: 0.35f)
                .Add(s.Creak(0.4f, [30, s.Vary(110), 45], Resonance.Wood, 260), 0.4f, at: 0.42f)
    );

    /// <summary>
    /// The stone strikes at 0.3 and 0.95 sit beside the ClimbUp keys at 0.32, hands on the edge,
    /// and 0.96, right foot on top.
    /// </summary>
    private static readonly SoundClip[] scrambling = Synth.Variants(
        "ledge-scramble",
        2,
        1.6f,
        s =>
            s.Add(s.Rustle(1.2f), 0.4f, at: 0.1f)
                .Add(s.Strike(Resonance.Stone, s.Vary(220), decay: 0.06f), 0.5f, at: 0.3f)
                .Add(s.Debris(0.5f, 12, Resonance.Stone, 900, 2800), 0.35f, at: 0.55f)
                .Add(s.Strike(Resonance.Stone, s.Vary(130), decay: 0.08f), 0.7f, at: 0.95f)
    );

    extension(Stage stage)
    {
        /// <summary>Fills a two-metre gap in a fence that runs along the place's x.</summary>
        public Edges PutStile(SceneObject place)
        {
            var rail = place.Place(Fences.Stile).Object;
            // Turned by 180 to look back at the rail. The back point needs no turn, since the
            // place's own forward already leads there.
            var front = place.Child("front", Vector3.Forward * TraversalActions.TakeOff, yaw: 180);
            place.Add(
                new PosHelper
                {
                    point = front,
                    speedPos = 4,
                    speedAngle = 4,
                }
            );
            // One chain serves both directions. The voice is looked up inside its step, so it
            // follows the player's gender when the step runs, not when the stile is built.
            var sounds = place
                .Add(new Eventos())
                .Then(() => place.Sound(vaulting))
                .Then(() => place.Sound(stage.VoiceOfPlayer.Jump), after: 0.4f)
                .Then(() => place.Sound(BodySounds.Crouch), after: 1);
            var edge = stage.Register(
                place,
                new Edges
                {
                    center = place,
                    front = front,
                    back = place.Child("back", Vector3.Back * TraversalActions.TakeOff),
                    col = [rail.Get<BoxCollider>()],
                    botones = new(stage.Hud.Buttons),
                    startFrontEvt = sounds,
                    startBackEvt = sounds,
                }
            );
            // The box reaches past both take-off points, 0.7 from the middle, so a player standing
            // at either is inside it.
            var zone = place.Zone("zone", Bounds.Around(Vector3.Up, new(1.2f, 2, 1.5f)));
            zone.Entered.Add(() => edge.StartCheck(true));
            zone.Exited.Add(() => edge.StartCheck(false));
            return edge;
        }

        /// <summary>The place is at the foot of a face <see cref="TraversalActions.LedgeHeight"/> high, looking away from it.</summary>
        public Climb PutLedge(SceneObject place, float width)
        {
            const float Height = TraversalActions.LedgeHeight;
            // Adds a separate chain on each call. A null voice, as for the clone, falls back to
            // the crouch sound.
            Eventos Effort(PlayerVoice? voice) =>
                place
                    .Add(new Eventos())
                    .Then(() => place.Sound(scrambling))
                    .Then(() => place.Sound(voice?.Jump ?? BodySounds.Crouch), after: 0.35f);

            var start = place.Child("start", Vector3.Forward * TraversalActions.LedgeReach, yaw: 180);
            // Only the face answers, so nobody who stands on top is offered the climb.
            var ledge = stage.Usable(
                place,
                "ledge",
                new(0, Height - 0.45f, 0.03f),
                new(width, 0.8f, 0.06f),
                new Climb
                {
                    startPoint = start,
                    widthLimitPos = width / 2 - 0.4f,
                    somePlayerIsClimb = IsClimbing,
                    botones = new(stage.Hud.Buttons),
                    icon = place.UseMarker(new(0, Height - 0.2f, 0.15f)),
                    startMale = Effort(BodySounds.Male),
                    startFemale = Effort(BodySounds.Female),
                    startClone = Effort(null),
                }
            );
            ledge.Object.Add(
                new PosHelper
                {
                    point = start,
                    speedPos = 4,
                    speedAngle = 4,
                }
            );
            return ledge;
        }

        // Worked out at each read; a gender other than Female gets the male voice.
        private PlayerVoice VoiceOfPlayer =>
            stage.Game.Player.genero == Genero.Female ? BodySounds.Female : BodySounds.Male;
    }

    /// <summary>A volume that tells when the local player enters and leaves it.</summary>
    public static TriggerInOutEvent Zone(this SceneObject parent, string name, Bounds box)
    {
        // The collider gets an object of its own, so that the Volume layer is set there and the
        // parent keeps its layer.
        var zone = parent.Child(name);
        zone.Layer = Layers.Volume;
        zone.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                IsTrigger = true,
            }
        );
        return zone.Add<TriggerInOutEvent>();
    }
}
