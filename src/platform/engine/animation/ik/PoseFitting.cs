/*
 * Turns the controls of one moment, given in the clip's space, into a BodyPose measured from the
 * root of a given skeleton. Fit works from the ground up: legs first, then hips and back lean
 * after placed hands, then the hips sink until planted feet are in reach, and last come arms and
 * head. Each stage reads what the earlier ones settled, so their order matters. No state is kept
 * besides the pose being built.
 */
namespace Quorvane.Engine;

/// <summary>Fits a moment of a clip to one body, so that its feet meet the floor and its hands what they hold.</summary>
internal static class PoseFitting
{
    /// <summary>
    /// Limits one arm's lean in one pass, not the sum over the three passes.
    /// </summary>
    private const float FurthestLean = 0.25f;
    private const float LeanDegreesPerMetre = 85;
    private const float FistReach = 0.04f;
    private const float FurthestSink = 0.16f;

    public static BodyPose Fit(in Controls controls, Skeleton skeleton)
    {
        var toRoot = controls.RootPlacement.Inverted;
        float scale = skeleton.Offset(Bone.Hips).Y / Skeleton.Standard.Offset(Bone.Hips).Y;
        var pose = new BodyPose
        {
            Hips = new(controls.Hips with { Y = controls.Hips.Y * scale }, Quaternion.Euler(controls.HipsAngles)),
            Bend = controls.Bend,
            Head = controls.Head,
            Jaw = controls.Jaw,
            LeftLeg = FitLeg(controls.LeftFoot, -1, toRoot, skeleton),
            RightLeg = FitLeg(controls.RightFoot, 1, toRoot, skeleton),
        };
        // A lean for one arm moves the other shoulder too, so both are measured afresh and
        // corrected again in each pass.
        for (int pass = 0; pass < 3; pass++)
        {
            LeanIn(ref pose, controls.LeftArm, -1, toRoot, skeleton);
            LeanIn(ref pose, controls.RightArm, 1, toRoot, skeleton);
        }
        float sink = MathF.Max(
            Shortfall(pose, pose.LeftLeg, -1, skeleton),
            Shortfall(pose, pose.RightLeg, 1, skeleton)
        );
        pose.Hips = pose.Hips with { Position = pose.Hips.Position + Vector3.Down * sink };

        // Only now, after leaning and sinking, is the chest final; arms and gaze are measured from
        // it.
        var chest = PoseSolver.Back(pose, skeleton).Chest;
        var toChest = chest.Inverted * toRoot;
        float offTheFloor = Maths.SmoothStep(0.25f, 0.45f, controls.Hips.Y);
        // With a back pitched 40 degrees, a fully hanging arm is raised 40 degrees from the chest
        // and so hangs plumb. The effect fades out as the hips near the floor, where a lying body
        // keeps its arms beside it.
        float stoop = Maths.Clamp(controls.HipsAngles.X + pose.Bend.X, -20, 90) * offTheFloor;
        pose.LeftArm = FitArm(controls.LeftArm, -1, toChest, stoop, skeleton);
        pose.RightArm = FitArm(controls.RightArm, 1, toChest, stoop, skeleton);
        if (controls.Looking > 0)
        {
            var facing = PoseSolver.Facing(toRoot * controls.LookPoint, chest, pose.Head, skeleton);
            pose.Head = Vector3.Lerp(pose.Head, facing, controls.Looking);
        }
        return pose;
    }

    /// <summary>Where an elbow points when its hand lies in a direction from the shoulder.</summary>
    public static Vector3 ElbowWay(Vector3 toHand, int side, float elbowOut) =>
        (Vector3.Cross(Vector3.Right, toHand.Normalized) + new Vector3(side * elbowOut, -0.3f, -0.2f)).Normalized;

