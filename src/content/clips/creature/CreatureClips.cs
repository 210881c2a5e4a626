/*
 * Builds the creature's set-piece animations once, each a chain of timed pose keys with cries,
 * sounds and events set on the same clock. Clips join where they share an end pose: LieDown,
 * Sleeping and Wake meet at Curled, while Drop, Watch and RiseFromWatch meet at Watching. The
 * others are keyed from Hunched, the standing pose in CreatureGaits, and the attacks, reels,
 * Agony, Ram and Bound come back to it, whereas IntoTheWall, Collapse and Thrash finish away from
 * it. Rake and Hammer also call LandBlow at the moment of their strike key, which hands Blow to
 * PunchCreature1.
 */
using Quorvane.Game;
using static Quorvane.Content.CreatureGaits;

namespace Quorvane.Content;

/// <summary>What the creature does besides going about: sleeping, striking, reeling, fleeing and coming back.</summary>
public static class CreatureClips
{
    /// <summary>
    /// The height at which Bound plants its hands at 0.55 s, set 0.05 over the barrier so the claws
    /// rest on it and do not sink in. The feet pass at Top + 0.2 at 0.85 s: with a barrier of 1,
    /// the hands would be at 1.05 and the feet at 1.25. Both follow a change to
    /// Passages.BarrierHeight, but the hips in those keys are plain numbers, 1.2 and 1.35, and must
    /// be raised by hand. ClownClips works out the same height for itself, so a new margin has to
    /// be entered in both classes.
    /// </summary>
    private const float Top = Passages.BarrierHeight + 0.05f;

    /// <summary>The wounds that a blow of its claws deals the player it is after.</summary>
    public const float Blow = 30;

    /// <summary>It folds itself down onto its knees and elbows, face to the floor, spines up.</summary>
    public static BodyClip LieDown { get; } =
        new BodyClip("creature lie down")
            .Key(0, Hunched)
            .Key(0.6f, k => Crouched(k).Head(-50).Both.Hand(0.2f, 0.05f, 0.5f).Aim(0, 0, 90))
            .Key(1.4f, Curled, Arrival.Steady)
            .Sound(1.2f, BodySounds.Crouch, reach: 10);

    /// <summary>
    /// A restless sleep that loops every 4.2 s, starting from the pose in which LieDown ends and
    /// Wake begins, so the three can follow one another. By 1.9 s the hips have risen from 0.38 to
    /// 0.4 and the breath from 1.4 to 2.4; at 2.6 s the head jerks and the right hand grips. The
    /// key at 3.6 s applies Curled again, which undoes the grip and the breath, then sets the head
    /// at 14, 8, 8, two short of Curled's 16, 10, 10 on each axis. That leaves 0.6 s and a very
    /// small movement before the loop comes round.
    /// </summary>
    public static BodyClip Sleeping { get; } =
        new BodyClip("creature sleeping", 4.2f)
            .Looping()
            .Key(0, Curled)
            .Key(1.9f, k => k.Hips(0, 0.4f, -0.2f).Bend(52, 0, 4).Breath(2.4f))
            .Key(2.6f, k => k.Head(12, 14, 16).Right.Fingers(HandShape.Grip), Arrival.Snap)
            .Key(3.6f, k => Curled(k).Head(14, 8, 8));

