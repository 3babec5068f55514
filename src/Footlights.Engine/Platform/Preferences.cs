using System.Text.Json;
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

    /// <param name="requiredKeys">
    /// Texts that a file must hold to be of use, such as the id of the player's account, each with the test of the
    /// form in which the game makes it. A file without one in that form is damaged, and gives way to its previous copy.
    /// </param>
    internal Preferences(string path, IReadOnlyDictionary<string, Func<string, bool>> requiredKeys)
    {
        _path = path;
        var wereThere = File.Exists(path) || File.Exists(WholeFile.PreviousOf(path));
        var values = WholeFile.ReadOrPrevious(path, bytes => Checked(JsonFile.Parse(bytes), requiredKeys));
        IsLost = values is null && wereThere;
        _values = values ?? [];
    }

    /// <summary>Whether there were preferences, but neither they nor their previous copy could be used.</summary>
    /// <remarks>Both were then set aside, so that this holds for one run, the one that can still say so.</remarks>
    public bool IsLost { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The stored value in text, a whole number in its digits; null when there is none.</summary>
    public string? Stored(string key) => _values[key]?.ToString();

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

    /// <exception cref="InvalidDataException">The values are not such as this class writes, or lack a required text.
    /// </exception>
    private static JsonObject Checked(JsonObject values, IReadOnlyDictionary<string, Func<string, bool>> requiredKeys)
    {
        if (values.FirstOrDefault(member => !IsTextOrInt(member.Value)) is { Key: { } odd })
        {
            throw new InvalidDataException($"Its member {odd} is neither a text nor a whole number.");
        }

        var missing = requiredKeys.FirstOrDefault(required => !IsText(values[required.Key], required.Value)).Key;
        if (missing is not null)
        {
            throw new InvalidDataException($"It holds no usable {missing}.");
        }

        return values;
    }

    private static bool IsTextOrInt(JsonNode? node) =>
        node is JsonValue value && (value.GetValueKind() == JsonValueKind.String || value.TryGetValue(out int _));

    private static bool IsText(JsonNode? node, Func<string, bool> isInForm) =>
        node is JsonValue value && value.TryGetValue(out string? text) && isInForm(text);

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
