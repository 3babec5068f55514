/*
 * Keys the rows by ID, so StoryChatCommand can find a chat's lead.
 */
namespace Footlights.Game.Chat.InStory;

public sealed class StoryChatEventTable : DictTableBase<int, StoryChatEventTableItem>
{
    public override int GetKey(StoryChatEventTableItem value) => value.ID;
}
