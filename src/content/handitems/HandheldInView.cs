/*
 * Builds the four items the local player holds, with poses and clips of its own where Handhelds
 * uses those of HandheldClips. Small pose functions give the resting places and the clips run
 * between them: a draw clip ends in the pose its hold clip keeps, and a use or reload clip starts
 * and ends there too. Templates pairs each name with a builder. A builder passes the clips to
 * InView.Machine, mounts the result on the root, grips the mesh, and last adds the item's
 * component, which for the bottle and the candle needs the gripped objects.
 */
namespace Quorvane.Content;

/// <summary>
/// The bottle, the bandage, the candle and the camera as the local player holds them: the arms in view, their clips and
/// sounds. Places are as for a body standing with its eyes at the camera, so 1.64 up is eye level.
/// </summary>
internal sealed class HandheldInView : IHandItems
{
    /// <summary>
    /// All four draws start here, with both hands 0.62 below the eye (1.64 - 1.02), so that an item
    /// comes up from low down.
    /// </summary>
    private static PoseKey Down(PoseKey k) => k.Both.Hand(0.2f, 1.02f, 0.22f).Aim(-60).Fingers(HandShape.Relaxed);

    // The bottle, by its shoulder, low on the right.
    private static PoseKey BottleReady(PoseKey k) =>
        k.Right.Hand(0.2f, 1.4f, 0.42f).Aim(-8, -12).Fingers(HandShape.Cup).Left.Hand(-0.3f, 1.05f, 0.1f);

    /// <summary>
    /// The last key falls on the clip's full length and is the pose HoldBottle opens with, so the
    /// change between them makes no jump. If the length changes, that key has to move with it.
    /// </summary>
    public static readonly BodyClip DrawBottle = new BodyClip("draw bottle in view", 0.5f).Key(0, Down).Key(0.5f, BottleReady);

    /// <summary>
    /// One key is enough, as Breath is the only movement asked for. ThrowBottle also ends in
    /// BottleReady, so this loop can follow either clip.
    /// </summary>
    public static readonly BodyClip HoldBottle = new BodyClip("hold bottle in view", 2.6f)
        .Looping()
        .Key(0, k => BottleReady(k).Breath(1.2f));

    /// <summary>Cocked by the ear, let go at the moment the bottle flies, and the hand goes down for another.</summary>
    public static readonly BodyClip ThrowBottle = new BodyClip("throw bottle in view", 1.15f)
        .Key(0, BottleReady)
        .Key(0.14f, k => k.Right.Hand(0.3f, 1.62f, 0.12f).Aim(45, 15, 10).Left.Hand(-0.18f, 1.3f, 0.35f).Fingers(HandShape.Splayed))
        .Key(
            Throw.WindUp + 0.04f,
            k => k.Right.Hand(0.1f, 1.56f, 0.62f).Aim(-25, -5).Fingers(HandShape.Splayed),
            Arrival.Overshoot
        )
        .Key(0.5f, k => k.Right.Hand(0.02f, 1.15f, 0.45f).Aim(-60, -20).Left.Hand(-0.3f, 1.05f, 0.1f))
        .Key(0.8f, k => k.Right.Hand(0.26f, 1.0f, 0.22f).Fingers(HandShape.Cup))
        .Key(1.15f, BottleReady);

    // The roll in the right hand, the left forearm held across to be wound.
    private static PoseKey RollReady(PoseKey k) =>
        k.Right.Hand(0.12f, 1.38f, 0.4f).Aim(-10, -20, -40).Fingers(HandShape.Cup).Left.Hand(-0.25f, 1.1f, 0.2f);

    /// <summary>
    /// RollReady also opens and closes Bandaging, so a change to that pose reaches all three
    /// bandage clips.
    /// </summary>
    public static readonly BodyClip DrawBandage = new BodyClip("draw bandage in view", 0.45f).Key(0, Down).Key(0.45f, RollReady);

    public static readonly BodyClip HoldBandage = new BodyClip("hold bandage in view", 3)
        .Looping()
        .Key(0, k => RollReady(k).Breath(1));

    /// <summary>Three turns round the left forearm, the end tucked in, as the view looks down at it.</summary>
    public static readonly BodyClip Bandaging = new BodyClip("bandaging in view", Venda.Treatment + Venda.Finish)
        .Key(0, RollReady)
        .Key(0.25f, k => k.Left.Hand(-0.05f, 1.25f, 0.38f).Aim(-10, 70, 80).Fingers(HandShape.Relaxed).Right.Hand(0.04f, 1.3f, 0.36f))
        .Repeat(
            3,
            1.15f,
            k => k.Right.Hand(-0.06f, 1.36f, 0.37f).Aim(20, -40, 60),
            k => k.Right.Hand(0.0f, 1.2f, 0.34f).Aim(-30, 20, -60)
        )
        .Key(1.3f, k => k.Right.Hand(0.02f, 1.28f, 0.4f).Fingers(HandShape.Flat))
        .Key(Venda.Treatment + Venda.Finish, RollReady);

