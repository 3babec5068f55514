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
    /// The bytes are damaged. Bytes that pass the checksum but do not read whole, as a faulty writer or a hand can
    /// leave them, are damaged too.
    /// </exception>
    /// <exception cref="NotSupportedException">
    /// They are whole, but of another version: a game that cannot read them must not set them aside or write over them.
    /// </exception>
    public static OrderedDictionary<string, byte[]> Read(byte[] bytes)
    {
        if (Damage(bytes) is { } damage)
        {
            throw new InvalidDataException(damage);
        }

        if (VersionOf(bytes) is var version && version != Version)
        {
            throw new NotSupportedException(OtherVersion(version));
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, 0, bytes.Length - 4));
        reader.BaseStream.Position = Signature.Length + sizeof(int);
        try
        {
            return ReadRecords(reader) ?? throw new InvalidDataException("Its records do not add up.");
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException("Its records do not add up.", exception);
        }
    }

    /// <summary>Stops the start over a copy of another version, which is kept as it is; a damaged one passes.</summary>
    /// <exception cref="StartupException">The bytes are whole, but of another version.</exception>
    public static void MustBeThisVersion(string path, byte[] bytes)
    {
        if (Damage(bytes) is null && VersionOf(bytes) is var version && version != Version)
        {
            throw new StartupException(
                $"{path} {OtherVersion(version)} Play it with the game that saved it, or move it away to begin anew, "
                + "or pick another data folder with --data-dir.")
            {
                Notice = "这份存档是另一个版本的游戏存的，这个版本读不了。",
            };
        }
    }

    /// <returns>Why the bytes are no whole save file; null when they are one.</returns>
    /// <remarks>The checksum comes before the version, so that a flipped byte there is damage like any other.</remarks>
    private static string? Damage(byte[] bytes) =>
        !bytes.StartsWith(Signature) ? "It is not a save file."
        : bytes.Length < Signature.Length + 2 * sizeof(int)
            || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)) != Checksum(bytes.AsSpan(..^4))
            ? "Its checksum does not match."
        : null;

    private static int VersionOf(byte[] bytes) =>
        BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(Signature.Length));

    private static string OtherVersion(int version) =>
        $"is a save of version {version}, and this game reads version {Version} only.";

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
