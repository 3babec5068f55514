namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>Holds the one sprite loader of the process.</summary>
public static class LoaderManager
{
    /// <summary>Set by <see cref="InitImageLoader"/>, the first step of start-up.</summary>
    public static SpriteLoader SpriteLoader { get; private set; } = null!;

    public static void InitImageLoader(LoaderBase<SpriteAtlas> loader) =>
        SpriteLoader = new SpriteLoader(new AssetLoader<SpriteAtlas>(loader));
}
