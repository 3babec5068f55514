using System.Buffers.Binary;
using System.Numerics;

namespace Footlights.Foundation.Services.Persistence;

/// <summary>The bytes of a save file: a signature, the version, the records, and a checksum of all that.</summary>
internal static class SaveFormat
{
    private const int Version = 1;

    private static ReadOnlySpan<byte> Signature => "FTLS"u8;

    public static byte[] Write(OrderedDictionary<string, byte[]> records)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(Signature);
        writer.Write(Version);
        writer.Write(records.Count);
        foreach (var (key, record) in records)
        {
            writer.Write(key);
            writer.Write(record.Length);
            writer.Write(record);
        }

        writer.Write(Checksum(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        return buffer.ToArray();
    }

    /// <summary>The records.</summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are damaged, or of a version that this game does not know. Bytes that pass the checksum but do not
    /// read whole, as a faulty writer or a hand can leave them, are damaged too.
    /// </exception>
    public static OrderedDictionary<string, byte[]> Read(byte[] bytes)
    {
        if (!bytes.StartsWith(Signature))
        {
            throw new InvalidDataException("It is not a save file.");
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)) != Checksum(bytes.AsSpan(..^4)))
        {
            throw new InvalidDataException("Its checksum does not match.");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, 0, bytes.Length - 4));
        reader.BaseStream.Position = Signature.Length;
        try
        {
            var version = reader.ReadInt32();
            return version != Version
                ? throw new InvalidDataException($"It is of version {version}, which this game does not know.")
                : ReadRecords(reader) ?? throw new InvalidDataException("Its records do not add up.");
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException("Its records do not add up.", exception);
        }
    }

    private static OrderedDictionary<string, byte[]>? ReadRecords(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        var records = new OrderedDictionary<string, byte[]>();
        for (var left = count; left > 0; left--)
        {
            var key = reader.ReadString();
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position
                || !records.TryAdd(key, reader.ReadBytes(length)))
            {
                return null;
            }
        }

        return count >= 0 && reader.BaseStream.Position == reader.BaseStream.Length ? records : null;
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return ~crc;
    }
}
