namespace Quorvane.Game;

/// <summary>Goes straight into a hidden room that plays one scene, past all the menus.</summary>
public sealed class QuickRoom(string scene) : RoomListener
{
    public override void OnConnectedToMaster() => Network.JoinLobby();

    public override void OnJoinedLobby() => Network.CreateRoom(scene, new RoomOptions { IsVisible = false });

    public override void OnCreateRoomFailed(Rooms.RoomFailure failure) => Network.JoinRoom(scene);

    public override void OnJoinedRoom()
    {
        if (Network.IsMaster)
            Network.LoadScene(World.Scenes.IndexOf(scene));
    }

    protected override void OnStart()
    {
        SaveLoad.multijugador = Network.SyncScenes = true;
        Network.Connect("eu", $"Tester{Rng.Range(300, 999)}");
    }
}
