using System.Collections.Concurrent;

namespace Footlights.Engine.Audio;

/// <summary>Mixes the playing sources for the host's audio device. With no device, nothing is decoded.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;

    private readonly ConcurrentQueue<Voice> _starting = [];
    private readonly List<Voice> _voices = [];
    private readonly float[] _scratch = new float[4096];

    /// <summary>Set by a host that will call <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Fills a buffer with interleaved stereo samples. Called from the audio thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        while (_starting.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        for (var i = _voices.Count - 1; i >= 0 && !IsPaused; i--)
        {
            if (!_voices[i].MixInto(stereo, _scratch))
            {
                _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal Voice? Start(AudioClip clip, bool loops, float gain)
    {
        if (!HasDevice)
        {
            return null;
        }

        var voice = new Voice(clip, loops) { Gain = gain };
        _starting.Enqueue(voice);
        return voice;
    }
}
