/*
 * Passes each button's tap to the current AdsController, and does nothing while there is none,
 * before it wakes or once it is destroyed.
 */
namespace Footlights.Game.TestScenes.Ads;

/// <summary>Tries the second network's three slots.</summary>
public sealed class AdsDemo : Component
{
    public void ShowRewardedAd_Bedroom() => AdsController.Instance?.ShowRewardedAd_Bedroom();

    public void ShowRewardedAd_DoubleLove() => AdsController.Instance?.ShowRewardedAd_DoubleLove();

    public void ShowRewardedAd_AddLove() => AdsController.Instance?.ShowRewardedAd_AddLove();
}
