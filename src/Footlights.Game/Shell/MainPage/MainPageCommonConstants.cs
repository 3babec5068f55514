/*
 * Names the home page for the commands that open it.
 */
namespace Footlights.Game.Shell.MainPage;

public static class MainPageCommonConstants
{
    public const string MainPageView = PageNames.MainPage;
}
