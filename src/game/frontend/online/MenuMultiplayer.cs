/*
 * Takes the player from a region to a room and loads the match. Conectarse stores the region and
 * connects; the callbacks then lead through the lobby to the games panel. Creating, searching and
 * joining each set one of three flags before their request, and these decide what a failure shows.
 * OnFrame copies the flags to SaveLoad for use elsewhere.
 */
using Quorvane.Rooms;

namespace Quorvane.Game;

/// <summary>The menu's road from a region and a name to a room, and from there into the match.</summary>
public sealed class MenuMultiplayer : RoomListener
{
    public const int GameScene = 3;

    private const int ShortestName = 3;

    /// <summary>The client is in a room, and its scene is on the way.</summary>
    public readonly Signal EnteredRoom = new();

    public Panel[] paneles = [];
    public SceneObject[] botonJugar = [];
    public TextField playerName = null!;

    // The form that creates a room.
    public Dropdown MaxPlayers = null!;

    /// <summary>0 makes the room public.</summary>
    public Dropdown Partida = null!;
    public TextField roomName = null!;
    public SceneObject? botonCrear;
    public SceneObject? botonAtras;
    public SceneObject? MsmCreando;
    public SceneObject? error;

    // The form that joins one.
    public TextField roomNameJoin = null!;
    public SceneObject? botonUnirse;
    public SceneObject? botonAtrasJoin;
    public SceneObject? msmJoin;
    public SceneObject? errorJoin;

    private bool creandoSala;
    private bool random;
    private bool join;
    /// <summary>
    /// Remembers that this client left because the region was full; the disconnect cause alone
    /// would not tell.
    /// </summary>
    private bool fullServer;
    private Jugador? jugador;

    /// <summary>Whether a region with that many players takes one more.</summary>
    public static bool HasRoom(string? region, int players) =>
        players
        < region switch
        {
            "asia" => 900,
            "us" => 940,
            "eu" => 130,
            _ => 0,
        };

    public void Conectarse()
    {
        // Has to run first, because it sets the servidor that Connect takes below.
        Region(SaveLoad.Save.GetData(Settings.RegionChoice, 0));
        SaveLoad.multijugador = true;
        // Adds a number between 300 and 1000 to the name, so that players with the same name are
        // unlikely to connect under the same one.
        int suffix = Rng.Range(0, 200) + Rng.Range(300, 800);
        Network.SyncScenes = true;
        Network.Connect(SaveLoad.servidor!, $"{SaveLoad.nombre}{suffix}");
        fullServer = false;
        ControlPanel(Panel.Connecting, false);
    }

    /// <summary>
    /// The index is saved beside the code because the code cannot give it back: 3 and 4 both become
    /// "asia", and every number other than 2, 3 and 4 becomes "us".
    /// </summary>
    public void Region(int index)
    {
        string code = index switch
        {
            2 => "eu",
            3 or 4 => "asia",
            _ => "us",
        };
        SaveLoad.Save.SaveData(Settings.RegionCode, code);
        SaveLoad.Save.SaveData(Settings.RegionChoice, index);
        SaveLoad.servidor = code;
        Log.Info(code);
    }

    public void IntroducirNombre(string name)
    {
        // A shorter name is not saved, but still serves for this session through SaveLoad.nombre.
        if (name.Length >= ShortestName)
            SaveLoad.Save.SaveData(Settings.Name, name);
        CheckPlayButton(null);
        SaveLoad.nombre = name;
    }

    /// <summary>
    /// Null keeps the character already known, so a change of name can recheck the buttons without
    /// one. Offline a character is enough; online the name field must also hold three characters.
    /// </summary>
    public void CheckPlayButton(Jugador? chosen)
    {
        jugador = chosen ?? jugador;
        botonJugar.SetActive(jugador is not null && (!SaveLoad.multijugador || playerName.Text.Length >= ShortestName));
    }

    public void UpdateNameRoom() => RoomName(roomName.Text);

    public void RoomName(string name)
    {
        Log.Info("room name update");
        botonCrear.SetActive(name.Length >= ShortestName);
    }

    public void UpdateNameRoomJoion() => RoonNameJoin(roomNameJoin.Text);

    public void RoonNameJoin(string name) => botonUnirse.SetActive(name.Length >= ShortestName);

    public void CreateGame() => ControlPanel(Panel.Create, false);

    public void CreatingGame()
    {
        (creandoSala, join, random) = (true, false, false);
        // Text that is no number from 0 to 255 gives 0: "4" makes 4, "300" makes 0.
        int size = byte.TryParse(MaxPlayers.Chosen, out byte parsed) ? parsed : 0;
        Network.CreateRoom(roomName.Text, NewRoom(size, visible: Partida.Value == 0));
        Log.Info($"{roomName.Text} {size}");
    }

    public void ClickButtonRandomGame() => RandomGame();

