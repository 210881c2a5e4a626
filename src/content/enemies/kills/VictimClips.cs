/*
 * Gives an avatar the victim's half of eight kills: AddTo files each clip under Anim.Kill with an
 * action number, and that number tells one death from another. The clips are static and built
 * once, so avatars share the same objects. Each is a timeline in seconds whose keys shape a
 * PoseKey; Repeat alternates two poses for the struggle, and Hold keeps the last pose until the
 * clip's end. The private helpers set the postures that several deaths pass through. A key chains
 * its own changes after the helper, because a later call for the same part of the body replaces
 * what the helper set.
 */
using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>
/// How a caught player dies, one clip for each kill. The victim stands where the kill puts them, the hunter a little
/// over a metre ahead, or behind for a kill from the back; each clip ends on the floor, where the revive picks it up.
/// </summary>
public sealed class VictimClips : IAvatarActions
{
    /// <summary>
    /// The grip closes at 0.55 s, with the hips raised to 1.02 and the feet just off the floor. The
    /// kicking runs to 3.2 s and the limbs are slack by 3.6 s; the body then falls through Kneeling
    /// at 4.3 s to Dropped at 5.1 s and lies there until 7.5 s.
    /// </summary>
    public const int Throttled = 12;
    /// <summary>
    /// The fall comes first here: kneeling at 0.75 s, on the back at 1.3 s, so the struggle up to
    /// 3.6 s is played on the floor. At 4.4 s the arms drop aside and Breath goes to 0, and the
    /// pose is kept until 7.5 s.
    /// </summary>
    public const int Flattened = 13;
    /// <summary>
    /// Recoil is not used, since the hunter is at the back: the first key arches the body and the
    /// next two look towards Behind. The neck goes between 1.7 s and 1.9 s, when the head snaps
    /// round to 88 degrees. The later keys turn it by 80 and then 60, so that it stays twisted
    /// while the body falls.
    /// </summary>
    public const int NeckWrung = 14;
    /// <summary>
    /// The neck goes with a snap at 2.3 s, and the body hangs limp until it is let go at 4.2 s. The
    /// last fall replaces the 80 degree roll in Slumped with -80, for the trunk and the feet alike,
    /// so this body lies on the other side from those of the other slumped deaths. Change both
    /// together.
    /// </summary>
    public const int Choked = 29;
    /// <summary>
    /// Taken from FatalityBoss, so that the number is written in one place for boss and victim.
    /// This clip runs longest, to 8.5 s: shaken until 3.4 s, arms slack at 3.9 s, on the knees at
    /// 4.6 s and face down from 5.4 s.
    /// </summary>
    public const int Beheaded = FatalityBoss.VictimAction;
    /// <summary>
    /// The throw is made with Root, which carries the body away from where the kill put it: 0.6 to
    /// the side at 3.1 s, then 0.9 and turned 50 degrees at 3.6 s. OnTheBack sets no Root, so the
    /// landing key must give it. The victim still stirs at 4.6 s, and Breath reaches 0 at 5.2 s.
    /// </summary>
    public const int Shaken = 72;
    /// <summary>
    /// Hold keeps the flinch until 0.5 s, and the blow then throws the head back within 0.15 s.
    /// Both keys that use OnTheBack give the same Root, 0.4 backwards, so that the body does not
    /// slide along the floor between them. It is the shortest clip, ending at 4 s.
    /// </summary>
    public const int Clubbed = 73;
    /// <summary>
    /// Held from the back, so the eyes go to Behind and Recoil is left out. Each squeeze swings the
    /// spine between -28 and -16 degrees while the feet take turns to kick, up to 2.6 s. The body
    /// goes limp at 2.9 s, then falls through Kneeling to Slumped at 4.2 s.
    /// </summary>
    public const int Crushed = 74;

    /// <summary>
    /// Where the face of a hunter who holds the victim up is, about: the victim stares into it. Declared before the
    /// clips, which read it as they are made.
    /// </summary>
    private static readonly Vector3 Face = new(0, 1.75f, 1.05f);

    /// <summary>Over the right shoulder, where the face of a hunter who holds the victim from behind is.</summary>
    private static readonly Vector3 Behind = new(0.45f, 1.72f, -0.25f);

