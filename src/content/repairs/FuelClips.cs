/*
 * Builds the avatar's clips for pouring fuel, siphoning it and pulling a starter cord, and
 * registers them with the avatar and its hands. Pouring and Siphoning each make a pair of clips
 * from one recipe that differ in site, length or stance. The cord clips share the pose made by
 * AtCord: the grip ends in it, the hold loops on it, and the pulls and the slip start from it and
 * come back to it. HasCord judges by the clip being played whether the handle is in the fist.
 */
namespace Quorvane.Content;

/// <summary>The avatar's work with cans, the hose and the starter cord.</summary>
internal sealed class FuelClips : IAvatarActions, IHandModels
{
    /// <summary>When the fuel reaches the mouth, and when the hose is let go.</summary>
    public const float Mouthful = 3.2f;
    /// <summary>
    /// The siphon's last pose is held until 0.1 s before this, so it must stay between the keys at
    /// 5.3 and 6.8 s.
    /// </summary>
    public const float SiphonEnd = 6.2f;

    public static readonly SlotSite GeneratorFiller = new(Height: 1.02f, Proud: -0.14f, Distance: 0.52f);
    public static readonly SlotSite CarFiller = new(Height: 0.92f, Proud: 0.02f, Distance: 0.68f);
    public static readonly SlotSite CordHandle = new(Height: 0.84f, Proud: 0.04f, Distance: 0.62f, ToTheRight: 0.12f);
    public static readonly SlotSite Bung = new(Height: 0.92f, Proud: 0.17f, Distance: 0.95f, ToTheRight: 0);

    /// <summary>Where the can stands while it is filled, from the user.</summary>
    public static readonly Vector3 CanOnTheGround = new(0.26f, 0, 0.5f);

    /// <summary>The can is held at a slant, so that the wrist need not turn as far as it does.</summary>
    private const float CanSlant = 65;

    /// <summary>
    /// The spout, the supporting hand and the mesh are all turned by this, so they keep their
    /// places on the can if the slant changes.
    /// </summary>
    private static readonly Quaternion canInHand = Quaternion.Euler(CanSlant, 0, 0);
    private static readonly Vector3 spout = canInHand * new Vector3(0, 0.17f, 0.01f);
    private static readonly Vector3 underTheCan = canInHand * new Vector3(-0.09f, -0.04f, 0.3f);

    public static readonly BodyClip FillGenerator = Pouring("fill generator", GeneratorFiller, 5.1f, stoop: 8);
    public static readonly BodyClip FillCar = Pouring("fill car", CarFiller, 3.65f, stoop: 16);

    public static readonly BodyClip SiphonKneeling = Siphoning(
        "siphon kneeling",
        k => k.Hips(0, 0.56f, 0).Left.Stance(-0.15f, 0, 0.36f).Right.Stance(0.11f, 0, -0.55f, pitch: 75),
        spitTowards: -35
    );
    public static readonly BodyClip SiphonSquatting = Siphoning(
        "siphon squatting",
        k => k.Hips(0, 0.6f, -0.08f).Both.Stance(0.17f, 0, 0, pitch: 20).KneeOut(18),
        spitTowards: -22
    );

    /// <summary>
    /// Ends in the pose where HoldCord begins. HasCord leaves this clip out, so the handle counts
    /// as held only from HoldCord on.
    /// </summary>
    public static readonly BodyClip GripCord = new BodyClip("grip cord")
        .Key(
            0.45f,
            k => k.Braced().Bend(14).Watch(CordHandle.Reach(), 5).Right.Hand(CordHandle.Reach(0.05f, 0.1f, 0.2f))
        )
        .Key(0.9f, AtCord)
        .Event(0.6f, nameof(DataMultiplayer.ChainSound), 3);

    public static readonly BodyClip HoldCord = new BodyClip("hold cord", 2).Key(0, k => AtCord(k).Breath(2)).Looping();

    /// <summary>
    /// Pulling supplies the first 0.3 s. The arm then stays back until 0.45 s and returns by 1.1 s
    /// to the pose that HoldCord loops on.
    /// </summary>
    public static readonly BodyClip PullCord = Pulling("pull cord", sound: 0).Hold(0.45f).Key(1.1f, AtCord);

