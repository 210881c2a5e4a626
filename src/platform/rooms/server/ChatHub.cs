/*
 * Serves the named clients that have no region: RoomServer passes their requests to Handle and
 * calls Remove when one goes. A channel opens at its first subscription and numbers its lines from
 * 1. Publishing adds a line to the channel's history and sends it to all its users, the author
 * included, while a status goes to everyone who shares a channel with the sender.
 */
namespace Quorvane.Rooms;

/// <summary>The text chat's channels, each with its last lines.</summary>
internal sealed class ChatHub
{
    private const int KeptLines = 50;

    private const int MostChannels = 256;
    private const int MostChannelsPerUser = 4;

    private sealed class Channel
    {
        public List<Client> Users { get; } = [];
        public Queue<ChatLine> History { get; } = [];
        /// <summary>
        /// Goes on counting when old lines leave History, so an id is not used twice while the
        /// channel is kept.
        /// </summary>
        public int LastId { get; set; }
    }

    private readonly Dictionary<string, Channel> channels = [];

    public void Handle(Client client, Request request)
    {
        switch (request)
        {
            case Subscribe subscribe:
                Subscribe(client, subscribe);
                break;
            case Publish publish:
                Publish(client, publish);
                break;
            case SetStatus set:
                // Distinct gives someone who shares several channels with the client one packet,
                // not one for each channel.
                var neighbours = ChannelsOf(client).SelectMany(channel => channel.Users).Distinct();
                Tell(neighbours.Where(user => user != client), new StatusChanged(client.Name!, set.Status));
                break;
            default:
                throw new Violation($"{request.GetType().Name} is out of place");
        }
    }

    public void Remove(Client client)
    {
        // A channel left without users stays in the table, where Open may later give up its place.
        foreach (var channel in channels.Values)
            channel.Users.Remove(client);
    }

    private static void Tell(IEnumerable<Client> users, Reply reply)
    {
        byte[] packet = Wire.Encode(reply);
        foreach (var user in users)
            user.Peer.Send(packet, Delivery.Reliable);
    }

    private IEnumerable<Channel> ChannelsOf(Client client) =>
        channels.Values.Where(channel => channel.Users.Contains(client));

    private void Subscribe(Client client, Subscribe request)
    {
        var channel = channels.GetValueOrDefault(request.Channel);
        // A repeated subscription changes nothing and sends no history again.
        if (channel?.Users.Contains(client) == true)
            return;
        if (ChannelsOf(client).Count() == MostChannelsPerUser)
            throw new Violation("it joined too many channels");

        channel ??= Open(request.Channel);
        channel.Users.Add(client);
        client.Send(new Subscribed(request.Channel));
        // After 60 lines the queue holds ids 11 to 60. An AfterId of 40 with a History of 5 sends
        // 56 to 60, and with -1 sends 41 to 60.
        var unseen = channel.History.Where(line => line.Id > request.AfterId);
        foreach (var line in unseen.TakeLast(request.History < 0 ? KeptLines : request.History))
            client.Send(line);
    }

    /// <summary>An empty channel keeps its history until its place is needed.</summary>
    private Channel Open(string name)
    {
        // If no channel is empty, FirstOrDefault gives a pair whose key is null, and the throw
        // comes before anything is removed.
        if (channels.Count == MostChannels)
            channels.Remove(
                channels.FirstOrDefault(entry => entry.Value.Users.Count == 0).Key
                    ?? throw new Violation("every channel is in use", DisconnectCause.ServerFull)
            );
        return channels[name] = new Channel();
    }

    private void Publish(Client client, Publish request)
    {
        if (!channels.TryGetValue(request.Channel, out var channel) || !channel.Users.Contains(client))
            return;
        var line = new ChatLine(request.Channel, ++channel.LastId, client.Name!, request.Text);
        if (channel.History.Count == KeptLines)
            channel.History.Dequeue();
        channel.History.Enqueue(line);
        Tell(channel.Users, line);
    }
}
