/*
 * Sells and spends a single prop, whose state is an account's row in side_line_props: how many are
 * held and how many were bought. Purchase and use share Change, which checks the item id, runs the
 * given step and reads back the held count within one transaction. A step reports failure by
 * throwing, so a count is answered only after it has succeeded.
 */
using Footlights.Server.Accounts;
using Footlights.Server.Protocol;
using Footlights.Server.Shop;
using Footlights.Server.Storage;

namespace Footlights.Server.Extras;

/// <summary>The side-line prop: one consumable, bought for diamonds.</summary>
internal sealed class SideLineEndpoints(Database database, Wallets wallets)
{
    private const int ItemId = 1;
    private const int Price = 20;

    public void Map(EncryptedApi api)
    {
        api.Post("/1/item/info", Key.App, Describe);
        api.Post("/1/item/purchase", Key.App, call => Change(call, () => Buy(call.Account)));
        api.Post("/1/item/use", Key.App, call => Change(call, () => Use(call.Account, call.Fields.Count("count"))));
    }

    private object Describe(Call call)
    {
        var (count, times) = Stock(call.Account);
        return new { id = ItemId, item_id = ItemId, type = call.Fields["type"], count, price = Price, times };
    }

    private object Change(Call call, Action change) => database.Transaction(() =>
    {
        if (call.Fields.Count("item_id") != ItemId)
        {
            throw new RefusedException(Refusal.UnknownProduct);
        }

        change();
        return new { count = Stock(call.Account).Held };
    });

    private void Buy(Account account)
    {
        // Charging comes first, so that a charge that throws leaves the props untouched.
        wallets.Charge(account, Price);
        database.Execute(
            """
            INSERT INTO side_line_props VALUES (?1, 1, 1)
            ON CONFLICT DO UPDATE SET held = held + 1, purchases = purchases + 1
            """,
            account.Id);
    }

    private void Use(Account account, int count)
    {
        // Test and subtraction are one statement: with 3 held, using 2 leaves 1, while using 4
        // matches no row and is refused, as is an account without a row.
        const string Sql = "UPDATE side_line_props SET held = held - ?2 WHERE account = ?1 AND held >= ?2";
        if (!database.Execute(Sql, account.Id, count))
        {
            throw new RefusedException(Refusal.NotEnoughItems);
        }
    }

    /// <summary>
    /// Before the first purchase there is no row, and the default tuple gives 0 held and 0 bought.
    /// </summary>
    private (int Held, int Purchases) Stock(Account account) => database.Query(
        "SELECT held, purchases FROM side_line_props WHERE account = ?1",
        row => (row.GetInt32(0), row.GetInt32(1)),
        account.Id).SingleOrDefault();
}
