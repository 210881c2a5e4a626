/*
 * Holds the body clips for dying and for four ways of getting up, and AddTo registers them with
 * the avatar's machine. Clips are lists of timed poses; the private helpers give the base pose of
 * a stage such as prone or kneeling, and each key then adjusts it. Distances are measured from the
 * spot where the player stood, with negative z behind it. Death leaves the body prone, and the
 * rising clips end at rest.
 */
namespace Quorvane.Content;

/// <summary>
/// Falling dead and getting up. The head, and with it the camera, stays over the spot where the player stood, so that
/// it never enters a wall; the legs go out behind.
/// </summary>
public sealed class ReviveClips : IAvatarActions
{
    /// <summary>
    /// Vitals gives the same three numbers to the cinematics as their idAnim, so each must be
    /// registered in AddTo under the number its cinematic asks for.
    /// </summary>
    public const int FloorAction = 101;
    public const int GhostAction = 102;
    public const int CavernAction = 103;
    /// <summary>
    /// Times both the landing key of Death and the sound of the fall in Vitals, so the two move
    /// together. It has to stay between the neighbouring keys at 1.45 and 2.1.
    /// </summary>
    public const float HitsTheFloor = 1.85f;

    /// <summary>
    /// A key names only what changes, so a setting such as Tremble lasts until a later key puts it
    /// back to 0. The first key overshoots for the jolt of the wound; the knees give way by 1.1 s
    /// and the body is down at HitsTheFloor.
    /// </summary>
    public static BodyClip Death { get; } =
        new BodyClip("die of wounds")
            .Key(
                0.18f,
                k => k.Bend(-12).Head(-28).Jaw(0.9f).Both.Arm(35, 25, 70).Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(
                0.65f,
                k =>
                    k.Hips(0, 0.86f, -0.16f)
                        .Bend(24)
                        .Head(-8)
                        .Tremble(1.5f)
                        .Both.Carry(0.07f, 1.15f, 0.18f)
                        .Right.Stance(0.12f, 0, -0.4f)
            )
            .Key(1.1f, k => Kneeling(k).Bend(14).Head(-14, 0, 8).Jaw(0.5f))
            .Key(
                1.45f,
                k => k.Hips(0.02f, 0.48f, -0.36f).Tilt(24).Bend(14).Head(-35, 0, 14).Tremble(0).Both.Arm(50, 18, 30)
            )
            .Key(HitsTheFloor, k => Prone(k).Head(-44, 20, 30))
            .Key(2.1f, k => k.Head(-52, 24, 24).Breath(2))
            .Key(2.8f, k => k.Right.Hand(0.16f, 0.14f, 0.34f).Tremble(1))
            .Key(3.5f, k => Prone(k).Bend(3).Head(-52, 34, 44).Tremble(0).Breath(0).Jaw(0.3f));

    /// <summary>
    /// Begins prone but with another turn of the head than Death ends with; the jump is not seen,
    /// because the death screen opens from black. The times are shared with RisingVoice.ComingTo.
    /// </summary>
    public static BodyClip FromTheFloor { get; } =
        new BodyClip("come to on the floor")
            .Key(0, k => Prone(k).Head(-45, 28, 38).Breath(3))
            .Key(0.7f, k => k.Head(-50, 22, 30))
            .Key(1.4f, k => k.Bend(-16).Head(-58, -12, 4).Both.Hand(0.27f, 0.04f, 0.06f))
            .Key(2.4f, k => AllFours(k).Head(-30).Tremble(1.2f))
            .Key(3.3f, k => OneKnee(k).Head(-22, 24).Tremble(0))
            .Key(4.2f, k => Stooped(k).Head(-16, -22))
            .Key(4.8f, k => k.Rest().Head(0, 8).Breath(2))
            .Key(5.4f, k => k.Rest());

    /// <summary>
    /// Begins slumped on the feet, hips at 0.8, and not on the floor. The trance holds until 0.3 s
    /// and breaks by 0.55, and the overshoot there gives the start its snap.
    /// </summary>
    public static BodyClip FromATrance { get; } =
        new BodyClip("start from a trance")
            .Key(0, k => k.Hips(0, 0.8f, -0.14f).Bend(34).Head(6, 0, 12).Breath(0).Both.Arm(30, 6, 6))
            .Key(0.3f, k => k.Head(8, 0, 16).Tremble(2))
            .Key(
                0.55f,
                k =>
                    k.Hips(0, 0.97f, 0.02f)
                        .Bend(-14)
                        .Head(-40)
                        .Jaw(0.9f)
                        .Both.Arm(-14, 38, 24)
                        .Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(
                1.05f,
                k =>
                    k.Hips(0, 0.93f, -0.03f)
                        .Bend(6)
                        .Head(-22)
                        .Jaw(0.3f)
                        .Tremble(0)
                        .Breath(3)
                        .Both.Carry(0.13f, 1.4f, 0.36f)
                        .Wrist(-70)
            )
            .Key(1.6f, k => k.Rest());

    /// <summary>
    /// After the hold, three heaves share the time from 0.55 to 1.75 s, 0.4 s each, which is the
    /// spacing of the coughs in RisingVoice.Coughing. Left.Arm() at 2.5 s takes the left hand off
    /// the floor, where AllFours had planted it.
    /// </summary>
    public static BodyClip InTheCavern { get; } =
        new BodyClip("reel up in the cavern")
            .Key(0, k => AllFours(k).Head(-8).Breath(3))
            .Hold(0.55f)
            .Repeat(3, 1.75f, k => k.Bend(12).Head(2).Jaw(0.8f), k => k.Bend(0).Head(-18).Jaw(0.2f))
            .Key(
                2.5f,
                k => Kneeling(k).Bend(10).Head(-16, -26).Jaw(0).Left.Arm().Right.Carry(0.13f, 1.67f, 0.08f).Wrist(0)
            )
            .Key(3.2f, k => OneKnee(k).Head(-30, 20))
            .Key(
                3.9f,
                k => Stooped(k).Hips(0.12f, 0.86f, -0.14f).Bend(20, 0, -10).Head(-18, 0, -8).Right.Arm(20, 50, 20)
            )
            .Key(4.6f, k => k.Rest().Hips(-0.05f, 0.94f, 0).Head(-12, -10, 5).Breath(2))
            .Key(5.4f, k => k.Rest());

    /// <summary>
    /// The first key repeats the hips, bend and head of Death's last key, since here the body gets
    /// up where it fell. Change one and the other has to follow, or the body jumps.
    /// </summary>
    public static BodyClip OnTheSpot { get; } =
        new BodyClip("get up on the spot")
            .Key(0, k => Prone(k).Bend(3).Head(-52, 34, 44))
            .Key(0.6f, k => k.Head(-55).Breath(3).Both.Hand(0.27f, 0.04f, 0))
            .Key(1.5f, k => AllFours(k).Head(-40, 14))
            .Key(1.9f, k => k.Head(-40, -14))
            .Key(2.7f, k => OneKnee(k).Head(-20))
            .Key(3.4f, k => Stooped(k).Head(-14))
            .Key(4.2f, k => k.Rest());

    /// <summary>
    /// The three cinematic clips are one-shots under Anim.Rising, picked by action number.
    /// OnTheSpot goes by deathPlayer.GetUp instead and fades in over 0.3 s.
    /// </summary>
    public void AddTo(AvatarMachine avatar)
    {
        avatar.Final(Anim.Kill, playerHealth.DeathByWounds, Death);
        avatar.OneShot(FloorAction, FromTheFloor, Anim.Rising);
        avatar.OneShot(GhostAction, FromATrance, Anim.Rising);
        avatar.OneShot(CavernAction, InTheCavern, Anim.Rising);
        avatar.Interrupting(deathPlayer.GetUp, OnTheSpot, fade: 0.3f);
    }

    /// <summary>
    /// With the hips 0.58 behind the spot and the trunk tilted 84 degrees forward, the head comes
    /// to lie near the spot itself, while the feet reach 1.58 behind. The hands are set apart at
    /// the end so that the body does not lie symmetrically.
    /// </summary>
    private static PoseKey Prone(PoseKey k) =>
        k.Hips(0, 0.14f, -0.58f)
            .Tilt(84)
            .Bend(-6)
            .Both.Stance(0.14f, AvatarStances.ProneSoles, -1.58f, pitch: 140)
            .Aim(0, 0, 90)
            .ElbowOut(1.5f)
            .Fingers(HandShape.Splayed)
            .Left.Hand(-0.34f, 0.04f, -0.08f)
            .Right.Hand(0.22f, 0.04f, 0.3f);

    /// <summary>
    /// The hips stay almost as far back as in Prone, -0.55 against -0.58, so that rising between
    /// the two hardly shifts the body along the floor.
    /// </summary>
    private static PoseKey AllFours(PoseKey k) =>
        k.Hips(0, 0.52f, -0.55f)
            .Tilt(76)
            .Bend(4)
            .Both.Stance(0.13f, 0, -1.08f, pitch: 100)
            .Hand(0.24f, 0.04f, 0.04f)
            .Aim(0, 0, 90)
            .ElbowOut(0.5f)
            .Fingers(HandShape.Splayed);

    /// <summary>
    /// Leaves the arms as the key before had them, so a caller that wants them elsewhere must say
    /// so.
    /// </summary>
    private static PoseKey Kneeling(PoseKey k) =>
        k.Hips(0, 0.52f, -0.24f).Tilt(6).Both.Stance(0.13f, 0, -0.7f, pitch: 90);

    /// <summary>
    /// The left foot is planted in front with the left hand above it, at 0.58, just over hip
    /// height; the right foot trails at -0.85.
    /// </summary>
    private static PoseKey OneKnee(PoseKey k) =>
        k.Hips(0, 0.53f, -0.32f)
            .Tilt(18)
            .Bend(16)
            .Left.Stance(-0.13f, 0, 0.02f)
            .Hand(-0.13f, 0.58f, 0.06f)
            .Aim(20, 0, 90)
            .Right.Stance(0.12f, 0, -0.85f, pitch: 75)
            .Arm(20, 14, 20)
            .Wrist(0);

    /// <summary>
    /// Places only the right foot. The left one stays where OneKnee put it, so this pose has to
    /// follow that one, as it does in each clip that uses it.
    /// </summary>
    private static PoseKey Stooped(PoseKey k) =>
        k.Hips(0, 0.85f, -0.16f)
            .Tilt(12)
            .Bend(18)
            .Left.Arm(20, 12, 30)
            .Wrist(0)
            .Right.Stance(0.13f, 0, -0.25f, pitch: 15);
}
