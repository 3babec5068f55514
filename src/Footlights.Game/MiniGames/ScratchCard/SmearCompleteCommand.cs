/*
 * Moves the player on after a finished scratch card. Execute takes the section's ID from the
 * event, ToNextSection asks the chapter proxy for the section after it, and DoToNextSection starts
 * that one and sends the notification for the matching kind of page. With no next section, the
 * chapter list is asked for instead and its showing is reported.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Comics;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Levels;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Starts the next released section in place of the scratch page, or else shows the chapter list.</summary>
public sealed class SmearCompleteCommand : SimpleCommand
{
    private static ChapterProxy Chapters => Facade.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);

    public override void Execute(Notification notification) =>
        ToNextSection(((SmearCompleteEvent)Guard.NotNull(notification).Body!).ChapterItem.ID);

    private void ToNextSection(string finished)
    {
        if (Chapters.GetNextSection(finished) is { } next)
        {
            DoToNextSection(next);
            return;
        }

        SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
        GameAnalyticsManager.Instance.ReportChapterShow(ChapterPage.CHAPTER_SHOW, ChapterPage.FROM_SECTION_END);
    }

    private void DoToNextSection(ChapterTableItem next)
    {
        // A grade is stored on the current section.
        Chapters.StartSection(next.ID);
        // The level type is tested first, so VerticalComic matters only for a story section; one
        // without a comic gets the plain story page.
        if (next.LevelType != ChapterTableItem.LevelTypeDef.STORY)
        {
            SendNotification(ShowLevelStartEvent.NAME, new ShowLevelStartEvent(next, DestroyedTop: true));
        }
        else if (next.VerticalComic.IsNullOrEmpty())
        {
            SendNotification(ShowStoryEvent.NAME, new ShowStoryEvent(next, IsClosePreUI: true));
        }
        else
        {
            SendNotification(ShowVerticalComicEvent.NAME, new ShowVerticalComicEvent(next));
        }
    }
}
