/*
 * Keys the killer's actions, attacks and kills, and adds the kills to an action machine through
 * KillerKills. Clips that start on his feet open in Upright; Fall, Down and GetUp meet in Heap,
 * with Kneeling as the step between. Sounds, cries and events are set by clip time apart from the
 * poses, so a moved key needs them moved too: Sweep puts its strike, damage event, reach and stab
 * all at 0.6 s. That event passes Blow to the body's EventByAnim and does nothing if none is
 * found. Stride takes its length and barrier distances from Passages.
 */
using static Quorvane.Content.KillerGaits;

namespace Quorvane.Content;

/// <summary>What the killer does besides walking: few movements, each with his whole weight behind the pick.</summary>
public static class KillerClips
{
    public const int Swing = 22;

    /// <summary>What the pick does to whoever it meets.</summary>
    public const float Blow = 45;
    /// <summary>
    /// Height for a hand or foot resting on the barrier, 0.05 above its top. Stride uses Top for
    /// the left hand and for the right foot at 0.75 s, and Top + 0.2 to clear the edge, the right
    /// foot at 0.55 s and the left at 0.95 s. With a BarrierHeight of 0.8, for example, a foot
    /// rises to 1.05 and rests at 0.85. The left foot's halfway height of 0.45 and the hips at 1.15
    /// are fixed numbers and don't follow a changed barrier.
    /// </summary>
    private const float Top = Passages.BarrierHeight + 0.05f;

    /// <summary>A shoulder into the door, then the boot.</summary>
    public static BodyClip Kick { get; } =
        new BodyClip("killer kick")
            .Key(0, Upright)
            .Key(0.3f, k => k.Hips(0, 0.9f, -0.1f).Tilt(6, -30).Bend(10, -20).Head(-10, 20).Left.Arm(40, 40, 80))
            .Key(
                0.7f,
                k => k.Hips(0, 0.92f, 0.15f).Tilt(-16).Bend(6).Head(-6).Right.Stance(0.1f, 0.7f, 0.9f, -70),
                Arrival.Strike
            )
            .Key(
                1.1f,
                k => k.Root(0, 0, 0.35f).Hips(0, 0.9f, 0.05f).Tilt(8).Right.Stance(0.15f, 0, 0.1f),
                Arrival.Strike
            )
            .Key(1.45f, k => Upright(k).Root(0, 0, 0.5f))
            .Hold(Passages.KickSeconds)
            .Cry(0.5f, Cry.Attack)
            .BurstsDoor();

    /// <summary>One hand on the barrier and a heavy step over it.</summary>
    public static BodyClip Stride { get; } =
        new BodyClip("killer stride")
            .Key(0, Upright)
            // Both feet are pinned, and each goes up before it goes over: left to walk along with the body, they
            // would step straight through the trestle.
            .Key(
                0.35f,
                k =>
                    k.Root(0, 0, 0.5f)
                        .Hips(0, 0.9f, 0.05f)
                        .Tilt(20)
                        .Left.Hand(-0.2f, Top, Passages.RunUp)
                        .Aim(0, 0, 90)
                        .Left.Foot(-0.15f, 0, 0.55f)
            )
            .Key(
                0.55f,
                k => k.Root(0, 0, 0.75f).Right.Foot(0.15f, Top + 0.2f, 0.62f, -10).Left.Foot(-0.15f, 0, 0.6f, 30)
            )
            .Key(
                0.75f,
                k =>
                    k.Root(0, 0, 1)
                        .Hips(0, 1.15f, 0.1f)
                        .Tilt(14)
                        .Right.Foot(0.15f, Top, 1.1f, 20)
                        .Left.Hand(-0.2f, Top, Passages.RunUp)
                        .Left.Foot(-0.15f, 0.45f, 0.6f, 40)
            )
            .Key(0.95f, k => k.Root(0, 0, 1.3f).Left.Foot(-0.15f, Top + 0.2f, 1.3f, 10))
            .Key(
                1.15f,
                k =>
                    k.Root(0, 0, 1.6f)
                        .Hips(0, 0.88f, 0.05f)
                        .Tilt(10)
                        .Right.Stance(0.15f, 0, 0)
                        .Left.Stance(-0.15f, 0, 0.3f)
                        .Left.Arm(20, 20, 30),
                Arrival.Strike
            )
            .Key(Passages.JumpSeconds, k => Upright(k).Root(0, 0, 2 * Passages.RunUp))
            .Sound(1.15f, BodySounds.Fall);

