using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.HandOff;

/// <summary>Sent by the page that a prop led to, to give control back to the story.</summary>
/// <param name="storyItem">The prop's row.</param>
public sealed class InteractableCompleteEvent(InteractableCompleteType type, StoryTableItem? storyItem)
{
    public const string NAME = NotificationNames.InteractableComplete;

    public InteractableCompleteType Type { get; } = type;

    public StoryTableItem StoryItem { get; } = Guard.NotNull(storyItem);
}
