namespace Footlights.Game.Shell.Loading;

/// <summary>The network-wait overlay.</summary>
internal static class LoadingTemplate
{
    public const string Address = "Templates/UI/Global/Loading";

    public static void Build(SceneObject root)
    {
        root.KeepAcrossScenes();
        root.Add<Canvas>().SortingOrder = OverlayOrder.NetworkWait;
        root.Add<HitArea>();
        root.Add<NetworkConnectLoadingController>();

        // Fetching the account takes most of a second at best, and that should not make the sign flash.
        var sign = root.Panel(new Box(Palette.Night.WithAlpha(0.85f), 28)).Sized(200, 190).Rises(delay: 1.2f);
        sign.Spinner(Palette.Candle).At(Anchor.Center, y: -22);
        sign.Label("连接中…", TextStyles.Small, Palette.Paper).Band(Anchor.Bottom, 22, 40);
    }

    public static Image Spinner(this IPlaced parent, Color color)
    {
        var spinner = parent.Icon("ui_spinner", Metrics.Touch, color);
        spinner.Object.Add<AutoRatote>();
        return spinner;
    }
}
