using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Flow;

/// <summary>A story section whose script the story table lacks, as when the table is damaged.</summary>
internal static class MissingScript
{
    /// <summary>True, once the player has been told and is on the chapter list, if the section has no script.</summary>
    public static bool Refuses(ChapterTableItem section)
    {
        if (StoryTable.Loaded.GetValue(section.LevelId) is not null)
        {
            return false;
        }

        LogJar.Error(nameof(MissingScript), "the story table has no row {0}", section.LevelId);
        Unreadable.Tell(Unreadable.Section);
        if (UIManager.Instance.TopViewName != PageNames.Chapter)
        {
            GameFacade.Instance.SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
        }

        return true;
    }
}
