/*
 * Compares the game state of each client in a match, to find what they still disagree on after
 * messages have had time to arrive. Of turns one client into named facts, Now groups those facts
 * by name over the clients and keeps the ones that don't match, and Differences repeats Now while
 * the match runs on. Nothing is stored between calls, but Differences does move game time forward.
 */
namespace Quorvane.Dev;

/// <summary>
/// What the rules keep alike on every client once the messages have arrived. Positions, tile boards and kicked doors
/// are each client's own, and are not here.
/// </summary>
public static class SharedState
{
    /// <summary>The facts on which the clients go on disagreeing for some seconds; others are messages on their way.</summary>
    public static string[] Differences(Match match)
    {
        var lasting = Now(match);
        // Stops early once nothing differs; otherwise it runs up to 15 steps of Run(1).
        for (int second = 0; second < 15 && lasting.Count > 0; second++)
        {
            match.Run(1);
            // Only facts that differed at every look so far survive, with their newest values. One
            // that agrees even once is dropped for good.
            lasting = Now(match).Where(difference => lasting.ContainsKey(difference.Key)).ToDictionary();
        }
        return [.. lasting.Select(difference => $"{difference.Key}: {difference.Value}")];
    }

    private static IEnumerable<(string Fact, object? Value)> Of(Client client)
    {
        var game = client.Game;
        yield return ("players", game.CantidadDeJugadores());
        yield return ("started", game.startGame);

        foreach (var mission in game.pistas.mision.typeMision)
        foreach (var step in mission.subMisiones)
            yield return ($"step {step.idSubMision} of {mission.MisionID}", step.IsComplete);
        foreach (
            var enemy in client
                .World.Scenes.All<AIController>()
                .Where(hub => hub is { IsLive: true, ForceLocalExecute: false })
        )
        {
            yield return ($"state of {enemy.Object.Name}", enemy.SelectedState?.nameState);
            yield return ($"owner of {enemy.Object.Name}", enemy.owner);
            yield return ($"health of {enemy.Object.Name}", enemy.healtEnemy?.Health);
        }

        foreach (var car in client.World.Scenes.All<CarStatus>())
            yield return ("in the car", string.Join(", ", car.PlayerInCar.Order()));

        foreach (var shared in game.mobj.objetos.SelectMany(pool => pool.Present))
        {
            string name = $"{shared.GetType().Name} {shared.idPool}/{shared.idView}";
            yield return ($"owner of {name}", shared.owner);
            if (shared is Drawer drawer)
                yield return ($"{name} open", drawer.isOpen);
            if (shared is boxfuse box)
                yield return ($"fuses in {name}", box.actualAmount);
            if (shared is ItemPickup item)
                yield return ($"{name} lies there", (item.Object.Active, item.amount));
            if (shared is Carriage carriage)
                yield return ($"aboard {name}", string.Join(", ", carriage.Players));
            if (shared is elevator cage)
                yield return ($"{name} sent down", cage.goToTarget);
            if (shared is MissionObject step)
                yield return ($"{name} complete", step.executeMisionComplete);
        }
    }

    /// <summary>
    /// A fact differs if its values do, or if it isn't found once per client. With three clients,
    /// 5, 5 and 4 give "5 | 5 | 4", and a fact that only two of them have is listed too. Names
    /// therefore have to be unique within a client.
    /// </summary>
    private static Dictionary<string, string> Now(Match match) =>
        match
            .SelectMany(client => Of(client).ToArray())
            .GroupBy(entry => entry.Fact, entry => entry.Value)
            .Where(fact => fact.Distinct().Count() > 1 || fact.Count() != match.Count)
            .ToDictionary(fact => fact.Key, fact => string.Join(" | ", fact));
}
