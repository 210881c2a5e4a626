/*
 * Raises a camera to the player's eye, runs its night vision on batteries and lowers it again.
 * Equipar and Desequipar set the locks and start the routines IEquipar and IDesequipar, which time
 * the animations and switch the picture through CameraView. While isInit is set, OnFrame drains
 * duracion and NextBattery moves on to the next loaded battery; IRecargar takes more from the bag.
 * The ambient colour and the lens angle belong to the scene, so they are stored before the camera
 * changes them and put back afterwards.
 */
namespace Quorvane.Game;

/// <summary>
/// The night-vision camera, held up to the eye so that the view goes through it. Its night vision lights the dark and
/// drains the batteries loaded into it; the reload button loads more from the bag.
/// </summary>
public sealed class Handcam : HeldItem
{
    public const string EmptyState = "empty";
    public const string OnState = "camOn";
    public const string OffState = "camOff";

    private const float RaiseTime = 0.5f;
    private const float LowerTime = 0.4f;
    private const float ViewField = 52;
    private const float HeldPitch = 10;
    private const float LoadingPitch = 30;
    private const float LampReach = 25;

    /// <summary>Of a battery, per second of night vision: one lasts 50 s.</summary>
    public float speed = 0.02f;
    public int maxAmmoInCharger = 3;
    public float reloadTime = 1.6f;

    /// <summary>The picture's luminance with night vision off (x) and on (y).</summary>
    public Vector2 iluminacion = new(0.5f, 0.848f);
    public Phrase needBattery = Phrase.None;
    public Phrase noBattery = Phrase.None;
    public Color onNightVisionAmbientColor = new(0.3f, 0.34f, 0.3f);
    public SoundClip? onCamSnd;
    public SoundClip? offCamSnd;
    public SoundClip? onVisionSnd;
    public SoundClip? offVisionSnd;
    public SoundClip? reloadSnd;

    /// <summary>The charge of the battery in use, 1 full.</summary>
    public float duracion = 1;

    /// <summary>The view is through the camera.</summary>
    public bool isInit;

    /// <summary>Night vision is on. It stays so while the camera is put away.</summary>
    public bool onVision;

    /// <summary>Its record: the amount is the batteries loaded, the one in use included.</summary>
    public Item itemCam = null!;
    public Item itemAmmo = null!;
    public ShakeSetting? shake;
    public ManageCam manageCam = null!;
    /// <summary>
    /// The ambient colour read in Equipar, before night vision can change it; Vision(false) and
    /// CameraView(false) put it back.
    /// </summary>
    public Color storeColor;
    public WeaponInHands? camaraObj;

    /// <summary>The camera sound that is playing.</summary>
    public SceneObject? sound;

    /// <summary>
    /// The lens angle from before the camera's own. It is 0 until the view first goes through the
    /// camera, which CameraView takes as nothing to restore.
    /// </summary>
    private float storeField;

    private Camera Lens => manageCam.NightVisionEffect.Object.Get<Camera>();

    public override void Equipar()
    {
        // A camera still being lowered is active too, so a request to raise it then is ignored.
        if (Object.Active || control.haciendo)
            return;
        storeColor = World.Graphics.Ambient;
        Object.Active = true;
        // Lifted by IEquipar once the camera is up or the wait is given up, or by Desequipar when
        // it cuts the wait short.
        Game.iv.BlockByWeapon(true);
        LockPitch(HeldPitch, 1, new Vector3(1, 0, 1));
        StopRoutine(nameof(IEquipar));
        StartRoutine(IEquipar());
    }

