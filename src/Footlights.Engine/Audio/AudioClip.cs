namespace Footlights.Engine.Audio;

/// <summary>A sound, held as its file's bytes and decoded while it plays.</summary>
public sealed class AudioClip : EngineObject
{
    private readonly Func<IClipReader> _open;

    /// <summary>A clip of Ogg Vorbis at the output's sample rate, as all built content is.</summary>
    public AudioClip(string name, byte[] ogg) : this(() => new OggReader(ogg)) => Name = name;

    private AudioClip(Func<IClipReader> open)
    {
        _open = open;
        using var reader = open();
        Length = reader.Seconds;
    }

    public float Length { get; }

    /// <summary>The sound in a 16-bit PCM WAV file's bytes, or null if there is none.</summary>
    public static AudioClip? DecodeWav(byte[] file) =>
        WavReader.Open(file) is null ? null : new AudioClip(() => WavReader.Open(file)!);

    internal IClipReader OpenReader() => _open();
}
