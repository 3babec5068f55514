namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>Hears how one load ends, on a later frame.</summary>
public interface ILoadListener
{
    void OnError(int code, string message);

    void OnRewardVideoAdLoad(RewardVideo video);

    void OnRewardVideoCached();
}
