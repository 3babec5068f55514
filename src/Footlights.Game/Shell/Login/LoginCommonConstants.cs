namespace Footlights.Game.Shell.Login;

public static class LoginCommonConstants
{
    public const string LOGIN = PageNames.Login;

    /// <summary>The music of the title page and of home.</summary>
    public const string AUDIO_LOGIN = "LoginBG";
}
