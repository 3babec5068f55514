/*
 * Counts the users of one load and holds its result. Init sets the count to 1 for the load itself;
 * InnerOnCompleted stores the result, tells the owner, serves the waiting callbacks through
 * Deliver and then drops that 1. When the count runs out, the owner is told to free the asset and
 * the wrap returns to its pool.
 */
namespace Footlights.Foundation.AssetLoader;

/// <summary>One shared load, counted once while it runs and once more for each delivery of its asset.</summary>
internal sealed class AssetRefCountWrap<T> : ILoadInFlight<T> where T : class
{
    private static readonly SimplePoolWithCreate<AssetRefCountWrap<T>> POOL = new(() => new AssetRefCountWrap<T>());

    private readonly IteratorDelegateList<AssetResult<T>> CallbackList =
        IteratorDelegateList<AssetResult<T>>.CreateWithGlobalCache();

    private readonly ReferenceCount RefCount;
    private Action<AssetRefCountWrap<T>>? OnAssetLoadCompleted;
    private Action<AssetRefCountWrap<T>>? OnAssetDestroy;

    private AssetRefCountWrap()
    {
        OnLoadCompleted = InnerOnCompleted;
        RefCount = new ReferenceCount(DestroyUnlessDelivering);
    }

    /// <summary>A subscriber to a finished load is served at once.</summary>
    public event Action<AssetResult<T>> LoadCompleted
    {
        add
        {
            if (IsLoadCompleted)
            {
                value.SafeNotify(Deliver());
            }
            else
            {
                CallbackList.Add(value);
            }
        }
        remove => CallbackList.Remove(value);
    }

    /// <summary>The callback to hand to the inner loader.</summary>
    public Action<AssetResult<T>> OnLoadCompleted { get; }

    public AssetResult<T> Result { get; private set; }

    public bool IsLoadCompleted => Result.IsValid;

    public static AssetRefCountWrap<T> Acquire() => POOL.Acquire();

    public void Init(Action<AssetRefCountWrap<T>> onAssetLoadCompleted, Action<AssetRefCountWrap<T>> onAssetDestroy)
    {
        OnAssetLoadCompleted = onAssetLoadCompleted;
        OnAssetDestroy = onAssetDestroy;
        RefCount.Reset();
    }

    public void DecrementReferenceCount() => RefCount.DecrementCount();

    private void InnerOnCompleted(AssetResult<T> result)
    {
        Result = result;
        // The owner registers the asset before the callbacks run, so that one of them can already
        // release it.
        OnAssetLoadCompleted?.Invoke(this);
        CallbackList.Drain(Deliver);
        // A failure was never counted, so dropping the loading reference forgets it.
        RefCount.DecrementCount();
    }

    /// <summary>
    /// Each success served adds a reference: two waiting callbacks take the count from 1 to 3, and
    /// the end of the load brings it to 2.
    /// </summary>
    private AssetResult<T> Deliver()
    {
        if (Result.IsSuccess)
        {
            RefCount.IncrementCount();
        }

        return Result;
    }

    /// <summary>
    /// With callbacks still listed, reaching 0 frees nothing and leaves IsDestroyed false; a later
    /// decrement asks again, since ReferenceCount calls here at 0 or below.
    /// </summary>
    private void DestroyUnlessDelivering()
    {
        if (CallbackList.Count == 0)
        {
            RefCount.IsDestroyed = true;
            OnAssetDestroy?.Invoke(this);
            Back2Pool();
        }
    }

    private void Back2Pool()
    {
        OnAssetLoadCompleted = null;
        OnAssetDestroy = null;
        // An invalid result makes IsLoadCompleted false, so subscribers wait again when the wrap
        // is reused.
        Result = AssetResult<T>.InvalidResult();
        POOL.Back(this);
    }
}
