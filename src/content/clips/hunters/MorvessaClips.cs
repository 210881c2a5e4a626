/*
 * Poses Morvessa as a hanging figure and builds her clips from a few layered pose functions. Lift
 * sets hips and feet, Hanging adds the sway, and Spread, Reaching and Fallen each override parts
 * of the pose below them; Trailing is laid over the result to lean her into her way. Glide samples
 * such a pose round a circle to make the loops of the two gait sets. The actions are keyed by hand
 * and meet in Floating or Fallen, so that one can follow another without a jump. In these chains
 * the later call wins, so their order matters.
 */
namespace Quorvane.Content;

/// <summary>Morvessa hangs a hand above the floor, as if from a rope, and drifts. She takes no steps.</summary>
public static class MorvessaClips
{
    /// <summary>
    /// Hanging and Trailing both build on this height; raising it in only one of them would part
    /// her hips from her feet.
    /// </summary>
    private const float Hover = 0.1f;
    /// <summary>
    /// Eight steps put a key at each 45 degrees of the sway, so the peaks of sine and cosine, at
    /// the quarter turns, fall exactly on keys.
    /// </summary>
    private const int KeysPerSway = 8;

    /// <summary>
    /// The lean grows with the speed: none at 0, 5 at speed 1 and 18 at 3.4. The hover takes
    /// Hanging bare, so there her feet rise and sink with her hips.
    /// </summary>
    public static GaitSet Calm { get; } =
        new(
            Glide("morvessa hover", speed: 0, seconds: 5, Hanging),
            Glide("morvessa drift", speed: 1, seconds: 3, (k, swell) => Trailing(Hanging(k, swell), 5)),
            Glide("morvessa sweep", speed: 3.4f, seconds: 1.4f, (k, swell) => Trailing(Hanging(k, swell), 18))
        );

    /// <summary>Her one other mood, for a noise and for a chase alike.</summary>
    public static GaitSet Wailing { get; } =
        new(
            Glide("morvessa loom", speed: 0, seconds: 2.4f, Spread),
            Glide("morvessa stalk", speed: 1.5f, seconds: 2.2f, (k, swell) => Trailing(Spread(k, swell), 9)),
            Glide("morvessa swoop", speed: 3.4f, seconds: 1.1f, (k, swell) => Trailing(Reaching(k, swell), 26))
        );

