/*
 * Builds the distance functions from which Clay makes its shapes. Each factory does the costly
 * preparation once and returns a Pattern that is then evaluated point by point. Results are
 * negative inside, zero on the surface and positive outside; those for eggs, ovals and lofts are
 * estimates, close near the surface and rougher away from it. Union joins two distances, and with
 * its inputs and result negated it also intersects them, as Loft does to close its ends.
 */
namespace Quorvane.Content;

/// <summary>Signed distances to simple solids: negative inside.</summary>
public static class Fields
{
    /// <summary>The nearer of two distances, with a fillet where they differ by less than the blend.</summary>
    public static float Union(float a, float b, float blend)
    {
        // Where the distances differ by the blend or more this is the plain minimum. Equal ones
        // gain the most, a quarter of the blend: 1 and 1 with a blend of 2 give 1 - 4 / 8 = 0.5.
        // The blend must be above zero, or the division yields NaN.
        float overlap = float.MaxNative(blend - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * blend);
    }

    public static Pattern Egg(Spot centre, Spot radii)
    {
        var (middle, inverse) = (centre.Vector, Vector3.One / radii.Vector);
        return p =>
        {
            // The tiny offset keeps the centre from dividing zero by zero.
            var scaled = (p - middle) * inverse + new Vector3(1e-6f);
            float reach = scaled.Length();
            return reach * (reach - 1) / (scaled * inverse).Length();
        };
    }

    public static Pattern Box(Spot centre, Spot halfSize, float rounding)
    {
        // The rounding is taken off the core here and given back at the end, so the outer size
        // stays halfSize: with a half size of 5 and a rounding of 1, a point 8 along x gives 4 - 1
        // = 3.
        var (middle, core) = (centre.Vector, halfSize.Vector - new Vector3(rounding));
        return p =>
        {
            var beyond = Vector3.Abs(p - middle) - core;
            float inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - rounding;
        };
    }

    /// <summary>A tube along the points that tapers from one radius to the other.</summary>
    public static Pattern Tube(Spot[] points, float first, float last)
    {
        // Needs at least two points; a single one leaves no spans, and nothing is solid.
        var spans = new (Vector3 Start, Vector3 Along, Vector3 Measure)[points.Length - 1];
        for (int i = 0; i < spans.Length; i++)
        {
            Vector3 along = points[i + 1] - points[i];
            // The small term keeps a span of no length finite, which lets Clay.Ball pass the same
            // point twice and get a sphere.
            spans[i] = (points[i], along, along / (along.LengthSquared() + 1e-9f));
        }
        // The radius changes equally per span, whatever the spans' lengths.
        float taper = (last - first) / spans.Length;
        return p =>
        {
            float nearest = float.MaxValue;
            for (int i = 0; i < spans.Length; i++)
            {
                var offset = p - spans[i].Start;
                float t = float.ClampNative(Vector3.Dot(offset, spans[i].Measure), 0, 1);
                nearest = float.MinNative(nearest, (offset - spans[i].Along * t).Length() - first - taper * (i + t));
            }
            return nearest;
        };
    }

    /// <summary>A level oval hoop, whose band may be taller than it is thick.</summary>
    public static Pattern Ring(Spot centre, float halfWidth, float halfDepth, float radius, float height) =>
        p =>
        {
            p -= centre.Vector;
            float across = Oval(p.X, p.Z, halfWidth, halfDepth);
            // The band's full height is height plus twice the radius.
            return new Vector2(across, float.MaxNative(MathF.Abs(p.Y) - height / 2, 0)).Length() - radius;
        };

    /// <summary>An upright body through oval sections, listed from the bottom up and closed flat at both ends.</summary>
    public static Pattern Loft(Section[] sections)
    {
        var rows = Array.ConvertAll(
            sections,
            s => new Vector4((float)s.HalfWidth, (float)s.HalfDepth, (float)s.Forward, (float)s.Y)
        );
        return p =>
        {
            // Sections must rise strictly in Y, since equal heights divide by zero below. Points
            // beyond either end use the end span, with t held at 0 or 1.
            int i = 1;
            while (i < rows.Length - 1 && p.Y > rows[i].W)
                i++;
            var (low, high) = (rows[i - 1], rows[i]);
            float rise = high.W - low.W;
            float t = float.ClampNative((p.Y - low.W) / rise, 0, 1);
            var (below, above) = (rows[Math.Max(i - 2, 0)], rows[Math.Min(i + 1, rows.Length - 1)]);
            var leaving = (high - below) * (rise / (high.W - below.W));
            var arriving = (above - low) * (rise / (above.W - low.W));
            // A cubic Hermite curve: it passes through each section, and neighbouring spans share
            // a slope there, so the sides show no crease.
            var row = Vector4.Lerp(low, high, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            float side = Oval(p.X, p.Z - row.Z, row.X, row.Y) * 0.85f;
            return -Union(-side, float.MinNative(p.Y - rows[0].W, rows[^1].W - p.Y), 0.8f);
        };
    }

    private static float Oval(float x, float z, float halfWidth, float halfDepth)
    {
        var radii = new Vector2(halfWidth, halfDepth);
        // As in Egg, the offset avoids zero over zero at the centre.
        var scaled = new Vector2(x, z + 1e-5f) / radii;
        float reach = scaled.Length();
        return reach * (reach - 1) / (scaled / radii).Length();
    }
}

/// <summary>A level cut through a torso, a skirt or a hat.</summary>
public readonly record struct Section(double Y, double HalfWidth, double HalfDepth, double Forward)
{
    public static implicit operator Section((double Y, double HalfWidth, double HalfDepth, double Forward) cut) =>
        new(cut.Y, cut.HalfWidth, cut.HalfDepth, cut.Forward);
}
