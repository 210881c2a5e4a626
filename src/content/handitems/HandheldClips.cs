namespace Quorvane.Content;

/// <summary>
/// How a team-mate is seen holding and using the bottle, the bandage, the candle and the camera. The hand model is
/// shown by each hold and by the gesture that leads into it, and the thrown bottle leaves the fist at the moment its
/// copy is launched.
/// </summary>
internal sealed class HandheldClips : IAvatarActions, IHandModels
{
    /// <summary>When a copy's bottle leaves the hand: the throw's message launches it this long after the swing starts.</summary>
    public const float BottleLeavesHand = 0.55f;

    /// <summary>The two lighter strikes and the wick catching, as the local player lights the candle.</summary>
    public static readonly float[] LighterStrikes = [0.3f, 0.5f];
    public const float WickCatches = 0.9f;

    private static PoseKey BottleReady(PoseKey k) =>
        k.Breath(1.2f)
            .Right.Carry(0.24f, 1.12f, 0.3f)
            .Aim(-20, -10)
            .Fingers(HandShape.Grip)
            .ElbowOut(0.6f)
            .Left.Arm(raise: 4, spread: 10, elbow: 22);

    public static readonly BodyClip HoldBottle = new BodyClip("hold bottle", 3).Looping().Key(0, BottleReady);

    public static readonly BodyClip ThrowBottle = new BodyClip("throw bottle")
        .Key(0, BottleReady)
        .Key(0.3f, k => k.Right.Carry(0.26f, 1.55f, -0.18f).Aim(50, 20, 20).ElbowOut(1.4f).Left.Carry(-0.2f, 1.25f, 0.35f))
        .Key(
            BottleLeavesHand,
            k => k.Right.Carry(0.12f, 1.5f, 0.55f).Aim(-30, -5).Fingers(HandShape.Splayed),
            Arrival.Overshoot
        )
        .Key(0.85f, k => k.Right.Carry(0.02f, 0.95f, 0.42f).Aim(-60, -20).Left.Arm(raise: 4, spread: 10, elbow: 22))
        .Key(1.3f, BottleReady)
        .Holding(HandModel.Bottle, 0, BottleLeavesHand)
        .Event(1.2f, nameof(DataMultiplayer.ActivarArmas), HandModel.Bottle);

    private static PoseKey RollReady(PoseKey k) =>
        k.Left.Carry(-0.08f, 1.15f, 0.3f).Aim(-10, 20, -70).Fingers(HandShape.Cup).Right.Arm(raise: 6, elbow: 30);

    public static readonly BodyClip HoldBandage = new BodyClip("hold bandage", 3).Looping().Key(0, RollReady);

    /// <summary>The roll wound three times round the left forearm, the end tucked in.</summary>
    public static readonly BodyClip Bandaging = new BodyClip("bandaging")
        .Key(0, RollReady)
        .Key(
            0.25f,
            k =>
                k.Left.Carry(-0.05f, 1.15f, 0.34f)
                    .Aim(-5, 50, -90)
                    .Fingers(HandShape.Relaxed)
                    .Right.Carry(0.02f, 1.2f, 0.3f)
                    .Fingers(HandShape.Pinch)
        )
        .Event(0.25f, nameof(DataMultiplayer.DesactivarArmas), HandModel.Bandage)
        .Event(0.25f, nameof(DataMultiplayer.ActivarArmas), HandModel.BandageInRight)
        .Repeat(
            3,
            1.2f,
            k => k.Right.Carry(-0.04f, 1.27f, 0.34f).Aim(10, -30, 60),
            k => k.Right.Carry(0.0f, 1.1f, 0.3f).Aim(-20, 10, -60)
        )
        .Event(1.3f, nameof(DataMultiplayer.DesactivarArmas), HandModel.BandageInRight)
        .Key(1.35f, k => k.Right.Carry(-0.02f, 1.18f, 0.3f).Fingers(HandShape.Flat))
        .Key(1.6f, RollReady)
        .Event(1.55f, nameof(DataMultiplayer.ActivarArmas), HandModel.Bandage);

    private static PoseKey CandleReady(PoseKey k) =>
        k.Breath(1)
            .Right.Carry(0.14f, 1.2f, 0.34f)
            .Aim(-5, -15)
            .Fingers(HandShape.Grip)
            .Left.Carry(0.02f, 1.3f, 0.38f)
            .Aim(-10, 60, -80)
            .Fingers(HandShape.Cup);

    public static readonly BodyClip HoldCandle = new BodyClip("hold candle", 3.4f).Looping().Key(0, CandleReady);

