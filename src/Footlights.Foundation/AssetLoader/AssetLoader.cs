/*
 * Keeps one counted wrap for each address in CacheQueue until its count runs out, so that later
 * requests join it instead of loading again. The inner loader reports to the wrap, whose two
 * callbacks fill and clear Asset2Name, the map by which Release gets from an asset back to its
 * address.
 */
namespace Footlights.Foundation.AssetLoader;

/// <summary>Shares one load of each address among its users, and frees the asset when the last one lets go.</summary>
public sealed class AssetLoader<T>(LoaderBase<T> loader) : SharedLoader<T>(TAG) where T : class
{
    private static readonly string TAG = $"AssetLoader<{CommonExt.Name<T>()}>";

    private readonly LoaderBase<T> Loader = Guard.NotNull(loader);

    public override void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted)
    {
        Guard.NotEmpty(assetName);
        Guard.NotNull(onLoadCompleted);
        if (CacheQueue.TryGetValue(assetName, out var wrap))
        {
            wrap.LoadCompleted += onLoadCompleted;
            return;
        }

        wrap = AssetRefCountWrap<T>.Acquire();
        CacheQueue.SetValue(assetName, wrap);
        wrap.Init(OnAssetLoadCompleted, OnAssetDestroy);
        // The wrap is stored and subscribed to before the load starts, because the inner loader
        // may answer at once.
        wrap.LoadCompleted += onLoadCompleted;
        Loader.LoadAsync(assetName, wrap.OnLoadCompleted);
    }

    private void OnAssetLoadCompleted(AssetRefCountWrap<T> wrap)
    {
        LogJar.Debug(TAG, "OnAssetLoadCompleted(), load complete:{0}", wrap.Result.AssetName);
        if (wrap.Result.Data is { } asset)
        {
            Asset2Name.SetValue(asset, wrap.Result.AssetName);
        }
    }

    private void OnAssetDestroy(AssetRefCountWrap<T> wrap)
    {
        LogJar.Debug(TAG, "OnAssetDestroy(), destroy:{0}", wrap.Result.AssetName);
        if (wrap.Result.Data is { } asset)
        {
            Asset2Name.Remove(asset);
            Loader.Release(asset);
        }

        // The wrap resets its result only after this callback, so the address can still be read
        // here.
        CacheQueue.Remove(wrap.Result.AssetName);
    }
}
