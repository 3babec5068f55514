namespace Footlights.Game.Chat.Logic;

/// <summary>The phone rings in a scene of the story.</summary>
public sealed class MaleLeadStoryChatLogic : StoryChatLogic
{
    protected override void InitChatInfo(int eventId)
    {
        base.InitChatInfo(eventId);
        CalculateChatEvent();
    }
}
