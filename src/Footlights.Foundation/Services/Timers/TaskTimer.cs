/*
 * Keeps time tasks and frame tasks in two tables that draw their ids from one pool, and fires the
 * due ones when its owner calls Tick. Each tick examines the time tasks against the clock, then
 * the frame tasks against a counter raised by one. Callbacks may add, delete or replace tasks
 * while a tick runs, so Tick works on copies and Examine checks each task against the live table.
 * A deleted task's id stays reserved until the end of a tick.
 */
namespace Footlights.Foundation.Services.Timers;

/// <summary>Runs delayed and repeating callbacks, each at most once a tick; a count of 0 repeats for ever.</summary>
public sealed class TaskTimer(Func<DateTimeOffset> utcNow)
{
    private static readonly Lock obj = new();

    private readonly HashSet<int> tids = [];
    private readonly List<int> recTids = [];
    private readonly OrderedDictionary<int, BaseTimerTask> taskTimes = [];
    private readonly OrderedDictionary<int, BaseTimerTask> taskFrames = [];
    private Action<string>? taskLog;
    private int tid;
    private int frameCounter;

    private double NowTime => (utcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds;

    public void SetLog(Action<string>? log) => taskLog = log;

    public int AddTimeTask(Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        Add(taskTimes, NewTimeTask(NextId(), callBack, delay, count, timeUnit));

    public bool DeleteTimeTask(int tid) => Delete(taskTimes, tid);

    public bool ReplaceTimeTask(int tid, Action? callBack, float delay, int count, ETimeUnit timeUnit) =>
        Replace(taskTimes, NewTimeTask(tid, callBack, delay, count, timeUnit));

    /// <summary>
    /// Due once the counter exceeds its present value plus the delay: added at 10 with a delay of
    /// 3, a repeating task fires on ticks 14, 17, 20 and so on.
    /// </summary>
    public int AddFrameTask(Action? callBack, int delay, int count) =>
        Add(taskFrames, new FrameTask(NextId(), callBack, count, frameCounter + delay, delay));

    public bool DeleteFrameTask(int tid) => Delete(taskFrames, tid);

    public bool ReplaceFrameTask(int tid, Action? callBack, int delay, int count) =>
        Replace(taskFrames, new FrameTask(tid, callBack, count, frameCounter + delay, delay));

    public void Tick()
    {
        // Both are listed before any callback runs, so a task added by one waits for the next tick.
        var (times, frames) = (taskTimes.Values.ToArray(), taskFrames.Values.ToArray());
        Examine(taskTimes, times, NowTime);
        Examine(taskFrames, frames, ++frameCounter);
        tids.ExceptWith(recTids);
        recTids.Clear();
    }

    public void Destory()
    {
        tids.Clear();
        recTids.Clear();
        taskTimes.Clear();
        taskFrames.Clear();
    }

    private static int Add(OrderedDictionary<int, BaseTimerTask> tasks, BaseTimerTask task)
    {
        tasks.Add(task.tid, task);
        return task.tid;
    }

    private static bool Replace(OrderedDictionary<int, BaseTimerTask> tasks, BaseTimerTask task)
    {
        if (!tasks.ContainsKey(task.tid))
        {
            return false;
        }

        // The replacement is a new object, so it fails Examine's check in a running tick and waits
        // for the next one.
        tasks[task.tid] = task;
        return true;
    }

    private bool Delete(OrderedDictionary<int, BaseTimerTask> tasks, int id)
    {
        if (!tasks.Remove(id))
        {
            return false;
        }

        recTids.Add(id);
        return true;
    }

    private void Examine(OrderedDictionary<int, BaseTimerTask> tasks, BaseTimerTask[] listed, double now)
    {
        foreach (var task in listed)
        {
            // Any callback may delete or replace any task, its own too.
            if (tasks.GetValueOrDefault(task.tid) != task || !task.IsDue(now))
            {
                continue;
            }

            Fire(task);
            // A count of 3 goes to 2, then 1, and the third firing deletes the task. A 0 stays 0
            // and a negative count becomes 0, so both repeat for ever.
            if (task.count != 1)
            {
                task.count = Math.Max(task.count - 1, 0);
                task.Advance();
            }
            else if (tasks.GetValueOrDefault(task.tid) == task)
            {
                // Reached only if the callback left this very task in place, so a replacement
                // under the same id is kept.
                Delete(tasks, task.tid);
            }
        }
    }

    /// <summary>
    /// A callback that throws still counts as fired, and the tasks after it still run.
    /// </summary>
    private void Fire(BaseTimerTask task)
    {
        taskLog?.Invoke("满足");
        try
        {
            task.callBack?.Invoke();
        }
        catch (Exception exception)
        {
            taskLog?.Invoke(exception.ToString());
        }
    }

    private int NextId()
    {
        lock (obj)
        {
            do
            {
                // Runs from 1 up to int.MaxValue - 1, then wraps to 0 without overflowing; ids
                // still in tids are skipped.
                tid = (tid + 1) % int.MaxValue;
            }
            while (!tids.Add(tid));

            return tid;
        }
    }

    private TimeTask NewTimeTask(int id, Action? callBack, float delay, int count, ETimeUnit timeUnit)
    {
        if (!Enum.IsDefined(timeUnit))
        {
            taskLog?.Invoke("Add Task TimeUnit Type error");
        }

        // An undefined unit falls to the last arm and counts as milliseconds; 1.5 seconds become
        // 1500.
        var milliseconds = timeUnit switch
        {
            ETimeUnit.Second => delay * 1000,
            ETimeUnit.Minute => delay * 1000 * 60,
            ETimeUnit.Hour => delay * 1000 * 60 * 60,
            ETimeUnit.Day => delay * 1000 * 60 * 60 * 24,
            _ => delay,
        };
        return new TimeTask(id, callBack, count, NowTime + milliseconds, milliseconds);
    }
}
