using Footlights.Server.Protocol;

namespace Footlights.Server.Shop;

/// <summary>What is on offer: the products that cost diamonds, and those that a video unlocks.</summary>
internal sealed record Catalogue(IReadOnlyList<Product> ForDiamonds, IReadOnlyList<Product> ForVideos)
{
    public Product? Find(string id) => ForDiamonds.Concat(ForVideos).FirstOrDefault(product => product.Id == id);

    public Product DiamondProduct(string id) => Require(ForDiamonds, id);

    public Product VideoProduct(string id) => Require(ForVideos, id);

    private static Product Require(IEnumerable<Product> products, string id) =>
        products.FirstOrDefault(product => product.Id == id) ?? throw new RefusedException(Refusal.UnknownProduct);
}
