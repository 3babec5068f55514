using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Footlights.Content.Pipeline;

/// <summary>The built content, in which only what changed is rewritten and what is no longer made is removed.</summary>
public sealed class OutputFolder : IDisposable
{
    private readonly string _root;
    private readonly FileStream _cacheFile;
    private readonly Dictionary<string, CacheEntry> _previous;
    private readonly ConcurrentDictionary<string, CacheEntry> _made = [];

    public OutputFolder(string root)
    {
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        Directory.CreateDirectory(_root);
        _cacheFile = OpenAlone(_root + ".cache.json");
        _previous = ReadCache(_cacheFile);
    }

    /// <summary>Writes a file, given by its path within the output, unless it already holds these bytes.</summary>
    public void Write(string file, byte[] bytes)
    {
        _made.TryAdd(file, new CacheEntry(Hash: "", Facts: null));
        var path = PathOf(file);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void WriteJson<T>(string file, T value) =>
        Write(file, JsonSerializer.SerializeToUtf8Bytes(value, JsonSource.Options));

    /// <summary>Makes a costly file only if its input changed, and returns the facts learnt in making it.</summary>
    public TFacts Make<TFacts>(string file, byte[] input, Func<(byte[] Bytes, TFacts Facts)> make)
    {
        var hash = Convert.ToHexString(SHA256.HashData(input));
        if (_previous.GetValueOrDefault(file) is { Facts: { } known } entry
            && entry.Hash == hash
            && File.Exists(PathOf(file)))
        {
            _made[file] = entry;
            return known.Deserialize<TFacts>()!;
        }

        var (bytes, facts) = make();
        Write(file, bytes);
        _made[file] = new CacheEntry(hash, JsonSerializer.SerializeToElement(facts));
        return facts;
    }

    /// <summary>Removes what the last build made and this one did not, and remembers this one.</summary>
    public void Finish()
    {
        foreach (var path in _previous.Keys.Except(_made.Keys).Select(PathOf).Where(File.Exists))
        {
            File.Delete(path);
        }

        _cacheFile.SetLength(0);
        JsonSerializer.Serialize(_cacheFile, _made);
    }

    public void Dispose() => _cacheFile.Dispose();

    private string PathOf(string file) => Path.Combine(_root, file);

    // Holding the cache file is what makes two builds of one folder take turns.
    private static FileStream OpenAlone(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (attempt < 1200)
            {
                Thread.Sleep(100);
            }
        }
    }

    private static Dictionary<string, CacheEntry> ReadCache(Stream stream)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, CacheEntry>>(stream) ?? [];
        }
        catch (JsonException)
        {
            // A first build, or one after an interruption, makes everything.
            return [];
        }
    }

    private sealed record CacheEntry(string Hash, JsonElement? Facts);
}
