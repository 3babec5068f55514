/*
 * Names the chat views for opening by name; most are aliases of PageNames.
 */
namespace Footlights.Game.Chat;

public static class ChatViewConstants
{
    public const string MALELEAD_VIEW = PageNames.MaleLead;
    public const string CHAT_VIEW = PageNames.Chat;
    public const string CHAT_RESULT_VIEW = "ChatResultView";
    public const string CONTACT_VIEW = PageNames.Contact;
}
