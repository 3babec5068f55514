using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Images kept by key within a budget; the longest unused go first.</summary>
internal sealed class ImageShelf<TKey> : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _byKey = [];

    // The same entries, for the search for the longest unused: a walk of the dictionary would be generic code over the
    // key, which the runtime compiles in the frame of the first eviction; a list of entries is compiled ahead.
    private readonly List<Entry> _entries = [];
    private long _bytes;
    private long _round;
    private bool _hasGrown;

    public bool Has(TKey key) => _byKey.ContainsKey(key);

    /// <summary>The size of all the images that were ever let go of.</summary>
    public long Released { get; private set; }

    /// <summary>An image that is kept, which then counts as used; or null.</summary>
    public SKImage? Find(TKey key)
    {
        if (!_byKey.TryGetValue(key, out var entry))
        {
            return null;
        }

        entry.LastUsed = _round;
        return entry.Image;
    }

    /// <summary>The image of a key, made if it is missing.</summary>
    /// <param name="keep">False when the image serves only once, so that it may go before the round ends.</param>
    public SKImage Get(TKey key, Func<TKey, SKImage> make, bool keep = true)
    {
        if (!_byKey.TryGetValue(key, out var entry))
        {
            entry = Add(key, make(key), _round - 1);
        }

        entry.LastUsed = keep ? _round : Math.Max(entry.LastUsed, _round - 1);
        return entry.Image;
    }

    /// <summary>
    /// Keeps an image made ahead of its first use as if used in each of the rounds to come, so that making room for others
    /// before it shows does not let go of it. Once used, or after those rounds, it is kept as any other.
    /// </summary>
    public void KeepAhead(TKey key, SKImage image, int rounds)
    {
        if (_byKey.TryGetValue(key, out var kept))
        {
            Remove(kept);
            kept.Image.Dispose();
        }

        Add(key, image, _round + rounds);
    }

    /// <summary>Lets go of images that this round has not kept, the longest unused first, until within budget.</summary>
    public void Evict(long budget)
    {
        while (_bytes > budget && FindLongestIdle() is { } entry)
        {
            Remove(entry);
            Released += entry.Bytes;
            entry.Image.Dispose();
        }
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
        foreach (var entry in _entries)
        {
            entry.Image.Dispose();
        }

        _entries.Clear();
        _byKey.Clear();
    }

    private Entry Add(TKey key, SKImage image, long lastUsed)
    {
        var entry = new Entry(key, image) { LastUsed = lastUsed };
        _byKey.Add(key, entry);
        _entries.Add(entry);
        _bytes += entry.Bytes;
        _hasGrown = true;
        return entry;
    }

    private void Remove(Entry entry)
    {
        _byKey.Remove(entry.Key);
        _entries.Remove(entry);
        _bytes -= entry.Bytes;
    }

    // Few images go at a time, so a plain search serves.
    private Entry? FindLongestIdle()
    {
        var (found, lastUsed) = ((Entry?)null, _round);
        foreach (var entry in _entries)
        {
            if (entry.LastUsed < lastUsed)
            {
                (found, lastUsed) = (entry, entry.LastUsed);
            }
        }

        return found;
    }

    private sealed class Entry(TKey key, SKImage image)
    {
        public TKey Key => key;
        public SKImage Image => image;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastUsed { get; set; }
    }
}