    /// <summary>Turns his whole body to look, slowly, the pick across his chest.</summary>
    public static BodyClip Survey { get; } =
        new BodyClip("killer survey", 6)
            .Looping()
            .Key(0, Upright)
            .Key(1.2f, k => k.Tilt(2, 30).Bend(6, 20).Head(-8, 30).Right.Carry(0.1f, 1.2f, 0.3f).Wrist(40))
            .Key(3.3f, k => k.Tilt(2, -30).Bend(6, -20).Head(-8, -30))
            .Key(5.2f, Upright)
            .Cry(0.8f, Cry.Search);

    /// <summary>The pick overhead, and a roar through the hood.</summary>
    public static BodyClip Roar { get; } =
        new BodyClip("killer roar")
            .Key(0, Upright)
            .Key(
                0.35f,
                k =>
                    k.Hips(0, 0.92f, -0.05f)
                        .Tilt(-10)
                        .Bend(-14)
                        .Head(-30)
                        .Jaw(1)
                        .Right.Carry(0.2f, 2.1f, 0.05f)
                        .Left.Arm(50, 70, 30)
                        .Fingers(HandShape.Fist),
                Arrival.Overshoot
            )
            .Key(1.2f, k => k.Tremble(1.5f))
            .Key(1.8f, k => Upright(k).Tremble(0))
            .Cry(0.3f, Cry.Alert);

    /// <summary>
    /// He goes down in two stages, to his knees at 0.8 s and flat at 1.3 s, the hips dropping from
    /// 0.85 to 0.55 to 0.3. Each stage has a fall sound at the same time as its key, so shift them
    /// as a pair. The clip ends in Heap because Down begins there.
    /// </summary>
    public static BodyClip Fall { get; } =
        new BodyClip("killer fall")
            .Key(0, Upright)
            .Key(0.3f, k => k.Hips(0, 0.85f, -0.05f).Bend(20).Head(10).Both.Arm(10, 20, 30), Arrival.Snap)
            .Key(0.8f, k => Kneeling(k), Arrival.Strike)
            .Key(1.3f, k => Heap(k), Arrival.Strike)
            .Sound(0.8f, BodySounds.Fall)
            .Sound(1.3f, BodySounds.Fall);

    /// <summary>
    /// The second key sits at 1.5 s of 3, so the movement out and back takes equal halves.
    /// Breath(3) is given here since Heap sets no breathing of its own. The middle key changes just
    /// the head and the right fingers, which leaves hips, legs and hand positions at rest on the
    /// ground.
    /// </summary>
    public static BodyClip Down { get; } =
        new BodyClip("killer down", 3)
            .Looping()
            .Key(0, k => Heap(k).Breath(3))
            .Key(1.5f, k => k.Head(-10, 10).Right.Fingers(HandShape.Fist));

    /// <summary>Pushes up on the pick's haft like a crutch.</summary>
    public static BodyClip GetUp { get; } =
        new BodyClip("killer get up")
            .Key(0, Heap)
            .Key(1.0f, k => Kneeling(k).Right.Hand(0.25f, 0.5f, 0.4f).Aim(0, 0, 0))
            .Key(
                2.2f,
                k =>
                    k.Hips(0, 0.55f, -0.1f)
                        .Left.Stance(-0.15f, 0, 0.35f)
                        .Right.Stance(0.15f, 0, -0.4f, pitch: 70)
                        .Tremble(1.5f)
            )
            .Key(3.2f, k => Upright(k).Tremble(0))
            .Cry(2.2f, Cry.Hurt);

