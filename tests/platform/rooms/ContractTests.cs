/*
 * Holds the server to the same promises over two transports: the abstract class has the tests, and
 * each subclass supplies a rig, in memory or over UDP. The test framework builds a new instance
 * per test, so a test gets its own rig and server. Tests connect clients through the rig, send
 * requests and check replies, causes of disconnection or warnings. Ask sends a request and waits
 * for a reply of the given type, Next waits without sending, and Drain collects what has arrived.
 * Members are numbered from 1 in order of joining, the first being master.
 */
namespace Quorvane.Rooms.Tests;

public sealed class MemoryContractTests() : ContractTests(new MemoryRig());

public sealed class UdpContractTests() : ContractTests(new UdpRig());

/// <summary>What the server promises over any transport.</summary>
public abstract class ContractTests(Rig rig) : IDisposable
{
    private static readonly byte[] nothing = Payload.Encode([]);
    private static readonly ViewId door = new(ViewId.Scene, 1);

    /// <summary>
    /// Requests that must cost their sender the connection, sent in order by the room's second
    /// member. The avatar entry relies on the view that the offence test has the master spawn
    /// first. The flood and the hoards repeat requests that would be harmless alone, so their
    /// counts must stay above the server's limits.
    /// </summary>
    private static readonly Dictionary<string, Request[]> offences = new()
    {
        ["room properties as a guest"] = [new SetRoomProperties(new() { ["G"] = 1 })],
        ["closing as a guest"] = [new SetOpen(false)],
        ["loading as a guest"] = [new SetScene(2)],
        ["the master's avatar"] = [Say("hi") with { View = new ViewId(1, 1) }],
        ["a second hello"] = [new Hello(Limits.ProtocolVersion, "us", "Other", 0)],
        ["an oversized packet"] = [new JoinRoom(new string('x', Limits.PacketBytes))],
        ["deep nesting"] = [Say("hi") with { Arguments = [.. Enumerable.Repeat<byte>(0x91, 1000), 0] }],
        ["a missing field"] = [new SetPlayerProperties(null!)],
        ["a flood"] = [.. Enumerable.Repeat(new JoinRoom("x"), 300)],
        ["a hoard of buffered calls"] =
        [
            .. Enumerable.Repeat(Say("hi", true) with { Arguments = Payload.Encode([new int[500]]) }, 80),
        ],
        ["a hoard of properties"] =
        [
            .. Enumerable.Range(0, 40).Select(i => new SetPlayerProperties(new() { [$"{i}"] = i })),
        ],
    };

    /// <summary>
    /// The names alone are the test cases; the test looks up the requests by name.
    /// </summary>
    public static TheoryData<string> Offences => [.. offences.Keys];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_way_a_connection_ends_has_its_own_cause()
    {
        // A bare connection lets the test write its own Hello, with a version one too high.
        var outdated = rig.Own(rig.Connector.Open());
        outdated.Send(Wire.Encode(new Hello(Limits.ProtocolVersion + 1, "eu", "Ana", 0)), Delivery.Reliable);
        rig.Until(() => outdated.Ended is not null);
        Assert.Equal(DisconnectCause.WrongVersion, outdated.Ended);

        Assert.Equal(DisconnectCause.UnknownRegion, rig.Connect("Ana", "moon").End());
        Assert.Equal(DisconnectCause.BadName, rig.Connect("A\nna").End());
        var lost = new TestClient(rig, new ServerConnection(rig.Nowhere, "eu", "Ana"));
        Assert.Equal(DisconnectCause.Unreachable, lost.End());

        // Waiting for each Welcome makes sure the region is full before one more client tries.
        for (int i = 0; i < Rig.PlayersPerRegion; i++)
            rig.Connect($"P{i}").Next<Welcome>();
        Assert.Equal(DisconnectCause.ServerFull, rig.Connect("Ana").End());

        // The limit holds per region, so another one still admits a player while the first is
        // full.
        var abroad = rig.Connect("Ana", "us");
        abroad.Next<Welcome>();
        rig.StopServer();
        Assert.Equal(DisconnectCause.ServerStopped, abroad.End());
    }

