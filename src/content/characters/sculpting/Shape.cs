namespace Quorvane.Content;

/// <summary>A value that varies over a shape, given a point in the frame the shape was made in.</summary>
public delegate float Pattern(Vector3 point);

/// <summary>One stroke of a sculpture: a distance field, and what it does to the clay laid down before it.</summary>
public sealed class Shape
{
    internal enum Effect
    {
        Add,
        Cut,
        Swell,
        Stain,
    }

    private readonly Matrix4x4 toLocal;
    private readonly float scale;
    private Pattern field;

    internal Shape(Pattern field, Matrix4x4 frame, double blend)
    {
        this.field = field;
        Matrix4x4.Invert(frame, out toLocal);
        scale = MathF.Cbrt(MathF.Abs(frame.GetDeterminant()));
        Soft(blend);
    }

    internal Effect Does { get; private set; }
    internal float Softness { get; private set; }
    internal float Strength { get; private set; }
    internal Color? Tint { get; private set; }
    internal Binding? Binding { get; set; }
    private Pattern? Mask { get; set; }

    /// <summary>Stands in for a field that is no true distance when deciding where the shape can matter.</summary>
    internal Pattern? Envelope { get; set; }

    internal float Clearance(Vector3 point) => (Envelope ?? field)(Vector3.Transform(point, toLocal)) * scale;

    internal float Distance(Vector3 point) => field(Vector3.Transform(point, toLocal)) * scale;

    /// <summary>How much of a swelling or a stain reaches a point: all of it inside the shape, fading outside.</summary>
    internal float Cover(Vector3 point, float distance)
    {
        if (distance >= Softness)
            return 0;
        float t = MathF.Min(1 - distance / Softness, 1);
        return Strength * t * t * (3 - 2 * t) * (Mask?.Invoke(Vector3.Transform(point, toLocal)) ?? 1);
    }

    /// <summary>Sets the width of the fillet that joins the shape to the clay.</summary>
    public Shape Soft(double blend)
    {
        Softness = MathF.Max((float)blend * scale, 0.01f);
        return this;
    }

    public Shape Paint(Color color)
    {
        Tint = color;
        return this;
    }

    /// <summary>Carves the shape out instead of adding it.</summary>
    public Shape Cut(double blend)
    {
        Does = Effect.Cut;
        return Soft(blend);
    }

    /// <summary>Raises the surface that lies in the shape, or sinks it for a negative height.</summary>
    public Shape Swell(double height, double fade, Pattern? pattern = null)
    {
        (Does, Strength, Mask) = (Effect.Swell, (float)height * scale, pattern);
        return Soft(fade);
    }

    /// <summary>Only colours the surface that lies in the shape.</summary>
    public Shape Stain(Color color, double fade, double strength = 1, Pattern? pattern = null)
    {
        (Does, Tint, Strength, Mask) = (Effect.Stain, color, (float)strength, pattern);
        return Soft(fade);
    }

    /// <summary>Keeps the part of the shape behind a plane.</summary>
    public Shape Until(Spot point, Spot outward, double bevel = 0.4)
    {
        var normal = outward.Vector.Normalized;
        return Within(p => Vector3.Dot(p - point.Vector, normal), bevel);
    }

    /// <summary>Keeps the part of the shape where another field is negative.</summary>
    public Shape Within(Pattern limit, double bevel = 0.4)
    {
        var whole = field;
        field = p => -Fields.Union(-whole(p), -limit(p), (float)bevel);
        return this;
    }

    /// <summary>Leaves only a wall of this thickness, inside the shape's surface.</summary>
    public Shape Hollow(double wall)
    {
        var (solid, half) = (field, (float)wall / 2);
        field = p => MathF.Abs(solid(p) + half) - half;
        return this;
    }

    /// <summary>Moves the shape's own surface in and out by a pattern in -1..1.</summary>
    public Shape Rough(double height, Pattern pattern)
    {
        var (smooth, gain) = (field, (float)height);
        float near = 3 * MathF.Abs(gain) + 3;
        field = p => smooth(p) is var d && MathF.Abs(d) < near ? d - gain * pattern(p) : d;
        return this;
    }

    /// <summary>Stretches the shape along the axes, about a point.</summary>
    public Shape Squash(Spot about, Spot factors)
    {
        var (round, centre, inverse) = (field, about.Vector, Vector3.One / factors.Vector);
        float least = (float)Math.Min(factors.X, Math.Min(factors.Y, factors.Z));
        field = p => round(centre + (p - centre) * inverse) * least;
        return this;
    }

    /// <summary>Turns the shape about a point.</summary>
    public Shape Turn(Spot about, double pitch = 0, double yaw = 0, double roll = 0)
    {
        var (upright, centre) = (field, about.Vector);
        var back = Matrix4x4.CreateFromQuaternion(Quaternion.Euler((float)pitch, (float)yaw, (float)roll).Inverted);
        field = p => upright(centre + Vector3.TransformNormal(p - centre, back));
        return this;
    }
}
