/*
 * While N is held, MoveTo searches a new path each frame, turns the object towards the next corner
 * and moves the agent along the object's own forward. IsPathAvailable fills the shared `path`,
 * which MoveTo then steers by and OnFrame draws, so it must run before the corners are read.
 */
namespace Quorvane.Game;

/// <summary>Tries out steering: while N is held, the object walks to its target, turning before it moves.</summary>
public sealed class test(NavAgent agent, SceneObject target) : PathTool
{
    private readonly NavPath path = new();
    private Vector3 pathCorner;

    /// <summary>The last steering angle.</summary>
    public float dot { get; private set; }

    public Vector3 lastPathCalculate { get; private set; }

    public void MoveTo(Vector3 location, float speed, float turnSpeed, float minDistance, string dir)
    {
        float step = speed * Time.Delta;
        // These three words sidestep or back up without a path or a turn; any other word, such as
        // "front", follows the path.
        if (dir is "back" or "left" or "right")
        {
            agent.Move(
                step
                    * (
                        dir == "back" ? -Object.Forward
                        : dir == "left" ? -Object.Right
                        : Object.Right
                    )
            );
            return;
        }
        if (!IsPathAvailable(location))
            return;
        // Near enough to stop: it only turns to face the location.
        if (path.Length < MathF.Max(minDistance, agent.Radius))
        {
            RotateTo(location, turnSpeed);
            return;
        }

        // Corner 0 is where the path starts, so corner 1 is the next to reach; a shorter path
        // keeps the previous one.
        pathCorner = path.Corners.Length > 1 ? path.Corners[1] : pathCorner;
        dot = RotateTo(pathCorner, turnSpeed);
        // With 120 degrees still to go it turns on the spot; from 90 down it walks while turning.
        if (MathF.Abs(dot) <= 90)
            agent.Move(Object.Forward * step);
    }

    /// <summary>Turns part of the way to a point and gives the angle still to go.</summary>
    public float RotateTo(Vector3 point, float speed)
    {
        var direction = (point - Object.Position).Flat;
        Object.Rotation = Object.Rotation.SlerpTo(Quaternion.LookAlong(direction), Time.Delta * speed);
        return AngleAgentDesired(direction, radian: false);
    }

    /// <summary>
    /// Undoing the object's rotation makes the yaw relative to its forward, so zero means it
    /// already faces that way.
    /// </summary>
    public float AngleAgentDesired(Vector3 direction, bool radian) =>
        (Object.Rotation.Inverted * direction).Yaw * (radian ? Maths.ToRadians : 1);

    public bool IsPathAvailable(Vector3 point)
    {
        if (ValidatePoint(point, 5) is not { AllFinite: true } goal)
            return false;
        lastPathCalculate = goal;
        return World.Navigation.FindPath(Object.Position, goal, path);
    }

    protected override void OnFrame()
    {
        DrawLine(Color.Black, Object.Position, Object.Position - 5 * Object.Right);
        if (World.Input.DeveloperHeld(Key.N))
            MoveTo(target.Position, 3, 15, 1, "front");
        DrawLine(Red, path.Corners);
    }

    private Vector3? ValidatePoint(Vector3 point, int maxRadio)
    {
        var nearest = Nearest(point, maxRadio, miss: "aun no he acomodado");
        if (nearest is not null)
            Log.Info("acomodando punto");
        return nearest;
    }
}
