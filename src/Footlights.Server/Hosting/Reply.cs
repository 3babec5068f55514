using System.Text;
using System.Text.Json;
using Footlights.Server.Protocol;
using Microsoft.AspNetCore.Http;

namespace Footlights.Server.Hosting;

/// <summary>What a handler answers.</summary>
internal sealed record Reply(string ContentType, byte[] Body, int Status = StatusCodes.Status200OK)
{
    public static Reply NotFound { get; } = Text("Not found") with { Status = StatusCodes.Status404NotFound };

    public static Reply Text(string text) => new("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static Reply Json(object value) => new("application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>A success; the account calls say so with <c>ret</c> 1, all others with 0.</summary>
    public static Reply Ok(object data, int ret = 0) => Json(new { ret, msg = "OK", data });

    public static Reply Refuse(Refusal reason) => Json(new { ret = (int)reason, msg = reason.ToString() });
}
