/*
 * Holds the caretaker's gait set and his actions, and registers the actions with an ActionStates
 * table through AddTo. Bent is his ordinary stance: the shuffle, the fire-warming, the peering and
 * the talk are laid over it, and the give and the drop into cowering start from it. Huddled is the
 * one pose built without it. Clips that loop are registered as held, and the single gesture of
 * giving as a one-shot.
 */
namespace Quorvane.Content;

/// <summary>The caretaker: bent from years of shovelling, he shuffles, warms his hands, talks with one of them, and peers with his good eye.</summary>
public static class CaretakerClips
{
    /// <summary>The key that he holds out; hidden but while he gives it.</summary>
    public const string KeyInHand = "key in hand";

    /// <summary>
    /// These numbers are the keys under which AddTo registers the clips, so whoever asks for an
    /// action must use the same ones. They mean something only for this character: the killer's
    /// TapPick is 4 as well.
    /// </summary>
    public const int Talking = 4;
    public const int Giving = 5;
    public const int Cowering = 6;

    /// <summary>
    /// Bent supplies the stoop, and the arms are set after it. The Flourish gives the head its own
    /// pitch of -16 in place of Bent's -18, and turns it 4 to either side once a cycle.
    /// </summary>
    private static readonly BodyClip shuffle = (
        Gait.Walk with
        {
            Speed = 0.85f,
            Cycle = 1.32f,
            Stance = 0.66f,
            Lift = 0.045f,
            Width = 0.1f,
            Bounce = 0.015f,
            Sway = 0.03f,
            Rock = 2,
            HeelStrike = 8,
            ToeOff = 30,
            ArmSwing = 7,
            Limp = 0.2f,
            Posture = k => Bent(k).Both.Arm(6, 10, 34, 16),
            Flourish = (k, phase) => k.Head(-16, 4 * MathF.Sin(MathF.Tau * phase), 3),
            Footfall = Footfalls.Walking,
        }
    ).Clip("caretaker shuffle");

    /// <summary>Rubs his hands over the fire, and now and then looks round.</summary>
    private static readonly BodyClip warming = new BodyClip("caretaker warming", 6)
        .Looping()
        .Key(0, k => Warming(k, 0.02f))
        .Key(0.7f, k => Warming(k, -0.02f))
        .Key(1.4f, k => Warming(k, 0.02f))
        .Key(2.1f, k => Warming(k, -0.02f))
        .Key(3, k => Warming(k, 0).Head(-14, 35, 4).Bend(20, 10))
        .Hold(3.8f)
        .Key(4.6f, k => Warming(k, 0.02f))
        .Key(5.3f, k => Warming(k, -0.02f));

    /// <summary>
    /// The shuffle fills both the walking and the running place, so he has no faster gait to change
    /// into. Both clips must be declared above this line, or null would be passed in.
    /// </summary>
    public static GaitSet Gaits { get; } = new(warming, shuffle, shuffle);

    /// <summary>Shades his good eye to see who is there.</summary>
    public static BodyClip Peering { get; } =
        new BodyClip("caretaker peering", 4)
            .Looping()
            .Key(
                0,
                k =>
                    Bent(k)
                        .Head(-8, -12, 10)
                        .Right.Hand(0.02f, 1.5f, 0.2f)
                        .Aim(10, -20, palmDown: 80)
                        .Fingers(HandShape.Flat)
            )
            .Key(1.6f, k => k.Head(-6, -2, 14).Bend(18, -6))
            .Key(2.8f, k => k.Head(-10, -18, 8).Bend(20, 4));

    /// <summary>Grumbles at the player, wagging a finger and shrugging.</summary>
    public static BodyClip Talk { get; } =
        new BodyClip("caretaker talk", 5.6f)
            .Looping()
            .Key(
                0,
                k =>
                    Bent(k)
                        .Head(-30)
                        .Jaw(0.2f)
                        .Right.Hand(0.18f, 1.08f, 0.36f)
                        .Aim(0, 0, palmDown: -60)
                        .Fingers(HandShape.Relaxed)
            )
            .Key(0.5f, k => k.Jaw(0.45f).Right.Hand(0.22f, 1.18f, 0.42f).Fingers(HandShape.Point))
            .Key(0.9f, k => k.Jaw(0.1f).Right.Hand(0.2f, 1.12f, 0.4f))
            .Key(1.3f, k => k.Jaw(0.5f).Head(-26, 8).Right.Hand(0.23f, 1.2f, 0.43f))
            .Key(
                2,
                k =>
                    k.Jaw(0.15f)
                        .Both.Shrug(7)
                        .Right.Hand(0.24f, 1.05f, 0.34f)
                        .Aim(0, 0, palmDown: -90)
                        .Fingers(HandShape.Flat)
            )
            .Key(2.6f, k => k.Jaw(0.4f).Both.Shrug(0).Left.Hand(-0.2f, 1.02f, 0.32f).Aim(0, 0, palmDown: -90))
            .Key(3.4f, k => k.Jaw(0.2f).Head(-32, -6).Left.Arm(6, 10, 34, 16))
            .Key(4.4f, k => k.Jaw(0.45f).Right.Hand(0.18f, 1.1f, 0.38f).Fingers(HandShape.Relaxed))
            .Key(5.6f, k => k.Jaw(0.2f).Right.Hand(0.18f, 1.08f, 0.36f))
            .Sound(0.15f, CastSounds.CaretakerTalks, reach: 12);

