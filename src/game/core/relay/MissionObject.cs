namespace Quorvane.Game;

/// <summary>An object whose use is one step of a mission. By default one use completes it, also a use cut short.</summary>
public abstract class MissionObject : ActionObject
{
    public string MisionID = "";
    public string SubMisionID = "";
    public Eventos? CompleteEvt;

    public bool executeMisionComplete { get; protected set; }

    protected override bool CanBeClaimed => base.CanBeClaimed && !executeMisionComplete;

    protected override void LagAction(object[] datos)
    {
        User?.EndReplay();
        CompleteStep();
    }

    protected override void OnClosed(object[] datos, bool isClone) => Spend();

    protected override void OnUserLeft() => Spend();

    /// <summary>Runs the completion list and reports the step, once.</summary>
    protected void CompleteStep()
    {
        if (executeMisionComplete)
            return;
        executeMisionComplete = true;
        CompleteEvt?.Accion();
        Events.MisionComplete.Invoke(MisionID, SubMisionID);
    }

    /// <summary>Completes the step and leaves the object out of use for good.</summary>
    protected void Spend()
    {
        CompleteStep();
        owner = "";
    }
}
