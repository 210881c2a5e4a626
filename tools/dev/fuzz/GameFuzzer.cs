using System.Reflection;

namespace Quorvane.Dev;

/// <summary>
/// A player in the level sends every message that the game has, to another. Most have the right types and absurd
/// values, or they would never get past the first check. Whatever the other logs as an error is a crash.
/// </summary>
public sealed class GameFuzzer : IFuzzer
{
    private const int TriesPerMatch = 4000;

    /// <summary>Under the server's limit on a client's rate.</summary>
    private const int TriesPerFrame = 4;

    public FuzzResult Run(int count, int seed)
    {
        var bad = new BadValues(new Random(seed));
        HashSet<string> reported = [];
        int crashes = 0;
        int refused = 0;
        for (int round = 0; round * TriesPerMatch < count; round++)
        {
            using var match = new Match(
                new MatchOptions(Level.Scene)
                {
                    Online = true,
                    Players = 2,
                    Seed = seed + round,
                    Enemy = round % 4,
                }
            );
            foreach (var client in match)
                client.World.Log.Written += entry => refused += entry.Severity == Severity.Warning ? 1 : 0;
            // The master may say things that a guest may not.
            Attack(match, match[round / 4 % 2], bad, Math.Min(TriesPerMatch, count - round * TriesPerMatch));

            string[] errors = match.TakeErrors();
            crashes += errors.Length;
            foreach (
                string error in errors.Where(error => reported.Add(string.Concat(error.Split('\n').Skip(1).Take(2))))
            )
                Console.WriteLine(error);
        }
        Console.WriteLine($"game: {count} messages, {refused} refused with a warning, {crashes} errors");
        return new FuzzResult(count, crashes);
    }

    private static void Attack(Match match, Client attacker, BadValues bad, int tries)
    {
        var messages = (
            from view in attacker.World.Scenes.All<NetView>()
            where view.IsMine || view.Object.Find<controlador>() is null
            from component in view.Object.Components
            from method in component
                .GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            where method.IsDefined(typeof(RemoteAttribute))
            select (View: view, Method: method)
        ).ToArray();
        PickupObj[] targets = [.. attacker.Game.mobj.objetos.SelectMany(pool => pool.Present)];
        var withData = messages.First(message => message.Method.Name == nameof(DataMultiplayer.PickUpDataRpc));

        for (int tried = 0; tried < tries; tried++)
        {
            if (tried % TriesPerFrame == 0)
                match.Step();
            // One message carries the payloads of every usable object, so it gets half of the tries.
            var (view, method) = bad.Bool() ? withData : bad.Pick(messages);
            using var _ = attacker.World.Enter();
            var target = targets.Length > 0 ? bad.Pick(targets) : null;
            object?[] arguments =
                tried % 8 == 0
                    ? bad.Values()
                    :
                    [
                        .. method
                            .GetParameters()
                            .Where(p => p.ParameterType != typeof(MessageInfo))
                            .Select(p => Argument(p, target, bad)),
                    ];
            view.CallWith(method.Name, TypeTarget.Others, arguments);
        }
        if (!attacker.World.Network.InRoom)
            throw new InvalidOperationException("The server dropped the attacker, so the game was not tried.");
        match.Run(15);
    }

    private static object Argument(ParameterInfo parameter, PickupObj? target, BadValues bad)
    {
        if (parameter.GetCustomAttribute<HoldsAttribute>() is { } holds)
        {
            object[] values = [.. holds.Types.Select(bad.Finite)];
            if (target is not null && values is [int, int, ..])
                (values[0], values[1]) = (target.idPool, target.idView);
            return parameter.ParameterType == typeof(int[]) ? values.Cast<int>().ToArray() : values;
        }
        if (parameter.ParameterType != typeof(object[]))
            return bad.Finite(parameter.ParameterType);

        object[] datos = bad.FiniteValues();
        for (int draws = 0; draws < 40 && parameter.Name == "datos" && target?.Accepts(datos) == false; draws++)
            datos = bad.FiniteValues();
        return datos;
    }
}
