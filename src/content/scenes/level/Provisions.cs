namespace Quorvane.Content;

/// <summary>
/// The bottles, bandages, candles, lighters and the night-vision camera that lie about the house and the yard. What is
/// used up comes back for a player who has run out, so that nobody is left without a light or a lure.
/// </summary>
internal static class Provisions
{
    private static readonly Vector2 resupplyAfter = new(45, 75);

    public static void Leave(Stage stage, House house, Yard yard)
    {
        ItemPickup[] bottles =
        [
            stage.PutItem(ItemId.Bottle, TopNear(house.Kitchen, 5, 2.9f, -0.35f, -0.15f)),
            stage.PutItem(ItemId.Bottle, TopNear(yard.Hut, 4.1f, 0.6f, 0.45f, 0.1f)),
            stage.PutItem(ItemId.Bottle, yard.Woodshed.Mark("bottle place", 4.6f, 1.3f, yaw: 40)),
        ];
        ItemPickup[] candles =
        [
            stage.PutItem(ItemId.Candle, TopNear(house.DiningRoom, 4.2f, 5, 0.3f, 0)),
            stage.PutItem(ItemId.Candle, TopNear(yard.Workshop, 3.6f, 3.6f, 0.05f, -0.1f)),
        ];
        stage.PutItem(ItemId.Lighter, TopNear(house.Dormitory, 4, 0.5f, -0.3f, 0.05f));
        stage.PutItem(ItemId.Lighter, TopNear(yard.Hut, 4.1f, 0.6f, -0.35f, 0.05f));

        stage.PutItem(ItemId.Camera, TopNear(house.Library, 4.6f, 5, -0.2f, 0.05f));
        ItemPickup[] batteries =
        [
            stage.PutItem(ItemId.CameraBattery, TopNear(house.Sickroom, 0.4f, 5.6f, 0, 0)),
            stage.PutItem(ItemId.CameraBattery, TopNear(house.Library, 4.6f, 5, 0.35f, -0.15f)),
            stage.PutItem(ItemId.CameraBattery, TopNear(yard.Garage, 9, 4.4f, 0.1f, 0)),
        ];

        var bandages = stage.Game.mobj.objetos.Find(pool => pool.idDataObj == ItemId.Bandage);
        foreach (var kind in new[] { bottles, candles, batteries, [.. bandages?.objetos.OfType<ItemPickup>() ?? []] })
            if (kind.Length > 0)
                stage.Resupply(resupplyAfter, kind);
    }

    /// <summary>A place on the top of the table or bench nearest to a point of the room.</summary>
    private static SceneObject TopNear(Interior room, float x, float z, float alongTop, float acrossTop)
    {
        var near = room.Point(x, z);
        var table =
            room.All(PropKind.Table).MinBy(top => top.Object.Position.DistanceTo(near))
            ?? throw new InvalidOperationException($"{room.Name} has no table");
        return table.OnTop("item place", alongTop, acrossTop);
    }
}
