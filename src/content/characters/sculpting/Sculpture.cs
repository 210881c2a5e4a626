namespace Quorvane.Content;

/// <summary>
/// A small piece that is built as triangles straight away, being too thin for a grid: a tooth, a lock of hair. It is a
/// tube: its points go round <paramref name="Sides"/> at a time, ring after ring.
/// </summary>
internal sealed record Trinket(
    Hull Hull,
    Vector3[]? Normals,
    Stuff Stuff,
    Binding Binding,
    bool OnHead,
    bool ShowsFromAfar,
    int Sides
);

/// <summary>One cross-section of a strand.</summary>
public readonly record struct Bead(Spot At, double Radius, Color Color);

/// <summary>A character in the making: lumps of clay and trinkets, in centimetres on the standard skeleton.</summary>
public sealed class Sculpture
{
    internal List<Clay> Clays { get; } = [];
    internal List<Trinket> Trinkets { get; } = [];
    internal Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;
    internal Binding Binding { get; private set; } = Binding.Torso;
    private bool mirrored;

    /// <summary>What is made while this is set is left out of the first-person model.</summary>
    public bool OnHead { get; set; }

    public MouthLine Mouth { get; set; }
    public Binding Face => Binding.Face(Mouth);

    public Rng Rng { get; } = new(1);

    /// <summary>A mesh that no skeleton moves, sculpted about its own origin.</summary>
    public static Mesh Rigid(string name, Action<Sculpture> sculpt) =>
        new(name, () => Kiln.Assemble(new Kiln(sculpt, Skeleton.Standard).Fine));

    /// <summary>Starts a lump that is sampled every <paramref name="cell"/> centimetres and then thinned.</summary>
    public Clay Clay(Stuff stuff, Color color, double cell, int triangles)
    {
        Clays.Add(new Clay(this, stuff, color, (float)cell, triangles));
        return Clays[^1];
    }

    /// <summary>Sets the frame (see <see cref="Frames"/>) and the binding of what is made next.</summary>
    public void In(Matrix4x4 frame, Binding binding) =>
        (Frame, Binding) = (mirrored ? frame * Frames.Mirror : frame, binding);

    public void Bind(Binding binding) => Binding = binding;

    /// <summary>Makes something on the right and again, mirrored, on the left.</summary>
    public void Both(Action make)
    {
        var (frame, binding) = (Frame, Binding);
        make();
        (Frame, Binding) = (frame, binding);
        Left(make);
    }

    /// <summary>Makes on the left what is written for the right.</summary>
    public void Left(Action make)
    {
        var (frame, binding) = (Frame, Binding);
        (Frame, mirrored) = (frame * Frames.Mirror, true);
        make();
        (Frame, Binding, mirrored) = (frame, binding, false);
    }

    /// <summary>A tapering cord, thorn or wire on a smooth curve through the points.</summary>
    public void Strand(Stuff stuff, Color color, double first, double last, params Spot[] points)
    {
        var curve = Spot.Smooth(points, points.Length is > 2 and < 7 ? 2 : 1);
        double taper = (last - first) / (curve.Length - 1);
        Tube(stuff, first < 0.2 ? 3 : 5, [.. curve.Select((at, i) => new Bead(at, first + taper * i, color))]);
    }

    /// <summary>A round, domed stud: a button, a rivet, a lens.</summary>
    public void Stud(Stuff stuff, Color color, Spot at, Spot facing, double radius)
    {
        Spot step = facing.Vector.Normalized * (float)radius;
        Bead[] beads =
        [
            new(at - step * 0.4, radius, color * 0.6f),
            new(at + step * 0.2, radius, color),
            new(at + step * 0.4, radius * 0.6, color),
        ];
        Tube(stuff, radius > 1.5 ? 14 : 7, beads);
    }

    /// <summary>
    /// A closed tube through the beads, flattened along <paramref name="flatSide"/> to a part of its width. Straight
    /// beads make it a lathe.
    /// </summary>
    public void Tube(Stuff stuff, int sides, Bead[] beads, Spot flatSide = default, float thickness = 1)
    {
        var points = new Vector3[beads.Length * sides];
        var colors = new Color[points.Length];
        // A lock is lit like the head of hair it lies on, not like a blade with dark edges.
        var normals = stuff == Stuff.Hair && thickness < 1 ? new Vector3[points.Length] : null;
        var up = flatSide == default ? new Vector3(0.13f, 0.87f, 0.47f) : flatSide.Vector;
        for (int i = 0; i < beads.Length; i++)
        {
            var along = (beads[Math.Min(i + 1, beads.Length - 1)].At - beads[Math.Max(i - 1, 0)].At).Vector.Normalized;
            up = up.OnPlane(along).Normalized;
            var across = Vector3.Cross(along, up) * (mirrored ? -1 : 1);
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var offset = (up * cos * thickness + across * sin) * (float)beads[i].Radius;
                points[i * sides + side] = Vector3.Transform(beads[i].At.Vector + offset, Frame);
                colors[i * sides + side] = beads[i].Color;
                normals?[i * sides + side] = Vector3
                    .TransformNormal(beads[i].At.Vector.Normalized + up * 0.3f + across * sin * 0.4f, Frame)
                    .Normalized;
            }
        }

        bool showsFromAfar = stuff == Stuff.Hair ? Trinkets.Count % 3 == 0 : beads.Max(bead => bead.Radius) > 0.22;
        Trinkets.Add(
            new(
                new(points, colors, TubeTriangles(beads.Length, sides)),
                normals,
                stuff,
                Binding,
                OnHead,
                showsFromAfar,
                sides
            )
        );
    }

    /// <summary>The walls and the two ends of a tube whose points go round ring after ring.</summary>
    internal static int[] TubeTriangles(int rings, int sides)
    {
        var triangles = new List<int>();
        int end = (rings - 1) * sides;
        for (int a = 0; a < end; a++)
        {
            int b = a - a % sides + (a + 1) % sides;
            triangles.AddRange(a, b, b + sides, a, b + sides, a + sides);
        }
        for (int side = 1; side < sides - 1; side++)
            triangles.AddRange(0, side + 1, side, end, end + side, end + side + 1);
        return [.. triangles];
    }
}
