namespace Footlights.Game.Online.Transport;

/// <summary>Requests whose answer is a plain JSON record.</summary>
public interface INetwork
{
    void Get<T>(string url, Parameters? paramaters, Action<HttpResult<T>> callback);

    void Post<T>(string url, Parameters paramaters, Action<HttpResult<T>> callback);
}
