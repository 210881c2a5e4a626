/*
 * Writes a tab-separated table of memory figures read from /proc/self/status, the C library's
 * mallinfo2 and the garbage collector, so it depends on Linux. The constructor writes the header
 * and starts a background thread that samples until Dispose; Mark adds a named line from the
 * caller's own thread. Both go through Sample, which shares the writer under a lock.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Dev;

/// <summary>
/// Samples the process's resident memory, the collector's heap and the C library's every few milliseconds, for seeing
/// what stacks up at the peak of a load. Marks name the moments between samples.
/// </summary>
public sealed partial class MemoryTimeline : IDisposable
{
    private readonly StreamWriter output;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Thread sampler;
    private readonly Lock gate = new();
    private volatile bool done;

    public MemoryTimeline(string path, int milliseconds = 20)
    {
        output = new StreamWriter(path);
        output.WriteLine("ms\trssMb\tanonMb\tfileMb\tgcUsedMb\tgcCommittedMb\tmallocUsedMb\tmallocHeldMb\tmark");
        sampler = new Thread(() =>
        {
            while (!done)
            {
                Sample("");
                Thread.Sleep(milliseconds);
            }
        })
        {
            IsBackground = true,
            Name = "memory timeline",
        };
        sampler.Start();
    }

    public void Mark(string name) => Sample(name);

    public void Dispose()
    {
        // The thread must have ended before the writer is closed, or its next sample would go to a
        // closed file.
        done = true;
        sampler.Join();
        output.Dispose();
    }

    private void Sample(string mark)
    {
        long rss = 0,
            anon = 0,
            file = 0;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:"))
                rss = Kilobytes(line);
            else if (line.StartsWith("RssAnon:"))
                anon = Kilobytes(line);
            else if (line.StartsWith("RssFile:"))
                file = Kilobytes(line);
        }
        var info = mallinfo2();
        // Blocks mapped on their own lie outside the arena, so they are added to both figures: 30
        // MB used of a 50 MB arena plus 20 MB mapped gives 50 used and 70 held.
        double used = (info.uordblks + info.hblkhd) / 1048576.0;
        double held = (info.arena + info.hblkhd) / 1048576.0;
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        // The time is read inside the lock, which keeps the lines in order of time.
        lock (gate)
            output.WriteLine(
                $"{clock.ElapsedMilliseconds}\t{rss >> 10}\t{anon >> 10}\t{file >> 10}\t{GC.GetTotalMemory(false) >> 20}\t{gc.TotalCommittedBytes >> 20}\t{used:F0}\t{held:F0}\t{mark}"
            );
    }

    private static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        /// <summary>
        /// Order and width must match the C struct, or the figures would be read from the wrong
        /// fields.
        /// </summary>
        public nuint arena,
            ordblks,
            smblks,
            hblks,
            hblkhd,
            usmblks,
            fsmblks,
            uordblks,
            fordblks,
            keepcost;
    }

    [LibraryImport("libc")]
    private static partial MallInfo2 mallinfo2();
}
