using System.Text;

namespace Footlights.Engine.Network;

/// <summary>How a request ended: with a status and a body, or with status 0 and the reason why nothing came.</summary>
/// <remarks>After a redirect, <see cref="Url"/> is where the answer came from.</remarks>
public sealed record HttpAnswer(string Url, int Status, byte[] Body, string? Error = null)
{
    public bool IsOk => Status == 200;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>What went wrong, for a log line, when the answer is not <see cref="IsOk"/>.</summary>
    public string Problem => Error ?? $"HTTP {Status}";
}
