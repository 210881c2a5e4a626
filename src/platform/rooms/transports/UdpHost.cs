/*
 * Binds a UDP port and feeds what arrives there to a RoomServer. TryStart opens the socket on the
 * caller's thread, then starts the thread that runs Udp.Serve. The listener's handlers fire inside
 * that loop's PollEvents and Tick follows in the same turn, so this class calls the server from
 * one thread and takes no lock.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Quorvane.Rooms;

/// <summary>Runs a <see cref="RoomServer"/> on a UDP port, on a thread of its own, until disposed.</summary>
public sealed class UdpHost : IDisposable
{
    private readonly RoomServer server;
    private readonly LiteNetManager manager;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;

    private UdpHost(RoomServer server)
    {
        this.server = server;
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(Udp.Key);
        // The Peer kept in Tag lets later events name the same IPeer that the server was given
        // here.
        listener.PeerConnectedEvent += peer => server.Connect((IPeer)(peer.Tag = new Peer(peer)), Now);
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is Peer known)
                server.Disconnect(known);
        };
        listener.NetworkReceiveEvent += (peer, reader, _) =>
        {
            // This memory is a view of the reader's buffer, which AutoRecycle takes back after the
            // handler, so the server must copy what it keeps.
            if (peer.Tag is Peer known)
                server.Receive(known, reader.GetRemainingBytesMemory(), Now);
        };
        manager = Udp.NewManager(listener);
        thread = new Thread(Run) { Name = "room server", IsBackground = true };
    }

    public int Port => manager.LocalPort;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <param name="port">0 takes any free port.</param>
    /// <param name="loopbackOnly">Whether only this machine can connect.</param>
    /// <returns>Null when the port cannot be had.</returns>
    public static UdpHost? TryStart(RoomServer server, int port, bool loopbackOnly)
    {
        var host = new UdpHost(server);
        host.manager.IPv6Enabled = !loopbackOnly && Socket.OSSupportsIPv6;
        // Binding before the thread starts lets a port in use come back as null, with no thread to
        // end.
        if (!host.manager.StartInManualMode(loopbackOnly ? IPAddress.Loopback : IPAddress.Any, IPAddress.IPv6Any, port))
            return null;
        host.thread.Start();
        return host;
    }

    /// <summary>Tells every client that the server has stopped, and frees the port.</summary>
    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
    }

    private void Run()
    {
        Udp.Serve(manager, () => server.Tick(Now), stop.Token);
        // The server stops first, while the manager can still carry what it sends to its peers.
        server.Stop();
        manager.Stop();
    }

    private sealed class Peer(LiteNetPeer peer) : IPeer
    {
        public string Address => $"{peer.Address}:{peer.Port}";
        public int Backlog => peer.GetPacketsCountInReliableQueue(true);

        public void Send(byte[] packet, Delivery delivery) => peer.Send(packet, Udp.MethodOf(delivery));

        /// <summary>
        /// UdpLink.CauseOf reads this single byte back as the cause; without it the client would
        /// report ServerStopped.
        /// </summary>
        public void Close(DisconnectCause cause) => peer.Disconnect([(byte)cause]);
    }
}
