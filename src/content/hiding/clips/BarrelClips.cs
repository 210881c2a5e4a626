/*
 * Poses a hider climbing into a barrel, waiting there, leaving it and being dragged from it, poses
 * the hunter who looks in, and moves the lid to match. The waiting poses are built on Squatting,
 * and the clips that leave them begin with From, so the body carries on from where it was. The lid
 * has clips of its own, built by Flip, with times written apart from the bodies' times, so the two
 * must be changed together. Static properties are initialised in the order they are written, so
 * Hiding and TwistedRight must stay above the clips that start from them.
 */
namespace Quorvane.Content;

/// <summary>Everything that happens at a barrel. A hunter drags a hider out of it as out of a car.</summary>
public static class BarrelClips
{
    /// <summary>How far from the barrel's middle one stands to climb in or to look in.</summary>
    public const float StandOff = 0.95f;

    private const string Lid = "barrel lid";
    /// <summary>
    /// Height in metres at which hands meet the barrel's edge. The feet pass over it at 1.2, a
    /// plain number in ClimbIn and ClimbOut that does not follow a change made here.
    /// </summary>
    private const float Rim = 1.15f;
    private const float Open = -82;

    // The lid rests on the hider's head, which leaves a gap all round.
    private const float Lift = 0.16f;
    /// <summary>
    /// Pitch of the lid while it rests on a head. Flip multiplies it by 0 or 1, so the same track
    /// also gives a lid lying flat.
    /// </summary>
    private const float Ajar = -3;

    /// <summary>
    /// Measured from where the climber stands, with the barrel's middle StandOff ahead. The yaw
    /// goes through 25 and 120 to 180, so the hider ends up facing the side they came from, and
    /// ClimbOut can simply go forward.
    /// </summary>
    public static BodyClip ClimbIn { get; } =
        new BodyClip("barrel in")
            .Key(0.24f, k => k.Bend(12).Head(-8).Right.Hand(0.1f, Rim, StandOff - 0.44f).Fingers(HandShape.Cup))
            .Key(0.42f, k => k.Bend(8).Right.Hand(0.1f, 1.65f, StandOff - 0.26f))
            .Key(
                0.6f,
                k =>
                    k.Root(0, 0, 0.22f)
                        .Hips(0, 0.85f, 0)
                        .Tilt(14)
                        .Bend(14)
                        .Head(-14)
                        .Both.Hand(0.38f, Rim, StandOff - 0.12f)
                        .Fingers(HandShape.Grip)
            )
            .Key(
                0.86f,
                k =>
                    k.Root(0, 0, 0.62f, 25)
                        .Hips(0, 1.42f, 0)
                        .Tilt(35)
                        .Bend(20)
                        .Head(-35)
                        .Both.Stance(0.1f, 1.2f, 0.15f, 30)
            )
            .Key(
                1.12f,
                k =>
                    k.Root(0, 0, StandOff, 120)
                        .Hips(0, 0.98f, 0)
                        .Tilt(4)
                        .Bend(4)
                        .Head(-12)
                        .Both.Stance(0.12f, 0.1f, 0)
                        .Carry(0.24f, 1.45f, 0.22f)
            )
            .Key(1.45f, k => Squatting(k.Root(0, 0, StandOff, 180)).Head(-30))
            .Key(1.6f, Squatting);

    public static BodyClip Hiding { get; } = Twisted("barrel hiding", 0);
    public static BodyClip TwistedLeft { get; } = Twisted("barrel twisted left", -1);
    public static BodyClip TwistedRight { get; } = Twisted("barrel twisted right", 1);

    /// <summary>
    /// Starts twisted and ends in the plain squat; in between, the right foot is lifted from 0.04
    /// to 0.1 so that it steps instead of sliding.
    /// </summary>
    public static BodyClip ShuffleRight { get; } =
        new BodyClip("barrel shuffle right")
            .From(TwistedRight)
            .Key(0.2f, k => Squatting(k).Right.Stance(0.15f, 0.1f, 0.04f))
            .Key(0.42f, Squatting);

    /// <summary>
    /// Measured from the barrel's middle. The feet come down 0.98 m ahead at 1 s, which is also
    /// when the lid of the Exit state begins to shut, so the body is clear of it.
    /// </summary>
    public static BodyClip ClimbOut { get; } =
        new BodyClip("barrel out")
            .From(Hiding)
            .Key(0.16f, k => k.Head(-30).Both.Carry(0.2f, 1.8f, 0.15f).Fingers(HandShape.Flat))
            .Key(
                0.42f,
                k => k.Hips(0, 0.9f, -0.05f).Tilt(8).Head(-22).Both.Hand(0.36f, Rim, 0.18f).Fingers(HandShape.Grip)
            )
            .Key(
                0.7f,
                k => k.Root(0, 0, 0.3f).Hips(0, 1.42f, 0).Tilt(28).Bend(20).Head(-40).Both.Stance(0.1f, 1.2f, 0.3f)
            )
            .Key(
                1,
                k =>
                    k.Root(0, 0, StandOff + 0.03f)
                        .Hips(0, 0.72f, -0.05f)
                        .Tilt(20)
                        .Bend(12)
                        .Head(-38)
                        .Both.Stance(0.14f, 0, 0.05f)
                        .Arm(25, 30, 40),
                Arrival.Strike
            )
            .Key(1.3f, k => k.Rest());

