using NVorbis;

namespace Footlights.Engine.Audio;

/// <summary>Reads Ogg Vorbis.</summary>
internal sealed class OggReader(byte[] file) : IClipReader
{
    // The mix is clamped once all voices are in, so each voice need not be.
    private readonly VorbisReader _vorbis = new(new MemoryStream(file, writable: false)) { ClipSamples = false };

    public int Channels => _vorbis.Channels;

    public float Seconds => (float)_vorbis.TotalTime.TotalSeconds;

    public int ReadSamples(Span<float> samples) => _vorbis.ReadSamples(samples);

    public void Dispose() => _vorbis.Dispose();
}
