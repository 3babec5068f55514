using Footlights.Server.Protocol;

namespace Footlights.Server.Shop;

/// <summary>What is on offer: the products that cost diamonds, and those that a video unlocks.</summary>
/// <param name="Free">What everybody has from the start. No list shows it, and redeeming it costs nothing.</param>
internal sealed record Catalogue(
    IReadOnlyList<Product> ForDiamonds, IReadOnlyList<Product> ForVideos, IReadOnlyList<Product> Free)
{
    public Product? Find(string id) =>
        ForDiamonds.Concat(ForVideos).Concat(Free).FirstOrDefault(product => product.Id == id);

    public Product DiamondProduct(string id) => Require(ForDiamonds.Concat(Free), id);

    public Product VideoProduct(string id) => Require(ForVideos, id);

    private static Product Require(IEnumerable<Product> products, string id) =>
        products.FirstOrDefault(product => product.Id == id) ?? throw new RefusedException(Refusal.UnknownProduct);
}