    private static LegPose FitLeg(in FootControls foot, int side, Placement toRoot, Skeleton skeleton)
    {
        var flat = new Placement(foot.Sole, Quaternion.Euler(0, foot.Angles.Y, 0));
        flat = foot.Carried > 0 ? flat : toRoot * flat;
        float pitch = foot.Angles.X;
        float ball = skeleton.Offset(Bone.LeftToes).Z;
        // A foot rolls over its ball or its heel, so the part on the floor stays where it is.
        var pivot = new Vector3(0, 0, pitch > 0 ? ball : -0.4f * ball);
        var tipped = Quaternion.Euler(pitch, 0, foot.Angles.Z);
        var ankle = pivot + tipped * (Vector3.Up * skeleton.AnkleHeight - pivot);
        // Steep tipping could bring the ankle down to the floor, so it keeps at least 0.6 of its
        // height.
        ankle.Y = MathF.Max(ankle.Y, 0.6f * skeleton.AnkleHeight);
        float wider = skeleton.Offset(Bone.RightThigh).X - Skeleton.Standard.Offset(Bone.RightThigh).X;
        // Toes bend fully with the sole at height 0 and not at all from 0.1 m up; pitches from 90
        // to 130 degrees fade the bend out as well.
        float onFloor = Maths.SmoothStep(0.1f, 0, flat.Position.Y) * Maths.SmoothStep(130, 90, pitch);
        return new LegPose
        {
            Foot = new(flat * ankle + Vector3.Right * side * wider, flat.Rotation * tipped),
            Planted = Maths.SmoothStep(0.05f, 0.005f, flat.Position.Y),
            KneeOut = foot.KneeOut,
            Toes = Maths.Clamp(pitch, 0, 65) * onFloor,
        };
    }

    /// <summary>How far the hips must sink for a foot on the floor to stay there.</summary>
    private static float Shortfall(in BodyPose pose, in LegPose leg, int side, Skeleton skeleton)
    {
        var span = pose.Hips * skeleton.Offset(Bone.LeftThigh.OnSide(side)) - leg.Foot.Position;
        float reach = skeleton.LegLength * 0.997f;
        // The highest the hip joint may be above the ankle: a reach of 0.9 m with the foot 0.3 m
        // aside gives 0.85 m, so a hip at 0.9 m must sink 5 cm. A foot further aside than the
        // reach gives 0 instead of the root of a negative number.
        float height = MathF.Sqrt(MathF.Max(0, reach * reach - span.Flat.LengthSquared()));
        return Maths.Clamp(span.Y - height, 0, FurthestSink) * leg.Planted * Maths.SmoothStep(0.2f, 0.5f, span.Y);
    }

    private static void LeanIn(ref BodyPose pose, in ArmControls arm, int side, Placement toRoot, Skeleton skeleton)
    {
        // A carried hand rides with the chest, so leaning would bring it no nearer; only the
        // uncarried share counts.
        float weight = arm.Reaching * (1 - arm.Carried);
        if (weight <= 0)
            return;
        var shoulder = PoseSolver.Back(pose, skeleton).Chest * PoseSolver.ShoulderJoint(arm.Shrug, side, skeleton);
        var way = toRoot * arm.Target - shoulder;
        float missing = Maths.Clamp(way.Length() - skeleton.ArmLength - FistReach, 0, FurthestLean);
        var lean = way.Normalized * missing * weight;
        var local = pose.Hips.Rotation.Inverted * lean;
        // For something low the back stoops and the seat goes back as the knees give.
        float down = MathF.Max(0, -lean.Y);
        float stoop = MathF.Max(0, -local.Y) * Maths.SmoothStep(0, 0.3f, way.Z);
        // With upright hips, 0.16 m missing straight ahead pitches the back 13.6 degrees and yaws
        // it 8.2, which brings the reaching shoulder forward.
        pose.Bend += new Vector3(local.Z + 0.7f * stoop, -0.6f * side * local.Z, -local.X) * LeanDegreesPerMetre;
        var shift = 0.25f * lean.Flat + new Vector3(0, -0.35f * down, -0.25f * stoop);
        pose.Hips = pose.Hips with { Position = pose.Hips.Position + shift };
    }

