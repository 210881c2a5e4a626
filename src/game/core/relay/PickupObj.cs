namespace Quorvane.Game;

/// <summary>
/// Something a player uses, on every client of the room. No state is ever sent: each client replays the same
/// messages, in the server's one order. The sender's client gets the plain handler and the others its Clone twin,
/// with the sender's nickname and the message's age in seconds. The use button calls a kind's public
/// <c>Interactuar()</c> by name.
/// </summary>
public abstract class PickupObj : GameComponent
{
    /// <summary>The nickname of the player who holds or uses the object; empty while it is free.</summary>
    public string owner = "";
    public int idView;

    /// <summary>The item that the object stands for.</summary>
    public int idDataIv;
    public int idPool;
    public int idZone;
    public int amount = 1;
    public bool forceToBeActive;
    public bool wasUsed;

    private int? originalLayer;

    /// <summary>
    /// Whether a peer's payload has the shape and range this kind expects. The relay drops any other, so handlers
    /// may cast without looking.
    /// </summary>
    public virtual bool Accepts(object[] datos) => datos is [bool];

    public virtual void InteractuarRpc(string owner, float lag) { }

    public virtual void InteractuarRpcClone(string owner, float lag) { }

    public virtual void InteractuarRpcWithData(string owner, object[] datos, float lag) { }

    public virtual void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) { }

    public virtual void PosicionarJugadorRpc(string owner) { }

    public virtual void PosicionarJugadorRpcClone(string owner) { }

    public virtual void LeaveRpc(bool wasComplete) { }

    /// <summary>The closing message with its sender, for kinds that only their user may close.</summary>
    public virtual void LeaveRpc(bool wasComplete, string sender) => LeaveRpc(wasComplete);

    /// <summary>Only objects of an important pool are told.</summary>
    public virtual void PlayerLeft(string playerName) { }

    public virtual void IntValue(int amount, string owner) { }

    public virtual void EnterTrigger(SceneObject other) { }

    public virtual void ExitTrigger(SceneObject other) { }

    /// <summary>Tells the room that the local player used this. With nobody else there it is handled at once.</summary>
    protected void SendData(TypeTarget target = TypeTarget.AllThroughServer)
    {
        if (Game.HasCompany)
            Game.dataMultiplayerMine.PickUp(idPool, idView, target);
        if (MustHandleOwn(target))
            InteractuarRpc(Game.playerName, 0);
    }

    /// <inheritdoc cref="SendData(TypeTarget)"/>
    protected void SendData(object[] datos, TypeTarget target = TypeTarget.AllThroughServer)
    {
        if (Game.HasCompany)
            Game.dataMultiplayerMine.PickUpWithData(idPool, idView, target, datos);
        if (MustHandleOwn(target))
            InteractuarRpcWithData(Game.playerName, datos, 0);
    }

    /// <summary>Moves the object out of the use ray's sight.</summary>
    protected void LeaveUseLayer()
    {
        originalLayer ??= Object.Layer;
        Object.Layer = Layers.Solid;
    }

    protected void RestoreLayer() => Object.Layer = originalLayer ?? Object.Layer;

    private static bool MustHandleOwn(TypeTarget target) =>
        !Game.HasCompany || target is TypeTarget.Others or TypeTarget.OthersBuffered;
}
