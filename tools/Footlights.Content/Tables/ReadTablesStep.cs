/*
 * Adds the rows of each hand-written JSON file to the table named after the file, each file in an
 * attempt of its own.
 */
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;

namespace Footlights.Content.Tables;

/// <summary>Reads the tables that are written by hand.</summary>
public sealed class ReadTablesStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files("tables", "*.json"))
        {
            build.Attempt(() => build.AddRows(Path.GetFileNameWithoutExtension(file), ReadRows(file)));
        }
    }

    private static IEnumerable<Row> ReadRows(string file)
    {
        var source = new JsonSource(file);
        var rows = source.Read<TableFile>().Rows;
        // Rows and source objects are paired by position, so a null, which is no object, must be
        // refused first.
        return rows.Contains(null)
            ? throw new ContentException(file, source.LineOf("Rows"), "a row is null")
            : rows.Zip(source.ObjectsAt(depth: 2), (fields, row) => new Row(file, row.Line, fields!, row.Members));
    }

    private sealed record TableFile(List<JsonObject?> Rows);
}
