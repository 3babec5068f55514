using System.Buffers.Binary;

namespace Footlights.Game.Tests.Desktop;

/// <summary>What the headers of a Windows or a macOS program say of the system that is to run it.</summary>
internal static class ProgramHeaders
{
    public const ushort WindowsX64 = 0x8664;
    public const ushort WindowsGui = 2;
    public const uint MacX64 = 0x0100_0007;
    public const uint MacArm64 = 0x0100_000C;

    private const uint BuildVersion = 0x32;

    /// <summary>A Windows program's processor, and its subsystem: the console's, or the windows' own.</summary>
    public static (ushort Machine, ushort Subsystem) Windows(string file)
    {
        var bytes = File.ReadAllBytes(file).AsSpan();
        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes[0x3C..]);
        return (BinaryPrimitives.ReadUInt16LittleEndian(bytes[(header + 4)..]),
            BinaryPrimitives.ReadUInt16LittleEndian(bytes[(header + 24 + 68)..]));
    }

    /// <summary>
    /// A macOS program's or library's processor, and the lowest macOS that it was built for, such as 12.0.
    /// </summary>
    public static (uint Processor, string LowestSystem) Mac(string file)
    {
        var bytes = File.ReadAllBytes(file).AsSpan();
        var commands = BinaryPrimitives.ReadInt32LittleEndian(bytes[16..]);
        var lowest = "none";
        for (int at = 32, i = 0; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]))
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]) == BuildVersion)
            {
                var version = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 12)..]);
                lowest = $"{version >> 16}.{(version >> 8) & 0xFF}";
            }
        }

        return (BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]), lowest);
    }
}
