/*
 * Refills the magazine with a single Load call for all the missing rounds, then holds the
 * reloading state until the reload time has passed.
 */
namespace Quorvane.Game;

/// <summary>The pistol: a magazine, filled in one go.</summary>
public sealed class Pistol : Firearm
{
    public SoundClip[] reloadWeapon = [];

    public Pistol() => maxAmmoInCharger = 15;

    protected override int GunId => HandItemId.Pistol;

    protected override int Pack => PackBoton.Firearm;

    protected override Routine IRecargar()
    {
        Game.dataMultiplayerMine.Reload();
        BeginReload();
        anim.Trigger(ReloadParameter);
        ReloadNoise(reloadWeapon);
        if (Game.iv.GetItemControl(itemWeapon.id) is null)
        {
            recargando = false;
            yield break;
        }
        // With 11 rounds of 15 left this asks for 4, ahead of the wait rather than after it.
        Load(maxAmmoInCharger - itemWeapon.amount);
        yield return After.Seconds(reloadTime);
        apuntando = recargando = false;
    }
}
