/*
 * Joins each endpoint's path to one of three server addresses from OnlineSettings.Current. The
 * addresses are properties, not constants, so the settings are read at every use and a change
 * reaches the next request without a restart. The number that starts each path belongs to that
 * endpoint alone, as the mall's list uses 2 and its payment 1.
 */
namespace Footlights.Game.Online.Transport;

/// <summary>The endpoints' addresses, and the codes that error actions are given.</summary>
public static class HttpConst
{
    /// <summary>
    /// BusinessShopHelper gives this one code for a failed request, an unreadable payload and a
    /// reply that fails its test, so an error action cannot tell them apart.
    /// </summary>
    public const int REQUEST_ERROR_ACTION = 1;
    public const int PARAMETER_ERROR_ACTION = 2;
    public const int NET_ERROR_ACTION = 3;

    public const string _NeedReportOCPX = "NeedReportOCPX";

    public static string DEVICE_LOGIN_URL => Account + "/6/cgi/device_login";
    public static string DEVICE_REGIST_URL => Account + "/6/cgi/device_register";
    public static string DEVICE_LOGOUT_URL => Account + "/6/cgi/logout";

    public static string GET_SHOP_PROPS_LIST_URL => Mall + "/2/product/list";
    public static string PAY_SHOP_PROPS_URL => Mall + "/1/product/pay";

    public static string SYNC_USER_DATA_INFO_URL => GameApi + "/1/user/sync";
    public static string GET_USER_MONEY_INFO_URL => GameApi + "/1/user/info";
    public static string GET_SHOP_AD_PROPS_LIST_URL => GameApi + "/1/product/getAdProducts";
    public static string PAY_SHOP_AD_PROPS_LIST_URL => GameApi + "/1/product/obtainAdProduct";
    public static string GET_SECONDARY_LINE_PROPS_URL => GameApi + "/1/item/info";
    public static string PAY_SECONDARY_LINE_PROPS_URL => GameApi + "/1/item/purchase";
    public static string USE_SECONDARY_LINE_PROPS_URL => GameApi + "/1/item/use";
    public static string UPDATE_HEART_LOVE_URL => GameApi + "/1/npc/post";
    public static string CHECK_AD_TIME => GameApi + "/2/api/ad/status/check";
    public static string GET_MESSAGE_LIST => GameApi + "/3/api/npc/chat/bag/bags";
    public static string GET_PHONE_VOLICE_MESSAGE => GameApi + "/3/api/npc/chat/audio/bags";
    public static string MESSAGE_LOCK => GameApi + "/3/api/npc/chat/bag/unlock";
    public static string GET_HEARTBEAT_LIST_URL => GameApi + "/1/npc/en_get";
    public static string UPGRADE => GameApi + "/2/api/upgrade/check";

    /// <summary>
    /// The paths begin with a slash, so a server's address in the settings should end without one.
    /// </summary>
    private static string Account => OnlineSettings.Current.AccountServer;
    private static string Mall => OnlineSettings.Current.MallServer;
    private static string GameApi => OnlineSettings.Current.GameServer;
}
