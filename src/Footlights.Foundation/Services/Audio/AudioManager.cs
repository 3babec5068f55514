namespace Footlights.Foundation.Services.Audio;

/// <summary>Music on one channel and sounds on several. It is usable after <see cref="Init"/>.</summary>
public sealed class AudioManager : Component
{
    public const string NAME = "AudioManager";

    private const float SweepSeconds = 1;
    private const float SilenceDB = -80;

    private MusicPlayer? MusicPlayer;
    private SoundPlayer? SoundPlayer;
    private float UpdateStamp;
    private string? MusicName;

    public static AudioManager Instance { get; private set; } = null!;

    public required AudioSource Music { get; init; }
    public required AudioSource[] Sound { get; init; }
    public required AudioMixerGroup MusicMixerGroup { get; init; }
    public required AudioMixerGroup SoundMixerGroup { get; init; }

    /// <summary>Whether the music is muted; sounds are not affected.</summary>
    public bool IsMute { get; private set; }

    /// <summary>Makes a manager, with its sources and its mixer, that survives scene loads.</summary>
    public static AudioManager Create(int soundChannels)
    {
        var (root, mixer) = (EngineExt.CreateDontDestroyObj(NAME), new AudioMixer());
        return root.Add(new AudioManager
        {
            Music = root.Add<AudioSource>(),
            Sound = [.. Enumerable.Range(0, soundChannels).Select(_ => root.Add<AudioSource>())],
            MusicMixerGroup = new AudioMixerGroup(mixer, "MusicVolume"),
            SoundMixerGroup = new AudioMixerGroup(mixer, "SoundVolume"),
        });
    }

    public void Init(CancelAbleLoaderBase<AudioClip> loader)
    {
        MusicPlayer = new MusicPlayer(Guard.NotNull(loader), MusicMixerGroup, Music);
        SoundPlayer = new SoundPlayer(loader, SoundMixerGroup, Sound);
    }

    /// <summary>A request for music is dropped while the music is muted.</summary>
    public void PlayAudio(AudioInfo info)
    {
        if (MusicPlayer is null || SoundPlayer is null)
        {
            LogJar.Error(
                info.IsMusic ? MusicPlayer.TAG : SoundPlayer.TAG,
                info.IsMusic ? "Play(), not init." : "Play() not init.");
        }
        else if (!info.IsMusic)
        {
            SoundPlayer.Play(info);
        }
        else if (!IsMute)
        {
            MusicName = info.Name;
            MusicPlayer.Play(info);
        }
    }

    /// <summary>The music last asked for, whether or not it can be heard.</summary>
    public string? PlayingMusicName() => MusicName;

    public void StopMusic() => MusicPlayer?.Stop();

    /// <summary>Unmuting starts the last piece again.</summary>
    public void MuteMusic(bool isMute)
    {
        IsMute = isMute;
        if (isMute)
        {
            MusicPlayer?.Stop();
        }
        else
        {
            MusicPlayer?.Resume();
        }
    }

    public void StopSound() => SoundPlayer?.Stop();

    public void MuteSound() => StopSound();

    public void SetMusicVolume(float volume) => SetVolume(MusicMixerGroup, volume);

    public void SetSoundVolume(float volume) => SetVolume(SoundMixerGroup, volume);

    /// <summary>Gives every clip back to the loader.</summary>
    public void Reset()
    {
        MusicPlayer?.Reset();
        SoundPlayer?.Reset();
    }

    protected override void Wake() => Instance = this;

    protected override void Update()
    {
        if (Time.RealTime - UpdateStamp > SweepSeconds)
        {
            UpdateStamp = Time.RealTime;
            SoundPlayer?.ReleaseFinished();
        }
    }

    private static void SetVolume(AudioMixerGroup group, float volume) =>
        group.Mixer.SetVolume(group.Parameter, VolumeToMixerDB(volume));

    private static float VolumeToMixerDB(float volume) =>
        float.Lerp(SilenceDB, 0, MathF.Sqrt(Math.Clamp(volume, 0, 1)));
}
