using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Content.Pipeline;

namespace Footlights.Content.Tables;

/// <summary>A row of a table, and the place in the sources that it came from.</summary>
public sealed record Row(string File, int Line, JsonObject Fields)
{
    /// <summary>A column's value as text, which is empty if the row lacks it.</summary>
    public string this[string column] => Fields[column]?.ToString() ?? "";

    /// <summary>Makes a row whose columns are the public properties and fields of an object.</summary>
    public static Row Of(string file, int line, object columns) =>
        new(file, line, JsonSerializer.SerializeToNode(columns, JsonSource.Options)!.AsObject());
}
