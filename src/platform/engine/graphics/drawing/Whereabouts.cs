namespace Quorvane.Engine;

/// <summary>Where a loose model is and what light it stands in, kept until it moves.</summary>
internal sealed class Whereabouts
{
    private (int Pose, Mesh? Mesh, Scenery? Scenery) placedFor;
    private bool? litWithLampsOn;
    private Bounds body;
    private LightCube light;

    public Matrix4x4 Matrix { get; private set; }
    public Bounds Bounds { get; private set; }
    public RoomSet Rooms { get; private set; }

    public void Update(Renderer renderer, Scenery? scenery)
    {
        var now = (renderer.Object.PoseVersion, renderer.Mesh, scenery);
        if (now == placedFor)
            return;
        (placedFor, litWithLampsOn, Matrix) = (now, null, renderer.Matrix);
        body = renderer.Mesh!.Value.Bounds.Transformed(Matrix);
        Bounds = renderer is SkinnedRenderer skinned ? skinned.Reach.Transformed(Matrix).Including(body) : body;
        Rooms = scenery is null ? RoomSet.All : scenery.Map.Touching(body) | scenery.Map.Touching(Bounds);
        if (renderer is SkinnedRenderer)
            body = Bounds.Around(body.Center + Vector3.Up * body.Size.Y / 6, Vector3.Zero);
    }

    /// <summary>Each side is lit from the air just off that side, so the two faces of a door show their own rooms.</summary>
    public LightCube Light(Scenery? scenery, bool lampsOn)
    {
        if (litWithLampsOn == lampsOn)
            return light;
        litWithLampsOn = lampsOn;
        var rooms = scenery?.Map.Touching(body) ?? default;
        for (int face = 0; face < LightCube.Faces; face++)
        {
            var axis = LightCube.Axis(face);
            var point = body.Center + axis * (Vector3.Min(body.Size / 2, Vector3.One) + new Vector3(0.15f));
            light[face] =
                scenery?.Probes[scenery.Map.LocateAmong(point, rooms)].Total(point, axis, lampsOn) ?? Vector4.UnitW;
        }
        return light;
    }
}
