/*
 * Seats peers in groups of Limits.RoomSize by order of arrival and passes each packet on,
 * undecoded and by the delivery method it came with, to the others in the sender's group. The
 * group travels in the peer's Tag, so forwarding needs no lookup.
 */
using System.CommandLine;
using System.Net;
using LiteNetLib;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>The least that a relay can do on the same library and loop: copy each packet to three neighbours.</summary>
public static class BareRelay
{
    public const string Name = "bare-relay";

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        List<LiteNetPeer> filling = [];
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.Accept();
        listener.PeerConnectedEvent += peer =>
        {
            // A full group is replaced, not cleared, because its peers still hold the old list in
            // their Tag.
            if (filling.Count == Limits.RoomSize)
                filling = [];
            filling.Add(peer);
            peer.Tag = filling;
        };
        listener.NetworkReceiveEvent += (sender, reader, method) =>
        {
            var packet = reader.GetRemainingBytesSpan();
            foreach (var peer in (List<LiteNetPeer>)sender.Tag)
                if (peer.Id != sender.Id)
                    peer.Send(packet, method);
        };

        var manager = Udp.NewManager(listener);
        manager.IPv6Enabled = false;
        // Port 0 takes any free port, so the line printed next is how a client learns where to
        // connect.
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        Console.WriteLine($"Listening on UDP port {manager.LocalPort}");
        // The token can never be cancelled, so the relay serves until its process is ended.
        Udp.Serve(manager, () => { }, CancellationToken.None);
    }
}
