namespace Quorvane.Engine;

/// <summary>
/// A way of walking or running, from which a looping clip is generated. Each foot is put down at a fixed place and
/// the root travels past it, so the root motion matches the planted feet by construction. Lengths are metres on the
/// body that will use it and angles degrees. Start from <see cref="Walk"/> or <see cref="Run"/> and change what differs.
/// </summary>
public sealed record Gait
{
    private const float ArmLag = 0.04f;

    public static Gait Walk { get; } = new();

    public static Gait Run { get; } =
        new()
        {
            Speed = 4.4f,
            Cycle = 0.68f,
            Stance = 0.28f,
            Lift = 0.33f,
            Width = 0.07f,
            Bounce = -0.05f,
            Sway = 0.012f,
            Twist = 9,
            HeelStrike = 8,
            ToeOff = 62,
            ArmSwing = 40,
            Posture = k =>
                k.Hips(0, 0.885f, -0.02f).Tilt(10).Bend(7).Head(-15).Both.Arm(-6, 12, 92, 20).Fingers(HandShape.Grip),
        };

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1.3f;

    /// <summary>Seconds for two steps.</summary>
    public float Cycle { get; init; } = 1.08f;

    /// <summary>The direction of travel: 0 is ahead, 90 to the right, 180 backwards.</summary>
    public float Heading { get; init; }

    /// <summary>How far the hips and feet are turned while the head stays to the front.</summary>
    public float HipTurn { get; init; }

    /// <summary>The share of the cycle that a foot is on the ground; under a half, the body flies.</summary>
    public float Stance { get; init; } = 0.6f;

    /// <summary>How high a swinging foot rises.</summary>
    public float Lift { get; init; } = 0.07f;

    /// <summary>How far each foot falls from the line of travel.</summary>
    public float Width { get; init; } = 0.085f;

    /// <summary>How much lower the hips are between steps than over a foot; negative for a run.</summary>
    public float Bounce { get; init; } = 0.04f;

    public float Sway { get; init; } = 0.022f;

    /// <summary>The swing of the pelvis, which the shoulders answer.</summary>
    public float Twist { get; init; } = 6;

    /// <summary>The shoulders' roll from side to side: a lumbering or a waddle.</summary>
    public float Rock { get; init; } = 1;

    public float HeelStrike { get; init; } = 20;
    public float ToeOff { get; init; } = 58;
    public float ToeOut { get; init; } = 6;
    public float ArmSwing { get; init; } = 17;

    /// <summary>0..1: how badly the right leg drags and gives way.</summary>
    public float Limp { get; init; }

    /// <summary>The carriage that the stride is added to. A place it looks at travels along.</summary>
    public Func<PoseKey, PoseKey> Posture { get; init; } = k => k.Hips(0, 0.96f, 0).Tilt(2).Both.Arm(-3, 8, 18);

    /// <summary>Like <see cref="Posture"/> and after it, but given the phase: 0 is over the left foot, 0.5 the right.</summary>
    public Func<PoseKey, float, PoseKey>? Flourish { get; init; }

    /// <summary>Called with the machine's object whenever a foot comes down.</summary>
    public Action<SceneObject>? Footfall { get; init; }

    public BodyClip Clip(string name)
    {
        var clip = new BodyClip(name, Cycle, time => PoseAt(time / Cycle)) { Loops = true, IsStride = true };
        return Footfall is null
            ? clip
            : clip.Event((0.5f - Stance / 2) * Cycle, Footfall).Event((1 - Stance / 2) * Cycle, Footfall);
    }

    private static float Sin(float cycles) => MathF.Sin(MathF.Tau * cycles);

    private static float Cos(float cycles) => MathF.Cos(MathF.Tau * cycles);

    private Vector3 Travelled(float phase) => Quaternion.Euler(0, Heading, 0) * Vector3.Forward * Speed * Cycle * phase;

