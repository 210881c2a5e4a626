/*
 * Holds three timed body clips and binds them to action numbers on a hunter's machine. HunterKills
 * calls AddTo while that machine is being built, and separately fits the kills that place the
 * victim and jolt its view. The two halves share no timing data: the seconds in the clips and the
 * struggle seconds in HunterKills.Fit are kept in step by hand. The clips are built once and
 * shared, and start most of their poses from Lean or Crouched.
 */
namespace Quorvane.Content;

/// <summary>
/// Hagwen's and Morvessa's kills, cut for any body of about human size: the victim's throat a little over a metre
/// ahead, or the back of the head a little less for the kill from behind.
/// </summary>
public static class HunterKillClips
{
    /// <summary>
    /// The jolts of the forward kill in HunterKills.Fit, at 0.9, 1.5, 2.1 and 2.7 s, fall between
    /// this clip's lift at 0.9 s and the slackening at 3.6 s.
    /// </summary>
    public const int Throttle = 4;
    /// <summary>
    /// The blows and the fall sound at 0.75, 1.3 and 2.2 s, the same seconds at which Fit jolts the
    /// victim's view for Fatality2. Move one and the other must follow.
    /// </summary>
    public const int Flatten = 14;
    /// <summary>
    /// The snap, its crack and the single jolt of the kill from behind share 1.9 s.
    /// </summary>
    public const int Wring = 15;

    /// <summary>
    /// Lies 0.08 m short of the 1.1 m at which Fit puts a victim seized from the front, so a
    /// changed reach needs a changed throat. Keep it above the clips: static initialisers run in
    /// textual order, and a pose evaluated during building would otherwise read zero.
    /// </summary>
    private static readonly Vector3 throat = new(0, 1.5f, 1.02f);

