/*
 * Brings the room's state up to date with the server's replies and tells the room listeners about
 * it. Deliver drives it: it collects what the connection has received into the inbox, then handles
 * the inbox in order until it is empty or a hold begins. A pause holds it, and so does a scene
 * load that is still under way. Replies about the room itself lead to a second switch on the
 * request that the sender made, with the sender looked up among the room's players first.
 */
using Quorvane.Rooms;

namespace Quorvane.Engine;

// Taking the server's replies in order, and keeping the room up to date with them.
public sealed partial class Network
{
    /// <summary>Many minutes of a busy room.</summary>
    private const int LargestInbox = 50_000;

    private readonly Queue<Reply> inbox = [];
    /// <summary>
    /// Refusals that Enter makes without asking the server. They stay out of the inbox because
    /// Reset clears that, and because they must be told even with no connection.
    /// </summary>
    private readonly Queue<RoomRefused> refusals = [];
    private SceneLoad? awaitedLoad;

    /// <summary>A speaker, the number of its frame, and the encoded sound. Frames may be lost or out of order.</summary>
    public Signal<RoomPlayer, int, byte[]> VoiceReceived { get; } = new();

    // Speech is sent from the microphone's thread. This is all that thread reads of the network.
    private volatile ServerConnection? voiceWay;

    /// <summary>
    /// A load that has finished or been replaced no longer equals the current one, so the hold ends
    /// without anybody clearing awaitedLoad.
    /// </summary>
    private bool IsHolding => Paused || (awaitedLoad is not null && awaitedLoad == world.Scenes.Loading);

    /// <summary>
    /// Sends a frame of encoded speech, of at most <see cref="Limits.FrameBytes"/>, to the others in the room, at once
    /// and from any thread. Outside a room or while paused it is dropped.
    /// </summary>
    public void SendVoice(int sequence, ReadOnlySpan<byte> sound)
    {
        var frame = new VoiceFrame(sequence, sound.ToArray());
        // The field is read once into a local, since the game's thread may set it to null between
        // the test and the send.
        if (voiceWay is { } way && frame.IsWellFormed())
            way.Send(frame);
    }

    internal void Deliver()
    {
        // The count is taken beforehand, so a listener that tries again from its callback and is
        // refused again waits for the next delivery instead of looping here.
        for (int i = refusals.Count; i > 0; i--)
            TellRefusal(refusals.Dequeue());
        if (connection is null)
            return;

        Collect(connection);
        Time = connection.Time;
        // Calls that waited are older than anything still in the inbox, so they go first.
        if (!IsHolding)
            RunEarlyCalls();
        // The hold is tested before each reply: once a SetScene starts a load, the replies behind
        // it wait for the new scene.
        while (!IsHolding && inbox.TryDequeue(out var reply))
            Handle(reply);

        // Without a hold the loop above has emptied the inbox, so listeners hear of the end only
        // after everything that came before it.
        if (!IsHolding && connection.Ended is { } cause)
        {
            // Cleared before the listeners are told, so that one may call Connect from
            // OnDisconnected and keep its new connection.
            connection = null;
            Reset();
            TellDisconnected(cause);
        }
        // Joining sets Room without touching the voice way, so this is where it opens after a
        // join.
        OpenVoiceWay();
    }

    private void OpenVoiceWay() => voiceWay = InRoom && !Paused ? connection : null;

    // Apart from its caller, where the closure would be allocated every frame.
    private void TellDisconnected(DisconnectCause cause) => Tell(listener => listener.OnDisconnected(cause));

    private void Collect(ServerConnection from)
    {
        while (from.TryReceive(out var reply))
        {
            // The reply that finds the inbox full is lost, and the connection is closed. During a
            // hold only reliable replies are kept; the others would be stale by its end.
            if (inbox.Count == LargestInbox)
                from.Close(DisconnectCause.BadServer);
            else if (!IsHolding || reply.Travels() == Delivery.Reliable)
                inbox.Enqueue(reply);
        }
    }

