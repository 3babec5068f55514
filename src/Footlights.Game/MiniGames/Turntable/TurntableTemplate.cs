/*
 * Builds the turntable page and fills in TurntableView's fields. WebArea, stretched over the page,
 * is left empty for the web view; after it come the loading panel, the error card with its reload
 * button, and last the back button. Choosing which panel shows at a given moment is not done here.
 */
using Footlights.Game.Shell.Loading;

namespace Footlights.Game.MiniGames.Turntable;

/// <summary>An empty stage for the wheel's web page, and what stands on it until the page has come.</summary>
internal static class TurntableTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<TurntableView>();
        root.Backdrop("wheel_backdrop");
        view.WebViewTransform = root.Group("WebArea").Stretch().Transform;

        view.LoadingPanel = root.Group(nameof(view.LoadingPanel)).Stretch().Rises(delay: 0.3f);
        view.LoadingPanel.Spinner(Palette.Candle).At(Anchor.Center, y: -60);
        view.LoadingPanel.Label("转盘正在推上台…", TextStyles.Body.OverPicture(), Palette.Paper).At(Anchor.Center, y: 20);

        var error = root.Card(560, 560).Rises();
        view.ErrorPanel = error.Object;
        error.Portrait("head_tici", 180).At(Anchor.Top, y: 56);
        error.Label("转盘没能推上台", TextStyles.Title).Band(Anchor.Top, 262, 56);
        // Starts with the network reason; the label is kept in a field so that another fault can
        // change the text.
        view.ErrorReason = error.Label(TurntableView.NetworkReason, TextStyles.Body, Palette.Muted)
            .Band(Anchor.Top, 326, 48);
        view.ReloadButton = error.PrimaryButton(nameof(view.ReloadButton), "重新加载").At(Anchor.Bottom, y: 56);

        view.BtnBack = root.BackButton();
    }
}
