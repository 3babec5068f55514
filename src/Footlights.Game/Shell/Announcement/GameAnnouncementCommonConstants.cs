namespace Footlights.Game.Shell.Announcement;

/// <summary>The panel types: the body of <see cref="NotificationNames.OpenAnnouncement"/>.</summary>
public static class GameAnnouncementCommonConstants
{
    public const int ANNOUNCEMENT = 0;
    public const int COMING_SOON = 1;
    public const int CHAPTER_UNLOCK = 2;

    /// <summary>The number of the players' group.</summary>
    public static string OfficialQQ => App.Settings.Text("groupNumber", "000000096");
}
