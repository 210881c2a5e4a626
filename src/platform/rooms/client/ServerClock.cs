namespace Quorvane.Rooms;

/// <summary>Estimates the server's clock from the quickest of the last few round trips, which is the least lopsided.</summary>
internal sealed class ServerClock
{
    private const int KeptSamples = 8;
    private const double FirstInterval = 0.1;
    private const double Interval = 2;

    private readonly Queue<(double RoundTrip, double Offset)> samples = [];
    private double lastAsked;

    /// <summary>The server's time minus ours.</summary>
    public double Offset { get; private set; }

    public double RoundTrip { get; private set; }

    /// <summary>Whether to ping now: often at first, so that the clock is good before a room is entered.</summary>
    public bool TakeTurn(double now)
    {
        if (samples.Count == 0 || now - lastAsked < (samples.Count < KeptSamples ? FirstInterval : Interval))
            return false;
        lastAsked = now;
        return true;
    }

    public void Sample(Pong pong, double arrived)
    {
        if (samples.Count == KeptSamples)
            samples.Dequeue();
        samples.Enqueue((arrived - pong.ClientTime, pong.ServerTime - (arrived + pong.ClientTime) / 2));
        (RoundTrip, Offset) = samples.Min();
    }
}
