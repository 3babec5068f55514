namespace Footlights.Foundation.AssetLoader;

/// <summary>Delivers assets by name, at once or later; each delivered asset is owed one release.</summary>
public interface LoaderBase<T> where T : class
{
    void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted);

    void Release(T asset);
}
