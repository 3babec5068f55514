namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>A loaded video.</summary>
public sealed class RewardVideo(Func<Promotion> choose, bool breaksOff)
{
    private SceneObject? _player;

    public IPlaybackListener? PlaybackListener { get; set; }
    public IDownloadListener? DownloadListener { get; set; }

    /// <summary>Plays over every page until the viewer closes it. While it is showing, this changes nothing.</summary>
    public void Show()
    {
        if (!EngineObject.IsAlive(_player))
        {
            _player = App.Assets.Load<Template>(PromotionTemplate.Address).Instantiate();
            _player.Get<PromotionPlayer>().Play(this, choose(), breaksOff).Forget();
        }
    }
}
