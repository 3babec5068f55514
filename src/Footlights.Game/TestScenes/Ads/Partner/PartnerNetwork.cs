using Footlights.Game.AdsAnalytics.Promotions;

namespace Footlights.Game.TestScenes.Ads.Partner;

/// <summary>Stands in for a second ad network, with the first one's promotions and <c>adOutcome</c>.</summary>
public static class PartnerNetwork
{
    private static readonly AdNetwork Supply = new();

    public static void Initialize(string appId) => Log(appId, "initialised");

    internal static void Load(string unitId, ILoadListener listener) => Supply.LoadRewardVideo(
        new AdSlot(unitId, SupportsDeepLinks: false, ImageSize: (1080, 1920), UserId: "", IsVertical: true), listener);

    internal static void Log(string id, string what) => LogJar.Debug(nameof(PartnerNetwork), "{0}: {1}", id, what);
}
