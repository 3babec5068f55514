/*
 * Gives the Bedroom unit its own RewardedSlot, made on first use and kept in a static field.
 */
namespace Footlights.Game.TestScenes.Ads.Slots;

/// <summary>The slot that is meant for a bedroom item.</summary>
public sealed class Ad_Bedroom : RewardedSlot
{
    private static Ad_Bedroom? instance;

    /// <summary>
    /// Comes from the setting partnerBedroomUnit, with "Bedroom" as the fallback.
    /// </summary>
    public static string adUnitId_RewardAndroid_Bedroom => AdsCommon.UnitId("Bedroom");

    protected override string UnitId => adUnitId_RewardAndroid_Bedroom;

    public static Ad_Bedroom GetInstance() => instance ??= new Ad_Bedroom();

    public void CreateAndLoadRewardedAd_Bedroom() => CreateAndLoadRewardedAd();

    public bool CanShowRewardedAd_Bedroom() => CanShowRewardedAd();

    public void ShowRewardedAd_Bedroom() => ShowRewardedAd();
}
