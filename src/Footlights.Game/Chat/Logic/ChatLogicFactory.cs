/*
 * Picks the rules for a chat by the CurrentEventType in ChatHistoryProxy, which must therefore be
 * set before the call; an unknown type adds no component and gives null.
 */
using Footlights.Game.Chat.History;
using static Footlights.Game.Chat.Events.EventProxy;

namespace Footlights.Game.Chat.Logic;

/// <summary>
/// The new component is not yet bound to the page; its chat begins with InitChat.
/// </summary>
public static class ChatLogicFactory
{
    /// <summary>Adds the rules of the current chat's kind to an object; none for an unknown kind.</summary>
    public static ChatLogic? CreateChatLogic(SceneObject owner) =>
        GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).CurrentEventType switch
        {
            EventType.MALELEAD => owner.Add<MaleLeadChatLogic>(),
            EventType.FEMALELEAD => owner.Add<FemaleLeadChatLogic>(),
            EventType.AD => owner.Add<ADChatLogic>(),
            EventType.HISTORY => owner.Add<HistoryChatLogic>(),
            EventType.MALELEADSTORY => owner.Add<MaleLeadStoryChatLogic>(),
            EventType.FEMALELEADSTORY => owner.Add<FemaleLeadStoryChatLogic>(),
            _ => null,
        };
}
