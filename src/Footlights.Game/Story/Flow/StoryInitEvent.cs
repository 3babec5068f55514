using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Flow;

/// <summary>Tells the open story page to start a section afresh.</summary>
public sealed record StoryInitEvent(ChapterTableItem Data)
{
    public const string NAME = "StoryInitEvent";
}
