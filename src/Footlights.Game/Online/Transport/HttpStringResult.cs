using System.Text.Json.Serialization;
using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Online.Transport;

/// <summary>The game or mall server's reply; a failed request has <see cref="ret"/> 0 and no data.</summary>
public sealed class HttpStringResult() : HttpBase
{
    public HttpStringResult(int ret, string msg) : this() =>
        (this.ret, this.msg, code) = (ret, msg, NetworkImp.SUCCESS_CODE);

    public int ret { get; set; }
    public string? msg { get; set; }

    /// <summary>The payload, still sealed.</summary>
    public string? data { get; set; }

    /// <summary>The key of the request that this answers.</summary>
    [JsonIgnore]
    public EnvelopeKey Key { get; set; }

    /// <summary>The payload's record; null when there is none, or it does not decrypt or parse.</summary>
    public T? Open<T>() where T : class =>
        data.IsNullOrEmpty() ? null : JsonText.Read<T>(HttpUtils.ShopApiRequestParamaterDeEncript(data, Key));

    /// <summary>
    /// <see cref="Open{T}"/> on another thread, since a catalogue took up to 8 ms of a frame to decrypt and parse. The
    /// task ends on a frame of the game's.
    /// </summary>
    public async Task<T?> OpenAside<T>() where T : class
    {
        if (data is not { Length: > 0 } payload)
        {
            return null;
        }

        var open = HttpUtils.Opener(Key);
        var (record, problem) = await Background.Run(() =>
        {
            var (plain, problem) = open(payload);
            return (JsonText.Read<T>(plain), problem);
        });
        if (problem is not null)
        {
            EngineConsole.Error(problem);
        }

        return record;
    }
}
