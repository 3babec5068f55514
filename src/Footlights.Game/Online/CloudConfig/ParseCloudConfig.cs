/*
 * Compares the server's version tag with the stored one and downloads the configuration when they
 * differ. Wake puts the stored flags into effect first, so there are values to use before Start
 * sends the version request. A new tag makes VersionSuccess request the data, which DataSuccess
 * hands to TessaroData. A failed request is only logged, and the flags stay as they were.
 */
using System.Text.Json.Nodes;
using Footlights.Foundation.NativeBridge;
using Footlights.Foundation.Util.Json;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.CloudConfig;

/// <summary>Asks at start-up whether the cloud configuration has changed, and fetches it when it has.</summary>
public sealed class ParseCloudConfig : Component
{
    private const string AppVersionKey = "version";
    private const string VersionTagKey = "business_config";

    /// <summary>
    /// The tag from the version answer, held here until the data that belongs to it has arrived.
    /// </summary>
    private string _businessConfig = "";

    private static string VERSION => OnlineSettings.Current.VersionServer + "/vantor/versions";

    private static string DATA => OnlineSettings.Current.ConfigServer
        + $"/api/GetCloudConfig?lan=null&apkversion={Uri.EscapeDataString(App.Version)}&os=android"
        + $"&channelid={Uri.EscapeDataString(ZELPlaySDKUtils.Instance.GetChannel())}"
        + "&mcc=&version=1&osversion=null&pkg=com.moravelplay.marivane"
        + $"&aid={Uri.EscapeDataString(ZELPlaySDKUtils.Instance.GetIMEI())}";

    public void getVersion(string address) => Get(address, VersionSuccess, VersionFail);

    public void getData(string address) => Get(address, DataSuccess, DataFail);

    protected override void Wake()
    {
        // A missing entry reads as 1.0.0, so the first run of any other version counts as an
        // update, and initData then stores the flags as well.
        var isUpdate = App.Preferences.GetString(AppVersionKey, "1.0.0") != App.Version;
        if (isUpdate)
        {
            App.Preferences.SetString(AppVersionKey, App.Version);
        }

        TessaroData.GetInstance().initData(isUpdate);
    }

    protected override void Start() => getVersion(VERSION);

    // The scene is often gone before the answer comes, so the request is not this component's own.
    private static void Get(string address, Action<HttpAnswer> onSuccess, Action<HttpAnswer> onFail) =>
        UiTaskRunner.Instance.Run(Http.Get(address), answer => (answer.IsOk ? onSuccess : onFail)(answer));

    private void VersionSuccess(HttpAnswer answer)
    {
        // If the answer or its data is not an object this is null, and nothing is fetched.
        var versions = (JsonText.Parse(answer.Text) as JsonObject)?["data"] as JsonObject;
        if (versions?[VersionTagKey]?.ToString() is { } tag && tag != App.Preferences.GetString(VersionTagKey))
        {
            _businessConfig = tag;
            getData(DATA);
        }
    }

    private void DataSuccess(HttpAnswer answer)
    {
        // An answer without a list of sections leaves the old tag stored, so the next start sees
        // the difference and fetches again.
        if (TessaroData.GetInstance().praseData(answer.Text))
        {
            App.Preferences.SetString(VersionTagKey, _businessConfig);
        }
    }

    private static void VersionFail(HttpAnswer answer) => LogFailure("VersionFail()", answer);

    private static void DataFail(HttpAnswer answer) => LogFailure("DataFail()", answer);

    private static void LogFailure(string operation, HttpAnswer answer) =>
        LogJar.Error(nameof(ParseCloudConfig), "{0}, HTTP Error: {1}", operation, answer.Problem);
}
