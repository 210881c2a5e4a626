namespace Quorvane.Game;

/// <summary>The ids of hand items, as in the "Weapon" property and the animation's "gun".</summary>
public static class HandItemId
{
    public const int None = -1;
    public const int Shotgun = 0;
    public const int Pistol = 1;
    public const int Bottle = 3;
    public const int Bandage = 4;
    public const int Candle = 5;
    public const int Camera = 6;
}

/// <summary>The ids of the models an avatar can hold. Only the firearms' agree with <see cref="HandItemId"/>.</summary>
public static class HandModel
{
    public const int Shotgun = 0;
    public const int Pistol = 1;
    public const int Fuse = 2;
    public const int Bottle = 3;
    public const int Bandage = 4;
    public const int Key = 5;
    public const int Axe = 6;
    public const int Book = 7;
    public const int Can = 8;
    public const int Knife = 9;
    public const int Crowbar = 10;
    public const int PicturePiece = 11;
    public const int Hammer = 12;
    public const int Candle = 13;
    public const int Camera = 16;
    public const int BoxTool = 17;

    /// <summary>The model that shows a hand item in a team-mate's hands.</summary>
    public static int Of(int handItem) =>
        handItem switch
        {
            HandItemId.Candle => Candle,
            HandItemId.Camera => Camera,
            _ => handItem,
        };
}

/// <summary>A model in an avatar's hand, hidden until it is needed.</summary>
/// <param name="activeBoth">Animation events show it on the local avatar too, not only on copies.</param>
public sealed record WeaponInHands(int idWeapon, SceneObject weapon, SceneObject? flash = null, bool activeBoth = false)
{
    public string name => weapon.Name;
}

// What an avatar holds, and the replay of what it does with it.
public sealed partial class DataMultiplayer
{
    public readonly List<WeaponInHands> weaponsInHands = [];
    public readonly List<LayerAnim> layersAnim = [];

    /// <summary>The hand item that the avatar is posed for.</summary>
    public int actualWeapon { get; private set; } = HandItemId.None;

    public void Reload() => Outlet?.Call(nameof(ReloadRpc), TypeTarget.Others);

    public void Shoot() => Outlet?.Call(nameof(ShootRpc), TypeTarget.Others);

    public void Use() => Outlet?.Call(nameof(UseRpc), TypeTarget.Others);

    /// <summary>The model's id, then position, rotation, force, torque and direction.</summary>
    public void ThrowObj(object[] parametros) => OutletInCompany?.Call(nameof(ThrowRpc), TypeTarget.Others, parametros);

    /// <summary>Poses the local avatar for a hand item, and its copies too.</summary>
    public void SetGun(int idGun)
    {
        if (!control.IsClone())
            SetWeapon(idGun);
        ObjOnHand(idGun);
    }

    /// <summary>Poses only the copies.</summary>
    public void ObjOnHand(int index)
    {
        if (Outlet is not null)
            World.Network.SetPlayerProperties(new PropertyTable { [Properties.Weapon] = index });
    }

    public void SetWeapon(int idWeapon)
    {
        Log.Info($"update properties {actualWeapon} {idWeapon}");
        if (idWeapon == actualWeapon)
            return;
        if (control.IsClone())
        {
            ShowInHand(HandModel.Of(actualWeapon), false);
            ShowInHand(HandModel.Of(idWeapon), true);
        }
        actualWeapon = idWeapon;
        int[] layers = idWeapon switch
        {
            HandItemId.Shotgun or HandItemId.Pistol or HandItemId.Bottle => [1],
            HandItemId.Bandage => [4],
            HandItemId.Candle or HandItemId.Camera => [3, 4],
            _ => [],
        };
        bool armed = layers.Length > 0;
        if (!armed)
            Log.Info("desarmando al jugador");
        anim.Set(Anim.Gun, armed ? idWeapon : HandItemId.None);
        control.layerAnim.SetLayer(layers, speed: armed ? 3 : 0.5f, peso: 1);
    }

    public WeaponInHands? GetWeaponInHand(int id) => weaponsInHands.Find(model => model.idWeapon == id);

    public LayerAnim? GetLayer(int index) => layersAnim.Find(layer => layer.layerIndex == index);

    public void ShowInHand(int id, bool shown) => GetWeaponInHand(id)?.weapon.SetActive(shown);

    public void DisableAllWeapon() => weaponsInHands.Select(model => model.weapon).SetActive(false);

