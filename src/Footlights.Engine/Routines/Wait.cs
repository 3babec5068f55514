using System.Runtime.CompilerServices;

namespace Footlights.Engine.Routines;

/// <summary>
/// Something for a routine, which is an ordinary async method, to await on the frame loop. When the owner is destroyed
/// or the token cancelled, the routine is never resumed: it stops quietly, and so do the routines awaiting it.
/// </summary>
public sealed class Wait : INotifyCompletion
{
    private readonly WaitQueue _queue;
    private readonly Func<bool> _isOver;
    private readonly EngineObject? _owner;
    private readonly CancellationToken _stop;

    private Wait(WaitQueue queue, Func<bool> isOver, EngineObject? owner, CancellationToken stop)
    {
        (_queue, _isOver, _owner, _stop) = (queue, isOver, owner, stop);
    }

    public bool IsCompleted => !IsAbandoned && _queue != GameLoop.Current.EndOfFrameWaits && _isOver();

    internal bool IsAbandoned => _owner is { IsDestroyed: true } || _stop.IsCancellationRequested;

    internal bool IsOver => _isOver();

    public static Wait NextFrame(EngineObject? owner = null, CancellationToken stop = default)
    {
        var frame = Time.FrameCount;
        return Until(() => Time.FrameCount > frame, owner, stop);
    }

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame(EngineObject? owner = null) =>
        new(GameLoop.Current.EndOfFrameWaits, () => true, owner, default);

    /// <summary>Waits in scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds, EngineObject? owner = null, CancellationToken stop = default)
    {
        var (clock, frame) = (GameLoop.Current.Clock, Time.FrameCount);
        var due = clock.GameTime + seconds - 1e-6;
        return Until(() => clock.GameTime >= due && clock.FrameCount > frame, owner, stop);
    }

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition, EngineObject? owner = null, CancellationToken stop = default) =>
        new(GameLoop.Current.Waits, condition, owner, stop);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _queue.Add(this, continuation);
}
