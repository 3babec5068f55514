namespace Footlights.Game.Chat.Events;

/// <summary>Her topics. Each is on offer for good once its section is complete.</summary>
public sealed class FemaleLeadEvent : ChatEvent
{
    /// <summary>Every lead's topics whose section is complete, in the table's order.</summary>
    public static IEnumerable<FemaleLeadEventTableItem> UnlockedTopics =>
        TableManager.GetTable<FemaleLeadEventTable>()?.Rows?.Where(row => SectionRule(row.Level)) ?? [];

    public override void CalculateEventState()
    {
        EventData.Clear();
        foreach (var row in UnlockedTopics)
        {
            SaveEventData(row.ID);
            EventData.AddEvent(row.MaleLead, row.ID);
        }
    }

    /// <summary>The topic's state. One that is seen for the first time is saved as new.</summary>
    public EventState SaveEventData(int id)
    {
        if (GetSaveState(id) is { } state)
        {
            return state;
        }

        SaveState(id, EventState.NewTopic);
        return EventState.NewTopic;
    }
}
