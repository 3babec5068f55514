/*
 * Opens a photo chat for the story. The request and its picture go to the history proxy before
 * Open, since Open sends the notification for the page.
 */
using Footlights.Game.Chat.Events;

namespace Footlights.Game.Chat.InStory;

public sealed class OpenShareChatPageCommand : StoryChatCommand
{
    public override void Execute(Notification notification)
    {
        var request = (ShareChatEvent)notification.Body!;
        ChatHistoryProxy.ShareChatEvent = request;
        ChatHistoryProxy.SharedPicture = Sprite.From(request.SharedPicture);
        Open(request.EventId, EventProxy.EventType.FEMALELEADSTORY);
    }
}
