namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>Makes the doors, the furniture and the vent work. The missions lock what they need.</summary>
    public void Fit(Stage stage)
    {
        stage.Fit(Rooms);
        stage.Vent(Vent);
        foreach (var cabinet in All(PropKind.Cabinet))
            stage.PutItem(ItemId.Bandage, cabinet.Object.Child("shelf", Cabinets.Shelf));
        foreach (var doorway in new[] { Dormitory, Office, Cellar, Stores }.SelectMany(room => room.Doorways))
            if (doorway.Leaf is not null)
                stage.Door(doorway).Shut();
    }
}
