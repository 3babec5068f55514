namespace Footlights.Engine.Assets;

/// <summary>
/// Finds assets by address: built content in its folder, and templates among those registered. Every load gives an
/// object of its own, so releasing one leaves the others valid.
/// </summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, Action<SceneObject>> _templates = [];
    private readonly string _folder;

    internal AssetStore(string folder)
    {
        _folder = folder;
        Sprites = new SpriteIndex(folder);
    }

    public IReadOnlyCollection<string> TemplateAddresses => _templates.Keys;

    internal SpriteIndex Sprites { get; }

    /// <summary>Registers a template: what to add to an empty object to make an instance.</summary>
    public void Register(string address, Action<SceneObject> build) => _templates.Add(address, build);

    /// <summary>Loads a template, text asset, sprite atlas, skeleton or audio clip at once.</summary>
    /// <exception cref="FileNotFoundException">Nothing of that kind is at the address.</exception>
    public T Load<T>(string address) where T : EngineObject
    {
        var name = Path.GetFileName(address);
        EngineObject asset = typeof(T) switch
        {
            var kind when kind == typeof(Template) =>
                new Template(_templates.GetValueOrDefault(address) ?? throw Missing(address)),
            var kind when kind == typeof(SpriteAtlas) =>
                new SpriteAtlas(address, Sprites.Atlas(address) ?? throw Missing(address)),
            var kind when kind == typeof(TextAsset) => new TextAsset(Read(address, ".json")),
            var kind when kind == typeof(SkeletonData) => SkeletonData.Parse(Read(address, ".json"), Sprites),
            var kind when kind == typeof(AudioClip) => new AudioClip(name, Read(address, ".ogg")),
            var kind => throw new NotSupportedException($"A {kind.Name} cannot be loaded by address."),
        };
        asset.Name = name;
        return (T)asset;
    }

    /// <summary>Like <see cref="Load"/>, but off the frame loop; it always ends on a later frame.</summary>
    public Task<T> LoadAsync<T>(string address) where T : EngineObject => Background.Run(() => Load<T>(address));

    /// <summary>Ends one load. What was made from it, such as instances and sprites, lives on.</summary>
    public void Release(EngineObject asset) => asset.IsDestroyed = true;

    private byte[] Read(string address, string extension)
    {
        var path = Path.Combine(_folder, address + extension);
        return File.Exists(path) ? File.ReadAllBytes(path) : throw Missing(address);
    }

    private static FileNotFoundException Missing(string address) => new($"No asset is at the address '{address}'.");
}
