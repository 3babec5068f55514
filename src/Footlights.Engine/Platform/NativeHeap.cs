using System.Runtime.InteropServices;

namespace Footlights.Engine.Platform;

/// <summary>The C library's allocator, which holds the pixels that the drawing makes and lets go of.</summary>
internal static class NativeHeap
{
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives the free pages inside the heap back to the system. Freed pictures otherwise leave gaps that stay resident
    /// until something of their size comes again. Only glibc has the call; elsewhere this does nothing.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
