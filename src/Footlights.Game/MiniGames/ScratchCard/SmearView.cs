/*
 * Wires the page's buttons to the mediator and passes the start and end of play between mediator
 * and card. Init needs the fields that the template fills, and SmearWidget.Init in turn sets
 * GameStartEvent. When the card is finished, OnGameComplete reveals the way on.
 */
using Footlights.Game.Story.Staging;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>The page around the card: two ways back, and the way on once the card is uncovered.</summary>
public sealed class SmearView : ViewBase
{
    private const string TAG = "SmearView";

    public Button ToMainBtn = null!;
    public Button ToChapterSelect = null!;
    public CanvasGroup RootCanvasGroup = null!;
    public Button NextSectionBtn = null!;
    public SmearWidget SmearWidget = null!;
    public Action<SmearTableItem?>? GameStartEvent;

    private SmearViewMediator ViewMediator = null!;

    public bool EnableClick
    {
        set => RootCanvasGroup.Interactable = value;
    }

    public void Init(SmearViewMediator viewMediator)
    {
        LogJar.Info(TAG, "Init");
        ViewMediator = Guard.NotNull(viewMediator);
        LeavesBy(ToMainBtn, () => ViewMediator.OnExit(StoryExitDef.ToMain));
        LeavesBy(ToChapterSelect, () => ViewMediator.OnExit(StoryExitDef.ToChapterSelect));
        LeavesBy(NextSectionBtn, ViewMediator.OnComplete);
        NextSectionBtn.SetActive(false);
        // Reads GameStartEvent only when called, so the widget may set it afterwards, in its Init
        // below.
        ViewMediator.GameStartEvent = card =>
        {
            LogJar.Info(TAG, "GameStartEvent");
            GameStartEvent?.Invoke(card);
        };
        SmearWidget.Init(this);
    }

    public void OnGameComplete()
    {
        LogJar.Info(TAG, "OnGameComplete");
        // Input stays off during the half-second fade and comes back when it ends.
        EnableClick = false;
        NextSectionBtn.SetActive(true);
        StoryAnimUtil.FadeIn(NextSectionBtn.Object.Get<CanvasGroup>(), 0.5f).OnComplete(() => EnableClick = true);
        ViewMediator.GameComplete();
    }

    /// <summary>
    /// Input goes off before leaving, so that a second click does not start another exit.
    /// </summary>
    private void LeavesBy(Button button, Action leave) => button.Clicked += () =>
    {
        EnableClick = false;
        leave();
    };
}
