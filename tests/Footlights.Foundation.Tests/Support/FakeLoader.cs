/*
 * Stands in for a real asset loader so that a test decides when a load ends. LoadAsync only queues
 * the callback; Finish or Fail later builds the result and Answer hands it over, synchronously, on
 * the caller's stack.
 */
namespace Footlights.Foundation.Tests.Support;

/// <summary>A bottom loader whose loads end when and how the test says.</summary>
internal sealed class FakeLoader<T> : LoaderBase<T> where T : class
{
    private readonly List<(string Name, Action<AssetResult<T>> Callback)> _pending = [];

    public List<string> Requested { get; } = [];

    public List<T> Released { get; } = [];

    public void LoadAsync(string assetName, Action<AssetResult<T>> onLoadCompleted)
    {
        Requested.Add(assetName);
        _pending.Add((assetName, onLoadCompleted));
    }

    public void Release(T asset) => Released.Add(asset);

    public T Finish(string name, T asset)
    {
        Answer(new AssetResult<T>(name, asset));
        return asset;
    }

    public void Fail(string name) => Answer(new AssetResult<T>(name, "gone"));

    private void Answer(AssetResult<T> result)
    {
        // Loads of the same name are answered in the order requested, and a name with nothing
        // pending throws.
        var load = _pending.First(pending => pending.Name == result.AssetName);
        // Taken out before the callback runs, so a callback that throws or loads the same name
        // again leaves no stale entry.
        _pending.Remove(load);
        load.Callback(result);
    }
}