    /// <summary>Both hands round the throat, the victim lifted and shaken until still, and let fall.</summary>
    public static BodyClip Throttling { get; } =
        new BodyClip("hunter throttles")
            .Key(0.2f, k => Lean(k).Both.Arm(60, 30, 40).Fingers(HandShape.Claw))
            .Key(
                0.5f,
                k => Lean(k).Bend(20).Jaw(1).Both.Hand(throat + new Vector3(0.06f, 0, 0)).Aim(-10, 0, 70),
                Arrival.Strike
            )
            .Key(
                0.9f,
                k =>
                    k.Hips(0, 0.92f, 0).Tilt(-4).Bend(6).Head(-20).Both.Hand(throat + new Vector3(0.05f, 0.12f, -0.02f))
            )
            .Repeat(
                5,
                3.2f,
                k => k.Tremble(2).Both.Hand(throat + new Vector3(0.08f, 0.16f, 0.03f)),
                k => k.Tremble(2.5f).Both.Hand(throat + new Vector3(0.02f, 0.1f, -0.02f))
            )
            .Key(3.6f, k => k.Tremble(0.5f).Jaw(0.3f).Both.Hand(0.08f, 1.3f, 0.92f))
            .Key(
                4.3f,
                k => Lean(k).Bend(40).Head(-40).Both.Hand(0.1f, 0.75f, 0.9f).Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Key(
                5.1f,
                k => k.Hips(0, 0.9f, -0.04f).Bend(30).Head(-45).Tremble(0).Both.Arm(20, 14, 30).Fingers(HandShape.Claw)
            )
            .Hold(5.6f)
            .Cry(0.45f, Cry.Attack)
            .Sound(0.5f, BodySounds.Blow)
            .Cry(4.5f, Cry.Laugh);

    /// <summary>Rears up, brings both fists down, and claws at what is on the floor.</summary>
    public static BodyClip Flattening { get; } =
        new BodyClip("hunter flattens")
            .Key(
                0.3f,
                k =>
                    k.Hips(0, 0.98f, -0.08f)
                        .Tilt(-12)
                        .Bend(-10)
                        .Head(-10)
                        .Jaw(1)
                        .Both.Carry(0.15f, 2, 0.05f)
                        .Fingers(HandShape.Fist)
            )
            .Key(0.75f, k => Lean(k).Bend(40).Both.Hand(0.08f, 0.8f, 0.95f).Aim(60, 0, 80), Arrival.Strike)
            .Key(1.3f, k => Crouched(k).Both.Hand(0.12f, 0.3f, 0.95f).Fingers(HandShape.Claw), Arrival.Strike)
            .Repeat(
                4,
                3.6f,
                k => k.Tremble(1.5f).Left.Hand(-0.14f, 0.55f, 0.9f).Right.Hand(0.1f, 0.2f, 1.05f),
                k => k.Tremble(1).Left.Hand(-0.08f, 0.2f, 1.05f).Right.Hand(0.16f, 0.55f, 0.9f)
            )
            .Key(4.4f, k => Crouched(k).Head(-30).Both.Arm(30, 14, 40))
            .Key(5.2f, k => k.Hips(0, 0.9f, -0.04f).Bend(30).Head(-45).Tremble(0).Both.Arm(20, 14, 30))
            .Cry(0.3f, Cry.Attack)
            .Sound(0.75f, BodySounds.Blow)
            .Sound(1.3f, BodySounds.Fall)
            .Sound(2.2f, BodySounds.Blow);

    /// <summary>From behind: a hand each side of the head, a struggle, and one sharp turn.</summary>
    public static BodyClip Wringing { get; } =
        new BodyClip("hunter wrings a neck")
            .Key(0.3f, k => Lean(k).Both.Arm(70, 30, 50).Fingers(HandShape.Claw))
            .Key(
                0.8f,
                k => k.Hips(0, 0.94f, 0.04f).Bend(16).Head(-14).Jaw(0.6f).Both.Hand(0.13f, 1.62f, 0.82f).Aim(0, 0, 90),
                Arrival.Strike
            )
            .Key(1.7f, k => k.Tremble(1.5f).Left.Hand(-0.12f, 1.66f, 0.8f).Right.Hand(0.14f, 1.58f, 0.86f))
            .Key(1.9f, k => k.Bend(16, 20).Left.Hand(-0.04f, 1.7f, 0.92f).Right.Hand(0.1f, 1.52f, 0.7f), Arrival.Snap)
            .Key(2.5f, k => Lean(k).Bend(38).Both.Hand(0.15f, 0.9f, 0.85f).Fingers(HandShape.Splayed), Arrival.Strike)
            .Key(
                3.5f,
                k => k.Hips(0, 0.9f, -0.04f).Bend(30).Head(-45).Tremble(0).Both.Arm(20, 14, 30).Fingers(HandShape.Claw)
            )
            .Cry(0.6f, Cry.Attack)
            .Sound(1.9f, KillSounds.Crack)
            .Cry(2.8f, Cry.Laugh);

    /// <summary>
    /// Boss.KillAction is 4 as well, so these clips and the boss's kill must stay on separate
    /// machines.
    /// </summary>
    public static void AddTo(ActionStates hunter)
    {
        Kills.Play(hunter, Throttle, Throttling);
        Kills.Play(hunter, Flatten, Flattening);
        Kills.Play(hunter, Wring, Wringing);
    }

    /// <summary>
    /// The head turns back by as much as the spine bends, 24 against 24, which keeps the face on
    /// the victim. Keys that bend further set both again after this call, as Throttling does with
    /// 40 and -40. The chain ends on the right leg, so callers name Both, Left or Right before
    /// moving a hand.
    /// </summary>
    private static PoseKey Lean(PoseKey k) =>
        k.Hips(0, 0.9f, 0.08f)
            .Tilt(12)
            .Bend(24)
            .Head(-24)
            .Breath(3)
            .Left.Stance(-0.14f, 0, 0.25f)
            .Right.Stance(0.15f, 0, -0.15f);

    /// <summary>
    /// Hips sit 0.28 m lower than in Lean, which lets the hands work at 0.2 to 0.55 m above the
    /// floor in Flattening.
    /// </summary>
    private static PoseKey Crouched(PoseKey k) =>
        k.Hips(0, 0.62f, 0.1f)
            .Tilt(30)
            .Bend(36)
            .Head(-50)
            .Left.Stance(-0.18f, 0, 0.3f)
            .Right.Stance(0.18f, 0, -0.2f, pitch: 40);
}
