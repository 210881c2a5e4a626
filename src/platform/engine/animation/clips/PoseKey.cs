namespace Quorvane.Engine;

/// <summary>
/// A key pose being written. It starts as the key before it, so say only what changes. Places are metres from where
/// the character stood when the clip began (x right, y up, z forward) and stay put when the root moves. Angles are
/// degrees: pitch tips forward and down, yaw turns right, roll tips to the left. <see cref="Left"/>,
/// <see cref="Right"/> and <see cref="Both"/> choose the limbs that the calls after them speak of.
/// </summary>
public sealed class PoseKey
{
    private delegate void ArmEdit(ref ArmControls arm);
    private delegate void FootEdit(ref FootControls foot);

    internal Controls Controls;
    private int side = 1;

    internal PoseKey(Controls start) => Controls = start;

    public PoseKey Left => Choose(-1);
    public PoseKey Right => Choose(1);

    /// <summary>Both sides: give the right one's figures, and the left mirrors them.</summary>
    public PoseKey Both => Choose(0);

    /// <summary>Back to standing at ease, wherever the root has got to.</summary>
    public PoseKey Rest() => Set(Controls.Rest with { Root = Controls.Root, RootYaw = Controls.RootYaw });

    /// <summary>Applies a pose that several keys share.</summary>
    public PoseKey With(Func<PoseKey, PoseKey> pose) => pose(this);

    /// <summary>The root motion so far. Feet that are not pinned walk along by themselves.</summary>
    public PoseKey Root(float x, float y, float z, float yaw = 0) =>
        Set(Controls with { Root = new(x, y, z), RootYaw = yaw });

    /// <summary>The pelvis, from the root. Its height scales with the body: 0.965 stands, 0.53 kneels, 0.13 lies.</summary>
    public PoseKey Hips(float x, float y, float z) => Set(Controls with { Hips = new(x, y, z) });

    /// <summary>Turns the pelvis and all above it: pitch 90 is face down, -90 on the back.</summary>
    public PoseKey Tilt(float pitch, float yaw = 0, float roll = 0) =>
        Set(Controls with { HipsAngles = new(pitch, yaw, roll) });

    /// <summary>Curves the back.</summary>
    public PoseKey Bend(float pitch, float yaw = 0, float roll = 0) =>
        Set(Controls with { Bend = new(pitch, yaw, roll) });

    /// <summary>Turns the head on the chest, and ends a <see cref="Look(Vector3)"/>.</summary>
    public PoseKey Head(float pitch, float yaw = 0, float roll = 0) =>
        Set(Controls with { Head = new(pitch, yaw, roll), Looking = 0 });

    /// <summary>Keeps the face on a place.</summary>
    public PoseKey Look(Vector3 place) => Set(Controls with { LookPoint = place, Looking = 1 });

    public PoseKey Look(float x, float y, float z) => Look(new Vector3(x, y, z));

    /// <summary>0 is shut, 1 a scream.</summary>
    public PoseKey Jaw(float open) => Set(Controls with { Jaw = open });

    /// <summary>The depth of the breathing that is added to every clip: 0 is dead, 1 calm, 3 panting.</summary>
    public PoseKey Breath(float depth) => Set(Controls with { Breath = depth });

    /// <summary>Shakes back and head by about so many degrees: strain, fear, a running engine.</summary>
    public PoseKey Tremble(float degrees) => Set(Controls with { Tremble = degrees });

    /// <summary>Puts the middle of the fist on a place, whatever the body. One that falls short leans in.</summary>
    public PoseKey Hand(Vector3 place) => EditArm((ref arm) => (arm.Target, arm.Reaching, arm.Carried) = (place, 1, 0));

    public PoseKey Hand(float x, float y, float z) => Hand(new Vector3(x, y, z));

    /// <summary>
    /// Holds the fist at a place that rides with the chest and scales with the body, given as for the standard body
    /// standing upright: a carried tool, a hand over the mouth. Its aim rides along too.
    /// </summary>
    public PoseKey Carry(float x, float y, float z) =>
        EditArm((ref arm) => (arm.Target, arm.Reaching, arm.Carried) = (new(x, y, z), 1, 1));

    /// <summary>Poses the arm by angles from the chest: raised forward, spread sideways, elbow bent, forearm turned in.</summary>
    public PoseKey Arm(float raise = -2, float spread = 8, float elbow = 14, float inward = 12) =>
        EditArm(
            (ref arm) =>
            {
                (arm.Raise, arm.Spread, arm.Elbow, arm.Inward) = (raise, spread, elbow, inward);
                (arm.Hanging, arm.Reaching, arm.Aiming) = (0, 0, 0);
            }
        );

    /// <summary>
    /// Points the knuckles. All zero is a handshake, thumb up; <paramref name="palmDown"/> 90 lays the palm down and
    /// -90 turns it up; (-90, 0, 90) is a palm against a wall. Without this the hand follows its forearm.
    /// </summary>
    public PoseKey Aim(float pitch, float yaw = 0, float palmDown = 0) =>
        EditArm((ref arm) => (arm.Aim, arm.Aiming) = (new(pitch, yaw, palmDown), 1));

    /// <summary>Lets the hand follow its forearm, twisted, bent towards the palm and cocked towards the thumb.</summary>
    public PoseKey Wrist(float palmDown, float flex = 0, float cock = 0) =>
        EditArm((ref arm) => (arm.Wrist, arm.Aiming) = (new(palmDown, flex, cock), 0));

    /// <summary>How far the elbow of a placed hand stands off: 0 is tucked in, 0.5 usual, 2 a wing.</summary>
    public PoseKey ElbowOut(float amount) => EditArm((ref arm) => arm.ElbowOut = amount);

    public PoseKey Shrug(float up, float forward = 0) => EditArm((ref arm) => arm.Shrug = new(up, forward));

    public PoseKey Fingers(HandShape shape) => EditArm((ref arm) => arm.Fingers = ArmControls.Pack(shape));

    /// <summary>
    /// Pins the sole to a place. A positive pitch raises the heel and a negative one the toes. A foot that goes from
    /// one place on the floor to another takes a step by itself.
    /// </summary>
    public PoseKey Foot(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        EditFoot((ref foot) => (foot.Sole, foot.Angles, foot.Carried) = (new(x, y, z), new(pitch, yaw, roll), 0));

    /// <summary>Like <see cref="Foot"/>, but measured from the root and going along with it.</summary>
    public PoseKey Stance(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        EditFoot((ref foot) => (foot.Sole, foot.Angles, foot.Carried) = (new(x, y, z), new(pitch, yaw, roll), 1));

    public PoseKey KneeOut(float degrees) => EditFoot((ref foot) => foot.KneeOut = degrees);

    private PoseKey Choose(int chosen)
    {
        side = chosen;
        return this;
    }

    private PoseKey Set(in Controls controls)
    {
        Controls = controls;
        return this;
    }

    private PoseKey EditArm(ArmEdit edit)
    {
        edit(ref Controls.Arm(ref Controls, side));
        if (side == 0)
        {
            var left = Controls.LeftArm.Mirrored();
            edit(ref left);
            Controls.LeftArm = left.Mirrored();
        }
        return this;
    }

    private PoseKey EditFoot(FootEdit edit)
    {
        edit(ref Controls.Foot(ref Controls, side));
        if (side == 0)
        {
            var left = Controls.LeftFoot.Mirrored();
            edit(ref left);
            Controls.LeftFoot = left.Mirrored();
        }
        return this;
    }
}
