using Footlights.Foundation.Services.Audio;

namespace Footlights.Game.Shell.StartUp;

/// <summary>Gives the audio manager its loader of clips.</summary>
public sealed class InitAudioManagerCommand : SimpleCommand
{
    public override void Execute(Notification notification) =>
        AudioManager.Instance.Init(new AssetLoader<AudioClip>(new AddressLoader<AudioClip>()));
}
