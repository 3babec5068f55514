namespace Footlights.Game.Story.Chapters;

/// <summary>Asks the chapter list to start a section.</summary>
public sealed record SectionStartEvent(ChapterTableItem? Data)
{
    public const string NAME = "SectionStartEvent";
}
