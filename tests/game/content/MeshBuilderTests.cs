/*
 * Checks generated geometry and noise by their mathematics instead of by pictures. Each solid is
 * drawn through a moved, turned and possibly mirrored builder, and the signed volume of its
 * triangles is compared with the known one. The noise test compares opposite edges of the tile.
 */
namespace Quorvane.Game.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The volumes are worked out by hand. The U is a 3 by 3 square less a 1 by 2 notch, 7, times a
    /// depth of 2. The ring is an octagon of radius 0.25 carried round a circle of radius 1. The U
    /// and the L are wound in opposite directions, so Extrude is tried with both.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(default, new(1, 2, 3), 0), 6),
        ["bevelled box"] = (mesh => mesh.Box(default, new(1, 1, 1), 0.1f), 0.9453f),
        ["rod"] = (mesh => mesh.Rod(default, new(0, -2, 0), 0.5f, 48), MathF.PI / 2),
        ["ball"] = (mesh => mesh.Ball(default, 1, 64), 4 * MathF.PI / 3),
        ["ring"] = (mesh => mesh.Ring(default, 1, 0.25f, 48), MathF.Tau * 2 * MathF.Sqrt(2) / 16),
        ["egg"] = (mesh => mesh.Cushion(default, new(2, 2, 2), plump: 1, cuts: 24), 4 * MathF.PI / 3),
        ["U"] = (
            mesh =>
                mesh.Extrude(2, new(1, 1), new(1, 3), new(0, 3), new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1)),
            14
        ),
        ["clockwise L"] = (
            mesh => mesh.Extrude(1, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)),
            3
        ),
    };

    // Measured far from the origin, the signed volume is wrong for any hole and any triangle that faces inwards.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored(float mirror)
    {
        foreach (var (name, (draw, expected)) in solids)
        {
            var mesh = new MeshBuilder();
            // A scale of -1 on one axis reverses the winding of each triangle, so the builder has
            // to turn them back for the volume to stay positive.
            draw(mesh.At(7, -5, 3).Turned(30, 20, 10).Scaled(mirror, 1, 1));
            var part = Assert.Single(mesh.Build().Parts);
            double volume = part
                .Indices.Select(index => part.Vertices[index].Position)
                .Chunk(3)
                .Sum(corners =>
                    (double)Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6
                );
            // The 1% leaves room for flat facets: a rod of 48 sides holds about 0.3% less than a
            // true cylinder. A solid turned inside out gives a ratio near -1 and fails by far.
            Assert.True(Math.Abs(volume / expected - 1) < 0.01, $"The {name} holds {volume}, not {expected}.");
        }
    }

    [Fact]
    public void Tiled_noise_meets_itself_at_the_edge_of_a_texture()
    {
        for (float t = 0; t < 1; t += 0.07f)
        {
            Assert.Equal(Noise.Tiled(new(0, t), 5, 3, 4, 1), Noise.Tiled(new(0.99999f, t), 5, 3, 4, 1), 0.001f);
            Assert.Equal(Noise.Tiled(new(t, 0), 5, 3, 4, 1), Noise.Tiled(new(t, 0.99999f), 5, 3, 4, 1), 0.001f);
            Assert.Equal(Noise.Cells(new(0, t), 5, 3, 1).Edge, Noise.Cells(new(0.99999f, t), 5, 3, 1).Edge, 0.001f);
        }
    }
}
