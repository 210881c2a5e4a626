namespace Quorvane.Game;

/// <summary>A place on a character's round.</summary>
public sealed class Waypoint(int idPoint, SceneObject point)
{
    public readonly int idPoint = idPoint;
    public readonly SceneObject point = point;

    /// <summary>Whether it may be chosen; one behind a locked door is not, until that opens.</summary>
    public bool disponible = true;
    public float stopDistance = 2;

    /// <summary>The pace on the way there: 1 walks, 2 runs.</summary>
    public float speed = 0.5f;
}

/// <summary>The round that a character patrols.</summary>
public sealed class Waypoints : Component
{
    public IReadOnlyList<Waypoint> waypoints = [];
    public int actualWaypoint = -1;

    /// <summary>The next available point, or any available one but the last.</summary>
    public Waypoint? GetWaypoint(bool random)
    {
        int count = waypoints.Count;
        for (int tries = 0; count >= 2 && tries < count; tries++)
        {
            actualWaypoint = random ? Metodos.randomNumber(ref actualWaypoint, 0, count) : (actualWaypoint + 1) % count;
            if (waypoints[actualWaypoint].disponible)
                return waypoints[actualWaypoint];
        }
        Log.Warning("please asign two waypoints or more");
        return null;
    }

    public Waypoint? GetWaypointById(out float stopDistance, out float speed, int idWaypoint)
    {
        var waypoint = idWaypoint == -1 ? null : WithId(idWaypoint);
        waypoint?.disponible = true;
        (stopDistance, speed) = (waypoint?.stopDistance ?? 0, waypoint?.speed ?? 0);
        return waypoint;
    }

    public void SetPointAvailable(int idWaypoint) => WithId(idWaypoint)?.disponible = true;

    public Waypoint? WithId(int idWaypoint) => waypoints.FirstOrDefault(waypoint => waypoint.idPoint == idWaypoint);
}
