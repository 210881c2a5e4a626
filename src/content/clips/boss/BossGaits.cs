using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The boss is too heavy for its legs: it rolls from one to the other with its fists swinging near the floor, and
/// at a run it leans in and lets its weight carry it.
/// </summary>
public static class BossGaits
{
    private static readonly Gait lumber = Gait.Walk with
    {
        Speed = 1.15f,
        Cycle = 1.7f,
        Stance = 0.66f,
        Width = 0.2f,
        Bounce = 0.05f,
        Sway = 0.09f,
        Rock = 7,
        Twist = 9,
        HeelStrike = 6,
        ToeOff = 30,
        ToeOut = 14,
        ArmSwing = 14,
        Limp = 0.25f,
        Posture = Hunched,
        Flourish = (k, phase) => k.Head(-30, 10 * MathF.Sin(MathF.Tau * phase), 6 * MathF.Cos(MathF.Tau * phase)),
        Footfall = Footfalls.Walking,
    };

    private static readonly BodyClip stalk = (
        lumber with
        {
            Speed = 1.5f,
            Cycle = 1.45f,
            Sway = 0.07f,
            ArmSwing = 8,
            Limp = 0.1f,
            Posture = Looming,
            Flourish = (k, phase) => k.Head(-24, 6 * MathF.Sin(MathF.Tau * phase), 0).Jaw(0.4f),
        }
    ).Clip("boss stalk");

    private static readonly BodyClip charge = (
        Gait.Run with
        {
            Speed = 3.3f,
            Cycle = 0.98f,
            Stance = 0.4f,
            Lift = 0.14f,
            Width = 0.2f,
            Bounce = 0.07f,
            Sway = 0.06f,
            Rock = 9,
            Twist = 16,
            ArmSwing = 30,
            Posture = k => Looming(k).Hips(0, 0.86f, 0.02f).Tilt(24).Bend(18).Head(-40).Jaw(0.7f),
            Footfall = Footfalls.Running,
        }
    ).Clip("boss charge");

    /// <summary>It stands swaying, its chest heaving, and rolls its head.</summary>
    private static readonly BodyClip idle = new BodyClip("boss idle", 8)
        .Looping()
        .Key(0, Hunched)
        .Key(2.2f, k => k.Hips(-0.05f, 0.89f, -0.06f).Bend(30, 8, 4).Head(-22, 26, 14).Right.Arm(30, 18, 40, 20))
        .Key(4, k => k.Hips(0, 0.9f, -0.05f).Bend(26, 0, 0).Head(-36, 4, -6), Arrival.Snap)
        .Key(6.2f, k => k.Hips(0.05f, 0.89f, -0.06f).Bend(30, -8, -4).Head(-24, -24, -12).Left.Arm(32, 16, 44, 20))
        .Key(7.4f, Hunched);

    /// <summary>Its breath comes hard and its fists open and shut.</summary>
    private static readonly BodyClip heave = new BodyClip("boss heave", 2.4f)
        .Looping()
        .Key(0, k => Looming(k).Breath(3).Tremble(0.6f))
        .Key(0.6f, k => k.Hips(0, 0.87f, -0.04f).Bend(20).Jaw(0.7f).Both.Fingers(HandShape.Splayed))
        .Key(1.4f, k => k.Hips(0, 0.885f, -0.06f).Bend(16).Jaw(0.3f).Both.Fingers(HandShape.Fist))
        .Key(2, k => k.Head(-20, 8, 4));

    public static GaitSet Calm { get; } = new(idle, lumber.Clip("boss lumber"), charge);
    public static GaitSet Attacking { get; } = new(heave, stalk, charge);

    /// <summary>How it stands; its actions begin and end in it.</summary>
    public static PoseKey Hunched(PoseKey k) =>
        k.Hips(0, 0.9f, -0.05f)
            .Tilt(12)
            .Bend(28)
            .Head(-30, 0, 0)
            .Breath(2)
            .Both.Shrug(10, 12)
            .Fingers(HandShape.Claw)
            .Arm(26, 18, 36, 18)
            .Left.Stance(-0.24f, 0, 0.06f, 0, -14)
            .Right.Stance(0.26f, 0, -0.08f, 0, 16);

    /// <summary>Drawn up to its full height, arms out from its sides, ready to swing.</summary>
    public static PoseKey Looming(PoseKey k) =>
        Hunched(k).Hips(0, 0.885f, -0.04f).Tilt(8).Bend(18).Head(-22).Both.Arm(34, 34, 48, 28).Shrug(14, 6);
}
