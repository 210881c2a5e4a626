namespace Quorvane.Game;

/// <summary>One stack of the inventory. A tap selects it, a drag moves it to another cell or out into the world.</summary>
public sealed class ItemControl : GameComponent
{
    /// <summary>Stands for units that came from no world item, such as rounds loaded into a firearm.</summary>
    public const int NoView = -1;

    /// <summary>The world items that the stack has taken in, oldest first.</summary>
    public readonly Queue<int> ListaIdView = [];

    public required Widget thisRect;

    /// <summary>What is dragged when only a part of the stack is. Its first child shows how many units.</summary>
    public required Widget cloneRect;
    public required Label cantidad;
    public required Picture img;
    public required Picture frontSprite;

    /// <summary>A press no longer than this is a tap.</summary>
    public float delayTime = 0.2f;

    public Item item = null!;
    public int idPool;
    public int idCell;
    public bool lockByDrag;
    public bool lockByMision;
    public bool lockByWeapon;
    public bool DropOnInventory;

    private Vector2 OrigenPos;
    private float tiempo;

    /// <summary>What follows the pointer; none while no press has been accepted.</summary>
    private Widget? moveRect;
    private int tempAmountMove;

    /// <summary>Some units are out on a drag.</summary>
    private bool devolver;

    public Vector2 OriginalPos { get; private set; }

    public bool IsLocked => lockByDrag || lockByMision || lockByWeapon || LocalPlayer.haciendo || Game.lb.isExecute;

    private static Inventario Bag => Game.iv;

    public void CreateItem(Item item, int idPool, int idView, int amount, int idCell)
    {
        (this.item, this.idPool, this.idCell) = (item, idPool, idCell);
        OriginalPos = thisRect.Offset;
        OverrideItem(amount, idView);
    }

    public void OverrideItem(int amount, int idView)
    {
        item.amount += amount;
        if (idView != NoView)
            ListaIdView.Enqueue(idView);
        UpdateAmount();
    }

    public void UpdateAmount()
    {
        if (item is null)
        {
            Log.Info("no existe item");
            return;
        }
        img.Sprite = item.img;
        frontSprite.Sprite = item.FrontImg;
        frontSprite.Object.Active = item.FrontImg is not null;
        cantidad.Text = $"{item.amount}";
    }

    public void LockByDrag(bool lockItem)
    {
        img.TakesPointer = !lockItem;
        lockByDrag = lockItem;
    }

    public void OnBeingDrag(PointerEvent pointer)
    {
        if (IsLocked || moveRect is not null)
            return;
        tiempo = Time.Now + delayTime;
        OrigenPos = thisRect.ScreenPosition;
        Bag.ResetPosition();
        Bag.SlotControl(true, item.amount < 2 ? idCell : Cell.None);

        moveRect = thisRect;
        if (ListaIdView.Count > 1 && Game.mobj.GetObject(idPool, ListaIdView.Peek())?.amount is { } units)
            if (units < item.amount)
                TakeOut(units);
        lockByDrag = false;
        DropOnInventory = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsLocked)
            EndDrag();
        else
            moveRect?.ScreenPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (moveRect is null || IsLocked || pointer.Cancelled)
        {
            EndDrag();
            return;
        }

        if (Game.mt.CheckUI(pointer.Position, Tags.Inventory) is { } target)
        {
            DropOnInventory = true;
            if (target.Find<Slot>() is { } slot)
                MoveTo(slot);
        }
        EndDrag();
        if (!DropOnInventory)
            Bag.DropObj(this);
        else if (Time.Now <= tiempo && thisRect.ScreenPosition == OrigenPos)
            Bag.SelectItem(this, forceSelect: false);
    }

    public void CancelPartialDrag()
    {
        if (devolver)
            EndDrag();
    }

    protected override void OnDisable()
    {
        if (ManageGame.IfPresent is not null)
            EndDrag();
    }

    private void TakeOut(int units)
    {
        (moveRect, tempAmountMove, devolver) = (cloneRect, units, true);
        cloneRect.Object.Active = true;
        cloneRect.ScreenPosition = thisRect.ScreenPosition;
        cloneRect.Object.Get<Picture>().Sprite = item.img;
        cloneRect.Object.Children[0].Get<Label>().Text = $"{units}";
        item.amount -= units;
        UpdateAmount();
    }

    private void MoveTo(Slot slot)
    {
        Bag.ChangeSlot(idCell, slot.idSlot, this, out bool successful);
        if (!successful)
            return;
        Log.Info("exito cambiar casilla");
        Object.SetParent(slot.Object, keepWorldPose: false);
    }

    /// <summary>Puts everything back in its place and releases the other stacks.</summary>
    private void EndDrag()
    {
        if (moveRect is null)
            return;
        if (devolver)
            item.amount += tempAmountMove;
        (moveRect, devolver) = (null, false);
        cloneRect.Object.Active = false;
        Bag.ResetPosition();
        UpdateAmount();
        Bag.SlotControl(false, Cell.None);
    }
}
