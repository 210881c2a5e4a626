namespace Quorvane.Content;

/// <summary>
/// The clown as he shows himself to the house: not the lunging hunter but a showman, who strolls on his toes with his
/// hands behind his back and waves as if across a fairground, holding up a stick of candles in the other hand.
/// </summary>
public static class ClownNpcClips
{
    private static readonly BodyClip stroll = (
        Gait.Walk with
        {
            Speed = 0.95f,
            Cycle = 1.4f,
            Stance = 0.58f,
            Lift = 0.12f,
            Width = 0.09f,
            Bounce = 0.07f,
            Sway = 0.05f,
            Rock = 6,
            HeelStrike = -6,
            ToeOff = 40,
            ToeOut = 22,
            ArmSwing = 0,
            Posture = Showman,
            Flourish = (k, phase) => k.Head(-6, 0, 12 * MathF.Sin(MathF.Tau * phase)),
            Footfall = Footfalls.Walking,
        }
    ).Clip("clown npc stroll");

    /// <summary>Rocks on his heels, head on one side, watching.</summary>
    private static readonly BodyClip waiting = new BodyClip("clown npc waiting", 4)
        .Looping()
        .Key(0, k => Showman(k).Head(-4, 0, 18))
        .Key(1, k => k.Hips(0, 0.97f, 0.03f).Head(-8, 6, 24))
        .Key(2, k => k.Hips(0, 0.96f, -0.02f).Head(-2, -6, 14))
        .Key(3, k => k.Hips(0, 0.97f, 0.02f).Head(-6, 0, 22));

    public static GaitSet Gaits { get; } = new(waiting, stroll, stroll);

    /// <summary>A slow wave overhead with the right hand, the left on his belly, his head tilting with it.</summary>
    public static BodyClip Wave { get; } =
        new BodyClip("clown npc wave", 2.4f)
            .Looping()
            .Key(0, k => Waving(k, -1))
            .Key(0.6f, k => Waving(k, 0))
            .Key(1.2f, k => Waving(k, 1))
            .Key(1.8f, k => Waving(k, 0))
            .Sound(0.1f, [CastSounds.ClownHums], reach: 26);

    public static BodyClip WaveIn { get; } =
        new BodyClip("clown npc wave in", 0.8f)
            .Key(0, Showman)
            .Key(0.7f, k => Waving(k, -1), Arrival.Overshoot)
            .Sound(0.2f, [CastSounds.ClownGiggles], reach: 30);

    public static void AddTo(ActionStates actions) => actions.Held(StateClownNpcHello.Waving, Wave, enter: WaveIn);

    private static PoseKey Showman(PoseKey k) =>
        k.Hips(0, 0.96f, 0)
            .Tilt(-4)
            .Bend(-6)
            .Head(-4, 0, 10)
            .Breath(2)
            .Both.Hand(0, 0.92f, -0.2f)
            .Aim(-20, 180, palmDown: 90)
            .Fingers(HandShape.Relaxed);

    private static PoseKey Waving(PoseKey k, float side) =>
        Showman(k)
            .Head(-2, 0, 16 * side)
            .Bend(-4, 0, 4 * side)
            .Right.Hand(0.3f + 0.16f * side, 1.95f, 0.2f)
            .Aim(-70, 10 * side, palmDown: -20)
            .Fingers(HandShape.Splayed)
            .Left.Hand(-0.1f, 1.1f, 0.3f)
            .Aim(0, 90)
            .Fingers(HandShape.Grip);
}
