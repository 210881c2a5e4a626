/*
 * Gives the killer his peaceful gaits, the pauses of his round and his two blows, and registers
 * the actions through AddTo. Shouldering is the pose that ties them together: the trudge is built
 * on it, the standing loop opens on it, and the four one-shot clips both begin and end in it. Each
 * action can therefore start from his usual carriage and hand him back to it. Keep that first and
 * last key when changing a clip, or he will jump as it starts or stops.
 */
namespace Quorvane.Content;

/// <summary>The killer when he is not hunting anybody: a slow, heavy walk with the pick on his shoulder, and his work.</summary>
public static class KillerNpcClips
{
    /// <summary>
    /// This and the next string name the states that AddTo registers, and repeat the names of the
    /// clips played there. The clips spell the text out for themselves, so renaming a state here
    /// leaves its clip's name as it was.
    /// </summary>
    public const string KillState = "killer npc kill";
    public const string StrikeState = "killer npc strike pane";

    /// <summary>The pauses of his round, one a stop.</summary>
    public const int Stare = 2;
    /// <summary>
    /// Keep it different from Stare, since both numbers are registered in the same table.
    /// </summary>
    public const int TapPick = 4;
    /// <summary>
    /// A number added here also needs its own clip in AddTo, or the round would ask for a pause
    /// that this class has not registered. The array is shared, and readonly fixes only the
    /// reference, so callers should just read it.
    /// </summary>
    public static readonly int[] Pauses = [Stare, TapPick];

    /// <summary>Seconds of the blow at the window.</summary>
    public const float StrikeSeconds = 2.4f;

    /// <summary>
    /// Sets no heel, toe or Flourish values, so those stay as Gait.Walk has them. A change to the
    /// shared walk therefore shows in this one too.
    /// </summary>
    private static readonly BodyClip trudge = (
        Gait.Walk with
        {
            Speed = 1.05f,
            Cycle = 1.3f,
            Stance = 0.64f,
            Lift = 0.06f,
            Width = 0.13f,
            Bounce = 0.02f,
            Sway = 0.04f,
            Rock = 3,
            Twist = 4,
            ArmSwing = 6,
            Posture = Shouldering,
            Footfall = Footfalls.Walking,
        }
    ).Clip("killer npc trudge");

    /// <summary>
    /// The second key sits at half the length, so the head takes as long to turn as to come back.
    /// </summary>
    private static readonly BodyClip standing = new BodyClip("killer npc standing", 5)
        .Looping()
        .Key(0, k => Shouldering(k).Breath(4))
        .Key(2.5f, k => k.Head(-6, 8).Breath(5));

    /// <summary>
    /// The trudge serves for walking and running alike, so he does not hurry even when a run is
    /// asked for.
    /// </summary>
    public static GaitSet Gaits { get; } = new(standing, trudge, trudge);

    /// <summary>Swings the pick down two-handed into whoever stands before him, and wrenches it out.</summary>
    public static BodyClip Kill { get; } =
        new BodyClip("killer npc kill", 3.4f)
            .Key(0, Shouldering)
            .Key(
                0.6f,
                k =>
                    k.Tilt(-8)
                        .Bend(-12)
                        .Head(-10)
                        .Both.Hand(0.02f, 2.05f, -0.1f)
                        .Aim(-120)
                        .Fingers(HandShape.Grip)
                        .Left.Stance(-0.16f, 0, 0.3f)
            )
            .Key(
                0.95f,
                k => k.Hips(0, 0.86f, 0.1f).Tilt(28).Bend(30).Head(-40).Both.Hand(0.02f, 0.95f, 0.75f).Aim(30),
                Arrival.Strike
            )
            .Hold(1.6f)
            .Key(2.1f, k => k.Hips(0, 0.9f, 0).Tilt(14).Bend(18).Both.Hand(0.05f, 1.25f, 0.45f).Aim(-10).Tremble(1))
            .Key(3.4f, Shouldering)
            .Sound(0.9f, [CastSounds.PickStrikes], reach: 30);

