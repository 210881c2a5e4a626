/*
 * Stands the local player up at its start point and shows the same rising on that player's avatar
 * elsewhere. WakeUp places the player of the matching slot and sends the action; InteractuarRpc
 * leads to IWakeUp, which plays the animation and then gives control back. InteractuarRpcClone
 * leads to IWakeUpClone or, for a late message, straight to following the avatar's stream.
 */
namespace Quorvane.Game;

/// <summary>Wakes the player of one slot at its start point, and shows the others that it did.</summary>
public sealed class wakeup : PickupObj
{
    public const int Accion = 23;

    private const float LagLimit = 0.5f;

    public int idPointPlayer;
    public Eventos? StartEvt;
    public Eventos? FemaleVoice;
    public Eventos? MaleVoice;

    /// <summary>The local player is up and in control.</summary>
    public Eventos? EndEvt;

    private static controlador control => LocalPlayer;

    public void WakeUp()
    {
        // Only the object whose slot equals this client's point id goes on, and only if that start
        // point exists.
        if (idPointPlayer != Game.ourPointId || Game.cr.GetPointByID(PackPoints.Start, idPointPlayer) is not { } start)
            return;
        owner = Game.cr.GetPointById(idPointPlayer)!.owner;
        control.Teleport(start.point.Position, start.point.Rotation);
        View.Comenzar();
        control.Comenzar();
        ActionLock.Take();
        SendData(TypeTarget.Others);
    }

    public override void InteractuarRpc(string owner, float lag) => Wake();

    public override void InteractuarRpcClone(string owner, float lag)
    {
        this.owner = owner;
        if (Game.AvatarOf(owner) is not { } copy)
            return;
        Log.Info($"{owner} is seen to wake");
        // A lag of 0.8 skips the rising, since the player is already under way; 0.3 still plays
        // it.
        if (lag > LagLimit)
            WakeCloneLag(copy);
        else
            WakeClone(copy);
    }

    private static void WakeCloneLag(controlador copy)
    {
        copy.EndReplay();
        copy.FollowStream(true);
    }

    private void Wake()
    {
        ActionLock.Take();
        RestartRoutine(IWakeUp());
    }

    private void WakeClone(controlador copy)
    {
        // The lookup uses the owner that InteractuarRpcClone stored just before.
        if (Game.cr.GetPointByOwner(PackPoints.Start, owner) is not { } start)
            return;
        // Following stops before the teleport, or streamed positions could pull the copy off its
        // start point while it rises. IWakeUpClone turns it on again after 5.2 seconds.
        copy.FollowStream(false);
        copy.Teleport(start.point.Position, start.point.Rotation);
        copy.anim.Trigger(Anim.ForceLocomotion);
        copy.Accion = Accion;
        RestartRoutine(IWakeUpClone(copy));
    }

    private Routine IWakeUp()
    {
        yield return ActionLock.EmptyHands();
        ActionLock.Play(0);
        ActionLock.Freeze();
        ActionLock.TakeView(25, -0.1f);
        yield return After.Frame;
        yield return ActionLock.Idle();

        StartEvt?.Accion();
        (control.genero == Genero.Male ? MaleVoice : FemaleVoice)?.Accion();
        ActionLock.Play(Accion);
        yield return After.Seconds(2);
        ActionLock.Play(0);
        yield return After.Seconds(3.5f);

        View.ChangePosCam(Vector3.Zero, 0.4f);
        View.ExitCinematica(0.2f, 0, 15);
        yield return After.Seconds(0.2f);
        yield return After.Frame;
        // Control comes back about 5.7 seconds after the rising starts: 2, 3.5 and 0.2, plus a
        // frame.
        ActionLock.Release();
        // Buffered, for a player who is still loading and would otherwise find this avatar frozen for good.
        Game.dataMultiplayerMine.TransmitirPosRot(true, true);
        Game.gameStatus.PlayerIsUp = true;
        EndEvt?.Accion();
    }

    private static Routine IWakeUpClone(controlador copy)
    {
        yield return After.Seconds(2);
        // The avatar may be gone after the wait, so its action is reset only if it still exists.
        if (copy.Exists)
            copy.Accion = 0;
        yield return After.Seconds(3.2f);
        copy.FollowStream(true);
    }
}