    private Controls PoseAt(float phase)
    {
        var key = Posture(new PoseKey(Controls.Rest));
        var pose = (Flourish?.Invoke(key, phase) ?? key).Controls;
        float forwards = MathF.Cos((Heading - HipTurn) * Maths.ToRadians);
        float onBadLeg = Limp * MathF.Pow(0.5f - 0.5f * Cos(phase + 0.03f), 2);

        // A limper hurries over the bad leg and rests on the good one.
        pose.Root = Travelled(phase - Limp * 0.035f * Sin(phase));
        pose.LookPoint += pose.Root;
        float sink = Bounce * (0.5f - 0.5f * Cos(2 * phase)) + 0.045f * onBadLeg;
        pose.Hips += Quaternion.Euler(0, HipTurn, 0) * new Vector3(-Sway * Cos(phase - 0.03f), -sink, 0);

        float hipYaw = HipTurn - Twist * forwards * Sin(phase);
        float chestYaw = 0.3f * HipTurn + 0.8f * Twist * forwards * Sin(phase - ArmLag);
        float hipRoll = -3 * Cos(phase + 0.08f);
        float chestRoll = Rock * Cos(phase - 0.06f) - 7 * onBadLeg;
        float nod = (0.8f + 18 * MathF.Abs(Bounce)) * Cos(2 * phase - 0.1f) * -MathF.Sign(Bounce) + 7 * onBadLeg;
        pose.HipsAngles += new Vector3(0, hipYaw, hipRoll);
        pose.Bend += new Vector3(nod, chestYaw - hipYaw, chestRoll - hipRoll);
        pose.Head -= new Vector3(0.6f * nod, chestYaw, 0.7f * chestRoll * (1 - pose.Looking));

        for (int side = -1; side <= 1; side += 2)
        {
            ref var arm = ref Controls.Arm(ref pose, side);
            float swing = -side * ArmSwing * forwards;
            arm.Raise += swing * Sin(phase - ArmLag);
            arm.Elbow += 0.45f * swing * Sin(phase - 2.5f * ArmLag);
            arm.Wrist.Z += 0.25f * swing * Sin(phase - 4 * ArmLag);
            ref var foot = ref Controls.Foot(ref pose, side);
            foot = FootAt(phase, side, forwards) with { KneeOut = foot.KneeOut };
        }
        return pose;
    }

    private FootControls FootAt(float phase, int side, float forwards)
    {
        float sinceStrike = Maths.Repeat(phase - (side < 0 ? 0 : 0.5f) + Stance / 2, 1);
        float swing = MathF.Max(0, (sinceStrike - Stance) / (1 - Stance));
        float midStance = phase - sinceStrike + Stance / 2;
        float drag = side > 0 ? Limp : 0;

        // A leg reaches further behind, on its toes, than it does in front.
        float trail = Stance > 0.5f ? 0.125f : 0.2f;
        var lane = new Vector3(side * Width, 0, -trail * Speed * Cycle * Stance * MathF.Abs(forwards));
        // A runner's foot leaves and lands still moving, or the leg would have to stretch too far both ways.
        float way = Maths.Lerp(Maths.SmoothStep(0, 1, swing), swing, 1.9f * (0.5f - Stance));
        float early = 2 * swing / (1 + swing);
        float height = Lift * (1 - 0.8f * drag) * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * early)), 1.3f);
        // Going backwards a foot rolls the other way, from toe to heel.
        float pitch =
            MathF.Max(forwards, 0) * Roll(sinceStrike)
            + MathF.Max(-forwards, 0) * 0.6f * Roll(Maths.Repeat(Stance - sinceStrike, 1));
        return new FootControls
        {
            Sole = Travelled(midStance + way) + Quaternion.Euler(0, HipTurn, 0) * lane + Vector3.Up * height,
            Angles = new(pitch < 0 ? pitch * (1 - drag) : pitch, HipTurn + side * ToeOut + 24 * drag, 0),
        };
    }

    /// <summary>A foot's pitch: heel, flat, toes, and round again through the air.</summary>
    private float Roll(float sinceStrike)
    {
        if (sinceStrike < Stance)
        {
            float push = Maths.InverseLerp(0.38f, 1, sinceStrike / Stance);
            return ToeOff * push * push - HeelStrike * Maths.SmoothStep(0.25f, 0, sinceStrike / Stance);
        }
        float swing = (sinceStrike - Stance) / (1 - Stance);
        float kick = Lift * 110 * MathF.Sin(MathF.PI * Maths.Clamp01(swing / 0.6f));
        return Maths.Lerp(ToeOff, -HeelStrike, Maths.SmoothStep(0.05f, 0.95f, swing)) + kick;
    }
}
