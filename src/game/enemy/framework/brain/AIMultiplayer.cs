/*
 * Carries the hub's decisions to the room. AIController calls a sender here, which either applies
 * the change at once or sends a message whose handler calls back into the hub, the running search
 * or the health component. State changes and search steps leave only from the controlling client,
 * while claims and damage are sent without that check.
 */
namespace Quorvane.Game;

/// <summary>A character's four messages. Each goes to everybody through the server, so all hear them in one order.</summary>
public sealed class AIMultiplayer : GameComponent
{
    private const TypeTarget Everybody = TypeTarget.AllThroughServer;

    public NetView pv => field ??= Object.Get<NetView>();
    public AIController controller => field ??= Object.Get<AIController>();
    public bool isMultiplayer => Game.IsMultiplayer;

    /// <summary>
    /// A client that is not in control sends nothing for a non-local change; its hub is already
    /// parked in Wait until a message arrives.
    /// </summary>
    public void SetState(bool IamControllingThis, bool local, object[] parametros)
    {
        if (local || (IamControllingThis && !isMultiplayer))
            controller.ApplyState(parametros, 0);
        else if (IamControllingThis)
            pv.Call(nameof(SetStateRpc), Everybody, parametros, 0);
    }

    public void SetOwner(string owner, bool local)
    {
        if (local || !Game.HasCompany)
            controller.SetOwner(owner, 0);
        else
            pv.Call(nameof(SetOwnerRpc), Everybody, owner);
    }

    public void SetHidePlaceInteraction(bool IamControllingThis, bool local)
    {
        if (local || (IamControllingThis && !isMultiplayer))
            StepSearch(0);
        else if (IamControllingThis)
            pv.Call(nameof(SetHidePlaceRpc), Everybody);
    }

    public void SetDamage(float damage, int idBall)
    {
        if (Game.HasCompany)
            pv.Call(nameof(DamageEnemyRpc), Everybody, new object[] { damage, idBall }, 0);
        else
            DamageOffline(damage, idBall);
    }

    public void DamageOffline(float damage, int idBall) =>
        controller.healtEnemy?.ApplyDamage(damage, Game.playerName, idBall);

    [Remote]
    public void SetStateRpc(object[] parametros, int i, MessageInfo info)
    {
        Log.Trace("receive state parameters");
        if (controller.GetState(parametros.At<int>(0), "") is not { } state)
            return;
        // Checked before ApplyState stops the current state, because ExecuteState casts the slots
        // unchecked: Patrol takes [id, 5], but a bare [id] throws here.
        if (!state.Accepts(parametros))
            throw new BadMessageException($"the frame does not fit the state {state.nameState}");
        controller.ApplyState(parametros, info.Lag);
    }

    [Remote]
    public void SetOwnerRpc(string owner, MessageInfo info) => controller.SetOwner(owner, info.Lag);

    [Remote]
    public void SetHidePlaceRpc(MessageInfo info) => StepSearch(info.Lag);

    /// <summary>
    /// The hit is credited to the message's sender, so the frame holds only damage and idBall, in
    /// that order.
    /// </summary>
    [Remote]
    public void DamageEnemyRpc([Holds(typeof(float), typeof(int))] object[] parametros, int i, MessageInfo info) =>
        controller.healtEnemy?.ApplyDamage((float)parametros[0], info.Sender.Nickname, (int)parametros[1]);

    private void StepSearch(float lag)
    {
        // Reads SelectedState because actualState is already Wait while a change travels, and a
        // step delivered then must still reach the search.
        if (controller.SelectedState is { nameState: StateNames.SearchHidePlace } search)
            search.Accion([lag]);
    }
}
