using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Flow;

/// <summary>Tells the story page to play the batch that starts at a row: that very row, for ids may repeat.</summary>
public sealed record StoryShowNextEvent(StoryTableItem Row)
{
    public const string NAME = "StoryShowNextEvent";
}
