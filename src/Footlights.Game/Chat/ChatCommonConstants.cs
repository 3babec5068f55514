namespace Footlights.Game.Chat;

public static class ChatCommonConstants
{
    /// <summary>The page under a chat, which is refreshed when the chat closes.</summary>
    public enum ENTER_TYPE
    {
        NONE = 0,
        MALELEAD = 1,
        CONTACT = 2,
    }
}
