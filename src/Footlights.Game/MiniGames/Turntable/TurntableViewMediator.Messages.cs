/*
 * Carries messages both ways between the turntable's web page and the game. Outward, each message
 * is a script that SendMessageToWebView runs in the page. Inward, OnMessageReceived checks the
 * page's address, then sorts by path: adShow asks for a rewarded ad, whose completion goes back
 * through OnAdPlayComplete, and brevikReport2 goes by ReportBase and TurntableReport to analytics.
 * Both report steps read JSON with Parse, which logs malformed text and returns null.
 */
using Footlights.Foundation.Util.Json;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Transport;
using Footlights.Game.Shell.Web;

namespace Footlights.Game.MiniGames.Turntable;

// What the game says to the page, and what it does when the page speaks.
public sealed partial class TurntableViewMediator
{
    private const string H5_COMMON_INFO = "getCommonInfo('{0}');";
    private const string H5_AD_PLAY_COMPLELE = "adPlayComplete();";
    private const string BREVIK_HEADER = "brevikReport";
    private const string BREVIK_HEADER2 = "brevikReport2";
    private const string TABLENAME = "tablename";
    private const string ACTION = "action";
    private const string AD_SHOW_HEADER = "adShow";
    private const string POSID = "posid";
    private const string PLACEID = "placeid";
    private const string TITLE = "title";
    private const string SHOW = "show";
    private const string MAP_NOTIFY = "mapNotify";

    /// <summary>A report's xy that is longer than this is a list of prizes.</summary>
    private const int LongestPlainXy = 10;

    public string getCommonInfo() => JsonText.Write(new OrderedDictionary<string, string?>
    {
        ["token"] = UserInfoManager.getAccessToken(),
        ["appid"] = BusinessSDK.Instance.clientId,
        ["version"] = HttpUtils.GetAppVesionName(),
        ["versionCode"] = $"{HttpUtils.GetAppVesionCode()}",
        ["channel"] = HttpUtils.GetAppChannel(),
    });

    /// <summary>
    /// The JSON goes into a single-quoted script string, so backslashes are doubled first and
    /// quotes escaped after; the other way round, the backslash put before a quote would be doubled
    /// too. Thus it's becomes it\'s.
    /// </summary>
    public void SendCommonInfoToH5(string jsonString) =>
        SendMessageToWebView(string.Format(H5_COMMON_INFO, jsonString.Replace(@"\", @"\\").Replace("'", @"\'")));

    public void OnAdPlayComplete() => SendMessageToWebView(H5_AD_PLAY_COMPLELE);

    // The script is not logged: it may hold the token.
    public void SendMessageToWebView(string script) =>
        mWebView?.EvaluateScript(script, understood => Log(understood ? "script ran" : "script failed"));

    public void OnMessageReceived(WebView webView, WebMessage message)
    {
        // Checked at every message rather than once, since a web view can move to another page.
        if (!IsTurntableSite(webView.Url))
        {
            return;
        }

        var args = message.Args;
        switch (message.Path)
        {
            case AD_SHOW_HEADER when args.ContainsKey(POSID) && args.ContainsKey(PLACEID):
                ShowRewardVideoAd();
                break;
            case BREVIK_HEADER2
                when args.TryGetValue(TABLENAME, out var table) && args.TryGetValue(ACTION, out var json):
                ReportBase(table, json);
                break;
            // Catches the two paths whose guards above failed, so it must stay below them.
            case AD_SHOW_HEADER or BREVIK_HEADER2:
                Log($"{message.Path} lacks an argument");
                break;
            case BREVIK_HEADER or SHOW or MAP_NOTIFY:
                Log($"{message.Path} {args.GetValueOrDefault(TITLE)}");
                break;
        }
    }

    public void ShowRewardVideoAd()
    {
        var (videos, toasts) = (VideoAdsManager.Instance, GameToastManager.Instance);
        if (videos.CanShowRewardAd(BrevikConstants.VANTOR_TURNTABLE_AD, "-1"))
        {
            // The page hears of the ad only through the first callback; the second just shows a
            // toast.
            videos.ShowRewardAd(OnAdPlayComplete, () => toasts.ShowInfoUnique(VideoAdsManager.NotFinishedMessage));
        }
        else
        {
            toasts.ShowInfoUnique(VideoAdsManager.LoadFailedMessage);
        }
    }

    public static void ReportBase(string tableNameAll, string jsonData)
    {
        // Other tables, empty data and an empty object are dropped without a report; only
        // malformed JSON is logged, by Parse.
        if (tableNameAll.Contains(BrevikConstants.TABLE_NAME_HEADER_ANDROID + BrevikConstants.VANTOR_WHEEL_PAGE)
            && jsonData != ""
            && Parse<Dictionary<string, string?>>(jsonData) is { Count: > 0 } fields)
        {
            TurntableReport(fields);
        }
    }

    public static void TurntableReport(Dictionary<string, string?> fields)
    {
        var (op, xy) = (fields.GetValueOrDefault("op") ?? "", fields.GetValueOrDefault("xy") ?? "");
        // A missing ab becomes an empty string, and op 9 turns one that is present into 1,
        // whatever it held.
        var ab = !fields.TryGetValue("ab", out var given) ? "" : op == "9" ? "1" : given;
        // Up to 10 characters, xy is sent as it stands. A longer one is read as a JSON list of
        // prizes and sent as their ids: [{"id":"3"},{"id":"7"}] becomes 3,7. A null prize leaves
        // an empty place, and a list that cannot be read sends no report.
        if (xy.Length <= LongestPlainXy)
        {
            GameAnalyticsManager.Instance.LuckyTurntablePage(op, xy, ab);
        }
        else if (Parse<List<PropBean?>>(xy) is { } prizes)
        {
            var ids = string.Join(',', prizes.Select(prize => prize?.id));
            GameAnalyticsManager.Instance.LuckyTurntablePage(op, ids, ab);
        }
    }

    private static T? Parse<T>(string json) where T : class
    {
        var record = JsonText.Read<T>(json);
        if (record is null)
        {
            Log("a report is malformed");
        }

        return record;
    }

    /// <summary>A prize, as the page reports it.</summary>
    public sealed class PropBean
    {
        public string? id;
        public string? name;
        public string? icon;
    }
}
