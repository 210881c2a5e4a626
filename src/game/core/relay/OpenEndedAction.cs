namespace Quorvane.Game;

/// <summary>
/// A mission object with an entry, a middle that lasts as long as its user likes, and an exit. The closing message
/// carries the result and begins the exit, somewhere in which the object is settled: completed, or free again.
/// </summary>
public abstract class OpenEndedAction : MissionObject
{
    private bool isSettled = true;
    private float closingLag;

    /// <summary>The copy whose exit is playing on this client.</summary>
    private controlador? leaving;

    public bool isExit => IsRunning(nameof(IRunExitClone));

    /// <summary>The local player was killed or caught: the middle must end with what it has.</summary>
    public bool endInteraction { get; private set; }

    /// <summary>What the last closing message said.</summary>
    protected bool Succeeded { get; private set; }

    protected override float LagLimit => 0.6f;

    /// <summary>A closing message at least this many seconds old is not played on the user's copy but skipped.</summary>
    protected virtual float ExitLagLimit => 0.7f;
    protected sealed override bool ClosingEndsReplay => false;

    public void KillPlayer() => endInteraction = true;

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        MakeWayFor(datos);
        base.InteractuarRpcWithData(owner, datos, lag);
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag)
    {
        closingLag = lag;
        MakeWayFor(datos);
        base.InteractuarRpcCloneWithData(owner, datos, lag);
    }

    protected override void OnEnable() => Listen(Events.PlayerIsDead, KillPlayer);

    /// <summary>Takes in a closing message and says whether it tells of success.</summary>
    protected abstract bool ReadResult(object[] datos);

    /// <summary>The exit on the user's own client. It gives the player back and calls <see cref="Settle"/>.</summary>
    protected abstract Routine IExit();

    /// <summary>The exit on the user's copy, which may be gone after any wait.</summary>
    protected abstract Routine IExitClone(controlador avatar);

    /// <summary>Leaves a copy as its exit would.</summary>
    protected virtual void LetGo(controlador avatar)
    {
        avatar.EndReplay();
        avatar.Object.Find<SetPos>()?.ForceStopClone();
    }

    /// <summary>The copy's exit was too late to be played, or was cut short.</summary>
    protected virtual void OnExitSkipped() { }

    protected virtual void OnCompleted() { }

    /// <summary>The start of the open middle. Only a death that still lasts counts from before it.</summary>
    protected void BeginWork() => endInteraction = Game.ph.muerto;

    /// <summary>Applies the last result, once.</summary>
    protected void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        if (!Succeeded)
        {
            Free();
            return;
        }
        CancelPointer();
        Spend();
        OnCompleted();
    }

    /// <summary>Eases the view back at the end of an exit: its pitch over <paramref name="turning"/> seconds.</summary>
    protected static void ReturnView(float pitch, float seconds, float turning = 0.2f)
    {
        if (Game.ph.muerto)
            return;
        View.ExitCinematica(turning, 0, pitch);
        View.ChangePosCam(Vector3.Zero, seconds);
    }

    /// <summary>Centres the second camera, and lets the player look around with it if limits are given.</summary>
    protected static void LookAround(float seconds, Vector2 upDown = default, Vector2 side = default)
    {
        if (!Game.ph.muerto)
            View.ResetSecondCam(seconds, upDown != default, upDown, side);
    }

    protected void GiveBack()
    {
        ActionLock.Release();
        ShowButtons();
    }

    protected sealed override void OnClosed(object[] datos, bool isClone)
    {
        // A peer may say it twice.
        if (!isSettled)
            return;
        Succeeded = ReadResult(datos);
        isSettled = false;
        if (!isClone)
        {
            RestartRoutine(IExit());
            return;
        }
        leaving = User;
        if (leaving is null || closingLag >= ExitLagLimit)
            SkipExit();
        else
            RestartRoutine(IRunExitClone(leaving));
    }

    protected sealed override void OnUserLeft()
    {
        if (isSettled)
            Free();
        else
            SkipExit();
    }

    /// <summary>
    /// Exits end at different moments on different clients. A new claim must find the object the same everywhere,
    /// so whatever is left of the last use is finished first.
    /// </summary>
    private void MakeWayFor(object[] datos)
    {
        if (!(bool)datos[0])
            return;
        if (isExit && !Succeeded)
            SkipExit();
        else if (!Succeeded)
            Settle();
    }

    private Routine IRunExitClone(controlador avatar)
    {
        yield return After.Running(IExitClone(avatar));
        if (avatar.Exists)
            LetGo(avatar);
        Settle();
    }

    private void SkipExit()
    {
        bool wasShown = isExit;
        StopRoutine(nameof(IRunExitClone));
        if (leaving is { Exists: true })
            LetGo(leaving);
        Settle();
        if (!wasShown)
            OnExitSkipped();
    }
}
