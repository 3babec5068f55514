namespace Footlights.Engine.Assets;

/// <summary>A picture with a size in design units. Each lookup gives a new object; they share their pixels.</summary>
public sealed class Sprite : EngineObject
{
    internal Sprite(string name, SpriteFile file) : this(name, file, file.Size) { }

    private Sprite(string name, IArtwork art, Vector2 size)
    {
        Name = name;
        Art = art;
        Size = size;
    }

    public Vector2 Size { get; }

    internal IArtwork Art { get; }

    /// <summary>A sprite of any atlas, as a template holds it.</summary>
    public static Sprite Named(string name) => new(name, App.Assets.Sprites.Find(name)
        ?? throw new FileNotFoundException($"No sprite is named '{name}'. Add {name}.svg to a folder of content/art."));

    public static Sprite From(Texture texture) => new(texture.Name, texture.Art, texture.Size);
}
