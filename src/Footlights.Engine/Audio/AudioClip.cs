using NVorbis;

namespace Footlights.Engine.Audio;

/// <summary>A sound held as Ogg Vorbis at the output's sample rate, and decoded while it plays.</summary>
public sealed class AudioClip : EngineObject
{
    private readonly byte[] _ogg;

    public AudioClip(string name, byte[] ogg)
    {
        Name = name;
        _ogg = ogg;
        using var reader = OpenReader();
        Length = (float)reader.TotalTime.TotalSeconds;
    }

    public float Length { get; }

    internal VorbisReader OpenReader() => new(new MemoryStream(_ogg, writable: false));
}
