namespace Quorvane.Engine;

/// <summary>
/// A skeleton standing on its object, posed by the machine and the IK on or above that object. Bones are not scene
/// objects and are worked out only as far as somebody asks: for an attachment, for a query, or to be drawn.
/// </summary>
public sealed class Rig(Skeleton skeleton) : Component, IBoneSource
{
    private enum Solved
    {
        Nothing,
        Trunk,
        Limbs,
        Details,
    }

    private readonly Placement[] bones = new Placement[Bones.Count];
    private readonly List<(SceneObject Object, Bone Bone, Placement Offset)> attachments = [];
    private Matrix4x4[]? matrices;
    private BodyPose pose;
    private Solved solved;

    public Skeleton Skeleton => skeleton;

    internal AnimationMachine? Machine { get; set; }
    internal BodyIk? Ik { get; set; }
    internal LookIk? Look { get; set; }

    /// <summary>A bone as it is posed now, in the space of the rig's object.</summary>
    public Placement this[Bone bone]
    {
        get
        {
            Solve(NeededFor(bone));
            return bones[(int)bone];
        }
    }

    public Placement this[Socket socket] => this[Skeleton.BoneOf(socket)] * skeleton.Offset(socket);

    /// <summary>The child that follows a socket, made when first asked for. Hang things below it.</summary>
    public SceneObject Attach(Socket socket) =>
        Attach($"{socket} socket", Skeleton.BoneOf(socket), skeleton.Offset(socket));

    /// <summary>The child that follows a bone, made when first asked for. Hang things below it.</summary>
    public SceneObject Attach(Bone bone) => Attach($"{bone} bone", bone, Placement.Identity);

    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        matrices ??= new Matrix4x4[Bones.Count];
        Solve(Solved.Details);
        for (int i = 0; i < Bones.Count; i++)
            matrices[i] = (bones[i] * skeleton.Bind((Bone)i).Inverted).Matrix;
        return matrices;
    }

    protected override void OnCreate() => World.Animation.Add(this);

    internal void Update()
    {
        solved = Solved.Nothing;
        foreach (var attachment in attachments)
            Place(attachment.Object, attachment.Bone, attachment.Offset);
    }

    private static Solved NeededFor(Bone bone) =>
        bone.OnSide(-1) switch
        {
            _ when bone <= Bone.Head => Solved.Trunk,
            >= Bone.LeftShoulder and <= Bone.LeftHand or >= Bone.LeftThigh and <= Bone.LeftToes => Solved.Limbs,
            _ => Solved.Details,
        };

    private SceneObject Attach(string name, Bone bone, Placement offset)
    {
        if (attachments.Find(attachment => attachment.Object.Name == name).Object is { } existing)
            return existing;
        var follower = Object.Child(name);
        follower.Layer = Object.Layer;
        attachments.Add((follower, bone, offset));
        Place(follower, bone, offset);
        return follower;
    }

    private void Place(SceneObject follower, Bone bone, Placement offset) =>
        (follower.LocalPosition, follower.LocalRotation) = this[bone] * offset;

    private void Solve(Solved wanted)
    {
        if (solved < Solved.Trunk)
        {
            pose = skeleton.RestPose;
            Machine?.Sample(skeleton, ref pose);
            if (Look is { IsLive: true })
                Look.Apply(ref pose, this);
            if (Ik is { IsLive: true })
                Ik.Apply(ref pose, this);
            PoseSolver.SolveTrunk(pose, skeleton, bones);
        }
        if (solved < Solved.Limbs && wanted >= Solved.Limbs)
            PoseSolver.SolveLimbs(pose, skeleton, bones);
        if (solved < Solved.Details && wanted == Solved.Details)
            PoseSolver.SolveDetails(pose, skeleton, bones);
        solved = wanted > solved ? wanted : solved;
    }
}
