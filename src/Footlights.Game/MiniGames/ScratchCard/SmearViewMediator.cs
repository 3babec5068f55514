/*
 * Links the scratch page to the game's notifications and analytics. The constructor runs the
 * view's Init, which sets GameStartEvent; SmearInitEvent then brings the section, and OnInit
 * reports the showing and deals its card. Later calls from the view report completion, the way on
 * or an exit, using the ChapterItem stored by OnInit.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Story.Chapters;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.SmearGameInfoDef;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Deals the card of the section that has ended, and reports what the player does with it.</summary>
public sealed class SmearViewMediator : Mediator
{
    private const string TAG = "SmearViewMediator";

    private ChapterTableItem? ChapterItem;
    private bool IsGameComplete;

    public SmearViewMediator(string name, SceneObject page) : base(name, page) => page.Get<SmearView>().Init(this);

    public Action<SmearTableItem?>? GameStartEvent { get; set; }

    public override string[] ListNotificationInterests() => [SmearInitEvent.NAME];

    public override void HandleNotification(Notification notification)
    {
        // The photo page's init uses the same name, so the body's type decides; any other body is
        // ignored.
        if (notification.Body is SmearInitEvent request)
        {
            OnInit(request);
        }
    }

    public void GameComplete()
    {
        IsGameComplete = true;
        Report(OPTION_SHOW_NEXT);
    }

    public void OnComplete()
    {
        LogJar.Info(TAG, "OnComplete");
        Report(OPTION_CLICK_NEXT);
        SendNotification(SmearCompleteEvent.NAME, new SmearCompleteEvent(ChapterItem));
    }

    public void OnExit(StoryExitDef exit)
    {
        LogJar.Info(TAG, "{0} type:{1}", nameof(OnExit), exit);
        // An exit after the card was done is reported with XY_DONE_QUIT, an earlier one with
        // XY_QUIT.
        Report(OPTION_QUIT, IsGameComplete ? XY_DONE_QUIT : XY_QUIT);
        if (exit == StoryExitDef.ToChapterSelect)
        {
            SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
        }
        else
        {
            SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: true));
        }
    }

    private void OnInit(SmearInitEvent request)
    {
        LogJar.Info(TAG, "OnInit");
        ChapterItem = request.ChapterItem;
        Report(OPTION_SHOW);
        // A null card, as when the table is missing, is passed on too; the widget then skips the
        // wiping and shows the way on.
        GameStartEvent?.Invoke(TableManager.GetTable<SmearTable>()?.GetValue(ChapterItem.SmearID));
    }

    private void Report(string option, string detail = XY_NONE) =>
        GameAnalyticsManager.Instance.ReportSmearGame(
            option, detail, ChapterTable.Loaded.GetSectionID(ChapterItem?.ID));
}
