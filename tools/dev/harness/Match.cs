using System.Collections;
using System.Diagnostics;
using Quorvane.Rooms;

namespace Quorvane.Dev;

public sealed record MatchOptions(SceneDefinition Scene)
{
    public int Players { get; init; } = 1;
    public bool Online { get; init; }

    /// <summary>Seconds from a client to the server, and as many back.</summary>
    public float Lag { get; init; }

    /// <summary>The share of packets lost, 0..1.</summary>
    public float Loss { get; init; }

    /// <summary>Real sockets on this machine, and therefore real time.</summary>
    public bool Udp { get; init; }

    /// <summary>
    /// The longest frame in virtual time. Longer than the usual, frames last anything up to it, as on a busy machine.
    /// </summary>
    public float Frame { get; init; } = Match.FrameTime;
    public int Seed { get; init; }
    public int Layout { get; init; }
    public int Enemy { get; init; }

    /// <summary>Whether the worlds generate their assets while loading, to be photographed.</summary>
    public bool Presented { get; init; }

    /// <summary>The bots begin at the opening screen and click their way into the level.</summary>
    public bool FromOpening { get; init; }

    /// <summary>In a scene with a waiting room, leaves the start to the caller. Nobody can join after it.</summary>
    public bool StaysInLobby { get; init; }

    /// <summary>Runs in each client's world before it connects, to make the choices a player makes in the menu.</summary>
    public Action<Client>? Prepare { get; init; }
}

/// <summary>
/// One to four clients and a server in one scene, on virtual time. Disposing a match throws if any client logged an
/// error.
/// </summary>
public sealed class Match : IReadOnlyList<Client>, IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<Client> clients = [];
    private readonly List<Client> gone = [];
    private readonly World.Scope outside = World.Remember();
    private readonly UdpHost? host;
    private readonly Stopwatch wallClock = Stopwatch.StartNew();
    private double lastStep;
    private readonly Rng frames;

    public Match(MatchOptions options)
    {
        Options = options;
        frames = new Rng(options.Seed);
        Net = new MemoryNetwork(options.Seed) { Quality = new LineQuality(options.Lag, options.Loss) };
        host = options.Udp ? UdpHost.TryStart(new RoomServer(), port: 0, loopbackOnly: true) : null;
        for (int i = 0; i < options.Players; i++)
            Join();
        // Until everybody has met everybody, and the first frames of the scene have passed.
        Run(0.1f + 2 * options.Lag);
        if (!options.StaysInLobby)
            WakeEverybody();
    }

    public MatchOptions Options { get; }
    public MemoryNetwork Net { get; }
    public double Seconds { get; private set; }

    /// <summary>The clients still in the match, in the order they joined.</summary>
    public int Count => clients.Count;

    public Client this[int index] => clients[index];

    /// <summary>One player alone in a <see cref="Sandbox"/>.</summary>
    public static Match Offline(Action<Sandbox>? furnish = null) =>
        new(new MatchOptions(Sandbox.Scene("sandbox", furnish)));

    /// <summary>A room in a <see cref="Sandbox"/>.</summary>
    public static Match Online(int players, float lag = 0, Action<Sandbox>? furnish = null) =>
        new(
            new MatchOptions(Sandbox.Scene("sandbox", furnish))
            {
                Online = true,
                Players = players,
                Lag = lag,
            }
        );

    /// <summary>Adds a client, and runs until it is in the scene.</summary>
    public Client Join()
    {
        var client = new Client(this, clients.Count + gone.Count);
        clients.Add(client);
        RunUntil(() => client.IsInMatch && client.IsIdle, within: 300, $"{client} is in the match");
        return client;
    }

    /// <summary>Starts a match that waits for its players, and runs until all of them are up.</summary>
    public void WakeEverybody()
    {
        if (this[0].World.Scenes.All<StartGame>().FirstOrDefault(start => start.IsLive) is not { } start)
            return;
        if (!Options.FromOpening)
            start.Interactuar();
        else if (Options is { Online: true, Players: 1 })
            this[0].Play(bot => bot.StartEarly());
        RunUntil(() => clients.All(client => client.IsAwake), within: 20);
        Run(2 * Options.Lag);
    }

    /// <summary>Takes a client out as if its cable were pulled. The others' indexes close up.</summary>
    public void Drop(Client client)
    {
        if (client.World.Network.Connector is UdpConnector udp)
            udp.Cut();
        else
            client.Line.Cut();
        clients.Remove(client);
        gone.Add(client);
    }

    public void Step()
    {
        float seconds =
            Options.Udp ? AwaitRealFrame()
            : Options.Frame > FrameTime ? frames.Range(FrameTime, Options.Frame)
            : FrameTime;
        Net.Advance(seconds);
        Seconds += seconds;
        foreach (var client in clients)
            client.Step(seconds);
    }

    public void Run(float seconds)
    {
        if (Options.Udp || Options.Frame <= FrameTime)
            for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
                Step();
        else
            for (double end = Seconds + seconds - FrameTime / 2; Seconds < end; )
                Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double deadline = Seconds + within; !condition(); Step())
            if (Seconds > deadline)
                throw new TimeoutException($"Not within {within} s: {what}\n{string.Join('\n', Errors)}");
    }

    /// <summary>Starts a script on every client, and runs until all have ended.</summary>
    public void Each(Func<Bot, Task> script)
    {
        foreach (var client in clients)
            client.Begin(script);
        Finish();
    }

    /// <summary>Runs until every client's script has ended.</summary>
    public void Finish(float within = 600) => RunUntil(() => clients.All(client => client.IsIdle), within);

    public IEnumerable<string> Errors =>
        clients.Concat(gone).SelectMany(client => client.World.Log.Errors.Select(error => $"{client}: {error}"));

    /// <summary>Hands over the errors so far, for a caller that reports them itself.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        foreach (var client in clients.Concat(gone))
            client.World.Log.TakeErrors();
        return errors;
    }

    public IEnumerator<Client> GetEnumerator() => clients.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        foreach (var client in clients.Concat(gone))
            client.World.Dispose();
        host?.Dispose();
        outside.Dispose();
        if (Errors.Any())
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', Errors.Take(5))}");
    }

    internal IConnector ConnectorOver(MemoryLine line) =>
        host is null ? line : new UdpConnector("127.0.0.1", host.Port, Net.Quality);

    private float AwaitRealFrame()
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(lastStep + FrameTime - wallClock.Elapsed.TotalSeconds, 0)));
        double previous = lastStep;
        lastStep = wallClock.Elapsed.TotalSeconds;
        return (float)(lastStep - previous);
    }
}
