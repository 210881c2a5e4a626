using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Mesa's software rasteriser allocates and frees large blocks every frame. Stopping glibc from handing them
    /// back to the kernel each time doubles its speed.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(TrimThreshold, 1 << 30);
            mallopt(TopPad, 64 << 20);
            mallopt(MmapThreshold, 32 << 20);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it has no such knobs, and the game runs without them.
        }
    }

    /// <summary>
    /// Hands the free pages of the C library's heap back to the kernel, which <see cref="KeepFreedBlocks"/> otherwise
    /// stops: for after a large block has been let go, outside the frames.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives its memory back by itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
