namespace Footlights.Game.Chat.Logic;

/// <summary>She sends a lead the photo that she has just taken.</summary>
public sealed class FemaleLeadStoryChatLogic : StoryChatLogic
{
    /// <summary>The photo opens the chat; the saved lines would replace it.</summary>
    public override void InitChatContent() => PostPicture(ChatHistoryProxy.SharedPicture!);
}
