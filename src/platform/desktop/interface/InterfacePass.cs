using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>Draws a world's canvases over the bound framebuffer: first those in the world, then those on the screen.</summary>
internal sealed class InterfacePass
{
    private const int DepthUnit = 1;

    private readonly GL gl;
    private readonly DrawList list = new();

    /// <summary>Each picture's texture, and the count of scenes at the last frame that drew it.</summary>
    private readonly Dictionary<Texture, (uint Name, int Scene)> sprites = [];
    private readonly ShaderProgram onScreen,
        inWorld;
    private readonly uint array,
        buffer,
        atlas;
    private Scene? scene;
    private int scenes;

    public InterfacePass(GL gl)
    {
        this.gl = gl;
        onScreen = new ShaderProgram(gl, ["interface"]);
        inWorld = new ShaderProgram(gl, ["interface"], "IN_WORLD");
        gl.BindVertexArray(array = gl.GenVertexArray());
        buffer = gl.NewBuffer<DrawList.Corner>(GLEnum.ArrayBuffer, []);
        gl.Layout<DrawList.Corner>(0, (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.Float));

        atlas = gl.NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            InternalFormat.R8,
            GlyphAtlas.Side,
            GlyphAtlas.Side,
            0,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            list.Atlas.Coverage
        );
        foreach (var channel in new[] { GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA })
            gl.TexParameter(GLEnum.Texture2D, channel, (int)GLEnum.Red);
    }

    public void Draw(World world, uint sceneDepth)
    {
        if (world.Scenes.Active != scene)
            LetGoOfUnused(world.Scenes.Active);
        list.Build(world);
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData(GLEnum.ArrayBuffer, list.Corners, GLEnum.StreamDraw);
        UploadNewGlyphs();
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);

        if (world.Graphics.Camera is { } camera)
        {
            inWorld.Use().Set("projection", camera.ViewProjection);
            inWorld.Set("planes", new Vector4(camera.Near, camera.Far, 0, 0));
            inWorld.Set("sceneDepth", DepthUnit);
            gl.BindTextureAt(DepthUnit, sceneDepth);
            DrawBatches(inTheWorld: true);
            gl.BindTextureAt(DepthUnit, 0);
        }
        var pixels = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / world.Input.ScreenSize, 0));
        onScreen.Use().Set("projection", pixels * Matrix4x4.CreateTranslation(-1, -1, 0));
        DrawBatches(inTheWorld: false);

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawBatches(bool inTheWorld)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        foreach (var batch in list.Batches)
        {
            if (batch.InWorld != inTheWorld)
                continue;
            gl.Switch(EnableCap.ScissorTest, batch.Clip is not null);
            if (batch.Clip is { } clip)
                gl.Scissor(
                    (int)MathF.Round(clip.X),
                    (int)MathF.Round(clip.Y),
                    (uint)MathF.Round(clip.Width),
                    (uint)MathF.Round(clip.Height)
                );
            gl.BindTexture(TextureTarget.Texture2D, batch.Texture is null ? atlas : NameOf(batch.Texture));
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
    }

    private void UploadNewGlyphs()
    {
        var (from, count) = list.Atlas.TakeChangedRows();
        if (count == 0)
            return;
        gl.BindTextureAt(0, atlas);
        var rows = list.Atlas.Coverage.AsSpan(from * GlyphAtlas.Side);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D,
            0,
            0,
            from,
            GlyphAtlas.Side,
            (uint)count,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            rows
        );
    }

    /// <summary>
    /// A new scene lets go of the pictures that neither it nor the scene before has drawn, such as the menu's once a
    /// level plays after its loading screen. One that is shown again is made anew.
    /// </summary>
    private void LetGoOfUnused(Scene next)
    {
        scene = next;
        scenes++;
        foreach (var (texture, sprite) in sprites.Where(entry => entry.Value.Scene < scenes - 1).ToArray())
        {
            gl.DeleteTexture(sprite.Name);
            sprites.Remove(texture);
        }
    }

    private uint NameOf(Texture texture)
    {
        if (sprites.TryGetValue(texture, out var sprite))
        {
            sprites[texture] = sprite with { Scene = scenes };
            return sprite.Name;
        }

        // Filtering straight alpha would let the colour of unseen texels bleed into every edge.
        var bitmap = texture.Value;
        var pixels = Array.ConvertAll(
            bitmap.Pixels,
            pixel => Bytes4.FromUnit(pixel.ToUnit() * (pixel.W / 255f)) with { W = pixel.W }
        );
        uint name = gl.NewTexture(GLEnum.LinearMipmapNearest, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D<Bytes4>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
        gl.GenerateMipmap(GLEnum.Texture2D);
        texture.ReleasePixels();
        sprites[texture] = (name, scenes);
        return name;
    }
}
