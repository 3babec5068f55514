/*
 * Gives each kind of chat its own table and row type, so that ChatTag can pick a table by type.
 */
namespace Footlights.Game.Chat.Scripts;

public abstract class ChatTable<TRow> : DictTableBase<string, TRow> where TRow : ChatTableItem
{
    /// <summary>
    /// Rows are found by ID: "7_1" is where chat 7 starts.
    /// </summary>
    public override string GetKey(TRow value) => value.ID;
}

public sealed class MaleLeadChatTable : ChatTable<MaleLeadChatTableItem>;

public sealed class MaleLeadChatTableItem : ChatTableItem;

public sealed class FemaleLeadChatTable : ChatTable<FemaleLeadChatTableItem>;

public sealed class FemaleLeadChatTableItem : ChatTableItem;

public sealed class ADChatTable : ChatTable<ADChatTableItem>;

public sealed class ADChatTableItem : ChatTableItem;
