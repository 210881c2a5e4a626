namespace Quorvane.Game.Tests;

/// <summary>The bottle, the bandage, the candle and the night-vision camera, held and used through the keys.</summary>
public sealed class HandheldTests
{
    /// <summary>Items in a row on the floor a little ahead of the players.</summary>
    private static Action<Sandbox> Lying(params int[] items) =>
        scene =>
        {
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("place", new(i % 5 * 0.6f - 1.2f, 0, 1.6f + i / 5 * 0.6f)));
        };

    private static async Task Take(Bot bot, params int[] items)
    {
        foreach (int item in items)
            await bot.Take(item);
    }

    [Fact]
    public void A_thrown_bottle_breaks_where_it_lands_on_every_client_and_the_thrower_has_one_less()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Lying(ItemId.Bottle));
        var (thrower, mate) = (match[0], match[1]);
        thrower.Play(bot => Take(bot, ItemId.Bottle));
        int before = thrower.Bot.Holds(ItemId.Bottle);
        var noises = match.Select(client => new List<Vector3>()).ToArray();
        foreach (var (client, heard) in match.Zip(noises))
            client.Find<ManageEvent>().soundPos.Add(at => heard.Add(at.Position));

        thrower.Play(bot => bot.Select(ItemId.Bottle));
        thrower.Play(bot => bot.Wait(0.8f));
        thrower.Play(bot => bot.Tap(Key.MouseRight));
        match.Run(3);

        Assert.Equal(before - 1, thrower.Bot.Holds(ItemId.Bottle));
        Assert.All(noises, heard => Assert.Single(heard));
        Assert.InRange(noises[0][0].DistanceTo(noises[1][0]), 0, 0.5f);
        Assert.Empty(match.Errors);
    }
}
