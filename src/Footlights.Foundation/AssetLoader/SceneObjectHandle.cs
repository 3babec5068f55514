/*
 * Shares one loaded template and pools the instances made from it. InnerOnLoadCompleted stores the
 * template and serves each waiting callback an idle or new instance; Release takes instances back,
 * and TriggerClear now and then destroys the idle ones. The count covers idle and handed-out
 * instances alike, so the template is given up only when none is left.
 */
namespace Footlights.Foundation.AssetLoader;

/// <summary>One template and its idle instances, counted once while it loads and once for each instance.</summary>
internal sealed class SceneObjectHandle : ILoadInFlight<SceneObject>
{
    private static readonly SimplePoolWithCreate<SceneObjectHandle> POOL = new(() => new SceneObjectHandle());

    private readonly IteratorDelegateList<AssetResult<SceneObject>> CallbackList =
        IteratorDelegateList<AssetResult<SceneObject>>.CreateWithGlobalCache();

    private readonly Queue<SceneObject> Cache = [];
    private readonly ReferenceCount RefCount;
    private SimpleCache<SceneObject, SceneObjectHandle>? Asset2Cache;
    private Action<AssetResult<Template>>? OnAssetDestroy;
    private SceneObject? NodeMount;
    /// <summary>
    /// When idle instances were last purged, or when the load ended if none have been.
    /// </summary>
    private float ClearStamp;

    private SceneObjectHandle()
    {
        OnLoadCompleted = InnerOnLoadCompleted;
        RefCount = new ReferenceCount(Destroy);
    }

    /// <summary>A subscriber to a finished load is served at once.</summary>
    public event Action<AssetResult<SceneObject>> LoadCompleted
    {
        add
        {
            if (IsLoadCompleted)
            {
                value.SafeNotify(AssetFromCacheOrInstance());
            }
            else
            {
                CallbackList.Add(value);
            }
        }
        remove => CallbackList.Remove(value);
    }

    /// <summary>The callback to hand to the template loader.</summary>
    public Action<AssetResult<Template>> OnLoadCompleted { get; }

    public AssetResult<Template> Result { get; private set; }

    public bool IsLoadCompleted => Result.IsValid;

    public float ClearTimeInSecond { get; set; } = 10;

    public static SceneObjectHandle Acquire() => POOL.Acquire();

    public void Init(
        SceneObject nodeMount,
        SimpleCache<SceneObject, SceneObjectHandle> asset2Cache,
        Action<AssetResult<Template>> onAssetDestroy)
    {
        (NodeMount, Asset2Cache, OnAssetDestroy) = (nodeMount, asset2Cache, onAssetDestroy);
        RefCount.Reset();
    }

    public void Release(SceneObject asset)
    {
        // Once off this map, an instance released a second time finds no handle in the loader, so
        // it is not queued twice.
        Asset2Cache?.Remove(asset);
        asset.SetActive(false);
        asset.SetParent(NodeMount);
        Cache.Enqueue(asset);
        TriggerClear();
    }

    private void InnerOnLoadCompleted(AssetResult<Template> result)
    {
        (Result, ClearStamp) = (result, Time.RealTime);
        // The loading reference is still held here, so a callback that releases its instance at
        // once cannot bring the count to 0.
        CallbackList.Drain(AssetFromCacheOrInstance);
        // A failure made no instance, so dropping the loading reference forgets it.
        RefCount.DecrementCount();
    }

    private AssetResult<SceneObject> AssetFromCacheOrInstance()
    {
        if (Result.IsError)
        {
            return new AssetResult<SceneObject>(Result.AssetName, Result.Error);
        }

        // An idle instance is still in the count, so only a new one adds to it.
        if (Cache.TryDequeue(out var instance))
        {
            instance.SetParent(null);
        }
        else
        {
            try
            {
                instance = Result.Data.Instantiate().Hidden();
                RefCount.IncrementCount();
            }
            catch (Exception exception)
            {
                // Whoever waits for the instance must hear something, or it waits for ever.
                LogJar.Exception(exception);
                return new AssetResult<SceneObject>(Result.AssetName, $"The template failed: {exception.Message}");
            }
        }

        // Set at each handing out, because Release removes the entry.
        Asset2Cache?.SetValue(instance, this);
        return new AssetResult<SceneObject>(Result.AssetName, instance);
    }

    /// <summary>
    /// Runs only on a release, not on a timer. With a limit of 10 and a load that ended at 100, a
    /// release at 105 leaves its instance idle; one at 112 destroys all the idle ones, its own
    /// included, and moves the stamp to 112.
    /// </summary>
    private void TriggerClear()
    {
        if (Time.RealTime - ClearStamp <= ClearTimeInSecond)
        {
            return;
        }

        ClearStamp = Time.RealTime;
        while (Cache.TryDequeue(out var idle))
        {
            idle.Destroy();
            // The last instance has left the queue before this reaches 0, so Destroy pools a
            // handle with an empty queue and the loop ends.
            RefCount.DecrementCount();
        }
    }

    private void Destroy()
    {
        RefCount.IsDestroyed = true;
        // The owner needs the result to release the template and forget the name, so the fields
        // are cleared afterwards.
        OnAssetDestroy?.Invoke(Result);
        (NodeMount, Asset2Cache, OnAssetDestroy, Result) = (null, null, null, AssetResult<Template>.InvalidResult());
        POOL.Back(this);
    }
}
