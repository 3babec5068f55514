/*
 * Gathers chat-related name strings as constants, so that users share one spelling.
 */
namespace Footlights.Game.Chat;

public static class ChatProxyConstants
{
    public const string CHAT_EVENT_NAME = "ChatEventName";
    public const string CHAT_HISTORY_NAME = "ChatHistoryName";
    public const string MALE_LEAD_NAME = "MaleLeadName";
}
