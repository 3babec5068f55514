using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Flow;

/// <summary>The player has tapped the button that ends a section.</summary>
public sealed record StoryClickNextSectionEvent(ChapterTableItem ChapterItem)
{
    public const string NAME = NotificationNames.StoryClickNextSection;
}
