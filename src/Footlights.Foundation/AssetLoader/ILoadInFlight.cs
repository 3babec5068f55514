namespace Footlights.Foundation.AssetLoader;

/// <summary>A load shared among users, to which each adds the callback that waits for it.</summary>
internal interface ILoadInFlight<T> where T : class
{
    event Action<AssetResult<T>> LoadCompleted;
}

internal static class LoadsInFlight
{
    /// <summary>Takes a waiting callback off the load of a name, if one is held.</summary>
    public static void Withdraw<THandle, T>(
        SimpleCache<string, THandle> loads, string assetName, Action<AssetResult<T>> onLoadCompleted, string tag)
        where THandle : class, ILoadInFlight<T>
        where T : class
    {
        Guard.NotEmpty(assetName);
        Guard.NotNull(onLoadCompleted);
        if (loads.TryGetValue(assetName, out var load))
        {
            LogJar.Debug(tag, "Cancel(), name:{0}", assetName);
            load.LoadCompleted -= onLoadCompleted;
        }
    }
}
