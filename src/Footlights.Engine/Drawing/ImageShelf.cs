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

    /// <summary>The size of all the images that were ever let go of.</summary>
    public long Released { get; private set; }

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

    /// <summary>An image that is kept, left as used or unused as it was; or null.</summary>
    public SKImage? Peek(TKey key) => _entries.TryGetValue(key, out var entry) ? entry.Image : null;

    /// <summary>The image of a key, made if it is missing.</summary>
    /// <param name="keep">False when the image serves only once, so that it may go before the round ends.</param>
    public SKImage Get(TKey key, Func<TKey, SKImage> make, bool keep = true)
    {
        var known = _entries.TryGetValue(key, out var entry);
        if (!known)
        {
            entry = (make(key), _round - 1);
            _bytes += entry.Image.Info.BytesSize64;
            _hasGrown = true;
        }

        _entries[key] = (entry.Image, keep ? _round : Math.Max(entry.LastUsed, _round - 1));
        return entry.Image;
    }

    /// <summary>
    /// Keeps an image made ahead of its first use as if used in each of the rounds to come, so that making room for
    /// others before it shows does not let go of it. Once used, or after those rounds, it is kept as any other.
    /// </summary>
    public void KeepAhead(TKey key, SKImage image, int rounds)
    {
        if (_entries.TryGetValue(key, out var kept))
        {
            _bytes -= kept.Image.Info.BytesSize64;
            kept.Image.Dispose();
        }

        _entries[key] = (image, _round + rounds);
        _bytes += image.Info.BytesSize64;
        _hasGrown = true;
    }

    /// <summary>
    /// Lets go of images that this round has not kept, the longest unused first, until within budget.
    /// </summary>
    public void Evict(long budget)
    {
        if (_bytes <= budget)
        {
            return;
        }

        while (_bytes > budget && FindLongestIdle(out var key))
        {
            var image = _entries[key].Image;
            _entries.Remove(key);
            _bytes -= image.Info.BytesSize64;
            Released += image.Info.BytesSize64;
            image.Dispose();
        }
    }

    // A plain search rather than a sorted query, whose generic code over the key the runtime would compile in the frame
    // of the first eviction. Few images go at a time.
    private bool FindLongestIdle(out TKey key)
    {
        var (found, lastUsed) = (false, _round);
        key = default!;
        foreach (var (candidate, entry) in _entries)
        {
            if (entry.LastUsed < lastUsed)
            {
                (found, key, lastUsed) = (true, candidate, entry.LastUsed);
            }
        }

        return found;
    }

    /// <summary>Ends a round of drawing. What that round kept stays, even over budget.</summary>
    public void Trim(long budget)
    {
        if (_hasGrown)
        {
            Evict(budget);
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
