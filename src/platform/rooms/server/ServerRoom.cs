/*
 * Runs one room. Handle checks a member's request, applies it to the room's state, wraps it in a
 * Relayed and sends that to its audience, so members see changes in the order the server took
 * them. Admit gives a newcomer the present state in RoomJoined and then replays the buffered
 * packets. Members stand in order of arrival and the first is the master, so a room needs at least
 * one member to handle requests; Region discards it once empty.
 */
namespace Quorvane.Rooms;

/// <summary>A client's seat in a room.</summary>
internal sealed class Member(ServerRoom room, Client client, int id)
{
    public ServerRoom Room => room;
    public Client Client => client;
    public int Id => id;
    public Dictionary<string, int> Properties { get; } = [];
    /// <summary>
    /// The highest number this member has spawned, which Owns compares with. It lasts through scene
    /// changes.
    /// </summary>
    public int LastSpawned { get; set; }
    /// <summary>
    /// What the member's packets in the buffer count for, overhead included. Keep raises it and
    /// ChangeScene resets it.
    /// </summary>
    public int BufferedBytes { get; set; }

    /// <summary>
    /// Hands out the live table, not a copy. Client.Send encodes at once, so later changes do not
    /// reach a message already sent.
    /// </summary>
    public MemberInfo Describe() => new(id, client.Name!, Properties);
}

/// <summary>Puts its members' messages in one order, and keeps what a newcomer needs to catch up.</summary>
internal sealed class ServerRoom(string name, RoomSetup setup)
{
    private const int MostBufferedBytes = 128 * 1024;

    /// <summary>Counted on top of each buffered packet, so that their number is bounded as well.</summary>
    private const int BufferOverhead = 256;

    /// <summary>
    /// Objection compares the count with Size, so 0 and sizes above the limit become the limit
    /// here. Properties holds the room's current values, since Merge writes into it, and newcomers
    /// receive them with the setup.
    /// </summary>
    private readonly RoomSetup setup = setup with
    {
        Size = setup.Size is > 0 and < Limits.RoomSize ? setup.Size : Limits.RoomSize,
    };
    private readonly List<Member> members = [];
    /// <summary>
    /// Packets are kept as encoded, in the order they were relayed, ready to be sent to a newcomer.
    /// </summary>
    private readonly List<(Member Sender, byte[] Packet)> buffer = [];
    /// <summary>
    /// Holds scene views only, from view number to member id. A view without an entry belongs to
    /// the master.
    /// </summary>
    private readonly Dictionary<int, int> viewOwners = [];
    private bool open = true;
    private int? scene;
    /// <summary>
    /// Ids start at 1 and are not reused, so a leaver's id cannot come to mean someone else.
    /// </summary>
    private int lastId;

    public string Name => name;
    public bool IsVisible => setup.Visible;
    public int Count => members.Count;

    private Member Master => members[0];

    /// <summary>Why that player cannot come in, or null.</summary>
    public RoomFailure? Objection(Client client) =>
        Count == setup.Size ? RoomFailure.Full
        : !open ? RoomFailure.Closed
        : members.Exists(member => member.Client.Name == client.Name) ? RoomFailure.NicknameTaken
        : null;

    /// <summary>
    /// The caller must have checked Objection first, unless the room is new.
    /// </summary>
    public void Admit(Client client)
    {
        var newcomer = client.Seat = new Member(this, client, ++lastId);
        // Told before the newcomer is added, so it gets no MemberJoined about itself.
        foreach (var member in members)
            member.Client.Send(new MemberJoined(newcomer.Describe()));
        members.Add(newcomer);

        // Has to go out before the buffer, whose messages build on this state. Adding the newcomer
        // first makes it the last in the list, which is how it finds itself.
        client.Send(new RoomJoined(name, setup, [.. members.Select(member => member.Describe())], scene, viewOwners));
        foreach (var (_, packet) in buffer)
            client.Peer.Send(packet, Delivery.Reliable);
    }

    public void Remove(Member leaver)
    {
        leaver.Client.Seat = null;
        members.Remove(leaver);
        buffer.RemoveAll(entry => entry.Sender == leaver);
        // A Dictionary allows Remove during its own enumeration. The leaver's views fall back to
        // the master, which is the next oldest member if the master is the one leaving.
        foreach (var (view, owner) in viewOwners)
            if (owner == leaver.Id)
                viewOwners.Remove(view);
        foreach (var member in members)
            member.Client.Send(new MemberLeft(leaver.Id));
    }

