using System.Runtime.InteropServices;

namespace Quorvane.Dev;

/// <summary>
/// The processor time of the calling thread alone. Without a graphics card the frame's thread shades vertices and sets
/// up triangles for the others, so on a busy machine its time says more of a quiet one's frame than the wall clock.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>Null where the system cannot tell.</summary>
    public static TimeSpan? Now()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return clock_gettime(ThreadCpuTime, out var time) == 0
                ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
                : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
