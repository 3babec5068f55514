using System.Diagnostics;

namespace Footlights.Driver.Bench;

/// <summary>The process's memory, in megabytes.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;

    /// <summary>The most that was ever resident at once.</summary>
    public static double Peak => Refreshed().PeakWorkingSet64 / Megabyte;

    public static double Resident => Refreshed().WorkingSet64 / Megabyte;

    /// <summary>The managed objects still reachable, after a full collection.</summary>
    public static double Heap
    {
        get
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }

    private static Process Refreshed()
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        return process;
    }
}
