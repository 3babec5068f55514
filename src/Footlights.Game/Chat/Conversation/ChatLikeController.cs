namespace Footlights.Game.Chat.Conversation;

/// <summary>The favour pop-up on a scale of 100, with the total beside the count.</summary>
public sealed class ChatLikeController : ChatLikePopup
{
    protected override int totalLikeLevel => 100;

    protected override string ChangeText(int amount) => $"+{amount}";

    protected override string LevelText(int level) => $"{level}／{totalLikeLevel}";
}