    /// <summary>The candle raised, the lighter struck twice under it, the wick caught.</summary>
    public static readonly BodyClip LightCandle = new BodyClip("light candle", 1.3f)
        .Key(0.2f, k => k.Right.Carry(0.12f, 1.18f, 0.32f).Aim(-5, -15).Fingers(HandShape.Grip).Left.Carry(0.08f, 1.18f, 0.36f).Aim(0, 0, -20).Fingers(HandShape.Pinch))
        .Key(LighterStrikes[0], k => k.Left.Carry(0.1f, 1.2f, 0.35f).Aim(10, 0, -20))
        .Key(0.4f, k => k.Left.Carry(0.09f, 1.17f, 0.36f))
        .Key(LighterStrikes[1], k => k.Left.Carry(0.1f, 1.2f, 0.35f).Aim(10, 0, -20))
        .Key(WickCatches, k => k.Left.Carry(0.08f, 1.15f, 0.34f))
        .Key(1.3f, CandleReady)
        .Event(0, nameof(DataMultiplayer.ActivarArmas), HandModel.Candle)
        .Event(0.05f, nameof(DataMultiplayer.ActivarArmas), HandModel.Lighter)
        .Event(WickCatches, nameof(ManageCandle.SetFlame), 1)
        .Event(1.1f, nameof(DataMultiplayer.DesactivarArmas), HandModel.Lighter);

    private static PoseKey CameraUp(PoseKey k) =>
        k.Right.Carry(0.06f, 1.56f, 0.2f)
            .Aim(0, -90, 0)
            .Fingers(HandShape.Grip)
            .ElbowOut(1.1f)
            .Left.Carry(-0.04f, 1.5f, 0.24f)
            .Aim(0, 40, -90)
            .Fingers(HandShape.Cup)
            .ElbowOut(0.8f);

    public static readonly BodyClip HoldCamera = new BodyClip("hold camera", 3).Looping().Key(0, k => CameraUp(k).Breath(1.4f));

    public static readonly BodyClip RaiseCamera = new BodyClip("raise camera", 0.5f)
        .Key(0.15f, k => k.Right.Carry(0.16f, 1.15f, 0.3f).Aim(-20, -60).Fingers(HandShape.Grip))
        .Key(0.5f, CameraUp)
        .Event(0, nameof(DataMultiplayer.ActivarArmas), HandModel.Camera);

    /// <summary>Lowered, the battery door slid open, the cells changed, raised again.</summary>
    public static readonly BodyClip LoadCamera = new BodyClip("load camera", 1.6f)
        .Key(0, CameraUp)
        .Key(0.3f, k => k.Right.Carry(0.1f, 1.15f, 0.32f).Aim(-30, -20, 80).Left.Carry(0.02f, 1.08f, 0.3f).Fingers(HandShape.Pinch))
        .Key(0.55f, k => k.Left.Carry(-0.1f, 1.0f, 0.28f).Aim(-30, 20, -40))
        .Key(0.8f, k => k.Left.Carry(0.03f, 1.1f, 0.3f).Aim(-10, 0, 0))
        .Key(1.0f, k => k.Left.Carry(0.02f, 1.12f, 0.31f).Fingers(HandShape.Flat))
        .Key(1.6f, CameraUp)
        .Event(0.55f, nameof(DataMultiplayer.ActivarArmas), HandModel.CameraBattery)
        .Event(0.95f, nameof(DataMultiplayer.DesactivarArmas), HandModel.CameraBattery);

    public void AddTo(AvatarMachine avatar)
    {
        avatar.HandItem(HandItemId.Bottle, 1, HoldBottle, shoot: ThrowBottle, draw: Drawing("draw bottle", HandModel.Bottle, BottleReady));
        avatar.HandItem(HandItemId.Bandage, 4, HoldBandage, shoot: Bandaging, draw: Drawing("draw bandage", HandModel.Bandage, RollReady));
        avatar.HandItem(HandItemId.Candle, 4, HoldCandle, draw: LightCandle);
        avatar.HandItem(HandItemId.Camera, 4, HoldCamera, reload: LoadCamera, draw: RaiseCamera);
    }

    public void AddTo(HandModels hands)
    {
        hands.Add(HandModel.Bottle, ItemModels.Bottle.Mesh, at: new(0, -0.07f, 0.02f)).Add(new ThrowsCopy { flying = BottleKit.Flying });
        hands.Add(HandModel.Bandage, ItemModels.Bandage.Mesh, at: new(0, 0, 0.03f), grip: Socket.LeftGrip);
        hands.Add(HandModel.BandageInRight, ItemModels.Bandage.Mesh, at: new(0, 0, 0.03f));
        var candle = hands.Add(HandModel.Candle, ItemModels.Candle.Mesh, at: new(0, 0.05f, 0.01f));
        hands.Add(HandModel.Lighter, ItemModels.Lighter.Mesh, at: new(0, 0.01f, 0.03f), grip: Socket.LeftGrip);
        CandleFlame.Fit(hands.Avatar, candle);
        hands.Add(HandModel.Camera, ItemModels.Camera.Mesh, at: new(0, 0.02f, 0.05f), angles: new(0, -90, 0));
        hands.Add(HandModel.CameraBattery, ItemModels.CameraBattery.Mesh, at: new(0, 0, 0.02f), grip: Socket.LeftGrip);
    }

    private static BodyClip Drawing(string name, int model, Func<PoseKey, PoseKey> ready) =>
        new BodyClip(name, 0.5f)
            .Key(0.18f, k => k.Right.Carry(0.22f, 0.95f, 0.12f).Fingers(HandShape.Cup).Left.Carry(-0.1f, 0.95f, 0.12f))
            .Key(0.5f, ready)
            .Event(0.18f, nameof(DataMultiplayer.ActivarArmas), model);
}
