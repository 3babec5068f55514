/*
 * Wraps one ad unit and turns the network's callbacks into events. Load registers the object as
 * the load listener; when a video arrives, Receive stores it and makes the object its playback
 * listener too. Whatever is raised passes through Announce, which logs it and falls silent after
 * Destroy. PartnerBanner extends Receive and Destroy to manage its strip.
 */
using Footlights.Game.AdsAnalytics.Promotions;

namespace Footlights.Game.TestScenes.Ads.Partner;

/// <summary>A rewarded or interstitial ad. A load ends on a later frame, and is good for one showing.</summary>
public class PartnerAd(string unitId) : ILoadListener, IPlaybackListener
{
    private RewardVideo? _video;
    /// <summary>
    /// Set by Destroy and never cleared, so a destroyed ad cannot be used again.
    /// </summary>
    private bool _isDestroyed;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action? Closed;

    /// <summary>Raised at the video's end, with the reward's amount and type.</summary>
    public event Action<int, string>? EarnedReward;

    /// <summary>The viewer followed the ad's link.</summary>
    public event Action? LeftApplication;

    public bool IsLoaded => _video is not null;

    public void Load(PartnerRequest request) =>
        Announce($"loading for {string.Join(", ", request.Keywords)}", () => PartnerNetwork.Load(unitId, this));

    /// <summary>
    /// The field is emptied before the video plays, so IsLoaded is already false when playback
    /// callbacks arrive, and a second call does nothing.
    /// </summary>
    public void Show()
    {
        (var video, _video) = (_video, null);
        video?.Show();
    }

    /// <summary>After this it raises nothing.</summary>
    public virtual void Destroy() => (_isDestroyed, _video) = (true, null);

    void ILoadListener.OnError(int code, string message) =>
        Announce("failed to load", () => FailedToLoad?.Invoke(message));

    void ILoadListener.OnRewardVideoAdLoad(RewardVideo video) => Announce("loaded", () => Receive(video));

    void ILoadListener.OnRewardVideoCached() { }

    void IPlaybackListener.OnAdShow() => Announce("opening", Opening);

    void IPlaybackListener.OnAdVideoBarClick() => Announce("link followed", LeftApplication);

    void IPlaybackListener.OnAdClose() => Announce("closed", Closed);

    void IPlaybackListener.OnVideoComplete() { }

    void IPlaybackListener.OnVideoError() =>
        Announce("failed to show", () => FailedToShow?.Invoke("The video broke off."));

    void IPlaybackListener.OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName) =>
        Announce("reward earned", () => EarnedReward?.Invoke(rewardAmount, rewardName));

    /// <summary>
    /// The video is stored before Loaded is raised, so a handler may check IsLoaded or call Show at
    /// once.
    /// </summary>
    protected virtual void Receive(RewardVideo video)
    {
        (_video, video.PlaybackListener) = (video, this);
        Loaded?.Invoke();
    }

    /// <summary>
    /// Load passes through here as well, so loading a destroyed ad requests nothing. An event
    /// without subscribers comes in as null and is only logged.
    /// </summary>
    private void Announce(string what, Action? raise)
    {
        if (!_isDestroyed)
        {
            PartnerNetwork.Log(unitId, what);
            raise?.Invoke();
        }
    }
}
