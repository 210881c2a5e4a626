/*
 * Runs a candle in the player's hand, from the check for a lighter to the change to the next
 * candle. Equipar checks the needed items and starts IEquipar, which waits for the hands, plays
 * the lighting and sets isInit only at its end. From then on OnFrame burns duracion down, and once
 * it is spent takes one from the stack and has IReload renew it. Desequipar stops both routines
 * and resets the state they share, but leaves duracion alone.
 */
namespace Quorvane.Game;

/// <summary>
/// The candle in hand, lit with a lighter that must be held. Each candle burns for a while, shown by a gauge over its
/// stack; the next of the stack takes over by itself.
/// </summary>
public sealed class Candle : HeldItem
{
    /// <summary>Of a candle, per second: one burns for 50 s.</summary>
    public const float BurnRate = 0.02f;

    private const float LightingPitch = 45;
    private const float BurningPitch = 7;
    private const float SwitchOff = 3;

    /// <summary>What lighting needs: every entry must be held.</summary>
    public ItemNeeded[] items = [];
    public Item itemCandle = null!;

    /// <summary>What is left of the burning candle: 1 new, 0 burnt. It keeps while the candle is put away.</summary>
    public float duracion = 1;
    public SceneObject? snd;
    public bool isInit;
    public bool isReload;

    /// <summary>The candle's stack, whose overlay is the burn gauge.</summary>
    public ItemControl? itemInInventory;

    /// <summary>The candle in view: its flame, the lighter's sparks and where the light is held.</summary>
    public ParticleEmitter flame = null!;
    public Spark[] sparks = [];
    public SceneObject flamePoint = null!;
    public SoundClip? catchSound;

    private ManageCandle Light => control.manageCandle!;

    public override void Crear()
    {
        ItemNeeded.Init(items);
        Light.Hold(flame, sparks, flamePoint);
        Log.Info("aplicando items a vela");
    }

    public override void Equipar()
    {
        if (!CanInteract(out var msm))
        {
            Game.ShowText(msm, 2.5f);
            Game.iv.DeselectedAll();
            return;
        }
        Log.Info("equipando vela, hay encendedor");
        if (Object.Active || control.haciendo)
            return;
        // Also marks the candle as in hand: a second Equipar stops at the test above, and
        // Desequipar does nothing without it.
        Object.Active = true;
        itemInInventory = Game.iv.GetItemControl(itemCandle.id);
        Game.iv.BlockByWeapon(true);
        StopRoutine(nameof(IEquipar));
        StopRoutine(nameof(IReload));
        StartRoutine(IEquipar());
    }

    public override void Desequipar()
    {
        if (!Object.Active)
            return;
        isInit = false;
        snd?.Destroy();
        snd = null;
        control.mascara = false;
        View.Reset();
        control.restaurarRotacion = false;
        // Lighting may be cut off halfway, and its own last steps would then never release the
        // view and the inventory, so this method does it.
        StopRoutine(nameof(IEquipar));
        StopRoutine(nameof(IReload));
        Game.dataMultiplayerMine.SetGun(HandItemId.None);
        isReload = haciendo = false;
        Game.iv.BlockByWeapon(false);
        if (itemInInventory is { Exists: true } stack)
            (stack.frontSprite.Object.Active, stack.frontSprite.Fill) = (false, 1);
        Light.OffCandle(SwitchOff);
        Light.SetFlame(0);
        PutAway();
    }

    protected override void SetUp()
    {
        base.SetUp();
        itemCandle = Game.dataBaseIv.GetObjFromList(WeaponIdDataBase)!;
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        // At 0.02 a second, a candle at 0.5 lasts 25 s. The last step may fall just below 0, hence
        // the clamp; the next frame then takes the other branch.
        if (duracion > 0)
        {
            duracion -= BurnRate * Time.Delta;
            if (itemInInventory is { Exists: true } stack)
                (stack.frontSprite.Object.Active, stack.frontSprite.Fill) = (true, Maths.Clamp01(duracion));
        }
        else if (!isReload)
        {
            // The burnt candle is taken off first, so that the amount tested next counts only
            // those left.
            RestarObj(1);
            if (itemCandle.amount > 0)
                Reload();
            else
                duracion = 1;
        }
    }

    /// <summary>
    /// Stops at the first item not held and gives its phrase, so one is named at a time. With no
    /// items listed it is true.
    /// </summary>
    private bool CanInteract(out Phrase msm)
    {
        msm = Phrase.None;
        foreach (var needed in items)
            if (!needed.IsHeld)
            {
                Log.Info($"{needed.item.name} {needed.item.amount}");
                msm = needed.FindItem;
                return false;
            }
        return true;
    }

    /// <summary>
    /// Burning pauses until IReload has put duracion back to 1; otherwise the next frame would find
    /// it spent and use up another candle.
    /// </summary>
    private void Reload()
    {
        (isInit, isReload) = (false, true);
        StopRoutine(nameof(IReload));
        StartRoutine(IReload());
    }

    private void RestarObj(int amount) => Game.iv.UsedItem(itemCandle.id, amount);

    private static void LockPitch(float pitch)
    {
        View.SendAngle(pitch);
        View.SpeedAngleReset(1);
        View.AcoplarAnguloXY(new Vector3(1, 0, 1));
    }

    private Routine IEquipar()
    {
        while (WaitsForHands)
            yield return After.Frame;
        // Something else took the hands during the wait. Equipar had already blocked the
        // inventory, so it is freed before giving up.
        if (control.haciendo)
        {
            Game.iv.BlockByWeapon(false);
            PutAway();
            yield break;
        }

        Game.iv.BlockByWeapon(true);
        Game.dataMultiplayerMine.SetGun(HandItemId.Candle);
        LockPitch(LightingPitch);
        TakeHands();
        control.mascara = haciendo = true;
        // The waits from here add up to 1.2 s: sparks at 0.3 and 0.5, the flame at 0.9. Burning
        // starts after the last one, so lighting uses up nothing of the candle.
        yield return After.Seconds(0.3f);
        Light.SetSpark();
        yield return After.Seconds(0.2f);
        Light.SetSpark();
        yield return After.Seconds(0.4f);
        LockPitch(BurningPitch);
        Light.OnCandle();
        Game.sm.PlayClipAtPoint(flamePoint.Position, 0.8f, 2, 6, null, SoundManager.Global, catchSound);
        yield return After.Seconds(0.3f);

        haciendo = control.mascara = control.restaurarRotacion = recargando = false;
        View.Reset();
        Game.iv.BlockByWeapon(false);
        isInit = true;
        Light.SetFlame(1);
    }

    private Routine IReload()
    {
        yield return After.Frame;
        if (itemInInventory is { Exists: true } stack)
            stack.frontSprite.Fill = 1;
        // Renewed in the same step as isInit, so no frame sees a burning candle with nothing left.
        duracion = 1;
        (isInit, isReload) = (true, false);
    }
}
