namespace Footlights.Engine.Platform;

/// <summary>The three clocks: the wall, real seconds since start-up, and scaled frame time.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static DateTimeOffset UtcNow => Clock.Source.GetUtcNow();
    public static DateTimeOffset LocalNow => Clock.Source.GetLocalNow();

    /// <summary>Seconds since start-up, neither scaled nor paused.</summary>
    public static float RealTime => (float)Clock.RealTime;

    /// <summary>Scaled seconds at the start of this frame.</summary>
    public static float GameTime => (float)Clock.GameTime;

    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static int FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => GameLoop.Current.Clock;
}
