using Footlights.Game.Chat.Scripts;

namespace Footlights.Game.Chat.Logic;

/// <summary>She sends a lead the photo that she has just taken.</summary>
public sealed class FemaleLeadStoryChatLogic : StoryChatLogic
{
    protected override string Tag => ChatTag.Topic;

    /// <summary>The photo opens the chat; the saved lines would replace it.</summary>
    public override void InitChatContent() => PostPicture(ChatHistoryProxy.SharedPicture!);
}
