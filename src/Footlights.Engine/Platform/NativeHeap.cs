using System.Runtime.InteropServices;

namespace Footlights.Engine.Platform;

/// <summary>The C library's allocator, which holds the pixels that the drawing makes and lets go of.</summary>
public static class NativeHeap
{
    // glibc's option for the size from which a block is mapped on its own rather than carved from a heap.
    private const int MapFrom = -3;

    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives each block of a quarter of a megabyte or more (a picture's pixels) pages of its own, which go back to the
    /// system as soon as it is freed. By default that size rises to the largest block freed so far, and pictures are
    /// then carved from the heaps, whose gaps stay resident; those of the threads that make copies of pictures even
    /// stay out of reach of the frame loop. Only glibc has the option; elsewhere this does nothing.
    /// </summary>
    public static void MapPicturesApart() => Call(() => SetOption(MapFrom, 256 << 10));

    /// <summary>
    /// Gives the free pages inside the heap back to the system. Freed pictures otherwise leave gaps that stay resident
    /// until something of their size comes again.
    /// </summary>
    internal static void ReturnFreePages() => Call(() => Trim(0));

    private static void Call(Func<int> call)
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            _ = call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
