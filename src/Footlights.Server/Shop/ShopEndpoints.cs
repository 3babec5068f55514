/*
 * Serves the shop: four encrypted calls for players and one plain path for pictures. EncryptedApi
 * hands each call its account and fields; the handler finds products in the catalogue, leaves
 * ownership and diamonds to the wallets, and returns an object that is serialised as the answer. A
 * missing field or unknown product throws a refusal before a wallet is changed. ListProducts
 * writes the picture addresses that Picture later answers.
 */
using Footlights.Server.Hosting;
using Footlights.Server.Protocol;

namespace Footlights.Server.Shop;

/// <summary>The two product lists, their pictures, and the two ways to get a product.</summary>
internal sealed class ShopEndpoints(Catalogue catalogue, Wallets wallets, TimeProvider clock)
{
    private const string Pictures = "/pictures/";

    public void Map(EncryptedApi api, Router router)
    {
        api.Post("/2/product/list", Key.App, ListProducts);
        api.Post("/1/product/pay", Key.App, Redeem);
        api.Post("/1/product/getAdProducts", Key.User, ListAdProducts);
        api.Post("/1/product/obtainAdProduct", Key.User, Claim);
        router.Get(Pictures + "*", Picture);
    }

    private object ListProducts(Call call)
    {
        // Each piece is a prefix of a category id: "01|02001" asks for all clothing and for beds.
        var wanted = call.Fields["type"].Split('|');
        var list =
            from product in catalogue.ForDiamonds
            where wanted.Any(prefix => product.CategoryId.StartsWith(prefix, StringComparison.Ordinal))
            let picture = product.PictureFile is null ? "" : $"{call.Origin}{Pictures}{product.Id}.png"
            select new
            {
                // These member names become the JSON names that clients read, so renaming one
                // changes the protocol.
                product_id = product.Id,
                product_name = product.Name,
                product_images = picture,
                product_thumbnail = picture,
                category_name = Category.NameOf(product.CategoryId),
                category_id = product.CategoryId,
                price = product.Price,
            };
        return new { list, now = clock.GetUtcNow().ToUnixTimeSeconds() };
    }

    private object Redeem(Call call)
    {
        var product = catalogue.DiamondProduct(call.Fields["product_id"]);
        // What was charged, not the list price: a product of 30 diamonds answers 30 at first and 0
        // when asked for again.
        var amount = wallets.Redeem(call.Account, product);
        return new { product_id = product.Id, amount, code = 0, message = "OK" };
    }

    private object ListAdProducts(Call call)
    {
        var owned = wallets.Owned(call.Account);
        // Chunk throws on a size of 0, so the smallest page holds one product.
        var pages = catalogue.ForVideos.Chunk(Math.Max(call.Fields.Count("size"), 1));
        // Pages count from 1. With 25 products and a size of 10, page 3 holds the last five, while
        // pages 0 and 4 fall outside and come back empty.
        var page = pages.ElementAtOrDefault(call.Fields.Count("page") - 1) ?? [];
        return new
        {
            product_list = page.Select(product => new
            {
                product_id = product.Id,
                name = product.Name,
                category_id = product.CategoryId,
                owned = owned.Contains(product.Id) ? "1" : "0",
            }),
        };
    }

    private object Claim(Call call)
    {
        // Looks among the video products only, so one that costs diamonds cannot be had this way.
        var product = catalogue.VideoProduct(call.Fields["product_id"]);
        // Whether the product was new is ignored, so a repeated claim gets the same answer.
        wallets.Grant(call.Account, product.Id);
        return new { product_id = product.Id };
    }

    /// <summary>
    /// The requested name is only compared with product ids, as "020010003.png" with "020010003";
    /// the path that is read comes from the catalogue. An unknown id and a product without a
    /// picture both give NotFound.
    /// </summary>
    private Reply Picture(Request request) =>
        catalogue.Find(Path.GetFileNameWithoutExtension(request.FileName))?.PictureFile is { } file
            ? new Reply("image/png", File.ReadAllBytes(file))
            : Reply.NotFound;
}
