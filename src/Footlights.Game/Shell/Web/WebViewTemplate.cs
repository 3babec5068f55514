/*
 * Builds the web window's overlay: a sheet holding the WebView, with a spinner and an error panel
 * that WebWindow switches between as the view's events arrive, and buttons wired straight to that
 * window's Reload and Close.
 */
using Footlights.Game.Shell.Loading;

namespace Footlights.Game.Shell.Web;

/// <summary>A sheet of paper over the game, for the policies.</summary>
internal static class WebViewTemplate
{
    public const string Address = "WebViewTemplate";

    public static void Build(SceneObject root)
    {
        root.Add<Canvas>().SortingOrder = OverlayOrder.Web;
        var window = root.Add(new WebWindow { Group = root.Add<CanvasGroup>() });
        root.Scrim();
        var sheet = root.Card(Metrics.ContentWidth, 1200);
        // Must be assigned by the time WebWindow.Wake runs, because Wake subscribes to this view's
        // events.
        window.View = sheet.Group(nameof(WebView)).Stretch(12).Add<WebView>();
        window.LoadingPanel = sheet.Spinner(Palette.Rose).Object;

        var error = window.ErrorPanel = sheet.Group(nameof(window.ErrorPanel)).Sized(560, 560);
        error.Portrait("head_tici", 180).At(Anchor.Top, y: 56);
        error.Label("页面没能打开", TextStyles.Title).Band(Anchor.Top, 262, 56);
        error.Label("请检查网络，再试一次", TextStyles.Body, Palette.Muted).Band(Anchor.Top, 326, 48);
        error.PrimaryButton("BtnReload", "重新加载").At(Anchor.Bottom, y: 56).Clicked += window.Reload;

        sheet.CloseButton("BtnCloseWeb").Clicked += window.Close;
    }
}
