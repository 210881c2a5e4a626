using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>Hears a <see cref="ChatClient"/>, inside its <see cref="ChatClient.Service"/>.</summary>
public interface IChatListener
{
    void OnConnected();

    void OnGetMessages(string channelName, string[] senders, object[] messages);

    void OnDisconnected() { }

    void OnSubscribed(string channelName) { }

    /// <summary>A user who shares a channel with this one has set a status.</summary>
    void OnStatusUpdate(string user, int status) { }
}

/// <summary>The text chat outside rooms: its own connection to the world's server, with channels across regions.</summary>
public sealed class ChatClient(World world, IChatListener listener)
{
    public const int Online = 2;

    /// <summary>Asks for as much history as the server keeps.</summary>
    public const int DefaultHistory = -1;

    // Well under the server's limit, so that leaning on the Enter key costs lines and not the connection.
    private const double PublishInterval = 0.25;
    private const double PublishBurst = 5;

    private ServerConnection? connection;
    private double paidUntil;

    public bool IsConnected { get; private set; }

    public void Connect(string user)
    {
        Disconnect();
        connection = new ServerConnection(world.Network.Connector, null, user);
        world.Network.Chats.Add(this);
    }

    /// <summary>Call it when the owner is destroyed. The listener is not told.</summary>
    public void Disconnect()
    {
        connection?.Dispose();
        connection = null;
        IsConnected = false;
        world.Network.Chats.Remove(this);
    }

    /// <summary>Joins a channel; its past lines with an id above <paramref name="lastMessageId"/> come first.</summary>
    public bool Subscribe(string channel, int lastMessageId = 0, int history = DefaultHistory) =>
        Send(new Subscribe(channel, lastMessageId, history));

    public bool SetStatus(int status) => Send(new SetStatus(status));

    /// <summary>Says a line, cut to the longest allowed, in a subscribed channel. Nothing is queued.</summary>
    /// <returns>False when not connected, or when lines come too fast.</returns>
    public bool Publish(string channel, string text)
    {
        double now = world.Time.RealPrecise;
        if (paidUntil - now >= PublishBurst * PublishInterval)
            return false;
        paidUntil = Math.Max(paidUntil, now) + PublishInterval;
        return Send(new Publish(channel, text[..Math.Min(text.Length, Limits.ChatLength)]));
    }

    /// <summary>Passes on what has arrived. Call it every frame.</summary>
    public void Service()
    {
        while (connection is not null && connection.TryReceive(out var reply))
            Handle(reply);
        if (connection?.Ended is null)
            return;
        Disconnect();
        listener.OnDisconnected();
    }

    private void Handle(Reply reply)
    {
        switch (reply)
        {
            case Welcome:
                IsConnected = true;
                listener.OnConnected();
                break;
            case Subscribed subscribed:
                listener.OnSubscribed(subscribed.Channel);
                break;
            case ChatLine line:
                listener.OnGetMessages(line.Channel, [line.Sender], [line.Text]);
                break;
            case StatusChanged change:
                listener.OnStatusUpdate(change.User, change.Status);
                break;
        }
    }

    private bool Send(Request request)
    {
        if (!IsConnected || !request.IsWellFormed())
            return false;
        connection!.Send(request);
        return true;
    }
}
