/*
 * Compares the cells of the built tables with the column types that GameTables gives for the game.
 * Run takes a table's columns once and passes its cells to Fault, which answers with a reason or
 * null. The reason joins what the column should hold, from ValueCheck or else from Expected, with
 * the cell's own JSON text.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;
using Footlights.Foundation.Tables;

namespace Footlights.Content.Checks;

/// <summary>
/// Reads every cell as the game reads it, and finds those that it would refuse, and so lose the whole table, or never
/// read at all.
/// </summary>
public sealed class CellCheck : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var (table, rows) in build.Tables)
        {
            // Without columns there is nothing to hold the cells against, so an unknown table gets
            // one report instead of one for each cell.
            if (build.Game.ColumnsOf(table) is not { } columns)
            {
                var known = string.Join(", ", build.Game.Names.Order(StringComparer.Ordinal));
                build.Report(rows[0].File, 1, $"the game loads no table \"{table}\": it loads {known}");
                continue;
            }

            foreach (var row in rows)
            {
                // Only the fields that a row has are visited, so a column left out of it raises
                // nothing here.
                foreach (var (column, cell) in row.Fields)
                {
                    if (Fault(build.Game, table, columns, column, cell) is { } reason)
                    {
                        build.Refuse(row, column, reason);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The tests run from the coarsest on, and the first that fails gives the reason: an unknown
    /// column, then a null or refused value, then a float out of range.
    /// </summary>
    private static string? Fault(
        GameTables game, string table, IReadOnlyDictionary<string, Type> columns, string column, JsonNode? cell)
    {
        if (!columns.TryGetValue(column, out var type))
        {
            return $"the game reads no such column of {table}; its columns are {string.Join(", ", columns.Keys)}";
        }

        // A JSON null arrives as a null node, which has no text of its own to show.
        var text = cell?.ToJsonString(JsonSource.Options) ?? "null";
        // ValueCheck's wording goes first where it has one for this column. Expected works through
        // list types by calling itself, so int[] becomes a list in brackets, each of it a whole
        // number.
        var holds = ValueCheck.Holds(game, table, column) ?? Expected(type);
        if (cell is null || TableColumns.Refusal(type, text) is not null)
        {
            return $"here the game reads {holds}, and {text} is none";
        }

        // The game reads a float beyond its range as infinite.
        var infinite = type == typeof(float) && cell is JsonValue number
            && number.GetValueKind() == JsonValueKind.Number && !float.IsFinite(number.GetValue<float>());
        // A float ends near 3.4e38, so 1e39 is caught here, while a double column may hold it.
        return infinite ? $"here the game reads {holds}, and {text} is more than it holds" : null;
    }

    /// <summary>What a column of that type holds, in the words of the one who writes it.</summary>
    private static string Expected(Type type) => type switch
    {
        _ when type == typeof(string) => "a text in quotes, such as \"灯\"",
        _ when type == typeof(int) || type.IsEnum =>
            $"a whole number in figures from {int.MinValue} to {int.MaxValue}, such as 80",
        _ when type == typeof(long) => $"a whole number in figures from {long.MinValue} to {long.MaxValue}, such as 80",
        _ when type == typeof(float) || type == typeof(double) => "a number in figures, such as 80 or 0.5",
        _ when type == typeof(bool) => "true or false",
        _ when type.IsArray => $"a list in brackets, each of it {Expected(type.GetElementType()!)}",
        _ when type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))
            => $"a list in brackets, each of it {Expected(type.GenericTypeArguments[0])}",
        _ => $"an object with the members of {type.Name}",
    };
}
