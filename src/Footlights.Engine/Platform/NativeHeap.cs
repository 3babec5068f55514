using System.Runtime.InteropServices;

namespace Footlights.Engine.Platform;

/// <summary>How the C library's allocator treats the pixels that the drawing makes and lets go of.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Gives each large block, such as a decoded picture, pages of its own that go back to the system when it is freed.
    /// By default the threshold rises to the largest block freed so far, and the pictures then fragment the heap, which
    /// keeps tens of megabytes that nothing uses. Only glibc on Linux has the setting; elsewhere this does nothing.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, keeps its own policy.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
