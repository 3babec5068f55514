using System.Net;
using System.Security.Cryptography;
using System.Text;
using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Online.Transport;

/// <summary>Puts requests into their envelopes, and turns every outcome into a response record.</summary>
public sealed class NetworkImp : INetwork
{
    public const int TYPE_REQUEST_ACCOUNT = 1;
    public const int TYPE_REQUEST_SHOP = 2;
    public const int SUCCESS_CODE = 200;
    public const int FAIL_CODE = 500;

    private const string LOGIN_APPID = "appid";
    private const string SID = "sid";
    private const string SIG = "sig";

    private int _requestType;

    private static string? AppId => BusinessSDK.Instance.clientId;

    /// <summary>Chooses the headers of the next post, which reads the choice before it returns.</summary>
    public NetworkImp setRequestType(int type)
    {
        _requestType = type;
        return this;
    }

    public void Get<T>(string url, Parameters? paramaters, Action<HttpResult<T>> callback) =>
        SendAndRead(url, () => Http.Get(ConstructorUrl(url, paramaters)), callback);

    public void BusinessGet(string url, Parameters? paramaters, Action<HttpStringResult> callback) =>
        Send(url, () => Http.Get(ConstructorUrl(url, paramaters)), answer => callback(Read<HttpStringResult>(answer)));

    /// <summary>Gets a body that is the record itself, with no reply around it.</summary>
    public void LoadJsonByGet<T>(string url, Action<HttpResult<T>> action) => Send(url, () => Http.Get(url), answer =>
    {
        var record = answer.IsOk ? JsonText.Read<T>(answer.Text) : default;
        action(new HttpResult<T> { code = answer.Status, data = record });
    });

    public void Post<T>(string url, Parameters paramaters, Action<HttpResult<T>> callback) => SendAndRead(
        url,
        () => Http.Post(url, ConstructorForm(paramaters), "application/x-www-form-urlencoded", Headers()),
        callback);

    /// <summary>Posts sealed parameters, and takes down the network-wait overlay when the request ends.</summary>
    public void BusinessPost(string url, Parameters paramaters, EnvelopeKey key, Action<HttpStringResult> callback)
    {
        if (url.IsNullOrEmpty())
        {
            NetworkWait.Hide();
        }

        Send(
            url,
            () => Http.Post(url, HttpUtils.ShopApiRequestParamaterEncript(paramaters, key), "text/plain", Headers()),
            answer =>
            {
                NetworkWait.Hide();
                var reply = Read<HttpStringResult>(answer);
                reply.Key = key;
                callback(reply);
            });
    }

    /// <summary>Downloads a picture into a widget, past the cache; a failure is only logged.</summary>
    public void LoadImg(string url, Image target) => UiTaskRunner.Instance.Run(Http.Get(url), answer =>
    {
        if (!answer.IsOk)
        {
            EngineConsole.Info("图片加载失败" + answer.Problem);
        }
        else if (EngineObject.IsAlive(target) && Texture.Decode(answer.Body) is { } texture)
        {
            target.Sprite = Sprite.From(texture);
        }
    });

    public static string ConstructorUrl(string url, Parameters? paramaters) =>
        paramaters is null ? url : $"{url}?{string.Concat(paramaters.Select(field => $"{field.Key}={field.Value}&"))}";

    private static byte[] ConstructorForm(Parameters paramaters) => Encoding.ASCII.GetBytes(string.Join(
        '&', paramaters.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}")));

    private (string, string?)[] Headers() => _requestType == TYPE_REQUEST_ACCOUNT
        ? [(LOGIN_APPID, AppId), (SID, HttpUtils.getHeaderSid()), (SIG, HttpUtils.getHeaderSig())]
        : [("Appid", AppId), ("channel", HttpUtils.GetAppChannel())];

    private static void Send(string url, Func<Task<HttpAnswer>> request, Action<HttpAnswer> handler)
    {
        if (url.IsNullOrEmpty())
        {
            EngineConsole.Info("网络请求地址为空");
            return;
        }

        UiTaskRunner.Instance.Run(Attempt(url, request), handler);
    }

    // The reply is parsed on another thread: a login's took up to 6 ms of a frame.
    private static void SendAndRead<TRecord>(string url, Func<Task<HttpAnswer>> request, Action<TRecord> callback)
        where TRecord : HttpBase, new()
    {
        Send(url, request, answer => UiTaskRunner.Instance.Run(Background.Run(() => Parse<TRecord>(answer)), read =>
        {
            if (read.Problem is { } problem)
            {
                EngineConsole.Info(problem);
            }

            callback(read.Record);
        }));
    }

    // A key of the wrong length in the settings fails like any other request, so that nobody is left waiting.
    private static async Task<HttpAnswer> Attempt(string url, Func<Task<HttpAnswer>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            await Wait.NextFrame();
            return new HttpAnswer(url, 0, [], error.Message);
        }
    }

    private static TRecord Read<TRecord>(HttpAnswer answer) where TRecord : HttpBase, new()
    {
        var (record, problem) = Parse<TRecord>(answer);
        if (problem is not null)
        {
            EngineConsole.Info(problem);
        }

        return record;
    }

    // What went wrong comes back as the line to log, so that parsing can run on any thread.
    private static (TRecord Record, string? Problem) Parse<TRecord>(HttpAnswer answer) where TRecord : HttpBase, new()
    {
        if (answer.Error is not null)
        {
            return (new TRecord { code = FAIL_CODE }, $"url = {answer.Url}请求出错{answer.Error}");
        }

        if (!answer.IsOk)
        {
            return (new TRecord { code = answer.Status }, $"response code{answer.Status} mesage{answer.Problem}");
        }

        if (JsonText.Read<TRecord>(answer.Text) is not { } record)
        {
            return (new TRecord { code = FAIL_CODE }, $"url = {answer.Url}请求成功 数据解析出错");
        }

        record.code = SUCCESS_CODE;
        return (record, null);
    }
}