    /// <summary>The head snaps up first; then it unfolds all at once with its mouth wide.</summary>
    public static BodyClip Wake { get; } =
        new BodyClip("creature wake")
            .Key(0, Curled)
            .Key(0.3f, k => k.Head(-40, 0, 0).Jaw(0.8f), Arrival.Snap)
            .Key(
                0.75f,
                k => Crouched(k).Jaw(1).Tremble(2).Both.Arm(80, 30, 30, 10).Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(1.25f, k => Hunched(k).Tremble(0).Jaw(0.4f))
            .Hold(1.4f)
            .Cry(0.3f, Cry.Alert);

    /// <summary>A backhand rake with the right claws, stepping in behind it.</summary>
    public static BodyClip Rake { get; } =
        new BodyClip("creature rake")
            .Key(0, Hunched)
            .Key(
                0.32f,
                k =>
                    k.Tilt(18, -22)
                        .Bend(30, -30, -6)
                        .Head(-40, 20)
                        .Jaw(1)
                        .Right.Hand(0.55f, 1.55f, -0.1f)
                        .Aim(20, 30, -40)
                        .Fingers(HandShape.Splayed)
                        .Left.Arm(50, 30, 40, 10),
                Arrival.Snap
            )
            .Key(
                0.52f,
                k =>
                    k.Root(0, 0, 0.35f)
                        .Tilt(30, 30)
                        .Bend(40, 34, 8)
                        .Head(-50, -20)
                        .Right.Hand(-0.25f, 1.05f, 1.15f)
                        .Aim(-10, -60, 60)
                        .Fingers(HandShape.Claw)
                        .Stance(0.16f, 0, 0.3f, 0, 20),
                Arrival.Strike
            )
            .Key(0.72f, k => k.Right.Hand(-0.55f, 0.8f, 0.8f))
            .Key(1.25f, k => Hunched(k).Root(0, 0, 0.4f))
            .Event(0.52f, LandBlow)
            .Reaches(0.52f, right: true)
            .Cry(0.25f, Cry.Attack)
            .Sound(0.5f, BodySounds.Blow, reach: 14);

    /// <summary>Both arms raised high and brought down together like a pick.</summary>
    public static BodyClip Hammer { get; } =
        new BodyClip("creature hammer")
            .Key(0, Hunched)
            .Key(
                0.42f,
                k =>
                    k.Hips(0, 0.98f, -0.1f)
                        .Tilt(-6)
                        .Bend(-6)
                        .Head(-10)
                        .Jaw(1)
                        .Tremble(1.5f)
                        .Both.Hand(0.3f, 2.25f, -0.05f)
                        .Aim(-60, 0, 40)
                        .Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(
                0.66f,
                k =>
                    k.Root(0, 0, 0.3f)
                        .Hips(0, 0.7f, 0.05f)
                        .Tilt(40)
                        .Bend(42)
                        .Head(-56)
                        .Tremble(0)
                        .Both.Hand(0.16f, 0.75f, 1.05f)
                        .Aim(40, 0, 90)
                        .Fingers(HandShape.Claw)
                        .Left.Stance(-0.16f, 0, 0.28f, 0, -16),
                Arrival.Strike
            )
            .Key(1.05f, k => k.Hips(0, 0.74f, 0).Both.Hand(0.2f, 0.3f, 0.9f))
            .Key(1.6f, k => Hunched(k).Root(0, 0, 0.3f))
            .Event(0.66f, LandBlow)
            // Both hands come down together, so one of them is enough to hurt.
            .Reaches(0.66f, right: true)
            .Cry(0.3f, Cry.Attack)
            .Sound(0.64f, BodySounds.Blow, reach: 14);

    /// <summary>Shot in the back: it arches, claws at the wound and staggers round.</summary>
    public static BodyClip ReelForward { get; } =
        new BodyClip("creature reel forward")
            .Key(0, Hunched)
            .Key(
                0.18f,
                k =>
                    k.Hips(0, 0.94f, 0.06f)
                        .Tilt(-18)
                        .Bend(-20)
                        .Head(20)
                        .Jaw(1)
                        .Both.Arm(40, 60, 30)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(0.55f, k => k.Root(0, 0, 0.4f).Tilt(30).Bend(40).Head(-50).Right.Carry(-0.05f, 1.2f, -0.2f).Tremble(3))
            .Key(1.2f, k => k.Root(0.1f, 0, 0.6f, -50).Tilt(20, -20).Bend(30, -20).Head(-30, -40))
            .Key(1.9f, k => Hunched(k).Root(0.1f, 0, 0.6f, -90).Tremble(0))
            .Cry(0.15f, Cry.Hurt);

    /// <summary>Hit on its left, it is thrown to its right and catches itself on one hand.</summary>
    public static BodyClip ReelRight { get; } =
        new BodyClip("creature reel right")
            .Key(0, Hunched)
            .Key(
                0.2f,
                k =>
                    k.Tilt(10, 20, -30)
                        .Bend(20, 30, -20)
                        .Head(-10, -30, -20)
                        .Jaw(1)
                        .Left.Arm(70, 80, 20)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(
                0.6f,
                k =>
                    k.Root(0.55f, 0, 0, 20)
                        .Hips(0.1f, 0.6f, 0)
                        .Tilt(40, 20, -36)
                        .Tremble(3)
                        .Left.Arm(30, 50, 70, 10)
                        .Fingers(HandShape.Claw)
                        .Right.Hand(0.8f, 0.05f, 0.25f)
                        .Aim(0, 0, 90),
                Arrival.Strike
            )
            .Key(1.3f, k => k.Hips(0.05f, 0.66f, -0.1f).Tilt(44, 10, -10).Left.Arm(40, 20, 40, 14))
            .Key(2, k => Hunched(k).Root(0.55f, 0, 0, 20).Tremble(0))
            .Cry(0.18f, Cry.Hurt)
            .Sound(0.58f, BodySounds.Fall, reach: 12);

    /// <summary>
    /// Made by mirroring ReelRight, so a change to the timing or poses there carries over and the
    /// two sides stay matched. Static initialisers run from top to bottom, so this property must
    /// stay below ReelRight: placed above it, it would read a null clip while the class is being
    /// set up. ReelRight ends hunched but with its root still 0.55 to the side and turned by 20,
    /// because Hunched does not touch the root; here the same stagger goes the other way. It has a
    /// name of its own, so the two can be told apart.
    /// </summary>
    public static BodyClip ReelLeft { get; } = ReelRight.Mirrored("creature reel left");

    /// <summary>Its last life: it goes down, thrashes, and drags itself up to flee.</summary>
    public static BodyClip Agony { get; } =
        new BodyClip("creature agony")
            .Key(0, Hunched)
            .Key(
                0.3f,
                k =>
                    k.Hips(0, 0.9f, -0.1f)
                        .Tilt(-10)
                        .Bend(-26)
                        .Head(30)
                        .Jaw(1)
                        .Both.Arm(100, 50, 20)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(
                0.9f,
                k =>
                    k.Hips(0, 0.52f, -0.1f).Tilt(30).Bend(30).Both.Stance(0.15f, 0, -0.5f, 100).Carry(0.1f, 1.5f, 0.2f),
                Arrival.Strike
            )
            .Key(
                1.5f,
                k =>
                    k.Hips(0, 0.4f, -0.2f)
                        .Tilt(60, 20)
                        .Bend(40, 30)
                        .Head(-10, 40)
                        .Tremble(6)
                        .Both.Hand(0.4f, 0.05f, 0.5f)
            )
            .Key(2.1f, k => k.Tilt(60, -20).Bend(40, -30).Head(-10, -40))
            .Key(2.7f, k => k.Tilt(56, 16).Bend(36, 24).Head(0, 30))
            .Key(3.4f, k => Crouched(k).Tremble(2).Jaw(0.8f))
            .Key(4, k => Hunched(k).Tremble(0))
            .Cry(0.25f, Cry.Hurt)
            .Sound(0.88f, BodySounds.Fall, reach: 14)
            .Cry(2.2f, Cry.Death);

    /// <summary>Down on all fours at the hole, head in first, and the rest of it after like an eel.</summary>
    public static BodyClip IntoTheWall { get; } =
        new BodyClip("creature into the wall")
            .Key(0, Hunched)
            .Key(0.45f, k => Crouched(k).Head(-30).Both.Hand(0.25f, 0.3f, 0.85f).Aim(0, 0, 90).Fingers(HandShape.Claw))
            .Key(
                1.1f,
                k =>
                    k.Hips(0, 0.5f, 0.35f)
                        .Tilt(78)
                        .Bend(10)
                        .Head(-70)
                        .Both.Hand(0.22f, 0.35f, 1.6f)
                        .Aim(0, 0, 90)
                        .Stance(0.16f, 0, 0.1f, 60)
            )
            .Key(1.8f, k => k.Hips(0, 0.55f, 1.1f).Tilt(86).Both.Hand(0.22f, 0.4f, 2.3f).Foot(0.16f, 0.1f, 0.55f, 80))
            .Key(
                2.5f,
                k => k.Hips(0, 0.6f, 1.9f).Both.Hand(0.2f, 0.45f, 3).Foot(0.15f, 0.35f, 1.2f, 90),
                Arrival.Steady
            )
            .Key(3.1f, k => k.Hips(0, 0.6f, 2.6f).Both.Foot(0.15f, 0.45f, 1.9f, 90), Arrival.Steady)
            .Hold(3.4f)
            .Cry(0.4f, Cry.Hurt);

    /// <summary>It lets go of the top of the shaft and lands on all fours, then stays low to watch.</summary>
    public static BodyClip Drop { get; } =
        new BodyClip("creature drop")
            .Key(0, Hanging)
            .Hold(0.25f)
            .Key(0.55f, k => Hanging(k).Hips(0, 1.6f, 0).Both.Stance(0.2f, 0.7f, 0.1f, 30), Arrival.Steady)
            .Key(
                0.8f,
                k =>
                    Crouched(k)
                        .Hips(0, 0.42f, -0.05f)
                        .Tilt(56)
                        .Head(-20)
                        .Jaw(1)
                        .Both.Hand(0.26f, 0.02f, 0.55f)
                        .Aim(0, 0, 90),
                Arrival.Strike
            )
            .Key(1.5f, k => Watching(k).Jaw(0.6f))
            .Sound(0.8f, BodySounds.Fall, reach: 20)
            .Cry(0.9f, Cry.Alert);

    /// <summary>
    /// Keeps the low pose in which Drop ends and moves just the head, with a slight tremble, while
    /// hips, feet and hands stay as Watching put them. The head snaps to one side at 1 s, creeps
    /// from 40 to 46 by 2.4 s, snaps across to -44 at 3.1 s and eases back to -30 by 4.6 s, which
    /// leaves 0.9 s to face forward again before the loop restarts at 5.5 s. The tremble has to be
    /// cleared by name at 3.1 s, since neither Watching nor the poses beneath it set one.
    /// </summary>
    public static BodyClip Watch { get; } =
        new BodyClip("creature watch", 5.5f)
            .Looping()
            .Key(0, Watching)
            .Key(1, k => k.Head(-20, 40, 20), Arrival.Snap)
            .Key(2.4f, k => k.Head(-24, 46, 26).Tremble(0.8f))
            .Key(3.1f, k => k.Head(-18, -44, -24).Tremble(0), Arrival.Snap)
            .Key(4.6f, k => k.Head(-24, -30, -16));

    /// <summary>
    /// Leads from the watching pose back to Hunched, where the idle loop, the stalk and the attacks
    /// take up. It passes through Crouched so that the hands leave the floor before the back comes
    /// up: the hips go from 0.48 to 0.66 in the first 0.7 s, then to 0.9 in the next 0.5 s, so it
    /// rises slowly and finishes faster. The tilt eases from 50 to 44 and then to 26 over the same
    /// keys. The three poses are used unaltered, so retuning any of them changes this clip too.
    /// </summary>
    public static BodyClip RiseFromWatch { get; } =
        new BodyClip("creature rise from watch").Key(0, Watching).Key(0.7f, k => Crouched(k)).Key(1.2f, Hunched);

    /// <summary>Its legs go, and it falls on its face with its arms still reaching.</summary>
    public static BodyClip Collapse { get; } =
        new BodyClip("creature collapse")
            .Key(0, Hunched)
            .Key(
                0.3f,
                k =>
                    k.Hips(0, 0.86f, 0)
                        .Tilt(0)
                        .Bend(-10)
                        .Head(20)
                        .Jaw(1)
                        .Both.Arm(60, 30, 30)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(0.9f, k => k.Hips(0, 0.52f, 0.1f).Tilt(40).Bend(30).Both.Stance(0.13f, 0, -0.5f, 100), Arrival.Strike)
            .Key(
                1.5f,
                k =>
                    k.Hips(0, 0.14f, 0.3f)
                        .Tilt(88)
                        .Bend(10)
                        .Head(-20, 40)
                        .Jaw(0.8f)
                        .Breath(0)
                        .Both.Stance(0.13f, 0, -0.7f, 140)
                        .Hand(0.4f, 0.03f, 1.5f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Claw),
                Arrival.Strike
            )
            .Key(2.4f, k => k.Right.Hand(0.3f, 0.03f, 1.3f).Fingers(HandShape.Relaxed))
            .Sound(1.45f, BodySounds.Fall, reach: 16);

    /// <summary>It goes over backwards and thrashes before it is still.</summary>
    public static BodyClip Thrash { get; } =
        new BodyClip("creature thrash")
            .Key(0, Hunched)
            .Key(
                0.35f,
                k =>
                    k.Hips(0, 0.9f, -0.15f)
                        .Tilt(-30)
                        .Bend(-30)
                        .Head(40)
                        .Jaw(1)
                        .Both.Arm(120, 40, 20)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(0.9f, k => k.Hips(0, 0.12f, -0.6f).Tilt(-88).Head(10).Both.Stance(0.15f, 0, 0.3f, -70), Arrival.Strike)
            .Key(1.3f, k => k.Head(10, 50).Tremble(8).Left.Arm(90, 70, 60).Right.Arm(40, 90, 10).Foot(0.3f, 0.3f, 0.2f))
            .Key(1.8f, k => k.Head(10, -50).Left.Arm(40, 90, 10).Right.Arm(90, 70, 60).Foot(0.2f, 0, 0.3f))
            .Key(2.3f, k => k.Head(10, 40).Tremble(3).Left.Foot(-0.3f, 0.25f, 0.1f))
            .Key(
                3.2f,
                k =>
                    k.Head(0, 60)
                        .Tremble(0)
                        .Breath(0)
                        .Both.Hand(0.6f, 0.03f, -0.95f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Relaxed)
                        .Left.Foot(-0.2f, 0, 0.35f)
                        .Right.Hand(0.7f, 0.03f, -0.5f)
            )
            .Sound(0.88f, BodySounds.Fall, reach: 16);

    /// <summary>It throws its shoulder into the door, then tears through after it.</summary>
    public static BodyClip Ram { get; } =
        new BodyClip("creature ram")
            .Key(0, Hunched)
            .Key(
                0.35f,
                k =>
                    k.Hips(-0.05f, 0.8f, -0.18f)
                        .Tilt(30, -30)
                        .Bend(30, -20)
                        .Head(-40, 30)
                        .Left.Carry(0.1f, 1.3f, 0.1f)
                        .Right.Arm(20, 30, 40)
            )
            .Key(
                0.7f,
                k =>
                    k.Root(0, 0, 0.35f)
                        .Hips(0.05f, 0.86f, 0.3f)
                        .Tilt(40, 20)
                        .Bend(30, 20, -10)
                        .Head(-30, -20)
                        .Jaw(1)
                        .Both.Arm(90, 30, 30)
                        .Fingers(HandShape.Splayed)
                        .Left.Stance(-0.12f, 0, 0.45f),
                Arrival.Strike
            )
            .Key(
                1.1f,
                k =>
                    k.Root(0, 0, 0.6f)
                        .Hips(0, 0.8f, 0.1f)
                        .Tilt(34)
                        .Bend(34)
                        .Head(-50)
                        .Both.Hand(0.25f, 0.9f, 1.2f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Claw)
            )
            .Key(1.45f, k => Hunched(k).Root(0, 0, 0.8f))
            .Hold(Passages.KickSeconds)
            .Cry(0.5f, Cry.Attack)
            .BurstsDoor();

    /// <summary>Over a barrier in one bound, hands first, like a dog over a gate.</summary>
    public static BodyClip Bound { get; } =
        new BodyClip("creature bound")
            .Key(0, Hunched)
            .Key(0.25f, k => Crouched(k).Root(0, 0, 0.2f).Both.Hand(0.22f, 0.05f, 0.6f).Aim(0, 0, 90))
            .Key(
                0.55f,
                k =>
                    k.Root(0, 0, 0.7f)
                        .Hips(0, 1.2f, 0)
                        .Tilt(60)
                        .Head(-60)
                        .Both.Hand(0.2f, Top, Passages.RunUp - 0.5f)
                        .Stance(0.16f, 0.5f, -0.3f, 60)
            )
            .Key(
                0.85f,
                k =>
                    k.Root(0, 0, 1.2f)
                        .Hips(0, 1.35f, 0.1f)
                        .Tilt(40)
                        .Both.Arm(60, 30, 20)
                        .Stance(0.16f, Top + 0.2f, 0, 40)
                        .KneeOut(30),
                Arrival.Steady
            )
            .Key(1.2f, k => Crouched(k).Root(0, 0, 2 * Passages.RunUp).Both.KneeOut(0), Arrival.Strike)
            .Key(Passages.JumpSeconds, Hunched)
            .Cry(0.5f, Cry.Attack)
            .Sound(1.2f, BodySounds.Fall);

    /// <summary>Hanging by its claws inside the shaft, far above where it will land.</summary>
    private static PoseKey Hanging(PoseKey k) =>
        k.Hips(0, 3.7f, 0)
            .Tilt(4)
            .Bend(6)
            .Head(-40)
            .Jaw(0.4f)
            .Both.Hand(0.2f, 5.4f, 0.05f)
            .Aim(-80, 0, 0)
            .Fingers(HandShape.Claw)
            .Stance(0.14f, 2.9f, 0, 40);

    /// <summary>
    /// The sleeping ball, shared by LieDown, Sleeping and Wake so that they meet without a jump;
    /// alter it here and not in one clip. It goes through Hunched first and then overrides it, so
    /// the order of calls matters: Hunched applied last would stand the creature up again. The hips
    /// drop from 0.9 to 0.38, the feet lie 0.5 behind, and the hands are placed at 0.06 off the
    /// floor instead of hanging by arm angles. Tremble and root are not set here, so a key that
    /// wants them cleared must do so itself.
    /// </summary>
    private static PoseKey Curled(PoseKey k) =>
        Hunched(k)
            .Hips(0, 0.38f, -0.22f)
            .Tilt(70)
            .Bend(48)
            .Head(16, 10, 10)
            .Jaw(0.2f)
            .Breath(1.4f)
            .Both.Stance(0.15f, 0, -0.5f, 120)
            .Shrug(0, 0)
            .Hand(0.14f, 0.06f, 0.36f)
            .Aim(0, -30, 90)
            .Fingers(HandShape.Claw);

    /// <summary>
    /// Lower than Crouched, with the hips at 0.48 instead of 0.66 and the head lifted from -34 to
    /// -24 to look ahead. The hands are placed by position, 0.02 off the floor, in place of
    /// Crouched's arm angles, so the knuckles stay down whatever the back does. Feet, jaw and
    /// breath come from the poses beneath. Drop lands with its hips at 0.42 and its hands at this
    /// same height, so settling into this pose lifts the hips by 0.06 and leaves the palms on the
    /// ground. Drop ends with the jaw at 0.6, a little wider than the 0.3 here.
    /// </summary>
    private static PoseKey Watching(PoseKey k) =>
        Crouched(k).Hips(0, 0.48f, -0.1f).Tilt(50).Bend(26).Head(-24).Both.Hand(0.28f, 0.02f, 0.5f).Aim(0, 0, 90);

    /// <summary>
    /// Called by the events in Rake at 0.52 s and Hammer at 0.66 s, the same times as their strike
    /// keys and their Reaches marks. If a strike key is moved, its event, its reach and the blow
    /// sound, which starts 0.02 s earlier, must move with it, or the harm will come before or after
    /// the claws arrive. The component is looked up on the creature at each blow; where there is
    /// none the call is skipped and nothing is dealt. Each of the two clips has a single event, so
    /// one play-through passes on 30 once, even for Hammer's two hands.
    /// </summary>
    private static void LandBlow(SceneObject creature) => creature.Find<PunchCreature1>()?.SetDamagePlayer(Blow);
}
