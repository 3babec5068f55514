using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.ChapterList;

/// <summary>Opens the chapter list, or returns to it, and has it show the latest progress.</summary>
public sealed class ChapterStartCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var request = notification.Body as ChapterStartEvent;
        if (request is null)
        {
            LogJar.Error(nameof(ChapterStartCommand), "Execute() param is not ChapterStartEvent type!");
        }

        GameFacade.Instance.OpenUI(ChapterViewConstants.CHAPTER_VIEW, request is { DestroyedTop: true });
        SendNotification(ChapterNotificationConstants.UPDATE_CHAPTER, notification.Body);
    }
}
