using Microsoft.Extensions.Logging;

namespace Quorvane.Rooms;

/// <summary>
/// The way to a server on this machine. Whenever a connection is wanted and nothing holds the port, a server starts
/// inside this process, and runs until this is disposed.
/// </summary>
public sealed class LocalServer(int port = Limits.DefaultPort, ILogger? logger = null) : IConnector, IDisposable
{
    private UdpHost? host;

    /// <summary>Starts the server now, open to the network.</summary>
    /// <returns>False when the port is in use.</returns>
    public bool TryHostForOthers() => TryHost(loopbackOnly: false);

    public ILink Open()
    {
        TryHost(loopbackOnly: true);
        return new UdpConnector("127.0.0.1", host?.Port ?? port).Open();
    }

    public void Dispose()
    {
        host?.Dispose();
        host = null;
    }

    private bool TryHost(bool loopbackOnly) =>
        (host ??= UdpHost.TryStart(new RoomServer(logger), port, loopbackOnly)) is not null;
}
