/*
 * Builds a match of two online players around one object under test and walks both bots up to it.
 * Furnish puts the object and its items into a world and records them in built under that world,
 * and the lookups by client or bot read them back from there. The constructor leaves each bot in
 * place with its item selected. A test then calls Use or Press and compares what the two clients
 * see through Uses, Reports and ItemsLeft.
 */
namespace Quorvane.Game.Tests;

/// <summary>Two players before one of <see cref="UsableObjects"/>, each with what it takes in hand.</summary>
public sealed class Worksite : IDisposable
{
    private static readonly Vector3 Site = new(0.75f, 0, 3);

    private readonly Dictionary<World, (PickupObj Thing, List<string> Reports)> built = [];

    public Worksite(string name, float lag = 0.05f, int each = 1)
    {
        // Furnish reads Kind, so it must be set before the match is given Furnish.
        Kind = UsableObjects.All[name];
        Match = Match.Online(2, lag, Furnish);
        (User, Other) = (Match[0], Match[1]);
        Match.Each(async bot =>
        {
            await bot.UntilFree();
            var home = bot.Position;
            foreach (int item in Kind.Items)
                while (bot.Holds(item) < each)
                    await bot.Take(item);
            // A kind without items skips this and is used with nothing selected.
            if (Kind.Items is [.., int inHand])
                await bot.Select(inHand);
            // The sideways offset shrinks to 0.6 but keeps its sign, so the two stay side by side:
            // from X 1.75 a bot goes to 0.75 + 0.6 = 1.35.
            await bot.Approach(built[bot.World].Thing.Object, Site + new Vector3((home.X - Site.X) * 0.6f, 0, -1.15f));
        });
    }

    public UsableObject Kind { get; }
    public Match Match { get; }
    public Client User { get; }
    public Client Other { get; }

    public PickupObj Thing(Client client) => built[client.World].Thing;

    /// <summary>How often that client has reported a mission's step.</summary>
    public int Reports(Client client) => built[client.World].Reports.Count;

    public int Uses(Client client) => Kind.Uses(Thing(client));

    public int ItemsLeft(Client client) =>
        Kind.Items is [.., int inHand] ? client.Game.dataBaseIv.GetObjFromList(inHand)!.amount : 0;

    public static async Task Press(Bot bot)
    {
        await bot.Tap(Key.E);
        await bot.Wait(0.1f);
    }

    public async Task Use(Bot bot)
    {
        await Press(bot);
        await Kind.Finish(bot, built[bot.World].Thing);
    }

    public void Dispose() => Match.Dispose();

    private void Furnish(Sandbox box)
    {
        var thing = Kind.Put(box.Stage, box.Root.Child("site", Site, yaw: 180));
        List<string> reports = [];
        built[thing.World] = (thing, reports);
        box.Stage.Root.Get<ManageEvent>().MisionComplete.Add((_, step) => reports.Add(step));
        foreach (var (number, item) in Kind.Items.Index())
            for (int pile = 0; pile < 2; pile++)
            {
                var place = box.Root.Child("pile", new(pile * Sandbox.Spacing + number * 0.4f - 0.2f, 0.9f, 0.8f));
                box.Stage.PutItem(item, place).reactiveAfterPickup = true;
            }
    }
}
