using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>What every call of the wheel answers.</summary>
internal sealed class WheelStanding
{
    /// <summary>Whether today's free spin is among the <see cref="spins"/>.</summary>
    public bool free { get; set; }

    public int spins { get; set; }
    public int diamonds { get; set; }

    /// <summary>After a spin, the sector that was drawn.</summary>
    public int? prize { get; set; }

    /// <summary>Null for a refusal, and for anything else that is not a standing.</summary>
    public static WheelStanding? From(HttpAnswer answer) =>
        JsonText.Read<Envelope>(answer.Text)?.data is { prize: null or (>= 0 and < WheelDocument.Sectors) } standing
            ? standing
            : null;

    private sealed class Envelope
    {
        public WheelStanding? data { get; set; }
    }
}
