namespace Footlights.Engine.Routines;

/// <summary>Work for other threads, whose outcome arrives on a later frame of the game's own.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Deliver(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Deliver(Task.Run(work));

    private static Task<T> Deliver<T>(Task<T> job)
    {
        var outcome = new TaskCompletionSource<T>();
        GameLoop.Current.Inbox.Expect(job, () => outcome.SetFromTask(job));
        return outcome.Task;
    }
}
