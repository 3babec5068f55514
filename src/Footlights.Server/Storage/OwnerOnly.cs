namespace Footlights.Server.Storage;

/// <summary>
/// The data folder and the server's files in it, which no other user may read, whatever the umask: they hold every
/// account. On Windows a user's local folder is private already.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes the folder if it is missing, its parents as usual, and closes it to others if it is there.
    /// </summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } parent)
        {
            Directory.CreateDirectory(parent);
        }

        Directory.CreateDirectory(path, FolderBits);
        try
        {
            File.SetUnixFileMode(path, FolderBits);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder of another user's, given with --data-dir, is theirs to open or close.
        }
    }

    /// <summary>Opens a file as <see cref="FileStream"/> would, creating it for its owner alone.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access };
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
        {
            options.UnixCreateMode = FileBits;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// Makes an empty file for SQLite to fill, if there is none: SQLite would make it readable by all, and gives the
    /// database's own mode to its <c>-wal</c> and <c>-shm</c>.
    /// </summary>
    public static void EmptyFile(string path) => Open(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
}
