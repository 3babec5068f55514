using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.Conversation;

/// <summary>Opens the current chat over the page that asked for it; a shared photo's replaces the photo page.</summary>
public sealed class OpenChatPageCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var kind = Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).CurrentEventType;
        GameFacade.Instance.OpenUI(
            ChatViewConstants.CHAT_VIEW, destroyedTop: kind == EventProxy.EventType.FEMALELEADSTORY);
    }
}
