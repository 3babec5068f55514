/*
 * Links the chapter list's page to the rest of the game. A SectionStartEvent leads to
 * LauncherSection, which records the start in ChapterProxy and then sends the notification that
 * opens a level, a comic or a story. UPDATE_CHAPTER refreshes the list and moves it to the next
 * section, while a resume of the page only refreshes it. The close button leads back to the main
 * page.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Shell.Announcement;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Comics;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Levels;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Story.Chapters.ChapterTableItem;

namespace Footlights.Game.Story.ChapterList;

/// <summary>Starts the section that the player chose, each in the way of its kind.</summary>
public sealed class ChapterViewMediator : Mediator
{
    private const string TAG = "ChapterViewMediator";

    private readonly ChapterProxy ChapterProxy = Facade.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);
    private readonly ChapterView ChapterView;

    public ChapterViewMediator(string name, SceneObject page) : base(name, page)
    {
        ChapterView = page.Get<ChapterView>();
        ChapterView.Close.Clicked += CloseChapterView;

        // Backing out of a level's page uncovers the list with no notification, perhaps just after a pass.
        ChapterView.ResumeDelegate = ChapterView.List.Rebuild;
    }

    public override string[] ListNotificationInterests() =>
    [
        ChapterNotificationConstants.START_UP,
        ChapterNotificationConstants.UPDATE_CHAPTER,
        SectionStartEvent.NAME,
        NotificationNames.StoryClickNextSection,
    ];

    public override void HandleNotification(Notification notification)
    {
        // The body's type is tested along with the name, so a start request with any other body
        // starts nothing.
        if (notification is { Name: SectionStartEvent.NAME, Body: SectionStartEvent request })
        {
            LauncherSection(request.Data);
        }
        else if (notification.Name == ChapterNotificationConstants.UPDATE_CHAPTER)
        {
            // The rebuild comes first because RevealUnread looks for the flag that the rebuild
            // sets; the other way round it would glide to the section that was next before.
            ChapterView.List.Rebuild();
            ChapterView.List.RevealUnread();
        }
    }

    public override void OnRegister() => LogJar.Debug(TAG, "OnRegister");

    public override void OnRemove() => LogJar.Debug(TAG, "OnRemove");

    public void LauncherSection(ChapterTableItem? chapterTableItem)
    {
        // A request may carry no section, and then neither the progress nor the page changes.
        if (chapterTableItem is not { } section)
        {
            return;
        }

        // The section is made current, and its old score and crowns are wiped and saved, before
        // the notification goes out, so whatever opens next finds the new state in the proxy.
        ChapterProxy.StartSection(section.ID);
        switch (section.LevelType)
        {
            case LevelTypeDef.GAME:
                LogJar.Debug("Mediator", "LevelTypeDef.GAME");
                // The list is kept under the level's page, and ResumeDelegate refreshes it when
                // the player backs out.
                SendNotification(ShowLevelStartEvent.NAME, new ShowLevelStartEvent(section, DestroyedTop: false));
                break;
            // A story without a comic opens at once. One that names a comic falls to the next
            // case, where the comic comes first; this guarded case must therefore stay above the
            // plain one.
            case LevelTypeDef.STORY when section.VerticalComic.IsNullOrEmpty():
                SendNotification(ShowStoryEvent.NAME, new ShowStoryEvent(section, IsClosePreUI: true));
                break;
            case LevelTypeDef.STORY:
                SendNotification(ShowVerticalComicEvent.NAME, new ShowVerticalComicEvent(section));
                break;
        }
    }

    /// <summary>Tells the player why a section does not start: it is still locked, or else not released.</summary>
    public void SendGameAnnouncement(bool isUnLock) => SendNotification(
        NotificationNames.OpenAnnouncement,
        isUnLock ? GameAnnouncementCommonConstants.CHAPTER_UNLOCK : GameAnnouncementCommonConstants.COMING_SOON);

    private void CloseChapterView()
    {
        SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: false));
        SendNotification(NotificationNames.MaleLeadMessage);
        BrevikReporChapterQuit();
    }

    private static void BrevikReporChapterQuit() =>
        GameAnalyticsManager.Instance.ReportChapterShow(ChapterPage.CHAPTER_QUIT, ChapterPage.NO_SOURCE);
}
