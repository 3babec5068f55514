/*
 * Shows the two policies, or any address given, in a web window made from a template; the two
 * policy methods don't wait for its end.
 */
using Footlights.Game.Online;
using Footlights.Game.Shell.Web;

namespace Footlights.Game.Shell;

// The web site's pages, shown over the game.
public sealed partial class GameFacade
{
    private const float WebFadeSeconds = 0.4f;

    private static string WebHost => OnlineSettings.Current.WebServer;

    public static void OpenUserAgreement() => ShowWebView($"{WebHost}/policies/terms-cn").Forget();

    public static void OpenUserPolicy() =>
        ShowWebView($"{WebHost}/policies/{App.Settings.Secret("privacyDocument", 32)}").Forget();

    /// <summary>Ends when the player has closed the page.</summary>
    public static async Task ShowWebView(string address)
    {
        // Set before Load, so that the page's first request can already carry the language.
        WebView.SetCookie($"{WebHost}/", "localeId=zh-CN");
        var instance = App.Assets.Load<Template>(WebViewTemplate.Address).Instantiate();
        var window = instance.Get<WebWindow>();
        window.Load(address);
        window.Show(WebFadeSeconds);
        // The wait is for the window inside; the instance around it is removed only afterwards.
        await Wait.Until(() => window.IsDestroyed);
        instance.Destroy();
        LogJar.Info(TAG, "ShowWebView(), web destroy");
    }
}
