/*
 * Names the shared RewardedSlot behaviour for the AddLove unit, through one lazily made instance.
 */
namespace Footlights.Game.TestScenes.Ads.Slots;

/// <summary>The slot that is meant for added favour.</summary>
public sealed class Ad_AddLove : RewardedSlot
{
    private static Ad_AddLove? instance;

    /// <summary>
    /// Reads the setting partnerAddLoveUnit, and gives "AddLove" until that is changed.
    /// </summary>
    public static string adUnitId_RewardAndroid_AddLove => AdsCommon.UnitId("AddLove");

    protected override string UnitId => adUnitId_RewardAndroid_AddLove;

    public static Ad_AddLove GetInstance() => instance ??= new Ad_AddLove();

    public void CreateAndLoadRewardedAd_AddLove() => CreateAndLoadRewardedAd();

    public bool CanShowRewardedAd_AddLove() => CanShowRewardedAd();

    public void ShowRewardedAd_AddLove() => ShowRewardedAd();
}
