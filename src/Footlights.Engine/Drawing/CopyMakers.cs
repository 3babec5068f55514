using System.Collections.Concurrent;
using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// The threads that make copies of pictures ahead of the frames that need them, beside the frame loop, which makes
/// those it cannot wait for. Four that last: each copy in the making holds its whole file, but pixels are mapped apart
/// from the threads' heaps. At the same peak of memory, a third took home's first opening from 86 to 114 ms to 70 to
/// 78, and a fourth, once that frame compiled less, from 67 to 84 ms to 63 to 70.
/// </summary>
internal static class CopyMakers
{
    private const int Threads = 4;

    private static readonly BlockingCollection<Action> Queue = Start();

    public static CopyJob Run(Func<SKImage> make)
    {
        var job = new CopyJob(make);
        Queue.Add(job.Run);
        return job;
    }

    /// <summary>Work that readies a cache that the frames share, in its turn among the copies.</summary>
    public static Task Run(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add(() =>
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    private static BlockingCollection<Action> Start()
    {
        var queue = new BlockingCollection<Action>();
        for (var i = 0; i < Threads; i++)
        {
            new Thread(() =>
            {
                foreach (var work in queue.GetConsumingEnumerable())
                {
                    work();
                }
            })
            { IsBackground = true, Name = "Picture copies" }.Start();
        }

        return queue;
    }
}

/// <summary>
/// A copy in the making, which whoever comes first makes: a maker, or the frame that cannot wait its turn.
/// </summary>
internal sealed class CopyJob(Func<SKImage> make)
{
    private readonly TaskCompletionSource<SKImage> _outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _begun;

    public Task<SKImage> Task => _outcome.Task;

    /// <summary>Makes the copy, unless it has been begun elsewhere.</summary>
    public void Run()
    {
        if (Interlocked.Exchange(ref _begun, 1) == 1)
        {
            return;
        }

        try
        {
            _outcome.SetResult(make());
        }
        catch (Exception error)
        {
            _outcome.SetException(error);
        }
    }
}
