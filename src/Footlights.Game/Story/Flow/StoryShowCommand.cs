/*
 * Checks that the section has a script, opens the story page unless it is open already, and then
 * has ReadyAndOpenUI start the music, reset the favour and send StoryInitEvent.
 */
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Flow;

/// <summary>Starts a story section. One that has no script is refused, on the chapter list.</summary>
public sealed class StoryShowCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var (section, isClosePreUI) = (ShowStoryEvent)notification.Body!;
        if (MissingScript.Refuses(section))
        {
            return;
        }

        if (GameFacade.Instance.Opened(PageNames.Story))
        {
            ReadyAndOpenUI(section);
        }
        else
        {
            // The story page receives StoryInitEvent, so sending it waits until the page has
            // opened.
            GameFacade.Instance.OpenUI(PageNames.Story, isClosePreUI, completedCallback: () => ReadyAndOpenUI(section));
        }
    }

    private void ReadyAndOpenUI(ChapterTableItem chapterTableItem)
    {
        GameFacade.Instance.PlayAudio(chapterTableItem.Music);
        // Drops the ids left by a section that was abandoned, before the new one can add its own.
        Facade.RetrieveProxy<StoryProxy>(StoryProxy.NAME).Clear();
        SendNotification(StoryInitEvent.NAME, new StoryInitEvent(chapterTableItem));
    }
}
