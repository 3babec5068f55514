namespace Footlights.Foundation.AssetLoader;

/// <summary>Shares one load of each address among its users, and frees the asset when the last one lets go.</summary>
public sealed class AssetLoader<T>(LoaderBase<T> loader) : CancelAbleLoaderBase<T> where T : class
{
    private static readonly string TAG = $"AssetLoader<{CommonExt.Name<T>()}>";

    private readonly LoaderBase<T> Loader = Guard.NotNull(loader);
    private readonly SimpleCache<string, AssetRefCountWrap<T>> CacheQueue = new();
    private readonly SimpleCache<T, string> Asset2Name = new();

    public void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted)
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
        wrap.LoadCompleted += onLoadCompleted;
        Loader.LoadAsync(assetName, wrap.OnLoadCompleted);
    }

    public void Cancel(string assetName, Action<AssetResult<T>> onLoadCompleted)
    {
        Guard.NotEmpty(assetName);
        Guard.NotNull(onLoadCompleted);
        if (CacheQueue.TryGetValue(assetName, out var wrap))
        {
            LogJar.Debug(TAG, "Cancel(), asset name:{0}", assetName);
            wrap.LoadCompleted -= onLoadCompleted;
        }
    }

    /// <summary>Gives back one reference; an asset that this loader does not hold is ignored.</summary>
    public void Release(T asset)
    {
        if (Asset2Name.TryGetValue(Guard.NotNull(asset), out var name) && CacheQueue.TryGetValue(name, out var wrap))
        {
            LogJar.Debug(TAG, "Release(), asset name:{0}", name);
            wrap.DecrementReferenceCount();
        }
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

        CacheQueue.Remove(wrap.Result.AssetName);
    }
}
