/*
 * Runs several clients against an in-memory network and compares what each of them hears and sees.
 * Party gives every guest a world of its own and advances them all together with the network, so a
 * test acts on one guest, lets party.Run pass simulated time and then reads the others. Heard
 * collects the entries written by Diary's room callbacks and Puppet's remote methods. Disposing
 * the party also asserts that no world logged an error, so each test checks that at its end.
 */
using Quorvane.Rooms;

namespace Quorvane.Engine.Tests;

public sealed class NetworkTests
{
    private static readonly LineQuality poor = new(Lag: 0.08, Loss: 0.1, Jitter: 0.03);

    [Fact]
    public void Four_players_on_poor_lines_meet_in_one_scene_with_one_order_and_one_clock()
    {
        using var party = new Party(poor);
        // Invite runs no time, so all four look for a room at once and must still end up in the
        // same one.
        foreach (string name in new[] { "Ana", "Bo", "Cy", "Di" })
            party.Invite(name);
        party.Run(4);
        foreach (var guest in party.Guests)
        {
            // ReadStream only stores the value that WriteStream later sends, so each avatar now
            // streams its owner's id and the copies can be told apart below.
            guest.Avatar.Observed!.ReadStream([(float)guest.Network.LocalPlayer.Id]);
            guest.Avatar.Call("Say", TypeTarget.AllThroughServer, "mine");
        }
        party.Run(2);

        var first = party.Guests[0];
        Assert.Equal(4, first.Heard.Count);
        Assert.Single(party.Guests, guest => guest.Network.IsMaster);
        foreach (var guest in party.Guests)
        {
            // Compares the order too: calls made in the same frame must be heard in one sequence
            // everywhere.
            Assert.Equal(first.Heard, guest.Heard);
            Assert.Equal(first.Network.Players.Select(p => p.Nickname), guest.Network.Players.Select(p => p.Nickname));
            Assert.Equal(party.Net.Now, guest.Network.Time, 0.025);
            Assert.Empty(guest.Warnings);
            foreach (var other in party.Guests)
            {
                var copy = guest.AvatarOf(other)!;
                Assert.Equal(guest == other, copy.IsMine);
                // Avatars start at x equal to their player's id, so a copy matched to the wrong
                // player would stand elsewhere.
                Assert.Equal(other.Avatar.Object.Position, copy.Object.Position);
                Assert.Equal([(float)copy.Owner.Id], copy.Observed!.WriteStream());
            }
        }
    }

    [Theory]
    [InlineData(TypeTarget.All, true, "Ana Bo Cy")]
    [InlineData(TypeTarget.Others, false, "Ana Cy")]
    [InlineData(TypeTarget.Master, false, "Ana")]
    [InlineData(TypeTarget.AllBuffered, true, "Ana Bo Cy Late")]
    [InlineData(TypeTarget.OthersBuffered, false, "Ana Cy Late")]
    [InlineData(TypeTarget.AllThroughServer, false, "Ana Bo Cy")]
    [InlineData(TypeTarget.AllBufferedThroughServer, false, "Ana Bo Cy Late")]
    public void A_call_reaches_its_targets_once(TypeTarget target, bool atOnce, string reached)
    {
        using var party = new Party();
        var (_, bo, _) = (party.Join("Ana"), party.Join("Bo"), party.Join("Cy"));

        bo.Avatar.Call("Say", target, "hello");
        // Checked before any time runs: with All and AllBuffered the sender hears itself within
        // the call, while the targets that go through the server make it wait.
        Assert.Equal(atOnce, bo.Heard.Count == 1);
        party.Run(0.1f);
        // Joins after the call was delivered, so just the buffered targets reach it.
        party.Join("Late");

        // Gives one name per entry heard, so a call delivered twice would repeat a name and fail
        // the comparison. Ana joined first and is the master.
        var hearers = party.Guests.SelectMany(guest => guest.Heard.Select(_ => guest.Network.LocalPlayer));
        Assert.Equal(reached, string.Join(' ', hearers));
    }

