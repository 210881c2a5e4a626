namespace Quorvane.Engine;

/// <summary>The build of a body. Everything but the height is a factor on an ordinary figure of that height.</summary>
public sealed record Proportions(
    float Height = Proportions.StandardHeight,
    float Shoulders = 1,
    float Hips = 1,
    float Arms = 1,
    float Legs = 1,
    float Neck = 1,
    float Head = 1,
    float Hands = 1,
    float Feet = 1
)
{
    public const float StandardHeight = 1.75f;
}

/// <summary>A position and a rotation.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public Placement Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Placement operator *(Placement parent, Placement child) =>
        new(parent * child.Position, parent.Rotation * child.Rotation);

    public static Vector3 operator *(Placement parent, Vector3 point) => parent.Position + parent.Rotation * point;
}

/// <summary>
/// The humanoid skeleton at one build. With no bone turned it stands at the origin facing +z, arms hanging, palms
/// to the thighs and thumbs forward, and every bone has the character's axes. Meshes are modelled in the bind pose,
/// which differs only in that arms and legs are spread.
/// </summary>
public sealed class Skeleton
{
    public const float BindArmSpread = 45;
    public const float BindLegSpread = 4;

    private readonly Vector3[] offsets = new Vector3[Bones.Count];
    private readonly Vector3[] tips = new Vector3[Bones.Count];
    private readonly Placement[] bind = new Placement[Bones.Count];
    private readonly Lazy<BodyPose> restPose;
    private readonly float unit;

    public Skeleton(Proportions build)
    {
        Build = build;
        restPose = new(() => PoseFitting.Fit(Controls.Rest, this));
        // Longer legs, neck or head leave the height as it is: the rest shrinks to make room.
        unit = build.Height / (0.08f + 0.84f * build.Legs + 0.56f + 0.1f * build.Neck + 0.17f * build.Head);
        LayOutTrunk();
        LayOutArm();
        LayOutLeg();
        for (var bone = Bone.LeftEye; bone <= Bone.LeftToes; bone++)
        {
            offsets[(int)bone.Opposite] = Offset(bone) * new Vector3(-1, 1, 1);
            tips[(int)bone.Opposite] = tips[(int)bone] * new Vector3(-1, 1, 1);
        }
        for (Bone bone = 0; (int)bone < Bones.Count; bone++)
        {
            float spread = bone.OnSide(-1) switch
            {
                Bone.LeftUpperArm => BindArmSpread,
                Bone.LeftThigh => BindLegSpread,
                Bone.LeftFoot => -BindLegSpread,
                _ => 0,
            };
            var local = new Placement(Offset(bone), Quaternion.Euler(0, 0, bone.IsLeft ? -spread : spread));
            bind[(int)bone] = bone.Parent is { } parent ? Bind(parent) * local : local;
        }
    }

    /// <summary>The body that clips are written for: eyes at 1.64 m, shoulders 1.44, hips 0.97, knees 0.50.</summary>
    public static Skeleton Standard { get; } = new(new Proportions());

    public Proportions Build { get; }

    /// <summary>From hip joint to ankle.</summary>
    public float LegLength => Offset(Bone.LeftShin).Length() + Offset(Bone.LeftFoot).Length();

    /// <summary>From shoulder joint to wrist.</summary>
    public float ArmLength => Offset(Bone.LeftForearm).Length() + Offset(Bone.LeftHand).Length();

    public float AnkleHeight => 0.08f * unit;

    internal Vector2 ArmBones => new(-Offset(Bone.LeftForearm).Y, -Offset(Bone.LeftHand).Y);
    internal Vector2 LegBones => new(-Offset(Bone.LeftShin).Y, -Offset(Bone.LeftFoot).Y);
    internal BodyPose RestPose => restPose.Value;

    /// <summary>Where a bone's joint lies in its parent's space.</summary>
    public Vector3 Offset(Bone bone) => offsets[(int)bone];

    /// <summary>A bone's joint and axes in the bind pose, in the character's space.</summary>
    public Placement Bind(Bone bone) => bind[(int)bone];

    public Placement Bind(Socket socket) => Bind(BoneOf(socket)) * Offset(socket);

    /// <summary>A bone's far end in the bind pose: the next joint, a fingertip, the chin, the top of the skull.</summary>
    public Vector3 BindTip(Bone bone) => Bind(bone) * tips[(int)bone];

