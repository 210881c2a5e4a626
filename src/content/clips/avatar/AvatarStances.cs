/*
 * Holds the poses and clips of an avatar on the spot, from which AvatarMachine takes the turns,
 * the jump, the fall and the landings. A pose is a function that takes a PoseKey and returns it
 * changed, so poses are stacked by nesting, and a later call replaces what an earlier one set. The
 * shared poses Crouched, Airborne and Twisted let one clip end where another begins. The clips are
 * static properties set from top to bottom, so one that is built from another must stay below it.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The survivors standing, crouching, turning and in the air. The head stays level, since the camera is in it.</summary>
public static class AvatarStances
{
    /// <summary>
    /// The height of the soles of somebody lying face down, turned up with the feet under them on the ground. Pinned at
    /// the floor, the feet and shins would be sunk in it.
    /// </summary>
    public const float ProneSoles = 0.1f;

    /// <summary>How far the body has turned from its feet when a turn on the spot begins.</summary>
    private const float Twist = 60;
    /// <summary>
    /// The length of both turns. The last key comes 0.1 earlier, at 0.46, and is held to 0.56, so
    /// the feet are still before the machine fades back to idle.
    /// </summary>
    private const float TurnSeconds = 0.56f;

    /// <summary>
    /// The weight shifts 12 mm to one side and then the other. The back's second and third angles
    /// are the reverse of the hips', 2 against -2, so the chest stays level and faces front while
    /// the hips sway. Looping closes the gap from 4.4 back to the first key.
    /// </summary>
    public static BodyClip Idle { get; } =
        new BodyClip("idle", 7.2f)
            .Looping()
            .Key(0, k => EyesFront(k).Hips(0.006f, 0.962f, 0).Tilt(1, 0, 1).Bend(1, 0, -1.5f))
            .Key(2.6f, k => k.Hips(0.012f, 0.961f, 0.004f).Tilt(1, 2, 2).Bend(2, -2, -2).Right.Arm(0, 9, 20))
            .Key(4.4f, k => k.Hips(-0.012f, 0.961f, 0).Tilt(1, -2, -2).Bend(1, 2, 2).Right.Arm().Left.Arm(0, 9, 19));

    /// <summary>
    /// With a single key there is no movement from pose to pose, so the breath is what keeps it
    /// alive.
    /// </summary>
    public static BodyClip CrouchedIdle { get; } =
        new BodyClip("crouch", 3.6f).Looping().Key(0, k => Crouched(k).Breath(1.4f));

    public static BodyClip TwistedRight { get; } =
        new BodyClip("twisted right", 3.6f).Looping().Key(0, k => Twisted(EyesFront(k).Hips(0, 0.955f, 0), 0, 0));

    /// <summary>
    /// Twisted sets tilt and bend afresh, so the crouch's own 24 and 22 are passed again. With
    /// zeros here the back would straighten at the start of the turn.
    /// </summary>
    public static BodyClip CrouchedTwistedRight { get; } =
        new BodyClip("crouch twisted right", 3.6f).Looping().Key(0, k => Twisted(Crouched(k), 24, 22));

    /// <summary>
    /// Starts with the body already turned from its feet and ends in the resting stance, so what is
    /// seen is the feet catching up. TwistedRight must be declared above, or From would be given
    /// null.
    /// </summary>
    public static BodyClip TurnRight { get; } =
        new BodyClip("turn right")
            .From(TwistedRight)
            .Key(TurnSeconds - 0.1f, k => EyesFront(k.Rest()))
            .Hold(TurnSeconds);

    public static BodyClip CrouchedTurnRight { get; } =
        new BodyClip("crouch turn right")
            .From(CrouchedTwistedRight)
            .Key(TurnSeconds - 0.1f, Crouched)
            .Hold(TurnSeconds);

    /// <summary>
    /// The hips dip to 0.89 and spring to 1 by 0.12, then the legs are drawn up unevenly. It ends
    /// in Airborne, the first key of Fall, so the machine can pass from one to the other without a
    /// jolt.
    /// </summary>
    public static BodyClip Jump { get; } =
        new BodyClip("jump")
            .Key(0, k => EyesFront(k).Hips(0, 0.89f, -0.03f).Tilt(12).Bend(6).Both.Arm(-25, 12, 30))
            .Key(
                0.12f,
                k => k.Hips(0, 1, 0).Tilt(2).Bend(0).Both.Arm(25, 18, 55).Stance(0.1f, 0.01f, -0.05f, 45),
                Arrival.Snap
            )
            .Key(0.36f, k => Airborne(k).Left.Stance(-0.11f, 0.3f, 0.1f, 20).Right.Stance(0.11f, 0.22f, -0.22f, 55))
            .Key(0.62f, Airborne);

    /// <summary>
    /// The second key lies at half of the 0.9 loop, so going out from Airborne and coming back take
    /// equally long.
    /// </summary>
    public static BodyClip Fall { get; } =
        new BodyClip("fall", 0.9f)
            .Looping()
            .Key(0, Airborne)
            .Key(
                0.45f,
                k =>
                    k.Left.Arm(10, 48, 35)
                        .Stance(-0.13f, 0.06f, 0, 28)
                        .Right.Arm(28, 42, 50)
                        .Stance(0.13f, 0.13f, 0, 25)
            );

    /// <summary>
    /// The hips drop from 0.95 to 0.83 in 0.13 and the rest of the clip is recovery, which the
    /// machine may cut short when the player walks.
    /// </summary>
    public static BodyClip SoftLanding { get; } =
        new BodyClip("soft landing")
            .Key(0, k => EyesFront(k).Hips(0, 0.95f, 0).Tilt(5).Both.Arm(15, 28, 35))
            .Key(0.13f, k => k.Hips(0, 0.83f, -0.05f).Tilt(16).Bend(10).Both.Arm(18, 16, 45), Arrival.Snap)
            .Key(0.55f, k => EyesFront(k.Rest()));

    /// <summary>
    /// The hips fall from 0.92 to 0.47, nearly four times as far as in the soft landing, and stay
    /// low until 0.4. The gaze drops to the ground and is raised in steps, so the view does not
    /// swing up all at once.
    /// </summary>
    public static BodyClip HardLanding { get; } =
        new BodyClip("hard landing")
            .Key(0, k => EyesFront(k).Hips(0, 0.92f, 0).Tilt(8).Both.Arm(20, 35, 35))
            .Key(0.16f, Sprawled, Arrival.Snap)
            .Key(0.4f, k => k.Hips(0, 0.5f, -0.14f).Look(0, 0.3f, 3))
            .Key(1, k => EyesFront(k.Rest()));

    /// <summary>Looks at the horizon, whatever the back does.</summary>
    public static PoseKey EyesFront(PoseKey k) => k.Look(0, 1.5f, 100);

    /// <summary>
    /// Used by the crouched idle, the crouched twist and the end of the crouched turn, so a change
    /// here moves them together and their joins still fit. The left foot is flat in front and the
    /// right one behind on its toes.
    /// </summary>
    public static PoseKey Crouched(PoseKey k) =>
        EyesFront(k)
            .Hips(0, 0.54f, -0.2f)
            .Tilt(24)
            .Bend(22)
            .Both.Arm(42, 14, 62, 24)
            .KneeOut(10)
            .Left.Stance(-0.14f, 0, 0.08f, 0, -10)
            .Right.Stance(0.14f, 0, -0.2f, 30, 12);

    /// <summary>
    /// Where Jump ends and Fall begins. Changing the pose in one of those clips alone would open a
    /// gap between them.
    /// </summary>
    private static PoseKey Airborne(PoseKey k) =>
        EyesFront(k)
            .Hips(0, 0.965f, 0)
            .Tilt(5)
            .Bend(5)
            .Both.Arm(20, 36, 42)
            .Fingers(HandShape.Claw)
            .Left.Stance(-0.12f, 0.12f, 0.08f, 20)
            .Right.Stance(0.12f, 0.07f, -0.12f, 35);

    /// <summary>
    /// The one pose here that does not look at the horizon: the gaze goes to the ground 1.4 ahead,
    /// replacing the EyesFront of the key before.
    /// </summary>
    private static PoseKey Sprawled(PoseKey k) =>
        k.Hips(0, 0.47f, -0.16f)
            .Tilt(38)
            .Bend(30)
            .Look(0, 0, 1.4f)
            .Both.KneeOut(16)
            .Left.Arm(45, 35, 45)
            .Right.Hand(0.2f, 0.08f, 0.36f)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// Turns the feet to the left under a body that goes on facing front, as when a player has
    /// looked to the right without stepping. The pose that comes in supplies the height of the hips
    /// and the arms; tilt and bend are the forward lean to keep.
    /// </summary>
    private static PoseKey Twisted(PoseKey k, float tilt, float bend)
    {
        // The right foot is swung round the body's middle with the twist: 0.12 to the side at -60
        // degrees becomes about 0.06 to the side and 0.10 ahead. The left foot takes the opposite
        // point, so the two stay 0.24 apart.
        var foot = Quaternion.Euler(0, -Twist, 0) * new Vector3(0.12f, 0, 0);
        // The twist is spread up the body: the hips take half of it, -30 degrees, and the back
        // returns 21, leaving the chest about 9 degrees off. The feet keep 7 degrees of toe-out
        // each, at -53 and -67.
        return k.Tilt(tilt, -0.5f * Twist)
            .Bend(bend, 0.35f * Twist)
            .Right.Stance(foot.X, 0, foot.Z, 0, 7 - Twist)
            .Left.Stance(-foot.X, 0, -foot.Z, 0, -7 - Twist);
    }
}
