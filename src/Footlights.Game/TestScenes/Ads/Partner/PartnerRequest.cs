namespace Footlights.Game.TestScenes.Ads.Partner;

/// <summary>Whom an ad is asked for. The stand-in serves everybody alike.</summary>
public sealed record PartnerRequest(
    string[] TestDevices,
    string[] Keywords,
    string Gender,
    DateOnly Birthday,
    bool IsChildDirected,
    IReadOnlyDictionary<string, string> Extras)
{
    public const string Emulator = "emulator";
}
