namespace Footlights.Foundation.Services.Timers;

/// <summary>A callback that falls due <c>count</c> times, or for ever when the count is 0.</summary>
internal abstract class BaseTimerTask(int tid, Action? callBack, int count)
{
    public readonly int tid = tid;
    public readonly Action? callBack = callBack;
    public int count = count;

    public abstract bool IsDue(double now);

    /// <summary>Moves on by one period from the last due value, so a task that fell behind catches up.</summary>
    public abstract void Advance();
}