    public override void Desequipar()
    {
        if (!Object.Active)
            return;
        // Stops the drain in OnFrame and makes Recargar turn down a new load before the lowering
        // starts.
        isInit = false;
        // A load under way would otherwise bring the camera's view back after the camera is gone.
        StopRoutine(nameof(IRecargar));
        StopRoutine(nameof(IEquipar));
        // It has not taken the hands yet, so there is nothing to lower: the input block set by
        // Equipar is undone and the item goes straight back.
        if (!holding)
        {
            Game.iv.BlockByWeapon(false);
            PutAway();
            return;
        }
        CameraView(false);
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: false, PackBoton.Camera);
        Game.iv.BlockByWeapon(true);
        LockPitch(HeldPitch, 2, new Vector3(1, 0, 1));
        StopRoutine(nameof(IDesequipar));
        StartRoutine(IDesequipar());
    }

    public override void Recargar()
    {
        // An empty bag and a full camera both end here with the same text; by default 3 loaded is
        // full.
        if (Game.iv.GetItemControl(itemAmmo.id) is not { item.amount: > 0 } || itemCam.amount >= maxAmmoInCharger)
        {
            Game.ShowText(noBattery, 2.8f);
            return;
        }
        if (recargando || block || !IsInHand || !isInit)
            return;
        StopRoutine(nameof(IRecargar));
        StartRoutine(IRecargar());
    }

    public void UpdateNightVision(bool b)
    {
        onVision = b;
        // Refused when the charge is gone and nothing is loaded. A spent charge with a battery
        // still counted passes, and is left to NextBattery.
        if (b && duracion <= 0 && itemCam.amount <= 0)
        {
            Game.inputMobile.NightVision();
            Game.ShowText(needBattery, 2.8f);
            return;
        }
        Vision(b);
        Game.sm.PlayClipAtPoint(View.Eye.Position, 1, 4, 6, null, SoundManager.Global, b ? onVisionSnd : offVisionSnd);
    }

    protected override void SetUp()
    {
        base.SetUp();
        duracion = 1;
        itemCam = Game.dataBaseIv.GetObjFromList(WeaponIdDataBase)!;
        itemAmmo = Game.dataBaseIv.GetObjFromList(AmmoIdDataBase)!;
        manageCam = Game.MainCamara.FindInChildren<ManageCam>()!;
        manageCam.NightVisionEffect.LightRange = 0;
        shake = Object.Find<ShakeSetting>();
        camaraObj = control.Hands.GetWeaponInHand(HandModel.Camera);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        recargando = false;
        Listen(Events.NightVision, UpdateNightVision);
    }

    protected override void OnDisable()
    {
        // A load cut short does not reach its own last line, so the flag is cleared here.
        recargando = false;
        StopRoutine(nameof(IEquipar));
        StopRoutine(nameof(IDesequipar));
        StopRoutine(nameof(IRecargar));
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        // The last drain step can take duracion a little below 0, hence the clamp.
        manageCam.battery.Fill = Maths.Clamp01(duracion);
        if (!onVision)
            return;
        // A load leaves isInit set, so night vision goes on draining through it: 1.7 s at 0.02
        // costs about 0.034 of the new charge. The recargando check keeps a battery from being
        // used up meanwhile.
        if (duracion > 0)
            duracion -= speed * Time.Delta;
        else if (!recargando)
            NextBattery();
    }

    /// <summary>
    /// The spent battery is still counted in itemCam.amount, so it is removed first: from 2, 1 is
    /// left and the charge returns to 1; from 1, 0 is left and the counter shows 0.
    /// </summary>
    private void NextBattery()
    {
        if (itemCam.amount > 0)
            Game.iv.UsedItem(itemCam.id, 1);
        if (itemCam.amount > 0)
        {
            duracion = 1;
            manageCam.battery.Fill = 1;
            ShowCount();
        }
        else
        {
            manageCam.counterBattery.Text = "0";
            // Later frames come back here while onVision stays set, so the call is made only while
            // the input still has night vision on.
            if (Game.inputMobile.nightVision)
                Game.inputMobile.NightVision();
        }
    }

    private void ShowCount() => manageCam.counterBattery.Text = itemCam.amount.ToString();

    private static void LockPitch(float pitch, float rate, Vector3 link)
    {
        View.SendAngle(pitch);
        View.SpeedAngleReset(rate);
        View.AcoplarAnguloXY(link);
    }

    /// <summary>Looks through the camera, or stops. The arms and the camera in view go while the view is through it.</summary>
    private void CameraView(bool on)
    {
        manageCam.DirLight.SetActive(on);
        if (on)
        {
            manageCam.NightVisionEffect.Enabled = true;
            Game.mpp.DisableVisualEffects();
            // Must be read before the next line overwrites it: a second CameraView(true) without a
            // CameraView(false) between them would store 52 as the normal angle.
            storeField = Lens.FieldOfView;
            Lens.FieldOfView = ViewField;
            // Night vision was left on when the camera was last put away.
            if (onVision)
                Vision(true);
        }
        else
        {
            // The colour goes back but onVision is left as it is, which lets the next
            // CameraView(true) light up again.
            World.Graphics.Ambient = storeColor;
            manageCam.NightVisionEffect.Enabled = false;
            Game.mpp.EnableVisualEffects();
            if (storeField > 0)
                Lens.FieldOfView = storeField;
        }
        Model.SetActive(!on);
    }

    /// <summary>
    /// Switches the lamp, reach, ambient colour and luminance together without touching onVision,
    /// so CameraView can use it to replay the stored state.
    /// </summary>
    private void Vision(bool on)
    {
        if (manageCam.DirLight?.Find<Light>() is { } lamp)
            lamp.Enabled = on;
        var effect = manageCam.NightVisionEffect;
        effect.LightRange = on ? LampReach : 0;
        World.Graphics.Ambient = on ? onNightVisionAmbientColor : storeColor;
        effect.ExtraEffects = on;
        effect.Luminance = on ? iluminacion.Y : iluminacion.X;
    }

    private void PlayCameraSound(SoundClip? clip)
    {
        // The previous camera sound is cut off, and the new one is parented to the eye so that it
        // moves with the view.
        sound?.Destroy();
        Game.sm.PlayClipAtPointOut(out var played, View.Eye.Position, 1, 4, 6, null, SoundManager.Global, clip);
        played.SetParent(View.Eye);
        sound = played;
    }

    private void Overlay(string state) => manageCam.animCam?.Play(state);

    private Routine IEquipar()
    {
        Overlay(EmptyState);
        while (WaitsForHands)
            yield return After.Frame;
        // The wait ends when the hands are free or when the player becomes busy. In the second
        // case the hands were not taken, so the block is lifted and the item put away.
        if (control.haciendo)
        {
            Game.iv.BlockByWeapon(false);
            PutAway();
            yield break;
        }

        TakeHands();
        Game.dataMultiplayerMine.SetGun(HandItemId.Camera);
        manageCam.OnCamEvt?.Accion();
        Overlay(OnState);
        PlayCameraSound(onCamSnd);
        // The camera in the hand is shown while it is raised, lowered or loaded, and hidden once
        // the view goes through it.
        camaraObj?.weapon.SetActive(true);
        control.mascara = haciendo = true;
        yield return After.Seconds(RaiseTime);

        // IDesequipar leaves block set, so Recargar would keep refusing after a second raise if it
        // were not cleared here.
        recargando = block = control.restaurarRotacion = control.mascara = haciendo = false;
        View.Reset();
        Game.iv.BlockByWeapon(false);
        CameraView(true);
        isInit = true;
        ShowCount();
        manageCam.battery.Fill = Maths.Clamp01(duracion);
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, PackBoton.Camera);
        camaraObj?.weapon.SetActive(false);
    }

    private Routine IDesequipar()
    {
        PlayCameraSound(offCamSnd);
        manageCam.OffCamEvt?.Accion();
        Overlay(OffState);
        camaraObj?.weapon.SetActive(true);
        anim.Trigger(HideTrigger);
        Game.dataMultiplayerMine.SetGun(HandItemId.None);
        recargando = false;
        block = haciendo = control.mascara = true;
        yield return After.Seconds(LowerTime);

        control.restaurarRotacion = control.mascara = haciendo = false;
        View.Reset();
        Game.iv.BlockByWeapon(false);
        camaraObj?.weapon.SetActive(false);
        // Comes last because it deactivates the object, and OnDisable stops this routine.
        PutAway();
    }

    private Routine IRecargar()
    {
        Game.dataMultiplayerMine.Reload();
        recargando = true;
        // Without the camera's own stack there is nowhere to load into, so it leaves before
        // anything is taken from the bag.
        if (Game.iv.GetItemControl(itemCam.id) is not { } stack)
        {
            recargando = false;
            yield break;
        }

        PlayCameraSound(reloadSnd);
        camaraObj?.weapon.SetActive(true);
        manageCam.OffCamEvt?.Accion();
        Overlay(OffState);
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: false, PackBoton.Camera);
        CameraView(false);
        anim.Trigger(ReloadParameter);
        // The battery in use becomes full whatever was left in it.
        duracion = 1;
        control.anim.Trigger(Anim.Reload);
        LockPitch(LoadingPitch, 2, new Vector3(1, 0, 0));
        // Asks for what is missing: 2 when 1 of 3 is loaded. The bag may hold fewer, so the stack
        // gets the number given, not the number asked for.
        Game.iv.UsedItem(itemAmmo.id, maxAmmoInCharger - itemCam.amount, out int given);
        if (given > 0)
            stack.OverrideItem(given, ItemControl.NoView);
        ShowCount();
        // The three waits add up to reloadTime + 0.1: 1.2 + 0.1 + 0.4 = 1.7 s by default. A
        // reloadTime under 0.4 would make this one negative.
        yield return After.Seconds(reloadTime - 0.4f);

        LockPitch(HeldPitch, 2, new Vector3(1, 0, 1));
        Overlay(OnState);
        yield return After.Seconds(0.1f);
        manageCam.OnCamEvt?.Accion();
        yield return After.Seconds(0.4f);

        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, PackBoton.Camera);
        camaraObj?.weapon.SetActive(false);
        CameraView(true);
        View.Reset();
        recargando = false;
    }
}
