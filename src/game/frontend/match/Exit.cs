namespace Quorvane.Game;

/// <summary>A way out that each player takes alone. It has no owner, so everybody can.</summary>
public abstract class WayOut : PickupObj
{
    public readonly Signal localFinish = new();
    public SceneObject? icon;

    public void Interactuar()
    {
        if (Game.lb.isExecute)
            return;
        Events.BlindEnemy.Invoke(true);
        ActionLock.Take();
        icon.SetActive(false);
        SendData();
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        World.Network.SetPlayerProperties(new PropertyTable { [Properties.Status] = GameStatus.Finished });
        localFinish.Invoke();
    }

    public override void InteractuarRpcClone(string owner, float lag) => Game.gameStatus.FinishPlayer(owner);
}

/// <summary>A way out above ground.</summary>
public sealed class Exit : WayOut;

/// <summary>A way out of the mine.</summary>
public sealed class scape : WayOut;
