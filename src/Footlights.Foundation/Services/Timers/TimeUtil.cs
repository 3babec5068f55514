namespace Footlights.Foundation.Services.Timers;

/// <summary>The game's time stamps, which are Unix seconds, and its countdown format.</summary>
public static class TimeUtil
{
    public static long Timestamp => Time.UtcNow.ToUnixTimeSeconds();

    public static long DiffTime(long time1, long time2) => time1 - time2;

    /// <summary>Minutes and seconds, such as 01:15; whole hours are dropped.</summary>
    public static string ConvertSecondsFormat(int time) => TimeSpan.FromSeconds(time).ToString(@"mm\:ss");
}
