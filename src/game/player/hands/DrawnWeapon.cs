namespace Quorvane.Game;

/// <summary>
/// A hand item that is drawn with an animation and put away with another, and that fills the hands while it is out:
/// only one such is out at a time, and the next waits until the last has gone.
/// </summary>
public abstract class DrawnWeapon : Weapon
{
    private const float DrawTime = 0.5f;
    private const float HeldPitch = 10;

    public controlador control = null!;
    public SoundClip[] showWeapon = [];
    public SoundClip[] hideWeapon = [];
    public SoundClip[] fireWeapon = [];
    public float volumen = 0.5f;
    public WeaponMovement? weaponMovement;
    public ShakeSetting? shake;

    /// <summary>The sound of a reload or a use under way, stopped when the item is put away.</summary>
    public SceneObject? sonidoRef;

    /// <summary>This item filled the hands, and it is this one's to empty them.</summary>
    private bool holding;

    /// <summary>The id that the avatar is posed for while this is out.</summary>
    protected abstract int GunId { get; }

    /// <summary>The buttons shown while it is out.</summary>
    protected abstract int Pack { get; }

    /// <summary>What is in view: hidden until the draw begins.</summary>
    protected SceneObject Model => Object.Children[0];

    public override void Equipar()
    {
        // A draw asked for while this one is going away takes it back out.
        if ((Object.Active && !IsRunning(nameof(IDesequipar))) || control.haciendo)
            return;
        Object.Active = true;
        // Nothing is fired or loaded until the item is out, though it may wait for the hands meanwhile.
        block = true;
        Game.iv.BlockByWeapon(true);
        HoldPitch(new Vector3(1, 0, 1));
        StopActions();
        StartRoutine(IEquipar());
    }

    public override void Desequipar()
    {
        if (!Object.Active)
            return;
        if (!holding)
        {
            // It was only waiting for the hands, which it never took.
            Object.Active = false;
            return;
        }
        apuntando = false;
        Game.inputMobile.CancelAim();
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: false, Pack);
        Game.iv.BlockByWeapon(true);
        HoldPitch(new Vector3(1, 0, 0));
        StopActions();
        StartRoutine(IDesequipar());
    }

    /// <summary>For animation events: plays a camera shake by name.</summary>
    public void Shake(string name) => shake?.SendEvent(name);

    protected override void SetUp()
    {
        control = weaponManage.control;
        weaponMovement = Object.Find<WeaponMovement>();
        shake = Object.Find<ShakeSetting>();
    }

    protected override void OnEnable() => Model.Active = false;

    protected override void OnDisable() => StopActions();

    /// <summary>Stops whatever the item is doing, before it starts something else.</summary>
    protected virtual void StopActions()
    {
        StopRoutine(nameof(IEquipar));
        StopRoutine(nameof(IDesequipar));
    }

    /// <summary>Once it is out and ready.</summary>
    protected virtual void OnDrawn() { }

    /// <summary>Plays one of some clips at the item, as its sounds are played.</summary>
    protected SceneObject PlayHere(SoundClip[] clips, float volume, float near, float far)
    {
        Game.sm.PlayClipAtPointOut(out var played, Object.Position, volume, near, far, clips, SoundManager.Global);
        return played;
    }

    protected void StopSound()
    {
        sonidoRef?.Destroy();
        sonidoRef = null;
    }

    private static void HoldPitch(Vector3 link)
    {
        View.SendAngle(HeldPitch);
        View.SpeedAngleReset(1);
        View.AcoplarAnguloXY(link);
    }

    private Routine IEquipar()
    {
        while (control.isWeapon && !holding)
        {
            if (control.haciendo)
            {
                Abandon();
                yield break;
            }
            yield return After.Frame;
        }
        if (control.haciendo)
        {
            Abandon();
            yield break;
        }

        control.isWeapon = holding = true;
        Model.Active = true;
        Game.dataMultiplayerMine.SetGun(GunId);
        control.mascara = haciendo = true;
        anim.Play(EquipState);
        PlayHere(showWeapon.Length > 0 ? showWeapon : Game.sm.pickupSound, volumen, 5, 10);
        yield return After.Seconds(DrawTime);

        control.SetBodyWeapon(true);
        haciendo = control.mascara = control.restaurarRotacion = recargando = block = false;
        View.Reset();
        Game.iv.BlockByWeapon(false);
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, Pack);
        OnDrawn();
    }

    /// <summary>An action took the player before the hands were free: the item stays in the bag.</summary>
    private void Abandon()
    {
        Game.iv.BlockByWeapon(false);
        Object.Active = false;
    }

    private Routine IDesequipar()
    {
        Game.dataMultiplayerMine.SetGun(HandItemId.None);
        StopSound();
        recargando = false;
        var clips =
            hideWeapon.Length > 0 ? hideWeapon
            : showWeapon.Length > 0 ? showWeapon
            : Game.sm.pickupSound;
        PlayHere(clips, volumen, 5, 10);
        block = haciendo = control.mascara = true;
        yield return After.When(() => !anim.InTransition());
        anim.Trigger(HideTrigger);
        yield return After.Seconds(DrawTime);

        control.SetBodyWeapon(false);
        Model.Active = false;
        control.restaurarRotacion = control.mascara = haciendo = false;
        View.Reset();
        control.isWeapon = holding = false;
        Game.iv.BlockByWeapon(false);
        Object.Active = false;
    }
}
