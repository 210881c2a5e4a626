/*
 * Owns a framebuffer with an optional colour texture and an optional depth texture, and makes them
 * only when Bind is given a size that differs from the current one. Read copies the colour back to
 * a bitmap. Release empties the target for later reuse, while Dispose only deletes the GL objects.
 * All of it needs the GL context to be current.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Textures to draw into.</summary>
public sealed unsafe class RenderTarget(GL gl, InternalFormat? color, bool hasDepth = false) : IDisposable
{
    public uint Framebuffer { get; private set; }
    public uint Color { get; private set; }
    public uint Depth { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes this the target of drawing, at a size. What it held is lost if the size is new.</summary>
    public void Bind(int width, int height)
    {
        // A new target is 0 by 0, so its first Bind with a real size allocates.
        if ((width, height) != (Width, Height))
            Allocate(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        // Only the read binding changes; drawing goes on into whatever was bound for it.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bitmap.Pixels.AsSpan()
        );
        // Makes the picture opaque, whatever alpha the drawing left behind.
        foreach (ref var pixel in bitmap.Pixels.AsSpan())
            pixel = pixel with { W = byte.MaxValue };
        return bitmap;
    }

    public void Dispose()
    {
        // GL ignores the name 0, so this also works before the first Bind and for a texture the
        // target does not have.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures([Color, Depth]);
    }

    /// <summary>Lets the driver have its memory back; the next <see cref="Bind"/> makes the target anew.</summary>
    public void Release()
    {
        // The names and size are zeroed afterwards, so that the next Bind sees a new size and does
        // not delete the old names again, which GL may have given to other objects by then.
        Dispose();
        (Width, Height, Framebuffer, Color, Depth) = (0, 0, 0, 0, 0);
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height, Framebuffer) = (width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (color is { } format)
            Color = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba, GLEnum.Linear);
        // Linear filtering on a shadow map lets the driver blend neighbouring comparison results;
        // beside a colour texture, depth is read as exact texels.
        if (hasDepth)
            Depth = Attach(
                FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent32f,
                PixelFormat.DepthComponent,
                color is null ? GLEnum.Linear : GLEnum.Nearest
            );
        // The texture parameter reaches the depth texture because Attach left it bound.
        if (color is null)
        {
            // Depth alone is a shadow map.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            // With no colour attachment, the framebuffer must name no colour buffer, or GL 3.3
            // counts it as incomplete. The setting stays with the framebuffer.
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, GLEnum filter)
    {
        uint texture = gl.NewTexture(filter, filter, GLEnum.ClampToEdge);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until cleared or drawn.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)Width,
            (uint)Height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
