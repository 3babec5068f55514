namespace Footlights.Game.AdsAnalytics.Analytics;

public static partial class BrevikReportParameter
{
    /// <summary>The op, the xy and the chat of "vice_page".</summary>
    public static class MaleLead
    {
        public const string MALE_LEAD_SHOW = "1";
        public const string MALE_LEAD_SWITCH = "2";
        public const string MALE_LEAD_TO_CHAT = "3";
        public const string MALE_LEAD_EXIT = "4";
        public const string EXIT_CHAT = "5";

        public const string LeadingMan1 = "1";
        public const string LeadingMan2 = "2";
        public const string LeadingMan3 = "3";
        public const string LeadingMan4 = "4";

        public const string HAVE_CHAT = "1";
        public const string NO_CHAT = "2";
        public const string BACK_MALELEAD = "3";
    }

    /// <summary>The page, the action and the xy of "topic_chat".</summary>
    public static class TopicChat
    {
        public const string LeadingMan1 = "1";
        public const string LeadingMan2 = "2";
        public const string LeadingMan3 = "3";
        public const string LeadingMan4 = "4";

        public const string CLICK_DIAMOND = "1";
        public const string CLICK_AD = "2";
        public const string CLICK_FREE = "3";
        public const string CLICK_BUY = "4";
        public const string CLICK_CANCEL = "5";

        public const string DIAMON_UNLOCK_SUCCEED = "1";
        public const string DIAMON_UNLOCK_FAIL = "2";
        public const string AD_UNLOCK_SUCCEED = "3";
        public const string AD_UNLOCK_FAIL = "4";
    }
}
