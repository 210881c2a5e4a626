/*
 * Builds the hunting killer's body clips once and groups them into gait sets for calm, alert and
 * attacking. Walks and runs are Gait records turned into clips, while the standing loops are keyed
 * by hand. Upright lies under them: each Posture and each loop's first key starts from it and then
 * overrides parts, so a change there shifts the whole killer. Static initialisers run from top to
 * bottom, so the clips must stay above the sets that hold them.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The killer plods as if he still wore the brigade's full kit, and never quite runs: he does not need to.</summary>
public static class KillerGaits
{
    /// <summary>
    /// Stalk copies this record, so a new width, stance or foot angle here reaches it too. The
    /// breath swings between 1 and 3 over a cycle.
    /// </summary>
    private static readonly Gait plod = Gait.Walk with
    {
        Speed = 1.0f,
        Cycle = 1.35f,
        Stance = 0.66f,
        Width = 0.13f,
        Bounce = 0.025f,
        Sway = 0.05f,
        Rock = 5,
        HeelStrike = 16,
        ToeOff = 40,
        ArmSwing = 9,
        Posture = Upright,
        Flourish = (k, phase) => k.Breath(2 + MathF.Sin(MathF.Tau * phase)),
        Footfall = Footfalls.Walking,
    };

    /// <summary>
    /// Its Flourish replaces the plod's breathing rather than adding to it. Halving the phase gives
    /// half a sine wave: the head's turn is 0 at phase 0, 18 at 0.5 and 0 again at 1.
    /// </summary>
    private static readonly BodyClip stalk = (
        plod with
        {
            Speed = 1.35f,
            Cycle = 1.15f,
            Lift = 0.08f,
            ArmSwing = 6,
            Posture = k => Upright(k).Bend(12).Head(-14).Right.Arm(30, 16, 60).Wrist(20),
            Flourish = (k, phase) => k.Head(-14, 18 * MathF.Sin(MathF.Tau * phase / 2)),
        }
    ).Clip("killer stalk");

    /// <summary>
    /// Starts from Gait.Run, so changes to the plod do not reach it.
    /// </summary>
    private static readonly BodyClip lumber = (
        Gait.Run with
        {
            Speed = 3.3f,
            Cycle = 0.84f,
            Stance = 0.4f,
            Lift = 0.13f,
            Width = 0.13f,
            Bounce = 0.05f,
            Sway = 0.05f,
            Rock = 7,
            Twist = 10,
            ArmSwing = 20,
            Posture = k => Upright(k).Hips(0, 0.92f, 0.03f).Tilt(14).Bend(10).Head(-12).Right.Arm(40, 20, 80),
            Footfall = Footfalls.Running,
        }
    ).Clip("killer lumber");

    /// <summary>Stands breathing through his bottles, the pick hanging.</summary>
    private static readonly BodyClip idle = new BodyClip("killer idle", 5)
        .Looping()
        .Key(0, k => Upright(k).Breath(3))
        .Key(2.5f, k => k.Head(4, -18, 4).Right.Arm(-6, 10, 24))
        .Key(4.2f, k => k.Head(-4, 6).Right.Arm(-4, 12, 18));

    /// <summary>Head slowly turning, the pick brought up across the body.</summary>
    private static readonly BodyClip listening = new BodyClip("killer listening", 6)
        .Looping()
        .Key(0, k => Upright(k).Bend(8).Head(-6, 30).Right.Carry(0.1f, 1.15f, 0.3f).Wrist(40).Left.Arm(20, 12, 60))
        .Key(3, k => k.Head(-6, -34))
        .Key(5.5f, k => k.Head(-6, 28));

    /// <summary>
    /// The second key lies halfway through the 2.4 seconds, so leaning in and drawing back take
    /// equally long.
    /// </summary>
    private static readonly BodyClip looming = new BodyClip("killer looming", 2.4f)
        .Looping()
        .Key(
            0,
            k =>
                Upright(k)
                    .Bend(14)
                    .Head(-18)
                    .Breath(3)
                    .Right.Arm(50, 20, 70)
                    .Left.Arm(30, 24, 40)
                    .Fingers(HandShape.Claw)
        )
        .Key(1.2f, k => k.Bend(18).Head(-22).Right.Arm(55, 22, 75));

    /// <summary>
    /// The order is standing, walking, running.
    /// </summary>
    public static GaitSet Calm { get; } = new(idle, plod.Clip("killer plod"), lumber);
    public static GaitSet Alert { get; } = new(listening, stalk, lumber);
    public static GaitSet Attacking { get; } = new(looming, stalk, lumber);

    /// <summary>Square on his feet, chest out under the bottles, the pick in his right fist.</summary>
    public static PoseKey Upright(PoseKey k) =>
        k.Hips(0, 0.95f, 0)
            .Tilt(2)
            .Bend(4)
            .Head(-6)
            .Breath(2.5f)
            .Both.Shrug(4, 4)
            .Arm(4, 16, 20)
            .Fingers(HandShape.Relaxed)
            .Stance(0.15f, 0, 0, yaw: 8)
            .Right.Arm(2, 12, 24)
            .Fingers(HandShape.Grip);
}