    /// <exception cref="Violation">The request is not the sender's to make. Nothing has changed.</exception>
    public void Handle(Member sender, RoomRequest request, double now)
    {
        // The master changes only by leaving, so an honest client is never wrong about being the master.
        if (request is SetRoomProperties or SetOpen or SetScene && sender != Master)
            throw new Violation($"only the master may send {request.GetType().Name}");

        // By default the sender hears its own request back, so it applies property changes and
        // TakeView in the same order as the others.
        var audience = Audience.Everyone;
        bool buffered = false;
        switch (request)
        {
            case SetRoomProperties set:
                // Not buffered, since RoomJoined carries the merged properties; the same goes for
                // members' properties, the scene and the view owners.
                Merge(set.Changes, setup.Properties);
                break;
            case SetPlayerProperties set:
                Merge(set.Changes, sender.Properties);
                break;
            case SetOpen set:
                open = set.Open;
                break;
            case SetScene set:
                ChangeScene(set.Index);
                audience = Audience.Others;
                break;
            case TakeView take:
                viewOwners[take.Number] = sender.Id;
                break;
            case Spawn spawn:
                // Numbers must rise but may skip: after 5, both 5 and 3 are refused and 7 is
                // accepted.
                if (spawn.Number <= sender.LastSpawned)
                    throw new Violation("it made the same object twice");
                sender.LastSpawned = spawn.Number;
                (audience, buffered) = (Audience.Others, true);
                break;
            case Call call:
                // Any member may call on a scene view, but on a spawned object only its creator
                // may, and only after the spawn.
                if (call.View.Creator != ViewId.Scene && !Owns(sender, call.View))
                    throw new Violation("it spoke for an object that is not its own");
                (audience, buffered) = (call.Audience, call.Buffered);
                break;
            // No offence: a frame can cross a change of owner, or overtake its object's creation.
            case StreamFrame frame when !Owns(sender, frame.View):
                return;
            case StreamFrame or VoiceFrame:
                audience = Audience.Others;
                break;
        }

        // Encoded once and shared by the buffer and all receivers.
        byte[] packet = Wire.Encode(new Relayed(sender.Id, now, sender == Master, request));
        if (buffered)
            Keep(sender, packet);
        // A call meant for the master goes back to the sender if the sender is the master.
        foreach (var member in members)
            if (audience == Audience.Everyone || (audience == Audience.Master ? member == Master : member != sender))
                member.Client.Peer.Send(packet, request.Travels());
    }

    private static void Merge(Dictionary<string, int> changes, Dictionary<string, int> table)
    {
        // Counted before anything is written, so a refused change leaves the table as it was. Keys
        // in both count once: a and b changed by b and c make three.
        if (table.Keys.Union(changes.Keys).Count() > Limits.Properties)
            throw new Violation("it set too many properties");
        foreach (var (key, value) in changes)
            table[key] = value;
    }

    /// <summary>
    /// A spawned view belongs to its creator for good; only scene views change hands.
    /// </summary>
    private bool Owns(Member member, ViewId view) =>
        view.Creator == ViewId.Scene
            ? viewOwners.GetValueOrDefault(view.Number, Master.Id) == member.Id
            : view.Creator == member.Id && view.Number <= member.LastSpawned;

    private void Keep(Member sender, byte[] packet)
    {
        // A packet of 1000 bytes counts as 1256, so a member can have 104 of them buffered and the
        // next one is refused.
        sender.BufferedBytes += packet.Length + BufferOverhead;
        if (sender.BufferedBytes > MostBufferedBytes)
            throw new Violation("it buffered too much");
        buffer.Add((sender, packet));
    }

    /// <summary>The old scene takes its objects with it, and so whatever was kept about them.</summary>
    private void ChangeScene(int index)
    {
        // Kept for RoomJoined, which tells later arrivals the scene.
        scene = index;
        buffer.Clear();
        viewOwners.Clear();
        foreach (var member in members)
            member.BufferedBytes = 0;
    }
}