    [Fact]
    public void Calls_creations_and_properties_keep_their_order_through_a_slow_load()
    {
        using var party = new Party(poor);
        var ana = party.Join("Ana");
        var bo = party.Invite("Bo");
        // Steps frame by frame to catch Bo while his scene is loading; the load is then held open.
        while (bo.World.Scenes.Loading is null)
            party.Run(TestWorld.FrameTime);
        bo.World.Scenes.Loading.AllowActivation = false;

        ana.Avatar.Call("Say", TypeTarget.Others, "one");
        ana.Network.SetPlayerProperties(new() { ["Weapon"] = 1 });
        // Instantiate makes objects in the current world, so Ana's has to be entered first.
        using (ana.World.Enter())
            ana.Network.Instantiate("avatar", default, Quaternion.Identity)
                .Get<NetView>()
                .Call("Say", TypeTarget.Others, "two");
        ana.Network.SetRoomProperties(new() { ["R"] = 2 });
        party.Run(30);
        Assert.Empty(bo.Heard);
        bo.World.Scenes.Loading.AllowActivation = true;
        party.Run(0.1f);

        // Calls, a creation and both kinds of property change come out in the order sent. "two" is
        // addressed to the new avatar, so it also needs that avatar to exist by then.
        Assert.Equal(["Ana: one", "Ana [Weapon, 1]", "Ana: two", "room [R, 2]"], bo.Heard);
        // The change is merged into the property the room was created with and does not replace
        // it.
        Assert.Equal(new PropertyTable { ["G"] = 0, ["R"] = 2 }, bo.Network.Room!.Properties);
        // The last puppet is the avatar Ana made during the load. Its lag counts from sending, so
        // it includes the 30 s that the message waited.
        var info = bo.World.Scenes.All<Puppet>().Last().LastInfo;
        Assert.True(info.FromMaster);
        Assert.Equal(30, info.Lag, 0.7);
    }

    [Fact]
    public void A_master_who_leaves_is_heard_out_and_hands_over_the_scene()
    {
        using var party = new Party(poor);
        var (ana, bo) = (party.Join("Ana"), party.Join("Bo"));

        ana.Avatar.Call("Say", TypeTarget.OthersBuffered, "bye");
        // Leaves right after the call, with no time run between, so "bye" has to get through the
        // lossy line before the departure.
        ana.Network.Disconnect();
        party.Run(2);
        var cy = party.Join("Cy");

        Assert.Equal(["disconnected ByClient"], ana.Heard);
        // By the time Bo is told that Ana left, the room already names him master; the notice of
        // the change follows.
        Assert.Equal(["Ana: bye", "Ana left, master Bo", "master Bo"], bo.Heard);
        Assert.True(bo.View("crate").IsMine);
        Assert.Null(bo.AvatarOf(ana));
        Assert.Null(cy.AvatarOf(ana));
        // Ana's buffered call went with her, so a later player does not hear it.
        Assert.Empty(cy.Heard);
    }

    [Fact]
    public void Whoever_takes_a_scene_view_moves_it_for_everybody_until_their_line_is_cut()
    {
        using var party = new Party(new LineQuality(Lag: 0.2));
        var (ana, bo) = (party.Join("Ana"), party.Join("Bo"));
        var pushed = new Vector3(3, 0, 1);

        bo.View("crate").RequestOwnership();
        // Moves the crate in the same frame as the request, before an answer could cross the line.
        bo.View("crate").Object.Position = pushed;
        party.Run(1);
        // Cy comes after the push and has to learn both the owner and the position on joining.
        var cy = party.Join("Cy");
        Assert.All(party.Guests, guest => Assert.Equal("Bo", guest.View("crate").Owner.Nickname));
        bo.Line.Cut();
        party.Run(1);

        Assert.All(
            party.Guests,
            guest => Assert.Equal(0, Vector3.Distance(pushed, guest.View("crate").Object.Position), 0.001)
        );
        // With Bo gone the crate falls to the master, Ana, and stays where he left it.
        Assert.True(ana.View("crate").IsMine);
        Assert.False(cy.View("crate").IsMine);
        Assert.Equal(["disconnected TimedOut"], bo.Heard);
    }

    [Fact]
    public void Messages_wait_for_a_paused_client_and_for_an_object_not_yet_woken()
    {
        using var party = new Party();
        var (ana, bo) = (party.Join("Ana"), party.Join("Bo"));

        bo.Network.Paused = true;
        ana.View("enemy").Call("Say", TypeTarget.Others, "hunt");
        ana.Avatar.Call("Say", TypeTarget.Others, "in");
        bo.Avatar.Call("Say", TypeTarget.Others, "out");
        party.Run(1);
        // A pause holds traffic in both directions: Ana's "in" and Bo's own "out" both wait.
        Assert.Empty(ana.Heard.Concat(bo.Heard));

        bo.Network.Paused = false;
        party.Run(0.1f);
        Assert.Equal(["Bo: out"], ana.Heard);
        Assert.Equal(["Ana: in"], bo.Heard);

        // The enemy sleeps in Bo's world, so "hunt" was kept until now. It is heard after "in"
        // although it was sent before it.
        bo.View("enemy").Object.Active = true;
        party.Run(0.1f);
        Assert.Equal(["Ana: in", "Ana: hunt"], bo.Heard);
    }

