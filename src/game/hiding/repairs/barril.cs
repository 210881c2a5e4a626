/*
 * Lets a player fill cans from a drum that holds a fixed number of charges. MayStart checks the
 * charges and the items, then IAction plays the filling on the user's client, and IActionClone or
 * LagAction accounts for it on a copy. Each of these three takes one from amountToCharge, the
 * count behind the label, the bar and CanCharge. OnClosed and OnUserLeft finish through ResetGas,
 * which frees the drum and reports the mission once no charge is left.
 */
namespace Quorvane.Game;

/// <summary>A drum of fuel, from which one empty can at a time is filled through a hose.</summary>
public sealed class barril : MissionObject
{
    public const int MaleAccion = 64;
    public const int FemaleAccion = 65;
    public const string HoseAtRest = "empty";
    public const string HoseInUse = "manguera";

    private const int LitresPerCharge = 300;

    /// <summary>Cans that can still be filled.</summary>
    public int amountToCharge = 2;
    public required SceneObject rootManguera;
    public required AnimationMachine mangueraAnim;

    /// <summary>All of these must be held.</summary>
    public ItemNeeded[] items = [];
    public Eventos? startEvtMale;
    public Eventos? startEvtFemale;
    public Eventos? startEvtClone;
    public Phrase EmptyBarrel = Phrase.None;

    /// <summary>The mouthful of fuel that the user spits out.</summary>
    public Template? vomit;
    public Label? info;
    public Picture? bar;

    /// <summary>
    /// The divisor of the bar, so OnStart must take it before the first UpdateUI and before any
    /// charge is used.
    /// </summary>
    private int originalAmountCharge;

    protected override float LagLimit => 0.7f;

    public ItemNeeded? GetItem(int id) => Array.Find(items, needed => needed.idItem == id);

    public bool CanCharge() => amountToCharge > 0;

    /// <summary>Whether every item is held and one of the important ones is selected.</summary>
    public bool CanInteract(out Phrase msm, int[] idImportantObj)
    {
        var missing = Array.Find(items, needed => !needed.IsHeld);
        // The phrase names the first missing item. With all held it falls back to the first
        // important id, then to the last item, so holding everything with the wrong thing selected
        // shows the empty can's phrase.
        msm = (missing ?? GetItem(idImportantObj[0]) ?? items.LastOrDefault())?.FindItem ?? Phrase.None;
        return missing is null && Game.iv.ActualItemSelected is { } stack && idImportantObj.Contains(stack.item.id);
    }

    public void UpdateUI()
    {
        // The places that count down do not check for zero, so the floor is kept here. With 2
        // charges at the start and 1 left, the label reads 300L and the bar stands at 0.5.
        amountToCharge = Math.Max(amountToCharge, 0);
        info?.Text = $"{amountToCharge * LitresPerCharge}L";
        bar?.Fill = (float)amountToCharge / originalAmountCharge;
    }

    protected override void OnStart()
    {
        ItemNeeded.Init(items);
        originalAmountCharge = amountToCharge;
        UpdateUI();
    }

    protected override bool MayStart()
    {
        if (!CanCharge())
            Game.ShowText(EmptyBarrel, 2.8f);
        else if (!CanInteract(out var msm, [ItemId.EmptyCan, ItemId.Hose]))
            Game.ShowText(msm, 3);
        else
            return true;
        return false;
    }

    protected override Routine IAction(object[] datos)
    {
        mangueraAnim.Play(HoseAtRest);
        yield return After.Running(IApproach(25, -0.15f));

        // The charge and the can go together, once the approach is over. This routine redraws the
        // label only after the filling, 0.6 + 2.6 + 3.6 = 6.8 seconds later.
        amountToCharge--;
        Game.iv.UsedItem(ItemId.EmptyCan, 1);
        // On the user's client the hose hangs on the player and follows by itself until OnClosed
        // returns it to the drum.
        rootManguera.SetParent(LocalPlayer.Object);
        (rootManguera.LocalPosition, rootManguera.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        mangueraAnim.Play(HoseInUse);
        ActionLock.Play(AccionOf(LocalPlayer));
        (LocalPlayer.genero == Genero.Male ? startEvtMale : startEvtFemale)?.Accion();
        yield return After.Seconds(0.6f);

        ActionLock.Play(0);
        yield return After.Seconds(2.6f);
        Spit();
        yield return After.Seconds(3.6f);

        UpdateUI();
        yield return After.Running(IStepBack(25));
    }

    protected override Routine IActionClone(object[] datos)
    {
        // Counted now, not when the copy is ready: the clients must agree on it if the user leaves meanwhile.
        amountToCharge--;
        mangueraAnim.Play(HoseAtRest);
        yield return After.Running(IApproachClone());
        // The user may have gone during the approach. The charge stays taken, and the label is
        // redrawn when ResetGas runs.
        if (User is not { } avatar)
            yield break;

        avatar.Accion = AccionOf(avatar);
        mangueraAnim.Play(HoseInUse);
        startEvtClone?.Accion();
        // Started on its own, not awaited: it loops for as long as the copy exists and would keep
        // the steps below from running.
        RestartRoutine(ISetPosBidonClone(rootManguera, avatar.Object));
        yield return After.Seconds(0.5f);
        // Looked up again, because the user may have left during the half second.
        User?.Accion = 0;
        UpdateUI();
    }

    /// <summary>
    /// Skips the hose and the animation but still takes the charge, so the count matches that of a
    /// client that played it.
    /// </summary>
    protected override void LagAction(object[] datos)
    {
        amountToCharge--;
        UpdateUI();
        User?.EndReplay();
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        if (isClone)
        {
            // A copy never had the hose as its child, so there is no parent to restore, and the
            // ending is the same as when the user leaves.
            OnUserLeft();
            return;
        }
        rootManguera.SetParent(Object);
        CompleteEvt?.Accion();
        CancelPointer();
        ResetGas();
    }

    // The charge is gone whether or not the user stayed, so its can must appear.
    protected override void OnUserLeft()
    {
        ResetGas();
        CompleteEvt?.Accion();
    }

    private static int AccionOf(controlador avatar) => avatar.genero == Genero.Male ? MaleAccion : FemaleAccion;

    private static Routine ISetPosBidonClone(SceneObject hose, SceneObject playerClone)
    {
        while (playerClone.Exists)
        {
            (hose.Position, hose.Rotation) = (playerClone.Position, playerClone.Rotation);
            yield return After.Frame;
        }
    }

    private void Spit()
    {
        if (vomit is null || Game.ph.muerto)
            return;
        var camera = Game.MainCamara;
        var spray = vomit.Instantiate(camera);
        spray.LocalPosition = camera.LocalPosition - Vector3.UnitY * 0.1f;
        spray.LocalRotation = camera.LocalRotation;
        spray.Destroy(2);
    }

    private void ResetGas()
    {
        // Must stop before the drum is freed, or the hose would go on following the last user's
        // copy.
        StopRoutine(nameof(ISetPosBidonClone));
        // Also brings the count up to zero before CanCharge is asked. With 2 charges, the first
        // ending only frees the drum and the second also reports the mission.
        UpdateUI();
        if (!CanCharge())
            Events.MisionComplete.Invoke(MisionID, SubMisionID);
        Free();
    }
}
