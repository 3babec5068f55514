/*
 * Wraps a TaskTimer of its own, so its ids and tick count are separate from those of TimeManager.
 * Calls pass straight through, and FixedUpdate runs the due tasks. Tasks can be added before Init,
 * but their firings are logged only after it.
 */
namespace Footlights.Foundation.Services.Timers;

/// <summary>Timers apart from the game's, which write their firings and failures to the console.</summary>
public sealed class TimerSys : Component
{
    private readonly TaskTimer pt = new(() => Time.UtcNow);

    public static TimerSys? Instance { get; private set; }

    /// <summary>
    /// Instance stays null until this is called, and a later call on another component takes it
    /// over.
    /// </summary>
    public void Init()
    {
        Instance = this;
        pt.SetLog(text => EngineConsole.Info($"TaskTimerLog{text}"));
    }

    public int AddTimeTask(Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        pt.AddTimeTask(callBack, delay, count, timeUnit);

    public bool DeleteTimeTask(int tid) => pt.DeleteTimeTask(tid);

    public bool ReplaceTimeTask(int tid, Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        pt.ReplaceTimeTask(tid, callBack, delay, count, timeUnit);

    public int AddFrameTask(Action? callBack, int delay, int count) => pt.AddFrameTask(callBack, delay, count);

    public bool DeleteFrameTask(int tid) => pt.DeleteFrameTask(tid);

    public bool ReplaceFrameTask(int tid, Action? callBack, int delay, int count) =>
        pt.ReplaceFrameTask(tid, callBack, delay, count);

    protected override void FixedUpdate() => pt.Tick();
}
