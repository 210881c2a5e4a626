/*
 * Makes Hagwen's gaits and standing loops, gathers them into the three mood sets, and supplies
 * Stooped, which her actions share. The postures are layered: Wary and Lunging both call Stooped
 * and then set part of it again, so an edit to Stooped shows in every mood except where a later
 * call overrides it. The calm walk uses Stooped, the prowl and the listening loop use Wary, and
 * the run and the seething loop use Lunging.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Hagwen drags a bad leg with her head on one side, until she sees somebody and forgets about it.</summary>
public static class HagwenGaits
{
    /// <summary>
    /// Flourish swings the head once per cycle, the third angle a quarter turn ahead of the second:
    /// at phase 0 they are 0 and 19, at 0.25 they are 9 and 14, at 0.5 they are 0 and 9. Both are
    /// back at their start at phase 1, so the loop closes.
    /// </summary>
    private static readonly Gait hobble = Gait.Walk with
    {
        Speed = 1.1f,
        Cycle = 1.25f,
        Stance = 0.64f,
        Width = 0.11f,
        Bounce = 0.02f,
        Sway = 0.045f,
        Rock = 4,
        HeelStrike = 12,
        ToeOff = 42,
        ArmSwing = 11,
        Limp = 0.85f,
        Posture = Stooped,
        Flourish = (k, phase) => k.Head(-38, 9 * MathF.Sin(MathF.Tau * phase), 14 + 5 * MathF.Cos(MathF.Tau * phase)),
        Footfall = Footfalls.Walking,
    };

    private static readonly BodyClip prowl = (
        hobble with
        {
            Speed = 1.45f,
            Cycle = 1.1f,
            Stance = 0.6f,
            Lift = 0.09f,
            Limp = 0.4f,
            ArmSwing = 7,
            Posture = Wary,
            Flourish = (k, phase) => k.Head(-46, 24 * MathF.Sin(MathF.Tau * phase), 4),
        }
    ).Clip("hagwen prowl");

    private static readonly BodyClip charge = (
        Gait.Run with
        {
            Speed = 3.7f,
            Cycle = 0.76f,
            Stance = 0.33f,
            Lift = 0.2f,
            Width = 0.11f,
            Sway = 0.03f,
            Rock = 6,
            Twist = 13,
            ArmSwing = 24,
            Limp = 0.3f,
            Posture = k => Lunging(k).Hips(0, 0.855f, -0.04f).Tilt(20),
            Footfall = Footfalls.Running,
        }
    ).Clip("hagwen charge");

    /// <summary>
    /// The pose is held to 2.6 s and then snaps by 2.75 s, taking the second head angle from 22 to
    /// -28 in 0.15 s. The right shoulder raised there is let down by the Shrug(0) at 4.4 s; without
    /// it the shoulder would stay up.
    /// </summary>
    private static readonly BodyClip idle = new BodyClip("hagwen idle", 7)
        .Looping()
        .Key(0, Stooped)
        .Key(1.8f, k => k.Hips(-0.04f, 0.92f, -0.07f).Bend(34, 6, 2).Head(-32, 22, 20).Right.Fingers(HandShape.Grip))
        .Hold(2.6f)
        .Key(2.75f, k => k.Head(-40, -28, -12).Right.Shrug(9).Fingers(HandShape.Splayed), Arrival.Snap)
        .Key(4.4f, k => k.Hips(0.01f, 0.915f, -0.06f).Bend(30, -10, -3).Head(-36, -36, -18).Right.Shrug(0))
        .Key(5.6f, k => k.Bend(36).Head(-22, 4, 8).Left.Arm(44, 10, 40, 20).Fingers(HandShape.Grip));

    private static readonly BodyClip listening = new BodyClip("hagwen listening", 5)
        .Looping()
        .Key(0, Wary)
        .Key(0.5f, k => k.Tilt(14, 8).Bend(30, 20).Head(-40, 42, 16), Arrival.Snap)
        .Key(1.9f, k => k.Head(-46, 48, 26))
        .Key(2.4f, k => k.Tilt(14, -8).Bend(32, -22).Head(-40, -44, -14), Arrival.Snap)
        .Key(3.9f, k => k.Head(-48, -50, -24));

    private static readonly BodyClip seething = new BodyClip("hagwen seething", 1.5f)
        .Looping()
        .Key(
            0,
            k => Lunging(k).Breath(4).Tremble(0.8f).Left.Stance(-0.16f, 0, 0.18f).Right.Stance(0.17f, 0, -0.22f, 0, 24)
        )
        .Key(0.7f, k => k.Hips(0, 0.87f, -0.02f).Jaw(0.2f).Both.Arm(58, 30, 62, 30).Fingers(HandShape.Grip));

    /// <summary>
    /// These sets stay below the clips because static initialisers run in textual order.
    /// </summary>
    public static GaitSet Calm { get; } = new(idle, hobble.Clip("hagwen hobble"), charge);
    public static GaitSet Alert { get; } = new(listening, prowl, charge);
    public static GaitSet Attacking { get; } = new(seething, prowl, charge);

    /// <summary>How she stands; her actions begin and end in it.</summary>
    public static PoseKey Stooped(PoseKey k) =>
        k.Hips(-0.015f, 0.925f, -0.07f)
            .Tilt(10)
            .Bend(32)
            .Head(-36, 0, 14)
            .Breath(2)
            .Both.Shrug(4, 12)
            .Fingers(HandShape.Claw)
            .Left.Arm(40, 10, 26, 24)
            .Stance(-0.11f, 0, 0.05f, 0, -8)
            .Right.Arm(38, 12, 14, 30)
            .Stance(0.15f, 0, -0.1f, 0, 28);

    /// <summary>
    /// Stooped returns with the right side picked, so Both must come before Arm and Wrist, or only
    /// the right arm would move. Tilt 15 and the inherited Bend 32 add up to 47, which Head at -46
    /// nearly cancels, keeping her face forward.
    /// </summary>
    private static PoseKey Wary(PoseKey k) =>
        Stooped(k).Hips(0, 0.89f, -0.1f).Tilt(15).Head(-46).Both.Arm(40, 24, 98, 18).Wrist(70, 38);

    /// <summary>
    /// Tilt 16 and Bend 24 make a lean of 40 against a Head of -42; charge raises the Tilt to 20
    /// after calling this, so retune the two together.
    /// </summary>
    private static PoseKey Lunging(PoseKey k) =>
        Stooped(k)
            .Hips(0, 0.89f, -0.06f)
            .Tilt(16)
            .Bend(24)
            .Head(-42, 0, 6)
            .Jaw(0.6f)
            .Both.Arm(80, 26, 52, 26)
            .Wrist(65, -15);
}
