namespace Footlights.Foundation.AssetLoader;

/// <summary>
/// A loader that shares one load of each name among its users: what it keeps of each load, and how a user withdraws a
/// callback or gives back a reference. The last reference given back lets the load go.
/// </summary>
public abstract class SharedLoader<T>(string tag) : CancelAbleLoaderBase<T> where T : class
{
    private protected SimpleCache<string, AssetRefCountWrap<T>> CacheQueue { get; } = new();
    private protected SimpleCache<T, string> Asset2Name { get; } = new();

    public abstract void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted);

    public void Cancel(string assetName, Action<AssetResult<T>> onLoadCompleted) =>
        LoadsInFlight.Withdraw(CacheQueue, assetName, onLoadCompleted, tag);

    /// <summary>Gives back one reference; one that this loader does not hold is ignored.</summary>
    public void Release(T asset)
    {
        if (Asset2Name.TryGetValue(Guard.NotNull(asset), out var name) && CacheQueue.TryGetValue(name, out var wrap))
        {
            LogJar.Debug(tag, "Release(), name:{0}", name);
            wrap.DecrementReferenceCount();
        }
    }
}
