using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>A finished, closed piece of a model.</summary>
internal sealed record Casting(Stuff Stuff, bool OnHead, Vertex[] Vertices, int[] Triangles);

/// <summary>Turns a sculpture into skinned triangles for one skeleton, in a fine and a coarse version.</summary>
internal sealed class Kiln
{
    private const int CoarseDivisor = 5;
    private const int FarDivisor = 25;
    private const float ShadeCell = 6;
    private const float ShadeReach = 4.5f;

    private readonly Sculpture sculpture = new();
    private readonly Matrix4x4[] stretches;
    private readonly ConcurrentDictionary<Vector3, Shape[][]> occluders = [];

    public Kiln(Action<Sculpture> sculpt, Skeleton skeleton)
    {
        sculpt(sculpture);
        stretches = [.. Enumerable.Range(0, Bones.Count).Select(bone => Frames.Stretch((Bone)bone, skeleton))];
        // Each lump of clay is fired on its own, and the pieces are gathered in the sculpture's order.
        var fired = new (List<Casting> Fine, List<Casting> Coarse, List<Casting> Far)[sculpture.Clays.Count];
        Parallel.For(
            0,
            fired.Length,
            i =>
            {
                var clay = sculpture.Clays[i];
                var simplifier = new Simplifier(SurfaceNet.Of(clay, clay.Cell), clay.Cell, clay.Importance);
                fired[i] = ([], [], []);
                Fire(clay, simplifier.Down(clay.Triangles), fired[i].Fine);
                Fire(
                    clay,
                    Shrunk(simplifier.Down(Math.Max(clay.Triangles / CoarseDivisor, 60)), clay.Cell * 0.45f),
                    fired[i].Coarse
                );
                Fire(clay, simplifier.Down(Math.Max(clay.Triangles / FarDivisor, 24)), fired[i].Far);
            }
        );
        foreach (var (fine, coarse, far) in fired)
            (Fine, Coarse, Far) = ([.. Fine, .. fine], [.. Coarse, .. coarse], [.. Far, .. far]);
        foreach (var trinket in sculpture.Trinkets)
        {
            var vertices = Skin(
                trinket.Hull,
                trinket.Normals,
                trinket.Stuff,
                (point, weights) => trinket.Binding.Add(point, 1, weights)
            );
            Fine.Add(new(trinket.Stuff, trinket.OnHead, vertices, trinket.Hull.Triangles));
            if (trinket.ShowsFromAfar)
            {
                var (coarse, rings, sides) = Thinned(
                    Fine[^1],
                    trinket.Hull.Points.Length / trinket.Sides,
                    trinket.Sides
                );
                Coarse.Add(coarse);
                Far.Add(Thinned(coarse, rings, sides).Casting);
            }
        }
        occluders.Clear();
    }

    private delegate void Weigher(Vector3 point, Span<float> weights);

    public List<Casting> Fine { get; private set; } = [];
    public List<Casting> Coarse { get; private set; } = [];

    /// <summary>What is left to see of a figure a few dozen metres away.</summary>
    public List<Casting> Far { get; private set; } = [];

    /// <summary>Joins castings into one part per material, with the texture laid on from the three axes.</summary>
    public static MeshData Assemble(IEnumerable<Casting> castings) =>
        new(castings.GroupBy(casting => casting.Stuff).Select(Join));

