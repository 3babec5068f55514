namespace Footlights.Game.Chat;

public static class ChatViewConstants
{
    public const string MALELEAD_VIEW = "MaleLeadView";
    public const string CHAT_VIEW = "ChatView";
    public const string CHAT_RESULT_VIEW = "ChatResultView";
    public const string CONTACT_VIEW = "ContactView";
}
