using Footlights.Game.Story.Script;

namespace Footlights.Game.Chat.InStory;

/// <summary>Opens a chat from the phone of a story row, to which the chat hands back.</summary>
public sealed record StoryChatEvent(int EventId, StoryTableItem StoryTableItem)
{
    public const string NAME = NotificationNames.StoryChat;
}
