namespace Footlights.Engine.Motion;

/// <summary>
/// Plays one named clip at a time, and moves between clips by flags. Disabling it freezes it; deactivating its object
/// returns it to its first clip and its flags' defaults.
/// </summary>
public sealed class Animator : Component
{
    private const float NotBegun = -1;

    private readonly List<AnimationClip> _clips = [];
    private readonly List<(string From, string To, Func<bool> IsDue)> _transitions = [];
    private readonly Dictionary<string, bool> _defaults = [];
    private readonly Dictionary<string, bool> _flags = [];
    private AnimationClip? _chosen;
    private float _time = NotBegun;

    /// <summary>The name of the clip now playing; null while the object is inactive.</summary>
    public string? State => Object.IsActive ? Current?.Name : null;

    private AnimationClip? Current => _chosen ?? _clips.FirstOrDefault();

    /// <summary>Adds a state. The first one is the default.</summary>
    public Animator With(AnimationClip clip)
    {
        _clips.Add(clip);
        return this;
    }

    public Animator WithFlag(string flag, bool initially)
    {
        _defaults[flag] = initially;
        return this;
    }

    /// <summary>Leaves one state for another as soon as a flag has the given value.</summary>
    public Animator When(string flag, bool value, string from, string to)
    {
        _transitions.Add((from, to, () => GetBool(flag) == value));
        return this;
    }

    /// <summary>Leaves one state for another when its clip has run out.</summary>
    public Animator After(string from, string to)
    {
        _transitions.Add((from, to, () => _time >= Current!.Length));
        return this;
    }

    public bool GetBool(string flag) => _flags.GetValueOrDefault(flag, _defaults.GetValueOrDefault(flag));

    public void SetBool(string flag, bool value) => _flags[flag] = value;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        _chosen = _clips.Find(clip => clip.Name == state)
            ?? throw new ArgumentException($"The animator of '{Name}' has no state '{state}'.", nameof(state));
        _time = NotBegun;
        _chosen.Sample(0);
    }

    /// <summary>Returns to the start of the first clip and to the flags' defaults.</summary>
    public void Restart()
    {
        DropProgress();
        Current?.Sample(0);
    }

    protected override void OnEnable() => Current?.Sample(Math.Max(_time, 0));

    protected override void OnDisable()
    {
        if (!Object.IsActive)
        {
            DropProgress();
        }
    }

    protected internal override void Update()
    {
        foreach (var (from, to, isDue) in _transitions)
        {
            if (from == Current?.Name && isDue())
            {
                Play(to);
                break;
            }
        }

        if (Current is { } clip && (clip.Loops || _time < clip.Length))
        {
            Advance(clip);
        }
    }

    private void DropProgress()
    {
        (_chosen, _time) = (null, NotBegun);
        _flags.Clear();
    }

    private void Advance(AnimationClip clip)
    {
        var (before, now) = (_time, Math.Max(_time, 0) + Time.Delta);
        var events = clip.EventsBetween(before, now);
        _time = Math.Min(now, clip.Length);
        if (clip.Loops && now >= clip.Length && clip.Length > 0)
        {
            _time = now % clip.Length;
            events = events.Concat(clip.EventsBetween(NotBegun, _time));
        }

        clip.Sample(_time);
        foreach (var fire in events)
        {
            EngineConsole.Guard(fire);
        }
    }
}
