/*
 * Lets a player pour gas cans into a mission tank and completes the step once the tank is full.
 * MayStart admits a user with a can in hand, IAction plays the pour on that user's client, and
 * IActionClone or LagAction applies the can for a use by somebody else. These three routines add
 * the can to actualAmount themselves and read no amount from datos, so a use must pass through
 * just one of them on a client. A closed use or a lost user ends in ResetGenerator, which frees
 * the tank for the next can or hands over to OnFull.
 */
namespace Quorvane.Game;

/// <summary>A tank that is filled one gas can at a time. It is free for anybody between two cans.</summary>
public abstract class FuelTank : MissionObject
{
    /// <summary>Litres.</summary>
    public int maxAmount;
    public int amountPerGasCan;

    /// <summary>Is followed by how many cans are missing.</summary>
    public Phrase msm = Phrase.None;
    public Eventos? PullGasLocal;
    public Eventos? pullgasClone;
    public Label? info;
    public Picture? bar;

    public int actualAmount { get; private set; }

    protected override float LagLimit => 3;

    protected abstract int PourAccion { get; }

    /// <summary>How long the user holds the action, and how long the pour goes on after that.</summary>
    protected abstract SlotWaits Pouring { get; }

    public bool isMisionComplete() => actualAmount >= maxAmount;

    public void UpdateUI()
    {
        info?.Text = $"{actualAmount}/{maxAmount}L";
        // The cast keeps the fraction: 20 of 50 litres gives 0.4, where whole-number division
        // would give 0 until the tank is full.
        bar?.Fill = (float)actualAmount / maxAmount;
    }

    protected override void OnStart() => UpdateUI();

    protected override bool MayStart()
    {
        if (isMisionComplete())
            return false;
        if (Game.iv.HasInHand(ItemId.GasCan))
            return true;
        if (msm.Now == "")
            return false;
        // Zero litres a can would throw in this whole-number division, so it counts as 0 missing.
        // With room for 60, 20 already in and 20 a can, (60 - 20) / 20 gives 2.
        int missing = amountPerGasCan == 0 ? 0 : (maxAmount - actualAmount) / amountPerGasCan;
        string can = Game.dataBaseIv.GetObjFromList(ItemId.GasCan)!.descripcion.Now;
        Game.ShowText($"{msm.Now} {TextColour.Paint($"{missing} {can}", TextColour.Player)}", 3.2f);
        return false;
    }

    protected override Routine IAction(object[] datos)
    {
        botones.Ocultar();
        yield return ActionLock.EmptyHands();
        ActionLock.Freeze();
        PosicionarJugadorRpc(owner);
        ActionLock.TakeView(7, -0.1f, speed: 2);
        yield return After.Frame;
        BeforePouring();
        yield return ActionLock.Idle();

        ShowCan(LocalPlayer, !Game.ph.muerto);
        // The can counts before the pour is played, but the label and bar wait for ResetGenerator
        // to refresh them.
        AddCan();
        Game.iv.UsedItem(ItemId.GasCan, 1);
        PullGasLocal?.Accion();
        ActionLock.Play(PourAccion);
        yield return After.Seconds(Pouring.Pose);

        ActionLock.Play(0);
        yield return After.Seconds(Pouring.FollowThrough);
        ShowCan(LocalPlayer, false);
        yield return After.Running(IStepBack(15));
    }

    protected override Routine IActionClone(object[] datos)
    {
        // Counted ahead of the approach, so the can is not lost when User is gone by its end and
        // the routine stops early.
        AddCan();
        pullgasClone?.Detener();
        yield return After.Running(IApproachClone());
        if (User is null)
            yield break;

        pullgasClone?.Accion();
        User.Accion = PourAccion;
        ShowCan(User, true);
        // The waits here are fixed at 1 + 3 + 1.2 = 5.2 seconds and do not follow Pouring. User
        // may become null during them, hence the null checks below.
        yield return After.Seconds(1);
        User?.Accion = 0;
        yield return After.Seconds(3);
        ShowCan(User, false);
        yield return After.Seconds(1.2f);
        UpdateUI();
        posHelper.StopPosicionar(owner, isClone: true);
    }

