/*
 * Turns a WAV file held in memory into float samples at the output's rate. Open finds the format
 * and data chunks and wraps the sample bytes without copying them, or gives null for a file it
 * cannot read. ReadSamples then moves one position forward from call to call and falls short only
 * where the sound ends.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Footlights.Engine.Audio;

/// <summary>
/// Reads 16-bit PCM, mono or stereo, and takes the nearest sample where its rate is not the output's.
/// </summary>
internal sealed class WavReader(ReadOnlyMemory<byte> pcm, int channels, int rate) : IClipReader
{
    private const int SampleBytes = 2;

    /// <summary>
    /// Counts output samples, not frames, so in stereo it grows by two a frame.
    /// </summary>
    private long _written;

    public int Channels => channels;

    public float Seconds => (float)Frames / rate;

    private int Frames => pcm.Length / SampleBytes / channels;

    public static WavReader? Open(byte[] file)
    {
        var (format, data) = (Chunk(file, "fmt "u8), Chunk(file, "data"u8));
        if (!file.AsSpan().StartsWith("RIFF"u8) || format.Length < 16 || data.IsEmpty)
        {
            return null;
        }

        var (encoding, channels) = (ReadInt16LittleEndian(format.Span), ReadInt16LittleEndian(format.Span[2..]));
        var (rate, bits) = (ReadInt32LittleEndian(format.Span[4..]), ReadInt16LittleEndian(format.Span[14..]));
        return (encoding, channels, rate, bits) is (1, 1 or 2, > 0, 16) ? new WavReader(data, channels, rate) : null;
    }

    public int ReadSamples(Span<float> samples)
    {
        for (var count = 0; count < samples.Length; count++, _written++)
        {
            // Whole-number division picks the source frame: at half the output's rate, output
            // frames 2 and 3 both read frame 1.
            var frame = _written / channels * rate / AudioOutput.SampleRate;
            if (frame >= Frames)
            {
                return count;
            }

            var offset = (int)(frame * channels + _written % channels) * SampleBytes;
            samples[count] = ReadInt16LittleEndian(pcm.Span[offset..]) / 32768f;
        }

        return samples.Length;
    }

    public void Dispose() { }

    // After a header of 12 bytes, each chunk is a name, a length and its content, padded to an even length.
    private static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A length that overruns the file is cut to the bytes that are there.
            var length = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
            {
                return file.AsMemory(at + 8, length);
            }

            // Content of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + length + length % 2;
        }

        return default;
    }
}
