using Footlights.Server.Protocol;

namespace Footlights.Server.Shop;

/// <summary>What a player has: the one-time upload, and the list of assets.</summary>
internal sealed class UserEndpoints(Catalogue catalogue, Wallets wallets)
{
    private const int DiamondCoinType = 2;

    public void Map(EncryptedApi api)
    {
        api.Post("/1/user/sync", Key.User, Upload);
        api.Post("/1/user/info", Key.User, Assets);
    }

    /// <summary>
    /// Takes the save file's diamonds and items once. A count that no save could hold refuses it whole; an id of no
    /// item that a save could hold is refused alone, and named in the answer, so that the rest of an
    /// honest save still counts.
    /// </summary>
    private object Upload(Call call)
    {
        var items = call.Fields.Optional("properties").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => (id, product: catalogue.SavedItem(id)))
            .ToList();
        var products = items.Select(item => item.product?.Id).OfType<string>();
        var added = wallets.AddUpload(call.Account, call.Fields.Count("account"), products);
        return new { added, refused = items.Where(item => item.product is null).Select(item => item.id) };
    }

    private object Assets(Call call) => new
    {
        open_id = call.Account.OpenId,
        coin_list = new[] { new { type = DiamondCoinType, count = wallets.Diamonds(call.Account) } },
        assert_list = wallets.Owned(call.Account).Select(id => new
        {
            id,
            name = catalogue.Find(id)?.Name ?? "",
            category_id = Category.IdOf(id),
        }),
    };
}
