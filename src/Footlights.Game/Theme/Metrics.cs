namespace Footlights.Game.Theme;

public static class Metrics
{
    public const float Margin = 32;
    public const float Gap = 16;

    /// <summary>The least size of anything to tap.</summary>
    public const float Touch = 76;

    public const float ContentWidth = Screen.Width - 2 * Margin;

    /// <summary>Where a page's content begins, below its header.</summary>
    public const float HeaderHeight = 140;
}
