/*
 * Shows a web page inside a game view, with a loading panel before it and an error panel in place
 * of it. Enabling the view or pressing reload runs ShowContentView, which loads the page or,
 * offline, goes straight to the error panel. The web view's callbacks then end the loading state
 * one way or the other. They all share one web view, which is made on first use and destroyed on
 * an error and on leaving, so a reload after an error starts with a new one.
 */
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Online;
using Footlights.Game.Shell.Web;

namespace Footlights.Game.MiniGames.Turntable;

/// <summary>
/// Frames the lucky turntable, which is a page of the web site. The server draws and credits the prizes, so the game
/// grants nothing: it fetches the account again on leaving.
/// </summary>
public sealed partial class TurntableViewMediator : Mediator
{
    private readonly TurntableView View;
    private WebView? mWebView;

    public TurntableViewMediator(string mediatorName, SceneObject page) : base(mediatorName, page)
    {
        View = page.Get<TurntableView>();
        View.BtnBack.Clicked += Leave;
        View.ReloadButton.Clicked += ShowContentView;
        View.UpdateViewDelegate = CheckNetwork;
        View.EnableDelegate = () =>
        {
            VideoAdsManager.Instance.LoadRewardAd();
            ShowContentView();
        };
    }

    public static string BIG_TURNTABLE_URL => $"{OnlineSettings.Current.WebServer}/h5/lotterydraw.html";

    /// <summary>
    /// Reading this creates the web view when there is none, so OnPauseChanged and DestroyWebView
    /// test the field instead.
    /// </summary>
    public WebView WebViewComponent => mWebView ??= CreateWebView();

    public string getUrlByPageIndex() => BIG_TURNTABLE_URL;

    public void OnPauseChanged(bool paused) => mWebView?.SetActive(!paused);

    public void ShowContentView()
    {
        ShowLoadingPanel();
        if (App.Device.IsOnline)
        {
            ShowWebView();
        }
        else
        {
            ShowNetErrorPannel();
        }
    }

    public void ShowLoadingPanel() => ShowPanels(hasFailed: false);

    public void ShowNetErrorPannel()
    {
        // Unhooks the page's callbacks before the panels change, so a page that was given up
        // cannot report back over the error.
        DestroyWebView();
        View.ErrorReason.Content = FullDisk.Or(WebView.OriginOf(BIG_TURNTABLE_URL), TurntableView.NetworkReason);
        ShowPanels(hasFailed: true);
    }

    public void ShowWebView()
    {
        WebViewComponent.Load(BIG_TURNTABLE_URL);
        WebViewComponent.SetActive(true);
    }

    public void DestroyWebView()
    {
        if (mWebView is null)
        {
            return;
        }

        mWebView.SetActive(false);
        mWebView.OnMessageReceived -= OnMessageReceived;
        mWebView.OnPageFinished -= OnPageFinished;
        mWebView.OnPageErrorReceived -= OnPageErrorReceived;
        mWebView.Object.Destroy();
        // Lets the next read of WebViewComponent build a new view, and makes a second call return
        // early, as when Leave follows an error.
        mWebView = null;
    }

    public void OnPageFinished(WebView webView, int statusCode, string url)
    {
        // A redirect can end anywhere, and the common info holds the account's token.
        if (!IsTurntableSite(url))
        {
            // Takes the same path as a failed load: the web view is destroyed, and the common info
            // is not sent.
            OnPageErrorReceived(webView, statusCode, "The page came from another site.");
            return;
        }

        SendCommonInfoToH5(getCommonInfo());
        View.LoadingPanel.SetActive(false);
    }

    public void OnPageErrorReceived(WebView webView, int errorCode, string errorMessage)
    {
        Log($"page error {errorCode}: {errorMessage}");
        ShowNetErrorPannel();
    }

    private WebView CreateWebView()
    {
        var webView = View.WebViewTransform.Object.Child(nameof(WebView)).Stretch().Add<WebView>();
        webView.OnMessageReceived += OnMessageReceived;
        webView.OnPageFinished += OnPageFinished;
        webView.OnPageErrorReceived += OnPageErrorReceived;
        return webView;
    }

    private void ShowPanels(bool hasFailed)
    {
        // Loading and error exclude each other here; after OnPageFinished hides the loading panel,
        // neither covers the page.
        View.LoadingPanel.SetActive(!hasFailed);
        View.ErrorPanel.SetActive(hasFailed);
        View.ReloadButton.SetActive(hasFailed);
    }

    private void CheckNetwork()
    {
        // Going offline replaces even a page that has loaded; coming back online does not restore
        // it, which takes a reload or enabling the view again.
        if (View.IsRunning && !App.Device.IsOnline)
        {
            ShowNetErrorPannel();
        }
    }

    private void Leave()
    {
        DestroyWebView();
        SendNotification(NotificationNames.GetUserInfo);
        View.Close(destroyed: true);
    }

    private static bool IsTurntableSite(string url) => WebView.OriginOf(url) == WebView.OriginOf(BIG_TURNTABLE_URL);

    private static void Log(string line) => EngineConsole.Info($"Turntable: {line}");
}
