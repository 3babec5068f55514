namespace Footlights.Engine.Audio;

/// <summary>One playing of a clip. The game sets its gain and stops it; the audio thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    // A stopped voice fades over a few hundredths of a second, since a cut would click.
    private const float FadePerFrame = 1f / 2048;

    private IClipReader? _reader;
    private volatile bool _isStopped;
    private float _fade = 1;

    public float Gain { get; set; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch of sound to a stereo buffer, and tells whether more will follow.</summary>
    public bool MixInto(Span<float> stereo, Span<float> scratch)
    {
        while (!stereo.IsEmpty && _fade > 0)
        {
            var isFresh = _reader is null;
            _reader ??= clip.OpenReader();
            var channels = _reader.Channels;
            var wanted = Math.Min(stereo.Length / 2, scratch.Length / channels);
            var frames = _reader.ReadSamples(scratch[..(wanted * channels)]) / channels;
            for (var i = 0; i < frames; i++)
            {
                _fade = _isStopped ? Math.Max(0, _fade - FadePerFrame) : 1;
                stereo[2 * i] += scratch[i * channels] * Gain * _fade;
                stereo[2 * i + 1] += scratch[i * channels + channels - 1] * Gain * _fade;
            }

            stereo = stereo[(2 * frames)..];
            if (frames == 0)
            {
                _reader.Dispose();
                _reader = null;
                if (!loops || isFresh)
                {
                    return false;
                }
            }
        }

        return _fade > 0;
    }
}
