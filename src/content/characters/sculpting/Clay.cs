namespace Quorvane.Content;

/// <summary>
/// One closed lump of a sculpture, of one material: a coat, a head, a pair of boots. Shapes are laid down in order,
/// each melting into, cutting, swelling or staining what is there.
/// </summary>
public sealed class Clay(Sculpture sculpture, Stuff stuff, Color color, float cell, int triangles)
{
    private const float Far = 1000;

    private readonly List<Shape> shapes = [];

    public Stuff Stuff => stuff;
    public float Cell => cell;
    public int Triangles => triangles;

    /// <summary>The fillet that new shapes get.</summary>
    public double Blend { get; set; } = 1.5;

    /// <summary>Where triangles are best spent, as a factor on the cost of losing detail.</summary>
    public Pattern? Importance { get; set; }

    /// <summary>Moves points, in the body's frame, after they have been weighted: shuts what had to be meshed apart.</summary>
    public Func<Vector3, Vector3>? Press { get; set; }

    /// <summary>Only the right one of a pair is sculpted; the left is its mirror image.</summary>
    public bool Twinned { get; set; }

    internal IReadOnlyList<Shape> Shapes => shapes;
    internal bool OnHead { get; } = sculpture.OnHead;
    internal Bounds Extent { get; private set; } = Bounds.Empty;

    public Shape Ball(Spot centre, double radius) => Limb(centre, centre, radius, radius);

    public Shape Egg(Spot centre, Spot radii) => Lay(Fields.Egg(centre, radii), radii.Vector.Length(), centre);

    public Shape Box(Spot centre, Spot halfSize, double rounding) =>
        Lay(Fields.Box(centre, halfSize, (float)rounding), halfSize.Vector.Length(), centre);

    public Shape Limb(Spot from, Spot to, double first, double last) =>
        Lay(Fields.Tube([from, to], (float)first, (float)last), Math.Max(first, last), from, to);

    /// <summary>A tapering tube on a smooth curve through the points.</summary>
    public Shape Curve(double first, double last, params Spot[] points) =>
        Lay(
            Fields.Tube(Spot.Smooth(points, points.Length is > 2 and < 7 ? 3 : 1), (float)first, (float)last),
            Math.Max(first, last),
            points
        );

    public Shape Ring(Spot centre, double halfWidth, double halfDepth, double radius, double height = 0) =>
        Lay(
            Fields.Ring(centre, (float)halfWidth, (float)halfDepth, (float)radius, (float)height),
            Math.Max(halfWidth, halfDepth) + radius + height,
            centre
        );

    public Shape Loft(params Section[] sections) =>
        Lay(
            Fields.Loft(sections),
            sections.Max(s => Math.Max(s.HalfWidth, s.HalfDepth + Math.Abs(s.Forward))),
            (0, sections[0].Y, 0),
            (0, sections[^1].Y, 0)
        );

    /// <summary>A region given by its own field, to stain, swell or cut.</summary>
    public Shape Where(Pattern field) => Lay(field, 0);

    /// <summary>A region inside a ball, given by a field that may change faster than a distance does.</summary>
    public Shape Where(Spot centre, double radius, Pattern field)
    {
        var shape = Lay(field, Math.Min(radius, 30), centre);
        shape.Envelope = Fields.Tube([centre, centre], (float)radius, (float)radius);
        return shape;
    }

    public Shape All() => Where(_ => -Far);

    public Shape Below(double y) => Where(p => p.Y - (float)y);

    public Shape Above(double y) => Where(p => (float)y - p.Y);

    /// <summary>Where a line from a point in the current frame meets the clay so far, lifted off it a little.</summary>
    public Spot Hit(Spot from, Spot direction, double lift = 0)
    {
        Shape[] all = [.. shapes];
        var (point, along) = (from.Vector, direction.Vector.Normalized);
        for (int step = 0; step < 40; step++)
        {
            float gap = Distance(all, Vector3.Transform(point, sculpture.Frame)) - (float)lift;
            if (MathF.Abs(gap) < 0.02f)
                break;
            point += along * Math.Clamp(gap * 0.8f, -3, 3);
        }
        return point;
    }

    /// <summary>The point of the clay's front that lies at this x and y.</summary>
    public Spot Front(double x, double y, double lift = 0) => Hit((x, y, 36), (0, 0, -1), lift);

    public Spot Back(double x, double y, double lift = 0) => Hit((x, y, -36), (0, 0, 1), lift);

    /// <summary>The point of the clay at a bearing and a height above the horizon, seen from the frame's origin.</summary>
    public Spot Towards(double yaw, double rise, double lift = 0)
    {
        var outward = Quaternion.Euler((float)-rise, (float)yaw, 0) * Vector3.Forward;
        return Hit(outward * 20, -outward, lift);
    }

