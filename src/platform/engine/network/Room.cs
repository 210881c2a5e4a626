using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>The properties of a room or a player, or a change to them. Every property is a whole number.</summary>
public sealed class PropertyTable : Dictionary<string, int>
{
    public PropertyTable() { }

    public PropertyTable(IDictionary<string, int> entries)
        : base(entries) { }

    internal void Apply(Dictionary<string, int> changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }
}

/// <summary>A member of a room. It keeps its nickname after it has left.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer() { }

    internal RoomPlayer(MemberInfo member) =>
        (Id, Nickname, Properties) = (member.Id, member.Nickname, new PropertyTable(member.Properties));

    /// <summary>Counts up from 1 in order of arrival, and is never used again in that room.</summary>
    public int Id { get; internal set; }

    public string Nickname { get; internal set; } = "";
    public bool IsLocal { get; internal init; }

    /// <summary>As the server last confirmed them. Change them with <see cref="Network.SetPlayerProperties"/>.</summary>
    public PropertyTable Properties { get; } = [];

    public override string ToString() => Nickname;
}

/// <summary>How a new room starts out.</summary>
public sealed record RoomOptions
{
    /// <summary>0 means the most that a room can hold.</summary>
    public int MaxPlayers { get; init; }

    /// <summary>A hidden room can only be joined by its name.</summary>
    public bool IsVisible { get; init; } = true;

    public PropertyTable Properties { get; init; } = [];

    internal RoomSetup ToSetup() => new(MaxPlayers, IsVisible, new Dictionary<string, int>(Properties));
}

/// <summary>The room this client is in, as of the last message handled.</summary>
public sealed class Room
{
    private readonly List<RoomPlayer> players;

    internal Room(RoomJoined joined, RoomPlayer local)
    {
        (Name, MaxPlayers, IsVisible) = (joined.Name, joined.Setup.Size, joined.Setup.Visible);
        Properties = new PropertyTable(joined.Setup.Properties);
        ViewOwners = joined.ViewOwners;
        local.Id = joined.Members[^1].Id;
        local.Properties.Clear();
        players = [.. joined.Members[..^1].Select(member => new RoomPlayer(member)), local];
    }

    public string Name { get; }
    public int MaxPlayers { get; }
    public bool IsVisible { get; }
    public bool IsOpen { get; internal set; } = true;

    /// <summary>As the server last confirmed them. Change them with <see cref="Network.SetRoomProperties"/>.</summary>
    public PropertyTable Properties { get; }

    /// <summary>In order of arrival, which is the same on every client.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>The player who has been here longest.</summary>
    public RoomPlayer Master => players[0];

    /// <summary>Player ids by the number of the scene view they took over.</summary>
    internal Dictionary<int, int> ViewOwners { get; }

    internal RoomPlayer? Find(int id)
    {
        foreach (var player in players)
            if (player.Id == id)
                return player;
        return null;
    }

    internal RoomPlayer OwnerOfSceneView(int number) => Find(ViewOwners.GetValueOrDefault(number)) ?? Master;

    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
