/*
 * Keeps each item's count in its database record and shows it as one stack in a cell. IsFull finds
 * a free cell; AddItem fills it or, for an item already held, tops up that stack and lets the cell
 * go. UsedItem and DropObj take units out and can remove a stack that runs empty. ItemControl
 * calls SelectItem, ChangeSlot and SlotControl as it is tapped and dragged, and changes of
 * selection go out through Events.item.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The local player's bag: a grid of cells, a stack for each kind of item, and one stack selected.</summary>
public sealed class Inventario : GameComponent
{
    /// <summary>
    /// Holds at most one stack for each item id. AddItem keeps it so by topping up a held stack,
    /// and GetItemControl relies on it.
    /// </summary>
    public readonly List<ItemControl> itemsInventory = [];

    /// <summary>Where dropped things are thrown from.</summary>
    public required SceneObject throwPos;

    /// <summary>The template of a stack.</summary>
    public required Template objPrefab;
    public required Label descripcion;
    public Cell[] cells = [];
    public Phrase fullInventory = Phrase.None;
    public ItemControl? ActualItemSelected;

    public ItemControl? GetItemControl(int idDataIv)
    {
        foreach (var stack in itemsInventory)
            if (stack.item.id == idDataIv)
                return stack;
        return null;
    }

    /// <summary>Whether that item is both held and selected.</summary>
    public bool HasInHand(int idDataIv) => ActualItemSelected?.item is { amount: > 0 } item && item.id == idDataIv;

    public bool ActulaSelectedIsWeapon() => ActualItemSelected is { item.isWeapon: true };

    /// <summary>
    /// The cell is only found here, not reserved: it stays available until a caller marks it. When
    /// none is free, idCell is Cell.None.
    /// </summary>
    public bool IsFull(out int idCell, [NotNullWhen(false)] out Cell? slot)
    {
        slot = Array.Find(cells, cell => cell.isAvailable);
        idCell = slot?.idCell ?? Cell.None;
        return slot is null;
    }

    public void AddItem(ItemPickup obj, int idCell)
    {
        if (Game.dataBaseIv.GetObjFromList(obj.idDataIv) is not { } item)
        {
            Log.Info("este objeto no existe en el scriptable");
            return;
        }
        if (GetItemControl(item.id) is { } held)
        {
            CancelReservation(idCell);
            held.OverrideItem(obj.amount, obj.idView);
            return;
        }

        // For an item not yet held, idCell has to name an existing cell.
        var cell = GetCell(idCell)!;
        cell.isAvailable = false;
        var stack = objPrefab.Instantiate(cell.cell.Object).Get<ItemControl>();
        itemsInventory.Add(stack);
        stack.CreateItem(item, obj.idPool, obj.idView, obj.amount, idCell);
    }

    /// <summary>Frees the cell that a pick-up reserved, unless a stack lies there.</summary>
    public void CancelReservation(int idCell)
    {
        if (!itemsInventory.Exists(stack => stack.idCell == idCell))
            ClearSlot(idCell);
    }

    /// <summary>Takes up to so many units of an item.</summary>
    public void UsedItem(int idDataIv, int amountToRequest, out int amountToGive)
    {
        amountToGive = 0;
        if (GetItemControl(idDataIv) is not { } stack)
        {
            Log.Info("no hay datos de este objeto en el inventario");
            return;
        }
        // Units that are out on a drag still count.
        stack.CancelPartialDrag();
        var item = stack.item;
        if (item.amount <= item.min)
            return;

        bool partial = amountToRequest < item.amount;
        // Using part of a stack still spends the oldest world item while others remain; the last
        // one stays for the units left. A weapon keeps its own.
        var charged = ChargeWorldItem(stack, keep: item.isWeapon || (partial && stack.ListaIdView.Count < 2));
        if (partial)
            Log.Info("restamos balas");
        // From 10 units, a request for 4 gives 4 and leaves 6; a request for 10 or 15 gives 10 and
        // leaves 0.
        amountToGive = partial ? amountToRequest : item.amount;
        item.amount -= amountToGive;
        stack.UpdateAmount();
        // Such a stack stays in its cell, empty, and the others are not told that its world item
        // was used.
        if (!partial && item.min < 0)
            return;

        if (charged is not null && item is { type: TypeObject.Important, isWeapon: false })
        {
            Game.dataMultiplayerMine.LeaveObj(charged.idPool, charged.idView, wasUsed: true, TypeTarget.Others);
            charged.wasUsed = true;
        }
        if (!partial)
            Remove(stack);
    }

    public void UsedItem(int idDataIv, int amountToRequest) => UsedItem(idDataIv, amountToRequest, out _);

    /// <summary>Throws the stack's oldest world item back into the world.</summary>
    public void DropObj(ItemControl item)
    {
        var views = item.ListaIdView;
        if (!views.TryPeek(out int idView) || Game.mobj.GetObject(item.idPool, idView) is not ItemPickup dropped)
            return;
        views.Dequeue();

        // The last world item carries all that is left, so that no units stay behind without one.
        // With 10 units and two world items of 6, the first throw takes 6 and the second 4.
        int units = views.Count == 0 ? item.item.amount : Math.Min(dropped.amount, item.item.amount);
        dropped.SendDataDrop(throwPos.Position, units);
        item.item.amount -= units;
        item.UpdateAmount();
        // Here min plays no part: an emptied stack goes even where UsedItem would keep it.
        if (item.item.amount == 0)
            Remove(item);
    }

    /// <summary>Selects a stack, or puts it away if it is the selected one.</summary>
    public void SelectItem(ItemControl itemControl, bool forceSelect)
    {
        if (itemControl == ActualItemSelected && !forceSelect)
        {
            DeselectedAll();
            return;
        }
        ActualItemSelected = itemControl;
        ChangeColorSlot(itemControl.idCell);
        descripcion.Text = itemControl.item.descripcion.Now;
        Events.item.Invoke(true, itemControl);
    }

    public void ChangeSlot(int lastSlotId, int newSlotId, ItemControl item, out bool successful)
    {
        successful = false;
        // Set even if the move fails, so that letting go over a taken cell does not throw the item
        // into the world.
        item.DropOnInventory = true;
        // The stack's own cell counts as taken, so letting go over it changes nothing.
        if (GetCell(newSlotId) is not { isAvailable: true } cell)
            return;
        ClearSlot(lastSlotId);
        cell.isAvailable = false;
        item.idCell = newSlotId;
        // Selecting again moves the colour to the new cell, which is why idCell is set first.
        // Without the force, it would put the stack away.
        if (ActualItemSelected == item)
            SelectItem(item, forceSelect: true);
        successful = true;
    }

    /// <summary>Sets the drag lock of every stack but the one in that cell, which is released.</summary>
    public void SlotControl(bool lockSlot, int idSlot)
    {
        // Cell.None matches no stack, so with lockSlot it locks them all; without lockSlot all are
        // released.
        foreach (var stack in itemsInventory)
            stack.LockByDrag(lockSlot && stack.idCell != idSlot);
    }

    public void ResetPosition()
    {
        foreach (var stack in itemsInventory)
            stack.thisRect.Offset = stack.OriginalPos;
    }

    public void BlockByMision(bool lockSlot)
    {
        // Each kind of lock has its own flag and IsLocked joins them, so lifting one leaves the
        // others in force.
        foreach (var stack in itemsInventory)
            stack.lockByMision = lockSlot;
    }

    public void BlockByWeapon(bool byWeapon)
    {
        foreach (var stack in itemsInventory)
            stack.lockByWeapon = byWeapon;
    }

    public void DeselectedAll()
    {
        // Listeners are told while the stack is still the selected one. With none selected, no
        // event goes out.
        if (ActualItemSelected is { } stack)
            Events.item.Invoke(false, stack);
        ClearSelection();
    }

    public void ResetInventory()
    {
        BlockByMision(false);
        BlockByWeapon(false);
        DeselectedAll();
    }

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.G))
            UsedItem(ItemId.Fuse, 1);
    }

    /// <summary>The world item that a use is put down to: the stack's oldest.</summary>
    private static PickupObj? ChargeWorldItem(ItemControl stack, bool keep)
    {
        // Units added with NoView have no world item, so the queue can be empty while units
        // remain.
        if (!stack.ListaIdView.TryPeek(out int idView))
            return null;
        if (!keep)
            stack.ListaIdView.Dequeue();
        return Game.mobj.GetObjectByDataBase(stack.item.id, idView);
    }

    private void Remove(ItemControl stack)
    {
        Events.item.Invoke(false, stack);
        if (ActualItemSelected == stack)
            ClearSelection();
        itemsInventory.Remove(stack);
        ClearSlot(stack.idCell);
        stack.Object.Destroy();
    }

    /// <summary>
    /// Raises no event itself: DeselectedAll and Remove send theirs before they call it.
    /// </summary>
    private void ClearSelection()
    {
        ActualItemSelected = null;
        descripcion.Text = "";
        ChangeColorSlot(Cell.None);
    }

    private Cell? GetCell(int idCell) => Array.Find(cells, cell => cell.idCell == idCell);

    private void ClearSlot(int idSlot) => GetCell(idSlot)?.Clear();

    private void ChangeColorSlot(int idCell)
    {
        foreach (var cell in cells)
            cell.cell.Color = cell.idCell == idCell ? cell.selected : cell.unselect;
    }
}
