/*
 * Collects weapon parts one use at a time until each is found. Interactuar checks the selected
 * item, blocks the inventory and passes the item's id to the handlers, directly or through the
 * server. Both handlers claim owner and end in CraftClone, which shows the part, and CheckCraft,
 * which frees the bench or completes it. An empty owner means that the bench is free.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>One part of what a workbench builds, and the object that shows it once it is there.</summary>
public sealed record ObjectToCraft(string name, int idDataObj, SceneObject objeto)
{
    public readonly Signal evento = new();
    public bool found;
}

/// <summary>A workbench to which anybody may bring the parts of a weapon, in any order.</summary>
public sealed class BuildWeapon : PickupObj
{
    public ObjectToCraft[] objetToCraft = [];
    public Phrase findPartShotgun = Phrase.None;
    public SceneObject? icon;
    public SceneObject? location;
    public Eventos? Complete;
    public string MisionID = "";
    public string SubMisionID = "";

    public bool executeCompleteMision { get; private set; }

    /// <summary>
    /// Lets through exactly one int that names a part; the handlers cast datos[0] on that
    /// assumption.
    /// </summary>
    public override bool Accepts(object[] datos) => datos is [int id] && CanCraftWithThisObj(id, out _);

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (owner != "")
            return;
        // Nothing selected, an amount of zero and an item that is no part all end in the same
        // message.
        if (Game.iv.ActualItemSelected?.item is not { amount: > 0 } item || !CanCraftWithThisObj(item.id, out _))
        {
            Game.ShowText(findPartShotgun, 3);
            return;
        }
        Log.Info("puedes interactuar");
        GoOutOfUse();
        Game.iv.BlockByMision(true);
        if (Game.IsMultiplayer)
            Game.dataMultiplayerMine.PickUpWithData(idPool, idView, TypeTarget.AllThroughServer, [item.id]);
        else
            InteractuarRpcWithData(Game.playerName, [item.id], 0);
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        // Somebody else's claim came first: the inventory is released and the item is not used up.
        if (this.owner != "")
        {
            Game.iv.BlockByMision(false);
            return;
        }
        if (location is not null)
            Events.CancelPointer.Invoke(location);
        // Must come before Craft, because CheckCraft clears owner again while parts are missing.
        this.owner = owner;
        Craft((int)datos[0]);
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag)
    {
        if (this.owner != "")
            return;
        this.owner = owner;
        CraftClone((int)datos[0]);
    }

    /// <summary>
    /// Finds the first match only, so a second part with the same id would not be marked by
    /// CraftClone.
    /// </summary>
    public bool CanCraftWithThisObj(int id, [NotNullWhen(true)] out ObjectToCraft? item) =>
        (item = Array.Find(objetToCraft, part => part.idDataObj == id)) is not null;

    public bool isComplete() => Array.TrueForAll(objetToCraft, part => part.found);

    public void Craft(int idItem)
    {
        Game.iv.UsedItem(idItem, 1);
        Game.iv.BlockByMision(false);
        CraftClone(idItem);
    }

    public void CraftClone(int idItem)
    {
        if (CanCraftWithThisObj(idItem, out var part))
        {
            part.objeto.Active = part.found = true;
            part.evento.Invoke();
        }
        CheckCraft();
    }

    public void CheckCraft()
    {
        // With three parts, the first two uses clear owner and restore the bench. The third leaves
        // owner set, so Interactuar and the handlers keep returning early.
        if (!isComplete())
        {
            owner = "";
            RestoreLayer();
            icon.SetActive(true);
        }
        else if (!executeCompleteMision)
        {
            Complete?.Accion();
            executeCompleteMision = true;
            GoOutOfUse();
            Events.MisionComplete.Invoke(MisionID, SubMisionID);
        }
    }

    private void GoOutOfUse()
    {
        icon.SetActive(false);
        LeaveUseLayer();
    }
}
