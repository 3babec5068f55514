using System.IO.Enumeration;
using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;

namespace Footlights.Content.Checks;

/// <summary>Finds numbers that the game reads, but that its rules make no sense of.</summary>
public sealed class ValueCheck : IContentStep
{
    // A table's name may hold a wildcard.
    private static readonly (string Tables, string Column, Func<double, string?> Rule)[] Rules =
    [
        ("Fashion", "Value", Amount),
        ("FemaleLeadEvent", "Price", Amount),
        ("FemaleLeadEvent", "Type", OneOf("1 for diamonds, 2 for a video or 3 for free", 1, 2, 3)),
        ("Furniture*", "Price", Amount),
        ("Furniture*", "UnlockCondition", OneOf("1 for free, 2 for a video or 3 for diamonds", 1, 2, 3)),
        ("Level", "Acting", Amount),
        ("Level", "Appearance", Amount),
        ("Level", "Dancing", Amount),
        ("Level", "Energy", Amount),
        ("Level", "Singing", Amount),
        ("Player*", "Price", Amount),
        ("Player*", "UnlockCondition", OneOf("1 for free, 2 for a video or 3 for diamonds", 1, 2, 3)),
        ("Reward", "Amount", Amount),
        ("Chapter", "LevelType", OneOf("1 for a story or 2 for a graded section", 1, 2)),
    ];

    public void Run(ContentBuild build)
    {
        foreach (var (tables, column, rule) in Rules)
        {
            var rows = build.Tables
                .Where(table => FileSystemName.MatchesSimpleExpression(tables, table.Key))
                .SelectMany(table => table.Value);
            foreach (var row in rows)
            {
                if (build.Reads(row, column)
                    && row.Fields[column] is JsonValue cell
                    && cell.GetValueKind() == JsonValueKind.Number
                    && rule(cell.GetValue<double>()) is { } reason)
                {
                    build.Report(row.File, row.LineOf(column), $"{column}: {reason}");
                }
            }
        }
    }

    /// <summary>A price, a stake or a count: the server deals in whole diamonds, and none is below nothing.</summary>
    private static string? Amount(double value) => value switch
    {
        < 0 => $"{value} is below 0, which nothing can cost or give: write 0 or more",
        _ when value != Math.Floor(value) =>
            $"{value} is not a whole number, and would be taken as {Math.Floor(value)}: write a whole one",
        _ => null,
    };

    private static Func<double, string?> OneOf(string meaning, params double[] values) => value =>
        values.Contains(value) ? null : $"{value} means nothing here: write {meaning}";
}
