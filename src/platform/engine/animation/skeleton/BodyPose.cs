namespace Quorvane.Engine;

/// <summary>What a layer may override.</summary>
[Flags]
public enum BodyParts
{
    None = 0,

    /// <summary>The pelvis and both legs.</summary>
    Legs = 1,
    Back = 2,
    Head = 4,
    LeftArm = 8,
    RightArm = 16,
    Arms = LeftArm | RightArm,
    UpperBody = Back | Head | Arms,
    All = Legs | UpperBody,
}

/// <summary>
/// A pose of one particular body, before its limbs are solved. Poses are blended in this form and not bone by bone:
/// feet are in the character's space, so planted ones stay planted through any blend, and hands are in the chest's,
/// so an arm layer rides on whatever the legs do.
/// </summary>
internal struct BodyPose
{
    public Placement Hips;
    public Vector3 Bend;
    public Vector3 Head;
    public float Jaw;
    public ArmPose LeftArm;
    public ArmPose RightArm;
    public LegPose LeftLeg;
    public LegPose RightLeg;

    public static ref ArmPose Arm(ref BodyPose pose, int side) => ref side < 0 ? ref pose.LeftArm : ref pose.RightArm;

    public static ref LegPose Leg(ref BodyPose pose, int side) => ref side < 0 ? ref pose.LeftLeg : ref pose.RightLeg;

    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public void Mix(in BodyPose other, float share, BodyParts parts)
    {
        if (share >= 1 && parts == BodyParts.All)
        {
            this = other;
            return;
        }
        if ((parts & BodyParts.Legs) != 0)
        {
            Hips = Lerp(Hips, other.Hips, share);
            LeftLeg.Mix(other.LeftLeg, share);
            RightLeg.Mix(other.RightLeg, share);
        }
        if ((parts & BodyParts.Back) != 0)
            Bend = Vector3.Lerp(Bend, other.Bend, share);
        if ((parts & BodyParts.Head) != 0)
            (Head, Jaw) = (Vector3.Lerp(Head, other.Head, share), Maths.Lerp(Jaw, other.Jaw, share));
        if ((parts & BodyParts.LeftArm) != 0)
            LeftArm.Mix(other.LeftArm, share);
        if ((parts & BodyParts.RightArm) != 0)
            RightArm.Mix(other.RightArm, share);
    }
}

internal struct ArmPose
{
    /// <summary>The hand bone, in the chest's space.</summary>
    public Placement Hand;

    /// <summary>The way the elbow points, in the chest's space.</summary>
    public Vector3 Elbow;

    public Vector2 Shrug;
    public Vector4 Fingers;

    public void Mix(in ArmPose other, float share)
    {
        Hand = BodyPose.Lerp(Hand, other.Hand, share);
        Elbow = Vector3.Lerp(Elbow, other.Elbow, share);
        Shrug = Vector2.Lerp(Shrug, other.Shrug, share);
        Fingers = Vector4.Lerp(Fingers, other.Fingers, share);
    }
}

internal struct LegPose
{
    /// <summary>The foot bone, in the character's space.</summary>
    public Placement Foot;

    /// <summary>1 on the floor, 0 in the air. Used in fitting only, and not blended.</summary>
    public float Planted;

    public float KneeOut;
    public float Toes;

    public void Mix(in LegPose other, float share)
    {
        Foot = BodyPose.Lerp(Foot, other.Foot, share);
        (KneeOut, Toes) = (Maths.Lerp(KneeOut, other.KneeOut, share), Maths.Lerp(Toes, other.Toes, share));
    }
}
