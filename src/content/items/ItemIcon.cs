/*
 * Renders a mesh to a small picture in software. The constructor turns the mesh to a fixed view,
 * scales it to fit and passes its triangles to Fill, which keeps the nearest surface at each
 * sample and colours it through Shade. The two sample arrays have their row 0 at the bottom and
 * are complete once the constructor returns. Only then can At serve as the ink of the sheet,
 * joining four samples into one pixel.
 */
namespace Quorvane.Content;

/// <summary>Paints an item's icon from its model, so that what is in the bag is what was picked up.</summary>
internal sealed class ItemIcon
{
    private const int Pixels = 128;

    /// <summary>Samples across the picture: two for each pixel, for smooth edges.</summary>
    private const int Samples = 2 * Pixels;
    /// <summary>
    /// The longer side of the item takes 86 of the sheet's 100 units, which leaves 7 at each end,
    /// the same figure as the wider halo. Fill does not clip to the arrays, so this must stay below
    /// 1.
    /// </summary>
    private const float FilledShare = 0.86f;

    private static readonly Vector3 light = Vector3.Normalize(new(-0.45f, 0.7f, 0.6f));
    /// <summary>
    /// Halfway between the light and the viewer, who is along +z. A surface whose normal points
    /// this way mirrors the light straight at the viewer.
    /// </summary>
    private static readonly Vector3 highlight = Vector3.Normalize(light + Vector3.UnitZ);

    private readonly Vector4[] colours = new Vector4[Samples * Samples];
    /// <summary>
    /// A greater z is nearer, so the lowest float lets the first triangle at a sample win. In the
    /// colours, a W of 0 marks a sample that nothing has covered.
    /// </summary>
    private readonly float[] nearest = [.. Enumerable.Repeat(float.MinValue, Samples * Samples)];

    public static Sprite Of(Mesh mesh, float roll) =>
        Drawing.Sprite(
            $"{mesh.Name} icon",
            sheet =>
            {
                sheet.Wash(new Ink(new ItemIcon(mesh.Value, roll).At));
                sheet.Halo(Color.Black.Faded(0.9f), 3);
                sheet.Halo(Palette.Ivory.Faded(0.14f), 7);
            },
            Pixels
        );

    private ItemIcon(MeshData mesh, float roll)
    {
        // A three-quarter view from a little above, with z towards the viewer.
        var view =
            Matrix4x4.CreateRotationY(-0.42f)
            * Matrix4x4.CreateRotationX(0.3f)
            * Matrix4x4.CreateRotationZ(-roll * Maths.ToRadians);
        // Measured after the turn, since the turned item's extent is what has to fit the picture.
        var box = mesh
            .Parts.SelectMany(part => part.Vertices)
            .Aggregate(Bounds.Empty, (all, vertex) => all.Including(Vector3.Transform(vertex.Position, view)));
        // One scale for both axes keeps the proportions. The longer side becomes 256 * 0.86, about
        // 220 samples.
        float scale = Samples * FilledShare / MathF.Max(box.Size.X, box.Size.Y);

        // Moves the middle of the box to sample 128 on each axis. The shift in z changes nothing,
        // as depths are only compared with each other. Normals are turned but neither moved nor
        // scaled.
        Vertex Project(Vertex vertex) =>
            vertex with
            {
                Position = (Vector3.Transform(vertex.Position, view) - box.Center) * scale + new Vector3(Samples / 2),
                Normal = Vector3.TransformNormal(vertex.Normal, view),
            };

        foreach (var (material, vertices, indices) in mesh.Parts)
        foreach (int[] corners in indices.Chunk(3))
            Fill(material, Project(vertices[corners[0]]), Project(vertices[corners[1]]), Project(vertices[corners[2]]));
    }

    private static Vector3 Shade(Material material, Vector3 tint, Vector2 uv, Vector3 normal)
    {
        var colour = material.Color.Rgb * tint;
        if (material.Texture?.Value is { } texture)
        {
            uv *= material.Tiling;
            colour *= texture[Wrap(uv.X, texture.Width), Wrap(uv.Y, texture.Height)].Rgb;
        }
        // Runs from 0.75 for a surface turned away from the light to 1.6 for one that faces it, so
        // the far side stays readable in a small icon.
        float lit = 0.75f + 0.85f * MathF.Max(0, Vector3.Dot(normal, light));
        // The high power keeps the highlight small. Its strength is 0.12 with no metal and 0.42 at
        // a Metal of 1.
        float shine = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, highlight)), 24) * (0.12f + 0.3f * material.Metal);
        return Vector3.Min(colour * lit + new Vector3(0.04f + shine), Vector3.One);

        // The fraction of the place picks the texel, so textures repeat. Min holds the index
        // inside the texture if rounding brings the product up to the full length.
        static int Wrap(float place, int length) => Math.Min((int)(Maths.Repeat(place, 1) * length), length - 1);
    }

    /// <summary>
    /// Twice the signed area of the triangle, seen along z: (0, 0), (4, 0) and (0, 3) give 12. The
    /// sign flips with the order of the corners.
    /// </summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private void Fill(Material material, Vertex a, Vertex b, Vertex c)
    {
        float area = Side(a.Position, b.Position, c.Position);
        // A triangle seen edge-on covers no samples, and its area would be a divisor near zero
        // below.
        if (MathF.Abs(area) < 1e-5f)
            return;
        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = (int)min.Y; y <= max.Y; y++)
        for (int x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            // The corners' shares of this point. With corners (0, 0), (4, 0), (0, 3) and the point
            // (0.5, 0.5) they are 8.5 / 12, 1.5 / 12 and the remaining 2 / 12. Dividing by the
            // signed area makes them positive inside for either winding, so back faces are drawn
            // too and depth alone decides what shows.
            float ofA = Side(b.Position, c.Position, point) / area;
            float ofB = Side(c.Position, a.Position, point) / area;
            float ofC = 1 - ofA - ofB;
            float z = a.Position.Z * ofA + b.Position.Z * ofB + c.Position.Z * ofC;
            // A negative share means that the point lies outside. At equal depth the later
            // triangle replaces the earlier one.
            if (ofA < 0 || ofB < 0 || ofC < 0 || z < nearest[y * Samples + x])
                continue;
            // Blended normals come out shorter than 1, which would dim the light, hence the new
            // length.
            var normal = (a.Normal * ofA + b.Normal * ofB + c.Normal * ofC).Normalized;
            nearest[y * Samples + x] = z;
            colours[y * Samples + x] = new(
                Shade(material, a.Color.Rgb, a.Uv * ofA + b.Uv * ofB + c.Uv * ofC, normal),
                1
            );
        }
    }

    private Color At(Vector2 point)
    {
        // Sheet y runs down and the rows run up, hence 100 - y. Doubling after the cut to a whole
        // pixel lands on the first of its 2 by 2 samples: (50, 50) gives row 128 and column 128.
        // Points must have y above 0 and x below 100, as the centres of pixels do.
        int first = 2 * (int)((100 - point.Y) / 100 * Pixels) * Samples + 2 * (int)(point.X / 100 * Pixels);
        var sum = colours[first] + colours[first + 1] + colours[first + Samples] + colours[first + Samples + 1];
        // W counts the covered samples. With three of four covered, the colour is the mean of
        // those three and the opacity 0.75, so edges fade without darkening. The test for 0 avoids
        // dividing by it.
        return sum.W == 0 ? Color.Clear : Color.From((sum / sum.W) with { W = sum.W / 4 });
    }
}
