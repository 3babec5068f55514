/*
 * Drives a banner, an interstitial and a rewarded ad on test units, and logs the events they
 * raise. Wake initialises the network and requests the last two, while a banner loads only on
 * request. Each request builds a new ad, subscribes to it and then loads it; closing an
 * interstitial or a rewarded ad starts the next request, so another is on its way without a tap.
 */
using Footlights.Game.TestScenes.Ads.Partner;

namespace Footlights.Game.TestScenes.Ads;

/// <summary>Each of the second network's kinds of ad, on its test units. No scene uses it.</summary>
public sealed class AdsTest
{
    private PartnerBanner? bannerView;
    private PartnerAd? interstitial;
    private PartnerAd? rewardedAd;

    public static AdsTest? Instance { get; private set; }

    public string outputMessage { get; private set; } = "显示信息";

    public static PartnerRequest CreateAdRequest() => AdsCommon.CreateAdRequest();

    /// <summary>
    /// This class is not a Component, so its owner has to call Wake and OnDestroy itself.
    /// </summary>
    public void Wake()
    {
        Instance = this;
        PartnerNetwork.Initialize(App.Settings.Text("partnerTestAppId", "footlights-test"));
        InitAds();
    }

    public void OnDestroy()
    {
        bannerView?.Destroy();
        interstitial?.Destroy();
        Instance = null;
    }

    public void InitAds()
    {
        RequestInterstitial();
        CreateAndLoadRewardedAd();
    }

    /// <summary>
    /// The old banner goes first, so its strip does not stay on screen beside the new one. The new
    /// strip appears only when the load ends, since PartnerBanner builds it on receiving the video.
    /// </summary>
    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = Announced(new PartnerBanner(AdsCommon.UnitId("TestBanner")), "Ad");
        bannerView.LeftApplication += () => EngineConsole.Info("HandleAdLeftApplication event received");
        bannerView.Load(CreateAdRequest());
    }

    public void ShowBannerView() => RequestBanner();

    public void CloseBannerView() => bannerView?.Destroy();

    public void RequestInterstitial()
    {
        // A destroyed ad raises nothing more, so a load still under way for the old one ends
        // without a word.
        interstitial?.Destroy();
        interstitial = Announced(new PartnerAd(AdsCommon.UnitId("TestInterstitial")), "Interstitial");
        interstitial.LeftApplication += () => EngineConsole.Info("HandleInterstitialLeftApplication event received");
        // Announced has already subscribed its own Closed handler, so the closing is logged before
        // the replacement is requested.
        interstitial.Closed += RequestInterstitial;
        LoadRequestInterstitial();
    }

    public void LoadRequestInterstitial() => interstitial?.Load(CreateAdRequest());

    /// <summary>
    /// The text tells which way the tap went: the first says that the ad is being shown, the second
    /// that it is being loaded.
    /// </summary>
    public void ShowInterstitial() =>
        outputMessage = ShowOrRenew(interstitial, RequestInterstitial, "Interstitial") ? "显示插屏广告！" : "载入插屏广告！";

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = Announced(new PartnerAd(AdsCommon.UnitId("TestReward")), "RewardedAd");
        rewardedAd.FailedToShow += why =>
            EngineConsole.Info("HandleRewardedAdFailedToShow event received with message: " + why);
        rewardedAd.EarnedReward += (amount, type) =>
            EngineConsole.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
        // An ad is good for one showing, so closing it builds a new one instead of loading this
        // one again.
        rewardedAd.Closed += CreateAndLoadRewardedAd;
        LoadRequestReward();
    }

    public void LoadRequestReward() => rewardedAd?.Load(CreateAdRequest());

    public void ShowRewardedAd() =>
        outputMessage = ShowOrRenew(rewardedAd, CreateAndLoadRewardedAd, "Rewarded ad") ? "显示激励广告！" : "载入激励广告！";

    /// <summary>
    /// Shows a loaded ad, or else starts a new request and returns false. Show empties the ad, so a
    /// second call before the replacement has loaded takes the renewing path.
    /// </summary>
    private static bool ShowOrRenew(PartnerAd? ad, Action renew, string kind)
    {
        if (ad is { IsLoaded: true })
        {
            ad.Show();
            return true;
        }

        renew();
        EngineConsole.Info($"{kind} is not ready yet");
        return false;
    }

    /// <summary>
    /// Being generic, it hands back the type it was given, so a banner can go straight into its
    /// field. The kind is spliced into the text: "Interstitial" logs "HandleInterstitialLoaded
    /// event received".
    /// </summary>
    private static T Announced<T>(T ad, string kind) where T : PartnerAd
    {
        ad.Loaded += () => EngineConsole.Info($"Handle{kind}Loaded event received");
        ad.FailedToLoad += why => EngineConsole.Info($"Handle{kind}FailedToLoad event received with message: {why}");
        ad.Opening += () => EngineConsole.Info($"Handle{kind}Opening event received");
        ad.Closed += () => EngineConsole.Info($"Handle{kind}Closed event received");
        return ad;
    }
}