    private void Handle(Reply reply)
    {
        switch (reply)
        {
            case Welcome:
                IsConnected = true;
                Tell(static listener => listener.OnConnectedToMaster());
                break;
            case LobbyEntered:
                InLobby = true;
                Tell(static listener => listener.OnJoinedLobby());
                break;
            case RoomRefused refusal:
                // Cleared before the listeners hear of it, so that they can ask for another room
                // from the callback.
                changingRoom = false;
                TellRefusal(refusal);
                break;
            case RoomJoined joined:
                InLobby = changingRoom = false;
                Room = new Room(joined, LocalPlayer);
                if (joined.Scene is { } scene)
                    FollowToScene(scene);
                Tell(static listener => listener.OnJoinedRoom());
                break;
            case RoomLeft:
                changingRoom = false;
                Tell(static listener => listener.OnLeftRoom());
                break;
            case MemberJoined joined when Room is not null:
                var newcomer = new RoomPlayer(joined.Member);
                Room.Add(newcomer);
                Tell(listener => listener.OnPlayerEntered(newcomer));
                break;
            case MemberLeft left when Room?.Find(left.Id) is { IsLocal: false } leaver:
                SeeOff(Room, leaver);
                break;
            // After LeaveRoom there is no Room, so messages still on their way match no case and
            // are dropped.
            case Relayed relayed when Room?.Find(relayed.Sender) is { } sender:
                Handle(Room, relayed.Request, Stamp(sender, relayed.Time, relayed.FromMaster));
                break;
        }
    }

    private void Handle(Room room, Request request, MessageInfo info)
    {
        switch (request)
        {
            case SetRoomProperties set:
                room.Properties.Apply(set.Changes);
                // The table is built inside the callback, so each listener gets its own copy.
                Tell(listener => listener.OnRoomPropertiesChanged(new PropertyTable(set.Changes)));
                break;
            case SetPlayerProperties set:
                info.Sender.Properties.Apply(set.Changes);
                Tell(listener => listener.OnPlayerPropertiesChanged(info.Sender, new PropertyTable(set.Changes)));
                break;
            case SetOpen set:
                room.IsOpen = set.Open;
                break;
            case SetScene set:
                // The numbers belong to views of the scene being left, and would give away views
                // of the next one.
                room.ViewOwners.Clear();
                FollowToScene(set.Index);
                break;
            case TakeView take:
                HandOver(room, take.Number, info.Sender);
                break;
            case Spawn spawn:
                Guard(spawn.Template, () => Receive(spawn, info.Sender));
                break;
            case Call call:
                Receive(call, info);
                break;
            case StreamFrame frame:
                Receive(frame, info.Sender);
                break;
            case VoiceFrame voice:
                Guard(nameof(VoiceReceived), () => VoiceReceived.Invoke(info.Sender, voice.Sequence, voice.Sound));
                break;
        }
    }

    /// <summary>
    /// At Time 12.5 a message stamped 12.3 has a lag of 0.2. One stamped 12.6, slightly ahead of
    /// this frame's clock, gets 0.1 and not a negative lag.
    /// </summary>
    private MessageInfo Stamp(RoomPlayer sender, double timestamp, bool fromMaster) =>
        new(sender, timestamp, (float)Math.Abs(Time - timestamp), fromMaster);

    private void FollowToScene(int index)
    {
        if (!SyncScenes)
            return;
        // The index comes from a peer. With three scenes, 0 to 2 load and begin a hold, while 3
        // only logs a warning.
        if (index >= 0 && index < world.Scenes.Catalog.Count)
            awaitedLoad = world.Scenes.Load(index);
        else
            world.Log.Warning($"The room's master went to scene {index}, which does not exist.");
    }

    private void SeeOff(Room room, RoomPlayer leaver)
    {
        // Read before the removal, because Master is the first player in the list and would
        // already be the successor afterwards.
        bool wasMaster = room.Master == leaver;
        room.Remove(leaver);
        Views.DestroyMadeBy(leaver);
        Tell(listener => listener.OnPlayerLeft(leaver));
        // A listener may have left the room during OnPlayerLeft, and then its new master is no
        // news.
        if (wasMaster && Room == room)
            Tell(listener => listener.OnMasterChanged(room.Master));
    }

    private void TellRefusal(RoomRefused refusal)
    {
        if (refusal.Creating)
            Tell(listener => listener.OnCreateRoomFailed(refusal.Failure));
        else
            Tell(listener => listener.OnJoinRoomFailed(refusal.Failure));
    }
}
