namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>Hears what happens to a shown video. The close always comes, and comes last.</summary>
public interface IPlaybackListener
{
    void OnAdShow();

    void OnAdVideoBarClick();

    void OnAdClose();

    void OnVideoComplete();

    void OnVideoError();

    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName);
}
