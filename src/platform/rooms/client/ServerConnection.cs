using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Rooms;

/// <summary>A client's conversation with a server: the greeting, the shared clock, and messages both ways.</summary>
public sealed class ServerConnection : IDisposable
{
    private readonly ILink? link;
    private readonly ServerClock clock = new();

    // Speech is sent from the microphone's thread, everything else from the game's.
    private readonly Lock sending = new();

    /// <param name="connector">With none, the connection ends at once as unreachable.</param>
    /// <param name="region">The region to play in, or null to use the text chat.</param>
    public ServerConnection(IConnector? connector, string? region, string name)
    {
        if (connector is null || !Limits.IsName(name))
        {
            Ended = connector is null ? DisconnectCause.Unreachable : DisconnectCause.BadName;
            return;
        }
        link = connector.Open();
        Send(new Hello(Limits.ProtocolVersion, region, name, link.Now));
    }

    /// <summary>Why the connection ended. Set only once every earlier reply has been taken.</summary>
    public DisconnectCause? Ended { get; private set; }

    /// <summary>Seconds on the server's clock.</summary>
    public double Time => (link?.Now ?? 0) + clock.Offset;

    public double RoundTrip => clock.RoundTrip;
    public Population Population { get; private set; }

    /// <summary>Sends a request, from any thread if the link allows it.</summary>
    public void Send(Request request)
    {
        byte[] packet = Wire.Encode(request);
        lock (sending)
            if (Ended is null)
                link!.Send(packet, request.Travels());
    }

    /// <summary>Takes the next reply, if there is one. Calling it also keeps the clock in step.</summary>
    public bool TryReceive([NotNullWhen(true)] out Reply? reply)
    {
        while (Ended is null && link!.TryReceive(out var arrival))
        {
            reply = Wire.DecodeReply(arrival.Packet);
            if (reply is null)
                Close(DisconnectCause.BadServer);
            else if (!Absorb(reply, arrival.Time))
                return true;
        }

        if (Ended is null && link!.Ended is { } cause)
            Close(cause);
        if (Ended is null && clock.TakeTurn(link!.Now))
            Send(new Ping(link.Now));
        reply = null;
        return false;
    }

    public void Close(DisconnectCause cause)
    {
        var goodbye = new Goodbye();
        lock (sending)
        {
            if (Ended is not null)
                return;
            link!.Send(Wire.Encode(goodbye), goodbye.Travels());
            Ended = cause;
            link.Dispose();
        }
    }

    public void Dispose() => Close(DisconnectCause.ByClient);

    /// <summary>Notes what a reply says of the clock and the region, and answers whether that was all it said.</summary>
    private bool Absorb(Reply reply, double arrived)
    {
        if (reply is LobbyEntered lobby)
            Population = lobby.Population;
        if (((reply as Welcome)?.Clock ?? reply as Pong) is { } pong)
        {
            clock.Sample(pong, arrived);
            Population = pong.Population;
        }
        return reply is Pong;
    }
}
