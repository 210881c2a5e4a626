using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// What a player tells a room besides calls: stream frames, properties, creations, claims on the scene's objects, the
/// room's scene and speech. Each stays within the protocol, or the server would drop the sender before anybody heard
/// it, and within what the sender's place in the room allows.
/// </summary>
public sealed class RoomMessages(BadValues bad)
{
    /// <summary>Above the numbers that the game gives the objects it makes, so that they never clash.</summary>
    private const int FirstNumber = 128;

    private static readonly string[] keys =
    [
        Properties.Started,
        Properties.Layout,
        Properties.Enemy,
        Properties.Draw,
        Properties.Weapon,
        Properties.Status,
    ];

    private int lastNumber = FirstNumber;

    public Request Next(Client sender)
    {
        using var _ = sender.World.Enter();
        Request request;
        do request = Draw(sender);
        while (!request.IsWellFormed());
        return request;
    }

    private Request Draw(Client sender)
    {
        bool master = sender.World.Network.IsMaster;
        return bad.Range(0, 12) switch
        {
            < 4 => Frame(sender),
            < 6 => new SetPlayerProperties(Table()),
            < 8 when master => new SetRoomProperties(Table()),
            8 when lastNumber < Limits.Views => Spawn(sender),
            9 => new TakeView(bad.Range(1, Limits.Views + 1)),
            10 when master => bad.Bool()
                ? new SetOpen(bad.Bool())
                : new SetScene(sender.World.Scenes.Catalog.Count + bad.Range(0, 3) * int.MaxValue / 4),
            _ => new VoiceFrame(bad.Int(), bad.Noise(bad.Range(1, Limits.FrameBytes + 1))),
        };
    }

    /// <summary>Mostly for the sender's own avatar, whose layout it keeps half of the time.</summary>
    private StreamFrame Frame(Client sender)
    {
        NetView[] streamed = [.. sender.World.Scenes.All<NetView>().Where(view => view.Observed is not null)];
        var view = bad.Range(0, 4) > 0 ? sender.Game.jugador.Get<NetView>() : bad.Pick(streamed);
        object?[] values = bad.Bool() ? [.. view.Observed!.StreamLayout.Select(bad.Finite)] : bad.Values();
        return new StreamFrame(view.Id, Payload.Encode(values));
    }

    private Dictionary<string, int> Table()
    {
        Dictionary<string, int> table = [];
        for (int i = bad.Range(1, 4); i > 0; i--)
            table[bad.Range(0, 4) > 0 ? bad.Pick(keys) : $"k{bad.Range(0, 8)}"] = bad.Int();
        return table;
    }

    /// <summary>A second avatar, or one of no known kind, often where nothing can stand.</summary>
    private Spawn Spawn(Client sender)
    {
        string[] templates = [.. sender.Game.jugadoresClone.Select(template => template.Name), "nothing"];
        object?[] pose = bad.Bool() ? [bad.Finite(typeof(Vector3)), Quaternion.Identity] : bad.Values();
        return new Spawn(++lastNumber, bad.Pick(templates), Payload.Encode(pose));
    }
}
