using Footlights.Content.Pipeline;
using Footlights.Content.Story.Rows;
using Footlights.Content.Tables;

namespace Footlights.Content.Checks;

/// <summary>
/// Finds rows that the game could never look up, because their key is missing or taken. A table's key is the column
/// that the game's own table finds its rows by; a table that it finds none by, or does not load, has none to check.
/// </summary>
public sealed class RowKeyCheck : IContentStep
{
    public void Run(ContentBuild build)
    {
        // Branches of the story share ids on purpose, and its own check knows which may.
        foreach (var (table, rows) in build.Tables.Where(table => table.Key != StoryRow.Table))
        {
            if (build.Game.KeyOf(table) is not { } column)
            {
                continue;
            }

            Dictionary<string, Row> seen = [];
            foreach (var row in rows)
            {
                var key = row[column];
                if (key == "")
                {
                    build.Report(row.File, row.Line, $"the row has no {column}");
                }
                else if (!seen.TryAdd(key, row))
                {
                    var first = $"{Path.GetFileName(seen[key].File)}({seen[key].LineOf(column)})";
                    build.Report(row.File, row.LineOf(column), $"{column} \"{key}\" is already used at {first}");
                }
            }
        }
    }
}
