namespace Quorvane.Rooms;

/// <summary>Where a server is, as a player types it: a name or an address, with or without a port.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    /// <returns>Null when the text is no address.</returns>
    public static ServerAddress? Parse(string text) =>
        Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
        && uri is { Host.Length: > 0, Port: not 0, PathAndQuery: "/", UserInfo: "" }
            ? new ServerAddress(uri.IdnHost, uri.Port < 0 ? Limits.DefaultPort : uri.Port)
            : null;
}
