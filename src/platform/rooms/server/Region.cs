/*
 * Routes the requests of one region's players. Requests for a room go to the room the client sits
 * in, and the rest create, join or leave rooms here. A client holds at most one seat, which
 * ServerRoom sets in Admit and clears in Remove. Refusals are sent as replies, while a request
 * that fits no case throws a Violation and costs the connection.
 */
namespace Quorvane.Rooms;

/// <summary>A lobby: the rooms of one region and the ways into them.</summary>
internal sealed class Region
{
    private readonly Dictionary<string, ServerRoom> rooms = [];
    /// <summary>
    /// Only ever rises, so FreeName does not start its search from 1 each time.
    /// </summary>
    private int lastNamed;

    public int Players { get; set; }
    public Population Population => new(Players, rooms.Count);

    public void Handle(Client client, Request request, double now)
    {
        switch (request)
        {
            // Without a seat this case is passed over: late frames are then ignored below, and
            // other room requests end in the default case.
            case RoomRequest inRoom when client.Seat is { } seat:
                seat.Room.Handle(seat, inRoom, now);
                break;
            case StreamFrame or VoiceFrame:
                // Overtaken by its sender's leaving.
                break;
            case EnterLobby:
                client.Send(new LobbyEntered(Population));
                break;
            // The condition covers all three types. A seated client must leave its room before it
            // can enter another.
            case CreateRoom or JoinRoom or JoinAnyRoom when client.Seat is not null:
                client.Send(new RoomRefused(request is CreateRoom, RoomFailure.NotReady));
                break;
            case CreateRoom create:
                Create(client, create.Name, create.Setup);
                break;
            case JoinRoom join:
                Join(client, join.Name);
                break;
            case JoinAnyRoom join:
                JoinFullest(client, join.Setup);
                break;
            case LeaveRoom:
                // Does nothing for a client without a seat, so leaving is always answered with
                // RoomLeft.
                Unseat(client);
                client.Send(new RoomLeft());
                break;
            default:
                throw new Violation($"{request.GetType().Name} is out of place");
        }
    }

    public void Unseat(Client client)
    {
        if (client.Seat is not { Room: var room } seat)
            return;
        // The room must lose the member before the count is read, or the last one out would leave
        // an empty room listed.
        room.Remove(seat);
        if (room.Count == 0)
            rooms.Remove(room.Name);
    }

    private void Create(Client client, string name, RoomSetup setup)
    {
        // The request's own check asks only that the name is not null, so an unusable name earns a
        // refusal here and not a lost connection.
        if (!Limits.IsName(name))
            client.Send(new RoomRefused(Creating: true, RoomFailure.BadName));
        else if (rooms.ContainsKey(name))
            client.Send(new RoomRefused(Creating: true, RoomFailure.NameTaken));
        else
            (rooms[name] = new ServerRoom(name, setup)).Admit(client);
    }

    private void Join(Client client, string name)
    {
        if (!rooms.TryGetValue(name, out var room))
            client.Send(new RoomRefused(Creating: false, RoomFailure.Missing));
        else if (room.Objection(client) is { } failure)
            client.Send(new RoomRefused(Creating: false, failure));
        else
            room.Admit(client);
    }

    private void JoinFullest(Client client, RoomSetup setup)
    {
        // MaxBy gives null when no room qualifies, which leads to a new room.
        var open = rooms.Values.Where(room => room.IsVisible && room.Objection(client) is null);
        if (open.MaxBy(room => room.Count) is { } fullest)
            fullest.Admit(client);
        else
            Create(client, FreeName(), setup);
    }

    /// <summary>
    /// Players can pick such names themselves: if Room 1 and Room 2 are taken on the first call,
    /// the result is Room 3.
    /// </summary>
    private string FreeName()
    {
        string name;
        do name = $"Room {++lastNamed}";
        while (rooms.ContainsKey(name));
        return name;
    }
}
