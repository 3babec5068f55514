using System.Collections.Concurrent;

namespace Footlights.Engine.Routines;

/// <summary>Brings what other threads have finished to the frame loop.</summary>
internal sealed class Inbox : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly Queue<(Task Job, Action Land)> _jobs = [];

    public bool HasJobs => _jobs.Count > 0 || !_posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Expect(Task job, Action land) => _jobs.Enqueue((job, land));

    public void WaitForJobs()
    {
        foreach (var (job, _) in _jobs)
        {
            Task.WaitAny(job);
        }
    }

    // Jobs land in the order they were started, so that a run that waits for them all is repeatable.
    public void Deliver()
    {
        for (var left = _jobs.Count; left > 0; left--)
        {
            var entry = _jobs.Dequeue();
            if (entry.Job.IsCompleted)
            {
                EngineConsole.Guard(entry.Land);
            }
            else
            {
                _jobs.Enqueue(entry);
            }
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            EngineConsole.Guard(action);
        }
    }
}
