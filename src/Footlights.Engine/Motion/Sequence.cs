namespace Footlights.Engine.Motion;

/// <summary>Tweens and callbacks on one timeline. A tween must be finished in its making before it is added.</summary>
public sealed class Sequence(EngineObject? owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _elements = [];
    private float _lastStart;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the element appended last, be it a callback or an interval.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _elements.Insert(_elements.FindLastIndex(element => element.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Moment(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Moment(callback));

    protected override void Show(float time)
    {
        // A callback may kill the sequence, or destroy its owner.
        for (var i = 0; i < _elements.Count && _elements[i].Start <= time && IsActive; i++)
        {
            var (start, tween) = _elements[i];
            tween.AdvanceTo(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }

    protected override void Rewind()
    {
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            if (_elements[i].Tween.HasStarted)
            {
                _elements[i].Tween.Restart();
            }
        }
    }

    private static Sequence Moment(Action callback) => new Sequence(null).OnComplete(callback);
}
