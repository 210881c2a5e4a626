namespace Quorvane.Engine;

/// <summary>
/// Does work that a later scene will want, on half the cores, once this scene's first frame is on the screen of a
/// presented world: the menu sculpts the cast while the player chooses, so that the level has less left to make.
/// </summary>
public sealed class WarmAhead(params IReadOnlyList<Action> jobs) : Component
{
    // Work that a job spreads over the cores in turn stays on this scheduler, and so within the same half.
    private static readonly TaskScheduler spare = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)
    ).ConcurrentScheduler;

    private int frames;

    protected override void OnFrame()
    {
        // The first frame is drawn after the first step, and nothing must hold it up. Whatever fails here fails
        // again, and is reported, where the result is wanted.
        if (++frames == 2 && World.IsPresented)
            _ = Task.Factory.StartNew(
                () => Parallel.ForEach(jobs, new ParallelOptions { TaskScheduler = spare }, job => job()),
                CancellationToken.None,
                TaskCreationOptions.None,
                spare
            );
    }
}
