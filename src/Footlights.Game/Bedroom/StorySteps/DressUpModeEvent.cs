using Footlights.Game.Story.Script;

namespace Footlights.Game.Bedroom.StorySteps;

/// <summary>Sent by a story's prop, with its row, to have the heroine dressed.</summary>
public sealed record DressUpModeEvent(StoryTableItem? StoryItem)
{
    public const string NAME = NotificationNames.DressUpMode;
}
