namespace Quorvane.Game;

/// <summary>Starts the match on every client: when the room is full, or when somebody will wait no longer.</summary>
public class StartGame : PickupObj
{
    /// <summary>This client has not asked for the start.</summary>
    public bool disponible = true;
    public Eventos? comenzarJuego;
    public Eventos? FadeEvento;

    // A new master sends the start again, which must not wake anybody twice.
    private bool hasBegun;

    public void Interactuar()
    {
        if (owner != "" && disponible)
            return;
        SendData();
        disponible = false;
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        if (this.owner != "")
            return;
        this.owner = owner;
        if (!hasBegun)
        {
            hasBegun = true;
            comenzarJuego?.Accion();
        }
        Game.gameStatus.StartGame();
    }

    public override void InteractuarRpcClone(string owner, float lag) => InteractuarRpc(owner, lag);

    public void CompletePlayer(int numeroJugadores)
    {
        if (World.Network.IsMaster && Game.CantidadDeJugadores() >= World.Network.Room!.MaxPlayers)
            Interactuar();
    }

    public void MasterClientSwitch(RoomPlayer master)
    {
        if (Game.startGame != 0 || !World.Network.IsMaster || (owner == "" && disponible))
            return;
        (owner, disponible) = ("", true);
        Interactuar();
    }

    protected override void OnEnable()
    {
        Listen(Events.PlayerCounter, CompletePlayer);
        Listen(Events.SwitchMasterClient, MasterClientSwitch);
        Listen(Events.RoomPropertiesUpdate, _ => CatchUp());
    }

    protected override void OnStart()
    {
        Open();
        CatchUp();
    }

    protected virtual void Open()
    {
        if (Game.IsMultiplayer)
            FadeEvento?.Accion();
        else
            Interactuar();
    }

    /// <summary>A player who was still loading when a lone master started got no message, but the room knows.</summary>
    private void CatchUp()
    {
        if (!hasBegun && World.Network.Room is { } room && room.Properties.GetValueOrDefault(Properties.Started) == 1)
            InteractuarRpc(room.Master.Nickname, 0);
    }
}

/// <summary>The start object of the waiting room in which players walk about. Offline, the scene has to use it.</summary>
public sealed class StartGameGhost : StartGame
{
    protected override void Open() => FadeEvento?.Accion();
}
