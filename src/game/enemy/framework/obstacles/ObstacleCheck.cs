/*
 * Looks for an obstacle in two stages. FindObstacleInPath casts along the path's segments and
 * keeps the first tagged AIObstacle in listObstacles; ShouldInteract then needs that entry and a
 * floor marker, hit between the two detection points, that lists its id. Call them in that order,
 * since the second reads only what the first stored.
 */
namespace Quorvane.Game;

/// <summary>Finds the next door or barrier on a character's path, and tells when the character has come up to it.</summary>
public sealed class ObstacleCheck : EnemyComponent
{
    public string[] obstacleTags = [];
    public LayerMask obstacleLayers;
    public LayerMask obstacleGroundLayers;
    public required SceneObject startDetectGround;
    public required SceneObject endDetectGround;
    public GroundObstacle? groundObstacle;

    /// <summary>A traversal runs.</summary>
    public bool isInteracting;

    /// <summary>At most one: the first on the path.</summary>
    public readonly List<AIObstacle> listObstacles = [];

    public void FindObstacleInPath(NavPath path)
    {
        listObstacles.Clear();
        var corners = path.Corners;
        // A path with fewer than two corners has no segment, and so leaves the list empty.
        for (int i = 1; i < corners.Length && listObstacles.Count == 0; i++)
            if (
                World.Physics.CastLine(corners[i - 1], corners[i], obstacleLayers, out var hit)
                && obstacleTags.Contains(hit.Object.Tag)
                && hit.Object.Find<AIObstacle>() is { } obstacle
            )
                listObstacles.Add(obstacle);
    }

    public bool ShouldInteract(out AIObstacle? obstacleToInteract)
    {
        obstacleToInteract = null;
        // An open obstacle fails the first test, so no ground cast is made; on failure
        // groundObstacle keeps the earlier marker.
        if (
            listObstacles is [{ ignoreObstacle: false } obstacle]
            && IsGroundObstacle(out var ground)
            && ground!.Find<GroundObstacle>() is { typeInteraction: TypeInteraction.Obstacle } marker
            && marker.ids.Contains(obstacle.id)
        )
            (groundObstacle, obstacleToInteract) = (marker, obstacle);
        return obstacleToInteract is not null;
    }

    public bool IsGroundObstacle(out SceneObject? ground)
    {
        var (from, to) = (startDetectGround.Position, endDetectGround.Position);
        ground = World.Physics.CastLine(from, to, obstacleGroundLayers, out var hit) ? hit.Object : null;
        return ground is not null;
    }

    public void CancelAllInteraction()
    {
        // Goes through all the traversals; an AnimatedTraversal that is not running ignores the
        // call.
        foreach (var traversal in AIController.obstacles)
            traversal.CancelInteraction();
    }
}
