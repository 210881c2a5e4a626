/*
 * Builds a skeleton's placements by chaining them outwards from the hips in a span indexed by
 * bone. SolveTrunk must run before SolveLimbs, which reads the hips and chest it writes, and
 * SolveDetails comes last because it hangs its bones on parents already in the span. Arms are
 * solved in the chest's space and then carried over by the chest, while legs are solved directly
 * in the space of the hips' placement.
 */
namespace Quorvane.Engine;

/// <summary>Turns a <see cref="BodyPose"/> into bones in the character's space.</summary>
internal static class PoseSolver
{
    private const float WidestJaw = 32;
    private static readonly Vector2 headLimit = new(75, 85);

    public static (Placement Spine, Placement Chest) Back(in BodyPose pose, Skeleton skeleton)
    {
        // The halves add up along the chain: a bend of 30 degrees about one axis turns the spine
        // by 15 and the chest by 30 from the hips.
        var half = Quaternion.Euler(pose.Bend / 2);
        var spine = pose.Hips * new Placement(skeleton.Offset(Bone.Spine), half);
        return (spine, spine * new Placement(skeleton.Offset(Bone.Chest), half));
    }

    public static (Placement Neck, Placement Head) Head(Placement chest, Vector3 angles, Skeleton skeleton)
    {
        // The angles are relative to the chest. The head takes its position from the neck but its
        // rotation from the chest, so a yaw of 60 turns the neck by 27 and the head by 60, not 87.
        var neck = chest * new Placement(skeleton.Offset(Bone.Neck), Quaternion.Euler(angles * 0.45f));
        return (neck, new Placement(neck * skeleton.Offset(Bone.Head), chest.Rotation * Quaternion.Euler(angles)));
    }

    /// <summary>The head angles that face a point, as far as a neck can turn.</summary>
    public static Vector3 Facing(Vector3 point, Placement chest, Vector3 angles, Skeleton skeleton)
    {
        // Turning the head moves the eyes, so the answer is refined.
        float tilt = angles.Z;
        for (int pass = 0; pass < 3; pass++)
        {
            var eyes = Head(chest, angles, skeleton).Head * skeleton.Offset(Socket.Eyes).Position;
            var way = chest.Rotation.Inverted * (point - eyes);
            float pitch = MathF.Atan2(-way.Y, way.Flat.Length()) * Maths.ToDegrees;
            // Behind the back the head gives up, in place of whipping from shoulder to shoulder.
            float yaw = way.Yaw * Maths.SmoothStep(180, 120, MathF.Abs(way.Yaw));
            // Roll is cleared here and worked out again below, so the tilt had to be saved before
            // the loop. A yaw of 150 has been halved to 75 by now, and one of 120 is cut to 85.
            angles = new Vector3(Vector2.Clamp(new(pitch, yaw), -headLimit, headLimit), 0);

            // Somebody upright keeps their eyes level, however the chest is tipped.
            var head = chest.Rotation * Quaternion.Euler(angles);
            var (right, up) = (head * Vector3.Right, head * Vector3.Up);
            // Takes away the head's roll against the horizon and adds the wanted tilt. The
            // correction fades out as the up axis sinks from 0.6 to 0.2, where roll loses its
            // meaning.
            angles.Z = tilt - MathF.Atan2(right.Y, up.Y) * Maths.ToDegrees * Maths.SmoothStep(0.2f, 0.6f, up.Y);
        }
        return angles;
    }

    /// <summary>The collar bone in the chest's space.</summary>
    public static Placement Collar(Vector2 shrug, int side, Skeleton skeleton) =>
        new(skeleton.Offset(Bone.LeftShoulder.OnSide(side)), Quaternion.Euler(0, -side * shrug.Y, side * shrug.X));

    public static Vector3 ShoulderJoint(Vector2 shrug, int side, Skeleton skeleton) =>
        Collar(shrug, side, skeleton) * skeleton.Offset(Bone.LeftUpperArm.OnSide(side));

