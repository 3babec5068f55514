/*
 * Builds the parameters of requests to the game and mall servers and hands them to NetworkManager
 * with the endpoint's address and envelope key. The public methods other than SyncData and
 * UpgradeAPK pass an Endpoint and their own fields to Post, which adds the common fields and the
 * token, while WithToken stops a call that has no token. SyncData uses WithToken directly because
 * it fills the caller's map, and UpgradeAPK goes past both. Answers reach the action as a raw
 * HttpStringResult, for the caller to open.
 */
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Shop;

/// <summary>Each endpoint of the game and mall servers: its parameters, in order, and its key.</summary>
/// <remarks>Without an access token nothing is sent, and the action is called at once with no data.</remarks>
public static class BusinessHttpManager
{
    private const string TOKEN = "token";
    private const string APPID = "appid";
    private const string VERSION = "version";
    private const string CHANNEL = "channel";
    private const string SCENE_ID = "scene_id";
    private const string OS = "os";
    private const string PRODUCT_ID = "product_id";
    private const string SECONDARY_LINE_TYPE = "type";
    private const string SECONDARY_LINE_ITEM_ID = "item_id";
    private const string SECONDARY_LINE_PAY_TYPE = "pay_type";
    private const string SECONDARY_LINE_COUNT = "count";
    private const string AD_ID = "ad_id";
    private const string CHAPTER = "chapter";
    private const string NPCS = "npcs";
    /// <summary>
    /// The value sent under OS; the names of the two constants differ by case alone.
    /// </summary>
    private const string os = "android";

    /// <summary>
    /// The envelope key is fixed per endpoint here, and the text serves just the log line for a
    /// missing token.
    /// </summary>
    private static Endpoint UserAssets => new(HttpConst.GET_USER_MONEY_INFO_URL, EnvelopeKey.User, "获取用户资产信息");
    private static Endpoint Sync => new(HttpConst.SYNC_USER_DATA_INFO_URL, EnvelopeKey.User, "同步数据");
    private static Endpoint Products => new(HttpConst.GET_SHOP_PROPS_LIST_URL, EnvelopeKey.App, "获取商城商店列表");
    private static Endpoint Redemption => new(HttpConst.PAY_SHOP_PROPS_URL, EnvelopeKey.App, "获取商城商店列表");
    private static Endpoint AdProducts => new(HttpConst.GET_SHOP_AD_PROPS_LIST_URL, EnvelopeKey.User, "获取商城商店广告列表");
    private static Endpoint Claim => new(HttpConst.PAY_SHOP_AD_PROPS_LIST_URL, EnvelopeKey.User, "购买商城游戏道具");
    private static Endpoint AdTime => new(HttpConst.CHECK_AD_TIME, EnvelopeKey.App, "获取广告倒计时接口");

    public static void GetUserAssetsInfoByRequest(string sceneId, Action<HttpStringResult> action) =>
        Post(UserAssets, sceneId, action);

    /// <summary>The one-time upload, whose parameters follow the caller's and name no scene.</summary>
    public static void SyncData(Action<HttpStringResult> action, Parameters map) => WithToken(Sync, action, token =>
    {
        // The caller's own map is changed, and just when a token exists. A common field replaces a
        // caller's entry of the same name, while scene_id is skipped and so stays as the caller
        // left it.
        foreach (var (name, value) in CreateCustomParamaters("").Where(field => field.Key != SCENE_ID))
        {
            map[name] = value;
        }

        map[TOKEN] = token;
        return map;
    });

    /// <summary>The products of the category prefixes in <paramref name="type"/>, which are joined by "|".</summary>
    public static void GetShopPropsListByRequest(string type, Action<HttpStringResult> action) =>
        Post(Products, "001", action, (SECONDARY_LINE_TYPE, type));

    /// <summary>
    /// Asks for page 1 with a size of 99 and makes no request for a later page.
    /// </summary>
    public static void GetShopAdPropsListByRequest(string type, Action<HttpStringResult> action) =>
        Post(AdProducts, "-1", action, ("page", "1"), ("size", "99"));

    public static void PayGamePropsByRequest(string propsId, Action<HttpStringResult> action) =>
        Post(Redemption, "001", action, (PRODUCT_ID, propsId));

    public static void PayGameAdPropsByRequest(string propsId, Action<HttpStringResult> action) =>
        Post(Claim, "008", action, (PRODUCT_ID, propsId), (AD_ID, ""));

    /// <summary>
    /// Bypasses WithToken, so the check goes out even when there is no access token.
    /// </summary>
    public static void UpgradeAPK(Action<HttpStringResult> action) => NetworkManager.Instance.BusinessPost(
        NetworkImp.TYPE_REQUEST_SHOP, HttpConst.UPGRADE, CreateCustomParamaters(""), EnvelopeKey.User, action);

    public static void GetSecondaryLinePropsByRequest(int type, Action<HttpStringResult> action) =>
        Post(SideLine(HttpConst.GET_SECONDARY_LINE_PROPS_URL), "", action, (SECONDARY_LINE_TYPE, $"{type}"));

