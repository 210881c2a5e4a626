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
            // Clear of the fuse that lies in the middle of the counter in the same layout.
            OnTop(house.Kitchen, Tables.Counter, -0.6f)
        );
        stage.Resupply(
            resupplyAfter,
            stage.PutItem(ItemId.Bullets, OnTop(house.LampRoom, Tables.Workbench(1.9f), 0.35f)),
            stage.PutItem(ItemId.Bullets, Piece(house.Hall, Tables.Sideboard).OnTop("rounds", 0.1f, 0.05f, yaw: 70))
        );
        PutShotgunKit(stage, house, yard);
        var shells =
            stage.Game.mobj.objetos.Find(pool => pool.idDataObj == ItemId.Shells)?.objetos.OfType<ItemPickup>() ?? [];
        stage.Resupply(
            resupplyAfter,
            [.. shells, stage.PutItem(ItemId.Shells, yard.WeaponBench.OnTop("shells", 0.95f, -0.1f, yaw: 20))]
        );
    }

    /// <summary>The bench where the shotgun is put together, its three parts spread over house and yard, and the tape that mends it.</summary>
    private static void PutShotgunKit(Stage stage, House house, Yard yard)
    {
        stage.PutGunBench(yard.WeaponBench.OnTop("gun bench"));
        stage.PutItem(
            ItemId.GunStock,
            yard.ChargerBench.OnTop("stock place", 0.85f, 0.05f, yaw: 15),
            OnTop(house.LampRoom, Tables.Workbench(1.9f), -0.3f),
            Piece(house.Kitchen, Tables.Workbench(2.6f)).OnTop("stock place", -0.5f, -0.2f, yaw: 10)
        );
        stage.PutItem(
            ItemId.GunAction,
            yard.RepairBench.OnTop("action place", -0.85f, 0.05f, yaw: 25),
            Piece(house.DiningRoom, Tables.Sideboard).OnTop("action place", 0.45f, 0, yaw: 60),
            yard.HutTable.OnTop("action place", -0.35f, -0.2f, yaw: 80)
        );
        stage.PutItem(
            ItemId.GunBarrel,
            yard.RepairBench.OnTop("barrel place", 0.6f, 0.1f, yaw: 5),
            Piece(house.DiningRoom, Tables.Dresser).OnTop("barrel place", -0.25f, 0, yaw: 5),
            yard.ChargerBench.OnTop("barrel place", -0.6f, 0.1f, yaw: 175)
        );
        stage.PutItem(
            ItemId.Tape,
            yard.HutTable.OnTop("tape place", 0.05f, -0.25f),
            yard.ChargerBench.OnTop("tape place", 0.4f, -0.15f),
            OnTop(house.Kitchen, Tables.Counter, 0.4f)
        );
    }

    private static SceneObject OnTop(Interior room, Prop prop, float along) =>
        Piece(room, prop).OnTop("gun place", along, 0.05f, yaw: 35);

    private static Furnishing Piece(Interior room, Prop prop) =>
        room.Furniture.First(piece => piece.Prop.Name == prop.Name);
}