    private static ArmPose FitArm(in ArmControls arm, int side, Placement toChest, float stoop, Skeleton skeleton)
    {
        var grip = skeleton.Offset(side < 0 ? Socket.LeftGrip : Socket.RightGrip);
        var bones = skeleton.ArmBones;
        var wrist =
            Quaternion.Euler(0, -side * arm.Wrist.X, 0) * Quaternion.Euler(-arm.Wrist.Z, 0, -side * arm.Wrist.Y);

        var upper =
            Quaternion.Euler(-arm.Raise - arm.Hanging * stoop, 0, 0)
            * Quaternion.Euler(0, 0, side * arm.Spread)
            * Quaternion.Euler(0, -side * arm.Inward, 0);
        var lower = upper * Quaternion.Euler(-arm.Elbow, 0, 0);
        var free = upper * (Vector3.Down * bones.X) + lower * (Vector3.Down * bones.Y);
        var elbow = (upper * Vector3.Back + lower * Vector3.Back).Normalized;
        var rotation = lower * wrist;

        var target = Vector3.Lerp(toChest * arm.Target, Carried(arm.Target, skeleton), arm.Carried);
        // The reach is measured from the unshrugged shoulder, since the real one depends on the
        // shrug being worked out here.
        var restingShoulder = PoseSolver.ShoulderJoint(default, side, skeleton);
        // The shoulder follows a hand that goes high or far.
        var extent = Vector3.Lerp(free, target - restingShoulder, arm.Reaching) / skeleton.ArmLength;
        var shrug = arm.Shrug + new Vector2(22 * Maths.Clamp01(extent.Y + 0.1f), 14 * Maths.Clamp(extent.Z, -0.5f, 1));
        var shoulder = PoseSolver.ShoulderJoint(shrug, side, skeleton);

        var fist = Vector3.Lerp(shoulder + free + rotation * grip.Position, target, arm.Reaching);
        if (arm.Reaching > 0)
        {
            elbow = Vector3.Lerp(elbow, ElbowWay(fist - shoulder, side, arm.ElbowOut), arm.Reaching);
            // The forearm is counted on to the grip, so that the limb is solved up to the fist and
            // not the wrist.
            var toFist = bones with { Y = bones.Y - grip.Position.Y };
            var following = PoseSolver.Limb(shoulder, fist, elbow, toFist, facing: -1).Lower.Rotation * wrist;
            rotation = Quaternion.Lerp(rotation, following, Maths.Clamp01(arm.Reaching * 4));
        }
        var position = fist - rotation * grip.Position;
        if (arm.Aiming > 0)
        {
            // A carried aim is given from the chest, any other from the clip's axes.
            var space = Quaternion.Lerp(toChest.Rotation, Quaternion.Identity, arm.Carried);
            var aim = space * Quaternion.Euler(arm.Aim.X, arm.Aim.Y, side * arm.Aim.Z) * grip.Rotation.Inverted;
            rotation = Quaternion.Slerp(rotation, aim, arm.Aiming);
            // Aiming has turned the hand, so the bone of a placed fist must move again to keep the
            // fist on its target. An unplaced hand keeps its wrist and turns about it.
            position = Vector3.Lerp(position, fist - rotation * grip.Position, arm.Reaching);
        }
        return new ArmPose
        {
            Hand = new(position, rotation),
            Elbow = elbow,
            Shrug = shrug,
            Fingers = arm.Fingers,
        };
    }

    /// <summary>
    /// Measures the place from the standard chest and scales it by height: 0.1 m off the chest
    /// becomes 0.09 m on a body nine tenths as tall.
    /// </summary>
    private static Vector3 Carried(Vector3 place, Skeleton skeleton) =>
        (place - Skeleton.Standard.Bind(Bone.Chest).Position) * (skeleton.Build.Height / Proportions.StandardHeight);
}
