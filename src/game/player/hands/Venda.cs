namespace Quorvane.Game;

/// <summary>
/// The bandage in hand: the use button treats wounds that are deep enough, while the view tilts down to it. It takes no
/// lock to hold, only to use.
/// </summary>
public sealed class Venda : HeldItem
{
    public const float Treatment = 1.3f;
    public const float Finish = 0.3f;

    /// <summary>Shallower wounds are not worth a bandage.</summary>
    public const float LeastWounds = 10;

    public Item itemVenda = null!;
    public bool curandose;

    /// <summary>Wounds that one bandage heals.</summary>
    public float heal = 40;
    public SoundClip? vendaje;
    public SceneObject? snd;

    public override void Equipar()
    {
        Object.Active = true;
        Game.dataMultiplayerMine.SetGun(HandItemId.Bandage);
        ShowWhenFree();
    }

    public override void Disparar()
    {
        if (curandose || control.haciendo)
            return;
        if (Game.ph.heridas < LeastWounds)
        {
            Game.ShowText(itemVenda.enoughText, 2.5f);
            return;
        }
        Game.iv.BlockByWeapon(true);
        StopRoutine(nameof(IHealth));
        StartRoutine(IHealth());
    }

    public override void Desequipar()
    {
        if (!Object.Active)
            return;
        snd?.Destroy();
        snd = null;
        Game.ph.healing = curandose = control.mascara = false;
        View.Reset();
        control.restaurarRotacion = false;
        StopRoutine(nameof(IHealth));
        Game.iv.BlockByWeapon(false);
        Game.dataMultiplayerMine.SetGun(HandItemId.None);
        PutAway();
        Log.Info("desactivando venda");
    }

    protected override void SetUp()
    {
        base.SetUp();
        itemVenda = Game.dataBaseIv.GetObjFromList(WeaponIdDataBase)!;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, PackBoton.Bandage);
    }

    protected override void OnDisable() =>
        Game.inputMobile.SetActivePack(disableOthers: false, actualPack: false, PackBoton.Bandage);

    private Routine IHealth()
    {
        curandose = true;
        while (control.isWeapon)
        {
            if (control.haciendo)
            {
                // Left as it was, the bandage would refuse every later use and the bag would stay locked.
                curandose = false;
                Game.iv.BlockByWeapon(false);
                yield break;
            }
            yield return After.Frame;
        }

        Game.iv.BlockByWeapon(true);
        View.SendAngle(Game.inputMobile.crouch ? 53 : 45);
        View.SpeedAngleReset(1);
        View.AcoplarAnguloXY(new Vector3(1, 0, 1));
        Game.ph.healing = true;
        control.mascara = true;
        control.anim.Trigger(Anim.Shoot);
        anim.Trigger(FireTrigger);
        Game.sm.PlayClipAtPointOut(out var played, Object.Position, 0.8f, 4, 6, null, SoundManager.Global, vendaje);
        snd = played;
        Game.dataMultiplayerMine.Use();
        yield return After.Seconds(Treatment);

        View.SendAngle(8);
        View.SpeedAngleReset(1.2f);
        View.AcoplarAnguloXY(new Vector3(1, 0, 1));
        yield return After.Seconds(Finish);

        // Using the last one puts the bandage away here, which stops this routine after its last step.
        Game.iv.UsedItem(itemVenda.id, 1);
        control.mascara = false;
        View.Reset();
        control.restaurarRotacion = false;
        Game.iv.BlockByWeapon(false);
        Game.ph.healing = curandose = false;
        // Wounds are not banked: a bandage on a scratch heals only the scratch.
        Game.ph.HealPlayer(MathF.Min(heal, Game.ph.heridas));
    }
}