    /// <summary>
    /// The hand sets off as if to pull, then is snatched back to the handle's place at 0.3 s while
    /// the body pitches forward. The jaw is closed in the last key because AtCord does not set it.
    /// </summary>
    public static readonly BodyClip CordSlips = new BodyClip("cord slips")
        .Key(0, AtCord)
        .Key(0.16f, k => k.Bend(18, 10).Right.Hand(CordHandle.Reach(0.06f, 0.14f, 0.16f)))
        .Key(0.3f, k => k.Bend(34, -10, 6).Jaw(0.5f).Right.Hand(CordHandle.Reach(0, -0.02f, 0.01f)), Arrival.Overshoot)
        .Key(0.85f, k => AtCord(k).Jaw(0))
        .Event(0.02f, nameof(DataMultiplayer.ChainSound), 1);

    /// <summary>
    /// The hand goes back to AtCord before the fingers open, so the handle is let go where it
    /// rests. HasCord counts this clip only while Accion is not 0.
    /// </summary>
    public static readonly BodyClip LastPull = Pulling("last pull", sound: 2)
        .Hold(0.5f)
        .Key(0.95f, AtCord)
        .Key(1.3f, k => k.Bend(10).Right.Hand(0.25f, 0.95f, 0.25f).Fingers(HandShape.Splayed))
        .Key(1.8f, k => k.Rest());

    public static readonly BodyClip DropCord = new BodyClip("drop cord").Key(0, AtCord).Key(0.85f, k => k.Rest());

