using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Flow;

/// <summary>Asks to play a section, and says whether the top page is destroyed on the way.</summary>
public sealed record ShowStoryEvent(ChapterTableItem Data, bool IsClosePreUI)
{
    public const string NAME = NotificationNames.ShowStory;
}
