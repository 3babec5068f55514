using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Flow;

/// <summary>The player goes on from the waiting row, by the button of that index if it was a choice.</summary>
public sealed record StoryClickNextEvent(StoryTableItem StoryItem, int SelectIndex)
{
    public const string NAME = NotificationNames.StoryClickNext;
    public const int NO_SELECT = -1;
}
