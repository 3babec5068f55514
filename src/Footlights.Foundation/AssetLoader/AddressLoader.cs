namespace Footlights.Foundation.AssetLoader;

/// <summary>The bottom loader: each request is a load of its own, which ends on a later frame.</summary>
public sealed class AddressLoader<T> : LoaderBase<T> where T : EngineObject
{
    private static readonly string TAG = $"AddressLoader<{CommonExt.Name<T>()}>";

    public void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted)
    {
        if (assetName.IsNullOrEmpty())
        {
            throw new ArgumentException($"{TAG}, {Guard.EmptyMessage}", nameof(assetName));
        }

        AddressAssetHandle<T>.Acquire().Init(assetName, onLoadCompleted);
    }

    public void Release(T? asset)
    {
        if (EngineObject.IsAlive(asset))
        {
            LogJar.Debug(TAG, "Release(), destroy:{0}", asset.Name);
            App.Assets.Release(asset);
        }
    }
}
