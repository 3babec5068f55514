/*
 * Keys the leads' message rows by ID, under which their states are saved.
 */
namespace Footlights.Game.Chat.Events;

public sealed class MaleLeadEventTable : DictTableBase<int, MaleLeadEventTableItem>
{
    public override int GetKey(MaleLeadEventTableItem value) => value.ID;
}
