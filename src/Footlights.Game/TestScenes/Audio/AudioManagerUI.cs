/*
 * Connects six buttons and two sliders to the shared AudioManager. Start gives the manager its
 * loader, subscribes the controls and applies the sliders' first values; after that each control
 * calls its own method here. Music and sounds are both started by PlayNextOf, which steps through
 * the clip names with a single counter.
 */
using Footlights.Foundation.Services.Audio;

namespace Footlights.Game.TestScenes.Audio;

/// <summary>Tries the audio manager: music and sounds, stopping, muting and volume.</summary>
public sealed class AudioManagerUI : Component
{
    private const string TAG = "AudioManagerUI";

    private static readonly string[] Music = ["MusicTest", "SoundTest", "Music_Fettuoso"];
    private static readonly string[] Sounds = ["SoundTest", "SoundTest1", "SoundTest2", "SoundTest3"];

    /// <summary>What the next tap on the music's mute button asks for.</summary>
    private bool IsMute = true;

    /// <summary>Counts the taps for sounds too, so that the two rotations interleave.</summary>
    private int MusicClickCount;

    /// <summary>
    /// The controls are required, so whoever creates the component supplies them before Start
    /// subscribes to them.
    /// </summary>
    public required Button PlayMusicBtn { get; init; }
    public required Button StopMusicBtn { get; init; }
    public required Button MuteMusicBtn { get; init; }
    public required Button PlaySoundBtn { get; init; }
    public required Button StopSoundBtn { get; init; }
    public required Button MuteSoundBtn { get; init; }
    public required Slider MusicVolumeSlider { get; init; }
    public required Slider SoundVolumeSlider { get; init; }

    private static AudioManager Audio => AudioManager.Instance;

    public void PlayMusic() => PlayNextOf(Music, isMusic: true);

    public void PlaySound() => PlayNextOf(Sounds, isMusic: false);

    public void StopMusic() => Audio.StopMusic();

    public void StopSound() => Audio.StopSound();

    /// <summary>
    /// The caption names what the next tap will do, so it changes together with the flag: the first
    /// tap mutes and offers to unmute, the second does the reverse.
    /// </summary>
    public void MuteMusic()
    {
        Audio.MuteMusic(IsMute);
        MuteMusicBtn.Caption().Content = IsMute ? "取消静音" : "音乐静音";
        IsMute = !IsMute;
    }

    /// <summary>
    /// Unlike the music's button, this one passes no state and keeps its caption.
    /// </summary>
    public void MuteSound() => Audio.MuteSound();

    public void SetMusicVolume(float value)
    {
        LogJar.Debug(TAG, "SetMusicVolume:{0:0.##}", value);
        Audio.SetMusicVolume(value);
    }

    public void SetSoundVolume(float value)
    {
        LogJar.Debug(TAG, "SetSoundVolume:{0:0.##}", value);
        Audio.SetSoundVolume(value);
    }

    protected override void Start()
    {
        // The manager gets its loader before any control can ask it to play.
        Audio.Init(new AssetLoader<AudioClip>(new AddressLoader<AudioClip>()));
        PlayMusicBtn.Clicked += PlayMusic;
        StopMusicBtn.Clicked += StopMusic;
        MuteMusicBtn.Clicked += MuteMusic;
        PlaySoundBtn.Clicked += PlaySound;
        StopSoundBtn.Clicked += StopSound;
        MuteSoundBtn.Clicked += MuteSound;
        MusicVolumeSlider.ValueChanged += SetMusicVolume;
        SoundVolumeSlider.ValueChanged += SetSoundVolume;
        // Applied by hand, so that the manager agrees with the sliders before either of them is
        // moved.
        SetMusicVolume(MusicVolumeSlider.Value);
        SetSoundVolume(SoundVolumeSlider.Value);
    }

    private void PlayNextOf(string[] clips, bool isMusic)
    {
        // The counter goes up before it is used, so the first entry is not the first to play.
        // Tapping music, sound, music from the start gives 1 % 3 = 1, SoundTest; 2 % 4 = 2,
        // SoundTest2; 3 % 3 = 0, MusicTest.
        var clip = clips[++MusicClickCount % clips.Length];
        LogJar.Debug(TAG, "PlayAudio:{0}", clip);
        Audio.PlayAudio(new AudioInfo($"Audio/{clip}", Volume: 1, isMusic));
    }
}
