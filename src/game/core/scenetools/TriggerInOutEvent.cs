namespace Quorvane.Game;

/// <summary>Tells when something with the right tag enters and leaves a volume.</summary>
public sealed class TriggerInOutEvent : Component, ITriggerListener
{
    public readonly Signal Entered = new();
    public readonly Signal Exited = new();
    public string tagId = Tags.Player;

    /// <summary>When not empty, these count in place of <see cref="tagId"/>.</summary>
    public string[] multipleTag = [];

    /// <summary>Keeps track but tells nobody.</summary>
    public bool ignorar;

    public bool playerInside { get; private set; }

    public bool TagExist(string tag) => multipleTag.Length == 0 ? tag == tagId : multipleTag.Contains(tag);

    public void IgnoreTrigger(bool b) => ignorar = b;

    public void CheckTrigger() => (playerInside ? Entered : Exited).Invoke();

    public void ForceEnterTrigger() => Entered.Invoke();

    public void ForceExitTrigger()
    {
        if (playerInside)
            Exited.Invoke();
    }

    public void OnEntered(Collider other) => Track(other, inside: true);

    public void OnExited(Collider other) => Track(other, inside: false);

    private void Track(Collider other, bool inside)
    {
        if (!TagExist(other.Object.Tag))
            return;
        playerInside = inside;
        if (!ignorar)
            CheckTrigger();
    }
}
