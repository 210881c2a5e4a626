using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>An item that something needs, with what to say to a player who lacks it.</summary>
public sealed class ItemNeeded(int id, Phrase? missing = null)
{
    public readonly int idItem = id;
    public string nameItem = "";
    public Phrase FindItem = missing ?? Phrase.None;

    public Item item { get; private set; } = null!;

    public bool IsHeld => item.amount > 0;

    public void Init() => item = ManageGame.mg.dataBaseIv.GetObjFromList(idItem)!;

    public static void Init(ItemNeeded[] items)
    {
        foreach (var needed in items)
            needed.Init();
    }

    /// <summary>Finds the first of several items that is held and selected. Without one, the message is the last entry's.</summary>
    public static bool AnyInHand(ItemNeeded[] items, out Phrase msm, [NotNullWhen(true)] out ItemNeeded? itemObj)
    {
        itemObj = Array.Find(items, needed => ManageGame.mg.iv.HasInHand(needed.idItem));
        msm = (itemObj ?? items.LastOrDefault())?.FindItem ?? Phrase.None;
        return itemObj is not null;
    }
}
