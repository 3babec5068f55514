using Footlights.Foundation.Services.Audio;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.MiniGames;

/// <summary>
/// One of the game's templates, alone on the screen, for what the story's own rows cannot bring about.
/// </summary>
public abstract class MiniGameTest : RecordTest
{
    protected MiniGameTest()
    {
        GameTemplates.Register();
        AudioManager.Create(soundChannels: 1).Init(new AssetLoader<AudioClip>(new AddressLoader<AudioClip>()));
    }

    protected static SceneObject Show(string address) =>
        App.Assets.Load<Template>(address).Instantiate().At(Anchor.Center);

    protected static void Tap(IPlaced target) => Drag(target, target);

    protected static void Drag(IPlaced from, IPlaced to)
    {
        App.Pointer.Press(from.Transform.WorldRect.Center);
        App.Pointer.Release(to.Transform.WorldRect.Center);
    }
}
