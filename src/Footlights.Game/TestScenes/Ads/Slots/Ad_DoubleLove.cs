/*
 * Keeps one RewardedSlot for the DoubleLove unit, created when it is first asked for.
 */
namespace Footlights.Game.TestScenes.Ads.Slots;

/// <summary>The slot that is meant for doubled favour.</summary>
public sealed class Ad_DoubleLove : RewardedSlot
{
    private static Ad_DoubleLove? instance;

    /// <summary>
    /// Looks up the setting partnerDoubleLoveUnit, and falls back on the name "DoubleLove".
    /// </summary>
    public static string adUnitId_RewardAndroid_DoubleLove => AdsCommon.UnitId("DoubleLove");

    protected override string UnitId => adUnitId_RewardAndroid_DoubleLove;

    public static Ad_DoubleLove GetInstance() => instance ??= new Ad_DoubleLove();

    public void CreateAndLoadRewardedAd_DoubleLove() => CreateAndLoadRewardedAd();

    public bool CanShowRewardedAd_DoubleLove() => CanShowRewardedAd();

    public void ShowRewardedAd_DoubleLove() => ShowRewardedAd();
}
