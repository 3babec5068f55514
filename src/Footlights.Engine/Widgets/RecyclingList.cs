namespace Footlights.Engine.Widgets;

/// <summary>
/// Fills the <see cref="ScrollView"/> on its object with rows, of which only those in view exist. It runs downward, or
/// rightward if the view does not scroll vertically, and answers at once, also while inactive.
/// </summary>
public class RecyclingList<TRow> : Component where TRow : class, IPlaced
{
    private readonly RowExtents _extents = new();
    private readonly SortedDictionary<int, TRow> _shown = [];
    private readonly Stack<TRow> _spare = [];
    private (float Offset, float View) _filledFor;
    private int? _preparedNext;
    private bool _opening;

    /// <summary>Builds a row under the given parent. The list sets its place and its size.</summary>
    public Func<SceneObject, TRow> CreateRow { get; set; } = null!;

    /// <summary>Makes a new or a reused row show the item at an index.</summary>
    public Action<TRow, int> BindRow { get; set; } = null!;

    /// <summary>
    /// Asked, once the list moves, for the item just beyond those in view on the side it moves to, which comes into
    /// view next: to start making on another thread what it will show, rather than in the frame that first shows it.
    /// Never in the frame that first shows the list, nor while other work is in flight.
    /// </summary>
    public Action<int>? PrepareRow { get; set; }

    /// <summary>For rows that differ in size: asked once for each item, just after binding.</summary>
    public Func<TRow, int, float>? MeasureRow { get; set; }

    /// <summary>Every row's size along the list; with <see cref="MeasureRow"/>, a typical one.</summary>
    public float RowSize { get => _extents.Estimate; set => _extents.Estimate = value; }

    public float Spacing { get => _extents.Spacing; set => _extents.Spacing = value; }
    public Insets Padding { get; set; }
    public int Count => _extents.Count;

    /// <summary>The rows in view, by the index of their item.</summary>
    public IReadOnlyDictionary<int, TRow> Shown => _shown;

    public ScrollView View => Object.Get<ScrollView>();

    private Transform Content => View.Content;
    private float Lead => View.Vertical ? Padding.Top : Padding.Left;
    private float ViewLength => View.Vertical ? Transform.Height : Transform.Width;
    private float Length => _extents.Length + (View.Vertical ? Padding.Total.Y : Padding.Total.X);
    private float LastOffset => Math.Max(0, Length - ViewLength);
    private float Offset => View.Vertical ? Content.Y : -Content.X;

    /// <summary>Starts over with a number of items, showing the first ones, or the last.</summary>
    public void Reset(int count, bool showEnd = false)
    {
        View.StopMovement();
        RecycleAll();
        _opening = true;
        _extents.Reset(count);
        Fill(0, holdEnd: showEnd);
    }

    /// <summary>
    /// Makes room for one more item. With <paramref name="keepEnd"/>, the view's distance from the end stays.
    /// </summary>
    public void Insert(int index, bool keepEnd = false)
    {
        var offset = keepEnd ? LastOffset - Offset : Offset;
        View.StopMovement();
        RecycleAll();
        _extents.Insert(index);
        Fill(offset, holdEnd: keepEnd);
    }

    /// <summary>Binds the rows in view again, after their items changed.</summary>
    public void Rebind()
    {
        _preparedNext = null;
        foreach (var (index, row) in _shown.ToArray())
        {
            BindRow(row, index);
        }
    }

    /// <summary>Jumps so that an item lies at a share of the way through the view, as far as the ends allow.</summary>
    public void ScrollTo(int index, float share = 0)
    {
        if (index >= 0 && index < Count)
        {
            View.StopMovement();
            Fill(Lead + _extents.StartOf(index) - share * (ViewLength - _extents.SizeOf(index)), holdEnd: false);
        }
    }

    // After the view's own late update, so that rows never trail a frame behind the scrolling.
    protected internal override void LateUpdate()
    {
        if (_filledFor != (Offset, ViewLength))
        {
            // Taken before filling, which may shift the offset as it measures rows.
            var (moved, towardEnd) = (_filledFor.View == ViewLength && !_opening, Offset > _filledFor.Offset);
            Fill(Offset, holdEnd: false);
            if (moved)
            {
                PrepareNext(towardEnd);
            }
        }

        _opening = false;
    }

    private void PrepareNext(bool towardEnd)
    {
        // Work for what shows now comes first: the threads that make pictures ahead must have nothing else in hand.
        if (PrepareRow is null || _shown.Count == 0 || GameLoop.Current.HasBackgroundWork)
        {
            return;
        }

        var next = towardEnd ? _shown.Keys.Last() + 1 : _shown.Keys.First() - 1;
        if (next != _preparedNext && next >= 0 && next < Count)
        {
            _preparedNext = next;
            PrepareRow(next);
        }
    }

    /// <summary>Shows the rows at a distance from the start, or from the end.</summary>
    private void Fill(float distance, bool holdEnd)
    {
        // A row measured above those already in view must not push them about.
        var firstHeld = _shown.Count > 0 ? _shown.Keys.First() : 0;
        float offset;
        while (true)
        {
            offset = Math.Clamp(holdEnd ? LastOffset - distance : distance, 0, LastOffset);
            var (first, last) = (_extents.RowAt(offset - Lead), _extents.RowAt(offset - Lead + ViewLength));
            Recycle(index => index < first || index > last);
            var missing = Enumerable.Range(first, Count == 0 ? 0 : last - first + 1).Except(_shown.Keys).ToList();
            if (missing.Count == 0)
            {
                break;
            }

            var next = holdEnd || missing[^1] < firstHeld ? missing[^1] : missing[0];
            var growth = Show(next);
            distance += !holdEnd && next < firstHeld ? growth : 0;
        }

        PlaceAll(offset);
    }

    /// <summary>Binds a row, and returns by how much it outgrew its estimate.</summary>
    private float Show(int index)
    {
        var row = _spare.TryPop(out var spare) ? spare : CreateRow(Content.Object);
        var before = _extents.SizeOf(index);
        _shown[index] = row;
        Place(index, row);
        row.Transform.Object.SetActive(true);
        BindRow(row, index);
        if (MeasureRow is not null && !_extents.IsMeasured(index))
        {
            _extents.Measure(index, MeasureRow(row, index));
        }

        return _extents.SizeOf(index) - before;
    }

    private void PlaceAll(float offset)
    {
        var (vertical, size) = (View.Vertical, Transform.Size);
        Content.At(Anchor.TopLeft, vertical ? 0 : -offset, vertical ? -offset : 0);
        Content.Size = vertical ? size with { Y = Length } : size with { X = Length };
        foreach (var (index, row) in _shown)
        {
            Place(index, row);
        }

        _filledFor = (Offset, ViewLength);
    }

    private void Place(int index, TRow row)
    {
        var (start, size, across) =
            (Lead + _extents.StartOf(index), _extents.SizeOf(index), Transform.Size - Padding.Total);
        _ = View.Vertical
            ? row.At(Anchor.TopLeft, Padding.Left, start).Sized(across.X, size)
            : row.At(Anchor.TopLeft, start, Padding.Top).Sized(size, across.Y);
    }

    private void RecycleAll()
    {
        _preparedNext = null;
        Recycle(_ => true);
    }

    private void Recycle(Func<int, bool> isOut)
    {
        foreach (var index in _shown.Keys.Where(isOut).ToArray())
        {
            _shown.Remove(index, out var row);
            row!.Transform.Object.SetActive(false);
            _spare.Push(row);
        }
    }
}
