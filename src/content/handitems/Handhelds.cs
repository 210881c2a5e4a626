/*
 * Builds the same four items as HandheldInView, but with the clips and grip places of
 * HandheldClips, which also serve the avatars. Each builder makes a machine from those clips, fits
 * the first-person arms to the root with it, grips the mesh in the arms, and then adds the item's
 * component. A change to a shared pose or grip therefore shows on team-mates as well as in the
 * player's own view.
 */
namespace Quorvane.Content;

/// <summary>The bottle, the bandage, the candle and the camera as the local player holds them, in the player's own arms.</summary>
internal sealed class Handhelds : IHandItems
{
    public IEnumerable<Template> Templates() =>
        [
            new("bottle in hand", Bottle),
            new("bandage in hand", Bandage),
            new("candle in hand", CandleInHand),
            new("camera in hand", Camera),
        ];

    private static void Bottle(SceneObject root)
    {
        // This throw lets go at Throw.WindUp + 0.04, while avatars play ThrowBottleSeen, which
        // lets go at 0.55. The other keys after the start are set from the release, so they move
        // along when WindUp changes.
        var arms = InView.Machine(
            "bottle",
            HandheldClips.DrawBottle,
            HandheldClips.HoldBottle,
            used: HandheldClips.ThrowBottle
        );
        var bottle = InView.Grip(FirstPersonArms.Fit(root, arms), ItemModels.Bottle.Mesh, HandheldClips.BottleInHand);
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
        var arms = InView.Machine(
            "bandage",
            HandheldClips.DrawBandage,
            HandheldClips.HoldBandage,
            used: HandheldClips.Bandaging
        );
        // The returned object is not kept, because Venda is given no model to handle.
        InView.Grip(FirstPersonArms.Fit(root, arms), ItemModels.Bandage.Mesh, HandheldClips.RollInHand);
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
        var rig = FirstPersonArms.Fit(
            root,
            InView.Machine("candle", HandheldClips.LightCandle, HandheldClips.HoldCandle)
        );
        // The grip place has the same name as this method, so it needs its class in front.
        var candle = InView.Grip(rig, ItemModels.Candle.Mesh, HandheldClips.CandleInHand);
        var lighter = InView.Grip(rig, ItemModels.Lighter.Mesh, HandheldClips.LighterInHand, hand: Socket.LeftGrip);
        var flame = CandleFlame.AddFlame(candle);
        // The light point lies 0.01 above the flame and 0.05 towards the holder, so the wax is lit
        // too. The sparks start inactive at the lighter's wheel, one for each LighterStrike sound.
        root.Add(
            new Candle
            {
                WeaponIdDataBase = ItemId.Candle,
                items = [new ItemNeeded(ItemId.Lighter, HandheldTexts.NeedLighter)],
                flame = flame,
                flamePoint = CandleFlame.LightPoint(flame),
                sparks = CandleFlame.AddSparks(lighter, HandheldClips.LighterWheel),
                catchSound = HandheldSounds.CandleCatch,
            }
        );
    }

    private static void Camera(SceneObject root)
    {
        var arms = InView.Machine(
            "camera",
            HandheldClips.RaiseCamera,
            HandheldClips.HoldCamera,
            reloaded: HandheldClips.LoadCamera
        );
        // CameraTurn gives the mesh a quarter turn about the upright axis; avatars use the same
        // turn.
        InView.Grip(
            FirstPersonArms.Fit(root, arms),
            ItemModels.Camera.Mesh,
            HandheldClips.CameraInHand,
            HandheldClips.CameraTurn
        );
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
