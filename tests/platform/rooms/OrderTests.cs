/*
 * Plays random scripts of joins, leaves, cuts and calls through an in-memory network whose time
 * moves only when Advance is called, then checks what each visitor heard. CsCheck draws the script
 * and the line quality, and Play acts on it while each Visit turns its replies into short text
 * entries. The witness's entries become the story of the room, and the others are held against it
 * for order, lost calls and the master's mark. Listen must run before each act, since it sets the
 * Id by which acts are chosen.
 */
using CsCheck;

namespace Quorvane.Rooms.Tests;

public sealed class OrderTests
{
    private const int Seats = 6;

    private enum Act
    {
        Join,
        Leave,
        Cut,
        Say,
    }

    /// <summary>One stay in the room, and what was said and heard during it.</summary>
    private sealed class Visit(MemoryLine line, string name)
    {
        public MemoryLine Line => line;
        public ServerConnection Connection { get; } = new(line, "eu", name);
        /// <summary>
        /// Null until RoomJoined has been heard, which Play takes to mean that the visitor is not
        /// in the room yet.
        /// </summary>
        public int? Id { get; private set; }
        /// <summary>
        /// Doubles as the name of the next call, so a visit's calls are numbered 0, 1, 2 and a gap
        /// or a swap shows.
        /// </summary>
        public int Said { get; set; }
        public bool WasCut { get; set; }
        public List<string> Heard { get; } = [];

        public void Listen()
        {
            while (Connection.TryReceive(out var reply))
            {
                // The newcomer is last in its own member list, so it logs the same "3 came" that
                // the others log from MemberJoined.
                if (reply is RoomJoined joined)
                    Heard.Add($"{Id = joined.Members[^1].Id} came");
                else if (reply is MemberJoined came)
                    Heard.Add($"{came.Member.Id} came");
                else if (reply is MemberLeft left)
                    Heard.Add($"{left.Id} left");
                else if (reply is Relayed { Request: Call call } relayed)
                    Heard.Add($"{relayed.Sender} said {call.Method}{(relayed.FromMaster ? " as master" : "")}");
            }
        }
    }

    [Fact]
    public void Whoever_comes_and_goes_on_bad_lines_all_hear_one_order_and_nothing_is_lost()
    {
        Act[] mix = [Act.Join, Act.Join, Act.Leave, Act.Cut, Act.Say, Act.Say, Act.Say, Act.Say];
        var acts = Gen.Int[0, mix.Length - 1].Select(index => mix[index]);
        var script = Gen.Select(acts, Gen.Int[0, Seats - 1], Gen.Double[0, 0.1]).Array[20, 150];
        Gen.Select(Gen.Int, Gen.Double[0, 0.15], Gen.Double[0, 0.3], script).Sample(Play, iter: 200, threads: 1);
    }

    private static void Play(int seed, double lag, double loss, (Act Act, int Seat, double Pause)[] script)
    {
        var network = new MemoryNetwork(seed);
        // The witness came second on a perfect line and stays, so it hears the room's whole story.
        var founder = new Visit(network.NewLine(), "founder");
        founder.Connection.Send(new CreateRoom("attic", new(0, true, [])));
        var witness = new Visit(network.NewLine(), "witness");
        witness.Connection.Send(new JoinRoom("attic"));
        network.Advance(0);
        List<Visit> visits = [founder, witness];
        var seats = new Visit?[Seats];
        (seats[0] = founder).Line.Quality = new LineQuality(lag, loss, lag);

        foreach (var (act, seat, pause) in script)
        {
            visits.ForEach(visit => visit.Listen());
            // An act that does not fit its seat, such as Leave on an empty one, only lets the
            // pause go by.
            switch (act, seats[seat])
            {
                case (Act.Join, null or { Id: null }):
                    var line = network.NewLine();
                    line.Quality = new LineQuality(lag * seat / Seats, loss, lag);
                    visits.Add(seats[seat] = new Visit(line, $"guest{visits.Count}"));
                    visits[^1].Connection.Send(new JoinRoom("attic"));
                    break;
                case (Act.Leave, { Id: not null } visit):
                    visit.Connection.Dispose();
                    seats[seat] = null;
                    break;
                case (Act.Cut, { Id: not null } visit):
                    visit.Line.Cut(noticedAfter: pause * 5);
                    (visit.WasCut, seats[seat]) = (true, null);
                    break;
                case (Act.Say, var seated):
                    // An empty or still unadmitted seat lends its turn to the witness, so a Say
                    // act is not wasted.
                    var speaker = seated?.Id is null ? witness : seated;
                    speaker.Connection.Send(
                        new Call(new(0, 1), $"{speaker.Said++}", Audience.Everyone, false, Payload.Encode([]))
                    );
                    break;
            }
            network.Advance(pause);
        }
        network.Advance(60);
        visits.ForEach(visit => visit.Listen());

        List<string> story = ["1 came", .. witness.Heard];
        foreach (var visit in visits.Where(visit => visit.Id is not null))
        {
            // A visitor is answerable only for what came after its own arrival. An arrival missing
            // from the story gives index -1, and the slice throws.
            var sinceArrival = story[story.IndexOf($"{visit.Id} came")..];
            bool stayed = visit.Connection.Ended is null;
            Assert.Equal(stayed ? sinceArrival : sinceArrival.Take(visit.Heard.Count), visit.Heard);
            Assert.Equal(stayed, !story.Contains($"{visit.Id} left"));

            // A cut may swallow the last calls, so there only gaps count: 0, 1 passes, but 0, 2
            // fails against the range 0, 1. Otherwise all calls sent must appear.
            var said = story.Where(entry => entry.StartsWith($"{visit.Id} said")).ToList();
            Assert.Equal(
                Enumerable.Range(0, visit.WasCut ? said.Count : visit.Said),
                said.Select(entry => int.Parse(entry.Split(' ')[2]))
            );
        }

        // The founder is master until "1 left"; then it is the witness, who has id 2 and stays to
        // the end.
        int master = 1;
        foreach (string entry in story)
        {
            master = entry == "1 left" ? 2 : master;
            Assert.Equal(entry.StartsWith($"{master} said"), entry.EndsWith("as master"));
        }
    }
}
