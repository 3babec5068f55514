namespace Footlights.Engine.Platform;

/// <summary>Turns the host's clock into frame time and fixed steps.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    // After a stall or a pause the game goes on where it was, and does not leap ahead.
    private const double LongestFrame = 0.1;

    private readonly long _origin = source.GetTimestamp();
    private double _lastFrame;
    private double _fixedTime;

    public TimeProvider Source => source;
    public double RealTime => source.GetElapsedTime(_origin).TotalSeconds;
    public double GameTime { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int FrameCount { get; private set; }

    public void BeginFrame()
    {
        var now = RealTime;
        var elapsed = Math.Min(now - _lastFrame, LongestFrame);
        _lastFrame = now;
        UnscaledDelta = (float)elapsed;
        Delta = UnscaledDelta * Scale;
        GameTime += elapsed * Scale;
        FrameCount++;
    }

    public bool TakeFixedStep()
    {
        if (_fixedTime + Time.FixedStep > GameTime + 1e-6)
        {
            return false;
        }

        _fixedTime += Time.FixedStep;
        return true;
    }
}
