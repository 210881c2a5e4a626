/*
 * Builds the clown's animations once as chains of timed pose keys, and ties three of them to
 * action numbers as kills. The clips are keyed from Slouch, his standing pose in ClownGaits, and
 * nearly all return to it, so they can follow his walk; Fall, Down and GetUp meet instead at
 * Sprawled. Swing deals its harm through an event at 0.55 s that passes Blow to EventByAnim, while
 * the kill clips have no such event. ClownKills is the way in for the kills: it enters Fling, Club
 * and Hug in the ActionStates it is given.
 */
using static Quorvane.Content.ClownGaits;

namespace Quorvane.Content;

/// <summary>What the clown does besides walking: all of it too big, as if for the back row.</summary>
public static class ClownClips
{
    /// <summary>
    /// Stands apart from the three numbers after it: ClownKills does not pass this one to
    /// Kills.Play. It must stay different from them, since a number is what picks the action.
    /// </summary>
    public const int Punch = 22;
    /// <summary>
    /// ClownKills ties this number to Fling. Whatever sets the action must use this constant, so
    /// that the number and the clip cannot drift apart.
    /// </summary>
    public const int FlingAction = 23;
    /// <summary>
    /// Tied to Club in ClownKills, the shortest of the three kills at 3.3 s against 4.6 s for Hug
    /// and 5.2 s for Fling.
    /// </summary>
    public const int ClubAction = 24;
    /// <summary>
    /// Tied to Hug in ClownKills. A further kill needs a number not used here, a clip, and a line
    /// of its own in that method.
    /// </summary>
    public const int HugAction = 25;

    /// <summary>What his swing does to whoever it meets.</summary>
    public const float Blow = 34;

    /// <summary>
    /// Where Tumble sets his hands at 0.3 s and 0.65 s, 0.05 above the barrier so that they rest on
    /// it. The hands follow a change to Passages.BarrierHeight, but his hips and feet are plain
    /// numbers: the feet are at 0.7, then 1, then 0.3 as he rolls over. A taller barrier therefore
    /// needs those keys raised too, or his boots would pass through it.
    /// </summary>
    private const float Top = Passages.BarrierHeight + 0.05f;

