using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>
/// A world's place on a room server. Requests return at once; their outcomes reach every <see cref="RoomListener"/> in
/// a later frame. A client's calls, creations and property changes reach the others in the order it made them.
/// </summary>
public sealed partial class Network
{
    private readonly World world;
    private readonly List<RoomListener> listeners = [];
    private readonly Queue<Request> unsent = [];
    private ServerConnection? connection;
    private bool changingRoom;

    internal Network(World world)
    {
        this.world = world;
        Views = new ViewRegistry(world);
    }

    /// <summary>The way to the server, which the host supplies. With none, connecting fails as unreachable.</summary>
    public IConnector? Connector { get; set; }

    /// <summary>Whether this client loads the scene that its room's master loads.</summary>
    public bool SyncScenes { get; set; }

    /// <summary>While set, messages in both directions wait, the stream rests, and the connection stays up.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            OpenVoiceWay();
        }
    }

    /// <summary>True from <see cref="RoomListener.OnConnectedToMaster"/> until the connection ends.</summary>
    public bool IsConnected { get; private set; }

    public bool InLobby { get; private set; }
    public Room? Room { get; private set; }
    public bool InRoom => Room is not null;
    public RoomPlayer LocalPlayer { get; } = new() { IsLocal = true };

    /// <summary>The room's players in order of arrival; none outside a room.</summary>
    public IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    public bool IsMaster => Room?.Master.IsLocal == true;

    /// <summary>Players connected to the region, this one included.</summary>
    public int PlayersInRegion => connection?.Population.Players ?? 0;

    public int RoomsInRegion => connection?.Population.Rooms ?? 0;

    /// <summary>Seconds on the clock that all clients share, as of this frame.</summary>
    public double Time { get; private set; }

    internal ViewRegistry Views { get; }
    internal List<ChatClient> Chats { get; } = [];

    /// <summary>Connects to a region, silently giving up any earlier connection.</summary>
    public void Connect(string region, string nickname)
    {
        connection?.Dispose();
        Reset();
        LocalPlayer.Nickname = nickname;
        connection = new ServerConnection(Connector, region, nickname);
    }

    /// <summary>Leaves at once; what was sent before still arrives. Objects stay in the scene as they are.</summary>
    public void Disconnect()
    {
        Paused = false;
        SendUnsent();
        connection?.Dispose();
        Reset();
    }

    public void JoinLobby() => Send(new EnterLobby());

    /// <summary>The lobby lists no rooms, so the server has nothing to stop sending.</summary>
    public void LeaveLobby() => InLobby = false;

    public void CreateRoom(string name, RoomOptions options) =>
        Enter(new CreateRoom(name, options.ToSetup()), Limits.IsName(name));

    public void JoinRoom(string name) => Enter(new JoinRoom(name), Limits.IsName(name));

    /// <summary>Joins the fullest visible room with a free place, or creates one with these options.</summary>
    public void JoinRandomOrCreateRoom(RoomOptions options) => Enter(new JoinAnyRoom(options.ToSetup()), true);

    public void LeaveRoom()
    {
        if (!SendToRoom(new LeaveRoom()))
            return;
        ForgetRoom();
        changingRoom = true;
    }

    /// <summary>Master only. The change takes effect, here too, when the server has passed it on.</summary>
    public void SetRoomProperties(PropertyTable changes) => SendAsMaster(new SetRoomProperties(new(changes)));

    /// <summary>Changes the local player's properties, here too when the server has passed the change on.</summary>
    public void SetPlayerProperties(PropertyTable changes) => SendToRoom(new SetPlayerProperties(new(changes)));

    /// <summary>Master only. A closed room takes no new players.</summary>
    public void SetRoomOpen(bool open) => SendAsMaster(new SetOpen(open));

    /// <summary>Loads a scene and holds messages until it plays. With <see cref="SyncScenes"/>, a master's room follows.</summary>
    public void LoadScene(int index)
    {
        if (SyncScenes && IsMaster)
        {
            Send(new SetScene(index));
            Room!.ViewOwners.Clear();
        }
        awaitedLoad = world.Scenes.Load(index);
    }

    internal void Enlist(RoomListener listener)
    {
        listeners.RemoveAll(static old => !old.Exists);
        listeners.Add(listener);
    }

    internal void Close()
    {
        Disconnect();
        foreach (var chat in Chats.ToArray())
            chat.Disconnect();
    }

    internal bool SendToRoom(Request request)
    {
        if (InRoom)
            Send(request);
        return InRoom;
    }

    private void Enter(Request request, bool nameIsGood)
    {
        if (IsConnected && !InRoom && !changingRoom && nameIsGood)
        {
            Send(request);
            changingRoom = true;
        }
        else
            refusals.Enqueue(new(request is CreateRoom, nameIsGood ? RoomFailure.NotReady : RoomFailure.BadName));
    }

    private void SendAsMaster(RoomRequest request)
    {
        if (IsMaster)
            Send(request);
        else if (InRoom)
            world.Log.Error($"Only the master may send {request}.");
    }

    private void Send(Request request)
    {
        // The server would answer this with the end of the connection, and say less about why.
        if (!request.IsWellFormed())
            throw new ArgumentException($"{request} is out of the protocol's bounds.");
        if (connection is null)
            return;
        unsent.Enqueue(request);
        SendUnsent();
    }

    private void SendUnsent()
    {
        while (!Paused && unsent.TryDequeue(out var request))
            connection?.Send(request);
    }

    private void Reset()
    {
        IsConnected = InLobby = changingRoom = false;
        inbox.Clear();
        unsent.Clear();
        ForgetRoom();
    }

    private void ForgetRoom()
    {
        Room = null;
        OpenVoiceWay();
        awaitedLoad = null;
        lastMadeNumber = 0;
        earlyCalls.Clear();
        Views.ForgetRoom();
    }

    private void Tell(Action<RoomListener> callback)
    {
        foreach (var listener in listeners.ToArray())
            if (listener.IsLive)
                Guard(listener, () => callback(listener));
    }

    /// <summary>Runs the game's handler of a message, so that nothing it throws keeps later messages back.</summary>
    internal void Guard(object source, Action handler)
    {
        try
        {
            handler();
        }
        catch (BadMessageException exception)
        {
            world.Log.Warning($"{source} dropped a message: {exception.Message}.");
        }
        catch (Exception exception)
        {
            world.Log.Exception(exception, source);
        }
    }
}
