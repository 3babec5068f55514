namespace Footlights.Content.Chat;

/// <summary>The names of the chat's tables. Three list the chats, and three hold their lines.</summary>
public static class ChatTables
{
    public const string Messages = "MaleLeadEvent";
    public const string Topics = "FemaleLeadEvent";
    public const string StoryChats = "StoryChatEvent";

    public const string HisLines = "MaleLeadChat";
    public const string HerLines = "FemaleLeadChat";
    public const string AdLines = "ADChat";

    /// <summary>The table of a chat's lines, which goes by who starts it.</summary>
    public static string LinesOf(ChatKind kind) => kind switch
    {
        ChatKind.Message or ChatKind.Story => HisLines,
        ChatKind.Topic or ChatKind.Photo => HerLines,
        _ => AdLines,
    };
}
