namespace Quorvane.Engine;

/// <summary>A loose model to draw, with the baked light around it.</summary>
public record struct ModelDraw(
    Renderer Renderer,
    MeshData Mesh,
    Matrix4x4 Matrix,
    Bounds Bounds,
    RoomSet Rooms,
    float Distance
)
{
    public LightCube Light;
}

public readonly record struct ChunkDraw(SceneryChunk Chunk, float Distance);

/// <summary>What one picture of a world holds, after culling. A host keeps one and refills it every frame.</summary>
public sealed partial class FramePlan
{
    /// <summary>Things narrower than this share of their distance are not drawn.</summary>
    private const float Speck = 0.004f;

    /// <summary>
    /// By quality: the metres beyond which a figure does without its fine mesh, and then without its coarse one (as a
    /// rigid model does without its own, for its far copies), and a held beam casts no shadows, the multiple of its
    /// own size beyond which scenery does without the triangles that shape its light, and the pixels across which far
    /// scenery may have its corners gathered (none for the two best, which draw it as it is).
    /// </summary>
    private static readonly (
        float Figure,
        float FarFigure,
        float Shadow,
        float Scenery,
        float SceneryPixels
    )[] limits = [(7, 30, 8, 3.5f, 0), (4.5f, 20, 6, 2.5f, 0), (2, 12, 4, 1.3f, 1.5f)];
    private static readonly PostEffect defaultPost = new();

    private readonly Dictionary<Mesh, Task> generating = [];
    private Graphics graphics = null!;
    private RoomSight? sight;
    private Frustum frustum;
    private float previousTime;

    /// <summary>Whether a mesh that is not ready holds up the frame, or is generated in the background and shows later.</summary>
    public bool WaitsForMeshes { get; set; } = true;

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public float Time { get; private set; }
    public Scenery? Scenery { get; private set; }
    public bool LampsOn => graphics.LampsOn;
    public Vector3 Ambient => graphics.Ambient.Linear;
    public float Exposure => graphics.Atmosphere?.Exposure ?? 1;

    /// <summary>The fog's linear colour and its density.</summary>
    public Vector4 Fog { get; private set; }

    /// <summary>The sky, if any of it can be seen.</summary>
    public NightSky? Sky { get; private set; }
    public PostEffect Post { get; private set; } = defaultPost;
    public NightVision? NightVision { get; private set; }

    /// <summary>Nearest first.</summary>
    public List<ChunkDraw> Chunks { get; } = [];

    /// <summary>Nearest first.</summary>
    public List<ModelDraw> Models { get; } = [];
    public List<ModelDraw> ShadowCasters { get; } = [];

    /// <summary>Refills the plan; false if the world has no camera.</summary>
    public bool Gather(World world, float aspect)
    {
        graphics = world.Graphics;
        if (graphics.Camera is not { } camera)
            return false;
        bool cut = camera != Camera || camera.Object.Position.DistanceTo(Eye) > 2;
        (Camera, Eye, Time) = (camera, camera.Object.Position, world.Time.Now);
        ViewProjection = camera.View * Camera.Perspective(camera.FieldOfView, aspect, camera.Near, camera.Far);
        frustum = new Frustum(ViewProjection);
        (Scenery, sight) = (graphics.Scenery, world.Scenes.Active.Bake?.Sight);
        sight?.Look(Eye, ViewProjection);
        Post = camera.Object.Find<PostEffect>() is { Enabled: true } post ? post : defaultPost;
        NightVision = camera.Object.Find<NightVision>() is { Enabled: true } vision ? vision : null;
        Sky = sight is null || sight.SeesOutdoors ? graphics.Atmosphere?.Sky : null;

        BlendFog(cut);
        GatherLights();
        GatherChunks();
        GatherModels();
        GatherSprites();
        return true;
    }

    /// <summary>Whether a box that lies in the given rooms may show.</summary>
    public bool Sees(RoomSet rooms, in Bounds box) => sight?.Sees(rooms, box) ?? frustum.Touches(box);

    internal Vector4 WindowOn(RoomSet rooms) => sight?.WindowOn(rooms) ?? Frustum.WholeView;

    internal bool IsFar(in Bounds box) =>
        box.ClosestPoint(Eye).DistanceTo(Eye) > MathF.Max(box.Size.Length(), 3) * limits[graphics.Quality].Scenery;

