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

    private object Upload(Call call)
    {
        var products = call.Fields.Optional("properties").Split(',').Select(Category.ProductIdOf).OfType<string>();
        return new { added = wallets.AddUpload(call.Account, call.Fields.Count("account"), products) };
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
