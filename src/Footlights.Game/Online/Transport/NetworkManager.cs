/*
 * Puts one set of calls in front of the transport, so that callers need not know which class does
 * the work. Requests are passed on to a single static NetworkImp, and the callbacks go along
 * unchanged. The exception is the generic picture load, which is handed to HttpImageLoader.
 */
using Footlights.Game.Online.Images;

namespace Footlights.Game.Online.Transport;

/// <summary>The transport's front: each call sends one request, and calls back once on a later frame.</summary>
public sealed class NetworkManager : SingleTon<NetworkManager>
{
    private static readonly NetworkImp _network = new();

    /// <summary>
    /// The request type goes in through setRequestType first, since the inner Post has no argument
    /// for it. The GET calls set no type.
    /// </summary>
    public void Post<T>(int requestType, string url, Parameters paramaters, Action<HttpResult<T>> callback) =>
        _network.setRequestType(requestType).Post(url, paramaters, callback);

    public void BusinessPost(
        int requestType, string url, Parameters paramaters, EnvelopeKey key, Action<HttpStringResult> callback) =>
        _network.setRequestType(requestType).BusinessPost(url, paramaters, key, callback);

    public void Get<T>(string url, Parameters? paramaters, Action<HttpResult<T>> callback) =>
        _network.Get(url, paramaters, callback);

    public void BusinessGet(string url, Parameters? paramaters, Action<HttpStringResult> callback) =>
        _network.BusinessGet(url, paramaters, callback);

    public void LoadJsonByGet<T>(string url, Action<HttpResult<T>> action) => _network.LoadJsonByGet(url, action);

    public void LoadImg<T>(string url, ImageLoaderType imageType, Action<T?, string?> callback)
        where T : EngineObject => HttpImageLoader.Instance.LoadImg(url, imageType, callback);

    public void LoadImg(string url, Image target) => _network.LoadImg(url, target);
}
