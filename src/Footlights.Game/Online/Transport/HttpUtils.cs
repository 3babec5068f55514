using System.Security.Cryptography;
using System.Text;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Online.Account;

namespace Footlights.Game.Online.Transport;

/// <summary>Signs account requests, seals and opens the game's, and proves the device's identity.</summary>
public static class HttpUtils
{
    /// <summary>The preference that holds the account's identity.</summary>
    public const string DeviceIdKey = "device_id";

    private const int DeviceIdLength = 32;

    public static string getHeaderSid() =>
        UserInfoManager.getLocalHeaderSid() is { Length: > 0 } stored ? stored : OnlineSettings.Current.Sid;

    /// <summary>The <c>sid</c> header's signature in URL-safe Base64, or "" before the SDK is configured.</summary>
    public static string getHeaderSig()
    {
        if (BusinessSDK.Instance.appSalt is not { } salt)
        {
            EngineConsole.Error("getHeaderSig(), the SDK is not configured.");
            return "";
        }

        return DataEncipherUtils.SHA1_HMAC(getHeaderSid(), salt).Replace('+', '-').Replace('/', '_').TrimEnd('=');
    }

    public static byte[] ShopApiRequestParamaterEncript(Parameters paramaters, EnvelopeKey key)
    {
        var sealedBytes = DataEncipherUtils.AesEncrypt(JsonText.Write(paramaters), "ECB", Secret(key));
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(sealedBytes!));
    }

    /// <summary>The payload's plain text, or "" when it does not decrypt.</summary>
    public static string ShopApiRequestParamaterDeEncript(string data, EnvelopeKey key)
    {
        var (plain, problem) = Opener(key)(data);
        if (problem is not null)
        {
            EngineConsole.Error(problem);
        }

        return plain;
    }

    /// <summary>
    /// What opens payloads sealed with the key: the key is read now, on the frame loop, and the opener may then run on
    /// any thread. It gives the plain text, or "" and the line to log when the payload does not decrypt.
    /// </summary>
    public static Func<string, (string Plain, string? Problem)> Opener(EnvelopeKey key)
    {
        if (GetAppChannel() == LoginParameterManager.PlainChannel)
        {
            return data => (data, null);
        }

        var secret = Secret(key);
        return data =>
        {
            try
            {
                return (DataEncipherUtils.AesDecypt(Convert.FromBase64String(data), "ECB", secret), null);
            }
            catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
            {
                return ("", $"ShopApiRequestParamaterDeEncript(), {error.Message}");
            }
        };
    }

    public static string GetAppVesionName() => LoginParameterManager.getAndroidVersionName();

    public static int GetAppVesionCode() => LoginParameterManager.getAndroidVersionCode();

    public static string GetAppChannel() => LoginParameterManager.getAndroidChannelId();

    /// <summary>The account's identity, and in effect its password: made at random once, and never logged.</summary>
    /// <remarks>It is not among the settings, which people edit, delete and copy to other machines.</remarks>
    public static string GetLoginDid()
    {
        if (!App.Preferences.Has(DeviceIdKey))
        {
            App.Preferences.SetString(DeviceIdKey, NewDeviceId());
        }

        return App.Preferences.GetString(DeviceIdKey);
    }

    public static string NewDeviceId() => RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);

    /// <summary>Whether the text has the form that <see cref="NewDeviceId"/> gives, and nothing else does.</summary>
    public static bool IsDeviceId(string text) => text.Length == DeviceIdLength && text.All(char.IsAsciiHexDigitLower);

    public static string GetLoginDid2() => DataEncipherUtils.Md5(LoginParameterManager.getAndroidId());

    public static string GetLoginKey() => GetLoginDid() + OnlineSettings.Current.LoginKeySuffix;

    public static string GetLoginSign() =>
        DataEncipherUtils.Md5(DataEncipherUtils.SHA256_HMAC(GetLoginDid(), GetLoginKey()));

    private static string Secret(EnvelopeKey key) =>
        (key == EnvelopeKey.User ? BusinessSDK.Instance.appUserSecret : BusinessSDK.Instance.appSecret) ?? "";
}
