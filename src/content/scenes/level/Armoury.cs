namespace Quorvane.Content;

/// <summary>
/// The pistol, which lies somewhere in the house, and the rounds and shells for both guns. What is fired comes back
/// for a player who has run out, so a gun is never dead weight for long.
/// </summary>
internal static class Armoury
{
    private static readonly Vector2 resupplyAfter = new(50, 80);

    public static void Leave(Stage stage, House house, Yard yard)
    {
        stage.PutItem(
            ItemId.Pistol,
            OnTop(house.LampRoom, Tables.Workbench(1.9f), 0.1f),
            Piece(house.DiningRoom, Tables.Dresser).Drawers[0].ItemPlace(),
            OnTop(house.Kitchen, Tables.Counter, 0)
        );
        stage.Resupply(
            resupplyAfter,
            stage.PutItem(ItemId.Bullets, OnTop(house.LampRoom, Tables.Workbench(1.9f), 0.35f)),
            stage.PutItem(ItemId.Bullets, Piece(house.Hall, Tables.Sideboard).OnTop("rounds", 0.1f, 0.05f, yaw: 70))
        );
        var shells =
            stage.Game.mobj.objetos.Find(pool => pool.idDataObj == ItemId.Shells)?.objetos.OfType<ItemPickup>() ?? [];
        stage.Resupply(
            resupplyAfter,
            [.. shells, stage.PutItem(ItemId.Shells, yard.WeaponBench.OnTop("shells", 0.95f, -0.1f, yaw: 20))]
        );
    }

    private static SceneObject OnTop(Interior room, Prop prop, float along) =>
        Piece(room, prop).OnTop("gun place", along, 0.05f, yaw: 35);

    private static Furnishing Piece(Interior room, Prop prop) =>
        room.Furniture.First(piece => piece.Prop.Name == prop.Name);
}
