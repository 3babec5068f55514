/*
 * Keeps the affection that clients upload for the leads, and offers the catalogue's topics as
 * packs to unlock with diamonds. Upload and download both answer with the rows stored for the
 * account. Packs have no storage here: the list combines the catalogue's topic products with what
 * Wallets reports as owned, and unlocking hands the product to Wallets.Redeem.
 */
using System.Text.Json.Serialization;
using Footlights.Server.Accounts;
using Footlights.Server.Protocol;
using Footlights.Server.Shop;
using Footlights.Server.Storage;

namespace Footlights.Server.Extras;

/// <summary>The male leads' uploaded affection, and their topics as message packs.</summary>
internal sealed class LeadEndpoints(Database database, Catalogue catalogue, Wallets wallets)
{
    private IEnumerable<Product> Topics =>
        catalogue.ForDiamonds.Where(product => product.Id.StartsWith(Category.TopicPrefix, StringComparison.Ordinal));

    public void Map(EncryptedApi api)
    {
        api.Post("/1/npc/post", Key.App, StoreAffection);
        api.Post("/1/npc/en_get", Key.App, call => new { ret = 0, mesg = "OK", npcs = AffectionOf(call.Account) });
        api.Post("/3/api/npc/chat/bag/bags", Key.App, ListPacks);
        api.Post("/3/api/npc/chat/bag/unlock", Key.App, UnlockPack);

        // No lead is voiced.
        api.Post("/3/api/npc/chat/audio/bags", Key.App, _ => new { list = Array.Empty<object>() });
    }

    /// <remarks>Only the leads of the tables are kept, so an account holds a row for each of them at most.</remarks>
    private List<Affection> StoreAffection(Call call) => database.Transaction(() =>
    {
        // Leads that the upload leaves out keep their stored values, and of two entries for the
        // same lead the later one stands.
        foreach (var lead in Fields.Parse<List<Affection?>>(call.Fields["npcs"]))
        {
            // A null entry, an entry without npc_id and a lead unknown to the catalogue are
            // refused alike.
            if (lead?.Npc is not { } npc || !catalogue.Leads.Contains(npc))
            {
                throw new RefusedException(Refusal.BadRequest);
            }

            database.Execute("REPLACE INTO affection VALUES (?1, ?2, ?3)", call.Account.Id, npc, lead.Heartbeat);
        }

        return AffectionOf(call.Account);
    });

    private List<Affection> AffectionOf(Account account) => database.Query(
        "SELECT npc, heartbeat FROM affection WHERE account = ?1 ORDER BY npc",
        row => new Affection(row.GetString(0), row.GetInt32(1)),
        account.Id);

    private object ListPacks(Call call)
    {
        // Read once, ahead of the projection: Select is lazy and runs only when the answer is
        // enumerated, so a call inside it would ask the wallets again for every topic.
        var owned = wallets.Owned(call.Account);
        return new { list = Topics.Select(topic => new { product_id = topic.Id, owned = owned.Contains(topic.Id) }) };
    }

    private object UnlockPack(Call call) =>
        new { amount = wallets.Redeem(call.Account, catalogue.DiamondProduct(call.Fields["product_id"])) };

    /// <summary>
    /// Serves both the upload and the answers, so changing a JSON name changes both directions.
    /// </summary>
    private sealed record Affection(
        [property: JsonPropertyName("npc_id")] string? Npc,
        [property: JsonPropertyName("heartbeat")] int Heartbeat);
}
