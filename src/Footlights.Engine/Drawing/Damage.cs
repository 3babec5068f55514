namespace Footlights.Engine.Drawing;

/// <summary>
/// The parts of the screen that a frame draws again: a few rectangles rather than the box around them all, so that
/// petals falling at the top and a card rising at the bottom do not redraw the whole page between them.
/// </summary>
internal sealed class Damage
{
    // Each part costs a pass over the items; past this many, the two that grow least when joined become one.
    private const int MostParts = 8;

    private readonly List<Rect> _parts = [];

    public IReadOnlyList<Rect> Parts => _parts;

    public bool IsEmpty => _parts.Count == 0;

    public Rect Bounds => _parts.Aggregate(default(Rect), (all, part) => all.Union(part));

    public void Clear() => _parts.Clear();

    /// <summary>Adds a rectangle, joined with every part that it meets.</summary>
    public void Add(Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            if (Meet(_parts[i], area))
            {
                area = area.Union(_parts[i]);
                _parts.RemoveAt(i);

                // The larger rectangle may now meet parts that were passed over.
                i = _parts.Count;
            }
        }

        _parts.Add(area);
        if (_parts.Count > MostParts)
        {
            JoinClosestPair();
        }
    }

    /// <summary>Grows every part and keeps it within the bounds, joining those that then meet.</summary>
    public void Fit(float margin, Rect bounds)
    {
        var parts = _parts.Select(part => part.Grow(margin).Intersect(bounds)).ToList();
        _parts.Clear();
        foreach (var part in parts)
        {
            Add(part);
        }
    }

    private static bool Meet(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private void JoinClosestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _parts.Count; i++)
        {
            for (var j = i + 1; j < _parts.Count; j++)
            {
                var growth = Area(_parts[i].Union(_parts[j])) - Area(_parts[i]) - Area(_parts[j]);
                if (growth < least)
                {
                    (first, second, least) = (i, j, growth);
                }
            }
        }

        var joined = _parts[first].Union(_parts[second]);
        _parts.RemoveAt(second);
        _parts.RemoveAt(first);
        Add(joined);
    }

    private static float Area(Rect area) => area.Width * area.Height;
}
