namespace Footlights.Foundation.Services.Audio;

/// <summary>One channel: a source, and the clip for which it holds a reference.</summary>
internal sealed class AudioPlayData
{
    private readonly AudioSource Source;

    public AudioPlayData(AudioSource source, AudioMixerGroup mixerGroup)
    {
        Source = Guard.NotNull(source);
        Source.Group = mixerGroup;
    }

    public AudioInfo Info { get; private set; }

    public AudioClip? Clip { get; private set; }

    public AudioPlayState State { get; set; }

    public bool IsValid => Clip is not null;

    public bool IsPlaying => Source.IsPlaying;

    public void Play() => Source.Play();

    public void Stop() => Source.Stop();

    public void SetInfoAndAudio(AudioInfo audioInfo, AudioClip clip)
    {
        Info = audioInfo.IsValid ? audioInfo : throw new ArgumentException("Value should be valid.", nameof(audioInfo));
        Source.Clip = Clip = Guard.NotNull(clip);
        Source.Loop = audioInfo.IsMusic;
        Source.Volume = audioInfo.Volume;
    }

    /// <summary>Gives the clip back, if there is one, and leaves the source as it is.</summary>
    public void Reset(LoaderBase<AudioClip> loader)
    {
        if (Clip is not null)
        {
            loader.Release(Clip);
            (State, Info, Clip) = (AudioPlayState.None, AudioInfo.CreateInvalid(), null);
        }
    }
}