    /// <summary>Pushes a point out to a gap from the clay, and draws it in to there from up to <paramref name="pull"/> away.</summary>
    public Spot Outside(Spot point, double gap, double pull = 0)
    {
        Shape[] all = [.. shapes];
        float At(Vector3 p) => Distance(all, Vector3.Transform(p, sculpture.Frame));
        var at = point.Vector;
        for (int step = 0; step < 3 && At(at) is var here && here < gap + pull; step++)
        {
            var slope = new Vector3(At(at + Vector3.UnitX), At(at + Vector3.UnitY), At(at + Vector3.UnitZ));
            at += (slope - new Vector3(here)).Normalized * ((float)gap - here);
        }
        return at;
    }

    internal static float Distance(Shape[] shapes, Vector3 point)
    {
        float clay = Far;
        foreach (var shape in shapes)
            if (shape.Does != Shape.Effect.Stain)
                clay = Apply(shape, point, shape.Distance(point), clay);
        return clay;
    }

    /// <summary>The shapes that can matter to the surface within some reach of a point.</summary>
    internal static Shape[] Near(Shape[] shapes, Vector3 point, float reach)
    {
        var near = new List<Shape>(shapes.Length);
        // A shape also matters as the ground that a later, softer shape blends into.
        float laterBlend = 0;
        for (int i = shapes.Length - 1; i >= 0; i--)
        {
            var shape = shapes[i];
            bool solid = shape.Does <= Shape.Effect.Cut;
            float margin = solid ? MathF.Max(shape.Softness, laterBlend) * 1.3f + 0.3f : shape.Softness;
            if (shape.Clearance(point) > reach + margin)
                continue;
            near.Add(shape);
            if (shape.Does != Shape.Effect.Stain)
                laterBlend = MathF.Max(laterBlend, solid ? shape.Softness : MathF.Abs(shape.Strength));
        }
        near.Reverse();
        return [.. near];
    }

    internal Color ColorAt(Shape[] near, Vector3 point)
    {
        var (clay, shade) = (Far, color);
        foreach (var shape in near)
        {
            float distance = shape.Distance(point);
            if (shape.Does == Shape.Effect.Stain)
            {
                shade = shade.LerpTo(shape.Tint!.Value, shape.Cover(point, distance));
                continue;
            }
            float edge = MathF.Max(shape.Softness * 0.6f, cell * 0.5f);
            if (shape.Does == Shape.Effect.Add)
                shade = shade.LerpTo(shape.Tint ?? color, 0.5f + (clay - distance) / edge);
            else if (shape.Tint is { } tint)
                shade = shade.LerpTo(
                    tint,
                    shape.Does == Shape.Effect.Cut
                        ? 0.5f - (clay + distance) / edge
                        : shape.Cover(point, distance) / shape.Strength
                );
            clay = Apply(shape, point, distance, clay);
        }
        return shade;
    }

    /// <summary>Adds the weights of the shapes that make the surface at a point, the nearest counting most.</summary>
    internal void Weigh(Shape[] solids, Vector3 point, Span<float> weights)
    {
        if (Array.TrueForAll(solids, shape => shape.Binding == solids[0].Binding))
        {
            solids[0].Binding!.Add(point, 1, weights);
            return;
        }
        Span<float> distances = stackalloc float[solids.Length];
        float nearest = Far;
        for (int i = 0; i < solids.Length; i++)
            nearest = MathF.Min(nearest, distances[i] = solids[i].Distance(point));
        for (int i = 0; i < solids.Length; i++)
            if ((distances[i] - nearest) / (cell * 1.6f) is < 4 and var falloff)
                solids[i].Binding!.Add(point, MathF.Exp(-falloff) - MathF.Exp(-4), weights);
    }

    private static float Apply(Shape shape, Vector3 point, float distance, float clay) =>
        shape.Does switch
        {
            Shape.Effect.Add => Fields.Union(clay, distance, shape.Softness),
            Shape.Effect.Cut => -Fields.Union(-clay, distance, shape.Softness),
            _ => MathF.Abs(clay) < 5 ? clay - shape.Cover(point, distance) : clay,
        };

    private Shape Lay(Pattern field, double radius, params ReadOnlySpan<Spot> core)
    {
        foreach (var point in core)
        {
            var centre = Vector3.Transform(point, sculpture.Frame);
            Extent = Extent.Including(new Bounds(centre, centre).Grown((float)radius * 1.2f + 3));
        }
        shapes.Add(new Shape(field, sculpture.Frame, Blend) { Binding = sculpture.Binding });
        return shapes[^1];
    }
}
