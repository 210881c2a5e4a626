/*
 * Animates a locker from three sides that must agree in time: the hider's body, the hunter's body
 * and the door leaf. The hands that hold the door take their points from Door, which turns by the
 * same angle as the leaf in DoorMachine, and Before converts such a point for somebody facing the
 * locker. Nothing links the times of the body keys to those of the leaf, so a change to one has to
 * be repeated in the other. StepIn ends in the pose of Upright, from which Hiding, StepOut and
 * DraggedOut begin.
 */
namespace Quorvane.Content;

/// <summary>Everything that happens at a locker: the hider's clips, the hunter's and the door's.</summary>
public static class LockerClips
{
    /// <summary>How far in front of the locker's middle one stands to open it.</summary>
    public const float StandOff = Hauling.Distance;

    private const string Leaf = "locker door";
    /// <summary>
    /// Degrees between shut and wide open. Hands and leaf both read it, so they still meet when it
    /// changes.
    /// </summary>
    private const float Open = 100;

    /// <summary>
    /// Starts StandOff before the locker, facing it, so hand targets go through Before even after
    /// the root has moved inside and turned: a point at Z 0.06 lies StandOff - 0.06 ahead, and its
    /// X changes sign. The right hand is at angle 0 at 0.28 and at Open at 0.56, just when the
    /// Enter swing starts and finishes opening. The left hand reaches angle 0 at 1.4, when that
    /// swing is shut.
    /// </summary>
    public static BodyClip StepIn { get; } =
        new BodyClip("locker in")
            .Key(0.28f, k => k.Hips(0, 0.93f, 0.12f).Bend(12).Right.Hand(Before(Door(0))).Fingers(HandShape.Grip))
            .Key(0.42f, k => k.Hips(0, 0.95f, -0.08f).Bend(0).Right.Hand(Before(Door(45))))
            .Key(0.56f, k => k.Hips(0, 0.95f, 0).Right.Hand(Before(Door(Open))))
            .Key(
                0.82f,
                k =>
                    k.Root(0, 0, 0.75f, 45)
                        .Bend(8)
                        .Both.Carry(0.2f, 1.2f, 0.22f)
                        .Fingers(HandShape.Relaxed)
                        .Left.Stance(-0.1f, 0.12f, 0.25f)
            )
            .Key(
                1.1f,
                k =>
                    Upright(k.Root(0, 0, StandOff, 165))
                        .Bend(10)
                        .Head(-10)
                        .Left.Hand(Before(Door(80, 0.32f)))
                        .Fingers(HandShape.Grip)
            )
            .Key(1.4f, k => k.Root(0, 0, StandOff, 180).Bend(0).Head(0).Left.Hand(Before(Door(0, 0.32f, inside: true))))
            .Key(1.55f, Upright);

    /// <summary>
    /// StepOut and DraggedOut read this property while they are initialised, and static
    /// initialisers run from top to bottom, so it must stay above them.
    /// </summary>
    public static BodyClip Hiding { get; } = new BodyClip("locker hiding", 2.4f).Looping().Key(0, Upright);

    /// <summary>
    /// Starts inside, in the locker's own space, so Door is used without Before. The clip ends at
    /// 1.1, but the leaf goes on shutting until 1.35.
    /// </summary>
    public static BodyClip StepOut { get; } =
        new BodyClip("locker out")
            .From(Hiding)
            .Key(0.15f, k => k.Left.Hand(Door(0, 0.32f, inside: true)).Fingers(HandShape.Flat))
            .Key(0.38f, k => k.Root(0, 0, 0.12f).Bend(10).Head(-18).Left.Hand(Door(80, 0.32f, inside: true)))
            .Key(
                0.66f,
                k =>
                    k.Root(0.04f, 0, 0.7f)
                        .Hips(0, 0.94f, 0)
                        .Head(-20, 12)
                        .Both.Arm(10, 10, 40)
                        .Right.Stance(0.1f, 0, 0.25f)
                        .Left.Stance(-0.1f, 0.14f, -0.3f, 35)
            )
            .Key(0.98f, k => k.Root(0.05f, 0, StandOff).Rest())
            .Hold(1.1f);

