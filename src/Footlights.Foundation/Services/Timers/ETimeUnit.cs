namespace Footlights.Foundation.Services.Timers;

/// <summary>The unit of a time task's delay.</summary>
public enum ETimeUnit
{
    Millisecond,
    Second,
    Minute,
    Hour,
    Day,
}
