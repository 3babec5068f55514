namespace Footlights.Engine.Platform;

/// <summary>
/// Moves the runtime's full collections, which stop the frame loop for several milliseconds, into the rest between
/// frames: the runtime gives notice when one draws near, and the host hands over what is left of each frame.
/// </summary>
public static class FullCollections
{
    // How long before the runtime would collect the notice comes, from 1 to 99: sooner leaves
    // more frames to take it in.
    private const int Notice = 30;

    // Until one has been timed, a full collection of the game's heap is taken to last as long as the slowest seen.
    private static readonly TimeSpan FirstGuess = TimeSpan.FromMilliseconds(11);
    private static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(1);

    private static readonly Lock Starting = new();
    private static bool _isOffered;
    private static volatile bool _isDue;

    /// <summary>Whether the runtime has given notice of a full collection that has not yet been made.</summary>
    public static bool IsDue => _isDue;

    /// <summary>
    /// Asks for the notice, once a process. The runtime gives it only where it collects on the thread that allocates,
    /// as the game's programs are set up to; elsewhere this does nothing.
    /// </summary>
    public static void TakeBetweenFrames()
    {
        lock (Starting)
        {
            if (_isOffered)
            {
                return;
            }

            try
            {
                GC.RegisterForFullGCNotification(Notice, Notice);
            }
            catch (InvalidOperationException)
            {
                return;
            }

            _isOffered = true;
            new Thread(Listen) { IsBackground = true, Name = "Full collections" }.Start();
        }
    }

    /// <summary>
    /// Collects now if a full collection is due and one as long as the last fits in <paramref name="spare"/>.
    /// </summary>
    public static void UseSpareTime(TimeSpan spare)
    {
        if (_isDue && spare >= LastLength() + Margin)
        {
            _isDue = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        }
    }

    private static TimeSpan LastLength() =>
        GC.GetGCMemoryInfo(GCKind.FullBlocking) is { Index: > 0 } last ? last.PauseDurations[0] : FirstGuess;

    private static void Listen()
    {
        while (GC.WaitForFullGCApproach() == GCNotificationStatus.Succeeded)
        {
            _isDue = true;
            GC.WaitForFullGCComplete();
            _isDue = false;
        }
    }
}