    /// <summary>She draws breath and screams the door open.</summary>
    public static BodyClip Blast { get; } =
        new BodyClip("morvessa blast")
            .Key(0, Floating)
            .Key(
                0.52f,
                k => Lift(k, 0.2f, -0.15f).Tilt(-10).Bend(-20).Head(-22).Both.Arm(-20, 60, 70).Fingers(HandShape.Claw)
            )
            .Key(
                0.7f,
                k =>
                    Lift(k, Hover, 0.25f)
                        .Tilt(16)
                        .Bend(14)
                        .Head(-30)
                        .Jaw(1)
                        .Tremble(2.5f)
                        .Both.Hand(0.26f, 1.5f, Passages.RunUp - 0.06f)
                        .Aim(-80, 0, 90)
                        .Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Key(1.1f, k => k.Root(0, 0, 0.25f).Both.Arm(70, 42, 8))
            .Key(1.45f, k => Floating(k).Root(0, 0, 0.5f))
            .Key(Passages.KickSeconds, Floating)
            .Cry(0.55f, Cry.Attack)
            .BurstsDoor();

    /// <summary>
    /// Root carries her over the ground, to twice Passages.RunUp in all, while Lift only raises
    /// her. The Stance calls come after Lift because they replace the feet it has set. From 0.55 to
    /// 0.9 seconds the hips sink by 0.05 while the feet climb from 0.8 to 1.05, which tips her over
    /// head first. The keys before the last have fixed times, so Passages.JumpSeconds has to stay
    /// above 1.35.
    /// </summary>
    public static BodyClip Soar { get; } =
        new BodyClip("morvessa soar")
            .Key(0, Floating)
            .Key(0.2f, k => k.Tilt(8).Both.Arm(10, 35, 20))
            .Key(
                0.55f,
                k =>
                    Lift(k, 0.55f)
                        .Root(0, 0, 0.45f)
                        .Tilt(42)
                        .Head(-40)
                        .Both.Arm(-20, 42, 18)
                        .Stance(0.06f, 0.8f, -0.6f, 110)
            )
            .Key(0.9f, k => Lift(k, 0.5f).Root(0, 0, 1.35f).Tilt(58).Head(-52).Both.Stance(0.06f, 1.05f, -0.8f, 130))
            .Key(1.35f, k => Floating(k).Root(0, 0, 2 * Passages.RunUp).Tilt(12).Both.Arm(10, 45, 20))
            .Key(Passages.JumpSeconds, Floating)
            .Sound(0.3f, HunterSounds.Gust);

    /// <summary>She sobs into her hands, and stops to look sharply to one side.</summary>
    public static BodyClip Weep { get; } =
        new BodyClip("morvessa weep", 6)
            .Looping()
            .Key(0, Floating)
            .Key(
                0.9f,
                k =>
                    k.Bend(20).Head(24).Both.Carry(0.05f, 1.56f, 0.24f).ElbowOut(0.1f).Wrist(-70).Fingers(HandShape.Cup)
            )
            .Repeat(4, 2.9f, k => k.Bend(25).Both.Shrug(12), k => k.Bend(20).Both.Shrug(2))
            .Key(3.05f, k => Lift(k, 0.15f).Bend(8, 18).Head(-4, 62, -14), Arrival.Snap)
            .Key(4, k => k.Head(-4, 66, -26).Both.Carry(0.1f, 1.36f, 0.26f))
            .Key(4.15f, k => k.Bend(6, -18).Head(-2, -62, 16), Arrival.Snap)
            .Key(5.2f, k => k.Head(0, -66, 28))
            .Cry(0.8f, Cry.Mutter);

    /// <summary>She rises, and opens her arms to her bridegroom.</summary>
    public static BodyClip Shriek { get; } =
        new BodyClip("morvessa shriek")
            .Key(0, Floating)
            .Key(
                0.3f,
                k => Lift(k, 0.26f).Bend(-14).Head(4, 0, -6).Jaw(1).Tremble(3).Both.Arm(10, 52, 34),
                Arrival.Snap
            )
            .Key(
                1.1f,
                k => Lift(k, 0.2f).Tilt(10).Bend(2).Head(-8, 0, 10).Both.Arm(60, 48, 44).Fingers(HandShape.Claw)
            );

    /// <summary>Whatever holds her up lets go.</summary>
    public static BodyClip Fall { get; } =
        new BodyClip("morvessa fall")
            .Key(0, Floating)
            .Key(
                0.25f,
                k => Lift(k, 0.3f, -0.15f).Tilt(-16).Bend(-30).Head(-36).Jaw(1).Tremble(3).Both.Arm(-25, 55, 30),
                Arrival.Snap
            )
            .Key(0.85f, k => Lift(k, 0.36f, -0.18f).Bend(-36))
            .Key(1.25f, k => Fallen(k).Tilt(0).Bend(6).Head(-10).Both.Arm(20, 55, 30), Arrival.Strike)
            .Key(1.7f, Fallen)
            .Hold(2)
            .Sound(1.23f, BodySounds.Fall);

    /// <summary>
    /// Opens on Fallen, where Fall ends and Rise begins, so it can loop between them for any length
    /// of time.
    /// </summary>
    public static BodyClip Down { get; } =
        new BodyClip("morvessa down", 3)
            .Looping()
            .Key(0, Fallen)
            .Key(1.5f, k => k.Head(34, -8, 4).Left.Fingers(HandShape.Claw));

    /// <summary>Hauled up by the chest, with head and arms dangling.</summary>
    public static BodyClip Rise { get; } =
        new BodyClip("morvessa rise")
            .Key(0, Fallen)
            .Hold(0.4f)
            .Key(1.4f, k => k.Hips(0, 0.55f, 0).Tilt(-12).Bend(-28).Head(-45).Both.Arm(-35, 20, 8).Wrist(0))
            .Key(2.8f, k => Lift(k, 0.3f).Tilt(-14).Bend(-34).Head(-50, 0, 12))
            .Key(3.1f, k => k.Tilt(0).Bend(6).Head(6, 0, -24).Jaw(1).Both.Arm(15, 45, 15), Arrival.Snap)
            .Key(3.9f, Floating)
            .Sound(1.2f, HunterSounds.Gust)
            .Cry(2.9f, Cry.Laugh);

    /// <summary>How she hangs; her actions begin and end in it.</summary>
    public static PoseKey Floating(PoseKey k) => Hanging(k, 0);

    /// <summary>A loop at an even speed. The pose is given a swell that goes once round a circle.</summary>
    private static BodyClip Glide(string name, float speed, float seconds, Func<PoseKey, float, PoseKey> pose)
    {
        // Key's result is dropped in the loop below, which relies on Key adding to this same clip.
        var clip = new BodyClip(name, seconds).Looping();
        // The bound is inclusive, giving nine keys for eight steps. The last falls at the full
        // length with the swell back at its start, so the pose closes the loop and only the
        // distance has grown.
        for (int i = 0; i <= KeysPerSway; i++)
        {
            // The cast keeps the division from being done in integers, which would give 0 until
            // the last step. Declared inside the loop, phase is a fresh variable for each lambda
            // to capture; capturing i would leave them sharing one changing counter.
            float phase = (float)i / KeysPerSway;
            // Time and distance grow by the same phase, which keeps the speed even. For the drift,
            // with speed 1 and 3 seconds, step 2 has phase 0.25: its key is at 0.75 seconds, a
            // quarter round the circle and 0.75 forward.
            clip.Key(
                phase * seconds,
                k => pose(k, phase * MathF.Tau).Root(0, 0, speed * phase * seconds),
                Arrival.Steady
            );
        }
        return clip;
    }

    /// <summary>
    /// Hips and feet rise by the same height, so the legs keep their length: at 0.1 the hips are at
    /// 1.065 and the feet at 0.14, always 0.925 apart.
    /// </summary>
    private static PoseKey Lift(PoseKey k, float height, float forward = 0) =>
        k.Hips(0, 0.965f + height, forward).Both.Stance(0.06f, height + 0.04f, forward - 0.06f, 55);

    /// <summary>
    /// The height runs on the sine and the roll on the cosine, so she is at mid-height when she
    /// leans furthest. The hover swings between 0.065 and 0.135. Jaw, breath and tremble are set to
    /// 0 outright so that a key returning here ends a scream begun by an earlier one.
    /// </summary>
    private static PoseKey Hanging(PoseKey k, float swell) =>
        Lift(k, Hover + 0.035f * MathF.Sin(swell))
            .Tilt(0, 0, 1.5f * MathF.Cos(swell))
            .Bend(4)
            .Head(8, 7 * MathF.Cos(swell), 22 + 4 * MathF.Sin(swell))
            .Jaw(0)
            .Breath(0)
            .Tremble(0)
            .Both.Arm(2 + 4 * MathF.Cos(swell), 15 - 3 * MathF.Sin(swell), 12)
            .Wrist(-35, 15)
            .Shrug(-4)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// Keeps the height, roll and bend of Hanging and replaces the head, jaw, arms and hands. The
    /// arms open between 41 and 55.
    /// </summary>
    private static PoseKey Spread(PoseKey k, float swell) =>
        Hanging(k, swell)
            .Head(-2, 26 * MathF.Sin(swell), -8)
            .Jaw(0.5f)
            .Both.Arm(18, 48 + 7 * MathF.Cos(swell), 28)
            .Wrist(-50, -20)
            .Fingers(HandShape.Claw);

    /// <summary>
    /// The opposite signs make the arms claw in turn: at the top of the sine the left is at 113 and
    /// the right at 95.
    /// </summary>
    private static PoseKey Reaching(PoseKey k, float swell) =>
        Spread(k, swell)
            .Head(-28, 0, 12 * MathF.Sin(swell))
            .Jaw(1)
            .Tremble(1.5f)
            .Left.Arm(104 + 9 * MathF.Sin(swell), 9, 20)
            .Right.Arm(104 - 9 * MathF.Sin(swell), 9, 20)
            .Both.Wrist(75, -25);

    /// <summary>Leans into the way by so many degrees, with the gown streaming behind.</summary>
    private static PoseKey Trailing(PoseKey k, float lean) =>
        k.Tilt(lean).Both.Stance(0.06f, Hover + 0.04f + lean * 0.007f, -0.06f - lean * 0.02f, 55 + lean);

    /// <summary>
    /// Goes through Floating first so that jaw and tremble are cleared, then brings the hips down
    /// to 0.3 and the feet to 0. The hands are placed one by one, at unequal reach, so she does not
    /// lie symmetrically.
    /// </summary>
    private static PoseKey Fallen(PoseKey k) =>
        Floating(k)
            .Hips(0, 0.3f, -0.05f)
            .Tilt(16, 0, 8)
            .Bend(42, 0, 8)
            .Head(36, 0, 10)
            .Both.Stance(0.2f, 0, -0.3f, 130)
            .Left.Hand(-0.42f, 0.04f, 0.25f)
            .Right.Hand(0.36f, 0.04f, 0.4f)
            .Both.Wrist(-60)
            .Fingers(HandShape.Relaxed);
}
