namespace Footlights.Engine.Platform;

/// <summary>
/// Makes the data folder's files and folders so that no other user can read them, whatever the umask: they hold the
/// save, the account's token and the logs. On Windows a user's local folder is private already.
/// </summary>
public static class OwnerOnly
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
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        FileOptions options = FileOptions.None,
        int bufferSize = 4096)
    {
        var settings = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            Options = options,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows() && mode != FileMode.Open && mode != FileMode.Truncate)
        {
            settings.UnixCreateMode = FileBits;
        }

        return new FileStream(path, settings);
    }

    /// <summary>Writes a whole file, as <see cref="File.WriteAllBytes(string, byte[])"/> would.</summary>
    public static void Write(string path, byte[] bytes)
    {
        using var file = Open(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
    }
}