    /// <summary>Lifted by the throat and held until the kicking stops.</summary>
    public static BodyClip ThrottledClip { get; } =
        new BodyClip("throttled")
            .Key(0.2f, k => Recoil(k), Arrival.Snap)
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 1.02f, 0.04f)
                        .Bend(-14)
                        .Look(Face)
                        .Jaw(0.8f)
                        .Both.Hand(0.06f, 1.5f, 0.3f)
                        .Aim(-20, 0, 80)
                        .Fingers(HandShape.Claw)
                        .Stance(0.12f, 0.04f, 0.02f, pitch: 40),
                Arrival.Strike
            )
            .Repeat(
                5,
                3.2f,
                k =>
                    k.Tremble(2.5f)
                        .Left.Stance(-0.1f, 0.12f, 0.16f, pitch: 30)
                        .Right.Stance(0.13f, 0.02f, -0.1f, pitch: 50),
                k => k.Left.Stance(-0.12f, 0.02f, -0.08f, pitch: 50).Right.Stance(0.1f, 0.14f, 0.18f, pitch: 30)
            )
            .Key(3.6f, k => k.Tremble(0.6f).Head(-12, 18, 20).Jaw(0.4f).Both.Arm(10, 12, 30).Fingers(HandShape.Relaxed))
            .Key(4.3f, k => Kneeling(k).Head(20, 20, 20).Tremble(0).Breath(0.4f), Arrival.Strike)
            .Key(5.1f, k => Dropped(k), Arrival.Strike)
            .Hold(7.5f);

    /// <summary>Beaten flat, arms up against the blows, until they fall aside.</summary>
    public static BodyClip FlattenedClip { get; } =
        new BodyClip("flattened")
            .Key(
                0.25f,
                k => Recoil(k).Both.Carry(0.14f, 1.62f, 0.3f).Aim(-60, 0, 60).Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(0.75f, k => Kneeling(k).Bend(30).Head(-10).Both.Carry(0.12f, 1.5f, 0.36f), Arrival.Strike)
            .Key(
                1.3f,
                k => OnTheBack(k).Look(Face).Jaw(0.9f).Both.Hand(0.16f, 0.45f, 0.1f).Fingers(HandShape.Splayed),
                Arrival.Strike
            )
            .Repeat(
                4,
                3.6f,
                k => k.Tremble(2).Both.Hand(0.1f, 0.5f, 0.22f).Left.Stance(-0.15f, 0.2f, 0.7f, pitch: -40),
                k => k.Tremble(1).Both.Hand(0.2f, 0.35f, 0.05f).Left.Stance(-0.16f, 0, 0.94f, pitch: -70)
            )
            .Key(
                4.4f,
                k =>
                    OnTheBack(k)
                        .Look(Face + new Vector3(0.3f, -0.3f, 0))
                        .Jaw(0.5f)
                        .Tremble(0)
                        .Breath(0)
                        .Both.Arm(40, 80, 30)
            )
            .Hold(7.5f);

    /// <summary>Taken from behind by the head, which turns too far.</summary>
    public static BodyClip NeckWrungClip { get; } =
        new BodyClip("neck wrung")
            .Key(
                0.2f,
                k =>
                    k.Hips(0, 0.95f, -0.06f)
                        .Bend(-10)
                        .Head(-25)
                        .Jaw(0.8f)
                        .Both.Arm(30, 40, 50)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(
                0.8f,
                k => k.Tremble(2.5f).Look(Behind).Both.Carry(0.1f, 1.64f, 0.05f).Aim(-40, 0, 70).Fingers(HandShape.Claw)
            )
            .Key(1.7f, k => k.Look(Behind + new Vector3(-0.15f, 0.1f, 0)).Tremble(3))
            .Key(
                1.9f,
                k => k.Head(-10, 88, 30).Tremble(0).Jaw(0.3f).Both.Arm(0, 16, 10).Fingers(HandShape.Relaxed),
                Arrival.Snap
            )
            .Key(2.5f, k => Kneeling(k).Bend(20).Head(30, 80, 30).Breath(0), Arrival.Strike)
            .Key(3.3f, k => Slumped(k).Head(10, 60, 30), Arrival.Strike)
            .Hold(5.5f);

    /// <summary>Taken by the throat, clawing at the face above the hands, until the neck goes and the body is dropped.</summary>
    public static BodyClip ChokedClip { get; } =
        new BodyClip("choked")
            .Key(0.2f, k => Recoil(k), Arrival.Snap)
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 1.0f, 0.04f)
                        .Bend(-10)
                        .Look(Face)
                        .Jaw(1)
                        .Left.Hand(-0.05f, 1.5f, 0.32f)
                        .Fingers(HandShape.Claw)
                        .Right.Hand(0.12f, 1.7f, 0.62f)
                        .Fingers(HandShape.Splayed)
                        .Both.Stance(0.12f, 0.03f, 0.02f, pitch: 40),
                Arrival.Strike
            )
            .Repeat(
                3,
                2.1f,
                k => k.Tremble(3).Right.Hand(0.05f, 1.74f, 0.72f).Left.Hand(-0.1f, 1.66f, 0.6f),
                k => k.Tremble(2).Right.Hand(0.16f, 1.62f, 0.58f).Left.Hand(-0.04f, 1.5f, 0.34f)
            )
            .Key(
                2.3f,
                k => k.Head(-5, -30, -35).Tremble(0).Jaw(0.5f).Both.Arm(0, 12, 10).Fingers(HandShape.Relaxed),
                Arrival.Snap
            )
            .Key(3.7f, k => k.Breath(0))
            .Key(4.2f, k => Kneeling(k).Head(25, -20, -20), Arrival.Strike)
            .Key(
                4.9f,
                k => Slumped(k).Tilt(30, 0, -80).Head(10, 0, -30).Both.Stance(0.14f, 0, 0.1f, pitch: 60, roll: -80),
                Arrival.Strike
            )
            .Hold(5.5f);

    /// <summary>Held up by the head and shaken until it comes away; the body drops.</summary>
    public static BodyClip BeheadedClip { get; } =
        new BodyClip("beheaded")
            .Key(0.2f, k => Recoil(k), Arrival.Snap)
            .Key(
                0.8f,
                k =>
                    k.Hips(0, 1.1f, 0.08f)
                        .Bend(-6)
                        .Head(-20)
                        .Jaw(1)
                        .Both.Carry(0.1f, 1.7f, 0.15f)
                        .Aim(-50, 0, 80)
                        .Fingers(HandShape.Claw)
                        .Stance(0.12f, 0.1f, 0, pitch: 50)
            )
            .Repeat(
                5,
                3.4f,
                k => k.Tremble(3).Hips(0.05f, 1.13f, 0.08f).Left.Stance(-0.1f, 0.2f, 0.15f, pitch: 30),
                k => k.Tremble(2).Hips(-0.05f, 1.1f, 0.08f).Left.Stance(-0.12f, 0.08f, -0.05f, pitch: 60)
            )
            .Key(3.9f, k => k.Tremble(0).Both.Arm(-10, 14, 10).Fingers(HandShape.Relaxed))
            .Key(4.6f, k => Kneeling(k).Bend(30).Head(40), Arrival.Strike)
            .Key(5.4f, k => FaceDown(k).Head(0, 0, 30), Arrival.Strike)
            .Hold(8.5f);

    /// <summary>Caught up by the collar, shaken like a doll and flung aside.</summary>
    public static BodyClip ShakenClip { get; } =
        new BodyClip("shaken")
            .Key(0.2f, k => Recoil(k), Arrival.Snap)
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 1.06f, 0.1f)
                        .Bend(-6)
                        .Look(Face)
                        .Jaw(0.9f)
                        .Both.Hand(0.14f, 1.45f, 0.42f)
                        .Fingers(HandShape.Grip)
                        .Stance(0.12f, 0.06f, 0.05f, pitch: 40),
                Arrival.Strike
            )
            .Repeat(
                4,
                2.6f,
                k => k.Hips(0.08f, 1.1f, 0.14f).Tilt(-6, 0, 12).Look(Face + new Vector3(0.25f, -0.1f, 0)).Tremble(2),
                k => k.Hips(-0.08f, 1.04f, 0.06f).Tilt(4, 0, -12).Look(Face + new Vector3(-0.25f, 0.15f, 0))
            )
            .Key(
                3.1f,
                k =>
                    k.Root(0.6f, 0, 0.2f, yaw: 40)
                        .Hips(0, 0.5f, 0)
                        .Tilt(60, 0, 40)
                        .Head(-20, 0, 30)
                        .Both.Arm(120, 60, 20)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(3.6f, k => OnTheBack(k).Root(0.9f, 0, 0.3f, yaw: 50).Look(Face), Arrival.Strike)
            .Key(4.6f, k => k.Tremble(1.5f).Left.Hand(-0.3f, 0.3f, 0.2f))
            .Key(5.2f, k => k.Tremble(0).Breath(0))
            .Hold(6.5f);

    /// <summary>One blow to the face, straight over backwards.</summary>
    public static BodyClip ClubbedClip { get; } =
        new BodyClip("clubbed")
            .Key(0.2f, k => Recoil(k).Both.Carry(0.12f, 1.5f, 0.3f).Fingers(HandShape.Splayed), Arrival.Snap)
            .Hold(0.5f)
            .Key(
                0.65f,
                k => k.Hips(0, 0.96f, -0.18f).Tilt(-25).Bend(-20).Head(-55, 10, 20).Jaw(1).Both.Arm(60, 70, 20),
                Arrival.Snap
            )
            .Key(1.25f, k => OnTheBack(k).Root(0, 0, -0.4f).Look(Face), Arrival.Strike)
            .Key(1.6f, k => k.Tremble(2).Both.Arm(60, 60, 60))
            .Key(
                2.6f,
                k =>
                    OnTheBack(k)
                        .Root(0, 0, -0.4f)
                        .Look(Face + new Vector3(0.2f, -0.2f, 0))
                        .Tremble(0)
                        .Breath(0)
                        .Both.Arm(30, 80, 30)
            )
            .Hold(4);

    /// <summary>Hugged from behind until the ribs go.</summary>
    public static BodyClip CrushedClip { get; } =
        new BodyClip("crushed")
            .Key(
                0.2f,
                k =>
                    k.Hips(0, 0.97f, 0.04f)
                        .Bend(-12)
                        .Head(-20)
                        .Jaw(0.7f)
                        .Both.Arm(40, 50, 40)
                        .Fingers(HandShape.Splayed),
                Arrival.Snap
            )
            .Key(
                0.7f,
                k =>
                    k.Hips(0, 1.04f, -0.04f)
                        .Bend(-22)
                        .Look(Behind)
                        .Jaw(1)
                        .Both.Carry(0.2f, 1.25f, 0.1f)
                        .Aim(0, 0, 90)
                        .Fingers(HandShape.Claw)
                        .Stance(0.12f, 0.08f, 0, pitch: 50)
            )
            .Repeat(
                3,
                2.6f,
                k => k.Tremble(3).Bend(-28).Left.Stance(-0.1f, 0.2f, 0.12f, pitch: 30),
                k =>
                    k.Tremble(1)
                        .Bend(-16)
                        .Right.Stance(0.1f, 0.2f, 0.12f, pitch: 30)
                        .Left.Stance(-0.12f, 0.08f, 0, pitch: 50)
            )
            .Key(2.9f, k => k.Tremble(0).Head(35, 0, 15).Jaw(0.4f).Both.Arm(0, 12, 10).Fingers(HandShape.Relaxed))
            .Key(3.5f, k => Kneeling(k).Bend(35).Head(30), Arrival.Strike)
            .Key(4.2f, k => Slumped(k).Head(0, 40, 30), Arrival.Strike)
            .Hold(5.5f);

    /// <summary>
    /// Called with the avatar that is to be able to die these deaths. The number in each line must
    /// be the one that the kill asks for, and it must stay beside its own clip: swapping two would
    /// play the wrong death without any error. A new kill needs a constant, a clip and a line here.
    /// </summary>
    public void AddTo(AvatarMachine avatar)
    {
        avatar.Final(Anim.Kill, Throttled, ThrottledClip);
        avatar.Final(Anim.Kill, Flattened, FlattenedClip);
        avatar.Final(Anim.Kill, NeckWrung, NeckWrungClip);
        avatar.Final(Anim.Kill, Choked, ChokedClip);
        // The one number not set in this class. If it changes in FatalityBoss it changes here too,
        // and it has to keep clear of the other seven: 12, 13, 14, 29, 72, 73 and 74.
        avatar.Final(Anim.Kill, Beheaded, BeheadedClip);
        avatar.Final(Anim.Kill, Shaken, ShakenClip);
        avatar.Final(Anim.Kill, Clubbed, ClubbedClip);
        avatar.Final(Anim.Kill, Crushed, CrushedClip);
    }

    /// <summary>The first start back from what is coming.</summary>
    private static PoseKey Recoil(PoseKey k) =>
        k.Hips(0, 0.93f, -0.1f)
            .Tilt(-8)
            .Bend(-6)
            .Head(-18)
            .Jaw(0.8f)
            .Breath(3)
            .Both.Arm(50, 25, 80)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// On the knees, the halfway pose of a falling body: the hips drop to 0.52, and the feet lie
    /// 0.7 back with the soles turned up behind. Head, Bend, Jaw and Tremble are left as they were,
    /// so a key that comes out of a struggle has to still them itself. Breath is set to 1 here, so
    /// a clip whose victim is already dead must set it after this call, as the wrung neck does with
    /// Breath(0).
    /// </summary>
    private static PoseKey Kneeling(PoseKey k) =>
        k.Hips(0, 0.52f, -0.24f)
            .Tilt(6)
            .Breath(1)
            .Both.Stance(0.13f, 0, -0.7f, pitch: 90)
            .Arm(5, 14, 20)
            .Fingers(HandShape.Relaxed);

    /// <summary>Dead on the side, knees drawn up.</summary>
    private static PoseKey Slumped(PoseKey k) =>
        k.Hips(0.05f, 0.16f, -0.3f)
            .Tilt(30, 0, 80)
            .Bend(20)
            .Head(10, 0, 30)
            .Jaw(0.5f)
            .Breath(0)
            .Both.Stance(0.14f, 0, 0.1f, pitch: 60, roll: 80)
            .Arm(50, 20, 40)
            .Fingers(HandShape.Relaxed);

    /// <summary>Let fall on the back, the head lolling up towards whoever stands over the body.</summary>
    private static PoseKey Dropped(PoseKey k) =>
        OnTheBack(k).Root(0, 0, -0.25f).Look(Face).Jaw(0.5f).Breath(0).Both.Arm(40, 70, 30).Fingers(HandShape.Relaxed);

    /// <summary>
    /// Flat on the back: a tilt of -88 lays the trunk backwards, with the hips at 0.12 and the feet
    /// 0.94 ahead, toes up. Arms, head, jaw and Root are left to the caller. Breath is 2, for a
    /// victim who is still alive on landing, so the keys that end a life chain Breath(0) after it.
    /// The beaten victim's kicking foot comes back to this same 0.94 and -70, so a change here must
    /// be made there as well.
    /// </summary>
    private static PoseKey OnTheBack(PoseKey k) =>
        k.Hips(0, 0.12f, 0).Tilt(-88).Breath(2).Both.Stance(0.15f, 0, 0.94f, pitch: -70);

    /// <summary>
    /// Flat on the front, for the beheaded body: the tilt is the opposite of OnTheBack, 88
    /// forwards, so the feet go 1.03 behind instead of ahead. Their height comes from
    /// AvatarStances.ProneSoles, which keeps them level with the prone stance. Breath is already 0,
    /// and the clip replaces the raised head, -30, with one rolled 30 to the side.
    /// </summary>
    private static PoseKey FaceDown(PoseKey k) =>
        k.Hips(0, 0.13f, 0)
            .Tilt(88)
            .Head(-30)
            .Jaw(0.4f)
            .Breath(0)
            .Both.Stance(0.13f, AvatarStances.ProneSoles, -1.03f, pitch: 140)
            .Hand(0.3f, 0.04f, 0.25f)
            .Aim(0, 0, 90)
            .Fingers(HandShape.Relaxed);
}
