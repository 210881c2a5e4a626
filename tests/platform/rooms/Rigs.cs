/*
 * Lets the same test run against a server in memory or over real UDP. A Rig supplies connectors, a
 * way to stop the server or cut a link, and Wait, which moves simulated time in MemoryRig and
 * sleeps in UdpRig. TestClient wraps a connection and does its waiting through Rig.Until, so a
 * reply that never comes ends in a failed assertion instead of a hang. The rig is also the
 * server's logger, and keeps warnings for tests to read.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane.Rooms.Tests;

/// <summary>A server behind some transport.</summary>
public abstract class Rig : ILogger, IDisposable
{
    public const int PlayersPerRegion = 8;

    private readonly List<IDisposable> opened = [];
    private readonly List<string> warnings = [];

    public string[] Warnings
    {
        // Gives a copy made under the lock, so a caller can go through it while the server is
        // still logging.
        get
        {
            lock (warnings)
                return [.. warnings];
        }
    }

    public abstract IConnector Connector { get; }
    public abstract IConnector Nowhere { get; }

    public abstract void StopServer();

    /// <summary>Pulls the plug on the links that a connector of this rig has opened.</summary>
    public abstract void Cut(IConnector connector);

    /// <summary>Lets time pass until something is true; fails if it never is.</summary>
    public void Until(Func<bool> condition)
    {
        // The condition is tested before the first wait. The limit of 20,000 turns is 200 on
        // MemoryRig's clock, and at least some 20 real seconds over UDP.
        for (int turn = 0; !condition(); turn++)
        {
            Assert.True(turn < 20_000, "It never happened.");
            Wait();
        }
    }

    public TestClient Connect(string name, string? region = "eu") =>
        Own(new TestClient(this, new ServerConnection(Connector, region, name)));

    /// <summary>Players in one room, named as given, who have heard everything so far.</summary>
    public TestClient[] Room(string room, params string[] names)
    {
        // ToArray matters: a lazy query would connect new clients at each pass, and none would
        // equal players[0].
        var players = names.Select(name => Connect(name)).ToArray();
        // Each Ask waits for its answer, so the players enter in the order of their names.
        // Draining waits for a second loop because earlier players are still told of later
        // arrivals.
        foreach (var player in players)
            player.Ask<RoomJoined>(player == players[0] ? new CreateRoom(room, new(0, false, [])) : new JoinRoom(room));
        foreach (var player in players)
            player.Drain();
        return players;
    }

    public T Own<T>(T disposable)
        where T : IDisposable
    {
        opened.Add(disposable);
        return disposable;
    }

    public void Dispose()
    {
        // StopServer is public, so this may be its second call in a test, and overrides have to
        // bear that.
        StopServer();
        opened.ForEach(disposable => disposable.Dispose());
    }

    protected abstract void Wait();

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        lock (warnings)
            if (level >= LogLevel.Warning)
                warnings.Add(format(state, exception));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}

public sealed class MemoryRig : Rig
{
    public MemoryRig() => Network = new MemoryNetwork(1, this, PlayersPerRegion) { Quality = new(0.02, 0.1, 0.01) };

    public MemoryNetwork Network { get; }
    /// <summary>
    /// Each read opens a new line, so a test that means to cut a link must keep the connector it
    /// used.
    /// </summary>
    public override IConnector Connector => Network.NewLine();
    public override IConnector Nowhere => new MemoryLine(Network) { Reachable = false };

    public override void StopServer() => Network.Server.Stop();

    public override void Cut(IConnector connector) => ((MemoryLine)connector).Cut();

    protected override void Wait() => Network.Advance(0.01);
}

public sealed class UdpRig : Rig
{
    private readonly UdpHost host;

    public UdpRig() => host = UdpHost.TryStart(new RoomServer(this, PlayersPerRegion), 0, loopbackOnly: true)!;

    public override IConnector Connector => new UdpConnector("localhost", host.Port, new LineQuality(Loss: 0.05));

    // The discard port.
    public override IConnector Nowhere => new UdpConnector("localhost", 9) { Patience = TimeSpan.Zero };

    public override void StopServer() => host.Dispose();

    public override void Cut(IConnector connector) => ((UdpConnector)connector).Cut();

    protected override void Wait() => Thread.Sleep(1);
}

public sealed class TestClient(Rig rig, ServerConnection connection) : IDisposable
{
    public ServerConnection Connection => connection;

    public void Send(Request request) => connection.Send(request);

    /// <summary>The next reply of a kind, passing over others.</summary>
    public T Next<T>()
        where T : Reply => (T)Through(reply => reply is T)[^1];

    /// <summary>
    /// A matching reply that is already queued is taken for the answer, so drain first where that
    /// could happen.
    /// </summary>
    public T Ask<T>(Request request)
        where T : Reply
    {
        Send(request);
        return Next<T>();
    }

    /// <summary>Every reliable reply that the server has sent so far.</summary>
    public List<Reply> Drain()
    {
        // The request serves as a marker: its answer follows the replies sent before it, and is
        // then dropped from the result.
        Send(new EnterLobby());
        return Through(reply => reply is LobbyEntered)[..^1];
    }

    public DisconnectCause End()
    {
        // Takes one leftover reply per turn, and accepts the end only once the queue is empty.
        rig.Until(() => !connection.TryReceive(out _) && connection.Ended is not null);
        return connection.Ended!.Value;
    }

    public void Dispose() => connection.Dispose();

    private List<Reply> Through(Predicate<Reply> isLast)
    {
        List<Reply> replies = [];
        rig.Until(() =>
        {
            // Stops right at the match, leaving later replies queued for the next call.
            while (connection.TryReceive(out var reply))
            {
                replies.Add(reply);
                if (isLast(reply))
                    return true;
            }
            // Reached only with the queue empty, so a lost connection fails at once rather than
            // after all the turns.
            Assert.Null(connection.Ended);
            return false;
        });
        return replies;
    }
}
