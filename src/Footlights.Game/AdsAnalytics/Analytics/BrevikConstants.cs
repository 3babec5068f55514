namespace Footlights.Game.AdsAnalytics.Analytics;

/// <summary>The report tables' names, and the placement that the video in hand belongs to.</summary>
public static class BrevikConstants
{
    public const string TABLE_NAME_HEADER_ANDROID = "vantor_";

    public const string GAMES_ACTIVE = "games_active";
    public const string INITIAL_CHANNEL = "initial_channel";
    public const string VICE_PAGE = "vice_page";
    public const string HOMEPAGE_SHOW = "homepage_show";
    public const string CHAPTER_PAGE = "chapter_page";
    public const string EXIT_PAGE = "exit_page";
    public const string STORY_INTERACTABLE = "play";
    public const string TOPIC_CHAT = "topic_chat";
    public const string STORY_INFO = "chapter_lose";
    public const string SMEAR_GAME = "chapter_end";
    public const string CHAT_LIST = "chat_list";
    public const string VANTOR_WHEEL_PAGE = "wheel_page";

    public const string VANTOR_AD = "ad";
    public const string VANTOR_DRESS_AD = "dress_ad";
    public const string VANTOR_FURNITURE_AD = "furniture_ad";
    public const string VANTOR_CHAT_END_AD = "chat_end_ad";
    public const string VANTOR_MALE_CHAT_AD = "male_chat_ad";
    public const string VANTOR_TOPIC_AD = "topic_ad";
    public const string VANTOR_STORY_DRESS_AD = "story_dress_ad";
    public const string VANTOR_STORY_FURNITURE_AD = "story_furniture_ad";
    public const string VANTOR_TURNTABLE_AD = "turntable_ad";

    /// <summary>The current placement, which is also the name of its report table.</summary>
    public static string BrevikName { get; set; } = "other";

    /// <summary>What the current video is for: a lead's number, an item's id or a topic's.</summary>
    public static string AD_AB { get; set; } = "-1";
}
