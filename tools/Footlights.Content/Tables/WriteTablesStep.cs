using Footlights.Content.Pipeline;

namespace Footlights.Content.Tables;

/// <summary>Writes every table, hand-written or compiled, in the one form that the game reads.</summary>
public sealed class WriteTablesStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var (name, rows) in build.Tables)
        {
            build.Output.WriteJson($"Table/{name}.json", new { Rows = rows.Select(row => row.Fields) });
        }
    }
}
