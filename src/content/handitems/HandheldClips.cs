namespace Quorvane.Content;

/// <summary>
/// How the bottle, the bandage, the candle and the camera are held and used. The same clips pose the arms in view and
/// a team-mate's arms, so that what one player does is what the others see; the events show the team-mate's props.
/// Places are carried by the standard body, whose eyes are at 1.64.
/// </summary>
internal sealed class HandheldClips : IAvatarActions, IHandModels
{
    /// <summary>When a team-mate's bottle leaves the hand: the throw's message launches its copy this long after.</summary>
    public const float BottleLeavesHand = 0.55f;

    // Where each is held in its fist: y up the handle, z away from the wrist.
    public static readonly Vector3 BottleInHand = new(0, 0.04f, 0.01f);
    public static readonly Vector3 RollInHand = new(0, 0, 0.03f);
    public static readonly Vector3 CandleInHand = new(0, 0.05f, 0.01f);
    public static readonly Vector3 LighterInHand = new(0, 0.01f, 0.03f);
    public static readonly Vector3 CameraInHand = new(0, 0.02f, 0.05f);
    public static readonly Vector3 CameraTurn = new(0, -90, 0);

    /// <summary>Where the lighter's wheel strikes, in the lighter's own axes.</summary>
    public static readonly Vector3 LighterWheel = new(0.025f, 0.04f, 0);

    private static PoseKey Lowered(PoseKey k) =>
        k.Right.Carry(0.2f, 1.02f, 0.2f).Aim(-60).Fingers(HandShape.Relaxed).Left.Arm();

    // The bottle by its shoulder, low on the right.
    private static PoseKey BottleReady(PoseKey k) =>
        k.Right.Carry(0.24f, 1.46f, 0.48f).Aim(-8, -12).Fingers(HandShape.Cup).Left.Arm();

    public static readonly BodyClip DrawBottle = new BodyClip("draw bottle", 0.5f)
        .Key(0, Lowered)
        .Key(0.5f, BottleReady);

    public static readonly BodyClip HoldBottle = new BodyClip("hold bottle", 2.6f)
        .Key(0, k => BottleReady(k).Breath(1.2f))
        .Key(1.3f, k => BottleReady(k).Right.Carry(0.24f, 1.467f, 0.48f).Breath(1.2f))
        .Key(2.6f, k => BottleReady(k).Breath(1.2f))
        .Looping();

    /// <summary>Cocked by the ear, let go as the bottle flies, and the hand goes down for another.</summary>
    public static readonly BodyClip ThrowBottle = Throwing("throw bottle", Throw.WindUp + 0.04f);

    /// <summary>The same throw on a team-mate, slower in the wind-up: the bottle's copy is launched later.</summary>
    public static readonly BodyClip ThrowBottleSeen = Throwing("throw bottle seen", BottleLeavesHand);

    // The roll in the right hand, the left forearm held low until it is wound.
    private static PoseKey RollReady(PoseKey k) =>
        k.Right.Carry(0.14f, 1.47f, 0.42f).Aim(-10, -20, -40).Fingers(HandShape.Cup).Left.Arm(raise: 10, elbow: 30);

    public static readonly BodyClip DrawBandage = new BodyClip("draw bandage", 0.45f)
        .Key(0, Lowered)
        .Key(0.45f, RollReady);

    public static readonly BodyClip HoldBandage = new BodyClip("hold bandage", 3)
        .Key(0, k => RollReady(k).Breath(1))
        .Looping();

    /// <summary>
    /// Three turns round the left forearm, the end tucked in, as the view looks down at it. The forearm is held up and out
    /// before the chest, because any lower it is under the view, which turns with the arms.
    /// </summary>
    public static readonly BodyClip Bandaging = new BodyClip("bandaging", Venda.Treatment + Venda.Finish)
        .Key(0, RollReady)
        .Key(
            0.25f,
            k =>
                k.Left.Carry(-0.04f, 1.52f, 0.5f)
                    .Aim(-10, 70, 80)
                    .Fingers(HandShape.Relaxed)
                    .Right.Carry(0.06f, 1.55f, 0.48f)
        )
        .Repeat(
            3,
            1.15f,
            k => k.Right.Carry(-0.05f, 1.61f, 0.49f).Aim(20, -40, 60),
            k => k.Right.Carry(0.0f, 1.48f, 0.47f).Aim(-30, 20, -60)
        )
        .Key(1.3f, k => k.Right.Carry(0.03f, 1.55f, 0.5f).Fingers(HandShape.Flat))
        .Key(Venda.Treatment + Venda.Finish, RollReady);

    // The candle upright before the chest, the other hand down by the side.
    private static PoseKey CandleReady(PoseKey k) =>
        k.Right.Carry(0.17f, 1.44f, 0.5f).Aim(0, -15).Fingers(HandShape.Grip).Left.Arm();

