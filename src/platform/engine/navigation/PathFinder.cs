namespace Quorvane.Engine;

/// <summary>One world's working memory for searching a shared mesh.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>A corner this close to the last gives a walker no direction, and is left out.</summary>
    private const float ShortestLeg = 0.01f;
    private const float LongestSlide = 0.25f;

    /// <summary>
    /// The best known way to a portal. It runs straight from <see cref="Apex"/>, from where the part of the portal
    /// between <see cref="Left"/> and <see cref="Right"/> is in sight.
    /// </summary>
    private struct Visit
    {
        public int Search;
        public int Before;
        public bool IsClosed;
        public float Estimate;
        public float ToApex;
        public Vector3 Apex;
        public Vector3 Left;
        public Vector3 Right;
    }

    private readonly Visit[] visits = new Visit[mesh.Portals.Length];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<NavPortal> corridor = [];
    private readonly List<int> flooded = [];
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Both spots must be on one island.</summary>
    public void FindCorners(NavSpot start, NavSpot goal, List<Vector3> corners)
    {
        corridor.Clear();
        if (start.Triangle != goal.Triangle)
            for (int portal = SearchPortals(start, goal); portal >= 0; portal = visits[portal].Before)
                corridor.Add(mesh.Portals[portal]);
        corridor.Reverse();
        corridor.Add(new NavPortal(goal.Triangle, goal.Triangle, goal.Position, goal.Position));
        PullString(start.Position, corners);
    }

    /// <summary>Moves over the mesh, sliding along its edge.</summary>
    public NavSpot Slide(NavSpot spot, Vector3 displacement)
    {
        int slides = Math.Min((int)MathF.Ceiling(displacement.Flat.Length() / LongestSlide), 400);
        for (int i = 0; i < slides; i++)
            spot = NearestAround(spot, displacement.Flat / slides);
        return spot;
    }

    private static float Between(Vector3 one, Vector3 other) => (one - other).Flat.Length();

    private int SearchPortals(NavSpot start, NavSpot goal)
    {
        search++;
        open.Clear();
        Expand(start.Triangle, -1, new Visit { Apex = start.Position }, goal.Position);
        while (open.TryDequeue(out int portal, out _))
        {
            ref var visit = ref visits[portal];
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            if (mesh.Portals[portal].To == goal.Triangle)
                return portal;
            Expand(mesh.Portals[portal].To, portal, visit, goal.Position);
        }
        return -1;
    }

    // Costs follow the taut string and not the portals' middles. Walkers ask again every frame, and with rough
    // costs they dither between two ways round a table.
    private void Expand(int triangle, int entry, in Visit last, Vector3 goal)
    {
        var (first, end) = mesh.Exits(triangle);
        for (int exit = first; exit < end; exit++)
        {
            ref readonly var portal = ref mesh.Portals[exit];
            ref var known = ref visits[exit];
            if ((known.Search == search && known.IsClosed) || (entry >= 0 && portal.To == mesh.Portals[entry].From))
                continue;

            var next = last with
            {
                Search = search,
                Before = entry,
                IsClosed = false,
                Left = portal.Left,
                Right = portal.Right,
            };
            if (entry >= 0)
                Narrow(ref next, last);
            next.Estimate = MathF.Max(last.Estimate, next.ToApex + Through(next, goal));
            if (known.Search == search && known.Estimate <= next.Estimate)
                continue;
            known = next;
            open.Enqueue(exit, next.Estimate);
        }
    }

    /// <summary>Keeps the part of the next portal that is in sight, or bends the string when none is.</summary>
    private static void Narrow(ref Visit next, in Visit last)
    {
        var (left, right) = (next.Left, next.Right);
        float leftInside = NavTriangle.Side(last.Apex, last.Left, left);
        float rightInside = NavTriangle.Side(last.Apex, last.Left, right);
        float leftBeyond = NavTriangle.Side(last.Apex, last.Right, left);
        float rightBeyond = NavTriangle.Side(last.Apex, last.Right, right);
        bool hiddenLeft = leftInside < 0 && rightInside <= 0;
        if (hiddenLeft || (rightBeyond > 0 && leftBeyond >= 0))
        {
            next.Apex = hiddenLeft ? last.Left : last.Right;
            next.ToApex += Between(last.Apex, next.Apex);
            return;
        }
        if (leftInside < 0)
            next.Left = left.LerpTo(right, leftInside / (leftInside - rightInside));
        if (rightBeyond > 0)
            next.Right = right.LerpTo(left, rightBeyond / (rightBeyond - leftBeyond));
    }

    /// <summary>The shortest that a way from the apex through the visible stretch to the goal can be.</summary>
    private static float Through(in Visit visit, Vector3 goal)
    {
        var along = (visit.Right - visit.Left).Flat;
        float apexOff = MathF.Abs(NavTriangle.Side(visit.Left, visit.Right, visit.Apex));
        float goalOff = MathF.Abs(NavTriangle.Side(visit.Left, visit.Right, goal));
        var crossing = visit.Apex.LerpTo(goal, apexOff / (apexOff + goalOff));
        var point = visit.Left.LerpTo(visit.Right, Vector3.Dot(crossing - visit.Left, along) / along.LengthSquared());
        return Between(visit.Apex, point) + Between(point, goal);
    }

    private void PullString(Vector3 start, List<Vector3> corners)
    {
        corners.Add(start);
        var (apex, left, right) = (start, start, start);
        for (int i = 0, leftAt = 0, rightAt = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            bool isLast = i == corridor.Count - 1;
            // A portal that the apex lies on would open the funnel to a straight angle, where sides lose their meaning.
            if (!isLast && left == apex && right == apex && Touches(portal, apex))
                continue;

            bool? bendsLeft = null;
            if (NavTriangle.Side(apex, right, portal.Right) <= 0)
            {
                if (right == apex || NavTriangle.Side(apex, left, portal.Right) >= 0)
                    (right, rightAt) = (portal.Right, i);
                else
                    bendsLeft = true;
            }
            if (bendsLeft is null && NavTriangle.Side(apex, left, portal.Left) >= 0)
            {
                if (left == apex || NavTriangle.Side(apex, right, portal.Left) <= 0)
                    (left, leftAt) = (portal.Left, i);
                else
                    bendsLeft = false;
            }
            if (bendsLeft is null)
                continue;

            (apex, i) = bendsLeft.Value ? (left, leftAt) : (right, rightAt);
            left = right = apex;
            if (Between(apex, corners[^1]) > ShortestLeg)
                corners.Add(apex);
        }
        if (corners.Count > 1 && Between(corners[^1], corridor[^1].Left) <= ShortestLeg)
            corners.RemoveAt(corners.Count - 1);
        corners.Add(corridor[^1].Left);
    }

    private static bool Touches(in NavPortal portal, Vector3 point, float reach = 0.002f) =>
        Between(Triangles.ClosestOnEdge(point.Flat, portal.Left.Flat, portal.Right.Flat), point) <= reach;

    private NavSpot NearestAround(NavSpot spot, Vector3 displacement)
    {
        var wanted = spot.Position + displacement;
        float reach = displacement.Length() + 0.02f;
        var best = spot;
        flooded.Clear();
        flooded.Add(spot.Triangle);
        for (int i = 0; i < flooded.Count && Between(best.Position, wanted) > 1e-6f; i++)
        {
            var candidate = mesh.Triangles[flooded[i]].ClosestFromAbove(wanted);
            if (Between(candidate, wanted) < Between(best.Position, wanted))
                best = new NavSpot(candidate, flooded[i]);
            var (first, end) = mesh.Exits(flooded[i]);
            foreach (ref readonly var portal in mesh.Portals.AsSpan(first..end))
                if (Touches(portal, spot.Position, reach) && !flooded.Contains(portal.To))
                    flooded.Add(portal.To);
        }
        return best;
    }
}
