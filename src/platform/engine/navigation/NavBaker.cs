using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Quorvane.Engine;

/// <summary>Who a navigation mesh is for.</summary>
public sealed record NavBuild(float Radius = 0.35f, float Height = 1.8f, float Step = 0.3f, float SteepestSlope = 48)
{
    /// <summary>Square metres. Smaller islands are table tops and beds, where no path should end.</summary>
    public float SmallestIsland { get; init; } = 4;
}

/// <summary>
/// Turns solid shapes into walkable triangles. Upward faces are gathered plane by plane and cut where something
/// stands on them or hangs too low. Wherever no other floor lies a step away from the edge of such a patch there is
/// a wall or a drop, and the walker's radius is taken off every floor around it.
/// </summary>
internal sealed class NavBaker(NavBuild build)
{
    /// <summary>Faces are grown by this much, so that a crack between two floors does not part them.</summary>
    private const float Overhang = 0.03f;
    private const float EdgeSampling = 0.1f;
    private const float LookAcross = 0.02f;
    private const float Straightness = 0.001f;

    /// <summary>How far above or below a floor an edge still narrows it: a few stairs, but not another storey.</summary>
    private const float EdgeInfluence = 0.7f;

    /// <summary>Long thin triangles mislead the search about distances.</summary>
    private const float LongestEdge = 3;

    /// <summary>A floor with many holes is much quicker to cut up in parts, and the parts spread over the cores.</summary>
    private const float LongestTile = 12;

    private sealed record Face(Incline Plane, Vector3[] Corners);

    private sealed record Patch(Incline Plane, Polygon Area)
    {
        public IndexedPointInAreaLocator Locator { get; } = new(Area);
    }

    public NavMesh Bake(Convex[] shapes)
    {
        var faces = shapes.SelectMany(UpwardFaces).ToList();
        var solidsByPlace = Index(shapes.Select(CornersOf), Footprints.Extent);
        var facesByPlace = Index(faces, face => Footprints.Extent(face.Corners));
        var tiles = Each(
            faces.GroupBy(face => face.Plane),
            plane =>
                Footprints
                    .Parts(Footprints.Union(plane.Select(face => Footprints.Hull(face.Corners))))
                    .SelectMany(area => Footprints.Tiles(area, LongestTile))
                    .Select(area => (Plane: plane.Key, Area: area))
        );
        var patches = Each(tiles, tile => Uncovered(tile.Plane, tile.Area, solidsByPlace, facesByPlace));

        var patchesByPlace = Index(patches, patch => patch.Area.EnvelopeInternal);
        var floors = Each(patches, patch => Brinks(patch, patchesByPlace));
        var brinksByPlace = Index(floors.SelectMany(floor => floor.Brinks), Footprints.Extent);
        return new NavMesh(Each(floors, floor => Triangulate(floor.Patch, brinksByPlace)), build);
    }

    private static List<TResult> Each<T, TResult>(IEnumerable<T> items, Func<T, IEnumerable<TResult>> work)
    {
        var all = items.ToArray();
        var results = new TResult[all.Length][];
        Parallel.For(0, all.Length, i => results[i] = [.. work(all[i])]);
        return [.. results.SelectMany(result => result)];
    }

    private static STRtree<T> Index<T>(IEnumerable<T> items, Func<T, Envelope> extent)
    {
        STRtree<T> tree = new();
        foreach (var item in items)
            tree.Insert(extent(item), item);
        tree.Build();
        return tree;
    }

