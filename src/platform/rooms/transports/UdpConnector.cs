using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Quorvane.Rooms;

/// <summary>The way to a server over UDP. <paramref name="quality"/> makes the line worse than it is, for testing.</summary>
public sealed class UdpConnector(string host, int port, LineQuality quality = default) : IConnector
{
    /// <summary>How long to wait for a server that does not answer.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);

    private readonly List<UdpLink> opened = [];

    public ILink Open()
    {
        var link = new UdpLink(host, port, quality, Patience);
        lock (opened)
            opened.Add(link);
        return link;
    }

    /// <summary>
    /// Pulls the plug on the links opened so far, for tests: nothing more passes either way, no goodbye is said, and
    /// the server notices only when its patience runs out.
    /// </summary>
    public void Cut()
    {
        lock (opened)
            opened.ForEach(link => link.Cut());
    }
}

/// <summary>A connection served by its own thread, so that it lives on while the game is busy loading.</summary>
internal sealed class UdpLink : ILink
{
    /// <summary>How long the last packets get to reach the server after the link has been given up.</summary>
    private const double LingerSeconds = 2;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<(byte[] Packet, Delivery Delivery)> outbox = [];
    private readonly ConcurrentQueue<Arrival> inbox = [];
    private readonly Timetable<Action> delayed = new();
    private readonly DelayLine up = new(new Random());
    private readonly DelayLine down = new(new Random());
    private readonly LineQuality quality;
    private readonly Thread thread;
    private readonly CancellationTokenSource stop = new();
    private DisconnectCause cause = DisconnectCause.Unreachable;
    private volatile bool finished;
    private volatile bool cut;

    public UdpLink(string host, int port, LineQuality quality, TimeSpan patience)
    {
        this.quality = quality;
        thread = new Thread(() => Run(host, port, patience)) { Name = "room link", IsBackground = true };
        thread.Start();
    }

    public double Now => clock.Elapsed.TotalSeconds;
    public DisconnectCause? Ended => finished && inbox.IsEmpty ? cause : null;

    public void Send(byte[] packet, Delivery delivery) => outbox.Enqueue((packet, delivery));

    public bool TryReceive(out Arrival arrival) => inbox.TryDequeue(out arrival);

    public void Cut()
    {
        (cut, cause) = (true, DisconnectCause.TimedOut);
        stop.Cancel();
    }

    public void Dispose()
    {
        stop.CancelAfter(TimeSpan.FromSeconds(LingerSeconds));
        // A game that quits still says goodbye, or the others would stand by its avatar until the time-out.
        if (!finished)
            new Thread(() => thread.Join(TimeSpan.FromSeconds(LingerSeconds))) { IsBackground = false }.Start();
    }

    private static IPAddress? Resolve(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) =>
        info.Reason switch
        {
            DisconnectReason.RemoteConnectionClose when info.AdditionalData is { AvailableBytes: 1 } data =>
                (DisconnectCause)data.GetByte(),
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerStopped,
            DisconnectReason.Timeout or DisconnectReason.PeerNotFound => DisconnectCause.TimedOut,
            _ => DisconnectCause.Unreachable,
        };

    private void Run(string host, int port, TimeSpan patience)
    {
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveEvent += (_, reader, method) => Receive(reader.GetRemainingBytes(), method);
        listener.PeerDisconnectedEvent += (_, info) =>
        {
            cause = CauseOf(info);
            Delay(down, Delivery.Reliable, stop.Cancel);
        };
        var manager = Udp.NewManager(listener);
        manager.MaxConnectAttempts = (int)(patience.TotalMilliseconds / manager.ReconnectDelay);

        if (Resolve(host) is { } address && Start(manager, address))
        {
            var peer = manager.Connect(new IPEndPoint(address, port), Udp.Key);
            Udp.Serve(manager, () => Turn(peer), stop.Token);
            manager.Stop(sendDisconnectMessages: !cut);
        }
        finished = true;
    }

    private static bool Start(LiteNetManager manager, IPAddress server)
    {
        manager.IPv6Enabled = server.AddressFamily == AddressFamily.InterNetworkV6;
        // Playing on this machine opens nothing to the network, and so wakes no firewall.
        var local = IPAddress.IsLoopback(server) ? IPAddress.Loopback : IPAddress.Any;
        return manager.StartInManualMode(local, IPAddress.IPv6Any, 0);
    }

    private void Receive(byte[] packet, DeliveryMethod method)
    {
        var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Sequenced;
        Delay(down, delivery, () => inbox.Enqueue(new Arrival(packet, Now)));
    }

    private void Turn(LiteNetPeer peer)
    {
        while (peer.ConnectionState == ConnectionState.Connected && outbox.TryDequeue(out var next))
        {
            var (packet, delivery) = next;
            Delay(up, delivery, () => peer.Send(packet, Udp.MethodOf(delivery)));
        }
        while (delayed.TryTake(Now, out var pass, out _))
            pass();
    }

    private void Delay(DelayLine direction, Delivery delivery, Action pass)
    {
        if (direction.ArrivalTime(Now, delivery, quality) is { } time)
            delayed.Add(pass, time);
    }
}
