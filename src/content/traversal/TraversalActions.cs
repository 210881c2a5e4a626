/*
 * Holds the two avatar clips for crossing a stile and climbing a ledge, and registers them on the
 * avatar machine as one-shots. Both are posed from the spot where the avatar starts, with the
 * obstacle straight ahead. TakeOff and LedgeReach therefore serve twice: PutStile and PutLedge
 * place the start points with them, and the clips place the hands with them. Vault carries the
 * root 1.5 forward, from 0.7 before the rail's middle to 0.8 beyond it. Both clips end in a rest
 * key, Vault at 1.45 and ClimbUp at 1.55.
 */
namespace Quorvane.Content;

/// <summary>Getting over a stile and up a ledge.</summary>
public sealed class TraversalActions : IAvatarActions
{
    /// <summary>How far from a stile's middle a vault begins.</summary>
    public const float TakeOff = 0.7f;

    /// <summary>How far from a ledge's face a climb begins.</summary>
    public const float LedgeReach = 0.42f;
    /// <summary>
    /// PutLedge derives its use box and marker from this, at heights 1.05 and 1.3, and ClimbUp
    /// reads it through Top. Changing it is not enough on its own: the heights in the middle of the
    /// climb, such as the root at 0.62 and the feet at 0.68, 0.95 and 1.05, are plain numbers and
    /// need posing again.
    /// </summary>
    public const float LedgeHeight = 1.5f;

    /// <summary>
    /// The height of the hands in Vault, 0.03 above the stile's own. They are planted at TakeOff by
    /// 0.36, while the root is only 0.2 forward, and the body then passes over them: at 0.72 the
    /// root has reached 0.76, just past the rail.
    /// </summary>
    private const float Rail = Fences.StileHeight + 0.03f;
    /// <summary>
    /// The level that ClimbUp works up to. The root rises to 0.62, then 1.4, then 1.54 at 0.96
    /// while it is still short of the face, and only after that moves forward from 0.26 to 0.85,
    /// which is 0.43 past the face. Moving forward sooner would take the body through the wall.
    /// </summary>
    private const float Top = LedgeHeight;

    /// <summary>Both hands on the rail, then the legs swing over to the right of the left one.</summary>
    public static BodyClip Vault { get; } =
        new BodyClip("vault stile")
            .Key(0.15f, k => k.Bend(12).Look(0, 0.9f, 1.2f).Both.Hand(0.2f, 1.1f, 0.42f).Fingers(HandShape.Flat))
            .Key(
                0.36f,
                k =>
                    k.Root(0, 0, 0.2f)
                        .Hips(0, 0.8f, 0)
                        .Tilt(20)
                        .Bend(16)
                        .Look(0, 0.85f, 1)
                        .Left.Hand(-0.22f, Rail, TakeOff)
                        .Aim(0, 0, 90)
                        .Right.Hand(0.14f, Rail, TakeOff)
                        .Aim(0, 0, 90)
                        .Both.Foot(0.12f, 0, 0.22f)
            )
            .Key(
                0.54f,
                k =>
                    k.Root(0, 0, 0.42f)
                        .Hips(0.12f, 1.2f, 0)
                        .Tilt(32, -20, 28)
                        .Look(0, 0.6f, 1.7f)
                        .Left.Foot(0.42f, 0.78f, 0.3f, pitch: 40)
                        .Right.Foot(0.62f, 0.95f, 0.42f, pitch: 40)
            )
            .Key(
                0.72f,
                k =>
                    k.Root(0, 0, 0.76f)
                        .Hips(0.16f, 1.24f, 0)
                        .Tilt(5, -25, 40)
                        .Bend(24)
                        .Look(0, 0.6f, 3.2f)
                        .Left.Foot(0.55f, 1.02f, 0.92f, pitch: 10)
                        .Right.Foot(0.68f, 1.05f, 1.12f)
                        .Hand(0.4f, 1.55f, 1)
                        .Wrist(40)
            )
            .Key(
                0.88f,
                k =>
                    k.Root(0, 0, 1.14f)
                        .Hips(0.08f, 1.04f, 0)
                        .Tilt(0, -10, 14)
                        .Bend(12)
                        .Look(0, 0.6f, 4)
                        .Left.Foot(0.08f, 0.4f, 1.3f, pitch: 20)
                        .Right.Foot(0.26f, 0.25f, 1.52f, pitch: 15)
                        .Arm(25, 45, 40)
            )
            .Key(
                1.04f,
                k =>
                    k.Root(0, 0, 1.45f)
                        .Hips(0, 0.76f, 0)
                        .Tilt(14)
                        .Bend(18)
                        .Look(0, 0.5f, 4.5f)
                        .Both.Foot(0.12f, 0, 1.5f)
                        .Arm(25, 25, 50)
                        .Wrist(0)
            )
            .Key(1.15f, k => k.Root(0, 0, 1.5f).Hips(0, 0.8f, 0))
            .Key(1.45f, k => k.Rest());

    /// <summary>Hands on the edge, a spring to straight arms, a knee up, and onto the feet.</summary>
    public static BodyClip ClimbUp { get; } =
        new BodyClip("climb ledge")
            .Key(0.15f, k => k.Look(0, Top, 1.2f).Both.Hand(0.25f, Top - 0.05f, 0.3f).Fingers(HandShape.Flat))
            .Key(
                0.32f,
                k => k.Hips(0, 0.86f, 0).Both.Hand(0.27f, Top + 0.03f, LedgeReach + 0.1f).Aim(0, 0, 90).ElbowOut(1.2f)
            )
            .Key(
                0.6f,
                k =>
                    k.Root(0, 0.62f, 0.04f)
                        .Hips(0, 0.965f, 0.14f)
                        .Tilt(22)
                        .Bend(22)
                        .Tremble(1)
                        .Look(0, Top, 1.6f)
                        .Left.Foot(-0.12f, 0.68f, 0.22f, pitch: 45)
                        .Right.Foot(0.14f, 0.95f, 0.26f, pitch: 30)
            )
            .Key(
                0.86f,
                k =>
                    k.Root(0, Top - 0.1f, 0.1f)
                        .Hips(0, 0.46f, 0.16f)
                        .Tilt(48)
                        .Bend(22)
                        .Look(0, Top, 2.4f)
                        .Left.Foot(-0.12f, 1.05f, 0.22f, pitch: 55)
                        .Right.Foot(0.2f, Top + 0.03f, 0.46f)
                        .KneeOut(30)
            )
            .Key(
                0.96f,
                k =>
                    k.Root(0, Top + 0.04f, 0.26f)
                        .Hips(0, 0.46f, 0.14f)
                        .Tremble(0)
                        .Right.Foot(0.16f, Top, 0.6f)
                        .Left.Foot(-0.12f, Top - 0.1f, 0.2f, pitch: 55)
            )
            .Key(
                1.25f,
                k =>
                    k.Root(0, Top + 0.04f, 0.85f)
                        .Hips(0, 0.76f, 0)
                        .Tilt(20)
                        .Bend(14)
                        .Look(0, Top + 0.8f, 4)
                        .Left.Foot(-0.12f, Top + 0.04f, 0.88f)
                        .Both.Arm(15, 15, 40)
                        .Wrist(0)
                        .KneeOut(0)
            )
            .Key(1.55f, k => k.Rest());

    /// <summary>
    /// The action names belong to Edges and Climb, the components that PutStile and PutLedge
    /// create, so one constant ties each component's action to its clip.
    /// </summary>
    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(Edges.VaultAction, Vault);
        avatar.OneShot(Climb.ClimbAction, ClimbUp);
    }
}
