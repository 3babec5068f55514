namespace Footlights.Engine.Assets;

/// <summary>The sprites of one art folder.</summary>
public sealed class SpriteAtlas : EngineObject
{
    private readonly Dictionary<string, SpriteFile> _files;

    internal SpriteAtlas(string address, Dictionary<string, SpriteFile> files) => (Address, _files) = (address, files);

    /// <summary>How a table names the atlas, such as "Atlas/Places".</summary>
    public string Address { get; }

    /// <summary>A new sprite object, or null if the atlas has none of that name.</summary>
    public Sprite? GetSprite(string name)
    {
        if (_files.TryGetValue(name, out var file))
        {
            return new Sprite(name, file);
        }

        // Callers fall back to another picture or to none, so the miss would otherwise go unseen.
        EngineConsole.Error($"{Address} has no sprite '{name}'.");
        return null;
    }
}
