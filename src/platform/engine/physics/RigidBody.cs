namespace Quorvane.Engine;

/// <summary>
/// Moves its object on physics steps: freely, with the solid colliders on and below it, or, when kinematic, only as
/// told. Between steps the object is shown part of the way, so the object's pose trails the body's by up to a step.
/// Writing the object's pose teleports the body.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Radians per second. A small thing given a hard twist would otherwise blur and tunnel.</summary>
    public const float FastestSpin = 12;

    // All in the parent's space.
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) current;
    private (Vector3 Position, Quaternion Rotation) shown;
    private bool isFollowed;
    private bool isShown;
    private float previousSag;

    public float Mass { get; set; } = 1;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    public bool HasGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public Vector3 Velocity
    {
        get => State.Velocity;
        set
        {
            State = (value, State.Spin);
            Wake();
        }
    }

    /// <summary>Angular velocity, in radians per second.</summary>
    public Vector3 Spin
    {
        get => State.Spin;
        set
        {
            State = (State.Velocity, value.ClampLength(FastestSpin));
            Wake();
        }
    }

    /// <summary>Where the body is, every move so far included. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => TrailsInPosition ? Object.Parent?.ToWorld(current.Position) ?? current.Position : Object.Position;
        set
        {
            Object.Position = value;
            previous.Position = current.Position = shown.Position = Object.LocalPosition;
            previousSag = Sag = 0;
            Teleports++;
            Wake();
        }
    }

    public Quaternion Rotation
    {
        get => TrailsInRotation ? (Object.Parent?.Rotation ?? Quaternion.Identity) * current.Rotation : Object.Rotation;
        set
        {
            Object.Rotation = value;
            previous.Rotation = current.Rotation = shown.Rotation = Object.LocalRotation;
            Wake();
        }
    }

    /// <summary>True for a free body that has come to rest. It costs nothing until something disturbs it.</summary>
    public bool IsResting { get; internal set; }

    internal (Vector3 Velocity, Vector3 Spin) State { get; set; }
    internal int Teleports { get; private set; }

    /// <summary>How far below its true height the object is shown, to take the jolt out of a stair.</summary>
    internal float Sag { get; set; }

    internal bool IsFree => IsLive && !IsKinematic;

    private bool TrailsInPosition => isShown && Object.LocalPosition == shown.Position;
    private bool TrailsInRotation => isShown && Object.LocalRotation == shown.Rotation;

    /// <summary>Moves smoothly and carries riders. <see cref="Position"/> changes at once, so moves add up.</summary>
    public void MoveTo(Vector3 position)
    {
        FollowInStep();
        if (TrailsInPosition)
        {
            var shift = (Object.Parent?.ToLocal(position) ?? position) - current.Position;
            previous.Position += shift;
            current.Position += shift;
            Object.LocalPosition = shown.Position += shift;
        }
        else
            Object.Position = position;
        Wake();
    }

    public void TurnTo(Quaternion rotation)
    {
        FollowInStep();
        Object.Rotation = rotation;
        Wake();
    }

    /// <summary>An impulse through the centre of mass.</summary>
    public void Push(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An angular impulse, taken as by a ball the size of the body.</summary>
    public void Twist(Vector3 impulse)
    {
        float radius = MathF.Max((Object.FindInChildren<Collider>()?.Bounds.Size.Length() ?? 1) / 2, 0.01f);
        Spin += impulse / (0.4f * Mass * radius * radius);
    }

    internal void Wake()
    {
        if (Object is not null && IsFree)
            World.Physics.Solver.Wake(this);
    }

    internal void FollowInStep()
    {
        if (isFollowed || !Time.InPhysicsStep)
            return;
        isFollowed = true;
        previous = (Object.LocalPosition, Object.LocalRotation);
        World.Physics.Follow(this);
    }

    /// <summary>Says whether the body still needs following.</summary>
    internal bool BeginStep()
    {
        if (TrailsInPosition)
            Object.LocalPosition = current.Position;
        if (TrailsInRotation)
            Object.LocalRotation = current.Rotation;
        isShown = false;
        var now = (Object.LocalPosition, Object.LocalRotation);
        isFollowed = Exists && (now != previous || Sag != 0);
        (previous, previousSag) = (now, Sag);
        return isFollowed;
    }

    internal void Show(float fraction)
    {
        if (!isShown)
            current = (Object.LocalPosition, Object.LocalRotation);
        if (isShown && !TrailsInPosition)
            previous.Position = current.Position = Object.LocalPosition;
        if (isShown && !TrailsInRotation)
            previous.Rotation = current.Rotation = Object.LocalRotation;

        var sag = Vector3.Down * Maths.Lerp(previousSag, Sag, fraction);
        Object.LocalPosition = previous.Position + (current.Position - previous.Position) * fraction + sag;
        if (previous.Rotation != current.Rotation)
            Object.LocalRotation = previous.Rotation.SlerpTo(current.Rotation, fraction);
        shown = (Object.LocalPosition, Object.LocalRotation);
        isShown = true;
    }

    protected override void OnEnable()
    {
        foreach (var collider in Object.AllInChildren<Collider>())
            collider.IsMobile = true;
        Wake();
    }
}