    /// <summary>Whether the cord's handle is in that avatar's fist.</summary>
    public static bool HasCord(AnimationMachine avatar) =>
        avatar.IsIn(HoldCord.Name)
        || avatar.IsIn(PullCord.Name)
        || avatar.IsIn(CordSlips.Name)
        || (avatar.IsIn(LastPull.Name) && avatar.Int(Anim.Accion) != 0);

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(Generator.Accion, FillGenerator);
        avatar.OneShot(TankGas.Accion, FillCar);
        avatar.OneShot(barril.MaleAccion, SiphonKneeling);
        avatar.OneShot(barril.FemaleAccion, SiphonSquatting);
        // The grip leads into the hold, the tries come back to it and the exits leave it. That is
        // why the tries end in AtCord and the exits end at rest.
        avatar.Work(
            (GeneratorOn.Grip, GripCord),
            HoldCord,
            tries: [(GeneratorOn.Pull, PullCord), (GeneratorOn.Slip, CordSlips)],
            exits: [(GeneratorOn.LastPull, LastPull), (GeneratorOn.GiveUp, DropCord)]
        );
    }

    /// <summary>
    /// In a product of rotations the right-hand one acts first, so the mesh gets its quarter turns
    /// and then the slant. Its offset is slanted in the same way.
    /// </summary>
    public void AddTo(HandModels hands) =>
        hands
            .Add(HandModel.Can, ItemModels.GasCan.Mesh, canInHand * new Vector3(0, 0.04f, 0.195f), activeBoth: true)
            .LocalRotation = canInHand * Quaternion.Euler(0, -90, 90);

    /// <summary>
    /// Sets hips, bend, gaze and both hands afresh, so that a clip can come back to it from any
    /// point of a pull.
    /// </summary>
    private static PoseKey AtCord(PoseKey k) =>
        k.Braced()
            .Hips(0, 0.86f, -0.06f)
            .Bend(27)
            .Watch(CordHandle.Reach(-0.05f, 0.08f), 5, sunk: 0.2f)
            .Right.Hand(CordHandle.Reach(back: 0.02f))
            .Aim(25, 0, 85)
            .ElbowOut(0.5f)
            .Fingers(HandShape.Grip)
            .Left.Hand(CordHandle.Reach(-0.34f, 0.17f, -0.06f))
            .Aim(0, 0, 90)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// The caller adds how the pull ends, so the keys it adds must come after 0.3 s. The sound
    /// number goes to ChainSound almost as the clip starts, with the jerk and not after it.
    /// </summary>
    private static BodyClip Pulling(string name, int sound) =>
        new BodyClip(name)
            .Key(0, AtCord)
            .Key(
                0.3f,
                k => k.Hips(0, 0.9f, -0.1f).Bend(14, 26).Right.Hand(0.36f, 1.26f, 0.08f).ElbowOut(1.4f),
                Arrival.Overshoot
            )
            .Event(0.02f, nameof(DataMultiplayer.ChainSound), sound);

    /// <summary>
    /// The length must be over 2.6 s, or the key at seconds - 1.5 would come before the one at 1.1.
    /// With 5.1 the can is fully tipped at 3.6 s, shaken twice by 4.15, drawn back at 4.6 and out
    /// of the hands at 4.9, shortly before the avatar is at rest.
    /// </summary>
    private static BodyClip Pouring(string name, SlotSite site, float seconds, float stoop)
    {
        // The pitch is the can's own tilt. The wrist is given that less the 65 at which the can is
        // already held, so a can at 148 asks only 83 of it.
        PoseKey Tip(PoseKey k, float pitch, float up = 0.03f, float back = 0) =>
            k.Wield(spout, site.Reach(0, up, back), pitch - CanSlant, underTheCan).Left.Fingers(HandShape.Cup);
        return new BodyClip(name)
            .Key(0.55f, k => Tip(k.Braced().Bend(stoop / 2).Watch(site.Reach(up: 0.05f), 7), 85, 0.12f, 0.14f))
            .Key(1.1f, k => Tip(k.Bend(stoop).Right.ElbowOut(2), 118))
            .Key(seconds - 1.5f, k => Tip(k, 148))
            .Repeat(2, seconds - 0.95f, k => Tip(k, 153, 0.06f), k => Tip(k, 146))
            .Key(seconds - 0.5f, k => Tip(k.Bend(stoop / 2).Right.ElbowOut(0.5f), 90, 0, 0.25f))
            .Key(seconds, k => k.Rest())
            .Holding(HandModel.Can, 0.02f, seconds - 0.2f);
    }

    /// <summary>
    /// The stance is set in the first key alone and carries through the later ones, which do not
    /// touch hips or feet, until Rest. The three sucks share the time from 1.3 to 3.1 s, about 0.6
    /// s each, and the body then jerks aside by spitTowards at 3.4 s, just after Mouthful.
    /// </summary>
    private static BodyClip Siphoning(string name, Func<PoseKey, PoseKey> down, float spitTowards)
    {
        // Works out at (0.24, 0.5, 0.4), half a metre above the foot of the can. The right hand
        // goes there at 4.7 s and the gaze follows it, so moving CanOnTheGround moves both.
        var neck = CanOnTheGround + new Vector3(-0.02f, 0.5f, -0.1f);
        return new BodyClip(name)
            .Key(
                0.7f,
                k => down(k).Bend(12).Head(-12).Right.Hand(Bung.Reach(0.05f, 0.08f, 0.3f)).Fingers(HandShape.Grip)
            )
            .Key(1.3f, k => k.Right.Carry(0.02f, 1.5f, 0.19f).Aim(-45).Left.Hand(-0.17f, 0.62f, 0.3f))
            .Repeat(
                3,
                Mouthful - 0.1f,
                k => k.Bend(4).Head(-8).Both.Shrug(0.6f),
                k => k.Bend(13).Head(-15).Both.Shrug(0)
            )
            .Key(
                Mouthful + 0.2f,
                k => k.Bend(26, spitTowards).Head(-14).Jaw(0.8f).Right.Hand(0.3f, 0.8f, 0.35f).Aim(20),
                Arrival.Overshoot
            )
            .Repeat(2, 4.2f, k => k.Bend(20, spitTowards).Jaw(0.2f), k => k.Bend(29, spitTowards).Jaw(0.7f))
            .Key(
                4.7f,
                k =>
                    k.Bend(22, 12)
                        .Jaw(0)
                        .Watch(neck, 25, sunk: 0.45f)
                        .Right.Hand(neck)
                        .Aim(60, 0, 120)
                        .Left.Carry(0, 1.5f, 0.17f)
            )
            .Key(5.3f, k => k.Left.Hand(-0.17f, 0.62f, 0.3f))
            .Hold(SiphonEnd - 0.1f)
            .Key(6.8f, k => k.Rest());
    }
}