    /// <summary>
    /// Stays still until 0.35 s, just after the lid begins to lift at 0.32 s, and then freezes
    /// until Hauling.Seized, where Hauled takes over. The half-way pose sets no Root because Hauled
    /// has already placed it 0.5 m out; its feet trail at 1.15, level with the rim.
    /// </summary>
    public static BodyClip DraggedOut { get; } =
        new BodyClip("barrel dragged out")
            .From(Hiding)
            .Hold(0.35f)
            .Key(
                0.65f,
                k =>
                    k.Bend(-4)
                        .Head(-34)
                        .Jaw(0.6f)
                        .Tremble(1.5f)
                        .Both.Carry(0.22f, 1.62f, 0.25f)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Hold(Hauling.Seized)
            .Hauled(
                bearing: 0,
                k => k.Hips(0, 1.25f, -0.45f).Tilt(66).Bend(0).Head(-68).Both.Stance(0.1f, 1.15f, -0.85f, 110)
            );

    /// <summary>
    /// The left hand takes the lid at 0.4 s and has raised it by 0.8 s, in step with the Check
    /// state of LidMachine. The head is out again at 2.3 s, before the lid starts down at 2.35 s.
    /// </summary>
    public static BodyClip Check { get; } =
        new BodyClip("hagwen checks barrel")
            .Key(
                0.4f,
                k =>
                    SearchActions
                        .Looming(k)
                        .Look(0, Rim, StandOff)
                        .Left.Hand(-0.1f, Rim, StandOff - 0.44f)
                        .Fingers(HandShape.Cup)
            )
            .Key(0.8f, k => k.Left.Hand(-0.1f, 1.8f, StandOff - 0.12f))
            .Key(
                1.3f,
                k =>
                    k.Hips(0, 0.93f, 0.1f)
                        .Tilt(24)
                        .Bend(40)
                        .Look(0, 0.3f, StandOff)
                        .Right.Hand(0.32f, Rim, StandOff - 0.26f)
            )
            .Key(1.9f, k => k.Bend(42, 0, -14).Jaw(0.35f))
            .Key(2.3f, k => k.Hips(0, 0.93f, -0.04f).Tilt(8).Bend(20).Jaw(0).Look(0, Rim, StandOff))
            .Key(2.95f, k => SearchActions.Looming(k.Rest()))
            .Hold(3.1f);

    /// <summary>
    /// On Enter, for example, the lid lies flat until 0.24 s, stands at -82 from 0.52 to 1.2 s, and
    /// by 1.55 s rests at -3 and 0.16 m up, just before ClimbIn ends at 1.6 s. Check leaves from
    /// and to at 0, so its lid starts and ends flat.
    /// </summary>
    public static MachineDefinition LidMachine { get; } =
        MachineDefinition.Of(
            "barrel",
            new Clip(HideObject.Empty),
            new Clip(HideObject.Settled).Turn(Lid, (0, Ajar, 0, 0)).Move(Lid, (0, 0, Lift, 0)),
            Flip(HideObject.Enter, opens: (0.24f, 0.52f), shuts: (1.2f, 1.55f), to: 1),
            Flip(HideObject.Exit, opens: (0.1f, 0.36f), shuts: (1, 1.35f), from: 1),
            Flip(HideObject.Find, opens: (0.32f, 0.55f), shuts: (2, 2.35f), from: 1),
            Flip(HideObject.Check, opens: (0.4f, 0.85f), shuts: (2.35f, 2.6f), open: -52)
        );

    /// <summary><paramref name="from"/> and <paramref name="to"/> are 1 where the lid lies on a head.</summary>
    private static Clip Flip(
        string state,
        (float From, float To) opens,
        (float From, float To) shuts,
        float from = 0,
        float to = 0,
        float open = Open
    ) =>
        new Clip(state)
            .Turn(
                Lid,
                (0, Ajar * from, 0, 0),
                (opens.From, Ajar * from, 0, 0),
                (opens.To, open, 0, 0),
                (shuts.From, open, 0, 0),
                (shuts.To, Ajar * to, 0, 0)
            )
            .Move(
                Lid,
                (0, 0, Lift * from, 0),
                (opens.From, 0, Lift * from, 0),
                (opens.To, 0, 0, 0),
                (shuts.From, 0, 0, 0),
                (shuts.To, 0, Lift * to, 0)
            )
            .Sounding(opens.From, HidingSounds.LidLifts)
            .Sounding(shuts.To, to == 0 ? HidingSounds.LidFalls : HidingSounds.Rustle);

    /// <summary>
    /// A way of 0 gives the plain squat; 1 gives Tilt -25 and Bend 25 as second angles, and -1
    /// swaps the signs.
    /// </summary>
    private static BodyClip Twisted(string name, int way) =>
        new BodyClip(name, 2.4f).Looping().Key(0, k => Squatting(k).Tilt(6, -25 * way).Bend(8, 25 * way));

    /// <summary>
    /// Sets no Root, so callers place the body first and pass it in. Changes to the head, hands or
    /// feet must come after this call, or it overwrites them.
    /// </summary>
    private static PoseKey Squatting(PoseKey k) =>
        k.Hips(0, 0.525f, -0.16f)
            .Tilt(6)
            .Bend(8)
            .Head(-14)
            .Breath(1.5f)
            .Both.Stance(0.14f, 0.04f, 0.02f)
            .Carry(0.13f, 1.22f, 0.24f)
            .ElbowOut(0.1f)
            .Fingers(HandShape.Fist);
}
