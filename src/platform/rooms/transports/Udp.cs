using System.Diagnostics;
using LiteNetLib;

namespace Quorvane.Rooms;

/// <summary>What both ends of the UDP transport, and the benchmark's bare relay, agree on.</summary>
public static class Udp
{
    public const string Key = "quorvane";

    /// <summary>How often packets are flushed, which decides the latency.</summary>
    public const int FlushMilliseconds = 3;

    private const int TimeoutMilliseconds = 10_000;

    /// <summary>Enough for the largest reply, the description of a full room.</summary>
    private const int MostFragments = 32;

    public static LiteNetManager NewManager(ILiteNetEventListener listener) =>
        new(listener)
        {
            AutoRecycle = true,
            UpdateTime = FlushMilliseconds,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = 0,
        };

    /// <summary>Serves a manager that was started in manual mode until told to stop.</summary>
    public static void Serve(LiteNetManager manager, Action everyTurn, CancellationToken stop)
    {
        long last = Stopwatch.GetTimestamp();
        while (!stop.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            manager.PollEvents();
            everyTurn();
            manager.ManualUpdate((float)Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            Thread.Sleep(Math.Max(0, FlushMilliseconds - (int)Stopwatch.GetElapsedTime(now).TotalMilliseconds));
        }
    }

    public static DeliveryMethod MethodOf(Delivery delivery) =>
        delivery switch
        {
            Delivery.Reliable => DeliveryMethod.ReliableOrdered,
            Delivery.Sequenced => DeliveryMethod.Sequenced,
            _ => DeliveryMethod.Unreliable,
        };

    // The library writes its complaints, a port in use among them, to the console. We report those ourselves.
    static Udp() => NetDebug.Logger = new Silence();

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
