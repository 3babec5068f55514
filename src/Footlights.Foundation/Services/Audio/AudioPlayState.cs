namespace Footlights.Foundation.Services.Audio;

/// <summary>How far a channel has come with its clip.</summary>
internal enum AudioPlayState
{
    None,
    Loading,
    LoadFinish,
}
