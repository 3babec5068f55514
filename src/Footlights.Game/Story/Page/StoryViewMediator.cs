/*
 * Runs the story page as a loop of batches. StoryInitEvent or StoryShowNextEvent gathers rows into
 * StoryItems, the view plays them, and its AnimCompleteEvent sets LoadingComplete, which lets the
 * player's taps through. The batch's last row decides what moves the story on: a tap on the page,
 * a choice, the next-section button, or a notification from a page that hands back. The answer
 * goes out as StoryClickNextEvent, or as StoryClickNextSectionEvent at a section's end.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Page;

/// <summary>Hands the page one batch after another, and decides which of the player's taps move the story on.</summary>
public sealed class StoryViewMediator : Mediator
{
    private const string TAG = "StoryViewMediator";

    private readonly StoryView View;
    private readonly List<StoryTableItem> StoryItems = [];
    /// <summary>
    /// Unset until StoryInitEvent arrives. A hand-back before that finds the page bare and goes to
    /// the chapter list without reading it.
    /// </summary>
    private ChapterTableItem ChapterItem = null!;

    /// <summary>Whether the batch has finished, or failed, so that the player may go on.</summary>
    private bool LoadingComplete;

    public StoryViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<StoryView>();
        View.ToHomeEvent += ViewOnToHomeEvent;
        View.ToChapterEvent += ViewOnToChapterEvent;
        View.ClickNextSectionEvent += ViewOnClickNextSectionEvent;
        View.AnimCompleteEvent += ViewOnAnimCompleteEvent;
        View.ChangeFeelEvent = Facade.RetrieveProxy<StoryProxy>(StoryProxy.NAME).AddChangeFeelId;
        View.SubscribeDialogueSelectEvent(ViewOnSelectEvent);
        View.ClickNextEvent = ViewOnClickNextEvent;
        View.MiniGameCompleteEvent = PlayMusic;
    }

    private static GameAnalyticsManager Analytics => GameAnalyticsManager.Instance;

    /// <summary>
    /// The last row of the batch, on which the story waits. It throws on an empty list, so a batch
    /// needs at least one row.
    /// </summary>
    private StoryTableItem WaitStoryItem => StoryItems[^1];

    /// <summary>
    /// Falls back to 0 when the chapter table is missing, so that analytics can still be sent.
    /// </summary>
    private int SectionNumber => TableManager.GetTable<ChapterTable>()?.GetSectionID(ChapterItem.ID) ?? 0;

    /// <summary>
    /// A name added here also needs a case in HandleNotification, which ignores the names it does
    /// not list.
    /// </summary>
    public override string[] ListNotificationInterests() =>
    [
        StoryInitEvent.NAME,
        StoryShowNextEvent.NAME,
        StoryCameraCompleteEvent.NAME,
        StoryInteractableCompleteEvent.DRESS,
        StoryInteractableCompleteEvent.FURNITURE,
        StoryInteractableCompleteEvent.CHAT,
        StoryInteractableCompleteEvent.SKIPPED,
    ];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case StoryInitEvent.NAME:
                InitStory((StoryInitEvent?)notification.Body);
                break;
            case StoryShowNextEvent.NAME:
                ShowNext((StoryShowNextEvent)notification.Body!);
                break;
            case StoryCameraCompleteEvent.NAME:
                CameraCompleted((StoryCameraCompleteEvent?)notification.Body);
                break;
            case StoryInteractableCompleteEvent.DRESS:
            case StoryInteractableCompleteEvent.FURNITURE:
            case StoryInteractableCompleteEvent.CHAT:
            case StoryInteractableCompleteEvent.SKIPPED:
                InteractableCompleted();
                break;
        }
    }

    private void InitStory(StoryInitEvent? evt)
    {
        ChapterItem = Guard.NotNull(evt).Data;
        LoadingComplete = false;
        // Reset drops the batches that still run, and a dropped batch raises no AnimCompleteEvent,
        // so an old section cannot set LoadingComplete for the new one. It must come before
        // DoChange, or it would drop the new batch too.
        View.Reset();
        GatherActions(StoryTable.Loaded.FindIndex(ChapterItem.LevelId));
        DoChange();
        AnalyticsShow();
    }

    /// <summary>
    /// Goes on without a Reset, because the new rows may name, by TargetID, objects that earlier
    /// batches left on the page.
    /// </summary>
    private void ShowNext(StoryShowNextEvent data)
    {
        GatherActions(StoryTable.Loaded.IndexOf(data.Row));
        DoChange();
    }

    private void CameraCompleted(StoryCameraCompleteEvent? evt)
    {
        // Only the presence of the body is checked. A photo then resumes the story as any other
        // hand-back does.
        Guard.NotNull(evt);
        InteractableCompleted();
    }

    private void InteractableCompleted()
    {
        // A hand-back opens this page even when the story that led away from it has been closed since.
        if (View.IsBare)
        {
            ToChapterList();
            return;
        }

        LogJar.Info(TAG, "InteractableCompleted(), story id:{0}", WaitStoryItem.ID);
        PlayMusic();
        ToNextStoryAction();
    }

    private void GatherActions(int startIndex)
    {
        StoryItems.Clear();
        StoryTable.Loaded.GetActions(startIndex, StoryItems);
    }

    /// <summary>
    /// Play copies the rows as it is called, so GatherActions can refill the list later while a
    /// batch is still running.
    /// </summary>
    private void DoChange() => View.Play(StoryItems);

    private void ToNextStoryAction(int selectIndex = StoryClickNextEvent.NO_SELECT)
    {
        // Cleared before sending, so that a second tap is ignored until the next batch ends.
        LoadingComplete = false;
        SendNotification(StoryClickNextEvent.NAME, new StoryClickNextEvent(WaitStoryItem, selectIndex));
    }

    private void ViewOnAnimCompleteEvent(string error)
    {
        if (error != "")
        {
            LogJar.Error(TAG, "AnimCompleteEvent play error:{0}", error);
        }

        // Must be set in this handler: the view raises AnimCompleteEvent first and only then
        // passes on a prop's or game's answer that it held during the batch, and
        // ViewOnClickNextEvent would drop that answer while this is false.
        LoadingComplete = true;
        if (WaitStoryItem.IsWaitNextSection())
        {
            AnalyticsShowEnd();
        }
    }

    /// <summary>
    /// Takes taps on the page as well as the answers of props and mini-games. Rows that wait for a
    /// choice, the next section or a hand-back have their own ways on, in ViewOnSelectEvent,
    /// ViewOnClickNextSectionEvent and InteractableCompleted.
    /// </summary>
    private void ViewOnClickNextEvent()
    {
        // A waiting row that could not be played lets a tap go on past it, even a choice, by its first option.
        if (LoadingComplete
            && (View.WaitsOnSkippedRow
                || (!WaitStoryItem.IsWaitSelect()
                    && !WaitStoryItem.IsWaitNextSection()
                    && !WaitStoryItem.IsWaitInteractableCompleted())))
        {
            LogJar.Debug(TAG, "ViewOnClickNextEvent()");
            ToNextStoryAction();
        }
    }

    private void ViewOnSelectEvent(int index)
    {
        LogJar.Debug(TAG, "ViewOnSelectEvent(), select index:{0}", index);
        // A choice made before the batch has ended is dropped, not held for its end as a prop's
        // answer is.
        if (LoadingComplete)
        {
            ToNextStoryAction(index);
        }
    }

    private void ViewOnClickNextSectionEvent()
    {
        LogJar.Debug(TAG, "点击下一章节");
        // Keeps page taps and both back buttons from acting until a batch has ended again.
        LoadingComplete = false;
        SendNotification(StoryClickNextSectionEvent.NAME, new StoryClickNextSectionEvent(ChapterItem));
    }

    private void ViewOnToChapterEvent()
    {
        LogJar.Debug(TAG, "ViewOnToChapterEvent()");
        if (LoadingComplete)
        {
            // Cleared before leaving, so that a second tap neither asks for the list nor reports
            // again.
            LoadingComplete = false;
            ToChapterList();
            Analytics.ReportChapterShow(op: "1", source: "2");
            Analytics.ReportStoryPicture(op: "1", WaitStoryItem.ID);
        }
    }

    private void ViewOnToHomeEvent()
    {
        LogJar.Debug(TAG, "ViewOnToHomeEvent()");
        if (LoadingComplete)
        {
            SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: true));
            Analytics.ReportStoryPicture(op: "2", WaitStoryItem.ID);
        }
    }

    private void ToChapterList() => SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));

    /// <summary>
    /// Starts the chapter's music again after a mini-game or a hand-back.
    /// </summary>
    private void PlayMusic() => GameFacade.Instance.PlayAudio(ChapterItem.Music);

    private void AnalyticsShow() => Analytics.ReportStoryInfo("1", SectionNumber);

    private void AnalyticsShowEnd() => Analytics.ReportStoryInfo("2", SectionNumber);
}