    /// <summary>
    /// Applies the can without playing the pour. If that fills the tank, the completion list runs
    /// at once, while the mission event is left to OnFull.
    /// </summary>
    protected override void LagAction(object[] datos)
    {
        User?.EndReplay();
        ShowCan(User, false);
        AddCan();
        UpdateUI();
        if (!isMisionComplete())
            return;
        CancelPointer();
        RunCompletionList();
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        ShowCan(User, false);
        if (isClone)
            posHelper.StopPosicionar(owner, isClone);
        ResetGenerator();
    }

    protected override void OnUserLeft() => ResetGenerator();

    protected virtual void BeforePouring() { }

    /// <summary>Gives an avatar the can, or takes it away.</summary>
    protected abstract void ShowCan(controlador? avatar, bool shown);

    /// <summary>Runs the completion list and reports the step, in the kind's own order.</summary>
    protected abstract void OnFull();

    protected void RunCompletionList()
    {
        if (executeMisionComplete)
            return;
        // Set before the list runs, so a later call, such as OnFull after LagAction, does not run
        // it again.
        executeMisionComplete = true;
        CompleteEvt?.Accion();
    }

    /// <summary>
    /// The clamp drops what does not fit: a 50 litre tank with 20 a can goes 20, 40, 50.
    /// </summary>
    private void AddCan() => actualAmount = Math.Clamp(actualAmount + amountPerGasCan, 0, maxAmount);

    private void ResetGenerator()
    {
        UpdateUI();
        if (!isMisionComplete())
        {
            Free();
            return;
        }
        // A full tank skips Free and only loses its owner.
        owner = "";
        OnFull();
    }
}

/// <summary>A generator's tank.</summary>
public sealed class Generator : FuelTank
{
    public const int Accion = 66;

    /// <summary>The can's model, which goes with the local avatar while it pours.</summary>
    public SceneObject? rootCan;

    protected override int PourAccion => Accion;
    protected override SlotWaits Pouring => new(2, 3.2f);

    protected override void BeforePouring() => PullGasLocal?.Detener();

    protected override void ShowCan(controlador? avatar, bool shown)
    {
        // A null avatar gives null, which also differs from false, so only the local avatar gets
        // past this test.
        if (rootCan is null || avatar?.IsClone() != false)
            return;
        rootCan.SetParent(shown ? avatar.Object : Object);
        if (shown)
            (rootCan.LocalPosition, rootCan.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnFull()
    {
        RunCompletionList();
        Events.MisionComplete.Invoke(MisionID, SubMisionID);
    }
}

/// <summary>A vehicle's tank.</summary>
public sealed class TankGas : FuelTank
{
    public const int Accion = 32;

    public Pistas? pistas;

    protected override int PourAccion => Accion;
    protected override SlotWaits Pouring => new(1, 2.7f);

    public override void Interactuar()
    {
        bool wasBusy = LocalPlayer.haciendo;
        base.Interactuar();
        // The pointer goes only when this call made the player busy, not when the start was
        // refused or another action was already running.
        if (!wasBusy && LocalPlayer.haciendo)
            CancelPointer();
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        // Read after IAction has used up its can, so true means that more are left.
        if (!isClone)
            pistas?.SetStatusMision(Game.dataBaseIv.GetObjFromList(ItemId.GasCan)!.amount > 0);
        base.OnClosed(datos, isClone);
    }

    protected override void ShowCan(controlador? avatar, bool shown) => avatar?.Hands.ShowInHand(HandModel.Can, shown);

    protected override void OnFull()
    {
        // The event goes out before the list here, the reverse of Generator.
        Events.MisionComplete.Invoke(MisionID, SubMisionID);
        RunCompletionList();
    }
}
