namespace Footlights.Game.Story.Page;

/// <summary>
/// The story page. It plays the batches that it is given and reports what the player does, but never decides where the
/// story goes. This file has its parts and its taps; the playing and the history each have a file beside it.
/// </summary>
public sealed partial class StoryView : ViewBase
{
    private const string TAG = "StoryView";
    private const float DesignWidth = 750;

    /// <summary>The parent of everything that a row shows.</summary>
    public Transform ImageNode = null!;

    public Button ToHomeBtn = null!;
    public Button ToChapterBtn = null!;
    public NextSectionWidget NextSectionWidget = null!;

    /// <summary>Shows while a line has been written out and waits for a tap.</summary>
    public SceneObject TapCue = null!;

    public event Action? ToHomeEvent;
    public event Action? ToChapterEvent;
    public event Action? ClickNextSectionEvent;

    /// <summary>A batch has ended; the text is its error, or empty.</summary>
    public event Action<string>? AnimCompleteEvent;

    /// <summary>The player tapped the page or a prop, or finished a mini-game.</summary>
    public Action? ClickNextEvent { get; set; }

    /// <summary>Hears the id of each favour pop-up's row.</summary>
    public Action<string>? ChangeFeelEvent { get; set; }

    public Action<int>? DialogueSelectEvent { get; set; }

    public Action? MiniGameCompleteEvent { get; set; }

    /// <summary>Whether a prop waits for its tap. Taps on the page do nothing meanwhile.</summary>
    public bool IsWaitInteractableClick { get; set; }

    /// <summary>Whether the row that the story waits on could not be played, so that a tap goes on past it.</summary>
    public bool WaitsOnSkippedRow { get; private set; }

    public float ImageScale => ImageNode.Width / DesignWidth;

    public Vector2 CalcRelPos(Vector2 pos) => pos * ImageScale;

    public void SubscribeDialogueSelectEvent(Action<int> action) => DialogueSelectEvent = action;

    /// <summary>Empties the page for the start of a section.</summary>
    public void Reset()
    {
        (IsShowBackButton, WaitsOnSkippedRow, _isPropSkipped) = (false, false, false);
        SetBackBtnShow(false);
        ClearHistory();
        NextSectionWidget.Show(false);
    }

    public void SetBackBtnShow(bool isShow)
    {
        ToHomeBtn.SetActive(isShow);
        ToChapterBtn.SetActive(isShow);
    }

    public void OnClickNext()
    {
        if (!IsWaitInteractableClick)
        {
            ClickNextEvent?.Invoke();
        }
    }

    public void OnInteractableClicked()
    {
        IsWaitInteractableClick = false;
        ContinueAfterBatch();
    }

    public void OnMiniGameComplete(string miniGameName)
    {
        LogJar.Info(TAG, "OnMiniGameComplete, game:{0}", miniGameName);
        if (IsWaitInteractableClick)
        {
            throw new InvalidOperationException("not IsWaitInteractableClick");
        }

        MiniGameCompleteEvent?.SafeNotify();
        ContinueAfterBatch();
    }

    public override void OnResume()
    {
        base.OnResume();
        NextSectionWidget.Show(false);
    }

    public override void OnRemove()
    {
        base.OnRemove();
        ClearHistory();
    }

    protected override void Wake()
    {
        NextSectionWidget.Init(() => ClickNextSectionEvent?.Invoke());
        Reset();
        ToHomeBtn.Clicked += () => ToHomeEvent?.Invoke();
        ToChapterBtn.Clicked += () => ToChapterEvent?.Invoke();
    }
}