    /// <summary>The pick swung flat at head height, landing at 0.6 s.</summary>
    public static BodyClip Sweep { get; } =
        new BodyClip("killer sweep")
            .Key(0, Upright)
            .Key(
                0.4f,
                k => k.Tilt(2, 50).Bend(8, 30).Head(-10, -30).Right.Carry(0.45f, 1.6f, -0.2f).Left.Arm(40, 30, 60)
            )
            .Key(
                0.6f,
                k => k.Hips(0, 0.92f, 0.1f).Tilt(6, -30).Bend(12, -30).Head(-14, 10).Right.Hand(-0.2f, 1.5f, 1.0f),
                Arrival.Strike
            )
            .Key(0.95f, k => k.Tilt(6, -50).Right.Hand(-0.6f, 1.2f, 0.4f))
            .Key(1.6f, Upright)
            .Cry(0.35f, Cry.Attack)
            .Event(0.6f, body => body.Find<EventByAnim>()?.SetDamagePlayer(Blow))
            .Reaches(0.6f, right: true)
            .Sound(0.6f, KillSounds.Stab);

    /// <summary>A fist at the throat and the pick driven in, twice, before the body is let go.</summary>
    public static BodyClip Impale { get; } =
        new BodyClip("killer impales")
            .Key(0, Upright)
            .Key(
                0.5f,
                k =>
                    k.Hips(0, 0.92f, 0.1f)
                        .Bend(10)
                        .Head(-14)
                        .Left.Hand(-0.04f, 1.5f, 1.0f)
                        .Aim(-10, 0, 80)
                        .Fingers(HandShape.Grip),
                Arrival.Strike
            )
            .Key(1.1f, k => k.Tilt(-4, 20).Left.Hand(-0.04f, 1.62f, 0.98f).Right.Carry(0.35f, 1.9f, 0).Wrist(-30))
            .Key(1.4f, k => k.Tilt(6, -10).Right.Hand(0.05f, 1.2f, 0.9f).Wrist(60), Arrival.Strike)
            .Key(2.0f, k => k.Right.Hand(0.2f, 1.3f, 0.5f))
            .Key(2.4f, k => k.Right.Hand(0.04f, 1.25f, 0.9f), Arrival.Strike)
            .Key(3.6f, k => k.Left.Hand(-0.1f, 1.2f, 0.9f).Fingers(HandShape.Splayed).Right.Hand(0.15f, 1.0f, 0.6f))
            .Key(4.6f, Upright)
            .Sound(1.4f, KillSounds.Stab)
            .Sound(2.4f, KillSounds.Stab)
            .Cry(3.9f, Cry.Laugh);

    /// <summary>A shove to the floor and the pick brought down two-handed, again and again.</summary>
    public static BodyClip Hew { get; } =
        new BodyClip("killer hews")
            .Key(0, Upright)
            .Key(
                0.5f,
                k =>
                    k.Hips(0, 0.9f, 0.15f)
                        .Bend(14)
                        .Left.Hand(0.05f, 1.3f, 0.95f)
                        .Aim(-60, 0, 0)
                        .Fingers(HandShape.Flat),
                Arrival.Strike
            )
            .Key(
                1.1f,
                k =>
                    k.Hips(0, 0.95f, -0.05f)
                        .Tilt(-8)
                        .Bend(-10)
                        .Head(-20)
                        .Both.Carry(0.05f, 2.15f, 0.05f)
                        .Fingers(HandShape.Grip)
            )
            .Repeat(
                3,
                3.6f,
                k => k.Hips(0, 0.7f, 0.2f).Tilt(30).Bend(30).Head(-45).Both.Hand(0.04f, 0.45f, 1.05f),
                k => k.Hips(0, 0.95f, -0.05f).Tilt(-8).Bend(-10).Head(-20).Both.Carry(0.05f, 2.15f, 0.05f)
            )
            .Key(4.4f, Upright)
            .Sound(1.6f, KillSounds.Stab)
            .Sound(2.6f, KillSounds.Stab)
            .Sound(3.1f, KillSounds.Stab)
            .Cry(3.8f, Cry.Laugh);

