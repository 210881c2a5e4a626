using Microsoft.Extensions.Logging;

namespace Quorvane.Rooms;

/// <summary>
/// The real server and real packets on pretended lines, in virtual time: nothing moves until <see cref="Advance"/>.
/// The same seed and the same calls give the same run.
/// </summary>
public sealed class MemoryNetwork(
    int seed = 0,
    ILogger? logger = null,
    int playersPerRegion = RoomServer.DefaultPlayersPerRegion
)
{
    private readonly Timetable<Action> inFlight = new();

    public RoomServer Server { get; } = new(logger, playersPerRegion);

    /// <summary>Seconds on the server's clock.</summary>
    public double Now { get; private set; }

    /// <summary>For every line that has no quality of its own.</summary>
    public LineQuality Quality { get; set; }

    internal Random Random { get; } = new(seed);

    /// <summary>One machine's way to the server.</summary>
    public MemoryLine NewLine() => new(this);

    public void Advance(double seconds)
    {
        double end = Now + seconds;
        while (inFlight.TryTake(end, out var arrive, out double time))
        {
            Now = time;
            arrive();
        }
        Now = end;
        Server.Tick(Now);
    }

    internal void At(double? time, Action arrive)
    {
        if (time is not null)
            inFlight.Add(arrive, time.Value);
    }
}

/// <summary>One machine's line in a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLine(MemoryNetwork network) : IConnector
{
    private readonly List<Connection> connections = [];
    private LineQuality? quality;

    public LineQuality Quality
    {
        get => quality ?? network.Quality;
        set => quality = value;
    }

    /// <summary>While false, the server does not answer new connections.</summary>
    public bool Reachable { get; set; } = true;

    public ILink Open()
    {
        var connection = new Connection(network, this);
        connections.RemoveAll(old => old.IsOver);
        connections.Add(connection);
        if (Reachable)
            network.Server.Connect(connection, network.Now);
        else
            connection.Cut(DisconnectCause.Unreachable, 0);
        return connection;
    }

    /// <summary>Pulls the plug: packets on their way are lost, and both ends time out after so many seconds.</summary>
    public void Cut(double noticedAfter = 0)
    {
        foreach (var connection in connections)
            connection.Cut(DisconnectCause.TimedOut, noticedAfter);
    }

    /// <summary>Both ends of one connection.</summary>
    private sealed class Connection(MemoryNetwork network, MemoryLine line) : ILink, IPeer
    {
        private readonly DelayLine up = new(network.Random);
        private readonly DelayLine down = new(network.Random);
        private readonly Queue<Arrival> arrivals = [];

        // No two machines' clocks agree.
        private readonly double clockError = network.Random.Next(1000);
        private DisconnectCause? ended;
        private bool cut;

        public bool IsOver => cut || ended is not null;
        public double Now => network.Now + clockError;
        public DisconnectCause? Ended => arrivals.Count == 0 ? ended : null;
        public string Address => "memory";
        public int Backlog => 0;

        public bool TryReceive(out Arrival arrival) => arrivals.TryDequeue(out arrival);

        public void Cut(DisconnectCause cause, double noticedAfter)
        {
            cut = true;
            network.At(
                network.Now + noticedAfter,
                () =>
                {
                    ended ??= cause;
                    network.Server.Disconnect(this);
                }
            );
        }

        public void Dispose() => Carry(up, Delivery.Reliable, () => network.Server.Disconnect(this));

        public void Close(DisconnectCause cause) => Carry(down, Delivery.Reliable, () => ended ??= cause);

        void ILink.Send(byte[] packet, Delivery delivery) =>
            Carry(up, delivery, () => network.Server.Receive(this, packet, network.Now));

        void IPeer.Send(byte[] packet, Delivery delivery) =>
            Carry(down, delivery, () => arrivals.Enqueue(new Arrival(packet, Now)));

        private void Carry(DelayLine direction, Delivery delivery, Action arrive) =>
            network.At(
                direction.ArrivalTime(network.Now, delivery, line.Quality),
                () =>
                {
                    if (!IsOver)
                        arrive();
                }
            );
    }
}
