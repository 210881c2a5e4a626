/*
 * Defines how the creature stands and moves in three moods, each a GaitSet made of a standing
 * loop, a slow gait and the one shared run. Hunched and Crouched are the base poses: Crouched is
 * built on Hunched, the gaits take them as postures, and CreatureClips starts and ends many clips
 * on them, so changing either is felt in both classes. The fields must stay in this order, since
 * static initialisers run downwards: crawl copies stalk, and the three sets read the fields above
 * them.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The creature goes about bent double with its knuckles near the floor, drops lower still when it hears something,
/// and runs with long, loping strides, its arms thrown back.
/// </summary>
public static class CreatureGaits
{
    /// <summary>
    /// The head nods twice a cycle, between -54 and -42, but swings sideways once: at phase 0.25 it
    /// is level at -48 and fully turned at 14.
    /// </summary>
    private static readonly Gait stalk = Gait.Walk with
    {
        Speed = 1.05f,
        Cycle = 1.5f,
        Stance = 0.66f,
        Width = 0.14f,
        Lift = 0.1f,
        Bounce = 0.03f,
        Sway = 0.05f,
        Rock = 5,
        Twist = 10,
        HeelStrike = 6,
        ToeOff = 36,
        ToeOut = 14,
        ArmSwing = 22,
        Posture = Hunched,
        Flourish = (k, phase) =>
            k.Head(
                -48 + 6 * MathF.Sin(MathF.Tau * phase * 2),
                14 * MathF.Sin(MathF.Tau * phase),
                10 * MathF.Cos(MathF.Tau * phase)
            ),
        Footfall = Footfalls.Walking,
    };

    /// <summary>
    /// Copies stalk and leaves it unchanged; what is not listed, such as Twist, ToeOff and
    /// Footfall, follows any change made there.
    /// </summary>
    private static readonly Gait crawl = stalk with
    {
        Speed = 1.3f,
        Cycle = 1.2f,
        Stance = 0.62f,
        Width = 0.19f,
        Lift = 0.14f,
        Bounce = 0.05f,
        Rock = 7,
        ArmSwing = 34,
        Posture = Crouched,
        Flourish = (k, phase) => k.Head(-62, 30 * MathF.Sin(MathF.Tau * phase), 6),
    };

    /// <summary>
    /// Starts from Gait.Run, not stalk, so changes to the walk do not reach it. Its posture
    /// overrides Hunched, keeping the feet as they are there.
    /// </summary>
    private static readonly BodyClip lope = (
        Gait.Run with
        {
            Speed = 3.2f,
            Cycle = 0.9f,
            Stance = 0.36f,
            Lift = 0.26f,
            Width = 0.13f,
            Bounce = 0.07f,
            Sway = 0.04f,
            Rock = 8,
            Twist = 16,
            HeelStrike = 4,
            ToeOff = 55,
            ToeOut = 10,
            ArmSwing = 30,
            Posture = k =>
                Hunched(k)
                    .Hips(0, 0.84f, -0.02f)
                    .Tilt(34)
                    .Bend(22)
                    .Head(-58)
                    .Jaw(0.8f)
                    .Both.Arm(10, 18, 50, 10)
                    .Fingers(HandShape.Claw),
            Flourish = (k, phase) =>
                k.Head(-58 + 8 * MathF.Sin(MathF.Tau * phase * 2), 0, 8 * MathF.Sin(MathF.Tau * phase)),
            Footfall = Footfalls.Running,
        }
    ).Clip("creature lope");

    /// <summary>
    /// The tremble starts at 2.1 s, is held to 2.9 s and must be cleared at 3.6 s, or it would
    /// last.
    /// </summary>
    private static readonly BodyClip idle = new BodyClip("creature idle", 6)
        .Looping()
        .Key(0, Hunched)
        .Key(1.4f, k => k.Bend(40, 8, 4).Head(-40, 30, 22).Right.Arm(22, 10, 30, 20).Fingers(HandShape.Splayed))
        .Key(2.1f, k => k.Head(-44, 36, 32).Tremble(1.2f), Arrival.Snap)
        .Hold(2.9f)
        .Key(
            3.6f,
            k => k.Bend(36, -10, -4).Head(-46, -28, -20).Tremble(0).Right.Arm(14, 10, 22, 24).Fingers(HandShape.Claw)
        )
        .Key(5, k => k.Bend(38).Head(-50, -6, 6).Left.Arm(20, 16, 34, 18));

    /// <summary>
    /// Snaps to one side, lingers, then snaps to the exact opposite, from 54, 30 to -54, -30.
    /// </summary>
    private static readonly BodyClip listening = new BodyClip("creature listening", 5)
        .Looping()
        .Key(0, Crouched)
        .Key(0.6f, k => k.Tilt(42, 14).Head(-30, 54, 30).Jaw(0.4f), Arrival.Snap)
        .Key(1.8f, k => k.Head(-26, 60, 38))
        .Key(2.6f, k => k.Tilt(42, -14).Head(-30, -54, -30), Arrival.Snap)
        .Key(4.2f, k => k.Head(-24, -60, -36).Jaw(0.2f));

    /// <summary>
    /// Two keys half a loop apart, so the heave up and the sinking back take 0.8 s each.
    /// </summary>
    private static readonly BodyClip seething = new BodyClip("creature seething", 1.6f)
        .Looping()
        .Key(0, k => Crouched(k).Jaw(1).Breath(4).Tremble(1.2f).Both.Arm(40, 34, 40, 10).Fingers(HandShape.Splayed))
        .Key(0.8f, k => k.Hips(0, 0.7f, -0.05f).Jaw(0.7f).Both.Arm(46, 40, 30, 10));

    /// <summary>
    /// Standing, walking, running, in that order.
    /// </summary>
    public static GaitSet Calm { get; } = new(idle, stalk.Clip("creature stalk"), lope);
    /// <summary>
    /// Crawls where Calm stalks, but runs with the same clip.
    /// </summary>
    public static GaitSet Alert { get; } = new(listening, crawl.Clip("creature crawl"), lope);
    /// <summary>
    /// Same crawl as Alert, built as a separate clip under its own name.
    /// </summary>
    public static GaitSet Attacking { get; } = new(seething, crawl.Clip("creature prowl"), lope);

    /// <summary>How it stands: doubled over, neck thrust out, long arms hanging to its knees.</summary>
    public static PoseKey Hunched(PoseKey k) =>
        k.Hips(0, 0.9f, -0.08f)
            .Tilt(26)
            .Bend(38)
            .Head(-46, 0, 8)
            .Jaw(0.3f)
            .Breath(2.5f)
            .Both.Shrug(10, 16)
            .Fingers(HandShape.Claw)
            .Left.Arm(30, 14, 26, 16)
            .Stance(-0.14f, 0, 0.06f, 0, -14)
            .Right.Arm(24, 12, 18, 22)
            .Stance(0.15f, 0, -0.08f, 0, 16);

    /// <summary>Down on its haunches, knuckles on the floor.</summary>
    public static PoseKey Crouched(PoseKey k) =>
        Hunched(k)
            .Hips(0, 0.66f, -0.14f)
            .Tilt(44)
            .Bend(30)
            .Head(-34)
            .Both.Arm(62, 22, 20, 10)
            .KneeOut(22)
            .Left.Stance(-0.17f, 0, 0.1f, 0, -18)
            .Right.Stance(0.18f, 0, -0.12f, 20, 20);
}
