using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// Many loopback clients, each with an avatar's stream and a reliable call a second. They use the library directly,
/// because the game's link takes a thread each; instead the clients are dealt to a few threads, so that one pass over
/// all of them does not by itself add several milliseconds to every delivery.
/// </summary>
public sealed class Crowd : IDisposable
{
    private const int FramesPerCall = 10;
    private const double Microseconds = 1e6;

    private sealed class Client(LiteNetManager manager)
    {
        public LiteNetManager Manager => manager;
        public ViewId? Avatar { get; set; }
        public double NextFrame { get; set; }
        public double LastUpdate { get; set; }
        public int Frames { get; set; }

        public void Send(Request request) =>
            manager.FirstPeer?.Send(Wire.Encode(request), Udp.MethodOf(request.Travels()));
    }

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Client> clients = [];
    private readonly bool bare;
    private readonly int threads;
    private (double From, double To) counted;
    private int expected;

    /// <param name="bare">Whether the other end is the bare relay, which needs no greeting and adds no stamp.</param>
    /// <param name="threads">How many threads share the clients once they talk.</param>
    public Crowd(int size, int port, bool bare, int threads)
    {
        this.bare = bare;
        this.threads = threads;
        for (int i = 0; i < size; i++)
        {
            clients.Add(Connect(port, i));
            clients[i].NextFrame = Network.StreamTick * i / size;
            clients[i].Frames = i;
            if (i % 20 == 0)
                Turn(clients, talk: false);
        }
    }

    public int Seated => clients.Count(client => client.Avatar is not null);

    /// <summary>How many deliveries the counted messages should make.</summary>
    public int Expected => expected;

    /// <summary>Seconds from sender to receiver, for each counted delivery.</summary>
    public List<double> Delays => [.. shards.SelectMany(shard => shard)];

    private readonly List<List<double>> shards = [];

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run(double seconds, bool talk, bool count = false)
    {
        double end = Now + seconds;
        counted = count ? (Now, end) : counted;
        var workers = Enumerable
            .Range(0, threads)
            .Select(shard => new Thread(() =>
            {
                var mine = clients.Where((_, i) => i % threads == shard).ToList();
                while (Now < end)
                {
                    Turn(mine, talk);
                    Thread.Sleep(1);
                }
            }))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
    }

    public void Dispose() => clients.ForEach(client => client.Manager.Stop(sendDisconnectMessages: false));

    private Client Connect(int port, int index)
    {
        var listener = new EventBasedLiteNetListener();
        var client = new Client(Udp.NewManager(listener)) { LastUpdate = Now };
        listener.PeerConnectedEvent += _ => Greet(client, index);
        listener.NetworkReceiveEvent += (_, reader, _) => Receive(client, reader.GetRemainingBytesMemory());
        client.Manager.IPv6Enabled = false;
        client.Manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        client.Manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Udp.Key);
        return client;
    }

    private void Greet(Client client, int index)
    {
        if (bare)
        {
            client.Avatar = new ViewId(1, 1);
            return;
        }
        client.Send(new Hello(Limits.ProtocolVersion, "us", $"player{index}", 0));
        client.Send(new JoinAnyRoom(new RoomSetup(0, true, [])));
        client.Send(new Spawn(1, "avatar", Payload.Encode([Vector3.Zero, Quaternion.Identity])));
    }

    private void Receive(Client client, ReadOnlyMemory<byte> packet)
    {
        var reply = bare ? null : Wire.DecodeReply(packet);
        if (reply is RoomJoined joined)
            client.Avatar = new ViewId(joined.Members[^1].Id, 1);
        var request = bare ? Wire.DecodeRequest(packet) : (reply as Relayed)?.Request;
        if (((request as StreamFrame)?.Values ?? (request as Call)?.Arguments) is not { } values)
            return;
        int stamp = (int)Payload.Decode(values)![0]!;
        if (IsCounted(stamp))
            Received.Add(Now - stamp / Microseconds);
    }

    private bool IsCounted(int stamp) => stamp / Microseconds >= counted.From && stamp / Microseconds < counted.To;

    [ThreadStatic]
    private static List<double>? received;

    // Each thread keeps its own list of delays, so that receiving takes no lock.
    private List<double> Received
    {
        get
        {
            if (received is null)
            {
                received = new List<double>(capacity: 400_000 / threads);
                lock (shards)
                    shards.Add(received);
            }
            return received;
        }
    }

    private void Turn(List<Client> some, bool talk)
    {
        foreach (var client in some)
        {
            client.Manager.PollEvents();
            double now = Now;
            if (talk && now >= client.NextFrame)
                Talk(client, now);
            client.Manager.ManualUpdate((float)((now - client.LastUpdate) * 1000));
            client.LastUpdate = now;
        }
    }

    private void Talk(Client client, double now)
    {
        // Whole ticks only, so that the clients stay spread over the tick.
        client.NextFrame += Network.StreamTick * (1 + Math.Floor((now - client.NextFrame) / Network.StreamTick));
        int stamp = (int)(now * Microseconds);
        var view = client.Avatar ?? default;
        bool calls = client.Frames++ % FramesPerCall == 0;

        client.Send(new StreamFrame(view, Payload.Encode([stamp, 0f, 0f, 0f, 0f, Vector3.One, 0f])));
        if (calls)
            client.Send(new Call(view, "PickupRpc", Audience.Others, false, Payload.Encode([stamp, new[] { 1, 2 }])));
        if (IsCounted(stamp))
            Interlocked.Add(ref expected, (calls ? 2 : 1) * (Limits.RoomSize - 1));
    }
}
