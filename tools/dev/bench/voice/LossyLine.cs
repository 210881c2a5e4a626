/*
 * Two background threads each wait on one of two loopback sockets and forward what arrives through
 * the other. The game sends to the front socket, and the server sees the back socket as its
 * client. The server's address is fixed, but the game's is learned from its own datagrams, so
 * nothing can be returned before it has sent one.
 */
using System.Net;
using System.Net.Sockets;
using Socket = System.Net.Sockets.Socket;

namespace Quorvane.Dev;

/// <summary>A UDP relay on loopback between one game and the server that drops a share of the datagrams, both ways.</summary>
public sealed class LossyLine : IDisposable
{
    private readonly Socket front = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Socket back = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly IPEndPoint server;
    private readonly Random chance;
    private volatile EndPoint? game;
    private volatile bool stopped;
    private long passed;
    private long dropped;

    public LossyLine(int serverPort, int seed)
    {
        (server, chance) = (new IPEndPoint(IPAddress.Loopback, serverPort), new Random(seed));
        // Port 0 lets the system pick a free port, which Port then reports.
        front.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        back.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        new Thread(() => Pump(front, back, () => server, fromGame: true)) { IsBackground = true }.Start();
        // The destination is a function because the game's address is still null here and must be
        // looked up per datagram.
        new Thread(() => Pump(back, front, () => game, fromGame: false)) { IsBackground = true }.Start();
    }

    public int Port => ((IPEndPoint)front.LocalEndPoint!).Port;

    /// <summary>The share of datagrams dropped from now on.</summary>
    public double Loss { get; set; }

    /// <summary>Datagrams that went through and that were dropped, since the last look.</summary>
    public (long Passed, long Dropped) TakeCounts() =>
        (Interlocked.Exchange(ref passed, 0), Interlocked.Exchange(ref dropped, 0));

    public void Dispose()
    {
        // Set before the sockets close, so a pump woken by the exception returns instead of
        // receiving again.
        stopped = true;
        front.Dispose();
        back.Dispose();
    }

    private void Pump(Socket from, Socket to, Func<EndPoint?> destination, bool fromGame)
    {
        // Larger than any UDP payload, so no datagram is cut short.
        var buffer = new byte[65536];
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        while (!stopped)
        {
            int length;
            try
            {
                length = from.ReceiveFrom(buffer, ref sender);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                if (stopped)
                    return;
                continue;
            }
            if (fromGame)
                game = sender;
            bool lose;
            // Both pumps share one Random, which is not thread-safe. Draws lie in [0, 1): at a
            // Loss of 0.1, 0.07 is dropped and 0.1 passes; at 0 none is dropped.
            lock (chance)
                lose = chance.NextDouble() < Loss;
            if (lose || destination() is not { } target)
            {
                Interlocked.Increment(ref dropped);
                continue;
            }
            // Counted before sending, so a datagram whose send fails still counts as passed.
            Interlocked.Increment(ref passed);
            try
            {
                to.SendTo(buffer.AsSpan(0, length), target);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException) { }
        }
    }
}
