/*
 * Keeps device parameters in the preferences, with a setter and a getter for each. The id, channel
 * and version name also have a copy in memory, which their getters fill and their setters leave
 * alone. A value set after the first successful read is therefore stored, but not seen until the
 * next run. The version code, MNC, MCC and IMEI have no copy and are read afresh each time.
 */
namespace Footlights.Game.Online.Account;

/// <summary>The stored device parameters. The id, channel and version name stay as first read in a run.</summary>
public static class LoginParameterManager
{
    /// <summary>The channel of an install that has none; the servers leave its payloads unencrypted.</summary>
    public const string PlainChannel = "000000";

    private const string ANDROID_ID = "android_id";
    private const string ANDROID_CHANNEL_ID = "android_channel_id";
    private const string ANDROID_VERSION_NAME = "android_version";
    internal const string ANDROID_VERSION_CODE = "android_code";
    private const string ANDROID_MNC = "android_mnc";
    private const string ANDROID_MCC = "android_mcc";
    private const string ANDROID_IMEI = "android_imei";

    private static string? mAndroidId;
    private static string? mChannelId;
    private static string? mVersionName;

    public static void setAndroidId(string? id) => StoreUnlessEmpty(ANDROID_ID, id);

    public static void setAndroidChannelId(string? channel) => StoreUnlessEmpty(ANDROID_CHANNEL_ID, channel);

    public static void setAndroidVersionName(string? name) => StoreUnlessEmpty(ANDROID_VERSION_NAME, name);

    public static void setAndroidVersionCode(int code) => App.Preferences.SetInt(ANDROID_VERSION_CODE, code);

    public static void setAndroidMNC(string? mnc) => App.Preferences.SetString(ANDROID_MNC, mnc);

    public static void setAndroidMCC(string? mcc) => App.Preferences.SetString(ANDROID_MCC, mcc);

    public static void setAndroidIMEI(string? imei) => App.Preferences.SetString(ANDROID_IMEI, imei);

    public static string getAndroidId() => Remembered(ref mAndroidId, ANDROID_ID);

    public static string getAndroidVersionName() => Remembered(ref mVersionName, ANDROID_VERSION_NAME);

    public static string getAndroidChannelId()
    {
        var channel = Remembered(ref mChannelId, ANDROID_CHANNEL_ID);
        // An empty channel and 111111 both become 000000. Only the copy in memory changes, not the
        // preferences, and as it is no longer empty, a channel stored later in the run goes
        // unseen.
        return mChannelId = channel is "" or "111111" ? PlainChannel : channel;
    }

    public static int getAndroidVersionCode() => App.Preferences.GetInt(ANDROID_VERSION_CODE);

    public static string getAndroidMNC() => App.Preferences.GetString(ANDROID_MNC);

    public static string getAndroidMCC() => App.Preferences.GetString(ANDROID_MCC);

    public static string getAndroidIMEI() => App.Preferences.GetString(ANDROID_IMEI);

    /// <summary>
    /// An empty copy counts as none, so the preferences are asked again until they hold a value.
    /// </summary>
    private static string Remembered(ref string? copy, string key) =>
        copy.IsNullOrEmpty() ? copy = App.Preferences.GetString(key) : copy;

    private static void StoreUnlessEmpty(string key, string? value)
    {
        // An empty reading leaves the value of an earlier run in place.
        if (!value.IsNullOrEmpty())
        {
            App.Preferences.SetString(key, value);
        }
    }
}
