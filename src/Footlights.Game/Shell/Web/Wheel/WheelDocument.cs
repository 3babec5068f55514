using System.Text.Json;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>The server's description of the wheel. The prizes run clockwise from the top, the grand prize first.</summary>
internal sealed record WheelDocument(
    string Title, IReadOnlyList<string> Rules, IReadOnlyList<WheelDocument.Prize> Prizes, WheelDocument.Paths Calls)
{
    /// <summary>As many as the wheel's face is painted with.</summary>
    public const int Sectors = 8;

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The text does not describe a wheel that can be drawn and played.</exception>
    public static WheelDocument Parse(string text)
    {
        var wheel = JsonSerializer.Deserialize<WheelDocument>(text, Json);

        // Only paths: the token goes with every call, and must stay on the page's own site.
        return wheel is { Prizes.Count: Sectors, Calls: { State: ['/', ..], Spin: ['/', ..], Video: ['/', ..] } }
            ? wheel
            : throw new JsonException($"A wheel needs {Sectors} prizes, and a path for each call.");
    }

    public sealed record Prize(string Id, string Name, string Icon, int Diamonds, int Percent);

    public sealed record Paths(string State, string Spin, string Video);
}
