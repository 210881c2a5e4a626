namespace Quorvane.Rooms;

/// <summary>The bounds that both ends know. An honest client stays inside them.</summary>
public static class Limits
{
    public const int ProtocolVersion = 1;
    public const int DefaultPort = 47816;

    public const int RoomSize = 4;
    public const int NameLength = 64;
    public const int ChatLength = 300;
    public const int Properties = 32;
    public const int KeyLength = 24;

    /// <summary>The highest number of a view, among those of a scene and among those of one player.</summary>
    public const int Views = 255;

    public const int PacketBytes = 4096;
    public const int CallBytes = 2048;

    /// <summary>Stream and voice frames are never split, so they must fit the smallest datagram.</summary>
    public const int FrameBytes = 400;

    /// <summary>How many arrays may lie inside one another in a payload, the argument list included.</summary>
    public const int Nesting = 5;

    public static IReadOnlyList<string> Regions { get; } = ["us", "eu", "asia"];

    public static bool IsName(string? name) => name is { Length: > 0 and <= NameLength } && !name.Any(char.IsControl);

    public static bool IsTable(Dictionary<string, int>? table) =>
        table is { Count: <= Properties } && table.Keys.All(key => IsName(key) && key.Length <= KeyLength);
}
