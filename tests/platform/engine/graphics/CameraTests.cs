/*
 * Checks the mapping between world points and screen pixels in both directions, and which camera
 * is shown when there are several. The tests share the camera made in the constructor, whose place
 * and screen size determine the expected pixels.
 */
namespace Quorvane.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Camera camera;

    public CameraTests()
    {
        test.World.Input.ScreenSize = new(200, 100);
        // At (1, 2, 3), looking along +x, so its right is -z.
        camera = new SceneObject("rig").Child("eye", new(1, 2, 3), yaw: 90).Add(new Camera { FieldOfView = 90 });
    }

    /// <summary>
    /// At 4 ahead, a 90 degree view reaches 4 up, or 50 pixels. The second point is 4 up and 8 to
    /// the right, so it lands at 50 + 50 and 100 + 100. Behind the camera, dividing by -4 flips
    /// both offsets, giving 0 and 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 3, 100, 50, 4)]
    [InlineData(5, 6, -5, 200, 100, 4)]
    [InlineData(-3, 6, -5, 0, 0, -4)]
    public void Points_map_to_pixels_from_the_bottom_left_and_mirror_behind(
        float x,
        float y,
        float z,
        float across,
        float up,
        float ahead
    )
    {
        Vector3 point = new(x, y, z),
            pixel = new(across, up, ahead);
        Assert.True(camera.WorldToScreen(point).DistanceTo(pixel) < 0.01f, $"{camera.WorldToScreen(point)}");
        Assert.True(camera.ScreenToWorld(pixel).DistanceTo(point) < 0.01f);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Clip space runs from -1 to 1, so half the width of 200 scales it to pixels.
        Assert.Equal(across, (clip.X / clip.W + 1) * 100, 0.01f);
        Assert.Equal(ahead > 0, camera.Sees(Bounds.Around(point, new(0.1f))));
    }

    [Fact]
    public void The_latest_camera_of_the_highest_priority_is_shown()
    {
        var cutScene = new SceneObject("cut-scene").Add<Camera>();
        // Added last but with a lower priority, so being the latest must not be enough.
        new SceneObject("backdrop").Add(new Camera { Priority = -1 });
        Assert.Same(cutScene, test.World.Graphics.Camera);
        cutScene.Object.Active = false;
        Assert.Same(camera, test.World.Graphics.Camera);
    }

    public void Dispose() => test.Dispose();
}
