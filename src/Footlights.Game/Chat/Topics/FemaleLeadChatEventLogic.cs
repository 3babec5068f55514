using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.Topics;

/// <summary>Picks the topics that the list shows.</summary>
public static class FemaleLeadChatEventLogic
{
    /// <summary>The current lead's unlocked topics, in the table's order.</summary>
    public static List<FemaleLeadEventTableItem> ChatEventList()
    {
        var lead = GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).MaleLead;
        return [.. FemaleLeadEvent.UnlockedTopics.Where(topic => topic.MaleLead == lead)];
    }
}
