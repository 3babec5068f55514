/*
 * Gives the page name under which ChapterStartCommand opens the list.
 */
namespace Footlights.Game.Story.ChapterList;

public static class ChapterViewConstants
{
    public const string CHAPTER_VIEW = PageNames.Chapter;
}
