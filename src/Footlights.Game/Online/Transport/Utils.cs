namespace Footlights.Game.Online.Transport;

/// <summary>The clock, as the servers want it written.</summary>
public static class Utils
{
    /// <summary>The Unix time, rounded: in seconds when <paramref name="bflag"/> is set, else milliseconds.</summary>
    public static long CurrentTimeMillis(bool bflag)
    {
        var elapsed = Time.UtcNow - DateTimeOffset.UnixEpoch;
        return Convert.ToInt64(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }
}
