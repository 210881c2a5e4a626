/*
 * Tracks every connection and directs its packets. Receive checks the size, decodes, charges the
 * client's credit and only then handles the request. The first request must be a Hello, or a
 * Goodbye; after it, clients with a region go to that Region and the others to the ChatHub. Every
 * way out passes through Disconnect, which frees the seat, the region's place or the chat
 * channels. A transport must call Tick regularly, since silent and stalled clients are dropped
 * only there.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Rooms;

/// <summary>The server behind any transport, which calls it from one thread and tells it the time in seconds.</summary>
public sealed class RoomServer(ILogger? logger = null, int playersPerRegion = RoomServer.DefaultPlayersPerRegion)
{
    public const int DefaultPlayersPerRegion = 1000;

    private const double SecondsToSayHello = 10;
    private const int LongestBacklog = 8192;
    private const int BytesPerCredit = 256;

    /// <summary>For a request that one packet turns into many: joining a room, or speaking to a whole channel.</summary>
    private const int FanOutCost = 100;

    /// <summary>
    /// The initializer reads the constructor's parameter, which may be null; the methods see this
    /// field, which is not.
    /// </summary>
    private readonly ILogger logger = logger ?? NullLogger.Instance;
    private readonly Dictionary<IPeer, Client> clients = [];
    /// <summary>
    /// The regions are fixed at the start, so a Hello can only pick one and not add one.
    /// </summary>
    private readonly Dictionary<string, Region> regions = Limits.Regions.ToDictionary(code => code, _ => new Region());
    private readonly ChatHub chat = new();
    private double nextSweep;

    public int Connections => clients.Count;

    /// <summary>How often a packet exposed a fault of the server's own. Each cost only its sender the connection.</summary>
    public int Faults { get; private set; }

    /// <summary>Every player may also hold a chat connection.</summary>
    private int MostConnections => 2 * playersPerRegion * regions.Count;

    public void Connect(IPeer peer, double now)
    {
        // By default this allows 2000 connections for each region. A refused peer is not added, so
        // Receive ignores what it still sends.
        if (clients.Count < MostConnections)
            clients[peer] = new Client(peer, now);
        else
            peer.Close(DisconnectCause.ServerFull);
    }

    public void Receive(IPeer peer, ReadOnlyMemory<byte> packet, double now)
    {
        // Packets may still arrive from a peer that has just been closed.
        if (!clients.TryGetValue(peer, out var client))
            return;
        try
        {
            if (packet.Length > Limits.PacketBytes)
                throw new Violation("its packet is too large");
            var request = Wire.DecodeRequest(packet) ?? throw new Violation("its packet is malformed");
            // Charged after decoding, because the cost depends on the type, and before handling,
            // so that a client without credit changes nothing. The division rounds down: a Publish
            // of 1000 bytes costs 100 + 3, a Ping below 256 bytes costs 1.
            client.Charge(CostOf(request) + packet.Length / BytesPerCredit, now);
            Handle(client, request, now);
        }
        catch (Violation violation)
        {
            Drop(client, violation.Message, violation.Cause);
        }
        catch (Exception exception)
        {
            // Anything but a Violation is counted as the server's own fault, and the other clients
            // carry on.
            Faults++;
            logger.LogError(exception, "Failed on a packet from {Client}", client);
            Close(client, DisconnectCause.ByServer);
        }
    }

    /// <summary>The transport has lost this peer.</summary>
    public void Disconnect(IPeer peer)
    {
        // Only the first call for a peer finds it, so the seat and the place in the region are
        // given up once, even if Close and the transport both report the loss.
        if (!clients.Remove(peer, out var client))
            return;
        // The other branch also takes clients that never said hello; they are in no channel, so
        // nothing happens for them.
        if (client.Region is { } region)
        {
            region.Unseat(client);
            region.Players--;
            logger.LogInformation("{Client} left", client);
        }
        else
            chat.Remove(client);
    }

    /// <summary>Drops the clients that hold memory without playing. To be called often.</summary>
    public void Tick(double now)
    {
        // However often this is called, the sweep runs about once a second.
        if (now < nextSweep)
            return;
        nextSweep = now + 1;
        // Loops over a copy because Drop takes clients out of the table.
        foreach (var client in clients.Values.ToArray())
        {
            if (client.Name is null && now - client.ConnectedAt > SecondsToSayHello)
                Drop(client, "it never said hello", DisconnectCause.TimedOut);
            else if (client.Peer.Backlog > LongestBacklog)
                Drop(client, "it does not take its packets", DisconnectCause.TimedOut);
        }
    }

    public void Stop()
    {
        foreach (var client in clients.Values.ToArray())
            Close(client, DisconnectCause.ServerStopped);
    }

    /// <summary>
    /// From a full credit of 3000, a client can send 30 small fan-out requests at one moment; the
    /// 31st takes it below zero.
    /// </summary>
    private static int CostOf(Request request) =>
        request is JoinRoom or JoinAnyRoom or Subscribe or Publish or SetStatus ? FanOutCost : 1;

    private void Handle(Client client, Request request, double now)
    {
        // The order matters: Goodbye works even before a Hello, and Ping is answered alike for
        // players and chat users. A second Hello falls through to the region or the chat, which
        // both reject it.
        if (request is Goodbye)
            Close(client, DisconnectCause.ByClient);
        else if (client.Name is null)
            Greet(client, request as Hello ?? throw new Violation("it did not say hello"), now);
        else if (request is Ping ping)
            client.Send(Answer(client, ping.ClientTime, now));
        else if (client.Region is { } region)
            region.Handle(client, request, now);
        else
            chat.Handle(client, request);
    }

    /// <summary>
    /// A chat user has no region and gets a population of zeros.
    /// </summary>
    private static Pong Answer(Client client, double clientTime, double now) =>
        new(clientTime, now, client.Region?.Population ?? default);

    private void Greet(Client client, Hello hello, double now)
    {
        if (hello.Version != Limits.ProtocolVersion)
            throw new Violation($"it speaks version {hello.Version}", DisconnectCause.WrongVersion);
        if (!Limits.IsName(hello.Name))
            throw new Violation("its name is unusable", DisconnectCause.BadName);

        // Set before the region is checked, so that the log names a client that is then turned
        // away.
        client.Name = hello.Name;
        if (hello.Region is not null)
        {
            if (!regions.TryGetValue(hello.Region, out var region))
                throw new Violation("there is no such region", DisconnectCause.UnknownRegion);
            if (region.Players >= playersPerRegion)
                throw new Violation("its region is full", DisconnectCause.ServerFull);
            // These two go together: Disconnect lowers the count just when Region is set, so a
            // client refused above is never counted. The Welcome below already includes the
            // newcomer.
            client.Region = region;
            region.Players++;
            logger.LogInformation("{Client} came to {Region}", client, hello.Region);
        }
        client.Send(new Welcome(Answer(client, hello.ClientTime, now)));
    }

    private void Drop(Client client, string reason, DisconnectCause cause)
    {
        logger.LogWarning("Dropped {Client}: {Reason}", client, reason);
        Close(client, cause);
    }

    private void Close(Client client, DisconnectCause cause)
    {
        // Forgets the client before closing, so that a report of the loss from the transport finds
        // nothing left to do.
        Disconnect(client.Peer);
        client.Peer.Close(cause);
    }
}