    /// <summary>
    /// Timed against Find: the hider keeps still until 0.35, about when the leaf starts to move at
    /// 0.34, and recoils at 0.62, just after it is wide open at 0.6. Bearing 0 has the hunter
    /// straight ahead.
    /// </summary>
    public static BodyClip DraggedOut { get; } =
        new BodyClip("locker dragged out")
            .From(Hiding)
            .Hold(0.35f)
            .Key(
                0.62f,
                k =>
                    k.Hips(0, 1, -0.1f)
                        .Bend(-4)
                        .Jaw(0.6f)
                        .Tremble(1.5f)
                        .Both.Carry(0.2f, 1.5f, 0.3f)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Hold(Hauling.Seized)
            .Hauled(
                bearing: 0,
                k => k.Hips(0, 1, -0.12f).Tilt(14).Bend(0).Head(-18).Both.Stance(0.13f, 0.1f, -0.35f, 45)
            );

    /// <summary>
    /// The right hand is back on the open door at 2.3 and waits until 2.55, when the leaf starts to
    /// shut. It then follows through 50 degrees at 2.7 to 0 at 2.84, where the leaf stops too.
    /// </summary>
    public static BodyClip Check { get; } =
        new BodyClip("hagwen checks locker")
            .Key(
                0.3f,
                k =>
                    SearchActions.Looming(k).Look(0, 1.6f, StandOff).Right.Hand(Before(Door(0))).Fingers(HandShape.Grip)
            )
            .With(Wrenching)
            .Key(
                1.2f,
                k =>
                    k.Hips(0, 0.9f, 0.2f)
                        .Tilt(20)
                        .Bend(30)
                        .Look(-0.15f, 1.5f, StandOff)
                        .Left.Hand(-0.38f, 1.55f, StandOff - 0.37f)
            )
            .Key(1.7f, k => k.Bend(34, 0, 12).Jaw(0.3f).Look(0.1f, 0.5f, StandOff))
            .Key(2.3f, k => SearchActions.Looming(k).Jaw(0).Look(0, 1.6f, StandOff).Right.Hand(Before(Door(Open))))
            .Hold(2.55f)
            .Key(2.7f, k => k.Hips(0, 0.92f, -0.14f).Bend(8).Right.Hand(Before(Door(50))).Fingers(HandShape.Splayed))
            .Key(2.84f, k => k.Hips(0, 0.9f, 0.08f).Bend(30).Jaw(0.8f).Right.Hand(Before(Door(0))), Arrival.Strike)
            .Key(3.55f, k => SearchActions.Looming(k.Rest()))
            .Hold(3.7f);

    public static BodyClip Find { get; } =
        new BodyClip("hagwen finds in locker")
            .Key(
                0.3f,
                k =>
                    SearchActions.Looming(k).Look(0, 1.7f, StandOff).Right.Hand(Before(Door(0))).Fingers(HandShape.Grip)
            )
            .With(Wrenching)
            .Hauls(k => k.Left, k => k.Right, throat: 1.52f, throatHalfWay: 1.48f);

    public static MachineDefinition DoorMachine { get; } =
        MachineDefinition.Of(
            "locker",
            new Clip(HideObject.Empty),
            new Clip(HideObject.Settled),
            Swing(HideObject.Enter, opens: (0.28f, 0.56f), shuts: (1, 1.4f)),
            Swing(HideObject.Exit, opens: (0.15f, 0.45f), shuts: (0.9f, 1.35f)),
            Swing(HideObject.Check, opens: (0.34f, 0.6f), shuts: (2.55f, 2.84f)),
            Swing(HideObject.Find, opens: (0.34f, 0.6f), shuts: (1.95f, 2.5f))
        );

    private static BodyClip With(this BodyClip clip, Func<BodyClip, BodyClip> keys) => keys(clip);

    /// <summary>
    /// The keys that Check and Find share. Their swings open from 0.34 to 0.6, so at 0.47 the leaf
    /// is half way, and the hand is at 50 of 100 degrees.
    /// </summary>
    private static BodyClip Wrenching(BodyClip clip) =>
        clip.Key(0.47f, k => k.Hips(0, 0.92f, -0.16f).Bend(8).Right.Hand(Before(Door(50))))
            .Key(0.6f, k => k.Hips(0, 0.9f, -0.05f).Bend(20).Right.Hand(Before(Door(Open))));

    /// <summary>
    /// The doubled values keep the leaf still between movements. Enter stays at 0 until 0.28,
    /// reaches -100 at 0.56, rests there until 1 and is back at 0 at 1.4. The four times must
    /// therefore rise in that order. The minus sign matches the rotation in Door.
    /// </summary>
    private static Clip Swing(string state, (float From, float To) opens, (float From, float To) shuts) =>
        new Clip(state).Turn(
            Leaf,
            (0, 0, 0, 0),
            (opens.From, 0, 0, 0),
            (opens.To, 0, -Open, 0),
            (shuts.From, 0, -Open, 0),
            (shuts.To, 0, 0, 0)
        );

    /// <summary>The eyes come level with a gap between two louvres.</summary>
    private static PoseKey Upright(PoseKey k) =>
        k.Hips(0, 1.015f, -0.03f)
            .Breath(1.6f)
            .Both.Stance(0.11f, 0.1f, 0)
            .Carry(0.1f, 1.28f, 0.2f)
            .ElbowOut(0)
            .Fingers(HandShape.Fist);

    /// <summary>A point on the door, in the locker's space: the handle, unless another way along it is given.</summary>
    private static Vector3 Door(float open, float along = 0.675f, bool inside = false) =>
        Hideouts.Locker.Leaf!.At
        + Quaternion.Euler(0, -open, 0) * new Vector3(along, inside ? 1.3f : 1.03f, inside ? -0.05f : 0.06f);

    /// <summary>The same point for somebody who stands before the locker and faces it.</summary>
    private static Vector3 Before(Vector3 point) => new(-point.X, point.Y, StandOff - point.Z);
}
