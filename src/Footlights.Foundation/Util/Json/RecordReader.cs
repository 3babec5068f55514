/*
 * Turns parsed JSON into objects by recursion: Read picks a conversion from the requested type,
 * and arrays, collections, maps and records call it again for their parts. For a record, Create
 * makes the instance and Fill sets its members through RecordShape, then runs the
 * after-deserialize hook, so nested records finish before the one that holds them. Text where a
 * number is due throws, and EngineExt.JsonParser turns that into an error result.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Footlights.Foundation.Util.Json;

/// <summary>Fills table rows and saved records from JSON, member by member.</summary>
/// <remarks>
/// <see cref="JsonSerializer"/> generates code for each type it meets, which for our tables would cost a tenth of a
/// second at every start.
/// </remarks>
internal static class RecordReader
{
    /// <summary>
    /// The order matters: strings and maps are also IEnumerable, so they are tested before
    /// collections. Null comes before every type, so a null in an int array leaves 0 there.
    /// </summary>
    public static object? Read(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        _ when type == typeof(string) => json.GetString(),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(long) => json.GetInt64(),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(double) => json.GetDouble(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(DateTime) => json.GetDateTime(),
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt64()),
        _ when type.IsArray => ReadArray(json, type.GetElementType()!),
        _ when Nullable.GetUnderlyingType(type) is { } inner => Read(json, inner),
        _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type),
        _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(json, type),
        _ => Fill(json, Create(json, type)),
    };

    /// <summary>Sets the members that the JSON names; unknown names are skipped, and absent members stay.</summary>
    public static object Fill(JsonElement json, object record)
    {
        var members = RecordShape.Of(record.GetType()).Members;
        foreach (var property in json.EnumerateObject())
        {
            // Names match by exact case; one that occurs twice is set twice, so the last value
            // stays.
            if (members.TryGetValue(property.Name, out var member))
            {
                member.Set(record, Read(property.Value, member.Type));
            }
        }

        (record as IAfterDeserialize)?.OnAfterDeserialize();
        return record;
    }

    private static object Create(JsonElement json, Type type)
    {
        if (type.IsAbstract)
        {
            var kind = json.GetProperty(RecordShape.KindMember).GetString();
            type = RecordShape.FindKind(type, kind) ?? throw new JsonException($"{type.Name} has no kind \"{kind}\".");
        }

        // Running the constructor gives absent members their initial values; it may be private but
        // must take no arguments.
        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static Array ReadArray(JsonElement json, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(Read(item, itemType), index++);
        }

        return items;
    }

    // Lists, queues and sets all have a constructor that takes their items.
    private static object? ReadCollection(JsonElement json, Type type) =>
        Activator.CreateInstance(type, args: [ReadArray(json, type.GenericTypeArguments[0])]);

    private static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // These are the arguments of the map type itself, so it must be generic, not a plain
        // subclass of a dictionary.
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var entry in json.EnumerateObject())
        {
            // Both branches undo the key text of RecordWriter: an enum from its name, an int key
            // "12" as 12.
            var key = keyType.IsEnum
                ? Enum.Parse(keyType, entry.Name)
                : Convert.ChangeType(entry.Name, keyType, CultureInfo.InvariantCulture);
            map[key] = Read(entry.Value, valueType);
        }

        return map;
    }
}
