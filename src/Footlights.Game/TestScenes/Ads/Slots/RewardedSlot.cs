using Footlights.Game.TestScenes.Ads.Partner;

namespace Footlights.Game.TestScenes.Ads.Slots;

/// <summary>Holds one rewarded ad at a time, and replaces it once it is closed. It grants nothing.</summary>
public abstract class RewardedSlot
{
    private PartnerAd? rewardedAd;

    /// <summary>The unit on the other phone platform; nothing loads it.</summary>
    public static string adUnitId_RewardIOS => AdsCommon.UnitId("IosReward");

    protected abstract string UnitId { get; }

    protected void CreateAndLoadRewardedAd()
    {
        rewardedAd = new PartnerAd(UnitId);
        rewardedAd.FailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.Closed += CreateAndLoadRewardedAd;
        rewardedAd.Load(AdsCommon.CreateAdRequest());
    }

    protected bool CanShowRewardedAd() => rewardedAd is { IsLoaded: true };

    /// <summary>A failed load is tried again only here.</summary>
    protected void ShowRewardedAd()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
        }
        else
        {
            CreateAndLoadRewardedAd();
        }
    }

    private static void HandleRewardedAdFailedToLoad(string message) =>
        EngineConsole.Error("HandleRewardedAdFailedToLoad event received with message: " + message);
}