    // The candle upright before the chest, the other hand cupped beside the flame.
    private static PoseKey CandleReady(PoseKey k) =>
        k.Right.Hand(0.14f, 1.42f, 0.42f).Aim(0, -15).Fingers(HandShape.Grip).Left.Hand(-0.28f, 1.05f, 0.12f);

    /// <summary>The lighter under the wick, struck twice, and the flame catching.</summary>
    public static readonly BodyClip LightCandle = new BodyClip("light candle in view", 1.2f)
        .Key(0, Down)
        .Key(0.22f, k => k.Right.Hand(0.12f, 1.33f, 0.4f).Aim(0, -15).Fingers(HandShape.Grip).Left.Hand(0.03f, 1.28f, 0.4f).Aim(0, 10, -20).Fingers(HandShape.Grip))
        .Key(0.3f, k => k.Left.Hand(0.04f, 1.3f, 0.41f).Aim(12, 10, -20), Arrival.Overshoot)
        .Key(0.4f, k => k.Left.Hand(0.03f, 1.28f, 0.4f).Aim(0, 10, -20))
        .Key(0.5f, k => k.Left.Hand(0.04f, 1.3f, 0.41f).Aim(12, 10, -20), Arrival.Overshoot)
        .Key(0.9f, k => k.Left.Hand(0.035f, 1.29f, 0.4f))
        .Key(1.2f, CandleReady);

    /// <summary>
    /// Picks up the pose in which LightCandle, the candle's draw clip, ends at 1.2.
    /// </summary>
    public static readonly BodyClip HoldCandle = new BodyClip("hold candle in view", 3.4f)
        .Looping()
        .Key(0, k => CandleReady(k).Breath(1));

    // Both hands on the camera at the eye, where the view goes through it.
    private static PoseKey CameraUp(PoseKey k) =>
        k.Right.Hand(0.07f, 1.6f, 0.2f).Aim(0, -80).Fingers(HandShape.Grip).Left.Hand(-0.09f, 1.56f, 0.22f).Aim(0, 50, -80).Fingers(HandShape.Cup);

    /// <summary>
    /// The halfway place between lowered and the eye, with the right hand 0.28 below eye level
    /// (1.64 - 1.36). It names no finger shapes; a clip that needs a certain grip here has to add
    /// it.
    /// </summary>
    private static PoseKey CameraLow(PoseKey k) =>
        k.Right.Hand(0.12f, 1.36f, 0.38f).Aim(-20, -40).Left.Hand(-0.06f, 1.3f, 0.38f).Aim(-10, 30, -70);

    /// <summary>
    /// Both hands come together at CameraLow first, then rise to the eye, instead of going straight
    /// up from the sides.
    /// </summary>
    public static readonly BodyClip RaiseCamera = new BodyClip("raise camera in view", 0.5f)
        .Key(0, Down)
        .Key(0.25f, CameraLow)
        .Key(0.5f, CameraUp);

    /// <summary>
    /// No Breath here, unlike the other three holds: the view goes through the camera in this pose.
    /// </summary>
    public static readonly BodyClip HoldCamera = new BodyClip("hold camera in view", 3).Looping().Key(0, CameraUp);

    /// <summary>Lowered, the battery door opened, the cells changed, raised to the eye again.</summary>
    public static readonly BodyClip LoadCamera = new BodyClip("load camera in view", 1.6f)
        .Key(0, CameraUp)
        .Key(0.3f, CameraLow)
        .Key(0.5f, k => k.Left.Hand(-0.02f, 1.28f, 0.36f).Aim(-40, 0, 0).Fingers(HandShape.Pinch))
        .Key(0.75f, k => k.Left.Hand(-0.2f, 1.12f, 0.3f).Aim(-30, 30, -40))
        .Key(1.0f, k => k.Left.Hand(-0.03f, 1.27f, 0.36f).Aim(-40, 0, 0))
        .Key(1.15f, k => k.Left.Hand(-0.04f, 1.28f, 0.37f).Fingers(HandShape.Flat))
        .Key(1.6f, CameraUp);

