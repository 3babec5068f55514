/*
 * Opens the leads' view, then turns the event type in the notification's body into one of two
 * update notifications.
 */
namespace Footlights.Game.Chat.Leads;

/// <summary>Opens the leads' page, or returns to it, and has it catch up.</summary>
public sealed class OpenMaleLeadPageCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        GameFacade.Instance.OpenUI(ChatViewConstants.MALELEAD_VIEW);
        // The view is already open here, so a null or foreign body only logs an error and sends no
        // update.
        if (notification.Body is not MaleleadStartEvent request)
        {
            LogJar.Error(nameof(OpenMaleLeadPageCommand), "Execute() param is not MaleleadStartEvent type!");
            return;
        }

        SendNotification(request.EventType == MaleleadStartEvent.EventTypeDef.ChatPage
            ? ChatNotificationConstants.MALELEAD_CHATPAGE_UPDATE
            : ChatNotificationConstants.MALELEAD_MAINPAGE_UPDATE);
    }
}
