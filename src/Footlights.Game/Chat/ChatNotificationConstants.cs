namespace Footlights.Game.Chat;

public static class ChatNotificationConstants
{
    public const string MALELEAD_PAGE = "malelead_start_up";
    public const string MALELEAD_MAINPAGE_UPDATE = "malelead_mainpage_update";
    public const string MALELEAD_CHATPAGE_UPDATE = "malelead_chatpage_update";
    public const string MALELEAD_MESSAGE_NOTIFICATION = "malelead_message_notification";
    public const string CHAT_PAGE = "chat_page";
    public const string CONTACT_PAGE = "contact_start_up";
    public const string UPDATE_CONTACT_PAGE = "update_contact_page";

    /// <summary>Says whether a topic may start. Its body is a text such as "12,True".</summary>
    public const string FEMALELEAD_CHAT_EVENT = "femalelead_chat_event";
}
