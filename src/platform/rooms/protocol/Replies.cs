/*
 * Defines the messages a server sends, as MessagePack records under the common base Reply. The
 * Union numbers pick the concrete type on the wire and the Key numbers fix each field's place, so
 * both ends must agree on them. Decoding can leave a reference null or a number out of range, so
 * Wire.DecodeReply calls IsWellFormed before it hands a reply on. Travels names the delivery a
 * reply wants, which is reliable unless a record overrides it.
 */
using MessagePack;

namespace Quorvane.Rooms;

/// <summary>What a server sends.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Pong))]
[Union(2, typeof(LobbyEntered))]
[Union(3, typeof(RoomJoined))]
[Union(4, typeof(RoomRefused))]
[Union(5, typeof(RoomLeft))]
[Union(6, typeof(MemberJoined))]
[Union(7, typeof(MemberLeft))]
[Union(8, typeof(Relayed))]
[Union(9, typeof(Subscribed))]
[Union(10, typeof(ChatLine))]
[Union(11, typeof(StatusChanged))]
public abstract record Reply
{
    /// <inheritdoc cref="Request.IsWellFormed"/>
    public virtual bool IsWellFormed() => true;

    /// <summary>
    /// Client.Send passes this to the peer beside the encoded packet. Code that encodes once for
    /// many receivers picks the delivery itself.
    /// </summary>
    public virtual Delivery Travels() => Delivery.Reliable;
}

/// <summary>How busy a region is.</summary>
[MessagePackObject]
public readonly record struct Population([property: Key(0)] int Players, [property: Key(1)] int Rooms);

[MessagePackObject]
public sealed record Welcome([property: Key(0)] Pong Clock) : Reply
{
    /// <summary>
    /// Decoding may leave Clock null; comparing with true turns the null that ?. then gives into
    /// false.
    /// </summary>
    public override bool IsWellFormed() => Clock?.IsWellFormed() == true;
}

[MessagePackObject]
public sealed record Pong(
    [property: Key(0)] double ClientTime,
    [property: Key(1)] double ServerTime,
    [property: Key(2)] Population Population
) : Reply
{
    /// <summary>
    /// MessagePack carries NaN and infinity like any other double, so they have to be turned away
    /// here.
    /// </summary>
    public override bool IsWellFormed() => double.IsFinite(ClientTime) && double.IsFinite(ServerTime);

    /// <summary>
    /// Holds for a Pong sent by itself. One inside a Welcome travels reliably, as Welcome does.
    /// </summary>
    public override Delivery Travels() => Delivery.Unreliable;
}

[MessagePackObject]
public sealed record LobbyEntered([property: Key(0)] Population Population) : Reply;

[MessagePackObject]
public sealed record MemberInfo(
    [property: Key(0)] int Id,
    [property: Key(1)] string Nickname,
    [property: Key(2)] Dictionary<string, int> Properties
)
{
    /// <summary>
    /// A room numbers its members from 1, and 0 stands for the scene in a ViewId, so no member can
    /// have it.
    /// </summary>
    public bool IsWellFormed() => Id > 0 && Limits.IsName(Nickname) && Limits.IsTable(Properties);
}

/// <summary>
/// The room as its newest member finds it; the room's buffered messages follow. Members are in order of arrival: the
/// first is the master and the last is the receiver.
/// </summary>
[MessagePackObject]
public sealed record RoomJoined(
    [property: Key(0)] string Name,
    [property: Key(1)] RoomSetup Setup,
    [property: Key(2)] MemberInfo[] Members,
    [property: Key(3)] int? Scene,
    [property: Key(4)] Dictionary<int, int> ViewOwners
) : Reply
{
    /// <summary>
    /// The newcomer is in the list too, so an empty one is as wrong as a missing one. The length
    /// pattern also fails on null, which keeps All from running on it. Scene may be null, as it is
    /// until a master sets one.
    /// </summary>
    public override bool IsWellFormed() =>
        Limits.IsName(Name)
        && Setup?.IsWellFormed() == true
        && Members is { Length: > 0 and <= Limits.RoomSize }
        && Members.All(member => member?.IsWellFormed() == true)
        && ViewOwners is not null;
}

[MessagePackObject]
public sealed record RoomRefused([property: Key(0)] bool Creating, [property: Key(1)] RoomFailure Failure) : Reply;

[MessagePackObject]
public sealed record RoomLeft : Reply;

[MessagePackObject]
public sealed record MemberJoined([property: Key(0)] MemberInfo Member) : Reply
{
    public override bool IsWellFormed() => Member?.IsWellFormed() == true;
}

[MessagePackObject]
public sealed record MemberLeft([property: Key(0)] int Id) : Reply;

/// <summary>A member's <see cref="RoomRequest"/> with the server's stamp on it.</summary>
[MessagePackObject]
public sealed record Relayed(
    [property: Key(0)] int Sender,
    [property: Key(1)] double Time,
    [property: Key(2)] bool FromMaster,
    [property: Key(3)] Request Request
) : Reply
{
    /// <summary>
    /// The type test rejects null as well as requests that are not meant for a room, such as a
    /// Hello.
    /// </summary>
    public override bool IsWellFormed() => double.IsFinite(Time) && Request is RoomRequest && Request.IsWellFormed();

    /// <summary>
    /// A relayed message keeps the delivery of what it carries: a StreamFrame stays sequenced and a
    /// VoiceFrame unreliable.
    /// </summary>
    public override Delivery Travels() => Request.Travels();
}

/// <summary>The channel's history follows.</summary>
[MessagePackObject]
public sealed record Subscribed([property: Key(0)] string Channel) : Reply
{
    public override bool IsWellFormed() => Limits.IsName(Channel);
}

[MessagePackObject]
public sealed record ChatLine(
    [property: Key(0)] string Channel,
    [property: Key(1)] int Id,
    [property: Key(2)] string Sender,
    [property: Key(3)] string Text
) : Reply
{
    public override bool IsWellFormed() => Limits.IsName(Channel) && Limits.IsName(Sender) && Text is not null;
}

[MessagePackObject]
public sealed record StatusChanged([property: Key(0)] string User, [property: Key(1)] int Status) : Reply
{
    public override bool IsWellFormed() => Limits.IsName(User);
}
