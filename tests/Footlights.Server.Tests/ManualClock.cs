namespace Footlights.Server.Tests;

/// <summary>A clock in China's time zone that moves only when it is told to.</summary>
internal sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 8, 1, 23, 0, 0, TimeSpan.FromHours(8));

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
