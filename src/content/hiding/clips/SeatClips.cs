/*
 * Animates getting into a car seat, sitting there, getting out and being dragged out, along with
 * the hunter's search and the car door itself. Clips that begin in the seat measure from the seat;
 * GetIn begins at the kerb, and AtKerb converts its door points. Handle gives the hand a point on
 * a door at a chosen angle, while DoorMachine turns the real door on its own timetable, so the
 * times in both have to be kept in step. Seated is the common pose that joins the sitter's clips.
 */
namespace Quorvane.Content;

/// <summary>Everything that happens at a seat of the car, for a door on the sitter's left. The others are mirror images.</summary>
public static class SeatClips
{
    public const string Leaf = "door";

    /// <summary>The way from the seat to a hunter who drags its sitter out.</summary>
    public const float HunterBearing = -105;

    /// <summary>
    /// Degrees at the widest point, before DoorMachine gives them a sign for the side.
    /// </summary>
    private const float Open = 64;

    /// <summary>Where one stands to get in, facing the car, from the seat.</summary>
    public static readonly Vector3 Kerb = new(-1.1f, 0, -0.5f);

    /// <summary>
    /// The root ends at the seat as seen from the kerb: with Kerb at (-1.1, 0, -0.5) that is (-0.5,
    /// 0, 1.1), turned by -90. The hand follows the Enter swing: it grips at 0.28 as the door
    /// starts, is at 0.8 of Open, or 51.2 degrees, at 0.56 on the way to the full angle at 0.62,
    /// and pulls the door shut from inside at 1.46. Kerb is a static field that these keys read, so
    /// keep it declared above them.
    /// </summary>
    public static BodyClip GetIn { get; } =
        new BodyClip("seat in")
            .Key(0.28f, k => k.Bend(12).Head(-30, -14).Left.Hand(AtKerb(Handle(0))).Fingers(HandShape.Grip))
            .Key(0.56f, k => k.Bend(4, -15).Head(-36).Left.Hand(AtKerb(Handle(Open * 0.8f))))
            .Key(
                0.86f,
                k =>
                    k.Root(-0.42f, 0, 0.55f, -50)
                        .Hips(0, 0.7f, -0.05f)
                        .Tilt(14)
                        .Bend(26)
                        .Head(-60)
                        .Right.Stance(0.3f, 0.32f, 0.3f)
                        .Both.Carry(0.24f, 1.3f, 0.35f)
            )
            .Key(
                1.16f,
                k =>
                    Seated(k.Root(Kerb.Z, 0, -Kerb.X, -90))
                        .Bend(16, -15, 16)
                        .Head(-36, -20)
                        .Left.Hand(AtKerb(Handle(40, inside: true)))
                        .Fingers(HandShape.Grip)
            )
            .Key(1.46f, k => k.Bend(10).Head(-38).Left.Hand(AtKerb(Handle(0, inside: true))), Arrival.Strike)
            .Key(1.6f, k => Seated(k).Head(-36));

    public static Motion Riding { get; } = Glancing("seat riding", Seated);

    /// <summary>
    /// The wheel's Z is measured along the car and the clip's from the seat, so FrontSeat is
    /// subtracted to get the reach ahead of the driver.
    /// </summary>
    public static Motion Driving { get; } =
        Glancing(
            "seat driving",
            k =>
                Seated(k)
                    .Both.Hand(0.18f, CarBody.SteeringWheel.Y + 0.03f, CarBody.SteeringWheel.Z - CarBody.FrontSeat)
                    .Fingers(HandShape.Grip)
        );

    /// <summary>
    /// Begins in the seat, so Handle needs no AtKerb here. The hand pushes from 0.22, when the Exit
    /// swing starts, and has let go by 0.9. The clip ends at 1.58, before the door is shut at 1.7.
    /// </summary>
    public static BodyClip GetOut { get; } =
        new BodyClip("seat out")
            .Key(0, Seated)
            .Key(0.22f, k => k.Head(-14, -30).Left.Hand(Handle(0, inside: true)).Fingers(HandShape.Grip))
            .Key(0.5f, k => k.Bend(16, -15, 16).Left.Hand(Handle(40, inside: true)))
            .Key(
                0.9f,
                k =>
                    k.Root(-0.5f, 0, -0.08f, -65)
                        .Hips(0, 0.66f, -0.05f)
                        .Tilt(16)
                        .Bend(28)
                        .Head(-52)
                        .Left.Stance(-0.12f, 0, 0.35f)
                        .Right.Stance(0.14f, 0.3f, 0)
                        .Both.Carry(0.24f, 1.2f, 0.3f)
            )
            .Key(1.32f, k => k.Root(Kerb.X - 0.1f, 0, Kerb.Z, -105).Rest().Head(-14))
            .Key(1.58f, k => k.Head(-8));

