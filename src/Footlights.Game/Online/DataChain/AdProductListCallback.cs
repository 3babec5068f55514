namespace Footlights.Game.Online.DataChain;

/// <summary>The body with which a sender waits for the ad products; it is called also when the fetch fails.</summary>
public sealed class AdProductListCallback
{
    public Action? Completed;
}
