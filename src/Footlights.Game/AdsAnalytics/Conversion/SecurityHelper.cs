namespace Footlights.Game.AdsAnalytics.Conversion;

/// <summary>The scrambling that the promotion server undoes; it hides nothing from anyone who looks.</summary>
public static class SecurityHelper
{
    public static char[] Encrypt(string content, string secretKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(secretKey);
        return [.. content.Select((unit, index) => (char)(unit ^ secretKey[index % secretKey.Length]))];
    }
}
