namespace Quorvane.Engine;

/// <summary>A shape that follows its object, on that object's layer. It costs nothing while it stands still.</summary>
public abstract class Collider : Component
{
    private bool isTrigger;

    /// <summary>A trigger stops nothing but rays, and reports to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public RigidBody? Body => Object.FindInParents<RigidBody>();

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (int i = 0; i < PieceCount; i++)
                bounds = bounds.Including(WorldPiece(i).Bounds);
            return bounds;
        }
    }

    // Before any game component, so that creation callbacks already find the level with their rays.
    protected internal sealed override int Order => int.MinValue;

    /// <summary>The order in which colliders were first enabled; it settles every tie.</summary>
    internal int Id { get; set; }

    /// <summary>Whether it has a body or has ever moved. Two fixed colliders never report each other.</summary>
    internal bool IsMobile { get; set; }

    internal bool IsStale { get; set; }
    internal bool AwaitsTriggerCheck { get; set; }

    /// <summary>Changes with the shape, not with the pose.</summary>
    internal int Revision { get; private set; }

    internal Piece[] Pieces { get; set; } = [];
    internal virtual int PieceCount => 1;

    /// <summary>The point of the collider nearest to a point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var best = Object.Position;
        for (int i = 0; i < PieceCount; i++)
        {
            var candidate = WorldPiece(i).ClosestPoint(point);
            if (i == 0 || candidate.DistanceTo(point) < best.DistanceTo(point))
                best = candidate;
        }
        return best;
    }

    /// <summary>A piece at the object's scale, but neither moved nor turned.</summary>
    internal abstract Convex ScaledPiece(int index, Vector3 scale);

    internal Convex WorldPiece(int index) => ScaledPiece(index, Object.Scale).Moved(Object.Position, Object.Rotation);

    protected sealed override void OnEnable()
    {
        Object.HasColliders = true;
        IsMobile |= Body is not null;
        World.Physics.Index.Invalidate(this);
    }

    protected sealed override void OnDisable() => World.Physics.Index.Invalidate(this);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Revision++;
        if (IsLive)
            World.Physics.Index.Invalidate(this);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Convex ScaledPiece(int index, Vector3 scale) =>
        new(Center * scale, Quaternion.Identity, Vector3.Abs(Size * scale) / 2);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Convex ScaledPiece(int index, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return Convex.Sphere(Center * scale, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Convex ScaledPiece(int index, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(size.X, size.Z);
        var half = Vector3.Up * MathF.Max(Height * size.Y / 2 - radius, 0);
        return new Convex(Center * scale, Quaternion.Identity, half, radius);
    }
}

/// <summary>A hollow shell of two-sided triangles, three indices each. A triangle costs as much as a box.</summary>
public sealed class MeshCollider(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices) : Collider
{
    internal override int PieceCount => indices.Count / 3;

    internal override Convex ScaledPiece(int index, Vector3 scale) =>
        new(
            vertices[indices[3 * index]] * scale,
            vertices[indices[3 * index + 1]] * scale,
            vertices[indices[3 * index + 2]] * scale
        );
}
