namespace Quorvane.Engine;

/// <summary>
/// Walks an upright object whose origin is at its feet. The object also needs a <see cref="RigidBody"/> and a
/// <see cref="CapsuleCollider"/>. Only the part of the capsule above <see cref="StepHeight"/> meets walls; a ball
/// lowered from there finds the ground, so steps, seams and ramps need no special cases. Free bodies are no obstacle.
/// </summary>
public sealed class CharacterMover : Component
{
    private const float Skin = 0.002f;
    private const float FootShare = 0.7f;
    private const float FastestFall = 30;
    private const float LongestCarry = 1;
    private const float SagKeptPerStep = 0.75f;
    private const float DeepestSag = 0.25f;

    private readonly record struct Footing(Collider Collider, float Height, Vector3 Normal);

    private readonly List<Piece> near = [];
    private CapsuleCollider capsule = null!;
    private float standingHeight;
    private (Vector3 Local, Vector3 World, int Teleports) anchor;

    /// <summary>The level displacement of each physics step: a velocity already multiplied by the step time.</summary>
    public Vector3 MoveDirection { get; set; }

    /// <summary>Asks for a jump on the next step. It is used up then, on the ground or not.</summary>
    public bool Jump { get; set; }

    /// <summary>Asks to crouch. The character stays down for as long as there is no room to stand.</summary>
    public bool Crouch { get; set; }

    public float StepHeight { get; set; } = 0.35f;
    public float SteepestSlope { get; set; } = 50;
    public float JumpHeight { get; set; } = 0.45f;
    public float CrouchHeight { get; set; } = 1.1f;

    /// <summary>Holds the position, the rotation, the gravity switch and the speed of a fall.</summary>
    public RigidBody Body { get; private set; } = null!;

    public bool IsGrounded { get; private set; } = true;
    public bool IsCrouched { get; private set; }

    /// <summary>What the character stands on and rides with.</summary>
    public Collider? Ground { get; private set; }

    protected internal override int Order => int.MinValue;

    private float Radius => capsule.Radius;

    protected override void OnCreate()
    {
        (Body, capsule) = (Object.Get<RigidBody>(), Object.Get<CapsuleCollider>());
        Body.IsKinematic = true;
        standingHeight = capsule.Height;
    }

    protected override void OnEnable() => World.Physics.Characters.Add(this);

    protected override void OnDisable() => World.Physics.Characters.Remove(this);

    internal void Step()
    {
        if (Body is not { Exists: true } || capsule is null)
            return;
        var feet = Body.Position + Carry();
        var walk = MoveDirection.AllFinite ? MoveDirection.Flat : default;
        float rise = NextVerticalSpeed();
        var move = walk + Vector3.Up * (rise * Clock.PhysicsStep);
        Gather(feet, move);
        SetStance(feet);

        // Strides much shorter than the radius cannot cross a wall, however thin.
        int strides = Math.Clamp((int)MathF.Ceiling(move.Length() / (Radius / 3)), 1, 64);
        var start = feet;
        float jolt = 0;
        for (int i = 0; i < strides; i++)
        {
            var from = feet;
            feet = KeepClear(feet + (IsGrounded ? walk : move) / strides);
            jolt += Settle(ref feet, from, rise);
        }

        float risen = (feet.Y - start.Y) / Clock.PhysicsStep;
        // Wedged between two steep faces there is no ground, but the player must be able to jump out.
        IsGrounded |= rise < -1 && risen > -0.01f;
        rise = IsGrounded ? 0 : MathF.Min(rise, MathF.Max(risen, rise > 0 ? 0 : rise));
        Body.State = ((feet - start).Flat / Clock.PhysicsStep + Vector3.Up * rise, default);

        float sag = Math.Clamp(Body.Sag + jolt, -DeepestSag, DeepestSag) * SagKeptPerStep;
        Body.MoveTo(feet);
        Body.Sag = MathF.Abs(sag) < 1e-3f ? 0 : sag;
        if (Ground is not null)
        {
            var local = Ground.Object.ToLocal(feet);
            anchor = (local, Ground.Object.ToWorld(local), Body.Teleports);
        }
    }

    private Vector3 Carry()
    {
        if (Ground is not { IsLive: true, IsMobile: true } || anchor.Teleports != Body.Teleports)
            return default;
        // A child of the platform has been carried already.
        if (Object.Parent is { } parent && Ground.Object.IsWithin(parent) && parent.Find<RigidBody>() is not null)
            return default;
        var carry = Ground.Object.ToWorld(anchor.Local) - anchor.World;
        return carry.Length() < LongestCarry ? carry : default;
    }

    private float NextVerticalSpeed()
    {
        bool jumps = Jump && IsGrounded && Body.HasGravity;
        Jump = false;
        if (!Body.HasGravity)
            return 0;
        float speed = jumps ? MathF.Sqrt(2 * Physics.Gravity * JumpHeight) : Body.Velocity.Y;
        IsGrounded &= speed <= 0;
        return MathF.Max(speed - Physics.Gravity * Clock.PhysicsStep * (jumps ? 0.5f : 1), -FastestFall);
    }