    [Fact]
    public void Each_refusal_of_a_room_has_its_own_cause_and_regions_share_nothing()
    {
        rig.Room("full", "A", "B", "C", "D");
        var shut = rig.Room("shut", "E")[0];
        shut.Ask<Relayed>(new SetOpen(false));
        rig.Room("free", "Ana");
        var ana = rig.Connect("Ana");

        Assert.Equal(RoomFailure.Full, ana.Ask<RoomRefused>(new JoinRoom("full")).Failure);
        Assert.Equal(RoomFailure.Closed, ana.Ask<RoomRefused>(new JoinRoom("shut")).Failure);
        Assert.Equal(RoomFailure.NicknameTaken, ana.Ask<RoomRefused>(new JoinRoom("free")).Failure);
        Assert.Equal(RoomFailure.NameTaken, ana.Ask<RoomRefused>(new CreateRoom("free", new(2, true, []))).Failure);
        // Six players are in the three rooms and Ana is in none, which makes 7: the population
        // counts players outside rooms, and a closed room as a room.
        Assert.Equal(new Population(7, 3), ana.Ask<LobbyEntered>(new EnterLobby()).Population);

        var abroad = rig.Connect("Bo", "asia");
        Assert.Equal(RoomFailure.Missing, abroad.Ask<RoomRefused>(new JoinRoom("free")).Failure);
        Assert.Equal(new Population(1, 0), abroad.Ask<LobbyEntered>(new EnterLobby()).Population);

        // The last member's leaving removes the room, so the refusal changes from Closed to
        // Missing.
        shut.Ask<RoomLeft>(new LeaveRoom());
        Assert.Equal(RoomFailure.Missing, ana.Ask<RoomRefused>(new JoinRoom("shut")).Failure);
    }

    [Fact]
    public void A_random_join_fills_the_fullest_visible_room_and_else_makes_one()
    {
        rig.Room("hidden", "A", "B", "C");
        rig.Connect("D").Ask<RoomJoined>(new CreateRoom("one", new(4, true, [])));
        rig.Connect("E").Ask<RoomJoined>(new CreateRoom("two", new(3, true, [])));
        rig.Connect("F").Ask<RoomJoined>(new JoinRoom("two"));
        // The setup describes the room to make if none fits; its size of 9 is beyond the limit on
        // purpose.
        var any = new JoinAnyRoom(new(9, true, new() { ["R"] = 2 }));

        // Room two has two members against one in room one. The fuller hidden room is passed over.
        Assert.Equal("two", rig.Connect("G").Ask<RoomJoined>(any).Name);
        // Now two is full with three, and one already has a member called D, so a room is made:
        // one member, the size cut to the limit and the properties kept.
        var made = rig.Connect("D").Ask<RoomJoined>(any);
        Assert.Equal((1, Limits.RoomSize, 2), (made.Members.Length, made.Setup.Size, made.Setup.Properties["R"]));
    }

    [Fact]
    public void A_newcomer_finds_the_room_as_it_is_however_large_its_description()
    {
        var players = rig.Room("attic", "Ana", "Bo", "Cy");
        // Fills the property table to its limit, with keys padded to full length by a character
        // that takes three bytes in UTF-8, so that the room's description becomes very large.
        var table = Enumerable
            .Range(0, Limits.Properties)
            .ToDictionary(i => $"{i}".PadRight(Limits.KeyLength, '界'), _ => int.MinValue);
        players[0].Send(Say("of the old scene", buffered: true));
        players[0].Send(new SetScene(3));
        players[0].Send(new SetRoomProperties(table));
        // The two players send over separate connections, so the scene change has to be through
        // before the other one sends; coming later, it would discard the call meant to be kept.
        players[0].Drain();
        players[1].Send(new TakeView(5));
        players[1].Send(new Spawn(1, "avatar", nothing));
        players[1].Send(Say("passing"));
        players[1].Send(Say("kept", buffered: true));
        foreach (var player in players)
        {
            player.Send(new SetPlayerProperties(table));
            player.Drain();
        }

        var late = rig.Connect("Di");
        var room = late.Ask<RoomJoined>(new JoinRoom("attic"));

        Assert.Equal(["Ana", "Bo", "Cy", "Di"], room.Members.Select(member => member.Nickname));
        Assert.Equal((3, 2), (room.Scene, room.ViewOwners[5]));
        Assert.Equal(table, room.Setup.Properties);
        Assert.Equal(table, room.Members[2].Properties);
        // Neither the call from before the scene change nor the unbuffered one is replayed. The
        // spawn is, though it was not marked as buffered.
        Assert.Equal(["2 Spawn", "2 kept"], late.Drain().Select(Gist));
    }

