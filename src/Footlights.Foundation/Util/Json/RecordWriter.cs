/*
 * Turns an object graph into UTF-8 JSON: ToUtf8 opens the writer, and Write chooses the form by
 * the runtime type of each value, coming back to itself through maps, items and record members.
 * Records take their members and kind from RecordShape, which RecordReader uses too, so the names
 * agree in both directions.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Footlights.Foundation.Util.Json;

/// <summary>Writes a record as the JSON that <see cref="RecordReader"/> reads.</summary>
internal static class RecordWriter
{
    public static byte[] ToUtf8(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The block must end before the buffer is read, since disposing the writer flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            Write(json, value);
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            // Enum values go out as numbers, whereas enum keys in WriteMap go out as names; the
            // reader expects just that.
            case int or long or Enum:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            // A float is widened, so 0.1f is written as 0.10000000149011612 and reads back as the
            // same float; NaN and infinity throw.
            case float or double:
                json.WriteNumberValue(Convert.ToDouble(value));
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime time:
                json.WriteStringValue(time);
                break;
            // Maps are also IEnumerable, so this case must stay above the next one.
            case IDictionary map:
                WriteMap(json, map);
                break;
            case IEnumerable items:
                WriteItems(json, items);
                break;
            default:
                WriteRecord(json, value);
                break;
        }
    }

    private static void WriteMap(Utf8JsonWriter json, IDictionary map)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            json.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
            Write(json, entry.Value);
        }

        json.WriteEndObject();
    }

    private static void WriteItems(Utf8JsonWriter json, IEnumerable items)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            Write(json, item);
        }

        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        var shape = RecordShape.Of(record.GetType());
        if (shape.Members.Count == 0)
        {
            // An empty object would look like a success, and come back as nothing.
            throw new NotSupportedException($"{record.GetType().Name} has no members that can be stored.");
        }

        json.WriteStartObject();
        // Kind is set only when an abstract base lists this type; without the entry the reader
        // could not choose a class to create.
        if (shape.Kind is not null)
        {
            json.WriteString(RecordShape.KindMember, shape.Kind);
        }

        foreach (var (name, member) in shape.Members)
        {
            json.WritePropertyName(name);
            Write(json, member.Get(record));
        }

        json.WriteEndObject();
    }
}
