using MessagePack;

namespace Quorvane.Rooms;

/// <summary>A request that the server checks and passes on to the sender's room as <see cref="Relayed"/>.</summary>
public abstract record RoomRequest : Request;

/// <summary>A networked object: the id of the player who made it, or 0 for the scene, and its number there.</summary>
[MessagePackObject]
public readonly record struct ViewId([property: Key(0)] int Creator, [property: Key(1)] int Number)
{
    public const int Scene = 0;

    public bool IsWellFormed() => Creator >= 0 && Number is > 0 and <= Limits.Views;
}

public enum Audience : byte
{
    Others,
    Master,
    Everyone,
}

[MessagePackObject]
public sealed record SetRoomProperties([property: Key(0)] Dictionary<string, int> Changes) : RoomRequest
{
    public override bool IsWellFormed() => Limits.IsTable(Changes);
}

/// <summary>Changes the sender's own properties; there is no way to name another player's.</summary>
[MessagePackObject]
public sealed record SetPlayerProperties([property: Key(0)] Dictionary<string, int> Changes) : RoomRequest
{
    public override bool IsWellFormed() => Limits.IsTable(Changes);
}

[MessagePackObject]
public sealed record SetOpen([property: Key(0)] bool Open) : RoomRequest;

[MessagePackObject]
public sealed record SetScene([property: Key(0)] int Index) : RoomRequest
{
    public override bool IsWellFormed() => Index >= 0;
}

/// <summary>Makes an object of the sender's from a named template. The pose is a position and a rotation.</summary>
[MessagePackObject]
public sealed record Spawn(
    [property: Key(0)] int Number,
    [property: Key(1)] string Template,
    [property: Key(2)] byte[] Pose
) : RoomRequest
{
    public override bool IsWellFormed() =>
        Number is > 0 and <= Limits.Views && Limits.IsName(Template) && Payload.IsWellFormed(Pose, Limits.FrameBytes);
}

[MessagePackObject]
public sealed record Call(
    [property: Key(0)] ViewId View,
    [property: Key(1)] string Method,
    [property: Key(2)] Audience Audience,
    [property: Key(3)] bool Buffered,
    [property: Key(4)] byte[] Arguments
) : RoomRequest
{
    public override bool IsWellFormed() =>
        View.IsWellFormed()
        && Limits.IsName(Method)
        && Audience <= Audience.Everyone
        && !(Buffered && Audience == Audience.Master)
        && Payload.IsWellFormed(Arguments, Limits.CallBytes);
}

/// <summary>Makes the sender the owner of one of the scene's views.</summary>
[MessagePackObject]
public sealed record TakeView([property: Key(0)] int Number) : RoomRequest
{
    public override bool IsWellFormed() => Number is > 0 and <= Limits.Views;
}

[MessagePackObject]
public sealed record StreamFrame([property: Key(0)] ViewId View, [property: Key(1)] byte[] Values) : RoomRequest
{
    public override bool IsWellFormed() => View.IsWellFormed() && Payload.IsWellFormed(Values, Limits.FrameBytes);

    public override Delivery Travels() => Delivery.Sequenced;
}

/// <summary>A piece of encoded speech, which the server does not look into.</summary>
[MessagePackObject]
public sealed record VoiceFrame([property: Key(0)] int Sequence, [property: Key(1)] byte[] Sound) : RoomRequest
{
    public override bool IsWellFormed() => Sound is { Length: > 0 and <= Limits.FrameBytes };

    public override Delivery Travels() => Delivery.Unreliable;
}