    /// <summary>
    /// Bends a limb of two bones so that it ends at a target, or points at one it cannot reach.
    /// <paramref name="facing"/> is 1 if the joint points to the bones' front, like a knee, and -1 for an elbow.
    /// </summary>
    public static (Placement Upper, Placement Lower) Limb(
        Vector3 root,
        Vector3 target,
        Vector3 jointWay,
        Vector2 lengths,
        float facing
    )
    {
        var (upper, lower) = (lengths.X, lengths.Y);
        var along = (target - root).Normalized is var way && way != Vector3.Zero ? way : Vector3.Down;
        // The lower bound keeps the divisor below above zero even for bones of equal length. The
        // upper one leaves the limb straight when the target is out of reach.
        float span = Maths.Clamp(root.DistanceTo(target), MathF.Abs(upper - lower) + 0.02f, upper + lower);
        var aside = jointWay.OnPlane(along).Normalized;
        // A wish that is zero or runs along the limb picks no side, so forward is used, turned
        // with the limb.
        if (aside == Vector3.Zero)
            aside = Quaternion.FromTo(Vector3.Down, along) * Vector3.Forward;

        // By the law of cosines, bones of 0.4 and 0.3 with a span of 0.5 put the joint 0.32 along
        // the line and 0.24 aside. Max keeps rounding on a straight limb from giving the square
        // root a negative.
        float toJoint = (span * span + upper * upper - lower * lower) / (2 * span);
        var joint = root + along * toJoint + aside * MathF.Sqrt(MathF.Max(0, upper * upper - toJoint * toJoint));
        var hinge = Vector3.Cross(aside, along) * facing;
        return (Hanging(root, joint, hinge), Hanging(joint, root + along * span, hinge));
    }

    public static void SolveTrunk(in BodyPose pose, Skeleton skeleton, Span<Placement> bones)
    {
        bones[(int)Bone.Hips] = pose.Hips;
        (bones[(int)Bone.Spine], bones[(int)Bone.Chest]) = Back(pose, skeleton);
        (bones[(int)Bone.Neck], bones[(int)Bone.Head]) = Head(bones[(int)Bone.Chest], pose.Head, skeleton);
    }

    public static void SolveLimbs(in BodyPose pose, Skeleton skeleton, Span<Placement> bones)
    {
        SolveArm(pose.LeftArm, -1, skeleton, bones);
        SolveArm(pose.RightArm, 1, skeleton, bones);
        SolveLeg(pose.LeftLeg, -1, skeleton, bones);
        SolveLeg(pose.RightLeg, 1, skeleton, bones);
    }

    /// <summary>Jaw, eyes and fingers, which only somebody looking needs.</summary>
    public static void SolveDetails(in BodyPose pose, Skeleton skeleton, Span<Placement> bones)
    {
        Hang(Bone.Jaw, Quaternion.Euler(pose.Jaw * WidestJaw, 0, 0), skeleton, bones);
        var glance = Quaternion.Euler(pose.Head.X * 0.12f, pose.Head.Y * 0.2f, 0);
        Hang(Bone.LeftEye, glance, skeleton, bones);
        Hang(Bone.RightEye, glance, skeleton, bones);
        CurlFingers(pose.LeftArm.Fingers, -1, skeleton, bones);
        CurlFingers(pose.RightArm.Fingers, 1, skeleton, bones);
    }

    private static Placement Hanging(Vector3 from, Vector3 to, Vector3 hinge) =>
        new(from, Quaternion.LookAlong(Vector3.Cross(hinge, from - to), from - to));

    /// <summary>
    /// Reads the parent's entry from the span, so the bone must have a parent and that must be
    /// solved first.
    /// </summary>
    private static void Hang(Bone bone, Quaternion turn, Skeleton skeleton, Span<Placement> bones) =>
        bones[(int)bone] = bones[(int)bone.Parent!] * new Placement(skeleton.Offset(bone), turn);

