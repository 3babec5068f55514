/*
 * Local names for shared notifications; the grading show sends one of the first two once its
 * result is saved.
 */
namespace Footlights.Game.Story.Results;

public static class ResultNotificationConstants
{
    public const string START_UP_SUCCESS = NotificationNames.StartUpSuccess;
    public const string START_UP_FAIL = NotificationNames.StartUpFail;
    public const string START_UP_RESULT_SHOW = NotificationNames.StartUpResultShow;
}
