/*
 * Turns a load's callback into something to wait on: OnCompleted stores the result and sets
 * IsCompleted, and Back2Pool clears both before the holder is pooled.
 */
namespace Footlights.Foundation.AssetLoader;

/// <summary>A pooled holder of a result: pass <see cref="OnCompleted"/> to a loader, then wait on it.</summary>
public sealed class AssetResultHandle<T> : ICompleted where T : class
{
    private static readonly SimplePoolWithCreate<AssetResultHandle<T>> POOL = new(() => new AssetResultHandle<T>());

    public AssetResultHandle() => OnCompleted = result => (Result, IsCompleted) = (result, true);

    public Action<AssetResult<T>> OnCompleted { get; }

    public AssetResult<T> Result { get; private set; }

    public bool IsCompleted { get; private set; }

    public static AssetResultHandle<T> Acquire() => POOL.Acquire();

    /// <summary>
    /// Give a holder back only after its load has answered: its delegate stays the same across
    /// uses, so a late answer would reach the next user.
    /// </summary>
    public static void Back2Pool(AssetResultHandle<T> operation)
    {
        Guard.NotNull(operation).Reset();
        POOL.Back(operation);
    }

    public void Back2Pool() => Back2Pool(this);

    public void Reset() => (Result, IsCompleted) = (AssetResult<T>.InvalidResult(), false);
}
