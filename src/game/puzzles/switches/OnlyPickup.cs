namespace Quorvane.Game;

/// <summary>Something that anybody may touch at any time, which does the same on every client each time.</summary>
public sealed class OnlyPickup : PickupObj
{
    public readonly Signal Execute = new();

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (!Game.lb.isExecute)
            SendData();
    }

    public override void InteractuarRpc(string owner, float lag) => Execute.Invoke();

    public override void InteractuarRpcClone(string owner, float lag) => Execute.Invoke();
}