    /// <summary>The lighter under the wick, struck twice, and the flame catching as the candle is raised.</summary>
    public static readonly BodyClip LightCandle = new BodyClip("light candle", 1.2f)
        .Key(0, Lowered)
        .Key(
            0.22f,
            k =>
                k.Right.Carry(0.13f, 1.44f, 0.48f)
                    .Aim(0, -15)
                    .Fingers(HandShape.Grip)
                    .Left.Carry(0.05f, 1.42f, 0.5f)
                    .Aim(0, 10, -20)
                    .Fingers(HandShape.Grip)
        )
        .Key(0.3f, k => k.Left.Carry(0.06f, 1.44f, 0.51f).Aim(12, 10, -20), Arrival.Overshoot)
        .Key(0.4f, k => k.Left.Carry(0.05f, 1.42f, 0.5f).Aim(0, 10, -20))
        .Key(0.5f, k => k.Left.Carry(0.06f, 1.44f, 0.51f).Aim(12, 10, -20), Arrival.Overshoot)
        .Key(0.9f, k => k.Left.Carry(0.055f, 1.43f, 0.5f))
        .Key(1.2f, CandleReady)
        .Event(0.9f, nameof(ManageCandle.SetFlame), 1);

    public static readonly BodyClip HoldCandle = new BodyClip("hold candle", 3.4f)
        .Key(0, k => CandleReady(k).Breath(1))
        .Key(1.7f, k => CandleReady(k).Right.Carry(0.17f, 1.446f, 0.5f).Breath(1))
        .Key(3.4f, k => CandleReady(k).Breath(1))
        .Looping();

    // Both hands on the camera at the eye, where the view goes through it.
    private static PoseKey CameraUp(PoseKey k) =>
        k
            .Right.Carry(0.07f, 1.6f, 0.22f)
            .Aim(0, -8)
            .Fingers(HandShape.Grip)
            .ElbowOut(1)
            .Left.Carry(-0.08f, 1.57f, 0.26f)
            .Aim(0, 30, -80)
            .Fingers(HandShape.Cup)
            .ElbowOut(0.8f);

    private static PoseKey CameraLow(PoseKey k) =>
        k.Right.Carry(0.1f, 1.47f, 0.42f).Aim(-10, -10).Left.Carry(-0.06f, 1.44f, 0.42f).Aim(-10, 30, -70);

    public static readonly BodyClip RaiseCamera = new BodyClip("raise camera", 0.5f)
        .Key(0, Lowered)
        .Key(0.25f, CameraLow)
        .Key(0.5f, CameraUp);

    public static readonly BodyClip HoldCamera = new BodyClip("hold camera", 3)
        .Key(0, k => CameraUp(k).Breath(1.3f))
        .Looping();

    /// <summary>Lowered, the battery door opened, the cells changed, raised to the eye again.</summary>
    public static readonly BodyClip LoadCamera = new BodyClip("load camera", 1.6f)
        .Key(0, CameraUp)
        .Key(0.3f, CameraLow)
        .Key(0.5f, k => k.Left.Carry(-0.01f, 1.42f, 0.4f).Aim(-40, 0, 0).Fingers(HandShape.Pinch))
        .Key(0.75f, k => k.Left.Carry(-0.2f, 1.2f, 0.3f).Aim(-30, 30, -40))
        .Key(1.0f, k => k.Left.Carry(-0.02f, 1.41f, 0.4f).Aim(-40, 0, 0))
        .Key(1.15f, k => k.Left.Carry(-0.03f, 1.42f, 0.41f).Fingers(HandShape.Flat))
        .Key(1.6f, CameraUp);

    public void AddTo(AvatarMachine avatar)
    {
        avatar.HandItem(HandItemId.Bottle, 1, HoldBottle, shoot: ThrowBottleSeen, draw: DrawBottle);
        avatar.HandItem(HandItemId.Bandage, 4, HoldBandage, shoot: Bandaging, draw: DrawBandage);
        avatar.HandItem(HandItemId.Candle, 4, HoldCandle, draw: LightCandle);
        avatar.HandItem(HandItemId.Camera, 4, HoldCamera, reload: LoadCamera, draw: RaiseCamera);
    }

    public void AddTo(HandModels hands)
    {
        hands
            .Add(HandModel.Bottle, ItemModels.Bottle.Mesh, BottleInHand)
            .Add(new ThrowsCopy { flying = BottleKit.Flying });
        hands.Add(HandModel.Bandage, ItemModels.Bandage.Mesh, RollInHand);
        CandleFlame.Fit(hands.Avatar, hands.Add(HandModel.Candle, ItemModels.Candle.Mesh, CandleInHand));
        hands.Add(HandModel.Camera, ItemModels.Camera.Mesh, CameraInHand, CameraTurn);
    }

    private static BodyClip Throwing(string name, float release) =>
        new BodyClip(name, release + 0.9f)
            .Key(0, BottleReady)
            .Key(
                release * 0.6f,
                k =>
                    k.Right.Carry(0.3f, 1.62f, 0.12f)
                        .Aim(45, 15, 10)
                        .Left.Carry(-0.18f, 1.3f, 0.35f)
                        .Fingers(HandShape.Splayed)
            )
            .Key(
                release,
                k => k.Right.Carry(0.1f, 1.56f, 0.62f).Aim(-25, -5).Fingers(HandShape.Splayed),
                Arrival.Overshoot
            )
            .Key(release + 0.26f, k => k.Right.Carry(0.02f, 1.15f, 0.45f).Aim(-60, -20).Left.Arm())
            .Key(release + 0.56f, k => k.Right.Carry(0.26f, 1.0f, 0.22f).Fingers(HandShape.Cup))
            .Key(release + 0.9f, BottleReady)
            .Event(release, nameof(DataMultiplayer.DesactivarArmas), HandModel.Bottle)
            .Event(release + 0.6f, nameof(DataMultiplayer.ActivarArmas), HandModel.Bottle);
}
