namespace Quorvane.Content;

/// <summary>A point or a size in centimetres, which lets a model be written as plain tuples: <c>(3.2, 0, 7.4)</c>.</summary>
public readonly record struct Spot(Vector3 Vector)
{
    public const float PerMetre = 100;

    public static implicit operator Spot((double X, double Y, double Z) at) =>
        new(new Vector3((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Spot(Vector3 at) => new(at);

    public static implicit operator Vector3(Spot spot) => spot.Vector;

    public static Spot operator +(Spot a, Spot b) => a.Vector + b.Vector;

    public static Spot operator -(Spot a, Spot b) => a.Vector - b.Vector;

    public static Spot operator *(Spot a, double gain) => a.Vector * (float)gain;

    public double X => Vector.X;
    public double Y => Vector.Y;
    public double Z => Vector.Z;

    public Spot To(Spot other, double share) => Vector3.Lerp(Vector, other.Vector, (float)share);

    /// <summary>The point that lies a length along the way to another; a negative length goes the other way.</summary>
    public Spot Towards(Spot other, double length) => Vector + (other.Vector - Vector).Normalized * (float)length;

    /// <summary>A point on a level ellipse around this one: 0 degrees is in front, 90 to the right.</summary>
    public Spot Around(double degrees, double halfWidth, double halfDepth)
    {
        var (sin, cos) = Math.SinCos(degrees * Maths.ToRadians);
        return this + (sin * halfWidth, 0, cos * halfDepth);
    }

    /// <summary>A smooth curve through the points, with some steps between each two.</summary>
    public static Spot[] Smooth(ReadOnlySpan<Spot> points, int steps)
    {
        int last = points.Length - 1;
        var curve = new Spot[last * steps + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = Math.Min(i / steps, last - 1);
            float t = i / (float)steps - span;
            Vector3 b = points[span];
            Vector3 c = points[span + 1];
            var a = span > 0 ? points[span - 1].Vector : 2 * b - c;
            var d = span + 1 < last ? points[span + 2].Vector : 2 * c - b;
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;
    }
}
