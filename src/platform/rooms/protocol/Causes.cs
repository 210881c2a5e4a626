namespace Quorvane.Rooms;

/// <summary>Why a connection ended. The numbers travel, also between versions: add at the end.</summary>
public enum DisconnectCause : byte
{
    /// <summary>This client asked for it.</summary>
    ByClient,

    /// <summary>The server dropped this client for breaking a rule.</summary>
    ByServer,
    Unreachable,
    TimedOut,
    ServerFull,
    ServerStopped,
    WrongVersion,
    UnknownRegion,
    BadName,

    /// <summary>The server sent what cannot be read, or more than can be held.</summary>
    BadServer,
}

/// <summary>Why a room could not be created or joined.</summary>
public enum RoomFailure : byte
{
    NameTaken,
    BadName,
    Missing,
    Full,
    Closed,
    NicknameTaken,

    /// <summary>The client is not connected, or already in a room or on its way into one.</summary>
    NotReady,
}
