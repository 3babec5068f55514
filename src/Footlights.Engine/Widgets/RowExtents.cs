namespace Footlights.Engine.Widgets;

/// <summary>Where each row of a list starts and ends. A row counts at an estimate until it has been measured.</summary>
internal sealed class RowExtents
{
    private readonly List<float?> _sizes = [];
    private readonly List<float> _starts = [];

    public float Estimate { get; set; } = 100;
    public float Spacing { get; set; }
    public int Count => _sizes.Count;

    public float Length => Count == 0 ? 0 : StartOf(Count) - Spacing;

    public bool IsMeasured(int row) => _sizes[row] is not null;

    public float SizeOf(int row) => _sizes[row] ?? Estimate;

    public float StartOf(int row)
    {
        while (_starts.Count <= row)
        {
            _starts.Add(_starts.Count == 0 ? 0 : _starts[^1] + SizeOf(_starts.Count - 1) + Spacing);
        }

        return _starts[row];
    }

    /// <summary>The row at a distance from the start; the first or the last for one beyond them.</summary>
    public int RowAt(float distance)
    {
        StartOf(Count);
        var found = _starts.BinarySearch(distance);
        return Math.Max(0, Math.Min(found >= 0 ? found : ~found - 1, Count - 1));
    }

    public void Reset(int count)
    {
        _sizes.Clear();
        _sizes.AddRange(new float?[count]);
        _starts.Clear();
    }

    public void Insert(int row)
    {
        _sizes.Insert(row, null);
        ForgetStartsAfter(row);
    }

    public void Measure(int row, float size)
    {
        _sizes[row] = size;
        ForgetStartsAfter(row);
    }

    private void ForgetStartsAfter(int row)
    {
        if (_starts.Count > row + 1)
        {
            _starts.RemoveRange(row + 1, _starts.Count - row - 1);
        }
    }
}
