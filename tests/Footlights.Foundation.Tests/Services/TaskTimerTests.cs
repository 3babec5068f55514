/*
 * Checks when timed and frame-counted tasks fire by moving a clock by hand. The timer reads _now
 * through the delegate the constructor gives it. A test registers callbacks that append letters to
 * _fired, then calls Tick, which clears _fired, moves the clock and returns the letters of that
 * one tick in firing order. The wall-clock test runs a TimeManager inside a TestEngine instead,
 * and the last test covers the text form of a number of seconds.
 */
using Footlights.Foundation.Services.Timers;

namespace Footlights.Foundation.Tests.Services;

public class TaskTimerTests
{
    private readonly TaskTimer _timer;
    private DateTimeOffset _now = DateTimeOffset.UnixEpoch;
    private string _fired = "";

    public TaskTimerTests() => _timer = new TaskTimer(() => _now);

    [Theory]
    [InlineData(1500, ETimeUnit.Millisecond, 1.5)]
    [InlineData(2, ETimeUnit.Second, 2)]
    [InlineData(2, ETimeUnit.Minute, 120)]
    [InlineData(2, ETimeUnit.Hour, 7200)]
    [InlineData(2, ETimeUnit.Day, 172800)]
    public void A_task_fires_only_strictly_after_its_delay(float delay, ETimeUnit unit, double seconds)
    {
        // The first tick lands exactly on the due time and must stay silent: 1500 ms is due at 1.5
        // s, and only the further 0.001 s fires it.
        _timer.AddTimeTask(Fire("a"), delay, 1, unit);

        Assert.Equal("", Tick(seconds));
        Assert.Equal("a", Tick(0.001));
    }

    [Fact]
    public void After_a_pause_tasks_catch_up_one_firing_a_tick_until_their_count_is_spent()
    {
        _timer.AddTimeTask(Fire("a"), 1, 0, ETimeUnit.Second);
        var twice = _timer.AddTimeTask(Fire("b"), 1, 2, ETimeUnit.Second);

        // At 3.5 s both tasks owe three firings, but a tick pays one per task. Count 2 ends "b"
        // after two ticks; count 0 sets no limit, so "a" fires for 1, 2 and 3 s and then waits for
        // 4 s.
        Assert.Equal(["ab", "ab", "a", ""], [Tick(3.5), Tick(), Tick(), Tick()]);
        Assert.False(_timer.DeleteTimeTask(twice));
    }

    [Fact]
    public void A_callback_may_delete_its_task_add_another_and_throw_without_skipping_the_next()
    {
        var own = 0;
        // The callback reads own when it fires, so the variable must exist before the id is known.
        own = _timer.AddTimeTask(Swap, 1, 0, ETimeUnit.Second);
        _timer.AddTimeTask(Fire("b"), 1, 1, ETimeUnit.Second);

        // "c" is added at 1.1 s with no delay, yet waits for the next tick because the clock has
        // not passed 1.1 s.
        Assert.Equal(["b", "c", ""], [Tick(1.1), Tick(1), Tick(1)]);

        void Swap()
        {
            _timer.DeleteTimeTask(own);
            _timer.AddTimeTask(Fire("c"), 0, 1, ETimeUnit.Second);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_replacement_keeps_the_id_and_counts_from_now_even_from_inside_the_last_firing()
    {
        var id = 0;
        id = _timer.AddTimeTask(
            () => _timer.ReplaceTimeTask(id, Fire("b"), 2, 0, ETimeUnit.Second), 1, 1, ETimeUnit.Second);

        // The replacement is made at 1.5 s, so it falls due at 3.5 s: silent on that instant,
        // fired at 3.6 s.
        Assert.Equal(["", "", "b"], [Tick(1.5), Tick(2), Tick(0.1)]);
        Assert.True(_timer.DeleteTimeTask(id));
        Assert.False(_timer.ReplaceTimeTask(id, Fire("c"), 0, 1, ETimeUnit.Second));
    }

    [Fact]
    public void A_frame_task_counts_ticks()
    {
        var id = _timer.AddFrameTask(Fire("a"), 2, 0);

        // A delay of 2 lets two ticks pass and fires on the third, then on every second one.
        Assert.Equal(["", "", "a", "", "a"], [Tick(), Tick(), Tick(), Tick(), Tick()]);
        // An id from AddFrameTask is unknown to the time tasks, so each kind needs its own delete.
        Assert.False(_timer.DeleteTimeTask(id));
        Assert.True(_timer.DeleteFrameTask(id));
    }

    [Fact]
    public void The_manager_ticks_its_tasks_by_the_wall_clock_as_the_game_runs()
    {
        using var engine = new TestEngine();
        var timers = new SceneObject("Timers").Add<TimeManager>();
        var start = TimeUtil.Timestamp;
        timers.AddTimeTask(() => _fired += TimeUtil.Timestamp - start, 1, 0, ETimeUnit.Second);

        engine.Run(3.5f);

        Assert.Equal("123", _fired);
    }

    /// <summary>
    /// Whole hours drop out: 3725 s is 1 h 2 min 5 s and reads 02:05.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(3725, "02:05")]
    public void Seconds_read_as_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.ConvertSecondsFormat(seconds));

    private Action Fire(string name) => () => _fired += name;

    private string Tick(double afterSeconds = 0)
    {
        _fired = "";
        _now = _now.AddSeconds(afterSeconds);
        _timer.Tick();
        return _fired;
    }
}
