/*
 * Builds the blended motions for standing and crouched movement out of a few gaits and idle clips.
 * Each gait is a variation of a stock one; EveryWay turns it into eight clips around the compass,
 * and Standing and Crouching line those up with the idles along one parameter. The static fields
 * are initialised in the order they are written, so gaits and idles must stay above the motions
 * that use them.
 */
using Quorvane.Engine;
using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>How the survivors get about. The body must move at these speeds for its feet not to slide.</summary>
public static class AvatarGaits
{
    public const float WalkSpeed = 1.8f;
    public const float BackSpeed = 1.3f;
    public const float SideSpeed = 1.5f;
    public const float RunSpeed = 4.4f;

    /// <summary>
    /// Crouched clips are made for a quarter of the standing speeds: 0.45 ahead, 0.375 sideways and
    /// 0.325 back.
    /// </summary>
    private const float CrouchedShare = 0.25f;

    /// <summary>
    /// Speed and heading are left out here because EveryWay sets them for each direction.
    /// </summary>
    private static readonly Gait walk = Gait.Walk with
    {
        Cycle = 0.85f,
        Stance = 0.55f,
        Bounce = 0.04f,
        Sway = 0.014f,
        ArmSwing = 21,
        Posture = k => AvatarStances.EyesFront(k).Hips(0, 0.962f, 0).Tilt(4).Bend(2).Both.Arm(-3, 9, 26),
        Footfall = Footfalls.Walking,
    };

    private static readonly Gait sneak = walk with
    {
        Cycle = 1.25f,
        Stance = 0.68f,
        Bounce = -0.012f,
        Sway = 0.03f,
        Width = 0.13f,
        Twist = 4,
        HeelStrike = 8,
        ToeOff = 38,
        ArmSwing = 5,
        Posture = AvatarStances.Crouched,
    };

    /// <summary>
    /// The posture starts from Gait.Run's; asking run for its own here would recurse without end.
    /// </summary>
    private static readonly Gait run = Gait.Run with
    {
        Speed = RunSpeed,
        Posture = k => AvatarStances.EyesFront(Gait.Run.Posture(k)),
        Footfall = Footfalls.Running,
    };

    /// <summary>
    /// Only the right-hand twist is supplied. Turning mirrors it and names the copy by replacing
    /// "right" with "left", so the clip's name needs that word in lower case.
    /// </summary>
    private static readonly Motion still = Turning(AvatarStances.Idle, AvatarStances.TwistedRight);
    private static readonly Motion crouched = Turning(AvatarStances.CrouchedIdle, AvatarStances.CrouchedTwistedRight);

    /// <summary>Idle, walk and run in one blend.</summary>
    public static Motion Standing { get; } =
        Motion.Along(
            Anim.RotarCaminar,
            (0, still),
            (1, EveryWay("walk", walk, 1, AvatarStances.Idle)),
            (2, run.Clip("run"))
        );

    public static Motion Crouching { get; } =
        Motion.Along(
            Anim.RotarCaminar,
            (0, crouched),
            (1, EveryWay("sneak", sneak, CrouchedShare, AvatarStances.CrouchedIdle))
        );

    // The feet stay behind as the body is turned, until a turn on the spot brings them round.
    private static Motion Turning(BodyClip idle, BodyClip right) =>
        Motion.Along(Anim.Rotar, (-8, right.Mirrored(right.Name.Replace("right", "left"))), (0, idle), (8, right));

    /// <summary>
    /// Headings run clockwise from straight ahead. Each left-hand row is its right-hand row with
    /// heading and hip turn negated, so change them in pairs. On the back diagonals the hips turn
    /// against the heading.
    /// </summary>
    private static Motion EveryWay(string name, Gait gait, float pace, BodyClip idle)
    {
        (string Name, float Heading, float HipTurn, float Speed)[] ways =
        [
            ("ahead", 0, 0, WalkSpeed),
            ("ahead right", 45, 30, SideSpeed),
            ("right", 90, 58, SideSpeed),
            ("back right", 135, -30, SideSpeed),
            ("back", 180, 0, BackSpeed),
            ("back left", -135, 30, SideSpeed),
            ("left", -90, -58, SideSpeed),
            ("ahead left", -45, -30, SideSpeed),
        ];
        var ring = ways.Select(way =>
        {
            var (x, y) = MathF.SinCos(way.Heading * Maths.ToRadians);
            // The stick's larger axis sets the speed, so full speed lies on a square.
            var stick = new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
            // The heading of 45 degrees, for example, sits at (1, 1) on the stick and still moves
            // at SideSpeed times the pace.
            var turned = gait with { Heading = way.Heading, HipTurn = way.HipTurn, Speed = way.Speed * pace };
            return (stick, (Motion)turned.Clip($"{name} {way.Name}"));
        });
        return Motion.Around(Anim.Horizontal, Anim.Vertical, idle, [.. ring]);
    }
}