    private static Vector3[] CornersOf(Convex shape)
    {
        if (shape.IsTriangle)
            return [shape.Corners.A, shape.Corners.B, shape.Corners.C];
        var half = shape.Half + new Vector3(shape.Radius);
        return
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1))
                .Select(sign => shape.Center + shape.Rotation * (sign * half)),
        ];
    }

    private IEnumerable<Face> UpwardFaces(Convex shape)
    {
        float flattest = MathF.Cos(build.SteepestSlope * Maths.ToRadians);
        if (shape.IsTriangle)
        {
            if (shape.FloorNormal(shape.Center) is var normal && normal.Y >= flattest)
                yield return new Face(Incline.Through(shape.Center, normal), CornersOf(shape));
            yield break;
        }
        for (int axis = 0; axis < 3 && shape.Radius == 0; axis++)
        {
            var normal = Along(axis, 1);
            normal *= MathF.CopySign(1, normal.Y);
            if (normal.Y < flattest)
                continue;
            var middle = shape.Center + normal * shape.Half[axis];
            var one = Along((axis + 1) % 3, shape.Half[(axis + 1) % 3] + Overhang);
            var other = Along((axis + 2) % 3, shape.Half[(axis + 2) % 3] + Overhang);
            var plane = Incline.Through(middle, normal);
            Vector3[] corners =
            [
                middle - one - other,
                middle - one + other,
                middle + one + other,
                middle + one - other,
            ];
            yield return new Face(plane, [.. corners.Select(corner => plane.Lift(corner.X, corner.Z))]);
        }

        Vector3 Along(int axis, float length) => shape.Rotation * Vector3.Zero.WithElement(axis, length);
    }

    private IEnumerable<Patch> Uncovered(Incline plane, Polygon area, STRtree<Vector3[]> solids, STRtree<Face> faces)
    {
        var inTheWay = solids
            .Query(area.EnvelopeInternal)
            .Select(solid => Footprints.Slice(solid, plane, build.Step + 0.01f, build.Height));
        // The two ranges overlap, so that no thread of floor is left where a ramp passes from one to the other.
        var laidOver = faces
            .Query(area.EnvelopeInternal)
            .Where(face => face.Plane != plane)
            .Select(face => Footprints.Slice(face.Corners, plane, 1e-4f, 1.5f * build.Step));
        var cuts = inTheWay.Concat(laidOver).Where(points => points.Count > 2).Select(Footprints.Hull);
        return Footprints.Subtract(area, cuts).Select(part => new Patch(plane, part));
    }

    /// <summary>The stretches of a patch's outline that lead nowhere; nothing at all for a patch not worth keeping.</summary>
    private IEnumerable<(Patch Patch, List<Vector3[]> Brinks)> Brinks(Patch patch, STRtree<Patch> patches)
    {
        List<Vector3[]> brinks = [];
        bool leadsOn = false;
        foreach (var (from, to) in Footprints.Outline(patch.Area, patch.Plane))
        {
            var outward = Vector3.Cross((to - from).Flat.Normalized, Vector3.Up) * LookAcross;
            var neighbours = patches.Query(Footprints.Extent([from + outward, to + outward]));
            int samples = (int)MathF.Ceiling(from.DistanceTo(to) / EdgeSampling);
            for (int i = 0, start = 0; i <= samples; i++)
            {
                if (i < samples && !IsFloor(At(i + 0.5f) + outward, neighbours))
                    continue;
                leadsOn |= i < samples && !IsFloor(At(i + 0.5f) + outward, [patch]);
                if (i > start && At(start).DistanceTo(At(i)) > LookAcross)
                    brinks.Add([At(start), At(i)]);
                start = i + 1;
            }

            Vector3 At(float sample) => Vector3.Lerp(from, to, sample / samples);
        }

        // The top of a wall or of a cupboard, which a level has by the thousand.
        bool isTooSmall =
            patch.Area.Area < build.SmallestIsland || patch.Area.Area < 0.5 * build.Radius * patch.Area.Length;
        if (leadsOn || !isTooSmall)
            yield return (patch, brinks);
    }

    private bool IsFloor(Vector3 point, IList<Patch> patches)
    {
        foreach (var patch in patches)
            if (
                MathF.Abs(patch.Plane.Clearance(point)) <= build.Step + 0.005f
                && patch.Locator.Locate(Footprints.OnMap(point)) != Location.Exterior
            )
                return true;
        return false;
    }

    private IEnumerable<NavTriangle> Triangulate(Patch patch, STRtree<Vector3[]> brinks)
    {
        var reach = patch.Area.EnvelopeInternal.Copy();
        reach.ExpandBy(2 * build.Radius);
        var margins = brinks
            .Query(reach)
            .Select(brink => Footprints.Slice(brink, patch.Plane, -EdgeInfluence, EdgeInfluence))
            .Where(ends => ends.Count == 2)
            .Select(ends => Footprints.Around(ends[0], ends[1], build.Radius));
        foreach (var part in Footprints.Subtract(patch.Area, margins))
        {
            // Every box along a straight wall leaves corners in its outline, which would only add triangles.
            var outline = Densifier.Densify(TopologyPreservingSimplifier.Simplify(part, Straightness), LongestEdge);
            var triangles = ConstrainedDelaunayTriangulator.Triangulate(outline);
            for (int i = 0; i < triangles.NumGeometries; i++)
            {
                var corners = triangles.GetGeometryN(i).Coordinates;
                yield return NavTriangle.Clockwise(
                    patch.Plane.Lift(corners[0]),
                    patch.Plane.Lift(corners[1]),
                    patch.Plane.Lift(corners[2])
                );
            }
        }
    }
}
