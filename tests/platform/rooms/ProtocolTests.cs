/*
 * Checks the parts of the room protocol one by one: the payload encoding, address parsing, the
 * server's time limits and the sharing of one local server. The first three call the code
 * directly, with IdlePeer standing in for a transport and the time passed in as a number, so
 * nothing waits. The last runs over real loopback UDP and depends on its order of steps, from
 * finding a free port to stopping the first server.
 */
namespace Quorvane.Rooms.Tests;

public sealed class ProtocolTests
{
    [Fact]
    public void Values_arrive_as_the_types_they_left_as()
    {
        object?[] values =
        [
            null,
            true,
            1,
            1f,
            "1",
            new Vector2(1, 2),
            new Vector3(1, 2, 3),
            new Quaternion(1, 2, 3, 4),
            new[] { 1, -2 },
            Array.Empty<int>(),
            new object[] { 1, -2 },
            new object[] { new object[] { 0.1f } },
        ];

        var arrived = Payload.Decode(Payload.Encode(values))!;

        Assert.Equal(values, arrived);
        // Types are compared apart from values, because an int array that came back as an object
        // array could still match entry by entry.
        Assert.Equal(values.Select(value => value?.GetType()), arrived.Select(value => value?.GetType()));
        // A double is refused outright and not narrowed to a float.
        Assert.Throws<ArgumentException>(() => Payload.Encode([1.0]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("01")] // not a list
    [InlineData("9000")] // bytes after the end
    [InlineData("dd7fffffff")] // a list of two billion
    [InlineData("91cf7fffffffffffffff")] // a number beyond int
    [InlineData("91d60100000000")] // a vector of one component
    [InlineData("9180")] // a map
    public void Bytes_that_are_no_payload_are_refused(string hex) =>
        Assert.Null(Payload.Decode(Convert.FromHexString(hex)));

    /// <summary>
    /// A missing port becomes the default, brackets around an IPv6 host are dropped, and 99999
    /// gives null because ports end at 65535.
    /// </summary>
    [Theory]
    [InlineData("example.org", "example.org", Limits.DefaultPort)]
    [InlineData("10.0.0.2:99", "10.0.0.2", 99)]
    [InlineData("[::1]:99", "::1", 99)]
    [InlineData("example.org:99999", null, 0)]
    [InlineData("", null, 0)]
    public void An_address_is_read_as_a_player_would_type_it(string text, string? host, int port) =>
        Assert.Equal(host is null ? null : new ServerAddress(host, port), ServerAddress.Parse(text));

    [Theory]
    [InlineData(false, 0, DisconnectCause.TimedOut)]
    [InlineData(true, 100_000, DisconnectCause.TimedOut)]
    [InlineData(true, 100, null)]
    public void A_client_that_never_greets_or_never_reads_is_let_go(bool greets, int backlog, DisconnectCause? cause)
    {
        var server = new RoomServer();
        var peer = new IdlePeer(backlog);
        server.Connect(peer, now: 0);
        if (greets)
            server.Receive(peer, Wire.Encode(new Hello(Limits.ProtocolVersion, "eu", "Ana", 0)), now: 0);

        // One tick at 11 judges all three peers: the silent one, the one with 100,000 waiting, and
        // the one with 100, which stays connected.
        server.Tick(now: 11);

        Assert.Equal((cause, cause is null ? 1 : 0), (peer.ClosedFor, server.Connections));
    }

    [Fact]
    public void Games_on_one_machine_share_the_first_ones_server_and_the_second_takes_over_when_it_quits()
    {
        // The clients here talk to the LocalServers, not to this rig's own host; the rig paces
        // their waiting and disposes of them.
        using var rig = new UdpRig();
        int port;
        // Port 0 lets the system pick a free port. The probe must be disposed before the
        // LocalServers start, or the port would still be taken.
        using (var probe = UdpHost.TryStart(new RoomServer(), 0, loopbackOnly: true)!)
            port = probe.Port;
        using LocalServer first = new(port),
            second = new(port);
        TestClient Connect(LocalServer server, string name) => rig.Own(new TestClient(rig, new(server, "eu", name)));

        Connect(first, "Ana").Ask<RoomJoined>(new CreateRoom("attic", new(0, true, [])));
        var bo = Connect(second, "Bo");
        Assert.Equal(2, bo.Ask<RoomJoined>(new JoinRoom("attic")).Members.Length);
        Assert.False(second.TryHostForOthers());

        first.Dispose();
        Assert.Equal(DisconnectCause.ServerStopped, bo.End());
        // The server that takes over starts without the first one's rooms, so the attic is gone
        // and joining it is refused.
        Assert.Equal(RoomFailure.Missing, Connect(second, "Bo").Ask<RoomRefused>(new JoinRoom("attic")).Failure);
    }

    private sealed class IdlePeer(int backlog) : IPeer
    {
        public string Address => "idle";
        public int Backlog => backlog;
        public DisconnectCause? ClosedFor { get; private set; }

        public void Send(byte[] packet, Delivery delivery) { }

        public void Close(DisconnectCause cause) => ClosedFor = cause;
    }
}
