/*
 * Initialises the partner network in Wake, loads the three rewarded slots in Start, and passes
 * each later call on to its slot. The slots are static singletons, so they and their ads outlive
 * this component; only Instance is cleared with it.
 */
using Footlights.Game.TestScenes.Ads.Partner;
using Footlights.Game.TestScenes.Ads.Slots;

namespace Footlights.Game.TestScenes.Ads;

/// <summary>Starts the second network, and preloads its three slots.</summary>
public sealed class AdsController : Component
{
    public static AdsController? Instance { get; private set; }

    public void InitAdsSDK() => PartnerNetwork.Initialize(AdsCommon.AppId);

    /// <summary>
    /// Calling this again makes each slot replace its ad with a new load, even one that was ready
    /// to show.
    /// </summary>
    public void InitAds()
    {
        Ad_Bedroom.GetInstance().CreateAndLoadRewardedAd_Bedroom();
        Ad_DoubleLove.GetInstance().CreateAndLoadRewardedAd_DoubleLove();
        Ad_AddLove.GetInstance().CreateAndLoadRewardedAd_AddLove();
    }

    public bool CanShowRewardedAd_Bedroom() => Ad_Bedroom.GetInstance().CanShowRewardedAd_Bedroom();

    public void ShowRewardedAd_Bedroom() => Ad_Bedroom.GetInstance().ShowRewardedAd_Bedroom();

    public bool CanShowRewardedAd_DoubleLove() => Ad_DoubleLove.GetInstance().CanShowRewardedAd_DoubleLove();

    public void ShowRewardedAd_DoubleLove() => Ad_DoubleLove.GetInstance().ShowRewardedAd_DoubleLove();

    public bool CanShowRewardedAd_AddLove() => Ad_AddLove.GetInstance().CanShowRewardedAd_AddLove();

    public void ShowRewardedAd_AddLove() => Ad_AddLove.GetInstance().ShowRewardedAd_AddLove();

    protected override void Wake()
    {
        // Set before the SDK starts, so callers such as AdsDemo can reach the controller from here
        // on.
        Instance = this;
        InitAdsSDK();
    }

    protected override void Start() => InitAds();

    protected override void OnDestroy() => Instance = null;
}
