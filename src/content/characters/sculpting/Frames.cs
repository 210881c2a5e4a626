namespace Quorvane.Content;

/// <summary>
/// The frames that models are written in. Every character is sculpted in centimetres on the standard skeleton and
/// stretched to its own build afterwards, so one set of measurements serves them all.
/// </summary>
public static class Frames
{
    /// <summary>At eye level, above the ear canals: the eyeballs lie at (3.2, 0, 7.3) and the chin at y -11.5.</summary>
    public static readonly Vector3 HeadCentre = new(0, 164, 0.5f);

    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>From the ground: hips at y 97, chest 126, shoulders (18, 144), neck 148.</summary>
    public static Matrix4x4 Body => Matrix4x4.Identity;

    public static Matrix4x4 Head => Matrix4x4.CreateTranslation(HeadCentre);

    /// <summary>From the shoulder, as if hanging: elbow at y -29, wrist at -55, x outwards.</summary>
    public static Matrix4x4 Arm => Of(Bone.RightUpperArm);

    /// <summary>From the wrist: fingers down, thumb forward, the palm facing -x.</summary>
    public static Matrix4x4 Hand => Of(Bone.RightHand);

    /// <summary>From the hip joint: knee at y -42, ankle at -84, x outwards.</summary>
    public static Matrix4x4 Leg => Of(Bone.RightThigh);

    /// <summary>From the ground below the ankle: the toes end at z 20.</summary>
    public static Matrix4x4 Foot =>
        Matrix4x4.CreateTranslation(Skeleton.Standard.Bind(Socket.RightSole).Position * Spot.PerMetre);

    public static Vector3 Joint(Bone bone) => Skeleton.Standard.Bind(bone).Position * Spot.PerMetre;

    public static Vector3 Tip(Bone bone) => Skeleton.Standard.BindTip(bone) * Spot.PerMetre;

    /// <summary>Takes a point of the sculpture to a body of another build, in metres, as one bone would carry it.</summary>
    public static Matrix4x4 Stretch(Bone bone, Skeleton skeleton)
    {
        var build = skeleton.Build;
        var factors = bone.OnSide(1) switch
        {
            Bone.Hips => new(build.Hips, 1, build.Hips),
            Bone.Spine => Girth((build.Hips + build.Shoulders) / 2),
            Bone.Chest or Bone.RightShoulder => Girth(build.Shoulders),
            Bone.Neck => new(build.Head, build.Neck, build.Head),
            Bone.Head or Bone.Jaw or Bone.RightEye => new(build.Head),
            <= Bone.RightWrist => new(build.Shoulders, build.Arms, build.Shoulders),
            < Bone.RightThigh => new(build.Hands),
            <= Bone.RightShin => new(build.Hips, build.Legs, build.Hips),
            _ => new Vector3(build.Feet, 1, build.Feet),
        };
        float unit = skeleton.AnkleHeight / Skeleton.Standard.AnkleHeight;
        return Matrix4x4.CreateScale(1 / Spot.PerMetre)
            * Skeleton.Standard.Bind(bone).Inverted.Matrix
            * Matrix4x4.CreateScale(factors * unit)
            * skeleton.Bind(bone).Matrix;
    }

    private static Vector3 Girth(float factor) => new(factor, 1, factor);

    private static Matrix4x4 Of(Bone bone) => Skeleton.Standard.Bind(bone).Matrix with { Translation = Joint(bone) };
}
