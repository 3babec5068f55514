namespace Footlights.Engine.Audio;

/// <summary>One pass through a clip, as interleaved samples at the output's rate.</summary>
internal interface IClipReader : IDisposable
{
    int Channels { get; }

    float Seconds { get; }

    /// <summary>Returns how many samples were written; 0 at the end.</summary>
    int ReadSamples(Span<float> samples);
}
