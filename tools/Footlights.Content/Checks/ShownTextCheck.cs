using Footlights.Content.Pipeline;

namespace Footlights.Content.Checks;

/// <summary>
/// Finds texts that a page shows, left empty or only spaces: the player would see a blank plate or label, and the
/// driver, which finds a row by its words, would look for it in vain. Texts whose emptiness means something to the game
/// are not among them.
/// </summary>
public sealed class ShownTextCheck : IContentStep
{
    // A text names a table, or a kind of them by their rows. The chats and the story are compiled, and their compilers
    // see to their words.
    private static readonly (string Tables, string Column, string Text)[] Texts =
    [
        ("Camera", "Title", "the title of the photo"),
        ("Chapter", "LevelName", "the title on the playbill"),
        ("Comment", "Star1", "what is said of a grade of one crown"),
        ("Comment", "Star2", "what is said of a grade of two crowns"),
        ("Comment", "Star3", "what is said of a grade of three crowns"),
        ("Fashion", "Desc", "the description of the outfit"),
        (ShopTables.Furniture, "Name", "the name of the piece"),
        ("Level", "Summary", "what the level page tells"),
        ("Level", "Title", "the title of the level"),
        (ShopTables.Clothing, "Name", "the name of the garment"),
        ("Promotion", "Shop", "the name of the shop"),
        ("Promotion", "Slogan", "the slogan of the shop"),
        ("Reward", "Title", "the name of the reward"),
        ("Smear", "Text", "the caption of the card"),
    ];

    public void Run(ContentBuild build)
    {
        foreach (var (tables, column, text) in Texts)
        {
            var rows = build.RowsOf(tables);
            // As with numbers, what the game reads as empty where it is left out is checked only where it is written.
            var blank = rows.Where(row =>
                row.Fields.ContainsKey(column) && build.Reads(row, column) && string.IsNullOrWhiteSpace(row[column]));
            foreach (var row in blank)
            {
                build.Report(row.File, row.LineOf(column), $"{column}: {text} is empty: write the words to show");
            }
        }
    }
}
