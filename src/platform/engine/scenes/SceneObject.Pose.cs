/*
 * Keeps an object's pose relative to its parent and works out the world pose only when it is read.
 * The pose setters, world-space ones included, end in Change, which stores the local part and
 * marks this object and its descendants stale. The next read goes through WorldPose, which
 * combines the parent's pose with the local one and caches the result.
 */
namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) world;
    private bool stale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Pitch, yaw and roll relative to the parent; they read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        // The inverse cancels the parent's rotation that WorldPose multiplies in front, so
        // Rotation reads back as the given value, normalised.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down to this object. There is no shear.</summary>
    public Vector3 Scale => WorldPose.Scale;

    /// <summary>Pitch, yaw and roll in the world; they read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion
    {
        get
        {
            // Brings a stale pose up to date first, so that a pending change is counted. Several
            // changes with no pose read between them raise the number by one.
            _ = WorldPose;
            return poseVersion;
        }
    }

    internal bool HasColliders { get; set; }

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get
        {
            if (stale)
            {
                // Reading the parent's pose refreshes the parent first, and so on up to the root.
                // That keeps the rule that a fresh object has only fresh ancestors.
                world = Parent is null
                    ? (localPosition, localRotation, localScale)
                    : (Parent.ToWorld(localPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
                stale = false;
                poseVersion++;
            }
            return ref world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * Scale);

    /// <summary>
    /// Undoes ToWorld step by step. For an unrotated object at X 10 with scale 2, local 3 is world
    /// 10 + 3 * 2 = 16, and back again (16 - 10) / 2 = 3.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - Position), Scale);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(pitch, yaw, roll));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookAlong(point - Position);
    }

    /// <summary>
    /// An axis scaled to zero gives 0 in place of an infinity or NaN: (6, 4, 5) over (2, 0, 1) is
    /// (3, 0, 5).
    /// </summary>
    private static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : vector.X / scale.X,
            scale.Y == 0 ? 0 : vector.Y / scale.Y,
            scale.Z == 0 ? 0 : vector.Z / scale.Z
        );

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    // A fresh pose implies fresh ancestors, so everything below a stale object is stale already.
    private void InvalidatePose()
    {
        if (stale)
            return;
        stale = true;
        // Reached only when a fresh pose turns stale, so further changes before the next read are
        // not reported again. The flag is already set, so a pose read from here on is the new one.
        if (HasColliders)
            World.Physics.Index.Moved(this);
        foreach (var child in children)
            child.InvalidatePose();
    }
}
