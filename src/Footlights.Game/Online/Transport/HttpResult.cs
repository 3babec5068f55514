namespace Footlights.Game.Online.Transport;

/// <summary>The account server's reply; a failed request has <see cref="ret"/> 0 and no data.</summary>
public sealed class HttpResult<T> : HttpBase
{
    public int ret { get; set; }
    public string? msg { get; set; }
    public T? data { get; set; }
}
