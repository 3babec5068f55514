using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Images kept by key within a budget; the longest unused go first.</summary>
internal sealed class ImageShelf<TKey> : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (SKImage Image, long LastUsed)> _entries = [];
    private long _bytes;
    private long _round;
    private bool _hasGrown;

    public bool Has(TKey key) => _entries.ContainsKey(key);

    /// <summary>An image that is kept, which then counts as used; or null.</summary>
    public SKImage? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        _entries[key] = (entry.Image, _round);
        return entry.Image;
    }

    public SKImage Get(TKey key, Func<TKey, SKImage> make)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry.Image = make(key);
            _bytes += entry.Image.Info.BytesSize64;
            _hasGrown = true;
        }

        _entries[key] = (entry.Image, _round);
        return entry.Image;
    }

    /// <summary>Ends a round of drawing. What that round used stays, even over budget.</summary>
    public void Trim(long budget)
    {
        if (_hasGrown && _bytes > budget)
        {
            var idle = _entries.Where(entry => entry.Value.LastUsed < _round).OrderBy(entry => entry.Value.LastUsed);
            foreach (var (key, (image, _)) in idle.TakeWhile(_ => _bytes > budget))
            {
                _entries.Remove(key);
                _bytes -= image.Info.BytesSize64;
                image.Dispose();
            }
        }

        _hasGrown = false;
        _round++;
    }

    public void Dispose()
    {
        foreach (var (image, _) in _entries.Values)
        {
            image.Dispose();
        }

        _entries.Clear();
    }
}