    /// <summary>Stands square and stares, breathing through the hood.</summary>
    public static BodyClip StareClip { get; } =
        new BodyClip("killer npc stare", 2.6f)
            .Key(0, Shouldering)
            .Key(0.6f, k => k.Tilt(-4).Bend(-4).Head(4, 0, 14).Breath(7))
            .Hold(2)
            .Key(2.6f, Shouldering);

    /// <summary>Lets the pick's head down into his other palm, twice.</summary>
    public static BodyClip TapPickClip { get; } =
        new BodyClip("killer npc tap pick", 2.8f)
            .Key(0, Shouldering)
            .Key(
                0.6f,
                k =>
                    k.Head(-14)
                        .Right.Hand(0.22f, 1.2f, 0.3f)
                        .Aim(-30)
                        .Left.Hand(-0.06f, 1.1f, 0.42f)
                        .Aim(0, 0, palmDown: -120)
                        .Fingers(HandShape.Cup)
            )
            .Key(1, k => k.Right.Hand(0.2f, 1.05f, 0.36f), Arrival.Strike)
            .Key(1.4f, k => k.Right.Hand(0.22f, 1.2f, 0.3f))
            .Key(1.8f, k => k.Right.Hand(0.2f, 1.05f, 0.36f), Arrival.Strike)
            .Key(2.8f, Shouldering);

    /// <summary>Hammers the butt of the pick on a pane, and leans in to look through it.</summary>
    public static BodyClip StrikePane { get; } =
        new BodyClip("killer npc strike pane", StrikeSeconds)
            .Key(0, Shouldering)
            .Key(0.4f, k => k.Tilt(-6).Both.Hand(0.2f, 1.55f, 0.05f).Aim(-40).Fingers(HandShape.Grip))
            .Key(0.62f, k => k.Tilt(6).Bend(8).Both.Hand(0.05f, 1.5f, 0.6f).Aim(0), Arrival.Strike)
            .Key(0.9f, k => k.Tilt(-6).Both.Hand(0.2f, 1.55f, 0.05f))
            .Key(1.12f, k => k.Tilt(6).Bend(8).Both.Hand(0.05f, 1.5f, 0.6f), Arrival.Strike)
            .Key(1.5f, k => k.Tilt(14).Bend(20).Head(-10, 0, 12).Both.Hand(0.1f, 1.3f, 0.4f))
            .Hold(2)
            .Key(StrikeSeconds, Shouldering)
            .Sound(0.62f, CastSounds.PaneStruck, reach: 26)
            .Sound(1.12f, CastSounds.PaneStruck, reach: 26);

    /// <summary>
    /// Registers one-shots only, since each of these clips returns to Shouldering by itself and
    /// needs no loop to hold it.
    /// </summary>
    public static void AddTo(ActionStates actions)
    {
        // The number belongs to KillPlayerNpc, which keeps the behaviour and the clip on one
        // value. The pick lands at 0.95 seconds and its sound starts at 0.9, so move the two
        // together.
        actions.OneShot(KillPlayerNpc.Striking, Kill, name: KillState);
        // The butt strikes twice, at 0.62 and 1.12 seconds, and a sound is set at each of those
        // times. Shifting a blow means shifting its sound, and StrikeSeconds must stay above the
        // hold that ends at 2.
        actions.OneShot(HiGlassKillerNpc.Striking, StrikePane, name: StrikeState);
        // The pauses pass no state name, unlike the two blows above.
        actions.OneShot(Stare, StareClip);
        actions.OneShot(TapPick, TapPickClip);
    }

    /// <summary>The pick rides his right shoulder; his left hand hangs.</summary>
    private static PoseKey Shouldering(PoseKey k) =>
        k.Hips(0, 0.95f, 0)
            .Tilt(4)
            .Bend(10)
            .Head(-6)
            .Breath(3)
            .Both.Shrug(4, 6)
            .Right.Hand(0.24f, 1.5f, 0.08f)
            .Aim(-80, 0, palmDown: 90)
            .Fingers(HandShape.Grip)
            .Left.Arm(4, 12, 22, 14)
            .Fingers(HandShape.Relaxed);
}