    /// <summary>
    /// The side of the cubes in which far scenery may have its corners gathered, for a view a given number of pixels
    /// high: about <see cref="limits"/>' pixels at the box's distance, or 0 where it is drawn as it is.
    /// </summary>
    internal float GatheringCube(in Bounds box, float pixelsHigh)
    {
        float pixels = limits[graphics.Quality].SceneryPixels;
        if (pixels == 0 || !IsFar(box))
            return 0;
        float pixel = 2 * MathF.Tan(Camera.FieldOfView * Maths.ToRadians / 2) / pixelsHigh;
        return box.ClosestPoint(Eye).DistanceTo(Eye) * pixel * pixels;
    }

    internal bool MayCastShadow(RoomSet rooms, in Bounds box)
    {
        if (Beam is not { } beam || !BeamFrustum.Touches(box))
            return false;
        if (beam.Position.DistanceTo(Eye) > HeldWithin)
            return true;
        // The shadows of a held beam hide behind what casts them, all but a rim that narrows with distance.
        return box.ClosestPoint(Eye).DistanceTo(Eye) < limits[graphics.Quality].Shadow && Sees(rooms, box.Grown(0.4f));
    }

    private void BlendFog(bool cut)
    {
        const float BlendRate = 1.5f;
        var fog = Scenery?.Map.Rooms[sight!.Home].Fog ?? graphics.Atmosphere?.Fog ?? Atmosphere.DefaultFog;
        Fog = Vector4.Lerp(
            Fog,
            new Vector4(fog.Color.Linear, fog.Density),
            cut ? 1 : Maths.Clamp01((Time - previousTime) * BlendRate)
        );
        previousTime = Time;
    }

    private void GatherChunks()
    {
        Chunks.Clear();
        if (Scenery is null || !Camera.Layers.Has(0))
            return;
        foreach (var chunk in Scenery.Chunks)
        {
            // The open air's chunks enclose the buildings, so the room the eye is in has to go first by name.
            float distance = chunk.Bounds.ClosestPoint(Eye).DistanceTo(Eye) + (chunk.Rooms.Has(sight!.Home) ? 0 : 5);
            if (Sees(chunk.Rooms, chunk.Bounds))
                Chunks.Add(new ChunkDraw(chunk, distance));
        }
        Chunks.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private bool IsReady(Mesh mesh)
    {
        if (WaitsForMeshes || (mesh.IsReady && generating.Count == 0))
            return true;
        if (!generating.TryGetValue(mesh, out var task))
            return mesh.IsReady || !generating.TryAdd(mesh, Task.Run(mesh.Warm));
        return task.IsCompleted && generating.Remove(mesh);
    }

    /// <summary>The coarsest copy of a rigid model whose cubes stay about a pixel across at this distance, once it is made.</summary>
    private Mesh FarCopy(Mesh mesh, float away)
    {
        float beyond = away / limits[graphics.Quality].FarFigure;
        for (int copy = Math.Min(Mesh.FarCopies - 1, (int)MathF.Log2(beyond)); copy >= 0; copy--)
            if (IsReady(mesh.Far(copy)))
                return mesh.Far(copy);
        return mesh;
    }

    private void GatherModels()
    {
        Models.Clear();
        ShadowCasters.Clear();
        foreach (var renderer in graphics.Renderers)
        {
            if (renderer.Mesh is null || !Camera.Layers.Has(renderer.Object.Layer))
                continue;
            var coarse = (renderer as SkinnedRenderer)?.CoarseMesh ?? renderer.Mesh;
            if (!IsReady(renderer.Mesh) || !IsReady(coarse))
                continue;
            var far = (renderer as SkinnedRenderer)?.FarMesh is { } farMesh && IsReady(farMesh) ? farMesh : coarse;
            var place = renderer.Whereabouts ??= new Whereabouts();
            place.Update(renderer, Scenery);
            if (sight?.Seen.Overlaps(place.Rooms) == false)
                continue;

            float distance = place.Bounds.ClosestPoint(Eye).DistanceTo(Eye);
            if (place.Bounds.Size.Length() < distance * Speck)
                continue;
            var draw = new ModelDraw(renderer, coarse.Value, place.Matrix, place.Bounds, place.Rooms, distance);
            if (renderer.CastsShadow && MayCastShadow(place.Rooms, place.Bounds))
                ShadowCasters.Add(draw);
            if (!Sees(place.Rooms, place.Bounds))
                continue;
            float away = place.Bounds.Center.DistanceTo(Eye);
            if (away < limits[graphics.Quality].Figure)
                draw.Mesh = renderer.Mesh.Value;
            else if (away > limits[graphics.Quality].FarFigure)
                draw.Mesh = (renderer is MeshRenderer ? FarCopy(renderer.Mesh, away) : far).Value;
            draw.Light = place.Light(Scenery, LampsOn);
            Models.Add(draw);
        }
        Models.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
