namespace Quorvane.Engine;

/// <summary>
/// Does work that a later scene will want, on the cores that this one leaves idle, once this scene plays in a
/// presented world: the menu sculpts the cast while the player chooses, so that the level has less left to make.
/// </summary>
public sealed class WarmAhead(params IReadOnlyList<Action> jobs) : Component
{
    private static readonly ParallelOptions spare = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1),
    };

    protected override void OnStart()
    {
        // Whatever fails here fails again, and is reported, where the result is wanted.
        if (World.IsPresented)
            _ = Task.Run(() => Parallel.ForEach(jobs, spare, job => job()));
    }
}
