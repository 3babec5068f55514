namespace Footlights.Game.Chat.Logic;

/// <summary>Nothing is due with the lead: the page opens finished, on all that was said.</summary>
public sealed class HistoryChatLogic : ChatLogic
{
    /// <summary>The live list is never seen, so it stays empty.</summary>
    public override void InitChatContent()
    {
    }

    protected override void InitChatInfo(int eventId) => ChatViewMediator.ShowChatResultPage();

    protected override void CalculateChatEvent()
    {
    }
}
