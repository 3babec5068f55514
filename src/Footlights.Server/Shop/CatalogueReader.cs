/*
 * Builds the catalogue from the JSON tables in the content folder. Read gathers the rows of each
 * category's table, splits them by unlock condition into diamond, video and free products, and
 * adds the chat topics to the diamond list. Rows without a usable id or price are dropped
 * silently. A table that is missing or malformed is reported through warn and counts as empty, so
 * the others still load.
 */
using System.Text.Json;

namespace Footlights.Server.Shop;

/// <summary>Derives the catalogue from the game's built tables, so that the two cannot disagree.</summary>
internal sealed class CatalogueReader(string contentFolder, Action<string> warn)
{
    private const int UnlockedFromStart = 1;
    private const int UnlockedByVideo = 2;
    private const int UnlockedByDiamonds = 3;
    /// <summary>
    /// A topic row of this type with ID 7 and lead "LeadingMan2" becomes product "030020007": the
    /// topic prefix, the lead's digit, then the ID in four digits.
    /// </summary>
    private const int DiamondTopic = 1;

    public static Catalogue Read(string contentFolder, Action<string> warn)
    {
        var reader = new CatalogueReader(contentFolder, warn);
        // Made a list because it is walked three times below; a lazy query would read each table,
        // and repeat its warning, every time.
        var items = Category.All.SelectMany(category => reader.Rows<ItemRow>(category.Table)).ToList();
        var topics = reader.Rows<TopicRow>("FemaleLeadEvent");
        return new Catalogue(
            ForDiamonds: [.. reader.Items(items, UnlockedByDiamonds), .. Topics(topics)],
            ForVideos: [.. reader.Items(items, UnlockedByVideo)],
            Free: [.. reader.Items(items, UnlockedFromStart).Select(product => product with { Price = 0 })])
        {
            Leads = topics.Where(row => row.MaleLead.Length > 0).Select(row => $"{row.MaleLead[^1]}").ToHashSet(),
        };
    }

    /// <summary>
    /// A row with ID "Bed0003" gets product id "020010003". The cast drops any fraction of the
    /// price, so 12.9 becomes 12.
    /// </summary>
    private IEnumerable<Product> Items(List<ItemRow> rows, int unlockCondition) =>
        from row in rows
        let id = Category.ProductIdOf(row.ID)
        where id is not null && row.UnlockCondition == unlockCondition && row.Price >= 0
        select new Product(id, row.Name, (int)row.Price, PictureFile(row));

    // The game finds a topic's product by the last two digits of its id, so a longer id would pass for another's.
    private static IEnumerable<Product> Topics(List<TopicRow> rows) =>
        from row in rows
        where row is { Type: DiamondTopic, ID: >= 0 and <= 99, Price: >= 0, MaleLead.Length: > 0 }
        select new Product($"{Category.TopicPrefix}{row.MaleLead[^1]}{row.ID:D4}", row.Describe, row.Price);

    /// <summary>
    /// Icon names win over preview names, chosen separately for atlas and sprite. Only the last
    /// segment of the atlas path names the folder, and a picture that is not on disk gives null.
    /// </summary>
    private string? PictureFile(ItemRow row)
    {
        var atlas = Path.GetFileName(row.IconAtlas ?? row.AtlasPreview ?? "");
        var file = Path.Combine(contentFolder, "Atlas", atlas, $"{row.IconSprite ?? row.PreviewSprite}.png");
        return File.Exists(file) ? file : null;
    }

    private List<T> Rows<T>(string table)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(contentFolder, "Table", table + ".json"));
            // A file that holds null or lacks Rows gives no rows and no warning.
            return JsonSerializer.Deserialize<Table<T>>(file)?.Rows ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            warn($"Nothing from the table {table} is on sale: {error.Message}");
            return [];
        }
    }

    private sealed record Table<T>(List<T>? Rows);

    /// <summary>
    /// Parameter names must match the JSON members, case included. The defaults stand for absent
    /// members: an empty ID or an unlock condition of 0 keeps the row out of the lists.
    /// </summary>
    private sealed record ItemRow(
        string ID = "",
        string Name = "",
        float Price = 0,
        int UnlockCondition = 0,
        string? IconAtlas = null,
        string? IconSprite = null,
        string? AtlasPreview = null,
        string? PreviewSprite = null);

    private sealed record TopicRow(int ID, int Type, int Price, string MaleLead = "", string Describe = "");
}
