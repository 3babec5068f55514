/*
 * Keys the topic rows by ID, so a chat id finds its topic.
 */
namespace Footlights.Game.Chat.Events;

public sealed class FemaleLeadEventTable : DictTableBase<int, FemaleLeadEventTableItem>
{
    public override int GetKey(FemaleLeadEventTableItem value) => value.ID;
}
