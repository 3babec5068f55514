namespace Footlights.Foundation.AssetLoader;

/// <summary>A loader from which a callback that is still waiting can be withdrawn.</summary>
public interface CancelAbleLoaderBase<T> : LoaderBase<T> where T : class
{
    void Cancel(string assetName, Action<AssetResult<T>> onLoadCompleted);
}
