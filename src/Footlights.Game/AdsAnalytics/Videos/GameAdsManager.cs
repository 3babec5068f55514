namespace Footlights.Game.AdsAnalytics.Videos;

/// <summary>A plainer front on <see cref="VideoAdsManager"/>, for a video that is not for any one item.</summary>
public sealed class GameAdsManager
{
    private static readonly Lazy<GameAdsManager> Holder = new(() => new GameAdsManager());

    public static GameAdsManager Instance => Holder.Value;

    public bool CanShowRewardedVideo(string unit, string brevikName)
    {
        LogJar.Debug(nameof(GameAdsManager), nameof(CanShowRewardedVideo));
        return VideoAdsManager.Instance.CanShowRewardAd(brevikName, "-1");
    }

    public void ShowRewardedVideo(Action? AdCompleted, Action? AdVideoError)
    {
        LogJar.Debug(nameof(GameAdsManager), nameof(CanShowRewardedVideo));
        VideoAdsManager.Instance.ShowRewardAd(AdCompleted, AdVideoError);
    }
}
