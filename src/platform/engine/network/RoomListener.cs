using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>A component that hears of the connection, the lobby and the room for as long as it is enabled.</summary>
public abstract class RoomListener : Component
{
    protected Network Network => World.Network;

    /// <summary>The server has accepted the connection; the lobby and rooms can be joined.</summary>
    public virtual void OnConnectedToMaster() { }

    public virtual void OnJoinedLobby() { }

    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnCreateRoomFailed(RoomFailure failure) { }

    public virtual void OnJoinRoomFailed(RoomFailure failure) { }

    /// <summary>Also for the player who created the room.</summary>
    public virtual void OnJoinedRoom() { }

    /// <summary>Only after <see cref="Network.LeaveRoom"/>; a connection that ends reports just that.</summary>
    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>The new master is already in force. The leaver's objects last until the end of the frame.</summary>
    public virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>Follows <see cref="OnPlayerLeft"/> for the old master.</summary>
    public virtual void OnMasterChanged(RoomPlayer master) { }

    public virtual void OnRoomPropertiesChanged(PropertyTable changes) { }

    public virtual void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) { }

    internal override void OnAttach() => Network.Enlist(this);
}
