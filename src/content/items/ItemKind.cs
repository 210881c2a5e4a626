namespace Quorvane.Content;

public enum ItemRole
{
    /// <summary>A mission needs it. Once used up, it does not come back when its holder leaves.</summary>
    Mission,

    /// <summary>A hand item that counts what is loaded in it, and stays in the bag when empty.</summary>
    Loadable,

    /// <summary>A hand item of which several can be carried.</summary>
    Stacking,

    /// <summary>What a hand item needs.</summary>
    Supply,
}

/// <summary>All that is fixed about a kind of item.</summary>
/// <param name="Taken">The item as the object of "took".</param>
public sealed record ItemKind(int Id, ItemRole Role, ItemModel Model, Phrase Description, Phrase Taken)
{
    private static readonly Phrase enough = new(
        "You cannot carry any more of these.",
        "No puedes llevar más de esto.",
        "Больше таких не унести.",
        "Você não consegue carregar mais disto."
    );

    public int Max { get; init; } = 1;

    /// <summary>How many units one is found with.</summary>
    public int Units { get; init; } = 1;
    public Phrase Enough { get; init; } = enough;

    /// <summary>Drawn over the stack, and emptied clockwise as it is used up.</summary>
    public Sprite? Gauge { get; init; }

    /// <summary>The name of its world objects: "key", "gas can".</summary>
    public string Name => Model.Name;

    public TypeObject Type =>
        Role switch
        {
            ItemRole.Mission => TypeObject.Important,
            ItemRole.Loadable => TypeObject.Gun,
            _ => TypeObject.NotImportant,
        };

    public Item NewRecord() =>
        new()
        {
            id = Id,
            name = Name,
            max = Max,
            min = Role == ItemRole.Loadable ? -1 : 0,
            isWeapon = Role is ItemRole.Loadable or ItemRole.Stacking,
            isThrow = Role == ItemRole.Stacking,
            img = Model.Icon,
            FrontImg = Gauge,
            type = Type,
            enoughText = Enough,
            pickupText = new(
                $"took {Taken.Ing}",
                $"ha recogido {Taken.Esp}",
                $"берёт {Taken.Rus}",
                $"pegou {Taken.Por}"
            ),
            descripcion = Description,
        };
}
