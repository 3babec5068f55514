/*
 * Builds and posts the forms that register a device and log it in. Both requests go through Post
 * and differ only in the address and in the proof sent beside the device id. The answer goes to
 * the given callback, and nothing is kept here between the two.
 */
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Account;

/// <summary>The account server's two requests, on every platform.</summary>
public static class IOSDeviceLogin
{
    public const string DID = "did";
    public const string KEY = "key";
    public const string SIGN = "sign";
    public const string TYPE = "type";
    public const string EXTRA = "extra";
    public const string GETUSER = "getuser";
    public const string SSO_TOKEN = "sso_token";

    public static void DeviceRegist(Action<HttpResult<DataBean>> action) =>
        Post(HttpConst.DEVICE_REGIST_URL, KEY, HttpUtils.GetLoginKey(), action);

    public static void login(Action<HttpResult<DataBean>> action) =>
        Post(HttpConst.DEVICE_LOGIN_URL, SIGN, HttpUtils.GetLoginSign(), action);

    private static void Post(string url, string proofName, string proof, Action<HttpResult<DataBean>> action)
    {
        // A registration sends did, key, type and extra; a login sends did, sign, type and extra.
        var form = new Parameters
        {
            [DID] = HttpUtils.GetLoginDid(),
            [proofName] = proof,
            [TYPE] = Constant.DEVICE_TYPE_ANDROID,
            [EXTRA] = GETUSER,
        };
        NetworkManager.Instance.Post(NetworkImp.TYPE_REQUEST_ACCOUNT, url, form, action);
    }
}
