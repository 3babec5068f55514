using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>The server's description of the wheel.</summary>
internal sealed class WheelDocument
{
    /// <summary>As many as the wheel's face is painted with.</summary>
    public const int Sectors = 8;

    public string title { get; set; } = "";
    public List<string> rules { get; set; } = [];

    /// <summary>Clockwise from the top, the grand prize first.</summary>
    public List<Prize> prizes { get; set; } = [];

    public Paths calls { get; set; } = new();

    /// <exception cref="FormatException">The text does not describe a wheel that can be drawn and played.</exception>
    public static WheelDocument Parse(string text) =>
        JsonText.Read<WheelDocument>(text) is { prizes.Count: Sectors, calls.StayOnSite: true } wheel
            ? wheel
            : throw new FormatException($"A wheel needs {Sectors} prizes, and a path for each call.");

    public sealed class Prize
    {
        public string id { get; set; } = "";
        public string name { get; set; } = "";
        public string icon { get; set; } = "";
        public int diamonds { get; set; }
        public int percent { get; set; }
    }

    public sealed class Paths
    {
        public string state { get; set; } = "";
        public string spin { get; set; } = "";
        public string video { get; set; } = "";

        /// <summary>The token goes with every call, so none may name a host.</summary>
        public bool StayOnSite => (state, spin, video) is (['/', ..], ['/', ..], ['/', ..]);
    }
}