    /// <summary>Digs the key out of his coat and holds it out on his palm.</summary>
    public static BodyClip Give { get; } =
        new BodyClip("caretaker give", 2.6f)
            .Key(0, Bent)
            .Key(
                0.55f,
                k => k.Head(-30, 20).Bend(26, 12).Right.Hand(-0.02f, 1.18f, 0.14f).Aim(-40, 60).Fingers(HandShape.Pinch)
            )
            .Key(0.85f, k => k.Right.Hand(0.04f, 1.22f, 0.1f))
            .Key(
                1.45f,
                k =>
                    k.Head(-28)
                        .Bend(24)
                        .Right.Hand(0.14f, 1.14f, 0.5f)
                        .Aim(0, 0, palmDown: -160)
                        .Fingers(HandShape.Cup),
                Arrival.Overshoot
            )
            .Hold(2.6f)
            .Show(KeyInHand, (0, false), (0.7f, true))
            .Sound(1.1f, [CastSounds.CaretakerGives], reach: 10);

    /// <summary>Drops to a crouch with his arms over his head.</summary>
    public static BodyClip Cower { get; } =
        new BodyClip("caretaker cower", 3)
            .Looping()
            .Key(0, k => Huddled(k).Tremble(1.4f))
            .Key(1.5f, k => Huddled(k).Hips(0, 0.6f, -0.12f).Head(-36, 10))
            .Sound(0.1f, [CastSounds.CaretakerCowers], reach: 14);

    /// <summary>
    /// Bridges Bent and the cowering loop. It reaches Huddled at 0.6 of its 0.7 seconds, which
    /// leaves a moment for the overshoot to settle, and Cower opens on the same pose with a tremble
    /// added.
    /// </summary>
    public static BodyClip CowerIn { get; } =
        new BodyClip("caretaker cower in", 0.7f).Key(0, Bent).Key(0.6f, Huddled, Arrival.Overshoot);

    /// <summary>
    /// Call it on the table of the caretaker's own figure; it only registers the clips and starts
    /// none of them.
    /// </summary>
    public static void AddTo(ActionStates actions)
    {
        // Peering answers the shared Idle.Watching number instead of one of the constants above.
        actions.Held(Idle.Watching, Peering);
        actions.Held(Talking, Talk);
        // Giving is not a loop: it runs its 2.6 seconds once, with the key shown from 0.7 on.
        actions.OneShot(Giving, Give);
        // The enter clip gets him down first; without it he would go straight from standing into
        // the crouched loop.
        actions.Held(Cowering, Cower, enter: CowerIn);
    }

    /// <summary>
    /// Callers override single parts after calling this, as Talk does with Head(-30), so it has to
    /// come first in a chain or it would undo them.
    /// </summary>
    private static PoseKey Bent(PoseKey k) =>
        k.Hips(-0.01f, 0.93f, -0.04f).Tilt(7).Bend(22).Head(-18, 0, 4).Breath(2.5f).Both.Shrug(3, 10);

    /// <summary>
    /// A rub shifts both hands to the same side but moves one forward and the other back. At 0.02
    /// the left is at -0.08 across and 0.42 forward, the right at 0.04 and 0.38; at -0.02 they
    /// change over. The gap across stays 0.12, and a rub of 0 rests them level, as when he looks
    /// round.
    /// </summary>
    private static PoseKey Warming(PoseKey k, float rub) =>
        Bent(k)
            .Head(-34, 0, 2)
            .Bend(26)
            .Both.Fingers(HandShape.Flat)
            .Left.Hand(-0.06f - rub, 1.02f, 0.4f + rub)
            .Aim(0, 20, palmDown: 70)
            .Right.Hand(0.06f - rub, 1.04f, 0.4f - rub)
            .Aim(0, -20, palmDown: 70);

    /// <summary>
    /// Drops the hips from Bent's 0.93 to 0.62 and brings both hands to the middle line, over the
    /// bowed head. The left foot goes forward and the right one back, which gives the crouch a
    /// footing. Breath and shrug are not named here.
    /// </summary>
    private static PoseKey Huddled(PoseKey k) =>
        k.Hips(0, 0.62f, -0.1f)
            .Tilt(30)
            .Bend(30)
            .Head(-40)
            .Both.Hand(0, 1.25f, 0.18f)
            .Fingers(HandShape.Claw)
            .Left.Stance(-0.14f, 0, 0.2f)
            .Right.Stance(0.15f, 0, -0.1f);
}
