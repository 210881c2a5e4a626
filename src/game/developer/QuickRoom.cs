namespace Quorvane.Game;

/// <summary>
/// Goes straight into a hidden room that plays one scene, past all the menus. With no menu to go back to, it tries
/// again until it is in.
/// </summary>
public sealed class QuickRoom(string scene) : RoomListener
{
    private const float RetrySeconds = 2;

    public override void OnConnectedToMaster() => Network.JoinLobby();

    public override void OnJoinedLobby() => Network.CreateRoom(scene, new RoomOptions { IsVisible = false });

    public override void OnCreateRoomFailed(Rooms.RoomFailure failure) => Network.JoinRoom(scene);

    // The room can close between a failed creation and the join: make it again.
    public override void OnJoinRoomFailed(Rooms.RoomFailure failure) => Later(OnJoinedLobby);

    public override void OnDisconnected(Rooms.DisconnectCause cause)
    {
        Log.Warning($"no room yet ({cause}), trying again");
        Later(Connect);
    }

    public override void OnJoinedRoom()
    {
        if (Network.IsMaster)
            Network.LoadScene(World.Scenes.IndexOf(scene));
    }

    protected override void OnStart()
    {
        SaveLoad.multijugador = Network.SyncScenes = true;
        Connect();
    }

    private void Connect() => Network.Connect("eu", $"Tester{Rng.Range(300, 999)}");

    private void Later(Action attempt) => StartRoutine(Wait(attempt));

    private static Routine Wait(Action attempt)
    {
        yield return After.Seconds(RetrySeconds);
        attempt();
    }
}