    public static Bone BoneOf(Socket socket) =>
        socket switch
        {
            Socket.Eyes or Socket.Crown => Bone.Head,
            Socket.Back => Bone.Chest,
            Socket.LeftGrip => Bone.LeftHand,
            Socket.RightGrip => Bone.RightHand,
            Socket.LeftSole => Bone.LeftFoot,
            _ => Bone.RightFoot,
        };

    /// <summary>Where a socket lies in its bone's space.</summary>
    public Placement Offset(Socket socket)
    {
        var position = socket switch
        {
            Socket.Eyes => Offset(Bone.LeftEye) with { X = 0 },
            Socket.Crown => tips[(int)Bone.Head],
            Socket.Back => new Vector3(0, 0.1f, -0.11f) * unit,
            Socket.LeftGrip => new Vector3(0.028f, -0.085f, 0) * unit * Build.Hands,
            Socket.RightGrip => new Vector3(-0.028f, -0.085f, 0) * unit * Build.Hands,
            _ => Vector3.Down * AnkleHeight,
        };
        return new(position, Quaternion.Euler(socket is Socket.LeftGrip or Socket.RightGrip ? 90 : 0, 0, 0));
    }

    private void LayOutTrunk()
    {
        Chain(
            Bone.Hips,
            new(0, 0.13f + 0.84f * Build.Legs, 0),
            new(0, 0.12f, 0),
            new(0, 0.17f, 0),
            new(0, 0.22f, -0.015f),
            new(0, 0.1f * Build.Neck, 0.015f),
            new Vector3(0, 0.17f, 0.01f) * Build.Head
        );
        Chain(Bone.Jaw, new Vector3(0, 0.015f, 0.015f) * Build.Head, new Vector3(0, -0.065f, 0.07f) * Build.Head);
        Chain(Bone.LeftEye, new Vector3(-0.032f, 0.06f, 0.078f) * Build.Head, new Vector3(0, 0, 0.012f) * Build.Head);
    }

    private void LayOutArm()
    {
        var forearm = new Vector3(0, -0.26f * Build.Arms, 0);
        Chain(
            Bone.LeftShoulder,
            new(-0.03f, 0.185f, 0),
            new(0.03f - 0.18f * Build.Shoulders, -0.005f, -0.01f),
            new(0, -0.29f * Build.Arms, 0),
            forearm
        );
        Chain(Bone.LeftWrist, forearm / 2, forearm / 2);
        Chain(Bone.LeftHand, forearm, new Vector3(0, -0.095f, 0) * Build.Hands);
        Finger(Bone.LeftThumb1, new(0.01f, -0.022f, 0.022f), new(0.2f, -0.7f, 0.68f), 0.1f);
        Finger(Bone.LeftIndex1, new(0, -0.092f, 0.031f), new(0, -1, 0.16f), 0.084f);
        Finger(Bone.LeftMiddle1, new(0, -0.095f, 0.01f), new(0, -1, 0.03f), 0.092f);
        Finger(Bone.LeftRing1, new(0, -0.091f, -0.011f), new(0, -1, -0.1f), 0.085f);
        Finger(Bone.LeftLittle1, new(0, -0.083f, -0.031f), new(0, -1, -0.25f), 0.068f);
    }

    private void LayOutLeg() =>
        Chain(
            Bone.LeftThigh,
            new(-0.09f * Build.Hips, -0.05f, 0),
            new(0, -0.42f * Build.Legs, 0),
            new(0, -0.42f * Build.Legs, 0),
            new(0, -0.06f, 0.13f * Build.Feet),
            new(0, 0, 0.07f * Build.Feet)
        );

    private void Finger(Bone first, Vector3 knuckle, Vector3 direction, float length)
    {
        var whole = direction.Normalized * length * Build.Hands;
        Chain(first, knuckle * Build.Hands, whole * 0.44f, whole * 0.3f, whole * 0.26f);
    }

    /// <summary>Lays consecutive bones end to end; the last step is the last bone's tip.</summary>
    private void Chain(Bone first, params ReadOnlySpan<Vector3> steps)
    {
        for (int i = 0; i < steps.Length - 1; i++)
            (offsets[(int)first + i], tips[(int)first + i]) = (steps[i] * unit, steps[i + 1] * unit);
    }
}
