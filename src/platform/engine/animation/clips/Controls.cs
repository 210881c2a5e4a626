/*
 * Holds one moment of a body clip as plain floats and gives the arithmetic that clips do on it.
 * BodyClip bakes an array of these poses, blends neighbours with Lerp to get the time between,
 * mirrors them for the other side, and uses Rebased or From when one clip starts where another
 * ended. Key poses and gaits begin from Rest, not from a zeroed struct, and reach the limbs by
 * side through references into the pose. Positions share the space in which the root moves, except
 * where a limb is marked as carried, and then they travel with the root.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>How far the fingers are curled and spread, each 0..1.</summary>
public readonly record struct HandShape(float Thumb, float Index, float Others, float Spread = 0)
{
    public static HandShape Relaxed => new(0.25f, 0.2f, 0.3f);
    public static HandShape Flat => new(0, 0, 0, 0.2f);
    public static HandShape Splayed => new(0, 0.04f, 0.04f, 1);
    public static HandShape Fist => new(1, 1, 1);

    /// <summary>Closed round a handle.</summary>
    public static HandShape Grip => new(0.8f, 0.68f, 0.74f);

    /// <summary>Round something as thick as a bottle.</summary>
    public static HandShape Cup => new(0.5f, 0.4f, 0.45f, 0.2f);

    public static HandShape Pinch => new(0.65f, 0.55f, 0.8f);
    public static HandShape Point => new(0.85f, 0, 0.95f);
    public static HandShape Trigger => new(0.75f, 0.35f, 0.78f);
    public static HandShape Claw => new(0.3f, 0.36f, 0.4f, 1);
}

/// <summary>
/// A moment of a body clip as its author gave it, for no body in particular. It holds nothing but floats, so that it
/// can be interpolated as a row of numbers. <see cref="PoseKey"/> says what each means.
/// </summary>
internal struct Controls
{
    public const float StandingHips = 0.965f;

    public Vector3 Root;
    public float RootYaw;
    public Vector3 Hips;
    public Vector3 HipsAngles;
    public Vector3 Bend;
    public Vector3 Head;
    public Vector3 LookPoint;
    public float Looking;
    public float Jaw;
    public float Breath;
    public float Tremble;
    public ArmControls LeftArm;
    public ArmControls RightArm;
    public FootControls LeftFoot;
    public FootControls RightFoot;

    /// <summary>
    /// Counts floats, not bytes, and so holds only while each field here and in the nested structs
    /// is made of floats.
    /// </summary>
    public static int Width => Unsafe.SizeOf<Controls>() / sizeof(float);

    /// <summary>
    /// FootControls.Rest describes the right foot, at X 0.11 with a yaw of 7, so the left one is
    /// its mirror image, at -0.11 and -7.
    /// </summary>
    public static Controls Rest =>
        new()
        {
            Hips = new(0, StandingHips, 0),
            Breath = 1,
            LeftArm = ArmControls.Rest,
            RightArm = ArmControls.Rest,
            LeftFoot = FootControls.Rest.Mirrored(),
            RightFoot = FootControls.Rest,
        };

    public readonly Placement RootPlacement => new(Root, Quaternion.Euler(0, RootYaw, 0));

    /// <summary>
    /// The span is a view of the caller's own struct, not a copy: writing to it changes the pose.
    /// </summary>
    public static Span<float> Numbers(ref Controls controls) =>
        MemoryMarshal.Cast<Controls, float>(new Span<Controls>(ref controls));

    /// <summary>
    /// Any negative side is the left and anything else the right. The result refers into the pose
    /// passed in, so assigning through it edits that pose.
    /// </summary>
    public static ref ArmControls Arm(ref Controls controls, int side) =>
        ref side < 0 ? ref controls.LeftArm : ref controls.RightArm;

    public static ref FootControls Foot(ref Controls controls, int side) =>
        ref side < 0 ? ref controls.LeftFoot : ref controls.RightFoot;

    public static Vector3 MirrorPoint(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// A reflection across the plane between left and right keeps pitch but reverses yaw and roll.
    /// </summary>
    public static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    /// <summary>
    /// Angles are blended as bare numbers, without taking the shorter way round: halfway from 350
    /// to 10 is 180, not 0.
    /// </summary>
    public static Controls Lerp(Controls from, Controls to, float t)
    {
        // The parameter is already a copy, so it can serve as the result without touching the
        // caller's frame.
        var a = Numbers(ref from);
        var b = Numbers(ref to);
        int i = 0;
        for (; i + 4 <= a.Length; i += 4)
            Vector4.Lerp(new Vector4(a[i..]), new Vector4(b[i..]), t).CopyTo(a[i..]);
        // Takes the floats left over when the count is not a multiple of four.
        for (; i < a.Length; i++)
            a[i] += (b[i] - a[i]) * t;
        return from;
    }

    /// <summary>
    /// Both sides can be swapped in one expression because the right-hand sides read this pose, not
    /// the copy being filled.
    /// </summary>
    public readonly Controls Mirrored() =>
        this with
        {
            Root = MirrorPoint(Root),
            RootYaw = -RootYaw,
            Hips = MirrorPoint(Hips),
            HipsAngles = MirrorAngles(HipsAngles),
            Bend = MirrorAngles(Bend),
            Head = MirrorAngles(Head),
            LookPoint = MirrorPoint(LookPoint),
            LeftArm = RightArm.Mirrored(),
            RightArm = LeftArm.Mirrored(),
            LeftFoot = RightFoot.Mirrored(),
            RightFoot = LeftFoot.Mirrored(),
        };

    /// <summary>The same pose measured from where its root has got to.</summary>
    public readonly Controls Rebased() => From(this);

    /// <summary>The same pose measured from another pose's root.</summary>
    public readonly Controls From(in Controls origin)
    {
        // Undoes the origin's root. With a root at Z 2 and no yaw, a sole planted at Z 2.3 comes
        // out at 0.3.
        var (back, turn) = (origin.RootPlacement.Inverted, origin.RootYaw);
        var result = this with { Root = back * Root, RootYaw = RootYaw - turn, LookPoint = back * LookPoint };
        for (int side = -1; side <= 1; side += 2)
        {
            ref var arm = ref Arm(ref result, side);
            // A carried target is already relative to the root and stays as it is; a share between
            // 0 and 1 blends the two readings. With a turn of 90 and Carried at 0.25, the aim's
            // yaw drops by 67.5.
            arm.Target = Vector3.Lerp(back * arm.Target, arm.Target, arm.Carried);
            arm.Aim.Y -= turn * (1 - arm.Carried);
            ref var foot = ref Foot(ref result, side);
            // Unlike an arm, a foot is not blended: any value but 0 leaves it wholly as it was.
            if (foot.Carried == 0)
                (foot.Sole, foot.Angles.Y) = (back * foot.Sole, foot.Angles.Y - turn);
        }
        return result;
    }
}

internal struct ArmControls
{
    /// <summary>1 for an arm that nobody has posed: it hangs down however the back is bent.</summary>
    public float Hanging;

    public float Raise;
    public float Spread;
    public float Inward;
    public float Elbow;
    public Vector3 Wrist;
    public Vector3 Target;
    public float Reaching;
    public float Carried;
    public float ElbowOut;
    public Vector3 Aim;
    public float Aiming;
    public Vector2 Shrug;
    public Vector4 Fingers;

    public static ArmControls Rest =>
        new()
        {
            Hanging = 1,
            Raise = -2,
            Spread = 8,
            Inward = 12,
            Elbow = 14,
            ElbowOut = 0.5f,
            Fingers = Pack(HandShape.Relaxed),
        };

    /// <summary>
    /// The order is thumb, index, others, spread, in X, Y, Z and W; whatever reads Fingers must
    /// keep to it.
    /// </summary>
    public static Vector4 Pack(HandShape shape) => new(shape.Thumb, shape.Index, shape.Others, shape.Spread);

    /// <summary>
    /// The remaining fields mean the same on either arm, so they pass across without a change of
    /// sign.
    /// </summary>
    public readonly ArmControls Mirrored() =>
        this with
        {
            Target = Controls.MirrorPoint(Target),
            Aim = Aim with { Y = -Aim.Y },
        };
}

internal struct FootControls
{
    public Vector3 Sole;
    public Vector3 Angles;
    public float KneeOut;
    public float Carried;

    public static FootControls Rest =>
        new()
        {
            Sole = new(0.11f, 0, -0.01f),
            Angles = new(0, 7, 0),
            Carried = 1,
        };

    public readonly FootControls Mirrored() =>
        this with
        {
            Sole = Controls.MirrorPoint(Sole),
            Angles = Controls.MirrorAngles(Angles),
        };
}