    public void RandomGame()
    {
        (creandoSala, join, random) = (false, false, true);
        ControlPanel(Panel.Search, false);
        // The search may have to create the room, so it sends full options, where JoinGame sends
        // only a name.
        var options = NewRoom(Limits.RoomSize, visible: true);
        options.Properties[Properties.Draw] = Rng.Range(0, 10);
        Network.JoinRandomOrCreateRoom(options);
    }

    public void JoinGame()
    {
        (creandoSala, join, random) = (false, true, false);
        Network.JoinRoom(roomNameJoin.Text);
    }

    public void BackToPanel()
    {
        Network.LeaveLobby();
        ControlPanel(Panel.Games, false);
    }

    public void Desconectarse() => Network.Disconnect();

    /// <summary>Shows a panel: alone, or with <paramref name="onlyActive"/> over those that are showing.</summary>
    public void ControlPanel(string id, bool onlyActive)
    {
        // With onlyActive the filter matches nothing, so no panel is hidden and the new one joins
        // those showing.
        foreach (var other in paneles.Where(other => other.id != id && !onlyActive))
            other.Show(false);
        Array.FindLast(paneles, found => found.id == id)?.Show(true);
    }

    public override void OnConnectedToMaster()
    {
        Network.LeaveRoom();
        Network.JoinLobby();
    }

    public override void OnJoinedLobby()
    {
        Log.Info($"ccu {Network.PlayersInRegion}");
        // The comparison is strict: in "eu", 129 players leave a place and 130 do not. A region
        // that is not listed has a limit of 0 and so counts as full.
        fullServer = !HasRoom(SaveLoad.servidor, Network.PlayersInRegion);
        // The flag is set before disconnecting because OnDisconnected reads it.
        if (fullServer)
            Network.Disconnect();
        else
            ControlPanel(Panel.Games, false);
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        // The settings panel comes first because this call hides the others; the messages below
        // are then laid over it.
        ControlPanel(Panel.Settings, false);
        // The flag is tested beside the cause because a full region makes this client disconnect
        // itself. Otherwise, a disconnection requested by either side shows no message.
        if (cause == DisconnectCause.ServerFull || fullServer)
            ControlPanel(Panel.ServerFull, true);
        else if (cause is not (DisconnectCause.ByServer or DisconnectCause.ByClient))
            ControlPanel(Panel.NoService, true);
        Log.Info(cause.ToString());
    }

    public override void OnCreateRoomFailed(RoomFailure failure)
    {
        // The search panel has no way back, and the form's error would show on a panel that is hidden.
        if (!creandoSala)
        {
            ControlPanel(Panel.Games, false);
            return;
        }
        ShowFailure(MsmCreando, error, botonAtras);
        // Reads the field again, so the create button returns only if the name is still long
        // enough.
        UpdateNameRoom();
    }

    public override void OnJoinRoomFailed(RoomFailure failure)
    {
        Network.LeaveLobby();
        // A failed search returns to the games panel and stops at the next test, since join is
        // then false. Only the join form shows an error of its own.
        if (random)
            ControlPanel(Panel.Games, false);
        if (!join)
            return;
        ShowFailure(msmJoin, errorJoin, botonAtrasJoin);
        UpdateNameRoomJoion();
    }

    public override void OnJoinedRoom()
    {
        Log.Info("join sucess");
        // Only the master loads the scene; SyncScenes makes the other clients follow.
        if (Network.IsMaster)
            Network.LoadScene(GameScene);
        EnteredRoom.Invoke();
    }

    public override void OnLeftRoom()
    {
        Log.Info("left Room");
        ControlPanel(Panel.Games, false);
    }

    protected override void OnStart() => Network.SyncScenes = true;

    protected override void OnFrame()
    {
        (SaveLoad.random, SaveLoad.join, SaveLoad.create) = (random, join, creandoSala);
        if (World.Input.DeveloperPressed(Key.P))
            Log.Info($"{Network.PlayersInRegion}");
        if (World.Input.DeveloperPressed(Key.R))
            Log.Info($"{Network.RoomsInRegion}");
    }

    private static void ShowFailure(SceneObject? progress, SceneObject? message, SceneObject? back)
    {
        progress.SetActive(false);
        message.SetActive(true);
        back.SetActive(true);
    }

    private RoomOptions NewRoom(int size, bool visible)
    {
        // Started begins at 0, because StartGame takes a 1 to mean that the match has begun.
        PropertyTable properties = new()
        {
            [Properties.Started] = 0,
            [Properties.Layout] = Rng.Range(0, ManageGame.Layouts),
            [Properties.Enemy] = SaveLoad.Save.GetHashtable(CustomizeObjs.Enemy)?.extraId ?? 0,
        };
        // Comes after the fixed entries, so a row filed under one of their keys replaces that
        // value. These are the choices of whoever creates the room.
        foreach (var shared in SaveLoad.Save.customizeObj.Where(row => row.typeData == TypeData.Hashtable))
            properties[shared.HashtableName] = shared.extraId;
        return new RoomOptions
        {
            MaxPlayers = size,
            IsVisible = visible,
            Properties = properties,
        };
    }
}
