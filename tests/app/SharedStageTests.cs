using Quorvane.Dev;

namespace Quorvane.App.Tests;

/// <summary>Surfaces whose shaders differ only in their fragments share a vertex stage, and with it its uniforms.</summary>
[Collection(Studio.OnePerProcess)]
public sealed class SharedStageTests
{
    private const int Width = 320;
    private const int Height = 176;
    private static readonly Vantage View = new(Eye: new(0, 1.2f, -3), Target: new(0, 0.6f, 0));

    private static readonly Material[] Materials =
    [
        Material.Plain with
        {
            Color = new(0.8f, 0.3f, 0.2f),
        },
        Material.Plain with
        {
            Name = "mesh",
            Color = new(0.2f, 0.5f, 0.8f),
            Blending = Blending.Cutout,
        },
        Material.Plain with
        {
            Name = "glass",
            Color = new(0.3f, 0.8f, 0.3f, 0.6f),
            Blending = Blending.Transparent,
        },
    ];

    [Fact]
    public void Each_surface_is_drawn_in_its_own_place_and_colour_whichever_was_drawn_before_it()
    {
        using var studio = new Studio();
        var together = studio.Capture(studio.Open(() => Boxes(Materials.Length)), View, Width, Height);
        var empty = studio.Capture(studio.Open(() => Boxes(0)), View, Width, Height);
        for (int alone = 0; alone < Materials.Length; alone++)
        {
            int only = alone;
            var picture = studio.Capture(studio.Open(() => Boxes(Materials.Length, only)), View, Width, Height);
            var (from, to) = Columns(alone);
            Assert.True(Difference(empty, picture, from, to) > 40, $"Box {alone} cannot be seen.");
            Assert.InRange(Difference(together, picture, from, to), 0, Grain);
        }
    }

    /// <summary>Boxes side by side, one per material, in the columns of <see cref="Columns"/>; or only one of them.</summary>
    private static void Boxes(int count, int? only = null)
    {
        Studio.AddLights();
        var row = new SceneObject("boxes");
        for (int i = 0; i < count; i++)
            if (only is null || only == i)
                row.Child($"box {i}", new(1.5f * i - 1.5f, 0.5f, 0))
                    .Add(new MeshRenderer { Mesh = Mesh.Box(new(0.8f)), Material = Materials[i] });
    }

    /// <summary>The columns of the picture in which a box alone is seen, well clear of its neighbours.</summary>
    private static (int From, int To) Columns(int box) => (Width * (2 * box + 1) / 7, Width * (2 * box + 2) / 7);

    /// <summary>What the grain, which differs from frame to frame, leaves of a difference, in levels of 0 to 255.</summary>
    private const float Grain = 12;

    /// <summary>The largest difference of the mean colours of the columns' rows.</summary>
    private static float Difference(Bitmap a, Bitmap b, int from, int to)
    {
        float largest = 0;
        for (int y = 0; y < Height; y++)
        {
            Vector4 sumA = default,
                sumB = default;
            for (int x = from; x < to; x++)
            {
                sumA += a.Pixels[y * Width + x].ToUnit();
                sumB += b.Pixels[y * Width + x].ToUnit();
            }
            var change = Vector4.Abs(sumA - sumB) * (255f / (to - from));
            largest = MathF.Max(largest, MathF.Max(change.X, MathF.Max(change.Y, change.Z)));
        }
        return largest;
    }
}
