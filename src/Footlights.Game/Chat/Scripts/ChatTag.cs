using static Footlights.Game.Chat.Events.EventProxy;

namespace Footlights.Game.Chat.Scripts;

/// <summary>Names the table that a chat's rows are in. Recorded chats are filed under their tag.</summary>
public static class ChatTag
{
    public const string Message = "1";
    public const string Topic = "2";
    public const string Ad = "3";

    /// <summary>The tag of a kind of chat; empty for the history, which has no rows.</summary>
    public static string Of(int eventType) => eventType switch
    {
        EventType.MALELEAD or EventType.MALELEADSTORY => Message,
        EventType.FEMALELEAD or EventType.FEMALELEADSTORY => Topic,
        EventType.AD => Ad,
        _ => "",
    };

    /// <summary>Null for an unknown tag or row.</summary>
    public static ChatTableItem? FindRow(string tag, string id) => tag switch
    {
        Message => TableManager.GetTable<MaleLeadChatTable>()?.GetValue(id),
        Topic => TableManager.GetTable<FemaleLeadChatTable>()?.GetValue(id),
        Ad => TableManager.GetTable<ADChatTable>()?.GetValue(id),
        _ => null,
    };
}
