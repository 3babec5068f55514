using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.InStory;

/// <summary>Opens a chat for the story, with the lead whom the chat's table row names.</summary>
public abstract class StoryChatCommand : SimpleCommand
{
    protected ChatHistoryProxy ChatHistoryProxy { get; } = Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);

    protected void Open(int eventId, int eventType)
    {
        var row = TableManager.GetTable<StoryChatEventTable>()?.GetValue(eventId)
            ?? throw new KeyNotFoundException($"No script has a story or photo chat {eventId}.");
        ChatHistoryProxy.SaveChatEventInfo(eventId, eventType, row.MaleLead);
        SendNotification(ChatNotificationConstants.CHAT_PAGE);
    }
}