    /// <summary>An animation event.</summary>
    public void ActivarArmas(int id) => ShowByAnimation(id, true);

    /// <summary>An animation event.</summary>
    public void DesactivarArmas(int id) => ShowByAnimation(id, false);

    /// <summary>An animation event of the generator's clips.</summary>
    public void ChainSound(int failed)
    {
        var (clip, volume) = failed switch
        {
            0 => (Game.sm.chain, 0.48f),
            1 => (Game.sm.failChain, 0.48f),
            2 => (Game.sm.startMotor, 0.25f),
            3 => (Game.sm.enterGenerator, 0.45f),
            _ => (null, 0),
        };
        PlayAtHead(clip, volume);
    }

    /// <summary>An animation event of a team-mate's reload: the player's own gun in view makes its own sounds.</summary>
    public void ReloadSound(int gun)
    {
        if (!control.IsClone())
            return;
        var clips = gun == HandItemId.Shotgun ? Game.sm.shellIn : Game.sm.pistolReload;
        var at = GetWeaponInHand(anim.Int(Anim.Gun))?.weapon.Position ?? control.posCamara[0].Position;
        Game.sm.PlayClipAtPoint(at, 0.5f, 5, 8, clips, SoundManager.Local);
    }

    /// <summary>An animation event of the hammer's clips. The acting client plays its own sound.</summary>
    public void DoorHammer(int failed)
    {
        if (control.IsClone())
            PlayAtHead(failed != 0 ? Game.sm.failHitPadLock : Game.sm.hitPadlock, failed != 0 ? 0.3f : 0.7f);
    }

    [Remote]
    public void ReloadRpc() => anim.Trigger(Anim.Reload);

    [Remote]
    public void UseRpc() => anim.Trigger(Anim.Shoot);

    [Remote]
    public void ShootRpc() => StartRoutine(IShootRpc());

    [Remote]
    public void ThrowRpc(
        [Holds(typeof(int), typeof(Vector3), typeof(Quaternion), typeof(Vector3), typeof(Vector3), typeof(Vector3))]
            object[] parametros
    ) => RestartRoutine(IThrowRpc(parametros));

    private void PlayerPropertiesChange(RoomPlayer player, PropertyTable properties)
    {
        if (control.IsClone() && player == pv.Owner && properties.TryGetValue(Properties.Weapon, out int id))
            SetWeapon(id);
    }

    private void ShowByAnimation(int id, bool shown)
    {
        if (GetWeaponInHand(id) is { } model && (model.activeBoth || control.IsClone()))
            model.weapon.Active = shown;
    }

    private void PlayAtHead(SoundClip? clip, float volume)
    {
        if (clip is not null)
            Game.sm.PlayClipAtPoint(control.posCamara[0].Position, volume, 2, 8, null, SoundManager.Local, clip);
    }

    private Routine IShootRpc()
    {
        Events.soundPos.Invoke(Object);
        anim.Trigger(Anim.Shoot);
        if (GetWeaponInHand(anim.Int(Anim.Gun)) is not { flash: { } flash } gun)
            yield break;

        flash.LocalEulerAngles = flash.LocalEulerAngles with { Z = Rng.Range(0, 360) };
        flash.Active = true;
        if (gun.idWeapon is HandModel.Shotgun or HandModel.Pistol)
        {
            var shots = gun.idWeapon == HandModel.Shotgun ? Game.sm.shotgun : Game.sm.pistol;
            Game.sm.PlayClipAtPoint(flash.Position, 1, 5, 20, shots, SoundManager.Local);
        }
        yield return After.Seconds(0.08f);
        flash.Active = false;
    }

    private Routine IThrowRpc(object[] parametros)
    {
        var model = GetWeaponInHand((int)parametros[0]);
        anim.Trigger(Anim.Shoot);
        yield return After.Seconds(0.55f);
        model
            ?.weapon.Find<IThrowable>()
            ?.ThrowCopy(
                (Vector3)parametros[1],
                (Quaternion)parametros[2],
                force: (Vector3)parametros[3],
                torque: (Vector3)parametros[4],
                direction: (Vector3)parametros[5]
            );
    }
}

/// <summary>A component of a hand model that can send a copy of it flying.</summary>
public interface IThrowable
{
    void ThrowCopy(Vector3 position, Quaternion rotation, Vector3 force, Vector3 torque, Vector3 direction);
}
