namespace Quorvane.Engine;

public enum EffectorKind
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Draws a fist or a sole to an object. Without a target the limb keeps to its animation.</summary>
public sealed class Effector
{
    public SceneObject? Target { get; set; }
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>Whether an interaction holds the limb at its object until it is resumed.</summary>
    public bool IsPaused { get; internal set; }

    public IkInteraction? Interaction { get; internal set; }

    internal float InteractionTime { get; set; }
}

/// <summary>An object that a limb can reach for, stay at and leave.</summary>
public sealed class IkInteraction : Component
{
    public float ReachSeconds { get; init; } = 0.4f;
    public float ReturnSeconds { get; init; } = 0.4f;

    /// <summary>Whether the limb stays until the interaction is resumed.</summary>
    public bool Pauses { get; init; }

    public Signal Reached { get; } = new();

    internal float WeightAt(float time) =>
        time < ReachSeconds
            ? Maths.SmoothStep(0, ReachSeconds, time)
            : 1 - Maths.SmoothStep(ReachSeconds, ReachSeconds + ReturnSeconds, time);
}

/// <summary>Overrides where the animation puts the hands and feet of the <see cref="Rig"/> on or below its object.</summary>
public sealed class BodyIk : Component
{
    private readonly Effector[] effectors = [new(), new(), new(), new()];

    /// <summary>Scales every effector's weights. Interactions bring their own.</summary>
    public float Weight { get; set; } = 1;

    public Effector LeftHand => this[EffectorKind.LeftHand];
    public Effector RightHand => this[EffectorKind.RightHand];

    public Effector this[EffectorKind kind] => effectors[(int)kind];

    /// <summary>Starts reaching for an object, in place of whatever the limb was reaching for.</summary>
    public void StartInteraction(EffectorKind kind, IkInteraction interaction) =>
        (this[kind].Interaction, this[kind].InteractionTime, this[kind].IsPaused) = (interaction, 0, false);

    public void Resume(EffectorKind kind) => this[kind].IsPaused = false;

    public void ResumeAll() => Array.ForEach(effectors, effector => effector.IsPaused = false);

    protected override void OnCreate() => Object.FindInChildren<Rig>()?.Ik = this;

    protected override void OnFrame()
    {
        foreach (var effector in effectors)
        {
            if (effector.Interaction is not { } interaction || effector.IsPaused && interaction.Exists)
                continue;
            float before = effector.InteractionTime;
            effector.InteractionTime += Time.Delta;
            if (!interaction.Exists || before >= interaction.ReachSeconds + interaction.ReturnSeconds)
                (effector.Interaction, effector.IsPaused) = (null, false);
            else if (before < interaction.ReachSeconds && effector.InteractionTime >= interaction.ReachSeconds)
            {
                (effector.InteractionTime, effector.IsPaused) = (interaction.ReachSeconds, interaction.Pauses);
                interaction.Reached.Invoke();
            }
        }
    }

    internal void Apply(ref BodyPose pose, Rig rig)
    {
        for (var kind = EffectorKind.LeftHand; kind <= EffectorKind.RightFoot; kind++)
        {
            var effector = this[kind];
            var (target, weights) = effector.Interaction is { } interaction
                ? (interaction.Object, new Vector2(interaction.WeightAt(effector.InteractionTime)))
                : (effector.Target, new Vector2(effector.PositionWeight, effector.RotationWeight) * Weight);
            if (target is not { Exists: true } || weights == Vector2.Zero)
                continue;
            var goal = new Placement(
                rig.Object.ToLocal(target.Position),
                rig.Object.Rotation.Inverted * target.Rotation
            );
            int side = kind is EffectorKind.LeftHand or EffectorKind.LeftFoot ? -1 : 1;
            if (kind <= EffectorKind.RightHand)
                DrawHand(ref pose, side, goal, weights, rig.Skeleton);
            else
                Draw(ref BodyPose.Leg(ref pose, side).Foot, rig.Skeleton.Offset(Socket.LeftSole), goal, weights);
        }
    }

    private static void DrawHand(ref BodyPose pose, int side, Placement goal, Vector2 weights, Skeleton skeleton)
    {
        ref var arm = ref BodyPose.Arm(ref pose, side);
        var grip = skeleton.Offset(side < 0 ? Socket.LeftGrip : Socket.RightGrip);
        Draw(ref arm.Hand, grip, PoseSolver.Back(pose, skeleton).Chest.Inverted * goal, weights);
        var toHand = arm.Hand.Position - PoseSolver.ShoulderJoint(arm.Shrug, side, skeleton);
        arm.Elbow = arm.Elbow.LerpTo(PoseFitting.ElbowWay(toHand, side, ArmControls.Rest.ElbowOut), weights.X);
    }

    private static void Draw(ref Placement bone, Placement socket, Placement goal, Vector2 weights)
    {
        var rotation = bone.Rotation.SlerpTo(goal.Rotation * socket.Rotation.Inverted, weights.Y);
        bone = new(bone.Position.LerpTo(goal.Position - rotation * socket.Position, weights.X), rotation);
    }
}

/// <summary>Turns the head, and a little of the back, of the <see cref="Rig"/> on or below its object to a target.</summary>
public sealed class LookIk : Component
{
    private const float BackShare = 0.25f;

    public SceneObject? Target { get; set; }
    public float Weight { get; set; }

    protected override void OnCreate() => Object.FindInChildren<Rig>()?.Look = this;

    internal void Apply(ref BodyPose pose, Rig rig)
    {
        if (Target is not { Exists: true } || Weight <= 0)
            return;
        var point = rig.Object.ToLocal(Target.Position);
        pose.Bend.Y += (Facing(pose, point, rig.Skeleton).Y - pose.Head.Y) * BackShare * Maths.Clamp01(Weight);
        pose.Head = pose.Head.LerpTo(Facing(pose, point, rig.Skeleton), Weight);
    }

    private static Vector3 Facing(in BodyPose pose, Vector3 point, Skeleton skeleton) =>
        PoseSolver.Facing(point, PoseSolver.Back(pose, skeleton).Chest, pose.Head, skeleton);
}
