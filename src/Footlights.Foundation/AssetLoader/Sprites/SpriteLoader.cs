/*
 * Loads sprites by way of their atlases and shares each result by name. LoadAsync finds the atlas
 * in the table set by Init, joins an existing entry in CacheQueue or makes one, and sends a pooled
 * AtlasResult2Sprite to the atlas loader. InnerOnAssetLoadCompleted records the sprite and its
 * atlas and returns the pipe to its pool; InnerOnAssetDestroy undoes those records and releases
 * the atlas.
 */
namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>Shares one sprite of each name among its users; each holds one reference to its atlas.</summary>
public sealed class SpriteLoader(CancelAbleLoaderBase<SpriteAtlas> loader) : SharedLoader<Sprite>(TAG)
{
    private const string TAG = "SpriteLoader";

    private readonly CancelAbleLoaderBase<SpriteAtlas> AtlasLoader = Guard.NotNull(loader);
    private readonly SimpleCache<string, AtlasResult2Sprite> SpriteName2Pipe = new();
    private readonly SimpleCache<string, SpriteAtlas> SpriteName2Atlas = new();
    private AtlasTable? AtlasTable;

    public bool IsInit => AtlasTable is not null;

    public void Init(AtlasTable? table) => AtlasTable = table;

    public override void LoadAsync(string assetName, Action<AssetResult<Sprite>> onLoadCompleted)
    {
        Guard.NotEmpty(assetName);
        Guard.NotNull(onLoadCompleted);
        var table = AtlasTable ?? throw new InvalidOperationException("not init");
        // An unknown name is reported during this call and leaves nothing in the cache.
        if (table.GetValue(assetName) is not { } row)
        {
            var error = $"{TAG}, LoadAsync(), no sprite:{assetName}";
            onLoadCompleted.SafeNotify(new AssetResult<Sprite>(assetName, error));
            return;
        }

        if (CacheQueue.TryGetValue(assetName, out var wrap))
        {
            // A name that already has an entry causes no second atlas load; the callback joins
            // that entry.
            wrap.LoadCompleted += onLoadCompleted;
            return;
        }

        wrap = AssetRefCountWrap<Sprite>.Acquire();
        CacheQueue.SetValue(assetName, wrap);
        wrap.Init(InnerOnAssetLoadCompleted, InnerOnAssetDestroy);
        wrap.LoadCompleted += onLoadCompleted;

        var pipe = AtlasResult2Sprite.Acquire();
        pipe.Init(assetName, wrap.OnLoadCompleted);
        // The cache entry and the pipe are both recorded before the atlas is asked for, so a
        // loader that answers at once still finds them. Otherwise the atlas would go unrecorded
        // and the pipe would not return to its pool.
        SpriteName2Pipe.SetValue(assetName, pipe);
        AtlasLoader.LoadAsync(row.AtlasName, pipe.OnLoadCompleted);
    }

    private void InnerOnAssetLoadCompleted(AssetRefCountWrap<Sprite> wrap)
    {
        var name = wrap.Result.AssetName;
        LogJar.Debug(TAG, "InnerOnAssetLoadCompleted(), load complete:{0}", name);
        if (wrap.Result.Data is { } sprite)
        {
            Asset2Name.SetValue(sprite, name);
        }

        if (SpriteName2Pipe.TryGetValue(name, out var pipe))
        {
            // An atlas that lacks the sprite is recorded too, so that it is released when the name is forgotten.
            if (pipe.Result.Data is { } atlas)
            {
                SpriteName2Atlas.SetValue(name, atlas);
            }

            SpriteName2Pipe.Remove(name);
            pipe.Back2Pool();
        }
    }

    private void InnerOnAssetDestroy(AssetRefCountWrap<Sprite> wrap)
    {
        var name = wrap.Result.AssetName;
        LogJar.Debug(TAG, "InnerOnAssetDestroy(), destroy:{0}", name);
        if (wrap.Result.Data is { } sprite)
        {
            Asset2Name.Remove(sprite);
        }

        if (SpriteName2Atlas.TryGetValue(name, out var atlas))
        {
            SpriteName2Atlas.Remove(name);
            // Each cached sprite name made its own atlas load, so each gives one back: two sprites
            // of one atlas mean two loads and two releases.
            AtlasLoader.Release(atlas);
        }

        CacheQueue.Remove(name);
    }
}
