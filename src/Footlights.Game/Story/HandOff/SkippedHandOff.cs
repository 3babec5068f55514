using Footlights.Game.Shell.Toasts;

namespace Footlights.Game.Story.HandOff;

/// <summary>
/// Where a prop, a photo or a chat cannot play, as when its table is damaged: the player is told in one line, and the
/// story goes on past it, from whichever page the hand-off had reached.
/// </summary>
public static class SkippedHandOff
{
    public static async Task Skip()
    {
        // A frame later, as a page's hand-back comes: the tap that led here finishes first.
        await Wait.NextFrame();
        if (UIManager.Instance.TopViewName != PageNames.Story)
        {
            GameFacade.Instance.OpenUI(PageNames.Story, destroyedTop: true);
        }

        PassOver();
    }

    /// <summary>
    /// Tells the player, and has the story, whose page is on top, go on as if the hand-off had come back.
    /// </summary>
    public static void PassOver()
    {
        Unreadable.Tell(Unreadable.Scene);
        GameFacade.Instance.SendNotification(StoryInteractableCompleteEvent.SKIPPED);
    }
}
