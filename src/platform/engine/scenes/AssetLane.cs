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
    private int running = Environment.ProcessorCount;

    public AssetLane(Action<Asset> warm)
    {
        this.warm = warm;
        for (int i = 0; i < running; i++)
            new Thread(Work) { IsBackground = true, Name = "Asset lane" }.Start();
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
        if (Interlocked.Decrement(ref running) > 0)
            return;
        if (failures.IsEmpty)
            done.SetResult();
        else
            done.SetException(failures);
    }
}
