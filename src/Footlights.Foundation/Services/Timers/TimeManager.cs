/*
 * Gives the game one shared TaskTimer, run on Time.UtcNow, and passes each call straight through
 * to it. FixedUpdate drives it, so callbacks run inside the fixed step. A time task therefore
 * fires at the earliest on the first step after its moment has passed.
 */
namespace Footlights.Foundation.Services.Timers;

/// <summary>The game's timers, ticked in each fixed step; see <see cref="TaskTimer"/>.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>
{
    public const string LOG = "TimeManager";

    private readonly TaskTimer Timer = new(() => Time.UtcNow);

    public int AddTimeTask(Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        Timer.AddTimeTask(callBack, delay, count, timeUnit);

    public bool DeleteTimeTask(int tid) => Timer.DeleteTimeTask(tid);

    public bool ReplaceTimeTask(int tid, Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        Timer.ReplaceTimeTask(tid, callBack, delay, count, timeUnit);

    public int AddFrameTask(Action? callBack, int delay, int count) => Timer.AddFrameTask(callBack, delay, count);

    public bool DeleteFrameTask(int tid) => Timer.DeleteFrameTask(tid);

    public bool ReplaceFrameTask(int tid, Action? callBack, int delay, int count) =>
        Timer.ReplaceFrameTask(tid, callBack, delay, count);

    /// <summary>
    /// Frame tasks count these calls, so their delay is in fixed steps, not drawn frames.
    /// </summary>
    protected override void FixedUpdate() => Timer.Tick();
}
