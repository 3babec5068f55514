namespace Footlights.Game.AdsAnalytics.Analytics;

/// <summary>The codes of the reports' fields, one nested class for each table.</summary>
public static partial class BrevikReportParameter
{
    /// <summary>The op of "user_time".</summary>
    public static class user_time
    {
        public const string SHOW_MAIN_PAGE = "1";
        public const string EXIT_APP = "2";
    }

    /// <summary>The op and the source of "homepage_show".</summary>
    public static class homepage_show
    {
        public const string MAIN_PAGE_SHOW = "1";
        public const string CHAPTER_PAGE_SHOW = "2";
        public const string MALELEAD_PAGE_SHOW = "3";
        public const string BEDROOM_PAGE_SHOW = "4";
        public const string GAME_EXIT = "5";
        public const string CLICK_DIAMOND = "6";
        public const string CLICK_DRESS_UP = "7";
        public const string CLICK_SETTINGS = "8";
        public const string CLICK_ANNOUNMENT = "9";
        public const string CLICK_CONTACT = "10";
        public const string CLICK_WHEEL = "11";

        public const string ICON_CLICK = "1";
        public const string BACK_MAIN_PAGE = "2";
    }

    /// <summary>The op of "room_show".</summary>
    public static class room_show
    {
        public const string SHOW = "1";
        public const string CLICK_FURNITURE = "2";
        public const string CLICK_PLAYER_DRESS_UP = "3";
        public const string CLICK_ROUTINE = "4";
        public const string EXIT = "5";
    }
}
