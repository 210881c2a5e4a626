using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Makes assets in the order given, on threads of its own: a load keeps the thread pool for the work that it waits
/// on in turn, such as the light bake, which would otherwise queue behind a core's worth of long models.
/// </summary>
internal sealed class AssetLane
{
    private readonly BlockingCollection<Asset> queue = new(new ConcurrentQueue<Asset>());
    private readonly ConcurrentQueue<Exception> failures = [];
    private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Action<Asset> warm;
    private readonly Lock gate = new();
    private int started;
    private int running;
    private bool finished;

    /// <summary>
    /// Every asset being made holds its working arrays until it is done. With nothing else to share the cores with,
    /// half of them make a scene's assets as soon as all would, with half as much of that garbage at once.
    /// </summary>
    public AssetLane(Action<Asset> warm)
    {
        this.warm = warm;
        Start(Math.Max(2, Environment.ProcessorCount / 2));
    }

    /// <summary>
    /// Takes every core, for when a light bake runs beside the lane: the assets are then done well before the bake's
    /// end, where the garbage of both would otherwise come together.
    /// </summary>
    public void Widen() => Start(Environment.ProcessorCount);

    /// <summary>Brings the lane up to so many threads, unless it is done.</summary>
    private void Start(int threads)
    {
        lock (gate)
        {
            for (; started < threads && !finished; started++)
            {
                running++;
                new Thread(Work) { IsBackground = true, Name = "Asset lane" }.Start();
            }
        }
    }

    /// <summary>Finishes once everything added before <see cref="Close"/> is made.</summary>
    public Task Done => done.Task;

    public void Add(IEnumerable<Asset> batch)
    {
        foreach (var asset in batch)
            queue.Add(asset);
    }

    public void Close() => queue.CompleteAdding();

    private void Work()
    {
        foreach (var asset in queue.GetConsumingEnumerable())
        {
            try
            {
                warm(asset);
            }
            catch (Exception exception)
            {
                failures.Enqueue(exception);
            }
        }
        lock (gate)
        {
            if (--running > 0)
                return;
            finished = true;
        }
        if (failures.IsEmpty)
            done.SetResult();
        else
            done.SetException(failures);
    }
}
