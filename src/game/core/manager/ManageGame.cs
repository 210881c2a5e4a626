namespace Quorvane.Game;

/// <summary>The keys of the room's and the players' properties.</summary>
public static class Properties
{
    public const string Started = "G";
    public const string Layout = "R";
    public const string Enemy = "E";
    public const string Draw = "A";
    public const string Weapon = "Weapon";
    public const string Status = "Status";
}

/// <summary>
/// The match's directory. It starts the scene, makes the local avatar, keeps the list of avatars and passes the
/// room's news on to the hub. After the start it only answers calls: there is no central loop.
/// </summary>
public sealed class ManageGame : RoomListener
{
    public const int Layouts = 3;

    private static readonly WorldLocal<ManageGame?> instance = new();

    public pausa ps = null!;
    public myJoystick joystick = null!;
    public Metodos mt = null!;
    public inputMobile inputMobile = null!;
    public playerHealth ph = null!;
    public Posicionar posicionar = null!;
    public LookBack lb = null!;
    public BotonTimeEvents botonEvent = null!;
    public SoundManager sm = null!;
    public ControlRising cr = null!;
    public ManageObjects mobj = null!;
    public DataBaseInventory dataBaseIv = null!;
    public Inventario iv = null!;
    public PointerManage pointerM = null!;
    public Pistas pistas = null!;
    public NotesManage nm = null!;
    public ShowDialog dialog = null!;
    public ManagePostProcessing mpp = null!;
    public GameStatus gameStatus = null!;
    public SceneObject MainCamara = null!;

    /// <summary>The avatars of the room, in the order they registered; empty offline.</summary>
    public readonly List<NetView> jugadores = [];

    /// <summary>One avatar template per playable character.</summary>
    public Template[] jugadoresClone = [];

    /// <summary>Where floating messages appear, and the template of one.</summary>
    public SceneObject papel = null!;
    public Template textClone = null!;
    public List<ObjGameMode> objGameMode = [];

    /// <summary>The layout of items in this match.</summary>
    public int randomIndex;

    /// <summary>The local player's slot.</summary>
    public int ourPointId;

    /// <summary>1 once the match has started.</summary>
    public int startGame;
    public bool endGame;
    public int EnemigoID;
    public int ColorTrain;

    /// <summary>The local avatar's position on the moving platform it rides.</summary>
    public Vector3 localPosForClone;

    public static ManageGame mg => instance.Value ?? throw new InvalidOperationException("The scene has no match.");

    /// <summary>The manager of the scene in play, for the few components that also live outside a match.</summary>
    public static ManageGame? IfPresent => instance.Value is { Exists: true } game ? game : null;

    public bool IsMultiplayer { get; private set; }
    public string playerName { get; private set; } = "";
    public SceneObject jugador { get; private set; } = null!;
    public controlador Player { get; private set; } = null!;
    public DataMultiplayer dataMultiplayerMine { get; private set; } = null!;
    public cam View => field ??= MainCamara.Get<cam>();

    /// <summary>Whether there is anybody to send messages to.</summary>
    public bool HasCompany => IsMultiplayer && CantidadDeJugadores() > 1;

    public bool RoomIsOpen => Network.Room is { IsOpen: true };

    protected override int Order => CallOrder.Manager;

    private static ManageEvent Events => ManageEvent.eventos;

    public int CantidadDeJugadores() => jugadores.Count;

    /// <summary>That player's avatar; offline, whatever the name, the only one.</summary>
    public SceneObject? GetPlayerByName(string name)
    {
        if (!IsMultiplayer)
            return jugador;
        foreach (var view in jugadores)
            if (view.Exists && view.Owner.Nickname == name)
                return view.Object;
        return null;
    }

    public controlador? AvatarOf(string name) => GetPlayerByName(name)?.Find<controlador>();

    /// <summary>Whether that player is still in the match, dead or not.</summary>
    public bool IsPlayerAlive(string namePlayer) => GetPlayerByName(namePlayer) is not null;

    public void AddPlayer(NetView? player)
    {
        if (player is null)
            return;
        // Every player makes one avatar; a second could only come from a modified game, and would count as a player.
        if (jugadores.Any(known => known.Exists && known.Owner == player.Owner))
        {
            Log.Warning($"{player.Owner} made a second avatar, which goes at once.");
            player.Object.Active = false;
            player.Object.Destroy();
            return;
        }
        jugadores.Add(player);
        Events.PlayerCounter.Invoke(jugadores.Count);
        Events.newPlayer.Invoke(player.Object);
    }

    public void ShowText(Phrase? message, float seconds) => ShowText(message?.Now ?? "", seconds);

    public void ShowText(string texto, float seconds, SceneObject? paper = null) =>
        ShowText(out _, texto, seconds, unlimited: false, paper);

