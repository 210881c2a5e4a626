namespace Quorvane.Game;

/// <summary>A character's questions to the navigation mesh. Each answer overwrites the last.</summary>
public sealed class NavMeshController : EnemyComponent
{
    public readonly NavPath path = new();

    /// <summary>The least time between two destinations.</summary>
    public float TimePath;
    public float TimePathCheck;

    private readonly List<Vector3> corners = [];

    /// <summary>Moves an object to the nearest floor within so many whole metres, if there is any.</summary>
    public Vector3 FixPointNavMesh(SceneObject point, float maxRadio)
    {
        for (int radius = 1; radius <= maxRadio; radius++)
            if (World.Navigation.FindNearest(point.Position, radius, out var nearest))
                return point.Position = nearest;
        return point.Position;
    }

    /// <summary>Puts the character on the mesh, fills <see cref="path"/> and says whether it is complete.</summary>
    public bool IsPathAvailable(Vector3 point) =>
        point.AllFinite && World.Navigation.FindPath(FixPointNavMesh(Object, 5), point, path);

    public bool IsPathAvailable(Vector3 point, out NavPath path, out List<Vector3> cornerList)
    {
        bool complete = IsPathAvailable(point);
        corners.Clear();
        if (point.AllFinite)
            corners.AddRange(this.path.Corners);
        (path, cornerList) = (this.path, corners);
        return complete;
    }

    /// <summary>Lets the agent walk there by itself.</summary>
    public void SetDestination(SceneObject? target)
    {
        if (target is null)
        {
            Log.Error("no hay objetivo");
            return;
        }
        FixPointNavMesh(target, 20);
        if (TimePath > 0 && Time.Now < TimePathCheck)
            return;
        TimePathCheck = Time.Now + TimePath;
        AIController.agent?.Destination = target.Position;
    }

    public void SetTimeCheckPath(float timeCheck) => TimePath = timeCheck;
}