    /// <summary>Both boots at the lock, with a hop.</summary>
    public static BodyClip Kick { get; } =
        new BodyClip("clown kick")
            .Key(0, Slouch)
            .Key(
                0.3f,
                k =>
                    k.Hips(0, 0.82f, -0.12f)
                        .Bend(28)
                        .Head(-20)
                        .Both.Arm(40, 50, 70)
                        .Right.Stance(0.14f, 0, -0.1f, pitch: 30)
            )
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 1.02f, -0.1f)
                        .Tilt(-24)
                        .Bend(10)
                        .Jaw(0.8f)
                        .Both.Arm(80, 70, 20)
                        .Right.Stance(0.12f, 0.5f, 0.3f, -30)
            )
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 0.98f, 0.05f)
                        .Tilt(-30)
                        .Bend(20)
                        .Jaw(1)
                        .Both.Arm(-20, 60, 20)
                        .Fingers(HandShape.Splayed)
                        .Right.Stance(0.1f, 0.85f, 0.95f, -70),
                Arrival.Strike
            )
            .Key(
                1.05f,
                k => k.Root(0, 0, 0.3f).Hips(0, 0.85f, 0.05f).Tilt(10).Bend(24).Head(-30).Right.Stance(0.16f, 0, 0.2f),
                Arrival.Strike
            )
            .Key(1.45f, k => Slouch(k).Root(0, 0, 0.5f).Jaw(0))
            .Hold(Passages.KickSeconds)
            .Cry(0.5f, Cry.Laugh)
            .BurstsDoor();

    /// <summary>Belly-first over a barrier, and a roll out of it.</summary>
    public static BodyClip Tumble { get; } =
        new BodyClip("clown tumble")
            .Key(0, Slouch)
            .Key(
                0.3f,
                k =>
                    k.Root(0, 0, 0.4f)
                        .Hips(0, 0.8f, 0.05f)
                        .Tilt(30)
                        .Bend(20)
                        .Both.Hand(0.3f, Top, Passages.RunUp)
                        .Aim(0, 0, 90)
            )
            .Key(
                0.65f,
                k =>
                    k.Root(0, 0, 0.95f)
                        .Hips(0, 1.1f, 0.05f)
                        .Tilt(80)
                        .Both.Stance(0.2f, 0.7f, -0.4f, 60)
                        .Hand(0.3f, Top, Passages.RunUp + 0.3f)
            )
            // The feet go over the top as the body rolls, not through it.
            .Key(0.8f, k => k.Root(0, 0, 1.2f).Both.Stance(0.2f, 1, -0.1f, 40))
            .Key(
                0.95f,
                k => k.Root(0, 0, 1.4f).Hips(0, 0.6f, 0.1f).Tilt(40).Both.Arm(80, 60, 40).Stance(0.2f, 0.3f, 0, 20),
                Arrival.Strike
            )
            .Key(
                1.25f,
                k => k.Root(0, 0, 2 * Passages.RunUp).Hips(0, 0.7f, 0).Tilt(20).Bend(20).Both.Stance(0.16f, 0, 0),
                Arrival.Strike
            )
            .Key(Passages.JumpSeconds, k => Slouch(k).Root(0, 0, 2 * Passages.RunUp))
            .Cry(0.5f, Cry.Laugh)
            .Sound(0.95f, BodySounds.Fall);

    /// <summary>Peers about under a flat hand, on tiptoe, like a lookout in a pantomime.</summary>
    public static BodyClip Peer { get; } =
        new BodyClip("clown peer", 5)
            .Looping()
            .Key(0, Slouch)
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 1.0f, 0)
                        .Bend(6, 30)
                        .Head(-6, 40, 0)
                        .Right.Carry(0.05f, 1.75f, 0.15f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Flat)
                        .Both.Stance(0.16f, 0.05f, 0, pitch: 40, yaw: 24)
            )
            .Key(1.9f, k => k.Bend(6, 38).Head(-6, 55, 4))
            .Key(2.6f, k => k.Bend(6, -30).Head(-6, -45, -4), Arrival.Snap)
            .Key(3.8f, k => k.Bend(6, -38).Head(-10, -60, -8))
            .Key(4.5f, k => Slouch(k))
            .Cry(1, Cry.Search);

    /// <summary>
    /// Doubles over with laughter at what he has seen, then comes up with his arms wide. It is over well within the two
    /// seconds that a chase lasts out of sight, or a player who ducked away while he laughed would never be run after.
    /// </summary>
    public static BodyClip Cackle { get; } =
        new BodyClip("clown cackle")
            .Key(0, Slouch)
            .Key(
                0.25f,
                k =>
                    k.Hips(0, 0.88f, -0.05f)
                        .Bend(40)
                        .Head(-10)
                        .Jaw(1)
                        .Both.Carry(0.14f, 1.0f, 0.25f)
                        .Fingers(HandShape.Claw),
                Arrival.Snap
            )
            .Repeat(3, 0.8f, k => k.Bend(46).Tremble(2), k => k.Bend(36).Tremble(1))
            .Key(
                1.05f,
                k =>
                    k.Hips(0, 0.98f, -0.02f)
                        .Tilt(-12)
                        .Bend(-10)
                        .Head(-30)
                        .Both.Arm(60, 80, 20)
                        .Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(1.4f, k => Slouch(k).Tremble(0))
            .Cry(0.2f, Cry.Laugh);

    /// <summary>
    /// Goes over backwards in three steps: the hips sink from 0.93 to 0.4 and then to 0.16, while
    /// the tilt goes from -14 to -50 and then to -84. It ends in Sprawled, where Down and GetUp
    /// begin, so the last key should stay that pose unaltered. The thud is set at 1.15 s, just
    /// before the body settles at 1.2 s, and should be moved along with that key.
    /// </summary>
    public static BodyClip Fall { get; } =
        new BodyClip("clown fall")
            .Key(0, Slouch)
            .Key(
                0.25f,
                k =>
                    k.Hips(0, 0.93f, -0.14f)
                        .Tilt(-14)
                        .Bend(-16)
                        .Head(-30)
                        .Jaw(1)
                        .Both.Arm(80, 60, 30)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(0.8f, k => k.Hips(0, 0.4f, -0.4f).Tilt(-50).Both.Stance(0.2f, 0, 0.3f, pitch: -40), Arrival.Strike)
            .Key(1.2f, k => Sprawled(k), Arrival.Strike)
            .Sound(1.15f, BodySounds.Fall);

    /// <summary>
    /// Lies in the pose that Fall ends on and stirs a little. The second key is halfway through the
    /// 2 s loop, so he takes 1 s to arch from a bend of 6 to -4 and 1 s to sink back. Because the
    /// loop starts at Sprawled, as GetUp does, the join is smoothest when the loop has just come
    /// round.
    /// </summary>
    public static BodyClip Down { get; } =
        new BodyClip("clown down", 2)
            .Looping()
            .Key(0, Sprawled)
            .Key(1, k => k.Bend(-4).Head(-30, 30).Left.Fingers(HandShape.Claw));

    /// <summary>Rolls over like a beetle and bounces up.</summary>
    public static BodyClip GetUp { get; } =
        new BodyClip("clown get up")
            .Key(0, Sprawled)
            .Key(0.8f, k => k.Hips(0, 0.2f, -0.2f).Tilt(-60, 0, 40).Both.Stance(0.2f, 0.3f, 0.5f, pitch: -40))
            .Key(
                1.6f,
                k => k.Hips(0, 0.45f, -0.3f).Tilt(50).Both.Stance(0.2f, 0, 0).Hand(0.3f, 0.04f, 0.2f).Aim(0, 0, 90)
            )
            .Key(2.4f, k => k.Hips(0, 0.6f, -0.1f).Tilt(30).Bend(30).Head(-40).Both.Arm(30, 30, 40))
            .Key(
                3.0f,
                k => k.Hips(0, 1.02f, 0).Tilt(-10).Head(-20).Both.Arm(90, 60, 10).Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(3.8f, Slouch)
            .Cry(2.9f, Cry.Laugh);

    /// <summary>A round-house swing of the right fist that lands at 0.55 s.</summary>
    public static BodyClip Swing { get; } =
        new BodyClip("clown punch")
            .Key(0, Slouch)
            .Key(
                0.35f,
                k =>
                    k.Hips(0, 0.9f, -0.05f)
                        .Tilt(4, -30)
                        .Bend(14, -30)
                        .Head(-16, 30)
                        .Right.Arm(60, 90, 60)
                        .Fingers(HandShape.Fist)
                        .Left.Arm(40, 20, 80)
            )
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 0.9f, 0.1f)
                        .Tilt(10, 25)
                        .Bend(20, 30)
                        .Head(-20, -10)
                        .Right.Hand(-0.1f, 1.45f, 0.85f)
                        .Fingers(HandShape.Fist)
                        .Left.Stance(-0.16f, 0, 0.3f),
                Arrival.Strike
            )
            .Key(0.85f, k => k.Tilt(14, 40).Bend(24, 36).Right.Hand(-0.5f, 1.2f, 0.5f))
            .Key(1.4f, k => Slouch(k).Root(0, 0, 0.2f))
            .Cry(0.3f, Cry.Attack)
            .Event(0.55f, body => body.Find<EventByAnim>()?.SetDamagePlayer(Blow))
            .Reaches(0.55f, right: true)
            .Sound(0.55f, BodySounds.Blow);

    /// <summary>By the collar, shaken, and flung away to his left.</summary>
    public static BodyClip Fling { get; } =
        new BodyClip("clown flings")
            .Key(0, Slouch)
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 0.9f, 0.1f)
                        .Bend(16)
                        .Head(-10)
                        .Jaw(0.8f)
                        .Both.Hand(0.1f, 1.5f, 0.95f)
                        .Aim(-20, 0, 80)
                        .Fingers(HandShape.Grip),
                Arrival.Strike
            )
            .Repeat(
                4,
                2.6f,
                k => k.Tilt(0, 20).Tremble(1).Both.Hand(0.12f, 1.58f, 0.98f),
                k => k.Tilt(0, -20).Both.Hand(0.05f, 1.5f, 0.9f)
            )
            .Key(
                3.1f,
                k => k.Tilt(6, -70).Bend(10, -20).Both.Hand(-0.7f, 1.2f, 0.4f).Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(3.9f, k => Slouch(k).Head(-20, -50, 10).Jaw(1))
            .Key(5.2f, Slouch)
            .Cry(0.6f, Cry.Laugh)
            .Sound(3.1f, BodySounds.Blow)
            .Cry(3.8f, Cry.Laugh);

    /// <summary>One fist from far back into the face, and a bow.</summary>
    public static BodyClip Club { get; } =
        new BodyClip("clown clubs")
            .Key(0, Slouch)
            .Key(
                0.45f,
                k =>
                    k.Hips(0, 0.88f, -0.12f)
                        .Tilt(-6, -40)
                        .Bend(0, -30)
                        .Head(-10, 40)
                        .Right.Arm(100, 100, 90)
                        .Fingers(HandShape.Fist)
            )
            .Key(
                0.65f,
                k =>
                    k.Hips(0, 0.9f, 0.12f)
                        .Tilt(16, 20)
                        .Bend(20, 20)
                        .Head(-20, 0)
                        .Right.Hand(0.02f, 1.6f, 0.95f)
                        .Left.Stance(-0.16f, 0, 0.35f),
                Arrival.Strike
            )
            .Key(1.0f, k => k.Right.Hand(-0.3f, 1.1f, 0.6f))
            .Key(
                2.1f,
                k => Slouch(k).Hips(0, 0.9f, 0).Bend(50).Head(-10).Right.Carry(0.15f, 1.1f, 0.2f).Left.Arm(40, 80, 10),
                Arrival.Overshoot
            )
            .Key(3.3f, Slouch)
            .Cry(0.4f, Cry.Attack)
            .Sound(0.65f, BodySounds.Blow)
            .Cry(2.1f, Cry.Laugh);

    /// <summary>Arms round from behind, a squeeze that lifts, and the body let drop.</summary>
    public static BodyClip Hug { get; } =
        new BodyClip("clown hugs")
            .Key(0, Slouch)
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 0.9f, 0.15f)
                        .Bend(20)
                        .Head(-30)
                        .Jaw(0.5f)
                        .Both.Hand(0.22f, 1.25f, 0.8f)
                        .Aim(0, 90, 90)
                        .ElbowOut(1.5f)
                        .Fingers(HandShape.Grip),
                Arrival.Strike
            )
            .Repeat(
                3,
                2.6f,
                k => k.Hips(0, 0.84f, 0.05f).Tilt(-14).Bend(-6).Tremble(2).Both.Hand(0.12f, 1.35f, 0.78f),
                k => k.Hips(0, 0.88f, 0.1f).Tilt(0).Bend(10).Tremble(1).Both.Hand(0.18f, 1.28f, 0.8f)
            )
            .Key(2.9f, k => k.Tilt(6).Both.Hand(0.3f, 1.1f, 0.7f).Fingers(HandShape.Splayed), Arrival.Snap)
            .Key(3.6f, k => Slouch(k).Bend(30).Head(-40))
            .Key(4.6f, Slouch)
            .Cry(0.7f, Cry.Laugh)
            .Sound(1.6f, KillSounds.Crush)
            .Cry(3.2f, Cry.Laugh);

    /// <summary>
    /// Adds the clown's three kills to a set of action states and returns the same object, so that
    /// the call can be chained with others. Each line pairs one number with one clip, and this is
    /// the one place here where they are matched.
    /// </summary>
    public static ActionStates ClownKills(this ActionStates actions)
    {
        // He has hold at 0.7 s, shakes until 2.6 s and lets go at 3.1 s, when the blow sounds.
        // Anything timed to the throw should go by that last key.
        Kills.Play(actions, FlingAction, Fling);
        // The fist arrives at 0.65 s together with its sound; the remaining time, up to 3.3 s, is
        // the follow-through and the bow.
        Kills.Play(actions, ClubAction, Club);
        // The arms close at 0.7 s, three squeezes run until 2.6 s, with the crushing sound among
        // them at 1.6 s, and the hands open at 2.9 s.
        Kills.Play(actions, HugAction, Hug);
        return actions;
    }

    /// <summary>
    /// Flat on his back with the hips 0.16 off the floor and the boots in the air, shared by Fall,
    /// Down and GetUp so that they join. Unlike most of the poses here it does not go through
    /// Slouch first, so what it leaves out, such as fingers, tremble and root, stays as it was in
    /// the key passed in. Fall relies on nothing more than this, but a clip that trembles or
    /// travels before reaching it must clear those itself.
    /// </summary>
    private static PoseKey Sprawled(PoseKey k) =>
        k.Hips(0, 0.16f, -0.3f)
            .Tilt(-84)
            .Bend(6)
            .Head(-20, 20)
            .Jaw(0.6f)
            .Both.Stance(0.22f, 0.15f, 0.6f, pitch: -50)
            .Arm(60, 80, 20);
}
