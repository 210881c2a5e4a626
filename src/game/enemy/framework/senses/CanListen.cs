namespace Quorvane.Game;

/// <summary>A character's ears. Walls do not stop a noise, but there must be a way to it.</summary>
public sealed class CanListen : EnemyComponent
{
    public bool useListen = true;
    public float MaxRange = 8;
    public LayerMask layerGround;

    /// <summary>A marker that is moved to each noise.</summary>
    public required SceneObject posSound;

    public bool CanEnemyListen(SceneObject SndPos, out Vector3 finalPos)
    {
        posSound.SetPose(SndPos.Position, SndPos.Rotation);
        finalPos = Vector3.Zero;
        if (!useListen || Object.Position.DistanceTo(posSound.Position) > MaxRange)
            return false;
        FixPoint(posSound);
        if (!AIController.navMeshController.IsPathAvailable(posSound.Position))
            return false;
        finalPos = posSound.Position;
        return true;
    }

    /// <summary>Drops a point to the ground and puts it on the navigation mesh.</summary>
    public void FixPoint(SceneObject pointToFix)
    {
        var down = new Ray(pointToFix.Position + Vector3.Up * 0.01f, Vector3.Down);
        if (World.Physics.CastRay(down, 10, layerGround, out var hit, triggers: false))
            pointToFix.Position = hit.Point;
        AIController.navMeshController.FixPointNavMesh(pointToFix, 10);
    }
}

/// <summary>Lets an animation or a scene make a noise that enemies come to.</summary>
public sealed class FireEventsEnemy : GameComponent
{
    public void Noise(SceneObject point) => Events.soundPos.Invoke(point);
}
