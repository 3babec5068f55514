namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>What a load asks the ad network for.</summary>
public sealed record AdSlot(
    string Id, bool SupportsDeepLinks, (int Width, int Height) ImageSize, string UserId, bool IsVertical);
