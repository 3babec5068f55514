using Footlights.Server.Protocol;

namespace Footlights.Server.Shop;

/// <summary>What is on offer: the products that cost diamonds, and those that a video unlocks.</summary>
/// <param name="Free">What everybody has from the start. No list shows it, and redeeming it costs nothing.</param>
internal sealed record Catalogue(
    IReadOnlyList<Product> ForDiamonds, IReadOnlyList<Product> ForVideos, IReadOnlyList<Product> Free)
{
    /// <summary>The male leads, by the number that ends their names, as in "2" for LeadingMan2.</summary>
    public IReadOnlySet<string> Leads { get; init; } = new HashSet<string>();

    public Product? Find(string id) =>
        ForDiamonds.Concat(ForVideos).Concat(Free).FirstOrDefault(product => product.Id == id);

    public Product DiamondProduct(string id) => Require(ForDiamonds.Concat(Free), id);

    /// <summary>
    /// The product of an item that a save file can hold, from its local id such as "Bed0003": one that costs diamonds
    /// or nothing. A save never holds what a video unlocks, which the server alone grants; null
    /// for that and for no item.
    /// </summary>
    public Product? SavedItem(string localId) => Category.ProductIdOf(localId) is { } id
        ? ForDiamonds.Concat(Free).FirstOrDefault(product => product.Id == id)
        : null;

    public Product VideoProduct(string id) => Require(ForVideos, id);

    private static Product Require(IEnumerable<Product> products, string id) =>
        products.FirstOrDefault(product => product.Id == id) ?? throw new RefusedException(Refusal.UnknownProduct);
}
