namespace Footlights.Foundation.Services.Timers;

/// <summary>A task due by the wall clock, in milliseconds since 1970.</summary>
internal sealed class TimeTask(int tid, Action? callBack, int count, double destTime, double delay)
    : BaseTimerTask(tid, callBack, count)
{
    public override bool IsDue(double now) => now > destTime;

    public override void Advance() => destTime += delay;
}
