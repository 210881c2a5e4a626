namespace Quorvane.Game;

/// <summary>The shotgun: loaded shell by shell while shells last.</summary>
public sealed class Shotgun : Firearm
{
    public SoundClip[] reloadStartSnd = [];
    public SoundClip[] reloadSnd = [];
    public SoundClip[] reloadEndSnd = [];

    public Shotgun() => maxAmmoInCharger = 6;

    protected override int GunId => HandItemId.Shotgun;

    protected override int Pack => PackBoton.Firearm;

    /// <summary>An animation event: a shell goes in.</summary>
    public void ReloadSound() => ReloadNoise(reloadSnd);

    /// <summary>An animation event: the action closes.</summary>
    public void ReloadEndSound() => ReloadNoise(reloadEndSnd);

    public override void Desequipar()
    {
        if (Object.Active)
            Log.Info("desequipando escopeta");
        base.Desequipar();
    }

    protected override Routine IRecargar()
    {
        BeginReload();
        if (Game.iv.GetItemControl(itemWeapon.id) is null)
        {
            recargando = false;
            yield break;
        }
        ReloadNoise(reloadStartSnd);

        while (itemWeapon.amount < maxAmmoInCharger)
        {
            // The team-mates see and hear each shell go in.
            Game.dataMultiplayerMine.Reload();
            anim.Set(ReloadParameter, true);
            yield return After.Seconds(reloadTime);
            if (Load(1) == 0 || Game.iv.GetItemControl(itemAmmo.id) is null)
                break;
        }
        anim.Set(ReloadParameter, false);
        yield return After.When(() => anim.IsIn(IdleState) && !anim.InTransition());
        apuntando = recargando = false;
    }
}
