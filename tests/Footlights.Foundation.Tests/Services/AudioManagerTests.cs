/*
 * Checks music and sound playback of an audio manager with two sound channels above a fake disk.
 * Requests go in through Music and Sound, and Arrive or Fail decides when and how each load ends,
 * so the order of arrival is under the test's control. What is heard, requested and released then
 * shows which request won.
 */
using Footlights.Foundation.Services.Audio;

namespace Footlights.Foundation.Tests.Services;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly byte[] Ogg = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "clip.ogg"));

    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    private readonly FakeLoader<AudioClip> _disk = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _audio = AudioManager.Create(soundChannels: 2);
        _audio.Init(new AssetLoader<AudioClip>(_disk));
    }

    private string? Heard => _audio.Music.IsPlaying ? _audio.Music.Clip!.Name : null;

    private IEnumerable<string> Released => _disk.Released.Select(clip => clip.Name);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_old_music_plays_on_until_the_latest_request_has_loaded()
    {
        Music("old");
        Arrive("old");
        Music("skipped");
        Music("new");
        // Asking again for music that is still loading starts no second load: "new" appears once
        // among the requests below.
        Music("new");
        Arrive("skipped");
        Assert.Equal("old", Heard);

        Arrive("new");
        _engine.Run(5);
        Assert.Equal("new", Heard);
        // The overtaken "skipped" is released without being played; "old" follows once "new" has
        // taken its place.
        Assert.Equal(["skipped", "old"], Released);

        _audio.StopMusic();
        // The stopped clip is still held, so it plays at once without a request to the disk.
        Music("new");
        Assert.Equal("new", Heard);
        Assert.Equal(["old", "skipped", "new"], _disk.Requested);
        Assert.Empty(_log.Exceptions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_that_arrives_after_a_mute_or_a_stop_is_kept_silent(bool mute)
    {
        Music("theme");
        Action silence = mute ? () => _audio.MuteMusic(true) : _audio.StopMusic;
        silence();
        Arrive("theme");
        Assert.Null(Heard);

        // Unmuting starts the held music in both cases, even after a stop that was never a mute.
        _audio.MuteMusic(false);
        Assert.Equal("theme", Heard);
    }

    [Fact]
    public void Music_is_dropped_while_muted_and_loads_again_after_a_failure()
    {
        Music("theme");
        _disk.Fail("theme");
        _audio.MuteMusic(true);
        Music("dropped");
        // A request made while muted leaves no trace, so the name stays that of the earlier
        // request, even though its load failed.
        Assert.Equal("theme", _audio.PlayingMusicName());

        _audio.MuteMusic(false);
        Music("theme");
        Arrive("theme");

        Assert.Equal("theme", Heard);
        Assert.Equal(["Play(), load music error:gone"], _log.Errors);
    }

    [Fact]
    public void Loading_and_playing_channels_are_busy_and_finished_sounds_are_given_back()
    {
        // Two loading sounds take both channels and the third is refused. Once "a" has arrived its
        // channel is busy playing, so another is refused; the failure of "b" then frees the
        // channel that "c" takes.
        Sound("a");
        Sound("b");
        Sound("dropped");
        var length = Arrive("a").Length;
        Sound("dropped");
        _disk.Fail("b");
        Sound("c");
        Arrive("c");

        Assert.Equal(["a", "b", "c"], _disk.Requested);
        Assert.Equal(2, _log.Errors.Count(line => line == "Play(), no free AudioSource."));
        Assert.Empty(Released);
        // Both clips come from the same data, so one wait outlasts the two.
        _engine.Run(length + 1.1f);
        Assert.Equal(["a", "c"], Released);
    }

    /// <summary>
    /// Values outside 0 to 1 end at the limits: -1 gives -80 and 2 gives 0. A volume of 0.25 lands
    /// halfway, at -40.
    /// </summary>
    [Theory]
    [InlineData(-1, -80)]
    [InlineData(0.25, -40)]
    [InlineData(2, 0)]
    public void Volume_reaches_the_mixer_in_decibels(float volume, float decibels)
    {
        _audio.SetMusicVolume(volume);

        Assert.Equal(decibels, _audio.Music.Group!.Mixer.GetVolume("MusicVolume"));
    }

    private void Music(string name) => _audio.PlayAudio(new AudioInfo(name, 1, IsMusic: true));

    private void Sound(string name) => _audio.PlayAudio(new AudioInfo(name, 1, IsMusic: false));

    private AudioClip Arrive(string name) => _disk.Finish(name, new AudioClip(name, Ogg));
}