    [Fact]
    public void A_leaver_is_heard_out_and_the_next_in_line_is_master()
    {
        var players = rig.Room("attic", "Ana", "Bo");
        for (int i = 0; i < 200; i++)
            players[0].Send(Say($"word{i}"));
        // Leaves right behind the last word, without waiting for delivery. The 200 words must
        // still arrive in order, marked as from the master, ahead of the notice that the member
        // left.
        players[0].Dispose();

        for (int i = 0; i < 200; i++)
            Assert.True(players[1].Next<Relayed>() is { FromMaster: true } heard && Gist(heard) == $"1 word{i}");
        Assert.Equal(1, players[1].Next<MemberLeft>().Id);
        Assert.True(players[1].Ask<Relayed>(new SetOpen(false)).FromMaster);
    }

    [Fact]
    public void A_pulled_cable_ends_the_connection_at_both_ends_and_the_room_sees_its_player_go()
    {
        // Ana's connection is built by hand so that the test holds the line it later cuts; Bo's
        // has to stay up to see her go.
        var line = rig.Connector;
        var ana = rig.Own(new TestClient(rig, new ServerConnection(line, "eu", "Ana")));
        ana.Ask<RoomJoined>(new CreateRoom("attic", new(0, false, [])));
        var bo = rig.Connect("Bo");
        bo.Ask<RoomJoined>(new JoinRoom("attic"));

        rig.Cut(line);

        Assert.Equal(DisconnectCause.TimedOut, ana.End());
        Assert.Equal(1, bo.Next<MemberLeft>().Id);
        Assert.True(bo.Ask<Relayed>(new SetOpen(false)).FromMaster);
    }

    [Fact]
    public void A_stamp_lies_between_sending_and_receiving_on_the_clients_own_clocks()
    {
        var players = rig.Room("attic", "Ana", "Bo");
        var (sender, receiver) = (players[0].Connection, players[1].Connection);

        // Read before sending, as the receiver's time is read after the stamp has arrived. Each
        // client only estimates the server's clock, and such an estimate can be off by half a
        // round trip, so both bounds are widened by that much and a further 0.001.
        double earliest = sender.Time - sender.RoundTrip / 2;
        sender.Send(Say("now"));
        double stamp = players[1].Next<Relayed>().Time;

        Assert.InRange(stamp, earliest - 0.001, receiver.Time + receiver.RoundTrip / 2 + 0.001);
    }

    [Fact]
    public void Frames_reach_the_others_but_a_stream_only_from_its_owner()
    {
        var players = rig.Room("attic", "Ana", "Bo", "Cy");
        HashSet<string> heard = [];

        // Frames may get lost on the way, so all three are sent again on each pass until one of
        // each permitted kind has arrived.
        rig.Until(() =>
        {
            players[1].Send(new StreamFrame(door, nothing));
            players[1].Send(new VoiceFrame(1, new byte[Limits.FrameBytes]));
            players[0].Send(new StreamFrame(door, nothing));
            while (players[2].Connection.TryReceive(out var reply))
                heard.Add(Gist(reply));
            return heard.IsSupersetOf(["1 StreamFrame", "2 VoiceFrame"]);
        });

        // The scene's view belongs to the master, so Bo's frames for it must not get through.
        // Those still under way when the loop ended are drained and checked too.
        Assert.DoesNotContain("2 StreamFrame", heard.Concat(players[2].Drain().Select(Gist)));
        Assert.DoesNotContain("2 VoiceFrame", players[1].Drain().Select(Gist));
    }