    private static void SolveArm(in ArmPose arm, int side, Skeleton skeleton, Span<Placement> bones)
    {
        var chest = bones[(int)Bone.Chest];
        var joint = ShoulderJoint(arm.Shrug, side, skeleton);
        var (upper, lower) = Limb(joint, arm.Hand.Position, arm.Elbow, skeleton.ArmBones, facing: -1);
        var turn = lower.Rotation.Inverted * arm.Hand.Rotation;
        // Dropping X and Z keeps only the turn about the forearm's length. The small addition
        // keeps the quaternion from being zero when Y and W both are.
        var twist = Quaternion.Normalize(new Quaternion(0, turn.Y, 0, turn.W + 1e-6f));

        bones[(int)Bone.LeftShoulder.OnSide(side)] = chest * Collar(arm.Shrug, side, skeleton);
        // The limb was solved in the chest's space, as the hand's target is given there, so the
        // chest is applied only now.
        bones[(int)Bone.LeftUpperArm.OnSide(side)] = chest * upper;
        bones[(int)Bone.LeftForearm.OnSide(side)] = chest * lower;
        Hang(Bone.LeftWrist.OnSide(side), Quaternion.Lerp(Quaternion.Identity, twist, 0.55f), skeleton, bones);
        Hang(Bone.LeftHand.OnSide(side), turn, skeleton, bones);
    }

    private static void SolveLeg(in LegPose leg, int side, Skeleton skeleton, Span<Placement> bones)
    {
        var hips = bones[(int)Bone.Hips];
        var joint = hips * skeleton.Offset(Bone.LeftThigh.OnSide(side));
        var along = (leg.Foot.Position - joint).Normalized;
        // The knee's hinge lies between the pelvis's and the foot's, which holds lying and kneeling too.
        var hinge = hips.Rotation * Vector3.Right + leg.Foot.Rotation * Vector3.Right * 0.9f;
        // The 0.9 keeps the hinge from vanishing when pelvis and foot face opposite ways. KneeOut
        // swings the knee about the line from hip to foot, mirrored by side.
        var knee = Quaternion.AngleAxis(-side * leg.KneeOut, along) * Vector3.Cross(along, hinge);
        var (thigh, shin) = Limb(joint, leg.Foot.Position, knee, skeleton.LegBones, facing: 1);

        bones[(int)Bone.LeftThigh.OnSide(side)] = thigh;
        bones[(int)Bone.LeftShin.OnSide(side)] = shin;
        Hang(Bone.LeftFoot.OnSide(side), shin.Rotation.Inverted * leg.Foot.Rotation, skeleton, bones);
        Hang(Bone.LeftToes.OnSide(side), Quaternion.Euler(-leg.Toes, 0, 0), skeleton, bones);
    }

    /// <summary>
    /// X curls the thumb, Y the index finger, Z the other three, and W spreads them. Joints are
    /// reached by adding to a bone's number, so the enum must keep each finger's three in a row.
    /// </summary>
    private static void CurlFingers(Vector4 shape, int side, Skeleton skeleton, Span<Placement> bones)
    {
        var thumb = Bone.LeftThumb1.OnSide(side);
        var across = new Vector3(0.55f, -side * 0.55f, -side * 0.62f);
        var opposed = Quaternion.Euler(20 - 32 * shape.W - 8 * shape.X, -side * 46 * shape.X, -side * 10 * shape.X);
        Hang(thumb, opposed, skeleton, bones);
        Hang(thumb + 1, Quaternion.AngleAxis(32 * shape.X, across), skeleton, bones);
        Hang(thumb + 2, Quaternion.AngleAxis(48 * shape.X, across), skeleton, bones);

        for (int finger = 0; finger < 4; finger++)
        {
            var first = Bone.LeftIndex1.OnSide(side) + 3 * finger;
            float curl = -side * (finger == 0 ? shape.Y : shape.Z * (0.9f + 0.06f * finger));
            // The fingers are modelled fanned out, and a shape without spread draws them together.
            float fan = (finger - 1.3f) * (12 * shape.W - 6);
            // With W at 0 the fan runs from 7.8 degrees on the index finger to -10.2 on the last;
            // at 0.5 it is zero, and at 1 the signs are reversed.
            Hang(first, Quaternion.Euler(0, 0, 82 * curl) * Quaternion.Euler(fan, 0, 0), skeleton, bones);
            Hang(first + 1, Quaternion.Euler(0, 0, 98 * curl), skeleton, bones);
            Hang(first + 2, Quaternion.Euler(0, 0, 62 * curl), skeleton, bones);
        }
    }
}