    private static MeshPart Join(IGrouping<Stuff, Casting> castings)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (stuff, _, source, triangles) in castings)
        {
            var copies = new int[source.Length * 3];
            for (int i = 0; i < triangles.Length; i += 3)
            {
                var corners = triangles.AsSpan(i, 3);
                var facing = Vector3.Abs(
                    source[corners[0]].Normal + source[corners[1]].Normal + source[corners[2]].Normal
                );
                // The front is favoured, so that no seam crosses a face or a chest.
                int axis =
                    stuff.Material.Texture is null || facing.Z * 1.6f > MathF.Max(facing.X, facing.Y * 0.7f) ? 2
                    : facing.X > facing.Y * 0.7f ? 0
                    : 1;
                foreach (int corner in corners)
                {
                    if (copies[corner * 3 + axis] == 0)
                    {
                        var p = source[corner].Position;
                        vertices.Add(source[corner] with { Uv = new(axis == 0 ? p.Z : p.X, axis == 1 ? p.Z : p.Y) });
                        copies[corner * 3 + axis] = vertices.Count;
                    }
                    indices.Add(copies[corner * 3 + axis] - 1);
                }
            }
        }
        return new(castings.Key.Material, [.. vertices], [.. indices]);
    }

    /// <summary>
    /// A trinket for the distance: every other ring of its tube and about half its sides, down to a triangle. The
    /// points kept are the fine ones, already skinned and shaded.
    /// </summary>
    private static (Casting Casting, int Rings, int Sides) Thinned(Casting fine, int rings, int sides)
    {
        int[] keptRings =
        [
            .. Enumerable.Range(0, rings).Where(ring => rings <= 3 || ring % 2 == 0 || ring == rings - 1),
        ];
        int keptSides = Math.Min(sides, Math.Max(3, (sides + 1) / 2));
        if (keptSides == sides && keptRings.Length == rings)
            return (fine, rings, sides);
        var vertices = new Vertex[keptRings.Length * keptSides];
        for (int ring = 0; ring < keptRings.Length; ring++)
        for (int side = 0; side < keptSides; side++)
            vertices[ring * keptSides + side] = fine.Vertices[
                keptRings[ring] * sides + (int)MathF.Floor(side * sides / (float)keptSides + 0.5f)
            ];
        return (
            fine with
            {
                Vertices = vertices,
                Triangles = Sculpture.TubeTriangles(keptRings.Length, keptSides),
            },
            keptRings.Length,
            keptSides
        );
    }

    private void Fire(Clay clay, Hull hull, List<Casting> castings)
    {
        Shape[] solids = [.. clay.Shapes.Where(shape => shape.Does == Shape.Effect.Add)];
        var vertices = Skin(hull, null, clay.Stuff, (point, weights) => clay.Weigh(solids, point, weights), clay.Press);
        castings.Add(new(clay.Stuff, clay.OnHead, vertices, hull.Triangles));
        if (clay.Twinned)
            castings.Add(
                new(clay.Stuff, clay.OnHead, Array.ConvertAll(vertices, Mirrored), [.. hull.Triangles.Reverse()])
            );
    }

    /// <summary>Where the coarse mesh stood proud of the fine one, it would cast blots of shadow on it.</summary>
    private static Hull Shrunk(Hull hull, float depth) =>
        hull with
        {
            Points =
            [
                .. hull.Points.Zip(Normals(hull.Points, hull.Triangles), (point, normal) => point - normal * depth),
            ],
        };

    private static Vertex Mirrored(Vertex vertex)
    {
        static int Twin(byte bone) => (int)((Bone)bone).Opposite;
        var bones = vertex.Bones;
        (vertex.Position.X, vertex.Normal.X) = (-vertex.Position.X, -vertex.Normal.X);
        return vertex with { Bones = Bytes4.Of(Twin(bones.X), Twin(bones.Y), Twin(bones.Z), Twin(bones.W)) };
    }

    private Vertex[] Skin(
        Hull hull,
        Vector3[]? normals,
        Stuff stuff,
        Weigher weigh,
        Func<Vector3, Vector3>? press = null
    )
    {
        var vertices = new Vertex[hull.Points.Length];
        normals ??= Normals(hull.Points, hull.Triangles);
        var weights = new float[Bones.Count];
        for (int i = 0; i < vertices.Length; i++)
        {
            Array.Clear(weights);
            weigh(hull.Points[i], weights);
            var (bones, shares) = Strongest(weights);
            var point = press?.Invoke(hull.Points[i]) ?? hull.Points[i];
            var position =
                Vector3.Transform(point, stretches[bones.X]) * shares.X
                + Vector3.Transform(point, stretches[bones.Y]) * shares.Y
                + Vector3.Transform(point, stretches[bones.Z]) * shares.Z
                + Vector3.Transform(point, stretches[bones.W]) * shares.W;
            // A flashlight near the eye lights every hollow, so some of the shade is painted on as well.
            float open = stuff.Material.Glow > 0 ? 1 : Openness(hull.Points[i], normals[i]);
            var color = (hull.Colors[i] * Maths.Lerp(0.42f, 1, open)) with { A = Maths.Lerp(0.25f, 1, open) };
            vertices[i] = new Vertex(position, normals[i], default, color) { Bones = bones, Weights = shares };
        }
        return vertices;
    }

    /// <summary>The four heaviest bones, with shares that still add up to one after being stored as bytes.</summary>
    private static (Bytes4 Bones, Vector4 Shares) Strongest(float[] weights)
    {
        Span<int> bones = stackalloc int[4];
        var shares = Vector4.Zero;
        for (int slot = 0; slot < 4; slot++)
        {
            for (int bone = 1; bone < weights.Length; bone++)
                if (weights[bone] > weights[bones[slot]])
                    bones[slot] = bone;
            (shares[slot], weights[bones[slot]]) = (weights[bones[slot]], 0);
        }
        shares = Vector4.Round(shares * (255 / Vector4.Sum(shares)));
        shares.X += 255 - Vector4.Sum(shares);
        return (Bytes4.Of(bones[0], bones[1], bones[2], bones[3]), shares / 255);
    }

    private static Vector3[] Normals(Vector3[] points, int[] triangles)
    {
        var normals = new Vector3[points.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var area = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            (normals[a], normals[b], normals[c]) = (normals[a] + area, normals[b] + area, normals[c] + area);
        }
        return Array.ConvertAll(normals, sum => sum.Length() > 0 ? Vector3.Normalize(sum) : Vector3.Up);
    }

    /// <summary>1 in the open, 0 in a crevice: whether the space above a point is as empty as above a plane.</summary>
    private float Openness(Vector3 point, Vector3 normal)
    {
        var centre = Vector3.Round(point / ShadeCell) * ShadeCell;
        var lumps = occluders.GetOrAdd(
            centre,
            centre => [.. sculpture.Clays.Select(clay => Occluders(clay, centre)).Where(near => near.Length > 0)]
        );
        float shade = 0;
        foreach (float height in (ReadOnlySpan<float>)[ShadeReach / 7, ShadeReach / 2.6f, ShadeReach])
        {
            float free = height;
            foreach (var shapes in lumps)
                free = MathF.Min(free, Clay.Distance(shapes, point + normal * height));
            // A point buried under other clay counts as half open, or its shade would streak out along its triangles.
            shade += free < -0.2f * height - 0.3f ? 0.35f : Math.Clamp(0.82f - free / height, 0, 0.8f);
        }
        return Maths.Clamp01(1 - shade * 0.55f);
    }

    private static Shape[] Occluders(Clay clay, Vector3 centre)
    {
        if (!clay.Extent.Grown(ShadeCell + ShadeReach).Contains(centre))
            return [];
        var near = Clay.Near(
            [.. clay.Shapes.Where(shape => shape.Does != Shape.Effect.Stain)],
            centre,
            ShadeCell + ShadeReach
        );
        return Array.Exists(near, shape => shape.Does == Shape.Effect.Add) ? near : [];
    }
}
