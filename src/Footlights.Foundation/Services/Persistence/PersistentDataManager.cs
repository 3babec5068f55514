using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Footlights.Foundation.Util.Json;

namespace Footlights.Foundation.Services.Persistence;

/// <summary>
/// The saved records, by key. Saving takes a snapshot in memory, loading gives a fresh object, and only
/// <see cref="SyncManually"/> touches the disk.
/// </summary>
public sealed class PersistentDataManager
{
    private const string TAG = "PersistentDataManager";

    private SaveFile? file;

    private PersistentDataManager() { }

    public static PersistentDataManager Instance { get; } = new();

    private SaveFile OpenFile => file ?? throw new InvalidOperationException("Call Create to open a save file.");

    /// <summary>
    /// Opens a file of the data folder, dropping the unsynced changes of the one before. A record that does not read as
    /// the type that <paramref name="types"/> gives its key makes the file damaged.
    /// </summary>
    public void Create(string name, IReadOnlyDictionary<string, Type>? types = null) =>
        file = new SaveFile(App.Data.PathOf(name), types);

    public void Save<T>(string key, T value)
    {
        OpenFile.Set(key, RecordWriter.ToUtf8(value));
        LogJar.Debug(TAG, "save key={0} is success!", key);
    }

    /// <summary>Warns of a missing key.</summary>
    public T? Load<T>(string key) => ExistsOrWarn(key) ? Load(key, default(T)) : default;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? Load<T>(string key, T? defaultValue) =>
        KeyExists(key) && RecordReader.Read(Stored(key), typeof(T)) is T value ? value : defaultValue;

    public void LoadInto(string key, object obj)
    {
        if (ExistsOrWarn(key))
        {
            RecordReader.Fill(Stored(key), obj);
        }
    }

    public bool KeyExists(string key) => OpenFile.Get(key) is not null;

    public int Size() => OpenFile.Size;

    public void DeleteKey(string key) => OpenFile.Remove(key);

    public void Clear() => OpenFile.Clear();

    /// <summary>Raised at each write of the file that fails, which the next sync tries again.</summary>
    public event Action? SyncFailed;

    /// <summary>Writes the file, if anything changed. A failure is logged, and the next call tries again.</summary>
    public void SyncManually()
    {
        if (file?.Sync() == false)
        {
            SyncFailed?.Invoke();
        }
    }

    private JsonElement Stored(string key) => JsonElement.Parse(OpenFile.Get(key));

    private bool ExistsOrWarn(string key)
    {
        if (KeyExists(key))
        {
            return true;
        }

        LogJar.Warning(TAG, "key = {0} is not exist!", key);
        return false;
    }
}
