namespace Quorvane.Game;

/// <summary>One kind of item, and how much of it the local player holds.</summary>
public sealed class Item
{
    public required int id;
    public string name = "";

    /// <summary>Units held; for a firearm or the camera, what is loaded in it.</summary>
    public int amount;
    public int max = 1;

    /// <summary>Below 0, a stack that runs empty stays in its cell.</summary>
    public int min;
    public bool isWeapon;
    public bool isThrow;
    public Sprite? img;
    public Sprite? FrontImg;
    public TypeObject type = TypeObject.NotImportant;
    public Phrase enoughText = Phrase.None;
    public Phrase pickupText = Phrase.None;
    public Phrase descripcion = Phrase.None;
}

/// <summary>Every kind of item. Each match has its own, since the records count what is held.</summary>
public sealed class DataBaseInventory(params Item[] items)
{
    public readonly Item[] listaObjetos = items;

    public Item? GetObjFromList(int idItem)
    {
        foreach (var item in listaObjetos)
            if (item.id == idItem)
                return item;
        World.Current.Log.Info("no existe el objeto");
        return null;
    }
}
