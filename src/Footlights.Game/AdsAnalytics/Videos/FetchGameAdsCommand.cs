namespace Footlights.Game.AdsAnalytics.Videos;

/// <summary>Loads the first rewarded video, so that one is ready at the first offer.</summary>
public sealed class FetchGameAdsCommand : SimpleCommand
{
    public override void Execute(Notification notification) => VideoAdsManager.Instance.LoadRewardAd();
}
