namespace Quorvane.Engine;

/// <summary>Paths and nearest points on the scene's navigation mesh. Nothing here allocates once warm.</summary>
public sealed class Navigation
{
    /// <summary>How far from the mesh an agent or either end of a path may be.</summary>
    public const float Tolerance = 1.5f;

    private PathFinder? finder;

    /// <summary>Null in a scene without a <see cref="NavGround"/>. The first reading may wait for the bake.</summary>
    public NavMesh? Mesh => Ground?.Bake.Value;

    internal NavGround? Ground { get; set; }

    private PathFinder? Finder =>
        Mesh is not { } mesh ? null
        : finder?.Mesh == mesh ? finder
        : finder = new PathFinder(mesh);

    /// <summary>The nearest point of the mesh in three dimensions, if one lies within the radius.</summary>
    public bool FindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var spot = new NavSpot(point, -1);
        bool found = Mesh?.FindNearest(point, radius, out spot) == true;
        nearest = spot.Position;
        return found;
    }

    /// <summary>Fills a path and says whether it is complete. It is left empty when either end is off the mesh.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.CornerList.Clear();
        path.IsComplete = false;
        if (
            Finder is not { Mesh: var mesh } search
            || !mesh.FindNearest(from, Tolerance, out var start)
            || !mesh.FindNearest(to, Tolerance, out var goal)
        )
            return false;

        int island = mesh.IslandOf(start.Triangle);
        path.IsComplete = island == mesh.IslandOf(goal.Triangle);
        if (!path.IsComplete)
            mesh.FindNearest(to, float.PositiveInfinity, out goal, island);
        search.FindCorners(start, goal, path.CornerList);
        return path.IsComplete;
    }

    /// <summary>Where a displacement leads when it is kept on the mesh. From off the mesh it leads nowhere.</summary>
    public Vector3 Slide(Vector3 from, Vector3 displacement) =>
        displacement.AllFinite && Finder is { } search && search.Mesh.FindNearest(from, Tolerance, out var spot)
            ? search.Slide(spot, displacement).Position
            : from;
}
