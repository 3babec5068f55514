using Footlights.Game.Online;
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>The wheel page's widgets, and how each moment of play looks on them.</summary>
internal sealed class WheelView : Component
{
    /// <summary>A prize with no better odds than these is applauded.</summary>
    private const int RarePercent = 5;

    public WheelRotor Rotor = null!;
    public TopBar DiamondBar = null!;
    public Button BtnSpin = null!;
    public Button BtnHub = null!;
    public Text Hint = null!;
    public SceneObject PrizePanel = null!;
    public Text PrizeTitle = null!;
    public Text PrizeName = null!;
    public Image PrizeGems = null!;

    public void ShowBusy() => BtnSpin.Interactable = false;

    /// <param name="standing">Null when the server did not answer, or refused.</param>
    /// <param name="server">The address of the wheel's server; empty for the game's own.</param>
    public void ShowOffer(WheelStanding? standing, string server)
    {
        BtnSpin.Interactable = true;
        (BtnSpin.Caption().Content, Hint.Content) = standing switch
        {
            null => ("再试一次", FullDisk.Or(server, "没能连上账号，请重试或重新进入游戏")),
            { free: true } => ("免费转一次", "今天的好运还没领呢"),
            { spins: > 0 } => ("转一次", $"还可以转 {standing.spins} 次"),
            { videos: > 0 } => ("看视频，再转一次", "明天还有一次免费机会"),
            _ => ("明天再来", "今天看视频的机会用完了，明天再来吧"),
        };
    }

    /// <summary>Writes the prize's card while the wheel turns, and has its pictures made meanwhile.</summary>
    public void Foresee(WheelDocument.Prize prize)
    {
        PrizeTitle.Content = IsRare(prize) ? "满堂彩！" : "好彩头！";
        PrizeName.Content = prize.name;
        PrizeGems.Sprite = Sprite.Named(GemsFor(prize));
        PrizePanel.PrepareDrawing().Forget();
    }

    public void Celebrate(WheelDocument.Prize prize, int balance)
    {
        GameFacade.Instance.PlayAudio(IsRare(prize) ? "Sfx_Applause" : "Sfx_Favour");
        PrizePanel.SetActive(true);
        PrizeGems.Scaled(0.2f).Transform.ScaleTo(1, 0.5f).Eased(Ease.OutBack);

        var count = DiamondBar.Diamond;
        Tweens.Count(count, () => balance - prize.diamonds, value => count.Content = $"{value}", balance, 0.8f);
    }

    private static bool IsRare(WheelDocument.Prize prize) => prize.percent <= RarePercent;

    /// <summary>The rarer the prize, the bigger the heap that stands for it.</summary>
    public static string GemsFor(WheelDocument.Prize prize) => prize.percent switch
    {
        <= RarePercent => "wheel_gems_chest",
        <= 2 * RarePercent => "wheel_gems_heap",
        _ => "wheel_gems_pair",
    };
}
