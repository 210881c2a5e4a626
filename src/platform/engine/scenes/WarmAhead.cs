namespace Quorvane.Engine;

/// <summary>
/// Does work that a later scene will want, on half the cores, once this scene's first frame is on the screen of a
/// presented world: the menu sculpts the cast while the player chooses, so that the level has less left to make. A
/// scene left before that starts the work as it goes, beside the building of the next.
/// </summary>
public sealed class WarmAhead(params IReadOnlyList<Action> jobs) : Component
{
    // Work that a job spreads over the cores in turn stays on this scheduler, and so within the same half.
    private static readonly TaskScheduler spare = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)
    ).ConcurrentScheduler;

    private int frames;
    private bool begun;

    protected override void OnFrame()
    {
        // The first frame is drawn after the first step, and nothing must hold it up.
        if (++frames == 2)
            Begin();
    }

    protected override void OnDestroy() => Begin();

    // Whatever fails here fails again, and is reported, where the result is wanted.
    private void Begin()
    {
        if (begun || !World.IsPresented)
            return;
        begun = true;
        _ = Task.Factory.StartNew(
            () => Parallel.ForEach(jobs, new ParallelOptions { TaskScheduler = spare }, job => job()),
            CancellationToken.None,
            TaskCreationOptions.None,
            spare
        );
    }
}
