/*
 * Holds the diamond products and the video products in two separate lists. SetProducts and
 * SetAdProducts each replace their list whole, and the lookups search it from the start. Until a
 * list is set it is empty, so lookups by id give null and those by category give an empty list.
 */
using Footlights.Game.Online.Records;

namespace Footlights.Game.Online.Shop;

/// <summary>This run's catalogue: the products that cost diamonds, and those that a video unlocks.</summary>
public sealed class ServerProductListProxy() : Proxy(NAME)
{
    public const string NAME = "ServerProductListProxy";

    private List<PropsBean> ProductLists = [];
    private List<AdPropsBean> AdProductLists = [];

    public void SetProducts(IEnumerable<PropsBean?> list)
    {
        // OfType drops null entries, so the searches can read each product's fields unchecked. The
        // copy also keeps later changes to the caller's collection out of the catalogue.
        ProductLists = [.. list.OfType<PropsBean>()];
        foreach (var product in ProductLists)
        {
            LogJar.Debug(NAME, "拉取到的商品列表:{0},{1},{2}", product.categoryName, product.productId, product.price);
        }

        LogJar.Debug(NAME, "ServerProductListProxy ProductLists count:{0}", ProductCount());
    }

    public void SetAdProducts(IEnumerable<AdPropsBean?> list)
    {
        AdProductLists = [.. list.OfType<AdPropsBean>()];
        foreach (var product in AdProductLists)
        {
            LogJar.Debug(NAME, "拉取到的广告商品列表:{0},{1}", product.category_id, product.product_id);
        }

        LogJar.Debug(NAME, "ServerProductListProxy AdProducts count:{0}", AdProductCount());
    }

    public int ProductCount() => ProductLists.Count;

    public int AdProductCount() => AdProductLists.Count;

    /// <summary>
    /// When two products share an id, the first in the list wins.
    /// </summary>
    public PropsBean? ProductById(string id) => ProductLists.Find(product => product.productId == id);

    public AdPropsBean? AdProductById(string id) => AdProductLists.Find(product => product.product_id == id);

    /// <summary>
    /// Gives a table's row its diamond product, or else its video product. Neither is ever taken away.
    /// </summary>
    public void Attach(string id, ref PropsBean? product, ref AdPropsBean? adProduct)
    {
        // An id in both lists sets only the diamond product and leaves adProduct as it was.
        if (ProductById(id) is { } found)
        {
            product = found;
        }
        else
        {
            // When no video product matches either, the row keeps the one it had.
            adProduct = AdProductById(id) ?? adProduct;
        }
    }

    public bool ExistProduct(string id) => ProductById(id) is not null;

    public List<PropsBean> ProductCollectionByCategory(string category) =>
        ProductLists.FindAll(product => product.categoryId == category);

    public List<AdPropsBean> AdProductCollectionByCategory(string category) =>
        AdProductLists.FindAll(product => product.category_id == category);

    /// <summary>
    /// Takes a whole group by its code: "01" finds products in "01001" and "01004". A product
    /// without a category never matches, since null is not equal to true.
    /// </summary>
    public List<PropsBean> ProductCollectionByStartsWith(string prefix) =>
        ProductLists.FindAll(product => product.categoryId?.StartsWith(prefix, StringComparison.Ordinal) == true);
}
