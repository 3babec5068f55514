using System.Text;
using System.Text.Json.Nodes;
using Footlights.Foundation.NativeBridge;
using Footlights.Foundation.Util.Json;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.AdsAnalytics.Conversion;

/// <summary>Tells a promotion server of this install, until it confirms. The game itself never sends it.</summary>
public static class OcpxManager
{
    private const string OCPX_KEY_CHANNEL_ID = "channel_id";
    private const string OCPX_KEY_IMEI = "imei";
    private const string OCPX_KEY_MU_ID = "mu_id";
    private const string OCPX_KEY_ANDROID_ID = "android_id";
    private const string OCPX_KEY_OS = "os";
    private const string OCPX_PRODUCT_ID = "120";
    private const int BoolTrue = 1;
    private const int BoolFalse = 0;

    private static string OCPX_KEY => OnlineSettings.Current.ConversionKey;
    private static string OCPX_BASE_URL => OnlineSettings.Current.PromotionServer;
    private static string OCPX_URL_ANDROID => $"{OCPX_BASE_URL}/v2/api/{OCPX_PRODUCT_ID}/match";

    public static void report()
    {
        var imei = ZELPlaySDKUtils.Instance.GetImei();
        if (imei.IsNullOrEmpty() || !IsNeedReport())
        {
            return;
        }

        var device = new Parameters
        {
            [OCPX_KEY_CHANNEL_ID] = LoginParameterManager.getAndroidChannelId(),
            [OCPX_KEY_IMEI] = imei,
            [OCPX_KEY_MU_ID] = GetMD5(imei),
            [OCPX_KEY_ANDROID_ID] = LoginParameterManager.getAndroidId(),
            [OCPX_KEY_OS] = "android",
        };
        PostOcpx($"{OCPX_URL_ANDROID}?sign=sign&ver={Uri.EscapeDataString(App.Version)}", device, ret =>
        {
            if (ret == "1")
            {
                SetIsNeedReported();
            }
        });
    }

    public static bool IsNeedReport() => App.Preferences.GetInt(HttpConst._NeedReportOCPX, BoolTrue) == BoolTrue;

    public static void SetIsNeedReported() => App.Preferences.SetInt(HttpConst._NeedReportOCPX, BoolFalse);

    public static string GetMD5(string? msg) => DataEncipherUtils.Md5(msg);

    /// <summary>Posts the scrambled parameters, and hands the reply's <c>ret</c> to the callback as text.</summary>
    public static void PostOcpx(
        string url, Parameters paramaters, Action<string>? callback, Action<HttpAnswer>? failCall = null)
    {
        if (url.IsNullOrEmpty())
        {
            EngineConsole.Info("网络请求地址为空");
            return;
        }

        var body = Encoding.UTF8.GetBytes(SecurityHelper.Encrypt(JsonText.Write(paramaters), OCPX_KEY));
        UiTaskRunner.Instance.Run(Http.Post(url, body, "application/json;charset=utf-8"), answer =>
        {
            if (answer.IsOk)
            {
                HandlerSuccessDataOcpx(answer, callback);
                return;
            }

            failCall?.Invoke(answer);
            EngineConsole.Info($"response code{answer.Status} mesage{answer.Problem}");
        });
    }

    private static void HandlerSuccessDataOcpx(HttpAnswer answer, Action<string>? callback)
    {
        if ((JsonText.Parse(answer.Text) as JsonObject)?["ret"] is { } ret)
        {
            callback?.Invoke(ret.ToString());
        }
        else
        {
            EngineConsole.Info($"url = {answer.Url}请求成功 数据解析出错");
        }
    }
}
