/*
 * Passes each button to VideoAdsManager and writes a line to the label. After a load or a show,
 * that line names the request made, not how it turned out.
 */
using Footlights.Game.AdsAnalytics.Videos;

namespace Footlights.Game.TestScenes.Ads;

/// <summary>Tries the game's own rewarded videos.</summary>
public sealed class VideoAdsTest : Component
{
    public required Text mText { get; init; }

    public void LoadRewardAd()
    {
        VideoAdsManager.Instance.LoadRewardAd();
        mText.Content = "请求激励广告";
    }

    public void CanShowRewardAd() =>
        mText.Content = "是否存在激励广告：" + VideoAdsManager.Instance.CanShowRewardAd("other", "-1");

    public void ShowRewardAd()
    {
        VideoAdsManager.Instance.ShowRewardAd(null, null);
        mText.Content = "显示激励广告";
    }
}
