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
        Unreadable.Tell(Unreadable.Scene);
        if (UIManager.Instance.TopViewName != PageNames.Story)
        {
            GameFacade.Instance.OpenUI(PageNames.Story, destroyedTop: true);
        }

        GameFacade.Instance.SendNotification(StoryInteractableCompleteEvent.SKIPPED);
    }
}
