namespace Quorvane.Game;

/// <summary>Something that takes one item at the press of the button, with no action to play. The first press wins.</summary>
public abstract class InstantSlot : PickupObj
{
    /// <summary>The items that fit.</summary>
    public ItemNeeded[] items = [];
    public SceneObject? icon;
    public Eventos? CompleteEvt;

    private ItemNeeded? offered;

    public bool executeCompleteMision { get; private set; }

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (owner != "")
            return;
        if (!ItemNeeded.AnyInHand(items, out var msm, out offered) || !Fits(offered))
        {
            Game.ShowText(msm, 3.2f);
            return;
        }
        OnOffered();
        GoOutOfUse();
        Game.iv.BlockByMision(true);
        SendData();
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        if (TryComplete(owner, isClone: false) && offered is not null)
            Game.iv.UsedItem(offered.idItem, 1);
        Game.iv.BlockByMision(false);
    }

    public override void InteractuarRpcClone(string owner, float lag) => TryComplete(owner, isClone: true);

    protected override void OnStart() => ItemNeeded.Init(items);

    protected virtual bool Fits(ItemNeeded item) => true;

    /// <summary>At an accepted press of the button, before anything is sent.</summary>
    protected virtual void OnOffered() { }

    /// <summary>Once on every client, after <see cref="CompleteEvt"/>.</summary>
    protected virtual void OnCompleted(bool isClone) { }

    private bool TryComplete(string sender, bool isClone)
    {
        if (owner != "" || executeCompleteMision)
            return false;
        owner = sender;
        executeCompleteMision = true;
        GoOutOfUse();
        CompleteEvt?.Accion();
        OnCompleted(isClone);
        return true;
    }

    private void GoOutOfUse()
    {
        icon.SetActive(false);
        LeaveUseLayer();
    }
}

/// <summary>A cracked shotgun. Mending it is no mission's step: its event list is all that follows.</summary>
public sealed class brokeShotgun : InstantSlot;
