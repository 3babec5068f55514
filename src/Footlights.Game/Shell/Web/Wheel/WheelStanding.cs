using System.Text.Json;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>What every call answers: the player's spins and diamonds, and after a spin the sector that was drawn.</summary>
internal sealed record WheelStanding(bool Free, int Spins, int Diamonds, int? Prize = null)
{
    /// <summary>Null for a refusal, and for anything else that is not a standing.</summary>
    public static WheelStanding? From(HttpAnswer answer)
    {
        try
        {
            var standing = JsonSerializer.Deserialize<Envelope>(answer.Body, WheelDocument.Json)?.Data;
            return standing is { Prize: null or (>= 0 and < WheelDocument.Sectors) } ? standing : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Envelope(WheelStanding? Data = null);
}
