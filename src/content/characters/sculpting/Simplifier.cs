/*
 * Copies the hull's triangles and gives every point a quadratic error built from the triangles
 * around it; Down then merges points in rounds until few enough triangles remain. Each round links
 * corners to points, sorts the points by the price of their cheapest merge, carries out those that
 * CanMerge allows and drops the collapsed triangles. Points never move, they only fall out of use,
 * so positions and colours are read from the hull to the end. Corners and errors carry over
 * between calls of Down, so a later call can only go coarser.
 */
namespace Quorvane.Content;

/// <summary>
/// Thins a surface to a number of triangles by merging points into neighbours, cheapest first. The cost is the squared
/// distance from the original triangles in a space whose fourth axis is colour, so a lip's edge is kept like a crease.
/// </summary>
internal sealed class Simplifier
{
    /// <summary>The centimetres of shape that a step from black to white is worth, per centimetre of mesh cell.</summary>
    private const float ColorWorth = 5;

    /// <summary>Keeps triangles even on flat stretches, which have to bend when the body moves.</summary>
    private const float Evenness = 0.00012f;

    /// <summary>The cheaper part of the merges that one round tries; it grows while they are refused.</summary>
    private const float UsualShare = 0.5f;

    /// <summary>Squared distance as a function of the offset from a point, which keeps single precision enough.</summary>
    private struct Error
    {
        public Matrix4x4 Square;
        public Vector4 Linear;
        public float Constant;

        public readonly float At(Vector4 offset) =>
            Vector4.Dot(offset, Vector4.Transform(offset, Square) + 2 * Linear) + Constant;
    }

    private readonly Hull hull;
    private readonly Vector4[] points;
    private readonly Error[] errors;
    /// <summary>
    /// Point indices, three to a triangle; only the first cornerCount entries are live.
    /// </summary>
    private readonly int[] corners;
    /// <summary>
    /// Head of a chain, through nextCorner, of the corners that use a point; -1 marks a point out
    /// of use.
    /// </summary>
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private readonly int[] marks;
    private int mark;
    private int cornerCount;

    public Simplifier(Hull hull, float cell, Pattern? importance)
    {
        this.hull = hull;
        corners = [.. hull.Triangles];
        cornerCount = corners.Length;
        nextCorner = new int[cornerCount];
        points = new Vector4[hull.Points.Length];
        errors = new Error[points.Length];
        firstCorner = new int[points.Length];
        marks = new int[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // The weights add up to 1, so with a cell of 0.5 white lies 2.5 cm from black on the
            // fourth axis.
            float shade = Vector3.Dot(hull.Colors[i].Rgb, new(0.15f, 0.7f, 0.15f));
            points[i] = new(hull.Points[i], shade * ColorWorth * cell);
        }
        for (int i = 0; i < cornerCount; i += 3)
            Measure(corners[i], corners[i + 1], corners[i + 2], importance);
    }

    /// <summary>Goes on from the last result, so ask for the finest surface first.</summary>
    public Hull Down(int triangles)
    {
        var costs = new float[points.Length];
        var merges = new (int From, int To)[points.Length];
        var busy = new bool[points.Length];
        for (float share = UsualShare; cornerCount > triangles * 3; )
        {
            Link();
            int count = 0;
            for (int from = 0; from < points.Length; from++)
                if (firstCorner[from] >= 0)
                {
                    (costs[count], int to) = Cheapest(from);
                    merges[count++] = (from, to);
                }
            Array.Sort(costs, merges, 0, count);
            Array.Clear(busy);

            // A merge on a closed surface usually removes two triangles: going from 1000 to 900
            // wants 50 merges and at first tries the 106 cheapest, given enough candidates.
            int wanted = (cornerCount / 3 - triangles + 1) / 2;
            int tried = Math.Min(count, (int)(share * Math.Min(count, wanted * 3 + 60)) + 1);
            int done = 0;
            for (int i = 0; i < tried && done < wanted; i++)
            {
                var (from, to) = merges[i];
                // The chains of merged points are out of date until the next Link, so neither end
                // may merge again in this round.
                if (busy[from] || busy[to])
                    continue;
                if (!CanMerge(from, to) && (to = Fallback(from, costs[tried - 1], busy)) < 0)
                    continue;
                Merge(from, to);
                busy[from] = busy[to] = true;
                done++;
            }
            DropCollapsed();
            // Even with all candidates tried nothing could merge, so the result may keep more
            // triangles than asked for.
            if (done == 0 && tried == count)
                break;
            share = done * 20 > tried ? UsualShare : MathF.Min(share * 2, count);
        }
        return Gather();
    }

