/*
 * Carries actions on usable objects between clients: a public method sends, and its [Remote]
 * counterpart finds the object by pool id and view id and hands the action on. Where the avatar is
 * the client's own, pickups and positioning run the plain handler; on a copy they run the Clone
 * one. Without an Outlet nothing is sent.
 */
namespace Quorvane.Game;

// The relay: messages about usable objects travel on their sender's avatar.
public sealed partial class DataMultiplayer
{
    public void PickUp(int idPool, int idView, TypeTarget rpcTarget) =>
        Outlet?.Call(nameof(PickupRpc), rpcTarget, new[] { idPool, idView });

    public void PickUpWithData(int idPool, int idView, TypeTarget rpcTarget, object[] datos) =>
        Outlet?.Call(nameof(PickUpDataRpc), rpcTarget, new[] { idPool, idView }, datos);

    public void Posicionar(int idPool, int idView, TypeTarget rpcTarget) =>
        Outlet?.Call(nameof(PosicionarRpc), rpcTarget, new[] { idPool, idView });

    public void SetIntValue(int idPool, int idView, int amount, TypeTarget rpcTarget) =>
        Outlet?.Call(nameof(IntValueRpc), rpcTarget, new[] { idPool, idView, amount });

    /// <summary>
    /// Packed as object[] because a bool travels with the two ids; LeaveObjectRpc unpacks them by
    /// position, so the order must match.
    /// </summary>
    public void LeaveObj(int idPool, int idView, bool wasUsed, TypeTarget rpcTarget) =>
        Outlet?.Call(nameof(LeaveObjectRpc), rpcTarget, new object[] { idPool, idView, wasUsed });

    [Remote]
    public void PickupRpc([Holds(typeof(int), typeof(int))] int[] address, MessageInfo info)
    {
        if (pv.IsMine)
            At(address)?.InteractuarRpc(Sender, info.Lag);
        else
            At(address)?.InteractuarRpcClone(Sender, info.Lag);
    }

    [Remote]
    public void PickUpDataRpc([Holds(typeof(int), typeof(int))] int[] address, object[] datos, MessageInfo info)
    {
        // An object that is not found ends the call quietly. The payload is checked next, before
        // either handler sees it, and a refused one throws.
        if (At(address) is not { } target)
            return;
        if (!target.Accepts(datos))
            throw new BadMessageException($"{target} does not take that payload");
        if (pv.IsMine)
            target.InteractuarRpcWithData(Sender, datos, info.Lag);
        else
            target.InteractuarRpcCloneWithData(Sender, datos, info.Lag);
    }

    [Remote]
    public void PosicionarRpc([Holds(typeof(int), typeof(int))] int[] address)
    {
        if (pv.IsMine)
            At(address)?.PosicionarJugadorRpc(Sender);
        else
            At(address)?.PosicionarJugadorRpcClone(Sender);
    }

    /// <summary>
    /// The third number is the amount, not part of the address; At reads only the first two.
    /// </summary>
    [Remote]
    public void IntValueRpc([Holds(typeof(int), typeof(int), typeof(int))] int[] address) =>
        At(address)?.IntValue(address[2], Sender);

    [Remote]
    public void LeaveObjectRpc([Holds(typeof(int), typeof(int), typeof(bool))] object[] message) =>
        Game.mobj.GetObject((int)message[0], (int)message[1])?.LeaveRpc((bool)message[2], Sender);

    /// <summary>
    /// Gives null when GetObject finds nothing, and the callers then do nothing.
    /// </summary>
    private static PickupObj? At(int[] address) => Game.mobj.GetObject(address[0], address[1]);
}
