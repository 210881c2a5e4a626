/*
 * Builds the clown's standing, walking and running motions and bundles them into three GaitSets,
 * one for each mood. The gaits start from Gait.Walk or Gait.Run and change chosen values, while
 * the standing clips are keyed by hand. Slouch is the shared base: it opens each keyed clip and
 * each gait's posture, so a change there moves the whole character. The looping clips have no key
 * at their full length; idle, for one, is 4 long with its last key at 3, which leaves the final
 * stretch for the return to the first pose.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The clown waddles on splayed feet as if the fair were still on, and charges like a falling wardrobe.</summary>
public static class ClownGaits
{
    /// <summary>
    /// Kept as a Gait rather than a clip because skip copies it; Calm makes the clip. The sine in
    /// Flourish completes one turn as phase goes from 0 to 1, so the head's third angle is 0 at 0,
    /// 16 at 0.25, -16 at 0.75 and 0 again at 1, and the loop closes without a jump.
    /// </summary>
    private static readonly Gait waddle = Gait.Walk with
    {
        Speed = 1.05f,
        Cycle = 1.2f,
        Stance = 0.62f,
        Width = 0.16f,
        Bounce = 0.06f,
        Sway = 0.07f,
        Rock = 9,
        ToeOut = 24,
        HeelStrike = 8,
        ArmSwing = 26,
        Posture = Slouch,
        Flourish = (k, phase) => k.Head(-12, 0, 16 * MathF.Sin(MathF.Tau * phase)),
        Footfall = Footfalls.Walking,
    };

    /// <summary>
    /// Stance, Width, Sway, Rock, ToeOut, HeelStrike and Footfall come from waddle and follow any
    /// change made there. Posture and Flourish both pass -22 as the first head angle, so change
    /// them together.
    /// </summary>
    private static readonly BodyClip skip = (
        waddle with
        {
            Speed = 1.5f,
            Cycle = 0.9f,
            Lift = 0.14f,
            Bounce = 0.1f,
            ArmSwing = 34,
            Posture = k => Slouch(k).Bend(18).Head(-22).Both.Arm(20, 30, 60),
            Flourish = (k, phase) => k.Head(-22, 20 * MathF.Sin(MathF.Tau * phase), 10),
        }
    ).Clip("clown skip");

    /// <summary>
    /// Starts from Gait.Run, so nothing tuned in waddle reaches it. Posture calls Slouch first and
    /// then sets hips, tilt, bend, head and arms again; the other way round, Slouch's values would
    /// come last.
    /// </summary>
    private static readonly BodyClip charge = (
        Gait.Run with
        {
            Speed = 3.5f,
            Cycle = 0.74f,
            Stance = 0.36f,
            Lift = 0.16f,
            Width = 0.15f,
            Bounce = 0.08f,
            Sway = 0.06f,
            Rock = 10,
            Twist = 16,
            ToeOut = 20,
            ArmSwing = 40,
            Posture = k =>
                Slouch(k)
                    .Hips(0, 0.9f, 0.02f)
                    .Tilt(16)
                    .Bend(14)
                    .Head(-18)
                    .Jaw(0.6f)
                    .Both.Arm(40, 40, 70)
                    .Fingers(HandShape.Splayed),
            Footfall = Footfalls.Running,
        }
    ).Clip("clown charge");

    /// <summary>Rocks heel to toe, drumming his fingers.</summary>
    private static readonly BodyClip idle = new BodyClip("clown idle", 4)
        .Looping()
        .Key(0, Slouch)
        .Key(1, k => k.Hips(0, 0.95f, 0.03f).Head(-6, 14, 24).Both.Stance(0.16f, 0.03f, 0, pitch: 25, yaw: 24))
        .Key(2, k => Slouch(k).Head(-10, -8, 12).Right.Fingers(HandShape.Claw))
        .Key(
            3,
            k =>
                k.Hips(0, 0.93f, -0.03f)
                    .Head(-14, -16, -10)
                    .Both.Stance(0.16f, 0, 0, pitch: -15, yaw: 24)
                    .Right.Fingers(HandShape.Relaxed)
        );

    /// <summary>Head cocked, a finger at the lips.</summary>
    private static readonly BodyClip hush = new BodyClip("clown hush", 3)
        .Looping()
        .Key(0, k => Slouch(k).Bend(20).Head(-20, 10, 24).Right.Carry(0.02f, 1.6f, 0.2f).Fingers(HandShape.Pinch))
        .Key(1.5f, k => k.Head(-24, -14, 30).Tremble(0.5f))
        .Key(2.8f, k => k.Head(-20, 10, 24).Tremble(0));

    /// <summary>Hunched, fists working, giggling through his teeth.</summary>
    private static readonly BodyClip gloat = new BodyClip("clown gloat", 1.6f)
        .Looping()
        .Key(0, k => Slouch(k).Bend(24).Head(-30).Jaw(0.5f).Breath(3).Both.Arm(40, 30, 80).Fingers(HandShape.Fist))
        .Key(0.4f, k => k.Tremble(1.5f).Head(-24, 0, 10).Both.Fingers(HandShape.Claw))
        .Key(0.8f, k => k.Tremble(0.5f).Head(-30, 0, -8).Both.Fingers(HandShape.Fist));

    /// <summary>
    /// Static initialisers run in textual order, so these sets must stay below the clips they take,
    /// or they would be given null.
    /// </summary>
    public static GaitSet Calm { get; } = new(idle, waddle.Clip("clown waddle"), charge);
    public static GaitSet Alert { get; } = new(hush, skip, charge);
    public static GaitSet Attacking { get; } = new(gloat, skip, charge);

    /// <summary>Belly out, shoulders round, head on one side: how he stands, and how his actions begin and end.</summary>
    public static PoseKey Slouch(PoseKey k) =>
        k.Hips(0, 0.94f, 0.02f)
            .Tilt(-6)
            .Bend(12)
            .Head(-8, 0, 14)
            .Breath(1.5f)
            .Both.Shrug(6, 10)
            .Arm(8, 22, 30, 10)
            .Fingers(HandShape.Relaxed)
            .Stance(0.16f, 0, 0, yaw: 24);
}
