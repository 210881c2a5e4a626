namespace Quorvane.Game;

// Walking along paths, root motion, and the way into a door kick or a jump.
public sealed partial class AIController
{
    /// <summary>A marker for where the character is going. It must not move with the character.</summary>
    public required SceneObject target;
    public Waypoint? SelectedWaypoint;

    /// <summary>The animation moves the character; otherwise <see cref="MoveTo"/> does, at a set speed.</summary>
    public bool useSystemRoot = true;

    // Whether root motion moves and turns it: when free, at an obstacle, at a hiding place and in a kill.
    public bool useRoot;
    public bool useRootRotation;
    public bool useRootInteraction;
    public bool userRootHidecheck;
    public bool userRootRotationHideCheck;
    public bool rootKillPlayer;
    public bool rootRotationKillPlayer;
    public float fuerzaRootPosition = 1;

    public readonly Queue<Vector3> QueueCorners = [];
    public Vector3 pathCorner;

    private bool hadPath = true;

    /// <summary>The path last asked for.</summary>
    public NavPath path => navMeshController.path;

    public static float DistancePath(NavPath? path) => path?.Length ?? 0;

    public static float Distance(NavPath path) => path.Length;

    /// <summary>One frame of walking. Says whether the character is moving.</summary>
    public bool MoveTo(
        Vector3 location,
        out bool arraive,
        out NavPath pathCorners,
        float moveSpeed,
        float turnSpeed,
        float StopDistance,
        string direction
    )
    {
        (arraive, pathCorners) = (false, path);
        if (Sidestep(direction) is { } way)
        {
            agent?.Move(way * moveSpeed * Time.Delta);
            return true;
        }
        if (!Plan(location))
            return false;

        if (StopDistance < agent?.Radius)
            StopDistance = agent.Radius * 1.1f;
        turnSpeed = MathF.Max(turnSpeed, 2 * moveSpeed);
        if (DistancePath(path) < StopDistance)
        {
            RotateTo(location, turnSpeed, out _);
            arraive = true;
            return false;
        }

        GetNextCorner();
        RotateTo(pathCorner, turnSpeed, out float angle);
        if (MathF.Abs(angle) > 90)
            return false;
        if (!useSystemRoot)
            agent?.Move(Object.Forward * moveSpeed * Time.Delta);
        return true;
    }

    /// <summary>One frame of turning towards a point. The angle is what is left, positive to the right.</summary>
    public void RotateTo(Vector3 point, float speed, out float angle)
    {
        var direction = (point - Object.Position).Flat.Normalized;
        Object.Rotation = Quaternion.Euler(
            0,
            Maths.LerpAngle(Object.Forward.Yaw, direction.Yaw, Time.Delta * speed),
            0
        );
        angle = AngleAgentDesired(direction, radian: false);
    }

    public void TurnTo(out float angle, Vector3 location, bool useRoot, float speed)
    {
        angle = 0;
        if (!navMeshController.IsPathAvailable(location) || path.Corners is not [_, var corner, ..])
            return;
        angle = AngleAgentDesired((corner - Object.Position).Flat.Normalized, radian: false);
        if (!useRoot)
            RotateTo(corner, speed, out _);
    }

    public float AngleAgentDesired(Vector3 direction, bool radian) =>
        (Object.Rotation.Inverted * direction).Yaw * (radian ? Maths.ToRadians : 1);

    public void GetNextCorner()
    {
        if (QueueCorners.TryDequeue(out var corner))
            pathCorner = corner;
    }

    public void SetWaypoint(int idWaypoint)
    {
        if (waypoints?.GetWaypointById(out _, out _, idWaypoint) is not { } waypoint)
        {
            Log.Warning($"error no existe este waypoint con id: {idWaypoint}");
            return;
        }
        SelectedWaypoint = waypoint;
        target.Position = waypoint.point.Position;
    }

    /// <summary>Puts the <see cref="target"/> on the floor nearest to a point.</summary>
    public void AimAt(Vector3 point)
    {
        target.Position = point;
        navMeshController.FixPointNavMesh(target, 10);
    }

    /// <summary>The closed door or the barrier on a path that the character has just come up to.</summary>
    public AIObstacle? ObstacleAhead(NavPath way)
    {
        obstacleCheck?.FindObstacleInPath(way);
        return obstacleCheck?.ShouldInteract(out var obstacle) == true ? obstacle : null;
    }

    public void SetObstacleInteraction(AIObstacle obstacle)
    {
        if (IsTraversing)
            return;
        foreach (var other in obstacles)
            if (other.Enabled)
                other.EndInteraction();
        if (GetObstacle(obstacle) is not { } traversal)
        {
            Log.Warning("this obstacle does not exist");
            return;
        }
        traversal.aiObstacle = obstacle;
        traversal.Enabled = true;
    }

    public ObstacleController? GetObstacle(AIObstacle obstacle)
    {
        foreach (var traversal in obstacles)
            if (traversal.typeObstacle == obstacle.typeObstacle)
                return traversal;
        Log.Warning($"this obstacle not exist in list {obstacle.Object.Name}");
        return null;
    }

    private Vector3? Sidestep(string direction) =>
        direction switch
        {
            "back" => -Object.Forward,
            "left" => -Object.Right,
            "right" => Object.Right,
            _ => null,
        };

    private bool Plan(Vector3 location)
    {
        bool found = navMeshController.IsPathAvailable(location);
        if (!found && hadPath)
            Log.Warning("no hay camino");
        hadPath = found;
        if (!found)
            return false;
        QueueCorners.Clear();
        foreach (var corner in path.Corners[1..])
            QueueCorners.Enqueue(corner);
        return true;
    }

    private void ApplyRootMotion(Vector3 move, Quaternion turn)
    {
        bool free = !IsTraversing && !IsSearching;
        bool moves =
            (useRoot && free)
            || (IsTraversing && useRootInteraction)
            || (IsSearching && userRootHidecheck)
            || (IsKilling && rootKillPlayer);
        if (!useSystemRoot || !moves || !AnimationFits())
            return;

        // Even a move of nothing would pull a character that was slid against furniture back onto the mesh.
        if (move != Vector3.Zero)
            agent?.Move(move * fuerzaRootPosition);
        if (
            (useRootRotation && free)
            || (IsSearching && userRootRotationHideCheck)
            || (IsKilling && rootRotationKillPlayer)
        )
            Object.Rotation = turn * Object.Rotation;
    }

    private bool AnimationFits() =>
        (!IsKilling && !IsSearching && (anim.HasTag(Anim.RootTag) || anim.HasTag(Anim.Locomotion)))
        || (IsKilling && anim.HasTag(Anim.KillTag))
        || (IsSearching && anim.HasTag(Anim.HideTag));
}
