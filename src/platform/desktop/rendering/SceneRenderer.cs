using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws what a world's camera sees. Its resources go with the OpenGL context.</summary>
public sealed class SceneRenderer
{
    /// <summary>Without a graphics card, a larger window stretches the scene instead of slowing it.</summary>
    private const int SoftwarePixels = 1280 * 720;

    private static readonly string[] softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Basic Render",
        "Software",
    ];

    private readonly GL gl;
    private readonly bool accelerated;
    private readonly FramePlan plan = new();
    private readonly FrameUniforms uniforms;
    private readonly GpuStore store;
    private readonly SurfacePass surfaces;
    private readonly AirPass air;
    private readonly PostPass post;
    private readonly RenderTarget shadow,
        scene,
        small;
    private Scene? shown;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer);
        accelerated = !softwareRenderers.Any(renderer.Contains);
        uniforms = new FrameUniforms(gl);
        store = new GpuStore(gl, accelerated);
        surfaces = new SurfacePass(gl, uniforms, store, plan);
        air = new AirPass(gl, uniforms, store, plan);
        post = new PostPass(gl, uniforms, plan, smoothsEdges: accelerated);
        shadow = new RenderTarget(gl, null, hasDepth: true);
        scene = new RenderTarget(gl, InternalFormat.Rgba16f, hasDepth: true);
        small = new RenderTarget(gl, InternalFormat.Rgba8);
    }

    /// <inheritdoc cref="FramePlan.WaitsForMeshes"/>
    public bool WaitsForMeshes
    {
        set => plan.WaitsForMeshes = value;
    }

    /// <summary>Triangles in the last picture, shadows included.</summary>
    public int Triangles => surfaces.Triangles;

    /// <summary>The depth of the last picture, for what is drawn over it.</summary>
    internal uint DepthTexture => scene.Depth;

    /// <summary>
    /// Fills the bound framebuffer, with black if the world has no camera. That framebuffer is left bound with a full
    /// viewport and texture unit 0 active; depth testing, blending and face culling are left off.
    /// </summary>
    public void Draw(World world, int width, int height)
    {
        using var _ = world.Enter();
        uint output = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        surfaces.Triangles = 0;
        if (!plan.Gather(world, width / (float)height))
        {
            LetGoOfTargets();
            BindOutput(output, width, height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }
        if (shown != world.Scenes.Active)
            Prepare(world.Scenes.Active);

        var quality = surfaces.Quality = QualityLevel.Of(world.Graphics.Quality);
        float scale =
            quality.Scale * (accelerated ? 1 : MathF.Min(1, MathF.Sqrt(SoftwarePixels / (float)(width * height))));
        var (sceneWidth, sceneHeight) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        uniforms.Upload(plan, width / (float)height);
        surfaces.BeginSifting(sceneWidth, sceneHeight, quality.ShadowSize);
        DrawShadows(quality.ShadowSize);
        DrawScene(sceneWidth, sceneHeight);
        post.DrawGlow(scene, quality);

        if (scale == 1)
        {
            BindOutput(output, width, height);
            post.Finish(scene);
            return;
        }
        small.Bind(sceneWidth, sceneHeight);
        post.Finish(scene);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, output);
        gl.BlitFramebuffer(
            0,
            0,
            sceneWidth,
            sceneHeight,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        BindOutput(output, width, height);
    }

    private void BindOutput(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Uploads a new scene's scenery at once, so that opening a door later does not stutter.</summary>
    private void Prepare(Scene next)
    {
        shown = next;
        store.BeginScene();
        if (plan.Scenery is not { } scenery)
            return;
        // Generating a scene leaves hundreds of megabytes of garbage, and this is the one moment when a pause goes
        // unnoticed. It goes before anything is uploaded, or the driver's copies of the textures and the scenery come
        // on top of it at the highest point of a start.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        foreach (var chunk in scenery.Chunks)
        {
            foreach (var batch in chunk.Batches)
                if (batch.Material.Texture is { } texture)
                    store.Of(texture);
        }
        // The pixels just let go are collected beside the first frames.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        store.Of(scenery, plan.LampsOn);
        // The light was unpacked into a block that the C library would otherwise keep for its own reuse.
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// A frame without a camera, such as a loading screen's, needs none of the targets that the scene is drawn
    /// through, and a load is under way beside it as often as not: the driver's memory for them is given back.
    /// </summary>
    private void LetGoOfTargets()
    {
        if (scene.Width == 0)
            return;
        foreach (var target in new[] { shadow, scene, small })
            target.Release();
        post.LetGoOfTargets();
        NativeHeap.GiveBack();
    }

    private void DrawShadows(int size)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.BindTextureAt(SurfacePass.ShadowUnit, 0);
        // Without shadows the surfaces read no map, so none is cleared: that would be a pass of its own.
        if (size == 0)
            return;
        shadow.Bind(size, size);
        if (plan.Beam is not null)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(1.5f, 4);
            surfaces.DrawShadows();
            gl.Disable(EnableCap.PolygonOffsetFill);
        }
    }

    private void DrawScene(int width, int height)
    {
        scene.Bind(width, height);
        gl.BindTextureAt(SurfacePass.ShadowUnit, shadow.Depth);
        gl.ClearColor(plan.Fog.X, plan.Fog.Y, plan.Fog.Z, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surfaces.DrawSolid();

        gl.DepthMask(false);
        air.DrawSky();
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Stains and bullet holes lie in the plane of what they mark.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        surfaces.DrawSeeThrough();
        gl.Disable(EnableCap.PolygonOffsetFill);
        air.DrawSprites();

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
