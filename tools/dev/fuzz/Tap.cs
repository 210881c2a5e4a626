using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// Lets a fuzzer speak on a client's own connection, past the checks of the client's network, as a modified game
/// would.
/// </summary>
public sealed class Tap(IConnector connector) : IConnector
{
    private ILink? link;

    public ILink Open() => link = connector.Open();

    public void Send(Request request) =>
        (link ?? throw new InvalidOperationException("The client has not connected.")).Send(
            Wire.Encode(request),
            request.Travels()
        );
}
