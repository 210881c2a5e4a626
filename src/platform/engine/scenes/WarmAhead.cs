namespace Quorvane.Engine;

/// <summary>
/// Does work that a later scene will want, on half the cores, once this scene plays in a presented world: the menu
/// sculpts the cast while the player chooses, so that the level has less left to make, and still draws smoothly.
/// </summary>
public sealed class WarmAhead(params IReadOnlyList<Action> jobs) : Component
{
    // Work that a job spreads over the cores in turn stays on this scheduler, and so within the same half.
    private static readonly TaskScheduler spare = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)
    ).ConcurrentScheduler;

    protected override void OnStart()
    {
        // Whatever fails here fails again, and is reported, where the result is wanted.
        if (World.IsPresented)
            _ = Task.Factory.StartNew(
                () => Parallel.ForEach(jobs, new ParallelOptions { TaskScheduler = spare }, job => job()),
                CancellationToken.None,
                TaskCreationOptions.None,
                spare
            );
    }
}
