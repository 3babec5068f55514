using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Player;
using static Footlights.Game.Chat.ChatCommonConstants;

namespace Footlights.Game.Chat;

/// <summary>The way into a lead's chat from the leads' page, the contacts and the new-message toast.</summary>
internal static class ChatLauncher
{
    /// <summary>
    /// Opens the lead's next chat of a kind, or his history. With no such chat queued, nothing opens.
    /// </summary>
    public static void Launch(string maleLead, int eventType, ENTER_TYPE enterType)
    {
        var game = GameFacade.Instance;
        var eventId = game.RetrieveProxy<EventProxy>(EventProxy.NAME).TakeEvent(maleLead, eventType);
        if (eventId == EventData.None && eventType != EventProxy.EventType.HISTORY)
        {
            return;
        }

        var player = game.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
        var history = game.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME);
        history.EnterType = enterType;
        history.OldGoodFeeling = player.RetrieveMaleActorFavorPoint(maleLead);
        history.SaveChatEventInfo(eventId, eventType, maleLead);
        game.SendNotification(ChatNotificationConstants.CHAT_PAGE);
    }
}
