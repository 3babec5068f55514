namespace Footlights.Foundation.Services.Persistence;

/// <summary>Keyed records kept in memory, and written so that a crash at any moment leaves a whole file.</summary>
public sealed class SaveFile
{
    private const string TAG = "SaveFile";

    private readonly string _path;
    private readonly OrderedDictionary<string, byte[]> _records;
    private bool _isOnDisk;

    /// <summary>
    /// Opens the file, else its previous copy, else starts empty. A file that is there but cannot be opened throws,
    /// which is better than starting a new game over it.
    /// </summary>
    public SaveFile(string path)
    {
        _path = Path.GetFullPath(path);
        var current = ReadOrSetAside(_path);
        _isOnDisk = current is not null;
        _records = current ?? ReadOrSetAside(PreviousPath) ?? [];
    }

    /// <summary>The bytes that the records take.</summary>
    public int Size => _records.Values.Sum(record => record.Length);

    private string PreviousPath => _path + ".previous";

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
    public void Sync()
    {
        if (_isOnDisk)
        {
            return;
        }

        try
        {
            Write();
            _isOnDisk = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogJar.Error(TAG, "Sync(), could not write {0}: {1}", _path, exception.Message);
        }
    }

    private void Write()
    {
        var draft = _path + ".tmp";
        OwnerOnly.Folder(Path.GetDirectoryName(_path)!);
        using (var file = OwnerOnly.Open(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            SaveFormat.Write(file, _records);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
        {
            File.Replace(draft, _path, PreviousPath);
        }
        else
        {
            File.Move(draft, _path);
        }
    }

    private static OrderedDictionary<string, byte[]>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (SaveFormat.Read(File.ReadAllBytes(path)) is { } records)
        {
            return records;
        }

        LogJar.Error(TAG, "{0} is damaged, and was set aside as {1}", path, DamagedFile.SetAside(path));
        return null;
    }
}
