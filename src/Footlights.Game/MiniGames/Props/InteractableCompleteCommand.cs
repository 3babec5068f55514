/*
 * Brings the player back from a page that a prop opened. It reopens the story page, then picks the
 * report codes and the answer by the type of the completed interaction, and Resume sends both.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Story.HandOff;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryInteractable;

namespace Footlights.Game.MiniGames.Props;

/// <summary>Closes the page that a prop led to, and tells the story to go on.</summary>
public sealed class InteractableCompleteCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        GameFacade.Instance.OpenUI(PageNames.Story, destroyedTop: true);
        // A body that matches no case still opens the story page, but is neither reported nor
        // answered.
        switch (notification.Body)
        {
            case InteractableCompleteEvent { Type: InteractableCompleteType.Dress } done:
                Resume(done, PAGE_DRESS, ACTION_CLOSE_DRESS, StoryInteractableCompleteEvent.DRESS);
                break;
            case InteractableCompleteEvent { Type: InteractableCompleteType.Furniture } done:
                Resume(done, PAGE_FURNITURE, ACTION_CLOSE_FURNITURE, StoryInteractableCompleteEvent.FURNITURE);
                break;
            case InteractableCompleteEvent { Type: InteractableCompleteType.Chat } done:
                Resume(done, PAGE_PHONE, ACTION_CONTINUE_STORY, StoryInteractableCompleteEvent.CHAT);
                break;
        }
    }

    /// <summary>
    /// The answer is the name of a notification without a body; the story row's ID goes only into
    /// the report.
    /// </summary>
    private void Resume(InteractableCompleteEvent done, string page, string action, string answer)
    {
        GameAnalyticsManager.Instance.ReportStoryInteractable(page, action, done.StoryItem.ID);
        SendNotification(answer);
    }
}
