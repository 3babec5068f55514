namespace Footlights.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps time by the real clock, so it acts the same with no audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float? _endsAt;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public AudioMixerGroup? Group { get; set; }

    public bool IsPlaying => _endsAt is { } end && (Loop || Time.RealTime < end);

    private float Gain => Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);

    /// <summary>Starts the clip from its beginning; without a clip it does nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _endsAt = Time.RealTime + Clip.Length;
            _voice = App.Audio.Start(Clip, Loop, Gain);
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endsAt) = (null, null);
    }

    protected internal override void LateUpdate() => _voice?.Gain = Gain;

    protected override void OnDisable() => Stop();
}
