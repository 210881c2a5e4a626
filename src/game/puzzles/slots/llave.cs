namespace Quorvane.Game;

/// <summary>A lock that keeps the key that opens it.</summary>
public sealed class llave : ItemSlot
{
    public const int Accion = 25;

    public int itemNeedID = ItemId.Key;
    public Phrase findKey = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.Key, LagLimit: 0.9f, new(15, -0.15f, 17), Own: new(0.5f, 1), Copy: new(0.5f, 0.5f));

    protected override bool MayStart() => Demand(itemNeedID, findKey);
}
