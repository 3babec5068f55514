using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Checks;

/// <summary>Finds numbers that the game reads, but that its rules make no sense of.</summary>
public sealed class ValueCheck : IContentStep
{
    /// <summary>
    /// The most that a price, a stake or a count may be. A price is a float in the game, which holds each whole number
    /// up to this one and rounds those above it, and four of them, a look's talents, still add up within an int.
    /// </summary>
    public const int MostAmount = 1 << 24;

    private static readonly Rule Amount = new(
        $"a whole number in figures from 0 to {MostAmount}, such as 80",
        value => value switch
        {
            < 0 => $"{value} is below 0, which nothing can cost or give: write 0 to {MostAmount}",
            > MostAmount => $"{value} is more than the game holds here: write 0 to {MostAmount}",
            _ when value != Math.Floor(value) =>
                $"{value} is not a whole number, and would be taken as {Math.Floor(value)}: write a whole one",
            _ => null,
        });

    private static readonly Rule Unlock = OneOf("1 for free, 2 for a video or 3 for diamonds", 1, 2, 3);

    // A rule names a table, or a kind of them by their rows.
    private static readonly (string Tables, string Column, Rule Rule)[] Rules =
    [
        ("Fashion", "Value", Amount),
        ("FemaleLeadEvent", "Price", Amount),
        ("FemaleLeadEvent", "Type", OneOf("1 for diamonds, 2 for a video or 3 for free", 1, 2, 3)),
        (ShopTables.Furniture, "Price", Amount),
        (ShopTables.Furniture, "UnlockCondition", Unlock),
        ("Level", "Acting", Amount),
        ("Level", "Appearance", Amount),
        ("Level", "Dancing", Amount),
        ("Level", "Energy", Amount),
        ("Level", "Singing", Amount),
        (ShopTables.Clothing, "Price", Amount),
        (ShopTables.Clothing, "UnlockCondition", Unlock),
        ("Reward", "Amount", Amount),
        ("Chapter", "LevelType", OneOf("1 for a story or 2 for a graded section", 1, 2)),
    ];

    /// <summary>What a column with a rule holds, in the words of the one who writes it; null for any other.</summary>
    public static string? Holds(GameTables game, string table, string column) => Rules
        .FirstOrDefault(rule => rule.Column == column && game.IsNamed(table, rule.Tables))
        .Rule?.Holds;

    public void Run(ContentBuild build)
    {
        foreach (var (tables, column, rule) in Rules)
        {
            var rows = build.RowsOf(tables);
            foreach (var row in rows)
            {
                if (build.Reads(row, column)
                    && row.Fields[column] is JsonValue cell
                    && cell.GetValueKind() == JsonValueKind.Number
                    && rule.Fault(cell.GetValue<double>()) is { } reason)
                {
                    build.Report(row.File, row.LineOf(column), $"{column}: {reason}");
                }
            }
        }
    }

    private static Rule OneOf(string meaning, params double[] values) => new(
        $"a number in figures: {meaning}",
        value => values.Contains(value) ? null : $"{value} means nothing here: write {meaning}");

    /// <param name="Holds">What the column holds, with an example that it takes.</param>
    /// <param name="Fault">What is wrong with a number that the game reads, or null.</param>
    private sealed record Rule(string Holds, Func<double, string?> Fault);
}
