/*
 * Holds the entrances, page name, message and colours shared across the bedroom code.
 */
using Footlights.Game.AdsAnalytics.Videos;

namespace Footlights.Game.Bedroom;

public static class BedroomCommonConstants
{
    /// <summary>How the bedroom, and the dress-up screen over it, was entered.</summary>
    public enum ENTRANCE
    {
        NORMAL,
        STORY_FURNITURE,
        STORY_DRESS_UP,
        STORY_TAKE_SCREENSHOT,
        MAINPAGE_DRESS_UP,
    }

    public const string VIEW = PageNames.Bedroom;
    public const string REWARD_AD_ERROR_TEXT = VideoAdsManager.NotFinishedMessage;

    public static readonly Color COLOR_OWNED = new(0.49f, 0.9f, 0.7f);
    /// <summary>
    /// Must stay below COLOR_OWNED: static fields are initialised in written order, so above it
    /// this would copy an unset colour.
    /// </summary>
    public static readonly Color COLOR_REWARDED_AD = COLOR_OWNED;
}