    /// <summary>From behind: a hand over the face to pull the head back, and the point into the neck.</summary>
    public static BodyClip Spike { get; } =
        new BodyClip("killer spikes")
            .Key(0, Upright)
            .Key(
                0.8f,
                k =>
                    k.Hips(0, 0.92f, 0.1f)
                        .Bend(10)
                        .Head(-16)
                        .Left.Hand(-0.02f, 1.62f, 0.95f)
                        .Aim(-10, 0, 90)
                        .Fingers(HandShape.Grip)
                        .Right.Carry(0.3f, 1.8f, 0.05f),
                Arrival.Strike
            )
            .Key(1.7f, k => k.Tremble(1).Left.Hand(-0.02f, 1.66f, 0.8f))
            .Key(1.9f, k => k.Right.Hand(0.05f, 1.5f, 0.85f).Wrist(60), Arrival.Strike)
            .Key(2.6f, k => k.Left.Hand(-0.1f, 1.1f, 0.8f).Fingers(HandShape.Splayed).Right.Hand(0.2f, 1.3f, 0.6f))
            .Key(3.6f, Upright)
            .Sound(1.9f, KillSounds.Stab)
            .Sound(1.95f, KillSounds.Crack)
            .Cry(2.7f, Cry.Laugh);

    /// <summary>
    /// Returns the same ActionStates it was given, so calls can be chained. HunterMachine.Define
    /// takes an Action, which returns nothing, so call this from a lambda there; the bare method
    /// name won't convert.
    /// </summary>
    public static ActionStates KillerKills(this ActionStates actions)
    {
        // Impale runs 4.6 s and drives the pick in at 1.4 s and 2.4 s, each with a stab sound, so
        // the clip paired with it has to fit those times.
        Kills.Play(actions, HunterKillClips.Throttle, Impale);
        // Hew's blows come from a Repeat that runs from the raised pose at 1.1 s to 3.6 s, but its
        // stab sounds are set by hand at 1.6, 2.6 and 3.1 s. Changing the count or end of the
        // Repeat doesn't move them.
        Kills.Play(actions, HunterKillClips.Flatten, Hew);
        // Spike pulls back with the left hand first, its last coordinate going from 0.95 to 0.8 by
        // 1.7 s, and strikes at 1.9 s with the stab on the key and the crack 0.05 s later.
        Kills.Play(actions, HunterKillClips.Wring, Spike);
        return actions;
    }

    /// <summary>
    /// Sets no arms, so they stay as the key before left them: in Fall that is the Both.Arm at 0.3
    /// s. GetUp places the right hand itself after calling this, to lean on the haft. The hips at
    /// 0.55 lie between standing and the 0.3 of Heap.
    /// </summary>
    private static PoseKey Kneeling(PoseKey k) =>
        k.Hips(0, 0.55f, -0.2f).Tilt(14).Bend(20).Head(10).Both.Stance(0.15f, 0, -0.6f, pitch: 90);

    /// <summary>
    /// The floor pose shared by Fall, Down and GetUp. Unlike Kneeling it places the hands, 0.04 up,
    /// and Hand and Aim act on both sides because Both is still picked from the Stance before them;
    /// a Left or Right put in between would change which hand they move. It doesn't call Upright,
    /// so GetUp has to finish with Upright to restore the standing pose.
    /// </summary>
    private static PoseKey Heap(PoseKey k) =>
        k.Hips(0, 0.3f, -0.35f)
            .Tilt(50)
            .Bend(30)
            .Head(20, 0, 20)
            .Jaw(0.3f)
            .Both.Stance(0.16f, 0, -0.7f, pitch: 100)
            .Hand(0.3f, 0.04f, 0.1f)
            .Aim(0, 0, 90);
}
