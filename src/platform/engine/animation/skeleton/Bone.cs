namespace Quorvane.Engine;

/// <summary>
/// The bones of every character, parents first, each named for the part that starts at its joint. A wrist bone lies
/// along the lower forearm and takes half the hand's twist, so that the sleeve does not pinch.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,

    LeftEye,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftWrist,
    LeftHand,
    LeftThumb1,
    LeftThumb2,
    LeftThumb3,
    LeftIndex1,
    LeftIndex2,
    LeftIndex3,
    LeftMiddle1,
    LeftMiddle2,
    LeftMiddle3,
    LeftRing1,
    LeftRing2,
    LeftRing3,
    LeftLittle1,
    LeftLittle2,
    LeftLittle3,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,

    RightEye,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightWrist,
    RightHand,
    RightThumb1,
    RightThumb2,
    RightThumb3,
    RightIndex1,
    RightIndex2,
    RightIndex3,
    RightMiddle1,
    RightMiddle2,
    RightMiddle3,
    RightRing1,
    RightRing2,
    RightRing3,
    RightLittle1,
    RightLittle2,
    RightLittle3,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}

/// <summary>Places on a body where things are attached. Unless said otherwise their axes are their bone's.</summary>
public enum Socket
{
    /// <summary>Between the eyes: the first-person camera, glasses, masks.</summary>
    Eyes,

    /// <summary>The top of the skull.</summary>
    Crown,

    /// <summary>Between the shoulder blades.</summary>
    Back,

    /// <summary>The middle of the fist: y runs up the handle to the thumb's side, z away from the wrist.</summary>
    LeftGrip,

    /// <inheritdoc cref="LeftGrip"/>
    RightGrip,

    /// <summary>On the ground below the ankle.</summary>
    LeftSole,

    /// <inheritdoc cref="LeftSole"/>
    RightSole,
}

public static class Bones
{
    public const int Count = (int)Bone.RightToes + 1;

    private const int PerSide = Bone.RightEye - Bone.LeftEye;

    extension(Bone bone)
    {
        public bool IsLeft => bone is >= Bone.LeftEye and < Bone.RightEye;
        public bool IsRight => bone >= Bone.RightEye;

        /// <summary>The same bone on the other side; a bone of the middle is its own.</summary>
        public Bone Opposite =>
            bone.IsLeft ? bone + PerSide
            : bone.IsRight ? bone - PerSide
            : bone;

        /// <summary>None for the hips.</summary>
        public Bone? Parent =>
            bone switch
            {
                Bone.Hips => null,
                >= Bone.RightEye => bone.Opposite.Parent?.Opposite,
                Bone.LeftEye => Bone.Head,
                Bone.LeftShoulder => Bone.Chest,
                Bone.LeftHand => Bone.LeftForearm,
                Bone.LeftIndex1 or Bone.LeftMiddle1 or Bone.LeftRing1 or Bone.LeftLittle1 => Bone.LeftHand,
                Bone.LeftThigh => Bone.Hips,
                _ => bone - 1,
            };

        /// <summary>This bone's counterpart on the given side: negative is left, positive right.</summary>
        public Bone OnSide(float side) => bone.IsLeft == side < 0 ? bone : bone.Opposite;
    }
}
