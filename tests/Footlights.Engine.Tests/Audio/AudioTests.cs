/*
 * Checks playback of one bell clip, both without a sound device and through the mixed output.
 * Without a device the source is followed over simulated seconds. With HasDevice set, the tests
 * call App.Audio.Mix themselves and examine the samples, so sound advances only as far as they ask
 * for it.
 */
namespace Footlights.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Speaker")
        .Add(new AudioSource { Clip = new AudioClip("bell", File.ReadAllBytes("Sfx_Bell.ogg")) });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_device_a_source_plays_for_its_clips_length_unless_it_loops(bool loops)
    {
        _source.Loop = loops;
        _source.Play();
        // The checks fall a tenth of a second before and after the clip's end, so small errors in
        // the simulated time do not matter.
        Seconds(_source.Clip!.Length - 0.1f);
        Assert.True(_source.IsPlaying);

        Seconds(0.2f);
        Assert.Equal(loops, _source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_the_mixers_decibels_and_falls_silent_after_a_stop()
    {
        var mixer = new AudioMixer();
        App.Audio.HasDevice = true;
        _source.Group = new AudioMixerGroup(mixer, "Volume");
        // This has to be measured before the volume changes, as it is the level that the quieter
        // playing is compared with.
        var full = PeakOfAPlaying();

        mixer.SetVolume("Volume", -20);

        // The lower bound matters: with a silent clip the comparison below would be 0 with 0 and
        // prove nothing. -20 decibels is a tenth of the amplitude, hence full / 10.
        Assert.InRange(full, 0.1, 1);
        Assert.Equal(full / 10, PeakOfAPlaying(), 0.001);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void A_clip_mixed_a_little_at_a_time_sounds_as_its_file_decodes()
    {
        App.Audio.HasDevice = true;
        _source.Play();
        // Mixes in steps of 300 frames, two samples each, for a quarter of a second longer than
        // the clip, so that its end and the silence after it are compared too.
        var chunks = (int)((_source.Clip!.Length + 0.25f) * AudioOutput.SampleRate / 300);
        var mixed = Enumerable.Range(0, chunks).SelectMany(_ => Mixed(2 * 300)).ToArray();

        using var file = new NVorbis.VorbisReader(new MemoryStream(File.ReadAllBytes("Sfx_Bell.ogg")));
        var decoded = new float[mixed.Length / 2 * file.Channels];
        var length = 0;
        // Reading also stops when the buffer is full; the range check below rules that out by
        // requiring fewer frames than were mixed. What is not filled stays 0, to match the
        // silence.
        for (int read; (read = file.ReadSamples(decoded.AsSpan(length))) > 0;)
        {
            length += read;
        }

        var left = decoded.Where((_, i) => i % file.Channels == 0).ToArray();
        Assert.InRange(length / file.Channels, mixed.Length / 4, mixed.Length / 2 - 1);
        // Both sides are reduced to their left channel, because the file may have a different
        // number of channels from the mix, which has two.
        Assert.Equal(left, mixed.Where((_, i) => i % 2 == 0), (a, b) => Math.Abs(a - b) < 1e-6);
    }

    private static float[] Mixed(int samples)
    {
        var mixed = new float[samples];
        App.Audio.Mix(mixed);
        return mixed;
    }

    private float PeakOfAPlaying()
    {
        _source.Play();
        var peak = Peak();
        _source.Stop();
        // Mixes once more and throws the result away, so that whatever still sounds as the source
        // stops does not count in the next measurement.
        Peak();
        return peak;
    }

    private static float Peak()
    {
        // These samples cover both channels, so one call takes a quarter of a second of sound.
        // Loudness is the greatest distance from 0 on either side.
        var samples = new float[AudioOutput.SampleRate / 2];
        App.Audio.Mix(samples);
        return samples.Max(Math.Abs);
    }
}
