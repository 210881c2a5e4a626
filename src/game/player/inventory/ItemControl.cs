namespace Quorvane.Game;

/// <summary>One stack of the inventory.</summary>
public sealed class ItemControl : GameComponent
{
    public Item item = null!;
    public bool lockByMision;
}
