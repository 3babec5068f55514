using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.AdsAnalytics.Promotions;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.AdsAnalytics.Videos;

/// <summary>Keeps one rewarded video ready. Ask <see cref="CanShowRewardAd"/>, and on a yes show it at once.</summary>
public sealed partial class VideoAdsManager : Component
{
    /// <summary>What the player is told when no video is ready.</summary>
    public const string LoadFailedMessage = "视频加载失败";

    /// <summary>What the player is told when playback fails.</summary>
    public const string NotFinishedMessage = "视频没有播放完，不能获得奖励哦!";

    private const string TAG = "Video：";

    private AdNetwork? adNative;
    private RewardVideo? rewardAd;
    private bool _hasPlaybackFailed;

    public static VideoAdsManager Instance { get; private set; } = null!;

    public static string RewardVideoSlotId_Android => App.Settings.Text("rewardVideoSlot", "harbour");
    public static string RewardVideoSlotId_IOS => App.Settings.Text("iosRewardVideoSlot", "harbour");

    public Action? CallbackOnAdShow { get; set; }
    public Action? CallbackOnAdVideoBarClick { get; set; }
    public Action? CallbackOnAdClose { get; private set; }
    public Action? CallbackOnVideoComplete { get; set; }
    public Action? CallbackOnVideoError { get; private set; }

    public AdNetwork AdNative => adNative ??= new AdNetwork();

    /// <summary>Starts a new request, even while another is out; the video that arrives last is kept.</summary>
    public void LoadRewardAd()
    {
        var slot = new AdSlot(
            RewardVideoSlotId_Android, SupportsDeepLinks: true, ImageSize: (1080, 1920), UserId: "", IsVertical: true);
        AdNative.LoadRewardVideo(slot, new RewardVideoAdListener(this));
    }

    /// <summary>Tells whether a video is ready, and starts a load if not. Later reports carry both arguments.</summary>
    /// <param name="brevikName">The placement, one of <see cref="BrevikConstants"/>.</param>
    /// <param name="ab">What the video is for.</param>
    public bool CanShowRewardAd(string brevikName, string ab)
    {
        (BrevikConstants.BrevikName, BrevikConstants.AD_AB) = (brevikName, ab);
        if (App.Device.IsOnline)
        {
            if (rewardAd is not null)
            {
                return true;
            }

            LogJar.Debug(nameof(VideoAdsManager), "CanShowRewardAd return null!");
            ReportToPlacement(VantorAD.ACTION_NO_CACHE);
        }

        LoadRewardAd();
        return false;
    }

    /// <param name="AdClose">Grants the reward, on any close, however early, unless playback has failed.</param>
    /// <param name="AdVideoError">Runs when playback fails.</param>
    public void ShowRewardAd(Action? AdClose, Action? AdVideoError)
    {
        if (rewardAd is null)
        {
            LogJar.Error(nameof(VideoAdsManager), "请先加载广告");
            LoadRewardAd();
            return;
        }

        (CallbackOnAdClose, CallbackOnVideoError, _hasPlaybackFailed) = (AdClose, AdVideoError, false);
        ReportToAll(AD.ACTION_SHOW);
        ReportToPlacement(VantorAD.ACTION_SHOW);
        rewardAd.Show();
    }

    protected override void Wake() => Instance = this;

    private static void ReportToAll(string action) =>
        GameAnalyticsManager.Instance.ReportAdvertisement(action, AD.AD_TYPE, BrevikConstants.BrevikName);

    private static void ReportToPlacement(string action) => GameAnalyticsManager.Instance.ReportAD(
        action, VantorAD.AD_TYPE, BrevikConstants.BrevikName, BrevikConstants.AD_AB);

    private static void Log(string line) => EngineConsole.Info(TAG + line);
}
