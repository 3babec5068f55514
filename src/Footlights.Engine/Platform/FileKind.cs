using System.Runtime.InteropServices;

namespace Footlights.Engine.Platform;

/// <summary>
/// What stands where the game keeps a file. Opening a named pipe waits for a writer that never comes, and reading a
/// device may never end, so anything but a plain file is refused before it is opened.
/// </summary>
internal static class FileKind
{
    public const string Folder = "a folder";

    private const int TypeBits = 0xF000;

    private static readonly Dictionary<int, string> Others = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a character device",
        [0x4000] = Folder,
        [0x6000] = "a block device",
        [0xC000] = "a socket",
    };

    /// <returns>
    /// What is there, such as "a folder", when it is something other than a file; null for a file, or for nothing.
    /// </returns>
    public static string? Other(string path)
    {
        if (Directory.Exists(path))
        {
            return Folder;
        }

        // Windows keeps no pipes or devices among a user's files. A link is followed to what it points at.
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        try
        {
            return Stat(path, out var status) == 0 ? Others.GetValueOrDefault(status.Mode & TypeBits) : null;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without the call: the file is opened as before.
            return null;
        }
    }

    // The runtime's own call, whose record is the same on every system, unlike the C library's.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    /// <summary>The part of the runtime's record of a file that tells its kind. The record takes 120 bytes; room is
    /// left for more.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 512)]
    private readonly struct FileStatus
    {
        [FieldOffset(4)]
        public readonly int Mode;
    }
}
