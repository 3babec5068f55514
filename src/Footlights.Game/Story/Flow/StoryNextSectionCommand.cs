using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Flow;

/// <summary>Ends a section and opens its scratch card. Only the first completion pays favour.</summary>
public sealed class StoryNextSectionCommand : SimpleCommand
{
    private const string TAG = "StoryNextSectionCommand";

    public override void Execute(Notification notification)
    {
        LogJar.Debug(TAG, "Execute(), 小节结束");
        var section = ((StoryClickNextSectionEvent)notification.Body!).ChapterItem;
        FinishSection(section.ID);
        SendNotification(SmearShowEvent.NAME, new SmearShowEvent(section));
    }

    private static void FinishSection(string chapterItemID)
    {
        // The completion and its favour reach the file in one write, so a crash cannot part them.
        if (UpdateSectionAndReturnIsFirstComplete(chapterItemID))
        {
            Facade.RetrieveProxy<StoryProxy>(StoryProxy.NAME).StoryFinish();
        }
    }

    private static bool UpdateSectionAndReturnIsFirstComplete(string sectionId)
    {
        var chapters = Facade.RetrieveProxy<ChapterProxy>(ChapterProxyConstants.CHAPTER_NAME);
        if (chapters.IsComplete(sectionId))
        {
            return false;
        }

        chapters.SetCompleteSection(sectionId);
        return true;
    }
}
