namespace Footlights.Game.Shell.MainPage;

/// <summary>Asks to go home, and says whether the top page is destroyed on the way.</summary>
public sealed record StartMainPageEvent(bool DestroyedTop)
{
    public const string NAME = NotificationNames.StartMainPage;
}
