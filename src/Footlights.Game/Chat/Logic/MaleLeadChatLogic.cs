using Footlights.Game.Chat.Events;

namespace Footlights.Game.Chat.Logic;

/// <summary>A lead's message. Once it has been played to its end, it is never offered again.</summary>
public sealed class MaleLeadChatLogic : BonusChatLogic
{
    protected override void InitChatInfo(int eventId)
    {
        RememberFavour();
        StartWalk(eventId);
        CalculateChatEvent();
    }

    protected override void Settle() => EventProxy.MaleLeadEvent.SaveState(EventId, EventState.Played);
}
