using Footlights.Foundation.NativeBridge;
using Footlights.Game.AdsAnalytics.Analytics;

namespace Footlights.Game.Online.Account;

/// <summary>Reads the device's parameters as it is made, and stores them for the requests that quote them.</summary>
public sealed class AndroidLogin
{
    public AndroidLogin()
    {
        var bridge = ZELPlaySDKUtils.Instance;
        LoginParameterManager.setAndroidId(Logged("android id", bridge.GetAndroidID()));
        LoginParameterManager.setAndroidChannelId(Logged("channel", bridge.GetChannel()));
        LoginParameterManager.setAndroidVersionName(Logged("version name", App.Version));
        LoginParameterManager.setAndroidVersionCode(
            Logged("version code", int.TryParse(bridge.GetAppVer(), out var code) ? code : 0));
    }

    private static T Logged<T>(string name, T value)
    {
        EngineConsole.Info($"AndroidLogin(), {name} = {value}");
        return value;
    }
}
