/*
 * Holds the continuations that Add queues until a Resume pass runs, requeues or drops each one.
 */
namespace Footlights.Engine.Routines;

/// <summary>The suspended routines, resumed in the order in which they began to wait.</summary>
internal sealed class WaitQueue
{
    private readonly Queue<(Wait Wait, Action Resume)> _waiting = [];

    public void Add(Wait wait, Action resume) => _waiting.Enqueue((wait, resume));

    public void Resume()
    {
        // The count is taken once, so waits added or requeued during this pass are left for the
        // next; otherwise one unfinished wait would loop forever.
        for (var left = _waiting.Count; left > 0; left--)
        {
            EngineConsole.Guard((Queue: _waiting, Entry: _waiting.Dequeue()), static turn =>
            {
                if (turn.Entry.Wait.IsAbandoned)
                {
                    // The entry is already dequeued, so its continuation never runs.
                    return;
                }

                if (turn.Entry.Wait.IsOver)
                {
                    turn.Entry.Resume();
                }
                else
                {
                    turn.Queue.Enqueue(turn.Entry);
                }
            });
        }
    }
}
