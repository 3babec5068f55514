namespace Footlights.Foundation.Util;

/// <summary>Runs each frame what any thread has queued. A failure drops the rest of its batch.</summary>
public sealed class MainThreadWorker : Component
{
    private static readonly List<Action> ReadyQueue = [];
    private static readonly List<Action> WorkingQueue = [];

    public static void AddTask(Action task)
    {
        lock (ReadyQueue)
        {
            ReadyQueue.Add(task);
        }
    }

    protected override void Wake() => Object.KeepAcrossScenes();

    protected override void Update()
    {
        lock (ReadyQueue)
        {
            WorkingQueue.AddRange(ReadyQueue);
            ReadyQueue.Clear();
        }

        CommonExt.SafeNotify(static () => WorkingQueue.ForEach(task => task()));
        WorkingQueue.Clear();
    }
}