    /// <summary>
    /// Taking the projection onto the triangle's plane away from the identity leaves the squared
    /// distance to that plane, weighted by twice the area. Linear and Constant stay zero because
    /// the plane passes through each corner itself. A triangle without area weighs 0, and the 1e-9
    /// keeps its divisions finite.
    /// </summary>
    private void Measure(int a, int b, int c, Pattern? importance)
    {
        var (u, v) = (points[b] - points[a], points[c] - points[a]);
        float length = u.Length();
        u /= length + 1e-9f;
        v -= u * Vector4.Dot(u, v);
        float height = v.Length();
        v /= height + 1e-9f;
        var inPlane = Matrix4x4.Create(u * u.X + v * v.X, u * u.Y + v * v.Y, u * u.Z + v * v.Z, u * u.W + v * v.W);
        float weight = length * height * (importance?.Invoke(hull.Points[a]) ?? 1);
        var square = (Matrix4x4.Identity * (1 + Evenness) - inPlane) * weight;
        errors[a].Square += square;
        errors[b].Square += square;
        errors[c].Square += square;
    }

    private void Link()
    {
        Array.Fill(firstCorner, -1);
        for (int i = 0; i < cornerCount; i++)
            (nextCorner[i], firstCorner[corners[i]]) = (firstCorner[corners[i]], i);
    }

    private int After(int corner) => corners[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Before(int corner) => corners[corner % 3 == 0 ? corner + 2 : corner - 1];

    private float Cost(int from, int to) => errors[from].At(points[to] - points[from]);

    private (float Cost, int To) Cheapest(int from)
    {
        var best = (Cost: float.MaxValue, To: from);
        for (int c = firstCorner[from]; c >= 0; c = nextCorner[c])
            if (Cost(from, After(c)) is var cost && cost < best.Cost)
                best = (cost, After(c));
        return best;
    }

    /// <summary>
    /// Looks for another neighbour when the cheapest is refused, at no higher price than the
    /// dearest merge this round tries.
    /// </summary>
    private int Fallback(int from, float limit, bool[] busy)
    {
        for (int c = firstCorner[from]; c >= 0; c = nextCorner[c])
            if (After(c) is var to && to != from && !busy[to] && Cost(from, to) <= limit && CanMerge(from, to))
                return to;
        return -1;
    }

    /// <summary>False if the merge would fold a triangle over or pinch the surface.</summary>
    private bool CanMerge(int from, int to)
    {
        // A new stamp makes earlier marks stale without clearing the array.
        mark++;
        for (int c = firstCorner[to]; c >= 0; c = nextCorner[c])
            if (After(c) != Before(c))
                marks[After(c)] = mark;
        int shared = 0;
        int onEdge = 0;
        var (old, moved) = (hull.Points[from], hull.Points[to]);
        for (int c = firstCorner[from]; c >= 0; c = nextCorner[c])
        {
            var (a, b) = (After(c), Before(c));
            // Collapsed by an earlier merge of this round, and not dropped until its end.
            if (a == b)
                continue;
            onEdge += a == to ? 1 : 0;
            if (a == to || b == to)
                continue;
            shared += marks[a] == mark ? 1 : 0;
            var was = Vector3.Cross(hull.Points[a] - old, hull.Points[b] - old);
            var now = Vector3.Cross(hull.Points[a] - moved, hull.Points[b] - moved);
            // Refuses to turn a triangle's normal by more than about 72 degrees, whose cosine is
            // 0.3.
            if (Vector3.Dot(was, now) < 0.3f * MathF.Sqrt(was.LengthSquared() * now.LengthSquared()))
                return false;
        }
        // An ordinary edge gives onEdge 1 and shared 1: of the two points opposite it, one is
        // counted and the other is skipped along with its triangle. A further common neighbour
        // makes shared 2, and merging would pinch the surface there.
        return onEdge > 0 && shared <= onEdge;
    }

    private void Merge(int from, int to)
    {
        for (int c = firstCorner[from]; c >= 0; c = nextCorner[c])
            corners[c] = to;
        // The error is a function of the offset from its own point, so it has to be re-centred on
        // the new one: that changes the linear and constant terms but not the square.
        var offset = points[to] - points[from];
        errors[to].Constant += errors[from].At(offset);
        errors[to].Linear += errors[from].Linear + Vector4.Transform(offset, errors[from].Square);
        errors[to].Square += errors[from].Square;
    }

    private void DropCollapsed()
    {
        int kept = 0;
        for (int i = 0; i < cornerCount; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (a != b && b != c && c != a)
                (corners[kept++], corners[kept++], corners[kept++]) = (a, b, c);
        }
        cornerCount = kept;
    }

    private Hull Gather()
    {
        var used = new List<int>();
        // Holds the new index plus one, so that 0 means not met yet.
        var renumbered = new int[points.Length];
        var triangles = new int[cornerCount];
        for (int i = 0; i < cornerCount; i++)
        {
            if (renumbered[corners[i]] == 0)
            {
                used.Add(corners[i]);
                renumbered[corners[i]] = used.Count;
            }
            triangles[i] = renumbered[corners[i]] - 1;
        }
        return new([.. used.Select(i => hull.Points[i])], [.. used.Select(i => hull.Colors[i])], triangles);
    }
}
