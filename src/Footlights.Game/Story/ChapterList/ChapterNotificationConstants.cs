/*
 * Names notifications that ChapterViewMediator listens for; UPDATE_CHAPTER refreshes the list.
 */
namespace Footlights.Game.Story.ChapterList;

public static class ChapterNotificationConstants
{
    public const string START_UP = "start_up";
    public const string UPDATE_CHAPTER = "update_chapter";
}
