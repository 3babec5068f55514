using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Footlights.Engine.Platform;

/// <summary>The hand-editable settings file. A member that it lacks is filled in on first use.</summary>
public sealed class Settings
{
    private readonly string _path;
    private readonly JsonObject _members;
    private bool _hasNewMembers;

    internal Settings(string path)
    {
        _path = path;
        try
        {
            _members = JsonFile.Read(path);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"Cannot read {path}: {error.Message} Mend the file, or delete it.", error)
            {
                Notice = "游戏的设置文件损坏了，无法读取。",
            };
        }
    }

    public string Text(string name, string fallback) => Member(name, () => fallback).ToString();

    public int Number(string name, int fallback) =>
        int.TryParse(Member(name, () => fallback).ToString(), out var number) ? number : fallback;

    public IReadOnlyList<string> List(string name) =>
        Member(name, () => new JsonArray()) is JsonArray items ? [.. items.Select(item => $"{item}")] : [];

    /// <summary>The member as the file gives it, in text, without filling it in; null when the file has none.</summary>
    public string? Given(string name) => _members[name]?.ToString();

    /// <summary>A text that is made at random, of the given characters, the first time it is asked for.</summary>
    public string Secret(string name, int length, string alphabet = "0123456789abcdef") =>
        Member(name, () => RandomNumberGenerator.GetString(alphabet, length)).ToString();

    /// <summary>Writes the members filled in so far. The engine does so at the end of each frame.</summary>
    public void Save()
    {
        if (_hasNewMembers)
        {
            _hasNewMembers = false;
            JsonFile.Write(_path, _members, keepPrevious: false);
        }
    }

    private JsonNode Member(string name, Func<JsonNode> create)
    {
        if (_members[name] is { } member)
        {
            return member;
        }

        _hasNewMembers = true;
        return _members[name] = create();
    }
}
