using Footlights.Foundation.Services.Timers;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikConstants;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.AdsAnalytics.Analytics;

/// <summary>One operation for each report table, and the count of the time spent in the game.</summary>
/// <remarks>The fields' codes are in <see cref="BrevikReportParameter"/>; "0" is for one that does not apply.</remarks>
public sealed class GameAnalyticsManager : ComponentSingleton<GameAnalyticsManager>
{
    public const int ANALYTICS_TYPE_BREVIK = 2;
    public const int ANALYTICS_TYPE_TALKINGEATA = 4;
    public const int ANALYTICS_TYPE_DATAEYE = 8;
    public const int TYPE_ALL = ANALYTICS_TYPE_BREVIK | ANALYTICS_TYPE_TALKINGEATA | ANALYTICS_TYPE_DATAEYE;

    private const string TAG = nameof(GameAnalyticsManager);

    /// <summary>Seconds since the main page first opened, or since the last pause.</summary>
    public float UserStayTime { get; private set; }

    /// <summary>Set when the main page first opens; the time counts from then on.</summary>
    public bool ShowMainPage { get; set; }

    public void Init()
    {
        BrevikReportManager.Instance.InitZELPlaySDK();
        ReportActive();
    }

    public void ReportActive()
    {
        LogJar.Debug(TAG, "timestamp:{0}", TimeStamp());
        Report(GAMES_ACTIVE, "uptime", $"{TimeStamp()}");
    }

    public void ReportInitialChannel(string? initial_channel) =>
        Report(INITIAL_CHANNEL, "initial_channel", initial_channel, "uptime", $"{TimeStamp()}");

    public void ReportUserStayTime(string op, string stayTime) => Report("user_time", "op", op, "staytime", stayTime);

    public void ReportVicePage(string op, string staytime, string? xy, string chat, string? chatid) =>
        Report(VICE_PAGE, "op", op, "staytime", staytime, "xy", xy, "chat", chat, "chatid", chatid);

    public void ReportHomepageShow(string op, string source) => Report(HOMEPAGE_SHOW, "op", op, "source", source);

    /// <summary>Reports an unlock to the table "iap_funi" or "iap_dress".</summary>
    public void ReportIAP(
        string eventName, string op, string xy, string? ab, string price, string? source, string fail_reason) => Report(
        eventName,
        "op", op, "xy", xy, "uptime", $"{TimeStamp()}", "ab", ab, "price", price, "source", source,
        "fail_reason", fail_reason);

    public void ReportIAPShow(string op) => Report("iap_show", "op", op);

    public void ReportBedroomShow(string op, string staytime) => Report("room_show", "op", op, "staytime", staytime);

    public void ReportChapterShow(string op, string source) => Report(CHAPTER_PAGE, "op", op, "source", source);

    public void ReportStoryPicture(string op, string? xy) => Report(EXIT_PAGE, "op", op, "xy", xy);

    /// <summary>Reports a video to the common table, with the code of the placement named by the inlet.</summary>
    public void ReportAdvertisement(string action, string type, string? inlet) =>
        Report(VANTOR_AD, "action", action, "ad_type", type, "inlet", InletCode(inlet));

    /// <summary>Reports a video to its placement's own table.</summary>
    public void ReportAD(string action, string type, string brevikName, string? ab) =>
        Report(brevikName, "action", action, "ad_type", type, "ab", ab);

    public void ReportStoryInteractable(string page, string action, string? storyId) =>
        Report(STORY_INTERACTABLE, "page", page, "action", action, "xy", storyId);

    public void ReportTopicChat(string? page, string action, string xy, string? id, string fail_reason) =>
        Report(TOPIC_CHAT, "page", page, "action", action, "xy", xy, "topic_id", id, "fail_reason", fail_reason);

    public void ReportStoryInfo(string option, int chapterID) => Report(STORY_INFO, "op", option, "xy", $"{chapterID}");

    public void ReportSmearGame(string option, string xy, int chapterID) =>
        Report(SMEAR_GAME, "op", option, "xy", xy, "ab", $"{chapterID}");

    public void ReportChatList(string op, string? xy) => Report(CHAT_LIST, "op", op, "xy", xy);

    public void LuckyTurntablePage(string? op, string? xy, string? ab) =>
        Report(VANTOR_WHEEL_PAGE, "op", op, "xy", xy, "ab", ab);

    public void ReportStoryGame(StoryGameReportData gameData) =>
        Report("chapter_play", "ab", gameData.GameName, "op", $"{gameData.Stage}", "xy", $"{gameData.Data}");

    public void ReportData(string key, OrderedDictionary<string, string?>? value, int typeFilter)
    {
        if (value is not null && (typeFilter & ANALYTICS_TYPE_BREVIK) != 0)
        {
            BrevikReportManager.Instance.ReportData(key, value);
        }
    }

    /// <summary>Pairs up a list of names and values; null when one is left over.</summary>
    public OrderedDictionary<string, string?>? Value(params string?[] data)
    {
        if (data.Length % 2 != 0)
        {
            LogJar.Debug(TAG, "Value Error,please check data length!");
            return null;
        }

        return new(data.Chunk(2).Select(pair => KeyValuePair.Create(pair[0]!, pair[1])));
    }

    public long TimeStamp() => TimeUtil.Timestamp;

    protected override void Wake()
    {
        base.Wake();
        Init();
    }

    protected override void Update()
    {
        if (ShowMainPage)
        {
            UserStayTime += Time.Delta;
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused && ShowMainPage)
        {
            ReportUserStayTime(user_time.EXIT_APP, $"{(int)UserStayTime}");
            UserStayTime = 0;
        }
    }

    private void Report(string table, params string?[] fields) => ReportData(table, Value(fields), TYPE_ALL);

    private static string InletCode(string? placement) => placement switch
    {
        VANTOR_FURNITURE_AD => AD.INLET_BEDROOM,
        VANTOR_DRESS_AD => AD.INLET_FEMALELEAD_DRESS,
        VANTOR_CHAT_END_AD => AD.INLET_CHAT_END,
        VANTOR_MALE_CHAT_AD => AD.INLET_MALELEAD,
        VANTOR_TOPIC_AD => AD.INLET_FEMALELEAD,
        VANTOR_STORY_FURNITURE_AD => AD.INLET_STORY_FURNITURE,
        VANTOR_STORY_DRESS_AD => AD.INLET_STORY_DRESS_UP,
        VANTOR_TURNTABLE_AD => AD.INLET_TURNTABLE,
        _ => "other",
    };
}
