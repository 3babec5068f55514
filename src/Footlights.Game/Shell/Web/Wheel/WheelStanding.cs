using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>What every call of the wheel answers.</summary>
internal sealed class WheelStanding
{
    /// <summary>The refusal of a spin when none is left.</summary>
    public const int NoSpinLeft = 3001;

    /// <summary>The refusal of a video's spin once videos have earned all that they may today.</summary>
    public const int NoVideoSpinLeft = 3002;

    /// <summary>Whether today's free spin is among the <see cref="spins"/>.</summary>
    public bool free { get; set; }

    public int spins { get; set; }

    /// <summary>How many more spins videos may earn today.</summary>
    public int videos { get; set; }

    public int diamonds { get; set; }

    /// <summary>After a spin, the sector that was drawn.</summary>
    public int? prize { get; set; }

    /// <summary>Null for a refusal, and for anything else that is not a standing.</summary>
    public static WheelStanding? From(HttpAnswer answer) =>
        JsonText.Read<Envelope>(answer.Text)?.data is { prize: null or (>= 0 and < WheelDocument.Sectors) } standing
            ? standing
            : null;

    /// <summary>The code of a refusal, or null for anything else.</summary>
    public static int? RefusalOf(HttpAnswer answer) =>
        JsonText.Read<Envelope>(answer.Text) is { data: null, ret: not 0 and var ret } ? ret : null;

    private sealed class Envelope
    {
        public int ret { get; set; }
        public WheelStanding? data { get; set; }
    }
}
