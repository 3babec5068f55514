namespace Footlights.Foundation.Services.Timers;

/// <summary>A task due by the count of ticks.</summary>
internal sealed class FrameTask(int tid, Action? callBack, int count, int destFrame, int delay)
    : BaseTimerTask(tid, callBack, count)
{
    public override bool IsDue(double now) => now > destFrame;

    public override void Advance() => destFrame += delay;
}
