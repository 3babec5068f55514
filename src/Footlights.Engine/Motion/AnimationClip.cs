namespace Footlights.Engine.Motion;

/// <summary>A value at a time; the ease leads up to it from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>One state of an <see cref="Animator"/>: keyframed values and timed events.</summary>
public sealed class AnimationClip(string name, float length = 0, bool loops = false)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Fire)> _events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    public AnimationClip Track(Action<float> set, params Keyframe[] keys)
    {
        _tracks.Add((set, keys));
        return this;
    }

    public AnimationClip Event(float time, Action fire)
    {
        _events.Add((time, fire));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (set, keys) in _tracks)
        {
            set(ValueAt(keys, time));
        }
    }

    /// <summary>The events later than one time, up to and including another.</summary>
    internal IEnumerable<Action> EventsBetween(float after, float until) =>
        _events.Count == 0 ? [] : _events.Where(e => e.Time > after && e.Time <= until).Select(e => e.Fire);

    private static float ValueAt(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
