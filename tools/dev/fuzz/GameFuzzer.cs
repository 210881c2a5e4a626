using System.Reflection;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// A player in the level sends every message that the game has, to another: every remote call, stream frames,
/// properties, creations, claims, scene changes and speech. Most have the right types and absurd values, or they would
/// never get past the first check. Whatever the other logs as an error is a crash, and afterwards the two must still
/// hear each other and agree on who is playing.
/// </summary>
public sealed class GameFuzzer : IFuzzer
{
    private const int TriesPerMatch = 4000;

    /// <summary>Under the server's limit on a client's rate.</summary>
    private const int TriesPerFrame = 4;

    private const string Greeting = "still here";

    public FuzzResult Run(int count, int seed)
    {
        var bad = new BadValues(new Random(seed));
        HashSet<string> reported = [];
        HashSet<string> reached = [];
        int crashes = 0;
        int refused = 0;
        int unsound = 0;
        for (int round = 0; round * TriesPerMatch < count; round++)
        {
            Dictionary<int, Tap> taps = [];
            using var match = new Match(
                new MatchOptions(Level.Scene)
                {
                    Online = true,
                    Players = 2,
                    Seed = seed + round,
                    Enemy = round % 4,
                    Layout = round % ManageGame.Layouts,
                    Prepare = client =>
                        client.World.Network.Connector = taps[client.Number] = new(client.World.Network.Connector!),
                }
            );
            foreach (var client in match)
                client.World.Log.Written += entry => refused += entry.Severity == Severity.Warning ? 1 : 0;
            // The master may say things that a guest may not.
            var attacker = match[round / 4 % 2];
            var attack = new Attack(match, attacker, taps[attacker.Number], bad, reached);
            attack.Run(Math.Min(TriesPerMatch, count - round * TriesPerMatch));
            unsound += attack.IsSound() ? 0 : 1;

            string[] errors = match.TakeErrors();
            crashes += errors.Length;
            foreach (
                string error in errors.Where(error => reported.Add(string.Concat(error.Split('\n').Skip(1).Take(2))))
            )
                Console.WriteLine(error);
        }
        string[] unreached = [.. RemoteMethods().Except(reached).Order()];
        if (unreached.Length > 0)
            Console.WriteLine($"Never called, as nothing in the level takes it: {string.Join(", ", unreached)}");
        Console.WriteLine(
            $"game: {count} messages, {refused} refused with a warning, {crashes} errors, {unsound} rooms left unsound"
        );
        return new FuzzResult(count, crashes + unsound);
    }

    /// <summary>Every remote method of the game but those of the developers' scenes.</summary>
    private static IEnumerable<string> RemoteMethods() =>
        from type in typeof(ManageGame).Assembly.GetTypes()
        where type.Namespace == typeof(ManageGame).Namespace && type != typeof(testroom)
        from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(RemoteAttribute))
        select $"{type.Name}.{method.Name}";

    private sealed class Attack(Match match, Client attacker, Tap tap, BadValues bad, HashSet<string> reached)
    {
        private readonly RoomMessages others = new(bad);
        private readonly Client victim = match.First(client => client != attacker);
        private readonly float[] heard = new float[VoiceStreamBlock];

        /// <summary>What the mixer asks a voice for at a time.</summary>
        private const int VoiceStreamBlock = 480;

        public void Run(int tries)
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
            reached.UnionWith(
                messages.Select(message => $"{message.Method.DeclaringType!.Name}.{message.Method.Name}")
            );

            for (int tried = 0; tried < tries; tried++)
            {
                if (tried % TriesPerFrame == 0)
                {
                    match.Step();
                    Listen();
                }
                // A fifth are not calls.
                if (bad.Range(0, 5) == 0)
                {
                    tap.Send(others.Next(attacker));
                    continue;
                }
                // One message carries the payloads of every usable object, so it gets half of the calls.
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

        /// <summary>
        /// Whether an honest word from the attacker still reaches the other, who is still in the room and counts as
        /// many players as there are.
        /// </summary>
        public bool IsSound()
        {
            string? line = null;
            victim.Find<ManageEvent>().chatTexto.Add(said => line = said);
            using (attacker.World.Enter())
                attacker
                    .Game.dataMultiplayerMine.Object.Get<NetView>()
                    .Call(nameof(DataMultiplayer.ChatRpc), TypeTarget.Others, Greeting);
            match.Run(1);
            return victim.World.Network.InRoom
                && line?.EndsWith(Greeting) == true
                && victim.Game.jugadores.Count(view => view.Exists) == match.Count;
        }

        /// <summary>Plays what the other has been told to say, as its speakers would.</summary>
        private void Listen()
        {
            foreach (var source in victim.World.Scenes.All<SoundSource>())
                if (source.Stream is VoiceStream voice)
                    voice.Read(heard);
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
}
