/*
 * Names the notifications of the chat pages, so that senders and listeners match on the same
 * string. Some are aliases of NotificationNames and equal to what other features send; the rest
 * are spelled out here.
 */
namespace Footlights.Game.Chat;

public static class ChatNotificationConstants
{
    public const string MALELEAD_PAGE = NotificationNames.MaleLeadStartUp;
    public const string MALELEAD_MAINPAGE_UPDATE = "malelead_mainpage_update";
    public const string MALELEAD_CHATPAGE_UPDATE = "malelead_chatpage_update";
    /// <summary>
    /// The bedroom sends this same notification directly as NotificationNames.MaleLeadMessage.
    /// </summary>
    public const string MALELEAD_MESSAGE_NOTIFICATION = NotificationNames.MaleLeadMessage;
    public const string CHAT_PAGE = NotificationNames.ChatPage;
    public const string CONTACT_PAGE = NotificationNames.ContactStartUp;
    public const string UPDATE_CONTACT_PAGE = "update_contact_page";

    /// <summary>Says whether a topic may start. Its body is a text such as "12,True".</summary>
    public const string FEMALELEAD_CHAT_EVENT = "femalelead_chat_event";
}
