namespace Footlights.Engine.Platform;

/// <summary>
/// A file that is replaced whole or not at all, and may keep its previous copy beside it: a crash at any moment leaves
/// a whole file, and a copy that is damaged all the same gives way to the one before.
/// </summary>
public static class WholeFile
{
    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>
    /// The content of the file, else of its previous copy, else null when neither is there. A copy that
    /// <paramref name="parse"/> finds damaged, by throwing <see cref="InvalidDataException"/>, is set aside and logged,
    /// so that it is neither read again nor written over.
    /// </summary>
    /// <exception cref="StartupException">A copy is there, but cannot be read: a new file in its place would lose it.
    /// </exception>
    public static T? ReadOrPrevious<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        // The previous copy is read when the file is not whole, and written over at the next write: something other
        // than a file there would hold up the one, or fail the other for ever.
        MustBeFileOrNothing(PreviousOf(path));
        return ReadOrSetAside(path, parse) ?? ReadOrSetAside(PreviousOf(path), parse);
    }

    /// <summary>Tells at start, in plain words, of a file or previous copy that is there but cannot be read.</summary>
    /// <param name="check">
    /// Looks at each copy's bytes, and throws <see cref="StartupException"/> where the game must not start over them.
    /// </param>
    /// <exception cref="StartupException">One of them is a folder or no file, is not the user's to read, or fails
    /// <paramref name="check"/>.</exception>
    public static void MustBeReadable(string path, Action<string, byte[]>? check = null)
    {
        foreach (var copy in (string[])[path, PreviousOf(path)])
        {
            if (Bytes(copy) is { } bytes)
            {
                check?.Invoke(copy, bytes);
            }
        }
    }

    /// <summary>
    /// Writes an owner-only file beside the old one, makes sure that the disk holds it, and renames it over the old
    /// one, which becomes the previous copy when <paramref name="keepPrevious"/>.
    /// </summary>
    /// <exception cref="IOException">The old file is left whole.</exception>
    /// <exception cref="UnauthorizedAccessException">The old file is left whole.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepPrevious)
    {
        var draft = path + ".tmp";
        OwnerOnly.Folder(Path.GetDirectoryName(path)!);
        // A draft is the game's own, left by a write that was cut short; a named pipe there would hold the write up.
        File.Delete(draft);
        using (var file = OwnerOnly.Open(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (keepPrevious && File.Exists(path))
        {
            File.Replace(draft, path, PreviousOf(path));
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }

    private static T? ReadOrSetAside<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        if (Bytes(path) is not { } bytes)
        {
            return null;
        }

        try
        {
            return parse(bytes);
        }
        catch (InvalidDataException damage)
        {
            var aside = DamagedFile.SetAside(path);
            EngineConsole.Error($"{path} is damaged, and was set aside as {aside}: {damage.Message}");
            return null;
        }
    }

    /// <returns>The file's bytes, or null when there is no such file.</returns>
    /// <exception cref="StartupException">It is a folder or no file, or cannot be read.</exception>
    internal static byte[]? Bytes(string path)
    {
        MustBeFileOrNothing(path);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Cannot read {path}: {error.Message} Let your user read and write it, or pick another data folder "
                + "with --data-dir.", error)
            {
                Notice = "游戏的存档或设置无法读取。",
            };
        }
    }

    /// <exception cref="StartupException">Something other than a file is there.</exception>
    private static void MustBeFileOrNothing(string path)
    {
        if (FileKind.Other(path) is { } other)
        {
            throw new StartupException(
                $"{path} is {other}, where the game keeps a file. Move it away, or pick another data folder with "
                + "--data-dir.")
            {
                Notice = other == FileKind.Folder ? "存放存档的地方被一个文件夹占了。" : "存放存档的地方被别的东西占了。",
            };
        }
    }
}
