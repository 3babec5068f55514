/*
 * Opens a story row's chat. The request is left on the history proxy before Open sends the
 * notification for the page.
 */
using Footlights.Game.Chat.Events;

namespace Footlights.Game.Chat.InStory;

public sealed class OpenStoryChatPageCommand : StoryChatCommand
{
    public override void Execute(Notification notification)
    {
        var request = (StoryChatEvent)notification.Body!;
        ChatHistoryProxy.StoryChatEvent = request;
        Open(request.EventId, EventProxy.EventType.MALELEADSTORY);
    }
}
