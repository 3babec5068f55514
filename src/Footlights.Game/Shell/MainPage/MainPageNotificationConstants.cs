namespace Footlights.Game.Shell.MainPage;

public static class MainPageNotificationConstants
{
    public const string START_UP = NotificationNames.MainPageStartUp;

    /// <summary>Its body is the number of catalogue items that the player has not looked at.</summary>
    public const string UPDATE_MAINPAGE_NOTIFI_BADGE = nameof(UPDATE_MAINPAGE_NOTIFI_BADGE);
}
