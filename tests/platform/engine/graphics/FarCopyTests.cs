/*
 * Tests how MeshData.Coarsened thins out a mesh and how a frame plan goes over to such copies with
 * distance. The first two tests call Coarsened mainly on the flat grid that Sheet builds, whose
 * winding, normals and texture coordinates are known beforehand, and measure the result with Area
 * and Turn. The third opens a scene in a TestWorld and reads the triangle count of the mesh that
 * FramePlan.Gather picked at each distance.
 */
namespace Quorvane.Engine.Tests;

public sealed class FarCopyTests
{
    /// <summary>A metre square in the xy plane, facing back, in 40 by 40 squares; u and v are x and y.</summary>
    private static readonly MeshData sheet = Sheet(40);

    [Fact]
    public void A_far_copy_keeps_the_faces_in_their_places_with_their_textures_in_fewer_triangles()
    {
        var coarse = sheet.Coarsened(0.1f);

        var part = Assert.Single(coarse.Parts);
        // The sheet has 40 * 40 * 2 = 3200 triangles, so at most 400 may be left. A cube of 0.1
        // spans four squares, and ten cubes each way would give about 200.
        Assert.InRange(coarse.TriangleCount, 100, sheet.TriangleCount / 8);
        Assert.All(
            part.Vertices,
            vertex =>
            {
                Assert.Equal(0, vertex.Position.Z, 0.0001f);
                Assert.Equal(Vector3.Back, vertex.Normal);
                // The texture stays where it was on the sheet.
                Assert.Equal(vertex.Position.X, vertex.Uv.X, 0.0001f);
                Assert.Equal(vertex.Position.Y, vertex.Uv.Y, 0.0001f);
            }
        );
        Assert.True(coarse.Bounds.Size.DistanceTo(sheet.Bounds.Size) < 0.1f, $"{coarse.Bounds}");
        // Still the whole sheet, facing the same way, and no triangle in it twice.
        Assert.InRange(Area(part), 0.85f, 1);
        Assert.All(part.Indices.Chunk(3), t => Assert.True(Turn(part, t).Z < 0));
        // The lowest index and the sum do not depend on which corner comes first: (3, 7, 9) and
        // (7, 9, 3) both give (3, 19), so a repeated triangle lowers the distinct count.
        Assert.Equal(part.Indices.Length / 3, part.Indices.Chunk(3).Select(t => (t.Min(), t.Sum())).Distinct().Count());
    }

    [Fact]
    public void Faces_that_meet_at_an_edge_stay_apart_and_a_plain_model_is_kept_as_it_is()
    {
        // Back to back, closer than a cube: they would fold into each other if direction did not keep them apart.
        var front = sheet.Parts[0];
        // Swapping the last two corners turns each triangle over, so that its winding agrees with
        // the Forward normal.
        var back = new MeshPart(
            front.Material,
            [
                .. front.Vertices.Select(vertex =>
                    vertex with
                    {
                        Position = vertex.Position + new Vector3(0, 0, 0.005f),
                        Normal = Vector3.Forward,
                    }
                ),
            ],
            [.. front.Indices.Chunk(3).SelectMany(t => new[] { t[0], t[2], t[1] })]
        );
        var coarse = new MeshData(front, back).Coarsened(0.1f);
        Assert.Equal(coarse.Parts[0].Indices.Length, coarse.Parts[1].Indices.Length);
        Assert.All(coarse.Parts[0].Vertices, vertex => Assert.Equal(Vector3.Back, vertex.Normal));
        Assert.All(coarse.Parts[1].Vertices, vertex => Assert.Equal(Vector3.Forward, vertex.Normal));

        var box = Mesh.Box(Vector3.One).Value;
        // The corners of the box are 1 apart against cubes of 0.04, so nothing gathers and the
        // very same instance has to come back.
        Assert.Same(box, box.Coarsened(0.04f));
    }

    [Fact]
    public void A_rigid_model_goes_over_to_coarser_copies_as_it_goes_away()
    {
        using var test = new TestWorld(new World { IsPresented = true });
        MeshRenderer prop = null!;
        test.World.Scenes.Open(
            new SceneDefinition(
                "far",
                () =>
                {
                    new SceneObject("rig").Child("eye", new(0, 0, -2)).Add<Camera>();
                    prop = new SceneObject("sheet").Add(new MeshRenderer { Mesh = new Mesh("sheet", () => sheet) });
                }
            )
        );
        var plan = new FramePlan();
        List<int> triangles = [];
        foreach (float away in (ReadOnlySpan<float>)[5, 40, 70, 130])
        {
            prop.Object.Position = new(0, 0, away);
            // The sheet grows with its distance: 1 across when 7 from the eye, 26 across when 132
            // from it. It fills a similar part of the view each time, so the coarser copies come
            // from distance and not from a smaller picture.
            prop.Object.LocalScale = new(away / 5);
            Assert.True(plan.Gather(test.World, 16 / 9f));
            triangles.Add(Assert.Single(plan.Models).Mesh.TriangleCount);
        }

        Assert.Equal(sheet.TriangleCount, triangles[0]);
        Assert.True(
            triangles[1] < triangles[0] && triangles[2] < triangles[1] && triangles[3] < triangles[2],
            string.Join(", ", triangles)
        );
    }

    private static float Area(MeshPart part) => part.Indices.Chunk(3).Sum(t => Turn(part, t).Length() / 2);

    /// <summary>Along the triangle's normal, twice its area.</summary>
    private static Vector3 Turn(MeshPart part, int[] t)
    {
        Vector3 a = part.Vertices[t[0]].Position,
            b = part.Vertices[t[1]].Position,
            c = part.Vertices[t[2]].Position;
        return Vector3.Cross(b - a, c - a);
    }

    private static MeshData Sheet(int squares)
    {
        List<Vertex> vertices = [];
        for (int row = 0; row <= squares; row++)
        for (int column = 0; column <= squares; column++)
        {
            Vector2 at = new Vector2(column, row) / squares;
            vertices.Add(new Vertex(new(at, 0), Vector3.Back, at));
        }
        List<int> indices = [];
        for (int row = 0; row < squares; row++)
        for (int column = 0; column < squares; column++)
        {
            // Each row holds squares + 1 vertices. With 40 squares, row 1 and column 2 give corner
            // 43 and the triangles (43, 84, 85) and (43, 85, 44).
            int corner = row * (squares + 1) + column;
            indices.AddRange([
                corner,
                corner + squares + 1,
                corner + squares + 2,
                corner,
                corner + squares + 2,
                corner + 1,
            ]);
        }
        return new MeshData(new MeshPart(Material.Plain, [.. vertices], [.. indices]));
    }
}
