/*
 * Offers a chat from a fixed table once its section of the story is complete, and until its saved
 * state is marked as used.
 */
namespace Footlights.Game.Chat.Events;

/// <summary>The three chats in which a lead offers a video, each once.</summary>
public sealed class ADEvent : ChatEvent
{
    private static readonly (int Id, string MaleLead, string Section)[] Chats =
    [
        (3, "LeadingMan1", "3_1"),
        (1, "LeadingMan2", "2_2"),
        (2, "LeadingMan3", "3_2"),
    ];

    public override void CalculateEventState()
    {
        // Without this, a recalculation would add the same ids again.
        EventData.Clear();
        foreach (var chat in Chats)
        {
            if (SectionRule(chat.Section) && !IsUsedSaveState(chat.Id))
            {
                EventData.AddEvent(chat.MaleLead, chat.Id);
            }
        }
    }
}
