namespace Footlights.Game.Online.DataChain;

/// <summary>The body with which a page waits for the catalogue; it is called also when the fetch fails.</summary>
public sealed class ProductListCallback
{
    public Action? Completed;
}
