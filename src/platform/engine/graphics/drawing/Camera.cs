namespace Quorvane.Engine;

/// <summary>A point of view along its object's forward. Of the live cameras, the one with the highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 150;

    /// <summary>The layers it draws. Static scenery counts as layer 0.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Between equals, the camera enabled last wins.</summary>
    public int Priority { get; set; }

    public Vector2 ScreenSize => World.Graphics.ScreenSize;
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>From the world to the camera's own space, ignoring its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Object.Rotation.Inverted);

    public Matrix4x4 ViewProjection => View * Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>The width and height of the view one metre ahead.</summary>
    private Vector2 Opening => new Vector2(Aspect, 1) * 2 * MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>A left-handed projection with depth in -1..1.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(fieldOfView * Maths.ToRadians / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>x and y run 0..1 from the bottom left and mirror behind the camera; z is the signed distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Object.Rotation.Inverted * (point - Object.Position);
        var flat = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (Opening * local.Z);
        return new Vector3(flat + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Object.Position
        + Object.Rotation * new Vector3((point.AsVector2() - new Vector2(0.5f)) * Opening * point.Z, point.Z);

    /// <summary>Like <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(ScreenSize, 1));

    /// <summary>The ray through a point of the viewport, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) =>
        new(
            ViewportToWorld(new Vector3(point, Near)),
            Object.Rotation * new Vector3((point - new Vector2(0.5f)) * Opening, 1)
        );

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / ScreenSize);

    /// <summary>Whether any of a box may lie in the field of view, walls or not.</summary>
    public bool Sees(Bounds box) => new Frustum(ViewProjection).Touches(box);

    protected override void OnEnable() => World.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Graphics.Cameras.Remove(this);
}
