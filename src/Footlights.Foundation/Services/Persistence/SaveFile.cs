namespace Footlights.Foundation.Services.Persistence;

/// <summary>Keyed records kept in memory, and written so that a crash at any moment leaves a whole file.</summary>
public sealed class SaveFile
{
    private const string TAG = "SaveFile";

    private static readonly Dictionary<string, Type> NoTypes = [];

    private readonly string _path;
    private readonly OrderedDictionary<string, byte[]> _records;
    private bool _isOnDisk;

    /// <summary>
    /// Opens the file, else its previous copy, else starts empty. A damaged copy is set aside, and so is one with a
    /// record that does not read as the type that <paramref name="types"/> gives its key. A file that is there but
    /// cannot be opened throws, which is better than starting a new game over it, and so does one of another version.
    /// </summary>
    public SaveFile(string path, IReadOnlyDictionary<string, Type>? types = null)
    {
        _path = Path.GetFullPath(path);
        _records = WholeFile.ReadOrPrevious(_path, bytes => RecordCheck.Whole(SaveFormat.Read(bytes), types ?? NoTypes))
            ?? [];
        // A damaged file is gone by now, so what is there is what was read.
        _isOnDisk = File.Exists(_path);
    }

    /// <summary>
    /// Tells at start, in plain words, of a save or previous copy that is there but cannot be read, or that is of
    /// another version: the game must not start a new one over it.
    /// </summary>
    /// <exception cref="StartupException">One of them is.</exception>
    public static void MustBeReadable(string path) => WholeFile.MustBeReadable(path, SaveFormat.MustBeThisVersion);

    /// <summary>The bytes that the records take.</summary>
    public int Size => _records.Values.Sum(record => record.Length);

    /// <summary>The keys of the records held, in the order in which they were first set.</summary>
    public IReadOnlyList<string> Keys => _records.Keys;

    public byte[]? Get(string key) => _records.GetValueOrDefault(key);

    public void Set(string key, byte[] record)
    {
        _isOnDisk &= Get(key) is { } old && old.SequenceEqual(record);
        _records[key] = record;
    }

    public void Remove(string key) => _isOnDisk &= !_records.Remove(key);

    public void Clear()
    {
        _records.Clear();
        _isOnDisk = false;
    }

    /// <summary>Writes what has changed. A failure is logged, and leaves the old file whole.</summary>
    /// <returns>Whether the disk holds the records now.</returns>
    public bool Sync()
    {
        if (_isOnDisk)
        {
            return true;
        }

        try
        {
            WholeFile.Write(_path, SaveFormat.Write(_records), keepPrevious: true);
            return _isOnDisk = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogJar.Error(TAG, "Sync(), could not write {0}: {1}", _path, exception.Message);
            return false;
        }
    }
}
