using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.Comics;

/// <summary>Tells the comic page, once it is open, whose comic it shows.</summary>
public sealed record InitVerticalComicEvent(ChapterTableItem Data)
{
    public const string NAME = "InitVerticalComicEvent";
}
