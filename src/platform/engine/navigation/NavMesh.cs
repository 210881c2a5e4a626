/*
 * Turns a list of clockwise floor triangles into a mesh that can be searched: which triangles lead
 * into which, which form an island together, and which lie near a point. The constructor links
 * them through Connect, Seam and FindIslands, then drops the small islands and numbers what
 * remains afresh. After that the arrays and the grid are only read. FindNearest widens a Search
 * over the grid until it hits, while path searches step from triangle to triangle through the
 * portal range that Exits returns.
 */
using NetTopologySuite.Index.Strtree;

namespace Quorvane.Engine;

/// <summary>Where a walker's feet can be. It never changes, so worlds and threads share it.</summary>
public sealed class NavMesh
{
    private const float CellSize = 2;

    /// <summary>How far apart the edges of two floors may lie on the map and still be one seam.</summary>
    private const float SeamWidth = 0.012f;

    private readonly NavTriangle[] triangles;
    /// <summary>
    /// Triangle i owns the portals from firstPortal[i] up to but not including firstPortal[i + 1],
    /// so there is one entry more than triangles. With 2, 0 and 3 portals it holds 0, 2, 2, 5.
    /// </summary>
    private readonly int[] firstPortal;
    /// <summary>
    /// Labels are indices into the unfiltered floor list. Compare them with each other, but don't
    /// index the kept triangles with them.
    /// </summary>
    private readonly int[] islands;
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];
    private readonly Bounds extent = Bounds.Empty;

    internal NavMesh(List<NavTriangle> floor, NavBuild build)
    {
        Build = build;
        var portals = Connect(floor, build.Step + 0.01f);
        var allIslands = FindIslands(floor.Count, portals);
        var areas = new float[floor.Count];
        for (int i = 0; i < floor.Count; i++)
            areas[allIslands[i]] += floor[i].Area;

        // Portals come in pairs, one each way, so an island is kept or dropped whole and the
        // renumbering below finds both ends of each portal.
        int[] kept = [.. Enumerable.Range(0, floor.Count).Where(i => areas[allIslands[i]] >= build.SmallestIsland)];
        var renumbered = kept.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        triangles = [.. kept.Select(i => floor[i])];
        islands = [.. kept.Select(i => allIslands[i])];
        Portals =
        [
            .. kept.SelectMany(i => portals[i])
                .Select(p => p with { From = renumbered[p.From], To = renumbered[p.To] }),
        ];
        firstPortal = new int[kept.Length + 1];
        for (int i = 0; i < kept.Length; i++)
        {
            firstPortal[i + 1] = firstPortal[i] + portals[kept[i]].Count();
            var bounds = triangles[i].Bounds;
            extent = extent.Including(bounds);
            for (int x = Cell(bounds.Min.X); x <= Cell(bounds.Max.X); x++)
            for (int z = Cell(bounds.Min.Z); z <= Cell(bounds.Max.Z); z++)
                (cells.TryGetValue((x, z), out var cell) ? cell : cells[(x, z)] = []).Add(i);
        }
    }

    public NavBuild Build { get; }
    public ReadOnlySpan<NavTriangle> Triangles => triangles;

    internal NavPortal[] Portals { get; }

    /// <summary>The range of <see cref="Portals"/> that lead out of a triangle.</summary>
    internal (int First, int End) Exits(int triangle) => (firstPortal[triangle], firstPortal[triangle + 1]);

    internal int IslandOf(int triangle) => islands[triangle];

    /// <summary>The nearest spot within a radius, on one island or on any.</summary>
    internal bool FindNearest(Vector3 point, float radius, out NavSpot spot, int? island = null)
    {
        spot = new NavSpot(point, -1);
        if (!point.AllFinite || triangles.Length == 0)
            return false;
        // Most points are on the mesh already, so the search starts small.
        float limit = MathF.Min(radius, point.DistanceTo(extent.Center) + extent.Size.Length());
        // Search covers all triangles within its reach, so the first hit is already the nearest.
        // With a limit of 1.5 the tries are 0.25, 1 and 1.5. The limit spans the whole mesh at
        // most, which lets an infinite radius end too.
        for (float reach = 0.25f; ; reach *= 4)
        {
            Search(point, MathF.Min(reach, limit), island, ref spot);
            if (spot.Triangle >= 0 || !(reach < limit))
                return spot.Triangle >= 0;
        }
    }

    /// <summary>
    /// Floor keeps cells equally wide across zero: -0.5 falls in cell -1, where a bare cast would
    /// put it in cell 0 along with 0.5.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static ILookup<int, NavPortal> Connect(List<NavTriangle> floor, float step)
    {
        // Neighbouring clockwise triangles run along their common edge in opposite directions, so
        // looking up the reversed edge finds the neighbour. The corners must be exactly equal;
        // edges that only nearly match are left to Seam.
        Dictionary<(Vector3 From, Vector3 To), int> owners = [];
        for (int i = 0; i < floor.Count; i++)
            foreach (var edge in floor[i].Edges)
                owners[edge] = i;

        List<NavPortal> portals = [];
        List<NavPortal> open = [];
        STRtree<NavPortal> openByPlace = new();
        foreach (var ((from, to), owner) in owners)
            if (owners.TryGetValue((to, from), out int neighbour))
                portals.Add(new NavPortal(owner, neighbour, from, to));
            else
            {
                open.Add(new NavPortal(owner, -1, from, to));
                var place = Footprints.Extent([from, to]);
                place.ExpandBy(SeamWidth);
                openByPlace.Insert(place, open[^1]);
            }

        // This waits until all open edges are inserted, since an STRtree takes no more once
        // queried. Comparing the owners handles each pair once and adds both directions, with left
        // and right swapped for the way back.
        foreach (var edge in open)
        foreach (var other in openByPlace.Query(Footprints.Extent([edge.Left, edge.Right])))
            if (edge.From < other.From && Seam(edge, other, step) is { } seam)
                portals.AddRange(seam, new NavPortal(seam.To, seam.From, seam.Right, seam.Left));
        return portals.ToLookup(portal => portal.From);
    }

    /// <summary>The stretch along which the open edges of two floors face each other, at most a step apart.</summary>
    private static NavPortal? Seam(NavPortal edge, NavPortal other, float step)
    {
        var along = (edge.Right - edge.Left).Flat;
        // Facing edges run opposite ways, so the other's right end marks where the overlap begins.
        // If its ends fall at -0.25 and 0.75 of a 4 long edge, the seam runs from 0 to 0.75 and is
        // 3 long.
        float first = MathF.Max(Share(edge, other.Right), 0);
        float last = MathF.Min(Share(edge, other.Left), 1);
        // Edges running the same way give a negative overlap, and an edge that is vertical gives
        // NaN; the negated test turns both away.
        if (!((last - first) * along.Length() > SeamWidth))
            return null;
        var (left, right) = (edge.Left.LerpTo(edge.Right, first), edge.Left.LerpTo(edge.Right, last));
        return Meets(left) && Meets(right) ? new NavPortal(edge.From, other.From, left, right) : null;

        bool Meets(Vector3 point)
        {
            var gap = other.Left.LerpTo(other.Right, Share(other, point)) - point;
            return gap.Flat.Length() <= SeamWidth && MathF.Abs(gap.Y) <= step;
        }

        static float Share(NavPortal line, Vector3 point) =>
            Vector3.Dot((point - line.Left).Flat, line.Right - line.Left)
            / (line.Right - line.Left).Flat.LengthSquared();
    }

    /// <summary>Numbers each triangle by the first triangle that it can be reached from.</summary>
    private static int[] FindIslands(int count, ILookup<int, NavPortal> portals)
    {
        var islands = new int[count];
        Array.Fill(islands, -1);
        Stack<int> open = [];
        // Starts ascend, so a label is the lowest index in its island: with 0 and 1 joined and 2
        // alone, the result is 0, 0, 2.
        for (int first = 0; first < count; first++)
        {
            open.Push(first);
            while (open.TryPop(out int triangle))
                if (islands[triangle] < 0)
                {
                    islands[triangle] = first;
                    foreach (var portal in portals[triangle])
                        open.Push(portal.To);
                }
        }
        return islands;
    }

    private void Search(Vector3 point, float reach, int? island, ref NavSpot spot)
    {
        // Clamping to the extent keeps a wide reach from walking through cells that no triangle
        // can be in.
        var min = extent.ClosestPoint(point - new Vector3(reach));
        var max = extent.ClosestPoint(point + new Vector3(reach));
        for (int x = Cell(min.X); x <= Cell(max.X); x++)
        for (int z = Cell(min.Z); z <= Cell(max.Z); z++)
        {
            if (!cells.TryGetValue((x, z), out var cell))
                continue;
            // Each hit shrinks the reach to its own distance, so later triangles must be at least
            // as near, and many fail on their bounds alone. Without a hit the spot keeps triangle
            // -1, which FindNearest checks.
            foreach (int i in cell)
            {
                if (
                    (island ?? islands[i]) != islands[i]
                    || triangles[i].Bounds.ClosestPoint(point).DistanceTo(point) > reach
                )
                    continue;
                var candidate = triangles[i].ClosestPoint(point);
                if (candidate.DistanceTo(point) <= reach)
                    (spot, reach) = (new NavSpot(candidate, i), candidate.DistanceTo(point));
            }
        }
    }
}
