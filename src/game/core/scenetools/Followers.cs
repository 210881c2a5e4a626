namespace Quorvane.Game;

/// <summary>Keeps a navigation agent on something that is moved by other means.</summary>
public sealed class AgentPos(NavAgent agent, SceneObject target) : Component
{
    protected override void OnFrame()
    {
        agent.Destination = null;
        agent.Object.Position = target.Position;
        Object.Rotation = target.Rotation;
    }
}

/// <summary>Turns an object to face another while enabled.</summary>
public sealed class LookAt(SceneObject obj) : Component
{
    public SceneObject? target;

    public bool look => IsLive;

    protected override void OnFrame()
    {
        if (target is { Exists: true })
            obj.LookAt(target.Position);
    }
}

/// <summary>Copies some axes of a target's position; of the local avatar's, if there is no other.</summary>
public sealed class PocisionarXYZ(SceneObject thisObj, bool x, bool y, bool z) : Component
{
    public SceneObject? target;

    protected override void OnLateFrame()
    {
        target ??= ManageGame.IfPresent?.jugador;
        if (target is not { Exists: true })
            return;
        var (own, pos) = (thisObj.Position, target.Position);
        thisObj.Position = new Vector3(x ? pos.X : own.X, y ? pos.Y : own.Y, z ? pos.Z : own.Z);
    }
}

/// <summary>Draws a rigid body after a target.</summary>
public sealed class RigibodyMoveRotate(RigidBody rb, SceneObject target) : Component
{
    protected override void OnPhysicsStep()
    {
        float k = Time.Delta * 15;
        rb.MoveTo(rb.Position.LerpTo(target.Position, k));
        rb.TurnTo(rb.Rotation.SlerpTo(target.Rotation, k));
    }
}

/// <summary>Holds an object's local rotation at zero.</summary>
public sealed class RotationLock(SceneObject obj) : Component
{
    protected override void OnFrame() => obj.LocalRotation = Quaternion.Identity;
}

/// <summary>Copies a target's position, its rotation or both.</summary>
public sealed class SimulateCam(SceneObject target, bool usePos, bool useRot) : Component
{
    protected override void OnFrame()
    {
        if (usePos)
            Object.Position = target.Position;
        if (useRot)
            Object.Rotation = target.Rotation;
    }
}

/// <summary>Lifts an object that has sunk, until the line between two of its points meets the ground again.</summary>
public sealed class FixGround(SceneObject start, SceneObject end) : Component
{
    public LayerMask layerGround = Layers.Ground;
    public float speedToUp = 50;

    protected override void OnLateFrame()
    {
        if (!World.Physics.CastLine(start.Position, end.Position, layerGround, out _))
            Object.Position += Vector3.Up * speedToUp * Time.Delta;
    }
}