    /// <summary>
    /// Follows the door in the Find swing, which opens from 0.32 to 0.58: the head turns towards it
    /// by 0.35, and the recoil lands at 0.65, once it is wide open. HunterBearing then sets the
    /// direction of the pull.
    /// </summary>
    public static BodyClip DraggedOut { get; } =
        new BodyClip("seat dragged out")
            .Key(0, Seated)
            .Key(0.35f, k => k.Head(-6, -40))
            .Key(
                0.65f,
                k =>
                    k.Tilt(-10, -20)
                        .Bend(4, -28, -10)
                        .Head(-14, -55)
                        .Jaw(0.6f)
                        .Tremble(1.5f)
                        .Both.Carry(0.2f, 1.5f, 0.3f)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Hold(Hauling.Seized)
            .Hauled(
                HunterBearing,
                k => k.Hips(0, 0.7f, -0.25f).Tilt(32).Bend(6).Head(-50, -15).Both.Stance(0.14f, 0.32f, -0.5f, 60)
            );

    /// <summary>Face and hands against the window.</summary>
    public static BodyClip Check { get; } =
        new BodyClip("hagwen checks car")
            .Key(0.4f, k => SearchActions.Looming(k).Look(0, 1.1f, 1.1f))
            .Key(
                1,
                k =>
                    k.Hips(0, 0.78f, -0.05f)
                        .Tilt(26)
                        .Bend(30)
                        .Both.Hand(0.26f, 1.32f, 0.7f)
                        .Aim(-80, 0, 90)
                        .Fingers(HandShape.Splayed)
            )
            .Key(1.5f, k => k.Bend(30, 0, 12).Look(-0.6f, 0.8f, 1.2f))
            .Key(2, k => k.Bend(30, 0, -12).Look(0.6f, 0.8f, 1.2f))
            .Key(2.35f, k => k.Jaw(0.5f).Both.Hand(0.26f, 1.1f, 0.69f).Fingers(HandShape.Claw))
            .Key(2.95f, k => SearchActions.Looming(k.Rest()))
            .Hold(3.1f);

    /// <summary>The left hand throws open a door or a lid, and the right one goes in low.</summary>
    public static BodyClip Find { get; } =
        new BodyClip("hagwen finds low")
            .Key(
                0.32f,
                k =>
                    SearchActions
                        .Looming(k)
                        .Look(0, 1.2f, Hauling.Distance)
                        .Left.Hand(-0.05f, 1.05f, 0.7f)
                        .Fingers(HandShape.Grip)
            )
            .Key(
                0.58f,
                k => k.Hips(0, 0.9f, -0.12f).Bend(16, -15).Left.Hand(-0.6f, 1.3f, 0.25f).Fingers(HandShape.Claw),
                Arrival.Snap
            )
            .Hauls(k => k.Right, k => k.Left, throat: 1.12f, throatHalfWay: 1.25f);

    /// <param name="side">-1 for a door on the sitter's left, 1 for one on the right.</param>
    public static MachineDefinition DoorMachine(int side)
    {
        // Has no state for a hunter's check, because that clip only leans on the window and leaves
        // the door shut. The side is part of the name, which keeps the two definitions apart.
        return MachineDefinition.Of(
            $"car door {side}",
            new Clip(HideObject.Empty),
            new Clip(HideObject.Settled),
            Swing(HideObject.Enter, opens: (0.28f, 0.62f), shuts: (1.02f, 1.46f)),
            Swing(HideObject.Exit, opens: (0.22f, 0.64f), shuts: (1.3f, 1.7f)),
            Swing(HideObject.Find, opens: (0.32f, 0.58f), shuts: (1.95f, 2.45f))
        );

        // Side -1 turns the door to +64, the same sense as in Handle, and side 1 to -64. The
        // opening sound starts 0.05 before the door moves and the shutting one 0.03 before it
        // closes, at 0.23 and 1.43 for Enter. An opening time below 0.05 would put the first sound
        // before the clip's start.
        Clip Swing(string state, (float From, float To) opens, (float From, float To) shuts) =>
            new Clip(state)
                .Turn(
                    Leaf,
                    (0, 0, 0, 0),
                    (opens.From, 0, 0, 0),
                    (opens.To, 0, -side * Open, 0),
                    (shuts.From, 0, -side * Open, 0),
                    (shuts.To, 0, 0, 0)
                )
                .Sounding(opens.From - 0.05f, HidingSounds.CarDoorOpens)
                .Sounding(shuts.To - 0.03f, HidingSounds.CarDoorShuts);
    }

    private static Motion Glancing(string name, Func<PoseKey, PoseKey> pose)
    {
        return Motion.Along(
            Anim.RotarSec,
            (-1, Looking(" left", -40)),
            (0, Looking("", 0)),
            (1, Looking(" right", 40))
        );

        // The head is set after the pose, so the glance replaces whatever head angle the pose
        // chose. All three clips last 3 seconds and differ only in name and yaw.
        BodyClip Looking(string way, float yaw) =>
            new BodyClip(name + way, 3).Looping().Key(0, k => pose(k).Head(0, yaw));
    }

    /// <summary>
    /// Leaves the root alone, so GetIn can place the root first and apply this on top. GetOut and
    /// DraggedOut start from it and the riding and driving loops are built on it, so a change here
    /// reaches them all together.
    /// </summary>
    private static PoseKey Seated(PoseKey k) =>
        k.Hips(0, 0.61f, 0)
            .Tilt(-10)
            .Bend(10)
            .Head(0)
            .Breath(1.3f)
            .Both.Stance(0.14f, CarBody.Floor, 0.56f, -10)
            .Carry(0.15f, 1.07f, 0.33f)
            .Fingers(HandShape.Relaxed);

    /// <summary>The door's outer or inner handle, from the seat.</summary>
    private static Vector3 Handle(float open, bool inside = false) =>
        new Vector3(CarBody.SeatX - CarBody.HalfWidth, 0, CarBody.HingeAhead)
        + Quaternion.Euler(0, open, 0)
            * (inside ? new Vector3(0.13f, 0.82f, -0.55f) : new Vector3(-0.07f, 0.93f, -0.88f));

    /// <summary>
    /// Turns a point measured from the seat into one seen by somebody at Kerb who faces the car.
    /// Kerb itself becomes (0, 0, 0). What lies further forward in the car moves to the left, and
    /// what lies further into the car moves ahead.
    /// </summary>
    private static Vector3 AtKerb(Vector3 point) => new(Kerb.Z - point.Z, point.Y, point.X - Kerb.X);
}
