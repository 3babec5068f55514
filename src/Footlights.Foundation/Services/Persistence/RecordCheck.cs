using System.Text.Json;
using Footlights.Foundation.Util.Json;

namespace Footlights.Foundation.Services.Persistence;

/// <summary>
/// Whether the records of a save are such as the game writes for the types that their keys hold: each member there,
/// of its kind, and with a value that the game can have written. A file whose checksum holds can still carry a record
/// that a faulty writer or a hand has spoilt, and the game must not start on it.
/// </summary>
internal static class RecordCheck
{
    /// <returns>The records, when each of those that <paramref name="types"/> names is whole.</returns>
    /// <exception cref="InvalidDataException">One of them is not.</exception>
    public static OrderedDictionary<string, byte[]> Whole(
        OrderedDictionary<string, byte[]> records, IReadOnlyDictionary<string, Type> types)
    {
        foreach (var (key, type) in types)
        {
            if (records.TryGetValue(key, out var record) && Fault(record, type) is { } fault)
            {
                throw new InvalidDataException($"Its record {key} is no {type.Name} as the game writes it: {fault}");
            }
        }

        return records;
    }

    private static string? Fault(byte[] record, Type type)
    {
        try
        {
            using var json = JsonDocument.Parse(record);
            return RecordReader.Read(json.RootElement, type) is { } value
                ? RecordMembers.FindMissing(json.RootElement, type) is { } missing ? $"{missing} is missing."
                : RecordFaults.Find(value)
                : "it is null.";
        }
        catch (Exception error)
        {
            // Whatever stops the reader, the record is no record of its type.
            return error.Message;
        }
    }
}
