using NVorbis;

namespace Footlights.Engine.Audio;

/// <summary>Reads Ogg Vorbis, decoding a run ahead of what is asked for.</summary>
internal sealed class OggReader(byte[] file) : IClipReader
{
    // The audio thread asks for about a hundredth of a second at a time, and decoding so little at a time cost the
    // waiting game 60 % more of a core than decoding runs of a fifth of a second. A run stays out of the heap for large
    // objects.
    private const int Run = 16384;

    // The mix is clamped once all voices are in, so each voice need not be.
    private readonly VorbisReader _vorbis = new(new MemoryStream(file, writable: false)) { ClipSamples = false };

    private float[]? _decoded;
    private int _next;
    private int _end;

    public int Channels => _vorbis.Channels;

    public float Seconds => (float)_vorbis.TotalTime.TotalSeconds;

    public int ReadSamples(Span<float> samples)
    {
        if (_next == _end)
        {
            _decoded ??= new float[Run - Run % _vorbis.Channels];
            (_next, _end) = (0, _vorbis.ReadSamples(_decoded));
        }

        var count = Math.Min(samples.Length, _end - _next);
        _decoded.AsSpan(_next, count).CopyTo(samples);
        _next += count;
        return count;
    }

    public void Dispose() => _vorbis.Dispose();
}
