/*
 * Checks the result types, the pooled handle that carries a result to a waiting routine, and a
 * cache that tolerates nulls. A handle goes from Acquire through OnLoadCompleted to Back2Pool, and
 * its holder must read the result before giving it back.
 */
namespace Footlights.Foundation.Tests.Util;

public class ResultTests
{
    [Fact]
    public void A_result_cannot_be_made_a_success_without_data_or_a_failure_without_a_reason()
    {
        // The constructor accepts null and yields an invalid result; only the factory methods
        // throw.
        Assert.False(new Result<string>(null).IsValid);
        Assert.Throws<ArgumentNullException>("data", () => Result<string>.Success(null!));
        Assert.Throws<ArgumentException>("error", () => Result<string>.Failed(""));
        Assert.Throws<ArgumentException>("error", () => ErrorResult.Failed(""));
    }

    [Fact]
    public void A_handle_is_waited_for_until_its_callback_runs_and_comes_back_from_the_pool_blank()
    {
        var handle = ResultHandle<string>.Acquire();
        var wait = handle.ToWait();
        // True means keep waiting, as for a routine that is stepped once a frame.
        Assert.True(wait.MoveNext());

        handle.OnLoadCompleted(Result<string>.Success("done"));
        Assert.False(wait.MoveNext());
        Assert.Equal("done", handle.Result.Data);

        handle.Back2Pool();
        // The pool hands out the same object again, so anything left from its last use would show
        // up here.
        Assert.Same(handle, ResultHandle<string>.Acquire());
        Assert.False(handle.IsCompleted || handle.Result.IsValid);
    }

    [Fact]
    public void The_cache_logs_nulls_instead_of_throwing()
    {
        var log = new LogRecorder();
        var cache = new SimpleCache<string, string>();

        cache.SetValue(null, "value");
        cache.SetValue("key", null);

        Assert.False(cache.TryGetValue(null, out _) || cache.TryGetValue("key", out _) || cache.Remove(null));
        // Only the null value is logged as an error; the null key adds no error line.
        Assert.Equal(["SetValue(), value is null"], log.Errors);
    }
}
