namespace Footlights.Foundation.Util;

/// <summary>A pooled holder of one result: pass <see cref="OnLoadCompleted"/> as a callback, then wait on it.</summary>
public sealed class ResultHandle<T> : ICompleted where T : class
{
    private static readonly SimplePoolWithCreate<ResultHandle<T>> POOL = new(() => new ResultHandle<T>());

    public ResultHandle() => OnLoadCompleted = result => (Result, IsCompleted) = (result, true);

    public Action<Result<T>> OnLoadCompleted { get; }

    public Result<T> Result { get; set; }

    public bool IsCompleted { get; private set; }

    public static ResultHandle<T> Acquire() => POOL.Acquire();

    public static void Back2Pool(ResultHandle<T> handle)
    {
        Guard.NotNull(handle).Reset();
        POOL.Back(handle);
    }

    public void Back2Pool() => Back2Pool(this);

    public void Reset() => (Result, IsCompleted) = (Result<T>.InvalidResult(), false);
}
