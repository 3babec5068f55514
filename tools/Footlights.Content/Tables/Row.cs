using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;

namespace Footlights.Content.Tables;

/// <summary>A row of a table, and the place in the sources that it came from.</summary>
/// <param name="Cells">The line of each cell, in a table written by hand; a compiled row has only its own line.</param>
public sealed record Row(string File, int Line, JsonObject Fields, IReadOnlyDictionary<string, int>? Cells = null)
{
    /// <summary>A column's value as text, which is empty if the row lacks it.</summary>
    public string this[string column] => Fields[column]?.ToString() ?? "";

    /// <summary>Where a problem with a column is to be mended: the line of its cell, else the row's.</summary>
    public int LineOf(string column) => Cells?.GetValueOrDefault(column) is int line and > 0 ? line : Line;

    /// <summary>Makes a row whose columns are the public properties and fields of an object.</summary>
    public static Row Of(string file, int line, object columns) =>
        new(file, line, JsonSerializer.SerializeToNode(columns, JsonSource.Options)!.AsObject());
}
