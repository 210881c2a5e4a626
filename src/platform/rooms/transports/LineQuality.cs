namespace Quorvane.Rooms;

/// <summary>How bad a line is, in each direction.</summary>
/// <param name="Lag">Seconds one way.</param>
/// <param name="Loss">The share of packets lost, 0 up to but not including 1.</param>
/// <param name="Jitter">The most seconds by which a packet is later still.</param>
public readonly record struct LineQuality(double Lag = 0, double Loss = 0, double Jitter = 0);

/// <summary>One direction of a pretended line: decides when each packet arrives, keeping its delivery's promise.</summary>
internal sealed class DelayLine(Random random)
{
    private const double ShortestResend = 0.03;

    private double lastReliable;
    private double lastSequenced;

    /// <returns>Null when the packet is lost.</returns>
    public double? ArrivalTime(double now, Delivery delivery, LineQuality quality)
    {
        double time = now + quality.Lag + quality.Jitter * random.NextDouble();
        if (delivery == Delivery.Reliable)
        {
            while (random.NextDouble() < quality.Loss)
                time += 2 * quality.Lag + ShortestResend;
            return lastReliable = Math.Max(lastReliable, time);
        }

        if (random.NextDouble() < quality.Loss)
            return null;
        return delivery == Delivery.Sequenced ? lastSequenced = Math.Max(lastSequenced, time) : time;
    }
}

/// <summary>Things that fall due at given times; those of the same time come in the order they were added.</summary>
internal sealed class Timetable<T>
{
    private readonly PriorityQueue<T, (double Time, long Order)> queue = new();
    private long added;

    public void Add(T item, double time) => queue.Enqueue(item, (time, added++));

    public bool TryTake(double until, out T item, out double time)
    {
        bool due = queue.TryPeek(out item!, out var key) && key.Time <= until;
        time = key.Time;
        if (due)
            queue.Dequeue();
        return due;
    }
}
