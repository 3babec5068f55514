/*
 * Checks a pool that builds scene objects from a loaded template and keeps released ones for
 * reuse. The tests finish or fail the template load by hand and advance the engine's time to pass
 * the cache time of 10 seconds. They then compare instances by identity and look at what the fake
 * loader was asked for and given back.
 */
namespace Footlights.Foundation.Tests.AssetLoader;

public sealed class SceneObjectLoaderTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    private readonly FakeLoader<Template> _templates = new();
    private readonly Template _template = new(_ => { });
    private readonly List<AssetResult<SceneObject>> _results = [];
    private readonly SceneObjectLoader _pool;

    public SceneObjectLoaderTests() => _pool = new SceneObjectLoader(_templates, cacheTimeInSecond: 10);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Instances_are_reused_oldest_first_bare_and_inactive_even_across_a_scene_load()
    {
        var (first, second) = TakeTwo();
        first.SetActive(true);
        _pool.Release(first);
        // The second release of the same object must be ignored. Were it queued twice, the three
        // takes below would return it twice and only two of them would be distinct.
        _pool.Release(first);
        _pool.Release(second);
        App.Scenes.Register("Next", () => { });
        App.Scenes.Open("Next");

        SceneObject[] again = [Take(), Take(), Take()];

        Assert.Equal([first, second], again[..2]);
        Assert.Equal(3, again.Distinct().Count());
        // Reused and new instances must look alike to the caller: no parent, inactive and alive.
        Assert.All(again, instance => Assert.True(instance is { Parent: null, IsActive: false, IsDestroyed: false }));
        Assert.Single(_templates.Requested);
    }

    [Fact]
    public void Only_a_late_release_purges_and_the_template_goes_with_its_last_instance_even_a_reused_one()
    {
        var (first, second) = TakeTwo();
        _pool.Release(first);
        // Eleven seconds exceed the cache time, yet the instance can still be taken: time passing
        // does not destroy it by itself.
        _engine.Run(11);
        Assert.Same(first, Take());

        _pool.Release(first);
        // After this later release and wait the instance is destroyed, but the template stays
        // because the second instance is still out.
        _engine.Run(11);
        Assert.True(first.IsDestroyed);
        Assert.Empty(_templates.Released);

        _pool.Release(second);
        Assert.Equal([_template], _templates.Released);
        // With the template gone, the next request has to load it again, which makes the second
        // entry in Requested.
        _pool.LoadAsync("card", _results.Add);
        Assert.Equal(2, _templates.Requested.Count);
    }

    [Fact]
    public void A_failed_load_is_reported_and_tried_again_and_a_cancelled_one_is_released_on_arrival()
    {
        _pool.LoadAsync("card", _results.Add);
        _templates.Fail("card");
        _pool.LoadAsync("card", _results.Add);
        // The cancelled request adds no result, so the only one is the earlier failure, and the
        // template goes straight back on arrival.
        _pool.Cancel("card", _results.Add);
        _templates.Finish("card", _template);

        Assert.Equal("gone", Assert.Single(_results).Error);
        Assert.Equal([_template], _templates.Released);
    }

    [Fact]
    public void A_template_that_throws_answers_with_a_failure()
    {
        _pool.LoadAsync("card", _results.Add);
        // An exception while building must reach the caller as an error result and the log as an
        // exception, not escape from Finish.
        _templates.Finish("card", new Template(_ => throw new InvalidOperationException("torn")));

        Assert.Contains("torn", Assert.Single(_results).Error);
        Assert.Single(_log.Exceptions);
    }

    private (SceneObject, SceneObject) TakeTwo()
    {
        _pool.LoadAsync("card", _results.Add);
        _pool.LoadAsync("card", _results.Add);
        _templates.Finish("card", _template);
        return (_results[0].Data!, _results[1].Data!);
    }

    /// <summary>
    /// Needs the template to be loaded already: the callback then runs within the call, and Single
    /// fails if it did not.
    /// </summary>
    private SceneObject Take()
    {
        _results.Clear();
        _pool.LoadAsync("card", _results.Add);
        return _results.Single().Data!;
    }
}
