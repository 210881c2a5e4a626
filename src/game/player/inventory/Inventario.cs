namespace Quorvane.Game;

/// <summary>The local player's bag.</summary>
public sealed class Inventario : GameComponent
{
    public readonly List<ItemControl> itemsInventory = [];
    public ItemControl? ActualItemSelected;

    public void BlockByMision(bool lockSlot)
    {
        foreach (var stack in itemsInventory)
            stack.lockByMision = lockSlot;
    }

    public void DeselectedAll()
    {
        if (ActualItemSelected is { } stack)
            Events.item.Invoke(false, stack);
        ActualItemSelected = null;
    }
}
