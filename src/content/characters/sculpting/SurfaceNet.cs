namespace Quorvane.Content;

/// <summary>A closed triangle surface with a colour at each point, in centimetres.</summary>
public sealed record Hull(Vector3[] Points, Color[] Colors, int[] Triangles);

/// <summary>
/// Finds the surface of a lump of clay: one point in every grid cell that it crosses, and a quad around every edge
/// that it crosses. Space is halved again and again, and each half keeps only the shapes that reach into it.
/// </summary>
internal sealed class SurfaceNet
{
    private const int Block = 4;
    private const int Side = Block + 1;

    // Squashed and roughened shapes are not true distances, so a box is only passed over when it is clearly empty.
    private const float Caution = 1.45f;

    private readonly Clay clay;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly List<Vector3> points = [];
    private readonly List<Color> colors = [];
    private readonly Dictionary<int, int> pointOfCell = [];
    private readonly List<(int Cell, int Axis, bool Inside)> crossings = [];

    // A sample on the face between two blocks must have one value for both, or the surface would tear there.
    private readonly Dictionary<int, float> sharedSamples = [];
    private readonly Dictionary<int, Shape[]> blocks = [];
    private readonly Queue<int> waiting = [];

    private SurfaceNet(Clay clay, float cell)
    {
        (this.clay, this.cell) = (clay, cell);
        // Off the round numbers that models are written in, where a sample could lie exactly on a flat face.
        origin = clay.Extent.Center - new Vector3(cell * 511.87f, cell * 511.63f, cell * 511.5f);
    }

    public static Hull Of(Clay clay, float cell)
    {
        var net = new SurfaceNet(clay, cell);
        net.Search(0, 1024, [.. clay.Shapes]);
        while (net.waiting.TryDequeue(out int block))
            net.Sample(block);
        return new([.. net.points], [.. net.colors], net.Stitch());
    }

    private static int Step(int axis) => 1 << 10 * axis;

    private static int Corner(int corner) => corner & 1 | (corner & 2) << 9 | (corner & 4) << 18;

    private Vector3 Position(int key) => origin + new Vector3(key & 1023, key >> 10 & 1023, key >> 20) * cell;

    private void Search(int corner, int size, Shape[] shapes)
    {
        var centre = Position(corner) + new Vector3(size * cell / 2);
        float reach = size * cell * 0.87f * Caution;
        if (!clay.Extent.Grown(size * cell / 2).Contains(centre))
            return;
        if (MathF.Abs(Clay.Distance(shapes, centre)) > reach)
            return;
        if (size > Block)
        {
            shapes = Clay.Near(shapes, centre, reach);
            for (int i = 0; i < 8; i++)
                Search(corner + Corner(i) * (size / 2), size / 2, shapes);
        }
        else
            Visit(corner, Clay.Near(shapes, centre, reach));
    }

    private void Visit(int block, Shape[] shapes)
    {
        blocks.Add(block, shapes);
        waiting.Enqueue(block);
    }

    private void Sample(int block)
    {
        var shapes = blocks[block];
        Span<float> samples = stackalloc float[Side * Side * Side];
        for (int i = 0; i < samples.Length; i++)
        {
            var (x, y, z) = (i % Side, i / Side % Side, i / (Side * Side));
            int key = block + (x | y << 10 | z << 20);
            if (x % Block * (y % Block) * (z % Block) != 0)
                samples[i] = Clay.Distance(shapes, Position(key));
            else if (!sharedSamples.TryGetValue(key, out samples[i]))
                sharedSamples[key] = samples[i] = Clay.Distance(shapes, Position(key));
        }

        Span<float> corners = stackalloc float[8];
        for (int i = 0; i < Block * Block * Block; i++)
        {
            var (x, y, z) = (i % Block, i / Block % Block, i / (Block * Block));
            int inside = 0;
            for (int c = 0; c < 8; c++)
            {
                corners[c] = samples[x + (c & 1) + Side * (y + (c >> 1 & 1) + Side * (z + (c >> 2)))];
                inside += corners[c] < 0 ? 1 : 0;
            }
            if (inside % 8 != 0)
                Place(block + (x | y << 10 | z << 20), corners, shapes);
        }
    }

    private void Place(int key, ReadOnlySpan<float> corners, Shape[] shapes)
    {
        var sum = Vector4.Zero;
        for (int axis = 0; axis < 3; axis++)
        for (int from = 0; from < 8; from++)
        {
            int to = from | 1 << axis;
            if (corners[from] < 0 == corners[to] < 0)
                continue;
            var crossing = new Vector4(from & 1, from >> 1 & 1, from >> 2, 1);
            sum += crossing.WithElement(axis, corners[from] / (corners[from] - corners[to]));
            if (from == 0)
                crossings.Add((key, axis, corners[0] < 0));
            Follow(key + Corner(from), axis);
        }
        var point = Position(key) + sum.AsVector3() * (cell / sum.W);
        pointOfCell[key] = points.Count;
        points.Add(point);
        colors.Add(clay.ColorAt(shapes, point));
    }

    /// <summary>Makes sure of all four cells around a crossed edge, even in a block that the search passed over.</summary>
    private void Follow(int edge, int axis)
    {
        const int WithinBlock = (Block - 1) * (1 | 1 << 10 | 1 << 20);
        var (u, v) = (Step((axis + 1) % 3), Step((axis + 2) % 3));
        if ((edge & u * (Block - 1)) != 0 && (edge & v * (Block - 1)) != 0)
            return;
        foreach (int neighbour in (ReadOnlySpan<int>)[edge, edge - u, edge - v, edge - u - v])
        {
            int block = neighbour & ~WithinBlock;
            if (!blocks.ContainsKey(block))
                Visit(block, Clay.Near([.. clay.Shapes], Position(block), Block * cell * 2 * Caution));
        }
    }

    private int[] Stitch()
    {
        var triangles = new List<int>(crossings.Count * 6);
        foreach (var (key, axis, inside) in crossings)
        {
            var (u, v) = (Step((axis + 1) % 3), Step((axis + 2) % 3));
            if (!inside)
                (u, v) = (v, u);
            var (a, b, c, d) = (pointOfCell[key], pointOfCell[key - u], pointOfCell[key - u - v], pointOfCell[key - v]);
            if (Vector3.DistanceSquared(points[a], points[c]) > Vector3.DistanceSquared(points[b], points[d]))
                (a, b, c, d) = (b, c, d, a);
            triangles.AddRange(a, b, c, a, c, d);
        }
        return [.. triangles];
    }
}
