using Footlights.Game.Chat.History;
using Footlights.Game.Story.HandOff;

namespace Footlights.Game.Chat.InStory;

/// <summary>Opens a chat for the story, with the lead whom the chat's table row names.</summary>
public abstract class StoryChatCommand : SimpleCommand
{
    protected ChatHistoryProxy ChatHistoryProxy { get; } =
        Facade.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);

    protected void Open(int eventId, int eventType)
    {
        // A damaged table can lack the row, or name no lead in it: the story then goes on without the chat.
        if (TableManager.GetTable<StoryChatEventTable>()?.GetValue(eventId) is not { } row
            || LeadProfile.All.All(lead => lead.Key != row.MaleLead))
        {
            LogJar.Error(nameof(StoryChatCommand), "Open(), no lead has the story or photo chat {0}", eventId);
            SkippedHandOff.Skip().Forget();
            return;
        }

        ChatHistoryProxy.SaveChatEventInfo(eventId, eventType, row.MaleLead);
        SendNotification(ChatNotificationConstants.CHAT_PAGE);
    }
}
