namespace Quorvane.Game.Tests;

public sealed class FirearmTests
{
    private static Action<Sandbox> Lying(params int[] items) =>
        scene =>
        {
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i * 0.5f - 0.5f, 0.9f, 1.4f)));
        };

    private static Item Record(Client client, int id) => client.Game.dataBaseIv.GetObjFromList(id)!;

    [Fact]
    public void A_pistol_is_drawn_fires_and_reloads()
    {
        using var match = Match.Offline(Lying(ItemId.Pistol, ItemId.Bullets));
        var player = match[0];
        player.Play(async bot =>
        {
            await bot.Take(ItemId.Pistol);
            await bot.Take(ItemId.Bullets);
            await bot.Select(ItemId.Pistol);
            await bot.Wait(1);
        });
        Assert.True(player.Game.Player.isWeapon);
        int loaded = Record(player, ItemId.Pistol).amount;
        player.Play(async bot =>
        {
            await bot.Tap(Key.MouseRight);
            await bot.Wait(1);
        });
        Assert.Equal(loaded - 1, Record(player, ItemId.Pistol).amount);
        player.Play(async bot =>
        {
            await bot.Tap(Key.X);
            await bot.Wait(2);
        });
        Assert.Equal(15, Record(player, ItemId.Pistol).amount);
    }
}
