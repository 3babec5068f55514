using System.Collections;
using System.Text.Json;

namespace Footlights.Foundation.Util.Json;

/// <summary>
/// Finds a member that a record's JSON lacks. The writer writes every member of every record, so a saved record that
/// lacks one was spoilt, where a table row may leave out what it does not need.
/// </summary>
internal static class RecordMembers
{
    /// <returns>Where the first missing member is, such as <c>SectionData[1_1].Score</c>; null when there is none.
    /// </returns>
    public static string? FindMissing(JsonElement json, Type type) => In(json, type, "");

    // Types as the reader takes them; a value of the wrong kind is the reader's to refuse.
    private static string? In(JsonElement json, Type type, string path) => json.ValueKind switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => In(json, inner, path),
        JsonValueKind.Array when type.IsArray => InItems(json, type.GetElementType()!, path),
        JsonValueKind.Array when type.IsAssignableTo(typeof(IEnumerable)) =>
            InItems(json, type.GenericTypeArguments[0], path),
        JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => json.EnumerateObject()
            .Select(entry => In(entry.Value, type.GenericTypeArguments[1], $"{path}[{entry.Name}]"))
            .FirstOrDefault(found => found is not null),
        JsonValueKind.Object when type != typeof(string) && !type.IsValueType => InRecord(json, type, path),
        _ => null,
    };

    private static string? InItems(JsonElement json, Type itemType, string path) => json.EnumerateArray()
        .Select((item, index) => In(item, itemType, $"{path}[{index}]"))
        .FirstOrDefault(found => found is not null);

    private static string? InRecord(JsonElement json, Type type, string path)
    {
        if (type.IsAbstract && json.TryGetProperty(RecordShape.KindMember, out var kind)
            && kind.ValueKind == JsonValueKind.String)
        {
            type = RecordShape.FindKind(type, kind.GetString()) ?? type;
        }

        foreach (var (name, member) in RecordShape.Of(type).Members)
        {
            var at = path == "" ? name : $"{path}.{name}";
            if (!json.TryGetProperty(name, out var value))
            {
                return at;
            }

            if (In(value, member.Type, at) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
