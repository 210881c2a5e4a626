/*
 * Physics callbacks go through Report, which filters by direction and tag and sends one bool, true
 * for entering. The message arrives at the plain handler or its Clone twin, and both hand it to
 * Fire, which raises the signal. The set stop limits what this client sends and fired what it
 * plays, so two clients may report the same direction and the signal still goes off once.
 */
namespace Quorvane.Game;

public enum TypeCollision
{
    enter,
    exit,
    both,
}

/// <summary>A volume that goes off once for the whole room, whoever sets it off.</summary>
public sealed class TriggersMultiplayer : PickupObj, ITriggerListener
{
    public readonly Signal EnterEvent = new();
    public readonly Signal ExitEvent = new();
    public string[] tags = [Tags.Player];
    public TypeCollision typeTrigger;
    public TypeTarget rpc = TypeTarget.AllThroughServer;

    // Kept per direction, for the volumes that react to both.
    private readonly HashSet<bool> stop = [];
    private readonly HashSet<bool> fired = [];

    public bool isTagExist(string etiqueta) => tags.Contains(etiqueta);

    /// <summary>
    /// Fills both sets, so this client neither reports nor plays either direction afterwards. It
    /// sends nothing to the others.
    /// </summary>
    public void CancelTrigger()
    {
        wasUsed = true;
        stop.UnionWith([true, false]);
        fired.UnionWith([true, false]);
    }

    public void OnEntered(Collider other) => Report(other, entering: true);

    public void OnExited(Collider other) => Report(other, entering: false);

    public override bool Accepts(object[] datos) => datos is [bool entering] && ReactsTo(entering);

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag) => Fire((bool)datos[0]);

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag) => Fire((bool)datos[0]);

    /// <summary>
    /// With typeTrigger at enter, an exit compares enter with enter and is refused; both equals
    /// neither value and lets the two through.
    /// </summary>
    private bool ReactsTo(bool entering) => typeTrigger != (entering ? TypeCollision.exit : TypeCollision.enter);

    private void Report(Collider other, bool entering)
    {
        // The Add comes last, so a wrong tag or direction does not use up the one report.
        if (ReactsTo(entering) && isTagExist(other.Object.Tag) && stop.Add(entering))
            SendData([entering], rpc);
    }

    private void Fire(bool entering)
    {
        // While the object is inactive the message is dropped before it is recorded, so a later
        // one can still fire.
        if (!Object.Active || !fired.Add(entering))
            return;
        wasUsed = true;
        (entering ? EnterEvent : ExitEvent).Invoke();
    }
}