    /// <summary>
    /// The builders are handed over here, not run; each receives its root from the template. The
    /// names are the same four that Handhelds gives, so a lookup by name cannot tell the two sets
    /// apart.
    /// </summary>
    public IEnumerable<Template> Templates() =>
        [
            new("bottle in hand", Bottle),
            new("bandage in hand", Bandage),
            new("candle in hand", CandleInHand),
            new("camera in hand", Camera),
        ];

    private static void Bottle(SceneObject root)
    {
        // ThrowBottle lets go at Throw.WindUp + 0.04, between fixed keys at 0.14 and 0.5. Its keys
        // stay in order only while WindUp is above 0.10 and below 0.46.
        var rig = InView.Hold(root, InView.Machine("bottle", DrawBottle, HoldBottle, used: ThrowBottle));
        var bottle = InView.Grip(rig, ItemModels.Bottle.Mesh, new Vector3(0, 0.04f, 0.01f));
        // The bottle in the hand and the one that flies are separate objects: objThrow is the
        // gripped mesh, while BottleKit.Flying brings its own collider and body. The release point
        // is a child of root, not of the bottle, so its place is given in root's axes.
        root.Add(
            new Throw
            {
                WeaponIdDataBase = ItemId.Bottle,
                objThrow = bottle,
                prefabObjThrow = BottleKit.Flying,
                pointToThrow = root.Child("release", new Vector3(0.14f, -0.06f, 0.5f)),
                showWeapon = HandheldSounds.BottleOut,
                fireWeapon = HandheldSounds.BottleThrow,
                volumen = 0.7f,
            }
        );
    }

    private static void Bandage(SceneObject root)
    {
        // Bandaging takes its length from Venda's own times, so the arms and the treatment last
        // equally long. Treatment + Finish has to stay above 1.3, the last fixed key, or the
        // return to RollReady would no longer come last.
        var rig = InView.Hold(root, InView.Machine("bandage", DrawBandage, HoldBandage, used: Bandaging));
        InView.Grip(rig, ItemModels.Bandage.Mesh, new Vector3(0, 0, 0.03f));
        root.Add(
            new Venda
            {
                WeaponIdDataBase = ItemId.Bandage,
                heal = 45,
                vendaje = HandheldSounds.Bandaging,
            }
        );
    }

    private static void CandleInHand(SceneObject root)
    {
        // The candle has no clip for use or reload: lighting it is the draw itself.
        var rig = InView.Hold(root, InView.Machine("candle", LightCandle, HoldCandle));
        var candle = InView.Grip(rig, ItemModels.Candle.Mesh, new Vector3(0, 0.05f, 0.01f));
        // LightCandle strikes with the left hand, so the lighter has to name the left grip.
        var lighter = InView.Grip(rig, ItemModels.Lighter.Mesh, new Vector3(0, 0.01f, 0.03f), hand: Socket.LeftGrip);
        // The flame is made as a child of the candle and so moves with it. It does not play on
        // enable, so it has to be started; LightCandle carries no event for that here, and the
        // emitter goes to Candle.
        var flame = CandleFlame.AddFlame(candle);
        root.Add(
            new Candle
            {
                WeaponIdDataBase = ItemId.Candle,
                items = [new ItemNeeded(ItemId.Lighter, HandheldTexts.NeedLighter)],
                flame = flame,
                flamePoint = flame.Object,
                sparks = CandleFlame.AddSparks(lighter, new Vector3(0.025f, 0.04f, 0)),
                catchSound = HandheldSounds.CandleCatch,
            }
        );
    }

    private static void Camera(SceneObject root)
    {
        // The battery change goes in as the reload clip, not the use clip. It starts and ends in
        // CameraUp, the pose HoldCamera keeps.
        var rig = InView.Hold(root, InView.Machine("camera", RaiseCamera, HoldCamera, reloaded: LoadCamera));
        InView.Grip(rig, ItemModels.Camera.Mesh, new Vector3(0, 0.02f, 0.05f), new Vector3(0, -90, 0));
        root.Add(
            new Handcam
            {
                WeaponIdDataBase = ItemId.Camera,
                AmmoIdDataBase = ItemId.CameraBattery,
                needBattery = HandheldTexts.NeedBattery,
                noBattery = HandheldTexts.NoBattery,
                onCamSnd = HandheldSounds.CameraUp,
                offCamSnd = HandheldSounds.CameraDown,
                onVisionSnd = HandheldSounds.VisionOn,
                offVisionSnd = HandheldSounds.VisionOff,
                reloadSnd = HandheldSounds.BatteryChange,
            }
        );
    }
}