    /// <summary>Shows a floating message unless it is on screen already. An unlimited one is the caller's to remove.</summary>
    public void ShowText(out SceneObject? shown, string texto, float timeToDestroy, bool unlimited, SceneObject? paper)
    {
        shown = null;
        paper ??= papel;
        if (texto == "" || paper.AllInChildren<Label>().Any(label => label.Text == texto))
            return;

        var message = textClone.Instantiate(paper);
        message.FindInChildren<Label>()!.Text = texto;
        if (unlimited)
            shown = message;
        else
            message.Destroy(timeToDestroy);
    }

    /// <summary>Takes a floating message off the screen before its time.</summary>
    public void HideText(string texto)
    {
        foreach (
            var message in papel
                .Children.Where(shown => shown.AllInChildren<Label>().Any(label => label.Text == texto))
                .ToArray()
        )
            message.Destroy();
    }

    public void UpdateCustomProperties(string key, int value)
    {
        if (IsMultiplayer && Network.IsMaster)
            Network.SetRoomProperties(new PropertyTable { [key] = value });
    }

    /// <summary>Closes the room to new players, or opens it again if the match has not started.</summary>
    public void RoomStatus(bool close)
    {
        if (IsMultiplayer && Network.IsMaster && (close || startGame != 1))
            Network.SetRoomOpen(!close);
    }

    public override void OnPlayerEntered(RoomPlayer player)
    {
        Events.PlayerEnterRoom.Invoke(player);
        CloseRoomIfFull();
    }

    public override void OnPlayerLeft(RoomPlayer player)
    {
        Events.PlayerLeftRoom.Invoke(player);
        jugadores.RemoveAll(view => !view.Exists || view.Owner.Nickname == player.Nickname);
        Events.PlayerCounter.Invoke(jugadores.Count);
        CloseRoomIfFull();
    }

    public override void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) =>
        Events.UpdatePlayerProperties.Invoke(player, changes);

    public override void OnMasterChanged(RoomPlayer master) => Events.SwitchMasterClient.Invoke(master);

    public override void OnRoomPropertiesChanged(PropertyTable changes) => Events.RoomPropertiesUpdate.Invoke(changes);

    protected override void OnCreate()
    {
        IsMultiplayer = SaveLoad.multijugador;
        instance.Value = this;
        playerName = IsMultiplayer ? Network.LocalPlayer.Nickname : "unknow";
        foreach (var item in dataBaseIv.listaObjetos)
            item.amount = 0;
        objGameMode.Find(mode => mode.ModoMultijugador == IsMultiplayer)?.AplicarCambios();

        TakeSlot();
        MakeAvatar();

        startGame = IsMultiplayer ? RoomProperty(Properties.Started) : 0;
        randomIndex = IsMultiplayer
            ? Math.Clamp(RoomProperty(Properties.Layout), 0, Layouts - 1)
            : Rng.Range(0, Layouts);
        SetHashtableData();
        CallLater(UpdatePlayerProperties, 1);
    }

    private void TakeSlot()
    {
        if (IsMultiplayer)
        {
            cr.UpdateData();
            return;
        }
        cr.points[0].disponible = false;
        ourPointId = cr.points[0].idPoint;
    }

    private void MakeAvatar()
    {
        var template = Array.Find(jugadoresClone, known => known.Name == SaveLoad.Save.PlayerId) ?? jugadoresClone[0];
        var start = cr.GetPointByID(PackPoints.Start, ourPointId)!.point;
        View.angle.Y = start.EulerAngles.Y;

        Network.AddTemplates(jugadoresClone);
        jugador = IsMultiplayer
            ? Network.Instantiate(template.Name, start.Position, start.Rotation)
            : template.Instantiate(start.Position, start.Rotation);
        Player = jugador.Get<controlador>();
        dataMultiplayerMine = jugador.Get<DataMultiplayer>();
    }

    /// <summary>Takes the match's enemy from the room or the menu; the menu's choice then follows the room's.</summary>
    private void SetHashtableData()
    {
        var chosen = SaveLoad.Save.GetHashtable(CustomizeObjs.Enemy);
        EnemigoID = IsMultiplayer ? RoomProperty(Properties.Enemy) : chosen?.extraId ?? 0;
        chosen?.extraId = EnemigoID;
    }

    /// <summary>Shows the hand items that were taken out before this client joined.</summary>
    private void UpdatePlayerProperties()
    {
        foreach (var player in Network.Players)
            if (IsMultiplayer && player.Properties.TryGetValue(Properties.Weapon, out int weapon))
                Events.UpdatePlayerProperties.Invoke(player, new PropertyTable { [Properties.Weapon] = weapon });
    }

    private int RoomProperty(string key) => Network.Room?.Properties.GetValueOrDefault(key) ?? 0;

    private void CloseRoomIfFull() => RoomStatus(close: Network.Players.Count >= Network.Room?.MaxPlayers);
}
