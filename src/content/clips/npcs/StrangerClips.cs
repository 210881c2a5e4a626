/*
 * Supplies the linesman's tired walk, his standing loop and his death. Hunched is the pose under
 * them: both gait clips use it, and the fall starts from it. AddTo joins the fall to a motionless
 * loop that keeps him on the ground afterwards.
 */
namespace Quorvane.Content;

/// <summary>The linesman who walks into the killer: a tired walk with a torch, and his fall.</summary>
public static class StrangerClips
{
    /// <summary>
    /// With the phase halved, the head's turn follows half a sine wave: 0 at phase 0, 20 at 0.5 and
    /// 0 at 1.
    /// </summary>
    private static readonly BodyClip plodding = (
        Gait.Walk with
        {
            Speed = 1.1f,
            Cycle = 1.12f,
            Bounce = 0.03f,
            ArmSwing = 10,
            Posture = k => Hunched(k),
            Flourish = (k, phase) => k.Head(-8, 20 * MathF.Sin(MathF.Tau * phase * 0.5f), 0),
            Footfall = Footfalls.Walking,
        }
    ).Clip("stranger plodding");

    /// <summary>
    /// He looks aside at the midpoint of the loop, then returns.
    /// </summary>
    private static readonly BodyClip standing = new BodyClip("stranger standing", 4)
        .Looping()
        .Key(0, Hunched)
        .Key(2, k => k.Head(-4, -30));

    /// <summary>
    /// One clip serves as walk and run, so he never breaks into a run.
    /// </summary>
    public static GaitSet Gaits { get; } = new(standing, plodding, plodding);

    /// <summary>Struck from behind: he arches, buckles and falls on his face.</summary>
    public static BodyClip Fall { get; } =
        new BodyClip("stranger fall", 2.2f)
            .Key(0, Hunched)
            .Key(
                0.35f,
                k => k.Hips(0, 0.98f, 0.05f).Tilt(-16).Bend(-20).Head(22).Jaw(1).Both.Arm(30, 50, 40),
                Arrival.Strike
            )
            .Key(
                0.9f,
                k =>
                    k.Hips(0, 0.52f, 0.15f)
                        .Tilt(30)
                        .Head(-20)
                        .Left.Stance(-0.13f, 0, 0.38f)
                        .Right.Stance(0.11f, 0, -0.45f, pitch: 75)
            )
            .Key(
                1.5f,
                k =>
                    k.Hips(0, 0.13f, 0.4f)
                        .Tilt(88)
                        .Head(-30)
                        .Jaw(0.4f)
                        .Both.Stance(0.13f, AvatarStances.ProneSoles, -0.6f, pitch: 140)
                        .Both.Arm(160, 30, 30),
                Arrival.Strike
            )
            .Key(2.2f, k => k.Hips(0, 0.12f, 0.42f).Head(-34, 30))
            .Sound(0.3f, [CastSounds.StrangerCries], reach: 34)
            .Sound(1.45f, [CastSounds.FallsInSnow], reach: 16);

    /// <summary>
    /// Hips, tilt, head, jaw, feet and arms repeat the values that Fall ends on; change them in
    /// both places, or the body will shift when the loop takes over. With a single key nothing
    /// moves, so the length of 1 does not show.
    /// </summary>
    private static readonly BodyClip lying = new BodyClip("stranger lying", 1)
        .Looping()
        .Key(
            0,
            k =>
                Hunched(k)
                    .Hips(0, 0.12f, 0.42f)
                    .Tilt(88)
                    .Head(-34, 30)
                    .Jaw(0.4f)
                    .Both.Stance(0.13f, AvatarStances.ProneSoles, -0.6f, pitch: 140)
                    .Both.Arm(160, 30, 30)
        );

    /// <summary>
    /// Fall plays once as the way in, then the lying loop holds for as long as the state lasts. As
    /// a one-shot, the fall would have nothing to keep him down.
    /// </summary>
    public static void AddTo(ActionStates actions) => actions.Held(DieNpc.Falling, lying, enter: Fall);

    /// <summary>
    /// Raises both shoulders, then bends only the right arm and closes its hand.
    /// </summary>
    private static PoseKey Hunched(PoseKey k) =>
        k.Hips(0, 0.95f, 0)
            .Tilt(6)
            .Bend(14)
            .Head(-8)
            .Both.Shrug(6, 8)
            .Right.Arm(20, 10, 60, 20)
            .Fingers(HandShape.Grip);
}
