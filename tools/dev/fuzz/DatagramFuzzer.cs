using System.Net;
using System.Net.Sockets;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// Attacks the UDP layer under the server: stands between a real client and a real port, and follows each datagram with
/// damaged copies. An exception on the server's thread ends this process, as it would the server's.
/// </summary>
public sealed class DatagramFuzzer : IFuzzer
{
    private const int CopiesPerDatagram = 100;
    private const int TurnsPerConnection = 40;

    /// <summary>Most damage goes to the transport's own header, which the other fuzzer never reaches.</summary>
    private const int HeaderBytes = 12;

    public FuzzResult Run(int count, int seed)
    {
        var random = new Random(seed);
        var bad = new BadValues(random);
        var server = new RoomServer();
        using var host = UdpHost.TryStart(server, port: 0, loopbackOnly: true)!;
        using var healthy = new HealthyRoom(new UdpConnector("127.0.0.1", host.Port));
        var target = new IPEndPoint(IPAddress.Loopback, host.Port);
        int tried = 0;

        while (tried < count)
        {
            using var middle = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var way = new UdpConnector("127.0.0.1", ((IPEndPoint)middle.Client.LocalEndPoint!).Port);
            using var attacker = new ServerConnection(way, "us", "attacker");
            IPEndPoint? client = null;
            bool greeted = false;
            for (int turn = 0; turn < TurnsPerConnection && tried < count; turn++)
            {
                healthy.Talk();
                greeted |= attacker.TryReceive(out _);
                // Long enough to be split, now and then.
                attacker.Send(new CreateRoom(new string('x', random.Next(3000)), new RoomSetup(0, true, [])));
                Thread.Sleep(Udp.FlushMilliseconds);
                while (middle.Available > 0)
                {
                    IPEndPoint? from = null;
                    byte[] datagram = middle.Receive(ref from);
                    bool outward = !from.Equals(target);
                    client = outward ? from : client;
                    middle.Send(datagram, outward ? target : client);
                    for (int i = 0; outward && greeted && i < CopiesPerDatagram && tried < count; i++, tried++)
                        middle.Send(Damage(datagram, bad, random), target);
                }
            }
        }

        SpinWait.SpinUntil(() => healthy.Missed() == 0, TimeSpan.FromSeconds(10));
        int missed = healthy.Missed();
        Console.WriteLine(
            $"datagrams: {server.Faults} faults; healthy room: {healthy.Said} words said, {missed} missed"
        );
        return new FuzzResult(tried, server.Faults + missed);
    }

    private static byte[] Damage(byte[] datagram, BadValues bad, Random random)
    {
        if (random.Next(4) == 0)
            return bad.Damage(datagram);
        byte[] copy = [.. datagram];
        for (int i = random.Next(1, 4); i > 0; i--)
            copy[random.Next(Math.Min(copy.Length, HeaderBytes))] = (byte)random.Next(256);
        return copy;
    }
}
