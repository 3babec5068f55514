namespace Footlights.Game.AdsAnalytics.Analytics;

public static partial class BrevikReportParameter
{
    /// <summary>The fields of "ad".</summary>
    public static class AD
    {
        public const string ACTION_SHOW = "1";
        public const string ACTION_CLICK = "2";
        public const string ACTION_PLAY_COMPLETE = "3";

        public const string AD_TYPE = "1";

        public const string INLET_BEDROOM = "1";
        public const string INLET_FEMALELEAD_DRESS = "2";
        public const string INLET_CHAT_END = "3";
        public const string INLET_MALELEAD = "4";
        public const string INLET_FEMALELEAD = "5";
        public const string INLET_STORY_FURNITURE = "6";
        public const string INLET_STORY_DRESS_UP = "7";
        public const string INLET_TURNTABLE = "8";
    }

    /// <summary>The fields of a placement's own table.</summary>
    public static class VantorAD
    {
        public const string ACTION_DRESS_UNLOCK_SHOW = "1";
        public const string ACTION_FURNITURE_CLICK_FURNITURE = "1";
        public const string ACTION_CHATEND_AD_SHOW = "1";
        public const string ACTION_MALECHAT_AD_SHOW = "1";
        public const string ACTION_TOPIC_AD_SHOW = "1";
        public const string ACTION_DRESS_CLICK_BUTTON = "2";
        public const string ACTION_FURNITURE_CLICK_BUTTON = "2";
        public const string ACTION_CHATEND_CLICK_BUTTON = "2";
        public const string ACTION_MALECHAT_CLICK_BUTTON = "2";
        public const string ACTION_TOPIC_CLICK_BUTTON = "2";
        public const string ACTION_NO_CACHE = "3";
        public const string ACTION_SHOW = "4";
        public const string ACTION_CLICK = "5";
        public const string ACTION_PLAY_COMPLETE = "6";

        public const string AD_TYPE = "1";
    }
}
