using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws a whole frame: the scene, and the interface over it.</summary>
public sealed class WorldRenderer(GL gl)
{
    private readonly InterfacePass canvases = new(gl);

    public SceneRenderer Scene { get; } = new(gl);

    /// <summary>Fills the bound framebuffer, whose size becomes the world's screen size.</summary>
    public void Draw(World world, int width, int height)
    {
        world.Input.ScreenSize = new(width, height);
        Scene.Draw(world, width, height);
        canvases.Draw(world, Scene.DepthTexture);
    }
}
