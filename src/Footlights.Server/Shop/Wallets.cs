using Footlights.Server.Accounts;
using Footlights.Server.Protocol;
using Footlights.Server.Storage;

namespace Footlights.Server.Shop;

/// <summary>Each account's diamonds and products, and the only ways in which they change.</summary>
internal sealed class Wallets(Database database)
{
    /// <summary>The most diamonds that the game can count: it keeps them in 32 bits.</summary>
    public const long MostDiamonds = int.MaxValue;

    public long Diamonds(Account account) =>
        database.Query("SELECT diamonds FROM accounts WHERE id = ?1", row => row.GetInt64(0), account.Id).Single();

    public List<string> Owned(Account account) => database.Query(
        "SELECT product FROM owned_products WHERE account = ?1 ORDER BY rowid", row => row.GetString(0), account.Id);

    /// <summary>
    /// Adds a prize; beyond what the game can count, it is lost rather than shown as a negative balance.
    /// </summary>
    public void Credit(Account account, int diamonds) => database.Execute(
        "UPDATE accounts SET diamonds = min(diamonds + ?2, ?3) WHERE id = ?1", account.Id, diamonds, MostDiamonds);

    public void Charge(Account account, int diamonds)
    {
        const string Sql = "UPDATE accounts SET diamonds = diamonds - ?2 WHERE id = ?1 AND diamonds >= ?2";
        if (!database.Execute(Sql, account.Id, diamonds))
        {
            throw new RefusedException(Refusal.NotEnoughDiamonds);
        }
    }

    /// <summary>Gives a product, and tells whether it is new to the account.</summary>
    public bool Grant(Account account, string productId) =>
        database.Execute("INSERT OR IGNORE INTO owned_products VALUES (?1, ?2)", account.Id, productId);

    /// <summary>Sells a product, and returns what was charged.</summary>
    /// <remarks>An owned one is free and succeeds, so a player whose answer was lost can ask again.</remarks>
    public int Redeem(Account account, Product product) => database.Transaction(() =>
    {
        var price = Grant(account, product.Id) ? product.Price : 0;
        Charge(account, price);
        return price;
    });

    /// <summary>Adds what the save file held, and tells whether this was the first time.</summary>
    /// <exception cref="RefusedException">The balance would pass <see cref="MostDiamonds"/>;
    /// nothing is added.</exception>
    public bool AddUpload(Account account, int diamonds, IEnumerable<string> productIds) => database.Transaction(() =>
    {
        if (!database.Execute("UPDATE accounts SET uploaded = 1 WHERE id = ?1 AND NOT uploaded", account.Id))
        {
            return false;
        }

        const string Sql = "UPDATE accounts SET diamonds = diamonds + ?2 WHERE id = ?1 AND diamonds + ?2 <= ?3";
        if (!database.Execute(Sql, account.Id, diamonds, MostDiamonds))
        {
            throw new RefusedException(Refusal.BadRequest);
        }

        foreach (var id in productIds)
        {
            Grant(account, id);
        }

        return true;
    });
}
