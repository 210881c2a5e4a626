using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>Four players who take turns to speak to everybody, while the server is attacked.</summary>
public sealed class HealthyRoom : IDisposable
{
    private static readonly Call word = new(new(ViewId.Scene, 1), "word", Audience.Everyone, false, Payload.Encode([]));

    private readonly ServerConnection[] players = new ServerConnection[Limits.RoomSize];
    private int seated;
    private int heard;

    public HealthyRoom(IConnector connector)
    {
        for (int i = 0; i < players.Length; i++)
        {
            players[i] = new ServerConnection(connector, "eu", $"player {i}");
            players[i].Send(new JoinAnyRoom(new RoomSetup(0, true, [])));
        }
    }

    public int Said { get; private set; }

    public void Talk()
    {
        Listen();
        if (seated == players.Length)
            players[Said++ % players.Length].Send(word);
    }

    /// <summary>Deliveries that have not happened, and players who never got in.</summary>
    public int Missed()
    {
        Listen();
        return Math.Abs(Said * players.Length - heard) + players.Length - seated;
    }

    public void Dispose() => Array.ForEach(players, player => player.Dispose());

    private void Listen()
    {
        foreach (var player in players)
            while (player.TryReceive(out var reply))
            {
                seated += reply is RoomJoined ? 1 : 0;
                heard += reply is Relayed ? 1 : 0;
            }
    }
}
