/*
 * Lists the errands of the drains, each with a name, a test for being done and the work itself.
 * The tests read the state of the scene's objects rather than what a bot did, so an errand counts
 * as done whoever did it.
 */
namespace Quorvane.Dev;

/// <summary>From the open drain cover to the open gate at the way to the mine.</summary>
public static class DrainsRoute
{
    public static Errand[] Errands { get; } =
    [
        new("cut the cable's power", bot => The<palanca>(bot).executeMisionComplete, ThrowLever),
        new("open both valves", bot => bot.World.Scenes.All<Valvula>().All(Turned), TurnValves),
        new("push the cart aside", bot => The<push>(bot).completePush, PushCart),
        new("break the padlock", bot => The<Basement>(bot).executeMisionComplete, BreakPadlock)
        {
            Suits = bot => bot.Holds(ItemId.Hammer) > 0,
        },
    ];

    /// <summary>
    /// Takes the first component of the type and throws if the scenes hold none.
    /// </summary>
    private static T The<T>(Bot bot)
        where T : Component => bot.World.Scenes.All<T>().First();

    private static bool Turned(Valvula valve) => valve.executeMisionComplete;

    private static async Task ThrowLever(Bot bot)
    {
        await bot.Start(The<palanca>(bot));
        await bot.UntilFree();
    }

    private static async Task TurnValves(Bot bot)
    {
        // Looks afresh after every valve, so one that has been turned meanwhile is passed over.
        while (bot.World.Scenes.All<Valvula>().FirstOrDefault(valve => !Turned(valve)) is { } valve)
        {
            await bot.Start(valve);
            await bot.UntilFree();
        }
    }

    private static async Task PushCart(Bot bot)
    {
        await bot.Start(The<push>(bot));
        // Start only takes hold of the cart; LeanOn then pushes until the bot is let go.
        await bot.LeanOn();
    }

    private static async Task BreakPadlock(Bot bot)
    {
        // Covers a bot sent without the hammer, which must be in hand before the work starts.
        if (bot.Holds(ItemId.Hammer) == 0)
            await bot.Take(ItemId.Hammer);
        await bot.Select(ItemId.Hammer);
        await bot.Work(The<Basement>(bot));
    }
}
