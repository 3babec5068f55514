using Footlights.Foundation.NativeBridge;

namespace Footlights.Game.AdsAnalytics.Analytics;

/// <summary>What the publishing SDK knows of the install. A desktop has no such SDK, so the settings answer.</summary>
/// <remarks>The bridge is not read, so these work before it has started.</remarks>
public static class BrevikReportExentionUtils
{
    public static NativeClass? GetBrevikReportManager(this ZELPlaySDKUtils? bridge) => null;

    public static string GetChannel(this ZELPlaySDKUtils? bridge) => App.Settings.Text("channel", "default");

    public static string GetAndroidID(this ZELPlaySDKUtils? bridge) => App.Settings.Text("androidId", "default");

    public static string GetIMEI(this ZELPlaySDKUtils? bridge) => App.Settings.Text("imei", "");

    public static string GetImei(this ZELPlaySDKUtils? bridge) => bridge.GetIMEI();

    /// <summary>The version code, as text.</summary>
    public static string GetAppVer(this ZELPlaySDKUtils? bridge) => App.Settings.Text("versionCode", "");

    public static string GetSSID(this ZELPlaySDKUtils? bridge) => "N/A";
}
