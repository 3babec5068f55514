using Footlights.Game.Shell.Loading;

namespace Footlights.Game.Online;

/// <summary>The network-wait overlay, where there is one: scenes outside the game's start-up have none.</summary>
internal static class NetworkWait
{
    public static void Show() => NetworkConnectLoadingController.Instance?.Show(true);

    public static void Hide() => NetworkConnectLoadingController.Instance?.Hide();
}
