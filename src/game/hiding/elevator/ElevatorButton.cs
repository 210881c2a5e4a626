namespace Quorvane.Game;

/// <summary>A button that orders a trip. Once pressed it stays taken until the scene resets it.</summary>
public abstract class ElevatorButton : ActionObject
{
    private const float RefusalSeconds = 3.2f;

    public required elevator elevator;
    public bool Energy;
    public Phrase? NoEnergy;
    public Eventos? startEvt;
    public Eventos? startCloneEvt;

    /// <summary>Runs on every client as soon as a press is accepted.</summary>
    public Eventos? Complete;
    public string MisionID = "";
    public string SubMisionID = "";

    private bool pressing;
    private bool resetIsDue;

    public bool isExecute { get; private set; }

    protected override float LagLimit => 0.5f;

    // A trip ends at a different moment on each client, so whether the reset has come must not decide a claim.
    protected override bool CanBeClaimed => !pressing;

    protected abstract int PressAccion { get; }

    public override void Interactuar()
    {
        if (IsRefused(out var reason))
            Game.ShowText(reason, RefusalSeconds);
        else if (owner == "")
            base.Interactuar();
    }

    public void ResetButton()
    {
        // The press under way still needs its owner.
        resetIsDue = pressing;
        if (pressing)
            return;
        Free();
        isExecute = false;
    }

    protected abstract bool IsRefused(out Phrase? reason);

    protected abstract void OnPressed(bool isClone);

    protected override bool MayStart()
    {
        if (!Energy)
            Game.ShowText(NoEnergy, RefusalSeconds);
        return Energy;
    }

    protected override Routine IAction(object[] datos)
    {
        Press(isClone: false);
        yield return After.Running(IApproach(pitch: 15, offset: -0.15f));
        ActionLock.Play(PressAccion);
        startEvt?.Accion();
        yield return After.Seconds(0.5f);
        ActionLock.Play(0);
        yield return After.Seconds(0.2f);
        yield return After.Running(IStepBack(pitch: 17));
    }

    protected override Routine IActionClone(object[] datos)
    {
        Press(isClone: true);
        yield return After.Running(IApproachClone());
        User?.Accion = PressAccion;
        startCloneEvt?.Accion();
        yield return After.Seconds(0.5f);
        User?.Accion = 0;
    }

    protected override void LagAction(object[] datos)
    {
        Press(isClone: true);
        User?.EndReplay();
    }

    protected override void OnClosed(object[] datos, bool isClone) => EndPress();

    protected override void OnUserLeft()
    {
        Free();
        EndPress();
    }

    private void Press(bool isClone)
    {
        isExecute = pressing = true;
        Complete?.Accion();
        OnPressed(isClone);
    }

    private void EndPress()
    {
        pressing = false;
        if (resetIsDue)
            ResetButton();
    }
}

/// <summary>The button on the platform, which sends it off.</summary>
public sealed class BotonIn : ElevatorButton
{
    public const int Accion = 40;

    public Phrase? elevatorIsMoving;

    protected override int PressAccion => Accion;

    protected override bool IsRefused(out Phrase? reason)
    {
        reason = elevatorIsMoving;
        return elevator.isMoving;
    }

    protected override bool MayStart()
    {
        if (!base.MayStart())
            return false;
        CancelPointer();
        return true;
    }

    protected override void OnPressed(bool isClone) => Events.MisionComplete.Invoke(MisionID, SubMisionID);
}

/// <summary>A button at one end, which calls the platform there.</summary>
public sealed class BotonOut : ElevatorButton
{
    public const int Accion = 39;

    /// <summary>It is at the platform's origin.</summary>
    public bool buttonUp = true;
    public Phrase? isExecuteMsm;
    public Phrase? elevatorIsHere;

    protected override int PressAccion => Accion;

    protected override bool IsRefused(out Phrase? reason)
    {
        reason = isExecute ? isExecuteMsm : elevatorIsHere;
        return isExecute || (!elevator.isMoving && elevator.goToTarget != buttonUp);
    }

    // It stays in reach, to say that the call is under way.
    protected override void OnPressed(bool isClone)
    {
        RestoreLayer();
        icon.SetActive(isClone);
    }
}
