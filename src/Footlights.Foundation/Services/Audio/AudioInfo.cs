namespace Footlights.Foundation.Services.Audio;

/// <summary>A request to play the clip at an address, with a volume from 0 to 1. Music loops.</summary>
public readonly record struct AudioInfo(string Name, float Volume, bool IsMusic)
{
    public bool IsValid => !string.IsNullOrEmpty(Name);

    public static AudioInfo CreateInvalid() => default;
}
