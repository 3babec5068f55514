using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Levels;

/// <summary>Asks for the page that introduces a graded section, which must be the current one by then.</summary>
public sealed record ShowLevelStartEvent(ChapterTableItem Data, bool DestroyedTop)
{
    public const string NAME = NotificationNames.ShowLevelStart;
}
