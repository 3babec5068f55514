namespace Footlights.Game.Chat.Conversation;

public sealed class ChatView : ViewBase
{
    public new Button Close = null!;

    /// <summary>His head, his name and his status line.</summary>
    public SceneObject Identity = null!;

    public Image MaleLeadHead = null!;
    public Text MaleLeadMan = null!;
    public Text GoodFeeling = null!;
    public Text Inputing = null!;

    /// <summary>His status line, which shows whenever he is not typing.</summary>
    public new Text Name = null!;

    /// <summary>The live list, and the finished one that takes its place.</summary>
    public SceneObject Chat = null!;

    public SceneObject ChatHistory = null!;

    /// <summary>The sheet under the live list, which holds either the options or the topics.</summary>
    public SceneObject SelectBackground = null!;

    public SceneObject ChatSelect = null!;
    public SceneObject ChatEventList = null!;
    public Text SelectTitle = null!;
    public SceneObject ListeningHint = null!;
    public Button[] SelectButton = [];
    public Text[] SelectText = [];

    public SceneObject WatchAD = null!;
    public Button WatchADConfirm = null!;
    public Button WatchADCancel = null!;
    public ChatLikePopup LikePopup = null!;

    /// <summary>The bar under the finished list, which holds either the hint or the button.</summary>
    public SceneObject Footer = null!;

    public SceneObject OverHint = null!;
    public Button ToStory = null!;

    /// <summary>The game is closing while the page is open.</summary>
    public event Action? Quitting;

    /// <summary>Without the way back, who he is moves into its place.</summary>
    public void ShowClose(bool isShown)
    {
        Close.SetActive(isShown);
        Identity.Transform.X = isShown ? 0 : Metrics.Margin - ChatTemplate.HeadLeft;
    }

    /// <summary>The finished list makes way for the offer, so that the chat's last line can still be read.</summary>
    public void ShowWatchAD(bool isShown)
    {
        WatchAD.SetActive(isShown);
        Footer.SetActive(!isShown);
        var below = isShown ? ChatTemplate.SheetHeight : ChatTemplate.FooterHeight;
        ChatHistory.Stretch(0, ChatTemplate.HeaderHeight, 0, below);
    }

    protected override void OnQuit() => Quitting?.Invoke();
}
