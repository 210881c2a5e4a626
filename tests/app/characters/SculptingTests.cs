/*
 * Checks generated meshes by measuring them: whether they are closed, how much they enclose, how
 * many triangles they spend and how their vertices hang on the skeleton. Volumes are sums of
 * signed tetrahedra between the origin and each triangle, so they show both missing bulk and faces
 * turned inwards. The first two tests sculpt small shapes of their own, while the others go
 * through the bodies the game defines.
 */
using Quorvane.Content;

namespace Quorvane.App.Tests;

public class SculptingTests
{
    [Fact]
    public void A_carved_lump_comes_out_closed_the_right_way_round_and_within_its_budget()
    {
        var mesh = Sculpture.Rigid(
            "bead",
            s =>
            {
                var clay = s.Clay(Stuff.Enamel, Color.White, cell: 0.4, triangles: 900);
                clay.Ball((0, 0, 0), 10);
                // The limb is longer than the ball on both sides, so cutting it away bores a hole
                // of radius 4 right through.
                clay.Limb((0, -20, 0), (0, 20, 0), 4, 4).Cut(0.1);
                // Steeper than a true distance, so the search passes over parts of it.
                clay.Ball((30, 0, 0), 3).Rough(1, Patterns.Lumps(0.6));
            }
        );
        var (_, vertices, indices) = Assert.Single(mesh.Value.Parts);
        var triangles = indices.Chunk(3).ToArray();
        // The lower bound catches a mesh reduced much further than its budget of 900 asks.
        Assert.InRange(triangles.Length, 850, 900);

        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToArray();
        // In a closed surface with one winding, neighbours run along their shared edge in opposite
        // directions: a triangle with edge (3, 7) needs another with (7, 3). A hole or a flipped
        // triangle leaves an edge without its reverse, and the sorted lists differ.
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());

        Vector3 At(int index) => vertices[index].Position * Spot.PerMetre;
        // A mesh that is inside out gives a negative volume, which the range below refuses.
        float volume = triangles.Sum(t => Vector3.Dot(At(t[0]), Vector3.Cross(At(t[1]), At(t[2])))) / 6;
        // A ball of radius 10 with a bore of radius 4 keeps 4/3 π (100 - 16)^1.5, about 3225, and
        // the separate ball of radius 3 adds about 113. The range leaves room for the cells, the
        // rough surface and the lost triangles.
        float exact = 4f / 3 * MathF.PI * (MathF.Pow(10 * 10 - 4 * 4, 1.5f) + 3 * 3 * 3);
        Assert.InRange(volume / exact, 0.88f, 1.05f);
    }

    [Fact]
    public void Strands_seen_from_afar_keep_their_bulk_and_their_outside_in_fewer_triangles()
    {
        var body = new CharacterModel(
            "wires",
            new Proportions(),
            s =>
            {
                // A cord on a curve, a stud of many sides and a three-sided thorn of three rings.
                s.Strand(Stuff.Iron, Color.White, 1.5, 1, (0, 100, 0), (8, 110, 2), (14, 125, 0), (18, 140, -4));
                s.Stud(Stuff.Enamel, Color.White, (0, 150, 10), (0, 0, 1), 2);
                s.Tube(
                    Stuff.Iron,
                    3,
                    [
                        new((0, 90, 0), 0.6, Color.White),
                        new((0, 92, 0), 0.5, Color.White),
                        new((0, 94, 0), 0.3, Color.White),
                    ]
                );
            }
        );
        var (fine, coarse, far) = (body.Mesh.Value, body.CoarseMesh.Value, body.FarMesh.Value);
        Assert.True(
            coarse.TriangleCount < fine.TriangleCount * 0.5f,
            $"{coarse.TriangleCount} of {fine.TriangleCount}"
        );
        Assert.True(far.TriangleCount < coarse.TriangleCount, $"{far.TriangleCount} of {coarse.TriangleCount}");
        foreach (var mesh in (MeshData[])[coarse, far])
        foreach (var stuff in (Stuff[])[Stuff.Iron, Stuff.Enamel])
        {
            // Signed, so a face turned inwards takes away from the sum.
            float share = Volume(mesh, stuff) / Volume(fine, stuff);
            // Coarser strands may lose up to three fifths of their bulk but may hardly swell.
            Assert.InRange(share, 0.4f, 1.01f);
        }
    }

    [Fact]
    public void Every_body_fits_its_budget_and_its_own_skeleton() =>
        Parallel.ForEach(
            Bodies.All,
            body =>
            {
                Assert.InRange(body.Mesh.Value.TriangleCount, 18_000, 29_000);
                Assert.InRange(body.CoarseMesh.Value.TriangleCount, 2_000, 8_000);
                var vertices = body.Mesh.Value.Parts.SelectMany(part => part.Vertices).ToArray();
                // The negation also catches NaN weights, which a plain test for too large a
                // difference would let through.
                Assert.DoesNotContain(vertices, v => !(MathF.Abs(Vector4.Sum(v.Weights) - 1) < 1e-4f));
                // Lengths are never negative, so an infinity in one cannot be cancelled by the
                // other, and a single test covers both vectors.
                Assert.DoesNotContain(vertices, v => !float.IsFinite(v.Position.Length() + v.Normal.Length()));
                foreach (var bone in (Bone[])[Bone.LeftIndex2, Bone.RightIndex2, Bone.LeftForearm, Bone.RightForearm])
                {
                    var (joint, tip) = (body.Skeleton.Bind(bone).Position, body.Skeleton.BindTip(bone));
                    // Picks the vertices whose first bone is this one.
                    var moved = vertices.Where(v => v.Bones.X == (int)bone).ToArray();
                    // Assert.All passes on an empty list, so a bone that moves nothing has to be
                    // caught here.
                    Assert.NotEmpty(moved);
                    // A vertex further from the joint than 1.6 bone lengths hangs on the wrong
                    // bone or is misplaced; for a bone of 0.25 m the limit is 0.4 m.
                    Assert.All(
                        moved,
                        v =>
                            Assert.True(
                                v.Position.DistanceTo(joint) < 1.6f * joint.DistanceTo(tip),
                                $"{body.Name}: {bone}"
                            )
                    );
                }
            }
        );

    /// <summary>
    /// Exactly one part may carry the material, or Assert.Single fails. The result does not depend
    /// on where the origin lies as long as the part is closed.
    /// </summary>
    private static float Volume(MeshData mesh, Stuff stuff)
    {
        var (_, vertices, indices) = Assert.Single(mesh.Parts, part => part.Material == stuff.Material);
        return indices
            .Chunk(3)
            .Sum(t =>
                Vector3.Dot(vertices[t[0]].Position, Vector3.Cross(vertices[t[1]].Position, vertices[t[2]].Position))
                / 6
            );
    }

    [Fact]
    public void A_first_person_body_leaves_room_around_the_camera()
    {
        foreach (var body in Survivors.All)
        {
            var eyes = body.Skeleton.Bind(Socket.Eyes).Position;
            // Measured to the vertices in the bind pose; poses taken while playing are not
            // covered.
            float nearest = body
                .HeadlessMesh.Value.Parts.SelectMany(part => part.Vertices)
                .Min(v => v.Position.DistanceTo(eyes));
            Assert.True(nearest > 0.09f, $"{body.Name}: {nearest} m");
        }
    }
}
