/*
 * Plays one promotion from its first picture to its close. Play fills the fixed pictures and
 * texts, wires the buttons and starts Run, which steps through the shots second by second and ends
 * in either an error or completion. Close cancels the token that Run waits on, destroys the player
 * and reports last. The reports go to the listeners of the video given to Play, so Play must come
 * before the rest.
 */
namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>Plays a promotion shot by shot, counts it down, and tells the video's listeners what happens.</summary>
public sealed class PromotionPlayer : Component
{
    private const int ShotSeconds = 3;
    private const float TypingSeconds = 0.8f;

    public Image Place = null!;
    public Image Bust = null!;
    public Image[] Props = [];
    public Image Head = null!;
    public Text Shop = null!;
    public Text Line = null!;
    public Text Slogan = null!;
    public Text Countdown = null!;
    public Button BtnFlyer = null!;
    public Button BtnCloseVideo = null!;
    public Button BtnCollect = null!;
    public SceneObject BrokenPanel = null!;

    private readonly CancellationTokenSource _closing = new();
    private RewardVideo _video = null!;

    private IPlaybackListener? Listener => _video.PlaybackListener;

    /// <summary>Starts once the pictures of its first shot are made: the shop's place fills the screen.</summary>
    public async Task Play(RewardVideo video, Promotion promotion, bool breaksOff)
    {
        _video = video;
        (Place.Sprite, Head.Sprite) = (Sprite.Named(promotion.Place), Sprite.Named(promotion.Head));
        // The first speaker is set before PrepareDrawing so that his picture is made with the
        // others; without shots it stays empty.
        Bust.Sprite = promotion.Shots.FirstOrDefault() is { } first ? Sprite.Named(first.Bust) : null;
        (Shop.Content, Slogan.Content) = (promotion.Shop, promotion.Slogan);
        BtnFlyer.Clicked += () => HandOutFlyer(promotion);
        BtnCloseVideo.Clicked += () => Close().Forget();
        BtnCollect.Clicked += () => Close().Forget();

        Object.SetActive(false);
        await Object.PrepareDrawing();
        // The player may be destroyed during the wait, and must then neither start nor report a
        // show.
        if (!IsAlive(this))
        {
            return;
        }

        Object.SetActive(true);
        GameFacade.Instance.PlayAudio(promotion.Jingle);
        Listener?.OnAdShow();
        Run(promotion, breaksOff).Forget();
    }

    private async Task Run(Promotion promotion, bool breaksOff)
    {
        // Four shots give 12, shown as 12 down to 1, because each second prints the value before
        // lowering it.
        var secondsLeft = promotion.Shots.Count * ShotSeconds;
        foreach (var (index, shot) in promotion.Shots.Index())
        {
            // Later shots reuse the props: with three of them, the fourth shot (index 3) takes
            // prop 0 again.
            Show(shot, Props[index % Props.Length]);
            for (var second = 0; second < ShotSeconds; second++)
            {
                Countdown.Content = $"广告 {secondsLeft--} 秒";
                await Wait.Seconds(1, this, _closing.Token);
            }

            // Breaking off comes after the first shot, 3 seconds in. The return skips completion,
            // so the collect button stays hidden.
            if (breaksOff)
            {
                BrokenPanel.SetActive(true);
                Countdown.Content = "播放中断";
                Listener?.OnVideoError();
                return;
            }
        }

        Countdown.Content = "播放完毕";
        BtnCollect.SetActive(true);
        Listener?.OnVideoComplete();
        Listener?.OnRewardVerify(rewardVerify: true, rewardAmount: 1, promotion.ID);
    }

    private void Show(Promotion.Shot shot, Image prop)
    {
        // The next speaker, as large as the screen is wide, comes once his picture is made.
        Bust.ShowPrepared(Sprite.Named(shot.Bust)).Forget();
        Line.TypeOut(shot.Line, TypingSeconds);
        prop.Sprite = Sprite.Named(shot.Prop);
        prop.Transform.Parent!.Object.SetActive(true);
        prop.Scaled(0).Transform.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
    }

    private void HandOutFlyer(Promotion promotion)
    {
        Slogan.Content = promotion.Flyer;
        // Switched off so that the flyer is taken and reported once.
        BtnFlyer.Interactable = false;
        BtnFlyer.Caption().Content = "已领取";
        Listener?.OnAdVideoBarClick();
        _video.DownloadListener?.OnDownloadFinished(promotion.Flyer.Length, promotion.ID, promotion.Shop);
    }

    private async Task Close()
    {
        // The cancelled token also marks that closing has begun, so a second tap does not report
        // another close.
        if (_closing.IsCancellationRequested)
        {
            return;
        }

        _closing.Cancel();
        await Wait.NextFrame(this);
        Object.Destroy();
        Listener?.OnAdClose();
    }
}