    [Theory]
    [MemberData(nameof(Offences))]
    public void An_offence_costs_its_sender_the_connection_and_nobody_else_anything(string offence)
    {
        var players = rig.Room("attic", "Ana", "Mallory");
        players[0].Send(new Spawn(1, "avatar", nothing));
        // Clears the replies to the setup, so that what is drained later comes from the offence.
        players[0].Drain();

        foreach (var request in offences[offence])
            players[1].Send(request);

        Assert.Equal(DisconnectCause.ByServer, players[1].End());
        Assert.StartsWith("Dropped Mallory", Assert.Single(rig.Warnings));
        // The notice is looked for at the end, since requests that came before the limit was
        // reached may have been relayed first.
        Assert.Equal(new MemberLeft(2), players[0].Drain()[^1]);
        // A newcomer's view proves that nothing stuck: the room is still open, has no properties
        // and no scene, and holds just the master and Bo.
        var room = rig.Connect("Bo").Ask<RoomJoined>(new JoinRoom("attic"));
        Assert.Equal((2, 0, null), (room.Members.Length, room.Setup.Properties.Count, room.Scene));
    }

    [Fact]
    public void Chat_keeps_to_its_channel_and_remembers_its_last_lines()
    {
        for (int user = 0; user < 3; user++)
        {
            var talker = rig.Connect($"U{user}", region: null);
            talker.Send(new Subscribe("hall", 0, 0));
            for (int i = 0; i < 20; i++)
                talker.Send(new Publish("hall", $"{user}.{i}"));
            // Two replies of this type are due, one per channel: Ask takes the one for the hall,
            // and the next line the one for the cellar. The latter follows the twenty lines, so
            // the next user's lines get higher numbers.
            talker.Ask<Subscribed>(new Subscribe("cellar", 0, 0));
            talker.Next<Subscribed>();
        }

        // Sixty lines were sent and the last fifty are remembered, 11 to 60. A count of -1 asks
        // for whatever is kept after the given line, and a count of 3 for the last three.
        Assert.Equal(Enumerable.Range(11, 50), History(afterId: 0, count: -1));
        Assert.Equal([58, 59, 60], History(afterId: 0, count: 3));
        Assert.Equal([59, 60], History(afterId: 58, count: -1));

        var (ana, bo) = (rig.Connect("Ana", null), rig.Connect("Bo", null));
        ana.Ask<Subscribed>(new Subscribe("cellar", 0, -1));
        bo.Send(new Subscribe("cellar", 0, -1));
        bo.Send(new Subscribe("hall", 0, 0));
        bo.Send(new SetStatus(2));
        bo.Send(new Publish("hall", "elsewhere"));
        bo.Send(new Publish("cellar", "привет"));
        // Taking the very next reply of whatever type also shows that the line from the hall,
        // which Ana has not joined, was not sent to her. The cellar numbers its lines from 1,
        // whatever the hall holds.
        Assert.Equal(new StatusChanged("Bo", 2), ana.Next<Reply>());
        Assert.Equal(new ChatLine("cellar", 1, "Bo", "привет"), ana.Next<Reply>());
    }

    private static Call Say(string word, bool buffered = false) => new(door, word, Audience.Others, buffered, nothing);

    /// <summary>
    /// Shortens a relayed request to its sender and method, such as "1 hi", or to the type name if
    /// it is no call; other replies give their type name alone.
    /// </summary>
    private static string Gist(Reply reply) =>
        reply is Relayed relayed
            ? $"{relayed.Sender} {(relayed.Request as Call)?.Method ?? relayed.Request.GetType().Name}"
            : reply.GetType().Name;

    /// <summary>
    /// Runs when the result is enumerated, with a new connection per call.
    /// </summary>
    private IEnumerable<int> History(int afterId, int count)
    {
        var reader = rig.Connect("Reader", region: null);
        reader.Ask<Subscribed>(new Subscribe("hall", afterId, count));
        // The reply to this second subscription serves as an end mark: it comes after the
        // remembered lines and is no ChatLine, so the loop stops without having to know how many
        // there are.
        reader.Send(new Subscribe("end", 0, 0));
        while (reader.Next<Reply>() is ChatLine line)
            yield return line.Id;
    }
}
