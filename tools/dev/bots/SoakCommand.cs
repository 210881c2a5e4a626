/*
 * Runs a match of bots on random input for a set game time and reports errors, stuck bots and
 * lasting differences between clients. Create reads the command line and calls Soak, which owns
 * the match and hands it to Run. Run starts one Roam loop per client, moves the clock, drops
 * leavers, then raises the flag that ends the loops and gathers the result. Each Roam round visits
 * an object, mashes keys, may shoot or use a hand item, and ends by getting the bot free again.
 * The loops share the counters, so the totals are for all bots together.
 */
using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>
/// Errors counts repeats too, and Diverged counts facts, not clients. The trailing counters tell
/// how much the run exercised and don't decide whether it passed.
/// </summary>
public sealed record SoakResult(
    int Errors,
    int Stuck,
    int Diverged,
    int Uses,
    int Deaths,
    long HeapMbHalfway,
    long HeapMbAtEnd,
    int Shots = 0,
    int HandItems = 0
);

/// <summary>Bots go from one usable thing to another and mash keys there, die, and now and then leave.</summary>
public sealed class SoakCommand(Match match, Action<string> tell)
{
    /// <summary>
    /// E stands here three times among 22 entries, so that a random pick lands on it more often
    /// than on any other key.
    /// </summary>
    private static readonly Key[] keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.E,
        Key.E,
        Key.E,
        Key.Shift,
        Key.Space,
        Key.Control,
        Key.Q,
        Key.F,
        Key.Z,
        Key.X,
        Key.V,
        Key.MouseRight,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
    ];

    private int stuck;
    private int uses;
    private int deaths;
    private int shots;
    private int handItems;
    /// <summary>
    /// Set once by Run and polled by the Roam loops and their Unless conditions, which is how a
    /// visit or a fight under way gets cut short.
    /// </summary>
    private bool over;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Random input near every usable object, with deaths and leavers.")
        {
            minutes,
        };
        var match = new MatchArguments(command);
        command.SetAction(arguments =>
        {
            var result = Soak(match.Read(arguments), arguments.GetValue(minutes), Console.WriteLine);
            return Report.Print(result, ok: result is { Errors: 0, Stuck: 0, Diverged: 0 });
        });
        return command;
    }

    public static SoakResult Soak(MatchOptions options, float minutes, Action<string> tell)
    {
        using var match = new Match(options);
        return new SoakCommand(match, tell).Run(minutes * 60);
    }

    /// <summary>
    /// Collects garbage first, so that only what is still referenced counts; the shift by 20 turns
    /// bytes into whole mebibytes, 52,428,800 into 50.
    /// </summary>
    private static long HeapMb() => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    private SoakResult Run(float seconds)
    {
        var rng = new Rng(match.Options.Seed);
        // Every bot draws from a generator of its own, seeded from the match's, so how often one
        // bot draws doesn't shift another's choices.
        foreach (var client in match)
            client.Begin(bot => Roam(bot, new Rng(rng.Range(0, int.MaxValue))));

        // Half the time passes with everybody in, then three sixths: for 600 s, a client may leave
        // at 400 s and another at 500 s, and the last 100 s run without them. At two clients
        // nobody leaves, as comparing needs more than one.
        match.Run(seconds / 2);
        long halfway = HeapMb();
        for (int leaver = 0; leaver < 2; leaver++)
        {
            match.Run(seconds / 6);
            if (match.Count > 2)
                match.Drop(rng.Pick(match));
        }
        match.Run(seconds / 6);
        // Has to come before Finish, since Roam otherwise ends only with the game or a stuck bot.
        over = true;
        match.Finish();

        // This runs the match further, so errors are taken after it to include those raised
        // meanwhile.
        string[] differences = SharedState.Differences(match);
        string[] errors = match.TakeErrors();
        // Prints at most five distinct errors, though the result counts them all.
        foreach (string line in differences.Concat(errors.Distinct().Take(5)))
            tell(line);
        return new SoakResult(
            errors.Length,
            stuck,
            differences.Length,
            uses,
            deaths,
            halfway,
            HeapMb(),
            shots,
            handItems
        );
    }

    private async Task Roam(Bot bot, Rng rng)
    {
        while (!over && !bot.Game.endGame)
        {
            try
            {
                // A visit gets 40 s at most, and is also given up on death or at the end of the
                // run.
                float deadline = bot.Now + 40;
                await bot.Unless(() => over || bot.Now > deadline || bot.Game.ph.muerto, () => Visit(bot, rng));
            }
            catch (BotStuckException)
            {
                // Locked away, taken meanwhile or out of reach: mash the keys here instead.
            }
            await Mash(bot, rng);
            if (rng.Chance(0.35f))
                await bot.Unless(() => over || bot.Game.ph.muerto, () => Skirmish(bot, rng));
            if (rng.Chance(0.35f))
                await bot.Unless(
                    () => over || bot.Game.ph.muerto,
                    async () => handItems += await bot.UseAnyHandItem(rng) ? 1 : 0
                );

            // Counted once a round from the state at this point, before IsFreed tries to get the
            // bot going again.
            deaths += bot.Game.ph.muerto ? 1 : 0;
            if (!await IsFreed(bot))
            {
                // A bot that can't be freed stops roaming for good, so it adds at most one here.
                stuck++;
                tell(bot.Stuck($"is stuck in \"{bot.Player.anim.State()}\" at {match.Seconds:F0} s").Message);
                return;
            }
        }
    }

    private async Task Visit(Bot bot, Rng rng)
    {
        SceneObject[] nearest =
        [
            .. bot
                .World.Scenes.AllObjects()
                .Where(thing => thing is { ActiveInHierarchy: true, Layer: Layers.Usable, Tag: Tags.Pickup })
                .OrderBy(thing => thing.Position.DistanceTo(bot.Position)),
        ];
        // The index drawn below needs at least one entry. With five things about, the nearer
        // choice is among five rather than eight.
        if (nearest.Length == 0)
            return;
        // Mostly something near, so that players meet at things; sometimes anything, so that all get their turn.
        await bot.Use(nearest[rng.Range(0, rng.Chance(0.7f) ? Math.Min(nearest.Length, 8) : nearest.Length)]);
        // Reached only when Use returns without throwing, so failed visits aren't counted.
        uses++;
    }

    /// <summary>Draws a gun that is held, fires it at the nearest character or anywhere, and now and then reloads.</summary>
    private async Task Skirmish(Bot bot, Rng rng)
    {
        if (!bot.IsFree)
            return;
        try
        {
            int[] held =
            [
                .. new[] { ItemId.Pistol, ItemId.Shotgun }.Where(gun => bot.Game.iv.GetItemControl(gun) is not null),
            ];
            // Prefers a gun already held; failing that, fetches a pistol lying within 15, and
            // otherwise skips the fight.
            if (held.Length > 0)
                await bot.Select(rng.Pick(held));
            else if (
                bot.Lying(ItemId.Pistol).FirstOrDefault() is { } near
                && near.Object.Position.DistanceTo(bot.Position) < 15
            )
                await bot.Arm(ItemId.Pistol, ItemId.Bullets);
            else
                return;
            // FireAt throws when no gun is ready, so drawing has to be finished first.
            await bot.Until(() => bot.GunInHand is not null, within: 3);
            // Chosen once for all the rounds. With no character within 25 it is null, and the
            // shots go to random points around the eye.
            var target = bot
                .World.Scenes.All<AIController>()
                .Select(character => character.Object)
                .Where(character => character.Position.DistanceTo(bot.Position) < 25)
                .MinBy(character => character.Position.DistanceTo(bot.Position));
            // The shot counter goes up after the body, so a round that throws isn't counted.
            for (int round = rng.Range(1, 4); round > 0; round--, shots++)
                if (target is not null)
                    await bot.FireAt(target, shots: 1);
                else
                    await bot.FireAt(
                        bot.Eye.Position + new Vector3(rng.Range(-5f, 5f), rng.Range(-1f, 1f), rng.Range(-5f, 5f))
                    );
            if (rng.Chance(0.4f))
                await bot.Tap(Key.X);
        }
        catch (BotStuckException)
        {
            // Busy, locked or put away meanwhile: the next round may do better.
        }
    }

    private static async Task Mash(Bot bot, Rng rng)
    {
        for (int presses = rng.Range(0, 14); presses > 0; presses--)
        {
            // Presses the key seven times in ten and releases it otherwise. A pressed key stays
            // down into later passes unless released, so combinations build up.
            bot.Keep(rng.Pick(keys), rng.Chance(0.7f));
            await bot.Wait(rng.Range(0.02f, 0.5f));
            if (rng.Chance(0.5f))
                bot.LetGo();
        }
    }

    private static async Task<bool> IsFreed(Bot bot)
    {
        try
        {
            if (!await bot.GetFree())
                return false;
            // Stands the bot up again, so that the next round doesn't start crouched.
            if (bot.Game.inputMobile.crouch)
                await bot.Tap(Key.Control);
            return true;
        }
        catch (BotStuckException)
        {
            return false;
        }
    }
}
