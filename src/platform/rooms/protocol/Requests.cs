using MessagePack;

namespace Quorvane.Rooms;

/// <summary>What a client sends.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Goodbye))]
[Union(2, typeof(Ping))]
[Union(3, typeof(EnterLobby))]
[Union(4, typeof(CreateRoom))]
[Union(5, typeof(JoinRoom))]
[Union(6, typeof(JoinAnyRoom))]
[Union(7, typeof(LeaveRoom))]
[Union(8, typeof(SetRoomProperties))]
[Union(9, typeof(SetPlayerProperties))]
[Union(10, typeof(SetOpen))]
[Union(11, typeof(SetScene))]
[Union(12, typeof(Spawn))]
[Union(13, typeof(Call))]
[Union(14, typeof(TakeView))]
[Union(15, typeof(StreamFrame))]
[Union(16, typeof(VoiceFrame))]
[Union(17, typeof(Subscribe))]
[Union(18, typeof(Publish))]
[Union(19, typeof(SetStatus))]
public abstract record Request
{
    /// <summary>Whether every field is present and within bounds. Decoding alone promises neither.</summary>
    public virtual bool IsWellFormed() => true;

    public virtual Delivery Travels() => Delivery.Reliable;
}

/// <summary>The first request. A chat user names no region. Its layout is the same in every version.</summary>
[MessagePackObject]
public sealed record Hello(
    [property: Key(0)] int Version,
    [property: Key(1)] string? Region,
    [property: Key(2)] string Name,
    [property: Key(3)] double ClientTime
) : Request;

/// <summary>Asks the server to end the connection, so that whatever was sent before still arrives.</summary>
[MessagePackObject]
public sealed record Goodbye : Request;

[MessagePackObject]
public sealed record Ping([property: Key(0)] double ClientTime) : Request
{
    public override Delivery Travels() => Delivery.Unreliable;
}

[MessagePackObject]
public sealed record EnterLobby : Request;

/// <summary>How a new room starts out. A size of 0, or one above the limit, means the limit.</summary>
[MessagePackObject]
public sealed record RoomSetup(
    [property: Key(0)] int Size,
    [property: Key(1)] bool Visible,
    [property: Key(2)] Dictionary<string, int> Properties
)
{
    public bool IsWellFormed() => Size >= 0 && Limits.IsTable(Properties);
}

[MessagePackObject]
public sealed record CreateRoom([property: Key(0)] string Name, [property: Key(1)] RoomSetup Setup) : Request
{
    public override bool IsWellFormed() => Name is not null && Setup?.IsWellFormed() == true;
}

[MessagePackObject]
public sealed record JoinRoom([property: Key(0)] string Name) : Request
{
    public override bool IsWellFormed() => Name is not null;
}

/// <summary>Joins the fullest visible room that will have the player, or else creates one.</summary>
[MessagePackObject]
public sealed record JoinAnyRoom([property: Key(0)] RoomSetup Setup) : Request
{
    public override bool IsWellFormed() => Setup?.IsWellFormed() == true;
}

[MessagePackObject]
public sealed record LeaveRoom : Request;

/// <summary>Joins a chat channel and asks for its lines after an id: at most so many, or with -1 all it keeps.</summary>
[MessagePackObject]
public sealed record Subscribe(
    [property: Key(0)] string Channel,
    [property: Key(1)] int AfterId,
    [property: Key(2)] int History
) : Request
{
    public override bool IsWellFormed() => Limits.IsName(Channel);
}

[MessagePackObject]
public sealed record Publish([property: Key(0)] string Channel, [property: Key(1)] string Text) : Request
{
    public override bool IsWellFormed() => Limits.IsName(Channel) && Text is { Length: <= Limits.ChatLength };
}

[MessagePackObject]
public sealed record SetStatus([property: Key(0)] int Status) : Request;
