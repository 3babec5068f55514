using System.Text.Json.Nodes;

namespace Footlights.Engine.Platform;

/// <summary>
/// Small texts and integers kept by key in an owner-only file, written beside the frames at the end of one. Its
/// previous copy is kept beside it, as the save's is: it holds the key to the player's account.
/// </summary>
public sealed class Preferences
{
    private readonly string _path;
    private readonly JsonObject _values;
    private bool _isChanged;

    internal Preferences(string path)
    {
        _path = path;
        _values = WholeFile.ReadOrPrevious(path, JsonFile.Parse) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    public void Save()
    {
        if (_isChanged)
        {
            _isChanged = false;
            JsonFile.Write(_path, _values, keepPrevious: true);
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
