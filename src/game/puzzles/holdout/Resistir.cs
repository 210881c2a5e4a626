/*
 * Fills the bar frame by frame, then sends a message whose handlers record the winner in owner and
 * raise FinishGame through EndGame. A set owner or end closes the contest, so later messages
 * change nothing.
 */
namespace Quorvane.Game;

/// <summary>Holding out: a bar fills on each client, and the first to be full ends the match for all.</summary>
public sealed class Resistir : PickupObj
{
    public required Picture bar;
    public float timeToResist;

    public bool end { get; private set; }

    private bool IsOver => end || owner != "";

    public void Resistiendo() => RestartRoutine(IResistiendo());

    public override void InteractuarRpc(string owner, float lag)
    {
        if (IsOver)
            return;
        this.owner = owner;
        EndGame();
    }

    public override void InteractuarRpcClone(string owner, float lag) => InteractuarRpc(owner, lag);

    public void EndGame()
    {
        if (end)
            return;
        end = true;
        Events.FinishGame.Invoke();
    }

    private Routine IResistiendo()
    {
        for (float t = 0, elapsed = 0; t < 1; t = elapsed / timeToResist)
        {
            bar.Fill = t;
            elapsed += Time.Delta;
            yield return After.Frame;
        }
        // The match may have been decided while the bar was filling, and then nothing is sent.
        if (!IsOver)
            SendData();
    }
}