    public static void PaySecondaryLinePropsByRequest(
        string sceneId, string posid, string itemId, string payType, Action<HttpStringResult> action)
    {
        // An empty item id or pay type ends the call with no request and no answer: action is not
        // called, unlike the case of a missing token.
        if (!itemId.IsNullOrEmpty() && !payType.IsNullOrEmpty())
        {
            Post(SideLine(HttpConst.PAY_SECONDARY_LINE_PROPS_URL), sceneId, action,
                (SECONDARY_LINE_ITEM_ID, itemId), (SECONDARY_LINE_PAY_TYPE, payType), (AD_ID, posid));
        }
    }

    public static void UseSecondaryLinePropsByRequest(string itemId, string count, Action<HttpStringResult> action)
    {
        if (!itemId.IsNullOrEmpty() && !count.IsNullOrEmpty())
        {
            Post(SideLine(HttpConst.USE_SECONDARY_LINE_PROPS_URL), "", action,
                (SECONDARY_LINE_ITEM_ID, itemId), (SECONDARY_LINE_COUNT, count));
        }
    }

    public static void CheckAdTime(string sceneId, string posid, Action<HttpStringResult> action) =>
        Post(AdTime, sceneId, action, (AD_ID, posid));

    /// <summary>
    /// No log name is given, so a missing token leaves no line in the log and shows in the answer
    /// alone.
    /// </summary>
    public static void UploadHeartLove(string chapterId, string json, Action<HttpStringResult> action) =>
        Post(new Endpoint(HttpConst.UPDATE_HEART_LOVE_URL), "001", action, (CHAPTER, chapterId), (NPCS, json));

    public static void GetHeartBeatList(Action<HttpStringResult> action) => Post(
        new Endpoint(HttpConst.GET_HEARTBEAT_LIST_URL), "001", action, ("ts", $"{Utils.CurrentTimeMillis(false)}"));

    public static void GetUserMessageListRequest(Action<HttpStringResult> action) =>
        Post(MessagePacks(HttpConst.GET_MESSAGE_LIST), "", action);

    public static void GetUserPhoneVoicMessageRequest(Action<HttpStringResult> action) =>
        Post(MessagePacks(HttpConst.GET_PHONE_VOLICE_MESSAGE), "", action);

    /// <summary>
    /// The answer is dropped, so the caller learns neither of success nor of a missing token, which
    /// is just logged.
    /// </summary>
    public static void LockPhoneMessage(string productId, string type) =>
        Post(MessagePacks(HttpConst.MESSAGE_LOCK), "", _ => { }, (PRODUCT_ID, productId), ("unlock_type", type));

    private static Endpoint SideLine(string url) => new(url, EnvelopeKey.App, "获取用户资产信息");

    private static Endpoint MessagePacks(string url) => new(url, EnvelopeKey.App, "获取语言包");

    private static Parameters CreateCustomParamaters(string sceneId) => new()
    {
        [APPID] = BusinessSDK.Instance.clientId,
        [VERSION] = HttpUtils.GetAppVesionName(),
        [CHANNEL] = HttpUtils.GetAppChannel(),
        [SCENE_ID] = sceneId,
        [OS] = os,
    };

    /// <summary>
    /// A redemption of product "x" thus sets appid, version, channel, scene_id "001" and os, then
    /// token, then product_id "x". The endpoint's own fields are set last, so one that reused a
    /// common name would replace that value.
    /// </summary>
    private static void Post(
        Endpoint endpoint, string sceneId, Action<HttpStringResult> action, params (string, string)[] fields) =>
        WithToken(endpoint, action, token =>
        {
            var map = CreateCustomParamaters(sceneId);
            map[TOKEN] = token;
            foreach (var (name, value) in fields)
            {
                map[name] = value;
            }

            return map;
        });

    private static void WithToken(Endpoint endpoint, Action<HttpStringResult> action, Func<string, Parameters> map)
    {
        // The token is asked for anew on each call and not kept here. The map is built after this
        // check, so its builder can count on a token that is not empty.
        if (UserInfoManager.getAccessToken() is { Length: > 0 } token)
        {
            NetworkManager.Instance.BusinessPost(
                NetworkImp.TYPE_REQUEST_SHOP, endpoint.Url, map(token), endpoint.Key, action);
            return;
        }

        if (endpoint.NameInLog is not null)
        {
            ZELDebug.Log($"{endpoint.NameInLog}： token为空返回");
        }

        // Runs before the method returns, with code 0 and no request made, so callers must be
        // ready for a synchronous answer.
        action(new HttpStringResult(0, "token为空"));
    }

    /// <summary>
    /// App is the default key, on which the affection endpoints rely.
    /// </summary>
    private sealed record Endpoint(string Url, EnvelopeKey Key = EnvelopeKey.App, string? NameInLog = null);
}
