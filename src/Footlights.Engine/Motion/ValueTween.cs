namespace Footlights.Engine.Motion;

/// <summary>A tween of one value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;

    /// <param name="begin">Reads the start value, and returns what applies a progress of 0 to 1.</param>
    public ValueTween(EngineObject? owner, float duration, Func<Action<float>> begin) : base(owner)
    {
        Duration = Math.Max(0, duration);
        _begin = begin;
    }

    protected override void Begin() => EngineConsole.Guard(() => _apply = _begin());

    protected override void Show(float time) => Apply(Duration > 0 ? Ease.Apply(time / Duration) : 1);

    protected override void Rewind() => Apply(0);

    private void Apply(float progress)
    {
        if (_apply is not null)
        {
            EngineConsole.Guard(progress, _apply);
        }
    }
}