    private void Gather(Vector3 feet, Vector3 move)
    {
        var reach = new Bounds(feet + Vector3.Down * StepHeight, feet + Vector3.Up * standingHeight);
        World.Physics.Index.Near(reach.Grown(2 * Radius + move.Length()), near);
        int kept = 0;
        for (int i = 0; i < near.Count; i++)
        {
            var other = near[i].Collider;
            if (other.IsTrigger || !World.Physics.Meet(capsule, other))
                continue;
            if (!other.IsMobile || !(other.Object.IsWithin(Object) || other.Body is { IsFree: true }))
                near[kept++] = near[i];
        }
        near.RemoveRange(kept, near.Count - kept);
    }

    private void SetStance(Vector3 feet)
    {
        if (Crouch == IsCrouched || (!Crouch && !HasHeadroom(feet)))
            return;
        IsCrouched = Crouch;
        capsule.Height = IsCrouched ? CrouchHeight : standingHeight;
        capsule.Center = Vector3.Up * (capsule.Height / 2);
    }

    private bool HasHeadroom(Vector3 feet)
    {
        var head = new Ray(feet + Vector3.Up * (CrouchHeight - Radius), Vector3.Up);
        foreach (var piece in near)
            if (piece.Shape.Cast(head, Radius - 0.02f, standingHeight - CrouchHeight + 0.02f, out _, out _))
                return false;
        return true;
    }

    private Vector3 KeepClear(Vector3 feet)
    {
        if (!capsule.IsLive || capsule.IsTrigger)
            return feet;
        // Moving things push first and only once, so that a door cannot press the character through a wall.
        foreach (var piece in near)
            if (piece.Collider.IsMobile)
                feet += PushFrom(piece, feet).ClampLength(Radius * 0.6f);
        // The deepest first: once clear of a wall, the character is clear of the seams in it too.
        for (int round = 0; round < 8; round++)
        {
            Vector3 deepest = default;
            foreach (var piece in near)
                if (!piece.Collider.IsMobile && PushFrom(piece, feet) is var push && push.Length() > deepest.Length())
                    deepest = push;
            if (deepest == default)
                break;
            feet += deepest;
        }
        return feet;
    }

    private Vector3 PushFrom(Piece piece, Vector3 feet)
    {
        var low = feet + Vector3.Up * (StepHeight + Radius);
        var high = feet + Vector3.Up * MathF.Max(capsule.Height - Radius, StepHeight + Radius);
        if (!piece.Bounds.Overlaps(new Bounds(low, high).Grown(Radius)))
            return default;

        var nearest = piece.Shape.NearestOnLine(low, high);
        var gap = piece.Shape.Gap(nearest);
        float room = Radius + piece.Shape.Radius;
        float distance = gap.Length();
        if (distance >= room - Skin / 10)
            return default;
        if (distance < 1e-4f)
        {
            var (direction, depth) = piece.Shape.WayOut(nearest);
            return direction.Y < -0.7f && IsGrounded ? default : direction * (depth + room);
        }

        // A push from below is made level, so that pressing on cannot lift the character up a steep face.
        float aside = gap.Flat.Length();
        if ((IsGrounded || gap.Y > 0) && aside > 0.01f)
            return gap.Flat / aside * (MathF.Sqrt(room * room - gap.Y * gap.Y) - aside);
        return IsGrounded && gap.Y < 0 ? default : gap / distance * (room - distance);
    }

    /// <summary>Puts the feet on the ground if there is any, and returns the change of height that no slope explains.</summary>
    private float Settle(ref Vector3 feet, Vector3 from, float rise)
    {
        bool wasGrounded = IsGrounded;
        float drop =
            !Body.HasGravity ? 0.1f
            : wasGrounded ? StepHeight
            : Skin;
        var footing = rise > 0 ? null : FindFooting(feet, drop);
        (IsGrounded, Ground) = (footing is not null, footing?.Collider);
        if (footing is not var (_, height, normal) || !Body.HasGravity)
            return 0;

        feet.Y = MathF.Abs(height - feet.Y) < 1e-4f ? feet.Y : height;
        float slope = -Vector3.Dot((feet - from).Flat, normal) / normal.Y;
        return wasGrounded ? feet.Y - from.Y - slope : MathF.Max(feet.Y - from.Y, 0);
    }

    private Footing? FindFooting(Vector3 feet, float drop)
    {
        float ball = Radius * FootShare;
        float lift = StepHeight + Radius;
        var down = new Ray(feet + Vector3.Up * lift, Vector3.Down);
        float flattest = MathF.Cos(SteepestSlope * Maths.ToRadians);
        float reach = lift - ball + drop;
        Footing? best = null;
        foreach (var piece in near)
        {
            if (!piece.Shape.Cast(down, ball, reach, out float distance, out var normal))
                continue;
            var point = down.At(distance) - normal * ball;
            var face = piece.Shape.FloorNormal(point);
            if (face.Y < flattest || point.Y > feet.Y + StepHeight + Skin)
                continue;
            reach = distance;
            best = new Footing(piece.Collider, down.Origin.Y - distance - ball, face);
        }
        return best;
    }
}
