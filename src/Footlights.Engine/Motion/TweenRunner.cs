namespace Footlights.Engine.Motion;

/// <summary>Advances the tweens that belong to no sequence.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false, IsPaused: false } tween)
            {
                tween.Advance(tween.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
