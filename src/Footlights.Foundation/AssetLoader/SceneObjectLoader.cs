namespace Footlights.Foundation.AssetLoader;

/// <summary>
/// Hands out instances of templates, inactive and without a parent, and reuses those that come back. An instance
/// comes out of the pool as its last user left it.
/// </summary>
public sealed class SceneObjectLoader : CancelAbleLoaderBase<SceneObject>
{
    private const string TAG = "SceneObjectLoader";

    private readonly SimpleCache<string, SceneObjectHandle> CacheQueue = new();
    private readonly SimpleCache<SceneObject, SceneObjectHandle> Asset2Cache = new();
    private readonly LoaderBase<Template> Loader;
    private readonly float CacheTimeInSecond;
    private readonly SceneObject NodeMount;

    /// <param name="cacheTimeInSecond">The least time between two purges of a template's idle instances.</param>
    public SceneObjectLoader(LoaderBase<Template> loader, float cacheTimeInSecond)
    {
        Loader = Guard.NotNull(loader);
        ArgumentOutOfRangeException.ThrowIfNegative(cacheTimeInSecond);
        CacheTimeInSecond = cacheTimeInSecond;
        NodeMount = EngineExt.CreateDontDestroyObj("SceneObjectLoaderNodeMount").Hidden();
    }

    public void LoadAsync(string assetName, Action<AssetResult<SceneObject>> onLoadCompleted)
    {
        Guard.NotEmpty(assetName);
        Guard.NotNull(onLoadCompleted);
        if (CacheQueue.TryGetValue(assetName, out var handle))
        {
            handle.LoadCompleted += onLoadCompleted;
            return;
        }

        handle = SceneObjectHandle.Acquire();
        CacheQueue.SetValue(assetName, handle);
        handle.Init(NodeMount, Asset2Cache, InnerOnAssetDestroy);
        handle.ClearTimeInSecond = CacheTimeInSecond;
        handle.LoadCompleted += onLoadCompleted;
        Loader.LoadAsync(assetName, handle.OnLoadCompleted);
    }

    public void Cancel(string assetName, Action<AssetResult<SceneObject>> onLoadCompleted) =>
        LoadsInFlight.Withdraw(CacheQueue, assetName, onLoadCompleted, TAG);

    /// <summary>Takes an instance back; one that this loader has not handed out is ignored.</summary>
    public void Release(SceneObject asset)
    {
        if (Asset2Cache.TryGetValue(Guard.NotNull(asset), out var handle))
        {
            LogJar.Debug(TAG, "Release(), game object name:{0}", handle.Result.AssetName);
            handle.Release(asset);
        }
    }

    private void InnerOnAssetDestroy(AssetResult<Template> result)
    {
        LogJar.Debug(TAG, "InnerOnAssetDestroy(), destroy:{0}", result.AssetName);
        if (result.IsSuccess)
        {
            Loader.Release(result.Data);
        }

        CacheQueue.Remove(result.AssetName);
    }
}
