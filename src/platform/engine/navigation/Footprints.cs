using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Quorvane.Engine;

/// <summary>A plane that is not upright, as a height over the map.</summary>
internal readonly record struct Incline(float PerX, float PerZ, float Height)
{
    public static Incline Through(Vector3 point, Vector3 normal)
    {
        if (normal.Flat.Length() < 1e-4f)
            return new Incline(0, 0, MathF.Round(point.Y, 3));
        var (perX, perZ) = (-normal.X / normal.Y, -normal.Z / normal.Y);
        return new Incline(perX, perZ, point.Y - perX * point.X - perZ * point.Z);
    }

    public Vector3 Lift(double x, double z) => new((float)x, (float)(Height + PerX * x + PerZ * z), (float)z);

    public Vector3 Lift(Coordinate point) => Lift(point.X, point.Y);

    /// <summary>How far a point lies above the plane.</summary>
    public float Clearance(Vector3 point) => point.Y - Lift(point.X, point.Z).Y;
}

/// <summary>Shapes as seen from above, on a grid of one millimetre.</summary>
internal static class Footprints
{
    private static readonly PrecisionModel grid = new(1000);
    private static readonly GeometryFactory factory = new(grid);

    public static Coordinate OnMap(Vector3 point) => new(grid.MakePrecise(point.X), grid.MakePrecise(point.Z));

    public static Envelope Extent(IEnumerable<Vector3> points) => new(points.Select(OnMap));

    public static Geometry Hull(IEnumerable<Vector3> points) =>
        new NetTopologySuite.Algorithm.ConvexHull([.. points.Select(OnMap)], factory).GetConvexHull();

    /// <summary>Points that span what lies between two heights above a plane, of the convex shape with these corners.</summary>
    public static List<Vector3> Slice(Vector3[] corners, Incline plane, float low, float high)
    {
        List<Vector3> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            float here = plane.Clearance(corners[i]);
            if (here > low && here < high)
                points.Add(corners[i]);
            for (int j = 0; j < i; j++)
            {
                float there = plane.Clearance(corners[j]);
                if (here > low != there > low)
                    points.Add(Vector3.Lerp(corners[i], corners[j], (low - here) / (there - here)));
                if (here < high != there < high)
                    points.Add(Vector3.Lerp(corners[i], corners[j], (high - here) / (there - here)));
            }
        }
        return points;
    }

    /// <summary>The rectangle that reaches a margin beyond a line on every side.</summary>
    public static Geometry Around(Vector3 from, Vector3 to, float margin)
    {
        var along = (to - from).Flat.Normalized * margin;
        var across = Vector3.Cross(Vector3.Up, along);
        return Hull([from - along - across, from - along + across, to + along + across, to + along - across]);
    }

    public static Geometry Union(IEnumerable<Geometry> shapes) =>
        shapes.OfType<Polygon>().ToArray() is { Length: > 0 } polygons
            ? UnaryUnionNG.Union((Geometry)factory.CreateMultiPolygon(polygons), grid)
            : factory.CreatePolygon();

    public static IEnumerable<Polygon> Subtract(Geometry shape, IEnumerable<Geometry> cuts) =>
        Parts(OverlayNG.Overlay(shape, Union(cuts), OverlayNG.DIFFERENCE, grid));

    /// <summary>Cuts a polygon in halves until no part is longer than a limit.</summary>
    public static IEnumerable<Polygon> Tiles(Polygon polygon, double longest)
    {
        var box = polygon.EnvelopeInternal;
        if (box.MaxExtent <= longest)
            return [polygon];
        var middle = box.Centre;
        grid.MakePrecise(middle);
        var (x, z) = box.Width > box.Height ? (middle.X, box.MaxY) : (box.MaxX, middle.Y);
        var half = factory.ToGeometry(new Envelope(box.MinX - 1, x, box.MinY - 1, z));
        return Parts(OverlayNG.Overlay(polygon, half, OverlayNG.INTERSECTION, grid))
            .Concat(Parts(OverlayNG.Overlay(polygon, half, OverlayNG.DIFFERENCE, grid)))
            .SelectMany(part => Tiles(part, longest));
    }

    /// <summary>The polygons of a shape, without the slivers that rounding leaves.</summary>
    public static IEnumerable<Polygon> Parts(Geometry shape) =>
        Enumerable
            .Range(0, shape.NumGeometries)
            .Select(shape.GetGeometryN)
            .OfType<Polygon>()
            .Where(part => part.Area > 0.002 * part.Length);

    /// <summary>The edges of a polygon, each with the inside on its right.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Outline(Polygon polygon, Incline plane)
    {
        foreach (var ring in polygon.Holes.Prepend(polygon.Shell))
        {
            var points = ring.Coordinates.Select(plane.Lift).ToArray();
            if (ring.IsCCW == ReferenceEquals(ring, polygon.Shell))
                Array.Reverse(points);
            for (int i = 1; i < points.Length; i++)
                yield return (points[i - 1], points[i]);
        }
    }
}