    [Fact]
    public void Bad_messages_are_dropped_with_a_warning_and_good_ones_still_arrive()
    {
        using var party = new Party();
        var (ana, bo) = (party.Join("Ana"), party.Join("Bo"));
        // Use wants an int[] of two and an object[] that starts with a bool. The entries below
        // break this by length, by array type, by a bare value in place of an array, by a wrong or
        // missing first value, or by numbers that are not finite or make no usable rotation.
        int[] address = [1, 2];
        (object Address, object Data)[] bad =
        [
            (new[] { 1 }, new object[] { true }),
            (new object[] { 1, 2 }, new object[] { true }),
            (address, true),
            (address, new object[] { 1 }),
            (address, Array.Empty<object>()),
            (address, new object[] { true, new object[] { new Vector3(0, float.NaN, 0) } }),
            (address, new object[] { true, float.PositiveInfinity }),
            (address, new object[] { true, new object[] { default(Quaternion) } }),
            (address, new object[] { true, new Quaternion(0, 1e30f, 0, 1e30f) }),
        ];

        foreach (var (first, second) in bad)
            ana.Avatar.Call("Use", TypeTarget.Others, first, second);
        // Lacks the second argument; the next call names a method that is not marked Remote. These
        // two are the + 2 in the count: 9 + 2 = 11 warnings.
        ana.Avatar.Call("Use", TypeTarget.Others, address);
        ana.Avatar.Call("NotRemote", TypeTarget.Others);
        ana.Avatar.Call("Use", TypeTarget.Others, address, new object[] { true });
        party.Run(0.1f);
        Assert.Equal(["used 2 True"], bo.Heard);
        Assert.Equal(bad.Length + 2, bo.Warnings.Count);

        // NaN, an int in place of a float, and one value too many. Bo's copy must keep its initial
        // 0 each time.
        foreach (object[] values in new object[][] { [float.NaN], [1], [1f, 1f] })
        {
            ana.Avatar.Observed!.ReadStream(values);
            party.Run(0.3f);
            Assert.Equal([0f], bo.AvatarOf(ana)!.Observed!.WriteStream());
        }
    }

    [Fact]
    public void A_player_can_leave_a_room_and_is_told_why_another_refuses()
    {
        using var party = new Party();
        var (ana, bo) = (party.Join("Ana"), party.Join("Bo"));

        bo.Network.LeaveRoom();
        ana.Network.SetRoomOpen(false);
        party.Run(0.1f);
        // Bo knows the name from Ana's side, as he is no longer in a room himself.
        bo.Network.JoinRoom(ana.Network.Room!.Name);
        party.Run(0.1f);
        bo.Network.JoinRoom(new string('x', 5000));
        party.Run(0.1f);

        Assert.Equal(["left", "refused Closed", "refused BadName"], bo.Heard);
        Assert.False(ana.Network.Room.IsOpen);
        // A refusal costs the attempt and not the connection, so he could try again.
        Assert.True(bo.Network.IsConnected);
    }

    [Fact]
    public void Voice_reaches_the_others_only()
    {
        using var party = new Party();
        var (ana, _) = (party.Join("Ana"), party.Join("Bo"));
        foreach (var guest in party.Guests)
            guest.Network.VoiceReceived.Add((who, number, sound) => guest.Heard.Add($"{who} {number} {sound[1]}"));

        ana.Network.SendVoice(7, [1, 2, 3]);
        party.Run(0.1f);

        // Ana's own list stays empty: the sender gets no echo.
        Assert.Equal(
            [
                [],
                ["Ana 7 2"],
            ],
            party.Guests.Select(guest => guest.Heard)
        );
    }

    [Fact]
    public void A_chat_user_who_floods_loses_lines_but_not_the_connection()
    {
        using var party = new Party();
        var log = new ChatLog();
        var chat = new ChatClient(party.Join("Ana").World, log);
        chat.Connect("Ana");
        party.Run(0.1f);
        // Handles the connection's answer before subscribing; the loop below calls it each frame
        // to pass on the lines that came in.
        chat.Service();
        chat.Subscribe("hall");

        int accepted = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            accepted += chat.Publish("hall", new string('я', 1000)) ? 1 : 0;
            party.Run(TestWorld.FrameTime);
            chat.Service();
        }

        Assert.True(chat.IsConnected);
        Assert.InRange(accepted, 50, 100);
        // Each accepted line comes back once, cut from 1000 letters to the limit. The letter takes
        // two bytes in UTF-8, so a limit counted in bytes would give a shorter text.
        Assert.Equal(Enumerable.Repeat($"hall Ana {new string('я', Limits.ChatLength)}", accepted), log);
    }

    private sealed class ChatLog : List<string>, IChatListener
    {
        public void OnConnected() { }

        /// <summary>
        /// Writes one entry per call, from the first message, so the comparison above needs lines
        /// to come one to a call.
        /// </summary>
        public void OnGetMessages(string channelName, string[] senders, object[] messages) =>
            Add($"{channelName} {senders[0]} {messages[0]}");
    }
}
