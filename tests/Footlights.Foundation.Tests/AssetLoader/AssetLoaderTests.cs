/*
 * Checks how a caching loader counts the users of one asset above a fake disk, which ends a load
 * only when a test calls Finish or Fail. That lets a test place requests, cancellations and
 * releases before, during or after the arrival.
 */
namespace Footlights.Foundation.Tests.AssetLoader;

public class AssetLoaderTests
{
    private readonly LogRecorder _log = new();
    private readonly FakeLoader<object> _disk = new();
    private readonly AssetLoader<object> _loader;
    private readonly List<AssetResult<object>> _results = [];

    public AssetLoaderTests() => _loader = new AssetLoader<object>(_disk);

    [Fact]
    public void Early_and_late_users_share_one_load_and_the_last_release_frees_it_once()
    {
        // A callback that throws must not keep the next one from its result, and its request still
        // counts as a use. With the late request that makes three uses, so the third release frees
        // the asset and the fourth does nothing.
        _loader.LoadAsync("a", _ => throw new InvalidOperationException());
        _loader.LoadAsync("a", _results.Add);
        var asset = _disk.Finish("a", new object());
        _loader.LoadAsync("a", _results.Add);

        Assert.Equal([asset, asset], _results.Select(result => result.Data));
        Assert.Single(_disk.Requested);
        Assert.Single(_log.Exceptions);

        _loader.Release(asset);
        _loader.Release(asset);
        Assert.Empty(_disk.Released);
        _loader.Release(asset);
        _loader.Release(asset);
        Assert.Equal([asset], _disk.Released);
    }

    [Fact]
    public void An_asset_that_nobody_keeps_is_freed_as_it_arrives()
    {
        _loader.LoadAsync("cancelled", _results.Add);
        _loader.Cancel("cancelled", _results.Add);
        _loader.LoadAsync("returned", result => _loader.Release(result.Data!));

        object[] assets = [_disk.Finish("cancelled", new object()), _disk.Finish("returned", new object())];

        Assert.Empty(_results);
        Assert.Equal(assets, _disk.Released);
    }

    [Fact]
    public void A_failure_answers_even_a_request_from_its_own_callback_and_is_not_kept()
    {
        // The nested request is answered by the same failure, while the later one starts a new
        // load that can succeed.
        _loader.LoadAsync("a", _ => _loader.LoadAsync("a", _results.Add));
        _disk.Fail("a");
        Assert.Equal("gone", Assert.Single(_results).Error);

        _loader.LoadAsync("a", _results.Add);
        _disk.Finish("a", new object());

        Assert.True(_results[1].IsSuccess);
        Assert.Empty(_disk.Released);
    }
}
