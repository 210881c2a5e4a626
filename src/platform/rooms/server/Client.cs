namespace Quorvane.Rooms;

/// <summary>Thrown when a client breaks a rule, which costs it the connection.</summary>
internal sealed class Violation(string reason, DisconnectCause cause = DisconnectCause.ByServer) : Exception(reason)
{
    public DisconnectCause Cause => cause;
}

/// <summary>What the server knows of one connection.</summary>
internal sealed class Client(IPeer peer, double connectedAt)
{
    // Play uses about a tenth of this. The burst lets a client catch up after its line has stalled.
    private const double CreditPerSecond = 600;
    private const double MostCredit = 3000;

    private double credit = MostCredit;
    private double creditTime = connectedAt;

    public IPeer Peer => peer;
    public double ConnectedAt { get; } = connectedAt;

    /// <summary>Null until the client has said hello.</summary>
    public string? Name { get; set; }

    /// <summary>Null for a chat user.</summary>
    public Region? Region { get; set; }

    public Member? Seat { get; set; }

    public void Send(Reply reply) => peer.Send(Wire.Encode(reply), reply.Travels());

    public void Charge(double cost, double now)
    {
        credit = Math.Min(MostCredit, credit + (now - creditTime) * CreditPerSecond) - cost;
        creditTime = now;
        if (credit < 0)
            throw new Violation("it sends too much");
    }

    public override string ToString() => Name is null ? peer.Address : $"{Name} ({peer.Address})";
}
