using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Comics;

/// <summary>Asks for the comic that opens a section.</summary>
public sealed record ShowVerticalComicEvent(ChapterTableItem Data)
{
    public const string NAME = NotificationNames.ShowVerticalComic;
}
