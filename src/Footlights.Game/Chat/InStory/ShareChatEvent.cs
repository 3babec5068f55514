using Footlights.Game.Story.Script;

namespace Footlights.Game.Chat.InStory;

/// <summary>Sends a lead the photo that a story row had her take. The chat hands back to that row.</summary>
public sealed class ShareChatEvent(int eventId, Texture sharedPicture, StoryTableItem storyItem)
{
    public const string NAME = NotificationNames.ShareChat;

    public int EventId { get; } = eventId;
    public Texture SharedPicture { get; } = sharedPicture;
    public StoryTableItem StoryItem { get; } = Guard.NotNull(storyItem);
}
