namespace Footlights.Engine.Audio;

/// <summary>Named volumes, in decibels, that groups of sources follow.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, float> _decibels = [];

    public void SetVolume(string parameter, float decibels) => _decibels[parameter] = decibels;

    public float GetVolume(string parameter) => _decibels.GetValueOrDefault(parameter);
}

/// <summary>The sources that follow one parameter of a mixer.</summary>
public sealed record AudioMixerGroup(AudioMixer Mixer, string Parameter)
{
    internal float Gain => MathF.Pow(10, Mixer.GetVolume(Parameter) / 20);
}
