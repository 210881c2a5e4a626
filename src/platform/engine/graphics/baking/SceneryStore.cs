namespace Quorvane.Engine;

/// <summary>
/// Where finished light bakes are kept: the last few in memory, for a scene that comes back within one run, and, given a
/// folder, the last few written on disk, for a later start. A bake is used again only for the same key, which covers
/// everything that it read and the code that made it. Each program chooses its store at its start; a world that is given
/// none uses <see cref="Shared"/>, which by default keeps bakes in memory only.
/// </summary>
public sealed class SceneryStore
{
    /// <summary>Enough for the level to outlast a visit to the menu and the loading screen.</summary>
    private const int KeptInMemory = 4;

    /// <summary>
    /// Every scene of the game's that bakes, with room to spare, so that no start of one build drops another scene's
    /// bake; those of an earlier build go as the new ones are written.
    /// </summary>
    public const int KeptOnDisk = 12;

    private const string Extension = ".bake";

    private readonly List<(byte[] Key, Scenery Scenery)> recent = [];
    private readonly List<Task> writes = [];
    private int read,
        baked,
        written,
        temporary;

    /// <param name="folder">Where bakes are kept between starts; none keeps them in memory only.</param>
    public SceneryStore(string? folder = null) => Folder = folder;

    public static SceneryStore Shared { get; set; } = new();

    /// <summary>
    /// A store in <c>Quorvane/bakes</c> in the user's local data folder, which is made when the first bake is written;
    /// without a home, one that keeps bakes in memory only. Where nothing can be written, every start bakes.
    /// </summary>
    public static SceneryStore InUserFolder()
    {
        string data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new(data == "" ? null : Path.Combine(data, "Quorvane", "bakes"));
    }

    public string? Folder { get; }

    /// <summary>Bakes read from the folder so far.</summary>
    public int Read => Volatile.Read(ref read);

    /// <summary>Bakes made afresh so far.</summary>
    public int Baked => Volatile.Read(ref baked);

    /// <summary>Bakes written to the folder so far.</summary>
    public int Written => Volatile.Read(ref written);

    /// <summary>Waits for the bakes being written, up to a time; false if some are not written yet.</summary>
    public bool Flush(TimeSpan timeout)
    {
        Task[] pending;
        lock (writes)
            pending = [.. writes];
        return Task.WaitAll(pending, timeout);
    }

    /// <summary>
    /// The bake of this key from memory or from the folder; else it is made, kept in memory, and written to the folder
    /// beside the frames.
    /// </summary>
    internal Scenery Find(byte[] key, Func<Stream, Scenery?> read, Func<Scenery> bake, Action<Stream, Scenery> write)
    {
        Scenery? scenery;
        lock (recent)
            scenery = recent.Find(entry => entry.Key.AsSpan().SequenceEqual(key)).Scenery;
        if (scenery is null && Load(key, read) is { } kept)
        {
            scenery = kept;
            Interlocked.Increment(ref this.read);
        }
        if (scenery is null)
        {
            var made = scenery = bake();
            Interlocked.Increment(ref baked);
            if (Folder is not null)
                Write(key, stream => write(stream, made));
        }
        lock (recent)
        {
            recent.RemoveAll(entry => entry.Key.AsSpan().SequenceEqual(key));
            recent.Add((key, scenery));
            if (recent.Count > KeptInMemory)
                recent.RemoveAt(0);
        }
        return scenery;
    }

    /// <summary>The bake kept in the folder under this key, if it is there and whole; a damaged one is deleted.</summary>
    private Scenery? Load(byte[] key, Func<Stream, Scenery?> read)
    {
        if (Folder is null)
            return null;
        string path = PathOf(key);
        try
        {
            Scenery? scenery;
            using (
                var stream = new FileStream(
                    path,
                    new FileStreamOptions
                    {
                        Mode = FileMode.Open,
                        Access = FileAccess.Read,
                        Share = FileShare.Read | FileShare.Delete,
                        BufferSize = 1 << 16,
                        Options = FileOptions.SequentialScan,
                    }
                )
            )
                scenery = read(stream);
            if (scenery is null)
                File.Delete(path);
            return scenery;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes a bake beside the frames, to a file of its own that is then moved into place, so that a reader never meets
    /// half a bake; then drops the oldest beyond <see cref="KeptOnDisk"/>.
    /// </summary>
    private void Write(byte[] key, Action<Stream> write) =>
        Later(() =>
        {
            string path = PathOf(key);
            string draft = $"{path}.{Environment.ProcessId}.{Interlocked.Increment(ref temporary)}.tmp";
            try
            {
                Directory.CreateDirectory(Folder!);
                using (
                    var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16)
                )
                    write(stream);
                File.Move(draft, path, overwrite: true);
                Interlocked.Increment(ref written);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                TryDelete(draft);
            }
            Prune();
        });

    private void Later(Action work)
    {
        var task = Task.Run(work);
        lock (writes)
        {
            writes.RemoveAll(write => write.IsCompleted);
            writes.Add(task);
        }
    }

    private void Prune()
    {
        try
        {
            var files = new DirectoryInfo(Folder!)
                .EnumerateFiles()
                .OrderByDescending(file => file.LastWriteTimeUtc)
                .ToArray();
            var bakes = files.Where(file => file.Name.EndsWith(Extension, StringComparison.Ordinal)).ToArray();
            foreach (var old in bakes.Skip(KeptOnDisk))
                TryDelete(old.FullName);
            // A draft older than every bake kept was left by a start that ended while writing.
            if (bakes.Take(KeptOnDisk).LastOrDefault() is { } oldest)
                foreach (var draft in files.Where(file => file.Name.EndsWith(".tmp", StringComparison.Ordinal)))
                    if (draft.LastWriteTimeUtc < oldest.LastWriteTimeUtc)
                        TryDelete(draft.FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another start may be pruning too; whatever is left is pruned after the next write.
        }
    }

    private string PathOf(byte[] key) => Path.Combine(Folder!, Convert.ToHexStringLower(key) + Extension);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
