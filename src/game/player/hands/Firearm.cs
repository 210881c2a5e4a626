namespace Quorvane.Game;

/// <summary>
/// A gun in the hands: it fires along the view, marks what it hits, hurts what takes shots, and is heard by the
/// hunters. Its rounds are the amount of its own record; loose ammunition is that of its ammunition's.
/// </summary>
public abstract class Firearm : DrawnWeapon
{
    private const string ShotShake = "shoot";
    private const float FlashTime = 0.5f;
    private const float MarkTime = 1.6f;

    public Template? muzzleFlash;
    public float volumenFire = 0.5f;
    public float volumenReload = 0.5f;
    public float volumenEmptyAmmo = 0.5f;
    public SoundClip[] emptyAmmoSound = [];
    public float fireRange = 100;

    /// <summary>The least time between two shots.</summary>
    public float fireRate = 0.6f;

    /// <summary>The muzzle, where the flash shows.</summary>
    public SceneObject boquilla = null!;
    public LayerMask hitBulletLayer = LayerMask.All;

    /// <summary>The range of each part of the scatter of a shot from the hip, in metres at the eye.</summary>
    public Vector2 randomFirePos;
    public float reloadTime = 1;
    public int maxAmmoInCharger;
    public Item itemWeapon = null!;
    public Item itemAmmo = null!;
    public float lastTimeShoot = float.NegativeInfinity;

    /// <summary>Whether more can be loaded, and there is something to load.</summary>
    public bool WeCanReload() =>
        Game.iv.GetItemControl(itemAmmo.id) is { item.amount: > 0 } && itemWeapon.amount < maxAmmoInCharger;

    public override void Disparar()
    {
        Log.Info("disparando");
        if (!control.isWeapon || !IsInHand || block || recargando || haciendo)
            return;
        bool loaded = itemWeapon.amount > 0;
        if (loaded && Time.Now - lastTimeShoot >= fireRate)
            Fuego();
        else if (!loaded && WeCanReload())
            Recargar();
        else if (!loaded)
            Game.sm.PlayClipAtPoint(Vector3.Zero, volumenEmptyAmmo, 0, 0, emptyAmmoSound, SoundManager.Global);
    }

    public override void Apuntar() => weaponMovement?.CheckWeapon();

    public override void Recargar()
    {
        if (recargando || !WeCanReload() || block || !IsInHand)
            return;
        StopRoutine(nameof(IRecargar));
        StartRoutine(IRecargar());
    }

    protected override void SetUp()
    {
        base.SetUp();
        if (Game.dataBaseIv.GetObjFromList(WeaponIdDataBase) is { } weapon)
            itemWeapon = weapon;
        if (Game.dataBaseIv.GetObjFromList(AmmoIdDataBase) is { } ammo)
            itemAmmo = ammo;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        recargando = false;
    }

    protected override void StopActions()
    {
        base.StopActions();
        StopRoutine(nameof(IRecargar));
    }

    protected abstract Routine IRecargar();

    /// <summary>Starts the reload's look: aiming ends, and the arms go to it.</summary>
    protected void BeginReload()
    {
        apuntando = false;
        recargando = true;
        Game.inputMobile.CancelAim();
    }

    /// <summary>Plays a reload sound at the item, as the one under way.</summary>
    protected void ReloadNoise(SoundClip[] clips)
    {
        StopSound();
        sonidoRef = PlayHere(clips, volumenReload, 5, 8);
    }

    /// <summary>Takes up to so many rounds from the loose ammunition and loads them.</summary>
    protected int Load(int wanted)
    {
        Game.iv.UsedItem(itemAmmo.id, wanted, out int given);
        if (given > 0)
            Game.iv.GetItemControl(itemWeapon.id)?.OverrideItem(given, ItemControl.NoView);
        return given;
    }

    private void Fuego()
    {
        PlayHere(fireWeapon, volumenFire, 6, 10);
        if (muzzleFlash is not null)
        {
            var flash = muzzleFlash.Instantiate(boquilla);
            (flash.LocalPosition, flash.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            flash.Destroy(FlashTime);
        }
        shake?.SendEvent(ShotShake);
        var offset = apuntando
            ? Vector2.Zero
            : new Vector2(Rng.Range(randomFirePos.X, randomFirePos.Y), Rng.Range(randomFirePos.X, randomFirePos.Y));
        anim.Trigger(FireTrigger);

        // The scatter is in the view's own axes, so that it is the same whichever way the player faces.
        var eye = View.Object;
        var from = eye.Position + eye.Right * offset.X + eye.Up * offset.Y;
        if (World.Physics.CastRay(new Ray(from, eye.Forward), fireRange, hitBulletLayer, out var hit))
            Hit(hit);

        Game.iv.UsedItem(itemWeapon.id, 1);
        Events.soundPos.Invoke(control.Object);
        Game.dataMultiplayerMine.Shoot();
        lastTimeShoot = Time.Now;
    }

    private void Hit(RayHit hit)
    {
        Log.Info(hit.Object.Name);
        if (GetBulletHole(hit.Object.Tag) is { } mark)
        {
            var made = mark.Instantiate();
            made.SetPose(hit.Point + hit.Normal * 0.001f, Quaternion.LookAlong(hit.Normal));
            made.Destroy(MarkTime);
            if (Game.sm.GetImpactSound(hit.Object.Tag) is { } impact)
                Game.sm.PlayClipAtPoint(made.Position, impact.volumen, 0, 20, impact.soundPack, SoundManager.Local);
        }
        hit.Object.Find<HitDamageEnemy>()?.HitDamage(damage, hit.Point);
    }
}
