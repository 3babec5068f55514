namespace Footlights.Foundation.AssetLoader;

/// <summary>One pooled load from the engine's asset store, which turns its end into a result.</summary>
internal sealed class AddressAssetHandle<T> where T : EngineObject
{
    private static readonly string TAG = $"AddressLoader<{CommonExt.Name<T>()}>";
    private static readonly SimplePoolWithCreate<AddressAssetHandle<T>> POOL = new(() => new AddressAssetHandle<T>());

    private string AssetName = "";
    private Action<AssetResult<T>>? LoadComplete;

    public static AddressAssetHandle<T> Acquire() => POOL.Acquire();

    /// <summary>Starts the load. The handle goes back to its pool once the callback has run.</summary>
    public void Init(string assetName, Action<AssetResult<T>> loadComplete)
    {
        (AssetName, LoadComplete) = (assetName, Guard.NotNull(loadComplete));
        Run().Forget();
    }

    private async Task Run()
    {
        AssetResult<T> result;
        try
        {
            // A load that yields nothing fails here too, since a result refuses null.
            result = new AssetResult<T>(AssetName, await App.Assets.LoadAsync<T>(AssetName));
        }
        catch (Exception exception)
        {
            var error = exception.Message.IsNullOrEmpty() ? exception.GetType().Name : exception.Message;
            result = new AssetResult<T>(AssetName, error);

            // Logged here, at the bottom of every load by address, since many callers only fall back quietly.
            LogJar.Error(TAG, "LoadAsync(), could not load {0}: {1}", AssetName, error);
        }

        LoadComplete?.Invoke(result);
        (AssetName, LoadComplete) = ("", null);
        POOL.Back(this);
    }
}
