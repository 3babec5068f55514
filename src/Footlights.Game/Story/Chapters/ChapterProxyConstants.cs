/*
 * Holds the name under which ChapterProxy is registered and retrieved.
 */
namespace Footlights.Game.Story.Chapters;

public static class ChapterProxyConstants
{
    public const string CHAPTER_NAME = "Name";
}
