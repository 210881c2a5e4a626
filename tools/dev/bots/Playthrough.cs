/*
 * Plays a route over the clients of a match: bots work in asynchronous scripts while Do runs the
 * match's clock. For each errand Do repeats rounds, in which one bot or everybody gets a Work
 * script and the rest Accompany. A round ends when the errand is done on every client, its time is
 * up or a client is due to drop out. The scripts learn of that end through the shared over flag,
 * and leaveAt carries the moment of the drop from Run to Do.
 */
namespace Quorvane.Dev;

public enum Leaver
{
    Master,
    Guest,
}

/// <summary>Hands a route's errands out to a match's bots, one after another.</summary>
public sealed class Playthrough(Match match, IReadOnlyList<Errand> route)
{
    /// <summary>
    /// Seconds of match time for one errand, counted over all its rounds together.
    /// </summary>
    private const float Patience = 900;
    /// <summary>
    /// Five stumbles in a round are caught and tried again; the sixth leaves Work as an exception.
    /// </summary>
    private const int MostStumbles = 6;
    private const float FollowDistance = 3.5f;

    /// <summary>
    /// The largest value means that no drop is due.
    /// </summary>
    private double leaveAt = double.MaxValue;

    /// <summary>Somebody who loses the connection on the way, at a moment that the seed picks.</summary>
    public Leaver? Drop { get; init; }

    public Action<string>? Tell { get; init; }
    public Action<Errand>? AfterErrand { get; init; }
    public int Deaths { get; private set; }

    /// <exception cref="BotStuckException">An errand could not be done.</exception>
    public void Run()
    {
        var rng = new Rng(match.Options.Seed);
        // A drop needs somebody left to play on, so with fewer than two clients the turn is -1,
        // which never comes.
        int fateful = Drop is null || match.Count < 2 ? -1 : rng.Range(0, route.Count);
        for (int turn = 0; turn < route.Count; turn++)
        {
            // If this errand is done sooner, the moment stays set and the drop falls in a later
            // errand.
            if (turn == fateful)
                leaveAt = match.Seconds + rng.Range(0f, 20f);
            Do(route[turn], turn);
            Tell?.Invoke($"{match.Seconds, 7:F1} s  {route[turn].Name}");
            AfterErrand?.Invoke(route[turn]);
        }
    }

    private static bool Asks(Client client, Func<Bot, bool> question)
    {
        // The client's world is entered for the question only and left again on return.
        using var _ = client.World.Enter();
        return question(client.Bot);
    }

    private void Do(Errand errand, int turn)
    {
        double deadline = match.Seconds + Patience;
        while (!IsDone())
        {
            // Declared inside the loop, so each round's scripts capture a flag of their own.
            bool over = false;
            // The first client that suits the errand does it, otherwise they take turns: turn 5
            // with two clients falls to index 1. It is chosen anew each round, as a drop may have
            // changed who is there.
            var doer =
                match.FirstOrDefault(client => errand.Suits is { } suits && Asks(client, suits))
                ?? match[turn % match.Count];
            foreach (var client in match)
                client.Begin(bot =>
                    errand.ForEverybody || client == doer
                        ? Work(bot, errand, () => over)
                        : Accompany(bot, errand.OthersWait ? null : doer.Nickname, () => over)
                );

            // The condition holds the time limit itself, hence no limit in the call.
            match.RunUntil(() => IsDone() || match.Seconds > Math.Min(leaveAt, deadline), within: float.MaxValue);
            bool leaving = match.Seconds > leaveAt;
            if (leaving)
            {
                // Cleared at once so that only one client drops out.
                leaveAt = double.MaxValue;
                // A guest is the doer where possible, which breaks the errand off midway. If the
                // first client is the doer, the last one goes instead.
                var leaver =
                    Drop == Leaver.Master ? match[0]
                    : doer == match[0] ? match[^1]
                    : doer;
                Tell?.Invoke($"{match.Seconds, 7:F1} s  {leaver} drops out");
                match.Drop(leaver);
            }
            // Must come before Finish: both kinds of script loop until this is set.
            over = true;
            match.Finish(within: 60);
            // An errand that gets done while the scripts wind up still counts, even past the
            // deadline.
            if (match.Seconds > deadline && !IsDone())
                throw new BotStuckException($"\"{errand.Name}\" was not done in {Patience} s");
        }

        bool IsDone() => match.All(client => Asks(client, errand.IsDone));
    }

    private async Task Work(Bot bot, Errand errand, Func<bool> over)
    {
        for (int stumbles = 0; !over(); await bot.Frame())
        {
            try
            {
                if (await Revived(bot) || errand.IsDone(bot))
                    continue;
                // Between tries, as a player would who has a moment.
                if (bot.WantsBandage && bot.IsFree)
                    await bot.Unless(() => over() || bot.Game.ph.muerto, bot.Bandage);
                // Death breaks off the attempt, and the next pass of the loop revives the bot
                // before it tries again.
                await bot.Unless(
                    () => over() || bot.Game.ph.muerto,
                    async () =>
                    {
                        await errand.Attempt(bot);
                        await bot.Until(() => errand.IsDone(bot), within: 12, what: "it to take effect");
                    }
                );
            }
            catch (BotStuckException stumble) when (++stumbles < MostStumbles)
            {
                Tell?.Invoke($"           {errand.Name}: {stumble.Message}");
                await bot.Unless(over, bot.GetLoose);
            }
        }
    }

    /// <summary>
    /// Without a leader the bot stays where it is, but is still revived if it dies.
    /// </summary>
    private async Task Accompany(Bot bot, string? leader, Func<bool> over)
    {
        for (; !over(); await bot.Frame())
        {
            if (
                await Revived(bot)
                || !bot.IsFree
                || leader is null
                || bot.Game.GetPlayerByName(leader) is not { } ahead
            )
                continue;
            try
            {
                // Sets off beyond 7 m and stops at 3.5 m, so small moves of the leader do not
                // start a walk.
                if (ahead.Position.DistanceTo(bot.Position) > 2 * FollowDistance)
                    await bot.Unless(
                        () => over() || !bot.IsFree,
                        () => bot.WalkTo(ahead.Position, within: FollowDistance)
                    );
                await bot.Unless(over, () => bot.Wait(0.5f));
            }
            catch (BotStuckException)
            {
                // A locked door or a deep shaft lies between them; it will have its own turn to go through.
            }
        }
    }

    /// <summary>The nearest character that hunts, and what it does.</summary>
    private static string Nearest(Bot bot)
    {
        var near = bot
            .World.Scenes.All<AIController>()
            .MinBy(hunter => hunter.Object.Position.DistanceTo(bot.Position));
        return near is null
            ? ""
            : $", {near.Object.Position.DistanceTo(bot.Position):F1} m from {near.Object.Name} in {near.actualState?.nameState}";
    }

    private async Task<bool> Revived(Bot bot)
    {
        // False means that nothing was done and the caller may carry on; true means that the bot
        // was dead, so the caller starts its pass afresh.
        if (!bot.Game.ph.muerto || bot.Game.endGame)
            return false;
        Deaths++;
        Tell?.Invoke($"           {bot.Game.playerName} dies at {bot.Position:F1}{Nearest(bot)}");
        await bot.Revive();
        return true;
    }
}
