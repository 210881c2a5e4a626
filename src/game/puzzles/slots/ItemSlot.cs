namespace Quorvane.Game;

/// <summary>Something on which the item in hand is used with a short action, to finish a step of a mission.</summary>
public abstract class ItemSlot : MissionObject
{
    /// <summary>Runs as the user's animation starts.</summary>
    public Eventos? startEvt;

    /// <summary>Runs as the animation starts on the user's copy.</summary>
    public Eventos? startEvtClone;

    private int itemInHand;

    protected abstract SlotAction Action { get; }

    protected override float LagLimit => Action.LagLimit;

    /// <summary>Whether that item is held and selected; if not, says so. The action will use it.</summary>
    protected bool Demand(int idItem, Phrase refusal, float seconds = 3) => Demand(idItem, refusal.Now, seconds);

    protected bool Demand(int idItem, string refusal, float seconds)
    {
        itemInHand = idItem;
        if (Game.iv.HasInHand(idItem))
            return true;
        Game.ShowText(refusal, seconds);
        return false;
    }

    /// <summary>The same for any one of several items.</summary>
    protected bool DemandAny(ItemNeeded[] items)
    {
        ItemNeeded.AnyInHand(items, out var msm, out var match);
        return Demand(match?.idItem ?? TypeObjectPool.NoItem, msm, 3.2f);
    }

    protected override Routine IAction(object[] datos)
    {
        var action = Action;
        yield return After.Running(IApproach(action.View.PitchIn, action.View.Offset, stand: !action.MayCrouch));

        ActionLock.Play(action.Accion);
        OnPoseBegun();
        if (!action.KeepsItem)
            Game.iv.UsedItem(itemInHand, 1);
        ShowModel(LocalPlayer, !Game.ph.muerto);
        yield return After.Running(IHoldPose());

        ActionLock.Play(0);
        OnPoseEnded();
        if (action.LetsGoWithPose)
            ShowModel(LocalPlayer, false);
        yield return After.Running(IFollowThrough());

        ShowModel(LocalPlayer, false);
        yield return After.Running(IStepBack(action.View.PitchOut));
    }

    protected override Routine IActionClone(object[] datos)
    {
        var action = Action;
        OnCopyClaimed();
        yield return After.Running(IApproachClone());
        if (User is null)
            yield break;

        User.Accion = action.Accion;
        startEvtClone?.Accion();
        OnCopyPoseBegun();
        ShowModel(User, action.CopyShowsModel);
        yield return After.Seconds(action.Copy.Pose);

        User?.Accion = 0;
        OnPoseEnded();
        if (action.Copy.FollowThrough > 0)
            yield return After.Seconds(action.Copy.FollowThrough);
        ShowModel(User, false);
    }

    protected override void LagAction(object[] datos)
    {
        ShowModel(User, false);
        base.LagAction(datos);
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        // The message may have overtaken a copy that started late.
        ShowModel(User, false);
        base.OnClosed(datos, isClone);
    }

    /// <summary>On the user's own client, as the animation starts.</summary>
    protected virtual void OnPoseBegun() => startEvt?.Accion();

    /// <summary>On the other clients, before the copy is placed.</summary>
    protected virtual void OnCopyClaimed() { }

    /// <summary>On the other clients, as the copy's animation starts.</summary>
    protected virtual void OnCopyPoseBegun() { }

    /// <summary>On every client that plays the action, as "accion" is cleared.</summary>
    protected virtual void OnPoseEnded() { }

    protected virtual Routine IHoldPose()
    {
        yield return After.Seconds(Action.Own.Pose);
    }

    protected virtual Routine IFollowThrough()
    {
        yield return After.Seconds(Action.Own.FollowThrough);
    }

    protected void ShowModel(controlador? avatar, bool shown)
    {
        if (Action.Model is { } model)
            avatar?.Hands.ShowInHand(model, shown);
    }
}
