namespace Footlights.Game.Online.Records;

/// <summary>Whether a product is free, has a price or has been paid for; the servers never say.</summary>
public enum PayState
{
    FREE,
    PREICE,
    PAID,
}
