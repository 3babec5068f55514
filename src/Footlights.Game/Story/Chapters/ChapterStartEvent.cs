namespace Footlights.Game.Story.Chapters;

/// <summary>Asks for the chapter list, and says whether the top page is destroyed on the way.</summary>
public sealed record ChapterStartEvent(bool DestroyedTop)
{
    public const string NAME = NotificationNames.ChapterStart;
}
